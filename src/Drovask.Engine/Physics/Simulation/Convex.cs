/*
 * Describes a box, capsule, cylinder or hull by a form and a few sizes, so that the collision
 * library can test them all by asking for the farthest point in a direction. The static methods
 * build the shapes, and SupportMap and GetCenter pass the library's questions on to Farthest and
 * Inside. Raycast works a box out directly and leaves the other forms to the library. The shape
 * holds no pose: rays and directions must be in its own space, and only BoundsAt takes a position
 * and rotation.
 */
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Drovask.Engine;

/// <summary>Any convex shape in its own space, known by its farthest point in each direction.</summary>
internal readonly struct Convex : ISupportMappable
{
    private enum Form
    {
        Box,
        Capsule,
        Cylinder,
        Hull,
    }

    private readonly Form form;
    private readonly Vector3[] corners;
    private readonly Vector3 scale;
    private readonly Vector3 middle;
    private readonly Vector3 half;

    /// <summary>
    /// A mirroring scale makes a hull's half negative, and Abs keeps the low corner below the high
    /// one in BoundsAt.
    /// </summary>
    private Convex(
        Form form,
        Vector3 half,
        Vector3 middle = default,
        Vector3[]? corners = null,
        Vector3 scale = default
    )
    {
        (this.form, this.half, this.middle) = (form, Vector3.Abs(half), middle);
        (this.corners, this.scale) = (corners ?? [], scale);
    }

    public static Convex Box(Vector3 half) => new(Form.Box, half);

    /// <summary>
    /// The straight part has no length, as half.Y - half.X is zero in Farthest.
    /// </summary>
    public static Convex Sphere(float radius) => Capsule(radius, radius);

    /// <summary>
    /// The half height includes the round ends, so it is raised to the radius at least: 0.2 with a
    /// radius of 0.5 becomes 0.5, a sphere.
    /// </summary>
    public static Convex Capsule(float radius, float halfHeight) =>
        new(Form.Capsule, new Vector3(radius, MathF.Max(halfHeight, radius), radius));

    public static Convex Cylinder(float radius, float halfHeight) =>
        new(Form.Cylinder, new Vector3(radius, halfHeight, radius));

    public static Convex Hull(Vector3[] corners, Bounds bounds, Vector3 scale)
    {
        // The middle of the bounds may lie on the surface, as a wedge's does, and collision tests need a point inside.
        Vector3 sum = Vector3.Zero;
        foreach (Vector3 corner in corners)
            sum += corner;
        // With no corners the divisor is 1, which gives zero and not NaN.
        return new Convex(Form.Hull, bounds.Extents * scale, bounds.Center * scale, corners, scale)
        {
            Inside = sum * scale / Math.Max(corners.Length, 1),
        };
    }

    public Vector3 Inside { get; private init; }

    public Bounds BoundsAt(Vector3 position, Quaternion rotation)
    {
        // Turning a sphere does not change its bounds, so the matrix is spared.
        if (form == Form.Capsule && half.X == half.Y)
            return new Bounds(position - half, position + half);

        Matrix4x4 pose = Matrix4x4.CreateFromQuaternion(rotation) with { Translation = position };
        return new Bounds(middle - half, middle + half).Transformed(pose);
    }

    /// <summary>
    /// Dot(corner * scale, direction) equals Dot(corner, direction * scale), so a hull scales the
    /// direction once instead of every corner, and then only the winner.
    /// </summary>
    public Vector3 Farthest(Vector3 direction) =>
        form switch
        {
            Form.Box => Vector3.CopySign(half, direction),
            Form.Capsule => direction.Normalized * half.X + Vector3.Up * MathF.CopySign(half.Y - half.X, direction.Y),
            Form.Cylinder => direction.Flat.Normalized * half.X + Vector3.Up * MathF.CopySign(half.Y, direction.Y),
            _ => FarthestCorner(direction * scale) * scale,
        };

    /// <summary>Misses when the ray starts inside.</summary>
    public bool Raycast(Vector3 origin, Vector3 direction, out float distance, out Vector3 normal)
    {
        if (form == Form.Box)
            return RaycastBox(origin, direction, out distance, out normal);

        bool hit = NarrowPhase.RayCast(this, origin, direction, out distance, out JVector outward);
        normal = outward;
        return hit && distance > 0;
    }

    public void SupportMap(in JVector direction, out JVector result) => result = Farthest(direction);

    public void GetCenter(out JVector point) => point = Inside;

    private Vector3 FarthestCorner(Vector3 direction)
    {
        (Vector3 best, float reach) = (Vector3.Zero, float.NegativeInfinity);
        foreach (Vector3 corner in corners)
        {
            float along = Vector3.Dot(corner, direction);
            if (along > reach)
                (best, reach) = (corner, along);
        }
        return best;
    }

    private bool RaycastBox(Vector3 origin, Vector3 direction, out float distance, out Vector3 normal)
    {
        // The ray is inside the box from its last entry through a near side to its first exit
        // through a far one. Along X, with half 1, origin -3 and direction 1, front is -1, entry 2
        // and exit 4. The axis entered last gives the normal. An origin inside makes the distance
        // negative, which is a miss.
        Vector3 front = Vector3.CopySign(half, -direction);
        Vector3 entry = (front - origin) / direction;
        Vector3 exit = (-front - origin) / direction;
        distance = MathF.Max(entry.X, MathF.Max(entry.Y, entry.Z));
        Vector3 axis =
            distance == entry.X ? Vector3.UnitX
            : distance == entry.Y ? Vector3.UnitY
            : Vector3.UnitZ;
        normal = Vector3.CopySign(axis, -direction);
        return distance >= 0 && distance <= MathF.Min(exit.X, MathF.Min(exit.Y, exit.Z));
    }
}
