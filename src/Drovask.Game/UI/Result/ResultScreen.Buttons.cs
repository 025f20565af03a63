/*
 * Turns the two chosen statuses into the text, icon and state of the buttons. UpdateButtonsStatus
 * builds an Offer for each button and Show applies it, with the icon deciding whether the button
 * can be pressed. RefreshParameters sets the statuses and then calls in here, so a status changed
 * elsewhere would not be seen until the next refresh.
 */
namespace Drovask.Game;

// How the two offers look.
public sealed partial class ResultScreen
{
    public required Button firstButton;
    public required Button secondButton;
    public required Label firstButtonTxt;
    public required Label secondButtonTxt;
    public required Image iconWinItem;
    public required Image iconEarnCash;
    public required Image iconFreeGift;
    public required Image iconFacebookShare;
    public required Image iconTwitterShare;

    public float flashAnimSpeed = 0.5f;
    public float flashAnimDelay = 0.5f;
    public float flashAnimEndAlpha = 0.1f;

    private Image[] SecondIcons => [iconEarnCash, iconFreeGift, iconFacebookShare, iconTwitterShare];

    /// <summary>
    /// The tweens are stopped before the alpha is set, as a blink cut off halfway would leave the
    /// graphic faint.
    /// </summary>
    private static void Steady(params Graphic[] graphics)
    {
        foreach (Graphic graphic in graphics)
        {
            Tween.StopAll(graphic);
            graphic.Alpha = 1;
        }
    }

    /// <summary>Without a link there is nothing to open, and the offer cannot be taken.</summary>
    private static Offer Social(string term, Image icon, string link) =>
        new(Localiser.Get(term), link == "" ? null : icon);

    private void UpdateButtonsStatus()
    {
        // The middle case is reached only when the stored cash is below the price, so the number
        // is above zero: a price of 100 with 70 stored gives 30 to go.
        Offer first =
            firstButtonStatus == FirstButtonStatus.WinNewItem
                ? new Offer(Localiser.Get("Win a new Item"), iconWinItem, TextAlign.MiddleLeft)
            : ItemManager.Live.AnyLeftToWin
                ? new Offer($"{GameParams.coinsForNewItem - StoredCash} {Localiser.Get("Cash to go")}")
            : new Offer(Localiser.Get("More vehicles coming soon!"));
        // The last arm serves the countdown. Settled has already turned a wait of less than 60
        // rounded seconds into the free gift.
        Offer second = secondButtonStatus switch
        {
            SecondButtonStatus.EarnCash => new(Localiser.Get("Earn cash"), iconEarnCash, TextAlign.MiddleLeft),
            SecondButtonStatus.FreeGift => new(Localiser.Get("Free Gift"), iconFreeGift, TextAlign.MiddleLeft),
            SecondButtonStatus.FacebookLike => Social("Like for cash", iconFacebookShare, links.FacebookPage),
            SecondButtonStatus.TwitterFollow => Social("Follow for cash", iconTwitterShare, links.TwitterAccount),
            SecondButtonStatus.Earned => new($"{Game.lastCashEarned} {Localiser.Get("Cash earned")}"),
            _ => new(
                $"{Localiser.Get("Free cash in")} {Countdown.HoursAndMinutes((int)Math.Round(SecondsToFreeGift))}"
            ),
        };

        Show(first, firstButton, firstButtonTxt, [iconWinItem], blinkDelay: 0);
        Show(second, secondButton, secondButtonTxt, SecondIcons, flashAnimDelay);
    }

    private void Show(Offer offer, Button button, Label label, Image[] icons, float blinkDelay)
    {
        // Hidden icons are passed in too, so the icon of the previous offer loses its blink when
        // the offer changes.
        Steady([label, .. icons]);
        (label.Text, label.Align) = (offer.Text.ToUpperInvariant(), offer.Align);
        button.Interactable = offer.Icon is not null;
        // An offer without an icon matches none of them, which hides them all.
        foreach (Image icon in icons)
            icon.Enabled = icon == offer.Icon;
        if (offer.Icon is null)
            return;

        label.Pulse(flashAnimSpeed, flashAnimEndAlpha).Delayed(blinkDelay);
        offer.Icon.Pulse(flashAnimSpeed, flashAnimEndAlpha).Delayed(blinkDelay);
    }

    /// <summary>
    /// Disables the button while the offer is being carried out, so it cannot be taken twice. The
    /// text and icon stay until the next refresh.
    /// </summary>
    private void WithdrawSecondOffer()
    {
        secondButton.Interactable = false;
        Steady([secondButtonTxt, .. SecondIcons]);
    }

    /// <summary>One with an icon can be taken, and blinks. One without only informs.</summary>
    private sealed record Offer(string Text, Image? Icon = null, TextAlign Align = TextAlign.MiddleCenter);
}
