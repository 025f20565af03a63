/*
 * Exercises the interface inside a simulated game: layout, clicks, focus, scrolling, text fitting
 * and the painting of pictures. The input tests put boxes and buttons under the shared `canvas`,
 * drive `game` with pointer, keys or pad, and compare the names that the button handlers add to
 * `clicks`. The drawing tests collect an InterfaceDrawList and compare textures, with `drawings`
 * counting how often the shared picture is drawn. Tests of work done ahead make a second Sandbox
 * that loads in the background, and build a canvas of their own after it.
 */
namespace Drovask.Engine.Tests;

public sealed class InterfaceTests : IDisposable
{
    /// <summary>
    /// Initialisers run in the order of the fields, so the sandbox exists before the canvas object
    /// is made.
    /// </summary>
    private readonly Sandbox game = new();
    private readonly SceneObject canvas = new("Canvas");
    private readonly List<string> clicks = [];
    private int drawings;

    public InterfaceTests() => canvas.Add(new Canvas());

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(1280, 720, 1170, 20, 100)]
    [InlineData(2560, 1080, 2395, 30, 150)]
    [InlineData(480, 720, 425, 10, 50)]
    public void A_corner_keeps_its_margin_in_any_window(int width, int height, int left, int top, int across)
    {
        Display.Current.Size = new Vector2(width, height);
        Frame frame = Box(canvas, -10, -20, 100, 40);
        // With anchors and pivot in the top right corner, the negative position is a margin
        // inwards: 10 from the right edge and 20 from the top, before scaling.
        frame.AnchorMin = frame.AnchorMax = frame.Pivot = Vector2.One;

        // The box is 0.4 times as high as it is wide, so its centre lies 0.2 widths below its top.
        // In the second row the scale is 1.5: 150 by 60 around (2470, 60), which leaves 15 on the
        // right and 30 above.
        Assert.Equal(
            Rect.Around(new(left + across / 2f, top + across * 0.2f), new(across, across * 0.4f)),
            frame.ScreenRect
        );
    }

    [Fact]
    public void A_click_needs_press_and_release_on_an_uncovered_unmasked_button()
    {
        Button button = AddButton(canvas, "A", 0, 0);
        game.Click(new Vector2(640, 360));
        Assert.Equal(["A"], clicks);

        // The release is 260 to the right of the button's centre, far beyond its half width of 50,
        // so the press must not count.
        game.Drag(new Vector2(640, 360), new Vector2(900, 360));
        button.Interactable = false;
        game.Click(new Vector2(640, 360));
        button.Interactable = true;

        // Added after the button and 500 across, the shade lies over it and takes the click.
        SceneObject shade = Box(canvas, 0, 0, 500, 500).Owner;
        shade.Add(new Image { BlocksPointer = true });
        game.Click(new Vector2(640, 360));

        // The mask reaches 250 from the centre, and the new button stands at 400, which is 1040 on
        // the screen. The click there falls on a button that is cut away.
        shade.Add(new Mask());
        AddButton(shade, "Outside the mask", 400, 0);
        game.Click(new Vector2(1040, 360));
        // One check serves for the four attempts since the first click, as any that got through
        // would have added a name.
        Assert.Equal(["A"], clicks);
    }

    [Fact]
    public void The_focus_goes_to_the_nearest_usable_button_of_the_last_scope_shown()
    {
        SceneObject screen = AddScope();
        AddButton(screen, "Middle", 0, 0);
        AddButton(screen, "Disabled", 150, 0).Interactable = false;
        AddButton(screen, "Right", 300, 0);
        AddButton(screen, "Below", 60, -200);
        game.Step();
        // Right must pass over the disabled button at 150 and reach the one at 300.
        game.Press(Key.Right);
        game.Press(Key.Enter);
        game.Press(PadButton.Down);
        game.Press(PadButton.Confirm);

        SceneObject dialog = AddScope();
        dialog.Require<FocusScope>().OnBack = () => dialog.SetActive(false);
        AddButton(dialog, "Dialog", 0, 0);
        game.Press(Key.Space);
        // Going back hides the dialog through OnBack. The Enter that follows clicks "Below" again,
        // so the screen's scope must have kept its focus while the dialog was up.
        game.Press(PadButton.Unconfirm);
        game.Press(Key.Enter);
        Assert.Equal(["Right", "Below", "Dialog", "Below"], clicks);
    }

    [Fact]
    public void The_focus_shows_until_the_pointer_moves_but_not_for_where_the_pointer_rests_when_the_window_opens()
    {
        Button button = AddButton(AddScope(), "Only", 0, 0);
        // Set before the first step, so this is where the pointer rests and not a move. Neither
        // this place nor the next is over the button, so its look comes from the focus alone.
        game.Runtime.Devices.Pointer = new Vector2(30, 30);
        game.Step();
        Assert.Equal(ButtonLook.Highlighted, button.Look);

        game.Runtime.Devices.Pointer = new Vector2(20, 20);
        game.Step();
        Assert.Equal(ButtonLook.Normal, button.Look);

        // There is no button above, but the key alone must bring the focus back into view.
        game.Press(Key.Up);
        Assert.Equal(ButtonLook.Highlighted, button.Look);
    }

    [Fact]
    public void After_a_click_the_keys_go_on_from_the_button_clicked_and_never_from_one_out_of_sight()
    {
        SceneObject screen = AddScope();
        AddButton(screen, "Left", -300, 0);
        Button offer = AddButton(screen, "Offer", 0, 0);
        AddButton(screen, "Right", 300, 0);
        game.Step();
        // Two steps leave the focus on "Right", so the Enter after the click can give "Offer" only
        // if the click moved the focus.
        game.Press(Key.Right);
        game.Press(Key.Right);
        game.Click(new Vector2(640, 360));
        game.Press(Key.Enter);

        // The focused button becomes unusable, and Enter must then go to one that can be used; the
        // expected one is "Left", the first added.
        offer.Interactable = false;
        game.Press(Key.Enter);
        Assert.Equal(["Offer", "Offer", "Left"], clicks);
    }

    [Fact]
    public void A_held_direction_repeats_unless_it_was_held_before_the_scope_showed()
    {
        int steps = 0;
        // The key is down before the scope exists, so the whole second that follows must give no
        // step.
        game.Runtime.Devices.Keys.Add(Key.Down);
        game.Step();
        AddButton(AddScope(), "List", 0, 0).OnStep = step => steps += step;
        game.Hold(Key.Down, seconds: 1);
        Assert.Equal(0, steps);

        // A press of its own, which steps once at the start; 0.3 seconds are too short for a
        // repeat.
        game.Hold(Key.Down, seconds: 0.3f);
        Assert.Equal(1, steps);
        game.Hold(Key.Down, seconds: 1);
        // The count still holds the step from the shorter hold, so this second adds 6 to 9.
        Assert.InRange(steps, 7, 10);
    }

    [Fact]
    public void A_thrown_scroll_view_clicks_nothing_coasts_and_stops_at_its_end()
    {
        Frame window = Box(canvas, 0, 0, 200, 200);
        Frame content = Box(window.Owner, 0, 0, 200, 800);
        ScrollView view = window.Owner.Add(new ScrollView { Content = content });
        // At 1 the content's top meets the window's top, which puts the content's centre 300 below
        // the window's. The row, 240 above that centre, then stands 60 below the middle of the
        // screen, at 420, just where the drag begins.
        view.NormalizedPosition = 1;
        AddButton(content.Owner, "Row", 0, 240);

        game.Drag(new Vector2(640, 420), new Vector2(640, 280), frames: 3);
        float letGoAt = view.Offset;
        game.StepUntil(() => view.Velocity == 0, seconds: 4);

        Assert.Empty(clicks);
        // The content is 600 taller than its window and the drag covers only 140, so most of the
        // way to the end is left to the throw.
        Assert.InRange(letGoAt, -170, -80);
        Assert.Equal(0, view.NormalizedPosition);
    }

    [Theory]
    [InlineData("Get moving")]
    [InlineData("Замёрзшие озёра, тёмные ели и корабль, который так и не уплыл.")]
    [InlineData("凍った湖、暗い森、出航できなかった船。ここではブレーキなど噂にすぎない。")]
    public void A_text_wraps_and_shrinks_into_its_frame_with_every_glyph(string text)
    {
        var style = new TextStyle { Uppercase = true };
        TextLayout layout = TextLayout.Fit(text, style, "ja", fontSize: 60, room: new Vector2(200, 80), wraps: true);

        // The layout is measured in units of the font size, so the product is in the frame's
        // units. The lower bound catches a text shrunk much further than it needs, and the extra
        // 0.01 allows for rounding.
        Assert.InRange(layout.Width * layout.FontSize, 90, 200.01f);
        Assert.InRange(layout.Height * layout.FontSize, 35, 80.01f);
        // Spaces are left out because a wrap may drop them at a line's end. The lines keep the
        // case of the text, even under an uppercase style.
        Assert.Equal(text.Replace(" ", ""), string.Concat(layout.Lines).Replace(" ", ""));
        Assert.DoesNotContain(layout.Lines, line => line[0] is '、' or '。');
        Assert.DoesNotContain(text.EnumerateRunes(), character => TextLayout.GlyphOf(character, style, "ja").IsMissing);
    }

    [Fact]
    public void Pictures_are_rasterised_when_first_drawn_and_again_only_when_they_change()
    {
        Label score = AddPictureAndScore();
        score.Owner.Add(new CanvasGroup { Alpha = 0.5f });
        game.StepFrames(3);
        // Stepping alone draws nothing; the first Collect below does.
        Assert.Equal(0, drawings);

        var list = new InterfaceDrawList();
        list.Collect(game.Runtime);
        (Texture letters, int version) = (list.Items[1].Texture!, list.Items[1].Texture!.Version);
        list.Collect(game.Runtime);
        // A second Collect without a change must neither draw the picture again nor touch the
        // letters' texture.
        Assert.Equal((1, version), (drawings, letters.Version));
        // The group's alpha goes into the item's colour, where 0.5 becomes 128, while the pixels
        // stay full red. A fade therefore needs no repainting.
        Assert.Equal((Color.Hex(0xFF0000), 128), (list.Items[0].Texture!.GetPixel(50, 25), list.Items[0].Color.A));

        score.Text = "101";
        list.Collect(game.Runtime);
        // New text is written into the same texture, and only the version tells that its pixels
        // changed.
        Assert.Same(letters, list.Items[1].Texture);
        Assert.NotEqual(version, letters.Version);
    }

    [Fact]
    public void A_picture_lets_its_pixels_go_only_when_it_can_paint_them_again_the_same()
    {
        AddPictureAndScore();
        var list = new InterfaceDrawList();
        list.Collect(game.Runtime);
        (Texture picture, Texture letters) = (list.Items[0].Texture!, list.Items[1].Texture!);
        // A copy, to compare by value after the pixels are gone, whereas `written` below keeps the
        // array itself to compare by identity.
        Color32[] painted = [.. picture.Pixels];
        Color32[] written = letters.Pixels;

        picture.ForgetPixels();
        letters.ForgetPixels();
        // Forgetting draws nothing yet; it is the reading of Pixels on the next line that makes
        // the second drawing.
        Assert.Equal(1, drawings);
        Assert.Equal(painted, picture.Pixels);
        Assert.Equal(2, drawings);
        Assert.False(letters.CanForgetPixels);
        Assert.Same(written, letters.Pixels);
    }

    /// <summary>The splash's first frame must not wait for the drawings of the logo that it shows later.</summary>
    [Fact]
    public async Task A_hidden_picture_whose_drawing_is_not_yet_parsed_is_left_to_a_worker()
    {
        using var window = new Sandbox(loadInBackground: true);
        var readOn = new TaskCompletionSource<int>();
        var drawing = Sprite.FromSvg(() =>
        {
            // TrySetResult does not throw if the drawing is read more than once, as SetResult
            // would.
            readOn.TrySetResult(Environment.CurrentManagedThreadId);
            return """<svg xmlns="http://www.w3.org/2000/svg" width="40" height="20"><rect width="40" height="20"/></svg>""";
        });
        var screen = new SceneObject("Canvas");
        screen.Add(new Canvas());
        SceneObject later = Box(screen, 0, 0, 100, 50).Owner;
        later.Add(new Image(drawing));
        later.SetActive(false);
        window.Step();

        // Arguments are evaluated from left to right, so the thread's number is taken before the
        // await and is that of the thread that stepped the window.
        Assert.NotEqual(Environment.CurrentManagedThreadId, await readOn.Task);
        Assert.Equal(new Vector2(40, 20), drawing.Size);
    }

    /// <summary>The menu is built behind the splash, and its first frames must not paint what could be painted then.</summary>
    [Fact]
    public void The_pictures_of_a_canvas_built_ahead_are_painted_before_its_load_and_not_again()
    {
        using var window = new Sandbox(loadInBackground: true);
        var painted = new TaskCompletionSource();
        int paintings = 0;
        var plate = Sprite.Drawn(_ =>
        {
            // Painting may run on a worker, so the count must be atomic.
            Interlocked.Increment(ref paintings);
            painted.TrySetResult();
            return """<rect width="100" height="50" fill="red"/>""";
        });
        SceneSet scenes = SceneSet.Current;
        scenes.Register(new SceneDefinition(2, "Menu", _ => Build()));
        scenes.BuildAhead(2);
        window.Step();
        // Waited for on this thread: the game is current only here, and an await may go on on another.
        Assert.True(SpinWait.SpinUntil(() => painted.Task.IsCompleted, TimeSpan.FromSeconds(30)));

        scenes.Load(2);
        window.StepFrames(2);
        Assert.Equal(1, paintings);

        IEnumerable<Wait> Build()
        {
            var screen = new SceneObject("Canvas");
            screen.Add(new Canvas());
            SceneObject hidden = Box(screen, 0, 0, 100, 50).Owner;
            hidden.Add(new Image(plate));
            hidden.SetActive(false);
            yield break;
        }
    }

    /// <summary>Hidden texts are painted ahead, and one that changes before it shows is not shown stale.</summary>
    [Fact]
    public void The_texts_of_a_hidden_screen_are_painted_ahead_as_they_will_stand()
    {
        using var window = new Sandbox(loadInBackground: true);
        var screen = new SceneObject("Canvas");
        screen.Add(new Canvas());
        SceneObject hidden = Box(screen, 0, 0, 200, 100).Owner;
        Label[] shown =
        [
            Box(hidden, 0, 0, 200, 40).Owner.Add(new Label { Text = "Ready" }),
            Box(hidden, 0, 50, 200, 40).Owner.Add(new Label { Text = "Ready" }),
            Box(hidden, 0, 50, 200, 40).Owner.Add(new Label { Text = "Ready", FontSize = 30 }),
        ];
        hidden.SetActive(false);
        window.Step();

        // The second and third labels change after the step that could paint them ahead, so what
        // was painted for them no longer fits; the first stays as it was.
        shown[1].Text = "Taken";
        shown[2].FontSize = 18;
        hidden.SetActive(true);
        // Fresh labels with the same final values serve as the measure: items 3 to 5 of the list
        // are theirs, against 0 to 2 of the screen painted ahead.
        SceneObject beside = Box(screen, 300, 0, 200, 100).Owner;
        Box(beside, 0, 0, 200, 40).Owner.Add(new Label { Text = "Ready" });
        Box(beside, 0, 50, 200, 40).Owner.Add(new Label { Text = "Taken" });
        Box(beside, 0, 50, 200, 40).Owner.Add(new Label { Text = "Ready", FontSize = 18 });
        var list = new InterfaceDrawList();
        list.Collect(window.Runtime);

        Assert.Equal(6, list.Items.Count);
        for (int i = 0; i < shown.Length; i++)
            Assert.Equal(list.Items[i + 3].Texture!.Pixels, list.Items[i].Texture!.Pixels);
    }

    [Fact]
    public void A_png_comes_back_as_it_went_and_a_broken_one_is_refused()
    {
        // Both colour and partial alpha must survive the trip, and the gradient would show swapped
        // axes.
        Texture picture = Texture.Paint(32, 16, uv => new Color(uv.X, uv.Y, 0.5f, 0.75f));
        byte[] png = picture.EncodePng();

        Assert.Equal(picture.Pixels, Texture.Decode(png)!.Pixels);
        Assert.Null(Texture.Decode(png.AsSpan(0, png.Length / 2)));
        Assert.Null(Texture.Decode([]));
    }

    /// <summary>A red picture that counts its drawings in <see cref="drawings"/>, and a score above it, in one box.</summary>
    private Label AddPictureAndScore()
    {
        SceneObject box = Box(canvas, 0, 0, 100, 50).Owner;
        // The id differs with each drawing while the picture stays the same, so the SVG text is
        // new each time but its pixels are not.
        box.Add(new Image(Sprite.Drawn(_ => $"""<rect id="n{++drawings}" width="100" height="50" fill="red"/>""")));
        return box.Add(new Label { Text = "100" });
    }

    /// <summary>
    /// Positions count from the parent's centre with y upwards, so a positive y is higher on the
    /// screen.
    /// </summary>
    private static Frame Box(SceneObject parent, float x, float y, float width, float height) =>
        parent.AddChild("Box", new Vector3(x, y, 0)).Add(new Frame { Size = new Vector2(width, height) });

    private SceneObject AddScope() => canvas.AddChild("Scope").Add(new FocusScope()).Owner;

    private Button AddButton(SceneObject parent, string name, float x, float y) =>
        Box(parent, x, y, 100, 40).Owner.Add(new Button { OnClick = () => clicks.Add(name) });
}
