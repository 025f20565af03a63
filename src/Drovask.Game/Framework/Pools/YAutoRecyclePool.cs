namespace Drovask.Game;

/// <summary>A pool of plain objects that remembers what it handed out, so that it can take everything back at once.</summary>
public sealed class YAutoRecyclePool<T>(int preAllocateCount)
    where T : new()
{
    private readonly YPool<T> pool = new(preAllocateCount);
    private readonly List<T> recycler = [];

    public bool AllRecycled => recycler.Count == 0;

    public T Get()
    {
        T item = pool.Get();
        recycler.Add(item);
        return item;
    }

    public void Recycle(T item)
    {
        recycler.Remove(item);
        pool.Recycle(item);
    }

    public void RecycleAll()
    {
        foreach (T item in recycler)
            pool.Recycle(item);
        recycler.Clear();
    }
}
