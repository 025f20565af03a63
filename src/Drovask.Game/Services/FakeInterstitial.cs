namespace Drovask.Game;

/// <summary>A house overlay that stays on every third activation, counted across launches, and otherwise goes unseen.</summary>
public sealed class FakeInterstitial : Component
{
    private const int ActivationsPerShowing = 3;

    public void Close() => Owner.Destroy();

    protected override void OnCreate()
    {
        if (++GiftManager.Live.interstitialCounter < ActivationsPerShowing)
            Owner.DestroyNow();
        else
            GiftManager.Live.interstitialCounter = 0;
    }
}
