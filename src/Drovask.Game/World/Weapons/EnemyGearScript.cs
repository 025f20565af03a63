namespace Drovask.Game;

/// <summary>A weapon on an enemy. With the player's car in range it cools, warns, fires a burst and cools again.</summary>
public sealed partial class EnemyGearScript : Component, IPUpdate
{
    private const float WarningSeconds = 1;
    private const float SecondsBetweenShots = 1;

    public required SubCategory subCategory;
    public GearRate gearRate;

    /// <summary>For each ray that hits, or for each rocket.</summary>
    public float damage;

    /// <summary>Half the range, in metres.</summary>
    public int distance;

    public float cooldown;
    public float projectileSpeed;

    /// <summary>The fan of rays, in degrees.</summary>
    public int fireRadius;

    public int fireBullets;

    /// <summary>The SMG's loop.</summary>
    public AudioSource? sound;

    /// <summary>The muzzle flash or the flame.</summary>
    public SceneObject? particle;

    /// <summary>The warning.</summary>
    public SceneObject? secondParticle;

    /// <summary>The launcher's rocket or the dropper's mine.</summary>
    public Template? ammunition;

    /// <summary>The muzzle's height over the weapon's origin.</summary>
    public Vector3 adjustment = new(0, 0.75f, 0);

    private SceneObject? target;
    private float _distance;
    private float _gearRate;
    private float _distanceFromCar;
    private float fireRateTimer;
    private float shotRateTimer;
    private float cooldownTimer;
    private bool shotOnce;

    // csharpier-ignore
    public enum SubCategory { NA, SMG, RPGLauncher, Flamethrower, Shotgun, Mines }

    // csharpier-ignore
    public enum GearRate { NA, Permanent, SingleShot, Continuous, OneSec, ThreeSecs, FiveSecs }

    // csharpier-ignore
    public enum FireSequence { Search, Firing, Cooling }

    public FireSequence fireSequence { get; private set; }

    public static float SecondsOf(GearRate rate) =>
        rate switch
        {
            GearRate.SingleShot => 0.5f,
            GearRate.OneSec => 1,
            GearRate.ThreeSecs => 3,
            GearRate.FiveSecs => 5,
            _ => 0,
        };

    public void PUpdate()
    {
        if (!IsRunning)
            return;

        if (GameManager.gameStatus != GameManager.GameStatus.During)
        {
            HideEffects();
            return;
        }

        if (!target.IsAlive())
            target = CarScript.Instance?.Owner;
        if (target.IsAlive())
            _distanceFromCar = Vector3.Distance(Owner.Position, target.Position);

        if (_distanceFromCar >= _distance)
            Search();
        else if (fireSequence == FireSequence.Firing)
            Fire();
        else
            Cool();
    }

    protected override void OnStart()
    {
        _distance = 2 * distance;
        _gearRate = SecondsOf(gearRate);
    }

    protected override void OnEnable()
    {
        DefaultPUpdate.AddDynamicPUpdate(this);

        // An enemy out of the pool must not bring the flame or the warning of its last life.
        HideEffects();
    }

    protected override void OnDisable() => DefaultPUpdate.RemoveDynamicPUpdate(this);

    private void Search()
    {
        fireSequence = FireSequence.Search;
        cooldownTimer += GameTime.Delta;
        if (subCategory == SubCategory.Flamethrower)
            shotRateTimer = 0;
        else
            HideParticle();
    }

    private void Cool()
    {
        fireSequence = FireSequence.Cooling;
        cooldownTimer += GameTime.Delta;
        if (cooldownTimer > cooldown)
        {
            // The first shot is due on the next frame, however short that is.
            (fireRateTimer, shotRateTimer) = (0, SecondsBetweenShots);
            fireSequence = FireSequence.Firing;
        }
        if (cooldownTimer > cooldown - WarningSeconds)
            ShowSecondParticle();

        // A flame is left to burn out.
        if (subCategory != SubCategory.Flamethrower)
            HideParticle();
        shotOnce = false;
    }

    private void EndBurst()
    {
        shotRateTimer = cooldownTimer = 0;
        fireSequence = FireSequence.Cooling;
    }

    private void HideEffects()
    {
        HideParticle();
        HideSecondParticle();
    }

    private void ShowParticle()
    {
        particle?.SetActive(true);
        sound?.Mute = false;
    }

    private void HideParticle()
    {
        particle?.SetActive(false);
        sound?.Mute = true;
    }

    private void ShowSecondParticle() => secondParticle?.SetActive(true);

    private void HideSecondParticle() => secondParticle?.SetActive(false);
}
