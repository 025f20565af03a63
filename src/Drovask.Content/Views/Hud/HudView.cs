/*
 * Builds the display of a run once, in the constructor, and keeps the pieces that change as
 * properties, which InGameView hands to InGameScreen. Root comes first, because both helper
 * methods add to it. No value is updated here: the score and the seconds start empty, and the
 * radiation icon, countdown and checkpoint start out of sight.
 */
namespace Drovask.Content;

/// <summary>What shows during a run. It hugs the top edge and leaves the middle to the chase.</summary>
internal sealed class HudView
{
    private const int Skulls = 8;
    private const float SkullWidth = 42;
    private const float PauseWidth = 70;
    private const float RowHeight = 54;

    public HudView(SceneObject screen)
    {
        Root = screen.AddBox("Hud", Place.Whole);
        SceneObject scorePlate = Root.AddImage(
            "Score",
            Place.TopLeft(Place.Margin, Place.Margin - 4, 210, 78),
            Plates.Slanted(Hues.Charcoal)
        ).Owner;
        scorePlate.AddImage("Flash", Place.Left(13, 2, 23, 54), Plates.Slab, Hues.Blood);
        Score = scorePlate.AddLabel(
            "Amount",
            Place.Left(44, 3, 144, 56) with
            {
                Pivot = new(0, 0.5f),
            },
            "",
            60,
            align: TextAlign.MiddleLeft
        );
        AddThreatRow();

        // Both places count inward from the right edge. The pause button takes 24 to 94, so the
        // counter, at Margin + PauseWidth = 94, begins where the button ends.
        Oil = Root.AddOilCounter(Place.TopRight(Place.Margin + PauseWidth, Place.Margin - 4, 160, RowHeight));
        // The drop is looked up by name under the amount's parent, so the oil counter must keep a
        // "Drop" with a frame there.
        OilMark = Oil.Owner.Parent!.Find("Drop")!.Require<Frame>();
        Root.AddButton(
            "Pause",
            Place.TopRight(Place.Margin, Place.Margin - 4, PauseWidth, RowHeight),
            null,
            "pause",
            () => InGameScreen.Instance.PauseButton()
        ).Button.Focusable = false;

        // Only the image is switched off and its object stays active, whereas Hidden deactivates
        // the whole checkpoint object with its text.
        Radiation = Root.AddIcon("radiation", Place.TopLeft(Place.Margin, 112, 84, 84), Hues.Acid);
        Radiation.Enabled = false;
        Countdown = AddCountdown();
        Checkpoint = Root.AddBox("Checkpoint", Place.Centre(0, 170, 640, 90)).Hidden();
        Checkpoint.AddLabel("Text", Place.Whole, "Hud/Checkpoint", 80);
        DropLayer = Root.AddBox("Drops", Place.Whole).Require<Frame>();
    }

    public SceneObject Root { get; }
    public Label Score { get; }
    public Label Oil { get; }
    public Frame OilMark { get; }
    public Frame DropLayer { get; }
    public Image Radiation { get; }
    public Label Countdown { get; }
    public SceneObject Checkpoint { get; }

    private void AddThreatRow()
    {
        SceneObject row = Root.AddBox("Threat", Place.Top(0, Place.Margin - 6, Skulls * SkullWidth, 64));
        // The panel is one skull wide, but the icons are laid from its left edge well past its
        // right one. They are 46 wide at steps of 42, so neighbours overlap by 4.
        SceneObject panel = row.AddBox("Skulls", Place.Top(0, 0, SkullWidth, 44));
        SceneObject track = row.AddImage("Track", Place.Bottom(0, 2, 180, 12), Plates.Slab, Hues.Charcoal).Owner;
        row.Add(new CanvasGroup());
        // Skulls are made in index order, so starObj runs from left to right. The float divisor
        // grades the colour: skull 0 is pure bone, skull 3 is 3/7 of the way and skull 7 fully
        // red.
        row.Add(
            new StarSystem
            {
                starObj = [.. Enumerable.Range(0, Skulls).Select(AddSkull)],
                starPanelTrans = panel.Require<Frame>(),
                barImg = track.AddImage("Bar", Place.Inset(3, 3), Plates.Slab, Hues.Blood),
                panelSize = SkullWidth,
                panelHeight = 44,
            }
        );

        // Each skull is hotter than the one before.
        SceneObject AddSkull(int index) =>
            panel
                .AddIcon(
                    "skull",
                    Place.Left(index * SkullWidth - 2, 0, 46, 46),
                    Color.Lerp(Hues.Bone, Color.Hex(0xFF3B2E), index / (Skulls - 1f))
                )
                .Owner;
    }

    /// <summary>
    /// Returns the seconds label, not the plate. InGameView reaches the plate as the label's
    /// parent, so the label must stay its direct child.
    /// </summary>
    private Label AddCountdown()
    {
        SceneObject plate = Root.AddImage("Countdown", Place.Top(0, 104, 430, 80), Plates.Striped(Hues.Blood))
            .Owner.Hidden();
        // The right inset of 136 keeps the warning clear of the seconds, which reach 54 + 76 = 130
        // in from that edge.
        plate.AddLabel("Warning", Place.Inset(56, 10, 136, 15), "Hud/Move", 42);
        return plate.AddLabel("Seconds", Place.Right(54, 5, 76, 96), "", 104, Hues.Hazard);
    }
}
