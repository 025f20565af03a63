namespace Drovask.Game;

/// <summary>Holds the one running boost and counts its time down. Nothing bought or running outlasts a launch.</summary>
public sealed partial class ConsumableManager : Singleton<ConsumableManager>
{
    public enum Consumables
    {
        NoMan_sLand,
        BlackHawkDown,
        OilTycoon,
        ColdWar,
        MuadDib,
        WhiteRabbit,
        None,
    }

    public const string ActiveTypeKey = "activeType";

    public required Consumable[] consumables;

    /// <summary>The seconds that every boost lasts.</summary>
    public required float timerDuration;

    public Consumabili? screen;

    public SelectedConsumable? activeConsumable { get; set; }
    public SelectedConsumable? selectedForPurchase { get; set; }
    public Consumables activeType { get; set; } = Consumables.None;
    public string? activeName { get; set; }

    /// <summary>A boost is counting down.</summary>
    public bool isConsumableActive { get; set; }

    /// <summary>The data file named a running boost when it was last read.</summary>
    public bool activeConsumableFound { get; set; }

    /// <summary>A boost has ended and its toast is still to come.</summary>
    public bool isConsumableExpired { get; set; }

    public bool isScreenOpen { get; set; }

    /// <summary>The seconds that are left.</summary>
    public float timer { get; set; }

    public DateTime dateOnQuit { get; set; }

    /// <summary>How long the game was closed before this launch. It is kept on file but shortens no boost.</summary>
    public TimeSpan timeDifference { get; set; }

    public IReadOnlyList<SelectedConsumable> Tiles => screen?.instantiatedConsumables ?? [];

    private static SaveAndLoadConsumableData Files => SaveAndLoadConsumableData.Live;

    private static bool IsBetweenRuns =>
        GameManager.gameStatus == GameManager.GameStatus.Start
        || ScreenManager.Live.currentScreen?.screenType == GameScreens.Result;

    public void ResetConsumable()
    {
        isConsumableActive = activeConsumableFound = false;
        ClearActiveType();
        Files.Save();
    }

    public void ResetTimer()
    {
        timer = timerDuration;
        Files.SaveTimer();
    }

    public void RefreshTiles()
    {
        foreach (SelectedConsumable tile in Tiles)
            StartRoutine(CheckOilResources(tile));
    }

    protected override void OnCreate()
    {
        _instance = this;
        ReloadScreen.OnLevelReload += PutRedBarrelsBack;
        GameManager.SceneChanged += ForgetRedBarrels;
    }

    protected override void OnStart()
    {
        ClearActiveType();
        foreach (Consumable consumable in consumables)
        {
            Preferences.Delete(consumable.ActiveKey);
            Preferences.Delete(consumable.AvailableKey);
        }

        Files.Save();
        Files.LoadTimer();
        timeDifference = Platform.Clock.Now - dateOnQuit;
        ResetTimer();
    }

    protected override void OnFrame()
    {
        if (isConsumableActive)
        {
            CountDown();
        }
        else if (isConsumableExpired && IsBetweenRuns)
        {
            ShowExpiredModalText();
            RefreshTiles();
        }
    }

    protected override void OnDestroy()
    {
        ReloadScreen.OnLevelReload -= PutRedBarrelsBack;
        GameManager.SceneChanged -= ForgetRedBarrels;
        base.OnDestroy();
    }

    private void CountDown()
    {
        timer -= GameTime.Delta;
        if (timer > 0)
        {
            SetTimerText(timer);
            Files.SaveTimer();
            return;
        }

        activeConsumable?.SetState(SelectedConsumable.ItemState.Unavailable);
        ResetTimer();
        ResetConsumable();
    }

    private void SetTimerText(float seconds)
    {
        if (!isScreenOpen)
            return;

        activeConsumable?.ShowTime(seconds);
        Files.Save();
    }

    private void ShowExpiredModalText()
    {
        ModalManager.Live.ShowMessage($"{Localiser.Get(activeName!)} {Localiser.Get("Expired")}");
        ClearActiveType();
        activeName = "";
        isConsumableExpired = false;
    }

    private IEnumerator<Wait> CheckOilResources(SelectedConsumable tile)
    {
        yield return Wait.Seconds(0.01f);
        if (tile == activeConsumable || !tile.IsAlive())
            yield break;

        bool isUsable = tile.isAvailable ? !isConsumableActive : tile.price <= GameManager.Live.playerCash;
        if (isUsable)
            tile.ActivateConusmable();
        else
            tile.DeactivateConsumable();
    }

    /// <summary>One entry of the catalogue. Its price is in oil.</summary>
    public sealed record Consumable(string name, Consumables type, Sprite image, int price)
    {
        /// <summary>The term of the tile's title, and the boost's name in preferences and files.</summary>
        public string KeyText { get; } = name.ToUpperInvariant();

        public string DescriptionTerm => $"Boosts/{type}";
        public string AvailableKey => KeyText + "available";
        public string ActiveKey => KeyText + "active";
    }
}
