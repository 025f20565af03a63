/*
 * Assembles five car models from primitive shapes, painted from a livery, with a custom flag
 * choosing between two sets of fittings. A method sets its axles, builds a bare body, adds the
 * variant's dressing, then adds the parts both variants share. It returns that sum with a mount
 * position and the same axles. The methods hold no shared state, so a change to one car leaves the
 * others alone. Coordinates run x across, y up and z along, with the nose at positive z.
 */
using static Drovask.Content.Coachwork;
using static Drovask.Content.Fittings;
using static Drovask.Content.Palette;
using static Drovask.Content.Shapes;

namespace Drovask.Content;

/// <summary>Cars that were built against the clock.</summary>
internal static class RacingBodies
{
    /// <summary>
    /// Both axles take the same tyre, so the variant's tread changes front and rear together. The
    /// axles also feed the wheel wells, the arches and the returned design, so moving a wheel means
    /// editing only its axle.
    /// </summary>
    public static VehicleDesign Rally(Livery paint, bool custom)
    {
        Tyre tyre = new(custom ? Tread.Road : Tread.Knobbly, 0.54f, 0.52f, paint.Accent);
        (Axle front, Axle rear) = (new(1.25f, 1.12f, tyre), new(-1.2f, 1.12f, tyre));
        // The Shell tuples read as z, half width, bottom and top, listed from tail to nose; the
        // first puts the tail at z -1.95, 0.98 either side of centre, from height 0.5 to 1.3.
        // WheelWells binds to the Shell before the cabin is added, so it works on the lower body
        // alone.
        Model body =
            Shell(
                    paint.Body,
                    (-1.95f, 0.98f, 0.5f, 1.3f),
                    (-1, 1.05f, 0.4f, 1.32f),
                    (0.9f, 1.05f, 0.4f, 1.28f),
                    (1.9f, 1, 0.4f, 1.08f),
                    (2.1f, 0.88f, 0.45f, 0.92f)
                )
                .WheelWells(paint.Body, front, rear)
            + Cabin(paint.Body, 0.95f, (1.26f, 1.98f), (-1.88f, 0.9f), (0.35f, 0.65f), 2);
        // The conditional binds looser than plus, so an arm is the entire sum up to the colon or
        // semicolon. Paint calls made on body reach the cabin too, since it is already part of
        // that model. The two custom bands share one direction with no y part, so they run
        // parallel at a slant across the car, and the stretch from 0.75 to 0.9 between them keeps
        // the body colour.
        Model dressed = custom
            ? body.Numbered(3, paint.Body, -0.85f, 0.55f)
                .Painted(paint.Trim, Zone.Between(V(0.7f, 0, 0.7f), 0.2f, 0.75f).Over(paint.Body))
                .Painted(paint.Accent, Zone.Between(V(0.7f, 0, 0.7f), 0.9f, 1.2f).Over(paint.Body))
                + Wing(paint.Trim, paint.Accent, 1.15f, 0.85f, 0.7f).At(0, 1.35f, -2)
                + Prism(paint.Trim, Contour.Symmetric((1.35f, 1.85f), (1.3f, 2.3f), (0.7f, 2.5f)), 0.12f)
                    .At(0, 0.32f, 0)
                + Louvres(Charcoal, 0.9f, 3).Turned(pitch: 11).At(0, 1.17f, 1.45f)
            : body.Numbered(7, paint.Body, -0.7f, 0.58f)
                .OnTop(paint.Trim, paint.Body, Markings.Chevron.Scaled(1, 0.55f).At(0, 1.55f))
                .OnSides(paint.Trim, paint.Body, Markings.Bolt.Scaled(0.45f, 0.75f).Turned(70).At(0, 0.85f))
                + LampBar(4).At(0, 0.9f, 2.02f)
                + Wing(paint.Trim, paint.Trim, 0.8f, 0.05f, 0.4f).At(0, 1.92f, -1.68f)
                + Box(Red, 0.5f, 0.5f, 0.05f).At(1.12f, 0.18f, -1.92f).Mirrored();
        // Parts placed here appear on both variants, so they must clear both sets of dressing. The
        // scoop sits at height 1.96, just under the cabin roof at 1.98, so that its base sinks in
        // and leaves no gap.
        Model hull =
            dressed
            + Arches(paint.Trim, 0.7f, front, rear)
            + Scoop(paint.Trim, 0.45f, 0.4f).At(0, 1.96f, 0.05f)
            + SquareLamps(0.62f, 0.8f, 2.04f)
            + TailLamps(0.7f, 1.08f, -1.9f)
            + Bumper(Iron, 1.05f, 0.42f, 2.05f)
            + Bumper(Iron, 1.05f, 0.5f, -1.92f)
            + Mirrors(paint.Trim, 1, 1.3f, 0.6f);
        return new(hull, Mount: -0.7f, front, rear);
    }

