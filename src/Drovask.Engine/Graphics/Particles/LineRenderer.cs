namespace Drovask.Engine;

/// <summary>A straight band between two points, turned toward the camera. Its picture runs from start to end.</summary>
public sealed class LineRenderer : Renderer
{
    public Vector3 Start { get; set; }
    public Vector3 End { get; set; }
    public float Width { get; set; } = 1;

    /// <summary>The points and the width are in the object's own space rather than the world's.</summary>
    public bool Local { get; init; }

    public override Bounds Bounds => Bounds.Of([InWorld(Start), InWorld(End)]).Grown(WorldWidth);

    private float WorldWidth => Local ? Width * Owner.Scale.X : Width;

    public override void Describe(DrawList list)
    {
        if (Material.Color.A > 0)
            list.AddStreak(Material, InWorld(Start), InWorld(End), WorldWidth, Color.White);
    }

    private Vector3 InWorld(Vector3 point) => Local ? Owner.ToWorldPoint(point) : point;
}
