/*
 * Reports screenviews and interstitial events to the configured collector as GET addresses.
 * InitializeGoogleAnalytics builds the screenview address once and starts a routine that sends it
 * at each interval, with a fresh random number added. AnalyticsInterstitialHit builds its own
 * address for each event. Both do nothing without a web address for the collector, and both send
 * through Send, which also logs the hit.
 */
using Drovask.Game;

namespace KXSDK;

// The hits for the web-analytics collector. Their replies are never read.
public sealed partial class NetworkUtils
{
    /// <summary>
    /// The names themselves are sent as the "el" value, so renaming a member changes what the
    /// collector receives.
    /// </summary>
    public enum EventLabel
    {
        View,
        Click,
    }

    private const int ProtocolVersion = 1;
    private const int QueueMilliseconds = 2500;
    private const int LargestCacheBuster = 99998;

    /// <summary>
    /// Stays empty until InitializeGoogleAnalytics fills it, which must happen before
    /// RepeatScreenview starts.
    /// </summary>
    private string _analyticsHitUrl = "";

    private static KXAppConstants.Configs Configs => KorvexSDKManager.Configs;
    private static bool IsIos => Platform.Device.Kind == DeviceKind.Ios;
    private static bool HasCollector => Addresses.IsWeb(Configs.collectorUrl);

    /// <summary>
    /// Check HasCollector first, since the Uri constructor throws on an empty or relative address.
    /// A bare host gains "/collect" with or without its trailing slash, while one with the path
    /// "/hit" is used unchanged.
    /// </summary>
    private static string Collector =>
        new Uri(Configs.collectorUrl).AbsolutePath == "/"
            ? Configs.collectorUrl.TrimEnd('/') + "/collect"
            : Configs.collectorUrl;

    /// <summary>Sends a screenview now, and again at every interval.</summary>
    public void InitializeGoogleAnalytics()
    {
        if (!HasCollector)
            return;

        DeviceInfo device = Platform.Device;
        // Device and language are read here once, so a change of language during the run does not
        // reach later screenviews.
        _analyticsHitUrl = WithQuery(
            Collector,
            ("v", ProtocolVersion),
            ("tid", IsIos ? Configs.kGoogleAnalyticsTrackingIdIos : Configs.kGoogleAnalyticsTrackingIdAndroid),
            ("cid", Utils.GetDeviceId()),
            ("t", "screenview"),
            ("an", AppIdentity.ProductName),
            ("av", AppIdentity.Version),
            ("sr", $"{device.DisplayResolution.X} x {device.DisplayResolution.Y} @ {device.RefreshRate}Hz"),
            ("aid", AppIdentity.Identifier),
            ("cd", "Home"),
            ("qt", QueueMilliseconds),
            ("ul", Utils.DeviceLanguage)
        );
        StartRoutine(RepeatScreenview());
    }

    /// <param name="destination">The package id of the promoted app.</param>
    public void AnalyticsInterstitialHit(string destination, EventLabel label)
    {
        if (!HasCollector)
            return;

        string property = IsIos
            ? Configs.kGoogleAnalyticsCrossPromotionIdIos
            : Configs.kGoogleAnalyticsCrossPromotionIdAndroid;
        Send(
            WithQuery(
                Collector,
                ("v", ProtocolVersion),
                ("tid", property),
                ("cid", Utils.GetDeviceId()),
                ("t", "event"),
                ("an", AppIdentity.ProductName),
                ("av", AppIdentity.Version),
                ("aid", AppIdentity.Identifier),
                ("ec", "Interstitial"),
                ("ea", $"From {AppIdentity.ProductName} to {destination}"),
                ("el", label)
            )
        );
    }

    /// <summary>
    /// The task is dropped on purpose: a hit that fails changes nothing in the game.
    /// </summary>
    private static void Send(string hit)
    {
        _ = Platform.Http.Get(hit);
        KorvexSDKManager.Instance.utils.DebugLog(hit);
    }

    private IEnumerator<Wait> RepeatScreenview()
    {
        // The loop may be endless because it yields on each pass. The first hit goes out at once
        // and the next after kAnalyticsHitInterval seconds.
        while (true)
        {
            AnalyticsRefreshHit();
            yield return Wait.Seconds(Configs.kAnalyticsHitInterval);
        }
    }

    /// <summary>
    /// The address already has its query, so "&amp;" extends it. The changing z makes repeated hits
    /// differ, which keeps a cache from answering in the collector's place.
    /// </summary>
    private void AnalyticsRefreshHit() => Send($"{_analyticsHitUrl}&z={Rng.Range(1, LargestCacheBuster + 1)}");
}
