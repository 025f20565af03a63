/*
 * Keeps a list of the enemies touching the trigger, rebuilt with the physics steps, and acts on it
 * at intervals. The fixed step empties the list, trigger contacts refill it, and the frame update
 * counts time and stuns whoever is listed when a pulse is due. A second timer, started by the
 * pulse, ends the particles.
 */
namespace Drovask.Game;

/// <summary>Pulses every few seconds, and slows the enemies that are inside its trigger at that moment.</summary>
public sealed class StunnerGear : Gear
{
    private const float StunnedSpeed = 0.5f;

    /// <summary>Seconds between pulses.</summary>
    public float EmitTime = 5;

    public float StunTime = 1;
    public float ParticlesPlayTime = 1;

    /// <summary>A pulse also makes the drivers lose their way.</summary>
    public bool RandomDirection;

    public bool Slip;
    public required AudioClip AudioClip;
    public required ParticleSystem Particles;

    private readonly List<EnemyCar> collidingCars = new(10);
    private float timer;
    private float particlesTimer;

    /// <summary>
    /// Without this, enemies that have left the trigger would stay listed and be stunned from afar.
    /// </summary>
    protected override void OnFixedStep() => collidingCars.Clear();

    protected override void OnTriggerStay(Collider other)
    {
        if (other.IsEnemy(out EnemyCar? enemy))
            collidingCars.Add(enemy);
    }

    protected override void OnFrame()
    {
        timer += GameTime.Delta;
        if (timer > EmitTime)
        {
            // Subtracting keeps the excess, so pulses do not drift: at 5.02 with a period of 5,
            // counting resumes from 0.02.
            timer -= EmitTime;
            Pulse();
        }

        if (particlesTimer <= 0)
            return;

        particlesTimer -= GameTime.Delta;
        if (particlesTimer <= 0)
            Particles.EmissionEnabled = false;
    }

    private void Pulse()
    {
        Particles.EmissionEnabled = true;
        particlesTimer = ParticlesPlayTime;
        AudioManager.Live.PlaySFX(AudioClip, 1);
        foreach (EnemyCar enemy in collidingCars)
        {
            enemy.StunFor(StunTime, StunnedSpeed);
            if (RandomDirection)
                enemy.ChangeDir(StunTime, Slip);
        }
    }
}
