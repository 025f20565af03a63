namespace Drovask.Content;

/// <summary>A colour and how it takes the light. A bare <see cref="Engine.Color"/> is a matte paint.</summary>
public readonly record struct Paint(Color Color, Finish Finish = default)
{
    public static implicit operator Paint(Color color) => new(color);

    public static Paint Matte(int rgb) => new(Color.Hex(rgb));

    public static Paint Satin(int rgb) => new(Color.Hex(rgb), Finish.Satin);

    public static Paint Shiny(int rgb) => new(Color.Hex(rgb), Finish.Shiny);

    public static Paint Glowing(int rgb) => new(Color.Hex(rgb), Finish.Glowing);

    /// <summary>Darker below 1, lighter above.</summary>
    public Paint Shade(float factor) => this with { Color = Color.Shade(factor) };

    public Paint Toward(Paint other, float t) => this with { Color = Color.Lerp(Color, other.Color, t) };

    public Paint With(Finish finish) => this with { Finish = finish };
}
