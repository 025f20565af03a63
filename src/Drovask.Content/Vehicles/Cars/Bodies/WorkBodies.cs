/*
 * Builds five vehicle bodies from simple shapes; each method takes a livery and returns a
 * VehicleDesign made of a hull, a mount and two axles. X runs across, Y up from the ground and Z
 * forwards, so a front axle has a positive Z. A method fixes its axles first, then the parts that
 * hang on them or on `custom`, and adds everything up in `hull`. Calls such as Mirrored, Belt and
 * At bind tighter than `+`, so they touch only the model they follow, unless brackets group
 * several. The methods share no state and can run in any order.
 */
using static Drovask.Content.Coachwork;
using static Drovask.Content.Fittings;
using static Drovask.Content.Palette;
using static Drovask.Content.Shapes;

namespace Drovask.Content;

/// <summary>Machines that once had a trade.</summary>
internal static class WorkBodies
{
    public static VehicleDesign Wrecker(Livery paint, bool custom)
    {
        // Both axles use this tyre. The rear takes a copy with only the width changed, 0.75
        // against 0.52, so a new radius or tread here reaches both ends.
        Tyre tyre = new(Tread.Road, 0.62f, 0.52f, paint.Accent);
        (Axle front, Axle rear) = (new(1.65f, 1.12f, tyre), new(-1.3f, 1.2f, tyre with { Width = 0.75f }));
        // The tip of the crane's arm. Beams and cable are placed from it, but the hook and the
        // magnet repeat its Z of -2.75 as a number and must be moved by hand if it moves.
        Vector3 jib = V(0, 3, -2.75f);
        // Modelled with its top at the origin, so that it can be hung by one At. The cable ends at
        // 3 - 0.7 = 2.3 and the hook starts at 2.35, so the two overlap and show no gap. The last
        // radius of 0 draws the tip to a point.
        Model hook = Tube(
            Chrome,
            5,
            (V(0, 0, 0), 0.1f),
            (V(0, -0.3f, -0.2f), 0.12f),
            (V(0, -0.6f, -0.05f), 0.12f),
            (V(0, -0.5f, 0.25f), 0.09f),
            (V(0, -0.25f, 0.3f), 0)
        );
        // The belt is applied before the magnet is moved, so its heights are the magnet's own: the
        // legs end at -0.8 and the belt reaches up to -0.52, which leaves about the lowest 0.28 of
        // each leg in chrome.
        Model magnet = Tube(
                Red,
                0.2f,
                4,
                V(-0.5f, -0.8f, 0),
                V(-0.5f, -0.25f, 0),
                V(-0.25f, 0, 0),
                V(0.25f, 0, 0),
                V(0.5f, -0.25f, 0),
                V(0.5f, -0.8f, 0)
            )
            .Belt(Chrome, Red, -1, -0.52f);
        // The brackets decide what each modifier reaches. In the custom crane they keep the hazard
        // stripes to the two beams, off the iron base and the magnet. In the other, only the beam
        // and its strut are mirrored: they start at X 0.7 on either side and the beams meet at the
        // jib, while the cross rods and the hook already straddle X 0.
        Model crane = custom
            ? Cylinder(Iron, 0.6f, 0.4f).At(0, 1.4f, -1)
                + (
                    Beam(Hazard, V(0, 1.6f, -0.8f), V(0, 3.1f, -1.4f), 0.45f, 0.4f)
                    + Beam(Hazard, V(0, 3.05f, -1.3f), jib, 0.36f, 0.32f)
                ).HazardStriped(0.3f)
                + magnet.At(0, 2.5f, -2.75f)
                + SpareWheel(Rust).At(0.5f, 1.42f, -1.85f)
            : (
                Beam(paint.Trim, V(0.7f, 1.4f, -0.7f), jib, 0.2f, 0.24f)
                + Rod(Steel, V(0.7f, 1.4f, -2.1f), V(0.3f, 2.3f, -1.9f), 0.07f, 4)
            ).Mirrored()
                + Rod(Red, jib + V(-0.2f, 0, 0), jib + V(0.2f, 0, 0), 0.26f, 8)
                + Rod(Gunmetal, V(-0.4f, 1.62f, -0.75f), V(0.4f, 1.62f, -0.75f), 0.26f, 8)
                + hook.At(0, 2.35f, -2.75f);
        // The wells are cut into the rear bed alone, before the crane joins it; the front wheels
        // get arches instead. The cable is added here because both cranes need it.
        Model hull =
            Shell(
                    paint.Body,
                    (-0.25f, 1.02f, 0.55f, 1.55f),
                    (1.1f, 1, 0.55f, 1.58f),
                    (2.1f, 0.72f, 0.6f, 1.55f),
                    (2.5f, 0.58f, 0.62f, 1.3f)
                )
                .Stripes(paint.Trim, paint.Body, 0, 0.22f)
            + Cabin(paint.Body, 0.96f, (1.52f, 2.3f), (-0.25f, 1.2f), (0.08f, 0.3f))
            + Shell(paint.Body, (-2.35f, 1.1f, 0.85f, 1.3f), (-1.9f, 1.15f, 0.7f, 1.45f), (-0.3f, 1.15f, 0.6f, 1.45f))
                .Topped(Steel, 15)
                .WheelWells(paint.Body, rear)
            + crane
            + Rod(Iron, jib, jib + V(0, -0.7f, 0), 0.04f, 3)
            + Arches(paint.Trim, 0.85f, front)
            + Cylinder(Sodium, 0.16f, 0.26f, 6).At(0.58f, 2.28f, 0.65f).Mirrored()
            + Grille(0.4f, 0.55f).At(0, 0.7f, 2.5f)
            + RoundLamps(0.82f, 1.15f, 2.5f, 0.2f)
            + Bumper(Chrome, 1.2f, 0.48f, 2.55f, 0.28f)
            + Box(Hazard, 2.4f, 0.35f, 0.25f).HazardStriped().At(0, 0.55f, -2.4f)
            + TailLamps(0.8f, 1.1f, -2.32f);
        return new(hull, Mount: 0.3f, front, rear);
    }

