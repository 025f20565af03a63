using System.Collections.Concurrent;
using System.Text;
using SkiaSharp;

namespace Drovask.Engine;

/// <summary>
/// Chooses the typeface that draws each character: the game's family from the first source that holds it, else a
/// source's match for the character, else, with an error in the log, any typeface of any source that has the glyph. A
/// typeface without glyphs is never chosen, so a text is never blank for want of a font.
/// </summary>
internal sealed class TypefaceChooser
{
    /// <summary>The first that a source holds is used: Linux's, then Windows's, macOS's, and plain stand-ins.</summary>
    // csharpier-ignore
    private static readonly string[] Families =
    [
        "Roboto Condensed", "Bahnschrift", "Avenir Next Condensed", "Arial Narrow", "Liberation Sans Narrow",
        "DejaVu Sans Condensed", "Arial",
    ];

    private static readonly SKFontStyle Style = new(
        SKFontStyleWeight.Bold,
        SKFontStyleWidth.Condensed,
        SKFontStyleSlant.Italic
    );

    private readonly IReadOnlyList<IFontSource> sources;
    private readonly Action<LogLevel, string> log;
    private readonly Lazy<SKTypeface?> main;
    private readonly ConcurrentDictionary<int, bool> reported = new();

    public TypefaceChooser(IReadOnlyList<IFontSource> sources, Action<LogLevel, string> log)
    {
        this.sources = sources;
        this.log = log;
        main = new Lazy<SKTypeface?>(FindMain);
    }

    /// <summary>The game's own folder first, the system's fonts after.</summary>
    public static TypefaceChooser Game { get; } =
        new(
            [new FontFolder(Path.Combine(AppContext.BaseDirectory, Fonts.FolderName)), new SystemFonts()],
            static (level, message) => Runtime.Running?.Options.Log(level, message)
        );

    /// <summary>The typeface of the game's family, which draws all that it can; none when no source holds it.</summary>
    public SKTypeface? Main => main.Value;

    /// <summary>Nothing when no typeface at all has the character.</summary>
    public SKTypeface? For(int character, string language)
    {
        if (Draws(Main, character))
            return Main;

        SKTypeface?[] matches = [.. sources.Select(source => source.MatchCharacter(character, language, Style))];
        if (matches.FirstOrDefault(match => Draws(match, character)) is { } matched)
            return matched;

        SKTypeface? any = sources
            .SelectMany(source => source.All(Style))
            .FirstOrDefault(found => Draws(found, character));
        if (reported.TryAdd(character, true))
            log(LogLevel.Error, Complaint(character, matches, any));
        return any;
    }

    /// <summary>A typeface without glyphs draws nothing, whatever it claims.</summary>
    public static bool Draws(SKTypeface? typeface, int character)
    {
        if (typeface is null || typeface.GlyphCount == 0)
            return false;
        using var font = new SKFont(typeface);
        return font.GetGlyph(character) != 0;
    }

    private SKTypeface? FindMain()
    {
        SKTypeface? found = sources
            .SelectMany(source => Families.Select(family => source.MatchFamily(family, Style)))
            .FirstOrDefault(HasGlyphs);
        if (found is null)
            log(
                LogLevel.Warning,
                $"Neither {string.Join(" nor ", sources.Select(source => source.Name))} hold any of "
                    + $"{string.Join(", ", Families)}, so each character is drawn in a font found for it."
            );
        return found;
    }

    private string Complaint(int character, SKTypeface?[] matches, SKTypeface? any)
    {
        bool printable = !Rune.IsControl(new Rune(character)) && !Rune.IsWhiteSpace(new Rune(character));
        string shown = (printable ? $"\"{char.ConvertFromUtf32(character)}\" " : "") + $"(U+{character:X4})";
        IEnumerable<string> tried = matches
            .Select((match, i) => $"the match of {sources[i].Name} ({Describe(match)})")
            .Prepend(Main is null ? "the game's families (none at hand)" : Describe(Main));
        string outcome = any is null ? "no font at all has it" : $"drawn in {any.FamilyName} instead";
        return $"No font draws {shown}: tried {string.Join(", ", tried)}; {outcome}.";
    }

    private static string Describe(SKTypeface? typeface) =>
        typeface is null ? "none"
        : typeface.GlyphCount == 0
            ? $"{(typeface.FamilyName is "" ? "a typeface" : typeface.FamilyName)} without glyphs"
        : typeface.FamilyName;

    private static bool HasGlyphs(SKTypeface? typeface) => typeface is { GlyphCount: > 0 };
}
