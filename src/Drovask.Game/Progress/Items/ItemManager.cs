namespace Drovask.Game;

/// <summary>
/// The catalogue of cars, gears and enemies, and the record of what the player owns or has unlocked. Each column is
/// indexed by item id; cars and gears are numbered separately.
/// </summary>
public partial class ItemManager : Singleton<ItemManager>
{
    public enum Rarity
    {
        Common,
        Uncommon,
        Rare,
        Mysterious,
    }

    public enum ItemAvailability
    {
        /// <summary>Owned.</summary>
        Available,

        /// <summary>Can be won in the slot machine.</summary>
        NotAvailable,

        /// <summary>Waits for an achievement.</summary>
        Locked,
        Mysterious,
    }

    public Sprite[] carSprite = [];
    public Template[] carMesh = [];
    public string[] carName = [];
    public Rarity[] carRarity = [];
    public string[] carTagline = [];

    public Sprite[] gearSprite = [];
    public Template[] gearMesh = [];
    public string[] gearName = [];
    public Rarity[] gearRarity = [];
    public string[] gearTagline = [];

    /// <summary>Indexed by <see cref="EnemyManager.Enemy"/>.</summary>
    public Template[] enemyCarMesh = [];

    private readonly Shelf cars = new(ItemLists.CarsOwned, ItemLists.CarsUnlocked);
    private readonly Shelf gears = new(ItemLists.GearsOwned, ItemLists.GearsUnlocked);

    /// <summary>Every id, grouped by rarity: the order of the garage's carousel.</summary>
    public List<int> carIndexOrdered => cars.Ordered;

    /// <inheritdoc cref="carIndexOrdered"/>
    public List<int> gearIndexOrdered => gears.Ordered;

    /// <summary>The positions in the ordered list at which a rarity group ends.</summary>
    public List<int> carSpacesId => cars.GroupEnds;

    /// <inheritdoc cref="carSpacesId"/>
    public List<int> gearSpacesId => gears.GroupEnds;

    public List<ItemAvailability> carAvailability => cars.Availability;
    public List<ItemAvailability> gearAvailability => gears.Availability;

    public int carCounter { get; private set; }
    public int gearCounter { get; private set; }
    public bool Initialized { get; private set; }

    public bool IsCarAvailable(int index) => cars.Is(index, ItemAvailability.Available);

    public bool IsGearAvailable(int index) => gears.Is(index, ItemAvailability.Available);

    /// <summary>Some car or gear is neither owned nor locked, so the slot machine can draw it.</summary>
    public bool AnyLeftToWin =>
        carAvailability.Contains(ItemAvailability.NotAvailable)
        || gearAvailability.Contains(ItemAvailability.NotAvailable);

    public bool IsCarLocked(int index) => cars.Is(index, ItemAvailability.Locked);

    public bool IsGearLocked(int index) => gears.Is(index, ItemAvailability.Locked);

    public void AddCar(int index)
    {
        if (IsCarAvailable(index))
            return;

        ItemLists.CarsOwned.Append(index);
        CheckCarAvailability();
    }

    public void AddGear(int index)
    {
        if (IsGearAvailable(index))
            return;

        ItemLists.GearsOwned.Append(index);
        CheckGearAvailability();
    }

    public void UnlockCar(int index) => cars.Unlock(index);

    public void UnlockGear(int index) => gears.Unlock(index);

    public void CheckCarLocks() => cars.ApplyUnlocks();

    public void CheckGearLocks() => gears.ApplyUnlocks();

    public void CheckCarAvailability() => cars.ApplyOwnership(Cheats.unlockedVehicles);

    public void CheckGearAvailability() => gears.ApplyOwnership(Cheats.unlockedGears);

    /// <summary>A developer's aid.</summary>
    public void ListEveryItem()
    {
        cars.WriteToLog(carName);
        gears.WriteToLog(gearName);
    }

    protected override void OnCreate()
    {
        _instance = this;
        OrderCarIndex();
        OrderGearIndex();
    }

    /// <summary>The developer's switches, which can open or reset the lists, are set once every service has woken.</summary>
    protected override void OnStart()
    {
        CheckCarLocks();
        CheckGearLocks();
        CheckCarAvailability();
        CheckGearAvailability();
        CheckOwnedCars();
        CheckOwnedGears();
        Initialized = true;
    }

    private void OrderCarIndex() => cars.Order(carRarity);

    private void OrderGearIndex() => gears.Order(gearRarity);

    private void CheckOwnedCars()
    {
        carCounter = cars.OwnedCount;
        Platform.Analytics.Send("Data", ("OwnedCars", carCounter));
    }

    private void CheckOwnedGears()
    {
        gearCounter = gears.OwnedCount;
        // Gear 0 is "no gear", which everybody owns.
        Platform.Analytics.Send("Data", ("OwnedGears", gearCounter - 1));
    }
}
