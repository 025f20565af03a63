namespace Drovask.Game;

/// <summary>Sets the character size of its object's 3D text for each script.</summary>
public sealed class FontSizeFixes : Component
{
    public required float europeanFontSizeFix;
    public required float russianFontSizeFix;
    public required float chineseFontSizeFix;

    protected override void OnCreate() =>
        Owner.Require<TextMesh>().CharacterSize = LanguageFixes.ByScript(
            europeanFontSizeFix,
            russianFontSizeFix,
            chineseFontSizeFix
        );
}
