/*
 * Holds the templates of the share dialog and the share screen, whose builders run when a template
 * is made into an object. The dialog needs its buttons before it can make ModalShare, so their
 * callbacks look that component up when pressed. The screen adds its ShareScreen first and can
 * bind the method directly.
 */
namespace Drovask.Content;

/// <summary>The share dialog, and the share screen.</summary>
public static class ShareViews
{
    public static Template Dialog { get; } = new(nameof(ModalShare), BuildDialog);
    public static Template Screen { get; } = new(nameof(GameScreens.Share), BuildScreen);

    private static void BuildDialog(SceneObject root)
    {
        root.PlaceAt(Place.Whole);
        root.Add(new FocusScope { OnBack = () => Share().DismissButton() });
        root.AddShade(0.86f);
        SceneObject panel = root.AddPanel("Panel", Place.Centre(0, -10, 500, 330), "Share/Title");
        Button facebook = Add("Facebook", 56, "share", ButtonKind.Offer, () => Share().ShareScreenshotOnFB());
        Button twitter = Add("Twitter", 136, "share", ButtonKind.Offer, () => Share().ShareScreenshotOnTwitter());
        Add("Close", 224, "cross", ButtonKind.Plain, () => Share().DismissButton());
        root.Add(new ModalShare { btnFacebook = facebook, btnTwitter = twitter });

        ModalShare Share() => root.Require<ModalShare>();

        // The name serves as object name and as text key, so "Close" reads "Share/Close"; renaming
        // a button means renaming its text.
        Button Add(string name, float y, string icon, ButtonKind kind, Action onClick) =>
            panel.AddButton(name, Place.Top(0, y, 400, 68), $"Share/{name}", icon, onClick, kind).Button;
    }

    private static void BuildScreen(SceneObject root)
    {
        root.PlaceAt(Place.Whole);
        ShareScreen screen = root.Add(new ShareScreen());
        root.Add(new FocusScope { OnBack = screen.ReturnToGame });
        root.AddBackdrop(Hues.Blood);
        root.AddLogo(Place.Centre(0, 0, 760, 290));
        root.AddHeader("Share/Title", screen.ReturnToGame);
    }
}
