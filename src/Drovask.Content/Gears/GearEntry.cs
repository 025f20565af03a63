namespace Drovask.Content;

/// <summary>One gear of data/gears.json.</summary>
/// <param name="Key">Names its design, its template, and the terms of its name and tagline. A gun's key also chooses its tracers.</param>
public sealed record GearEntry(string Key, ItemManager.Rarity Rarity)
{
    /// <summary>The two gears of a double. The second is the one that answers for both.</summary>
    public int[] Pair { get; init; } = [];

    /// <summary>Only the passive gears have none.</summary>
    public ControllerTuning? Controller { get; init; }

    public StatsTuning? Stats { get; init; }
    public StunTuning? Stun { get; init; }
    public EnemyBoostTuning? EnemyBoost { get; init; }
    public ArmourTuning? Armour { get; init; }

    /// <summary>The settings of a <see cref="GearScript"/>, which explains them.</summary>
    public sealed record ControllerTuning(
        GearScript.Category Category,
        GearScript.GearSocketPos Socket,
        GearScript.SubCategory Kind = default,
        GearScript.GearRate Rate = default,
        float Damage = 0,
        int Distance = 0,
        float Cooldown = 0,
        int FireRadius = 0,
        int FireBullets = 1,
        bool Penetrate = false,
        float Persistence = 0,
        float ProjectileSpeed = 0,
        float StunTime = 0,
        float BeamFade = 0.4f
    );

    public sealed record StatsTuning(float Speed = 1, float Acceleration = 1, int Resistance = 0, int ImpactDamage = 0);

    public sealed record StunTuning(float Period, float Seconds, float Radius);

    public sealed record EnemyBoostTuning(float Seconds, float SpeedFactor, float TorqueMultiplier);

    public sealed record ArmourTuning(int SpeedFactor, int ProtectionFactor);
}
