/*
 * Composes four elaborate vehicles, two of which begin from a side outline instead of a lofted
 * shell. Reused pieces such as a fender, a coil, a cottage or a turret are first built around a
 * local origin and then moved into place as a unit. The custom flag swaps one group of dressing
 * for another, and the common hull is added around it. The result pairs the finished model with
 * its mount and axles, and the tracked vehicle also passes on a set of road wheels.
 */
using static Drovask.Content.Coachwork;
using static Drovask.Content.Fittings;
using static Drovask.Content.Palette;
using static Drovask.Content.Shapes;

namespace Drovask.Content;

/// <summary>The cars that have to be earned.</summary>
internal static class SecretBodies
{
    public static VehicleDesign Limousine(Livery paint, bool custom)
    {
        Tyre tyre = new(Tread.Whitewall, 0.56f, 0.44f, paint.Accent);
        (Axle front, Axle rear) = (new(1.85f, 1.18f, tyre), new(-1.5f, 1.18f, tyre));
        // The paint calls below name the colour they are to cover, and the panels wear this shiny
        // version. They must therefore be given black, since paint.Body is a different paint once
        // its finish has changed.
        Paint black = paint.Body.With(Finish.Shiny);
        // Builds a left and right fender pair around one axle, with stations measured from the
        // wheel centre. For the front axle at 1.85 the fender runs from z 0.35 to 2.8, and for the
        // rear at -1.5 from -3 to -0.55. The stripe is laid before the move to x 1.05, while the
        // fender's own centre is still at 0.
        Model Pontoon(float z) =>
            Shell(
                    black,
                    (-1.5f, 0.08f, 0.42f, 0.6f),
                    (-0.5f, 0.32f, 0.6f, 1.25f),
                    (0.3f, 0.34f, 0.75f, 1.35f),
                    (0.75f, 0.26f, 0.5f, 1.05f),
                    (0.95f, 0.1f, 0.5f, 0.8f)
                )
                .Stripes(paint.Glow, black, 0, 0.1f)
                .At(1.05f, 0, z)
                .Mirrored();
        // The hat's band from 0.06 to 0.18 starts where its brim ends, and it is measured before
        // the hat is lifted to 2.14. The flame on each stack is pitched -35 and then again by -25
        // along with the pipe, so it ends at -60. The brackets around stack and cone make them
        // tilt, move and mirror as one.
        Model dressed = custom
            ? Tray(paint.Trim, Red, 0.72f, 0.2f, 1.6f, 0.09f).At(0, 1.4f, -0.75f)
                + Driver(Skin, paint.Trim).At(0, 1.3f, -0.7f)
                + Lathe(black, 8, (0.42f, 0), (0.25f, 0.06f), (0.29f, 0.5f))
                    .Belt(paint.Glow, black, 0.06f, 0.18f)
                    .At(0, 2.14f, -0.68f)
                + Windscreen(Chrome, 0.68f, 0.42f, 30).At(0, 1.48f, 0.15f)
                + (Stack(1.15f) + Cone(paint.Glow, 0.14f, 0.55f, 5).Turned(pitch: -35).At(0, 1.13f, -0.16f))
                    .Turned(pitch: -25)
                    .At(0.5f, 1, -1.95f)
                    .Mirrored()
                + Blower(paint.Glow).At(0, 1.42f, 1.9f)
            : Cabin(black, 0.82f, (1.42f, 2.02f), (-2.05f, 0.2f), (0.85f, 0.35f), 2, paint.Glow.Shade(0.75f))
                .Topped(paint.Trim, 45)
                + SpareWheel(paint.Accent, 0.42f).Turned(pitch: -32).At(0, 1.12f, -2.4f)
                + Fin(Chrome, 0.4f, 0.3f).At(0, 1.42f, 2.45f);
        // Fenders are asked for by axle position, so they follow the wheels if an axle is moved.
        // The side pipes are one tube repeated three times, 0.26 apart, and mirrored after that,
        // which makes six.
        Model hull =
            Shell(
                    black,
                    (-2.9f, 0.25f, 0.55f, 0.85f),
                    (-1.8f, 0.88f, 0.4f, 1.42f),
                    (0.2f, 0.9f, 0.38f, 1.5f),
                    (2.65f, 0.5f, 0.42f, 1.42f)
                )
                .OnTop(paint.Trim, black, Contour.Symmetric((0.6f, 0.25f), (0.12f, 2.65f)))
            + Pontoon(front.Z)
            + Pontoon(rear.Z)
            + dressed
            + Box(paint.Trim, 2.5f, 0.1f, 1.3f).At(0, 0.42f, 0)
            + Tube(
                    paint.Trim.With(Finish.Shiny),
                    0.07f,
                    4,
                    V(0.6f, 1.2f, 0.75f),
                    V(0.9f, 1.1f, 0.7f),
                    V(0.95f, 0.5f, 0.55f)
                )
                .Spread(3, z: 0.26f)
                .Mirrored()
            + Grille(0.4f, 0.9f, 5, paint.Trim).At(0, 0.5f, 2.68f)
            + RoundLamps(0.66f, 1.2f, 2.55f, 0.21f)
            + TailLamps(1.05f, 0.62f, -2.95f, 0.18f)
            + Bumper(Chrome, 1.25f, 0.38f, 2.85f, 0.15f);
        // The custom car has its driver at z -0.7, the very spot the plain car uses for its mount
        // on the cabin roof, so the custom mount moves forward to 0.8.
        return new(hull, Mount: custom ? 0.8f : -0.7f, front, rear);
    }

