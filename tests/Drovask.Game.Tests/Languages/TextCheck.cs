/*
 * Compares one language's phrasebook with the English one and yields a sentence for each mistake
 * it finds. Compare lists the missing terms first, then passes each text to FaultsOf, whose checks
 * are independent, so one text can yield several faults. TermsInCode separately scans the source
 * tree for terms written as literals in calls.
 */
using System.Text;
using System.Text.RegularExpressions;

namespace Drovask.Game.Tests;

/// <summary>Finds every mistake in data/texts, by holding each language against English and against the fonts.</summary>
internal static partial class TextCheck
{
    /// <summary>
    /// Matches a single digit only, so {10} is no placeholder here and ends up as a stray brace.
    /// </summary>
    [GeneratedRegex(@"\{\d\}")]
    private static partial Regex Placeholder { get; }

    /// <summary>
    /// The literal must be followed at once by a comma or a closing bracket, so a term joined
    /// together from pieces is not matched.
    /// </summary>
    [GeneratedRegex(@"Localiser\.(?:Get|Counted)\(""([^""]+)""[,)]")]
    private static partial Regex TermInCode { get; }

    public static IEnumerable<string> Compare(Phrasebook book, Phrasebook english)
    {
        foreach (string term in english.Texts.Keys.Except(book.Texts.Keys))
            yield return $"{book.Language} lacks \"{term}\"";

        // A term that English lacks reaches FaultsOf as null.
        foreach ((string term, string text) in book.Texts)
        foreach (string fault in FaultsOf(text, english.Texts.GetValueOrDefault(term), book.Language))
            yield return $"{book.Language}, \"{term}\": {fault}";
    }

    /// <summary>Those that the code spells out in a call, some of which only a rare moment of play would reach.</summary>
    public static IEnumerable<string> TermsInCode()
    {
        // Climbs from the folder of the test build to the one with the solution file, so the build
        // output must lie somewhere below it.
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(root.FullName, "Drovask.slnx")))
            root = root.Parent!;

        return from file in Directory.GetFiles(Path.Combine(root.FullName, "src"), "*.cs", SearchOption.AllDirectories)
            from call in TermInCode.Matches(File.ReadAllText(file))
            select call.Groups[1].Value;
    }

    private static IEnumerable<string> FaultsOf(string text, string? english, string language)
    {
        if (english is null)
            yield return "English has no such term";
        else if (PlaceholdersOf(text) != PlaceholdersOf(english))
            yield return $"it has [{PlaceholdersOf(text)}] where English has [{PlaceholdersOf(english)}]";

        if (string.IsNullOrWhiteSpace(text))
            yield return "it is empty";
        // "{банка|банки}" splits into two forms where Russian needs three. Any reports this once
        // per text, however many lists are wrong.
        if (Plurals.Forms.Matches(text).Any(list => list.Value.Split('|').Length != Plurals.FormsIn(language)))
            yield return $"a word that agrees with a count needs {Plurals.FormsIn(language)} forms";
        // Well-formed lists and placeholders are removed first, so whatever brace or bar remains
        // belongs to neither.
        if (Placeholder.Replace(Plurals.Forms.Replace(text, ""), "").ContainsAny('{', '}', '|'))
            yield return "it has a stray brace";

        // Capitals are checked too, as a font may lack only those. Runes keep a surrogate pair
        // together as one character.
        foreach (Rune character in (text + text.ToUpperInvariant()).EnumerateRunes().Distinct())
        {
            if (character.Value != '\n' && !Fonts.Have(character, language))
                yield return $"no font has U+{character.Value:X4}";
        }
    }

    /// <summary>
    /// Sorted, so that a translation may reorder them: "{1} of {0}" and "{0} of {1}" both give
    /// "{0}{1}".
    /// </summary>
    private static string PlaceholdersOf(string text) =>
        string.Concat(Placeholder.Matches(text).Select(match => match.Value).Order());
}
