namespace Drovask.Game;

/// <summary>An enemy's driver: an agent plans the way to the target, and this turns its advice into wheel and pedals.</summary>
public class CarAIControl : Component, IPUpdate, IPFixedUpdate
{
    private const float SteeringGain = 2;
    private const float WeaveSweep = 5;
    private const float WrongWaySpeed = 1;
    private const float StuckSpeed = 5;
    private const float ReverseSeconds = 1;

    /// <summary>Sits on a child object. Its speed sets how sharply the driver steers and how early he lifts off.</summary>
    public required NavAgent m_Agent;

    public bool confused;
    public bool randomMovement;

    private CarController carController = null!;
    private Rigidbody mRigidbody = null!;
    private SceneObject? m_Target;
    private bool m_Driving;
    private bool reverse;
    private float reverseTimer;
    private bool randomDirectionCheck;
    private bool randomDirectionSwitch;
    private int frames;

    public void SetTarget(SceneObject? target)
    {
        m_Target = target;
        m_Driving = true;
    }

    public virtual void PUpdate()
    {
        if (!IsRunning)
            return;

        if (!m_Agent.IsOnMesh)
        {
            m_Agent.Enabled = true;
            return;
        }

        UpdateAgentDestination();
        if (reverse)
        {
            reverseTimer -= GameTime.Delta;
            reverse = reverseTimer > 0;
        }
    }

    public virtual void PFixedUpdate()
    {
        if (!IsRunning)
            return;

        if (!m_Target.IsAlive() || !m_Driving)
        {
            carController.Move(0, 0, 1, 1);
            return;
        }

        (float steering, float accel) = Decide(Owner.ToLocalDirection(m_Agent.DesiredVelocity));
        Vector3 velocity = mRigidbody.Velocity;
        float headway = Vector3.Dot(velocity, accel < 0 ? -Owner.Forward : Owner.Forward);
        if (headway < 0 && velocity.Length() > WrongWaySpeed)
            carController.Move(steering, 0, 1, 1);
        else
            carController.Move(steering, accel, 0, 1);
    }

    /// <summary>Plans the way anew, the more rarely the farther away the target is.</summary>
    public virtual void UpdateAgentDestination()
    {
        if (!m_Target.IsAlive() || frames-- > 0)
            return;

        m_Agent.Destination = m_Target.Position;
        frames = (int)MathF.Log2(MathF.Max(Vector3.DistanceSquared(Owner.Position, m_Target.Position), 1));
    }

    protected override void OnCreate()
    {
        carController = Owner.Require<CarController>();
        mRigidbody = Owner.Require<Rigidbody>();
        m_Agent.AutoRepath = false;
    }

    protected override void OnEnable()
    {
        DefaultPUpdate.AddDynamicPFixedUpdate(this);
        DefaultPUpdate.AddDynamicPUpdate(this);
    }

    protected override void OnDisable()
    {
        DefaultPUpdate.RemoveDynamicPFixedUpdate(this);
        DefaultPUpdate.RemoveDynamicPUpdate(this);
        m_Agent.Enabled = false;
    }

    protected override void OnContactStay(in Contact contact)
    {
        if (contact.Other.Layer != Layers.Undestructable)
            return;

        if (Vector3.Dot(contact.Point - Owner.Position, Owner.Forward) <= 0)
            (reverse, reverseTimer) = (false, 0);
        else if (mRigidbody.Velocity.Length() < StuckSpeed)
            (reverse, reverseTimer) = (true, ReverseSeconds);
    }

    /// <param name="wish">The agent's advice in the car's own frame.</param>
    private (float Steering, float Accel) Decide(Vector3 wish)
    {
        float throttle = Math.Clamp(wish.Z, -1, 1);
        if (confused)
            return randomMovement
                ? (0, 0)
                : (wish.X + Maths.PingPong(GameTime.Now, WeaveSweep) - WeaveSweep / 2, throttle);
        if (reverse)
            return (0, -1);
        if (wish.Z >= 0)
        {
            randomDirectionCheck = true;
            return (SteeringGain * wish.X, throttle);
        }

        // The target is behind: turn round at full lock, to a side that is kept until it is ahead again.
        if (randomDirectionCheck)
            (randomDirectionSwitch, randomDirectionCheck) = (Rng.Range(0, 2) == 1, false);
        return (randomDirectionSwitch ? 1 : -1, 1);
    }
}
