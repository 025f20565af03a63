namespace Drovask.Engine;

/// <summary>A scene's ambient light and haze. The active scene's are the ones in force.</summary>
public sealed class Atmosphere
{
    /// <summary>The ambient light on faces that look up, and so the tint of shadows.</summary>
    public Color SkyLight { get; set; } = new(0.58f, 0.54f, 0.7f);

    /// <summary>The ambient light on faces that look down.</summary>
    public Color GroundLight { get; set; } = new(0.42f, 0.36f, 0.32f);

    public Color FogColor { get; set; } = new(0.8f, 0.8f, 0.85f);

    /// <summary>Metres from the camera.</summary>
    public float FogStart { get; set; } = 120;

    public float FogEnd { get; set; } = 700;
}
