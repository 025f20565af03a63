/*
 * Keeps the enemy's damage and carries out its death. AddDamage leads to SetDamage, which during a
 * run updates health and smoke and calls Die once the total reaches CarMaxDamage. Die locks the
 * body, calls Explode and raises OnDeath. Explode works once per life, guarded by IsDead: it shows
 * the blast, awards score, tells the listeners and starts BurnOut, which hands the enemy back
 * unless its kind leaves a wreck. Init calls Repair to reset damage and smoke.
 */
using static Drovask.Game.EnemyManager;

namespace Drovask.Game;

public sealed partial class EnemyCar
{
    private const float WhiteSmokeBelow = 0.5f;
    private const float BlackSmokeBelow = 0.25f;
    private const float UpsideDownDamage = 999;
    private const float BurstRadius = 15;
    private const float BurstDamage = 20;
    private const float BurstImpulse = 50000;

    public float health = 1;
    public ParticleSystem? whiteSmokeParticle;
    public ParticleSystem? blackSmokeParticle;
    public ParticleSystem? deathSmokeParticle;

    /// <summary>After each change of damage during a run: whether it was friendly fire, and by how much.</summary>
    public event Action<bool, float>? OnCarDamaged;

    /// <summary>After each killing blow, also one that hits the wreck.</summary>
    public event Action? OnDeath;

    public float CarDamage { get; set; }
    public int CarMaxDamage { get; set; }

    public void AddDamage(float damage, bool frieldyFire) => SetDamage(CarDamage + damage, frieldyFire);

    /// <summary>Sets the total damage. Outside a run it is stored and has no effect.</summary>
    public void SetDamage(float damage, bool frieldyFire)
    {
        if (Invulnerabile)
            return;

        float before = CarDamage;
        CarDamage = damage;
        if (!RunIsOn)
            return;

        health = (CarMaxDamage - damage) / CarMaxDamage;
        // With a CarMaxDamage of 200, a damage of 120 leaves 0.4 and white smoke, 160 leaves 0.2
        // and black smoke, and 200 stops both. Smoke is not switched off here when health climbs
        // back above a half; Repair does that.
        if (health < WhiteSmokeBelow)
        {
            whiteSmokeParticle?.EmissionEnabled = health >= BlackSmokeBelow;
            blackSmokeParticle?.EmissionEnabled = health < BlackSmokeBelow && CarDamage < CarMaxDamage;
        }
        // Comes before the event below, so its listeners find a killed enemy already dead.
        if (CarDamage >= CarMaxDamage)
            Die();
        OnCarDamaged?.Invoke(frieldyFire, damage - before);
    }

    public void Explode()
    {
        if (IsDead)
            return;

        // First, so that nothing the explosion sets off can make it explode a second time.
        IsDead = true;
        CarController.SetGrip(true);
        ShowExplosion();
        Renderer.Material = GameManager.Live.explodedMaterial;
        if (carId != Enemy.Man)
            deathSmokeParticle?.Play();
        ShowWeapons(false);

        if (RunIsOn)
            AwardScore();
        CarDestroyed?.Invoke(carId);
        UnlockableManager.Live.EnemyDestructionTrigger((int)carId);
        StartRoutine(BurnOut());

        // A death in an acid pool may bring score but does not count as a kill for the arena.
        if (RunIsOn && Arena.IsLoaded && !insideAcidPool)
            Arena.Live.CountKill();
    }

    /// <summary>
    /// On a wreck Explode returns at once, but the lock and OnDeath are repeated.
    /// </summary>
    private void Die()
    {
        CarStop();
        Explode();
        OnDeath?.Invoke();
    }

    private void Repair()
    {
        // Must come first: the limit starts at 0, and during a run SetDamage would take 0 >= 0 for
        // a killing blow.
        CarMaxDamage = CarResistance;
        SetDamage(0, true);
        // SetDamage may return before it reaches health, and at full health it leaves the smoke
        // alone, so both are reset by hand.
        health = 1;
        whiteSmokeParticle?.EmissionEnabled = false;
        blackSmokeParticle?.EmissionEnabled = false;
        deathSmokeParticle?.Clear();
        deathSmokeParticle?.Stop();
    }

    private void AttachSmoke()
    {
        whiteSmokeParticle = ParticleManager.Live.SmokeParticles(ParticleManager.Type.CarWhiteSmoke, Owner);
        blackSmokeParticle = ParticleManager.Live.SmokeParticles(ParticleManager.Type.CarBlackSmoke, Owner);
        deathSmokeParticle = ParticleManager.Live.SmokeParticles(ParticleManager.Type.CarDeathSmoke, Owner);
    }

    private void ShowExplosion()
    {
        switch (carId)
        {
            case Enemy.Gargantua:
                Burst();
                break;
            case Enemy.Man:
                ParticleManager.Live.NewParticle(ParticleManager.Type.HomoExplosion, Owner.Position, null, true);
                break;
            default:
                ParticleManager.Live.NewParticle(ParticleManager.Type.CarExplosion, Owner.Position, Owner, true);
                SfxManager.Live.PlaySFXAt(SfxManager.Type.Explosion, 0.75f, Owner.Position, false, true);
                break;
        }
    }

    /// <summary>The Gargantua's blast, which hurts and hurls every vehicle near it.</summary>
    private void Burst()
    {
        Vector3 centre = Owner.Position;
        List<Collider> caught = [];
        Physics.OverlapSphere(centre, BurstRadius, caught, Layers.Vehicles);
        ParticleManager.Live.NewParticle(ParticleManager.Type.CarBigExplosion, centre, null, true);
        SfxManager.Live.PlaySFXAt(SfxManager.Type.GargantuaExplosion, 0.2f, centre, true, true);

        foreach (SceneObject hit in caught.Select(collider => collider.Owner).Distinct())
        {
            if (IVehicle.Behind(hit) is not { } victim)
                continue;

            // Other Gargantuas are thrown but not hurt, so one blast does not set off the next by
            // its damage.
            if (victim is not EnemyCar { carId: Enemy.Gargantua })
                victim.Hurt(BurstDamage);
            victim.Rigidbody.AddImpulse((hit.Position - centre).Normalized * BurstImpulse);
        }
    }

    private void AwardScore()
    {
        // Outside the arena each kind has its own score. In the arena a kill earns a flat score,
        // and only near the player.
        if (!Arena.IsLoaded)
            GameManager.Live.playerScore += CarScore[(int)carId];
        else if (MathF.Sqrt(SquaredDistanceToPlayer) < Arena.Live.distanceForScoreUpdate)
            GameManager.Live.playerScore += Arena.Live.buggyScore;
        else
            Log.Info("TOO FAR FOR SCORE UPDATE");
    }

    private IEnumerator<Wait> BurnOut()
    {
        if (carId != Enemy.Gargantua)
        {
            Collider.Enabled = false;
            Renderer.Owner.SetActive(false);
        }

        // The waits add up: 2 s of explosion and 3 s of smoke delay the return by 5 s. Without
        // death smoke the second wait is 0.
        yield return Wait.Seconds(ParticleManager.Live.DurationOf(ParticleManager.Live.pCarExplosion));
        yield return Wait.Seconds(deathSmokeParticle?.Duration ?? 0);
        if (!EnemyTraits.Of(carId).LeavesWreck)
            EnemyManager.Live.RecycleCar(this);
    }
}
