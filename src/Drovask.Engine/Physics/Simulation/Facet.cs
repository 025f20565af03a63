using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Drovask.Engine;

/// <summary>One triangle of a concave collider, as a convex shape.</summary>
internal readonly record struct Facet(Vector3 A, Vector3 B, Vector3 C) : ISupportMappable
{
    public Vector3 Normal => Vector3.Cross(B - A, C - A).Normalized;

    public Bounds Bounds => new(Vector3.Min(A, Vector3.Min(B, C)), Vector3.Max(A, Vector3.Max(B, C)));

    /// <summary>The same triangle measured from another origin. Tests are more exact near zero.</summary>
    public Facet From(Vector3 origin) => new(A - origin, B - origin, C - origin);

    /// <summary>How many lengths of the direction lead to the front side, or infinity.</summary>
    public float Raycast(Vector3 origin, Vector3 direction)
    {
        // The edges are a hair wider than true, so that no ray slips between two neighbours.
        const float Hair = 1e-4f;

        (Vector3 toB, Vector3 toC, Vector3 toOrigin) = (B - A, C - A, origin - A);
        Vector3 across = Vector3.Cross(direction, toC);
        float area = Vector3.Dot(toB, across);
        float u = Vector3.Dot(toOrigin, across);
        if (area <= 0 || u < -Hair * area)
            return float.PositiveInfinity;

        Vector3 along = Vector3.Cross(toOrigin, toB);
        float v = Vector3.Dot(direction, along);
        float distance = Vector3.Dot(toC, along) / area;
        return v < -Hair * area || u + v > area * (1 + Hair) || distance < 0 ? float.PositiveInfinity : distance;
    }

    public void SupportMap(in JVector direction, out JVector result)
    {
        (float a, float b, float c) = (Vector3.Dot(A, direction), Vector3.Dot(B, direction), Vector3.Dot(C, direction));
        result =
            a >= b && a >= c ? A
            : b >= c ? B
            : C;
    }

    public void GetCenter(out JVector point) => point = (A + B + C) / 3;
}
