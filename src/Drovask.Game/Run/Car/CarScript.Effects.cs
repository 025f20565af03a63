/*
 * Creates, shows and clears the car's particle effects, and wrecks the car. Until SetUpEffects has
 * run, the effect fields are null and the smoke methods do nothing. Each run of it makes the
 * wheel, perpetual and fallout effects anew, but the white, black and death smokes only once.
 * Explode swaps the car's material, and ResetEffects puts _carMaterial back.
 */
namespace Drovask.Game;

public sealed partial class CarScript
{
    private const float WreckImpulse = 5000,
        WreckRadius = 5;

    private readonly Vector3 explosionAdjustment = Vector3.Up;
    private Renderer _renderer = null!;
    private Material _carMaterial = null!;
    private ParticleSystem? whiteSmokeParticle;
    private ParticleSystem? blackSmokeParticle;
    private ParticleSystem? deathSmokeParticle;
    private ParticleSystem? wheelParticle;
    private ParticleSystem? perpetualSandParticle;
    private ParticleSystem? falloutSmokeParticle;
    /// <summary>
    /// Set once the white, black and death smokes exist; RemoveLoopParticle leaves those three
    /// alone, so they serve the next map too.
    /// </summary>
    private bool hasParticles;

    public void ShowWhiteSmoke() => ShowParticleSystem(whiteSmokeParticle, true);

    public void HideWhiteSmoke() => ShowParticleSystem(whiteSmokeParticle, false);

    public void ShowBlackSmoke() => ShowParticleSystem(blackSmokeParticle, true);

    public void HideBlackSmoke() => ShowParticleSystem(blackSmokeParticle, false);

    public void PlayDeathSmoke() => PlayParticleSystem(deathSmokeParticle, true);

    public void Explode()
    {
        // A second call skips the blast and only sets the flags again, so the impulse, particle
        // and sound are not repeated on a wreck.
        if (!isDead)
        {
            PlayDeathSmoke();
            Rigidbody.AddExplosionImpulse(WreckImpulse, Owner.Position, WreckRadius);
            ParticleManager.Live.NewParticle(
                ParticleManager.Type.CarExplosion,
                Owner.Position + explosionAdjustment,
                Owner,
                autoDestroy: true
            );
            SfxManager.Live.PlaySFXAt(
                SfxManager.Type.Explosion,
                0.75f,
                Owner.Position,
                isEverywhere: true,
                variablePitch: true
            );
            _renderer.Material = GameManager.Live.explodedMaterial;
        }
        (initialized, isDead) = (false, true);
    }

    /// <summary>
    /// Switches only the emission, so smoke already in the air lives out its time, whereas
    /// PlayParticleSystem clears it at once.
    /// </summary>
    private static void ShowParticleSystem(ParticleSystem? effect, bool show) => effect?.EmissionEnabled = show;

    private static void PlayParticleSystem(ParticleSystem? effect, bool play)
    {
        if (play)
        {
            effect?.Play();
        }
        else
        {
            effect?.Clear();
            effect?.Stop();
        }
    }

    private void SetUpEffects()
    {
        // Must come first: the fields are overwritten below, and the old objects could then no
        // longer be reached through them to be destroyed.
        RemoveLoopParticle();
        ParticleManager effects = ParticleManager.Live;
        bool snowy = GameManager.LoadedGameScene is GameManager.GameScene.Winter or GameManager.GameScene.Clean;
        ParticleManager.Type particleType1 = snowy ? ParticleManager.Type.CarSnow : ParticleManager.Type.CarSand;
        ParticleManager.Type particleType2 = snowy
            ? ParticleManager.Type.CarPerpetualSnow
            : ParticleManager.Type.CarPerpetualSand;
        // The sockets must be filled before this point, as the rear one is read by its index.
        SceneObject rear = sockets[(int)Sockets.RearSocket];

        wheelParticle = effects.WheelParticles(particleType1, rear);
        wheelParticle.Stop();
        // Each wheel that has a WheelEffects gets this same system, so whatever one wheel does to
        // it shows for them all.
        foreach (WheelCollider wheel in CarController.m_WheelColliders)
            wheel.Owner.Get<WheelEffects>()?.skidParticles = wheelParticle;

        perpetualSandParticle = effects.WheelParticles(particleType2, rear);
        // Made with the rear socket, but then moved to the car's own position.
        perpetualSandParticle.Owner.Position = Owner.Position;

        if (!hasParticles)
        {
            whiteSmokeParticle = effects.SmokeParticles(ParticleManager.Type.CarWhiteSmoke, Owner);
            blackSmokeParticle = effects.SmokeParticles(ParticleManager.Type.CarBlackSmoke, Owner);
            deathSmokeParticle = effects.SmokeParticles(ParticleManager.Type.CarDeathSmoke, Owner);
            hasParticles = true;
        }
        falloutSmokeParticle = effects.SmokeParticles(ParticleManager.Type.CarFalloutSmoke, Owner);
    }

    /// <summary>Takes away the looping effects that were made for the last map.</summary>
    private void RemoveLoopParticle()
    {
        wheelParticle?.Owner.DestroyNow();
        perpetualSandParticle?.Owner.DestroyNow();
        falloutSmokeParticle?.Owner.DestroyNow();
    }

    private void ResetEffects()
    {
        HideWhiteSmoke();
        HideBlackSmoke();
        PlayParticleSystem(deathSmokeParticle, false);
        // Undoes the swap made in Explode; isDead and initialized are not touched here.
        _renderer.Material = _carMaterial;
    }
}
