/*
 * Assembles the designs of four large vehicles from a livery and a flag that swaps the stock
 * fittings for custom ones. A method makes its axles first, then the cab or body, then the load,
 * and joins them into one hull returned with the same axles, so wheel wells, arches and wheels
 * line up. Coordinates run x across, y up and z forwards, and Shell sections are listed from back
 * to front as z, half width, bottom and top. Markings name the paint they go over, and affect just
 * the group they are called on. Three of the designs share SixWheels.
 */
using static Drovask.Content.Coachwork;
using static Drovask.Content.Fittings;
using static Drovask.Content.Palette;
using static Drovask.Content.Shapes;

namespace Drovask.Content;

/// <summary>Lorries and their kin.</summary>
internal static class HeavyBodies
{
    /// <summary>
    /// The flag changes the whole cab: a tall one reaching the nose, or one set back behind a
    /// narrow bonnet. Lamp, mirror and mount positions further down depend on the same choice and
    /// must follow any change to either cab.
    /// </summary>
    public static VehicleDesign Lorry(Livery paint, bool custom)
    {
        // Index 0 is the front axle; the cab's wells and arches rely on that.
        Axle[] axles = SixWheels(paint.Accent);
        // The custom shell is 1.2 wide per side at the front axle, the same as the axle offset, so
        // it needs wells cut into it. The stock bonnet has narrowed to 0.85 or less there, so it
        // gets separate arches. Stripes and Belt come before the engine, wing and lamps are added,
        // which keeps those unmarked.
        Model cab = custom
            ? (
                Shell(paint.Body, (0.4f, 1.2f, 0.55f, 2), (2.75f, 1.2f, 0.55f, 2), (2.9f, 1.1f, 0.6f, 1.9f))
                    .WheelWells(paint.Body, axles[0])
                + Cabin(paint.Body, 1.15f, (1.95f, 2.85f), (0.45f, 2.85f), (0, 0.2f), 2)
            )
                .Stripes(paint.Trim, paint.Body, 0.3f, 0.6f)
                .Belt(paint.Trim, paint.Body, 1.45f, 1.7f)
                + V8(paint.Trim).Scaled(1.3f).At(0, 1.05f, -0.7f)
                + Wing(paint.Trim, paint.Body, 1.35f, 1.2f, 0.8f).At(0, 1.15f, -2.6f)
                + LampBar(5).At(0, 2.8f, 2.55f)
            : (
                Shell(
                    paint.Body,
                    (-0.6f, 1.15f, 0.65f, 1.95f),
                    (1.2f, 1.15f, 0.65f, 1.95f),
                    (1.3f, 0.85f, 0.65f, 1.95f),
                    (2.9f, 0.72f, 0.65f, 1.82f)
                )
                + Cabin(paint.Body, 1.08f, (1.9f, 2.7f), (0.1f, 1.3f), (0, 0.25f))
                + Shell(paint.Body, (-0.75f, 1.1f, 1.5f, 3), (-0.2f, 1.1f, 1.5f, 3), (0.15f, 1.05f, 1.5f, 2.7f))
            )
                .Stripes(paint.Trim, paint.Body, 0, 0.3f)
                .Belt(paint.Trim, paint.Body, 1.4f, 1.6f)
                + Arches(paint.Body, 0.8f, axles[0])
                + Cylinder(Gunmetal, 0.55f, 0.16f, sides: 6)
                    .OnTop(Charcoal, Gunmetal, Contour.Of((0, 0.1f), (-0.22f, -0.6f), (0.22f, -0.6f)))
                    .At(0, 1.08f, -1.7f)
                + Cone(Chrome, 0.05f, 0.6f, 5, 0.14f).Turned(pitch: 90).At(0.7f, 2.8f, 0.45f).Mirrored();
        // Parts common to both cabs. The lamps move from 2.75 to 2.92 and the mirrors from 1.1 to
        // 2.5 because the custom cab is blunt and stands further forward.
        Model hull =
            cab
            + Chassis(0.7f, 0.85f, -2.9f, 2.5f, axles)
            + Box(paint.Body, 0.62f, 0.14f, 2.7f, 0.05f).At(1.02f, 1.32f, -1.65f).Mirrored()
            + Bumper(Chrome, 1.2f, 0.62f, -2.92f)
            + Stack(2.3f, 0.15f).At(1.3f, 1.1f, 0.2f).Mirrored()
            + Bottle(Chrome, 0.34f, 1.2f, sides: 6).At(1.12f, 0.75f, 0.55f).Mirrored()
            + Grille(0.58f, 0.95f, 5).At(0, 0.8f, 2.92f)
            + RoundLamps(0.92f, 1.1f, custom ? 2.92f : 2.75f, 0.2f)
            + Bumper(Chrome, 1.35f, 0.42f, 2.95f, 0.4f)
            + TailLamps(0.45f, 1, -2.88f)
            + Mirrors(Chrome, 1.15f, 2.2f, custom ? 2.5f : 1.1f);
        // Mount is a position along z and falls within the chosen cabin: 1.5 lies between 0.45 and
        // 2.85, and 0.6 between 0.1 and 1.3.
        return new(hull, Mount: custom ? 1.5f : 0.6f, axles);
    }

