using System.Collections.Concurrent;
using SkiaSharp;

namespace Drovask.Engine;

/// <summary>One character's shape, bold and leaning, at font size 1 with its origin on the baseline.</summary>
internal sealed record Glyph(SKPath Shape, float Advance, bool IsMissing)
{
    /// <summary>Large enough that a font's hinting and rounding leave no mark.</summary>
    private const float SampleSize = 256;

    /// <summary>The lean given to a font that has no italic of its own.</summary>
    private const float ItalicSkew = -0.2f;

    private static readonly ConcurrentDictionary<(int, string), Lazy<Glyph>> Known = new();

    /// <summary>The language decides between the Chinese and Japanese forms of a character that both use.</summary>
    public static Glyph Of(int character, string language) =>
        Known
            .GetOrAdd((character, language), static key => new(() => Load(key.Item1, key.Item2, TypefaceChooser.Game)))
            .Value;

    public static Glyph Load(int character, string language, TypefaceChooser typefaces)
    {
        SKTypeface typeface = typefaces.For(character, language) ?? typefaces.Main ?? SKTypeface.Empty;
        using var font = new SKFont(typeface, SampleSize) { Hinting = SKFontHinting.None };
        font.Embolden = !font.Typeface.IsBold;
        font.SkewX = font.Typeface.IsItalic ? 0 : ItalicSkew;

        ushort id = font.GetGlyph(character);
        var shape = new SKPath();
        using SKPath? large = font.GetGlyphPath(id);
        large?.Transform(SKMatrix.CreateScale(1 / SampleSize, 1 / SampleSize), shape);
        return new Glyph(shape, font.MeasureText([id]) / SampleSize, id == 0);
    }
}