    public static VehicleDesign Tractor(Livery paint, bool custom)
    {
        Axle front = new(1.55f, 0.95f, new(Tread.Knobbly, 0.54f, 0.4f, paint.Accent));
        // The custom tyre is about as wide as will fit: 1.22 - 0.95 / 2 puts its inner face at
        // 0.745, level with the side of the gunmetal box at 1.5 / 2 = 0.75. The plain one stops at
        // 0.87.
        Axle rear = new(-1, 1.22f, new(Tread.Knobbly, 1.08f, custom ? 0.95f : 0.7f, paint.Accent));
        // Holds the fittings that belong to one version only. The two canvas cones, a wide flat
        // one and a narrower one, share a single At so that they stay together above the driver at
        // Z -1.
        Model dressed = custom
            ? V8(paint.Accent).At(0, 1.5f, 1.35f)
                + Blower(paint.Accent).At(0, 1.95f, 1.35f)
                + Cage(paint.Trim, 0.7f, 1.3f, 1.5f, 0.2f).At(0, 1.5f, -1)
                + Box(paint.Body, 1.25f, 0.1f, 1.25f, 0.04f).Numbered(4, paint.Body, 0, 0.52f).At(0, 2.82f, -1)
                + Bottle(Hazard, 0.36f, 1.5f).Turned(yaw: 90).At(0, 1.4f, -2.1f)
            : Stack(1.1f).At(0.3f, 1.6f, 1.6f)
                + GunPost(paint.Accent, 0.6f).At(0, 1.75f, 0.45f)
                + Cylinder(Iron, 0.14f, 0.45f, 6).At(-0.3f, 1.65f, 1.1f)
                + (Cone(Palette.Canvas, 0.52f, 0.08f, 8, 0.28f) + Cone(Palette.Canvas, 0.27f, 0.26f, 8, 0.2f)).At(
                    0,
                    2.48f,
                    -0.98f
                )
                + Trunk(Paint.Matte(0xE8C860), 1.4f, 0.6f, 0.7f).At(0, 0.95f, -2.05f);
        // The arches are limited to heights from 1.3 up, so they cover the upper part of the tall
        // rear wheels, whose tops are at 2 x 1.08 = 2.16, and leave the lower part open.
        Model hull =
            Shell(paint.Body, (-0.3f, 0.62f, 0.95f, 1.78f), (1.9f, 0.58f, 0.9f, 1.7f), (2.2f, 0.48f, 0.9f, 1.5f))
                .Stripes(paint.Trim, paint.Body, 0, 0.16f)
                .OnSides(Charcoal, paint.Body, Contour.Rectangle(1.2f, 0.3f).At(1, 1.3f))
            + Box(Gunmetal, 1.5f, 0.85f, 1.5f, 0.1f).At(0, 0.65f, -1)
            + Chassis(0.45f, 0.68f, -2.3f, 2.3f, front, rear)
            + Arches(paint.Body, 0.55f, rear).Within(Zone.Y(from: 1.3f))
            + Seat(Leather).At(0, 1.5f, -1.05f)
            + Driver(custom ? paint.Accent : Skin, Paint.Matte(0x2E62C8)).At(0, 1.65f, -1)
            + dressed
            + Grille(0.36f, 0.5f, 4, paint.Trim).At(0, 0.95f, 2.2f)
            + RoundLamps(0.7f, 1.45f, 1.95f, 0.19f)
            + TailLamps(1.05f, 1.9f, -2.2f, 0.25f);
        // The mount follows the fittings: -1 is the Z of the cage and its roof panel, and 0.45 the
        // Z of the plain version's gun post. Move them together.
        return new(hull, Mount: custom ? -1 : 0.45f, front, rear);
    }