    public static VehicleDesign Bus(Livery paint, bool custom)
    {
        // Both axles share this tyre, so a change of size affects front and rear alike.
        Tyre tyre = new(Tread.Road, 0.62f, 0.55f, paint.Accent);
        (Axle front, Axle rear) = (new(2.2f, 1.18f, tyre), new(-1.7f, 1.18f, tyre));
        // The body steps in from 1.2 to 0.9 between z 1.7 and 1.8, leaving the front wheels at
        // 1.18 outside the nose. That is why wells are cut for the rear axle alone and the front
        // one gets arches in the hull.
        Model coach =
            Shell(
                    paint.Body,
                    (-3.2f, 1.12f, 0.7f, 1.75f),
                    (-2.4f, 1.2f, 0.5f, 1.75f),
                    (1.7f, 1.2f, 0.5f, 1.75f),
                    (1.8f, 0.9f, 0.55f, 1.7f),
                    (3.1f, 0.7f, 0.6f, 1.5f)
                )
                .WheelWells(paint.Body, rear)
                .Belt(paint.Trim, paint.Body, 1.32f, 1.45f)
                .Belt(paint.Trim, paint.Body, 1, 1.13f)
            + Cabin(paint.Body, 1.14f, (1.68f, 2.5f), (-3.15f, 1.75f), (0.08f, 0.22f), 6);
        // Roof fittings start around the cabin top at 2.5, so raising the cabin means raising them
        // too. On the parasol, a facet whose normal has both x and z parts is painted: (0.7, 0.7)
        // gives 0.49, while one facing straight along an axis gives 0 and keeps the accent colour.
        Model dressed = custom
            ? Tray(paint.Trim, Wood, 0.95f, 0.4f, 3, 0.08f).At(0, 2.46f, -1.5f)
                + Cone(paint.Accent, 0.95f, 0.4f)
                    .Painted(paint.Trim, facet => MathF.Abs(facet.Normal.X * facet.Normal.Z) > 0.01f)
                    .At(0, 3.3f, -2.2f)
                + Rod(Bone, V(0, 2.5f, -2.2f), V(0, 3.4f, -2.2f), 0.05f, 4)
                + Seat(paint.Accent, 1.4f).At(0, 2.54f, -0.7f)
                + Blower(paint.Trim).At(0, 1.58f, 2.4f)
            : Shell(paint.Accent, (-2.9f, 0.85f, 2.4f, 2.62f), (1.2f, 0.85f, 2.4f, 2.62f))
                .OnTop(paint.Trim, paint.Accent, Markings.Chequers(6, 2, 0.25f, 0, -2.4f))
                + Box(paint.Body, 0.7f, 0.1f, 0.7f, 0.04f).At(0, 2.6f, -1.2f)
                + SquareLamps(0.65f, 2.5f, 1.5f, 0.3f, Sodium)
                + Cylinder(Red, 0.32f, 0.06f).Turned(pitch: 90).At(-1.5f, 1.65f, 0.9f);
        // MirroredEndways follows the bumper alone, so one call supplies the front bumper at 3.18
        // and its twin at the tail without copying the lamps or grille.
        Model hull =
            coach
            + dressed
            + Arches(paint.Trim, 0.75f, front)
            + Grille(0.5f, 0.6f).At(0, 0.78f, 3.1f)
            + RoundLamps(0.88f, 1.2f, 2.9f)
            + TailLamps(0.85f, 1.25f, -3.16f, 0.3f)
            + Bumper(Iron, 1.25f, 0.5f, 3.18f, 0.3f).MirroredEndways()
            + Mirrors(Iron, 1.15f, 1.9f, 1.6f);
        return new(hull, Mount: 0.55f, front, rear);
    }

