namespace Drovask.Game;

/// <summary>A pool of arrays, kept by their length. A reused array still holds what it held before.</summary>
public static class DataContainer<T>
{
    private static readonly Dictionary<int, Queue<T[]>> dataHolder = [];

    public static T[] GetContainer(int size) => Idle(size).TryDequeue(out T[]? array) ? array : new T[size];

    public static void RecycleContainer(T[]? array)
    {
        if (array is not null)
            Idle(array.Length).Enqueue(array);
    }

    public static T[] RecycleAndGetNewContainer(T[]? array, int newSize)
    {
        RecycleContainer(array);
        return GetContainer(newSize);
    }

    private static Queue<T[]> Idle(int size) =>
        dataHolder.TryGetValue(size, out Queue<T[]>? items) ? items : dataHolder[size] = new Queue<T[]>();
}