    public static VehicleDesign Wedge(Livery paint, bool custom)
    {
        // The tyres are unequal, 0.46 by 0.48 in front and 0.58 by 0.7 behind, and the rear axle
        // is set 0.1 further out, so the two ends need their own tyre values.
        Axle front = new(1.35f, 1.12f, new(Tread.Road, 0.46f, 0.48f, paint.Accent));
        Axle rear = new(-1.45f, 1.22f, new(Tread.Road, 0.58f, 0.7f, paint.Accent));
        // The roofline of the Shell falls from 1.32 at z -1 to 0.52 at the nose, which gives the
        // wedge profile. Side contours are given as z then height, so the charcoal triangle has
        // its point forward at z 0.6 and its upright edge at z -0.7.
        Model body =
            Shell(
                    paint.Body,
                    (-2.35f, 1.25f, 0.55f, 1.25f),
                    (-1, 1.32f, 0.3f, 1.28f),
                    (0.2f, 1.12f, 0.28f, 1.1f),
                    (1.4f, 1.18f, 0.28f, 1),
                    (2.65f, 0.85f, 0.32f, 0.52f)
                )
                .WheelWells(paint.Body, front, rear)
                .OnSides(Charcoal, paint.Body, Contour.Of((0.6f, 0.7f), (-0.7f, 0.95f), (-0.7f, 0.5f)))
            + Cabin(paint.Body, 0.9f, (1, 1.62f), (-1.3f, 1.4f), (0.45f, 1.2f));
        // Zone.X takes signed positions, so the two custom stripes, 0.35 to 0.5 and 0.6 to 0.95,
        // lie on the positive x side only. Over limits them to the body colour and so spares glass
        // and charcoal. The fin is rolled about its own origin, then moved out to x 1.05, then
        // mirrored; mirroring any earlier would put both copies on one side.
        Model dressed = custom
            ? body.Painted(
                paint.Trim,
                new[] { Zone.X(0.35f, 0.5f), Zone.X(0.6f, 0.95f) }.Select(zone => zone.Over(paint.Body))
            )
                + Fin(paint.Trim, 1.5f, 0.75f, 0.18f).Turned(roll: -18).At(1.05f, 1.15f, -1.65f).Mirrored()
                + V8(paint.Trim).At(0, 0.95f, -1.8f)
                + SquareLamps(0.45f, 0.52f, 2.6f, 0.7f)
            : body.OnTop(paint.Trim, paint.Body, Contour.Of((-0.5f, 1.45f), (0.5f, 1.45f), (0, 2.6f)))
                + Wing(paint.Trim, paint.Body, 1.3f, 0.45f).At(0, 1.22f, -2.25f)
                + Louvres(Charcoal, 1.2f, 3, 0.22f).At(0, 1.26f, -1.6f)
                + (
                    TaperedBox(paint.Body, 0.42f, 0.3f, 0.5f, 0.42f, 0.1f, 0.2f)
                        .Panelled(Headlamp, 0.04f, 0.01f, facet => facet.Normal.Z > 0.9f)
                        .At(0.62f, 0.7f, 1.95f)
                ).Mirrored();
        // The scoop and exhaust are written for one side and mirrored last, so a change to their x
        // value moves the pair together. The exhaust starts at z -2.2, inside the tail that ends
        // at -2.35, and comes out 0.15 behind it.
        Model hull =
            dressed
            + Scoop(paint.Trim, 0.4f, 0.9f).At(0.98f, 1.18f, -0.85f).Mirrored()
            + TailLamps(0.6f, 1.02f, -2.3f, 0.95f)
            + Exhaust(0.11f, V(0.2f, 0.72f, -2.2f), V(0.2f, 0.72f, -2.5f)).Mirrored()
            + Mirrors(paint.Trim, 0.95f, 1.08f, 0.7f);
        return new(hull, Mount: -0.3f, front, rear);
    }

