/*
 * Draws a carousel's state: the look of each picture, the texts and button for the centred item,
 * the rarity background and the flash on selection. Availability comes from Stock, and the centre
 * from Centred, which must be up to date before ShowInfo or Celebrate runs. Spotlight remembers
 * the last enlarged position in spotlit, so that it can shrink that picture later. Scale tweens
 * belong to a picture's owner and fades to the picture itself.
 */
namespace Drovask.Game;

public sealed partial class ShopScreen
{
    private sealed partial class Carousel
    {
        private const int NeighboursEachSide = 2;
        private const float NeighbourAlpha = 0.5f;
        private const float BackgroundSeconds = 0.5f;

        private static readonly string[] RarityTerms = ["COMMON", "UNCOMMON", "RARE", "MYSTERIOUS"];

        private int spotlit;

        public void DressPictures()
        {
            for (int position = 0; position < Count; position++)
                Dress(position, AvailabilityAt(position));
        }

        /// <summary>
        /// Takes a position, not an item id. The tint keeps the picture's present alpha, so
        /// dressing a dimmed neighbour does not brighten it.
        /// </summary>
        public void Dress(int position, ItemManager.ItemAvailability availability)
        {
            (ImageLook look, Color tint) = availability switch
            {
                ItemManager.ItemAvailability.Available => (garage.availableShader, garage.unlockedColor),
                ItemManager.ItemAvailability.NotAvailable => (garage.unAvailableShader, garage.unlockedColor),
                _ => (garage.lockedShader, garage.lockedColor),
            };
            Image picture = pictures[position];
            (picture.Look, picture.Color) = (look, tint.WithAlpha(picture.Alpha));
            if (position == Centred)
                ShowInfo();
        }

        public void ShowInfo()
        {
            ItemManager.ItemAvailability availability = AvailabilityAt(Centred);
            parts.Name.Text = Stock.Names[CentredId].ToUpperInvariant();
            parts.Tagline.Text = Localiser.Get(Stock.TermPrefix + Stock.Taglines[CentredId]).ToUpperInvariant();
            // An item that is NotAvailable gets neither play icon nor padlock; only the caption
            // tells the player why the button is off.
            parts.Button.Interactable = parts.PlayIcon.Enabled = availability == ItemManager.ItemAvailability.Available;
            parts.Padlock.Enabled = availability == ItemManager.ItemAvailability.Locked;
            parts.ButtonText.Term = $"Garage/{availability}";
        }

        /// <summary>
        /// The group indexes both RarityTerms and the half's colours, so it must lie within both, 0
        /// to 3 for the terms.
        /// </summary>
        public void ShowRarity(int group)
        {
            parts.Rarity.Term = RarityTerms[group];
            Tween.StopAll(parts.Background);
            parts.Background.TintTo(parts.Colors[group], BackgroundSeconds);
        }

        /// <summary>Grows the item at a position, and shrinks and dims its neighbours.</summary>
        public void Spotlight(int position)
        {
            // A hard throw can leave the last one further behind than the neighbours reach.
            if (Math.Abs(spotlit - position) > NeighboursEachSide)
                Rest(pictures[spotlit]);
            spotlit = position;

            // Clamped to the ends of the column: with 10 items, position 0 covers 0 to 2 and
            // position 9 covers 7 to 9.
            int last = Math.Min(position + NeighboursEachSide, Count - 1);
            for (int i = Math.Max(position - NeighboursEachSide, 0); i <= last; i++)
            {
                if (i == position)
                    Animate(pictures[i], garage.activeSize, 1);
                else
                    Animate(pictures[i], garage.inactiveSize, IsSelected ? 0 : NeighbourAlpha);
            }
        }

        private static void StopAnimating(Image picture)
        {
            // Animate puts the fade on the picture and the scaling on its owner, so both must be
            // stopped or an old tween would fight the new values.
            Tween.StopAll(picture);
            Tween.StopAll(picture.Owner);
        }

        private void Animate(Image picture, float size, float alpha)
        {
            StopAnimating(picture);
            Tween.LocalScale(picture.Owner, new Vector3(size, size, 1), garage.scaleAnimTime);
            picture.FadeTo(alpha, garage.scaleAnimTime);
        }

        /// <summary>
        /// Sets the neighbour's size and alpha at once, without a tween.
        /// </summary>
        private void Rest(Image picture)
        {
            StopAnimating(picture);
            picture.Owner.LocalScale = new Vector3(garage.inactiveSize, garage.inactiveSize, 1);
            picture.Alpha = NeighbourAlpha;
        }

        private void Celebrate()
        {
            Tween.StopAll(parts.Flash);
            parts.Flash.Alpha = 1;
            parts.Flash.FadeTo(0, garage.flashAnimTime);

            // The highlight has the rare colour, except on the rare background, where that would be lost.
            bool isRare = RarityGroup == (int)ItemManager.Rarity.Rare;
            parts.Highlight.Color = parts.Colors[
                (int)(isRare ? ItemManager.Rarity.Mysterious : ItemManager.Rarity.Rare)
            ];
            parts.Highlight.Owner.SetActive(true);
        }
    }
}
