/*
 * Holds the flat faces that a Model is built from, and the operations on a single one. No method
 * alters a facet: each builds a new corner array or hands back the same facet. The clockwise order
 * of the corners carries the facing, since Span takes its direction from it, Normal comes from
 * Span, and Panelled sinks its pane against that normal. Split relies on convexity, which lets a
 * plane cross the outline at most twice.
 */
namespace Drovask.Content;

/// <summary>A corner of a <see cref="Facet"/>.</summary>
public readonly record struct FacetCorner(Vector3 Position, Color Color);

/// <summary>One flat, convex face of a <see cref="Model"/>, with its corners clockwise as seen from outside.</summary>
public readonly record struct Facet(FacetCorner[] Corners, Finish Finish)
{
    private const float OnThePlane = 1e-4f;

    /// <summary>Points out of the face, and is as long as twice its area.</summary>
    public Vector3 Span
    {
        get
        {
            Vector3 first = Corners[0].Position;
            Vector3 sum = default;
            // Adds up a fan of triangles from the first corner. For (0,0,0), (0,0,1), (1,0,1),
            // (1,0,0) each of the two adds (0,1,0), giving (0,2,0) for an area of 1.
            for (int i = 2; i < Corners.Length; i++)
                sum += Vector3.Cross(Corners[i - 1].Position - first, Corners[i].Position - first);
            return sum;
        }
    }

    public Vector3 Normal => Span.Normalized;

    /// <summary>
    /// The mean of the corners, not of the area, so an extra corner along one side pulls it that
    /// way.
    /// </summary>
    public Vector3 Center
    {
        get
        {
            Vector3 sum = default;
            foreach (FacetCorner corner in Corners)
                sum += corner.Position;
            return sum / Corners.Length;
        }
    }

    /// <summary>
    /// Reads the first corner only, so a tint that varies over the face is lost in the frame that
    /// Panelled paints with it.
    /// </summary>
    public Paint Paint => new(Corners[0].Color, Finish);

    /// <summary>A point that repeats the one before it is left out, so a quad may shrink to a triangle.</summary>
    public static Facet Through(Paint paint, params ReadOnlySpan<Vector3> points)
    {
        Span<FacetCorner> corners = stackalloc FacetCorner[points.Length];
        int count = 0;
        // The test against the first point also drops a closing repeat: a, b, c, a leaves a, b, c.
        for (int i = 0; i < points.Length; i++)
            if (i == 0 || (points[i] != points[i - 1] && points[i] != points[0]))
                corners[count++] = new FacetCorner(points[i], paint.Color);
        return new Facet(corners[..count].ToArray(), paint.Finish);
    }

    public Facet Painted(Paint paint) =>
        new(Array.ConvertAll(Corners, corner => corner with { Color = paint.Color }), paint.Finish);

    public Facet Changed(Converter<FacetCorner, FacetCorner> change) => new(Array.ConvertAll(Corners, change), Finish);

    public Facet Flipped() => new([.. Enumerable.Reverse(Corners)], Finish);

    public Facet Transformed(in Matrix4x4 matrix, bool mirrors)
    {
        var corners = new FacetCorner[Corners.Length];
        // A mirroring matrix, such as a scale of (-1, 1, 1), would turn the order anticlockwise,
        // so the corners are then filled from the end. The caller must set mirrors to suit the
        // matrix.
        for (int i = 0; i < corners.Length; i++)
            corners[mirrors ? corners.Length - 1 - i : i] = Corners[i] with
            {
                Position = Vector3.Transform(Corners[i].Position, matrix),
            };
        return new Facet(corners, Finish);
    }

    /// <summary>A pane, sunk by the depth, and the frame that slopes down to it.</summary>
    public IEnumerable<Facet> Panelled(Paint pane, float frame, float depth)
    {
        Quaternion flatten = Quaternion.FromTo(Normal, Vector3.Forward);
        float level = (flatten * Center).Z - depth;
        Vector3[] outer = Array.ConvertAll(Corners, corner => corner.Position);
        // Once turned to face forward, clockwise corners have a positive area in Contour's sum, so
        // it keeps their order, and Inset gives one point per corner. The frame needs this to pair
        // inner[i] with outer[i].
        Contour opening = new Contour(outer.Select(point => (flatten * point).AsVector2())).Inset(frame);
        Vector3[] inner = [.. opening.Points.Select(point => flatten.Inverted * new Vector3(point, level))];

        yield return Through(pane, inner);
        for (int i = 0, last = outer.Length - 1; i < outer.Length; last = i++)
            yield return Through(Paint, outer[last], outer[i], inner[i], inner[last]);
    }

    /// <summary>The pieces behind a plane and before it.</summary>
    public (Facet? Behind, Facet? Before) Split(Plane plane)
    {
        Span<float> heights = stackalloc float[Corners.Length];
        (bool anyBehind, bool anyBefore) = (false, false);
        for (int i = 0; i < heights.Length; i++)
        {
            float height = Plane.DotCoordinate(plane, Corners[i].Position);
            heights[i] = MathF.Abs(height) < OnThePlane ? 0 : height;
            anyBehind |= heights[i] < 0;
            anyBefore |= heights[i] > 0;
        }
        // A facet lying wholly in the plane has only zero heights, and so counts as behind.
        if (!anyBefore)
            return (this, null);
        if (!anyBehind)
            return (null, this);

        (List<FacetCorner> behind, List<FacetCorner> before) = ([], []);
        for (int i = 0; i < heights.Length; i++)
        {
            int next = (i + 1) % heights.Length;
            if (heights[i] <= 0)
                behind.Add(Corners[i]);
            if (heights[i] >= 0)
                before.Add(Corners[i]);
            // Corners at height 0 have already gone to both pieces, so only an edge whose ends lie
            // strictly on opposite sides needs a new point.
            if (heights[i] * heights[next] >= 0)
                continue;

            // Heights of 3 and -1 give 3 / 4 = 0.75, three quarters of the way to the next corner.
            // Opposite signs keep the divisor from being 0.
            float t = heights[i] / (heights[i] - heights[next]);
            var crossing = new FacetCorner(
                Vector3.Lerp(Corners[i].Position, Corners[next].Position, t),
                Color.Lerp(Corners[i].Color, Corners[next].Color, t)
            );
            behind.Add(crossing);
            before.Add(crossing);
        }
        return (new Facet([.. behind], Finish), new Facet([.. before], Finish));
    }
}