    public static VehicleDesign Dynamo(Livery paint, bool custom)
    {
        Tyre tyre = new(Tread.Road, 0.58f, 0.56f, paint.Glow);
        (Axle front, Axle rear) = (new(1.45f, 1.25f, tyre), new(-1.45f, 1.25f, tyre));
        // Two nose markings, a bar at z 2.3 and a bolt behind it at 1.8, are kept together so that
        // one OnTop call paints both.
        Contour[] trace = [Contour.Rectangle(0.14f, 0.4f).At(0, 2.3f), Markings.Bolt.Scaled(0.62f, 0.42f).At(0, 1.8f)];
        // The rings shrink as they climb: for i = 0, 1 and 2 the sizes are 0.40, 0.33 and 0.26 at
        // heights 0.20, 0.45 and 0.70. They stay below the cone's height of 1, and the chrome ball
        // caps it at 1.15.
        Model coil =
            Cone(Copper, 0.22f, 1, 6, 0.1f)
            + Model.Of(3, i => Cylinder(paint.Glow, 0.4f - 0.07f * i, 0.09f).At(0, 0.2f + 0.25f * i, 0))
            + Sphere(Chrome, 0.26f, 6).At(0, 1.15f, 0);
        // The custom coil is tilted at its base before it is moved, so the foot stays at the given
        // point, and the mirrored copy leans the other way. In the plain arm the glowing ball
        // repeats the rings' position, 0, 1.55, -1.8, to stay at their centre; move both or
        // neither.
        Model dressed = custom
            ? coil.Turned(pitch: -25, roll: -18).At(0.5f, 1.1f, -1.6f).Mirrored()
                + FrontProfile(paint.Glow, Markings.Bolt.Scaled(0.3f, 0.72f).Turned(80), 0.08f).At(0, 2.15f, -2.08f)
                + Spike(paint.Trim, V(1.2f, 0.7f, 2), V(1, 0.55f, 3), 0.25f).Mirrored()
            : (Torus(paint.Body, 0.82f, 0.17f, 12, 4) + Torus(paint.Glow, 0.62f, 0.1f, 12, 4))
                .Turned(pitch: 65)
                .At(0, 1.55f, -1.8f) + Sphere(paint.Glow, 0.32f, 6).At(0, 1.55f, -1.8f);
        // The glow on the arches uses signed x ranges, one for each side, and has no colour limit,
        // so whatever part of the arches lies between 1.15 and 1.28 is repainted. That call binds
        // to the arches and leaves the rest of the hull alone.
        Model hull =
            Shell(
                    paint.Body,
                    (-2.3f, 0.6f, 0.55f, 1),
                    (-1.2f, 0.85f, 0.36f, 1.3f),
                    (0, 1.12f, 0.34f, 1.35f),
                    (1.4f, 0.8f, 0.34f, 1.08f),
                    (2.5f, 0.42f, 0.4f, 0.68f)
                )
                .OnTop(paint.Trim, paint.Body, trace)
                .Belt(paint.Glow, paint.Body, 0.72f, 0.84f)
            + Canopy(0.68f, 0.55f, 1.9f).At(0, 1.15f, 0.5f)
            + Cylinder(paint.Trim, 0.5f, 0.3f, 10, 0.06f).At(0, 1.25f, -0.7f)
            + Arches(paint.Trim, 0.85f, front, rear).Painted(paint.Glow, Zone.X(1.15f, 1.28f), Zone.X(-1.28f, -1.15f))
            + dressed
            + SquareLamps(0.25f, 0.58f, 2.46f, 0.3f)
            + TailLamps(0.28f, 0.8f, -2.26f, 0.5f);
        return new(hull, Mount: -0.7f, front, rear);
    }

