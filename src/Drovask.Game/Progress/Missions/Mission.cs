namespace Drovask.Game;

/// <summary>A small goal to reach within one run, as the catalogue defines it.</summary>
public sealed partial class Mission
{
    /// <summary>In oil.</summary>
    public int Prize = 2;

    /// <summary>Whether it can be done in the arena.</summary>
    public bool forArena;

    public List<MissionTarget> Targets = [new(default, 0)];

    /// <summary>What to count, and how far. Distances are counted in units of 5 m and times in seconds.</summary>
    public sealed record MissionTarget(MissionStatus.BindingIndex BinderIndex, int TargetAmount);

    /// <summary>The missions of one category that are equally hard.</summary>
    public sealed class Difficulty
    {
        public enum DifficultyIndex
        {
            Easy,
            Medium,
            Hard,
        }

        public List<Mission> Missions { get; } = [];
    }

    /// <summary>A family of missions. No two of the three live missions share one.</summary>
    public sealed class Category
    {
        public enum CategoryIndex
        {
            Distance,
            Time,
            Destroy,
            Collect,
        }

        public Difficulty[] Difficulties { get; } = [new(), new(), new()];
        public required Sprite Icon { get; init; }
    }

    /// <summary>The weights of the three difficulties while the mission level is below <c>NextStep</c>.</summary>
    public readonly record struct QuestDifficultyRange(int Easy, int Medium, int Hard, int NextStep);
}
