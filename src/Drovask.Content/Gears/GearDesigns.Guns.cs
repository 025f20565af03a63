/*
 * Describes the weapons: for each, the model, and an Equip action that gives a GearRig its muzzle
 * effects, beams, sounds and ordnance. Most go through Gun, which wraps a single mesh and adds the
 * swivel. Equip runs when a rig is built and mostly fills fields of the rig's script, such as
 * particle, secondParticle and ordnance. Muzzle turns a distance along the barrel into a position
 * at bore height, so each figure given to it must suit that gun's model.
 */
using static Drovask.Content.Effects;
using static Drovask.Content.Shapes;
using Piece = Drovask.Content.GearDesign.Piece;

namespace Drovask.Content;

public static partial class GearDesigns
{
    private static readonly Color LaserRed = Color.Hex(0xFF1F5E);

    // csharpier-ignore-start
    private static GearDesign Shotgun =>
        Gun(GunModels.Shotgun, kick: 0.7f, rig => rig.Script.particle = rig.Effect(Muzzle(1.9f), 0.1f, MuzzleFlash(size: 3.2f)));

    /// <summary>
    /// Rapid fire uses a looping flash and a looping sound, where single-shot guns use an effect of
    /// 0.1 seconds.
    /// </summary>
    private static GearDesign Submachinegun =>
        Gun(GunModels.Submachinegun, kick: 0.14f, rig =>
        {
            rig.Script.particle = rig.Loop(Muzzle(2), MuzzleFlash(size: 1.7f, perSecond: 15));
            // The offset counts from the flash, not from the gun: 2.2 behind a muzzle at 2 is 0.2
            // behind the gun's origin, where the casings leave.
            rig.Script.particle.AddChild("Casings", V(0.4f, 0.2f, -2.2f)).AddLoop(Casings(perSecond: 9));
            rig.Script.sound = rig.Rattle(SoundLibrary.SmgLoop, volume: 0.22f);
        });

    /// <summary>
    /// The barrels are a piece of their own so that they can turn without the breech, at 900
    /// degrees or two and a half turns a second, and only while firing.
    /// </summary>
    private static GearDesign Gatling =>
        new(new Piece(GunModels.GatlingBreech), new Piece(GunModels.GatlingBarrels) { At = Muzzle(0), Spin = Vector3.Forward * 900, SpinsToFire = true })
        {
            Equip = rig =>
            {
                // Gun would add the swivel, but it takes only one model, so this design has to ask
                // for its own.
                rig.Swivel(kick: 0.1f);
                rig.Script.particle = rig.Loop(Muzzle(2.3f), MuzzleFlash(size: 2.2f, perSecond: 26));
                // Placed from the flash as well: 2.5 behind a muzzle at 2.3.
                rig.Script.particle.AddChild("Casings", V(0.5f, 0.2f, -2.5f)).AddLoop(Casings(perSecond: 20));
                rig.Script.sound = rig.Rattle(SoundLibrary.GatlingLoop, volume: 0.28f);
            },
        };

    private static GearDesign SniperRifle =>
        Gun(GunModels.SniperRifle, kick: 0.7f, rig =>
        {
            rig.Script.particle = rig.Effect(Muzzle(2.9f), 0.1f, Blast(2.2f));
            // The beam gets a hidden object of its own, separate from the muzzle blast. In the
            // laser the flare and the beam share one.
            rig.Script.secondParticle = rig.Beam(rig.Hidden(), Color.Hex(0x1FA8FF), width: 0.7f, alpha: 0);
        });

    private static GearDesign FiftyCalRifle =>
        Gun(GunModels.FiftyCalRifle, kick: 0.9f, rig =>
        {
            rig.Script.particle = rig.Effect(Muzzle(3.1f), 0.1f, Blast(3.2f));
            // PlayOnEnable ties the shot's sound to the blast object being enabled, so nothing
            // here has to start it.
            rig.Script.particle.Add(new AudioSource(SoundLibrary.Of(SfxManager.Type.Fiftycal)[0]) { PlayOnEnable = true, Volume = 0.6f });
            rig.Script.secondParticle = rig.Beam(rig.Hidden(), NitroBlue, width: 1.2f, alpha: 0);
        });

    private static GearDesign RocketLauncher =>
        Gun(GunModels.RocketPod, kick: 0.4f, rig =>
        {
            rig.Script.particle = rig.Effect(Muzzle(1), 0.1f, Blast(2.2f));
            // The launcher only names the template of what it fires; the blast above is just the
            // flash at the muzzle.
            rig.Script.ordnance = Ordnance.Rocket;
        });

    private static GearDesign Cannon =>
        Gun(GunModels.Cannon, kick: 0.8f, rig =>
        {
            rig.Script.particle = rig.Effect(Muzzle(3.1f), 0.1f, Blast(4));
            rig.Script.ordnance = Ordnance.Shell;
        });

    private static GearDesign Flamethrower =>
        Gun(GunModels.Flamethrower, kick: 0, rig =>
        {
            // The jet lasts as long as the script fires, and its reach follows the gear's
            // distance: 10 gives 18. Both are read once, as Equip runs, so the script must already
            // hold its tuning by then.
            rig.Script.particle = rig.Effect(Muzzle(2), rig.Script.FiringSeconds, FlameJet(reach: 1.8f * rig.Script.distance));
            // A small flame that burns just ahead of the nozzle, separate from the jet.
            rig.Idle(Muzzle(2.05f), Fire with { PerSecond = 14, Local = true, Life = 0.25f, Size = (0.3f, 0.45f) });
        });

