/*
 * Makes buttons in two layouts that share one construction. AddButton and AddTile only work out
 * measures from the place's size, then Assemble builds the face, icon, caption and Button and
 * returns them as a PlateButton. Assemble also gives the Button a Restyle callback, which swaps
 * the face through FaceOf and dims the content when the look changes.
 */
namespace Drovask.Content;

/// <summary>A button and the pieces that the game may want to write on or make pulse.</summary>
public sealed record PlateButton(Button Button, Image Face, Label Caption, Image Icon)
{
    public SceneObject Owner => Button.Owner;
    public Frame Frame => Button.Frame;
}

/// <summary>
/// The kind picks the face for each look, and Main also widens the side margins in AddButton. A new
/// kind would get the Plain faces until FaceOf has cases for it.
/// </summary>
public enum ButtonKind
{
    /// <summary>Iron, turning yellow in focus.</summary>
    Plain,

    /// <summary>Red with striped ends: the one thing to do on a screen.</summary>
    Main,

    /// <summary>Green: something to be had.</summary>
    Offer,
}

/// <summary>Adds the house buttons.</summary>
public static class Buttons
{
    private static readonly Color Dimmed = Color.Hex(0x2B272A);

    extension(SceneObject parent)
    {
        /// <summary>A caption with an icon on its left. Either may be left out.</summary>
        public PlateButton AddButton(
            string name,
            Place place,
            string? term,
            string? icon,
            Action? onClick = null,
            ButtonKind kind = ButtonKind.Plain
        )
        {
            float height = place.Size.Y;
            // Main needs the wider margin to clear its striped ends. On the start button, 100
            // high, the stripes reach about 48 in and the margin is 60.
            float side = height * (kind == ButtonKind.Main ? 0.6f : 0.32f);
            float iconSize = height * 0.58f;
            Place iconPlace = term is null
                ? Place.Centre(0, 2, iconSize, iconSize)
                : Place.Left(side, 2, iconSize, iconSize);
            // The caption starts 4 after the icon, or at the margin if there is none. The deeper
            // bottom inset, 11 against 6, lifts the text off the plate's shadow.
            Place captionPlace = Place.Inset(side + (icon is null ? 0 : iconSize + 4), 6, side, 11);
            return Assemble(
                parent.AddBox(name, place),
                kind,
                onClick,
                (term, captionPlace, height * 0.46f),
                (icon, iconPlace)
            );
        }

        /// <summary>A large icon that stands out over the top of the plate, with a small caption under it.</summary>
        public PlateButton AddTile(string name, Place place, string term, string icon, Action? onClick = null)
        {
            // A tile 80 high gets an icon of about 61. Its negative y lifts it some 16 above the
            // plate, so its lower edge meets the top of the caption. The offsets of 4 right and 4
            // left follow the plate's slant.
            float iconSize = place.Size.Y * 0.76f;
            Place caption = Place.Bottom(-4, 12, place.Size.X - 30, 24);
            return Assemble(
                parent.AddBox(name, place),
                ButtonKind.Plain,
                onClick,
                (term, caption, 22),
                (icon, Place.Top(4, -iconSize * 0.27f, iconSize, iconSize))
            );
        }
    }

    private static PlateButton Assemble(
        SceneObject root,
        ButtonKind kind,
        Action? onClick,
        (string? Term, Place Place, float Size) caption,
        (string? Name, Place Place) icon
    )
    {
        Image face = root.Add(new Image(FaceOf(kind, ButtonLook.Normal)));
        // Icon and caption sit in a box of their own, so that the dimmer fades them and not the
        // face, which is on the root.
        SceneObject content = root.AddBox("Content", Place.Whole);
        CanvasGroup dimmer = content.Add(new CanvasGroup());
        Image picture = content.AddImage(
            "Icon",
            icon.Place,
            icon.Name is null ? null : Pictures.Icon(icon.Name),
            Hues.Bone
        );
        // An image without a sprite would show as a block of plain colour, so it is switched off.
        // PlateButton.Icon is therefore never null, even on a button without an icon.
        picture.Enabled = icon.Name is not null;
        Label label = content.AddLabel("Caption", caption.Place, caption.Term ?? "", caption.Size);
        return new PlateButton(root.Add(new Button { OnClick = onClick, Restyle = Restyle }), face, label, picture);

        // Sets both face and alpha on every call, so that leaving Disabled brings the content back
        // to full strength.
        void Restyle(ButtonLook look)
        {
            face.Sprite = FaceOf(kind, look);
            dimmer.Alpha = look == ButtonLook.Disabled ? 0.5f : 1;
        }
    }

    /// <summary>
    /// The order of the cases matters: Disabled comes first and wins for every kind, and each
    /// kind's Normal must precede its catch-all. Only Plain has a separate Pressed face.
    /// </summary>
    private static Sprite FaceOf(ButtonKind kind, ButtonLook look) =>
        (kind, look) switch
        {
            (_, ButtonLook.Disabled) => Plates.Slanted(Dimmed),
            (ButtonKind.Main, ButtonLook.Normal) => Plates.Striped(Hues.Blood),
            (ButtonKind.Main, _) => Plates.Striped(Color.Hex(0xF0362F), rim: Color.White),
            (ButtonKind.Offer, ButtonLook.Normal) => Plates.Slanted(Hues.Green.Shade(0.85f)),
            (ButtonKind.Offer, _) => Plates.Slanted(Hues.Green, rim: Color.White),
            (_, ButtonLook.Normal) => Plates.Slanted(Hues.Iron),
            (_, ButtonLook.Pressed) => Plates.Slanted(Hues.Flame, rim: Color.White),
            _ => Plates.Slanted(Color.Hex(0xF5A815), rim: Color.White),
        };
}
