namespace Drovask.Engine;

/// <summary>A sphere, which grows with the largest of its object's scales.</summary>
public sealed class SphereCollider : Collider
{
    public float Radius
    {
        get;
        set => Change(ref field, value);
    } = 0.5f;

    internal override Convex Shape(Vector3 scale)
    {
        Vector3 size = Vector3.Abs(scale);
        return Convex.Sphere(Radius * MathF.Max(size.X, MathF.Max(size.Y, size.Z)));
    }
}
