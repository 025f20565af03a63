namespace Drovask.Content;

/// <summary>Adds the larger pieces that screens have in common.</summary>
public static class ScreenParts
{
    private const float TapeHeight = 8;

    extension(SceneObject parent)
    {
        /// <summary>A hidden view over the whole window, which takes the keyboard and the controller while it shows.</summary>
        public SceneObject AddScreen(string name)
        {
            SceneObject screen = parent.AddBox(name, Place.Whole).Hidden();
            screen.Add(new FocusScope());
            return screen;
        }

        /// <summary>An opaque background of beams in a colour. Tint the result to change it.</summary>
        public Image AddBackdrop(Color color, float raysX = 0, float raysY = 0)
        {
            Image paint = parent.AddImage("Backdrop", Place.Whole, null, color);
            paint.BlocksPointer = true;
            paint.Owner.Add(new Mask());
            paint.Owner.AddImage(
                "Rays",
                Place.Centre(raysX, raysY, 1100, 1100),
                Plates.Rays,
                Color.White.WithAlpha(0.3f)
            );
            paint.Owner.AddImage(
                "Skyline",
                Place.BottomBand(0, 240),
                Pictures.Named("skyline"),
                Hues.Charcoal.WithAlpha(0.55f),
                ImageFit.Cover
            );

            paint.Owner.AddImage("Rim", Place.Whole, Plates.Rim, Hues.Charcoal.WithAlpha(0.85f), ImageFit.Stretch);
            return paint;
        }

        /// <summary>Darkens whatever lies behind a dialog, and keeps the pointer from it.</summary>
        public Image AddShade(float alpha = 0.72f)
        {
            Image shade = parent.AddImage("Shade", Place.Whole, null, Hues.Charcoal.WithAlpha(alpha));
            shade.BlocksPointer = true;
            return shade;
        }

        /// <summary>A dialog's body, with a red title plate over its top edge unless the term is null.</summary>
        public SceneObject AddPanel(string name, Place place, string? titleTerm = null)
        {
            SceneObject panel = parent.AddImage(name, place, Plates.Panel).Owner;
            if (titleTerm is not null)
                panel
                    .AddImage("Title", Place.Top(0, -34, 320, 62), Plates.Slanted(Hues.Blood))
                    .Owner.AddLabel("Text", Place.Inset(24, 6, 24, 11), titleTerm, 36);
            return panel;
        }

        /// <summary>The bar along a screen's top, with its title and, given an action, a back button for the pointer.</summary>
        public Button? AddHeader(string titleTerm, Action? goBack = null)
        {
            SceneObject bar = parent.AddImage("Header", Place.TopBand(0, Place.Header), null, Hues.Charcoal).Owner;
            bar.AddImage("Tape", Place.BottomBand(-TapeHeight / 2, TapeHeight), Plates.Tape);
            float indent = goBack is null ? Place.Margin : Place.Margin + 80 + Place.Gap;
            bar.AddLabel("Title", Place.Left(indent, 2, 480, 50), titleTerm, 46, align: TextAlign.MiddleLeft);
            if (goBack is null)
                return null;

            Button back = bar.AddButton("Back", Place.Left(Place.Margin, 1, 80, 54), null, "back", goBack).Button;
            back.Focusable = false;
            return back;
        }

        /// <summary>The bar along a screen's bottom that says which keys or buttons do what.</summary>
        public SceneObject AddFooter(params Hint[] hints)
        {
            SceneObject bar = parent.AddImage("Footer", Place.BottomBand(0, Place.Footer), null, Hues.Charcoal).Owner;
            bar.Add(new HintRow(hints));
            return bar;
        }

        /// <summary>The oil counter at the right end of a screen's header.</summary>
        public Label AddHeaderOil() => parent.AddOilCounter(Place.TopRight(Place.Margin, 11, 170, 54));

        /// <summary>An offer whose caption is a price in oil.</summary>
        public PlateButton AddPriceButton(string name, Place place, Action onClick)
        {
            PlateButton button = parent.AddButton(name, place, "", "drop", onClick, ButtonKind.Offer);
            (button.Icon.Sprite, button.Icon.Color) = (Pictures.Named("oil"), Color.White);
            return button;
        }

        /// <summary>A drop and an amount, gold on black. About 170 by 54 suits it. Returns the amount's label.</summary>
        public Label AddOilCounter(Place place)
        {
            float height = place.Size.Y;
            SceneObject plate = parent.AddImage("Oil", place, Plates.Slanted(Hues.Charcoal)).Owner;
            plate.AddImage(
                "Drop",
                Place.Left(-height * 0.14f, 4, height * 1.15f, height * 1.15f),
                Pictures.Named("oil")
            );

            // Held by its right end, the amount swells to the left, clear of whatever stands beside the plate.
            Place amount = Place.Inset(height, 6, height * 0.36f, 10);
            return plate.AddLabel(
                "Amount",
                amount with
                {
                    Pivot = new(1, 0.5f),
                    Position = amount.Position + new Vector2(amount.Size.X / 2, 0),
                },
                "",
                height * 0.62f,
                Hues.Hazard,
                TextAlign.MiddleRight
            );
        }
    }
}
