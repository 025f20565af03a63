namespace Drovask.Engine;

/// <summary>A colour as it is shown (sRGB), each channel from 0 to 1. Alpha is not premultiplied.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Clear => new(0, 0, 0, 0);

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(int rgb) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f);

    public static Color Lerp(Color from, Color to, float t) =>
        new(
            Maths.Lerp(from.R, to.R, t),
            Maths.Lerp(from.G, to.G, t),
            Maths.Lerp(from.B, to.B, t),
            Maths.Lerp(from.A, to.A, t)
        );

    /// <summary>Moves each channel toward the target's by at most the step.</summary>
    public static Color MoveTowards(Color current, Color target, float maxStep) =>
        new(
            Maths.MoveTowards(current.R, target.R, maxStep),
            Maths.MoveTowards(current.G, target.G, maxStep),
            Maths.MoveTowards(current.B, target.B, maxStep),
            Maths.MoveTowards(current.A, target.A, maxStep)
        );

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>Darker below 1, lighter above; the opacity stays.</summary>
    public Color Shade(float factor) => new(R * factor, G * factor, B * factor, A);

    public Color WithAlpha(float alpha) => this with { A = alpha };
}
