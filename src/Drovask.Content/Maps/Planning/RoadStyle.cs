namespace Drovask.Content;

/// <summary>What a road is made of and how it is marked.</summary>
/// <param name="Verge">The gravel or slush along its edges.</param>
public sealed record RoadStyle(float Width, Color Surface, Color Verge)
{
    /// <summary>Two ruts worn into whatever the ground is.</summary>
    public static RoadStyle Track { get; } =
        new(9, Landscape.Tone(0.07f), default)
        {
            Ruts = Landscape.Tone(-0.34f),
            Wear = 0.9f,
            ShadesGround = true,
        };

    /// <summary>The darker or lighter bands that wheels have worn.</summary>
    public Color? Ruts { get; init; }

    public Color? CentreLine { get; init; }
    public Color? EdgeLines { get; init; }

    /// <summary>Makes it a railway.</summary>
    public (Color Rail, Color Sleeper)? Rails { get; init; }

    /// <summary>From 0 for new to 1 for crumbling: ragged edges, uneven tone, gaps in the paint.</summary>
    public float Wear { get; init; } = 1;

    /// <summary>Its colours are each a <see cref="Landscape.Tone"/> of the ground that it runs over.</summary>
    public bool ShadesGround { get; init; }

    /// <summary>Where roads cross, the higher rank lies on top. From 0 to 2.</summary>
    public int Rank { get; init; }
}
