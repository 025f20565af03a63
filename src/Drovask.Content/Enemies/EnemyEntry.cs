namespace Drovask.Content;

/// <summary>One enemy type as data/enemies.json describes it.</summary>
/// <param name="Pooled">How many are made in advance.</param>
/// <param name="Thrust">The speed at which it enters the world, in m/s.</param>
/// <param name="Leash">Farther than this from the player's car it is placed anew, in metres.</param>
/// <param name="Wanders">It drives about at random instead of giving chase.</param>
public sealed record EnemyEntry(
    int Resistance,
    int Pooled,
    Handling Handling,
    int Thrust = 16,
    float Leash = 140,
    bool Wanders = false,
    bool HurtByWalls = true,
    EnemyEntry.Arms? Weapon = null,
    EnemyEntry.Arms? SecondWeapon = null
)
{
    public const string File = "enemies.json";

    /// <summary>In the order of the types.</summary>
    public static EnemyEntry[] ReadAll()
    {
        var entries = DataFiles.Read<Dictionary<EnemyManager.Enemy, EnemyEntry>>(File);
        return [.. Enum.GetValues<EnemyManager.Enemy>()[..^1].Select(Checked)];

        EnemyEntry Checked(EnemyManager.Enemy type) =>
            entries.GetValueOrDefault(type) switch
            {
                null => throw new DataException($"data/{File}", $"{type}", "it is missing"),
                { Resistance: <= 0 } => throw new DataException(
                    $"data/{File}",
                    $"{type}.resistance",
                    "it must be above 0"
                ),
                var entry => entry,
            };
    }

    /// <param name="Damage">For each bullet, rocket or mine.</param>
    /// <param name="Fan">The spread of the bullets, in degrees.</param>
    /// <param name="RocketSpeed">In metres for each frame at 60 a second.</param>
    public sealed record Arms(
        EnemyGearScript.SubCategory Kind,
        float Damage,
        int Range,
        float Cooldown,
        EnemyGearScript.GearRate Rate = EnemyGearScript.GearRate.SingleShot,
        int Fan = 0,
        int Bullets = 0,
        float RocketSpeed = 0
    );
}
