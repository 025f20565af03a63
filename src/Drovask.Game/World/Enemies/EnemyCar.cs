using System.Diagnostics.CodeAnalysis;
using static Drovask.Game.EnemyManager;

namespace Drovask.Game;

/// <summary>
/// One enemy, on wheels, on foot or in the air, from its placement until the enemy service takes it back. It goes from
/// pooled to alive to dying, and then back to the pool or stays as a wreck.
/// </summary>
public sealed partial class EnemyCar : Component, IPUpdate, IVehicle
{
    /// <summary>The child that holds a vehicle's visible body.</summary>
    public const string BodyName = "CarMesh";

    private const float EngineVolume = 0.1f;
    private const float EngineEarshot = 500;
    private const float SpeedAtMaxPitch = 36;
    private const float LongestLockSeconds = 1;
    private const float LongestUpsideDownSeconds = 1.5f;
    private const float TeleportRestSeconds = 5;
    private const float LowestHeight = -10;
    private const float HighestHeight = 30;

    public static readonly int[] CarScore = EnemyTraits.Scores;

    /// <summary>Every enemy in the world, alive or wrecked, by its object.</summary>
    public static readonly Dictionary<SceneObject, EnemyCar> activeCars = new(16);

    public required CarAIControl CarAIControl;
    public required CarController CarController;
    public required Rigidbody Rigidbody;
    public required Collider Collider;

    /// <summary>Its object is the visible body.</summary>
    public required Renderer Renderer;

    public SceneObject? _enemyGear;
    public SceneObject? _secondEnemyGear;
    public int CarResistance;

    /// <summary>The speed at which it enters the world, in metres per second.</summary>
    public int CarStartThrust;

    public bool DamageWithWall;
    public bool FriendlyFire = true;
    public bool DisableConstraintChanges;
    public bool Invulnerabile;
    public bool UseParticles = true;
    public bool TeleportCar = true;
    public float TeleportDistance = 120;
    public float minPitch = 1;
    public float maxPitch = 1;

    public Enemy carId;
    public float actualSpeed;

    private float stopForSecondsTimer;
    private float reverseCarTimer;
    private float soundCounter;
    private float teleportTimer;
    private GameManager.GameScene loadedEffectScene = GameManager.GameScene.Main;
    private ParticleSystem? particles;
    private AudioSource? engineSound;
    private Material carDefaultMaterial = Material.Standard;

    /// <summary>Once for each death, after its score has been added.</summary>
    public static event Action<Enemy>? CarDestroyed;

    /// <summary>Every frame for every live enemy, with its squared distance from the player's car.</summary>
    public static event Action<Enemy, float>? EnemyTypeApproached;

    public event Action? OnInit;

    /// <summary>True in the pool, and from the explosion until the next <see cref="Init"/>.</summary>
    public bool IsDead { get; private set; }

    private static bool RunIsOn => GameManager.gameStatus == GameManager.GameStatus.During;

    private float SquaredDistanceToPlayer => Vector3.DistanceSquared(Owner.Position, CarScript.Instance.Owner.Position);

    public static bool GetCar(SceneObject go, [NotNullWhen(true)] out EnemyCar? script) =>
        activeCars.TryGetValue(go, out script);

    /// <summary>Subtracts the offset from the position of every enemy in the world.</summary>
    public static void MoveAllCars(Vector3 offset)
    {
        foreach (EnemyCar car in activeCars.Values)
            car.Rigidbody.Shift(-offset);
    }

    /// <summary>Makes a placed enemy alive and fresh.</summary>
    public void Init()
    {
        if (ActiveGearKind == GearScript.SubCategory.NailsRain)
            StartRoutine(CheckForSparkles());

        CarAIControl.SetTarget(EnemyManager.Live.GetRandomSocket());
        IsDead = false;
        Repair();
        ResetNitroController();
        reverseCarTimer = 0;
        ShowWeapons(true);
        Renderer.Material = carDefaultMaterial;
        ClearStatusEffects();
        CarStart();
        OnInit?.Invoke();
    }

    public void PUpdate()
    {
        if (!IsRunning || !CarScript.Instance.IsAlive())
            return;

        if (IsDead)
            soundCounter = reverseCarTimer = 0;
        else
            Live(GameTime.Delta);

        if (TeleportCar)
            KeepNearPlayer();
        if (ActiveGearKind == GearScript.SubCategory.NytroLauncher)
            NitroSpeedController();
    }

    public void CarThrust() => Rigidbody.Velocity = Owner.Forward * CarStartThrust;

