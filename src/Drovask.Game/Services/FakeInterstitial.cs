namespace Drovask.Game;

/// <summary>A house overlay that stays on every third activation, counted across launches, and otherwise goes unseen.</summary>
public sealed class FakeInterstitial : Component
{
    private const int ActivationsPerShowing = 3;

    public void Close() => Owner.Destroy();

    protected override void OnCreate()
    {
        GiftManager gifts = GiftManager.Live;

        // A stored count at its largest stays there: wrapped, it would be negative and hide the overlay for ever.
        if (gifts.interstitialCounter < int.MaxValue)
            gifts.interstitialCounter++;
        if (gifts.interstitialCounter < ActivationsPerShowing)
            Owner.DestroyNow();
        else
            gifts.interstitialCounter = 0;
    }
}
