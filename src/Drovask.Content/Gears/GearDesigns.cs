/*
 * Holds the table from gear key to design, and the designs of the rams, droppers and devices.
 * ByKey is filled once, on first use, and a key entered twice would silently keep the later
 * design. GearCatalogue refuses a single gear whose key is missing here, so keys must match
 * data/gears.json exactly. A design lists its pieces and an Equip action that runs on the GearRig;
 * Ram and Dropper cover the common shapes, and BothSides makes the left piece from the right one,
 * with offset and spin reversed.
 */
using static Drovask.Content.Effects;
using static Drovask.Content.Shapes;
using Piece = Drovask.Content.GearDesign.Piece;
using Sockets = Drovask.Game.CarScript.Sockets;

namespace Drovask.Content;

/// <summary>The design of every single gear, by its key in data/gears.json. The guns are in the file beside this.</summary>
public static partial class GearDesigns
{
    /// <summary>
    /// An index into SoundLibrary.Engines, so reordering that list changes the tuning kit's sound.
    /// </summary>
    private const int TurbineEngine = 20;

    /// <summary>
    /// Shared with the fifty-cal's beam and the nitro launcher, which change along with it.
    /// </summary>
    private static readonly Color NitroBlue = Color.Hex(0x2F7BFF);
    private static readonly Color Violet = Color.Hex(0xB45CFF);

    // csharpier-ignore
    public static IReadOnlyDictionary<string, GearDesign> ByKey => field ??= new Dictionary<string, GearDesign>
    {
        ["None"] = new() { Portrait = RamModels.EmptyMount },
        ["FrontSpikes"] = Ram(RamModels.FrontSpikes, pitch: 1.5f),
        ["RamPlough"] = Ram(RamModels.Plough, pitch: 0.7f),
        ["SideBlades"] = SideBlades,
        ["HeavyMetal"] = Armour,

        ["Shotgun"] = Shotgun,
        ["Submachinegun"] = Submachinegun,
        ["Gatling"] = Gatling,
        ["SniperRifle"] = SniperRifle,
        ["FiftyCalRifle"] = FiftyCalRifle,
        ["RocketLauncher"] = RocketLauncher,
        ["Cannon"] = Cannon,
        ["Flamethrower"] = Flamethrower,
        ["WaterLauncher"] = WaterLauncher,
        ["Laser"] = Laser,
        ["NitroLauncher"] = NitroLauncher,

        ["OilSlick"] = Dropper(DropperModels.OilDrum, Ordnance.OilSlick),
        ["Smoke"] = Dropper(DropperModels.SmokePots, Ordnance.SmokeCloud),
        ["SpikeStrips"] = Dropper(DropperModels.SpikeReel, Ordnance.SpikeStrip),
        ["Mines"] = Dropper(DropperModels.MineRack, Ordnance.Mine),
        ["Fallout"] = Dropper(DropperModels.WasteDrums, Ordnance.FalloutPuddle),
        ["NailsRain"] = Dropper(DropperModels.NailHopper, Ordnance.Nails),
        ["RollingBarrels"] = new(BothSides(new Piece(DropperModels.BarrelRack))) { Equip = rig => rig.Script.ordnance = Ordnance.RollingBarrel },

        ["Nitro"] = Nitro,
        ["Emp"] = Emp,
        ["Nuclear"] = Nuclear,
        ["Stunner"] = Stunner,
        ["TuningKit"] = TuningKit,
    };

    // csharpier-ignore-start
    private static GearDesign SideBlades =>
        new([.. BothSides(new Piece(RamModels.BladeArm)), .. BothSides(new Piece(RamModels.SawBlade) { At = V(1, 0.12f, 0), Spin = Vector3.Up * 500 })])
        {
            // Stands in for the four pieces, which would otherwise be bunched by socket. The
            // blade's offset repeats the one in its Piece above, and both must change together.
            // The roll of 40 degrees comes before the mirroring, so the two sides tilt opposite
            // ways.
            Portrait = () => (RamModels.BladeArm() + RamModels.SawBlade().At(1, 0.12f, 0)).Turned(roll: 40).At(0.15f, 0, 0).Mirrored(),
            Equip = rig => rig.Bite(V(0, 0.8f, 0), V(7, 1.2f, 2.2f), SfxManager.Type.Spikes, pitch: 1.6f),
        };

