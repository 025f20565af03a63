/*
 * Builds the designs of the armed pursuers, from a motorbike to a six-wheeled armoured car. Each
 * method sets an accent paint, its axles and a hull summed from solids and ready-made fittings,
 * then returns them with a mount, the z at which the gun stands on the centre line. Axles go from
 * front to back, and the first two decide where the side socket falls. Paint calls touch only the
 * model they are chained to, so a part added afterwards keeps its own colours.
 */
using static Drovask.Content.Coachwork;
using static Drovask.Content.Fittings;
using static Drovask.Content.Palette;
using static Drovask.Content.Shapes;

namespace Drovask.Content;

// The pursuers.
public static partial class EnemyModels
{
    private static VehicleDesign DeathBuggy()
    {
        Paint hot = Accent(0xF0281E);
        Axle front = new(1.45f, 1.05f, new(Tread.Spiked, 0.46f, 0.38f, hot));
        // The rear tyre is larger, which shifts the side socket. It lies midway between the
        // treads, not the axles: the gap runs from 0.99 back to -0.45, so z is 0.27.
        Axle rear = new(-1.15f, 1.18f, new(Tread.Spiked, 0.7f, 0.66f, hot));
        // The painted triangle narrows to a point at z 2.1, where the tub ends.
        Model tub = Shell(
                Armour,
                (-1.5f, 0.72f, 0.55f, 1.15f),
                (0.2f, 0.85f, 0.38f, 1.12f),
                (1.5f, 0.55f, 0.4f, 0.95f),
                (2.1f, 0.35f, 0.45f, 0.7f)
            )
            .OnTop(hot, Armour, Contour.Of((-0.6f, 0.65f), (0.6f, 0.65f), (0, 2.1f)));
        // The roof plate gets its chevron before it is moved, so the marking is placed from the
        // plate's own centre. The negative scale turns the chevron end for end.
        Model hull =
            tub
            + AxleBars(front, rear)
            + Cage(Plate, 0.75f, 0.8f, 1.9f).At(0, 1.05f, -0.3f)
            + Box(hot, 1.35f, 0.08f, 1.2f)
                .OnTop(Armour, hot, Markings.Chevron.Scaled(0.68f, -0.5f).At(0, -0.1f))
                .At(0, 1.88f, -0.3f)
            + Driver(Bone, Leather).At(0, 0.85f, -0.1f)
            + V8(hot).At(0, 0.95f, -1.6f)
            + Beam(Iron, V(-0.7f, 0.58f, 2), V(0.7f, 0.58f, 2), 0.2f, 0.2f)
            + Spikes(Steel, 4, 0.4f, V(0, 0.05f, 0.65f)).At(0, 0.58f, 2.05f)
            + RoundLamps(0.55f, 1.15f, 0.85f, 0.15f);
        // The centre of the roof plate, so the gun stands above the driver at about 1.96 and not
        // on the tub.
        return new(hull, Mount: -0.3f, front, rear);
    }

    private static VehicleDesign DeathBuggyAlt()
    {
        Paint hot = Accent(0xFF2E93);
        Axle front = new(1.05f, 1.05f, new(Tread.Spiked, 0.5f, 0.44f, hot));
        Axle rear = new(-1.25f, 1.12f, new(Tread.Spiked, 0.62f, 0.56f, hot));
        // The blade's radius of 0.72 equals the distance from the centre line at which it is set,
        // so the mirrored pair just meet in the middle. A larger star would make them cut into
        // each other.
        Model saw =
            Prism(Chrome, Contour.Star(0.72f, 0.55f, 8), 0.06f).Bottomless()
            + Cone(hot, 0.36f, 0.2f, 6, 0.15f).Bottomless().At(0, 0.06f, 0);
        // There is no separate cabin: the shell itself rises to 1.55 between z -1.1 and 0.2, and
        // the pale slit on the slope ahead serves as the windscreen.
        Model hull =
            Shell(
                    Armour,
                    (-1.9f, 0.6f, 0.55f, 1.1f),
                    (-1.1f, 0.92f, 0.42f, 1.55f),
                    (0.2f, 0.92f, 0.4f, 1.55f),
                    (0.9f, 0.82f, 0.4f, 1.1f),
                    (1.9f, 0.5f, 0.42f, 0.72f)
                )
                .OnTop(Headlamp.Shade(0.9f), Armour, Contour.Rectangle(1.1f, 0.2f).At(0, 0.5f))
                .Stripes(hot, Armour, 0.18f, 0.5f)
            + Arches(Plate, 0.4f, rear)
            + (
                saw.At(0.72f, 0.62f, 2.2f) + Beam(Iron, V(0.3f, 0.55f, 1.5f), V(0.72f, 0.55f, 2.25f), 0.22f, 0.16f)
            ).Mirrored()
            + Fin(hot, 1, 0.75f, 0.2f).Turned(roll: -25).At(0.55f, 1.25f, -1.45f).Mirrored()
            + RoundLamps(0.55f, 0.98f, 1.35f, 0.14f)
            + Louvres(Plate, 0.5f, 4, 0.28f).Turned(roll: -90).At(0.9f, 1.05f, -0.1f).Mirrored()
            + TailLamps(0.3f, 0.85f, -1.88f, 0.25f);
        // On the flat stretch of the roof, at a height of 1.55.
        return new(hull, Mount: -0.4f, front, rear);
    }

