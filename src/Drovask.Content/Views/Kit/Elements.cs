namespace Drovask.Content;

/// <summary>Adds the plain elements that every view is made of.</summary>
public static class Elements
{
    extension(SceneObject parent)
    {
        /// <summary>Gives the object itself a frame, as the root of a template needs.</summary>
        public Frame PlaceAt(Place place)
        {
            parent.LocalPosition = new Vector3(place.Position, 0);
            return parent.Add(
                new Frame
                {
                    AnchorMin = place.AnchorMin,
                    AnchorMax = place.AnchorMax,
                    Pivot = place.Pivot,
                    Size = place.Size,
                }
            );
        }

        /// <summary>An empty rectangle that groups other elements.</summary>
        public SceneObject AddBox(string name, Place place) => parent.AddChild(name).PlaceAt(place).Owner;

        /// <summary>A picture that keeps its proportions, a plate, or without a sprite plain colour.</summary>
        public Image AddImage(
            string name,
            Place place,
            Sprite? sprite,
            Color? color = null,
            ImageFit fit = ImageFit.Inside
        ) => parent.AddBox(name, place).Add(new Image(sprite) { Color = color ?? Color.White, Fit = fit });

        public Image AddIcon(string icon, Place place, Color? color = null) =>
            parent.AddImage(icon, place, Pictures.Icon(icon), color ?? Hues.Bone);

        /// <summary>A text, in bone and <see cref="Lettering.Loud"/> unless told otherwise. The term may be empty.</summary>
        public Label AddLabel(
            string name,
            Place place,
            string term,
            float size,
            Color? color = null,
            TextAlign align = TextAlign.MiddleCenter,
            TextStyle? style = null
        )
        {
            SceneObject box = parent.AddBox(name, place);
            Label label = box.Add(
                new Label
                {
                    Term = term,
                    FontSize = size,
                    Color = color ?? Hues.Bone,
                    Align = align,
                    Style = style ?? Lettering.Loud,
                }
            );
            FitToScripts(label);
            return label;
        }

        /// <summary>Sentences that wrap.</summary>
        public Label AddProse(
            string name,
            Place place,
            string term,
            float size,
            TextAlign align = TextAlign.MiddleCenter
        )
        {
            Label label = parent.AddLabel(name, place, term, size, Hues.Bone, align, Lettering.Prose);
            label.Wraps = true;
            return label;
        }
    }

    /// <summary>Hides an element until the game shows it.</summary>
    public static SceneObject Hidden(this SceneObject element)
    {
        element.SetActive(false);
        return element;
    }

    /// <summary>Cyrillic capitals are wider than Latin ones, and Chinese characters both wider and taller.</summary>
    private static void FitToScripts(Label label) =>
        label.Owner.Add(
            new FontSizeFixesUI
            {
                europeanFontSizeFix = Maths.RoundToInt(label.FontSize),
                russianFontSizeFix = Maths.RoundToInt(label.FontSize * 0.95f),
                chineseFontSizeFix = Maths.RoundToInt(label.FontSize * 0.92f),
            }
        );
}
