namespace Drovask.Game;

/// <summary>Drives any four-wheeled vehicle, the player's or an enemy's. Its driver calls <see cref="Move"/> each fixed step.</summary>
public partial class CarController : Component
{
    public const float KphPerMetrePerSecond = 3.6f;

    private const float MphPerMetrePerSecond = 2.2369363f;

    /// <summary>The cap when going backwards, as a share of the forward cap.</summary>
    private const float maxSpeedRear = 0.75f;

    /// <summary>Thrust fades to nothing over this many m/s below the cap.</summary>
    private const float ThrustFade = 5;

    private const int WheelCount = 4;
    private const int FirstRearWheel = 2;

    public CarDriveType m_CarDriveType = CarDriveType.FourWheelDrive;

    /// <summary>In newtons for each m/s.</summary>
    public float m_Downforce = 100;

    /// <summary>For each wheel, at full footbrake.</summary>
    public float m_BrakeTorque;

    public Vector3 m_CentreOfMassOffset;
    public float m_FullTorqueOverAllWheels;

    /// <summary>In degrees.</summary>
    public float m_MaximumSteerAngle;

    public SpeedType m_SpeedType;
    public float m_Topspeed = 200;
    public float MaxSpeedMultiplier = 1;
    public float AccelMultiplier = 1;

    /// <summary>The steered front pair, then the rear pair.</summary>
    public required WheelCollider[] m_WheelColliders;

    /// <summary>How far the player's car lowers its body mesh.</summary>
    public float suspensionsDistance;

    private Rigidbody? m_Rigidbody;
    private float velocity;
    private Vector3 velocity3;
    private Vector3 transformUp;
    private Vector3 transformForward;

    public bool WheelsEnabled { get; private set; }
    public int WheelsNotGrounded { get; private set; }
    public float CurrentSteerAngle { get; private set; }

    /// <summary>The speed as a share of the cap, negative when going backwards.</summary>
    public float NormalizedSpeed { get; private set; }

    /// <summary>The steering of this step, from -1 to 1.</summary>
    public float NormalizedSteer { get; private set; }

    /// <param name="turbo">A factor on the motor's torque.</param>
    public void Move(float steering, float accel, float footbrake, float turbo)
    {
        if (!m_Rigidbody.IsAlive())
            return;

        velocity3 = m_Rigidbody.Velocity;
        velocity = velocity3.Length();
        (transformForward, transformUp) = (Owner.Forward, Owner.Up);

        steering = Math.Clamp(steering, -1, 1);
        NormalizedSteer = IsOnIce ? IceSteerHelper(steering, m_Rigidbody.AngularVelocity) : steering;
        CurrentSteerAngle = NormalizedSteer * m_MaximumSteerAngle;
        m_WheelColliders[0].SteerAngle = m_WheelColliders[1].SteerAngle = CurrentSteerAngle;

        SteerHelper();
        ApplyDrive(CapSpeed(m_Rigidbody) * turbo * AccelMultiplier * accel, Maths.Clamp01(footbrake));
        AddDownForce(m_Rigidbody);
        CheckForWheelSpinV2();
    }

    protected override void OnEnable() => EnableWheels(true);

    protected override void OnStart()
    {
        m_Rigidbody = Owner.Get<Rigidbody>();
        m_WheelColliders[0].Body?.CenterOfMass = m_CentreOfMassOffset;
        m_WheelEffects = Array.ConvertAll(m_WheelColliders, wheel => wheel.Owner.Require<WheelEffects>());
        RememberGrip();
    }

    protected override void OnDisable()
    {
        foreach (WheelEffects effects in m_WheelEffects)
            effects.StopAudio();
    }

    /// <summary>A car that is upside down with no wheel on the ground loses its wheels until it is upright again.</summary>
    private void SteerHelper()
    {
        WheelsNotGrounded = 0;
        foreach (WheelCollider wheel in m_WheelColliders)
            WheelsNotGrounded += wheel.IsGrounded ? 0 : 1;

        if (WheelsNotGrounded == 0)
            EnableWheels(true);
        else if (WheelsNotGrounded == WheelCount)
            EnableWheels(transformUp.Y >= 0);
    }

    private void EnableWheels(bool enable)
    {
        if (WheelsEnabled == enable)
            return;

        WheelsEnabled = enable;
        foreach (WheelCollider wheel in m_WheelColliders)
            wheel.Enabled = enable;
    }

    /// <summary>Holds the body to the cap, and answers how much of the thrust is left this near to it.</summary>
    private float CapSpeed(Rigidbody body)
    {
        bool forwards = Vector3.Dot(velocity3, transformForward) > 0;
        float unit = m_SpeedType == SpeedType.MPH ? MphPerMetrePerSecond : KphPerMetrePerSecond;
        float cap = m_Topspeed * MaxSpeedMultiplier / unit * (forwards ? 1 : maxSpeedRear);
        if (velocity > cap)
        {
            body.Velocity = velocity3 = velocity3.Normalized * cap;
            velocity = cap;
        }

        NormalizedSpeed = cap > 0 ? (forwards ? 1 : -1) * velocity / cap : 0;
        return 1 - Maths.Clamp01((velocity - (cap - ThrustFade)) / ThrustFade);
    }

    private void ApplyDrive(float accel, float footbrake)
    {
        ReadOnlySpan<WheelCollider> driven = m_CarDriveType switch
        {
            CarDriveType.FrontWheelDrive => m_WheelColliders.AsSpan(..FirstRearWheel),
            CarDriveType.RearWheelDrive => m_WheelColliders.AsSpan(FirstRearWheel..),
            _ => m_WheelColliders,
        };
        foreach (WheelCollider wheel in driven)
            wheel.MotorTorque = accel * m_FullTorqueOverAllWheels / driven.Length;
        foreach (WheelCollider wheel in m_WheelColliders)
            wheel.BrakeTorque = m_BrakeTorque * footbrake;
    }

    private void AddDownForce(Rigidbody body)
    {
        if (WheelsEnabled)
            body.AddForce(-transformUp * m_Downforce * velocity);
    }
}
