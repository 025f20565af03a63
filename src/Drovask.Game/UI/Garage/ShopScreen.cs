/*
 * Joins the two carousels into one screen and stores what the player picks. OnCreate builds them,
 * and OnEnable clears old selections and moves each to the item in use. Scrolling reaches
 * NoteScroll, which redraws when a new item comes to the middle; the buttons reach Choose, which
 * saves the item's id and restarts selectedTimer. OnFrame advances that timer, leaves once both
 * choices are made and the flash has had its time, and lets the carousels snap. Members that take
 * an index expect a position unless they name an id.
 */
namespace Drovask.Game;

/// <summary>The garage: a carousel of cars and one of gears. Once one of each is chosen it returns to the menu.</summary>
public sealed partial class ShopScreen : GameScreen
{
    public enum Category
    {
        Car,
        Gear,
    }

    private Carousel cars = null!;
    private Carousel gears = null!;
    /// <summary>
    /// Seconds since the latest successful choice, so the wait before leaving starts again with the
    /// second one.
    /// </summary>
    private float selectedTimer;

    public static ShopScreen? Instance { get; private set; }

    public bool isCarSelected => cars.IsSelected;
    public bool isGearSelected => gears.IsSelected;

    /// <summary>The position in the middle of the carousel.</summary>
    public int carIndex() => cars.Centred;

    public int gearIndex() => gears.Centred;

    /// <summary>The id of the item in the middle.</summary>
    public int CarByIndex() => CarByOrder(carIndex());

    public int GearByIndex() => GearByOrder(gearIndex());

    /// <summary>The id of the item at a position.</summary>
    public int CarByOrder(int position) => cars.Stock.Order[position];

    public int GearByOrder(int position) => gears.Stock.Order[position];

    public override void EnterScreen()
    {
        screenType = GameScreens.Shop;
        // The higher cap holds only while the garage is the current screen; LeaveScreen sets 30.
        Display.Current.FrameRateCap = 60;
        ReturnToOriginalSize();
    }

    public override void LeaveScreen(GameScreens newOne)
    {
        GameManager.Live.ItemsSetup();
        Display.Current.FrameRateCap = 30;
        base.LeaveScreen(newOne);
    }

    public void CarButton() => Choose(cars, "ActiveCar");

    public void GearButton() => Choose(gears, "ActiveGear");

    public void OnCarChange() => NoteScroll(cars);

    public void OnGearChange() => NoteScroll(gears);

    public void GoBack() => ScreenManager.Live.ChangeScreen(GameScreens.InGame);

    /// <summary>Moves a carousel by whole items: the keys, the controller and the wheel.</summary>
    public void Step(Category category, int items) => Of(category).Step(items);

    public void MoveToPosition(Category category, int index, bool anim)
    {
        // An animated move is not redrawn here, because the scroll events redraw as items pass the
        // middle. A jump is redrawn at once.
        Of(category).MoveTo(index, anim ? SnapSeconds : 0);
        if (!anim)
            ReturnToOriginalSize();
    }

    public void GetPosition()
    {
        cars.ReadPosition();
        gears.ReadPosition();
    }

    /// <summary>
    /// Redraws both halves from their centred positions: texts, sizes and backgrounds. It does not
    /// move either column.
    /// </summary>
    public void ReturnToOriginalSize()
    {
        UpdateItemInfo();
        ScaleCar(carIndex());
        ScaleGear(gearIndex());
        UpdateBg();
    }

    public void ScaleCar(int c) => cars.Spotlight(c);

    public void ScaleGear(int g) => gears.Spotlight(g);

    public void UpdateItemInfo()
    {
        cars.ShowInfo();
        gears.ShowInfo();
    }

    public void UpdateBg()
    {
        ChangeBgColor(Category.Car, cars.RarityGroup);
        ChangeBgColor(Category.Gear, gears.RarityGroup);
    }

    public void ChangeBgColor(Category category, int index) => Of(category).ShowRarity(index);

    public void UpdateImages()
    {
        cars.DressPictures();
        gears.DressPictures();
    }

    public void HideButtons()
    {
        cars.AllowChoosing(false);
        gears.AllowChoosing(false);
    }

    public void CheckIfBothSelected()
    {
        // With a flash of 0.5 seconds, a car chosen at 10.0 and a gear at 10.2 close the garage
        // just after 10.7.
        if (isCarSelected && isGearSelected && selectedTimer > flashAnimTime)
            GoBack();
    }

    /// <summary>Shows a locked item as one that can be won.</summary>
    public void UnlockItemId(GameParams.ItemType type, int id)
    {
        Carousel carousel = type == GameParams.ItemType.Cars ? cars : gears;
        // Changes only how the picture looks; Stock keeps its availability, from which
        // UpdateImages paints again at the next opening. The id must be in the carousel's order,
        // as a position of -1 has no picture.
        carousel.Dress(carousel.PositionOf(id), ItemManager.ItemAvailability.NotAvailable);
        if (type == GameParams.ItemType.Gears)
            Log.Info("Unlocko " + gears.Stock.Names[id]);
        Log.Info($"TYPE: {type} ID: {id}");
    }

    protected override void OnCreate()
    {
        Instance = this;
        // Built before the scroll events are connected, because their handlers read both
        // carousels.
        cars = new Carousel(this, CarStock(), CarParts(), CarButton);
        gears = new Carousel(this, GearStock(), GearParts(), GearButton);
        carScrollRect.Changed += OnCarChange;
        gearScrollRect.Changed += OnGearChange;
    }

    protected override bool HidesWorld => true;

    protected override void OnEnable()
    {
        base.OnEnable();
        UpdateImages();
        // Must come before the moves below: they redraw the neighbours, which would be faded out
        // if a selection from the last visit still stood.
        cars.Reopen();
        gears.Reopen();

        // The chosen items are kept as ids, while the carousels move by position.
        int activeCarPos = cars.PositionOf(GameManager.ChosenCar);
        int activeGearPos = gears.PositionOf(GameManager.ChosenGear);
        MoveToPosition(Category.Car, activeCarPos, anim: false);
        MoveToPosition(Category.Gear, activeGearPos, anim: false);
        OnCarChange();
        OnGearChange();

        UnlockableManager.Live.CheckForDoublesUnlock();
        Platform.Analytics.Send("Tap", ("Event", "Shop"));
    }

    protected override void OnFrame()
    {
        selectedTimer += GameTime.Delta;
        CheckIfBothSelected();
        cars.SnapWhenLetGo();
        gears.SnapWhenLetGo();
    }

    private Carousel Of(Category category) => category == Category.Car ? cars : gears;

    private void NoteScroll(Carousel carousel)
    {
        // Scroll events come far more often than items change, so the position is read each time
        // but the sound and redraw wait for a new arrival.
        GetPosition();
        if (!carousel.TakeArrival())
            return;

        InterfaceSounds.Play(SfxManager.Type.Button);
        ReturnToOriginalSize();
    }

    private void Choose(Carousel carousel, string preference)
    {
        // Refused when this half already has a selection or the item is not available; then
        // nothing is stored and the timer runs on.
        if (!carousel.TrySelect())
            return;

        Preferences.SetInt(preference, carousel.CentredId);
        selectedTimer = 0;
        // Redrawn after the selection is set, which is what makes Spotlight hide the neighbours.
        ReturnToOriginalSize();
        InterfaceSounds.Play(SfxManager.Type.ItemSelect);
    }
}
