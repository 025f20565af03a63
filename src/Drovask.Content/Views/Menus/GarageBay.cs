namespace Drovask.Content;

/// <summary>One half of the garage: a carousel in the limelight, and under it the name plate and the button.</summary>
internal sealed class GarageBay
{
    private const float InfoHeight = 164;

    public GarageBay(SceneObject bay, string kind, Action choose, Action<int> step)
    {
        SceneObject stage = bay.AddBox("Stage", Place.Inset(0, 0, 0, InfoHeight));
        Backdrop = stage.AddBackdrop(Hues.Rarities[0]);
        Highlight = stage.AddImage("Highlight", Place.MiddleBand(0, 200), null);
        Highlight.Owner.AddImage("Tape", Place.TopBand(-8, 8), Plates.Tape);
        Highlight.Owner.AddImage("Tape", Place.BottomBand(-8, 8), Plates.Tape);
        stage.AddImage(
            "Limelight",
            Place.Centre(0, 0, 520, 330),
            Plates.Glow,
            Color.White.WithAlpha(0.4f),
            ImageFit.Stretch
        );

        SceneObject panel = stage
            .AddBox("Middle", Place.MiddleBand(0, GarageView.CellHeight))
            .AddBox("Panel", Place.Whole with { Pivot = new(0.5f, 0) });
        Content = panel.AddBox("Content", Place.Whole).Require<Frame>();
        stage.Add(new Mask());
        Scroll = stage.Add(new ScrollView { Content = panel.Require<Frame>(), OnStep = step });
        Flash = stage.AddImage("Flash", Place.Whole, null, Color.White.WithAlpha(0));

        Image tab = bay.AddImage("Tab", Place.TopLeft(Place.Margin, 20, 132, 46), Plates.Slanted(Hues.Iron));
        tab.Owner.AddLabel("Text", Place.Inset(16, 5, 16, 9), $"Garage/{kind}", 25);
        SceneObject arrows = bay.AddBox("Arrows", Place.Inset(0, 0, 0, InfoHeight));
        AddArrow(arrows, $"Previous{kind}", "up", 30, () => step(-1));
        AddArrow(arrows, $"Next{kind}", "down", -30, () => step(1));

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
        Tagline = info.AddProse("Tagline", Place.Top(0, 58, 430, 38), "", 18);
        Tagline.Color = Hues.Ash;
        Choose = info.AddButton($"Choose{kind}", Place.Bottom(0, 8, 290, 56), "", "play", choose, ButtonKind.Offer);
        Choose.Button.Focusable = false;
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
            bool focused = look == ButtonLook.Highlighted;
            tab.Sprite = focused ? Plates.Slanted(Hues.Hazard, rim: Color.White) : Plates.Slanted(Hues.Iron);
            edge.Color = focused ? Hues.Hazard : Hues.Charcoal;
            Name.Color = focused ? Hues.Hazard : Hues.Bone;
        }
    }

    public Image Backdrop { get; }
    public Image Highlight { get; }
    public Image Flash { get; }
    public ScrollView Scroll { get; }
    public Frame Content { get; }
    public Label Name { get; }
    public Label Rarity { get; }
    public Label Tagline { get; }
    public PlateButton Choose { get; }
    public Button Column { get; }

    private static void AddArrow(SceneObject parent, string name, string icon, float y, Action onClick)
    {
        Image arrow = parent.AddImage(name, Place.Right(Place.Gap, y, 44, 44), Pictures.Icon(icon), Hues.Bone);
        arrow.Owner.Add(new Button { OnClick = onClick, Focusable = false });
    }
}
