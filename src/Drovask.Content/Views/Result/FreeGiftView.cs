/*
 * Builds the free-gift screen: a tap and pipe above a tank, whose gauge fills while the gift is
 * counted up. AddTo makes the scene objects once, then hands the parts that matter later to a
 * FreeGiftScreen, together with the ShowPouring callback. ShowPouring derives the height of the
 * oil, the stream and the amount from two numbers and keeps no state of its own. The button and
 * the focus scope share GoBack as their way out.
 */
namespace Drovask.Content;

/// <summary>A tap that fills a tank with the free gift.</summary>
public static class FreeGiftView
{
    /// <summary>The drops fall this far left of their panel's middle.</summary>
    private const float StreamOffset = 25;

    private const float GaugeHeight = 132;

    /// <summary>
    /// A template, not an object: the screen receives it as oilDrop beside the panel that drops
    /// belong in, and an instance sits 60 by 60 on the middle of its parent.
    /// </summary>
    private static readonly Template<Frame> Drop = new(
        "Drop",
        root =>
        {
            root.Add(new Image(Pictures.Named("oil")));
            return root.PlaceAt(Place.Centre(0, 0, 60, 60));
        }
    );

    public static FreeGiftScreen AddTo(SceneObject parent)
    {
        SceneObject screen = parent.AddScreen("FreeGift");
        screen.AddBackdrop(Color.Hex(0x2F6FA8));
        SceneObject works = screen.AddBox("Works", Place.Centre(0, 58, 0, 0));
        works.AddImage("Pipe", Place.Centre(-870, 125, 1400, 50), Sprite.Drawn(DrawPipe));
        works
            .AddImage("Deck", Place.Centre(0, -420, 2400, 290), null, Hues.Iron.Shade(0.7f))
            .Owner.AddImage("Tape", Place.TopBand(0, 10), Plates.Tape);
        Image stream = works.AddImage("Stream", Place.Centre(0, 0, 14, 120), null, Hues.Hazard);
        SceneObject drops = works.AddBox("Drops", Place.Centre(StreamOffset, 0, 0, 0));
        works.AddImage("Tap", Place.Centre(-70, 130, 240, 170), Pictures.Named("result/tap"));

        SceneObject tank = works.AddBox("Tank", Place.Centre(0, -160, 400, 240));
        SceneObject gauge = tank.AddImage(
            "Gauge",
            Place.Centre(0, -4, 250, GaugeHeight),
            null,
            Color.Hex(0xBFE3EA)
        ).Owner;
        // Has no height until ShowPouring sets one. It hangs on the gauge's bottom edge, so it
        // grows upward, and the Surface strip on its top edge rises with it.
        Image level = gauge.AddImage("Level", Place.BottomBand(0, 0), null, Color.Hex(0x25212B));
        level.Owner.AddImage("Surface", Place.TopBand(0, 6), null, Hues.Hazard);
        tank.AddImage("Shell", Place.Whole, Pictures.Named("result/tank"));
        Label amount = tank.AddLabel("Amount", Place.Centre(0, -6, 200, 96), "", 92, Hues.Hazard);

        PlateButton collect = screen.AddButton(
            "Collect",
            Place.Bottom(0, Place.Footer + 4, 360, 78),
            "Result/Collect",
            null,
            GoBack,
            ButtonKind.Main
        );
        screen.Require<FocusScope>().OnBack = GoBack;
        screen.AddHeader("Free Gift");
        screen.AddFooter(Hint.Confirm);
        return screen.Add(
            new FreeGiftScreen
            {
                freeGiftPanel = drops,
                oilDrop = Drop,
                returnButton = collect.Button,
                cashTxt = screen.AddHeaderOil(),
                oilTankPointsSfx = screen.Add(
                    new AudioSource(SoundLibrary.OilTankPoints) { Loop = true, Volume = 0.5f }
                ),
                oilTankCompleteSfx = screen.Add(new AudioSource(SoundLibrary.OilTankComplete) { Volume = 0.6f }),
                showPouring = ShowPouring,
            }
        );

        // Looks the screen up at the moment of the call, because the button and the scope take
        // this callback before the FreeGiftScreen is added.
        void GoBack() => screen.Require<FreeGiftScreen>().GoBack();

        void ShowPouring(int gift, float poured)
        {
            // Runs from 12 when empty to 118 when full, so half poured gives 65. The thin rest
            // keeps the surface strip visible at the start.
            level.Frame.Size = new Vector2(0, float.Lerp(12, GaugeHeight - 14, poured));
            stream.Enabled = poured is > 0 and < 1;
            // The whole gift times the fraction: a gift of 40 at 0.25 reads "+10".
            amount.Text = $"+{Maths.RoundToInt(gift * poured)}";
        }
    }

    /// <summary>
    /// Invariant formatting keeps a point in decimals; a comma from the user's culture would break
    /// the SVG. At 1400 by 50, dashes of 14 with gaps of 186 give a joint at each 200, seven in
    /// all.
    /// </summary>
    private static string DrawPipe(Vector2 size) =>
        FormattableString.Invariant(
            $"""
            <rect y="2.5" width="{size.X}" height="{size.Y - 5}" fill="#98A0AB" stroke="#141213" stroke-width="5"/>
            <path d="M0 14H{size.X}" stroke="#DCE4EC" stroke-width="5"/>
            <path d="M0 {size.Y / 2}H{size.X}" stroke="#3F383D" stroke-width="{size.Y}" stroke-dasharray="14 186"/>
            """
        );
}
