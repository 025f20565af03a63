namespace Drovask.Game;

/// <summary>A routine that its owner ticks by hand. Stopped ones are kept and started again, so ticking allocates nothing.</summary>
public abstract class CustomRoutine<T>
    where T : CustomRoutine<T>, new()
{
    private static readonly Queue<T> routines = [];
    private static readonly List<T> activeRoutines = [];
    private static readonly Queue<T> stops = [];

    public static T Start()
    {
        if (!routines.TryDequeue(out T? routine))
        {
            routine = new T();
            routine.Create();
        }
        activeRoutines.Add(routine);
        routine.Initialize();
        return routine;
    }

    /// <summary>Retires the routine at the end of the next tick. Stopping one that is not running does nothing.</summary>
    public static void Stop(T routine)
    {
        if (activeRoutines.Contains(routine) && !stops.Contains(routine))
            stops.Enqueue(routine);
    }

    public static void UpdateRoutines()
    {
        for (int i = 0; i < activeRoutines.Count; i++)
            activeRoutines[i].UpdateRoutine();

        while (stops.TryDequeue(out T? stopped))
        {
            routines.Enqueue(stopped);
            activeRoutines.Remove(stopped);
        }
    }

    /// <summary>Called once, when the object is made.</summary>
    protected virtual void Create() { }

    /// <summary>Called at every start.</summary>
    protected abstract void Initialize();

    protected abstract void UpdateRoutine();
}
