/*
 * Runs one column of items: it builds the pictures, follows which is in the middle and lets the
 * player select one. Items have two numbers: a position, counted from the top, and an id, which
 * indexes the names, pictures and availability; Stock.Order turns the first into the second.
 * SnappingCarousel does the moving, and ReadPosition copies its nearest position into Centred, on
 * which the texts, rarity and selection depend. Reopen clears the selection for a new visit.
 */
namespace Drovask.Game;

public sealed partial class ShopScreen
{
    /// <summary>A column of items, by rarity from the top, that slides past the middle of its half of the screen.</summary>
    private sealed partial class Carousel
    {
        private const float StepSeconds = 0.16f;

        private readonly ShopScreen garage;
        private readonly Parts parts;
        private readonly List<Image> pictures = [];
        private readonly SnappingCarousel column;

        /// <summary>
        /// Null until the first TakeArrival, which therefore reports an arrival whatever is in the
        /// middle.
        /// </summary>
        private int? announced;

        public Carousel(ShopScreen garage, Stock stock, Parts parts, Action choose)
        {
            (this.garage, Stock, this.parts) = (garage, stock, parts);
            var motion = new SnappingCarousel.Motion(
                SnapSeconds,
                StepSeconds,
                garage.dragTherehsold,
                StillWhileHeld: false
            );
            // With 10 items and cells 150 high this is -1350. The scroll limits then become -1400
            // and 50, a third of a cell beyond either end.
            float firstOffset = garage.cellHeight * (1 - Count);
            column = new(parts.Scroll, Count, firstOffset, garage.cellHeight, motion, () => Centred, choose);
            // The parent is one cell high, so an anchor of Count makes the panel as tall as all
            // the items.
            parts.Panel.AnchorMax = new Vector2(1, Count);
            parts.Panel.Position = new Vector2(1, firstOffset);
            parts.Scroll.Limits = (firstOffset - garage.cellHeight / 3f, garage.cellHeight / 3f);
            for (int position = 0; position < Count; position++)
                pictures.Add(MakePicture(position));
        }

        public Stock Stock { get; }
        public int Centred { get; private set; }
        public int CentredId => Stock.Order[Centred];
        public bool IsSelected { get; private set; }
        /// <summary>
        /// Each entry of GroupEnds is the last position of its group: with ends 4, 9 and 14,
        /// position 4 is in group 0, 5 in group 1 and 15 in group 3.
        /// </summary>
        public int RarityGroup => Stock.GroupEnds.Count(end => Centred > end);

        private int Count => Stock.Pictures.Length;

        /// <summary>
        /// Gives -1 for an id that is not in the order, which callers must not use as a position.
        /// </summary>
        public int PositionOf(int id) => Stock.Order.IndexOf(id);

        public void ReadPosition() => Centred = column.Nearest;

        /// <summary>True once for each item that comes to the middle.</summary>
        public bool TakeArrival()
        {
            bool isNew = announced != Centred;
            announced = Centred;
            return isNew;
        }

        public void MoveTo(int position, float seconds)
        {
            column.MoveTo(position, seconds);
            ReadPosition();
        }

        public void Step(int items)
        {
            if (!IsSelected)
                column.Step(items);
        }

        public void SnapWhenLetGo() => column.SnapWhenLetGo();

        public void Reopen()
        {
            IsSelected = false;
            AllowChoosing(true);
            parts.Highlight.Owner.SetActive(false);
            pictures.ForEach(Rest);
        }

        public void AllowChoosing(bool allowed)
        {
            parts.Button.Owner.SetActive(allowed);
            parts.Scroll.Interactable = parts.Column.Focusable = allowed;
        }

        /// <summary>Selects the item in the middle, or the one a step is bringing there, if the player owns it.</summary>
        public bool TrySelect()
        {
            // Read from the column because Centred may still be the item that a step is leaving.
            int position = column.Destination;
            if (IsSelected || AvailabilityAt(position) != ItemManager.ItemAvailability.Available)
                return false;

            // The jump comes first, since Celebrate and the caller's CentredId both rely on
            // Centred being the selected item.
            MoveTo(position, 0);
            IsSelected = true;
            AllowChoosing(false);
            Celebrate();
            return true;
        }

        private ItemManager.ItemAvailability AvailabilityAt(int position) => Stock.Availability[Stock.Order[position]];

        private Image MakePicture(int position)
        {
            Image picture = garage.item.Instantiate(parts.Content.Owner);
            picture.Owner.Name = position.ToString();
            picture.Sprite = Stock.Pictures[Stock.Order[position]];
            // Anchors count from the bottom, so position 0 of 10 sits at 0.95 and position 9 at
            // 0.05.
            picture.Frame.AnchorMin = picture.Frame.AnchorMax = new Vector2(0.5f, 1 - (position + 0.5f) / Count);
            picture.Owner.Get<Button>()?.OnClick = () => Click(position);
            return picture;
        }

        /// <summary>A click on the item in the middle chooses it; one on a neighbour brings that to the middle.</summary>
        private void Click(int position)
        {
            // After a selection, clicks on neighbours are ignored so that they cannot move the
            // column away from it.
            if (position == Centred || !IsSelected)
                column.Click(position);
        }
    }
}
