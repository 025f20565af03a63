namespace Drovask.Engine;

/// <summary>What a routine yields to say when it wants to go on.</summary>
public readonly record struct Wait
{
    internal enum Kinds
    {
        NextFrame,
        EndOfFrame,
        GameTime,
        RealTime,
    }

    private Wait(Kinds kind, float seconds = 0) => (Kind, Duration) = (kind, seconds);

    public static Wait NextFrame => default;

    /// <summary>After this frame has been drawn, or after the next when asked from there.</summary>
    public static Wait EndOfFrame => new(Kinds.EndOfFrame);

    internal Kinds Kind { get; }
    internal float Duration { get; }
    internal Task? Work { get; private init; }

    /// <summary>Game time, which stands still while the time scale is 0.</summary>
    public static Wait Seconds(float seconds) => new(Kinds.GameTime, seconds);

    public static Wait RealSeconds(float seconds) => new(Kinds.RealTime, seconds);

    /// <summary>The first later frame in which the work has ended, well or not.</summary>
    public static Wait Until(Task work) => new() { Work = work };
}
