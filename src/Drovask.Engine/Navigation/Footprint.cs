namespace Drovask.Engine;

/// <summary>An obstacle seen from above: the convex outline of some points, thickened by a radius.</summary>
internal sealed class Footprint
{
    private readonly List<Vector3> outline = [];

    public Footprint(ReadOnlySpan<Vector3> points, float radius)
    {
        (Bounds, Radius) = (Bounds.Of(points), radius);

        Vector3[] sorted = points.ToArray();
        Array.Sort(sorted, static (a, b) => (a.X, a.Z).CompareTo((b.X, b.Z)));
        AddHalf(sorted);
        Array.Reverse(sorted);
        AddHalf(sorted);
    }

    /// <summary>Of the points, without the radius.</summary>
    public Bounds Bounds { get; }

    public float Radius { get; }

    /// <summary>Twice the signed area of a triangle seen from above.</summary>
    public static float Turn(Vector3 a, Vector3 b, Vector3 c) => (b.X - a.X) * (c.Z - a.Z) - (b.Z - a.Z) * (c.X - a.X);

    /// <summary>Zero or less inside.</summary>
    public float DistanceTo(Vector3 point)
    {
        point = point.Flat;
        float nearest = float.PositiveInfinity;
        bool inside = outline.Count > 2;
        for (int i = 0; i < outline.Count; i++)
        {
            (Vector3 from, Vector3 to) = (outline[i], outline[(i + 1) % outline.Count]);
            Vector3 edge = to - from;
            float along = from == to ? 0 : Maths.Clamp01(Vector3.Dot(point - from, edge) / edge.LengthSquared());
            nearest = MathF.Min(nearest, Vector3.DistanceSquared(point, from + edge * along));
            inside &= Turn(from, to, point) >= 0;
        }
        return (inside ? 0 : MathF.Sqrt(nearest)) - Radius;
    }

    /// <summary>One chain of the monotone hull. Its last point is left to the other chain.</summary>
    private void AddHalf(Vector3[] sorted)
    {
        int first = outline.Count;
        foreach (Vector3 point in sorted)
        {
            while (outline.Count >= first + 2 && Turn(outline[^2], outline[^1], point) <= 0)
                outline.RemoveAt(outline.Count - 1);
            outline.Add(point.Flat);
        }
        outline.RemoveAt(outline.Count - 1);
    }
}
