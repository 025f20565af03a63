namespace Drovask.Game;

/// <summary>A loose prop. It stands frozen until it is touched, and then falls and rolls.</summary>
public class PhysicalObject : InteractiveObject
{
    public required Rigidbody Rigidbody;

    // Relative to the parent, which a wrapping map may have carried to its other side since.
    private Vector3 startPosition;
    private Quaternion startRotation;

    public override void Interact(SceneObject go)
    {
        base.Interact(go);
        Rigidbody.IsKinematic = false;
    }

    public override void Restore()
    {
        base.Restore();
        Rigidbody.Velocity = Rigidbody.AngularVelocity = Vector3.Zero;
        Owner.SetLocalPose(startPosition, startRotation);
        if (!GameManager.CheckLoadedScene(GameManager.GameScene.Arena))
            Rigidbody.IsKinematic = true;
    }

    protected override void OnStart() => (startPosition, startRotation) = (Owner.LocalPosition, Owner.LocalRotation);
}
