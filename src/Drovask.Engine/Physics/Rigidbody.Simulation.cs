/*
 * Carries a body through a physics step and keeps its twin in the solver in accord with it. A
 * changed setting or pose queues the body through MarkStale, and UpdateTwin then hands mass, pose
 * and allowed motion to the twin. BeginStep turns the gathered force and torque into velocities
 * and gives them to the twin; EndStep reads pose and velocities back, settles whether the body
 * sleeps and shows the result. Both need a twin, so UpdateTwin has to come first. Enabling,
 * disabling and switching IsKinematic go through RejoinWorld, which drops the twin and starts
 * again from the object's pose.
 */
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Drovask.Engine;

// The body's part in a step. The fields here are the truth; the solver's twin gets them before a step and gives them back.
public sealed partial class Rigidbody
{
    /// <summary>In m/s. Blasts throw light things much harder than this.</summary>
    private const float HighestSpeed = 250;

    /// <summary>In radians per second.</summary>
    private const float HighestSpin = 12;

    private static readonly (BodyLocks Lock, MotionAxes Axis)[] LockedAxes =
    [
        (BodyLocks.PositionX, MotionAxes.LinearX),
        (BodyLocks.PositionY, MotionAxes.LinearY),
        (BodyLocks.PositionZ, MotionAxes.LinearZ),
        (BodyLocks.RotationX, MotionAxes.AngularX),
        (BodyLocks.RotationY, MotionAxes.AngularY),
        (BodyLocks.RotationZ, MotionAxes.AngularZ),
    ];

    private Bounds shapeBounds;
    /// <summary>
    /// In the body's own axes. The twin sits at this point but the position field is the object's,
    /// so UpdateTwin adds the turned offset and EndStep takes it off again.
    /// </summary>
    private Vector3 localCenterOfMass;
    private Vector3 inertia = Vector3.One;
    /// <summary>
    /// True while the body waits in the world's stale list, so that it is not added twice.
    /// </summary>
    private bool stale;
    private bool roused;

    internal bool IsDynamic => IsRunning && !IsKinematic;
    internal bool IsAwake { get; set; }
    internal RigidBody? Twin { get; private set; }
    internal List<ColliderProxy> Parts { get; } = [];
    internal List<WheelCollider> Wheels { get; } = [];
    internal Vector3 WorldCenterOfMass => position + rotation * localCenterOfMass;

    internal Vector3 VelocityAt(Vector3 point) => velocity + Vector3.Cross(angularVelocity, point - WorldCenterOfMass);

    internal void AddForceAt(Vector3 newtons, Vector3 point)
    {
        force += newtons;
        torque += Vector3.Cross(point - WorldCenterOfMass, newtons);
    }

    internal void Wake()
    {
        if (!IsDynamic)
            return;

        // Set even if the body is awake already, because the solver may be about to put it to
        // sleep; EndStep lets this flag outweigh that.
        roused = true;
        if (IsAwake)
            return;

        Runtime.Physics.AddAwake(this);
        Twin?.SetActivationState(true);
    }

    /// <summary>Something that the body may be resting on has moved or gone.</summary>
    internal void Disturb()
    {
        Twin?.ClearContactCache();
        Wake();
    }

    internal void MarkStale()
    {
        if (stale || !IsDynamic)
            return;

        stale = true;
        Runtime.Physics.AddStale(this);
    }

    /// <summary>Hands the settings and the pose to the twin, which exists only while the body is dynamic.</summary>
    internal void UpdateTwin()
    {
        // Cleared before the early return, so that a body which ceased to be dynamic while it was
        // queued can be queued again later.
        stale = false;
        if (!IsDynamic)
            return;

        Twin ??= Runtime.Physics.CreateTwin(this);
        // Has to precede the lines below: it sets the inertia, and the centre of mass from which
        // the twin's position follows.
        MeasureShape();
        Twin.SetMassInertia(
            new JSymmetricMatrix
            {
                M11 = inertia.X,
                M22 = inertia.Y,
                M33 = inertia.Z,
            },
            Mass
        );
        Twin.Position = WorldCenterOfMass;
        Twin.Orientation = rotation;
        Twin.DeactivationTime = Wheels.Count > 0 ? TimeSpan.FromDays(1000) : TimeSpan.FromSeconds(1);
        Twin.AllowedMotion = AllowedMotion();
        Twin.SetActivationState(true);
        Wake();
        PlaceParts();
    }

