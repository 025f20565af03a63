/*
 * Ties the player's car to the run. OnCreate gathers the components and the controller's own drive
 * figures, Start fits tiles, effects and sound to the map and ends in Init, and CarStart and
 * CarStop then release and hold the body. While the car is enabled, PUpdate measures actualSpeed
 * first, because the engine pitch, the blocked counter and the telemetry read it. PFixedUpdate
 * checks the ground under the car.
 */
using System.Diagnostics.CodeAnalysis;

namespace Drovask.Game;

/// <summary>
/// The player's car as the game sees it: sockets, engine sound, ground, hazards and telemetry. The driving itself is
/// <see cref="Game.CarController"/>'s, and the damage is kept by the <see cref="GameManager"/>.
/// </summary>
public sealed partial class CarScript : Component, IPUpdate, IPFixedUpdate, IVehicle
{
    /// <summary>
    /// The order must match the array that FindSockets builds, since these values index it.
    /// </summary>
    public enum Sockets
    {
        FrontSocket,
        SideSocketL,
        SideSocketR,
        RearSocket,
        CenterSocket,
        TopSocket,
    }

    /// <summary>Outside these heights the car has left the world.</summary>
    public const float LowestHeight = -10,
        HighestHeight = 40;

    public const float LaunchSpeed = 15;

    /// <summary>Metres per second below which the car counts as blocked.</summary>
    private const float CrawlSpeed = 5;

    /// <summary>
    /// Holds the enabled cars by their scene object, so GetCar finds nothing for a disabled one.
    /// </summary>
    private static readonly Dictionary<SceneObject, CarScript> activeCars = new(2);

    private readonly Vector3 startPosition = new(44.67f, 0.55f, 68.72f);
    private readonly Vector3 startRotation = Vector3.Zero;
    private AudioSource engineSound = null!;
    private EngineProfile profile = null!;
    private float soundCounter;
    private SceneObject? _tac;

    public required SceneObject carMesh;
    public required Rigidbody Rigidbody;
    public BustedSensor BustedSensor = null!;

    /// <summary>When set, the sockets are sought under <see cref="carMesh"/> instead of under the car.</summary>
    public SceneObject? SocketsParent;

    /// <summary>The damage that wastes the car.</summary>
    public int carResistance;

    /// <summary>Added to the closing speed when the car rams an enemy.</summary>
    public float carBaseDamage;

    public event Action? CarStarted;
    public event Action? CarStopped;

    public static CarScript Instance { get; private set; } = null!;

    /// <summary>Indexed by <see cref="Sockets"/>.</summary>
    public SceneObject[] sockets { get; private set; } = [];

    public CarController CarController { get; private set; } = null!;
    public CarUserControl CarUserControl { get; private set; } = null!;
    public float actualSpeed { get; private set; }

    /// <summary>Seconds that the car has been blocked without a break.</summary>
    public float carBlockedCounter { get; set; }

    public bool started { get; set; }
    public bool isDead { get; private set; }

    /// <summary><see cref="Init"/> has run since the last explosion.</summary>
    public bool initialized { get; private set; }

    private static bool RunIsOn => GameManager.gameStatus == GameManager.GameStatus.During;

    public static bool GetCar(SceneObject go, [NotNullWhen(true)] out CarScript? script) =>
        activeCars.TryGetValue(go, out script);

    /// <summary>
    /// CenterSocket is the parent itself, and a missing TopSocket falls back to the car. The other
    /// four have no fallback and must exist under the parent.
    /// </summary>
    public static SceneObject[] FindSockets(SceneObject car, SceneObject parent) =>
        [
            parent.Find("FrontSocket")!,
            parent.Find("SideSocketL")!,
            parent.Find("SideSocketR")!,
            parent.Find("RearSocket")!,
            parent,
            parent.Find("TopSocket") ?? car,
        ];

    /// <summary>Fits the car to the loaded map. It runs again after each map change.</summary>
    public void Start()
    {
        CarryTileChecker(GameManager.CheckLoadedScene(GameManager.GameScene.Diekar));
        SetUpBaseDrive();
        carImpactMultiplier = GameParams.impactMultiplier;
        SetUpEffects();
        // The clip loops from here on; CarStart and CarStop only switch its muting.
        SetUpEngineSound();
        Init();
    }

    /// <summary>Makes the car ready for a run.</summary>
    public void Init()
    {
        CarStop();
        // The originals go into both the targets and the controller, so that a change made during
        // the last run does not carry over.
        CarController.m_Topspeed = targetSpeed = originalSpeed;
        CarController.m_FullTorqueOverAllWheels = targetTorque = originalTorque;
        ResetEffects();
        carBlockedCounter = 0;
        LeaveAllPools();
        initialized = true;
    }

