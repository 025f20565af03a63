/*
 * Plays sounds by enum name: the name is added to a folder path, the clip is loaded from
 * Resources, and one of the four sources plays it. Effects go out through PlaySFX as one-shots,
 * while tracks, loops and overlays go through Keep, which lets a source run on if it already plays
 * the clip asked for. The base levels musicVolume and sfxVolume are multiplied by the caller's
 * factor. PlayClipAt stands apart and builds a source of its own under poolParent, which OnCreate
 * has to set up first.
 */
namespace Drovask.Game;

/// <summary>Four fixed sources for an effect, a track, a loop and an overlay. In play only the stunner uses it.</summary>
public sealed class AudioManager : Singleton<AudioManager>
{
    /// <summary>The clips under "Audio/SFX/".</summary>
    public enum SFXname
    {
        /// <summary>
        /// Each name is used as it stands as the end of a path, so Coin loads "Audio/SFX/Coin".
        /// Renaming a member means renaming its clip.
        /// </summary>
        Coin,
        Explosion1,
        Explosion2,
        Explosion3,
        Explosion4,
        Hurt1,
        Hurt2,
        GameOver,
        car_crash_a,
        car_crash_b,
        car_crash_c,
        car_crash_d,
    }

    /// <summary>The clips under "Audio/Soundtrack/".</summary>
    public enum AudioName
    {
        soundtrack,
        ambient_matchmaking,
        Ambient,
        background_quiz,
        soundtrackMinigame,
    }

    public const string EffectsPath = "Audio/SFX/";
    public const string TracksPath = "Audio/Soundtrack/";

    private static SceneObject? poolParent;

    public required AudioSource effect;
    public required AudioSource track;
    public required AudioSource loopSFX;
    public required AudioSource overlaySFX;
    /// <summary>
    /// Writing this field alone leaves a running track as it is. SetMusicVolume writes to the
    /// source too.
    /// </summary>
    public float musicVolume = 1;
    public float sfxVolume = 1;

    public void PlaySFX(AudioClip? clip, float multiplier)
    {
        effect.Loop = false;
        effect.PlayOnce(clip, sfxVolume * multiplier);
    }

    public void PlaySFX(SFXname name, float multiplier) =>
        PlaySFX(Resources.Load<AudioClip>(EffectsPath + name), multiplier);

    public void PlayTrack(AudioName name, float multiplier) =>
        Keep(track, TracksPath + name, musicVolume * multiplier, loop: true);

    public void StopTrack() => track.Stop();

    public void PlayLoopSFX(SFXname name, float multiplier) =>
        Keep(loopSFX, EffectsPath + name, sfxVolume * multiplier, loop: true);

    public void StopLoopSFX() => loopSFX.Stop();

    /// <summary>
    /// Hands the source's own Loop back in, so Keep leaves that setting unchanged.
    /// </summary>
    public void PlayOverlaySFX(SFXname name, float multiplier) =>
        Keep(overlaySFX, EffectsPath + name, sfxVolume * multiplier, overlaySFX.Loop);

    public void SetVolume(float volume)
    {
        SetMusicVolume(volume);
        SetSFXVolume(volume);
    }

    public void SetMusicVolume(float volume) => musicVolume = track.Volume = volume;

    public void SetSFXVolume(float volume) => sfxVolume = effect.Volume = overlaySFX.Volume = loopSFX.Volume = volume;

    public AudioSource PlayClipAt(AudioClip clip, Vector3 position)
    {
        // A new object for each call, destroyed by the timer. PlayOnEnable starts the clip, so the
        // caller need not call Play.
        var speaker = new SceneObject("TempAudio", poolParent) { Position = position };
        After(clip.Length, speaker.Destroy);
        return speaker.Add(new AudioSource(clip) { Pitch = SfxManager.RandomPitch(), PlayOnEnable = true });
    }

    protected override void OnCreate()
    {
        _instance = this;
        Holder.Ensure(ref poolParent, "AudioPoolParent");
    }

    /// <summary>Plays the clip at the path, unless the source is playing it already.</summary>
    private static void Keep(AudioSource source, string path, float volume, bool loop)
    {
        // The volume is set ahead of the early return, so asking again for the clip that is
        // playing changes its level without a restart: musicVolume 0.5 with a multiplier of 0.5
        // takes the track to 0.25 and it plays on.
        AudioClip? clip = Resources.Load<AudioClip>(path);
        source.Volume = volume;
        if (source.IsPlaying && source.Clip?.Name == clip?.Name)
            return;

        (source.Clip, source.Loop) = (clip, loop);
        source.Play();
    }
}