    public static VehicleDesign Formula(Livery paint, bool custom)
    {
        // The wheels stand clear of the narrow body, whose half width peaks at 0.55 against an
        // axle value of 1.12 or more. For that reason no wells are cut, and AxleBars makes the
        // visible link further down.
        Axle front = new(1.55f, 1.12f, new(Tread.Road, 0.48f, 0.5f, paint.Accent));
        Axle rear = new(-1.55f, 1.2f, new(Tread.Road, 0.64f, 0.8f, paint.Accent));

        // Two shells are joined here, and the calls after the second one touch the side pods
        // alone. The pods are striped around their own centre line before At moves them out to x
        // 0.85; painted after the move, a stripe from 0 to 0.14 would miss them. Their widest
        // point then reaches 0.85 + 0.42 = 1.27, at z 0.1 between the axles. The normal test
        // darkens just the faces that look straight ahead.
        Model body =
            Shell(
                    paint.Body,
                    (-2.1f, 0.35f, 0.42f, 0.85f),
                    (-0.9f, 0.55f, 0.3f, 1.15f),
                    (0.5f, 0.52f, 0.3f, 1.02f),
                    (1.6f, 0.36f, 0.34f, 0.85f),
                    (2.7f, 0.16f, 0.36f, 0.54f)
                )
                .Numbered(custom ? 2 : 1, paint.Body, 1.05f, 0.34f)
                .Sash(paint.Trim, paint.Body, 1.9f, 3)
            + Shell(paint.Body, (-0.95f, 0.3f, 0.3f, 0.7f), (0.1f, 0.42f, 0.3f, 0.88f), (0.6f, 0.36f, 0.34f, 0.8f))
                .Stripes(paint.Trim, paint.Body, 0, 0.14f)
                .Painted(Charcoal, facet => facet.Normal.Z > 0.99f)
                .At(0.85f, 0, 0)
                .Mirrored();
        // The two arms differ in who fills the cockpit, a canopy or an open driver with a
        // windscreen. The iron beam under the rear wing is sized with it: half length 0.85 for the
        // custom wing of 1.35, and 0.7 for the plain wing of 1.05. Change a wing's width and its
        // beam should follow.
        Model dressed = custom
            ? Canopy(0.45f, 0.5f, 1.6f).At(0, 1, 0)
                + Wing(paint.Accent, paint.Trim, 1.35f, 0.75f, 0.6f).At(0, 0.8f, -2.2f)
                + Beam(Iron, V(-0.85f, 0.72f, -2.05f), V(0.85f, 0.72f, -2.05f), 0.3f, 0.1f)
                + Wing(paint.Body, paint.Accent, 1.05f, 0.4f, 0.5f).At(0, 1.55f, -2.35f)
                + Wing(paint.Accent, paint.Trim, 0.55f, 0.4f, 0.35f).At(0, 0.75f, 1.65f)
            : Driver(paint.Accent, paint.Trim).At(0, 0.6f, -0.05f)
                + Windscreen(Charcoal, 0.3f, 0.25f, 45).At(0, 1, 0.6f)
                + Wing(paint.Trim, paint.Body, 1.05f, 0.8f, 0.75f).At(0, 0.8f, -2.2f)
                + Beam(Iron, V(-0.7f, 0.72f, -2.05f), V(0.7f, 0.72f, -2.05f), 0.3f, 0.1f);
        // Facets of the engine cover must face forward and also span more than 0.3 to get the
        // charcoal panel, which leaves out small forward faces. The panel and the topping are
        // applied while the box is still at the origin, and At then lifts the finished piece to
        // height 1.
        Model hull =
            body
            + dressed
            + AxleBars(front, rear)
            + TaperedBox(paint.Body, 0.7f, 0.55f, 1.4f, 0.6f, 0.7f, 0.33f, 0.08f)
                .Panelled(Charcoal, 0.08f, 0.03f, facet => facet.Normal.Z > 0.9f && facet.Span.Length() > 0.3f)
                .Topped(paint.Trim, 5)
                .At(0, 1, -1.2f)
            + Wing(paint.Trim, paint.Body, 1.25f, 0.06f, 0.55f).At(0, 0.3f, 2.4f)
            + Exhaust(0.1f, V(0.35f, 0.8f, -1.2f), V(0.45f, 0.95f, -2.3f)).Mirrored()
            + SquareLamps(0.75f, 0.5f, 2.6f, 0.3f)
            + TailLamps(0.1f, 0.62f, -2.1f, 0.2f);
        return new(hull, Mount: -0.87f, front, rear);
    }

