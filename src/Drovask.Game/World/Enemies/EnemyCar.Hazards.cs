/*
 * Applies what explosives, acid pools and ice do to the enemy. Entering and leaving are counted,
 * so that in overlapping pools the effect lasts until the last one is left. Acid works through
 * Corrode, which Live calls each frame and which bites about once a second, while ice only takes
 * away the grip. ClearStatusEffects zeroes the counters for a new life.
 */
namespace Drovask.Game;

public sealed partial class EnemyCar
{
    private const float BarrelImpulse = 7500;
    private const float BarrelBlastRadius = 10;
    private const int MildPoolDamage = 5;
    private const int DeadlyPoolFactor = 3;
    private const float AcidBiteSeconds = 1;

    private float acidPoolTimer;
    private int acidPoolsCounter;
    private int icePoolsCounter;

    public bool insideAcidPool { get; private set; }

    Rigidbody IVehicle.Rigidbody => Rigidbody;

    void IVehicle.Hurt(float damage) => AddDamage(damage, frieldyFire: true);

    public void ExplosiveTriggered(Explosive explosive)
    {
        AddDamage(GameParams.barrelDamage, false);
        Rigidbody.AddExplosionImpulse(BarrelImpulse, explosive.Owner.Position, BarrelBlastRadius);
    }

    public void EnterInAcidPool(AcidPool acidPool)
    {
        acidPoolsCounter++;
        if (insideAcidPool)
            return;

        if (acidPool.Owner.Tag == DeadlyTag)
            SinkInDeadlyPool();
        else
            GameParams.acidPoolDamage = MildPoolDamage;

        ParticleManager.Type effect = acidPool.fire
            ? ParticleManager.Type.DamageFlamethrower
            : ParticleManager.Type.DamageWhiteSmoke;
        ParticleManager.Live.NewParticle(effect, Owner.Position, Owner, true);
        insideAcidPool = true;
    }

    public void ExitAcidPool(AcidPool acidPool)
    {
        // Kept from falling below 0, as ClearStatusEffects may have zeroed the count while the
        // enemy was still in a pool.
        acidPoolsCounter = Math.Max(acidPoolsCounter - 1, 0);
        if (acidPoolsCounter == 0)
            insideAcidPool = false;
    }

    public void EnterIcePool(IcePool icePool)
    {
        if (icePoolsCounter++ == 0)
            CarController.SetGrip(false);
    }

    public void ExitIcePool(IcePool icePool)
    {
        icePoolsCounter = Math.Max(icePoolsCounter - 1, 0);
        if (icePoolsCounter == 0)
            CarController.SetGrip(true);
    }

    /// <summary>The damage is fatal, but takes effect only with the pool's next bite.</summary>
    private void SinkInDeadlyPool()
    {
        CarStop();
        GameParams.acidPoolDamage = DeadlyPoolFactor * CarResistance;
        // Written straight to the total, since AddDamage would kill at once during a run. With a
        // CarResistance of 100 this adds 300, and the next bite then finds the limit passed.
        CarDamage += GameParams.acidPoolDamage;
        // After the finish SetDamage only stores the damage, so no bite would kill.
        if (GameManager.gameStatus == GameManager.GameStatus.Finish)
            Die();
    }

    private void Corrode(float seconds)
    {
        if (!insideAcidPool)
            return;

        acidPoolTimer += seconds;
        if (acidPoolTimer > AcidBiteSeconds)
        {
            AddDamage(GameParams.acidPoolDamage, true);
            acidPoolTimer = 0;
        }
    }
}
