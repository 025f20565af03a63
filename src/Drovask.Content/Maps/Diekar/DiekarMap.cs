/*
 * Joins the city's plan, furniture and tiles into one map. CityGrid describes the layout once for
 * baking; on each load, pieces go either under the root or into a CityTiles group, and Populate
 * then adds the managers. The extent is that of the tiles, 10 × 160 = 1600, which leaves 40 on
 * each side of the 19 blocks' 1520.
 */
namespace Drovask.Content;

/// <summary>The dead city by night: a grid of blocks inside a quarantine wall, switched on tile by tile round the car.</summary>
public sealed class DiekarMap()
    : MapDefinition(GameManager.GameScene.Diekar, new MapExtent(CityTiles.Span, Wraps: false))
{
    /// <summary>The first band of distances at which a checkpoint is sought, in metres.</summary>
    private const float NearestCheckpoint = 300,
        FarthestCheckpoint = 460;

    private static readonly Color[] ShopLights =
    [
        .. new[] { 0xFFA830, 0xF08030, 0xF04890, 0x38C8E0, 0x68D878 }.Select(Color.Hex),
    ];

    protected override Landscape Landscape =>
        new((_, _) => 0, _ => Color.Black, Color.Black) { Fineness = 2, IsBuiltOver = true };

    protected override Daylight Daylight =>
        new(
            Sun: Color.Hex(0xA0BEFF),
            Intensity: 0.68f,
            Sky: new(0.23f, 0.27f, 0.45f),
            Bounce: new(0.2f, 0.19f, 0.32f),
            Haze: Color.Hex(0x0B1026)
        )
        {
            HazeStart = 70,
            HazeEnd = 380,
        };

    protected override void Describe(Site map) => CityGrid.LayOut(map);

    protected override void Furnish(SceneObject piece, ScenePiece placement) => CityFurniture.Furnish(piece, placement);

    /// <summary>
    /// The first placement that belongs to a tile creates CityTiles on the root, and later ones
    /// find it there.
    /// </summary>
    protected override SceneObject HolderOf(ScenePiece placement, SceneObject root) =>
        CityFurniture.IsAlwaysLive(placement)
            ? root
            : (root.Get<CityTiles>() ?? root.Add(new CityTiles(root))).HolderOf(placement);

    protected override void Populate(SceneObject root)
    {
        // Needs the finished loop over the placements: CityTiles exists only once a tiled piece
        // has been placed, and poles added later would not be counted.
        root.Require<CityTiles>().LightPoles();
        root.Add(new windowLight { colors = ShopLights }).ChangeColor();
        root.AddChild("Checkpoints")
            .Add(
                new CheckPointManager
                {
                    MinDistance = NearestCheckpoint,
                    MaxDistance = FarthestCheckpoint,
                    CheckpointPrefab = Beacon.Template,
                    Arrow = GuideArrow.Template,
                }
            );
    }
}
