namespace Drovask.Engine;

/// <summary>Turns the host's frame durations into game time and fixed steps.</summary>
internal sealed class FrameClock
{
    public const float ShortestStep = 0.001f;

    /// <summary>A stall counts for no more than this, so that it never becomes a burst of steps.</summary>
    private const float LongestFrame = 0.1f;

    private double unstepped;

    public float Scale { get; set; } = 1;
    public float FixedStep { get; set; } = 0.02f;
    public bool InFixedStep { get; set; }
    public float Delta { get; private set; }
    public float RealDelta { get; private set; }
    public double Now { get; private set; }
    public double RealNow { get; private set; }
    public int FrameCount { get; private set; }

    /// <summary>How far this frame lies between the last fixed step and the next, from 0 to 1.</summary>
    public float StepFraction => Maths.Clamp01((float)(unstepped / FixedStep));

    public void BeginFrame(float seconds)
    {
        RealDelta = MathF.Min(seconds, LongestFrame);
        Delta = RealDelta * Scale;
        RealNow += RealDelta;
        Now += Delta;
        unstepped += Delta;
        FrameCount++;
    }

    public bool TakeStep()
    {
        if (unstepped < FixedStep)
            return false;

        unstepped -= FixedStep;
        return true;
    }
}
