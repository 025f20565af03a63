using System.Diagnostics.CodeAnalysis;

namespace Drovask.Game;

/// <summary>Drops something every few seconds, as the helicopter does its barrels, and keeps the spent ones for reuse.</summary>
public sealed class DropItem : Component, IPUpdate
{
    public enum Item
    {
        DontRecycle,
        HelicopterBarrel,
    }

    private static readonly Dictionary<Item, Queue<SceneObject>> itemsPool = [];
    private static SceneObject? mainParent;

    public required Template Template;
    public Item ItemToDrop;
    public float DropMinTime = 4;
    public float DropMaxTime = 6;

    private float dropTimer;

    public static void ReturnItem(Item item, SceneObject dropped)
    {
        if (item == Item.DontRecycle)
        {
            dropped.Destroy();
            return;
        }

        dropped.SetActive(false);
        itemsPool.TryAdd(item, []);
        itemsPool[item].Enqueue(dropped);
    }

    /// <summary>Takes back all that was dropped and is still falling or lying about: a new run starts on a clear map.</summary>
    public static void ClearDrops()
    {
        if (!mainParent.IsAlive())
            return;

        foreach (SceneObject dropped in mainParent.Children.Where(child => child.ActiveSelf).ToArray())
            ReturnItem(dropped.Get<TimedDrop>()?.Item ?? Item.DontRecycle, dropped);
    }

    public static bool TryGetItem(Item item, [NotNullWhen(true)] out SceneObject? parked)
    {
        // What was parked on a map that has since been unloaded is gone with it.
        while (itemsPool.TryGetValue(item, out Queue<SceneObject>? queue) && queue.TryDequeue(out parked))
        {
            if (parked.IsAlive())
                return true;
        }

        parked = null;
        return false;
    }

    public void PUpdate()
    {
        dropTimer -= GameTime.Delta;
        if (dropTimer > 0 || !IsRunning)
            return;

        dropTimer = Rng.Range(DropMinTime, DropMaxTime);
        Drop();
    }

    protected override void OnEnable() => DefaultPUpdate.AddDynamicPUpdate(this);

    protected override void OnDisable() => DefaultPUpdate.RemoveDynamicPUpdate(this);

    private void Drop()
    {
        if (TryGetItem(ItemToDrop, out SceneObject? dropped))
            dropped.SetPose(Owner.Position, Owner.Rotation);
        else
            dropped = Template.Instantiate(Owner.Position, Owner.Rotation);

        dropped.SetActive(true);
        dropped.SetParent(Holder.Ensure(ref mainParent, "DroppedItems"));
    }
}
