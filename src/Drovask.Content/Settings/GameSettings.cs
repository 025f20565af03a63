/*
 * Turns the text of the player's settings into one checked object. Parse reads the JSON, then the
 * device, link and cheat sections check themselves, while the promotion section is checked by the
 * private method here. The first bad value found ends the reading with a DataException that names
 * the file, section and key, so a caller gets either settings that passed all the checks or none.
 */
namespace Drovask.Content;

/// <summary>The settings.json that a player may write in the data folder. Every section and every key is optional.</summary>
public sealed record GameSettings
{
    public const string FileName = "settings.json";

    public DeviceSettings Device { get; init; } = new();

    /// <summary>Overrides of the promotion settings, under their own names.</summary>
    public KXAppConstants.Configs Promotion { get; init; } = new();

    public LinkSettings Links { get; init; } = new();
    public CheatSettings Cheats { get; init; } = new();

    /// <exception cref="DataException">It names the key that is wrong.</exception>
    public static GameSettings Parse(string json)
    {
        GameSettings settings = DataFiles.Parse<GameSettings>(FileName, json);
        // The order decides which mistake is reported: if both a device key and a cheat are wrong,
        // the player hears only of the device.
        settings.Device.Check();
        settings.Links.Check();
        Check(settings.Promotion);
        settings.Cheats.Check();
        return settings;
    }

    private static void Check(KXAppConstants.Configs promotion)
    {
        const string NotWeb = "it is not a web address";
        const string Negative = "it must be a number of 0 or more";
        (string Key, bool IsSound, string Problem)[] checks =
        [
            (nameof(promotion.kAdHocPromotionsUrl), IsWebOrEmpty(promotion.kAdHocPromotionsUrl), NotWeb),
            (nameof(promotion.kAdHocPopupUrl), IsWebOrEmpty(promotion.kAdHocPopupUrl), NotWeb),
            (nameof(promotion.collectorUrl), IsWebOrEmpty(promotion.collectorUrl), NotWeb),
            (nameof(promotion.kAnalyticsHitInterval), promotion.kAnalyticsHitInterval >= 1, "it must be 1 or more"),
            (nameof(promotion.kJsonCacheLimit), promotion.kJsonCacheLimit >= 0, Negative),
            (nameof(promotion.kInternalInterstitialInterval), promotion.kInternalInterstitialInterval >= 0, Negative),
            (nameof(promotion.kInternalInterstitialDelay), promotion.kInternalInterstitialDelay >= 0, Negative),
            (nameof(promotion.kInternalInterstitialAnimation), promotion.kInternalInterstitialAnimation >= 0, Negative),
        ];
        // The first unsound row in the table's order throws, so the ceilings below see only
        // numbers that have passed their lower bound.
        foreach ((string key, _, string problem) in checks.Where(check => !check.IsSound))
            throw new DataException(FileName, $"promotion.{key}", problem);

        // Day comes to 86,400 and MonthInMinutes to 43,200, so a kJsonCacheLimit of 50,000 passes
        // the table above but exceeds its ceiling here.
        const double Day = 24 * 60 * 60;
        const double MonthInMinutes = 30 * 24 * 60;
        Ceilings.Check(
            "promotion",
            (nameof(promotion.kAnalyticsHitInterval), promotion.kAnalyticsHitInterval, Day),
            (nameof(promotion.kJsonCacheLimit), promotion.kJsonCacheLimit, MonthInMinutes),
            (nameof(promotion.kInternalInterstitialInterval), promotion.kInternalInterstitialInterval, MonthInMinutes),
            (nameof(promotion.kInternalInterstitialDelay), promotion.kInternalInterstitialDelay, 60),
            (nameof(promotion.kInternalInterstitialAnimation), promotion.kInternalInterstitialAnimation, 10)
        );

        // Only the exact empty string skips the web test; a single space goes to Addresses.IsWeb
        // like any other text.
        static bool IsWebOrEmpty(string address) => address == "" || Addresses.IsWeb(address);
    }
}
