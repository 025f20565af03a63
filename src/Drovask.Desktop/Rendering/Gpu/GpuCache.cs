namespace Drovask.Desktop;

/// <summary>The graphics card's copies of meshes or textures. A copy that has not been drawn for a while is freed.</summary>
internal sealed class GpuCache<TSource, TCopy>(Func<TSource, TCopy> make)
    where TSource : class
    where TCopy : GpuCopy
{
    private const int IdleFrames = 900;

    private readonly Dictionary<TSource, TCopy> copies = [];
    private int frame;

    public TCopy this[TSource source]
    {
        get
        {
            if (!copies.TryGetValue(source, out TCopy? copy))
                copies[source] = copy = make(source);
            copy.Refresh();
            copy.LastUsed = frame;
            return copy;
        }
    }

    public void EndFrame()
    {
        if (++frame % (IdleFrames / 4) == 0)
            FreeIdle(IdleFrames);
    }

    /// <summary>Frees what has not been drawn in that many of the last frames.</summary>
    public void FreeIdle(int frames)
    {
        foreach ((TSource source, TCopy copy) in copies)
        {
            if (frame - copy.LastUsed > frames && copies.Remove(source))
                copy.Free();
        }
    }
}

/// <summary>Something in a <see cref="GpuCache{TSource, TCopy}"/>.</summary>
internal abstract class GpuCopy
{
    public int LastUsed { get; set; }

    /// <summary>Uploads the source, if it has changed since the last time.</summary>
    public abstract void Refresh();

    public abstract void Free();
}
