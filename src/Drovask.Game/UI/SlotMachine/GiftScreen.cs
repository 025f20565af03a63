/*
 * Runs the slot machine screen from entry to exit. EnterScreen swaps in its own ambient light,
 * resets the machine, fills the pot and offers a spin if one is possible. GetItem then starts the
 * draw and its show, which ends by offering a spin again. The player leaves by ReturnToMenu or
 * StartGameWithWonVehicle, and LeaveScreen puts the saved light back. These three handlers act
 * only while IsWaitingForPlayer holds.
 */
namespace Drovask.Game;

/// <summary>The slot machine. A spin costs oil and wins a car or a gear that the player does not own yet.</summary>
public sealed partial class GiftScreen : GameScreen
{
    private const float SecondsUnderReloadScreen = 1;

    public required SceneObject buyButtonObj;

    /// <summary>The part of the spin button that pulses.</summary>
    public required Graphic buyButtonImage;
    public required Button backButton;
    public required Label cashTxt;

    /// <summary>The scene's ambient light while the screen shows.</summary>
    public required Color ambientColor;

    public required Material europeanFontMaterial;
    public required Material russianFontMaterial;
    public required Material chineseFontMaterial;
    public required Renderer[] textMeshMaterial;

    private static ItemManager Items => ItemManager.Live;

    /// <summary>The screen lingers under the reload screen, where its buttons must do nothing.</summary>
    private bool IsWaitingForPlayer => backButton.Interactable && ScreenManager.Live.currentScreen == this;

    protected override bool HidesWorld => true;

    /// <summary>
    /// Exactly the price is enough. The pot must hold something, because the draw picks from it.
    /// </summary>
    private bool CanSpin => GameManager.Live.playerCash >= GameParams.coinsForNewItem && itemPot.Count > 0;

    public override void EnterScreen()
    {
        screenType = GameScreens.Gift;
        if (Cheats.UnlockedEverything)
        {
            // Refreshed first, because the pot is filled from these availabilities further down.
            Items.CheckCarAvailability();
            Items.CheckGearAvailability();
        }

        // Saved before it is overwritten: LeaveScreen restores this value.
        GameManager.Live.currentAmbientColor = Ambient;
        Ambient = ambientColor;
        Reset();
        // Must come before OfferSpin, which shows the button only if the pot holds an entry.
        AddItemsToPot();
        ShowCash();
        OfferSpin();
        AnnounceIfAllOwned();
        SwitchFontMaterial();
    }

    public override void LeaveScreen(GameScreens newOne)
    {
        ScreenTransition();
        Ambient = GameManager.Live.currentAmbientColor;
        // For other targets ExitScreen is not called here; StartGameWithWonVehicle schedules its
        // own, a second later.
        if (newOne == GameScreens.Result)
            ExitScreen();
    }

    public void GetItem()
    {
        if (IsWaitingForPlayer && CanSpin)
            GetItemFromPot();
    }

    public void ReturnToMenu()
    {
        if (!IsWaitingForPlayer)
            return;

        ScreenManager.Live.ChangeScreen(GameScreens.Result);
        InterfaceSounds.Play(SfxManager.Type.Click);
    }

    public void StartGameWithWonVehicle()
    {
        if (!IsWaitingForPlayer)
            return;

        ResultScreen.StartNextRun();
        After(SecondsUnderReloadScreen, ExitScreen);
        PlaySound(SfxManager.Type.ItemSelect);
    }

    private static Color Ambient
    {
        get => SceneSet.Current.Active.Atmosphere.SkyLight;
        set => SceneSet.Current.Active.Atmosphere.SkyLight = value;
    }

    private static void PlaySound(SfxManager.Type sound) => InterfaceSounds.Play(sound, variablePitch: false);

    private static void AnnounceIfAllOwned()
    {
        // By availability, because the double gears are owned without being in the stored list.
        int itemsOwned = Items
            .carAvailability.Concat(Items.gearAvailability)
            .Count(state => state == ItemManager.ItemAvailability.Available);
        Log.Info($"{itemsOwned} owned of {carCount} cars and {gearCount} gears");
        // The two counts are the lengths of the mesh arrays, so the sum is reached when no item is
        // left to win.
        if (itemsOwned == carCount + gearCount)
            ModalManager.Live.ShowMessage(Localiser.Get("More vehicles coming soon!"));
    }

    private void ShowCash() => cashTxt.Text = $"{GameManager.Live.playerCash}";

    private void OfferSpin()
    {
        // The whole button is hidden, not greyed, when cash or pot falls short, and only a visible
        // one is set pulsing.
        buyButtonObj.SetActive(CanSpin);
        if (CanSpin)
            buyButtonImage.Pulse();
    }

    private void SwitchFontMaterial()
    {
        // One material, picked by script, goes to all the listed renderers, so their texts share a
        // font.
        Material font = LanguageFixes.ByScript(europeanFontMaterial, russianFontMaterial, chineseFontMaterial);
        foreach (Renderer text in textMeshMaterial)
            text.Material = font;
    }
}
