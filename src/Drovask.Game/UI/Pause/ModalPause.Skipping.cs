/*
 * Lets one mission slot be closed early from the pause dialog. OpenSkipModal stores the slot and
 * its price in two fields, and both ways of paying end in Skip, which reads them, so the panel
 * must be opened before a skip is asked for. Skip then redraws the mission rows and reports the
 * event.
 */
namespace Drovask.Game;

// The panel in which one mission of each set can be skipped, for oil or for a video.
public sealed partial class ModalPause
{
    public required SceneObject modalSkip;
    public required Button skipModalWatchBtn;
    public required Button skipModalPayBtn;
    public required Label costToSkipTxt;

    private int missionToSkip;
    private int coinsToSkipMission;

    public void OpenSkipModal(int index)
    {
        missionToSkip = index;
        coinsToSkipMission = GameParams.coinsForSkippingMissions[Missions.GetMissionStatus(index).Difficulty];
        costToSkipTxt.Text = $"{coinsToSkipMission}";
        // Both states are taken once, at opening.
        skipModalWatchBtn.Interactable = RewardedVideo.IsReady;
        skipModalPayBtn.Interactable = GameManager.Live.playerCash >= coinsToSkipMission;
        modalSkip.SetActive(true);
    }

    public void CloseSkipModal() => modalSkip.SetActive(false);

    public void SkipPayingCoins()
    {
        Skip(watchedVideo: false);
        CloseSkipModal();
    }

    public void SkipWatchingVideo()
    {
        // Readiness is asked again because it may have lapsed since the panel opened.
        if (!RewardedVideo.IsReady)
            return;

        RewardedVideo.Show(result =>
        {
            if (result == VideoResult.Finished)
                Skip(watchedVideo: true);
            // The panel closes whatever the result, but only a finished video reaches Skip.
            CloseSkipModal();
        });
    }

    /// <summary>The price is paid, and the set's one skip used, only when the slot was still open.</summary>
    private void Skip(bool watchedVideo)
    {
        if (!Missions.SkipMission(missionToSkip))
            return;

        Preferences.SetInt(MissionManagerV2.SkipUsedKey, 1);
        if (!watchedVideo)
            GameManager.Live.playerCash -= coinsToSkipMission;
        // The used flag must be stored by now, since RefreshRow reads it to disable the skip
        // buttons of the other rows.
        RefreshMissions();

        Mission.MissionStatus mission = Missions.GetMissionStatus(missionToSkip);
        Platform.Analytics.Send(
            "MissionSkipped",
            ("Difficulty", $"{mission.Difficulty}"),
            ("missionGoal", mission.TargetAmount),
            ("watchedVideo", watchedVideo),
            ("paidToSkip", watchedVideo ? 0 : coinsToSkipMission),
            ("userLevel", Preferences.GetInt(MissionManagerV2.LevelKey))
        );
    }
}