    internal void BeginStep(float seconds)
    {
        // The wheels go first, so that force they add to the body still counts in this step; the
        // sums are used and cleared below.
        for (int i = 0; i < Wheels.Count; i++)
            Wheels[i].Push(this, seconds);

        // 10 N upward on 2 kg, in a step of 0.02 s, gives (5 - 18) * 0.02 = -0.26 m/s.
        velocity += (force / Mass + (UseGravity ? Vector3.Down * Physics.Gravity : Vector3.Zero)) * seconds;
        angularVelocity += SpinFrom(torque * seconds);
        force = torque = Vector3.Zero;
        // The exponential makes the loss independent of how time is cut into steps. Freedom then
        // zeroes the locked axes: lock bits 010 give (1, 0, 1). The rotation locks are read three
        // bits higher.
        velocity = (velocity * MathF.Exp(-Drag * seconds) * Freedom((int)Locks)).ClampLength(HighestSpeed);
        angularVelocity *= MathF.Exp(-AngularDrag * seconds) * Freedom((int)Locks >> 3);
        angularVelocity = angularVelocity.ClampLength(HighestSpin);

        ref RigidBodyData data = ref Twin!.Data;
        data.Velocity = velocity;
        data.AngularVelocity = angularVelocity;
    }

    internal void EndStep()
    {
        ref RigidBodyData data = ref Twin!.Data;
        (previousPosition, previousRotation) = (position, rotation);
        // The new rotation comes first, since the next line turns the centre of mass by it.
        rotation = data.Orientation;
        position = (Vector3)data.Position - rotation * localCenterOfMass;

        // The solver decides on sleep a step ahead, so it may doze off on a push that came in between.
        IsAwake = Twin.IsActive || roused;
        // If the twin dozed off but the body was roused, the velocities in the fields are kept and
        // reach the twin in the next BeginStep.
        if (Twin.IsActive)
            (velocity, angularVelocity) = (data.Velocity, data.AngularVelocity);
        else if (roused)
            Twin.SetActivationState(true);
        else
            Halt();
        roused = false;
        PlaceParts();
        Show(1);
    }

    protected override void OnEnable() => RejoinWorld();

    protected override void OnDisable()
    {
        Halt();
        RejoinWorld();
    }

    /// <summary>1 for each of three axes whose bit is clear.</summary>
    private static Vector3 Freedom(int locked) => new(~locked & 1, ~locked >> 1 & 1, ~locked >> 2 & 1);

    private static void Reattach(SceneObject sceneObject)
    {
        for (int i = 0; i < sceneObject.Components.Count; i++)
        {
            if (sceneObject.Components[i] is Collider collider)
                collider.MarkStale();
            else if (sceneObject.Components[i] is IBodyAttachment attachment)
                attachment.Reattach();
        }
        for (int i = 0; i < sceneObject.Children.Count; i++)
            Reattach(sceneObject.Children[i]);
    }

    private void RejoinWorld()
    {
        if (Twin is not null || IsAwake)
            Runtime.Physics.Withdraw(this);
        Twin = null;
        TakeOwnersPose();
        MarkStale();
        Reattach(Owner);
    }

    /// <summary>
    /// Inertia is held along the body's axes, so the impulse is turned into them, divided axis by
    /// axis and turned back.
    /// </summary>
    private Vector3 SpinFrom(Vector3 angularImpulse) => rotation * (rotation.Inverted * angularImpulse / inertia);

    private MotionAxes AllowedMotion()
    {
        MotionAxes allowed = MotionAxes.All;
        foreach ((BodyLocks bodyLock, MotionAxes axis) in LockedAxes)
        {
            if ((Locks & bodyLock) != 0)
                allowed &= ~axis;
        }
        return allowed;
    }

    /// <summary>The body turns like a solid box round its colliders.</summary>
    private void MeasureShape()
    {
        Bounds? whole = null;
        foreach (ColliderProxy part in Parts)
        {
            if (!part.Collider.IsTrigger)
                whole = whole?.Including(part.BoundsOnBody) ?? part.BoundsOnBody;
        }

        // Without a solid collider the last measured box stays in use, or a default one if there
        // was none.
        shapeBounds = whole ?? (shapeBounds == default ? Bounds.Around(Vector3.Zero, Vector3.One) : shapeBounds);
        localCenterOfMass = CenterOfMass ?? shapeBounds.Center;
        // Sizes under 0.1 m count as 0.1 m, so that even a shape thin along two axes has inertia
        // that SpinFrom can divide by.
        Vector3 squares = Vector3.Max(shapeBounds.Size * shapeBounds.Size, new Vector3(0.01f));
        // For 12 kg and a box of 1 by 2 by 3 m this gives (13, 10, 5).
        inertia = Mass / 12 * new Vector3(squares.Y + squares.Z, squares.X + squares.Z, squares.X + squares.Y);
    }

    private void PlaceParts()
    {
        foreach (ColliderProxy part in Parts)
            part.PlaceOnBody(position, rotation);
    }
}
