namespace Drovask.Game;

/// <summary>Sets the font size of its object's label for each script.</summary>
public sealed class FontSizeFixesUI : Component
{
    public required int europeanFontSizeFix;
    public required int russianFontSizeFix;
    public required int chineseFontSizeFix;

    protected override void OnCreate() =>
        Owner.Require<Label>().FontSize = LanguageFixes.ByScript(
            europeanFontSizeFix,
            russianFontSizeFix,
            chineseFontSizeFix
        );
}
