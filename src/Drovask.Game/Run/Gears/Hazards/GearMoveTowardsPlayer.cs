/*
 * Flies a rocket forward until it hits something or its time runs out. OnEnable enters it in
 * GMTPRef, where the launcher finds it to set damage, speed and TargetLayer. PUpdate then moves it
 * a fixed step per frame. OnTriggerEnter ends the flight once, after which PUpdate shrinks the
 * rocket and destroys it.
 */
namespace Drovask.Game;

/// <summary>A rocket, the player's or an enemy's. It flies straight, and passes through cars of its own side.</summary>
public sealed class GearMoveTowardsPlayer : Component, IPUpdate
{
    private const float LifeSeconds = 4;
    private const float SecondsToShrink = 0.5f;
    /// <summary>
    /// Each frame leaves nine tenths of the size. At 60 frames a second, the 30 frames of shrinking
    /// leave about 4 percent.
    /// </summary>
    private const float ShrinkPerFrame = 0.1f;
    private const float BlastImpulse = 30_000;
    private const float BlastRadius = 100;

    public float damage;

    /// <summary>Metres per frame.</summary>
    public float speed;

    /// <summary>
    /// A layer's number, not a mask. It decides which cars are struck and which are passed through.
    /// </summary>
    public int TargetLayer;

    private float timer;

    /// <summary>Every enabled rocket, by its object.</summary>
    public static Dictionary<SceneObject, GearMoveTowardsPlayer> GMTPRef { get; } = [];

    /// <summary>It has struck, and is shrinking away.</summary>
    public bool stop { get; private set; }

    public void PUpdate()
    {
        // Its pace is by the frame, but a paused game must still hold it.
        if (!IsRunning || GameTime.Delta == 0)
            return;

        if (stop)
            Owner.LocalScale *= 1 - ShrinkPerFrame;
        else
            Owner.Position += Owner.Forward * speed;

        timer += GameTime.Delta;
        if (timer > LifeSeconds)
            Owner.Destroy();
    }

    protected override void OnEnable()
    {
        GMTPRef[Owner] = this;
        DefaultPUpdate.AddDynamicPUpdate(this);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        int layer = other.Owner.Layer;
        // The "or" belongs to the pattern, so this reads: a car of either kind, but not the
        // target's. For a player's rocket, Cars is its own side, EnemyCars is not, and neither is
        // a wall.
        bool ownSide = layer != TargetLayer && layer is Layers.Cars or Layers.EnemyCars;
        if (stop || ownSide || layer == Layers.EnableGraphics)
            return;

        ParticleManager.Live.NewParticle(
            ParticleManager.Type.CarExplosion,
            Owner.Position,
            parent: null,
            autoDestroy: true
        );
        (stop, timer) = (true, LifeSeconds - SecondsToShrink);
        // Without collider and body it can neither hit again nor be pushed while it shrinks. The
        // timer now stands at 3.5, half a second before its end.
        Owner.Get<BoxCollider>()?.Remove();
        Owner.Get<Rigidbody>()?.Remove();
        if (layer == TargetLayer)
            Strike(other);
        else
            SfxManager.Live.PlaySFXAt(
                SfxManager.Type.Explosion,
                0.5f,
                Owner.Position,
                isEverywhere: false,
                variablePitch: true
            );
    }

    protected override void OnDisable()
    {
        GMTPRef.Remove(Owner);
        DefaultPUpdate.RemoveDynamicPUpdate(this);
    }

    private void Strike(Collider victim)
    {
        if (victim.IsEnemy(out EnemyCar? enemy))
            enemy.AddDamage(damage, false);
        else if (TargetLayer == Layers.Cars)
            GameManager.Live.carDamage += damage;

        victim.Body?.AddExplosionImpulse(BlastImpulse, Owner.Position, BlastRadius);
        // Carried along by the victim while it shrinks.
        Owner.SetParent(victim.Owner);
    }
}