    public static VehicleDesign Motorhome(Livery paint, bool custom)
    {
        Tyre tyre = new(Tread.Knobbly, 0.64f, 0.56f, paint.Accent);
        (Axle front, Axle rear) = (new(2.05f, 1.2f, tyre), new(-1.6f, 1.2f, tyre));
        // Points are z then height, tracing the living space from the side. The outline steps up
        // at z 1 from 0.6 to 2.15 and then runs on to 2.35, leaving a notch for the cab below an
        // overhang.
        Contour side = Contour.Of(
            (-3, 0.95f),
            (-2.3f, 0.6f),
            (1, 0.6f),
            (1, 2.15f),
            (2.15f, 2.15f),
            (2.35f, 2.45f),
            (1.95f, 2.85f),
            (-2.7f, 2.85f),
            (-3, 2.55f)
        );
        // The front axle at z 2.05 lies under the cab, so only the rear one is cut here and the
        // cab shell cuts its own. Extruding to a width of 2.55 puts the walls at x 1.275 either
        // side.
        Model home = SideProfile(paint.Body, side, 2.55f, 0.1f)
            .WheelWells(paint.Body, rear)
            .OnSides(
                Glass,
                paint.Body,
                Contour.Rectangle(1.1f, 0.55f).At(-1.9f, 2.2f),
                Contour.Rectangle(0.9f, 0.55f).At(0.1f, 2.2f)
            )
            .Belt(paint.Trim, paint.Body, 1.45f, 1.75f)
            .Stripes(paint.Trim, paint.Body, 0.8f, 1.05f);
        // The box stands on height 0, so the roof starts at its top, 0.8, and peaks at 1.55. The
        // chimney runs from 1 to 1.8 and clears that ridge. Windows go on facets whose normal is
        // nearly level, which picks the walls and skips top and bottom.
        Model cottage =
            Box(paint.Trim, 1.8f, 0.8f, 2.2f)
                .Panelled(Sodium, 0.26f, 0.03f, facet => facet.Normal.Y is > -0.1f and < 0.1f)
            + FrontProfile(paint.Accent.Shade(0.85f), Contour.Symmetric((1.15f, 0), (0, 0.75f)), 2.5f)
                .Striped(paint.Accent.Shade(0.7f), 0.29f, Vector3.Right)
                .At(0, 0.8f, 0)
            + Box(Rust, 0.36f, 0.8f, 0.36f)
                .Panelled(Charcoal, 0.06f, 0.05f, facet => facet.Normal.Y > 0.9f)
                .At(0.5f, 1, -0.6f);
        // Height 2.85 is the flat roof of the side outline, so whatever stands on the roof starts
        // there. The seat is striped before it is scaled and turned, so the stripes turn with it
        // and widen from 0.12 to 0.144. The rolled rod at x 1.35 is not mirrored and hangs on one
        // side only.
        Model dressed = custom
            ? cottage.At(0, 2.85f, -1.5f)
            : Box(Steel, 0.9f, 0.3f, 0.9f).At(-0.2f, 2.85f, -0.5f)
                + Louvres(Charcoal, 0.6f, 3).At(-0.2f, 3.14f, -0.5f)
                + Seat(paint.Accent, 0.7f)
                    .Striped(Bone, 0.12f, Vector3.Right)
                    .Scaled(1.2f)
                    .Turned(yaw: 160)
                    .At(0.3f, 2.85f, -1.9f)
                + Lathe(Bone, 6, (0.08f, 0), (0.45f, 0.22f), (0, 0.1f)).Turned(roll: 35).At(-0.65f, 3, -2.2f)
                + Rod(paint.Accent, V(1.35f, 2.65f, -2.5f), V(1.35f, 2.65f, 0.7f), 0.15f, sides: 5)
                    .Striped(Bone, 0.3f, Vector3.Forward);
        // The reflection range of 1.9 to 2.5 encloses the side windows, which span 2.2 plus or
        // minus 0.275; raising the windows means raising the range. The cab's roof at 2.25 pushes
        // 0.1 into the overhang at 2.15, which closes the joint.
        Model hull =
            Reflecting(home, 1.9f, 2.5f)
            + dressed
            + Shell(paint.Body, (1, 1.15f, 0.55f, 1.55f), (2.3f, 1.12f, 0.55f, 1.5f), (3, 0.98f, 0.6f, 1.3f))
                .WheelWells(paint.Body, front)
                .Stripes(paint.Trim, paint.Body, 0, 0.4f)
            + Cabin(paint.Body, 1.08f, (1.48f, 2.25f), (1, 2.35f), (0, 0.4f))
            + Ladder(Chrome, 0.25f, 1.9f).Turned(pitch: -90).At(0.6f, 1.9f, -3)
            + Grille(0.45f, 0.4f).At(0, 0.78f, 3)
            + SquareLamps(0.72f, 1.02f, 2.96f, 0.35f)
            + TailLamps(0.95f, 1.25f, -2.96f, 0.3f)
            + Bumper(Iron, 1.25f, 0.5f, 3.02f, 0.28f)
            + Bumper(Iron, 1.25f, 0.72f, -3, 0.25f);
        return new(hull, Mount: 0.9f, front, rear);
    }

