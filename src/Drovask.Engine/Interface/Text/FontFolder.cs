using SkiaSharp;

namespace Drovask.Engine;

/// <summary>The font files in one folder, such as those that a published game carries beside its program.</summary>
internal sealed class FontFolder(string path) : IFontSource
{
    private const int ItalicMismatch = 1000;
    private const int WidthStepWeight = 100;

    private static readonly string[] Extensions = [".ttf", ".otf"];

    private readonly Lazy<SKTypeface[]> typefaces = new(() => Load(path));

    public string Name => "the game's fonts";

    public SKTypeface? MatchFamily(string family, SKFontStyle style) =>
        typefaces
            .Value.Where(typeface => IsOf(typeface, family))
            .OrderBy(typeface => Distance(typeface.FontStyle, style))
            .FirstOrDefault();

    public SKTypeface? MatchCharacter(int character, string language, SKFontStyle style) =>
        typefaces
            .Value.Where(typeface => TypefaceChooser.Draws(typeface, character))
            .OrderBy(typeface => Distance(typeface.FontStyle, style))
            .FirstOrDefault();

    public IEnumerable<SKTypeface> All(SKFontStyle style) => typefaces.Value;

    /// <summary>
    /// Some font managers name a condensed face after its wider family ("Roboto"), so the PostScript name
    /// ("RobotoCondensed-BoldItalic"), which keeps the whole family, is asked too.
    /// </summary>
    private static bool IsOf(SKTypeface typeface, string family) =>
        string.Equals(typeface.FamilyName, family, StringComparison.OrdinalIgnoreCase)
        || string.Equals(
            typeface.PostScriptName.Split('-')[0],
            family.Replace(" ", ""),
            StringComparison.OrdinalIgnoreCase
        );

    /// <summary>A file that is not a font is passed over: the folder may also hold the fonts' licences.</summary>
    private static SKTypeface[] Load(string path) =>
        Directory.Exists(path)
            ?
            [
                .. Directory
                    .EnumerateFiles(path)
                    .Where(file => Extensions.Contains(Path.GetExtension(file), StringComparer.OrdinalIgnoreCase))
                    .Order(StringComparer.Ordinal)
                    .Select(file => SKTypeface.FromFile(file))
                    .OfType<SKTypeface>(),
            ]
            : [];

    /// <summary>A wrong slant outweighs any width, and a width step outweighs any weight.</summary>
    private static int Distance(SKFontStyle found, SKFontStyle wanted)
    {
        bool sameSlant = (found.Slant == SKFontStyleSlant.Upright) == (wanted.Slant == SKFontStyleSlant.Upright);
        return Math.Abs(found.Weight - wanted.Weight)
            + WidthStepWeight * Math.Abs(found.Width - wanted.Width)
            + (sameSlant ? 0 : ItalicMismatch);
    }
}
