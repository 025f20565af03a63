using static Drovask.Game.Mission.MissionStatus;

namespace Drovask.Game.Tests;

/// <summary>The three missions that the player holds, for a test to read or replace.</summary>
internal static class MissionSlots
{
    public static Mission.MissionStatus[] Live =>
        [.. Enumerable.Range(0, 3).Select(MissionManagerV2.Instance.GetMissionStatus)];

    /// <summary>Puts a mission of the test's own into the first slot, and closes the others.</summary>
    public static Mission.MissionStatus Pursue(params (BindingIndex Row, int Amount)[] targets)
    {
        Array.ForEach(Live, mission => mission.Skip());
        var own = new Mission
        {
            Targets = [.. targets.Select(target => new Mission.MissionTarget(target.Row, target.Amount))],
        };
        Live[0].Set(own, difficulty: 0, category: 0, completed: false);
        return Live[0];
    }
}
