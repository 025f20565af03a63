using static Drovask.Game.ItemManager;

namespace Drovask.Game;

// What can be won, and the draw.
public sealed partial class GiftScreen
{
    public enum ItemType
    {
        Car,
        Gear,
    }

    /// <summary>An item's copies in the pot, by <see cref="Rarity"/>.</summary>
    private static readonly int[] Copies = [8, 4, 2, 1];

    /// <summary>
    /// An entry is a car's id, or the number of cars plus a gear's id. Each visit adds its copies to those of the visits
    /// before, so an item that has waited long to be won is likelier than one just unlocked.
    /// </summary>
    private readonly List<int> itemPot = [];

    /// <summary>The entries that have come out during this visit.</summary>
    private readonly HashSet<int> taken = [];

    public IReadOnlyList<int> Pot => itemPot;

    /// <summary>As an entry of the pot.</summary>
    public int lastItemWon { get; private set; }
    public ItemType lastItemType => lastItemWon < carCount ? ItemType.Car : ItemType.Gear;

    private static int carCount => Items.carMesh.Length;
    private static int gearCount => Items.gearMesh.Length;

    /// <summary>Picks a car that has not come out yet, without granting it, or a gear when no car is left.</summary>
    public void CarTake()
    {
        if (!Take("Car: ", 0, carCount) && !Take("Gear: ", carCount, gearCount))
            ItemFinished();
    }

    /// <summary>The twin of <see cref="CarTake"/>, gears first.</summary>
    public void GearTake()
    {
        if (!Take("Gear: ", carCount, gearCount) && !Take("Car: ", 0, carCount))
            ItemFinished();
    }

    private static void ItemFinished() => Log.Info("Item finiti");

    private bool Take(string label, int firstEntry, int count)
    {
        List<int> left = [.. Enumerable.Range(firstEntry, count).Except(taken)];
        if (left.Count == 0)
            return false;

        int entry = Rng.Pick(left);
        Log.Info($"{label}{entry - firstEntry}");
        return taken.Add(entry);
    }

    private void AddItemsToPot()
    {
        taken.Clear();
        Rarity[] rarities = [.. Items.carRarity, .. Items.gearRarity];
        foreach ((int entry, ItemAvailability state) in Items.carAvailability.Concat(Items.gearAvailability).Index())
        {
            if (state == ItemAvailability.NotAvailable)
                itemPot.AddRange(Enumerable.Repeat(entry, Copies[(int)rarities[entry]]));
        }
    }

    /// <summary>The prize is the player's from the first moment: the show that follows changes nothing.</summary>
    private void GetItemFromPot()
    {
        // Every copy is as likely as any other, so an item's chance is its share of the copies.
        lastItemWon = Rng.Pick(itemPot);
        itemPot.RemoveAll(entry => entry == lastItemWon);
        taken.Add(lastItemWon);

        Prize prize = lastItemType == ItemType.Car ? GrantCar(lastItemWon) : GrantGear(lastItemWon - carCount);
        GameManager.Live.playerCash -= GameParams.coinsForNewItem;
        ShowCash();
        SetupNewItem();
        Spin(prize);
    }

    /// <summary>The next run is driven with the prize.</summary>
    private void SetupNewItem()
    {
        if (lastItemType == ItemType.Car)
            Preferences.SetInt("ActiveCar", lastItemWon);
        else
            Preferences.SetInt("ActiveGear", lastItemWon - carCount);
    }

    private static Prize GrantCar(int id)
    {
        Log.Info($"{id} - {Items.carName[id]}");
        Items.AddCar(id);
        Rarity rarity = Items.carRarity[id];
        Color newBgColor = GameManager.Live.carsBgColors[(int)rarity];
        return new Prize(Items.carName[id], $"Cars/{Items.carTagline[id]}", Items.carSprite[id], rarity, newBgColor);
    }

    private static Prize GrantGear(int id)
    {
        Items.AddGear(id);
        Rarity rarity = Items.gearRarity[id];
        Color newBgColor = GameManager.Live.gearsBgColors[(int)rarity];
        return new Prize(
            Items.gearName[id],
            $"Gears/{Items.gearTagline[id]}",
            Items.gearSprite[id],
            rarity,
            newBgColor
        );
    }

    private sealed record Prize(string Name, string TaglineTerm, Sprite Picture, Rarity Rarity, Color Background);
}
