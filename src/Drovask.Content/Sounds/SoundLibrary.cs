/*
 * Gives out the game's sound clips, as named properties or, for effect kinds, through Of and the
 * Effects table. The builders OneShot and Loop come from Mastering; they take a clip from the
 * asset cache by its name and attach a recipe that runs once the samples are asked for. Names must
 * therefore be distinct, and since a name also seeds the synthesizer, renaming a clip changes its
 * noise. Loops and OneShots gather the clips into two lists, and Prepare walks both to render them
 * early.
 */
using static Drovask.Content.Mastering;
using Kind = Drovask.Game.SfxManager.Type;

namespace Drovask.Content;

/// <summary>Every sound of the game. A clip's samples are made only when it is first heard, or by <see cref="Prepare"/>.</summary>
public static class SoundLibrary
{
    /// <summary>
    /// Design gets a freshly seeded Synth and returns the raw wave, which OneShot then cuts or pads
    /// to Seconds. Decibels sets the level of the loudest short stretch, not of the whole clip, so
    /// a long quiet tail does not make a sound louder. Variants is the number of takes that Of
    /// returns; it must be at least 1 for the kind to have a clip.
    /// </summary>
    private sealed record Effect(Func<Synth, Wave> Design, float Seconds, float Decibels = -11, int Variants = 1);

    // A sound that the game plays quietly, or that is rare, may be louder here than one that repeats.
    // csharpier-ignore
    private static readonly Dictionary<Kind, Effect> Effects = new()
    {
        [Kind.Crash]                = new(CrashSounds.Crash,          0.9f, -10, Variants: 4),
        [Kind.BigCrash]             = new(CrashSounds.BigCrash,       1.5f,  -6, Variants: 3),
        [Kind.Explosion]            = new(CrashSounds.Explosion,      2.2f,  -8, Variants: 4),
        [Kind.GargantuaExplosion]   = new(CrashSounds.HugeExplosion,  4.0f,  -5),
        [Kind.FenceExplosion]       = new(CrashSounds.Splinters,      0.7f, -10, Variants: 3),
        [Kind.SMG]                  = new(WeaponSounds.Smg,           0.6f, -13, Variants: 3),
        [Kind.Shotgun]              = new(WeaponSounds.Shotgun,       0.9f,  -7),
        [Kind.Flamethrower]         = new(WeaponSounds.Flame,         1.5f, -14),
        [Kind.Sniper]               = new(WeaponSounds.Sniper,        1.4f,  -9),
        [Kind.Laser]                = new(WeaponSounds.Laser,         0.9f),
        [Kind.RPG]                  = new(WeaponSounds.Rocket,        1.3f,  -9),
        [Kind.Smoke]                = new(WeaponSounds.Smoke,         1.2f, -13),
        [Kind.Nitro]                = new(WeaponSounds.Nitro,         2.2f),
        [Kind.Emp]                  = new(WeaponSounds.Emp,           2.0f,  -9),
        [Kind.Mines]                = new(WeaponSounds.Mine,          0.7f),
        [Kind.Oil]                  = new(WeaponSounds.Oil,           0.7f),
        [Kind.Spikes]               = new(WeaponSounds.Spikes,        0.7f, -14),
        [Kind.Nitroglycerin]        = new(WeaponSounds.NitroShot,     0.9f),
        [Kind.Fallout]              = new(WeaponSounds.Fallout,       1.2f, -13),
        [Kind.Fiftycal]             = new(WeaponSounds.FiftyCal,      1.6f,  -8),
        [Kind.Waterlauncher]        = new(WeaponSounds.Water,         1.0f, -13),
        [Kind.Oneofivemm]           = new(WeaponSounds.Cannon,        1.8f,  -7),
        [Kind.Gatling]              = new(WeaponSounds.Gatling,       0.9f, -12),
        [Kind.EngineStart]          = new(WorldSounds.EngineStart,    2.1f,  -8),
        [Kind.Cash]                 = new(MenuSounds.Cash,            0.6f, -13),
        [Kind.BustedWasted]         = new(MenuSounds.Stamp,           2.4f,  -8),
        [Kind.Tada]                 = new(MenuSounds.Tada,            1.8f),
        [Kind.Button]               = new(MenuSounds.Tick,            0.15f, -21),
        [Kind.ItemSelect]           = new(MenuSounds.Select,          0.9f),
        [Kind.Page]                 = new(MenuSounds.Page,            0.6f, -14),
        [Kind.Click]                = new(MenuSounds.Click,           0.25f, -17),
        [Kind.Switch]               = new(MenuSounds.Switch,          0.3f, -17),
        [Kind.SkullAlert]           = new(MenuSounds.SkullAlert,      0.5f),
        [Kind.SlotStart]            = new(MenuSounds.Lever,           1.1f),
        [Kind.SlotReelStop]         = new(MenuSounds.ReelStop,        0.9f),
        [Kind.SlotSkullFlame]       = new(MenuSounds.SkullFlame,      1.9f),
        [Kind.SlotPresentZoomIn]    = new(MenuSounds.ZoomIn,          1.2f, -13),
        [Kind.SlotPresentExplosion] = new(MenuSounds.Present,         2.0f),
    };

