namespace Drovask.Game;

/// <summary>Raises or lowers a text for each script, whose letters sit differently on the line.</summary>
public sealed class FontFixes : Component
{
    public required Frame textRect;
    public float europeanFontHeightFix;
    public float russianFontHeightFix;
    public float chineseFontHeightFix;

    private Vector2 restPosition;

    protected override void OnCreate() => restPosition = textRect.Position;

    protected override void OnStart() =>
        textRect.Position =
            restPosition
            + Vector2.UnitY * LanguageFixes.ByScript(europeanFontHeightFix, russianFontHeightFix, chineseFontHeightFix);
}
