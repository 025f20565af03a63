namespace Drovask.Content;

/// <summary>
/// The developer's switches, all off unless the settings say otherwise. The test map, no damage, no enemies and the
/// enemies to spawn are accepted and copied, and nothing in the game reads them.
/// </summary>
public sealed record CheatSettings
{
    public bool UseTestMap { get; init; }
    public bool NoDamage { get; init; }
    public bool NoEnemies { get; init; }
    public bool UnlockVehicles { get; init; }
    public bool UnlockGears { get; init; }
    public bool ResetItemsPlayerPrefs { get; init; }
    public bool MaxOil { get; init; }
    public bool OverrideGiftTimer { get; init; }
    public int GiftTimerSeconds { get; init; }
    public int EnemiesToSpawn { get; init; }
    public EnemyManager.Enemy EnemyType { get; init; }
    public bool ShowFps { get; init; }

    internal void Check()
    {
        const double Day = 24 * 60 * 60;
        Ceilings.Check("cheats", ("giftTimerSeconds", GiftTimerSeconds, Day), ("enemiesToSpawn", EnemiesToSpawn, 100));
    }

    public Cheats ToComponent() =>
        new()
        {
            UseTestMap = UseTestMap,
            NoDamage = NoDamage,
            NoEnemies = NoEnemies,
            UnlockVehicles = UnlockVehicles,
            UnlockGears = UnlockGears,
            ResetItemsPlayerPrefs = ResetItemsPlayerPrefs,
            maxOil = MaxOil,
            overrideGiftTimer = OverrideGiftTimer,
            giftTimerSeconds = GiftTimerSeconds,
            enemiesToSpawn = EnemiesToSpawn,
            enemyType = EnemyType,
        };
}
