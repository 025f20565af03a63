/*
 * Runs an iterator of waits: Step advances it and records the wait, frame and due time that IsDue
 * later tests. An end by Stop, by the last step or by a survived exception is final.
 */
namespace Drovask.Engine;

/// <summary>A timed sequence of steps that belongs to a component.</summary>
public sealed class Routine
{
    private readonly IEnumerator<Wait> steps;
    /// <summary>
    /// Compared with the host's current count, so that switching the object off and on again does
    /// not revive the routine.
    /// </summary>
    private readonly int deactivationsAtStart;
    private bool ended;
    private Wait wait;
    private int frameOfLastStep;
    private double due;

    internal Routine(Component host, IEnumerator<Wait> steps)
    {
        (Host, this.steps) = (host, steps);
        deactivationsAtStart = host.Owner.Deactivations;
    }

    public bool IsRunning =>
        !ended && !Host.IsDestroyed && Host.Owner.IsActive && Host.Owner.Deactivations == deactivationsAtStart;

    internal Component Host { get; }

    public void Stop() => ended = true;

    /// <summary>
    /// End-of-frame waits come due only when endOfFrame is true, the rest only when it is false and
    /// in a later frame than their last step.
    /// </summary>
    internal bool IsDue(FrameClock clock, bool endOfFrame) =>
        wait.Kind switch
        {
            Wait.Kinds.EndOfFrame => endOfFrame,
            _ when endOfFrame || clock.FrameCount == frameOfLastStep => false,
            Wait.Kinds.GameTime => clock.Now >= due,
            Wait.Kinds.RealTime => clock.RealNow >= due,
            _ => wait.Work?.IsCompleted ?? true,
        };

    internal void Step(FrameClock clock)
    {
        try
        {
            if (!steps.MoveNext())
                ended = true;
        }
        catch (Exception error) when (Host.Runtime.Survives(error))
        {
            ended = true;
        }
        // Also reached when the step itself called Stop: its last wait is then ignored.
        if (ended)
            return;

        wait = steps.Current;
        frameOfLastStep = clock.FrameCount;
        // Counted from this step on the wait's own clock: a duration of 2 set at 10 is due from
        // 12.
        due = (wait.Kind == Wait.Kinds.RealTime ? clock.RealNow : clock.Now) + wait.Duration;
    }
}
