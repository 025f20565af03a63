/*
 * Draws a centred line of key caps and captions, and rebuilds all of it when the player changes
 * between the controller and another device. The check runs each late frame and usually stops at
 * once. While building, x is the left edge of the next piece, moved on by the widths that AddCap
 * and AddText return.
 */
namespace Drovask.Content;

/// <summary>Lays hints out in the middle of its frame, for the keyboard or, once that has been touched, the controller.</summary>
public sealed class HintRow(Hint[] hints) : Component
{
    private const float CapSize = 30;
    private const float FontSize = 18;
    private const float Spacing = 26;

    private SceneObject? row;
    /// <summary>
    /// Means something only once row exists; until then the null check forces the first build.
    /// </summary>
    private bool showsController;

    protected override void OnLateFrame()
    {
        bool onController = EventSystem.Current.LastDevice == InputDevice.Controller;
        if (row is not null && onController == showsController)
            return;

        showsController = onController;
        row?.DestroyNow();
        row = Owner.AddBox("Hints", Place.Centre(0, 0, 0, CapSize));
        float x = 0;
        foreach (Hint hint in hints)
        {
            foreach (string key in onController ? hint.Buttons : hint.Keys)
                x += AddCap(row, key, x) + 2;
            // After two caps of 30, x is 64: a text 100 wide goes at 70 and the next hint starts
            // at 196.
            x += 6 + AddText(row, hint.Term, x + 6) + Spacing;
        }
        // The width is known only now. Dropping the last gap centres the visible pieces, which
        // hang from the row's left edge.
        row.Require<Frame>().Size = new Vector2(x - Spacing, CapSize);
    }

    /// <summary>This and <see cref="AddText"/> return the width that they took.</summary>
    private static float AddCap(SceneObject row, string key, float x)
    {
        // Reads the first character, so a key must not be empty.
        if (char.IsLower(key[0]))
            return row.AddImage(key, Place.Left(x, 0, CapSize, CapSize), Pictures.Named($"keys/{key}")).Frame.Size.X;

        Image cap = row.AddImage(key, Place.Left(x, 0, CapSize * 2, CapSize), Pictures.Named("keys/key-wide"));
        cap.Owner.AddLabel("Text", Place.Inset(7, 4, 7, 7), "", 16, Hues.Charcoal, style: Lettering.Prose).Text = key;
        return cap.Frame.Size.X;
    }

    private static float AddText(SceneObject row, string term, float x)
    {
        Label label = row.AddLabel(
            term,
            Place.Left(x, 0, 0, CapSize),
            term,
            FontSize,
            Hues.Bone,
            TextAlign.MiddleLeft,
            Lettering.Caption
        );
        // The label must exist before it can be measured, so it starts with no width.
        label.Frame.Size = new Vector2(label.PreferredWidth + 1, CapSize);
        return label.Frame.Size.X;
    }
}
