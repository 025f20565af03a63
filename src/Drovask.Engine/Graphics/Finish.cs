namespace Drovask.Engine;

/// <summary>How a vertex takes the light, so that one mesh can hold paint, chrome and lamps.</summary>
/// <param name="Gloss">The strength of the sun's highlight.</param>
/// <param name="Glow">How far the colour shows whatever the light.</param>
public readonly record struct Finish(byte Gloss, byte Glow)
{
    public static Finish Matte => default;
    public static Finish Satin => new(90, 0);
    public static Finish Shiny => new(255, 0);
    public static Finish Glowing => new(0, 255);
}