    /// <summary>
    /// The roof and front plates name their own sockets and the side plates get theirs from
    /// BothSides, so each sits on its part of the car and not where the gear is mounted.
    /// </summary>
    private static GearDesign Armour =>
        new([new(RamModels.RoofArmour) { On = Sockets.TopSocket }, new(RamModels.FrontArmour) { On = Sockets.FrontSocket }, .. BothSides(new Piece(RamModels.SideArmour))])
        {
            Equip = rig => rig.Bite(V(0, 0.9f, 0), V(4.2f, 1.2f, 6.4f), SfxManager.Type.BigCrash, pitch: 0.6f),
        };

    private static GearDesign Nitro =>
        new(new Piece(DeviceModels.NitroBottles))
        {
            Equip = rig =>
            {
                // One hidden object is both the script's particle and the parent of the two jets,
                // so showing it shows both.
                SceneObject flames = rig.Script.particle = rig.Hidden();
                // The jets sit 0.6 to either side, each turned by Exhaust to blow backward.
                foreach (float x in (float[])[-0.6f, 0.6f])
                    Exhaust(flames.AddChild("Jet", V(x, 0.15f, -1.5f))).AddLoop(NitroFlames(size: 1.6f));
            },
        };

    private static GearDesign Emp =>
        new(new Piece(DeviceModels.EmpCoil) { On = Sockets.RearSocket })
        {
            // The portrait exists only for its half turn, as a piece on the rear socket is not
            // shifted when bunched. Still adds another half turn if the gear's controller sits at
            // the rear.
            Portrait = () => DeviceModels.EmpCoil().Turned(yaw: 180),
            Equip = rig =>
            {
                // The arcs and the halo share this object, so they are placed, clamped and handed
                // to ChargeLight together.
                SceneObject charge = rig.Body.AddChild("Charge", V(0, 1.9f, -0.75f));
                charge.AddLoop(Arcs with { PerSecond = 9, Radius = (1, 1.5f), Speed = (0.6f, 1), Size = (0.6f, 0.9f) });
                charge.Add(new Halo { Color = Electric.WithAlpha(0.6f), Radius = 1.6f });
                // Clamped to the same socket as the coil's piece, so that the glow stays with the
                // coil.
                charge.Add(new SocketClamp(Sockets.RearSocket));
                rig.Body.Add(new ChargeLight(rig.Script, charge));
            },
        };

    /// <summary>
    /// The bomb only gets its idle glow here; this design sets no particle or ordnance on the
    /// script.
    /// </summary>
    private static GearDesign Nuclear =>
        new(new Piece(DeviceModels.Bomb))
        {
            Equip = rig => rig.Idle(V(0, 1.55f, 0.2f), Glow with { Local = true, Lift = 0, Life = 0.5f, Size = 3, Color = Fading(Crimson) }),
        };

    private static GearDesign Stunner =>
        new(new Piece(DeviceModels.StunnerMast), new Piece(DeviceModels.StunnerHorns) { At = V(0, 0.85f, 0), Spin = Vector3.Up * 140 })
        {
            Equip = rig =>
            {
                // An entry that uses this design must have its stun values. They are optional in
                // the type and Checked does not look at them, so a missing set would fail here, as
                // the gear is built.
                GearEntry.StunTuning stun = rig.Entry.Stun!;
                // Drawn to the size of the real effect: the ring is 2.1 times the radius, slightly
                // more than the full width, so a radius of 10 gives 21. The arcs start between 3
                // and the radius, which expects a radius above 3.
                ParticleSystem waves = rig.Body.AddChild("Waves").AddLoop(
                    Ring with { Burst = 0, PerSecond = 7, Local = true, Life = 0.5f, Size = 2.1f * stun.Radius, Color = Fading(Violet.WithAlpha(0.8f)) },
                    Arcs with { PerSecond = 30, Spread = (75, 92), Radius = (3, stun.Radius), Speed = (2, 3), Color = new Gradient((0, Color.White), (0.6f, Violet)) });
                // A loop would otherwise emit from the start. StunnerGear receives these particles
                // with a play time of 0.45 seconds.
                waves.EmissionEnabled = false;
                // The trigger uses the same radius as the waves, so what is seen matches what is
                // reached. It sits on the root beside the StunnerGear.
                rig.Root.Add(new SphereCollider { IsTrigger = true, Radius = stun.Radius });
                rig.Root.Add(new StunnerGear
                {
                    CarSocket = Sockets.TopSocket, EmitTime = stun.Period, StunTime = stun.Seconds, RandomDirection = true,
                    ParticlesPlayTime = 0.45f, Particles = waves, AudioClip = SoundLibrary.Stunner,
                });
            },
        };