    /// <summary>
    /// As with the flamethrower, duration and reach come from the script, here at twice the
    /// distance.
    /// </summary>
    private static GearDesign WaterLauncher =>
        Gun(GunModels.WaterCannon, kick: 0, rig => rig.Script.particle = rig.Effect(Muzzle(2), rig.Script.FiringSeconds, WaterJet(reach: 2 * rig.Script.distance)));

    private static GearDesign Laser =>
        Gun(GunModels.Laser, kick: 0.3f, rig =>
        {
            ParticleStyle flare = Flash with { Local = true, Lift = 0, Life = 0.3f, Size = 4, Color = new Gradient((0, Color.White), (1, LaserRed)) };
            // Effect makes the object with the flare and Beam is laid on that same object, so the
            // script handles both as one particle.
            rig.Script.particle = rig.Beam(rig.Effect(Muzzle(1.9f), 0.1f, flare), LaserRed, width: 1.6f, alpha: 0);
            rig.Script.secondParticle = WarmUp(rig, LaserRed);
        });

    private static GearDesign NitroLauncher =>
        Gun(GunModels.NitroLauncher, kick: 0.05f, rig =>
        {
            ParticleStyle crackle = Arcs with { PerSecond = 22, Radius = (0.8f, 1.3f), Speed = (0.5f, 1), Size = (0.6f, 0.9f) };
            // A loop and a nearly opaque beam, since this weapon's stream is held, where the
            // laser's beam starts at alpha 0.
            rig.Script.particle = rig.Beam(rig.Loop(Muzzle(2), crackle), NitroBlue, width: 1, alpha: 0.9f);
            rig.Script.particle.Add(new AudioSource(SoundLibrary.Of(SfxManager.Type.Nitro)[0]) { PlayOnEnable = true, Pitch = 1.5f, Volume = 0.35f });
            rig.Script.secondParticle = WarmUp(rig, Electric);
            // A template, so the flames are made only when it is built. Exhaust turns the root to
            // face backward before the effect is added, because the flames aim along its forward
            // axis.
            rig.Script.optionalParticle = new("NitroParticle", root =>
            {
                root.LocalPosition = V(0, 1.2f, -2);
                return Exhaust(root).AddEffect(1, NitroFlames(size: 1.9f));
            });
        });

    /// <summary>A muzzle flash with a puff of gun smoke.</summary>
    private static ParticleStyle[] Blast(float size) =>
    [
        .. MuzzleFlash(size),
        Dust with { Burst = 6, AimsForward = true, Inherit = 0.9f, Spread = (20, 80), Speed = (2 * size, 3 * size), Size = (0.3f * size, 0.5f * size), SizeOverLife = Pop, Color = Steam },
    ];

    /// <summary>
    /// The caller sets the rate to suit the gun: 9 a second for the submachinegun, 20 for the
    /// gatling.
    /// </summary>
    private static ParticleStyle Casings(float perSecond) =>
        Debris with { Mesh = EffectLooks.Chip, PerSecond = perSecond, Inherit = 0.8f, Life = 0.55f, Speed = (5, 8), Fall = 2, Size = 0.35f, Color = Palette.Gold.Color, Shade = 1, CastsShadows = false };

    /// <summary>
    /// Speed grows with reach while life stays fixed, which is what sets the length of the jet.
    /// Before drag, a drop covers between 2.2 x 0.4 = 0.88 and 2.4 x 0.5 = 1.2 times the reach. A
    /// change to Life therefore alters the range that is seen.
    /// </summary>
    private static ParticleStyle[] WaterJet(float reach) =>
    [
        Dust with
        {
            PerSecond = 110, AimsForward = true, Inherit = 1, Life = (0.4f, 0.5f), Spread = (0, 2.5f), Speed = (2.2f * reach, 2.4f * reach), Gravity = 0, Drag = 0.3f, Size = (1.3f, 1.9f),
            SizeOverLife = new Curve((-0.6f, 0.2f), (0.8f, 1), (1.05f, 0)), Color = new Gradient((0, Color.Hex(0x1F7BEA)), (0.55f, Color.Hex(0x5CC2FF)), (0.9f, Color.White)),
        },
        Sparks with { PerSecond = 30, AimsForward = true, Inherit = 1, Spread = (3, 12), Speed = (1.5f * reach, 2.4f * reach), Drag = 1, Stretch = 0.02f, Color = Color.Hex(0xD8F2FF) },
    ];

    /// <summary>Motes that are drawn into the tail of the car as a beam weapon charges.</summary>
    private static SceneObject WarmUp(GearRig rig, Color color)
    {
        // The negative speed draws the motes inward. At 9 for 0.25 seconds they cover 2.25 of the
        // 2.4 radius and vanish just short of the centre, so Life, Radius and Speed have to change
        // together. Gravity and drag are off to keep that path straight and even.
        SceneObject motes = rig.Loop(default, Sparks with { PerSecond = 24, Local = true, Life = 0.25f, Lift = 0.6f, Radius = 2.4f, Speed = -9, Gravity = 0, Drag = 0, Size = 0.3f, Color = new Gradient((0, color), (1, Color.White)) });
        // The motes belong at the tail, wherever the gun itself is mounted.
        motes.Add(new SocketClamp(CarScript.Sockets.RearSocket));
        return motes;
    }
    // csharpier-ignore-end

    private static Vector3 Muzzle(float forward) => V(0, GunModels.Bore, forward);

    /// <summary>
    /// The combined delegate runs in order, the gun's own equipment first and the swivel after it.
    /// A kick of 0 still gets the swivel.
    /// </summary>
    private static GearDesign Gun(Func<Model> model, float kick, Action<GearRig> equip) =>
        new(new Piece(model)) { Equip = equip + (rig => rig.Swivel(kick)) };
}
