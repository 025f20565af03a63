namespace Drovask.Game;

/// <summary>A carousel of the maps, which snaps to the one in the middle and tells of it.</summary>
public sealed class MapScreen : GameScreen
{
    public sealed record MapData(
        GameManager.GameScene Scene,
        string Name,
        string Description,
        bool Locked,
        Color BackgroundColor
    );

    /// <summary>Colours and scales move this much a second.</summary>
    private const float BlendRate = 3;

    private const float SelectedScale = 1.4f;
    private const float SnapSeconds = 1;
    private const float StepSeconds = 0.15f;

    public static readonly IReadOnlyList<GameManager.GameScene> indexToScene =
    [
        GameManager.GameScene.Desert,
        GameManager.GameScene.Winter,
        GameManager.GameScene.Arena,
        GameManager.GameScene.Diekar,
        GameManager.GameScene.Clean,
    ];

    public required List<MapData> Maps;
    public float Size = 950;
    public required ScrollView ScrollRect;
    public required Frame Panel;
    public required List<Image> Elements;
    public required Color OffColor;
    public required Image Background;
    public required Label MapName;
    public required Label MapDescription;
    public required Label MapScore;
    public required Button PlayButton;
    public required int DragTherehsold;

    private Dictionary<GameManager.GameScene, MapData> sceneToName = [];
    private bool firstElementSelected;
    private SnappingCarousel carousel = null!;
    private Vector2? startPosition;
    private Vector2 lastTouchPosition;

    public int currentIndex { get; private set; }

    protected override bool HidesWorld => true;

    private float EntryHeight => Size / Elements.Count;
    private MapData? Centred => sceneToName.GetValueOrDefault(indexToScene[currentIndex]);

    public override void EnterScreen()
    {
        screenType = GameScreens.MapSelection;
        Elements.ForEach(element => element.Color = OffColor);
        firstElementSelected = true;

        // The finger that closed the screen was never seen to lift, and would count as a tap now.
        startPosition = null;

        // The carousel goes back to the top with the selection, or it would show one map and describe another.
        carousel.MoveTo(0, seconds: 0);
        Select(0);
    }

    public void ButtonPressed()
    {
        if (carousel.IsMoving)
            Select(carousel.Destination);
        if (Centred is { Locked: false } map)
            GameManager.Live.ChangeScene(map.Scene);
        Arena.Live.SceneSetup();
        DiekarGameplay.instance?.Setup();
    }

    public void GoBack() => ScreenManager.Live.ChangeScreen(GameScreens.InGame);

    /// <summary>Moves the carousel by whole entries: the keys, the controller and the wheel.</summary>
    public void Step(int entries)
    {
        firstElementSelected = false;
        carousel.Step(entries);
    }

    /// <summary>A click on the entry in the middle chooses it; one on any other brings that to the middle.</summary>
    public void ElementClicked(int index)
    {
        firstElementSelected = false;
        carousel.Click(index);
    }

    protected override void OnCreate()
    {
        sceneToName = Maps.ToDictionary(map => map.Scene);
        var motion = new SnappingCarousel.Motion(SnapSeconds, StepSeconds, DragTherehsold, StillWhileHeld: true);
        float firstOffset = -(Size - EntryHeight) / 2;
        carousel = new(ScrollRect, Elements.Count, firstOffset, EntryHeight, motion, () => currentIndex, ButtonPressed);
    }

    protected override void OnFrame()
    {
        int index = firstElementSelected ? 0 : carousel.Nearest;
        if (index != currentIndex)
        {
            InterfaceSounds.Play(SfxManager.Type.Button);
            Select(index);
        }

        BlendLooks(BlendRate * GameTime.RealDelta);
        if (Input.PointerDown)
            firstElementSelected = false;
        carousel.SnapWhenLetGo();
        Panel.Position = Panel.Position with { Y = Math.Clamp(Panel.Position.Y, -Size / 2, Size / 2) };
    }

    // A finger that lifts exactly where it came down is a tap.
    protected override void OnFixedStep()
    {
        if (Input.Touches.Count > 0)
        {
            firstElementSelected = false;
            lastTouchPosition = Input.Touches[0].Position;
            startPosition ??= lastTouchPosition;
            return;
        }

        bool tapped = startPosition == lastTouchPosition;
        startPosition = null;
        if (tapped)
            ButtonPressed();
    }

    private void Select(int index)
    {
        currentIndex = index;
        if (Centred is not { } map)
            return;

        MapName.Text = map.Name;
        MapDescription.Text = map.Description;

        // The proving ground keeps no best score.
        int best = GameManager.GetTopScore(map.Scene);
        MapScore.Text = best < 0 ? "" : $"{Localiser.Get("UI/TopScore")} {best}";
        MapScore.Owner.SetActive(!map.Locked);
        PlayButton.Owner.SetActive(!map.Locked);
    }

    private void BlendLooks(float step)
    {
        if (Centred is { } map)
            Background.Color = Color.MoveTowards(Background.Color, map.BackgroundColor, step);

        for (int i = 0; i < Elements.Count; i++)
        {
            (Image element, bool selected) = (Elements[i], i == currentIndex);
            element.Color = Color.MoveTowards(element.Color, selected ? Color.White : OffColor, step);
            element.Owner.LocalScale = new Vector3(
                Maths.MoveTowards(element.Owner.LocalScale.X, selected ? SelectedScale : 1, step)
            );
        }
    }
}
