/*
 * Turns mission JSON, grouped by category and then difficulty, into an array of categories for the
 * game. Parse fills that array first and checks it afterwards, so the checks see gaps as well as
 * bad entries, and the array is returned only when they find nothing. Enum values serve directly
 * as array positions, so CategoryIndex must count up from 0 without holes.
 */
using static Drovask.Game.Mission;
using static Drovask.Game.Mission.Category;
using static Drovask.Game.Mission.Difficulty;
using static Drovask.Game.Mission.MissionStatus;

namespace Drovask.Content;

/// <summary>Reads data/missions.json and checks it, reporting every mistake at once.</summary>
public static class MissionCatalogue
{
    private const string FileName = "data/missions.json";

    /// <summary>By category.</summary>
    private static readonly string[] Icons = ["flag", "clock", "target", "drop"];

    public static Category[] Load() => Parse(DataFiles.ReadText("missions.json"));

    public static Category[] Parse(string json)
    {
        var entries = DataFiles.Parse<Dictionary<CategoryIndex, Dictionary<DifficultyIndex, Entry[]>>>(FileName, json);
        // A category exists here even if the JSON leaves it out, so its absence is reported by the
        // arena check.
        Category[] categories = [.. Enum.GetValues<CategoryIndex>().Select(NewCategory)];
        foreach ((CategoryIndex category, Dictionary<DifficultyIndex, Entry[]> difficulties) in entries)
        foreach ((DifficultyIndex difficulty, Entry[] missions) in difficulties)
            categories[(int)category].Difficulties[(int)difficulty].Missions.AddRange(missions.Select(ToMission));

        // Joining runs the lazy checks to their end. Distinct is needed because a shared binder is
        // reported again for each further mission that uses it.
        string problems = string.Join("; ", Problems(categories).Distinct());
        return problems == "" ? categories : throw new DataException(FileName, "", problems);
    }

    /// <summary>
    /// Icons needs an entry for each CategoryIndex value, or the lookup throws.
    /// </summary>
    private static Category NewCategory(CategoryIndex index) => new() { Icon = Pictures.Icon(Icons[(int)index]) };

    private static Mission ToMission(Entry entry) =>
        new()
        {
            Prize = entry.Prize,
            forArena = entry.ForArena,
            Targets = [.. entry.Targets.Select(target => new MissionTarget(target.Key, target.Value))],
        };

    private static IEnumerable<string> Problems(Category[] categories)
    {
        // A binder serves one target at a time. The live missions differ in category, so none can then share one.
        Dictionary<BindingIndex, CategoryIndex> homes = [];
        foreach (CategoryIndex category in Enum.GetValues<CategoryIndex>())
        foreach (DifficultyIndex difficulty in Enum.GetValues<DifficultyIndex>())
        {
            List<Mission> missions = categories[(int)category].Difficulties[(int)difficulty].Missions;
            // An empty list fails this too, so each difficulty of each category needs at least one
            // mission.
            if (!missions.Exists(mission => mission.forArena))
                yield return $"{category}.{difficulty} needs a mission that can be done in the arena";

            foreach ((int index, Mission mission) in missions.Index())
            {
                if (mission.Prize <= 0 || mission.Targets is [] || mission.Targets.Exists(t => t.TargetAmount <= 0))
                    yield return $"{category}.{difficulty}[{index}] needs a prize and targets above 0";
                foreach (BindingIndex binder in mission.Targets.Select(target => target.BinderIndex))
                {
                    // The first category to use a binder becomes its home and stays so. Reuse
                    // within that category passes; a binder met under category 0 and again under 2
                    // is reported.
                    if (!homes.TryAdd(binder, category) && homes[binder] != category)
                        yield return $"{binder} is in both {homes[binder]} and {category}";
                }
            }
        }
    }

    /// <summary>
    /// Targets maps each binder to its amount, so a mission holds at most one target per binder.
    /// </summary>
    private sealed record Entry(int Prize, Dictionary<BindingIndex, int> Targets, bool ForArena = false);
}
