/*
 * Supplies the pieces of an exported phone project: its project file, its property list, its
 * language codes and the app ids it may query. The two Init methods overwrite a file with finished
 * text, InflateLocalization extends the caller's list in place, and GenerateBundleIdList builds a
 * new list from the tables at the top.
 */
using System.Text.Json;

namespace Drovask.Game;

/// <summary>Helps to export a phone's project. Nothing calls it while the game runs.</summary>
public static class CustomExport
{
    private static readonly string[] Publishers = ["com.korvex", "com.korvex.partners"];
    private static readonly string[] Editions = ["", ".lite", ".hd", ".plus"];
    /// <summary>
    /// These go into the list as they stand, after the 2 × 22 × 4 = 176 combined ids, which makes
    /// 178 entries.
    /// </summary>
    private static readonly string[] LinkSchemes = ["korvex", "korvex-partners"];

    // csharpier-ignore
    private static readonly string[] Titles =
    [
        "ashferry", "boltmarsh", "brinekiln", "cinderpost", "cogwallow", "dunecourier", "emberdrift", "flintharbour",
        "gravelchoir", "hullpicker", "ironthistle", "kilnrunner", "lampwrecker", "mirehauler", "oxidegarden",
        "pylonhop", "quarrymoth", "rivetrally", "saltwinch", "tarlantern", "vaultmule", "wormwhistle",
    ];

    public static void InitXbproj(string projectPath, string text) => Replace(projectPath, text);

    public static void InitInfoPlist(string plistPath, string text) => Replace(plistPath, text);

    /// <summary>Adds the codes of the settings file's languages that the list lacks, and English.</summary>
    public static void InflateLocalization(List<string> CFList, JsonElement constJson)
    {
        // A missing "kSystemLanguages" or an entry that is no integer throws here, while a number
        // without a known language becomes "zz-US".
        IEnumerable<string> codes = constJson
            .GetProperty("kSystemLanguages")
            .EnumerateArray()
            .Select(number => KXSDK.Utils.ToISO639Country((SystemLanguage)number.GetInt32()));
        // Except also drops repeats: numbers 14, 14 and 10 give "fr", "fr", "en" and the appended
        // "en", so a list that already holds "en" gains just "fr".
        CFList.AddRange([.. codes.Append("en").Except(CFList)]);
    }

    /// <summary>The apps that an export declares it may ask after.</summary>
    public static List<string> GenerateBundleIdList() =>
        [
            .. from publisher in Publishers
            from title in Titles
            from edition in Editions
            select $"{publisher}.{title}{edition}",
            .. LinkSchemes,
        ];

#pragma warning disable RS0030 // These are the exported project's files, not saves, and no frame is waiting.
    private static void Replace(string path, string text) => File.WriteAllText(path, text);
#pragma warning restore RS0030
}
