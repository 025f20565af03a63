/*
 * Lays out the slot machine's screen and joins it to the GiftScreen that runs it. AddTo builds the
 * backdrop, the rig's stage, the reveal and the buttons first, then passes their handles to a new
 * GiftScreen and returns that. The buttons reach the GiftScreen through Slots, and its Spun event
 * pulls the lever in the rig's motion.
 */
namespace Drovask.Content;

/// <summary>The slot machine's screen: the machine in the limelight, the reveal that replaces it, and two buttons.</summary>
public static class SlotMachineView
{
    /// <summary>
    /// Given to the backdrop and to the GiftScreen as its default colour, so that the two agree.
    /// </summary>
    private static readonly Color Dusk = Color.Hex(0x5B2F63);

    public static GiftScreen AddTo(SceneObject parent)
    {
        SceneObject screen = parent.AddScreen("SlotMachine");
        Image backdrop = screen.AddBackdrop(Dusk, raysY: 50);
        screen.AddImage(
            "Limelight",
            Place.Centre(0, 50, 1100, 800),
            Plates.Glow,
            Hues.Bone.WithAlpha(0.3f),
            ImageFit.Stretch
        );
        var rig = new SlotMachineRig(screen.AddBox("Stage", Place.Whole));

        // The prize's picture, its card and the drive button share this one parent, so a single
        // handle, wonItemTransform, governs the whole reveal.
        SceneObject reveal = screen.AddBox("Reveal", Place.Whole);
        Image picture = reveal.AddImage("Picture", Place.Centre(0, 128, 620, 388), null);
        SceneObject card = reveal
            .AddImage("Card", Place.Centre(0, -150, 590, 124), Plates.Slanted(Hues.Charcoal))
            .Owner;
        Image tag = card.AddImage("Rarity", Place.Top(12, -30, 220, 42), Plates.Slanted(Hues.Iron));
        PlateButton drive = reveal.AddButton(
            "Drive",
            Place.Bottom(0, Place.Margin, 330, 88),
            "Slots/Drive it",
            null,
            () => Slots().StartGameWithWonVehicle(),
            ButtonKind.Main
        );

        PlateButton spin = screen.AddButton(
            "Spin",
            Place.BottomRight(Place.Margin, Place.Margin, 230, 88),
            "Slots/Spin",
            "skull",
            () => Slots().GetItem(),
            ButtonKind.Offer
        );
        // The counter sits on the spin button and moves with it. Its price is written once, while
        // the screen is built.
        Label price = spin.Owner.AddOilCounter(Place.Top(22, -40, 130, 46));
        price.Text = $"{GameParams.coinsForNewItem}";
        PlateButton back = screen.AddButton(
            "Back",
            Place.TopLeft(Place.Margin, Place.Margin, 84, 58),
            null,
            "back",
            () => Slots().ReturnToMenu()
        );
        // Focus begins on the drive button, although that button belongs to the reveal.
        screen.Require<FocusScope>().First = drive.Button;
        // Going back by key or controller does the same as the back button, so a change to one
        // belongs in both.
        screen.Require<FocusScope>().OnBack = () => Slots().ReturnToMenu();

        // Added after the rig and the buttons, since it takes finished handles. The rig's Texts
        // are copied here, so letters added to the rig afterwards would not be among them.
        GiftScreen slots = screen.Add(
            new GiftScreen
            {
                buyButtonObj = spin.Owner,
                buyButtonImage = spin.Icon,
                backButton = back.Button,
                cashTxt = screen.AddOilCounter(Place.TopRight(Place.Margin, Place.Margin, 180, 58)),
                bgImage = backdrop,
                defaultBgColor = Dusk,
                ambientColor = new Color(0.4f, 0.38f, 0.52f),

                slotMachine = rig.Machine,
                raritySlotTransform = rig.RarityReel,
                categorySlotTransform = rig.CategoryReel,
                mouthTransform = rig.Mouth,
                mouthFlames = rig.Flames,
                gift = rig.Gift,
                giftExplosion = rig.Explosion,
                audioSource = screen.Add(new AudioSource(SoundLibrary.Reels) { Loop = true }),

                textMeshMaterial = rig.Texts,
                europeanFontMaterial = FontMaterial(Hues.Bone),
                russianFontMaterial = FontMaterial(Hues.Bone),
                // The strokes are finer, and need all the contrast there is.
                chineseFontMaterial = FontMaterial(Color.White),

                wonItemTransform = reveal,
                wonItemImage = picture,
                wonItemRarityTxt = tag.Owner.AddLabel("Text", Place.Inset(18, 5, 18, 8), "", 23),
                wonItemNameTxt = card.AddLabel("Name", Place.Top(0, 18, 510, 54), "", 54, Hues.Hazard),
                wonItemDescriptionTxt = card.AddProse("Tagline", Place.Top(0, 72, 510, 38), "", 21),
            }
        );
        // The GiftScreen knows nothing of the lever; this event is the only link from a spin to
        // the rig's motion.
        slots.Spun += rig.Motion.Pull;
        return slots;

        // Looks the GiftScreen up at each press, because the buttons' actions are written before
        // it exists. Calling this earlier in AddTo would find none.
        GiftScreen Slots() => screen.Require<GiftScreen>();
    }

    /// <summary>
    /// Makes a new material at each call, so the European and Russian ones stay separate objects
    /// though their tint is the same.
    /// </summary>
    private static Material FontMaterial(Color tint) =>
        new()
        {
            Blend = Blend.Alpha,
            Lit = false,
            Color = tint,
        };
}
