/*
 * Credits the queued gift on entry and then plays an animation that only brings the display up to
 * the new balance. EnterScreen copies the gift and the old balance into fields before it changes
 * the managers, and Pour works from those copies. Pour runs a tween that drives CountUp beside a
 * loop that makes and destroys the drops, and the way back opens when the loop ends.
 */
namespace Drovask.Game;

/// <summary>Pays the free gift at once, then shows it dripping into the tank.</summary>
public sealed class FreeGiftScreen : GameScreen
{
    private const float SecondsBeforeDrops = 0.5f;
    private const float SecondsToCountUp = 1.4f;
    private const float SecondsBetweenDrops = 0.1f;
    private const int DropCount = 20;
    private const float SpoutY = 55;
    private const float TankY = -160;

    public required SceneObject freeGiftPanel;
    public required Template<Frame> oilDrop;
    public required Button returnButton;
    public required Label cashTxt;
    public required AudioSource oilTankPointsSfx;
    public required AudioSource oilTankCompleteSfx;

    /// <summary>Tells the view the size of the gift and how much of it has been poured, from 0 to 1.</summary>
    public required Action<int, float> showPouring;

    private int giftedCash;
    private int playerCash;

    /// <summary>The oil as counted up so far.</summary>
    private float someProperty;

    public override void EnterScreen()
    {
        screenType = GameScreens.FreeGift;
        Owner.MoveToFront();
        giftedCash = GiftManager.Live.coinsQueue;
        // Read before the gift is added, so the count starts at the old balance: with 100 oil and
        // a gift of 40 the label climbs from 100 to 140.
        someProperty = playerCash = GameManager.Live.playerCash;
        cashTxt.Text = $"{playerCash}";
        showPouring(giftedCash, 0);

        GameManager.Live.playerCash += giftedCash;
        GameManager.Live.lastCashEarned = giftedCash;
        // Emptying the queue lets QueueFreeGift fill it again, as that adds only to an empty one.
        GiftManager.Live.coinsQueue = 0;
        GiftManager.Live.SetDate();

        returnButton.Interactable = false;
        Utils.CallDelayCoroutine(() => StartRoutine(Pour()), SecondsBeforeDrops, this);
    }

    public void GoBack()
    {
        if (!returnButton.Interactable)
            return;

        ScreenManager.Live.ChangeScreen(GameScreens.Result);
        InterfaceSounds.Play(SfxManager.Type.Click);
    }

    private IEnumerator<Wait> Pour()
    {
        // The tween takes 1.4 seconds and the twenty waits of the loop about 2, so the full total
        // is on show before the button opens.
        Tween.Progress(this, SecondsToCountUp, CountUp).Then(() => cashTxt.Text = $"{playerCash + giftedCash}");
        oilTankPointsSfx.Play();
        for (int i = 0; i < DropCount; i++)
        {
            (float fallSeconds, float x) = (Rng.Range(0.1f, 0.3f), Rng.Range(-30f, -20f));
            cashTxt.Text = $"{Maths.RoundToInt(someProperty)}";
            Frame drop = oilDrop.Instantiate(freeGiftPanel);
            drop.Position = new Vector2(x, SpoutY);
            Tween.LocalMove(drop.Owner, new Vector3(x, TankY, 0), fallSeconds);
            yield return Wait.Seconds(SecondsBetweenDrops);
            drop.Owner.Destroy();
        }

        oilTankPointsSfx.Stop();
        oilTankCompleteSfx.Play();
        returnButton.Interactable = true;
    }

    private void CountUp(float progress)
    {
        someProperty = playerCash + giftedCash * progress;
        showPouring(giftedCash, progress);
    }
}
