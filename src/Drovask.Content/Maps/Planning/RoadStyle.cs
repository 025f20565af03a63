namespace Drovask.Content;

/// <summary>What a road is made of and how it is marked.</summary>
/// <param name="Verge">The gravel or slush along its edges.</param>
public sealed record RoadStyle(float Width, Color Surface, Color Verge)
{
    /// <summary>The darker or lighter bands that wheels have worn.</summary>
    public Color? Ruts { get; init; }

    public Color? CentreLine { get; init; }
    public Color? EdgeLines { get; init; }

    /// <summary>From 0 for new to 1 for crumbling: ragged edges, uneven tone, gaps in the paint.</summary>
    public float Wear { get; init; } = 1;

    /// <summary>Where roads cross, the higher rank lies on top. From 0 to 2.</summary>
    public int Rank { get; init; }
}