    private static VehicleDesign FireWall()
    {
        Paint hot = Accent(0xFF5A0A);
        Tyre tyre = new(Tread.Knobbly, 0.62f, 0.56f, hot);
        (Axle front, Axle rear) = (new(1.5f, 1.2f, tyre), new(-1.6f, 1.2f, tyre));
        // Five slabs counted from the middle one, so i - 2 runs from -2 to 2. The outermost are
        // 1.06 high against 1.5, turned by 20 degrees, and set back to z 2.61 from 2.85, which
        // bows the wall. Each is 0.68 wide on a step of 0.66, so neighbours overlap slightly. Even
        // ones are hot, which puts that colour in the middle and at both ends.
        Model wall = Model.Of(
            5,
            i =>
                TaperedBox(
                        i % 2 == 0 ? hot : Armour,
                        0.68f,
                        1.5f - 0.22f * Math.Abs(i - 2),
                        0.6f,
                        0.6f,
                        0.2f,
                        -0.35f,
                        0.05f
                    )
                    .Turned(yaw: (i - 2) * 10)
                    .At((i - 2) * 0.66f, 0.35f, 2.85f - 0.06f * (i - 2) * (i - 2))
        );
        // The lamps sit at 2.1 to shine over the wall, whose middle slab ends at 1.85.
        Model hull =
            Shell(Armour, (-2.7f, 1.05f, 0.6f, 1.25f), (0, 1.1f, 0.5f, 1.3f), (2.5f, 1, 0.5f, 1.35f))
            + Cabin(Armour, 1, (1.28f, 2.1f), (0.2f, 1.9f), (0.05f, 0.35f), glass: Ember)
            + wall
            + Bottle(hot, 0.48f, 2.1f)
                .Sash(Iron, hot, 0.35f, 0.55f)
                .Sash(Iron, hot, -0.55f, -0.35f)
                .At(0.55f, 1.68f, -0.95f)
                .Mirrored()
            + MineModel.Scaled(0.6f).At(0, 1.25f, -2.4f).Spread(3, x: 0.68f)
            + (Stack(1.5f) + Cone(Flame, 0.13f, 0.4f, 4).At(0, 1.48f, -0.16f)).At(1.12f, 1, 0.2f).Mirrored()
            + RoundLamps(0.8f, 2.1f, 1.6f, 0.14f)
            + TailLamps(0.75f, 0.95f, -2.68f);
        // The middle of the cab roof: the cab runs from z 0.2 to 1.9, and its slopes of 0.05
        // behind and 0.35 in front leave 0.25 to 1.55.
        return new(hull, Mount: 0.9f, front, rear);
    }

