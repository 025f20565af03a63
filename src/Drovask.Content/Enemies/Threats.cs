using static Drovask.Game.EnemyManager;

namespace Drovask.Content;

/// <summary>When enemies appear and how hard they press, as data/threats.json has it.</summary>
public sealed record Threats(
    Dictionary<Enemy, int[]> ByScore,
    Threats.Roamers[] Roaming,
    Threats.Pack Motorbikes,
    Threats.ArenaRules Arena,
    Threats.BustRules Busting,
    Threats.WormRules Worm,
    Threats.DrumLevels Drums
)
{
    public static Threats Current => field ??= DataFiles.Read<Threats>("threats.json");

    /// <param name="Rise">What each roll adds to the chance of the next, in percent.</param>
    public sealed record Roamers(Enemy[] Group, float Seconds, float Percent, float Rise = 0, bool Once = false);

    public sealed record Pack(int AtFirst, int AtMost);

    public sealed record ArenaRules(
        Game.Arena.SpawnFactor CapFollows,
        float QuietSeconds,
        float ScoringDistance,
        int KillScore,
        SortedDictionary<int, int> CapByThreat,
        SortedDictionary<int, int> CapByKills
    );

    /// <param name="Reach">How far from the car's ends a pursuer counts as beside it, in metres.</param>
    /// <param name="BelowSpeed">Slower than this the car counts as held, in m/s.</param>
    public sealed record BustRules(float Reach, float BelowSpeed);

    public sealed record WormRules(float Speed, float Acceleration, float BiteRadius);

    public sealed record DrumLevels(float Quietest, float Loudest, float LoudestWithin, float QuietestBeyond);
}
