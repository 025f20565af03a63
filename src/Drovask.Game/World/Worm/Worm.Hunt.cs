/*
 * Drives the worm on each physics step from its status and its distance to the car. PFixedUpdate
 * finds the car, then passes control to Lurk while the worm waits, to Follow while it chases, or
 * to Attack for the remaining phases. Outside Wait, statusTimer counts down before those methods
 * read it, and LayTrail runs after them so that the trail uses the latest state.
 */
namespace Drovask.Game;

public sealed partial class Worm
{
    /// <summary>
    /// Wider than WakesWithin, so a worm that wakes at 120 is not dropped as soon as the car gains
    /// a little ground.
    /// </summary>
    private const float GivesUpBeyond = 200;
    private const float WakesWithin = 120;
    private const float AmbushLead = 92;

    /// <summary>Between these distances from its goal it goes from keeping the car's pace to full speed.</summary>
    private const float KeepsPaceWithin = 3,
        FullSpeedBeyond = 9;

    private const float TrailRayHeight = 6;
    private const float TrailRayLength = 40;
    private const int TrailGround = 1 << Layers.Terrain | 1 << Layers.TerrainWalk;

    private bool CarIsInItsAreas => AreaTriggers.Exists(static area => area.AreaTriggered);

    public void PFixedUpdate()
    {
        if (!target.IsAlive())
            target = CarScript.Instance?.Rigidbody;
        if (!IsRunning || !target.IsAlive())
            return;

        float distance = Vector3.Distance(Rigidbody.Position, target.Position);
        if (status == Status.Wait)
        {
            Lurk(target, distance);
            return;
        }

        statusTimer -= GameTime.FixedStep;
        if (status == Status.Following)
            Follow(target, distance);
        else
            Attack();
        LayTrail();
    }

    private void Lurk(Rigidbody car, float distance)
    {
        if (GameManager.Live.playerStars < StairsRequiredToSpawn || !CarIsInItsAreas)
            return;

        // A jump leaves the status at Wait, and the next step measures again from the new place. A
        // point near 92 ahead is under 120, so the worm then wakes; if no point is found, the next
        // step tries again.
        if (distance > WakesWithin)
            TryTeleport(car.Owner);
        else
            SetStatus(Status.Following);
    }

    private bool TryTeleport(SceneObject car)
    {
        Vector3 ahead = car.Position + car.Forward * AmbushLead;
        bool found =
            EnemyManager.Live.WalkablePointToSpawn(ahead, car, out Vector3 point, out _)
            && EnemyManager.HasRoomForGiant(point);
        if (found)
            Rigidbody.Position = point;
        return found;
    }

    private void Follow(Rigidbody car, float distance)
    {
        if (!CarIsInItsAreas || distance > GivesUpBeyond)
        {
            Park();
            return;
        }

        float toGo = Vector3.Distance(Rigidbody.Position, Agent.Destination);
        // At 6 from the goal, haste is (6 - 3) / (9 - 3) = 0.5, an even mix of the car's velocity
        // and the agent's.
        float haste = Maths.InverseLerp(KeepsPaceWithin, FullSpeedBeyond, toGo);
        Pursuit.Push(Rigidbody, Vector3.Lerp(car.Velocity, Agent.DesiredVelocity, haste), Force);

        if (statusTimer <= 0 && car.Velocity.Length() < AttackMinSpeed && distance < AttackMinDistance)
            SetStatus(Status.PreparingAttack);
    }

    private void Attack()
    {
        // Kept from before SetStatus, so the volume step at the end still runs on the step that
        // leaves PreparingAttack.
        Status phase = status;
        // The sine is 0 at both ends of EndAttackTime and 1 halfway. Tripling it takes the share
        // past 1 between about 11% and 89% of that time, so the worm rises fast, stays out and
        // sinks fast.
        if (phase == Status.Attacking)
            Rise(3 * MathF.Sin(MathF.PI * statusTimer / EndAttackTime));

        if (statusTimer <= 0)
        {
            if (phase == Status.BeginAttacking)
                KaijuAttack?.Invoke();
            // Adding 1 relies on Status listing the attack phases in the order they run.
            SetStatus(phase == Status.Attacking ? Status.Following : phase + 1);
        }

        // The rumble dies away while it gathers itself, and swells again, by the eruption's timer, as it breaks out.
        if (phase == Status.PreparingAttack)
            TrailClip.Volume = statusTimer / PrepareAttackTime;
    }

    /// <summary>From sunk at 0 to fully out at 1 and above.</summary>
    private void Rise(float share) =>
        Graphics.LocalPosition = Vector3.Up * Maths.Lerp(RendererLowerPosition, RendererHigherPosition, share);

    private void LayTrail()
    {
        // Starting 6 above the body, a ray of 40 reaches 34 below it; with no ground in that span
        // the trail stays at the body.
        Vector3 above = Rigidbody.Position + Vector3.Up * TrailRayHeight;
        bool found = Physics.Raycast(above, Vector3.Down, out RayHit ground, TrailRayLength, TrailGround);
        TrailParticles.Owner.Position = found ? ground.Point : Rigidbody.Position;
    }
}