    public static VehicleDesign Van(Livery paint, bool custom)
    {
        Tyre tyre = new(custom ? Tread.Road : Tread.Whitewall, 0.55f, 0.5f, paint.Accent);
        (Axle front, Axle rear) = (new(1.35f, 1.1f, tyre), new(-1.35f, 1.1f, tyre));
        // Each section is a Z, a half-width, a bottom and a top, listed from back to front. The
        // wells are cut while this part is alone, so what is added above keeps its shape.
        Model lower = Shell(
                paint.Body,
                (-2.25f, 1.02f, 0.5f, 1.5f),
                (-1.8f, 1.1f, 0.4f, 1.55f),
                (1.5f, 1.1f, 0.4f, 1.55f),
                (2.3f, 0.98f, 0.45f, 1.3f)
            )
            .WheelWells(paint.Body, front, rear);
        // The points are half-widths along Z, repeated on the other side: a blunt tail of 0.16 at
        // -1.3, and a nose at 1.45 where the width of 0 brings both edges together.
        Model Board(Paint deck) =>
            Prism(deck, Contour.Symmetric((0.16f, -1.3f), (0.3f, -0.5f), (0.3f, 0.5f), (0, 1.45f)), 0.09f)
                .Stripes(Bone, deck, 0, 0.06f);
        // The custom body is joined in brackets first, so that the bolts run across lower body,
        // panels and cabin alike but miss the wing, lamps and pipes. Its rear shell ends at Z 0.35
        // and its cabin starts at 0.3, an overlap that closes the seam. In the plain version the
        // boards and the spare wheel are turned before they are moved, which tilts them in place
        // instead of swinging them round the van.
        Model dressed = custom
            ? (
                lower
                + Shell(paint.Body, (-2.22f, 0.98f, 1.3f, 2.3f), (0.35f, 1.02f, 1.3f, 2.32f))
                + Cabin(paint.Body, 1, (1.5f, 2.3f), (0.3f, 1.65f), (0, 0.5f))
            )
                .OnSides(paint.Trim, paint.Body, Markings.Bolt.Scaled(0.7f, 1.25f).Turned(70).At(-0.7f, 1.7f))
                .OnTop(paint.Accent, paint.Body, Markings.Bolt.Scaled(1.2f, 1.15f).At(0, -0.9f))
                + Wing(paint.Trim, paint.Body, 0.95f, 0.2f).At(0, 2.3f, -2.15f)
                + LampBar(4, Electric).At(0, 2.26f, 0.95f)
                + SidePipes(1.2f, 0.45f, -0.65f, 0.7f)
            : lower.Belt(paint.Accent, paint.Body, 1.15f, 1.3f)
                + Cabin(paint.Trim, 1.02f, (1.5f, 2.3f), (-2.2f, 1.65f), (0.12f, 0.45f), 4)
                + Rack(Wood, 0.75f, 2.2f).At(0, 2.28f, -0.85f)
                + Board(paint.Accent).Turned(roll: -12).At(0.55f, 2.5f, -1.05f)
                + Board(Paint.Satin(0xFF4F8B)).Turned(roll: 12).At(-0.55f, 2.5f, -1.2f)
                + SpareWheel(paint.Accent).Turned(pitch: -90).At(0, 1.15f, -2.22f);
        // Only the front bumper is given; MirroredEndways supplies the rear one, so both change
        // together.
        Model hull =
            dressed
            + Grille(0.42f, 0.35f).At(0, 0.75f, 2.3f)
            + RoundLamps(0.7f, 0.98f, 2.3f, 0.2f)
            + TailLamps(0.8f, 1.1f, -2.2f, 0.25f)
            + Bumper(Chrome, 1.1f, 0.42f, 2.32f).MirroredEndways()
            + Mirrors(Chrome, 1.05f, 1.6f, 1.35f);
        return new(hull, Mount: custom ? 0.4f : 0.65f, front, rear);
    }

