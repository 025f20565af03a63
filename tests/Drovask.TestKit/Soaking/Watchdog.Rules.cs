/*
 * Holds the tables that drive the watchdog: Rules for states that may not last, and Counts for
 * totals that may not grow too far. CheckRules calls each predicate after every frame and times
 * how long it stays true, while CountEverything compares each total with the first census of the
 * same map. A rule with zero seconds fails in the first frame in which it is broken, and is tested
 * even while the game is covered; the others are held back then. A new rule needs only a new
 * entry, because the timers are sized from the table.
 */
using static Drovask.Game.GameManager;

namespace Drovask.TestKit;

public sealed partial class Watchdog
{
    /// <summary>
    /// Compared exactly, so the game has to put back this very float. A step worked out some other
    /// way that ends up slightly off counts as wrong.
    /// </summary>
    private const float NormalFixedStep = 0.02f;

    /// <summary>The result screen takes a second to bring time back up to speed.</summary>
    private const float RecoverySeconds = 1.3f;

    // csharpier-ignore
    private static readonly Rule[] Rules =
    [
        new("The oil is negative",                    0,  game => Preferences.GetInt("PlayerCash") < 0),
        new("The stored oil is not the oil in hand",  0,  game => Preferences.GetInt("PlayerCash") != game.Manager.playerCash),
        new("Time runs while it should stand",        0,  game => TimeStands(game) && GameTime.Scale != 0),
        new("The time scale is left wrong", RecoverySeconds, game => !TimeStands(game) && !IsEnding(game) && GameTime.Scale != 1),
        new("The fixed step is left wrong", RecoverySeconds, game => !IsEnding(game) && GameTime.FixedStep != NormalFixedStep),
        new("The volume is left wrong",            0.2f,  game => AudioListener.Volume != (isMuted || TimeStands(game) ? 0 : 1)),
        new("The end of the run does not end",        5,  IsEnding),
        new("A curtain stays",                        4,  game => game.Screen is GameScreens.Reload or GameScreens.LoadingScreen),
        new("A screen that was left still shows",     3,  game => StrayScreens().Any()),
        new("A dialog was left behind",            0.2f,  game => ScreenManager.Live.modal.Children.Count > (ScreenManager.Live.currentModal is null ? 0 : 1)),
        new("A run goes on behind another screen",    0,  game => gameStatus == GameStatus.During && game.Screen is not (GameScreens.InGame or GameScreens.Reload)),
        new("A run goes on under a video",            0,  game => gameStatus == GameStatus.During && !isGamePaused && game.Runtime.Events.TopScope?.Owner.Get<ReelPlayer>() is not null),
        new("The game is paused outside a run",    0.2f,  game => isGamePaused && gameStatus != GameStatus.During),
        new("The world is not drawn",              0.2f,  game => (game.IsDriving || game.IsInMenu) && !MainCamera.Enabled),
        new("The HUD is missing",                  0.2f,  game => game.IsDriving && !Hud.driveInfo.IsActive),
        new("Something has the keys during a run",    1,  game => game.IsDriving && game.Runtime.Events.TopScope is not null),
        new("The car has not started",             0.2f,  game => game.IsDriving && !game.Car.started),
        new("The menu is not at rest",                1,  game => game.IsInMenu && (Hud.logo.Alpha < 1 || game.Car.started || game.Enemies.Count > 0)),
        new("The flash stays",                        5,  game => CameraScript.Live.lightFlash!.IsActive),
    ];

    /// <summary>Pools fill and screens are made as they are first needed, so each count may grow this much and no more.</summary>
    // csharpier-ignore
    private static readonly (string Name, Func<Census, long> Count, long Allowance)[] Counts =
    [
        ("objects",   census => census.Objects,       5000),
        ("bodies",    census => census.Bodies,         200),
        ("listeners", census => census.Listeners,       60),
        ("kilobytes", census => census.Bytes / 1024, 24000),
    ];

    /// <summary>
    /// Read through Instance at each use, so the rules look at the screen that is there now and not
    /// at one kept from before.
    /// </summary>
    private static InGameScreen Hud => InGameScreen.Instance;

    /// <summary>
    /// Three rules hang on this. While it is true, the scale must be 0 at once and the volume 0
    /// within 0.2 s; while it is false, the scale must return to 1 within the recovery time.
    /// Another state that stops time has to be added here, or those rules will report it.
    /// </summary>
    private static bool TimeStands(GameDriver game) => isGamePaused || game.Screen == GameScreens.LoadingScreen;

    /// <summary>
    /// Excuses the time scale and the fixed step while the run is ending. The excuse is limited, as
    /// this is itself a rule that fails after five seconds.
    /// </summary>
    private static bool IsEnding(GameDriver game) =>
        gameStatus == GameStatus.Finish && game.Screen == GameScreens.InGame;

    /// <summary>
    /// A screen is stray if it still runs without being the current one. The rule allows three
    /// seconds of this, which leaves room for one screen to give way to another.
    /// </summary>
    private static IEnumerable<GameScreen> StrayScreens() =>
        from entry in ScreenManager.Live.Screens
        where entry.GameScreen.IsRunning && entry.GameScreen != ScreenManager.Live.currentScreen
        // The free gift is poured over the result screen.
        where entry.ScreenType != GameScreens.Result || ScreenManager.Live.currentScreen is not FreeGiftScreen
        select entry.GameScreen;

    /// <summary>A state that is a fault once it has lasted that many seconds.</summary>
    private sealed record Rule(string Fault, float Seconds, Func<GameDriver, bool> IsBroken);
}
