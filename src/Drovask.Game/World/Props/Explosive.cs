/*
 * Sets off a barrel when a car touches it: Interact books Restore first, then DestroyObject plays
 * the effects and tells the car. The barrel is only switched off, so Restore can bring it back.
 * One from a trap rolls for a while after meeting terrain, then becomes a fixed trigger.
 */
namespace Drovask.Game;

/// <summary>A barrel that blows up under the one car that touches it.</summary>
public sealed class Explosive : InteractiveObject
{
    private const float ExplosionVolume = 0.75f;

    /// <summary>How long a barrel tipped off a trap rolls on the ground before it is fixed where it lies.</summary>
    private const float RollingSeconds = 5;

    public static event Action? ExplosiveExploded;

    private bool BelongsToTrap => Owner.Parent?.Tag == "Trap";

    public override void Interact(SceneObject go)
    {
        base.Interact(go);
        DestroyObject(go);
    }

    public override void Restore()
    {
        base.Restore();
        Owner.SetActive(true);
    }

    public void DestroyObject(SceneObject go)
    {
        ParticleManager.Live.NewParticle(
            ParticleManager.Type.DamageExplosionAlt,
            Owner.Position,
            null,
            autoDestroy: true
        );
        SfxManager.Live.PlaySFXAt(
            SfxManager.Type.Explosion,
            ExplosionVolume,
            Owner.Position,
            isEverywhere: false,
            variablePitch: true
        );
        ExplosiveExploded?.Invoke();
        // With psx false the record is kept, but the manager's reset does not move the barrel.
        if (!BelongsToTrap)
            DestructibleManager.Instance?.AddDestructedObj(Owner, Owner.Position, Owner.Rotation, psx: false);
        IVehicle.Behind(go)?.ExplosiveTriggered(this);
        Owner.SetActive(false);
    }

    protected override void OnContactEnter(in Contact contact)
    {
        // Each terrain contact books another removal; the first to run takes the body, and later
        // ones find none and return.
        if (BelongsToTrap && Owner.IsActive && contact.Other.Layer == Layers.Terrain)
            After(RollingSeconds, RemoveRigidbody);
        base.OnContactEnter(contact);
    }

    private void RemoveRigidbody()
    {
        if (!Owner.TryGet(out Rigidbody? body))
            return;

        Log.Info(Owner.Name);
        body.RemoveNow();
        // Without a body the barrel stays put, and cars now reach it through OnTriggerEnter.
        Owner.Require<Collider>().IsTrigger = true;
    }
}