    public void CarStop() => Lock(BodyLocks.PositionX | BodyLocks.PositionZ | BodyLocks.RotationZ);

    public void CarStart() => Lock(BodyLocks.None);

    /// <summary>Asks to be taken back and placed anew: at once when forced, else at most every few seconds.</summary>
    public void RequestTeleport(bool forceTeleport)
    {
        if (teleportTimer > 0 && !forceTeleport)
            return;

        teleportTimer = TeleportRestSeconds;
        EnemyManager.Live.RequestTeleport(this);
    }

    protected override void OnCreate()
    {
        carDefaultMaterial = Renderer.Material;
        IsDead = true;
        SetUpNitro();
        normalSpeed = CarController.m_Topspeed;
        normalTorque = CarController.m_FullTorqueOverAllWheels;
    }

    protected override void OnStart()
    {
        AttachSmoke();
        StartEngine();
        Init();
    }

    protected override void OnEnable()
    {
        activeCars[Owner] = this;
        DefaultPUpdate.AddDynamicPUpdate(this);
        SetLevelEffect();
        engineSound?.Play();
    }

    protected override void OnDisable()
    {
        activeCars.Remove(Owner);
        DefaultPUpdate.RemoveDynamicPUpdate(this);
        IsDead = true;
        engineSound?.Stop();
    }

    private void Live(float seconds)
    {
        WearOffStun(seconds);
        GuardLocks(seconds);
        if (soundCounter <= SilentSeconds)
            soundCounter += seconds;

        actualSpeed = Rigidbody.Velocity.Length();
        engineSound?.Pitch = Maths.Lerp(minPitch, maxPitch, actualSpeed / SpeedAtMaxPitch);

        reverseCarTimer = CarController.WheelsEnabled || !CarAIControl.Enabled ? 0 : reverseCarTimer + seconds;
        if (reverseCarTimer > LongestUpsideDownSeconds)
            AddDamage(UpsideDownDamage, true);

        Corrode(seconds);
        EnemyTypeApproached?.Invoke(carId, SquaredDistanceToPlayer);
    }

    private void GuardLocks(float seconds)
    {
        if (DisableConstraintChanges || Rigidbody.Locks == BodyLocks.None)
            return;

        stopForSecondsTimer += seconds;
        if (stopForSecondsTimer > LongestLockSeconds)
        {
            CarStart();
            stopForSecondsTimer = 0;
        }
    }

    private void KeepNearPlayer()
    {
        if (teleportTimer > 0)
            teleportTimer -= GameTime.Delta;

        if (Owner.Position.Y is < LowestHeight or > HighestHeight)
            RequestTeleport(true);
        else if (SquaredDistanceToPlayer > TeleportDistance * TeleportDistance)
            RequestTeleport(false);
    }

    private void Hold() => Lock(BodyLocks.PositionX | BodyLocks.PositionZ);

    private void Lock(BodyLocks locks)
    {
        if (!DisableConstraintChanges)
            Rigidbody.Locks = locks;
    }

    private void ShowWeapons(bool shown)
    {
        _enemyGear?.SetActive(shown);
        _secondEnemyGear?.SetActive(shown);
    }

    private void StartEngine()
    {
        engineSound = Owner.Get<AudioSource>();
        if (engineSound is null)
            return;

        if (EnemyTraits.Of(carId).Engine is { } voice)
        {
            engineSound.Clip = GameManager.Live.engineSound[voice.Clip];
            (minPitch, maxPitch) = (voice.MinPitch, voice.MaxPitch);
        }
        engineSound.Volume = EngineVolume;
        engineSound.MaxDistance = EngineEarshot;
        engineSound.Loop = true;
        engineSound.Play();
    }

    /// <summary>Gives the wheels the sand or the snow of the loaded map to throw up.</summary>
    private void SetLevelEffect()
    {
        if (GameManager.LoadedGameScene == loadedEffectScene)
            return;

        loadedEffectScene = GameManager.LoadedGameScene;
        particles?.Owner.Destroy();
        particles = null;
        if (UseParticles)
        {
            bool snowy = loadedEffectScene is GameManager.GameScene.Winter or GameManager.GameScene.Clean;
            ParticleManager.Type spray = snowy ? ParticleManager.Type.CarSnow : ParticleManager.Type.CarSand;
            particles = ParticleManager.Live.WheelParticles(spray, Owner);
            particles.Owner.LocalPosition = Vector3.Zero;
        }

        foreach (WheelCollider wheel in CarController.m_WheelColliders)
            wheel.Owner.Get<WheelEffects>()?.skidParticles = particles;
    }
}
