/*
 * Decides in three steps: gates that may refuse, a choice among the campaigns, and the scheduling
 * of the chosen one's display coroutine. The first choice is the first campaign in list order with
 * a picture, an app not yet installed and showings left; failing that, one is drawn at random
 * without regard to its count. The on-screen flag is raised at scheduling and blocks further gated
 * calls until InterstitialDismissed lowers it.
 */
namespace Drovask.Game;

// Whether an interstitial may appear now, and whose.
public sealed partial class AdManager
{
    private const double MinutesAway = 2;

    /// <summary>From the moment at which one is scheduled until it is dismissed.</summary>
    public bool isInterstitialOnScreen { get; private set; }

    /// <summary>The campaign that was scheduled last.</summary>
    public AdCampaign? currentAd { get; private set; }

    public void ShowInterstitialIfNeeded(bool skipInterstitialChecks)
    {
        if (!skipInterstitialChecks && FirstFailingGate() is { } failure)
        {
            Kit.DebugLog("Interstitial check failure: " + failure);
            return;
        }

        // Counters are reset only when each campaign whose app is not installed has used up its
        // showings. Pictures are ignored here, so a campaign with showings left but no picture yet
        // holds the reset back.
        if (!_adList.Exists(ad => ad.CanShowInterstitial(picture: false, installation: true, repeat: true)))
            _adList.ForEach(ad => ad.RepeatCounter = 0);

        if ((TakeFirstChoice() ?? DrawFallback()) is not { } campaign)
        {
            Kit.DebugLog("No campaign ad to show");
            return;
        }

        currentAd = campaign;
        Kit.ExecuteCoroutine(campaign.ShowInterstitial, Configs.kInternalInterstitialDelay);
        isInterstitialOnScreen = true;
    }

    public void InterstitialDismissed() => isInterstitialOnScreen = false;

    private string? FirstFailingGate()
    {
        DateTime paused = Root.GetPauseTimestamp();
        if (paused == KXSDK.Utils.Never || KXSDK.Utils.MinutesSince(paused) < MinutesAway)
            return "KorvexSDKManager.Instance.GetPauseTimestamp";

        if (isInterstitialOnScreen)
            return "Interstitial is on screen";

        // Asked only after the pause and on-screen gates, so a call that fails either of them does
        // not use up the first execution.
        if (Root.IsFirstExecution())
        {
            Root.SetFirstExecution();
            return "It's the first execution of the app";
        }

        DateTime shown = Kit.GetTimestamp(TIMESTAMP_TAG);
        if (shown != KXSDK.Utils.Never && KXSDK.Utils.MinutesSince(shown) <= Configs.kInternalInterstitialInterval)
            return "Wait time between internal interstitial not over yet";

        return _adList.Count == 0 ? "Internal Interstitial Campaign list is empty" : null;
    }

    /// <summary>The first campaign that has showings left. Offline its link would lead nowhere, so it is not counted.</summary>
    private AdCampaign? TakeFirstChoice()
    {
        if (
            _adList.Find(ad => ad.CanShowInterstitial(picture: true, installation: true, repeat: true)) is not { } first
        )
            return null;

        if (Platform.Reachability.IsOnline)
            first.RepeatCounter++;
        Kit.SetTimestamp(TIMESTAMP_TAG);
        return first;
    }

    /// <summary>
    /// Neither counts the showing nor sets the timestamp, so a fallback does not restart the
    /// interval between interstitials.
    /// </summary>
    private AdCampaign? DrawFallback() =>
        _adList.FindAll(ad => ad.CanShowInterstitial(picture: true, installation: true, repeat: false)) is [_, ..] ready
            ? Rng.Pick(ready)
            : null;
}
