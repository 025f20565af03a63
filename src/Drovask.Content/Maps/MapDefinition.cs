namespace Drovask.Content;

/// <summary>
/// A map. Its <see cref="Describe"/> runs once in the process, off the game's thread, and is baked into a list of
/// placements; each load then only makes an object for each of them.
/// </summary>
public abstract class MapDefinition(GameManager.GameScene map, MapExtent extent)
{
    public MapExtent Extent { get; } = extent;

    public SceneDefinition Scene => new((int)map, map.ToString(), Build, () => _ = Layout);

    public ScenePiece[] Layout =>
        AssetCache.Get(
            $"Map/{map}",
            () =>
            {
                var plan = new MapPlan(Extent, Landscape, seed: (int)map);
                Describe(new Site(plan, Vector3.Zero, 0));
                return MapBaker.Bake(plan);
            }
        );

    protected abstract Landscape Landscape { get; }
    protected abstract Daylight Daylight { get; }

    /// <summary>Lays out roads, props and hazards. It must not touch the running game.</summary>
    protected abstract void Describe(Site map);

    /// <summary>Adds what is not worth baking: spawners, worm areas, the map's own managers.</summary>
    protected abstract void Populate(SceneObject root);

    /// <summary>Gives a placement's object its components. A map with marks of its own handles those and passes on the rest.</summary>
    protected virtual void Furnish(SceneObject piece, ScenePiece placement) => Furniture.Furnish(piece, placement);

    /// <summary>The parent of a placement's object.</summary>
    protected virtual SceneObject HolderOf(ScenePiece placement, SceneObject root) =>
        root.Get<WrapCarrier>() is { } carrier && !Furniture.StaysPut(placement)
            ? carrier.HolderAt(placement.Position)
            : root;

    /// <summary>A box over a rectangle of the map, taller than any jump.</summary>
    protected static Bounds Area(float west, float south, float east, float north) =>
        new(new(west, -10, south), new(east, 40, north));

    private void Build(Scene scene)
    {
        var root = new SceneObject(scene.Name);
        Daylight.Apply(scene, root);
        if (Extent.Wraps)
            AddWrap(root);

        foreach (ScenePiece placement in Layout)
        {
            var piece = new SceneObject(placement.Kind, HolderOf(placement, root));
            piece.SetLocalPose(placement.Position, placement.Rotation);
            Furnish(piece, placement);
        }
        Populate(root);
        root.Add(new ScatterWaker());
        root.Add(
            new SpawnPoints { Transforms = [.. root.Children.Where(child => child.Name == Furniture.StartPoint)] }
        );
    }

    private void AddWrap(SceneObject root)
    {
        // The period of the wrap is the distance between the borders less the offset, and must be the map's size.
        const float Offset = 10;
        float border = Extent.Half + Offset / 2;
        root.Add(new WrapCarrier(root, Extent.Size, MapExtent.Margin));
        root.Add(
            new SceneBorders
            {
                Left = root.AddChild("Left", Vector3.Left * border),
                Right = root.AddChild("Right", Vector3.Right * border),
                Forward = root.AddChild("Forward", Vector3.Forward * border),
                Back = root.AddChild("Back", Vector3.Back * border),
                Offset = Offset,
            }
        );
    }
}
