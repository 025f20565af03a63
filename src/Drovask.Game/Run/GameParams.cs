namespace Drovask.Game;

/// <summary>Tuning values that are read across the game. "Coins" are oil.</summary>
public static class GameParams
{
    public enum ItemType
    {
        Cars,
        Gears,
    }

    public const int coinsForNewItem = 100;
    public const int coinsEarnedForVideo = 20;
    public const int coinsEarnedForBarrel = 1;
    public const int coninsEarnedForSharing = 10;
    public const int secondsForMissionsRefresh = 3600;
    public const float impactMultiplier = 0.1f;
    public const float timeToBusted = 1.5f;
    public const float bustedTimerSecs = 3;
    public const int barrelDamage = 20;

    /// <summary>By the mission's difficulty.</summary>
    public static readonly int[] coinsForSkippingMissions = [50, 150, 300];

    /// <summary>The scores above which each next threat star is reached.</summary>
    // csharpier-ignore
    public static readonly int[] starGrades = [0, 50, 100, 120, 280, 300, 400, 500, 680, 800, 1000, 1500, 2000, 2500, 3000];

    /// <summary>Per second. Whoever enters a pool sets it to that pool's strength.</summary>
    public static int acidPoolDamage { get; set; } = 5;

    public static int secondsForFreeGift => Cheats.OverrideGiftTimer ? Cheats.GiftTimerSeconds : 5400;
}
