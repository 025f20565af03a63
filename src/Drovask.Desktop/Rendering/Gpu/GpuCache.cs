using System.Runtime.CompilerServices;

namespace Drovask.Desktop;

/// <summary>
/// The graphics card's copies of meshes or textures. A copy that has not been drawn for a while is freed, unless it is
/// the only one: that is freed once its source is gone.
/// </summary>
internal sealed class GpuCache<TSource, TCopy>(Func<TSource, TCopy> make)
    where TSource : class
    where TCopy : GpuCopy
{
    private const int IdleFrames = 900;

    private readonly Dictionary<TSource, TCopy> copies = [];
    private readonly ConditionalWeakTable<TSource, TCopy> onlyCopies = [];
    private readonly List<(WeakReference<TSource> Source, TCopy Copy)> onlyCopiesToFree = [];
    private int frame;

    public TCopy this[TSource source]
    {
        get
        {
            if (!copies.TryGetValue(source, out TCopy? copy))
            {
                if (onlyCopies.TryGetValue(source, out TCopy? kept))
                    return kept;
                copies[source] = copy = make(source);
            }
            copy.Refresh();
            copy.LastUsed = frame;
            if (copy.IsTheOnlyCopy)
                KeepAsOnlyCopy(source, copy);
            return copy;
        }
    }

    public void EndFrame()
    {
        if (++frame % (IdleFrames / 4) == 0)
            FreeIdle(IdleFrames);
    }

    /// <summary>Frees what has not been drawn in that many of the last frames, and the only copies of what is gone.</summary>
    public void FreeIdle(int frames)
    {
        foreach ((TSource source, TCopy copy) in copies)
        {
            if (frame - copy.LastUsed > frames && copies.Remove(source))
                copy.Free();
        }

        onlyCopiesToFree.RemoveAll(kept =>
        {
            if (kept.Source.TryGetTarget(out _))
                return false;
            kept.Copy.Free();
            return true;
        });
    }

    private void KeepAsOnlyCopy(TSource source, TCopy copy)
    {
        copies.Remove(source);
        onlyCopies.Add(source, copy);
        onlyCopiesToFree.Add((new WeakReference<TSource>(source), copy));
    }
}

/// <summary>Something in a <see cref="GpuCache{TSource, TCopy}"/>.</summary>
internal abstract class GpuCopy
{
    public int LastUsed { get; set; }

    /// <summary>Whether its source has let its own data go, so that this copy must stay while the source lives.</summary>
    public virtual bool IsTheOnlyCopy => false;

    /// <summary>Uploads the source, if it has changed since the last time.</summary>
    public abstract void Refresh();

    public abstract void Free();
}
