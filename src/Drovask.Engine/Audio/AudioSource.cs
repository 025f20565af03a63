namespace Drovask.Engine;

/// <summary>Plays one clip at a time, in real time, from its object's place. It falls silent when it is disabled.</summary>
public sealed class AudioSource(AudioClip? clip = null) : Component
{
    /// <summary>A sound straight to one side still reaches the other ear.</summary>
    private const float WidestPan = 0.6f;

    /// <summary>Metres to the side at which a sound is panned fully.</summary>
    private const float PanReach = 40;

    private AudioClip? sounding;
    private float soundingVolume;
    private Voice? voice;

    public AudioClip? Clip { get; set; } = clip;
    public float Volume { get; set; } = 1;
    public float Pitch { get; set; } = 1;
    public bool Loop { get; set; }
    public bool Mute { get; set; }
    public bool PlayOnEnable { get; set; }

    /// <summary>0 is heard alike everywhere; 1 is placed in the world, fading evenly between the two distances.</summary>
    public float SpatialBlend { get; set; }

    public float MinDistance { get; set; } = 1;
    public float MaxDistance { get; set; } = 500;
    public bool IsPlaying => sounding is not null;

    /// <summary>Seconds into the clip.</summary>
    public float Time { get; private set; }

    /// <summary>Plays <see cref="Clip"/> from its start.</summary>
    public void Play() => PlayOnce(Clip, 1);

    /// <summary>Plays another clip in place of whatever is sounding, at a share of <see cref="Volume"/>.</summary>
    public void PlayOnce(AudioClip? clip, float volume)
    {
        Stop();
        if (clip is null || !Enabled || Owner is not { IsActive: true })
            return;

        (sounding, soundingVolume) = (clip, volume);
        Runtime.Audio.Track(this);
    }

    public void Stop()
    {
        voice?.Stop();
        (sounding, voice, Time) = (null, null, 0);
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable() => Stop();

    /// <summary>Keeps the source's own clock, so that the game behaves alike whether or not anybody listens.</summary>
    internal void Advance(float seconds, SoundStage stage)
    {
        if (sounding is null)
            return;

        if (stage.Mixer is { } mixer)
            Voice(mixer, stage, sounding);

        Time += seconds * Pitch;
        if (Loop)
            Time %= sounding.Length;
        else if (Time >= sounding.Length)
            (sounding, voice) = (null, null);
    }

    private void Voice(Mixer mixer, SoundStage stage, AudioClip clip)
    {
        Vector3 offset = SpatialBlend > 0 ? Owner.Position - stage.Ear : Vector3.Zero;
        float falloff = 1 - SpatialBlend * Maths.InverseLerp(MinDistance, MaxDistance, offset.Length());
        float pan = SpatialBlend * WidestPan * Math.Clamp(Vector3.Dot(offset, stage.Right) / PanReach, -1, 1);
        float gain = Mute ? 0 : Maths.Clamp01(Volume * soundingVolume) * falloff * stage.Volume;

        bool isNew = voice is null;
        voice ??= new Voice(clip, Time);
        voice.Set(gain * MathF.Min(1 - pan, 1), gain * MathF.Min(1 + pan, 1), Pitch, Loop);
        if (isNew)
            mixer.Add(voice);
    }
}
