namespace Drovask.Engine;

/// <summary>A touch between two solid colliders, as one of them sees it.</summary>
/// <param name="Collider">The other collider.</param>
/// <param name="Normal">Points from the other collider toward the receiver.</param>
/// <param name="RelativeVelocity">The other's velocity less the receiver's, before the step that resolved the touch.</param>
public readonly record struct Contact(Collider Collider, Vector3 Point, Vector3 Normal, Vector3 RelativeVelocity)
{
    /// <summary>The other collider's body, if it has one.</summary>
    public Rigidbody? Body => Collider.Body;

    /// <summary>The object that was touched: the body's, or without a body the collider's.</summary>
    public SceneObject Other => Body?.Owner ?? Collider.Owner;
}
