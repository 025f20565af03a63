/*
 * Ties each kind of sound to its clip and to the distances over which it fades. PlaySFXAt looks
 * the kind up in the kinds table, copies its distances into minDistance and maxDistance, and calls
 * its Clip function with the manager to get the clip for this one play. The table is static and
 * the clips belong to the instance, which is why an entry holds a function and not a clip. Idle
 * sources are pooled by Type and given a clip each time they are used, so one source can play
 * different clips of the same kind in turn.
 */
namespace Drovask.Game;

public sealed partial class SfxManager
{
    /// <summary>
    /// A new member gets its pool by itself, since sfxPoolObj is filled from the enum's values, but
    /// its entry in kinds has to be written by hand. Without one, PlaySFXAt throws at the lookup,
    /// before a source is taken.
    /// </summary>
    public enum Type
    {
        /// <summary>
        /// Its entry holds (17, 100), so PlaySFXAt sets minDistance to 17 and maxDistance to 100,
        /// and the source takes over both.
        /// </summary>
        Crash,
        BigCrash,
        Explosion,
        /// <summary>
        /// Holds its full volume the farthest of all, to 80 metres, and is gone at 200.
        /// </summary>
        GargantuaExplosion,
        FenceExplosion,
        /// <summary>
        /// The one kind before EngineStart that has no distances.
        /// </summary>
        Cash,
        SMG,
        Shotgun,
        Flamethrower,
        Sniper,
        Laser,
        /// <summary>
        /// With (20, 300) it starts to fade sooner than Smoke at (40, 300), yet both carry equally
        /// far. Fiftycal, Waterlauncher, Oneofivemm and Gatling share these numbers.
        /// </summary>
        RPG,
        Smoke,
        Nitro,
        Emp,
        Mines,
        Oil,
        Spikes,
        Nitroglycerin,
        Fallout,
        Fiftycal,
        Waterlauncher,
        Oneofivemm,
        Gatling,
        /// <summary>
        /// From here to the end no kind has distances. PlaySFXAt then leaves minDistance and
        /// maxDistance as the last sound set them, so callers need to pass isEverywhere for these,
        /// which takes the position out of play.
        /// </summary>
        EngineStart,
        BustedWasted,
        Tada,
        Button,
        ItemSelect,
        Page,
        Click,
        Switch,
        SkullAlert,
        SlotStart,
        SlotReelStop,
        SlotSkullFlame,
        SlotPresentZoomIn,
        SlotPresentExplosion,
    }

    // Where a kind has several clips, every request picks one at random.
    public required AudioClip[] crashes;
    /// <summary>
    /// Must hold at least one clip, as must the other arrays, because Rng.Pick is handed the array
    /// with no check for an empty one.
    /// </summary>
    public required AudioClip[] bigCrashes;
    public required AudioClip[] explosions;
    /// <summary>
    /// A single clip, so repeats differ only when the caller asks for variablePitch, which draws a
    /// pitch between 0.9 and 1.1.
    /// </summary>
    public required AudioClip gargantuaExplosion;
    public required AudioClip[] fenceExplosion;
    public required AudioClip cash;
    public required AudioClip[] smg;
    public required AudioClip shotgun;
    public required AudioClip flamethrower;
    public required AudioClip sniper;
    public required AudioClip laser;
    public required AudioClip RPG;
    public required AudioClip smoke;
    public required AudioClip nitro;
    public required AudioClip emp;
    public required AudioClip mines;
    public required AudioClip oil;
    public required AudioClip spikes;
    /// <summary>
    /// Spelled differently from Type.Nitroglycerin. The kinds table joins the two, and code that
    /// sets the clip has to use this spelling.
    /// </summary>
    public required AudioClip nytroglycerin;
    public required AudioClip fallout;
    public required AudioClip fiftycal;
    public required AudioClip waterlauncher;
    public required AudioClip oneofivemm;
    public required AudioClip gatling;
    public required AudioClip engineStart;
    public required AudioClip bustedWasted;
    public required AudioClip tada;
    public required AudioClip button;
    /// <summary>
    /// The GUI and HUD prefixes are on the fields only: Type.ItemSelect plays this clip, and
    /// Type.SkullAlert plays HUDSkullAlert.
    /// </summary>
    public required AudioClip GUIItemSelect;
    public required AudioClip GUIPage;
    public required AudioClip GUIClick;
    public required AudioClip GUISwitch;
    public required AudioClip HUDSkullAlert;
    /// <summary>
    /// Read afresh for each play, like the other clips, so a replaced clip is heard from the next
    /// request on, while a source already playing keeps the one it was given.
    /// </summary>
    public required AudioClip slotStart;
    public required AudioClip slotReelStop;
    public required AudioClip slotSkullFlame;
    public required AudioClip slotPresentZoomIn;
    public required AudioClip slotPresentExplosion;

