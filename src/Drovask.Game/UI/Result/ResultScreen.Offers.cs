/*
 * Chooses the two offers and carries them out. RefreshParameters sets both statuses:
 * ChooseSecondOffer proposes one from the run count, the video and the stored flags, Settled may
 * replace it with the free gift or the countdown, and the buttons are then redrawn. A finished
 * video or a return from a social page ends in Reward, which refreshes again. The static
 * earnedCash keeps the second offer taken, even across screens, until StartNextRun clears it.
 */
namespace Drovask.Game;

// Which offers are made, and what taking them pays.
public sealed partial class ResultScreen
{
    public enum FirstButtonStatus
    {
        WinNewItem,
        CashToGo,
    }

    public enum SecondButtonStatus
    {
        EarnCash,
        FreeGift,
        Earned,
        WaitFor,
        SpecialMessage,
        FacebookLike,
        TwitterFollow,
    }

    private const string RunsKey = "ConsecutiveRuns";
    private const string WatchedKey = "WatchedVideo";
    private const string LikedFacebookKey = "LikedFbPage";
    private const string LikedTwitterKey = "LikedTwPage";
    private const int GiftRun = 5;
    private const int SocialRun = 6;
    private const int SocialReward = 49;
    private const int SmallestGift = 20;
    private const int LargestGift = 60;

    /// <summary>The second offer has been taken since the last replay.</summary>
    private static bool earnedCash;

    public FirstButtonStatus firstButtonStatus { get; private set; }
    public SecondButtonStatus secondButtonStatus { get; private set; }

    private static int StoredCash => Preferences.GetInt("PlayerCash");

    /// <summary>
    /// Goes below zero once the gift is overdue: with 3600 seconds to wait and 4000 gone by, it is
    /// -400.
    /// </summary>
    private static double SecondsToFreeGift =>
        GameParams.secondsForFreeGift - GiftManager.Live.GetTimeDifference().TotalSeconds;

    public void FirstButtonAction()
    {
        if (firstButtonStatus == FirstButtonStatus.WinNewItem)
            LeaveFor(GameScreens.Gift);
    }

    public void SecondButtonAction()
    {
        earnedCash = true;
        // With nothing paid yet, a refresh finds Earned with an amount of zero, and Settled then
        // shows the countdown or the gift instead of an empty reward.
        Game.lastCashEarned = 0;
        WithdrawSecondOffer();
        // The free gift pays on its own screen and the video pays in its callback. The statuses
        // without a case have no icon, so their button is disabled.
        switch (secondButtonStatus)
        {
            case SecondButtonStatus.EarnCash:
                Preferences.SetInt(WatchedKey, 1);
                RewardedVideo.Show(HandleShowResult);
                break;
            case SecondButtonStatus.FreeGift:
                ScreenManager.Live.ChangeScreen(GameScreens.FreeGift);
                InterfaceSounds.Play(SfxManager.Type.Click);
                Platform.Analytics.Send("Tap", ("CashEvent", "Free Gift"));
                break;
            case SecondButtonStatus.FacebookLike:
                Platform.Links.Open(links.FacebookPage);
                Platform.Analytics.Send("Tap", ("Event", "FacebookLike"));
                break;
            case SecondButtonStatus.TwitterFollow:
                Platform.Links.Open(links.TwitterAccount);
                Platform.Analytics.Send("Tap", ("Event", "TwitterFollow"));
                break;
        }
    }

    /// <summary>Coming back to the app is taken as proof of the like or the follow.</summary>
    protected override void OnAppPause(bool paused)
    {
        if (paused || secondButtonStatus is not (SecondButtonStatus.FacebookLike or SecondButtonStatus.TwitterFollow))
            return;

        Preferences.SetInt(
            secondButtonStatus == SecondButtonStatus.FacebookLike ? LikedFacebookKey : LikedTwitterKey,
            1
        );
        // Reward moves the status to Earned, so coming back to the app once more pays nothing.
        Reward(SocialReward);
    }

    private static void QueueFreeGift()
    {
        // Adds only to an empty queue, so repeated refreshes neither stack gifts nor change the
        // size of one that is waiting.
        if (GiftManager.Live.coinsQueue <= 0)
            GiftManager.Live.coinsQueue += Rng.Range(SmallestGift, LargestGift + 1);
    }

    private static bool IsAppInstalled(string bundleID)
    {
        Log.Info(" ********LaunchOtherApp ");
        return Platform.Device.InstalledApps.Contains(bundleID);
    }

