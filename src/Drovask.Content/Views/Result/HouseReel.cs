/*
 * Stands in for a video by building a window-filling scene with a stage, a camera, captions and a
 * skip button. Show makes it from a template if no earlier showing is alive, and otherwise reports
 * failure at once. Build ends by adding a ReelPlayer, which runs the show by itself and holds the
 * done callback. Skipping and going back both lead to that player's End, so a showing reports its
 * result from one place.
 */
namespace Drovask.Content;

/// <summary>Rewarded videos without an advertising network: a short parade of the game's own cars, drawn in the window.</summary>
public sealed class HouseReel : IVideos
{
    /// <summary>
    /// Need not be cleared after a showing, since IsReady asks whether the player is alive, not
    /// whether the field is set.
    /// </summary>
    private ReelPlayer? playing;

    public void Start(string gameId) { }

    public bool IsReady(string placement) => !playing.IsAlive();

    /// <summary>
    /// With a showing under way, done is called before this returns; otherwise it is kept until the
    /// showing ends.
    /// </summary>
    public void Show(string placement, Action<VideoResult> done)
    {
        if (IsReady(placement))
            playing = new Template<ReelPlayer>("HouseReel", root => Build(root, done)).Instantiate();
        else
            done(VideoResult.Failed);
    }

    private static ReelPlayer Build(SceneObject root, Action<VideoResult> done)
    {
        // Canvases with a lower order are drawn beneath this one.
        root.Add(new Canvas { SortingOrder = 100 });
        root.Add(new FocusScope { IsExclusive = true, OnBack = Skip });
        Image backdrop = root.AddBackdrop(Color.White, raysY: 20);

        SceneObject stage = root.AddBox("Stage", Place.Whole);
        SceneObject eye = stage.AddChild("Camera", new Vector3(0, 3.7f, -10.4f));
        eye.LocalEulerAngles = new Vector3(16.5f, 0, 0);
        stage.Add(new ModelView { Camera = eye.Add(new Camera { FieldOfView = 36, Enabled = false }) });
        SceneObject turntable = stage.AddChild("Turntable");
        turntable.Add(new MeshRenderer(Model.Cached("Reel turntable", Turntable)));

        root.AddHeader("Reel/Title");
        SceneObject credits = root.AddImage("Credits", Place.BottomBand(0, 120), null, Hues.Charcoal).Owner;
        credits.AddButton("Skip", Place.Right(Place.Margin, -4, 300, 56), "Reel/Skip", "skip", Skip);
        Label countdown = root.AddLabel(
            "Countdown",
            Place.TopRight(Place.Margin, 12, 64, 50),
            "",
            46,
            Hues.Hazard,
            TextAlign.MiddleRight
        );
        root.AddIcon("clock", Place.TopRight(Place.Margin + 64, 16, 42, 42), Hues.Hazard);
        return root.Add(
            new ReelPlayer
            {
                Done = done,
                Backdrop = backdrop,
                Turntable = turntable,
                CarName = credits.AddLabel(
                    "Name",
                    Place.TopLeft(Place.Margin, 20, 590, 50),
                    "",
                    50,
                    align: TextAlign.MiddleLeft
                ),
                Tagline = credits.AddProse(
                    "Tagline",
                    Place.TopLeft(Place.Margin, 72, 590, 36),
                    "",
                    22,
                    TextAlign.MiddleLeft
                ),
                Countdown = countdown,
                Progress = credits.AddImage("Progress", Place.TopBand(-4, 8), null, Hues.Hazard),
            }
        );

        // Finds the player when called, since the scope and the button take this callback before
        // Build adds the player.
        void Skip() => root.Require<ReelPlayer>().End(VideoResult.Skipped);
    }

    /// <summary>
    /// The lathe points are radius and height, from the rim at 3.4 in to the centre. Brightness
    /// goes from 0.15 at radius 1.2 to 0.8 at the rim. The striped ring is 0.3 wider, and its top
    /// at -0.05 stays just under the disc.
    /// </summary>
    private static Model Turntable() =>
        Shapes
            .Lathe(Palette.Steel, 28, (3.4f, -0.1f), (3.4f, 0), (2.6f, 0), (1.2f, 0), (0, 0))
            // Darker toward the middle, for the shadow that a 3D view does not cast.
            .Tinted((color, at) => color.Shade(float.Lerp(0.15f, 0.8f, Maths.InverseLerp(1.2f, 3.4f, at.Length()))))
        + Shapes.Cylinder(Palette.Hazard, 3.7f, 0.35f, sides: 28, bevel: 0.08f).HazardStriped(0.5f).At(0, -0.4f, 0);
}