    // csharpier-ignore
    private static readonly Dictionary<Type, Kind> kinds = new()
    {
        [Type.Crash]                = new(manager => Rng.Pick(manager.crashes),        (17, 100)),
        [Type.BigCrash]             = new(manager => Rng.Pick(manager.bigCrashes),     (17, 100)),
        [Type.Explosion]            = new(manager => Rng.Pick(manager.explosions),     (40, 80)),
        [Type.GargantuaExplosion]   = new(manager => manager.gargantuaExplosion,       (80, 200)),
        [Type.FenceExplosion]       = new(manager => Rng.Pick(manager.fenceExplosion), (20, 80)),
        [Type.Cash]                 = new(manager => manager.cash),
        [Type.SMG]                  = new(manager => Rng.Pick(manager.smg),            (40, 200)),
        [Type.Shotgun]              = new(manager => manager.shotgun,                  (40, 200)),
        [Type.Flamethrower]         = new(manager => manager.flamethrower,             (65, 200)),
        [Type.Sniper]               = new(manager => manager.sniper,                   (40, 200)),
        [Type.Laser]                = new(manager => manager.laser,                    (40, 200)),
        [Type.RPG]                  = new(manager => manager.RPG,                      (20, 300)),
        [Type.Smoke]                = new(manager => manager.smoke,                    (40, 300)),
        [Type.Nitro]                = new(manager => manager.nitro,                    (40, 200)),
        [Type.Emp]                  = new(manager => manager.emp,                      (40, 200)),
        [Type.Mines]                = new(manager => manager.mines,                    (40, 300)),
        [Type.Oil]                  = new(manager => manager.oil,                      (40, 300)),
        [Type.Spikes]               = new(manager => manager.spikes,                   (40, 300)),
        [Type.Nitroglycerin]        = new(manager => manager.nytroglycerin,            (40, 300)),
        [Type.Fallout]              = new(manager => manager.fallout,                  (40, 300)),
        [Type.Fiftycal]             = new(manager => manager.fiftycal,                 (20, 300)),
        [Type.Waterlauncher]        = new(manager => manager.waterlauncher,            (20, 300)),
        [Type.Oneofivemm]           = new(manager => manager.oneofivemm,               (20, 300)),
        [Type.Gatling]              = new(manager => manager.gatling,                  (20, 300)),
        [Type.EngineStart]          = new(manager => manager.engineStart),
        [Type.BustedWasted]         = new(manager => manager.bustedWasted),
        [Type.Tada]                 = new(manager => manager.tada),
        [Type.Button]               = new(manager => manager.button),
        [Type.ItemSelect]           = new(manager => manager.GUIItemSelect),
        [Type.Page]                 = new(manager => manager.GUIPage),
        [Type.Click]                = new(manager => manager.GUIClick),
        [Type.Switch]               = new(manager => manager.GUISwitch),
        [Type.SkullAlert]           = new(manager => manager.HUDSkullAlert),
        [Type.SlotStart]            = new(manager => manager.slotStart),
        [Type.SlotReelStop]         = new(manager => manager.slotReelStop),
        [Type.SlotSkullFlame]       = new(manager => manager.slotSkullFlame),
        [Type.SlotPresentZoomIn]    = new(manager => manager.slotPresentZoomIn),
        [Type.SlotPresentExplosion] = new(manager => manager.slotPresentExplosion),
    };

    /// <param name="Distances">Where it starts to fade and where it is gone, in metres. A kind without is always heard everywhere.</param>
    private sealed record Kind(Func<SfxManager, AudioClip> Clip, (int Min, int Max)? Distances = null);
}
