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
        if (EnemyCar.GetCar(other.Owner, out EnemyCar? enemy))
        {
            if (enemy.carId == EnemyManager.Enemy.FireWall || !enemy.FriendlyFire)
                return;

            enemy.AddDamage(damage, true);
            ReactOn(enemy.Rigidbody);
        }
        else if (CarScript.GetCar(other.Owner, out CarScript? player))
        {
            GameManager.Live.carDamage += damage;
            ReactOn(player.Rigidbody);
        }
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
        Owner.DestroyNow();
    }
}