    public static VehicleDesign Trike(Livery paint, bool custom)
    {
        // The front axle has an offset of 0 from the centre line, which makes it a single wheel.
        Tyre tyre = new(Tread.Road, 0.52f, 0.46f, paint.Accent);
        (Axle front, Axle rear) = (new(1.6f, 0, tyre), new(-1.1f, 1.1f, tyre));
        // The profile climbs the outside to 0.65, then steps in and down to 0.55, which gives the
        // bowl a rim with some thickness. It stands on its own origin, ready to be set on the box.
        Model bowl =
            Lathe(paint.Trim, 10, (0.35f, 0), (0.75f, 0.3f), (0.88f, 0.65f), (0.76f, 0.65f), (0.72f, 0.55f))
                .Belt(paint.Body, paint.Trim, 0.38f, 0.52f)
            + Torus(paint.Accent, 0.42f, 0.13f, 8, 4).At(0, 0.6f, 0)
            + Dome(paint.Accent, 0.26f, 6).At(0, 0.55f, 0)
            + Rod(DarkWood, V(0.1f, 0.55f, 0), V(0.5f, 1.35f, -1), 0.05f, 4).Repeated(2, x: 0.22f);
        // The bowl sits at 1.95 because the box under it starts at 1.1 and is 0.85 high; change
        // one and the other must follow. The plain version's posts rise to 2.15, just inside a
        // roof whose underside is at 2.05 to 2.1.
        Model dressed = custom
            ? Cabin(paint.Body, 0.75f, (1.35f, 2.15f), (0, 1.25f), (0, 0.25f))
                + Box(paint.Trim, 1.9f, 0.85f, 1.85f, 0.1f)
                    .Belt(paint.Body, paint.Trim, 0.25f, 0.5f)
                    .At(0, 1.1f, -0.95f)
                + bowl.At(0, 1.95f, -1.05f)
                + Sphere(TailLamp, 0.2f, 6).At(1.05f, 1.8f, -0.1f).Mirrored()
            : Windscreen(paint.Body, 0.66f, 0.85f, 10).At(0, 1.35f, 1.15f)
                + Driver(paint.Accent, Bone).At(0, 1.15f, 0.4f)
                + Seat(paint.Accent, 1.6f).At(0, 1.15f, -1.15f)
                + Shell(
                        paint.Trim,
                        (-1.9f, 0.9f, 2.05f, 2.25f),
                        (-1.4f, 0.98f, 2.1f, 2.42f),
                        (0.4f, 0.88f, 2.1f, 2.42f),
                        (1.15f, 0.68f, 2.1f, 2.28f)
                    )
                    .Striped(paint.Body, 0.38f, Vector3.Forward)
                + Rod(Chrome, V(0.88f, 1.15f, -1), V(0.85f, 2.15f, -1), 0.05f, 4).Spread(2, z: 1.5f).Mirrored();
        // The fork starts at the front hub: Z 1.6 is the axle's and height 0.52 is the tyre's
        // radius. At X 0.3 it clears the tyre's side, which is at 0.46 / 2 = 0.23.
        Model hull =
            Shell(
                paint.Body,
                (-1.95f, 0.95f, 0.5f, 1.2f),
                (-0.2f, 1, 0.42f, 1.2f),
                (0.3f, 0.8f, 0.42f, 1.38f),
                (0.95f, 0.72f, 0.45f, 1.42f),
                (1.35f, 0.5f, 1, 1.42f)
            )
            + dressed
            + Arches(paint.Trim, 0.8f, front, rear)
            + Rod(Chrome, V(0.3f, 0.52f, 1.6f), V(0.3f, 1.3f, 1.25f), 0.06f, 4).Mirrored()
            + Lamp(0.22f).At(0, 1.35f, 1.45f)
            + TailLamps(0.7f, 0.95f, -1.9f, 0.25f)
            + Bumper(Chrome, 1, 0.45f, -1.95f, 0.16f);
        return new(hull, Mount: custom ? 0.55f : -0.4f, front, rear);
    }

