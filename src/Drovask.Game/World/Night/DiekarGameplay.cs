namespace Drovask.Game;

/// <summary>
/// Opens each run on the night map and looks after the car's spotlight, which dims as the car is damaged. It lives in the
/// main scene, since it has to take the spotlight off again once the map has gone.
/// </summary>
public sealed class DiekarGameplay : Component
{
    private const float FlickeringHealth = 0.6f;
    private const float DipIntensity = 0.3f;
    private const float DipSeconds = 0.1f;

    private static readonly Vector3 MountPoint = new(0, 0.5f, 0);

    private Light? _light;
    private float _intensity;
    private float _blinkTimer;

    public required Template carSpotlight;
    public float _minIntensity = 0.3f;

    /// <summary>Seconds between two dips of a damaged spotlight.</summary>
    public float _blinkFreq = 1;

    public static DiekarGameplay? instance { get; private set; }
    public static GameManager.GameScene scene => GameManager.GameScene.Diekar;
    public static bool isActive => GameManager.CheckLoadedScene(scene);

    private static SceneObject Socket => CarScript.Instance.sockets[(int)CarScript.Sockets.FrontSocket];
    private SceneObject? _spotlight => Socket.Find(carSpotlight.Name + Template.CloneSuffix);

    /// <summary>On the night map, gives the car its spotlight unless it has one.</summary>
    public void Setup()
    {
        if (!isActive || _spotlight is not null)
            return;

        SceneObject mounted = carSpotlight.Instantiate(Socket);
        mounted.LocalEulerAngles = mounted.LocalEulerAngles with { Y = 0 };
        mounted.LocalPosition = MountPoint;
        _light = mounted.Require<Light>();
        _intensity = _light.Intensity;
    }

    /// <summary>A run starts.</summary>
    public void Restart()
    {
        if (!isActive)
            return;

        Setup();
        MotorbikeSpawner.Live.ResetSpawner();
        CheckPointManager.FindCheckPoint();
        CheckPointManager.InstantiateArrow();
    }

    public void RemoveSpotlight()
    {
        if (!isActive)
            _spotlight?.DestroyNow();
    }

    protected override void OnCreate() => instance = this;

    protected override void OnFrame()
    {
        if (!isActive || !_light.IsAlive() || GameManager.gameStatus == GameManager.GameStatus.Finish)
            return;

        float health = GameManager.Live.health;
        _light.Intensity = _minIntensity + health * health * (_intensity - _minIntensity);
        if (health <= FlickeringHealth)
            Flicker(_light);
    }

    private void Flicker(Light light)
    {
        _blinkTimer += GameTime.Delta;
        if (_blinkTimer >= _blinkFreq + DipSeconds)
            _blinkTimer = 0;
        else if (_blinkTimer >= _blinkFreq)
            light.Intensity = DipIntensity;
    }
}
