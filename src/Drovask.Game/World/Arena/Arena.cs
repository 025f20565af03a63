namespace Drovask.Game;

/// <summary>
/// The arena's rules: after a quiet start it is kept full of buggies, up to a cap that rises with kills or with the
/// threat. The service exists on every map, and acts only on that one.
/// </summary>
public sealed class Arena : Singleton<Arena>
{
    public SpawnFactor enemiesSpawnFactor;
    public float secondsWithoutEnemies;

    /// <summary>A kill scores only when it is nearer to the car than this.</summary>
    public float distanceForScoreUpdate;

    public int buggyScore;
    public string lightsTag = "";

    /// <summary>A read-out for developers.</summary>
    public Label? killText,
        enemiesText,
        carsInGameText;

    public int kills;
    public int enemies;

    /// <summary>The cap.</summary>
    public int carsInGame;

    public bool waitingForSpawn;
    public bool canSpawn;
    public float timer = 1;

    private List<SceneObject> mapLights = [];

    /// <summary>What drives the cap.</summary>
    public enum SpawnFactor
    {
        ByKills,
        BySkulls,
        ByTime,
    }

    public static bool IsLoaded => GameManager.LoadedGameScene == GameManager.GameScene.Arena;

    public void SceneSetup()
    {
        if (!IsLoaded)
            return;

        CarScript playerCar = CarScript.Instance;
        playerCar.CarController.m_Topspeed = playerCar.originalSpeed;
        playerCar.CarController.m_FullTorqueOverAllWheels = playerCar.originalTorque;
        enemies = 0;
        ArenaSkullManager.Live.SkullManager();
        StartRoutine(FinishSetupWhenLoaded());
    }

    public IEnumerator<Wait> WaitSecondsForSpawn(float seconds)
    {
        waitingForSpawn = true;
        yield return Wait.Seconds(seconds);
        waitingForSpawn = false;
    }

    /// <summary>Holds the spawning until the next run's quiet time is over, and rebuilds the traps.</summary>
    public void Restart()
    {
        (kills, enemies, waitingForSpawn, canSpawn) = (0, 0, true, false);
        ArenaSkullManager.Live.SkullManager();
        TrapManager.Instance?.RestoreTraps();
    }

    /// <summary>Switches the map's lights off under the battery saver, and on without it.</summary>
    public void CheckLights()
    {
        bool lit = !GameManager.StoresLowQuality;
        foreach (SceneObject lamp in mapLights)
            lamp.Get<Light>()?.Enabled = lit;
    }

    public void CountKill()
    {
        kills++;
        if (enemiesSpawnFactor == SpawnFactor.ByKills)
            ArenaKillManager.Live.KillManager();
    }

    public void CountSpawn()
    {
        if (enemiesSpawnFactor == SpawnFactor.ByTime)
            (timer, canSpawn) = (0, false);
    }

    /// <summary>Shows on the read-out what drives the cap, and the cap.</summary>
    public void Report(string driver)
    {
        killText?.Text = driver;
        carsInGameText?.Text = $"cars in game: {carsInGame}";
    }

    protected override void OnFrame()
    {
        if (IsLoaded && GameManager.gameStatus == GameManager.GameStatus.During && !waitingForSpawn)
            Spawn();
    }

    private void Spawn()
    {
        EnemyManager service = EnemyManager.Live;
        if (enemies != service.activeEnemyCars.Count)
            enemiesText?.Text = $"enemies: {service.activeEnemyCars.Count}";
        enemies = service.activeEnemyCars.Count;
        canSpawn = enemies < carsInGame;

        // Requests that still look for a place count too, or they would pile up frame after frame.
        while (enemies + service.PendingRequests < carsInGame)
            service.SpawnEnemy(EnemyManager.Enemy.DeathBuggy);
    }

    private IEnumerator<Wait> FinishSetupWhenLoaded()
    {
        do
        {
            yield return Wait.EndOfFrame;
            if (!IsLoaded)
                yield break;
        } while (!SceneSet.Current.All.Any(IsTheArena));

        TrapManager.Instance?.GetAllTraps();
        mapLights = SceneSet.Current.FindTagged(lightsTag);
        CheckLights();
        if (CarScript.Instance is { initialized: false } car)
        {
            Log.Info("car was not initialized!");
            car.Init();
        }

        static bool IsTheArena(Scene scene) => scene is { Index: (int)GameManager.GameScene.Arena, IsLoaded: true };
    }
}
