namespace Drovask.Game;

// Nitro, and the two devices that go off once in a run.
public sealed partial class GearScript
{
    private const float BoostSeconds = 3;
    private const float BoostSoundDelay = 0.7f;

    private const float EmpRadius = 10;
    private const float EmpDamage = 60;
    private const float EmpImpulse = 300_000;
    private const float EmpStopSeconds = 3;
    private const float EmpStopDelay = 0.5f;
    private const float SecondsFreeOfBusts = 5;

    private const float NuclearRadius = 15;
    private const float NuclearDamage = 200;
    private const float NuclearImpulsePerMetre = 3_000_000;
    private const float NuclearTimeScale = 0.08f;
    private const float NuclearFixedStep = 0.0015f;

    private bool playNitroSoundOnce;

    public bool empTriggered { get; private set; }
    public bool nuclearTriggered { get; private set; }

    /// <summary>Called when the car would be busted. True means that an EMP went off, and the bust is cancelled.</summary>
    public bool TriggerEmp()
    {
        if (subCategory != SubCategory.EMP || empTriggered)
            return false;

        EMP();
        empTriggered = true;
        car.BustedSensor.SetTimer(-SecondsFreeOfBusts);

        // A bust takes as long as a car may stand still, so the freed car would be wasted at once as stuck.
        car.carBlockedCounter = 0;
        return true;
    }

    /// <summary>Called when the car is wasted, while the run is still on, so that the blast's kills count.</summary>
    public void TriggerNuclear()
    {
        if (subCategory != SubCategory.Nuclear || nuclearTriggered)
            return;

        // Set first: a Gargantua that bursts in the blast can waste the car again.
        nuclearTriggered = true;
        Nuclear();
    }

    public void ResetEmp() => empTriggered = nuclearTriggered = false;

    private void RunNitroCycle()
    {
        if (fireSequence == FireSequence.Search)
        {
            fireSequence = FireSequence.Cooling;
        }
        else if (fireSequence == FireSequence.Cooling)
        {
            HideParticle();
            cooldownTimer += GameTime.Delta;
            if (cooldownTimer > cooldown)
                SwitchBoost(on: true);
        }
        else
        {
            ShowParticle();
            fireRateTimer += GameTime.Delta;
            if (fireRateTimer > BoostSoundDelay && !playNitroSoundOnce)
            {
                PlayEverywhere(SfxManager.Type.Nitro, 0.5f);
                playNitroSoundOnce = true;
            }
            if (fireRateTimer > BoostSeconds)
                SwitchBoost(on: false);
        }
    }

    private void SwitchBoost(bool on)
    {
        car.nitroEnabled = on;
        car.ChangeSpeed();
        (fireRateTimer, cooldownTimer, playNitroSoundOnce) = (0, 0, false);
        fireSequence = on ? FireSequence.Firing : FireSequence.Cooling;
    }

    private void EMP()
    {
        ShowEffect(ParticleManager.Type.EmpExplosion, Owner.Position);
        PlayEverywhere(SfxManager.Type.Emp, 1);
        foreach (EnemyCar enemy in EnemiesWithin(EmpRadius))
        {
            Vector3 away = enemy.Owner.Position - Owner.Position;
            ShowEffect(ParticleManager.Type.DamageEmp, enemy.Owner.Position);
            enemy.AddDamage(EmpDamage, false);
            enemy.StopForDelayed(EmpStopSeconds, EmpStopDelay);
            enemy.Rigidbody.Velocity = Vector3.Zero;
            enemy.Rigidbody.AddImpulse(away * EmpImpulse / (away.Length() + 1));
        }
    }

    private void Nuclear()
    {
        CameraScript.Live.CameraShake();
        CameraScript.Live.CameraFlash();
        (GameTime.Scale, GameTime.FixedStep) = (NuclearTimeScale, NuclearFixedStep);
        ShowEffect(ParticleManager.Type.CarBigExplosion, Owner.Position);
        PlayEverywhere(SfxManager.Type.GargantuaExplosion, 0.2f);
        foreach (EnemyCar enemy in EnemiesWithin(NuclearRadius))
        {
            enemy.Rigidbody.Velocity = Vector3.Zero;
            enemy.Rigidbody.AddImpulse((enemy.Owner.Position - Owner.Position) * NuclearImpulsePerMetre);
            if (enemy.carId != EnemyManager.Enemy.Gargantua)
                enemy.AddDamage(NuclearDamage, false);
        }
    }

    /// <summary>An enemy is listed once for each of its colliders.</summary>
    private IEnumerable<EnemyCar> EnemiesWithin(float radius)
    {
        List<Collider> colliders = [];
        Physics.OverlapSphere(Owner.Position, radius, colliders, 1 << Layers.EnemyCars);
        foreach (Collider collider in colliders)
        {
            if (collider.IsEnemy(out EnemyCar? enemy))
                yield return enemy;
        }
    }
}
