/*
 * Steps routines by the runtime's clock: Start runs the first step at once, and Resume runs each
 * later one when it is due. The end-of-frame pass also drops routines that are no longer running.
 */
namespace Drovask.Engine;

/// <summary>Resumes routines in the order in which they were started.</summary>
internal sealed class RoutineRunner(Runtime runtime)
{
    private readonly List<Routine> routines = [];

    /// <summary>On an inactive object the routine never runs.</summary>
    public Routine Start(Component host, IEnumerator<Wait> steps)
    {
        var routine = new Routine(host, steps);
        if (!routine.IsRunning)
        {
            routine.Stop();
            return routine;
        }

        routines.Add(routine);
        routine.Step(runtime.Clock);
        return routine;
    }

    public void StopAll(Component host)
    {
        foreach (Routine routine in routines)
        {
            if (routine.Host == host)
                routine.Stop();
        }
    }

    public void Resume(bool endOfFrame)
    {
        // The count is fixed before the loop, so a routine started by one of these steps, already
        // stepped once in Start, waits for a later pass.
        for (int i = 0, count = routines.Count; i < count; i++)
        {
            if (routines[i].IsDue(runtime.Clock, endOfFrame) && routines[i].IsRunning)
                routines[i].Step(runtime.Clock);
        }
        if (endOfFrame)
            routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