    public static VehicleDesign Dragster(Livery paint, bool custom)
    {
        // Front and rear differ widely, 0.38 by 0.2 against 0.9 by 0.95, and the wheelbase is 2.35
        // + 1.9 = 4.25.
        Axle front = new(2.35f, 0.85f, new(Tread.Road, 0.38f, 0.2f, paint.Accent));
        Axle rear = new(-1.9f, 1.2f, new(Tread.Road, 0.9f, 0.95f, paint.Accent));
        Model spine = Shell(
            paint.Body,
            (-2.6f, 0.5f, 0.5f, 1.15f),
            (-1.2f, 0.66f, 0.36f, 1.3f),
            (0.4f, 0.58f, 0.32f, 1),
            (2.3f, 0.32f, 0.3f, 0.66f),
            (3.1f, 0.14f, 0.32f, 0.48f)
        );
        // The blower is lifted 0.45 so that it sits on the engine, and the pair is then handled as
        // one part. The custom arm places motor twice, which relies on At returning a moved model
        // and leaving motor as it was.
        Model motor = V8(paint.Trim) + Blower(paint.Accent).At(0, 0.45f, 0);
        // The layout is reversed between the arms. The custom car has engines at z 1 and -0.2 with
        // the driver behind them at -1.3, while the plain car seats the driver at -0.75 ahead of
        // one engine at -1.85. The nose stars shrink from 0.3 to 0.2 because the spine narrows
        // from half width 0.32 at z 2.3 to 0.14 at z 3.1.
        Model dressed = custom
            ? spine.OnTop(
                paint.Trim,
                paint.Body,
                Contour.Star(0.3f, 0.13f).At(0, 2),
                Contour.Star(0.2f, 0.09f).At(0, 2.55f)
            )
                + motor.At(0, 0.85f, -0.2f)
                + motor.At(0, 0.65f, 1)
                + Driver(paint.Accent, paint.Trim).At(0, 0.95f, -1.3f)
                + Box(paint.Trim, 1, 0.78f, 0.9f, 0.1f).Stripes(paint.Body, paint.Trim, 0.12f, 0.3f).At(0, 1.1f, -2.15f)
                + Bottle(paint.Accent, 0.24f, 0.5f, 6).At(0.28f, 1.1f, -2.8f).Mirrored()
            : spine.OnTop(paint.Trim, paint.Body, Markings.Flame.Scaled(0.5f, 2.4f).At(0, 3.15f))
                + motor.At(0, 1.1f, -1.85f)
                + Driver(paint.Trim, Iron).At(0, 0.75f, -0.75f)
                + Windscreen(Charcoal, 0.35f, 0.35f, 50).At(0, 1.08f, -0.05f)
                + Wing(paint.Trim, paint.Body, 0.85f, 1.4f, 0.75f).At(0, 1.1f, -2.6f);
        Model hull =
            dressed
            + AxleBars(front, rear)
            + Wing(paint.Trim, paint.Body, 0.7f, 0.04f, 0.3f).At(0, 0.3f, 2.98f)
            + SquareLamps(0.35f, 0.48f, 3.05f, 0.2f)
            + TailLamps(0.28f, 0.8f, -2.56f, 0.25f);
        // The mount follows the layout: -2.15 is the z of the custom car's striped box, behind its
        // driver, and 0.55 falls on the clear stretch ahead of the plain car's windscreen. If the
        // box or driver moves, check this value as well.
        return new(hull, Mount: custom ? -2.15f : 0.55f, front, rear);
    }