    private void RefreshParameters()
    {
        cashTxt.Text = $"{StoredCash}";
        firstButtonStatus =
            StoredCash >= GameParams.coinsForNewItem && ItemManager.Live.AnyLeftToWin
                ? FirstButtonStatus.WinNewItem
                : FirstButtonStatus.CashToGo;
        // Null falls back to the current status, which still goes through Settled, so an old
        // countdown can become a gift once it is due. Among the choices the order counts: an offer
        // already taken wins over the run number.
        secondButtonStatus = Settled(ChooseSecondOffer() ?? secondButtonStatus);
        // The amount is queued as soon as the gift is offered, because FreeGiftScreen pays
        // whatever the queue holds when it opens.
        if (secondButtonStatus == SecondButtonStatus.FreeGift)
            QueueFreeGift();
        UpdateValues();
        UpdateButtonsStatus();
    }

    /// <summary>Null leaves the offer as it was.</summary>
    private static SecondButtonStatus? ChooseSecondOffer() =>
        Preferences.GetInt(RunsKey) switch
        {
            _ when earnedCash => SecondButtonStatus.Earned,
            _ when Game.debugAlwaysOffline => SecondButtonStatus.WaitFor,
            < GiftRun when !RewardedVideo.IsReady => null,
            < GiftRun => Preferences.GetInt(WatchedKey) != 0 ? SecondButtonStatus.Earned : SecondButtonStatus.EarnCash,
            GiftRun => SecondButtonStatus.WaitFor,
            SocialRun => ChooseSocialOffer(),
            _ => null,
        };

    private static SecondButtonStatus? ChooseSocialOffer()
    {
        // Starts the cycle again, so that the next finished run is counted as 1.
        Preferences.SetInt(RunsKey, 0);
        bool hasFacebook = IsAppInstalled("com.facebook.katana");
        bool hasTwitter = IsAppInstalled("com.twitter.android");
        // Facebook is asked for first, and Twitter only when Facebook is missing or already liked.
        // With no request left to make, null keeps the earlier offer.
        return !hasFacebook && !hasTwitter ? SecondButtonStatus.WaitFor
            : hasFacebook && Preferences.GetInt(LikedFacebookKey) == 0 ? SecondButtonStatus.FacebookLike
            : hasTwitter && Preferences.GetInt(LikedTwitterKey) == 0 ? SecondButtonStatus.TwitterFollow
            : null;
    }

    /// <summary>
    /// With nothing to offer and nothing earned, the button counts down to the free gift. A gift that is due is offered
    /// in place of the video too, since the turn of the countdown comes only after five runs in one launch, which many
    /// players never reach.
    /// </summary>
    private static SecondButtonStatus Settled(SecondButtonStatus offer)
    {
        // The gift counts as due in its last minute: 59.4 seconds round to 59 and are due, while
        // 59.6 round to 60 and are not.
        bool giftIsDue = Math.Round(SecondsToFreeGift) < 60;
        bool countsDown =
            offer is SecondButtonStatus.WaitFor or SecondButtonStatus.SpecialMessage
            || (offer == SecondButtonStatus.Earned && Game.lastCashEarned == 0);
        // Earned with an amount above zero does not come this way, so the player still sees what
        // was earned.
        if (countsDown)
            return giftIsDue ? SecondButtonStatus.FreeGift : SecondButtonStatus.WaitFor;

        return offer == SecondButtonStatus.EarnCash && giftIsDue ? SecondButtonStatus.FreeGift : offer;
    }

    /// <summary>
    /// Only a finished video pays and refreshes. After the other results the second button stays
    /// withdrawn until something else refreshes the screen.
    /// </summary>
    private void HandleShowResult(VideoResult result)
    {
        switch (result)
        {
            case VideoResult.Finished:
                Reward(GameParams.coinsEarnedForVideo);
                Platform.Analytics.Send("Tap", ("CashEvent", "Watched Video"));
                break;
            case VideoResult.Skipped:
                Log.Info("The ad was skipped before reaching the end.");
                break;
            case VideoResult.Failed:
                Log.Error("The ad failed to be shown.");
                break;
        }
    }

    /// <summary>
    /// The amount and the flag must both be set before the refresh: the flag makes
    /// ChooseSecondOffer answer Earned, and an amount of zero would make Settled replace it.
    /// </summary>
    private void Reward(int oil)
    {
        Game.playerCash += oil;
        Game.lastCashEarned = oil;
        earnedCash = true;
        RefreshParameters();
    }
}
