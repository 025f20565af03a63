namespace Drovask.Engine;

/// <summary>Darkens the edges of the picture of the camera on the same object.</summary>
public sealed class Vignette : Component
{
    public const float GreatestPower = 6;

    /// <summary>From 0 (none) to <see cref="GreatestPower"/>.</summary>
    public float VignettePower
    {
        get;
        set => field = Math.Clamp(value, 0, GreatestPower);
    } = 5;
}
