namespace Drovask.Workbench;

/// <summary>What came of a trial.</summary>
/// <param name="Met">The types of enemy that came into the picture, and the worm if it gave chase.</param>
/// <param name="Counts">How far each kind of mission would have got.</param>
public sealed record Outcome(
    Trial Trial,
    float Seconds,
    int Score,
    Ending Ending,
    int Oil,
    HashSet<string> Met,
    Dictionary<Mission.MissionStatus.BindingIndex, int> Counts
)
{
    public int Kills => Counts.GetValueOrDefault(Mission.MissionStatus.BindingIndex.DestroyAnyEnemy);
}
