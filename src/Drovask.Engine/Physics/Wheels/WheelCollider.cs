namespace Drovask.Engine;

/// <summary>
/// A sprung wheel of the body above it: a ray down from its object, where the hub is when the spring is fully
/// compressed. It stands on anything solid that does not itself roll about, and gives no notices.
/// </summary>
public sealed class WheelCollider : Component, IBodyAttachment
{
    /// <summary>Below this speed in m/s slip is measured against it, so that a creeping wheel does not count as skidding.</summary>
    private const float CreepSpeed = 4;

    /// <summary>The most that a strut pushes, as a multiple of the body's weight, so that a kerb is no catapult.</summary>
    private const float HardestPush = 2.5f;

    /// <summary>Ground that leans further than this from the strut (as a cosine) is a wall.</summary>
    private const float SteepestGround = 0.45f;

    /// <summary>The share of its drag that a tyre is spared in a slide, so that a turn does not cost all the speed.</summary>
    private const float Glide = 0.65f;

    /// <summary>Between these slopes (as cosines) tyres lose their hold, so that no motor climbs a cliff.</summary>
    private const float EasySlope = 0.8f,
        HopelessSlope = 0.55f;

    private Rigidbody? body;
    private Vector3 mount;
    private WheelHit ground;
    private float rollingSpeed;

    public float Radius { get; set; } = 0.5f;

    /// <summary>The hub's travel, in metres.</summary>
    public float SuspensionDistance { get; set; } = 0.4f;

    /// <summary>In N/m.</summary>
    public float Spring { get; set; } = 30000;

    /// <summary>In N s/m.</summary>
    public float Damper { get; set; } = 3000;

    /// <summary>Only the peak and the stiffness count: the wheel neither spins up nor locks.</summary>
    public FrictionCurve ForwardFriction { get; set; } = new(0.4f, 1, 0.8f, 0.8f);

    public FrictionCurve SidewaysFriction { get; set; } = new(0.2f, 1, 0.6f, 0.8f);

    /// <summary>In N m; positive drives forward.</summary>
    public float MotorTorque { get; set; }

    public float BrakeTorque { get; set; }

    /// <summary>In degrees; positive turns right.</summary>
    public float SteerAngle { get; set; }

    public bool IsGrounded { get; private set; }

    /// <summary>How far below its object the hub hangs.</summary>
    public float Drop { get; private set; }

    /// <summary>How far the tread has run, in metres. In the air the wheel spins on.</summary>
    public float Rolled { get; private set; }

    public Rigidbody? Body => Owner.GetInParents<Rigidbody>();

    /// <summary>The ground as the last step found it.</summary>
    public bool GetGroundHit(out WheelHit hit)
    {
        hit = IsGrounded ? ground : default;
        return IsGrounded;
    }

    void IBodyAttachment.Reattach() => Runtime.Physics.AddStale(this);

    void IBodyAttachment.Attach()
    {
        Detach();
        if (!IsRunning || (body = Body) is null)
            return;

        mount = body.Owner.ToLocalDirection(Owner.Position - body.Owner.Position);
        body.Wheels.Add(this);
        body.MarkStale();
    }

    internal void Push(Rigidbody carried, float seconds)
    {
        Rolled += rollingSpeed * seconds;
        Vector3 up = carried.Rotation * Vector3.Up;
        Vector3 top = carried.Position + carried.Rotation * mount;

        // The ray starts well above the hub, so that it still finds the ground after a hard landing.
        float reach = SuspensionDistance + 2 * Radius;
        IsGrounded =
            Runtime.Physics.Tree.FindGround(top + up * Radius, -up, reach, carried, out RayHit hit)
            && Vector3.Dot(hit.Normal, up) > SteepestGround;
        Drop = IsGrounded ? MathF.Max(hit.Distance - 2 * Radius, 0) : SuspensionDistance;
        if (!IsGrounded)
        {
            ground = default;
            return;
        }

        float sinking = -Vector3.Dot(carried.VelocityAt(hit.Point), hit.Normal);
        float weight = carried.Mass * Physics.Gravity;
        float load = Math.Clamp(Spring * (reach - hit.Distance) + Damper * sinking, 0, HardestPush * weight);
        carried.AddForceAt(hit.Normal * load, top);
        float hold = Maths.InverseLerp(HopelessSlope, EasySlope, hit.Normal.Y);
        Grip(carried, hit, up, hold * MathF.Min(load, 2 * weight / carried.Wheels.Count), seconds);
    }

    protected override void OnEnable() => Runtime.Physics.AddStale(this);

    protected override void OnDisable() => Detach();

    private void Grip(Rigidbody carried, in RayHit hit, Vector3 up, float load, float seconds)
    {
        (float sine, float cosine) = MathF.SinCos(SteerAngle * Maths.DegreesToRadians);
        Vector3 side = Vector3.Cross(hit.Normal, carried.Rotation * new Vector3(sine, 0, cosine)).Normalized;
        Vector3 ahead = Vector3.Cross(side, hit.Normal);

        // The tyre pushes level with the centre of mass: no turn, however hard, can roll the body over.
        Vector3 point = hit.Point + up * Vector3.Dot(carried.WorldCenterOfMass - hit.Point, up);
        Vector3 velocity = carried.VelocityAt(point);
        float sliding = Vector3.Dot(velocity, side);
        rollingSpeed = Vector3.Dot(velocity, ahead);
        float speed = MathF.Max(float.Hypot(sliding, rollingSpeed), CreepSpeed);
        float slip = sliding / speed;
        ground = new WheelHit(hit.Collider, hit.Point, hit.Normal, slip);

        // Friction never pushes harder than would stop the wheel's share of the mass, which keeps long steps steady.
        float stopping = carried.Mass / carried.Wheels.Count / seconds / 2;
        float lateral = MathF.Min(SidewaysFriction.Evaluate(MathF.Abs(slip)) * load, MathF.Abs(sliding) * stopping);
        float braking = MathF.Min(BrakeTorque / Radius, MathF.Abs(rollingSpeed) * stopping);
        float traction = ForwardFriction.Peak * ForwardFriction.Stiffness * load;
        float drive = Math.Clamp(MotorTorque / Radius - MathF.CopySign(braking, rollingSpeed), -traction, traction);
        float spared = Glide * lateral * MathF.Abs(slip) * rollingSpeed / speed;
        carried.AddForceAt(ahead * (drive + spared) - side * MathF.CopySign(lateral, sliding), point);
    }

    /// <summary>The ground is forgotten too: a car that waits in its pool must not keep the last map's alive.</summary>
    private void Detach()
    {
        body?.Wheels.Remove(this);
        body?.MarkStale();
        body = null;
        IsGrounded = false;
        ground = default;
        rollingSpeed = 0;
        Drop = SuspensionDistance / 2;
    }
}
