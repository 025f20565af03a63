/*
 * Looks up named children of the owner and keeps each one found in a dictionary by kind, so later
 * calls skip the search.
 */
namespace Drovask.Game;

/// <summary>The base of every view: finds children by name, once.</summary>
public class FinderBaseClass : Component
{
    private readonly Dictionary<string, Label> labels = [];
    private readonly Dictionary<string, SceneObject> gameobjects = [];

    public Label? getLabel(string name) => Cached(labels, name, static child => child.Get<Label>());

    /// <summary>
    /// A destroyed view answers null even for a name it has cached.
    /// </summary>
    public SceneObject? getGO(string name) => IsDestroyed ? null : Cached(gameobjects, name, static child => child);

    private T? Cached<T>(Dictionary<string, T> cache, string name, Func<SceneObject, T?> take)
        where T : class
    {
        if (cache.TryGetValue(name, out T? known))
            return known;
        if (Owner.Find(name) is { } child && take(child) is { } found)
            return cache[name] = found;

        // A miss is not stored, so a child added later can still be found.
        Log.Info("Null Reference: " + name);
        return null;
    }
}
