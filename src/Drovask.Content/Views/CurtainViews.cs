/*
 * Builds the reload and loading screens under the parent it is given and returns the component
 * that runs each, already attached to its screen. The two methods are independent and share no
 * state.
 */
namespace Drovask.Content;

/// <summary>The two screens that hide the world while it is changed.</summary>
public static class CurtainViews
{
    public static ReloadScreen AddReload(SceneObject parent)
    {
        SceneObject screen = parent.AddScreen("Reload");
        // Added before the halo and the logo, so that it lies behind both.
        Image curtain = screen.AddImage("Curtain", Place.Whole, null);
        Image halo = screen.AddImage("Halo", Place.Centre(0, 0, 1100, 1100), Plates.Rays, Hues.Flame);
        Image logo = screen.AddLogo(Place.Centre(0, 0, 760, 290));
        // The logo is passed twice, as image and as frame, and both must come from the same
        // object.
        return screen.Add(
            new ReloadScreen
            {
                bgImg = curtain,
                haloImg = halo,
                logoImg = logo,
                logoTransform = logo.Frame,
                reloadSfx = screen.Add(new AudioSource(SoundLibrary.Reload)),
            }
        );
    }

    public static LoadingScreen AddLoading(SceneObject parent)
    {
        SceneObject screen = parent.AddScreen("Loading");
        screen.AddBackdrop(Color.Hex(0x8E2F32), raysY: 40);
        Image logo = screen.AddLogo(Place.Centre(0, 40, 680, 260));
        SceneObject band = screen.AddImage("Band", Place.BottomBand(0, 76), Plates.Tape).Owner;
        band.AddImage("Inside", Place.Inset(0, 8), null, Hues.Charcoal)
            .Owner.AddLabel("Text", Place.Whole, "UI/Loading", 36);
        // Only the logo is handed over; the backdrop and the band stay as built.
        return screen.Add(new LoadingScreen { Image = logo });
    }
}
