namespace Drovask.Engine;

/// <summary>A box along its object's axes.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Size
    {
        get;
        set => Change(ref field, value);
    } = Vector3.One;

    internal override Convex Shape(Vector3 scale) => Convex.Box(Size * scale / 2);
}