    private static GearDesign TuningKit =>
        new(new Piece(DeviceModels.Supercharger))
        {
            Equip = rig =>
            {
                // One flame for each side of the supercharger. PerMetre ties their number to the
                // distance driven.
                foreach (float x in (float[])[-1.05f, 1.05f])
                    rig.Idle(V(x, 1.15f, -0.7f), Fire with { PerMetre = 0.8f, Local = true, Life = (0.15f, 0.25f), Speed = (3, 5), Size = (0.5f, 0.8f) });
                // The inner Add runs first and returns the source, which is then handed to the
                // whine. The source loops from the moment it is enabled but at volume 0, so it
                // stays silent until its volume is raised.
                rig.Root.Add(new SuperchargerWhine(rig.Root.Add(new AudioSource(SoundLibrary.Engines[TurbineEngine]) { Loop = true, PlayOnEnable = true, Volume = 0 })));
            },
        };

    /// <summary>
    /// Used by the nitro bottles at 1.6 and the nitro launcher at 1.9. Size widens the puffs but
    /// not the flame's length, which comes from speed and life: from 22 x 0.26, about 5.7, to 26 x
    /// 0.38, about 9.9. The puffs are local to their jet, while the sparks do not ask for that.
    /// </summary>
    private static ParticleStyle[] NitroFlames(float size) =>
    [
        Fire with
        {
            Mesh = EffectLooks.Puff, PerSecond = 70, Local = true, AimsForward = true, Life = (0.26f, 0.38f), Spread = (0, 4), Speed = (22, 26), Gravity = 0, Drag = 0, Size = (0.8f * size, 1.1f * size),
            Color = new Gradient((0, Color.White), (0.15f, Electric), (0.4f, NitroBlue), (0.8f, Violet)),
        },
        Sparks with { PerSecond = 14, AimsForward = true, Spread = (3, 16), Gravity = 0, Color = new Gradient((0, Color.White), (1, Electric)) },
    ];
    // csharpier-ignore-end

    private static SceneObject Exhaust(SceneObject jet)
    {
        // Replaces any rotation that the object had. It returns the same object so that the effect
        // can be chained on.
        jet.LocalEulerAngles = new Vector3(0, 180, 0);
        return jet;
    }

    /// <summary>
    /// Every ram bites with the same two vectors and the same crash sound, so a ram of another size
    /// needs more than a new model. Pitch alone tells them apart by ear: 1.5 for the spikes, 0.7
    /// for the plough.
    /// </summary>
    private static GearDesign Ram(Func<Model> model, float pitch) =>
        new(new Piece(model))
        {
            Equip = rig => rig.Bite(V(0, 0.2f, 0.8f), V(3.4f, 1.2f, 1.8f), SfxManager.Type.Crash, pitch),
        };

    /// <summary>
    /// A dropper needs only its model and the template of the hazard that it leaves. The rolling
    /// barrels are written out in the table because their rack sits on both flanks.
    /// </summary>
    private static GearDesign Dropper(Func<Model> model, Template hazard) =>
        new(new Piece(model)) { Equip = rig => rig.Script.ordnance = hazard };

    /// <summary>A piece made for the right flank, and its mirror image on the left.</summary>
    private static Piece[] BothSides(Piece right) =>
        [
            right with
            {
                On = Sockets.SideSocketR,
            },
            new(() => right.Model().Scaled(-1, 1, 1))
            {
                On = Sockets.SideSocketL,
                At = right.At with { X = -right.At.X },
                Spin = -right.Spin,
            },
        ];
}
