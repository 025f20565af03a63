/*
 * Builds the interstitial's canvas, backdrop, picture, close button and key hints, and switches
 * its controls on and off. BuildInterstitial runs once, from OnCreate, and returns the picture,
 * which the manager keeps as interstitialPanel. ShowInterstitialControls works on that panel and
 * on the hints field, so it needs the build to have run. Pressing the picture opens the ad and
 * dismisses the interstitial, while the close button just dismisses it.
 */
namespace Drovask.Game;

// The interstitial's objects, built once and from then on only shown and hidden. Their canvas is laid out in pixels.
public sealed partial class KorvexSDKManager
{
    public const string CloseSprite = "kx_close";

    /// <summary>A template that tells the keyboard and the controller their keys.</summary>
    public const string HintsTemplate = "kx_hints";

    public const string BackdropName = "Background";
    public const float BackdropAlpha = 0.75f;
    public const float SmallestCanvasScale = 0.1f;

    /// <summary>
    /// Null when the template could not be loaded; the interstitial then works without hints.
    /// </summary>
    private SceneObject? hints;

    /// <summary>Until the picture has faded in there is no close button, and no key does anything.</summary>
    public void ShowInterstitialControls(bool shown)
    {
        // Child 0 is the close button, because BuildInterstitial gives the picture no earlier
        // child. Another child added before it would be toggled in its place.
        interstitialPanel.Children[0].SetActive(shown);
        interstitialPanel.Require<Button>().Focusable = shown;
        interstitialPanel.Require<FocusScope>().OnBack = shown ? AdCampaign.DismissInterstitial : null;
        hints?.SetActive(shown);
    }

    private SceneObject BuildInterstitial()
    {
        var canvas = new SceneObject("Interstitial Canvas") { Layer = Layers.UI };
        canvas.KeepAcrossScenes();
        canvas.Add(new Canvas { SortingOrder = short.MaxValue, FixedScale = SmallestCanvasScale });

        // Dividing by the smallest scale makes the backdrop cover the screen even at that scale:
        // 1920 by 1080 pixels become 19200 by 10800 units, and 19200 × 0.1 is 1920 again.
        SceneObject backdrop = AddHidden(
            canvas,
            BackdropName,
            new Frame { Size = Display.Current.Size / SmallestCanvasScale }
        );
        backdrop.Add(new Image { Color = Color.Black.WithAlpha(BackdropAlpha), BlocksPointer = true });

        SceneObject picture = AddHidden(canvas, "Interstitial", new Frame());
        // The picture starts fully transparent, so activating it shows nothing until its alpha is
        // raised.
        picture.Add(new Image { Alpha = 0, Fit = ImageFit.Stretch });
        picture.Add(
            new Button
            {
                OnClick = FollowInterstitial,
                Swells = false,
                Focusable = false,
            }
        );
        picture.Add(new FocusScope { IsExclusive = true });

        // UnitY is (0, 1). With both anchors on that one point, the button is pinned to the
        // picture's corner and does not stretch with it.
        Vector2 topLeft = Vector2.UnitY;
        SceneObject close = AddHidden(picture, "CloseButton", new Frame { AnchorMin = topLeft, AnchorMax = topLeft });
        close.Add(new Image(Resources.Load<Sprite>(CloseSprite)));
        close.Add(
            new Button
            {
                OnClick = AdCampaign.DismissInterstitial,
                Swells = false,
                Focusable = false,
            }
        );

        hints = Resources.Load<Template>(HintsTemplate)?.Instantiate();
        hints?.KeepAcrossScenes();
        hints?.SetActive(false);
        return picture;
    }

    /// <summary>
    /// Deactivates the child before its frame and other components are added, and returns the child
    /// itself, not the frame.
    /// </summary>
    private static SceneObject AddHidden(SceneObject parent, string name, Frame frame)
    {
        SceneObject child = parent.AddChild(name);
        child.SetActive(false);
        return child.Add(frame).Owner;
    }

    private void FollowInterstitial()
    {
        utils.OpenAdUrl();
        AdCampaign.DismissInterstitial();
    }
}
