/*
 * Looks up the name and picture of a car or gear by its index in the item lists, then plays the
 * same fade as the ordinary toast on its own canvas group.
 */
namespace Drovask.Game;

/// <summary>A toast with a picture, announcing a car or a gear.</summary>
public sealed class UnlockedModal : Component
{
    public enum Category
    {
        Cars,
        Gears,
    }

    public static UnlockedModal? instance;

    public required CanvasGroup messageAlpha;
    public required Frame messageTransform;
    public required Label messageTxt;
    public required Image messageImg;

    private Sequence? unlockSequence;

    public void ShowMessage(Category category, int index)
    {
        ItemManager items = ItemManager.Live;
        bool isCar = category == Category.Cars;
        messageTxt.Text = $"{(isCar ? items.carName : items.gearName)[index]} Unlocked!".ToUpperInvariant();
        messageImg.Sprite = (isCar ? items.carSprite : items.gearSprite)[index];
        messageTransform.Owner.MoveToFront();
        // A fade still running would fight the new one over the same alpha.
        unlockSequence?.Stop();
        unlockSequence = ModalManager.FadeInAndOut(messageAlpha);
    }

    protected override void OnCreate() => instance = this;

    /// <summary>
    /// Hidden until the first message, whose fade starts from 0.
    /// </summary>
    protected override void OnStart() => messageAlpha.Alpha = 0;
}
