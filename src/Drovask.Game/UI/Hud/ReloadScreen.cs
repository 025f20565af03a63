/*
 * Covers the screen between runs, resets the level behind the cover and hands over to InGame.
 * EnterScreen starts the intro and, one second later, PlayOutro, which changes the screen and
 * fades the cover away before ExitScreen. ReloadLevel is reached from the end of the intro or from
 * PlayOutro, whichever comes first, and levelIsReset keeps it to one reset per entry.
 */
namespace Drovask.Game;

/// <summary>The curtain between two runs, behind which the level is put back as it was.</summary>
public sealed class ReloadScreen : GameScreen
{
    private const float IntroSeconds = 1;
    private const float LogoFadeSeconds = 0.1f;
    private const float CurtainFadeSeconds = 0.5f;

    private static readonly Color Curtain = Color.Hex(0x333333);

    public required Frame logoTransform;
    public required Image logoImg;
    public required Image bgImg;
    public required Image haloImg;
    public required AudioSource reloadSfx;

    private Sequence? introSequence;
    private Sequence? outroSequence;
    private bool levelIsReset;

    public static event Action? OnLevelReload;

    public override void EnterScreen()
    {
        screenType = GameScreens.Reload;
        levelIsReset = false;
        PlayIntro();
        Utils.CallDelayCoroutine(PlayOutro, IntroSeconds);
        reloadSfx.Play();
    }

    /// <summary>The screen hides itself when its outro ends.</summary>
    public override void LeaveScreen(GameScreens newOne) => ScreenTransition();

    private void PlayIntro()
    {
        // An outro still running from the last reload would fade the curtain out during this intro
        // and end in ExitScreen.
        outroSequence?.Stop();
        logoTransform.Owner.LocalScale = new Vector3(0.9f, 0.9f, 1);
        logoImg.Color = Color.White.WithAlpha(0);
        haloImg.Alpha = 0;
        bgImg.Color = Curtain.WithAlpha(0);
        // Keeps clicks from what lies beneath until PlayOutro lets them through.
        bgImg.BlocksPointer = true;
        // The curtain fades in from 0.5 to 1 second, so it is opaque just as ReloadLevel runs.
        introSequence = new Sequence(this)
            .At(0, Tween.LocalScale(logoTransform.Owner, Vector3.One, IntroSeconds))
            .At(0, logoImg.FadeTo(1, LogoFadeSeconds))
            .At(0, haloImg.FadeTo(1, LogoFadeSeconds))
            .At(IntroSeconds - CurtainFadeSeconds, bgImg.FadeTo(1, CurtainFadeSeconds))
            .InRealTime()
            .Then(ReloadLevel);
    }

    private void PlayOutro()
    {
        // The intro ends at this same moment, and the menu must find the new car when it resets the run.
        introSequence?.Stop();
        if (!levelIsReset)
            ReloadLevel();

        ScreenManager.Live.ChangeScreen(GameScreens.InGame);
        bgImg.BlocksPointer = false;
        outroSequence = new Sequence(this)
            .At(0, logoImg.FadeTo(0, LogoFadeSeconds))
            .At(0, haloImg.FadeTo(0, LogoFadeSeconds))
            .At(0, bgImg.FadeTo(0, CurtainFadeSeconds))
            .InRealTime()
            .Then(ExitScreen);
    }

    private void ReloadLevel()
    {
        levelIsReset = true;
        // Listeners run first, while the enemies, car and camera still stand as the last run left
        // them.
        OnLevelReload?.Invoke();
        EnemyManager.Live.ResetEnemies();
        DestructibleManager.Instance?.ResetDestructiblesPos();
        CarScript.Instance.ResetTransform();
        CarScript.Instance.Init();
        CameraScript.Live.ResetCamera();
        if (DiekarGameplay.isActive)
            TileManager.DeactivateAllTiles();
        if (GearScript.Instance.IsAlive())
            GearScript.Instance.ResetEmp();
        GameManager.Live.ItemsSetup();
        UnlockableManager.Live.ResetDestructedEnemies();
        Runtime.ReclaimMemory();
    }
}
