/*
 * Translates between the device's language tag, the SystemLanguage enum and the codes used in
 * requests and exports. DeviceLanguage turns the tag into an enum value, ToISO639Country turns an
 * enum value into a short code, and GetISO3Country gives the full locale for the device. The short
 * codes are cut from the locale table during static initialisation, so that table must stay
 * declared above them.
 */
using Drovask.Game;
using static Drovask.Game.SystemLanguage;

namespace KXSDK;

public sealed partial class Utils
{
    /// <summary>
    /// The fallback of both lookups. As it contains a hyphen, it can never equal the first part of
    /// a split tag.
    /// </summary>
    private const string UnknownCode = "zz-US";

    // csharpier-ignore
    private static readonly Dictionary<SystemLanguage, string> CountryCodes = new()
    {
        [Afrikaans] = "af-ZA", [Arabic] = "ar-SA", [Basque] = "eu-ES", [Belarusian] = "be-BY",
        [Bulgarian] = "bg-BG", [Catalan] = "ca-ES", [Chinese] = "zh-CN", [Czech] = "cs-CZ",
        [Danish] = "da-DK", [Dutch] = "nl-NL", [English] = "en-US", [Estonian] = "et-EE",
        [Faroese] = "fo-FO", [Finnish] = "fi-FI", [French] = "fr-FR", [German] = "de-DE",
        [Greek] = "el-GR", [Hebrew] = "he-IL", [Hungarian] = "hu-HU", [Icelandic] = "is-IS",
        [Indonesian] = "id-ID", [Italian] = "it-IT", [Japanese] = "ja-JP", [Korean] = "ko-KR",
        [Latvian] = "lv-LV", [Lithuanian] = "lt-LT", [Norwegian] = "no-NO", [Polish] = "pl-PL",
        [Portuguese] = "pt-PT", [Romanian] = "ro-RO", [Russian] = "ru-RU", [SerboCroatian] = "sr-RS",
        [Slovak] = "sk-SK", [Slovenian] = "sl-SI", [Spanish] = "es-ES", [Swedish] = "sv-SE",
        [Thai] = "th-TH", [Turkish] = "tr-TR", [Ukrainian] = "uk-UA", [Vietnamese] = "vi-VN",
        [Unknown] = UnknownCode,
    };

    /// <summary>Each locale's first two letters, and the one code that has no locale.</summary>
    private static readonly Dictionary<SystemLanguage, string> CountryCodesISO639 = new(
        CountryCodes.ToDictionary(entry => entry.Key, entry => entry.Value[..2])
    )
    {
        [ChineseSimplified] = "zh_CN",
        [Unknown] = UnknownCode,
    };

    /// <summary>
    /// Lower-cases the tag and splits it at "-" or "_", then tries the special cases before the
    /// table. "zh-Hant-TW" becomes "zh", "hant", "tw" and gives ChineseTraditional, while a plain
    /// "zh" falls through to Chinese. "nb" and "nn" need their own case because the table knows
    /// Norwegian as "no". "en-GB" matches on "en", and an unlisted language gives Unknown.
    /// </summary>
    public static SystemLanguage DeviceLanguage =>
        Platform.Device.Language.ToLowerInvariant().Split('-', '_') switch
        {
            ["zh", "cn" or "sg" or "hans", ..] => ChineseSimplified,
            ["zh", "tw" or "hk" or "mo" or "hant", ..] => ChineseTraditional,
            ["nb" or "nn", ..] => Norwegian,
            var tags => CountryCodesISO639.Keys.FirstOrDefault(known => CountryCodesISO639[known] == tags[0], Unknown),
        };

    /// <summary>
    /// French gives "fr" and ChineseSimplified "zh_CN". A value outside the table, such as an
    /// undefined number cast to the enum, gives UnknownCode and does not throw.
    /// </summary>
    public static string ToISO639Country(SystemLanguage language) =>
        CountryCodesISO639.GetValueOrDefault(language, UnknownCode);

    /// <summary>The locale of the device's language, such as "en-US".</summary>
    public string GetISO3Country() => CountryCodes.GetValueOrDefault(DeviceLanguage, UnknownCode);
}
