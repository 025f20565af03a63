/*
 * Builds the list of boost tiles, marks the running boost and sells boosts for the player's cash.
 * OpenConsumabiliScreen makes the tiles if there are too few, then swaps the menu for this screen;
 * GoBackButton swaps them back. A purchase goes from AskToBuy, which shows the confirmation,
 * through ConfirmPurchase to CheckPrice, or ends in RejectPurchase. The tile to be bought, the
 * active type and the open flag are held by ConsumableManager.Live.
 */
namespace Drovask.Game;

/// <summary>
/// The boosts shop. It swaps places with the menu by itself, so the screen switcher still counts the menu as current.
/// </summary>
public sealed class Consumabili : GameScreen
{
    /// <summary>The top of the first tile, in the grid's space.</summary>
    private const float FirstTileY = 184;

    public required SceneObject inGameScreen;
    public required Template<SelectedConsumable> item;
    public required SceneObject grid;
    public required SceneObject confirmPanel;

    /// <summary>Tells the confirmation what is about to be bought.</summary>
    public required Action<ConsumableManager.Consumable> describePurchase;
    public required Label playerCash;

    public List<SelectedConsumable> instantiatedConsumables { get; } = [];

    protected override bool HidesWorld => true;

    private static ConsumableManager Boosts => ConsumableManager.Live;
    private static SaveAndLoadConsumableData Files => SaveAndLoadConsumableData.Live;

    public override void EnterScreen() { }

    public override void LeaveScreen(GameScreens newOne) { }

    public void OpenConsumabiliScreen()
    {
        screenType = GameScreens.Consumabili;
        // Tiles are kept between visits: with 5 boosts and 5 tiles nothing is built, while after
        // ClearScreen the count is 0 and the list is built anew.
        if (instantiatedConsumables.Count < Boosts.consumables.Length)
            InstantiateConsumablesInScreen();
        LoadConsumables();

        inGameScreen.SetActive(false);
        Owner.SetActive(true);
        Boosts.isScreenOpen = true;
        GetPlayerCash();
        Boosts.RefreshTiles();
    }

    public void GoBackButton()
    {
        screenType = GameScreens.InGame;
        Boosts.isScreenOpen = false;
        Owner.SetActive(false);
        inGameScreen.SetActive(true);
        Files.Load();
    }

    public void AskToBuy(SelectedConsumable tile)
    {
        describePurchase(tile.Entry);
        confirmPanel.SetActive(true);
    }

    public void ConfirmPurchase()
    {
        // AskToBuy does not record its tile here; the one charged is Boosts.selectedForPurchase,
        // and with none set the panel just closes.
        if (Boosts.selectedForPurchase is { } tile)
            CheckPrice(tile);
        confirmPanel.SetActive(false);
    }

    public void RejectPurchase() => confirmPanel.SetActive(false);

    public void ClearScreen()
    {
        instantiatedConsumables.ForEach(tile => tile.Owner.DestroyNow());
        instantiatedConsumables.Clear();
    }

    private void InstantiateConsumablesInScreen()
    {
        Files.Load();
        Files.LoadTimer();

        float offset = 0;
        foreach ((int id, ConsumableManager.Consumable entry) in Boosts.consumables.Index())
        {
            SelectedConsumable tile = item.Instantiate(grid);
            tile.Show(entry, id);
            Frame frame = tile.Owner.Require<Frame>();
            // Heights add up, so with tiles 100 high the positions are 184, 84 and -16.
            frame.Position = new Vector2(0, FirstTileY - offset);
            offset += frame.Size.Y;
            instantiatedConsumables.Add(tile);
        }
        // The caller builds only when tiles are fewer than boosts, so the list has a last tile by
        // now.
        LastSpacer(instantiatedConsumables[^1].Owner)?.Enabled = false;
    }

    private static Image? LastSpacer(SceneObject tile) => tile.Find("Spacer")?.Get<Image>();

    private void LoadConsumables()
    {
        if (!Boosts.activeConsumableFound)
            return;
        // The first tile with a string stored under its ActiveKey counts as running; if there is
        // none, nothing is changed or saved.
        if (instantiatedConsumables.Find(tile => Preferences.HasString(tile.Entry.ActiveKey)) is not { } running)
            return;

        running.SetState(SelectedConsumable.ItemState.Active);
        Boosts.activeType = running.type;
        Boosts.CheckActiveConsumable(checkingSpawn: false);
        Files.Save();
    }

    private void CheckPrice(SelectedConsumable consumable)
    {
        // Cash equal to the price is enough: 500 buys a boost at 500 and leaves 0. With less,
        // neither cash nor tile changes.
        if (GameManager.Live.playerCash < consumable.price)
            return;

        GameManager.Live.playerCash -= consumable.price;
        GetPlayerCash();
        consumable.SetState(SelectedConsumable.ItemState.Available);
        Boosts.RefreshTiles();
    }

    private void GetPlayerCash() => playerCash.Text = $"{GameManager.Live.playerCash}";
}
