namespace Drovask.Game;

/// <summary>Something left on the road that hurts, and that ends when its time is up.</summary>
public abstract class TimedDrop : Component, IPUpdate
{
    public float damage;

    /// <summary>Seconds of life.</summary>
    public float persistence;

    public DropItem.Item Item;

    private float timer;

    /// <summary>Given back already. Contacts of the same step, and one more update, may still arrive.</summary>
    protected bool IsSpent { get; private set; }

    public void PUpdate()
    {
        timer += GameTime.Delta;
        if (timer >= persistence && IsRunning && !IsSpent)
            Expire();
    }

    protected abstract void Expire();

    protected void Return()
    {
        IsSpent = true;
        DropItem.ReturnItem(Item, Owner);
    }

    protected void Blow(ParticleManager.Type effect)
    {
        ParticleManager.Live.NewParticle(effect, Owner.Position, parent: null, autoDestroy: true);
        SfxManager.Live.PlaySFXAt(
            SfxManager.Type.Explosion,
            0.75f,
            Owner.Position,
            isEverywhere: false,
            variablePitch: true
        );
        Return();
    }

    protected override void OnEnable()
    {
        (timer, IsSpent) = (0, false);
        DefaultPUpdate.AddDynamicPUpdate(this);
    }

    protected override void OnDisable() => DefaultPUpdate.RemoveDynamicPUpdate(this);
}
