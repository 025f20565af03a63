/*
 * Runs the worm as a machine of five statuses. SetStatus is the way into each: it switches
 * physics, particles, sounds, the deadly trigger and the visible body to suit, and loads
 * statusTimer with the length of the new status. While the worm is Following, PUpdate steers the
 * agent after the target. Enabling it or reloading the level puts it back to Wait, and a kill
 * reported by the DeadlyTrigger is passed on through CarDestroyed.
 */
namespace Drovask.Game;

/// <summary>
/// The giant worm. Once the threat is high enough it follows the car underground within its areas, and bursts out
/// under it when it slows down.
/// </summary>
public sealed partial class Worm : Component, IPUpdate, IPFixedUpdate
{
    public static Worm? instance;

    /// <summary>The threat grade at which it wakes.</summary>
    public int StairsRequiredToSpawn = 3;

    public float PrepareAttackTime = 1;
    public float AttackTime = 1;
    public float EndAttackTime = 4;
    public float ReloadAttackTime = 5;
    public float RendererLowerPosition = -5;
    public float RendererHigherPosition = 5;

    /// <summary>It attacks only a car that is slower and nearer than these.</summary>
    public float AttackMinSpeed = 5,
        AttackMinDistance = 20;

    public float Force = 10;
    public float GetNewTargetTime = 3;
    public float TargetArea = 10;

    public required NavAgent Agent;
    public required AudioSource TrailClip;
    public required AudioSource AttackClip;
    public required DeadlyTrigger DeadlyTrigger;
    public required Rigidbody Rigidbody;
    public required CapsuleCollider Collider;
    public required SceneObject Graphics;
    public required ParticleSystem TrailParticles;
    public required ParticleSystem AreaParticles;
    public List<AreaTrigger> AreaTriggers = [];

    /// <summary>
    /// Seconds given to the current status, loaded by SetStatus on entry. Wait has no length and
    /// leaves the old value in place.
    /// </summary>
    private float statusTimer;
    /// <summary>
    /// Seconds until the destination is renewed regardless of distance. It starts at zero, so the
    /// first TrackTarget is due at once.
    /// </summary>
    private float timer;
    private Rigidbody? target;

    /// <summary>Each time the worm surfaces.</summary>
    public static event Action? KaijuAttack;

    /// <summary>With the type of each enemy that it kills.</summary>
    public static event Action<EnemyManager.Enemy>? CarDestroyed;

    public enum Status
    {
        Following,
        PreparingAttack,
        BeginAttacking,
        Attacking,
        Wait,
    }

    public Status status { get; private set; }

    /// <summary>
    /// Works out each switch afresh from the new status alone, so a status may be entered from any
    /// other without undoing the last. Entering the current one again restarts its timer and
    /// sounds.
    /// </summary>
    public void SetStatus(Status newStatus)
    {
        status = newStatus;
        bool travels = status == Status.Following;
        // Physics moves the body, and it is solid, only while Following. In the other statuses it
        // is kinematic and other bodies pass through it.
        Rigidbody.IsKinematic = Collider.IsTrigger = !travels;
        TrailParticles.EmissionEnabled = travels;
        AreaParticles.EmissionEnabled = status is Status.BeginAttacking or Status.Attacking;
        DeadlyTrigger.TriggerEnabled = status == Status.Attacking;
        Graphics.SetActive(status == Status.Attacking);

        switch (status)
        {
            case Status.Following:
                statusTimer = ReloadAttackTime;
                AttackClip.Stop();
                TrailClip.Volume = 1;
                TrailClip.Play();
                break;
            case Status.PreparingAttack:
                statusTimer = PrepareAttackTime;
                break;
            case Status.BeginAttacking:
                statusTimer = AttackTime;
                CameraScript.Live.CameraShake(1, 0, 2, 0);
                // The body is placed once, on entry, so a car that drives on during AttackTime
                // leaves the spot behind. Without a living target the worm comes up where it is.
                if (target.IsAlive())
                    Rigidbody.Position = target.Position;
                AreaParticles.Play();
                break;
            case Status.Attacking:
                statusTimer = EndAttackTime;
                TrailClip.Stop();
                AttackClip.Play();
                Rise(0);
                break;
            case Status.Wait:
                TrailClip.Stop();
                AttackClip.Stop();
                break;
        }
    }

    public void PUpdate()
    {
        if (status == Status.Following)
            TrackTarget();
        // With no screen manager or no current screen the comparison is false, so the sounds stay
        // audible.
        TrailClip.Mute = AttackClip.Mute = ScreenManager.Instance?.currentScreen?.screenType == GameScreens.Result;
    }

    protected override void OnStart() => instance = this;

    protected override void OnEnable()
    {
        // Each subscription and registration below has its counterpart in OnDisable. Change them
        // in pairs, or a disabled worm would still be called, and called twice once enabled again.
        Park();
        ReloadScreen.OnLevelReload += Park;
        SceneBorders.Wrapped += CrossBorder;
        DeadlyTrigger.EnemyCarDestroyed += ReportKill;
        DefaultPUpdate.AddDynamicPUpdate(this);
        DefaultPUpdate.AddDynamicPFixedUpdate(this);
    }

    protected override void OnDisable()
    {
        ReloadScreen.OnLevelReload -= Park;
        SceneBorders.Wrapped -= CrossBorder;
        DeadlyTrigger.EnemyCarDestroyed -= ReportKill;
        DefaultPUpdate.RemoveDynamicPUpdate(this);
        DefaultPUpdate.RemoveDynamicPFixedUpdate(this);
    }

    protected override void OnDestroy()
    {
        // Another worm may have started since and taken the place, which must then stay.
        if (instance == this)
            instance = null;
    }

    private static void ReportKill(EnemyManager.Enemy type) => CarDestroyed?.Invoke(type);

    private void Park() => SetStatus(Status.Wait);

    /// <summary>A worm that is up and about goes with the car, or it would vanish from the picture.</summary>
    private void CrossBorder(Vector3 shift)
    {
        if (status != Status.Wait)
            Rigidbody.Shift(shift);
    }

    private void TrackTarget()
    {
        timer -= GameTime.Delta;
        bool due = timer <= 0;
        if (due)
            timer = GetNewTargetTime;
        // With the default values the destination is renewed every 3 seconds, or sooner once the
        // car is more than 10 from it. A renewal by distance does not restart the timer.
        if (target.IsAlive() && (due || Vector3.Distance(target.Position, Agent.Destination) > TargetArea))
            Agent.Destination = target.Position;
    }
}
