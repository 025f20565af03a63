using SkiaSharp;

namespace Drovask.Engine;

/// <summary>A place that typefaces come from: the game's own folder, or the system's fonts.</summary>
internal interface IFontSource
{
    /// <summary>How the log names it.</summary>
    string Name { get; }

    /// <summary>Nothing unless it holds that family, in the style nearest to the one asked for.</summary>
    SKTypeface? MatchFamily(string family, SKFontStyle style);

    /// <summary>A typeface that it thinks can draw the character; the language chooses between Chinese and Japanese forms.</summary>
    SKTypeface? MatchCharacter(int character, string language, SKFontStyle style);

    /// <summary>Every typeface that it holds, one to a family, for when the matches have failed.</summary>
    IEnumerable<SKTypeface> All(SKFontStyle style);
}
