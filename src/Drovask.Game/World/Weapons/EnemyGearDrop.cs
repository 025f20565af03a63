/*
 * Hurts a vehicle that enters its trigger, bar the exempt ones, and stays until persistence runs
 * out unless explosion is set, in which case the first hit uses it up.
 */
namespace Drovask.Game;

/// <summary>An enemy's mine. It hurts the player and other enemies alike, but never the kind that lays it.</summary>
public sealed class EnemyGearDrop : Component
{
    private const float BlastImpulse = 15000;
    private const float BlastRadius = 10;

    public int damage;

    /// <summary>Seconds until it vanishes.</summary>
    public float persistence;

    public bool showSmoke;
    public bool explosion;

    protected override void OnStart() => After(persistence, Owner.Destroy);

    protected override void OnTriggerEnter(Collider other)
    {
        // Passes over anything with no vehicle behind it, then the two exempt kinds of EnemyCar. A
        // victim that is not an EnemyCar is never exempt.
        if (
            IVehicle.Behind(other.Owner) is not { } victim
            || victim is EnemyCar { carId: EnemyManager.Enemy.FireWall } or EnemyCar { FriendlyFire: false }
        )
            return;

        victim.Hurt(damage);
        ReactOn(victim.Rigidbody);
    }

    private void ReactOn(Rigidbody body)
    {
        if (showSmoke)
            ParticleManager.Live.NewParticle(ParticleManager.Type.DamageWhiteSmoke, body.Position, body.Owner, true);
        if (!explosion)
            return;

        ParticleManager.Live.NewParticle(ParticleManager.Type.DamageExplosionAlt, Owner.Position, null, true);
        body.AddExplosionImpulse(BlastImpulse, Owner.Position, BlastRadius);
        SfxManager.Live.PlaySFXAt(SfxManager.Type.Explosion, 0.75f, Owner.Position, false, true);
        // Comes last because the blast, its impulse and its sound all take their place from Owner.
        Owner.DestroyNow();
    }
}
