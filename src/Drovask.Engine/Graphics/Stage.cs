using System.Runtime.InteropServices;

namespace Drovask.Engine;

/// <summary>Everything that is enabled and has a part in the picture. The host's renderer reads it.</summary>
public sealed class Stage
{
    /// <summary>A renderer with its last known bounds, packed so that culling many thousands touches none of them.</summary>
    private record struct Slot(Renderer Renderer, Bounds Bounds, bool IsStale);

    private readonly List<Slot> slots = [];
    private readonly List<Renderer> unprepared = [];
    private int seeds;

    public List<Camera> Cameras { get; } = [];
    public List<Light> Lights { get; } = [];

    /// <summary>Counts each time that a renderer which never moves comes, goes or forgets its bounds.</summary>
    public int FixedChanges { get; private set; }

    /// <summary>Raised just before a picture is made, never in a headless run: the moment to make what is only for show.</summary>
    public event Action<Camera>? AboutToBeSeen;

    public void Announce(Camera? camera)
    {
        if (camera is not null)
            AboutToBeSeen?.Invoke(camera);
    }

    /// <summary>Fills the list with what may be seen in the view, or may cast a shadow into it.</summary>
    public void Describe(DrawList list, in Frustum view, in Frustum? shadowCasters)
    {
        Frustum casters = shadowCasters.GetValueOrDefault();
        foreach (ref Slot slot in CollectionsMarshal.AsSpan(slots))
        {
            if (slot.IsStale)
                (slot.Bounds, slot.IsStale) = (slot.Renderer.Bounds, !slot.Renderer.KeepsItsBounds);

            if (
                !view.Touches(slot.Bounds)
                && !(shadowCasters.HasValue && casters.Touches(slot.Bounds) && slot.Renderer.CastsShadows)
            )
                continue;

            if (slot.Renderer.IsPrepared)
                Describe(list, slot.Renderer);
            else
                unprepared.Add(slot.Renderer);
        }
        if (unprepared.Count > 0)
            DescribeUnprepared(list);
        list.FromFixed = false;
    }

    private static void Describe(DrawList list, Renderer renderer)
    {
        list.FromFixed = renderer.NeverMoves;
        renderer.Describe(list);
    }

    /// <summary>
    /// A whole view can come at once, after a cut or in the first frame of a map: what it needs is made ready on every
    /// core together, not one after another on the game's thread.
    /// </summary>
    private void DescribeUnprepared(DrawList list)
    {
        if (Runtime.Current.Options.LoadInBackground && unprepared.Count > 1)
            Parallel.ForEach(unprepared, static renderer => renderer.Prepare());
        foreach (Renderer renderer in unprepared)
        {
            if (!renderer.IsPrepared)
                renderer.Prepare();
            Describe(list, renderer);
        }
        unprepared.Clear();
    }

    /// <summary>A fresh seed for something that is random only for show.</summary>
    internal int NextSeed() => ++seeds;

    internal void Add(Renderer renderer)
    {
        renderer.Slot = slots.Count;
        slots.Add(new Slot(renderer, default, IsStale: true));
        CountChange(renderer);
    }

    internal void Remove(Renderer renderer)
    {
        if (renderer.Slot < 0)
            return;

        Slot last = slots[renderer.Slot] = slots[^1];
        last.Renderer.Slot = renderer.Slot;
        slots.RemoveAt(slots.Count - 1);
        renderer.Slot = -1;
        CountChange(renderer);
    }

    internal void MarkStale(int slot)
    {
        ref Slot stale = ref CollectionsMarshal.AsSpan(slots)[slot];
        stale.IsStale = true;
        CountChange(stale.Renderer);
    }

    private void CountChange(Renderer renderer)
    {
        if (renderer.NeverMoves)
            FixedChanges++;
    }
}
