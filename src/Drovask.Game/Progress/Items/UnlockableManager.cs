/*
 * Counts what the player does and opens locked cars and gears as rewards. Callers write through
 * properties such as oilCollected, whose setters pass the new total to a Counter; that stores it
 * and awards its Prize on reaching the threshold. Other prizes come from destroying a full set of
 * enemy kinds and from owning certain pairs of gears. CheckAchievements has to load the totals
 * before anything adds to them, because a total starts at 0 in memory and a write would replace
 * the stored one.
 */
namespace Drovask.Game;

/// <summary>Keeps the player's lifetime statistics, and unlocks the cars and gears that they earn.</summary>
public sealed class UnlockableManager : Singleton<UnlockableManager>
{
    private const int NITRO_NUM = 20;
    private const int WASTED_NUM = 20;
    private const int WASTED_NUM_S = 40;
    private const int FLAMEHIT_NUM = 30;
    private const int SNIPERHIT_NUM = 50;
    private const int OIL_NUM = 1000;
    private const int SMOKE_NUM = 20;
    private const int BUSTED_NUM = 50;

    /// <summary>The kinds from DeathBuggy to DeathBuggyAlt.</summary>
    private const int EnemyKindsToDestroy = 7;

    private static readonly Prize FirstWastedPrize = Prize.Car(22);
    private static readonly Prize EnemyKindsPrize = Prize.Car(18);

    // csharpier-ignore
    private static readonly (int First, int Second, int Double)[] Doubles =
    [
        (15, 11, 26), (5, 12, 27), (6, 4, 28), (7, 19, 29), (9, 18, 30), (17, 13, 31), (16, 10, 32),
    ];

    private readonly Counter nitro = new("NitroSelection", NITRO_NUM, Prize.Car(19));
    private readonly Counter wasted = new("WastedTimes", WASTED_NUM_S, Prize.Car(23));
    private readonly Counter flames = new("HitByFlamethrower", FLAMEHIT_NUM, Prize.Gear(16));
    private readonly Counter sniper = new("DestroyWithSniperRifle", SNIPERHIT_NUM, Prize.Gear(20));
    private readonly Counter oil = new("OilCollected", OIL_NUM, Prize.Car(32));
    private readonly Counter smoke = new("SmokeSelection", SMOKE_NUM, Prize.Car(33));
    private readonly Counter busted = new("BustedTimes", BUSTED_NUM, Prize.Gear(21));

    /// <summary>
    /// One flag for each kind, so destroying the same kind twice counts once.
    /// </summary>
    private readonly bool[] enemyDestroyed = new bool[EnemyKindsToDestroy];
    private bool qEnemiesDestruction;

    // csharpier-ignore-start
    public int nitroSelection { get => nitro.Value; set => nitro.Set(value); }
    public int flametHit { get => flames.Value; set => flames.Set(value); }
    public int sniperDestroy { get => sniper.Value; set => sniper.Set(value); }
    public int oilCollected { get => oil.Value; set => oil.Set(value); }
    public int smokeSelection { get => smoke.Value; set => smoke.Set(value); }
    public int bustedTimes { get => busted.Value; set => busted.Set(value); }
    // csharpier-ignore-end

    public int wastedTimes
    {
        get => wasted.Value;
        set
        {
            wasted.Set(value);
            // This statistic has two prizes: this one at 20 and the counter's own at 40. The test
            // is for equality, so the total has to land on 20 exactly, as it does when it rises by
            // one. Loading a stored 20 asks again, but Award does nothing once the car is
            // unlocked.
            if (value == WASTED_NUM)
                FirstWastedPrize.Award();
        }
    }

    public void EnemyDestructionTrigger(int index)
    {
        // Kinds 0 to 6 count towards the prize. Once it has been given, calls are ignored until
        // the next launch.
        if (index >= EnemyKindsToDestroy || qEnemiesDestruction)
            return;

        enemyDestroyed[index] = true;
        int destroyedEnemies = enemyDestroyed.Count(true);
        if (destroyedEnemies < EnemyKindsToDestroy)
            return;

        EnemyKindsPrize.Award();
        Preferences.SetInt("EnemiesDestruction", 1);
        qEnemiesDestruction = true;
    }

