/*
 * Shows one catalogue entry and moves it between for sale, bought and running. Show has to come
 * first, since it sets Entry, which the state changes read. A press enters through ButtonCalls,
 * which either passes the tile on for purchase or starts the boost through CheckType. SetState
 * then redraws the parts, writes the preference keys and updates the manager's shared flags, which
 * its frame loop reads to count down and to announce the end.
 */
namespace Drovask.Game;

/// <summary>One tile of the boosts screen. It keeps its state (for sale, bought, running) in the preferences.</summary>
public sealed class SelectedConsumable : Component
{
    public enum ItemState
    {
        /// <summary>Not bought.</summary>
        Unavailable,

        /// <summary>Bought, and ready to start.</summary>
        Available,
        Active,
    }

    public required Button button;

    /// <summary>The plate behind the price or the play icon.</summary>
    public required Graphic buttonImage;
    public required Label title;
    public required Label description;
    public required Image image;
    public required Label buttonText;
    public required Image dropImage;
    public required Image playImage;
    public required Label timerText;
    public required Image timerIcon;
    public required Color defaultNameColor;
    public required Color activeNameColor;
    public required Color inactiveNameColor;
    public required Color inactiveImageColor;

    /// <summary>
    /// The whole second last written to the label. It starts at -1 so that the first call writes
    /// its text even when that second is 0.
    /// </summary>
    private int shownSeconds = -1;

    public ConsumableManager.Consumable Entry { get; private set; } = null!;
    public int ID { get; private set; }
    public ItemState state { get; private set; }
    public ConsumableManager.Consumables type => Entry.type;
    public int price => Entry.price;

    /// <summary>Bought, and not yet used up.</summary>
    public bool isAvailable => state != ItemState.Unavailable;

    public bool isActive => state == ItemState.Active;

    private static ConsumableManager Boosts => ConsumableManager.Live;

    public void Show(ConsumableManager.Consumable entry, int id)
    {
        (Entry, ID) = (entry, id);
        Owner.Name = entry.KeyText;
        (title.Term, description.Term) = (entry.KeyText, entry.DescriptionTerm);
        image.Sprite = entry.image;
        buttonText.Text = $"{entry.price}";
        ShowParts();
    }

    /// <summary>
    /// A press on a bought tile while a boost is running starts nothing; one boost runs at a time.
    /// </summary>
    public void ButtonCalls()
    {
        if (!isAvailable)
        {
            Boosts.selectedForPurchase = this;
            Boosts.screen!.AskToBuy(this);
        }
        else if (!Boosts.isConsumableActive)
        {
            CheckType();
        }
        SaveAndLoadConsumableData.Live.Save();
    }

    /// <summary>
    /// The state is stored before the follow-up work, because that work reads it and also filters
    /// the other tiles by it.
    /// </summary>
    public void SetState(ItemState newState)
    {
        state = newState;
        ItemStateManager();
    }

    /// <summary>
    /// Called on each frame of a boost while the screen is open, so the text is rebuilt only when
    /// the whole second changes: 59.9 writes 00:00:59, and 59.2 then writes nothing.
    /// </summary>
    public void ShowTime(float seconds)
    {
        if ((int)seconds != shownSeconds)
            timerText.Text = TimeSpan.FromSeconds(shownSeconds = (int)seconds).ToString(@"hh\:mm\:ss");
    }

    public void ActivateConusmable() => SetLook(interactable: true, Color.White, defaultNameColor);

    /// <summary>
    /// Changes the look and the click only. The state and the keys stay, so a greyed tile that was
    /// bought is still bought.
    /// </summary>
    public void DeactivateConsumable() => SetLook(interactable: false, inactiveImageColor, inactiveNameColor);

    protected override void OnStart() => SaveAndLoadConsumableData.Live.Load();

    private static void CheckPurchaseState(ItemState stateToCheck, bool isEnabled)
    {
        foreach (SelectedConsumable tile in Boosts.Tiles.Where(tile => tile.state == stateToCheck))
        {
            if (isEnabled)
                tile.ActivateConusmable();
            else
                tile.DeactivateConsumable();
        }
    }

    private void CheckType()
    {
        Boosts.activeType = type;
        Boosts.CheckActiveConsumable(checkingSpawn: false);
        SetState(ItemState.Active);
        Boosts.activeName = Entry.KeyText;
        Log.Info($"ActiveName={Entry.KeyText}");
    }

    private void ItemStateManager()
    {
        ShowParts();
        if (state == ItemState.Active)
            BecomeActive();
        else if (state == ItemState.Available)
            Preferences.SetString(Entry.AvailableKey, "True");
        else
            BecomeUnavailable();
    }

    private void BecomeActive()
    {
        // The key moves from available to active, so that the next Save does not list the boost as
        // both.
        Preferences.Delete(Entry.AvailableKey);
        Preferences.SetString(Entry.ActiveKey, "True");
        Preferences.SetString(ConsumableManager.ActiveTypeKey, type.ToString());
        ShowTime(Boosts.timer);
        title.Color = activeNameColor;
        // This tile has already left the Available state, so it does not grey itself out. Tiles
        // still for sale are not touched.
        CheckPurchaseState(ItemState.Available, isEnabled: false);
        Log.Info("Active");
        Boosts.activeConsumable = this;
        // From here the manager's frame loop counts down and writes the time to activeConsumable.
        Boosts.isConsumableActive = true;
        Boosts.isConsumableExpired = false;
    }

    private void BecomeUnavailable()
    {
        // The active key tells a boost that ran out from a tile that was not running; only the
        // first raises the expired flag, which leads to the toast. The key must be gone before the
        // next Save, or the boost would be recorded as still running.
        if (Preferences.HasString(Entry.ActiveKey))
        {
            Log.Info($"DelateKey{Entry.ActiveKey}");
            Boosts.isConsumableExpired = true;
            Preferences.Delete(Entry.ActiveKey);
        }
        ActivateConusmable();
        CheckPurchaseState(ItemState.Available, isEnabled: true);
    }

    /// <summary>
    /// One group of parts shows in each state: the price and drop, the play icon, or the time with
    /// its icon. The plate is hidden only while the boost runs.
    /// </summary>
    private void ShowParts()
    {
        buttonImage.Enabled = !isActive;
        buttonText.Enabled = dropImage.Enabled = state == ItemState.Unavailable;
        playImage.Enabled = state == ItemState.Available;
        timerText.Enabled = timerIcon.Enabled = isActive;
    }

    private void SetLook(bool interactable, Color pictureColor, Color titleColor)
    {
        button.Interactable = interactable;
        image.Color = buttonImage.Color = pictureColor;
        title.Color = titleColor;
    }
}
