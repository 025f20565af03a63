namespace Drovask.Game;

/// <summary>One wheel's skid smoke and skid sound.</summary>
public sealed class WheelEffects : Component
{
    /// <summary>Given by the car, to suit the map's ground.</summary>
    public ParticleSystem? skidParticles;

    private AudioSource? m_AudioSource;
    private float particleSpawn;

    public bool PlayingAudio { get; private set; }

    /// <summary>Adds up fractions of a puff, and lets out at most one for each call.</summary>
    public void EmitTyreSmoke(float rate)
    {
        particleSpawn += rate;
        bool due = particleSpawn >= 1;
        particleSpawn %= 1;
        if (!skidParticles.IsAlive())
            return;

        skidParticles.Owner.Position = Owner.Position;
        if (due)
            skidParticles.Emit(Owner.Position);
    }

    public void PlayAudio()
    {
        m_AudioSource?.Play();
        PlayingAudio = true;
    }

    public void StopAudio()
    {
        m_AudioSource?.Stop();
        PlayingAudio = false;
    }

    protected override void OnStart() => m_AudioSource = Owner.Get<AudioSource>();
}
