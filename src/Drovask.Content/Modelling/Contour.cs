namespace Drovask.Content;

/// <summary>A flat closed outline to extrude, loft or paint. It may be concave, and run either way round.</summary>
public sealed class Contour
{
    public Contour(IEnumerable<Vector2> points)
    {
        Vector2[] given = [.. points];
        float area = given.Select((point, i) => Cross(point, given[(i + 1) % given.Length])).Sum();
        Points = area < 0 ? [.. Enumerable.Reverse(given)] : given;
    }

    /// <summary>Anticlockwise.</summary>
    public IReadOnlyList<Vector2> Points { get; }

    public static Contour Of(params IEnumerable<(float X, float Y)> points) =>
        new(points.Select(point => new Vector2(point.X, point.Y)));

    /// <summary>The right half is given, and mirrored to make the left.</summary>
    public static Contour Symmetric(params (float X, float Y)[] half) =>
        Of(half.Concat(Enumerable.Reverse(half).Where(point => point.X != 0).Select(point => (-point.X, point.Y))));

    public static Contour Rectangle(float width, float height) =>
        Symmetric((width / 2, -height / 2), (width / 2, height / 2));

    /// <summary>A regular polygon that rests on one of its sides.</summary>
    public static Contour Circle(float radius, int sides = 10) =>
        new(Enumerable.Range(0, sides).Select(i => Spoke((i + 0.5f) / sides) * -radius));

    public static Contour Star(float outer, float inner, int points = 5) =>
        new(Enumerable.Range(0, 2 * points).Select(i => Spoke(i / (2f * points)) * (i % 2 == 0 ? outer : inner)));

    public Contour At(float x, float y) => new(Points.Select(point => point + new Vector2(x, y)));

    public Contour Scaled(float factor) => Scaled(factor, factor);

    public Contour Scaled(float x, float y) => new(Points.Select(point => point * new Vector2(x, y)));

    /// <summary>Clockwise, in degrees.</summary>
    public Contour Turned(float degrees)
    {
        Matrix3x2 turn = Matrix3x2.CreateRotation(-degrees * Maths.DegreesToRadians);
        return new Contour(Points.Select(point => Vector2.Transform(point, turn)));
    }

    /// <summary>With every corner cut off. Twice, the second time by less, makes it round.</summary>
    public Contour Chamfered(float cut)
    {
        Vector2 Toward(Vector2 from, Vector2 to) =>
            Vector2.Lerp(from, to, MathF.Min(0.45f, cut / Vector2.Distance(from, to)));

        return cut <= 0
            ? this
            : new Contour(Points.SelectMany((at, i) => new[] { Toward(at, Point(i - 1)), Toward(at, Point(i + 1)) }));
    }

    /// <summary>With every side moved inward, or outward when the distance is negative.</summary>
    public Contour Inset(float distance) =>
        new(
            Points.Select(
                (at, i) =>
                {
                    (Vector2 before, Vector2 after) = (Outward(Point(i - 1), at), Outward(at, Point(i + 1)));
                    return at - (before + after) * distance / MathF.Max(0.3f, 1 + Vector2.Dot(before, after));
                }
            )
        );

    internal static Vector2 Outward(Vector2 from, Vector2 to) =>
        from == to ? default : Vector2.Normalize(new Vector2(to.Y - from.Y, from.X - to.X));

    /// <summary>Lists of point numbers that together cover the contour: ears are clipped until the rest is convex.</summary>
    internal IEnumerable<int[]> ConvexPieces()
    {
        const float Straight = 1e-7f;
        List<int> left = [.. Enumerable.Range(0, Points.Count)];
        int[] Corner(int i) => [left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]];
        float Turn(int a, int b, int c) => Cross(Points[b] - Points[a], Points[c] - Points[a]);
        bool IsHollow(int[] c) => Turn(c[0], c[1], c[2]) < -Straight;
        bool IsEar(int[] c) =>
            !IsHollow(c)
            && !left.Except(c)
                .Any(p => Turn(c[0], c[1], p) >= 0 && Turn(c[1], c[2], p) >= 0 && Turn(c[2], c[0], p) >= 0);

        while (left.Count > 3)
        {
            int[][] corners = [.. left.Select((_, i) => Corner(i))];
            if (!corners.Any(IsHollow) || corners.FirstOrDefault(IsEar) is not { } ear)
                break;
            left.Remove(ear[1]);
            if (Turn(ear[0], ear[1], ear[2]) > Straight)
                yield return ear;
        }
        yield return [.. left];
    }

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    private static Vector2 Spoke(float turns) => new(MathF.Sin(turns * MathF.Tau), MathF.Cos(turns * MathF.Tau));

    private Vector2 Point(int i) => Points[(i + Points.Count) % Points.Count];
}
