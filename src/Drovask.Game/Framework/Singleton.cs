namespace Drovask.Game;

/// <summary>The base of the long-lived services: finds the one live object of a type, and never makes one.</summary>
public abstract class Singleton<T> : Component
    where T : Singleton<T>
{
    private static readonly Lock _lock = new();
    private static bool applicationIsQuitting;

    /// <summary>Most services store themselves here at their creation, which saves the search.</summary>
    protected static T? _instance;

    /// <summary>
    /// The service, for callers that only run while it exists: its absence is a fault in the order of start-up, and
    /// is named as one. Callers that may run without it ask <see cref="Instance"/>.
    /// </summary>
    public static T Live =>
        Instance ?? throw new InvalidOperationException($"{typeof(T).Name} is not in the scene, or is gone.");

    /// <summary>The live object, or nothing while none exists and for good once one has been destroyed.</summary>
    public static T? Instance
    {
        get
        {
            if (_instance.IsAlive())
                return _instance;
            if (applicationIsQuitting)
                return null;

            lock (_lock)
                return _instance = Search();
        }
    }

    public static bool IsInstanced => _instance.IsAlive();

    protected override void OnDestroy()
    {
        applicationIsQuitting = true;
        _instance = null;
    }

    private static T? Search()
    {
        List<T> found = SceneSet.Current.FindAll<T>();
        if (found.Count > 1)
            Log.Error(
                "[Singleton] Something went really wrong  - there should never be more than 1 singleton! Reopening the scene might fix it."
            );
        return found.FirstOrDefault();
    }
}
