/*
 * Carries out the burst: PUpdate calls Fire on each update in range while the sequence is Firing.
 * Fire advances the burst and shot timers, lets Shoot cast a fan of rays when a shot is due, and
 * then acts by subCategory. The launcher and the mines end their burst in that same update, the
 * others when _gearRate is passed. EndBurst hands control back to Cool, which resets the timers
 * for the next burst.
 */
namespace Drovask.Game;

public sealed partial class EnemyGearScript
{
    private readonly List<RayHit> hits = [];

    private Vector3 Muzzle => Owner.Position + adjustment;

    private void Fire()
    {
        fireRateTimer += GameTime.Delta;
        shotRateTimer += GameTime.Delta;
        // Cool primes this timer to a full interval, so the first update of a burst shoots. At a
        // steady, short frame time a ThreeSecs burst gives three shots, at about 0, 1 and 2
        // seconds.
        if (shotRateTimer > SecondsBetweenShots)
        {
            if (target.IsAlive() && subCategory != SubCategory.RPGLauncher)
                Shoot(target);
            shotRateTimer = 0;
        }
        if (fireRateTimer > _gearRate)
            EndBurst();

        switch (subCategory)
        {
            case SubCategory.Mines:
                DropGear();
                EndBurst();
                break;
            case SubCategory.RPGLauncher:
                LaunchRocket();
                EndBurst();
                break;
            case SubCategory.Flamethrower:
                if (!shotOnce)
                    LightFlame();
                Aim();
                break;
            default:
                ShowParticle();
                Aim();
                break;
        }
    }

    private void Shoot(SceneObject car)
    {
        if (subCategory == SubCategory.Shotgun)
            Sound(SfxManager.Type.Shotgun, 0.1f, everywhere: true);
        else if (subCategory == SubCategory.SMG)
            Sound(SfxManager.Type.SMG, 0.5f, everywhere: true);

        Vector3 aim = (car.Position - Owner.Position).Normalized;
        for (int i = 0; i < fireBullets; i++)
        {
            // Whole-number division sets the step: 30 degrees and 5 bullets give 6, so the rays go
            // at -15, -9, -3, 3 and 9. With no bullets the loop never runs, so nothing is divided
            // by zero.
            int shotPos = fireRadius / fireBullets * i - fireRadius / 2;
            if (FirstHit(Quaternion.AngleAxis(shotPos, Vector3.Up) * aim) is { } hit)
                Strike(hit, car);
        }
    }

    /// <summary>A gun on a tall vehicle shoots down through its own bonnet.</summary>
    private RayHit? FirstHit(Vector3 direction)
    {
        Physics.RaycastAll(Muzzle, direction, hits);
        RayHit? first = null;
        foreach (RayHit hit in hits)
        {
            // Skips colliders on objects that hold this weapon. While first is null the comparison
            // is false, so its negation accepts the first candidate; hits at 7, 4 and 9 metres
            // then leave the one at 4, whatever their order.
            if (!Owner.IsWithin(hit.Collider.Owner) && !(first?.Distance <= hit.Distance))
                first = hit;
        }
        return first;
    }

    private void Strike(in RayHit hit, SceneObject car)
    {
        bool hitTheCar = hit.Collider.Owner.Tag == "Player";
        if (hitTheCar)
            GameManager.Live.carDamage += damage;

        ParticleManager.Type effect =
            subCategory == SubCategory.Flamethrower
                ? ParticleManager.Type.DamageFlamethrower
                : ParticleManager.Type.DamageExplosion;
        ParticleManager.Live.NewParticle(effect, hit.Point, hitTheCar ? car : null, true);
    }

    private void LightFlame()
    {
        Sound(SfxManager.Type.Flamethrower, 0.8f, everywhere: false);
        // Search and Cool leave the flame's object active, so it has to go off before ShowParticle
        // can activate it afresh.
        HideParticle();
        ShowParticle();
        // Counts each lighting, whether or not a ray hits the car.
        UnlockableManager.Live.flametHit++;
        shotOnce = true;
    }

    private void LaunchRocket()
    {
        // Fire ends the burst even when nothing is launched, so the weapon still has to cool down.
        if (ammunition is null || !target.IsAlive())
            return;

        SceneObject rocket = ammunition.Instantiate(Muzzle, Quaternion.Look((target.Position - Muzzle).Flat));
        rocket.SetActive(true);
        GearMoveTowardsPlayer gmtp = GearMoveTowardsPlayer.GMTPRef[rocket];
        (gmtp.damage, gmtp.speed, gmtp.TargetLayer) = (damage, projectileSpeed, Layers.Cars);
        Sound(SfxManager.Type.RPG, 0.3f, everywhere: false);
    }

    private void DropGear()
    {
        if (ammunition is null)
            return;

        ammunition.Instantiate(Owner.Position, Quaternion.Identity).Name = "EnemyMine";
        SfxManager.Live.PlaySFXAt(SfxManager.Type.Mines, 0.25f, Owner.Position, true, false);
    }

    private void Aim()
    {
        if (target.IsAlive())
            Owner.LookAt(target.Position);
    }

    private void Sound(SfxManager.Type type, float volume, bool everywhere) =>
        SfxManager.Live.PlaySFXAt(type, volume, Owner.Position, everywhere, true);
}
