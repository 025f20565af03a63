namespace Drovask.Game;

/// <summary>A pool of one template's instances. Idle ones wait inactive under a holder that outlives every scene.</summary>
public sealed class YGameObjectPool<T>
    where T : YGameObjectContainer<T>, new()
{
    private readonly Template template;
    private readonly SceneObject parent = new($"YGameObjectPool {typeof(T).FullName}");
    private readonly Queue<T> pool = new();

    /// <summary>Wrappers handed out, less wrappers given back.</summary>
    private int parity;

    public YGameObjectPool(Template template, int preAllocateCount)
    {
        this.template = template;
        parent.KeepAcrossScenes();
        for (int i = 0; i < preAllocateCount; i++)
            Park(Make());
    }

    public bool AllRecycled => parity == 0;

    public T Get()
    {
        parity++;
        if (!pool.TryDequeue(out T? item))
            return Make();

        item.Element.SetActive(true);
        return item;
    }

    public void Recycle(T item)
    {
        parity--;
        Park(item);
    }

    private T Make()
    {
        var item = new T();
        item.Set(template.Instantiate(parent));
        return item;
    }

    private void Park(T item)
    {
        item.Element.SetActive(false);
        item.Element.SetParent(parent);
        pool.Enqueue(item);
    }
}
