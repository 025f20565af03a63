namespace Drovask.Engine;

/// <summary>How letters are drawn. They are white with a dark outline, and take the label's colour as a tint.</summary>
public sealed record TextStyle
{
    /// <summary>How much the strokes are thickened beyond bold. This and the lengths below are fractions of the font size.</summary>
    public float Weight { get; init; }

    public float Outline { get; init; }

    /// <summary>How far a hard shadow drops below the outline.</summary>
    public float Shadow { get; init; }

    /// <summary>Extra room between letters.</summary>
    public float Tracking { get; init; }

    public bool Uppercase { get; init; }
}

/// <summary>Where a text sits in its frame.</summary>
public enum TextAlign
{
    UpperLeft,
    UpperCenter,
    UpperRight,
    MiddleLeft,
    MiddleCenter,
    MiddleRight,
    LowerLeft,
    LowerCenter,
    LowerRight,
}
