/*
 * Starts a run from the menu and keeps it going. While the game status is Start, PUpdate waits for
 * an arrow key and calls StartGame, which readies the gear, sets the status to During and starts
 * the car, camera and music. With the status at During, PUpdate adds score over time, wastes a car
 * that has been blocked too long and flashes the icon.
 */
namespace Drovask.Game;

public sealed partial class InGameScreen
{
    private const float PointsPerSecond = 3;
    private const float StuckSeconds = 5;
    private const float StuckSecondsOnIce = 8;
    private const int StuckDamage = 999;
    private const int SmokeGear = 8;
    private const int NitroGear = 11;

    private float scoreTimer;

    private static bool IsArrowHeld =>
        Input.IsHeld(Key.Up) || Input.IsHeld(Key.Down) || Input.IsHeld(Key.Left) || Input.IsHeld(Key.Right);

    public void StartGame()
    {
        EnemyManager.CanSpawn = true;
        FrameRateCTRL.Live.StartCheck();
        ArmGear();
        CountGearChoice();
        // PUpdate tests this status again right after StartGame returns, so the new run is scored
        // from the same pass.
        GameManager.gameStatus = GameManager.GameStatus.During;
        ShowMenu(false);
        CarScript.Instance.CarStart();
        CameraScript.Live.SetCamera();
        MusicManager.Live.PlayMusic(MusicManager.Track.Ingame);
        TribalDrumsManager.Live.Start();
        ReportStart();
        if (GameManager.CheckLoadedScene(GameManager.GameScene.Arena))
            OpenArena();
        DiekarGameplay.instance?.Restart();
    }

    public void PUpdate()
    {
        // The dispatcher calls a screen once more in the pass in which it was hidden.
        if (!IsRunning)
            return;

        if (GameManager.gameStatus == GameManager.GameStatus.Start && IsArrowHeld)
            StartGame();
        if (!IsDriving)
            return;

        scoreTimer += PointsPerSecond * GameTime.Delta;
        WasteStuckCar();
        // A pass gives at most one point, and the timer restarts from zero. With passes of 0.1
        // seconds it reads 0.3, 0.6, 0.9 and 1.2, so the point falls on the fourth.
        if (scoreTimer > 1)
        {
            GameManager.Live.playerScore++;
            scoreTimer = 0;
        }
        FlashRadiactiveIcon();
    }

    public void PauseButton() => ScreenManager.Live.OpenModal(ModalScreen.ModalScreens.ModalPause, "");

    /// <summary>Escape pauses a run that is not paused already; in the menu it does nothing.</summary>
    public void GoBack()
    {
        if (IsDriving && GameTime.Scale > 0)
            PauseButton();
    }

    private static void ArmGear()
    {
        SceneObject? gear = GameManager.Live.activeGear;
        gear?.Get<GearScript>()?.SetProjectileSpawner();
        foreach (GearScript half in gear?.Get<GearParent>()?.childrenGears ?? [])
            half.SetProjectileSpawner();
    }

    private static void CountGearChoice()
    {
        int gear = Preferences.GetInt("ActiveGear");
        if (gear == NitroGear)
            UnlockableManager.Live.nitroSelection++;
        if (gear == SmokeGear)
            UnlockableManager.Live.smokeSelection++;
    }

    private static void ReportStart()
    {
        GameManager run = GameManager.Live;
        Platform.Analytics.Send("StartGame", ("car", NameOf(run.activeCar)), ("gear", NameOf(run.activeGear)));

        // Cuts the clone suffix so that copies of one template report under one name; a missing
        // item reports an empty string.
        static string NameOf(SceneObject? item) => item?.Name.Replace(Template.CloneSuffix, "").Trim() ?? "";
    }

    /// <summary>
    /// A blocked counter of 6 wastes the car on ordinary ground but not on ice, where the limit is
    /// 8. While BeingBusted is true no damage is added.
    /// </summary>
    private static void WasteStuckCar()
    {
        CarScript car = CarScript.Instance;
        float allowed = car.Owner.Require<CarController>().IsOnIce ? StuckSecondsOnIce : StuckSeconds;
        if (!BustedSensor.BeingBusted && car.carBlockedCounter > allowed)
            GameManager.Live.carDamage += StuckDamage;
    }

    private void OpenArena()
    {
        Arena.Live.SceneSetup();
        StartRoutine(Arena.Live.WaitSecondsForSpawn(Arena.Live.secondsWithoutEnemies));
    }
}
