using System.Text;

namespace Drovask.Engine;

/// <summary>What the system's fonts can write.</summary>
public static class Fonts
{
    public static bool Have(Rune character, string language) => !Glyph.Of(character.Value, language).IsMissing;
}
