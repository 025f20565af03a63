using static Drovask.Game.Mission;

namespace Drovask.Game;

/// <summary>Keeps the three live missions: pays their prizes, and clears their progress between runs.</summary>
public sealed partial class MissionManagerV2 : Component
{
    public const int SlotCount = 3;

    /// <summary>The mission level, which each completed mission raises by its difficulty plus one.</summary>
    public const string LevelKey = "TotalMissionsCompleted";

    /// <summary>1 once a mission of this set has been skipped.</summary>
    public const string SkipUsedKey = "WatchedVideoForMissions";

    /// <summary>Indexed by <see cref="Category.CategoryIndex"/>.</summary>
    public required Category[] Categories;

    private readonly MissionStatus[] activeMissions = [new(), new(), new()];

    public static MissionManagerV2 Instance { get; private set; } = null!;

    /// <summary>Seconds until a new set is due, as of the last launch or reload.</summary>
    public float TimeForMissionRegeneration { get; private set; }

    public static void OilAnimation()
    {
        if (GameManager.gameStatus == GameManager.GameStatus.During && OilDrop.Instance.IsAlive())
            OilDrop.Instance.OilDropAnimation();
    }

    public MissionStatus GetMissionStatus(int index) => activeMissions[index];

    public Sprite GetMissionSprite(int index) => Categories[activeMissions[index].Category].Icon;

    public bool AllMissionCompleted() => activeMissions.All(mission => mission.Completed);

    /// <summary>
    /// Closes an open slot without its prize. It still counts toward the bonus for all three. A slot that is done
    /// already is refused, or the bonus would be paid once more.
    /// </summary>
    public bool SkipMission(int index)
    {
        if (activeMissions[index].Completed)
            return false;

        activeMissions[index].Skip();
        CheckBonus();
        SaveStatus();
        return true;
    }

    public void RefreshStatus()
    {
        CheckForMissionsReset();
        ResetMissions();
        SaveStatus();
    }

    protected override void OnCreate()
    {
        Initialize();
        ReloadScreen.OnLevelReload += RefreshStatus;
        MissionStatus.MissionCompleted += OnMissionCompleted;
        Instance = this;
    }

    protected override void OnDestroy()
    {
        ReloadScreen.OnLevelReload -= RefreshStatus;
        MissionStatus.MissionCompleted -= OnMissionCompleted;
        ClearMissions();
    }

    private void OnMissionCompleted(MissionStatus missionStatus)
    {
        int level = Preferences.GetInt(LevelKey, 0) + missionStatus.Difficulty + 1;
        Preferences.SetInt(LevelKey, level);
        GameManager.Live.playerCash += missionStatus.Mission.Prize;
        OilAnimation();
        Platform.Analytics.Send(
            "MissionCompleted",
            ("Category", $"{missionStatus.Category}"),
            ("Difficulty", $"{missionStatus.Difficulty}"),
            ("Total", level)
        );
        CheckBonus();
        SaveStatus();
    }

    private void CheckBonus()
    {
        if (!AllMissionCompleted())
            return;

        int bonus = activeMissions.Sum(mission => mission.Mission.Prize);
        GameManager.Live.playerCash += bonus;
        MissionsModal.AllMissionCompleted(bonus);
        Platform.Analytics.Send("Missions", ("Completion Bonus", true));
    }

    private void ResetMissions()
    {
        foreach (MissionStatus mission in activeMissions)
            mission.Reset();
    }

    private void ClearMissions()
    {
        foreach (MissionStatus mission in activeMissions)
            mission.Skip();
    }
}
