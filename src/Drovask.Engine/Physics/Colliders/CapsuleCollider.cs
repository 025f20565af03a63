namespace Drovask.Engine;

/// <summary>A capsule along its object's Y axis.</summary>
public sealed class CapsuleCollider : Collider
{
    public float Radius
    {
        get;
        set => Change(ref field, value);
    } = 0.5f;

    /// <summary>From end to end.</summary>
    public float Height
    {
        get;
        set => Change(ref field, value);
    } = 2;

    internal override Convex Shape(Vector3 scale) =>
        Convex.Capsule(Radius * MathF.Max(MathF.Abs(scale.X), MathF.Abs(scale.Z)), Height * MathF.Abs(scale.Y) / 2);
}
