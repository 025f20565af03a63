namespace Drovask.Game;

/// <summary>
/// Timed callbacks. Each runs as a routine of its launcher and is dropped with it; without a launcher it runs on a host
/// that outlives every scene.
/// </summary>
public static partial class Utils
{
    private const string CallerName = "CoRoutineCaller";

    private static readonly Dictionary<int, bool> intervals = [];
    private static EmptyBehaviour? invoker;
    private static int intervalCoroutines;

    public static EmptyBehaviour getCaller()
    {
        if (invoker.IsAlive())
            return invoker;

        SceneObject? host = SceneSet.Current.FindNamed(CallerName);
        if (host is null)
        {
            host = new SceneObject(CallerName);
            host.KeepAcrossScenes();
        }
        return invoker = host.Get<EmptyBehaviour>() ?? host.Add(new EmptyBehaviour());
    }

    public static void StartCoroutine(IEnumerator<Wait> routine, Component? launcher = null) =>
        (launcher ?? getCaller()).StartRoutine(routine);

    /// <summary>Calls the action after a delay in game time.</summary>
    public static void CallDelayCoroutine(Action action, float delay, Component? launcher = null) =>
        (launcher ?? getCaller()).After(delay, action);

    public static void CallWaitFrameCoroutine(Action action, int frame, Component? launcher = null) =>
        StartCoroutine(AfterFrames(action, frame), launcher);

    /// <summary>Calls back at once and then at every interval, with the id that stops it.</summary>
    public static int CallIntervalCoroutine(Action<int>? callback, float intervalSeconds, Component? launcher = null)
    {
        int id = ++intervalCoroutines;
        intervals[id] = true;
        StartCoroutine(AtIntervals(id, callback, intervalSeconds), launcher);
        return id;
    }

    public static void StopIntervalCoroutine(int id)
    {
        if (intervals.ContainsKey(id))
            intervals[id] = false;
    }

    private static IEnumerator<Wait> AfterFrames(Action action, int frames)
    {
        for (int i = 0; i < frames; i++)
            yield return Wait.EndOfFrame;
        action();
    }

    private static IEnumerator<Wait> AtIntervals(int id, Action<int>? callback, float seconds)
    {
        while (intervals[id])
        {
            callback?.Invoke(id);
            yield return Wait.Seconds(seconds);
        }
        intervals.Remove(id);
    }
}
