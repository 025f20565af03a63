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
        private readonly Action choose;

        private Tween? move;
        private int aimed;
        private int? announced;

        /// <summary>It has been sent to a whole position since it was last held.</summary>
        private bool hasSnapped;

        public Carousel(ShopScreen garage, Stock stock, Parts parts, Action choose)
        {
            (this.garage, Stock, this.parts, this.choose) = (garage, stock, parts, choose);
            parts.Panel.AnchorMax = new Vector2(1, Count);
            parts.Scroll.Limits = (OffsetOf(0) - garage.cellHeight / 3f, garage.cellHeight / 3f);
            for (int position = 0; position < Count; position++)
                pictures.Add(MakePicture(position));
        }

        public Stock Stock { get; }
        public int Centred { get; private set; }
        public int CentredId => Stock.Order[Centred];
        public bool IsSelected { get; private set; }
        public int RarityGroup => Stock.GroupEnds.Count(end => Centred > end);

        private int Count => Stock.Pictures.Length;

        /// <summary>Where it is going, or where it is when it is going nowhere.</summary>
        private int Destination => move is { IsPlaying: true } ? aimed : Centred;

        public int PositionOf(int id) => Stock.Order.IndexOf(id);

        public void ReadPosition() =>
            Centred = Math.Clamp(
                Count - 1 + Maths.RoundToInt(parts.Panel.Position.Y / garage.cellHeight),
                0,
                Count - 1
            );

        /// <summary>True once for each item that comes to the middle.</summary>
        public bool TakeArrival()
        {
            bool isNew = announced != Centred;
            announced = Centred;
            return isNew;
        }

        public void MoveTo(int position, float seconds)
        {
            move?.Stop();
            parts.Scroll.StopMovement();
            (aimed, hasSnapped) = (position, true);
            var target = new Vector2(1, OffsetOf(position));
            if (seconds > 0)
                move = parts.Panel.MoveTo(target, seconds).Eased(Ease.OutCubic);
            else
                parts.Panel.Position = target;
            ReadPosition();
        }

        public void Step(int items)
        {
            if (!IsSelected)
                MoveTo(Math.Clamp(Destination + items, 0, Count - 1), StepSeconds);
        }

        public void SnapWhenLetGo()
        {
            if (Input.PointerDown)
            {
                move?.Stop();
                hasSnapped = false;
            }
            else if (!hasSnapped && MathF.Abs(parts.Scroll.Velocity) < garage.dragTherehsold)
            {
                MoveTo(Centred, SnapSeconds);
            }
        }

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
            int position = Destination;
            if (IsSelected || AvailabilityAt(position) != ItemManager.ItemAvailability.Available)
                return false;

            MoveTo(position, 0);
            IsSelected = true;
            AllowChoosing(false);
            Celebrate();
            return true;
        }

        private ItemManager.ItemAvailability AvailabilityAt(int position) => Stock.Availability[Stock.Order[position]];

        private float OffsetOf(int position) => garage.cellHeight * (position - Count + 1);

        private Image MakePicture(int position)
        {
            Image picture = garage.item.Instantiate(parts.Content.Owner);
            picture.Owner.Name = position.ToString();
            picture.Sprite = Stock.Pictures[Stock.Order[position]];
            picture.Frame.AnchorMin = picture.Frame.AnchorMax = new Vector2(0.5f, 1 - (position + 0.5f) / Count);
            picture.Owner.Get<Button>()?.OnClick = () => Clicked(position);
            return picture;
        }

        /// <summary>A click on the item in the middle chooses it; one on a neighbour brings that to the middle.</summary>
        private void Clicked(int position)
        {
            if (position == Centred)
                choose();
            else
                Step(position - Centred);
        }
    }
}
