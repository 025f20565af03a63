namespace Drovask.Engine;

/// <summary>A ring of quads in the world, such as a tyre track, in which the newest overwrites the oldest.</summary>
public sealed class StripRenderer(int capacity) : Renderer
{
    private readonly (Edge From, Edge To)[] quads = new (Edge, Edge)[capacity];
    private int next;

    /// <summary>A line across the strip: its middle, the way to its right end, and the texture coordinate along it.</summary>
    public readonly record struct Edge(Vector3 Centre, Vector3 HalfWidth, float U);

    public Color Color { get; init; } = Color.White;

    /// <summary>How many of the newest quads never fade. The older ones fade in over a quarter of the ring.</summary>
    public int SolidQuads { get; init; }

    public int Count { get; private set; }

    public override Bounds Bounds
    {
        get
        {
            var bounds = new Bounds(FromNewest(0).To.Centre, FromNewest(0).To.Centre);
            for (int i = 0; i < Count; i++)
                bounds = bounds.Including(FromNewest(i).From.Centre);
            return bounds.Grown(FromNewest(0).To.HalfWidth.Length());
        }
    }

    public void Add(Edge from, Edge to)
    {
        quads[next] = (from, to);
        next = (next + 1) % capacity;
        Count = Math.Min(Count + 1, capacity);
    }

    public void Clear() => Count = 0;

    public void Move(Vector3 offset)
    {
        foreach (ref (Edge From, Edge To) quad in quads.AsSpan())
        {
            quad.From = quad.From with { Centre = quad.From.Centre + offset };
            quad.To = quad.To with { Centre = quad.To.Centre + offset };
        }
    }

    public override void Describe(DrawList list)
    {
        for (int i = 0; i < Count; i++)
        {
            (Edge from, Edge to) = FromNewest(i);
            int edgesBefore = 2 * (capacity - 1 - i);
            Color32 older = i < SolidQuads ? Color : Faded(edgesBefore + 1);
            Color32 newer = i < SolidQuads ? Color : Faded(edgesBefore + 2);
            list.AddQuad(
                Material,
                new(from.Centre + from.HalfWidth, new Vector2(from.U, 1), older),
                new(from.Centre - from.HalfWidth, new Vector2(from.U, 0), older),
                new(to.Centre - to.HalfWidth, new Vector2(to.U, 0), newer),
                new(to.Centre + to.HalfWidth, new Vector2(to.U, 1), newer)
            );
        }
    }

    private (Edge From, Edge To) FromNewest(int index) => quads[(next - 1 - index + capacity) % capacity];

    private Color Faded(int edges) => Color.WithAlpha(Color.A * Maths.Clamp01(2f * edges / capacity));
}
