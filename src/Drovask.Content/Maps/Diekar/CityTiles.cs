namespace Drovask.Content;

/// <summary>Cuts the city into the tiles that the game switches on and off, and makes the trigger that finds them.</summary>
public sealed class CityTiles : Component
{
    public const float Span = Count * Size;

    private const int Count = 10;
    private const float Size = 2 * CityGrid.Pitch;
    private const float Height = 60;

    /// <summary>Picks for each pole of a tile. Some are picked twice, which leaves about one in seven dark.</summary>
    private const int LightingsPerPole = 2;

    private static readonly MapExtent Extent = new(Span, Wraps: false);

    private readonly (TileCollider Volume, SceneObject Wrecks)[] tiles;

    public CityTiles(SceneObject root)
    {
        SceneObject holder = root.AddChild("Tiles");
        SceneObject volumes = root.AddChild("Tile volumes");
        (volumes.Tag, volumes.Layer) = (TileManager.ActivatorsTag, Layers.Tiles);
        holder.Add(new TileManager { tileCollidersParent = volumes });
        tiles = [.. Enumerable.Range(0, Count * Count).Select(number => AddTile(number, holder, volumes))];
    }

    public static Template Checker { get; } =
        new(
            nameof(TileActivationChecker),
            root =>
            {
                root.Layer = Layers.Tiles;
                root.Add(new Rigidbody { IsKinematic = true });
                root.Add(
                    new Sweeper(root.Add(new SphereCollider { IsTrigger = true, Radius = TileActivationChecker.Reach }))
                );
                root.Add(new TileActivationChecker());
            }
        );

    public SceneObject HolderOf(ScenePiece placement)
    {
        (TileCollider volume, SceneObject wrecks) = tiles[Extent.SquareAt(placement.Position, Size)];
        return placement.Kind == CityFurniture.Wreck ? wrecks : volume.tile.Children[0];
    }

    public void LightPoles()
    {
        foreach ((TileCollider volume, _) in tiles)
        {
            List<Diekar_LightPole> poles = volume.tile.GetInChildren<Diekar_LightPole>(includeInactive: true);
            volume.tile.Require<MapTile>()._maxOnPoles = LightingsPerPole * poles.Count;
            volume.GetTilePoles(poles);
        }
    }

    /// <summary>A tile stands at its own middle, but its two groups hold their things in the map's coordinates.</summary>
    private static (TileCollider, SceneObject) AddTile(int number, SceneObject holder, SceneObject volumes)
    {
        Vector3 centre =
            new Vector3(number % Count + 0.5f, 0, number / Count + 0.5f) * Size - new Vector3(Extent.Half).Flat;
        SceneObject tile = holder.AddChild("Tile", centre);
        tile.Tag = TileManager.TileTag;
        tile.Add(new MapTile());
        tile.SetActive(false);
        tile.AddChild("Fixtures", -centre);
        SceneObject wrecks = tile.AddChild("Wrecks", -centre);
        wrecks.Tag = TileCollider.WrecksTag;

        SceneObject volume = volumes.AddChild("Tile volume", centre);
        volume.Add(new BoxCollider { IsTrigger = true, Size = new Vector3(Size, Height, Size) });
        return (volume.Add(new TileCollider { tile = tile }), wrecks);
    }

    /// <summary>So wide a trigger passes over thousands of colliders, so it is switched on for only one step in several.</summary>
    private sealed class Sweeper(Collider trigger) : Component
    {
        private const int StepsPerSweep = 12;

        private int steps;

        protected override void OnFixedStep() => trigger.Enabled = steps++ % StepsPerSweep == 0;
    }
}