    private static VehicleDesign BossFoot()
    {
        Paint hot = Accent(0xA63BFF);
        Tyre tyre = new(Tread.Spiked, 1.08f, 1, hot);
        (Axle front, Axle rear) = (new(1.6f, 1.55f, tyre), new(-1.6f, 1.55f, tyre));
        // Kept apart from the rest so that the stripes and the belt below run across shell, cab
        // and tray alike, without marking the frame, the blower or the skull. The tray reaches
        // 0.05 into the shell to close the joint.
        Model body =
            Shell(Armour, (-0.9f, 1.05f, 1.55f, 2.4f), (1.6f, 1.05f, 1.6f, 2.4f), (2.35f, 0.95f, 1.65f, 2.25f))
            + Cabin(Armour, 0.95f, (2.36f, 3.05f), (-0.85f, 0.85f), (0.1f, 0.5f), glass: Charcoal)
            + Tray(Armour, Charcoal, 1.03f, 0.75f, 1.5f).At(0, 1.65f, -1.6f);
        Model hull =
            body.Stripes(hot, Armour, 0, 0.5f).Belt(hot, Armour, 1.9f, 2.1f)
            + MonsterFrame(hot, front, rear)
            + Blower(hot).At(0, 2.35f, 1.5f)
            + HornedSkull().Scaled(1.5f).At(0, 2.3f, 2.25f)
            + Stack(1.7f, 0.17f).Turned(pitch: -15, roll: -12).At(0.6f, 1.8f, -1.2f).Mirrored()
            + RoundLamps(0.68f, 1.98f, 2.34f)
            + TailLamps(0.75f, 2.15f, -2.32f);
        // The middle of the cab roof, which runs from z -0.75 to 0.35 once the slopes are taken
        // off.
        return new(hull, Mount: -0.2f, front, rear);
    }

    private static VehicleDesign SoundBarrier()
    {
        Paint hot = Accent(0x14C8FF);
        Tyre tyre = new(Tread.Road, 0.58f, 0.52f, hot);
        Axle[] axles = [new(2, 1.2f, tyre), new(-0.9f, 1.2f, tyre), new(-2.15f, 1.2f, tyre)];
        // A loudspeaker, which hides the solid Cone of the same name inside this method. The wide
        // Charcoal pass has to come first, because the Electric one repaints the cap inside it:
        // the dish centres near half the radius, the cap near a fifth, and the rim lies beyond
        // both limits.
        Model Cone(float radius) =>
            Lathe(hot, 8, (radius, 0), (radius, 0.1f), (radius * 0.8f, 0.1f), (radius * 0.3f, 0.01f), (0, 0.12f))
                .Bottomless()
                .Painted(Charcoal, facet => facet.Center.Flat.Length() < radius * 0.7f)
                .Painted(Electric, facet => facet.Center.Flat.Length() < radius * 0.3f);
        // One speaker faces up and one is rolled to face right. Mirroring the cabinet later makes
        // its twin face left, so both sides play outwards.
        Model Cabinet(float size) =>
            Box(Armour, size, size, size, 0.05f)
            + Cone(size * 0.44f).At(0, size, 0)
            + Cone(size * 0.42f).Turned(roll: -90).At(size / 2, size / 2, 0);
        // The profile turns back down into the bell, which makes the mouth hollow. Only that inner
        // face looks upwards, so the test on the normal finds it; this must happen before the horn
        // is turned.
        Model horn = Lathe(Plate, 6, (0.1f, 0), (0.16f, 0.7f), (0.48f, 1.2f), (0.1f, 0.85f))
            .Painted(hot, facet => facet.Normal.Y > 0.3f);
        // Cabinets 1.3, 1.3 and 1.1 long are centred to leave 0.05 between them. The middle pair
        // stands 0.3 higher because it rests on the iron box.
        Model hull =
            Shell(
                    Armour,
                    (-2.9f, 1.15f, 0.6f, 1.25f),
                    (1, 1.15f, 0.5f, 1.25f),
                    (1.1f, 1.1f, 0.45f, 1.45f),
                    (2.9f, 1.05f, 0.45f, 1.35f)
                )
                .Belt(hot, Armour, 0.85f, 1)
            + Cabin(Armour, 1.02f, (1.35f, 2.15f), (1.1f, 2.75f), (0, 0.35f), glass: Charcoal)
            + (
                Cabinet(1.3f).At(0.7f, 1.25f, -2.2f)
                + Cabinet(1.3f).At(0.7f, 1.55f, -0.85f)
                + Cabinet(1.1f).At(0.6f, 1.25f, 0.4f)
            ).Mirrored()
            + Box(Iron, 2.4f, 0.3f, 1.2f).At(0, 1.25f, -0.85f)
            + horn.Turned(pitch: 72, yaw: 20).At(0.85f, 2.2f, 1.3f).Mirrored()
            + Bumper(Plate, 1.2f, 0.42f, 2.92f, 0.35f)
            + SquareLamps(0.68f, 1.1f, 2.86f)
            + TailLamps(0.8f, 0.95f, -2.88f);
        // The middle of the cab roof, ahead of the cabinets.
        return new(hull, Mount: 1.75f, axles);
    }

