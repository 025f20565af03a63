/*
 * Plays out a win that the draw has already decided and granted. Spin resets the props, locks the
 * controls and queues one timed sequence: the reels stop on the prize's kind and rarity, the mouth
 * opens, the present drops, comes forward and grows. EndAnimation then swaps the machine for the
 * prize and unlocks the controls. Entering the screen also calls Reset, which clears what an
 * earlier reveal left behind.
 */
namespace Drovask.Game;

// The nine and a half seconds from the pull to the reveal.
public sealed partial class GiftScreen
{
    /// <summary>Where the rarity reel stops, in degrees about its X axis, by <see cref="ItemManager.Rarity"/>.</summary>
    public static readonly float[] RarityAngles = [270, 90, 0, 180];

    /// <summary>Where the other reel stops, by <see cref="ItemType"/>.</summary>
    public static readonly float[] CategoryAngles = [0, 90];

    // In the machine's space, whose +Z points at the player.
    public static readonly Vector3 mouthClosed = new(0.036f, 0.195f, 0);
    public static readonly Vector3 mouthOpen = new(0.036f, 0.135f, 0);
    public static readonly Vector3 giftHiddenUp = new(0.035f, 0.18f, -0.021f);
    /// <summary>
    /// Behind the mouth the present falls 0.099, from Y 0.18 to 0.081; only then does it move 0.059
    /// forward, from Z -0.021 to 0.038.
    /// </summary>
    public static readonly Vector3 giftHiddenDown = new(0.035f, 0.081f, -0.021f);
    public static readonly Vector3 giftVisible = new(0.035f, 0.081f, 0.038f);
    public static readonly Vector3 giftStartSize = new(0.055f);

    // In the screen's space.
    public static readonly Vector3 giftOnscreen = new(0, 0, -300);
    public static readonly Vector3 giftEndSize = new(120);

    /// <summary>
    /// About 13.9 turns. Turn adds it to the start angle only, so a reel due at 270 runs from 5270
    /// down to 270.
    /// </summary>
    private const float DegreesOfSpin = 5000;

    public required SceneObject slotMachine;
    public required SceneObject raritySlotTransform;
    public required SceneObject categorySlotTransform;
    public required SceneObject mouthTransform;
    public required SceneObject mouthFlames;
    public required SceneObject gift;
    public required SceneObject giftExplosion;

    /// <summary>The loop of the turning reels.</summary>
    public required AudioSource audioSource;

    /// <summary>Holds the reveal's picture, name, description and play button.</summary>
    public required SceneObject wonItemTransform;
    public required Image wonItemImage;
    public required Label wonItemNameTxt;
    public required Label wonItemRarityTxt;
    public required Label wonItemDescriptionTxt;
    public required Image bgImage;
    public required Color defaultBgColor;

    /// <summary>
    /// Raised when the prize is already granted and paid for, before the reels move.
    /// </summary>
    public event Action? Spun;

    private void Reset()
    {
        slotMachine.SetActive(true);
        gift.SetActive(true);
        // The last reveal may have left it under the machine's parent. The pose and size below are
        // in the machine's space, so the parent comes first.
        gift.SetParent(slotMachine);
        gift.SetLocalPose(giftHiddenUp, Quaternion.Identity);
        gift.LocalScale = giftStartSize;
        mouthTransform.LocalPosition = mouthClosed;
        mouthFlames.SetActive(false);
        giftExplosion.SetActive(false);
        wonItemTransform.SetActive(false);
        bgImage.Color = defaultBgColor;
    }

    private void Spin(Prize prize)
    {
        Reset();
        buyButtonObj.SetActive(false);
        // This also turns IsWaitingForPlayer false, so GetItem, ReturnToMenu and
        // StartGameWithWonVehicle ignore presses until EndAnimation.
        backButton.Interactable = false;
        audioSource.Volume = 0.25f;
        audioSource.Play();
        PlaySound(SfxManager.Type.SlotStart);
        Spun?.Invoke();

        // The category reel stops at 5 s and the rarity reel at 6.5 s, when the mouth starts to
        // open. The present is fully forward at 8 s, and must change parent before the zoom at 8.5
        // s, whose target position and size are in the screen's space.
        new Sequence(this)
            .At(0, Turn(raritySlotTransform, RarityAngles[(int)prize.Rarity], seconds: 6.5f))
            .At(0, Turn(categorySlotTransform, CategoryAngles[(int)lastItemType], seconds: 5))
            .At(5, audioSource.Stop)
            .At(5, Sound(SfxManager.Type.SlotReelStop))
            .At(6.5f, Sound(SfxManager.Type.SlotReelStop))
            .At(6.5f, Tween.LocalMove(mouthTransform, mouthOpen, 1).Eased(Ease.OutBounce))
            .At(6.5f, Tween.LocalMove(gift, giftHiddenDown, 1))
            .At(6.5f, Sound(SfxManager.Type.SlotSkullFlame))
            .At(6.5f, () => mouthFlames.SetActive(true))
            .At(7.5f, Tween.LocalMove(gift, giftVisible, 0.5f))
            .At(8.4f, () => gift.SetParent(slotMachine.Parent))
            .At(8.5f, Tween.LocalMove(gift, giftOnscreen, 0.5f).Eased(Ease.OutCirc))
            .At(8.5f, Tween.LocalScale(gift, giftEndSize, 0.5f).Eased(Ease.OutCirc))
            .At(8.5f, Sound(SfxManager.Type.SlotPresentZoomIn))
            .At(9.5f, Sound(SfxManager.Type.SlotPresentExplosion))
            .At(9.5f, () => EndAnimation(prize));

        static Action Sound(SfxManager.Type sound) => () => PlaySound(sound);
    }

    private static Tween Turn(SceneObject reel, float finalAngle, float seconds) =>
        Tween.Between(
            reel,
            finalAngle + DegreesOfSpin,
            finalAngle,
            seconds,
            angle => reel.LocalRotation = Quaternion.AngleAxis(angle, Vector3.Right)
        );

    private void EndAnimation(Prize prize)
    {
        slotMachine.SetActive(false);
        gift.SetActive(false);
        giftExplosion.SetActive(true);
        bgImage.Color = prize.Background;

        wonItemImage.Sprite = prize.Picture;
        wonItemNameTxt.Text = prize.Name.ToUpperInvariant();
        wonItemDescriptionTxt.Text = Localiser.Get(prize.TaglineTerm).ToUpperInvariant();
        wonItemRarityTxt.Term = prize.Rarity.ToString().ToUpperInvariant();
        wonItemTransform.SetActive(true);
        // Zero width and height, so the panel grows out of nothing.
        wonItemTransform.LocalScale = Vector3.UnitZ;
        Tween.LocalScale(wonItemTransform, Vector3.One, 0.5f).Eased(Ease.OutBack);

        // Checked again because the spin has lowered the cash and taken the prize's copies out of
        // the pot.
        OfferSpin();
        backButton.Interactable = true;
    }
}
