/*
 * Tests lines, segments, planes and rectangles against one another. LinesIntersect works with the
 * fractions at which two segments meet, while SegmentIntersection finds where the endless lines
 * cross and then asks Spans whether that point lies within both segments. SegmentRectIntersection
 * builds on SegmentIntersection; stretches shared by segments on one line are measured by
 * SegmentOvelapOnSameLine.
 */
namespace Drovask.Game;

public static partial class GMath
{
    private const float ParallelTolerance = 0.00001f;

    /// <summary>Whether two segments cross in x and y. Segments that share an end do not; segments on one line do.</summary>
    public static bool LinesIntersect(Vector3 point1, Vector3 point2, Vector3 point3, Vector3 point4)
    {
        (Vector2 a1, Vector2 a2, Vector2 b1, Vector2 b2) = (point1.XY(), point2.XY(), point3.XY(), point4.XY());
        // Without this a shared end would count as a crossing, at fraction 0 or 1.
        if (a1 == b1 || a1 == b2 || a2 == b1 || a2 == b2)
            return false;

        // Dividing by it gives the fraction along each segment: (0, 0) to (4, 0) and (1, -1) to
        // (1, 3) give 4/16 on both, so they cross a quarter of the way along.
        float denominator = Cross(a2 - a1, b2 - b1);
        (float alongA, float alongB) = (Cross(b1 - a1, b2 - b1), Cross(b1 - a1, a2 - a1));
        // Parallel segments have no such fractions, so the test becomes whether the offset from a1
        // to b1 runs along them too, which puts both on one line.
        return MathF.Abs(denominator) <= ParallelTolerance
            ? MathF.Abs(alongA) <= ParallelTolerance && MathF.Abs(alongB) <= ParallelTolerance
            : alongA / denominator is >= 0 and <= 1 && alongB / denominator is >= 0 and <= 1;
    }

    /// <summary>A line parallel to the plane has no one point in common with it, even when it lies in it.</summary>
    public static bool LinePlaneIntersection(
        Vector3 lineOrigin,
        Vector3 lineDirection,
        Vector3 planePosition,
        Vector3 planeNormal,
        out Vector3 intersection
    )
    {
        // A direction parallel to the plane divides by 0, and the infinity or NaN is what the
        // finite test turns into false. A negative t is valid, as the line runs both ways.
        float t = -Vector3.Dot(planeNormal, lineOrigin - planePosition) / Vector3.Dot(planeNormal, lineDirection);
        intersection = float.IsFinite(t) ? lineOrigin + t * lineDirection : Vector3.Zero;
        return float.IsFinite(t);
    }

    public static bool SegmentIntersection(
        Vector2 a1,
        Vector2 a2,
        Vector2 b1,
        Vector2 b2,
        float tolerance = FloatTolerance
    ) => SegmentIntersection(a1, a2, b1, b2, out _, tolerance);

    /// <param name="intersectionPoint">Where the two endless lines cross; infinite when they are parallel.</param>
    public static bool SegmentIntersection(
        Vector2 a1,
        Vector2 a2,
        Vector2 b1,
        Vector2 b2,
        out Vector2 intersectionPoint,
        float tolerance = FloatTolerance
    )
    {
        float determinant = Cross(a1 - a2, b1 - b2);
        intersectionPoint =
            MathF.Abs(determinant) <= float.Epsilon
                ? Vector2.PositiveInfinity
                : a1 + (a2 - a1) * (Cross(b1 - a1, b2 - b1) / determinant);
        // The point is already on both lines, so a box test for each segment is enough. An
        // infinite point fails it, so parallel segments give false even when they overlap.
        return Spans(a1, a2, intersectionPoint, tolerance) && Spans(b1, b2, intersectionPoint, tolerance);
    }

    /// <summary>
    /// A vertical line has no X range to map from, so only X is compared; otherwise each point's Y
    /// is held against the line's Y at its X.
    /// </summary>
    public static bool PointsLieOnLine(Vector2 pointA1, Vector2 pointA2, params Vector2[] points) =>
        IsEqualTo(pointA1.X, pointA2.X)
            ? points.All(point => IsEqualTo(point.X, pointA2.X))
            : points.All(point => IsEqualTo(point.Y, ChangeRange(point.X, pointA1.X, pointA2.X, pointA1.Y, pointA2.Y)));

    public static bool PointLiesOnSegment(Vector2 a1, Vector2 a2, Vector2 p) =>
        Spans(a1, a2, p, FloatTolerance) && (IsEqualTo(a1.X, a2.X) || PointsLieOnLine(a1, a2, p));

    public static bool SegmentOvelapOnSameLine(Vector2 a1, Vector2 a2, Vector2 b1, Vector2 b2) =>
        SegmentOvelapOnSameLine(a1, a2, b1, b2, out _);

    public static bool SegmentOvelapOnSameLine(
        Vector2 a1,
        Vector2 a2,
        Vector2 b1,
        Vector2 b2,
        out float overlapMagnitude
    )
    {
        overlapMagnitude = 0;
        if (!PointsLieOnLine(a1, a2, b1, b2))
            return false;

        int axis = IsEqualTo(a1.X, a2.X) ? 1 : 0;
        ((a1, a2), (b1, b2)) = (Ordered(a1, a2), Ordered(b1, b2));
        // Two stretches of one line meet just when the start of one lies in the other, which needs
        // the ends ordered first.
        if (!PointLiesOnSegment(a1, a2, b1) && !PointLiesOnSegment(b1, b2, a1))
            return false;

        // Runs from the later start to the earlier end: 0 to 6 and 4 to 9 on X overlap by 2.
        // Stretches that only touch give 0 and still return true.
        overlapMagnitude = Vector2.Distance(Ordered(a1, b1).High, Ordered(a2, b2).Low);
        return true;

        (Vector2 Low, Vector2 High) Ordered(Vector2 p, Vector2 q) => p[axis] <= q[axis] ? (p, q) : (q, p);
    }

    /// <summary>The rectangle may be inverted.</summary>
    public static bool SegmentRectIntersection(Rect area, Vector2 pointA, Vector2 pointB)
    {
        var upright = new Rect(Vector2.Min(area.Min, area.Max), Vector2.Max(area.Min, area.Max));
        (Vector2 topLeft, Vector2 bottomRight) = (new(area.Min.X, area.Max.Y), new(area.Max.X, area.Min.Y));
        // The ends are tested as well, because a segment wholly inside need not meet a side.
        return upright.Contains(pointA)
            || upright.Contains(pointB)
            || Meets(area.Min, bottomRight)
            || Meets(area.Min, topLeft)
            || Meets(topLeft, bottomRight)
            || Meets(bottomRight, area.Max);

        bool Meets(Vector2 from, Vector2 to) => SegmentIntersection(pointA, pointB, from, to);
    }

    /// <summary>Whether the point lies in the box that the two ends span, widened by the tolerance.</summary>
    private static bool Spans(Vector2 a, Vector2 b, Vector2 point, float tolerance) =>
        Vector2.GreaterThanOrEqualAll(point, Vector2.Min(a, b) - new Vector2(tolerance))
        && Vector2.LessThanOrEqualAll(point, Vector2.Max(a, b) + new Vector2(tolerance));
}
