/*
 * Attaches the audio sources and the three managers that play through them to one scene object.
 * AddTo is the entry point: it adds each source first and passes what Add returns to the manager
 * that will use it, so a manager never joins the scene with its sources unset. EffectPlayer fills
 * the effect manager from SoundLibrary, by array or by single clip according to the number of
 * takes. Only clip objects are fetched here; their samples can still be rendered later.
 */
using Kind = Drovask.Game.SfxManager.Type;

namespace Drovask.Content;

/// <summary>The main scene's sound effect and music services, with their clips.</summary>
public static class SoundServices
{
    /// <summary>
    /// Shared by the three music sources, so the balance between the tracks rests on the levels of
    /// the clips themselves.
    /// </summary>
    private const float MusicVolume = 0.5f;

    public static void AddTo(SceneObject root)
    {
        // The acid ambience loops from the moment it is enabled but at volume 0, so it is heard
        // only once something raises the volume of the source handed to EffectPlayer.
        root.Add(
            EffectPlayer(
                root.Add(
                    new AudioSource(SoundLibrary.AcidAmbience)
                    {
                        Loop = true,
                        Volume = 0,
                        PlayOnEnable = true,
                    }
                )
            )
        );
        // The end music leaves Loop unset, so it plays through once, while the other two repeat.
        root.Add(
            new MusicManager
            {
                menuMusic = root.Add(new AudioSource(SoundLibrary.MenuTheme) { Loop = true, Volume = MusicVolume }),
                ingameMusic = root.Add(new AudioSource(SoundLibrary.RunRiff) { Loop = true, Volume = MusicVolume }),
                endgameMusic = root.Add(new AudioSource(SoundLibrary.Lament) { Volume = MusicVolume }),
            }
        );
        // These sources start without a clip; one has to be supplied before they can sound.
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

    /// <summary>
    /// The fields filled by SoundLibrary.Of are the kinds with several variants in the library's
    /// table; the rest go through Clip. Changing a kind between one take and several means changing
    /// its line here too.
    /// </summary>
    private static SfxManager EffectPlayer(AudioSource acidAmbience) =>
        new()
        {
            radioactiveArea = acidAmbience,
            crashes = SoundLibrary.Of(Kind.Crash),
            bigCrashes = SoundLibrary.Of(Kind.BigCrash),
            explosions = SoundLibrary.Of(Kind.Explosion),
            gargantuaExplosion = Clip(Kind.GargantuaExplosion),
            fenceExplosion = SoundLibrary.Of(Kind.FenceExplosion),
            cash = Clip(Kind.Cash),
            smg = SoundLibrary.Of(Kind.SMG),
            shotgun = Clip(Kind.Shotgun),
            flamethrower = Clip(Kind.Flamethrower),
            sniper = Clip(Kind.Sniper),
            laser = Clip(Kind.Laser),
            RPG = Clip(Kind.RPG),
            smoke = Clip(Kind.Smoke),
            nitro = Clip(Kind.Nitro),
            emp = Clip(Kind.Emp),
            mines = Clip(Kind.Mines),
            oil = Clip(Kind.Oil),
            spikes = Clip(Kind.Spikes),
            nytroglycerin = Clip(Kind.Nitroglycerin),
            fallout = Clip(Kind.Fallout),
            fiftycal = Clip(Kind.Fiftycal),
            waterlauncher = Clip(Kind.Waterlauncher),
            oneofivemm = Clip(Kind.Oneofivemm),
            gatling = Clip(Kind.Gatling),
            engineStart = Clip(Kind.EngineStart),
            bustedWasted = Clip(Kind.BustedWasted),
            tada = Clip(Kind.Tada),
            button = Clip(Kind.Button),
            GUIItemSelect = Clip(Kind.ItemSelect),
            GUIPage = Clip(Kind.Page),
            GUIClick = Clip(Kind.Click),
            GUISwitch = Clip(Kind.Switch),
            HUDSkullAlert = Clip(Kind.SkullAlert),
            slotStart = Clip(Kind.SlotStart),
            slotReelStop = Clip(Kind.SlotReelStop),
            slotSkullFlame = Clip(Kind.SlotSkullFlame),
            slotPresentZoomIn = Clip(Kind.SlotPresentZoomIn),
            slotPresentExplosion = Clip(Kind.SlotPresentExplosion),
        };

    /// <summary>
    /// Single demands exactly one take. Giving Shotgun two variants, for example, would make this
    /// throw InvalidOperationException while the scene is being set up.
    /// </summary>
    private static AudioClip Clip(Kind kind) => SoundLibrary.Of(kind).Single();
}
