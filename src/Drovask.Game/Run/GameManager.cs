namespace Drovask.Game;

/// <summary>The run manager: the state of the run, the loaded map, and the chosen car and gear.</summary>
public sealed partial class GameManager : Singleton<GameManager>
{
    public enum GameStatus
    {
        Start,
        During,
        Finish,
    }

    /// <summary>The values are the scenes' indices.</summary>
    public enum GameScene
    {
        Main = 1,
        Desert,
        Winter,
        Arena,
        Diekar,
        Clean,
    }

    public const int DefaultCar = 0;
    public const int DefaultGear = 5;

    private const int StartingOil = 99;

    private int _activeCar;
    private int _activeGear;

    /// <summary>Extra oil for each pickup.</summary>
    public int plusCashForBarrel;

    public Material explodedMaterial = new() { Color = Color.Hex(0x3A3234) };
    public AudioClip[] engineSound = [];
    public Color[] carsBgColors = [];
    public Color[] gearsBgColors = [];
    public SceneObject? startMissions;

    /// <summary>The tile-activation checker that the car carries on the night map.</summary>
    public Template? tacPrefab;

    public AudioSource? musicSource;
    public string adsGameId = "";
    public bool debugNoEnemies;
    public bool debugNoBusted;
    public bool debugAlwaysOffline;

    /// <summary>Raised once by the next <see cref="ItemsSetup"/>, which then drops every subscriber.</summary>
    public event Action? RestoreSceneObjects;

    public static GameStatus gameStatus { get; set; }
    public static GameScene LoadedGameScene { get; private set; } = GameScene.Desert;
    public static Camera MainCamera { get; private set; } = null!;
    public static bool isMuted { get; set; }

    /// <summary>The pause dialog is open.</summary>
    public static bool isGamePaused { get; set; }

    public static int runsSinceGameOpened { get; set; }

    /// <summary>The id under "ActiveCar", or the default when the catalogue has no such car.</summary>
    public static int ChosenCar => StoredItem("ActiveCar", DefaultCar, ItemManager.Live.carMesh.Length);

    /// <summary>The id under "ActiveGear", or the default when the catalogue has no such gear.</summary>
    public static int ChosenGear => StoredItem("ActiveGear", DefaultGear, ItemManager.Live.gearMesh.Length);

    public SceneObject? activeCar { get; private set; }
    public SceneObject? activeGear { get; private set; }
    public int lastCashEarned { get; set; }
    public bool isLoggedInGameServices { get; set; }

    /// <summary>The map's ambient light, kept here while the slot machine has its own.</summary>
    public Color currentAmbientColor { get; set; }

    public static bool CheckLoadedScene(GameScene scene) => LoadedGameScene == scene;

    public static void TriggerBusted() => InGameScreen.Instance.TriggerBusted();

    /// <summary>Places the car and resets the run's values.</summary>
    public void Init()
    {
        SpawnCarInRandomPosition();
        carMaxDamage = CarScript.Instance.carResistance;
        carDamage = 0;
        health = 1;
        StoreCash(Preferences.GetInt("PlayerCash", StartingOil));
        playerScore = 0;
        playerStars = 0;
        InGameScreen.Instance.UpdateValues();
    }

    /// <summary>Restores the map's used objects and makes a new car and gear.</summary>
    public void ItemsSetup()
    {
        spawnEventIndex = 0;
        RestoreSceneObjects?.Invoke();
        RestoreSceneObjects = null;

        (_activeCar, _activeGear) = (ChosenCar, ChosenGear);
        activeGear?.DestroyNow();
        activeCar?.DestroyNow();

        SceneObject root = SceneSet.Current.All[0].Roots[0];
        activeCar = ItemManager.Live.carMesh[_activeCar].Instantiate(Vector3.Zero, Quaternion.Identity, root);
        activeGear = ItemManager.Live.gearMesh[_activeGear].Instantiate(Vector3.Zero, Quaternion.Identity, root);
        activeCar.Add(new AudioListener());
        activeGear.SetActive(true);

        SpawnCarInRandomPosition();
        DiekarGameplay.instance?.Setup();
        CameraScript.Live.Init();
    }

    public void SpawnCarInRandomPosition()
    {
        if (!CarScript.Instance.IsAlive())
            return;

        CarScript.Instance.Owner.Position = SpawnPoints.GetRandomSpawnPosition();
        CameraScript.Live.ResetCamera();
        if (LoadedGameScene != GameScene.Diekar)
            return;

        TileManager.Instance?.ShowTilesRoundCar();
        StartRoutine(CheckStartingTilesWhenSensorExists());
    }

    public void StartMusic() => musicSource?.Play();

    public void StopMusic() => musicSource?.Stop();

    public void Rumble() => Log.Info("Rumble");

    protected override void OnCreate()
    {
        Preferences.SetInt("ConsecutiveRuns", 0);
        Vector2 resolution = Platform.Device.DisplayResolution;
        if (!Preferences.HasString("ScreenRes"))
            Preferences.SetString("ScreenRes", $"{(int)resolution.X}x{(int)resolution.Y}");
        LoadFromMainScene.LoadedFromMain = true;
        Platform.Videos.Start(adsGameId);
        _instance = this;
        if (!Preferences.HasInt(BatterySaverKey))
            ShadowDeviceSettings();

        LoadedGameScene = GameScene.Desert;
        StartRoutine(ActivateWhenLoaded(SceneSet.Current.LoadAdditive((int)GameScene.Desert)));
        spawnEvents = [.. SpawnEvents.OrderBy(spawn => spawn.TargetScore)];
        ItemsSetup();
        MainCamera = Camera.Main!;
        GameTime.Scale = 1;
    }

    protected override void OnAppPause(bool paused)
    {
        // After a restart the run is still on behind the curtain, which would wait for ever on a dialog that it hides.
        bool isDriving = gameStatus == GameStatus.During && ScreenManager.Live.currentScreen is InGameScreen;
        if (!paused && isDriving && !ScreenManager.Live.currentModal.IsAlive())
            ScreenManager.Live.OpenModal(ModalScreen.ModalScreens.ModalPause, "");
    }

    protected override void OnAppQuit() => Preferences.SetInt("GameStatus", (int)GameStatus.Finish);

    private static int StoredItem(string key, int fallback, int count) =>
        Preferences.GetInt(key, fallback) is >= 0 and int id && id < count ? id : fallback;

    private static IEnumerator<Wait> CheckStartingTilesWhenSensorExists()
    {
        do
        {
            yield return Wait.EndOfFrame;
        } while (UndestructableSensor.Instance is null);

        UndestructableSensor sensor = UndestructableSensor.Live;
        sensor.StartRoutine(sensor.CheckStartingTiles());
    }
}
