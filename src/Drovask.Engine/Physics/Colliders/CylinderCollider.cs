namespace Drovask.Engine;

/// <summary>A cylinder along its object's Y axis.</summary>
public sealed class CylinderCollider : RoundCollider
{
    private protected override Convex Shape(float radius, float halfHeight) => Convex.Cylinder(radius, halfHeight);
}
