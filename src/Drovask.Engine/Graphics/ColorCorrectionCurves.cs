namespace Drovask.Engine;

/// <summary>Grades the picture of the camera on the same object. Of several, the first enabled one counts.</summary>
public sealed class ColorCorrectionCurves : Component
{
    /// <summary>What black, a third, two thirds and white become. Each channel follows a smooth curve through the four.</summary>
    public Color Black { get; init; } = Color.Black;

    /// <inheritdoc cref="Black"/>
    public Color Dark { get; init; } = Color.White.Shade(1 / 3f);

    /// <inheritdoc cref="Black"/>
    public Color Light { get; init; } = Color.White.Shade(2 / 3f);

    /// <inheritdoc cref="Black"/>
    public Color White { get; init; } = Color.White;

    /// <summary>0 is grey, 1 leaves colours as they are.</summary>
    public float Saturation { get; init; } = 1;
}
