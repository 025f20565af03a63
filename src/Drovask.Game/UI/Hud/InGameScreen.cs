/*
 * Shows the main menu and turns it into the HUD once a run starts. EnterScreen uses the previous
 * screen to decide whether to prepare a run, count it and show the mission banner. OnEnable and
 * OnDisable connect and disconnect what calls back into the screen: the update dispatcher, the
 * back key and the resume event. PrepareRun sets the status to Start, which lets an arrow key
 * begin the run.
 */
namespace Drovask.Game;

/// <summary>The main menu, which becomes the HUD when a run starts. It alone writes the run's state.</summary>
public sealed partial class InGameScreen : GameScreen, IPUpdate
{
    private const float LogoFadeSeconds = 0.5f;
    private const float MapPulseDelay = 0.5f;
    private const float FirstMissionBannerDelay = 3;
    private const float DoublesCheckDelay = 0.1f;
    private const float EngineStartVolume = 0.2f;
    private const int CannonGear = 14;
    private const int TavrikCar = 59;

    public required Image logo;
    public required SceneObject startButtons;
    public required SceneObject startMissions;
    public required Image selectItemBtnImg;
    public required Image selectMapBtnImg;

    /// <summary>Darkens the edges, where pale lettering would be lost against snow.</summary>
    public required SceneObject WinterGradient;

    /// <summary>The settings as they open inside a run.</summary>
    public required SettingsScreen Settings;

    public static InGameScreen Instance { get; private set; } = null!;

    private static GameScreens CameFrom => ScreenManager.Live.previousScreen;
    private static bool IsDriving => GameManager.gameStatus == GameManager.GameStatus.During;

    public override void EnterScreen()
    {
        ConsumableManager.Live.CheckForWhiteRabbit();
        WinterGradient.SetActive(GameManager.CheckLoadedScene(GameManager.GameScene.Winter));
        Instance = this;
        InterfaceSounds.Play(SfxManager.Type.EngineStart, EngineStartVolume);
        screenType = GameScreens.InGame;
        Preferences.SetInt("WatchedVideo", 0);
        ApplyStoredSettings();

        // Coming from the shop prepares a run but does not count one, since only InGame and Reload
        // pass the later test. Coming from Settings leaves the run's status as it was.
        if (CameFrom is GameScreens.InGame or GameScreens.Shop or GameScreens.Reload)
            PrepareRun();
        if (CameFrom is GameScreens.Settings)
            driveInfo.SetActive(false);
        if (CameFrom is GameScreens.InGame or GameScreens.Reload)
            CountRun();
        AwardTavrik();
        PlayOpening();
    }

    public void OpenCarsScreen() => Open(GameScreens.Shop);

    public void OpenWeaponsScreen() => ScreenManager.Live.ChangeScreen(GameScreens.Shop);

    public void OpenMapScreen() => Open(GameScreens.MapSelection);

    public void OpenResultScreen() => ScreenManager.Live.ChangeScreen(GameScreens.Result);

    public void OpenOptionsScreen()
    {
        if (!IsDriving)
        {
            Open(GameScreens.Settings);
            return;
        }

        // During a run the settings lie over the HUD without a change of screen, so EnterScreen is
        // called by hand here; it stops time and reads the preferences.
        Settings.Owner.SetActive(true);
        Settings.EnterScreen();
        InterfaceSounds.Play(SfxManager.Type.Click);
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnStart()
    {
        OilDrop.Instance.inGameLayer = inGameLayer;
        OilDrop.Instance.oilDropFinalPos = oilDropFinalPos;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // OnDisable takes this handler off again; otherwise a second enabling would make ResetSize
        // run twice for one resume.
        ModalPause.ResumeGame += ResetSize;
        ResetSize();
        MusicManager.Live.PlayMusic(MusicManager.Track.Menu);
        selectItemBtnImg.Pulse();
        selectMapBtnImg.Pulse().Delayed(MapPulseDelay);
        ShowMenu(true);
        wastedScreen.SetActive(false);
        DefaultPUpdate.AddConstantPUpdate(this);
        EventSystem.Current.OnBackUnclaimed = GoBack;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        DefaultPUpdate.RemoveConstantPUpdate(this);
        EventSystem.Current.OnBackUnclaimed = null;
        ModalPause.ResumeGame -= ResetSize;
    }

    private static void Open(GameScreens screen)
    {
        ScreenManager.Live.ChangeScreen(screen);
        InterfaceSounds.Play(SfxManager.Type.Click);
    }

    /// <summary>
    /// The banner and the logo play when the switcher enters the screen, not when the boosts shop hands the menu back.
    /// </summary>
    private void PlayOpening()
    {
        if (CameFrom == GameScreens.InGame)
            Utils.CallDelayCoroutine(ShowMissionBanner, FirstMissionBannerDelay);
        if (CameFrom == GameScreens.Reload)
            ShowMissionBanner();

        // Starting from zero makes the fade visible even when an earlier visit left the logo
        // opaque.
        logo.Alpha = 0;
        logo.FadeTo(1, LogoFadeSeconds);
    }

    private static void ShowMissionBanner()
    {
        // The manager is looked up only when the banner is due, which can be 3 seconds after
        // entry; if there is none then, nothing is shown.
        StartMissionsManager.Instance?.ShowMissions();
    }

    private static void ApplyStoredSettings()
    {
        GameManager.isMuted = Preferences.GetInt("MuteOption") == 1;
        AudioListener.Volume = GameManager.isMuted ? 0 : 1;

        bool savesBattery = GameManager.StoresLowQuality;
        Display.Current.FrameRateCap = savesBattery ? 30 : 60;
        Display.Current.Shadows = !savesBattery;
        GameManager.Live.batterySaver = savesBattery;

        if (!Platform.Device.HasTouchPressure)
            return;

        // With no stored choice, touch pressure starts switched on; a stored 0 is kept. The value
        // is written before the steering is refreshed.
        if (!Preferences.HasInt("TouchPressure"))
            Preferences.SetInt("TouchPressure", 1);
        SettingsScreen.RefreshSteering();
    }

    private static void CountRun()
    {
        GameManager.runsSinceGameOpened++;
        Utils.CallDelayCoroutine(() => UnlockableManager.Live.CheckForDoublesUnlock(), DoublesCheckDelay);
    }

    private static void AwardTavrik()
    {
        ItemManager items = ItemManager.Live;
        // The car is a reward for having the cannon gear available. The lock test keeps the
        // message from coming back at later entries, once the car is unlocked.
        if (!items.Initialized || !items.IsGearAvailable(CannonGear) || !items.IsCarLocked(TavrikCar))
            return;

        ModalManager.Live.ShowMessage("Tavrik " + Localiser.Get("Unlocked"));
        items.UnlockCar(TavrikCar);
    }

    private void PrepareRun()
    {
        driveInfo.SetActive(false);
        GameManager.Live.Init();
        GameManager.gameStatus = GameManager.GameStatus.Start;
    }

    /// <summary>
    /// The menu's buttons and missions and the HUD's driveInfo take opposite states: true gives the
    /// menu, false the HUD.
    /// </summary>
    private void ShowMenu(bool shown)
    {
        driveInfo.SetActive(!shown);
        startButtons.SetActive(shown);
        startMissions.SetActive(shown);
    }
}