    /// <summary>
    /// The full set has to be destroyed between two calls of this, as partial progress is dropped.
    /// </summary>
    public void ResetDestructedEnemies() => Array.Clear(enemyDestroyed);

    public void CheckForDoublesUnlock()
    {
        // Owning gears 15 and 11, for example, grants gear 26. No double is itself half of a pair,
        // so one pass finds them all.
        foreach ((int first, int second, int combined) in Doubles)
        {
            if (CheckIfGearIsAvailable(first) && CheckIfGearIsAvailable(second))
                UnlockGearDouble(combined);
        }
    }

    public bool CheckIfGearIsAvailable(int itemId) => ItemManager.Live.IsGearAvailable(itemId);

    /// <summary>A double is never stored as owned: it is granted again in each launch, for owning its pair.</summary>
    public void UnlockGearDouble(int itemId)
    {
        ItemManager items = ItemManager.Live;
        // Award acts only on a locked gear, so it must run before the gear is made Available
        // below, or the toast and the stored unlock would be lost. In later launches it returns
        // false and the gear is still granted.
        bool isNew = Prize.Gear(itemId).Award();
        if (isNew && ScreenManager.Live.currentScreen is ShopScreen garage)
            garage.UnlockItemId(GameParams.ItemType.Gears, itemId);
        items.gearAvailability[itemId] = ItemManager.ItemAvailability.Available;
    }

    /// <summary>
    /// Load runs before each setter and marks a threshold already passed, so an old achievement is
    /// not announced again. A stored oil total of 1200 is over 1000 and only fills Value; 400 is
    /// written back unchanged and goes on counting.
    /// </summary>
    public void CheckAchievements()
    {
        nitroSelection = nitro.Load();
        wastedTimes = wasted.Load();
        flametHit = flames.Load();
        sniperDestroy = sniper.Load();
        oilCollected = oil.Load();
        smokeSelection = smoke.Load();
        bustedTimes = busted.Load();
    }

    protected override void OnCreate() => _instance = this;

    protected override void OnStart() => CheckAchievements();

    private sealed record Prize(bool IsCar, int Id)
    {
        public static Prize Car(int id) => new(true, id);

        public static Prize Gear(int id) => new(false, id);

        /// <summary>Unlocks the item with a toast, and says whether it was still locked.</summary>
        public bool Award()
        {
            ItemManager items = ItemManager.Live;
            // Only a locked item passes, so one already unlocked or owned brings no second toast.
            // An id outside the catalogue also stops here, before the name is looked up.
            if (!(IsCar ? items.IsCarLocked(Id) : items.IsGearLocked(Id)))
                return false;

            string name = (IsCar ? items.carName : items.gearName)[Id];
            ModalManager.Live.ShowMessage($"{name} {Localiser.Get("Unlocked")}");
            if (IsCar)
                items.UnlockCar(Id);
            else
                items.UnlockGear(Id);
            return true;
        }
    }

    /// <summary>A statistic that is stored until it reaches its threshold, and from then on counts only in memory.</summary>
    private sealed class Counter(string key, int threshold, Prize prize)
    {
        private bool done;

        public int Value { get; private set; }

        public int Load()
        {
            int stored = Preferences.GetInt(key, 0);
            done = stored >= threshold;
            return stored;
        }

        /// <summary>
        /// Takes the new total, not an increase. Going from 990 to 1005 oil stores 1005 and awards
        /// the prize; later totals stay in memory, so the next launch starts from 1005 again.
        /// </summary>
        public void Set(int value)
        {
            Value = value;
            if (done)
                return;

            Preferences.SetInt(key, value);
            done = value >= threshold;
            if (done)
                prize.Award();
        }
    }
}
