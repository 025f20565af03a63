namespace Drovask.Game;

/// <summary>A pool of arrays, kept by their length. A reused array still holds what it held before.</summary>
public static class DataContainer<T>
{
    private static readonly Dictionary<int, DataPool> dataHolder = [];

    public static T[] GetContainer(int size) => PoolOf(size).Get();

    public static void RecycleContainer(T[]? array)
    {
        if (array is not null)
            PoolOf(array.Length).Recycle(array);
    }

    public static T[] RecycleAndGetNewContainer(T[]? array, int newSize)
    {
        RecycleContainer(array);
        return GetContainer(newSize);
    }

    private static DataPool PoolOf(int size) =>
        dataHolder.TryGetValue(size, out DataPool? pool) ? pool : dataHolder[size] = new DataPool(size);

    /// <summary>The idle arrays of one length, oldest first.</summary>
    private sealed class DataPool(int size)
    {
        private readonly Queue<T[]> items = [];

        public T[] Get() => items.TryDequeue(out T[]? array) ? array : new T[size];

        public void Recycle(T[] array) => items.Enqueue(array);
    }
}
