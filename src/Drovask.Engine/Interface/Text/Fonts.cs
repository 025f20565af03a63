using System.Text;

namespace Drovask.Engine;

/// <summary>What the fonts can write, and where a published game keeps its own.</summary>
public static class Fonts
{
    /// <summary>Beside the program. Its fonts come before the system's.</summary>
    public const string FolderName = "fonts";

    public static bool Have(Rune character, string language) => !Glyph.Of(character.Value, language).IsMissing;

    /// <summary>
    /// Loads the fonts and the shapes of these characters ahead of the first text that needs them. Safe on any thread.
    /// </summary>
    public static void Prepare(string characters, string language)
    {
        foreach (Rune character in characters.EnumerateRunes())
            _ = Glyph.Of(character.Value, language);
    }
}
