/*
 * Copies the switches set on the component into static properties, which can be read without a
 * reference to it. Creation also applies the cash and item switches, which a later call of
 * UpdateStatus does not repeat.
 */
namespace Drovask.Game;

/// <summary>A developer's switch board. It acts once, at its creation; with every switch off it changes nothing.</summary>
public sealed class Cheats : Component
{
    private const int MaxOil = 100000;

    public bool UseTestMap;
    public bool NoDamage;
    public bool NoEnemies;
    public bool UnlockVehicles;
    public bool UnlockGears;
    public bool ResetItemsPlayerPrefs;
    public bool maxOil;
    public bool overrideGiftTimer;
    public int giftTimerSeconds;
    public int enemiesToSpawn;
    public EnemyManager.Enemy enemyType;

    public static bool unlockedVehicles { get; private set; }
    public static bool unlockedGears { get; private set; }
    public static bool OverrideGiftTimer { get; private set; }
    public static int GiftTimerSeconds { get; private set; }
    public static bool resetItemsPlayerPrefs { get; private set; }
    public static bool IsUsingTestMap { get; private set; }
    public static bool IsUsingNoDamage { get; private set; }
    public static bool IsUsingNoEnemies { get; private set; }

    public static bool UnlockedEverything => unlockedVehicles && unlockedGears;

    /// <summary>
    /// Call this again after changing a switch, since the static properties do not follow the
    /// fields. A switch that is off overwrites an earlier true with false.
    /// </summary>
    public void UpdateStatus()
    {
        unlockedVehicles = UnlockVehicles;
        unlockedGears = UnlockGears;
        OverrideGiftTimer = overrideGiftTimer;
        GiftTimerSeconds = giftTimerSeconds;
        resetItemsPlayerPrefs = ResetItemsPlayerPrefs;
        IsUsingTestMap = UseTestMap;
        IsUsingNoDamage = NoDamage;
        IsUsingNoEnemies = NoEnemies;
    }

    protected override void OnCreate()
    {
        // Replaces the balance instead of adding to it: 250 becomes 100000, and so does 200000.
        if (maxOil)
            GameManager.Live.playerCash = MaxOil;

        UpdateStatus();
        // The lists below are stored progress, so they are touched only when the reset is asked
        // for.
        if (!resetItemsPlayerPrefs)
            return;

        ItemLists.CarsOwned.Reset();
        ItemLists.CarsUnlocked.Reset();
        ItemLists.GearsOwned.Reset();
        Preferences.SetString(ItemLists.GearsUnlocked.Key, "0,5");
    }
}
