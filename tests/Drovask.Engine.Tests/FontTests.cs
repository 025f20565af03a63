using SkiaSharp;

namespace Drovask.Engine.Tests;

public sealed class FontTests
{
    private const int Unassigned = 0x10FFFD;

    private static readonly SKTypeface Condensed = SKFontManager.Default.MatchFamily(
        "Roboto Condensed",
        SKFontStyle.Bold
    );

    private readonly List<(LogLevel Level, string Message)> log = [];

    [Theory]
    [InlineData("every lookup misses")]
    [InlineData("every lookup gives a typeface without glyphs")]
    public void A_character_that_no_lookup_finds_is_drawn_in_any_font_that_has_it_after_one_error(string fonts)
    {
        SKTypeface? match = fonts == "every lookup misses" ? null : SKTypeface.Empty;
        var typefaces = new TypefaceChooser([new StubFonts(match, SKTypeface.Empty, Condensed)], Record);

        Glyph[] glyphs = [Glyph.Load('Ж', "ru", typefaces), Glyph.Load('Ж', "en", typefaces)];

        Assert.All(glyphs, glyph => Assert.False(glyph.IsMissing));
        Assert.All(glyphs, glyph => Assert.True(glyph.Shape.Bounds.Width > 0 && glyph.Advance > 0));
        (LogLevel level, string message) = Assert.Single(log, line => line.Level == LogLevel.Error);
        Assert.Contains("\"Ж\" (U+0416)", message);
        Assert.Contains("the stub's fonts", message);
        Assert.Contains(Condensed.FamilyName, message);
    }

    [Fact]
    public void A_character_that_no_font_has_is_missing_and_said_so_once()
    {
        var typefaces = new TypefaceChooser([new StubFonts(Condensed, Condensed)], Record);

        Assert.True(Glyph.Load(Unassigned, "en", typefaces).IsMissing);
        Assert.True(Glyph.Load(Unassigned, "ja", typefaces).IsMissing);
        Assert.Contains("U+10FFFD", Assert.Single(log).Message);
    }

    private void Record(LogLevel level, string message) => log.Add((level, message));

    /// <summary>Answers every match with the same typeface, and holds the others besides.</summary>
    private sealed class StubFonts(SKTypeface? match, params SKTypeface[] held) : IFontSource
    {
        public string Name => "the stub's fonts";

        public SKTypeface? MatchFamily(string family, SKFontStyle style) => match;

        public SKTypeface? MatchCharacter(int character, string language, SKFontStyle style) => match;

        public IEnumerable<SKTypeface> All(SKFontStyle style) => held;
    }
}
