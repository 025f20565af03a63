using System.Runtime.InteropServices;
using Instance = Drovask.Desktop.VertexBuffer.Instance;

namespace Drovask.Desktop;

/// <summary>The draws of one pass. Once sorted, neighbours that differ only in pose and colour become one call.</summary>
internal sealed unsafe class DrawQueue
{
    /// <summary>What the instances of one call have in common.</summary>
    public readonly record struct Call(
        VertexBuffer Buffer,
        int FirstIndex,
        int IndexCount,
        Material Material,
        ulong Lamps,
        bool Mirrored,
        bool Small = false
    );

    /// <summary>
    /// In software, pixels are shaded only after a flush, and flushing lets that go on beside the vertex work. But each
    /// flush wakes every rasteriser thread and sets them on the picture's tiles anew, which costs more processor time
    /// than it gains in overlap when it comes every few thousand triangles.
    /// </summary>
    private const int IndicesPerFlush = 36_000;

    private readonly List<(Call Call, Instance Instance)> draws = [];
    private readonly List<(long Key, int Draw)> order = [];
    private readonly List<Instance> instances = [];
    private readonly int instanceBuffer = Gl.Create(Gl.GenBuffers);

    public void Clear()
    {
        draws.Clear();
        order.Clear();
    }

    /// <summary>Lower keys are drawn first, and equal ones as they were added.</summary>
    public void Add(long key, in Call call, in Instance instance)
    {
        // The next patch of the same mesh only makes the last call longer.
        if (draws.Count > 0 && order[^1].Key == key)
        {
            ref (Call Call, Instance Instance) last = ref CollectionsMarshal.AsSpan(draws)[^1];
            Call joined = call with
            {
                FirstIndex = last.Call.FirstIndex,
                IndexCount = call.FirstIndex - last.Call.FirstIndex,
            };
            if (joined == last.Call && instance == last.Instance)
            {
                last.Call = joined with { IndexCount = joined.IndexCount + call.IndexCount };
                return;
            }
        }
        order.Add((key, draws.Count));
        draws.Add((call, instance));
    }

    public void Draw(Action<Call> prepare)
    {
        order.Sort();
        instances.Clear();
        foreach ((_, int draw) in order)
            instances.Add(draws[draw].Instance);
        Gl.Upload<Instance>(Gl.ArrayBuffer, instanceBuffer, CollectionsMarshal.AsSpan(instances), Gl.StreamDraw);

        for (int start = 0, end = 0, unflushed = 0; start < order.Count; start = end)
        {
            Call call = draws[order[start].Draw].Call;
            while (end < order.Count && draws[order[end].Draw].Call == call)
                end++;
            prepare(call);
            call.Buffer.Draw(call.FirstIndex, call.IndexCount, start, end - start);
            unflushed += call.IndexCount * (end - start);
            if (unflushed > IndicesPerFlush && GraphicsContext.IsSoftware)
            {
                Gl.Flush();
                unflushed = 0;
            }
        }
    }
}