    public static VehicleDesign Tank(Livery paint, bool custom)
    {
        Tyre track = new(Tread.Track, 0.58f, 0.8f, paint.Trim);
        (Axle front, Axle rear) = (new(1.6f, 1.25f, track), new(-1.6f, 1.25f, track));
        // One call yields both the belts, which join the hull, and the wheels, which go out with
        // the design. Its width of 0.8 repeats the tyre's, so the two must be changed together.
        var tracks = Tracks(paint.Trim, 1.28f, 0.8f, 1.15f, -2.5f, 2.5f);
        Contour plan = Contour.Symmetric((0.7f, -1.25f), (1.05f, -0.6f), (1.05f, 0.4f), (0.55f, 1.05f));
        // The turret is lofted from one plan: inset 0.15 at the base, full size at 0.25 and inset
        // 0.22 at the top, so it bulges low down. The muzzle starts at z 2.25, before the barrel
        // ends at 2.3, to leave no gap, and only its chrome facets take the accent colour.
        Model turret =
            LoftUp(paint.Body, (0, plan.Inset(0.15f)), (0.25f, plan), (0.8f, plan.Inset(0.22f)))
                .Stripes(paint.Trim, paint.Body, 0.12f, 0.34f)
            + Box(Gunmetal, 0.7f, 0.5f, 0.4f, 0.08f).At(0, 0.15f, 1)
            + Tube(Gunmetal, 8, (V(0, 0.42f, 1), 0.2f), (V(0, 0.48f, 2.3f), 0.16f))
            + Exhaust(0.25f, V(0, 0.48f, 2.25f), V(0, 0.5f, 2.7f)).Painted(paint.Accent, facet => facet.Paint == Chrome)
            + Bedroll(Palette.Canvas, 0.65f).At(0, 0.3f, -1.3f)
            + Pennant(paint.Accent, 1.2f).At(0.6f, 0.75f, -0.8f);
        // The hull top is at 1.6 and the turret is set at 1.58, sunk by 0.02 so that no slit
        // shows. The side boxes are spread along z and then mirrored, giving three a side.
        Model hull =
            SideProfile(
                    paint.Body,
                    Contour.Of((-2.2f, 0.45f), (1.9f, 0.45f), (2.55f, 0.95f), (1.4f, 1.6f), (-2, 1.6f), (-2.45f, 1.1f)),
                    1.9f,
                    0.08f
                )
                .OnTop(paint.Accent, paint.Body, Markings.Chevron.Scaled(0.85f, 0.5f).At(0, 2.1f))
            + tracks.Belts
            + Box(paint.Body, 0.9f, 0.45f, 1, 0.1f).At(1.3f, 0.95f, -0.1f).Spread(3, z: 1.06f).Mirrored()
            + turret.At(0, 1.58f, -0.1f)
            + Louvres(Charcoal, 1.3f, 2).At(0, 1.6f, -1.8f)
            + Drum(paint.Accent, paint.Trim).Turned(roll: -90).At(0.05f, 1.4f, -2.5f).Mirrored()
            + RoundLamps(0.72f, 1.42f, 2, 0.16f)
            + TailLamps(0.6f, 0.9f, -2.36f, 0.25f);
        // RoadWheels is set through the initializer because this design supplies its own wheels
        // beside the two axles; the other designs in this class leave it at its default.
        return new(hull, Mount: -0.25f, front, rear) { RoadWheels = tracks.Wheels };
    }
}