    private static VehicleDesign PeaceBringer()
    {
        Paint hot = Accent(0xFFE11F);
        Tyre tyre = new(Tread.Knobbly, 0.66f, 0.6f, hot);
        Axle[] axles = [new(1.85f, 1.35f, tyre), new(-0.35f, 1.35f, tyre), new(-1.85f, 1.35f, tyre)];
        // The outline is widest at a height of 1.35 in every section, which keeps the crease level
        // from end to end. The belly must therefore stay below 1.35 and the roof above it, or the
        // outline would fold over itself.
        Contour Section(float half, float belly, float roof) =>
            Contour.Symmetric((half * 0.62f, belly), (half, 1.35f), (half * 0.68f, roof));
        Model hull =
            Loft(
                    Armour,
                    (-3, Section(1.2f, 0.9f, 1.8f)),
                    (-2.4f, Section(1.5f, 0.5f, 2.15f)),
                    (1.1f, Section(1.5f, 0.5f, 2.15f)),
                    (2.5f, Section(1.35f, 0.55f, 1.6f)),
                    (3.3f, Section(0.6f, 1.1f, 1.42f))
                )
                .OnTop(
                    Charcoal,
                    Armour,
                    Contour.Rectangle(0.7f, 0.22f).At(0.45f, 1.35f),
                    Contour.Rectangle(0.7f, 0.22f).At(-0.45f, 1.35f)
                )
                .OnTop(
                    hot,
                    Armour,
                    Markings.Chevron.Scaled(1.2f, 0.7f).At(0, 2.6f),
                    Markings.Chevron.Scaled(1.4f, 0.7f).At(0, -1.5f)
                )
            + TaperedBox(Plate, 0.3f, 0.5f, 1.15f, 0.12f, 1)
                .Turned(roll: 22)
                .At(1.45f, 1.35f, -0.6f)
                .Spread(3, z: 1.25f)
                .Mirrored()
            + Louvres(Plate, 1.3f, 2, 0.25f).At(0, 2.15f, -0.98f)
            + Trunk(Olive, 1.5f, 0.35f, 0.45f).Turned(pitch: -30).At(0, 1.95f, -2.7f)
            + Cylinder(hot, 0.82f, 0.2f, 10, 0.05f).At(0, 2.12f, 0.05f)
            + Cylinder(Armour, 0.66f, 0.3f, 10, 0.05f).At(0, 2.12f, 0.05f)
            + Bumper(Plate, 1.3f, 0.45f, 3.05f, 0.5f)
            + Spikes(hot, 4, 0.55f, V(0, 0, 0.5f), 0.18f).At(0, 0.7f, 3.15f)
            + Pennant(Bone).At(0.8f, 2.1f, -2.2f)
            + SquareLamps(0.95f, 1.5f, 2.8f, 0.35f)
            + TailLamps(0.7f, 1.45f, -2.98f);
        // The shared centre of the two cylinders that form the gun ring. The inner one is 0.1
        // taller, so the gun stands at 2.42.
        return new(hull, Mount: 0.05f, axles);
    }

    private static VehicleDesign Motorbike()
    {
        Paint hot = Accent(0xFF4A14);
        // Wheels set 0 from the centre line, one behind the other.
        Axle front = new(1.3f, 0, new(Tread.Knobbly, 0.52f, 0.34f, hot));
        Axle rear = new(-1, 0, new(Tread.Knobbly, 0.58f, 0.55f, hot));
        Model hull =
            Cycle(hot, hot, front, rear)
            + Rider(Bone, Armour).At(0, 1.2f, -0.45f)
            + Fin(hot, 0.6f, 0.3f).At(0, 2.14f, -0.05f)
            + Spike(Steel, V(0.35f, 1.75f, -0.2f), V(0.75f, 2.05f, -0.3f), 0.12f).Mirrored()
            + Pennant(hot, 1.3f).At(0, 1.2f, -1.3f);
        // Ahead of the rider. His helmet and its crest lie well inside the gun's sweep, so they
        // count when TurretLift raises the gun, up to its limit of 1.3.
        return new(hull, Mount: 0.35f, front, rear);
    }
}