    public static VehicleDesign Jet(Livery paint, bool custom)
    {
        Axle front = new(1.6f, 0.92f, new(Tread.Road, 0.42f, 0.3f, paint.Accent));
        Axle rear = new(-1.6f, 1.5f, new(Tread.Road, 0.56f, 0.4f, paint.Accent));
        // The Lathe points are radius then height, so the body is spun upright and pitched 90
        // degrees to lie along z, closing to radius 0 at the nose. The sashes come after the turn
        // because their ranges are z positions. Scaling must come before At: the widest ring then
        // reaches 0.92 + 0.74 * 0.8 = 1.51, whereas scaling afterwards would also pull the centre
        // down to 0.74.
        Model fuselage = Lathe(
                paint.Body,
                10,
                (0.55f, -2.3f),
                (0.74f, -1.2f),
                (0.72f, 0.6f),
                (0.5f, 2),
                (0.2f, 2.9f),
                (0, 3.15f)
            )
            .Turned(pitch: 90)
            .Sash(paint.Trim, paint.Body, 2.1f, 4)
            .Sash(paint.Trim, paint.Body, -1, -0.75f)
            .Scaled(1.05f, 0.8f, 1)
            .At(0, 0.92f, 0);
        Model wings = Prism(paint.Trim, Contour.Symmetric((1.3f, -2.3f), (1.35f, -1), (0.6f, 1.2f)), 0.14f, 0.04f)
            .At(0, 0.72f, 0);
        // Painted belongs to the bottle, so the charcoal front goes on before the nozzle joins and
        // the glow paint is left alone.
        Model pod =
            Bottle(paint.Body, 0.42f, 2)
                .Sash(paint.Accent, paint.Body, 0.55f, 0.85f)
                .Painted(Charcoal, facet => facet.Normal.Z > 0.99f) + Nozzle(paint.Glow, 0.42f, 0.6f).At(0, 0, -0.85f);
        // The outer brackets put pod and fin under one Mirrored, giving a matched pair of each.
        // The plain arm has a single nozzle and fin on the centre line instead. Its small
        // tailplane at height 2.33 meets the top of that fin, 1.3 + 1.05 = 2.35, so the two
        // heights go together. The side scoop is stretched before it is moved, which keeps its
        // base at 0.85.
        Model dressed = custom
            ? (
                pod.At(0.95f, 1.45f, -1.2f) + Fin(paint.Trim, 1.1f, 0.8f).Turned(roll: -25).At(1.05f, 1.75f, -1.6f)
            ).Mirrored()
                + GunPost(paint.Trim, 0.35f).At(0, 1.47f, -0.3f)
                + Prism(paint.Accent, Contour.Symmetric((1.2f, 1.95f), (1.2f, 2.15f), (0.2f, 2.8f)), 0.08f)
                    .At(0, 0.9f, 0)
            : Nozzle(paint.Glow, 0.62f, 0.8f).At(0, 0.95f, -2.15f)
                + Fin(paint.Trim, 1.5f, 1.05f, 0.2f).At(0, 1.3f, -1.7f)
                + Prism(paint.Body, Contour.Symmetric((0.9f, -2.95f), (0.9f, -2.65f), (0, -2.1f)), 0.08f)
                    .At(0, 2.33f, 0)
                + Scoop(paint.Body, 0.5f, 1.3f).Scaled(1, 2, 1).At(0.85f, 0.85f, -0.3f).Mirrored();
        // Only the rear axle is given arches. Its value of 1.5 puts the wheels outside the wings,
        // which reach 1.35, while the front wheels sit close in at 0.92.
        Model hull =
            fuselage
            + wings
            + dressed
            + AxleBars(front, rear)
            + Arches(paint.Body, 0.7f, rear)
            + Canopy(0.42f, 0.5f, 1.7f).At(0, 1.3f, 1.05f)
            + RoundLamps(0.42f, 0.75f, 2.25f, 0.12f)
            + TailLamps(1.05f, 0.8f, -2.28f, 0.3f);
        return new(hull, Mount: -0.3f, front, rear);
    }
}
