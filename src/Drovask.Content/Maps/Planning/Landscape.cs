namespace Drovask.Content;

/// <summary>A map's bare land. Neither function need repeat: they are blended across the wrap.</summary>
/// <param name="Height">For each x and z. Roads and pads level it to 0. Enemies do not spawn above 10.7 m.</param>
/// <param name="Colour">For each point of the ground.</param>
/// <param name="Lee">Tints the slopes that face away from the sun.</param>
public sealed record Landscape(Func<float, float, float> Height, Func<Vector3, Color> Colour, Color Lee)
{
    /// <summary>How much lighter or darker one facet may be than the next.</summary>
    public float FacetTone { get; init; } = 0.02f;

    /// <summary>Whether there is a facet round a point. Props must cover the ragged edge of what is left out.</summary>
    public Func<Vector3, bool> HasGround { get; init; } = _ => true;

    /// <summary>Facets along the side of a chunk.</summary>
    public int Fineness { get; init; } = 12;

    /// <summary>Stamps cover all of it, so the land itself is driven on but never drawn.</summary>
    public bool IsBuiltOver { get; init; }

    /// <summary>The paint of a mark that shades the ground: -1 is the colour of the lee, 0 leaves it alone, 1 is white.</summary>
    public static Color Tone(float lightness) => Color.White.Shade((lightness + 1) / 2);

    public Color Shaded(Color ground, Color tone) =>
        tone.R < 0.5f ? Color.Lerp(Lee, ground, tone.R * 2) : Color.Lerp(ground, Color.White, tone.R * 2 - 1);
}
