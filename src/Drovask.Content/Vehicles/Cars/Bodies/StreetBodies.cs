/*
 * Produces five road cars, from an open-engined rod to a rounded bubble car, as finished models
 * ready to carry a mount and two axles. Each method reads from the ground up: tyres and axles, a
 * lofted body, parts that depend on the custom flag, then lamps, bumpers and trim shared by both
 * versions. Paint calls name a new colour and the colour it may cover, so the order of painting
 * matters and a wrong second colour leaves the surface unmarked. Nothing is kept between calls.
 */
using static Drovask.Content.Coachwork;
using static Drovask.Content.Fittings;
using static Drovask.Content.Palette;
using static Drovask.Content.Shapes;

namespace Drovask.Content;

/// <summary>Cars that were built for showing off.</summary>
internal static class StreetBodies
{
    public static VehicleDesign Muscle(Livery paint, bool custom)
    {
        // The tread test is repeated on both axles because the tyres differ in size, 0.54 front
        // and 0.66 rear; keep the two tests alike or the car will have mixed treads.
        Axle front = new(1.5f, 1.12f, new(custom ? Tread.Knobbly : Tread.Road, 0.54f, 0.52f, paint.Accent));
        Axle rear = new(-1.4f, 1.2f, new(custom ? Tread.Knobbly : Tread.Road, 0.66f, 0.74f, paint.Accent));
        // WheelWells and Doors act on the Shell alone. Cabin and arches are added afterwards but
        // belong to body, so stripes or flames painted on body later can reach them too, as they
        // share its colour.
        Model body =
            Shell(
                    paint.Body,
                    (-2.45f, 0.98f, 0.7f, 1.36f),
                    (-1.5f, 1.16f, 0.5f, 1.42f),
                    (-0.2f, 1.04f, 0.38f, 1.3f),
                    (1.5f, 1.1f, 0.38f, 1.24f),
                    (2.3f, 1.04f, 0.42f, 1.1f),
                    (2.5f, 0.94f, 0.52f, 0.98f)
                )
                .WheelWells(paint.Body, front, rear)
                .Doors(paint.Body, -0.5f, 0.6f, 0.98f)
            + Cabin(paint.Body, 0.92f, (1.26f, 1.9f), (-1.95f, 0.6f), (0.95f, 0.6f))
            + Arches(paint.Body, 0.5f, front, rear);
        // These parts do not depend on the flag and are added only at the return, so the markings
        // laid on body below cannot touch them.
        Model common =
            Grille(0.5f, 0.32f).At(0, 0.62f, 2.48f)
            + RoundLamps(0.72f, 0.84f, 2.46f)
            + TailLamps(0.55f, 1.15f, -2.42f, 0.65f)
            + Bumper(Chrome, 1.1f, 0.4f, 2.48f)
            + Bumper(Chrome, 1.05f, 0.66f, -2.42f)
            + SidePipes(1.17f, 0.48f, -0.55f, 0.85f)
            + Mirrors(paint.Trim, 0.98f, 1.28f, 0.3f);
        // Each arm is a full sum, since plus binds tighter than the conditional. The custom engine
        // is shrunk to 0.8 at the origin and then placed; scaling after At would also shift it
        // towards the centre, from z 1.1 to 0.88.
        Model hull = custom
            ? body.OnTop(paint.Trim, paint.Body, Markings.Flame.Scaled(1.05f, 1.9f).At(0, 2.5f))
                + V8(Iron).Scaled(0.8f).At(0, 1.08f, 1.1f)
                + LampBar(4, Sodium).At(0, 1.84f, -0.02f)
                + SpareWheel(paint.Trim).Turned(pitch: -28).At(0, 1.52f, -1.6f)
            : body.Stripes(paint.Trim, paint.Body, 0.1f, 0.42f)
                + Blower(Red).At(0, 1.2f, 1.3f)
                + Wing(paint.Accent, paint.Body, 1.2f, 0.4f, 0.5f).At(0, 1.36f, -2.25f);
        return new(hull + common, Mount: -0.5f, front, rear);
    }