    /// <summary>
    /// Builds a new array on every read, in the order of EngineSound.All, so a caller that needs it
    /// often should keep the result.
    /// </summary>
    public static AudioClip[] Engines => [.. EngineSound.All.Select(engine => engine.Clip)];
    public static AudioClip Motorbike => new EngineSound("Dirt bike", 1.2f, 1, 130, 0.2f, 700, 0.7f, 0, -12).Clip;
    public static AudioClip Gargantua => new EngineSound("Gargantua", 1, 16, 70, 0.7f, 120, 0.9f, 0.1f, -10).Clip;
    /// <summary>
    /// For a Loop the number after the name is the length of one turn in seconds, and the design
    /// must fill exactly that. Its decibels are measured over the whole turn, unlike those of a
    /// OneShot, so -10 here and -10 in the table are not the same loudness. Where the level is left
    /// out, as for SmgLoop, it is -16.
    /// </summary>
    public static AudioClip Helicopter => Loop("Helicopter", 2, WorldSounds.Helicopter, -10);
    public static AudioClip Skid => Loop("Skid", 2, WorldSounds.Skid, -18);
    public static AudioClip WormTrail => Loop("Worm trail", 3, WorldSounds.WormTrail, -14);
    public static AudioClip AcidAmbience => Loop("Acid", 3, WorldSounds.Acid, -13);
    public static AudioClip SmgLoop => Loop("Machine gun", 1, WeaponSounds.SmgLoop);
    public static AudioClip GatlingLoop => Loop("Gatling loop", 1, WeaponSounds.GatlingLoop);
    public static AudioClip Reels => Loop("Reels", 1, MenuSounds.Reels);
    /// <summary>
    /// These effects stand outside the table because they have no Kind, so Of cannot reach them and
    /// Prepare finds them only through OneShots.
    /// </summary>
    public static AudioClip WormAttack => OneShot("Worm attack", 3.6f, WorldSounds.WormAttack, -9);
    public static AudioClip Scream => OneShot("Scream", 1, WorldSounds.Scream, -14);
    public static AudioClip Horn => OneShot("Horn", 2.2f, WorldSounds.Horn, -14);
    public static AudioClip Siren => OneShot("Siren", 3.4f, WorldSounds.Siren, -16);
    public static AudioClip Jingle => OneShot("Jingle", 3.6f, WorldSounds.Jingle, -15);
    public static AudioClip Stunner => OneShot("Stunner", 0.8f, WeaponSounds.Stunner, -16);
    public static AudioClip OilTankPoints => OneShot("Oil pouring", 2.4f, MenuSounds.Pouring, -16);
    public static AudioClip OilTankComplete => OneShot("Oil tank full", 1.4f, MenuSounds.TankFull, -14);
    public static AudioClip Reload => OneShot("Reload", 1.5f, MenuSounds.Reload, -14);
    public static AudioClip Notification => OneShot("Notification", 1.2f, MenuSounds.Notification, -14);
    public static AudioClip MenuTheme => Soundtrack.MenuTheme;
    public static AudioClip RunRiff => Soundtrack.RunRiff;
    public static AudioClip Lament => Soundtrack.Lament;
    public static AudioClip Drums => Soundtrack.Drums;

    /// <summary>The clips that play round and round, the first to be needed first.</summary>
    public static IEnumerable<AudioClip> Loops =>
        [
            MenuTheme,
            RunRiff,
            Drums,
            .. Engines,
            Motorbike,
            Gargantua,
            Helicopter,
            Skid,
            WormTrail,
            AcidAmbience,
            SmgLoop,
            GatlingLoop,
            Reels,
        ];

    /// <summary>
    /// Table entries are picked up with all their takes, so a new Kind needs no change here. A new
    /// property does: unless it is added to this list or to Loops, Prepare passes it by and its
    /// first use pays for the rendering. Lament belongs here because it is played once, unlike the
    /// other music.
    /// </summary>
    public static IEnumerable<AudioClip> OneShots =>
        [
            .. Effects.Keys.SelectMany(Of),
            WormAttack,
            Scream,
            Horn,
            Siren,
            Jingle,
            Stunner,
            OilTankPoints,
            OilTankComplete,
            Reload,
            Notification,
            Lament,
        ];

    /// <summary>
    /// Takes are numbered from 1, so Crash gives "Crash 1" to "Crash 4" and a kind with one variant
    /// still gets a number, as in "Shotgun 1". The number changes the seed, which is what makes the
    /// takes of one design differ. The order is stable from call to call.
    /// </summary>
    public static AudioClip[] Of(Kind kind)
    {
        // Throws KeyNotFoundException for a kind without an entry in the table.
        Effect effect = Effects[kind];
        return
        [
            .. Enumerable
                .Range(1, effect.Variants)
                .Select(take => OneShot($"{kind} {take}", effect.Seconds, effect.Design, effect.Decibels)),
        ];
    }

    /// <summary>Makes every clip's samples ahead of its first use. Slow: for a background thread.</summary>
    public static void Prepare()
    {
        // Reading Samples is what triggers the rendering, so the discarded value matters. Both
        // lists are built in full before the first clip is rendered; the loops then come first,
        // led by the menu theme.
        foreach (AudioClip clip in Loops.Concat(OneShots))
            _ = clip.Samples;
    }
}
