/*
 * Flies the helicopter in two steps. PUpdate picks an aim point for the agent, on a timer or as
 * soon as the player's car has strayed from the last one, and tilts the visible model.
 * PFixedUpdate pushes the body along the agent's advice, which blends into the car's own velocity
 * near the aim point. OnEnable zeroes the timer, so the first update looks for a target.
 */
namespace Drovask.Game;

/// <summary>The helicopter's pilot, who keeps to a point just ahead of the player's car and banks on the way.</summary>
public sealed class FlyingVeichle : Component, IPUpdate, IPFixedUpdate
{
    /// <summary>The shortest lead, the smallest change of aim worth making, and the range of keeping pace, in metres.</summary>
    private const float Near = 5;

    private const float AimSpread = 45;

    public required NavAgent Agent;
    public required Rigidbody Rigidbody;
    public required SceneObject Graphics;
    public float Force = 10;
    public float GetNewTargetTime = 3;
    public float TargetArea = 10;

    /// <summary>Degrees per second.</summary>
    public float RotationSpeed = 30;

    /// <summary>How far the nose dips at the agent's speed, in degrees.</summary>
    public float MaxRotation = 45;

    private Rigidbody? target;
    private float timer;

    public void PUpdate()
    {
        timer -= GameTime.Delta;
        if (timer <= 0)
        {
            timer = GetNewTargetTime;
            ChooseAimPoint();
        }
        else if (target.IsAlive() && Vector3.Distance(target.Position, Agent.Destination) > TargetArea)
        {
            ChooseAimPoint();
        }
        Bank();
    }

    public void PFixedUpdate()
    {
        if (!IsRunning || !target.IsAlive())
            return;

        // At 2 m from the aim point this is 0.4, which mixes 40 % of the agent's velocity with 60
        // % of the car's. From 5 m on, the agent alone decides.
        float remoteness = Maths.Clamp01((Agent.Destination - Owner.Position).Flat.Length() / Near);
        Pursuit.Push(Rigidbody, Vector3.Lerp(target.Velocity, Agent.DesiredVelocity, remoteness), Force);
    }

    protected override void OnEnable()
    {
        timer = 0;
        DefaultPUpdate.AddDynamicPUpdate(this);
        DefaultPUpdate.AddDynamicPFixedUpdate(this);
    }

    protected override void OnDisable()
    {
        DefaultPUpdate.RemoveDynamicPUpdate(this);
        DefaultPUpdate.RemoveDynamicPFixedUpdate(this);
    }

    private void ChooseAimPoint()
    {
        if (!target.IsAlive())
            target = CarScript.Instance?.Rigidbody;
        if (!target.IsAlive())
            return;

        float lead = Rng.Range(Near, TargetArea);
        Vector3 aim = target.Position + Pursuit.Scatter(Pursuit.CourseOf(target), AimSpread) * lead;
        // Otherwise the old destination stays until the timer or the distance check in PUpdate
        // calls again.
        if (Vector3.Distance(aim, Agent.Destination) > Near && Agent.IsOnMesh)
            Agent.Destination = aim;
    }

    private void Bank()
    {
        Vector3 travel = Rigidbody.Velocity.Flat;
        Vector3 heading = (travel.Length() < Pursuit.Crawl ? Owner.Forward.Flat : travel).Normalized;
        // The blend runs from level flight to looking straight down, 90 degrees apart. At the
        // agent's full speed and a MaxRotation of 45 it is 45 / 90 = 0.5, a dip of 45 degrees; at
        // half that speed the dip is 22.5.
        Quaternion wanted = Quaternion.Slerp(
            Quaternion.Look(heading),
            Quaternion.Look(Vector3.Down, heading),
            Maths.Clamp01(MaxRotation * travel.Length() / (Agent.Speed * 90))
        );
        Graphics.Rotation = Quaternion.RotateTowards(Graphics.Rotation, wanted, RotationSpeed * GameTime.Delta);
    }
}
