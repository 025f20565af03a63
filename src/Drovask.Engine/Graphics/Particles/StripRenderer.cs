namespace Drovask.Engine;

/// <summary>A ring of quads in the world, such as a tyre track, in which the newest overwrites the oldest.</summary>
public sealed class StripRenderer(int capacity) : Renderer
{
    /// <summary>How far, in metres, an edge may lie from where a longer quad puts it, and still be left out.</summary>
    private const float StraightEnough = 0.01f;

    /// <summary>How far an edge's colour may lie from the blend of the run's ends: a step and a half of 255.</summary>
    private const float ColourSlack = 1.5f / 255;

    /// <summary>The most quads drawn as one, which bounds the work of finding a run.</summary>
    private const int LongestRun = 12;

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

    /// <summary>
    /// A straight run of quads is drawn as one quad, whose corners' colours blend as theirs did. A rasteriser pays for
    /// each small triangle nearly as much as for a square of pixels, and a track is mostly straight.
    /// </summary>
    public override void Describe(DrawList list)
    {
        for (int newest = 0, oldest; newest < Count; newest = oldest + 1)
        {
            float length = LengthOf(newest);
            for (oldest = newest; oldest - newest < LongestRun && oldest + 1 < Count; oldest++)
            {
                float longer = length + LengthOf(oldest + 1);
                if (
                    !Meets(FromNewest(oldest + 1).To, FromNewest(oldest).From)
                    || !IsStraight(newest, oldest + 1, longer)
                )
                    break;
                length = longer;
            }

            (Edge from, Edge to) = (FromNewest(oldest).From, FromNewest(newest).To);
            float end = from.U + length;
            (Color32 older, Color32 newer) = (ColoursOf(oldest).Older, ColoursOf(newest).Newer);
            list.AddQuad(
                Material,
                new(from.Centre + from.HalfWidth, new Vector2(from.U, 1), older),
                new(from.Centre - from.HalfWidth, new Vector2(from.U, 0), older),
                new(to.Centre - to.HalfWidth, new Vector2(end, 0), newer),
                new(to.Centre + to.HalfWidth, new Vector2(end, 1), newer)
            );
        }
    }

    /// <summary>
    /// Whether one quad from the oldest's start to the newest's end, the length given, puts each edge between them, and
    /// its colours, where they are.
    /// </summary>
    private bool IsStraight(int newest, int oldest, float length)
    {
        (Edge start, Edge end) = (FromNewest(oldest).From, FromNewest(newest).To);
        (Color older, Color newer) = (ColoursOf(oldest).Older, ColoursOf(newest).Newer);
        float along = 0;
        for (int i = oldest; i > newest; i--)
        {
            Edge to = FromNewest(i).To;
            along += LengthOf(i);
            float t = along / length;
            float offCentre = Vector3.Distance(Vector3.Lerp(start.Centre, end.Centre, t), to.Centre);
            float offWidth = Vector3.Distance(Vector3.Lerp(start.HalfWidth, end.HalfWidth, t), to.HalfWidth);
            Color blend = Color.Lerp(older, newer, t);
            if (offCentre + offWidth > StraightEnough || Differs(blend, ColoursOf(i).Newer, ColoursOf(i - 1).Older))
                return false;
        }
        return true;
    }

    /// <summary>A quad's length in repeats of the texture.</summary>
    private float LengthOf(int index) => FromNewest(index).To.U - FromNewest(index).From.U;

    /// <summary>Whether one quad starts where the other ends, but for the rounding of the step between them.</summary>
    private static bool Meets(Edge end, Edge start) =>
        Vector3.DistanceSquared(end.Centre, start.Centre) < 1e-8f && end.HalfWidth == start.HalfWidth;

    private static bool Differs(Color blend, Color a, Color b) =>
        Apart(blend, a) > ColourSlack || Apart(blend, b) > ColourSlack;

    private static float Apart(Color a, Color b) =>
        MathF.Max(
            MathF.Max(MathF.Abs(a.R - b.R), MathF.Abs(a.G - b.G)),
            MathF.Max(MathF.Abs(a.B - b.B), MathF.Abs(a.A - b.A))
        );

    private (Color Older, Color Newer) ColoursOf(int index)
    {
        if (index < SolidQuads)
            return (Color, Color);
        int edgesBefore = 2 * (capacity - 1 - index);
        return (Faded(edgesBefore + 1), Faded(edgesBefore + 2));
    }

    private (Edge From, Edge To) FromNewest(int index) => quads[(next - 1 - index + capacity) % capacity];

    private Color Faded(int edges) => Color.WithAlpha(Color.A * Maths.Clamp01(2f * edges / capacity));
}
