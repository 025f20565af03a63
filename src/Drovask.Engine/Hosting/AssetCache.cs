using System.Collections.Concurrent;

namespace Drovask.Engine;

/// <summary>
/// Things that are costly to make and never change (meshes, pictures, waveforms, baked navigation), made once for the
/// whole process, on any thread. Launches that run side by side share a value when its type is the engine's or .NET's.
/// </summary>
public static class AssetCache
{
    /// <summary>The maker must not touch the running game: it may run in the background, or not at all.</summary>
    public static T Get<T>(string key, Func<T> make) =>
        Shelf<T>.Items.GetOrAdd(key, static (_, make) => new Lazy<T>(make), make).Value;

    public static void Forget<T>(string key) => Shelf<T>.Items.TryRemove(key, out _);

    private static class Shelf<T>
    {
        public static readonly ConcurrentDictionary<string, Lazy<T>> Items = new();
    }
}
