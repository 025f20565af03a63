namespace Drovask.Game;

/// <summary>Sets the character size of a text that stands among 3D objects, which is its object's scale, for each script.</summary>
public sealed class FontSizeFixes : Component
{
    public float europeanFontSizeFix = 1;
    public float russianFontSizeFix = 1;
    public float chineseFontSizeFix = 1;

    protected override void OnCreate() =>
        Owner.LocalScale = new Vector3(
            LanguageFixes.ByScript(europeanFontSizeFix, russianFontSizeFix, chineseFontSizeFix)
        );
}
