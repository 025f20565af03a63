/*
 * Checks how TypefaceChooser settles on a typeface when it is given a list of font sources, and
 * what it reports when the lookups fail. A test builds a chooser over stub sources or over a
 * temporary folder, loads glyphs or asks for typefaces, and then reads `log`, which Record fills
 * as the chooser's callback. xUnit makes a new instance for each test case, so each starts with an
 * empty log and the counts of messages hold.
 */
using SkiaSharp;

namespace Drovask.Engine.Tests;

public sealed class FontTests
{
    /// <summary>
    /// A code point for private use, to which Unicode gives no character, so Condensed is expected
    /// to have no glyph for it.
    /// </summary>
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
        // A lookup can fail in two ways, with null or with a typeface that lacks the glyph, and
        // both must lead on to the fonts that the source holds.
        SKTypeface? match = fonts == "every lookup misses" ? null : SKTypeface.Empty;
        // The empty typeface stands before Condensed, so the search must go past a held font
        // without the glyph.
        var typefaces = new TypefaceChooser([new StubFonts(match, SKTypeface.Empty, Condensed)], Record);

        // The same character is asked for in two languages, yet one error is expected: the report
        // goes by character.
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
        // No filter by level here, so this one message must be the whole log.
        Assert.Contains("U+10FFFD", Assert.Single(log).Message);
    }

    [Fact]
    public void The_fonts_beside_the_program_come_before_the_systems_and_a_licence_among_them_is_passed_over()
    {
        DirectoryInfo folder = Directory.CreateTempSubdirectory("drovask-fonts");
        try
        {
            SKTypeface ideographs = SKFontManager.Default.MatchCharacter('字');
            File.WriteAllBytes(Path.Combine(folder.FullName, "a.ttf"), BytesOf(Condensed));
            File.WriteAllBytes(Path.Combine(folder.FullName, "b.ttf"), BytesOf(ideographs));
            File.WriteAllText(Path.Combine(folder.FullName, "LICENCE.txt"), "Licensed.");
            var own = new FontFolder(folder.FullName);
            var typefaces = new TypefaceChooser([own, new SystemFonts()], Record);

            Assert.Equal(
                [Condensed.FamilyName, ideographs.FamilyName],
                own.All(SKFontStyle.Normal).Select(typeface => typeface.FamilyName)
            );
            // Identity is compared, as the system has fonts of these families too and a matching
            // name would not tell whose was chosen.
            Assert.Same(own.MatchFamily(Condensed.FamilyName, SKFontStyle.Bold), typefaces.Main);
            Assert.Same(own.MatchCharacter('字', "ja", SKFontStyle.Bold), typefaces.For('字', "ja"));
            Assert.Empty(log);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private static byte[] BytesOf(SKTypeface typeface)
    {
        using SKStreamAsset stream = typeface.OpenStream();
        byte[] bytes = new byte[stream.Length];
        stream.Read(bytes, bytes.Length);
        return bytes;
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
