namespace Drovask.Game;

/// <summary>The stored lists of what the player owns and has unlocked, with what a first launch finds in them.</summary>
public static class ItemLists
{
    public static readonly StoredIdList CarsOwned = new("CarsOwned", "0");
    public static readonly StoredIdList GearsOwned = new("GearsOwned", "0,5");
    public static readonly StoredIdList CarsUnlocked = new("CarsUnlocked", "0");
    public static readonly StoredIdList GearsUnlocked = new("GearsUnlocked", "0");
}
