namespace Drovask.Game;

/// <summary>A pool of plain objects, oldest first. It trusts its callers to give back each item once.</summary>
public sealed class YPool<T>
    where T : new()
{
    private readonly Queue<T> pool;

    /// <summary>Items handed out, less items given back.</summary>
    private int parity;

    public YPool(int preAllocateCount)
    {
        pool = new Queue<T>(Math.Max(preAllocateCount, 0));
        for (int i = 0; i < preAllocateCount; i++)
            pool.Enqueue(new T());
    }

    public bool AllRecycled => parity == 0;

    public T Get()
    {
        parity++;
        return pool.TryDequeue(out T? item) ? item : new T();
    }

    public void Recycle(T item)
    {
        parity--;
        pool.Enqueue(item);
    }
}
