/*
 * Builds one bay and exposes its pieces as properties, so that the shop screen can fill and
 * animate them. The constructor puts a masked stage above an info bar that holds the name, the
 * tagline and the button. Input comes in two ways: the pointer uses the arrows and the visible
 * button, while a second button on the bay itself takes the focus. Both ways end in the same two
 * callbacks, one to choose and one to step. The name, rarity and tagline start empty and are to be
 * set from outside.
 */
namespace Drovask.Content;

/// <summary>One half of the garage: a carousel in the limelight, and under it the name plate and the button.</summary>
internal sealed class GarageBay
{
    /// <summary>
    /// The stage ends where the bar begins because both use this height, and the arrows are
    /// measured from it too. Of the 164, the name takes 12 to 56 from the top, the tagline 58 to
    /// 96, and the button starts at 164 - 64 = 100, so a taller text needs a taller bar.
    /// </summary>
    private const float InfoHeight = 164;

    public GarageBay(SceneObject bay, string kind, Action choose, Action<int> step)
    {
        SceneObject stage = bay.AddBox("Stage", Place.Inset(0, 0, 0, InfoHeight));
        Backdrop = stage.AddImage("Paint", Place.Whole, null, Hues.Rarities[0]);
        Highlight = stage.AddImage("Highlight", Place.Centre(0, 0, 1100, 1100), Plates.Rays);
        stage.AddImage("Wall", Place.Whole, Pictures.Named("garage-wall"), fit: ImageFit.Cover);
        stage.AddImage("Rim", Place.Whole, Plates.Rim, Hues.Charcoal.WithAlpha(0.8f), ImageFit.Stretch);

        // The scroll view moves this outer panel, while the Content property is the box inside it.
        // Scroll.Content and Content are therefore different frames.
        SceneObject panel = stage
            .AddBox("Middle", Place.MiddleBand(0, GarageView.CellHeight))
            .AddBox("Panel", Place.Whole with { Pivot = new(0.5f, 0) });
        Content = panel.AddBox("Content", Place.Whole).Require<Frame>();
        stage.Add(new Mask());
        Scroll = stage.Add(new ScrollView { Content = panel.Require<Frame>(), OnStep = step });
        Padlock = stage.AddIcon("lock", Place.Centre(0, 0, 84, 84), Hues.Hazard);
        // Added after the stage's other pieces so that it covers them, and invisible until
        // something raises its alpha.
        Flash = stage.AddImage("Flash", Place.Whole, null, Color.White.WithAlpha(0));

        Image tab = bay.AddImage("Tab", Place.TopLeft(Place.Margin, 20, 132, 46), Plates.Slanted(Hues.Iron));
        tab.Owner.AddLabel("Text", Place.Inset(16, 5, 16, 9), $"Garage/{kind}", 25);
        AddArrow(bay, $"Previous{kind}", "up", row: 1, () => step(-1));
        AddArrow(bay, $"Next{kind}", "down", row: 0, () => step(1));

        SceneObject info = bay.AddImage("Info", Place.BottomBand(0, InfoHeight), null, Color.Hex(0x2B272A)).Owner;
        Image edge = info.AddImage("Edge", Place.TopBand(-2, 5), null, Hues.Charcoal);
        Rarity = bay.AddLabel(
            "Rarity",
            Place.TopRight(Place.Margin, 24, 170, 34),
            "",
            25,
            align: TextAlign.MiddleRight
        );
        Name = info.AddLabel("Name", Place.Top(0, 12, 430, 44), "", 44);
        Tagline = info.AddProse("Tagline", Place.Top(0, 58, 440, 38), "", 20);
        Tagline.Color = Color.Lerp(Hues.Ash, Hues.Bone, 0.5f);
        Name.Owner.Add(
            new FontFixes
            {
                textRect = Name.Frame,
                chineseFontHeightFix = 1,
                russianFontHeightFix = 2,
            }
        );
        // Has to come before the button, which spans 8 to 64 above the bar's bottom and so covers
        // the mark's 16 to 58.
        AddReadyMark(info);
        Choose = info.AddButton($"Choose{kind}", Place.Bottom(0, 8, 310, 56), "", "play", choose, ButtonKind.Offer);
        Choose.Button.Focusable = false;
        Choose.Caption.Frame.Position = Choose.Caption.Frame.Position with { X = 0 };
        Column = bay.Add(
            new Button
            {
                OnClick = choose,
                OnStep = step,
                TakesPointer = false,
                Swells = false,
                Restyle = ShowFocus,
            }
        );

        void ShowFocus(ButtonLook look)
        {
            // Each look other than Highlighted falls back to the plain colours, so the tab, the
            // edge and the name change together.
            bool focused = look == ButtonLook.Highlighted;
            tab.Sprite = focused ? Plates.Slanted(Hues.Hazard, rim: Color.White) : Plates.Slanted(Hues.Iron);
            edge.Color = focused ? Hues.Hazard : Hues.Charcoal;
            Name.Color = focused ? Hues.Hazard : Hues.Bone;
        }
    }

    public Image Backdrop { get; }
    public Image Highlight { get; }
    public Image Flash { get; }
    public Image Padlock { get; }
    public ScrollView Scroll { get; }
    public Frame Content { get; }
    public Label Name { get; }
    public Label Rarity { get; }
    public Label Tagline { get; }
    public PlateButton Choose { get; }
    public Button Column { get; }

    /// <summary>Lies under the button, and so shows once a choice has hidden that.</summary>
    private static void AddReadyMark(SceneObject info)
    {
        SceneObject mark = info.AddBox("Ready", Place.Bottom(0, 16, 180, 42));
        mark.AddIcon("check", Place.Left(10, 0, 38, 38), Hues.Acid);
        mark.AddLabel("Text", Place.Inset(56, 4, 0, 4), "Garage/Ready", 30, Hues.Acid, TextAlign.MiddleLeft);
    }

    private static void AddArrow(SceneObject bay, string name, string icon, int row, Action onClick)
    {
        const float Height = 44;
        // Height is both the size and the pitch, so the arrows touch: row 0 starts at 164 plus the
        // gap, row 1 at 208 plus the gap. The lower one is moved further in by Height times Lean,
        // to follow the slant of the plates.
        Place place = Place.BottomRight(
            Place.Margin + (1 - row) * Height * Plates.Lean,
            InfoHeight + Place.Gap + row * Height,
            60,
            Height
        );
        bay.AddButton(name, place, null, icon, onClick).Button.Focusable = false;
    }
}
