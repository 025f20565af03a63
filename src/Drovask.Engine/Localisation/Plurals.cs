using System.Text.RegularExpressions;

namespace Drovask.Engine;

/// <summary>
/// Words that agree with a count. A text lists their forms in braces: one and several in English, "{can|cans}"; as after
/// 1, 2 and 5 in Russian, "{раз|раза|раз}".
/// </summary>
public static partial class Plurals
{
    /// <summary>Matches a list of forms, and captures it without its braces.</summary>
    [GeneratedRegex(@"\{([^{}]*\|[^{}]*)\}")]
    public static partial Regex Forms { get; }

    public static int FormsIn(string language) => language == "ru" ? 3 : 2;

    public static string Fill(string text, int count, string language) =>
        Forms
            .Replace(text, list => Choose(list.Groups[1].Value.Split('|'), FormFor(count, language)))
            .Replace("{0}", $"{count}");

    /// <summary>An English text that stands in for a missing one may have fewer forms than the language.</summary>
    private static string Choose(string[] forms, int form) => forms[Math.Min(form, forms.Length - 1)];

    private static int FormFor(int count, string language) =>
        language switch
        {
            "ru" when count % 100 is >= 11 and <= 14 => 2,
            "ru" when count % 10 == 1 => 0,
            "ru" => count % 10 is >= 2 and <= 4 ? 1 : 2,
            _ => count == 1 ? 0 : 1,
        };
}
