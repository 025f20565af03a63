/*
 * Builds the boosts shop as a tree of widgets and hands them to a Consumabili component, which is
 * also stored in the ConsumableManager's screen field. AddTo lays out the list, the rules and the
 * hidden-in-front question first, and adds that component last. The buttons reach it through the
 * local Shop, while Describe fills the one question panel for whichever boost is passed to it.
 * BuildTile is given to the component as a template, so rows are built by it and not here.
 */
namespace Drovask.Content;

/// <summary>The boosts shop: a row for each boost, the rules under them, and the question before a purchase.</summary>
public static class BoostsView
{
    private const float TileWidth = 900;
    private const float TileHeight = 88;

    public static void AddTo(SceneObject parent, InGameScreen menu, ConsumableManager boosts)
    {
        SceneObject screen = parent.AddScreen("Boosts");
        // The lookup waits inside the lambda until back is pressed, because the Consumabili is
        // only added at the end of this method.
        screen.Require<FocusScope>().OnBack = () => Shop().GoBackButton();
        screen.AddBackdrop(Color.Hex(0x2F7D78));
        // The box has no size of its own; each tile brings its own width and height.
        SceneObject grid = screen.AddBox("Grid", Place.Centre(0, 86, 0, 0));
        SceneObject notice = screen
            .AddImage("Notice", Place.Centre(0, -288, TileWidth - 16, 38), Plates.Slab, Hues.Charcoal)
            .Owner;
        Label rules = notice.AddProse("Rules", Place.Inset(20, 2), "", 19);
        rules.Color = Hues.Hazard;
        // The duration is divided by 60 and rounded to a whole number, so 290 gives 4.83 and reads
        // as 5. It is worked out once, here, and nothing below refreshes it if timerDuration
        // changes.
        rules.Text = Localiser.Counted("Boosts/Rules", Maths.RoundToInt(boosts.timerDuration / 60));
        screen.AddHeader("Menu/Boosts", () => Shop().GoBackButton());
        screen.AddFooter(Hint.Choose, Hint.Confirm, Hint.Back);
        Label oil = screen.AddHeaderOil();

        // The question has its own FocusScope, so that back rejects the purchase there instead of
        // leaving the shop.
        SceneObject confirm = screen.AddScreen("Confirm");
        confirm.Require<FocusScope>().OnBack = () => Shop().RejectPurchase();
        confirm.AddShade(0.8f);
        SceneObject panel = confirm.AddPanel("Panel", Place.Centre(0, -10, 640, 310), "Boosts/Buy this boost?");
        Image picture = panel.AddImage("Picture", Place.TopLeft(40, 50, 136, 136), null);
        Label name = panel.AddLabel("Name", Place.TopLeft(200, 54, 410, 48), "", 44, align: TextAlign.MiddleLeft);
        Label description = panel.AddProse(
            "Description",
            Place.TopLeft(200, 108, 400, 76),
            "",
            23,
            TextAlign.UpperLeft
        );
        PlateButton buy = panel.AddPriceButton("Buy", Place.Bottom(-130, 32, 240, 68), () => Shop().ConfirmPurchase());
        panel.AddButton("Cancel", Place.Bottom(130, 32, 240, 68), "Dialog/Cancel", null, () => Shop().RejectPurchase());

        // Every widget handed over must exist by now, which is why this comes after the layout.
        boosts.screen = screen.Add(
            new Consumabili
            {
                inGameScreen = menu.Owner,
                item = new Template<SelectedConsumable>("Boost", BuildTile),
                grid = grid,
                confirmPanel = confirm,
                describePurchase = Describe,
                playerCash = oil,
            }
        );

        Consumabili Shop() => screen.Require<Consumabili>();

        // The panel is shared by all boosts, so all four parts are set on each call; one left out
        // would still show the boost described before.
        void Describe(ConsumableManager.Consumable boost)
        {
            (picture.Sprite, buy.Caption.Text) = (boost.image, $"{boost.price}");
            (name.Term, description.Term) = (boost.KeyText, boost.DescriptionTerm);
        }
    }

    private static SelectedConsumable BuildTile(SceneObject root)
    {
        // With the pivot in the middle of the top edge, a tile hangs down from the point where it
        // is placed.
        root.PlaceAt(Place.Centre(0, 0, TileWidth, TileHeight) with { Pivot = new(0.5f, 1) });
        Image plate = root.AddImage("Plate", Place.Inset(0, 3), null);
        root.AddImage("Spacer", Place.Bottom(0, -1, 0, 2), null, Color.Clear);
        Image tag = root.AddImage("Tag", Place.Right(30, 1, 150, 56), Plates.Slanted(Hues.Green.Shade(0.85f)));
        // The inner Button is added before the SelectedConsumable that holds it, so its OnClick
        // looks the component up at the click and not while the tile is built.
        return root.Add(
            new SelectedConsumable
            {
                button = root.Add(
                    new Button
                    {
                        OnClick = () => root.Require<SelectedConsumable>().ButtonCalls(),
                        Restyle = Restyle,
                        Swells = false,
                    }
                ),
                buttonImage = tag,
                image = root.AddImage("Picture", Place.Left(32, 3, 70, 70), null),
                title = root.AddLabel("Title", Place.TopLeft(128, 12, 560, 34), "", 32, align: TextAlign.MiddleLeft),
                description = root.AddProse(
                    "Description",
                    Place.TopLeft(128, 46, 580, 26),
                    "",
                    20,
                    TextAlign.MiddleLeft
                ),
                dropImage = tag.Owner.AddImage("Drop", Place.Left(20, 2, 38, 38), Pictures.Named("oil")),
                buttonText = tag.Owner.AddLabel("Price", Place.Inset(58, 6, 20, 10), "", 32),
                playImage = tag.Owner.AddIcon("play", Place.Centre(0, 2, 38, 38)),
                timerIcon = tag.Owner.AddIcon("clock", Place.Left(-22, 2, 36, 36), Hues.Acid),
                timerText = tag.Owner.AddLabel(
                    "Timer",
                    Place.Inset(20, 6, 0, 10),
                    "",
                    32,
                    Hues.Acid,
                    TextAlign.MiddleLeft
                ),
                defaultNameColor = Hues.Bone,
                activeNameColor = Hues.Acid,
                inactiveNameColor = Hues.Ash.Shade(0.75f),
                inactiveImageColor = Color.Hex(0x5E5A5C),
            }
        );

        // The plate starts without a sprite and gets one only here. Highlighted and pressed look
        // the same, and any other look falls back to the plain plate.
        void Restyle(ButtonLook look) =>
            plate.Sprite = look switch
            {
                ButtonLook.Highlighted or ButtonLook.Pressed => Plates.Slanted(Hues.Iron, rim: Hues.Hazard),
                _ => Plates.Slanted(Hues.Charcoal),
            };
    }
}
