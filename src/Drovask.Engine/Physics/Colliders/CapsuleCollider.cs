namespace Drovask.Engine;

/// <summary>A capsule along its object's Y axis.</summary>
public sealed class CapsuleCollider : RoundCollider
{
    private protected override Convex Shape(float radius, float halfHeight) => Convex.Capsule(radius, halfHeight);
}