    public static VehicleDesign HotRod(Livery paint, bool custom)
    {
        Axle front = new(1.75f, 1.02f, new(Tread.Whitewall, 0.46f, 0.3f, paint.Accent));
        Axle rear = new(-1.3f, 1.22f, new(Tread.Whitewall, 0.78f, 0.74f, paint.Accent));
        // The tub stops at z 0.55, so the engine at 1.12 stands in the open. No wells or arches
        // are needed, because the chassis further down carries the axles and fills the space to
        // the nose.
        Model tub = Shell(
            paint.Body,
            (-2.2f, 0.6f, 0.75f, 1.05f),
            (-1.7f, 0.86f, 0.58f, 1.5f),
            (0, 0.86f, 0.42f, 1.36f),
            (0.55f, 0.6f, 0.42f, 1.28f)
        );
        // The custom arm leaves the car open, with tray, driver and windscreen in place of a
        // cabin. One upright pipe is built at the origin, moved to x 0.14, repeated three times
        // along z and mirrored, for six in total. In the plain arm OnTop binds to the cabin, so
        // those flames stay on the roof.
        Model top = custom
            ? Tray(paint.Trim, Charcoal, 0.7f, 0.2f, 0.95f, 0.08f).At(0, 1.32f, -0.45f)
                + Driver(paint.Accent, Leather).At(0, 1.15f, -0.55f)
                + Windscreen(Chrome, 0.62f, 0.42f).At(0, 1.32f, 0.2f)
                + Bottle(Chrome, 0.28f, 1.2f).Turned(yaw: 90).At(0, 1.2f, -2.2f)
                + Exhaust(0.08f, V(0, 0, 0), V(0, 0.45f, 0)).At(0.14f, 1.15f, 1.15f).Spread(3, z: 0.28f).Mirrored()
            : Cabin(paint.Body, 0.8f, (1.36f, 1.98f), (-1.6f, 0.1f), (0.3f, 0.12f))
                .OnTop(paint.Trim, paint.Body, Markings.Flame.Scaled(0.62f, 1.25f))
                + Blower(paint.Accent).At(0, 1.15f, 1.05f);
        // The brackets around the conditional are essential. Without them the parts that follow
        // would join the plain arm only, and a custom car would come out as a bare tub. The
        // radiator box is centred at z 1.88 and 0.28 deep, so its face is at 2.02 and the grille
        // at 2.03 sits just proud of it.
        Model hull =
            (
                custom
                    ? tub.Belt(paint.Trim, paint.Body, 0.95f, 1.12f).Numbered(8, paint.Body, -1.4f, 0.42f)
                    : tub.OnSides(paint.Trim, paint.Body, Markings.Flame.Scaled(0.4f, 1.5f).Turned(90).At(0.55f, 0.9f))
            )
            + top
            + Chassis(0.42f, 0.42f, -2.3f, 2.3f, front, rear)
            + V8(paint.Trim).At(0, 0.66f, 1.12f)
            + Box(paint.Body, 0.9f, 0.9f, 0.28f, 0.12f).At(0, 0.5f, 1.88f)
            + Grille(0.32f, 0.68f).At(0, 0.56f, 2.03f)
            + RoundLamps(0.62f, 1.02f, 2.02f, 0.2f)
            + TailLamps(0.42f, 0.9f, -2.18f, 0.22f);
        // The custom mount is set back to -1.4 to clear the open driver at z -0.55, while the
        // plain car carries it on the cabin roof, which spans -1.6 to 0.1.
        return new(hull, Mount: custom ? -1.4f : -0.7f, front, rear);
    }

