using System.Collections.Concurrent;
using SkiaSharp;

namespace Drovask.Engine;

/// <summary>One character's shape from the system's fonts, bold and leaning, at font size 1 with its origin on the baseline.</summary>
internal sealed record Glyph(SKPath Shape, float Advance, bool IsMissing)
{
    /// <summary>Large enough that a font's hinting and rounding leave no mark.</summary>
    private const float SampleSize = 256;

    /// <summary>The lean given to a font that has no italic of its own.</summary>
    private const float ItalicSkew = -0.2f;

    /// <summary>The first that is installed is used: Linux's, then Windows's, macOS's, and plain stand-ins.</summary>
    // csharpier-ignore
    private static readonly string[] Families =
    [
        "Roboto Condensed", "Bahnschrift", "Avenir Next Condensed", "Arial Narrow", "Liberation Sans Narrow",
        "DejaVu Sans Condensed", "Arial",
    ];

    private static readonly Lazy<SKTypeface> Slanted = new(FindTypeface);
    private static readonly ConcurrentDictionary<(int, string), Lazy<Glyph>> Known = new();

    /// <summary>The language decides between the Chinese and Japanese forms of a character that both use.</summary>
    public static Glyph Of(int character, string language) =>
        Known.GetOrAdd((character, language), static key => new(() => Load(key.Item1, key.Item2))).Value;

    private static Glyph Load(int character, string language)
    {
        using var font = new SKFont(Slanted.Value, SampleSize) { Hinting = SKFontHinting.None };
        if (
            font.GetGlyph(character) == 0
            && SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, [language], character) is { } other
        )
            font.Typeface = other;
        font.Embolden = !font.Typeface.IsBold;
        font.SkewX = font.Typeface.IsItalic ? 0 : ItalicSkew;

        ushort id = font.GetGlyph(character);
        var shape = new SKPath();
        using SKPath? large = font.GetGlyphPath(id);
        large?.Transform(SKMatrix.CreateScale(1 / SampleSize, 1 / SampleSize), shape);
        return new Glyph(shape, font.MeasureText([id]) / SampleSize, id == 0);
    }

    private static SKTypeface FindTypeface()
    {
        var style = new SKFontStyle(SKFontStyleWeight.Bold, SKFontStyleWidth.Condensed, SKFontStyleSlant.Italic);
        return Families
                .Select(family => SKFontManager.Default.MatchFamily(family, style))
                .FirstOrDefault(found => found is not null)
            ?? SKTypeface.Default;
    }
}
