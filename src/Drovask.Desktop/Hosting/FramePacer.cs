using System.Diagnostics;

namespace Drovask.Desktop;

/// <summary>Holds frames to a rate, and measures them.</summary>
internal sealed class FramePacer
{
    private readonly Stopwatch clock = Stopwatch.StartNew();
    private double lastFrame;
    private double due;
    private double period;

    /// <summary>Whether a good part of this frame's time is still left.</summary>
    public bool HasTimeToSpare => clock.Elapsed.TotalSeconds < due + period * 0.7;

    /// <summary>Waits until the next frame is due, and returns the seconds since the last.</summary>
    public float Next(int framesPerSecond)
    {
        // Each frame is due a period after the last was due, not after it began, so that late wakings do not add up.
        period = 1.0 / Math.Max(framesPerSecond, 1);
        due = Math.Max(due + period, clock.Elapsed.TotalSeconds - period);
        double early = due - clock.Elapsed.TotalSeconds;
        if (early > 0)
            Thread.Sleep(TimeSpan.FromSeconds(early));

        double previous = lastFrame;
        lastFrame = clock.Elapsed.TotalSeconds;
        return (float)(lastFrame - previous);
    }
}