    public static VehicleDesign Cruiser(Livery paint, bool custom)
    {
        Tyre tyre = new(Tread.Whitewall, 0.52f, 0.44f, paint.Accent);
        (Axle front, Axle rear) = (new(1.7f, 1.1f, tyre), new(-1.5f, 1.1f, tyre));
        // The side flash is given as z then height and runs from z 1 back to the tail at -2.8. A
        // negative second scale flips the chevron end for end along the hood.
        Model body = Shell(
                paint.Body,
                (-2.8f, 1, 0.5f, 1.05f),
                (-1.6f, 1.16f, 0.36f, 1.2f),
                (1.6f, 1.16f, 0.36f, 1.2f),
                (2.7f, 1.08f, 0.42f, 1.08f)
            )
            .WheelWells(paint.Body, front, rear)
            .OnSides(paint.Trim, paint.Body, Contour.Of((1, 0.95f), (-2.8f, 0.95f), (-2.8f, 0.55f), (-0.6f, 0.62f)))
            .OnTop(paint.Trim, paint.Body, Markings.Chevron.Scaled(0.8f, -0.6f).At(0, 1.9f));
        // Fin and tail spike are built on the centre line and bracketed, so a single At and
        // Mirrored put both on either rear corner. The flag alters only the fin's height, 0.95 or
        // 0.7, so the spike at height 1.25 fits either one.
        Model fins = (
            Fin(paint.Body, 2.4f, custom ? 0.95f : 0.7f, 0.36f).Topped(Chrome, 10).At(0, 1, -1.6f)
            + Spike(TailLamp, V(0, 1.25f, -2.7f), V(0, 1.25f, -3.25f), 0.15f, 6)
        )
            .At(0.98f, 0, 0)
            .Mirrored();
        // The custom cabin is painted in trim, so its roof marking has to name paint.Trim as the
        // colour to cover. A circle of four sides turned by 45 degrees makes the square emblem.
        // The open version fits two seat rows 0.85 apart inside the tray, with the driver off
        // centre at x -0.4.
        Model top = custom
            ? Cabin(paint.Trim, 0.92f, (1.18f, 1.78f), (-1.4f, 1), (0.6f, 0.5f), 2)
                .OnTop(paint.Accent, paint.Trim, Contour.Circle(0.55f, 4).Turned(45).At(0, -0.15f))
                + SpareWheel(paint.Accent).At(0, 1.1f, -2.15f)
                + SidePipes(1.24f, 0.42f, -0.8f, 1)
                + Scoop(paint.Accent, 0.4f).At(0.6f, 1.14f, 1.6f).Mirrored()
            : Tray(paint.Trim, Leather, 0.92f, 0.16f, 1.9f, 0.08f).At(0, 1.15f, -0.15f)
                + Seat(paint.Accent, 1.6f).Scaled(1, 0.7f, 1).At(0, 1.2f, -0.2f).Spread(2, z: 0.85f)
                + Driver(Bone, paint.Trim).At(-0.4f, 1.1f, 0.25f)
                + Windscreen(Chrome, 0.9f, 0.6f, 32).At(0, 1.2f, 0.95f)
                + GunPost(Chrome, 0.45f).At(0, 1.18f, -1.75f)
                + Bedroll(paint.Trim, 0.8f, 0.13f).At(0, 1.15f, -1.2f);
        // MirroredEndways copies the front bumper from z 2.74 to -2.74, close to the tail at -2.8.
        // It depends on the body being nearly as long behind the origin as ahead of it.
        Model hull =
            body
            + fins
            + top
            + Grille(0.5f, 0.3f, 7).At(0, 0.62f, 2.7f)
            + RoundLamps(0.66f, 0.86f, 2.7f, 0.13f)
            + RoundLamps(0.94f, 0.86f, 2.68f, 0.13f)
            + Bumper(Chrome, 1.18f, 0.38f, 2.74f).MirroredEndways()
            + Spike(Chrome, V(0.5f, 0.5f, 2.8f), V(0.5f, 0.5f, 3.1f), 0.15f, 6).Mirrored();
        // The mount matches what stands there: -1.75 is the z of the plain car's gun post, and
        // -0.15 is the centre of the emblem on the custom roof. Move them together.
        return new(hull, Mount: custom ? -0.15f : -1.75f, front, rear);
    }

