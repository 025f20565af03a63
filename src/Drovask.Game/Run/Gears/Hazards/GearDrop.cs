namespace Drovask.Game;

/// <summary>A slick, a cloud, a mine or a bed of spikes, which acts on each enemy that drives into it.</summary>
public sealed class GearDrop : TimedDrop
{
    private const float SlipSeconds = 2.5f;
    private const float BlastImpulse = 15_000;
    private const float BlastRadius = 10;

    /// <summary>It hurts, but does not confuse the driver.</summary>
    public bool damageOnly;

    public bool showSmoke;

    /// <summary>The confused enemy also slides.</summary>
    public bool randomMovement;

    /// <summary>It blows up under the first enemy.</summary>
    public bool explosion;

    protected override void Expire() => Return();

    protected override void OnTriggerEnter(Collider other)
    {
        if (IsSpent || !other.IsEnemy(out EnemyCar? enemy))
            return;

        enemy.AddDamage(damage, false);
        if (!damageOnly)
            enemy.ChangeDir(randomMovement ? SlipSeconds : GearScript.Instance?.stunTime ?? 0, randomMovement);
        else if (showSmoke)
            Attach(ParticleManager.Type.DamageFallout, enemy);

        if (showSmoke)
            Attach(ParticleManager.Type.DamageWhiteSmoke, enemy);

        // The enemy clears these sparks away itself.
        if (GearScript.Instance?.subCategory == GearScript.SubCategory.NailsRain)
            Attach(ParticleManager.Type.DamageExplosion, enemy, autoDestroy: false);

        if (explosion)
        {
            other.Body?.AddExplosionImpulse(BlastImpulse, Owner.Position, BlastRadius);
            Blow(ParticleManager.Type.DamageExplosionAlt);
        }
    }

    private static void Attach(ParticleManager.Type effect, EnemyCar enemy, bool autoDestroy = true) =>
        ParticleManager.Live.NewParticle(effect, enemy.Owner.Position, enemy.Owner, autoDestroy);
}