    public static VehicleDesign FireEngine(Livery paint, bool custom)
    {
        Axle[] axles = SixWheels(paint.Accent);
        // The sashes are laid on the bottle before it is scaled and placed, so their offsets are
        // measured from its own middle. In the stock version both ladders sit in one bracket and
        // are tilted together, which keeps them parallel.
        Model gear = custom
            ? Bottle(Chrome, 0.85f, 2.9f, 10)
                .Sash(paint.Trim, Chrome, -0.9f, -0.6f)
                .Sash(paint.Trim, Chrome, 0.6f, 0.9f)
                .Scaled(1.15f, 0.8f, 1)
                .At(0, 2.1f, -0.85f)
                + Cylinder(paint.Trim, 0.35f, 0.2f).At(0, 2.7f, -0.85f)
                + Rod(Palette.Canvas, V(-0.7f, 2.2f, -2.62f), V(0.7f, 2.2f, -2.62f), 0.34f, 8)
                    .Striped(paint.Trim, 0.18f, Vector3.Right)
            : Cylinder(Steel, 0.7f, 0.4f).At(0, 1.9f, -2)
                + (Ladder(paint.Trim, 0.5f, 3.8f) + Ladder(Steel, 0.34f, 3.2f).At(0, 0.15f, 0.2f))
                    .Turned(pitch: -9)
                    .At(0, 2.5f, -1.1f)
                + Rod(Palette.Canvas, V(0.92f, 2.05f, -1.4f), V(0.92f, 2.05f, 0.5f), 0.16f).Mirrored();
        // The rear box is placed before its wells and side panels are made, because those use
        // vehicle coordinates. It spans z from -2.9 to 0.8 and so holds the two rear axles,
        // axles[1..], while the cab shell takes axles[0]. The three panels are centred at 0.1,
        // -1.05 and -2.2.
        Model hull =
            Shell(paint.Body, (0.9f, 1.2f, 0.5f, 1.7f), (2.7f, 1.2f, 0.5f, 1.7f), (2.9f, 1.08f, 0.55f, 1.55f))
                .WheelWells(paint.Body, axles[0])
                .Belt(paint.Trim, paint.Body, 1.3f, 1.48f)
            + Cabin(paint.Body, 1.14f, (1.65f, 2.5f), (0.9f, 2.78f), (0, 0.3f), 2)
                .Topped(custom ? paint.Body : paint.Trim, 5)
            + Box(paint.Body, 2.4f, 1.35f, 3.7f, 0.08f)
                .At(0, 0.6f, -1.05f)
                .WheelWells(paint.Body, axles[1..])
                .OnSides(
                    Steel,
                    paint.Body,
                    Enumerable.Range(0, 3).Select(i => Contour.Rectangle(0.95f, 0.42f).At(0.1f - 1.15f * i, 1.6f))
                )
            + gear
            + Beacons(Paint.Glowing(0x3D8BFF), Paint.Glowing(0x3D8BFF), 0.85f).At(0, 2.48f, 2.2f)
            + Grille(0.5f, 0.5f).At(0, 0.78f, 2.9f)
            + RoundLamps(0.8f, 1.02f, 2.9f)
            + TailLamps(0.9f, 1.3f, -2.86f, 0.3f)
            + Bumper(Chrome, 1.28f, 0.45f, 2.95f, 0.3f).MirroredEndways();
        return new(hull, Mount: 1.5f, axles);
    }

