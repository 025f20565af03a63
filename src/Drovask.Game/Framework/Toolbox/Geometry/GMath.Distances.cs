/*
 * Measures how far points lie from lines, segments and planes. The segment methods rest on Along,
 * which gives the foot of the perpendicular as a fraction of the way from a to b: clamped to 0 and
 * 1 it yields the nearest point of the segment, unclamped it tells whether the point lies beyond
 * an end. Plane projection takes away the part of the offset that runs along the normal.
 */
namespace Drovask.Game;

public static partial class GMath
{
    /// <summary>The direction must have length 1.</summary>
    public static float DistanceToLine((Vector3 Origin, Vector3 Direction) ray, Vector3 point) =>
        Vector3.Cross(ray.Direction, point - ray.Origin).Length();

    /// <summary>
    /// From (0, 0, 0) to (10, 0, 0), the point (13, 4, 0) has its foot at 1.3, which is clamped to
    /// 1, so the distance is 5.
    /// </summary>
    public static float DistanceToSegment(Vector3 segmentA, Vector3 segmentB, Vector3 point) =>
        Vector3.Distance(point, Vector3.Lerp(segmentA, segmentB, Maths.Clamp01(Along(segmentA, segmentB, point))));

    public static float PointSegmentDistance2D(Vector2 a, Vector2 b, Vector2 point) =>
        PointSegmentDistance2D(a, b, point, out _);

    public static float PointSegmentDistance2D(Vector2 a, Vector2 b, Vector2 point, out Vector2 closestVertex) =>
        Vector2.Distance(point, closestVertex = PointSegmentProjection(a, b, point));

    /// <summary>Infinite for a point beyond either end.</summary>
    public static float PointSegmentInteriorDistance2D(Vector2 a, Vector2 b, Vector2 point) =>
        Along(a, b, point) is >= 0 and <= 1 ? PointSegmentDistance2D(a, b, point) : float.PositiveInfinity;

    public static Vector2 PointSegmentProjection(Vector2 a, Vector2 b, Vector2 point) =>
        Vector2.Lerp(a, b, Maths.Clamp01(Along(a, b, point)));

    /// <summary>The normal must have length 1.</summary>
    public static Vector3 ProjectPointOnPlane(Vector3 point, Vector3 planePosition, Vector3 planeNormal) =>
        point - Vector3.Dot(point - planePosition, planeNormal) * planeNormal;

    /// <summary>
    /// The result is measured along right and up from the world's origin, not from planePosition;
    /// both must have length 1 for distances to be kept.
    /// </summary>
    public static Vector2 ProjectPointOnPlane(
        Vector3 point,
        Vector3 planePosition,
        Vector3 planeNormal,
        Vector3 planeUp,
        Vector3 planeRight
    )
    {
        Vector3 projected = ProjectPointOnPlane(point, planePosition, planeNormal);
        return new Vector2(Vector3.Dot(projected, planeRight), Vector3.Dot(projected, planeUp));
    }

    /// <summary>Where the point's foot lies on the line: 0 at a, 1 at b.</summary>
    private static float Along(Vector3 a, Vector3 b, Vector3 point) =>
        a == b ? 0 : Vector3.Dot(b - a, point - a) / Vector3.DistanceSquared(a, b);

    /// <summary>
    /// Lifted to z = 0 so that the guard against a segment of no length stands in one place.
    /// </summary>
    private static float Along(Vector2 a, Vector2 b, Vector2 point) =>
        Along(new Vector3(a, 0), new Vector3(b, 0), new Vector3(point, 0));
}
