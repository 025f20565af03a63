namespace Drovask.Game;

/// <summary>The dialog that stops a run. It lists the missions, and offers resume, restart and settings.</summary>
public sealed partial class ModalPause : ModalScreen
{
    private const float ClosedRowAlpha = 0.2f;
    private const float SecondsToRestart = 1;

    /// <summary>Row i shows slot i.</summary>
    public required Row[] rows;
    public required TextScroller[] missions;

    /// <summary>The texts of the main buttons.</summary>
    public required Graphic[] Buttons;
    public required Graphic settingsIcon;
    public required SceneObject modalSoon;
    public required Label timeToNewMissionsTxt;

    /// <summary>All that can be seen and pressed. It makes way for the reload screen at a restart.</summary>
    public required SceneObject panel;

    /// <summary>What was moving when the dialog opened, held where it stood until the dialog closes.</summary>
    private readonly List<TweenHold> held = [];

    public static event Action? ResumeGame;

    private static MissionManagerV2 Missions => MissionManagerV2.Instance;

    public override void EnterScreen()
    {
        screenType = ModalScreens.ModalPause;
        GameManager.isGamePaused = true;
        GameTime.Scale = 0;
        AudioListener.Volume = 0;
        RefreshMissions();
    }

    public override void LeaveScreen()
    {
        GameTime.Scale = 1;
        AudioListener.Volume = GameManager.isMuted ? 0 : 1;
        held.ForEach(hold => hold.Release());
        held.Clear();
        ResumeGame?.Invoke();
        GameManager.isGamePaused = false;
    }

    public void DismissButton() => DismissModal();

    /// <summary>The game stays paused; closing the settings comes back here.</summary>
    public void OpenSettings()
    {
        Owner.SetActive(false);
        InGameScreen.Instance.OpenOptionsScreen();
        InGameScreen.Instance.Settings.modalPause = Owner;
    }

    public void RestartGame()
    {
        panel.SetActive(false);
        CarScript.Instance.started = false;
        ScreenManager.Live.ChangeScreen(GameScreens.Reload);
        TribalDrumsManager.Live.Stop();
        InterfaceSounds.Play(SfxManager.Type.ItemSelect);
        StartRoutine(DismissOnceReloaded());
        ResultScreen.PrepareMapForReplay();
        if (GameManager.LoadedGameScene == GameManager.GameScene.Arena)
            EnemyManager.Live.ResetEnemies();
        GameManager.Live.StartRoutine(GameManager.Live.CheckForStartingError());
    }

    protected override void OnFrame()
    {
        if (!panel.ActiveSelf)
            return;

        bool allHaveEnded = Array.TrueForAll(missions, scroller => scroller.End);
        foreach (TextScroller scroller in missions)
        {
            if (allHaveEnded)
                scroller.Reset();
            scroller.Update(GameTime.RealDelta);
        }
    }

    private IEnumerator<Wait> DismissOnceReloaded()
    {
        yield return Wait.RealSeconds(SecondsToRestart);
        DismissButton();
    }

    private void RefreshMissions()
    {
        held.Add(Tween.HoldAll());
        for (int slot = 0; slot < rows.Length; slot++)
            RefreshRow(slot);

        modalSoon.SetActive(Missions.AllMissionCompleted());
        timeToNewMissionsTxt.Text = Countdown.HoursAndMinutes(Maths.RoundToInt(Missions.TimeForMissionRegeneration));

        foreach ((int index, Graphic text) in Buttons.Index())
            text.Pulse().Delayed((float)index / Buttons.Length).InRealTime();
        settingsIcon.Pulse().Delayed(2f / Buttons.Length).InRealTime();
    }

    private void RefreshRow(int slot)
    {
        (Row row, Mission.MissionStatus mission) = (rows[slot], Missions.GetMissionStatus(slot));
        bool isOpen = !mission.Completed && !mission.Failed;

        row.Mission.missionsText.Text = $"{mission.Text.ToUpperInvariant()}   ";
        row.Mission.missionsPrize.Text = $"{mission.Mission.Prize}";
        row.Mission.missionsIconsImg.Sprite = Missions.GetMissionSprite(slot);
        row.Mission.missionsCanvasGroup.Alpha = isOpen ? 1 : ClosedRowAlpha;
        row.missionsCounter.Text = $"{mission.CurrentAmount}/{mission.TargetAmount}";
        row.Bar.Fill = (float)mission.CurrentAmount / Math.Max(mission.TargetAmount, 1);
        row.missionsCompletedImg.Enabled = mission.Completed;
        row.missionsFailedImg.Enabled = mission.Failed && !mission.Completed;
        missions[slot].Initalize(row.Mission.ScrollRect);

        // A closed row's skip fades with the row; one that the set's used skip locks keeps the disabled look.
        row.missionsSkipCanvasGroup.Alpha = isOpen ? 1 : ClosedRowAlpha;
        row.missionsSkipBtn.Interactable = isOpen && Preferences.GetInt(MissionManagerV2.SkipUsedKey) != 1;
        Tween.StopAll(row.missionsSkipBtnImage);
        row.missionsSkipBtnImage.Alpha = 1;
        if (row.missionsSkipBtn.Interactable)
            row.missionsSkipBtnImage.Pulse(1).Delayed((float)slot / rows.Length).InRealTime();
    }

    /// <summary>A mission with its progress, its marks and its skip button.</summary>
    public sealed record Row(
        MissionRow Mission,
        Label missionsCounter,
        Image Bar,
        Image missionsCompletedImg,
        Image missionsFailedImg,
        Button missionsSkipBtn,
        Graphic missionsSkipBtnImage,
        CanvasGroup missionsSkipCanvasGroup
    );
}
