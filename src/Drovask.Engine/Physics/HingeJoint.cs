using Jitter2.Dynamics.Constraints;
using Jitter2.LinearMath;

namespace Drovask.Engine;

/// <summary>Pins the body on its object to the world, leaving it free to turn about the object's X axis.</summary>
public sealed class HingeJoint : Component, IBodyAttachment
{
    private BallSocket? pin;
    private HingeAngle? bearing;

    /// <summary>The hinge point in the object's space.</summary>
    public Vector3 Anchor
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>The point in the world that the anchor is held to. Without it, where the anchor is when the joint is made.</summary>
    public Vector3? ConnectedAnchor
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>How far the body may turn from the pose in which the joint is made, in degrees.</summary>
    public (float Min, float Max)? Limits
    {
        get;
        set => Change(ref field, value);
    }

    void IBodyAttachment.Reattach() => Runtime.Physics.AddStale(this);

    void IBodyAttachment.Attach()
    {
        Release();
        if (!IsRunning || Owner.Get<Rigidbody>() is not { Twin: { } twin } body)
            return;

        Jitter2.World world = twin.World;
        Vector3 point = body.Position + body.Rotation * (Anchor * Owner.Scale);
        pin = world.CreateConstraint<BallSocket>(world.NullBody, twin);
        pin.Initialize(point);
        pin.Anchor1 = ConnectedAnchor ?? point;
        bearing = world.CreateConstraint<HingeAngle>(world.NullBody, twin);
        bearing.Initialize(
            (JVector)(body.Rotation * Vector3.Right),
            Limits is var (min, max) ? AngularLimit.FromDegree(min, max) : AngularLimit.Full
        );
        pin.Softness = bearing.Softness = bearing.LimitSoftness = 0;
    }

    protected override void OnEnable() => Runtime.Physics.AddStale(this);

    protected override void OnDisable() => Release();

    private static void Release(Constraint? constraint)
    {
        if (constraint is { IsValid: true })
            constraint.Body2.World.Remove(constraint);
    }

    private void Release()
    {
        Release(pin);
        Release(bearing);
        (pin, bearing) = (null, null);
        Owner.Get<Rigidbody>()?.Wake();
    }

    private void Change<T>(ref T setting, T value)
    {
        setting = value;
        if (IsRunning)
            Runtime.Physics.AddStale(this);
    }
}
