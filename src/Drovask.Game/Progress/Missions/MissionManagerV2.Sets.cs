/*
 * Decides at launch whether the stored set of missions is kept or a new one is drawn. Initialize
 * checks the set's age first, then tries to load it, and draws only if neither step has produced a
 * set. A draw stores each slot as difficulty, category and position in the catalogue, from which
 * LoadMissions finds the mission again. Counts are not stored, only whether a mission is
 * completed.
 */
using static Drovask.Game.Mission;

namespace Drovask.Game;

// Drawing, storing and restoring the set of three.
public sealed partial class MissionManagerV2
{
    private const string CreationTimeKey = "MissionCreationTime";

    // csharpier-ignore
    private static readonly QuestDifficultyRange[] questDifficultyRanges =
    [
        new(Easy: 20, Medium:  1, Hard:  0, NextStep:  3),
        new(Easy: 20, Medium:  5, Hard:  0, NextStep:  7),
        new(Easy: 18, Medium:  6, Hard:  1, NextStep: 10),
        new(Easy: 15, Medium:  8, Hard:  1, NextStep: 15),
        new(Easy:  8, Medium: 15, Hard:  1, NextStep: 19),
        new(Easy:  6, Medium: 20, Hard:  2, NextStep: 29),
        new(Easy:  4, Medium: 30, Hard:  2, NextStep: 40),
        new(Easy:  2, Medium: 40, Hard:  2, NextStep: 50),
        new(Easy:  1, Medium: 50, Hard:  3, NextStep: 60),
        new(Easy:  1, Medium: 45, Hard:  4, NextStep: 70),
        new(Easy:  1, Medium: 40, Hard:  5, NextStep: 80),
        new(Easy:  1, Medium: 30, Hard: 10, NextStep: -1),
    ];

    private void Initialize()
    {
        if (!CheckForMissionsReset() && !LoadMissions())
            SetNewMissions();
    }

    /// <summary>Draws a new set when the stored one is too old or has no readable time, and says whether it did.</summary>
    private bool CheckForMissionsReset()
    {
        // An age equal to the limit still keeps the set, with 0 seconds left. With a limit of 100
        // and an age of 30, 70 remain.
        if (GetTimeDifference() is { TotalSeconds: var age } && age <= GameParams.secondsForMissionsRefresh)
        {
            TimeForMissionRegeneration = (float)(GameParams.secondsForMissionsRefresh - age);
            return false;
        }

        SetNewMissions();
        return true;
    }

    private static TimeSpan? GetTimeDifference() => StoredTime.Since(CreationTimeKey, Platform.Clock.CorrectedNow);

    private void SetNewMissions()
    {
        // Frees all three slots before any is filled. Binders are shared, so a slot that let go of
        // its old mission later could clear the target that a new mission had just bound to the
        // same binder.
        ClearMissions();
        int level = Preferences.GetInt(LevelKey, 0);
        // Takes the first row whose NextStep is above the level: level 3 skips the first row and
        // gets 20, 5, 0. From level 80 no row matches, since the last has -1, and the fallback
        // returns that last row.
        SetNewMissions(questDifficultyRanges.FirstOrDefault(row => level < row.NextStep, questDifficultyRanges[^1]));
        // Overwrites the old set's completed flags, which would otherwise close the new missions
        // at the next load.
        SaveStatus();
    }

    private void SetNewMissions(QuestDifficultyRange qdr)
    {
        bool inArena = GameManager.LoadedGameScene == GameManager.GameScene.Arena;
        List<int> pool = [.. Enumerable.Range(0, Categories.Length)];
        for (int slot = 0; slot < SlotCount; slot++)
        {
            int difficulty = GMath.GetRandomElementIndexFromProbabilities([qdr.Easy, qdr.Medium, qdr.Hard]);
            int category = Rng.Pick(pool);
            // Keeps the three categories distinct, which LoadMissions demands of a stored set.
            // Categories needs at least three entries.
            pool.Remove(category);

            List<Mission> missions = Categories[category].Difficulties[difficulty].Missions;
            // In the arena only forArena missions remain, so each category needs one at every
            // difficulty that can be drawn.
            Mission mission = Rng.Pick(missions.FindAll(candidate => candidate.forArena || !inArena));
            activeMissions[slot].Set(mission, difficulty, category, completed: false);
            Preferences.SetInt($"MissionDifficulty{slot}", difficulty);
            Preferences.SetInt($"MissionCategory{slot}", category);
            // The position in the full list, not in the filtered one, because LoadMissions looks
            // it up there. Reordering the catalogue changes which mission a stored set means.
            Preferences.SetInt($"Mission{slot}", missions.IndexOf(mission));
        }

        Preferences.SetInt(SkipUsedKey, 0);
        Preferences.SetInt("QuestCompletionBonus", 0);
        StoredTime.Write(CreationTimeKey, Platform.Clock.CorrectedNow);
        TimeForMissionRegeneration = GameParams.secondsForMissionsRefresh;
    }

    /// <summary>False when the stored set is not one that the catalogue could have given.</summary>
    private bool LoadMissions()
    {
        ClearMissions();
        HashSet<int> seenCategories = [];
        for (int slot = 0; slot < SlotCount; slot++)
        {
            int difficulty = Preferences.GetInt($"MissionDifficulty{slot}", 0);
            int category = Preferences.GetInt($"MissionCategory{slot}", 0);
            // An index out of range gives null instead of throwing, so a set stored for a
            // different catalogue is refused below.
            Mission? mission = Categories
                .ElementAtOrDefault(category)
                ?.Difficulties.ElementAtOrDefault(difficulty)
                ?.Missions.ElementAtOrDefault(Preferences.GetInt($"Mission{slot}", 0));
            // Slots filled before this point stay bound, so the caller must draw a new set, which
            // clears them. If no slot keys are stored, slot 1 reads category 0 just as slot 0 did
            // and ends up here.
            if (mission is null || !seenCategories.Add(category))
                return false;

            bool completed = Preferences.GetInt($"MissionCompleted{slot}", 0) != 0;
            activeMissions[slot].Set(mission, difficulty, category, completed);
        }
        SaveStatus();
        return true;
    }

    private void SaveStatus()
    {
        for (int slot = 0; slot < SlotCount; slot++)
            Preferences.SetInt($"MissionCompleted{slot}", activeMissions[slot].Completed ? 1 : 0);
    }
}