    public static VehicleDesign Roller(Livery paint, bool custom)
    {
        // The two front drums nearly touch and so look like one roller: each is centred at 0.58
        // and 1.14 wide, so its inner face is at 0.01.
        Axle front = new(1.7f, 0.58f, new(Tread.Drum, 0.76f, 1.14f, paint.Trim));
        Axle rear = new(-1.3f, 1.15f, new(Tread.Drum, 1.02f, 0.6f, paint.Trim));
        // The frame's tubes start at the front hub, at Z 1.7 and the drum's radius of 0.76, and
        // must follow that axle. At X 1.3 they pass outside the drum's face at 1.15, and the front
        // bar at Z 2.6 clears its leading edge at 1.7 + 0.76 = 2.46. Bands on the boiler and the
        // chimney are set before At, in each part's own measure: 1 to 1.27 on the chimney becomes
        // 3.05 to 3.32 on the vehicle.
        Model hull =
            Bottle(paint.Body, 0.66f, 2.5f, 10)
                .Painted(paint.Accent, Zone.Z(-0.35f, -0.2f), Zone.Z(0.35f, 0.5f))
                .Sash(Iron, paint.Body, 0.75f, 2)
                .At(0, 1.55f, 0.1f)
            + Box(paint.Body, 1.6f, 1.15f, 1.6f, 0.1f).Belt(paint.Accent, paint.Body, 0.8f, 0.92f).At(0, 0.6f, -1.55f)
            + Box(Iron, 1, 0.55f, 1.6f).At(0, 0.5f, 0)
            + Tube(
                paint.Trim,
                0.15f,
                4,
                V(-1.3f, 0.76f, 1.7f),
                V(-1.3f, 1.5f, 1.7f),
                V(-0.6f, 1.8f, 1.7f),
                V(0.6f, 1.8f, 1.7f),
                V(1.3f, 1.5f, 1.7f),
                V(1.3f, 0.76f, 1.7f)
            )
            + Tube(
                paint.Trim,
                0.1f,
                4,
                V(-1.3f, 0.76f, 1.7f),
                V(-1.25f, 0.7f, 2.6f),
                V(1.25f, 0.7f, 2.6f),
                V(1.3f, 0.76f, 1.7f)
            )
            + Box(paint.Body, 0.7f, 0.45f, 0.9f, 0.1f).At(0, 1.65f, 1.5f)
            + Lathe(Iron, 8, (0.3f, 0), (0.22f, 0.3f), (0.26f, 1), (0.44f, 1.25f), (0.4f, 1.4f), (0.25f, 1.2f))
                .Belt(paint.Accent, Iron, 1, 1.27f)
                .At(0, 2.05f, 1)
            + Dome(paint.Accent, 0.32f).At(0, 2.15f, 0.2f)
            + Shell(Bone, (-2.35f, 1, 2.8f, 3), (-0.35f, 1, 2.8f, 3)).Striped(paint.Trim, 0.33f, Vector3.Right)
            + Rod(paint.Accent, V(0.72f, 1.7f, -1.5f), V(0.8f, 2.85f, -1.5f), 0.06f, 4).Spread(2, z: 1.3f).Mirrored()
            + Driver(Iron, Bone).At(0, 1.7f, -1.5f)
            + RoundLamps(0.5f, 2.02f, 1.85f)
            + TailLamps(0.55f, 1.2f, -2.32f, 0.25f);
        return new(hull, Mount: -1.3f, front, rear);
    }
}
