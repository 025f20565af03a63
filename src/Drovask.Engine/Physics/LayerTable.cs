namespace Drovask.Engine;

/// <summary>The names of the 32 physics layers, and which of them meet. At first all do.</summary>
public sealed class LayerTable
{
    public const int Count = 32;

    private readonly string?[] names = new string?[Count];
    private readonly int[] masks = [.. Enumerable.Repeat(Physics.AllLayers, Count)];

    /// <summary>The mask of the layers that rays and sphere casts always pass through.</summary>
    public int IgnoredByRays { get; set; }

    public void SetName(int layer, string name) => names[layer] = name;

    /// <summary>The number of the layer with that name, or -1.</summary>
    public int Named(string name) => Array.IndexOf(names, name);

    public int CollisionMask(int layer) => masks[layer & (Count - 1)];

    public bool Meet(int a, int b) => (masks[a] & 1 << b) != 0;

    /// <summary>Makes the layer meet the layers of the mask and no others.</summary>
    public void MeetOnly(int layer, int mask)
    {
        for (int other = 0; other < Count; other++)
            masks[other] = masks[other] & ~(1 << layer) | (mask >> other & 1) << layer;
        masks[layer] = mask;
    }
}