    public void CarStart()
    {
        CarStarted?.Invoke();
        engineSound.Mute = false;
        isDead = false;
        ShowParticleSystem(perpetualSandParticle, true);
        // The locks go before CarThrust, since a body locked in X and Z could not take the launch.
        // CarUserControl also gives no throttle while any lock is set.
        Rigidbody.Locks = BodyLocks.None;
        CarThrust();
        started = true;
    }

    public void CarStop()
    {
        CarStopped?.Invoke();
        engineSound.Mute = true;
        Rigidbody.Velocity = Vector3.Zero;
        ShowParticleSystem(perpetualSandParticle, false);
        // Y stays free, so a stopped car can still settle on the ground.
        Rigidbody.Locks = BodyLocks.PositionX | BodyLocks.PositionZ;
        started = false;
    }

    public void ResetTransform()
    {
        Rigidbody.Velocity = Vector3.Zero;
        Owner.SetLocalPose(startPosition, Quaternion.Euler(startRotation));
    }

    public void PUpdate()
    {
        if (IsDestroyed)
            return;

        actualSpeed = Rigidbody.Velocity.Length();
        soundCounter += GameTime.Delta;
        // With an originalSpeed of 100, the pitch reaches the profile's maxPitch at 100 / 2.5 = 40
        // m/s.
        engineSound.Pitch = profile.PitchAt(actualSpeed, originalSpeed);
        if (RunIsOn)
        {
            CheckOutOfWorld();
            // A single frame at 5 m/s or more sets the count back to 0.
            carBlockedCounter = actualSpeed < CrawlSpeed ? carBlockedCounter + GameTime.Delta : 0;
            TakeAcidDamage();
            ReportStatus();
        }
        // The body mesh sinks by the controller's suspension distance; with the battery saver on
        // it stays at its last height.
        if (!GameManager.Live.batterySaver)
            carMesh.LocalPosition = new Vector3(0, -CarController.suspensionsDistance, 0);
    }

    public void PFixedUpdate()
    {
        CheckTerrain();
        walkable.Test(Owner.Position, UnderTheGround, StopScoreTimeWhenInNonWalkableArea);
    }

    protected override void OnCreate()
    {
        Instance = this;
        CarController = Owner.Require<CarController>();
        CarUserControl = Owner.Require<CarUserControl>();
        engineSound = Owner.Require<AudioSource>();
        _renderer = carMesh.GetInChildren<Renderer>()[0];
        _carMaterial = _renderer.Material;
        // Taken before Init first writes to the controller, which would otherwise overwrite the
        // figures to go back to.
        templateDrive = (CarController.m_Topspeed, CarController.m_FullTorqueOverAllWheels);
        (originalSpeed, originalTorque) = templateDrive;

        SocketsParent = SocketsParent is null ? Owner : carMesh;
        sockets = FindSockets(Owner, SocketsParent);
    }

    protected override void OnStart() => Start();

    protected override void OnEnable()
    {
        // The indexer replaces an entry where Add would throw on a duplicate key.
        activeCars[Owner] = this;
        DefaultPUpdate.AddDynamicPUpdate(this);
        DefaultPUpdate.AddDynamicPFixedUpdate(this);
    }

    protected override void OnDisable()
    {
        activeCars.Remove(Owner);
        DefaultPUpdate.RemoveDynamicPUpdate(this);
        DefaultPUpdate.RemoveDynamicPFixedUpdate(this);
    }

    private void CarThrust() => Rigidbody.Velocity = Owner.Forward * LaunchSpeed;

    /// <summary>
    /// Start may run again, so a living checker is kept. A destroyed one may still be referenced
    /// here, hence the test with IsAlive and not with null.
    /// </summary>
    private void CarryTileChecker(bool needed)
    {
        if (!needed)
        {
            _tac?.Destroy();
            _tac = null;
        }
        else if (!_tac.IsAlive())
        {
            _tac = GameManager.Live.tacPrefab?.Instantiate(Owner);
            _tac?.Name = "TileActivationChecker";
        }
    }

    private void SetUpEngineSound()
    {
        profile = EngineProfile.Of(GameManager.ChosenCar);
        engineSound.Clip = GameManager.Live.engineSound[profile.Clip];
        profile.Play(engineSound);
    }

    private void CheckOutOfWorld()
    {
        // Both limits still count as inside. Setting isDead makes TriggerWasted fire once and not
        // in every frame of the fall; CarStart clears it.
        if (isDead || Owner.Position.Y is >= LowestHeight and <= HighestHeight)
            return;

        InGameScreen.Instance.TriggerWasted();
        isDead = true;
    }
}
