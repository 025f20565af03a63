namespace Drovask.Engine;

/// <summary>A shape that is round about its object's Y axis.</summary>
public abstract class RoundCollider : Collider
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

    internal sealed override Convex Shape(Vector3 scale) =>
        Shape(Radius * MathF.Max(MathF.Abs(scale.X), MathF.Abs(scale.Z)), Height * MathF.Abs(scale.Y) / 2);

    private protected abstract Convex Shape(float radius, float halfHeight);
}