    public static VehicleDesign Saloon(Livery paint, bool custom)
    {
        Tyre tyre = new(Tread.Road, 0.53f, 0.48f, paint.Accent);
        (Axle front, Axle rear) = (new(1.45f, 1.08f, tyre), new(-1.35f, 1.08f, tyre));
        // The cabin covers z -1.45 to 0.95, and the custom sashes below start beyond both ends, at
        // -1.5 and 1, so doors and cabin keep the body colour.
        Model body =
            Shell(
                    paint.Body,
                    (-2.35f, 0.98f, 0.5f, 1.2f),
                    (-1.5f, 1.08f, 0.38f, 1.3f),
                    (1.3f, 1.08f, 0.38f, 1.3f),
                    (2.3f, 1, 0.45f, 1.18f)
                )
                .WheelWells(paint.Body, front, rear)
                .Doors(paint.Body, -0.25f, 0.75f, 1.12f)
            + Cabin(paint.Body, 0.95f, (1.26f, 2.05f), (-1.45f, 0.95f), (0.35f, 0.42f), 2);
        // Order matters in the custom arm: the front sash turns the hood to trim, and only then
        // can the gold star, which covers trim, show at z 1.65. The plain roof sign repeats
        // Headlamp.Shade(0.99f) so that the stripe names the same colour the box was given; change
        // both at once. The second trunk sits at 1.22 + 0.3 = 1.52, on top of the first.
        Model dressed = custom
            ? body.Sash(paint.Trim, paint.Body, 1, 3)
                .Sash(paint.Trim, paint.Body, -3, -1.5f)
                .OnTop(Gold, paint.Trim, Contour.Star(0.52f, 0.25f, 6).At(0, 1.65f))
                + Beacons(TailLamp, Paint.Glowing(0x3D8BFF), 0.75f).At(0, 2.04f, 0.25f)
                + BullBar(Iron, 0.5f, 0.8f).At(0, 0.45f, 2.55f)
                + Pennant(paint.Trim, 1.1f).At(0.7f, 1.2f, -2)
            : body.OnSides(paint.Trim, paint.Body, Markings.Chequers(8, 2, 0.18f, 0.05f, 0.88f))
                .OnTop(paint.Trim, paint.Body, Markings.Chequers(2, 5, 0.26f, 0, 1.65f))
                + TaperedBox(Headlamp.Shade(0.99f), 0.9f, 0.3f, 0.34f, 0.75f, 0.16f)
                    .Stripes(Red, Headlamp.Shade(0.99f), 0.08f, 0.28f)
                    .At(0, 2.04f, 0.25f)
                + Trunk(Leather, 1.3f, 0.3f, 0.6f).At(0, 1.22f, -1.95f)
                + Trunk(Paint.Satin(0x2EA8C8), 0.8f, 0.26f, 0.5f).Turned(yaw: 14).At(0.1f, 1.52f, -1.95f);
        Model hull =
            dressed
            + Arches(custom ? paint.Trim : paint.Body, 0.45f, front, rear)
            + Grille(0.48f, 0.4f).At(0, 0.66f, 2.3f)
            + RoundLamps(0.74f, 0.9f, 2.3f)
            + TailLamps(0.7f, 0.98f, -2.3f)
            + Bumper(Chrome, 1.1f, 0.42f, 2.34f).MirroredEndways()
            + Mirrors(Chrome, 1, 1.3f, 0.7f);
        return new(hull, Mount: -0.5f, front, rear);
    }

