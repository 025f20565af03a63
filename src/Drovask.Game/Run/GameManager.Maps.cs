namespace Drovask.Game;

public sealed partial class GameManager
{
    private const int FramesForMapToSettle = 5;

    /// <summary>Raised with the new map before anything is unloaded.</summary>
    public static event Action<GameScene>? WillChangeScene;

    /// <summary>Raised once the new map is active and the car stands on it.</summary>
    public static event Action<GameScene>? SceneChanged;

    private static bool MapIsLoaded => SceneSet.Current.All is [_, { IsLoaded: true }];

    /// <summary>Swaps the map behind the loading screen. Choosing the loaded map only returns to the menu.</summary>
    public void ChangeScene(GameScene map)
    {
        if (map == LoadedGameScene)
        {
            ScreenManager.Live.ChangeScreen(GameScreens.InGame);
            return;
        }

        WillChangeScene?.Invoke(map);
        ScreenManager.Live.ChangeScreen(GameScreens.LoadingScreen);
        StartRoutine(SwapMap(map));
    }

    /// <summary>Parks the worm, and leaves it out of the arena.</summary>
    public void ToggleWorm()
    {
        Worm.instance?.SetStatus(Worm.Status.Wait);
        Worm.instance?.Owner.SetActive(LoadedGameScene != GameScene.Arena);
    }

    /// <summary>A car that is already driving after a load or a restart is a fault; the menu puts it right.</summary>
    public IEnumerator<Wait> CheckForStartingError()
    {
        do
        {
            yield return Wait.EndOfFrame;
            Log.Info("[CHECK] Checking for starting error.");
        } while (!MapIsLoaded);

        if (CarScript.Instance.started)
        {
            Log.Error("[ERROR] Something's gone wrong: " + "Car has started." + " Last scene was reloaded");
            ChangeScene(LoadedGameScene);
        }
        else
        {
            Log.Info("[CHECK] No error detected.");
        }
    }

    private static IEnumerator<Wait> ActivateWhenLoaded(Scene map)
    {
        yield return Wait.NextFrame;
        SceneSet.Current.Active = map;
    }

    private IEnumerator<Wait> SwapMap(GameScene map)
    {
        SceneSet scenes = SceneSet.Current;
        scenes.Active = scenes.All[0];
        scenes.Unload((int)LoadedGameScene);
        LoadedGameScene = map;
        yield return Wait.NextFrame;

        // The last map's objects are gone by now: the next one is built in the room that they leave.
        Runtime.ReclaimAllMemory();
        GameTime.Scale = 0;
        Scene loading = scenes.LoadAdditiveInBackground((int)map);
        while (!loading.IsLoaded)
            yield return Wait.NextFrame;
        for (int frame = 0; frame < FramesForMapToSettle; frame++)
            yield return Wait.NextFrame;
        // And what the build left behind, before play begins.
        Runtime.ReclaimAllMemory();

        CarScript.Instance.Start();
        scenes.Active = loading;
        SpawnCarInRandomPosition();
        DiekarGameplay.instance?.RemoveSpotlight();
        DiekarGameplay.instance?.Setup();
        SceneChanged?.Invoke(map);
        ScreenManager.Live.ChangeScreen(GameScreens.InGame);
        GameTime.Scale = 1;
        SwitchMapRules(map);
        StartRoutine(CheckForStartingError());
    }

    private void SwitchMapRules(GameScene map)
    {
        if (map == GameScene.Diekar)
            DefaultPUpdate.AddDynamicPUpdate(MotorbikeSpawner.Live);
        else
            DefaultPUpdate.RemoveDynamicPUpdate(MotorbikeSpawner.Live);
        ToggleWorm();
        // After the worm, which one of the boosts switches off again.
        if (ConsumableManager.Live is { activeConsumableFound: true } or { isConsumableActive: true })
            ConsumableManager.Live.CheckActiveConsumable(false);
    }
}
