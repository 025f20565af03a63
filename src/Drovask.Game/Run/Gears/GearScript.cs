/*
 * Holds the life of a gear and the state that its cycles share. OnCreate publishes Instance,
 * OnEnable subscribes to the frame updates, and OnStart fixes the range and mounts the gear on the
 * car. From then on PUpdate notes where the target is and runs the one cycle that fits the
 * category; contact gears and triggers other than nitro do nothing there. The cycles find targets
 * through FindClosestTarget and switch effects through SwitchParticle.
 */
namespace Drovask.Game;

/// <summary>
/// The weapon or device on the player's car. During a run it picks the closest enemy and shoots at it, drops hazards
/// before it, boosts the car, or waits to be set off.
/// </summary>
public sealed partial class GearScript : Component, IPUpdate
{
    /// <summary>The gear created last, which answers for a double. Null while the car carries only a passive gear.</summary>
    public static GearScript? Instance { get; private set; }

    public FireSequence fireSequence;
    public float cooldownTimer;
    public float shotRateTimer;

    private CarScript car = null!;
    /// <summary>
    /// The range itself, twice the distance setting: 15 there means 30 here. OnStart sets it.
    /// </summary>
    private float _distance;
    private float fireRateTimer;
    /// <summary>
    /// Outlives the target, so that a rocket still has a place to fly to.
    /// </summary>
    private Vector3 lastTargetPos;

    public EnemyCar? targetEnemyScript { get; private set; }
    public SceneObject? target => targetEnemyScript?.Owner;

    private bool TargetIsInRange => target is not null && Vector3.Distance(Owner.Position, target.Position) < _distance;

    public void PUpdate()
    {
        // Updates are subscribed to in OnEnable, so one may come before OnStart has found the car.
        if (!IsRunning || car is null)
            return;

        // Outside a run the timers and the phase stand still; only the effects are put out.
        if (GameManager.gameStatus != GameManager.GameStatus.During)
        {
            HideParticle();
            HideSecondParticle();
            return;
        }

        if (target is not null)
        {
            lastTargetPos = target.Position;
            // While a beam fades, its end stays where the shot left it; otherwise it follows the
            // target.
            if (fadeTween is not { IsPlaying: true })
                lastFireDestination = lastTargetPos;
        }

        if (category == Category.Fire)
        {
            RunFireCycle();
            UpdateBeam();
        }
        else if (category == Category.Drop)
        {
            RunDropCycle();
        }
        else if (category == Category.Trigger && subCategory == SubCategory.Nitro)
        {
            RunNitroCycle();
        }
    }

    /// <summary>Makes the shots visible, if the gear's name says that it is a gun.</summary>
    public void SetProjectileSpawner()
    {
        if (ProjectilesManager.TypeNamedBy(Owner) is null)
            return;

        // A repeated call adds no second spawner, but does the set-up again.
        if (Owner.Get<ProjectilesSpawner>() is null)
            Owner.Add(new ProjectilesSpawner());
        ProjectilesManager.Live.SetUp(this);
    }

    protected override void OnCreate()
    {
        Instance = this;
        lineRenderer = particle?.Get<LineRenderer>();
        secondLineRenderer = secondParticle?.Get<LineRenderer>();
    }

    protected override void OnEnable()
    {
        DefaultPUpdate.AddDynamicPUpdate(this);
        SceneBorders.Wrapped += CarryBeam;
    }

