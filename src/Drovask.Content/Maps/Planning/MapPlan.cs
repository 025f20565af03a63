namespace Drovask.Content;

/// <summary>Everything that a map's description has asked for so far. <see cref="Site"/> writes it; <see cref="MapBaker"/> reads it.</summary>
public sealed class MapPlan(MapExtent extent, Landscape landscape, int seed)
{
    /// <summary>A prop in its place. Its height counts from the ground.</summary>
    public sealed record Item(Prop Prop, Mesh Mesh, Vector3 Position, float Yaw, float Scale)
    {
        /// <summary>A <see cref="Stamp"/> draws it, so the map adds only its solids and its deck.</summary>
        public bool IsStamped { get; init; }
    }

    /// <summary>A colour washed over the ground, fading out over the feather.</summary>
    public sealed record Wash(Plot Plot, Color Colour, float Strength, float Feather);

    /// <summary>Metres over which the land rises again beside a road or a pad.</summary>
    public const float Bank = 30;

    /// <summary>The gap that strewn obstacles leave to each other.</summary>
    public const float Lane = 12;

    public MapExtent Extent { get; } = extent;
    public Landscape Landscape { get; } = landscape;
    public Dice Dice { get; } = new(seed);

    public List<Item> Items { get; } = [];
    public List<Road> Roads { get; } = [];
    public List<Wash> Washes { get; } = [];
    public List<Dressing> Dressings { get; } = [];

    /// <summary>Objects that are not props. Their height counts from the ground.</summary>
    public List<ScenePiece> Marks { get; } = [];

    /// <summary>Strewing waits until everything laid by hand is in place.</summary>
    public List<Action> Strewings { get; } = [];

    /// <summary>From roads and pads.</summary>
    public DistanceField Level { get; } = new(extent, Bank);

    /// <summary>From whatever stops a car, and from the ways that must stay open.</summary>
    public DistanceField Obstacles { get; } = new(extent, Lane + 10);

    /// <summary>From anything that stands on the ground or covers it.</summary>
    public DistanceField Taken { get; } = new(extent, 10);

    public void Add(Item item)
    {
        Items.Add(item);
        if (item.Prop.Role == PropRole.Decal && !item.Prop.Covers)
            return;

        Quaternion turn = Quaternion.Euler(0, item.Yaw, 0);
        Plot Under(Vector3 centre, Vector3 size, bool round)
        {
            size *= item.Scale;
            float rounding = round ? MathF.Min(size.X, size.Z) / 2 : 0;
            return new Plot(item.Position + turn * centre * item.Scale, size.X, size.Z, item.Yaw, rounding);
        }

        Taken.Add(Under(item.Mesh.Bounds.Center, item.Mesh.Bounds.Size, item.Prop.IsRound));
        foreach (Solid solid in item.Prop.Solids(item.Mesh))
            Obstacles.Add(Under(solid.Centre, solid.Size, solid.Kind != Furniture.Block));
    }
}
