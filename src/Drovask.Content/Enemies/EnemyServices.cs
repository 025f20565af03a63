/*
 * Turns the enemy entries and the threat rules into the components that run enemies in the main
 * scene. AddTo is the single way in: it reads both sets of data, fills in the item and game
 * managers it is given, then adds the spawners, the arena and the drums to the root. The private
 * methods each translate one group of rules into components.
 */
namespace Drovask.Content;

/// <summary>The main scene's services that have to do with enemies.</summary>
public static class EnemyServices
{
    /// <summary>The tag of the arena's lamps, which the battery saver switches off.</summary>
    public const string ArenaLightsTag = "ArenaLights";

    public static void AddTo(SceneObject root, ItemManager items, GameManager game)
    {
        // Read before anything is changed, so a missing or invalid entry throws while the managers
        // and the root are still untouched.
        EnemyEntry[] types = EnemyEntry.ReadAll();
        Threats threats = Threats.Current;
        // A type's number doubles as its index, here and in enemiesToInstantiate below. Both lists
        // therefore have to keep the order in which ReadAll returns the entries.
        items.enemyCarMesh = [.. types.Select((entry, type) => EnemyTemplates.Of((EnemyManager.Enemy)type, entry))];
        // One event for each score: a type listed with 500 and 2000 gives two. They come grouped
        // by type, not sorted by score.
        game.SpawnEvents =
        [
            .. from releases in threats.ByScore
            from score in releases.Value
            select new GameManager.ScoreSpawnEvent { EnemyToSpawn = releases.Key, TargetScore = score },
        ];

        root.Add(new EnemyManager { enemiesToInstantiate = [.. types.Select(entry => entry.Pooled)] });
        root.Add(
            new MotorbikeSpawner { motorbikes = threats.Motorbikes.AtFirst, maxInGame = threats.Motorbikes.AtMost }
        );
        foreach (Threats.Roamers roamers in threats.Roaming)
            root.Add(Spawner(roamers));
        AddArena(root.AddChild("Arena"), threats.Arena);
        AddDrums(root.AddChild("Drums"), threats.Drums);
    }

    private static EnemyRandomSpawner Spawner(Threats.Roamers roamers) =>
        new()
        {
            Enemies = [.. roamers.Group.Select(type => new EnemyRandomSpawner.EnemySpawn(type))],
            SpawnAttemptTime = roamers.Seconds,
            SpawnPercentage = roamers.Percent,
            SpawnPercentageIncreasePerAttempt = roamers.Rise,
            SpawnOnce = roamers.Once,
        };

    private static void AddArena(SceneObject owner, Threats.ArenaRules rules)
    {
        // Line, at the end of this method, hangs its labels on this object, so it must exist
        // before the Arena is built.
        SceneObject readOut = owner.AddChild("Read-out");
        readOut.SetActive(false);
        owner.Add(
            new Arena
            {
                enemiesSpawnFactor = rules.CapFollows,
                secondsWithoutEnemies = rules.QuietSeconds,
                distanceForScoreUpdate = rules.ScoringDistance,
                buggyScore = rules.KillScore,
                lightsTag = ArenaLightsTag,
                killText = Line("Driver"),
                enemiesText = Line("Enemies"),
                carsInGameText = Line("Cap"),
            }
        );
        // The two arrays are read as pairs by index. Keys and values of one dictionary come in the
        // same order, so caps of 3 at threat 0 and 5 at threat 2 give [0, 2] and [3, 5].
        owner.Add(
            new ArenaSkullManager
            {
                skullNumber = [.. rules.CapByThreat.Keys],
                spawnNumber = [.. rules.CapByThreat.Values],
            }
        );
        owner.Add(
            new ArenaKillManager { killNumber = [.. rules.CapByKills.Keys], spawnNumber = [.. rules.CapByKills.Values] }
        );

        Label Line(string name) => readOut.AddChild(name).Add(new Label());
    }

    /// <summary>
    /// Loudness falls with distance, so the smallest value belongs to the largest distance. The
    /// source is added to the owner while the manager is still being set up.
    /// </summary>
    private static void AddDrums(SceneObject owner, Threats.DrumLevels levels) =>
        owner.Add(
            new TribalDrumsManager
            {
                drums = owner.Add(new AudioSource(SoundLibrary.Drums) { Loop = true }),
                minValue = levels.Quietest,
                maxValue = levels.Loudest,
                minDistance = levels.LoudestWithin,
                maxDistance = levels.QuietestBeyond,
            }
        );
}
