namespace Drovask.Content;

/// <summary>The main scene's sound effect and music services, with their clips.</summary>
public static class SoundServices
{
    private const float MusicVolume = 0.5f;

    public static void AddTo(SceneObject root)
    {
        root.Add(
            new SfxManager
            {
                clips = Enum.GetValues<SfxManager.Type>().ToDictionary(type => type, SoundLibrary.Of),
                radioactiveArea = root.Add(
                    new AudioSource(SoundLibrary.AcidAmbience)
                    {
                        Loop = true,
                        Volume = 0,
                        PlayOnEnable = true,
                    }
                ),
            }
        );
        root.Add(
            new MusicManager
            {
                menuMusic = root.Add(new AudioSource(SoundLibrary.MenuTheme) { Loop = true, Volume = MusicVolume }),
                ingameMusic = root.Add(new AudioSource(SoundLibrary.RunRiff) { Loop = true, Volume = MusicVolume }),
                endgameMusic = root.Add(new AudioSource(SoundLibrary.Lament) { Volume = MusicVolume }),
            }
        );
        root.Add(
            new AudioManager
            {
                effect = root.Add(new AudioSource()),
                track = root.Add(new AudioSource()),
                loopSFX = root.Add(new AudioSource()),
                overlaySFX = root.Add(new AudioSource()),
            }
        );
    }
}