    public static VehicleDesign Bubble(Livery paint, bool custom)
    {
        Tyre tyre = new(Tread.Whitewall, 0.48f, 0.42f, paint.Accent);
        (Axle front, Axle rear) = (new(1.05f, 1.08f, tyre), new(-1.05f, 1.02f, tyre));
        // Six stations close the body at both ends: half width goes from 0.4 at the tail to 1.08
        // in the middle and back to 0.45 at the nose, which gives the egg shape.
        Model egg = Shell(
            paint.Body,
            (-1.85f, 0.4f, 0.6f, 0.95f),
            (-1.45f, 0.85f, 0.42f, 1.3f),
            (-0.5f, 1.08f, 0.36f, 1.42f),
            (0.7f, 1.08f, 0.36f, 1.4f),
            (1.45f, 0.88f, 0.4f, 1.22f),
            (1.8f, 0.45f, 0.52f, 0.92f)
        );
        // The glass runs from height 1.3 to 2.08, inside the reflecting range of 1.3 to 2.1. The
        // cap starts lower and wider than the glass ends, 0.72 at 2.05 against 0.68 at 2.08, so it
        // overlaps the rim. One pillar is turned 54 degrees, then mirrored across and endways,
        // which makes four.
        Model dome =
            Reflecting(Lathe(Glass, 10, (1, 1.3f), (0.92f, 1.75f), (0.68f, 2.08f)), 1.3f, 2.1f)
            + Lathe(custom ? paint.Body : paint.Trim, 10, (0.72f, 2.05f), (0.5f, 2.2f))
            + Beam(paint.Trim, V(1, 1.35f, 0), V(0.7f, 2.1f, 0), 0.1f, 0.12f)
                .Turned(yaw: 54)
                .Mirrored()
                .MirroredEndways();
        // The shaft runs from the origin, given by default, up to 0.9. Mirrored applies to the
        // ring alone and makes the two loops of the handle at x 0.4 either side.
        Model key =
            Rod(Gold, default, V(0, 0.9f, 0), 0.11f)
            + Torus(Gold, 0.34f, 0.11f, 8, 4).Turned(pitch: 90).At(0.4f, 1.05f, 0).Mirrored();
        // The dots are listed as x and z pairs and turned into six-sided circles. Each feeler's
        // ball repeats the end point of its rod, so edit both together. In the plain arm the belt
        // is painted first up to 0.8, and the stripe, which covers body colour only, then marks
        // just the part above it.
        Model dressed = custom
            ? egg.OnTop(
                paint.Trim,
                paint.Body,
                new[] { (0.45f, 1.3f), (-0.45f, 1.3f), (0.55f, -1.2f), (-0.55f, -1.2f) }.Select(at =>
                    Contour.Circle(0.24f, 6).At(at.Item1, at.Item2)
                )
            )
                + key.Turned(pitch: -48).At(0, 1.1f, -1.4f)
                + (
                    Rod(Iron, V(0.3f, 1.2f, 1.3f), V(0.55f, 1.9f, 1.7f), 0.035f, 3)
                    + Sphere(paint.Accent, 0.13f, 5).At(0.55f, 1.9f, 1.7f)
                ).Mirrored()
            : egg.Belt(paint.Trim, paint.Body, 0, 0.8f).Stripes(paint.Accent, paint.Body, 0, 0.18f)
                + Trunk(Wood, 1, 0.32f, 0.7f).Turned(pitch: -32).At(0, 1.18f, -1.5f);
        // The dome is narrowed to 0.95 and lengthened to 1.08 to suit the longer body, while its y
        // scale stays 1, so its foot still meets the body at the same height.
        Model hull =
            dressed
            + dome.Scaled(0.95f, 1, 1.08f)
            + Arches(custom ? paint.Trim : paint.Body, 0.75f, front, rear)
            + RoundLamps(0.66f, 1.14f, 1.58f, 0.23f)
            + TailLamps(0.5f, 0.85f, -1.72f, 0.2f)
            + Bumper(Chrome, 0.75f, 0.42f, 1.8f, 0.14f).MirroredEndways();
        return new(hull, Mount: 0, front, rear);
    }
}