    protected override void OnStart()
    {
        _distance = 2 * distance;
        car = CarScript.Instance;
        // Front is 1 and takes socket 0, Rear is 4 and takes socket 3. NA would give -1 and fail.
        Mount(car.sockets[(int)gearSocketPos - 1]);

        // Fire compares its timer with _gearRate only, so the named rate is written into it:
        // ThreeSecs makes it 3. Rates missing from the table, such as Permanent, keep the value
        // already set.
        if (category == Category.Fire)
            _gearRate = FiringSeconds;
        if (subCategory is SubCategory.Laser or SubCategory.NytroLauncher)
        {
            secondParticle?.Position = SocketPosition(CarScript.Sockets.RearSocket);
            HideSecondParticle();
        }
        if (IsStream || subCategory is SubCategory.SniperRifle or SubCategory.SMG)
            HideParticle();
        if (damage > 0)
            car.carBaseDamage += damage;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        // Touching an enemy only shows an effect here; no damage is dealt.
        if (other.Owner.Layer == Layers.EnemyCars)
            ShowEffect(ParticleManager.Type.DamageExplosion, Owner.Position);
    }

    protected override void OnDisable()
    {
        DefaultPUpdate.RemoveDynamicPUpdate(this);
        SceneBorders.Wrapped -= CarryBeam;
    }

    protected override void OnDestroy()
    {
        // A newer gear may already have taken the place, and must not be cleared by the old one's
        // end.
        if (Instance == this)
            Instance = null;
    }

    private static void ShowEffect(ParticleManager.Type effect, Vector3 position) =>
        ParticleManager.Live.NewParticle(effect, position, parent: null, autoDestroy: true);

    private static void PlayEverywhere(SfxManager.Type sound, float volume, bool variablePitch = true) =>
        SfxManager.Live.PlaySFXAt(sound, volume, Vector3.Zero, isEverywhere: true, variablePitch);

    private void PlayHere(SfxManager.Type sound, float volume) =>
        SfxManager.Live.PlaySFXAt(sound, volume, Owner.Position, isEverywhere: false, variablePitch: true);

    private void Mount(SceneObject carSocketPos)
    {
        if (category == Category.Contact)
        {
            // A contact gear needs a first child, which marks how it sits: the size of the child's
            // Z becomes the distance forward from the socket, so -0.4 and 0.4 both give 0.4, and
            // its rotation becomes the gear's.
            SceneObject _gearSocketPos = Owner.Children[0];
            Owner.SetParent(carSocketPos, keepWorldPose: false);
            Owner.SetLocalPose(
                Vector3.Forward * MathF.Abs(_gearSocketPos.LocalPosition.Z),
                _gearSocketPos.LocalRotation
            );
            Owner.LocalScale = Vector3.One;
        }
        else
        {
            Owner.SetParent(car.SocketsParent, keepWorldPose: false);
            // Only the socket's position is taken, not its rotation. It is set after the parent,
            // because parenting without keeping the world pose moves the gear.
            Owner.Position = carSocketPos.Position;
        }
    }

    private Vector3 SocketPosition(CarScript.Sockets socket) => car.sockets[(int)socket].Position;

    private void FindClosestTarget()
    {
        // The closest enemy is taken at any distance; TargetIsInRange judges the range. When one
        // is found the phase is left alone, so a gun can change targets in the middle of firing.
        targetEnemyScript = EnemyManager.Live.ClosestEnemyFromPlayer();
        if (targetEnemyScript is null)
            fireSequence = FireSequence.Search;
    }

    private void CheckIfTargetIsDead()
    {
        if (targetEnemyScript is { IsDead: true })
            FindClosestTarget();
    }

    private void ShowParticle() => SwitchParticle(on: true);

    private void HideParticle() => SwitchParticle(on: false);

    private void RestartParticle()
    {
        // Switching on what is already on would do nothing, so it goes off first to play from its
        // start.
        HideParticle();
        ShowParticle();
    }

    private void SwitchParticle(bool on)
    {
        particle?.SetActive(on);
        // The machine gun's loop is muted and not stopped, and is heard just while the particle is
        // on.
        if (subCategory == SubCategory.SMG)
            sound?.Mute = !on;
    }

    private void ShowSecondParticle() => secondParticle?.SetActive(true);

    private void HideSecondParticle() => secondParticle?.SetActive(false);
}