    public static VehicleDesign SiteTruck(Livery paint, bool custom)
    {
        Axle[] axles = SixWheels(paint.Trim, Tread.Knobbly);
        // The profile is given as radius and height. Its last point drops from 1.7 to 1.5 to turn
        // the lip inwards, and the height test paints that lip dark: it is centred at 1.6, while
        // the long slope below is centred at 0.95 and keeps its stripes. The test needs the drum
        // upright, so turning comes later.
        Model drum = Lathe(paint.Trim, 10, (0.7f, -1.6f), (1.15f, -0.9f), (1.15f, 0.2f), (0.5f, 1.7f), (0.35f, 1.5f))
            .Striped(paint.Accent, 0.42f, V(0.45f, 1, 0))
            .Painted(Charcoal, facet => facet.Center.Y > 1.45f);
        // The ribs lose their tops and bottoms so that they wrap the tray's sides without roofing
        // its opening. Rocks alternate left and right while stepping backwards: i = 5 lands at x
        // 0.5, y 2.2, z -2.25.
        Model load = custom
            ? drum.Turned(pitch: -76).At(0, 2.25f, -1.05f)
                + TaperedBox(paint.Body, 1.4f, 1.2f, 0.6f, 0.8f, 0.3f).At(0, 1.05f, -2.45f)
                + Tray(Steel, Concrete, 0.3f, 0.2f, 1).Turned(pitch: -25).At(0, 1.75f, -2.85f)
                + Box(paint.Body, 2.7f, 0.14f, 2.8f, 0.05f).At(0, 1.3f, -1.55f)
            : Tray(paint.Trim, Iron, 1.32f, 1.05f, 3.4f).At(0, 1.38f, -1.3f)
                + Box(paint.Trim.Shade(0.8f), 2.8f, 0.95f, 0.16f)
                    .Bottomless()
                    .At(0, 1.3f, -1.3f)
                    .Spread(4, z: 0.9f)
                    .Without(facet => facet.Normal.Y > 0.9f)
                + Box(paint.Trim, 2.5f, 0.14f, 0.7f).HazardStriped(0.3f).At(0, 2.42f, 0.6f)
                + Model.Of(
                    6,
                    i =>
                        Rock(Gunmetal.Shade(0.9f + 0.09f * i), 0.72f, i, 5)
                            .At(i % 2 - 0.5f, 2 + 0.1f * (i % 3), -0.35f - 0.38f * i)
                );
        // Wells are cut for the front axle alone because this shell begins at z 0.7, ahead of both
        // rear axles.
        Model hull =
            Shell(paint.Body, (0.7f, 1.15f, 0.6f, 1.7f), (2.1f, 1.15f, 0.6f, 1.7f), (2.9f, 1, 0.62f, 1.55f))
                .WheelWells(paint.Body, axles[0])
            + Cabin(paint.Body, 1.05f, (1.65f, 2.5f), (0.8f, 2.3f), (0, 0.25f))
            + load
            + Chassis(0.7f, 0.85f, -2.9f, 2, axles)
            + Arches(Iron, 0.6f, axles[0])
            + Box(Iron, 2.2f, 0.3f, 0.3f).At(0, 0.58f, -3)
            + Cylinder(Sodium, 0.15f, 0.25f, 6).At(0.68f, 2.48f, 1.8f).Mirrored()
            + Grille(0.5f, 0.55f, frame: Iron).At(0, 0.85f, 2.9f)
            + SquareLamps(0.75f, 1.15f, 2.86f, 0.3f)
            + TailLamps(0.45f, 1, -2.88f)
            + Box(Hazard, 2.6f, 0.38f, 0.35f).HazardStriped().At(0, 0.45f, 2.95f);
        return new(hull, Mount: 1.5f, axles);
    }

    /// <summary>
    /// Returns the axles front first, an order callers depend on when they index or slice the
    /// array. The rear pair stands 1.3 apart, which limits how large the shared tyre can grow
    /// before the two wheels meet.
    /// </summary>
    private static Axle[] SixWheels(Paint rims, Tread tread = Tread.Road)
    {
        Tyre tyre = new(tread, 0.62f, 0.58f, rims);
        return [new(2, 1.2f, tyre), new(-0.95f, 1.2f, tyre), new(-2.25f, 1.2f, tyre)];
    }
}
