/*
 * Shows how a run ended and leads on to the other screens. EnterScreen refreshes the offers on
 * each visit but closes the run only when the player comes straight from the game, so returning
 * from settings or a gift does not count it twice. LeaveScreen hands over and then treats each
 * target differently, while StartNextRun clears the taken offer, opens the reload screen and
 * prepares the map.
 */
namespace Drovask.Game;

/// <summary>Where every run ends: the score, the best score and the oil, two offers, and the way to the next run.</summary>
public sealed partial class ResultScreen : GameScreen
{
    private const int FirstReviewCount = -4;
    private const int ReviewDueCount = -7;

    public required Label scoreText;
    public required Label bestScoreText;
    public required Label cashTxt;
    public required CanvasGroup canvas;
    public required CanvasGroup elementsCanvas;
    public required MakerLinks links;

    private static GameManager Game => GameManager.Live;

    /// <summary>Begins the next run through the reload screen, from this screen's Play or from the slot machine.</summary>
    public static void StartNextRun()
    {
        // Without this the next result screen would still show the second offer as taken.
        earnedCash = false;
        ScreenManager.Live.ChangeScreen(GameScreens.Reload);
        PrepareMapForReplay();
        SaveAndLoadConsumableData.Live.Load();
    }

    public override void EnterScreen()
    {
        GameScreens previous = ScreenManager.Live.previousScreen;
        InGameScreen.Instance.bustedCountdown.SetActive(false);
        // Must come before the refresh, which reads the amount. On the way back from another
        // screen it is kept, so that the button can show what was earned there.
        if (previous == GameScreens.InGame)
            Game.lastCashEarned = 0;

        // Runs before CloseRun raises the run count, so the offer is chosen from the runs finished
        // earlier: after the sixth run of a cycle the key still reads 5.
        RefreshParameters();
        // A fade begun by PlayButton could otherwise go on pulling the alpha down after it is
        // restored.
        Tween.StopAll(elementsCanvas);
        canvas.Alpha = elementsCanvas.Alpha = 1;
        screenType = GameScreens.Result;

        if (previous == GameScreens.InGame)
            CloseRun();
        else if (previous is GameScreens.FreeGift or GameScreens.Gift)
            InterfaceSounds.Play(SfxManager.Type.Page, variablePitch: false);

        // An overdue gift is queued even when another offer is on show.
        if (SecondsToFreeGift < 0)
            QueueFreeGift();
    }

    public override void LeaveScreen(GameScreens newOne)
    {
        // This override does not call the base method, so it must hand over itself, once, for
        // every target. It hides the screen only for a reload; for settings and the slot machine
        // LeaveFor does so, and for the free gift this class leaves the screen active, with the
        // gift screen moving itself to the front.
        ScreenTransition();
        ResetGiftSpawners();
        switch (newOne)
        {
            case GameScreens.Settings:
                canvas.Alpha = 0;
                break;
            case GameScreens.Reload:
                if (!ConsumableManager.Live.isConsumableActive)
                    ConsumableManager.Live.ResetConsumable();
                CountTowardReview();
                ExitScreen();
                break;
            case GameScreens.Consumabili:
                SaveAndLoadConsumableData.Live.Load();
                SaveAndLoadConsumableData.Live.LoadTimer();
                break;
        }
    }

    public void UpdateValues()
    {
        scoreText.Text = $"{Game.playerScore}";
        bestScoreText.Text = $"TOP {Game.playerBestScore}";
    }

    public void PlayButton()
    {
        StartNextRun();
        elementsCanvas.FadeTo(0, 1).Then(ExitScreen);
        InterfaceSounds.Play(SfxManager.Type.Click);
        InterfaceSounds.Play(SfxManager.Type.ItemSelect);
    }

    public void OptionsButton() => LeaveFor(GameScreens.Settings);

    public void ChartsButton()
    {
        // Without a login the press starts one instead of opening the charts.
        if (Game.isLoggedInGameServices)
            NativeOSManager.Live.OpenGameCenter();
        else
            NativeOSManager.Live.InitializeGameCenter();
        InterfaceSounds.Play(SfxManager.Type.Click);
    }

    public void ShareButton()
    {
        InterfaceSounds.Play(SfxManager.Type.Click);
        StartRoutine(CaptureAndShare());
    }

    public void MoreGames()
    {
        InterfaceSounds.Play(SfxManager.Type.Click);
        Platform.Links.Open($"{links.MoreGamesPage}?C=DRVKSA&os=and");
    }

    private static IEnumerator<Wait> CaptureAndShare()
    {
        Display.Current.Capture(frame => PrivateFiles.Write(ModalShare.Picture, frame.EncodePng()));
        // The picture is of this frame, which the dialog must not be in.
        yield return Wait.EndOfFrame;
        ScreenManager.Live.OpenModal(ModalScreen.ModalScreens.ModalShare, "");
    }

    /// <summary>Clears away what the last run left in the arena or on the night map.</summary>
    public static void PrepareMapForReplay()
    {
        if (GameManager.LoadedGameScene == GameManager.GameScene.Arena)
            Arena.Live.Restart();
        // The checkpoint may be null, and then there is nothing to destroy.
        if (DiekarGameplay.isActive)
            CheckPointManager.checkpoint?.Owner.DestroyNow();
    }

    private static void CloseRun()
    {
        // ChooseSecondOffer reads this count, and ChooseSocialOffer sets it back to 0.
        Preferences.SetInt(RunsKey, Preferences.GetInt(RunsKey) + 1);
        SlowMotion.End();
        Platform.Analytics.Send(
            "EndGame",
            ("score", Game.playerScore),
            ("bestScore", Game.playerBestTotalScore),
            ("cash", StoredCash)
        );
    }

    private static void ResetGiftSpawners()
    {
        List<GiftSpawner> spawners = SceneSet.Current.FindAll<GiftSpawner>();
        Log.Info($"{spawners.Count}");
        spawners.ForEach(spawner => spawner.ResetSpawner());
    }

    private static void CountTowardReview()
    {
        // Counts downward from -4: three departures to the reload screen store -5, -6 and -7, and
        // the third asks for a review. Later ones ask again for as long as the stored value is not
        // above zero, which ends the counting.
        int count = Preferences.GetInt(IReviewPrompt.CounterKey, FirstReviewCount);
        if (count > 0)
            return;

        Preferences.SetInt(IReviewPrompt.CounterKey, --count);
        if (count <= ReviewDueCount)
            Platform.Review.ShowNow();
    }

    /// <summary>
    /// The change comes first, so LeaveScreen can hand over, and then the screen hides itself.
    /// </summary>
    private void LeaveFor(GameScreens screen)
    {
        ScreenManager.Live.ChangeScreen(screen);
        ExitScreen();
        InterfaceSounds.Play(SfxManager.Type.Click);
    }

    /// <summary>Where the maker is found on the web.</summary>
    public sealed record MakerLinks(string FacebookPage, string TwitterAccount, string MoreGamesPage);
}
