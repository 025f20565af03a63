using SkiaSharp;

namespace Drovask.Engine;

/// <summary>The fonts that the system has installed, as its font manager finds them.</summary>
internal sealed class SystemFonts : IFontSource
{
    public string Name => "the system's fonts";

    public SKTypeface? MatchFamily(string family, SKFontStyle style) =>
        SKFontManager.Default.MatchFamily(family, style);

    public SKTypeface? MatchCharacter(int character, string language, SKFontStyle style) =>
        SKFontManager.Default.MatchCharacter(null, style, [language], character);

    /// <summary>The system's default first, since it is the likeliest to cover much.</summary>
    public IEnumerable<SKTypeface> All(SKFontStyle style) =>
        SKFontManager
            .Default.FontFamilies.Select(family => SKFontManager.Default.MatchFamily(family, style))
            .Prepend(SKTypeface.Default)
            .OfType<SKTypeface>();
}
