namespace Drovask.Game;

/// <summary>Holds the promotion kit's settings.</summary>
public sealed class KXAppConstants : Component
{
    /// <summary>Where an export finds the languages for <see cref="CustomExport.InflateLocalization"/>.</summary>
    public const string kJsonConfigPath = "Assets/KorvexSDK/Korvex_config.json";

    public Configs configs { get; init; } = new();

    /// <summary>The "promotion" section of settings.json. An empty address means no request.</summary>
    public sealed record Configs
    {
        /// <summary>The campaign feed, ending in "service/1/".</summary>
        public string kAdHocPromotionsUrl { get; init; } = "";

        /// <summary>The notice, ending in "product/checkver.php".</summary>
        public string kAdHocPopupUrl { get; init; } = "";

        /// <summary>Where analytics hits go. A bare host gets the path "/collect".</summary>
        public string collectorUrl { get; init; } = "";

        public string kAppShortName { get; init; } = "KXANDSDK";
        public string? kFakeBundleId { get; init; }
        public string kSDKVersion { get; init; } = "0.7.1";
        public string debugTag { get; init; } = "kxdebug";
        public bool kIsAmazon { get; init; }
        public bool kEnableAnalytics { get; init; } = true;
        public bool kEnablePauseOnInterstitial { get; init; } = true;
        public bool kEnableAutomaticInterstitial { get; init; } = true;
        public bool kEnableAutomaticFirebaseInitialization { get; init; } = true;
        public SystemLanguage[] kSystemLanguages { get; init; } = [];
        public bool debugLog { get; init; } = true;
        public bool kSkipInterstitialChecks { get; init; } = true;
        public string kGoogleAnalyticsTrackingIdIos { get; init; } = "drovask";
        public string kGoogleAnalyticsTrackingIdAndroid { get; init; } = "drovask";
        public string kGoogleAnalyticsCrossPromotionIdIos { get; init; } = "promotion-ios";
        public string kGoogleAnalyticsCrossPromotionIdAndroid { get; init; } = "promotion-android";

        /// <summary>Seconds between screenview hits.</summary>
        public float kAnalyticsHitInterval { get; init; } = 120;

        /// <summary>Minutes for which a cached feed is good.</summary>
        public long kJsonCacheLimit { get; init; } = 180;

        /// <summary>The fewest minutes between two counted interstitials.</summary>
        public double kInternalInterstitialInterval { get; init; } = 30;

        /// <summary>Seconds before an interstitial appears.</summary>
        public float kInternalInterstitialDelay { get; init; } = 1.5f;

        /// <summary>Seconds that it takes to fade in.</summary>
        public float kInternalInterstitialAnimation { get; init; } = 1;
    }
}
