namespace Drovask.Engine;

/// <summary>The running game's clocks, in seconds. "Real" time ignores the time scale.</summary>
public static class GameTime
{
    private static FrameClock Clock => Runtime.Current.Clock;

    /// <summary>The game time that this frame covers, or inside a fixed step the step's length.</summary>
    public static float Delta => Clock.InFixedStep ? Clock.FixedStep : Clock.Delta;

    public static float RealDelta => Clock.RealDelta;

    /// <summary>Game time since launch.</summary>
    public static float Now => (float)Clock.Now;

    public static float RealNow => (float)Clock.RealNow;
    public static int FrameCount => Clock.FrameCount;

    public static float Scale
    {
        get => Clock.Scale;
        set => Clock.Scale = MathF.Max(value, 0);
    }

    public static float FixedStep
    {
        get => Clock.FixedStep;
        set => Clock.FixedStep = MathF.Max(value, FrameClock.ShortestStep);
    }
}
