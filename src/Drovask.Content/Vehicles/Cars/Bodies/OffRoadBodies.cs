/*
 * Assembles the designs of six rough-ground vehicles from a livery and a flag that selects stock
 * or custom dressing. A method usually fixes its axles, builds the body, picks a set of fittings
 * by the flag and sums them into a hull with shared parts such as lamps and chassis. The axles
 * passed to arches and frames are also the ones returned, which keeps wheels and bodywork aligned.
 * Many fittings rest on one another through matching numbers rather than through code, so a change
 * in height or z has to be carried to what stands on it. Monster and HalfTrack depart furthest
 * from the pattern.
 */
using static Drovask.Content.Coachwork;
using static Drovask.Content.Fittings;
using static Drovask.Content.Palette;
using static Drovask.Content.Shapes;

namespace Drovask.Content;

/// <summary>Machines that are happiest where the road ends.</summary>
internal static class OffRoadBodies
{
    public static VehicleDesign Pickup(Livery paint, bool custom)
    {
        Tyre tyre = new(Tread.Knobbly, 0.66f, 0.58f, custom ? Chrome : paint.Trim);
        (Axle front, Axle rear) = (new(1.5f, 1.15f, tyre), new(-1.5f, 1.15f, tyre));
        // Doors are marked on the shell before the tray is added. Belt and Stripes are called
        // later on this combined model, so they can reach the tray's sides as well.
        Model body =
            Shell(
                    paint.Body,
                    (-0.5f, 1.05f, 0.55f, 1.55f),
                    (1.1f, 1.05f, 0.55f, 1.55f),
                    (2.2f, 0.95f, 0.6f, 1.48f),
                    (2.4f, 0.85f, 0.68f, 1.3f)
                )
                .Doors(paint.Body, -0.35f, 0.6f, 1.05f) + Tray(paint.Body, Wood, 1.02f, 0.55f, 2).At(0, 1.05f, -1.5f);
        // The lamp bar's height, 2.48, is the roll bar's base of 1.5 plus its 0.95 with a little
        // clearance, and both share z -0.7. Loads stand at 1.12, just above the tray's base at
        // 1.05.
        Model load = custom
            ? RollBar(Chrome, 0.88f, 0.95f).At(0, 1.5f, -0.7f)
                + LampBar(4).At(0, 2.48f, -0.7f)
                + HornedSkull().Scaled(1.35f).At(0, 1.62f, 2.1f)
                + Trunk(Paint.Matte(0xE8C860), 1.3f, 0.6f, 0.8f).At(0, 1.12f, -1.85f)
            : Drum(paint.Accent, Bone).At(-0.48f, 1.12f, -0.98f)
                + Crate(Wood, 0.75f, 0.7f, 0.75f).At(0.42f, 1.12f, -1.05f)
                + SpareWheel(paint.Trim).Turned(pitch: 18).At(0.25f, 1.3f, -1.95f)
                + JerryCan(Red).At(-0.62f, 1.12f, -1.95f)
                + BullBar(Chrome, 0.5f, 0.85f).At(0, 0.65f, 2.62f);
        // The belt goes on before the cabin and arches join, so they keep their plain paint. Cabin
        // and arches swap colours with the flag: stock has a trim cabin and body arches, custom
        // the reverse.
        Model hull =
            (
                custom
                    ? body.Belt(paint.Trim, paint.Body, 1.12f, 1.35f).Stripes(paint.Trim, paint.Body, 0, 0.35f)
                    : body.Belt(paint.Trim, paint.Body, 1.15f, 1.32f)
            )
            + Cabin(custom ? paint.Body : paint.Trim, 0.96f, (1.5f, 2.28f), (-0.5f, 1.1f), (0.1f, 0.4f))
            + load
            + Chassis(0.7f, 0.8f, -2.5f, 0)
            + Arches(custom ? paint.Trim : paint.Body, 0.55f, front, rear)
            + Grille(0.45f, 0.45f).At(0, 0.8f, 2.4f)
            + RoundLamps(0.68f, 1.1f, 2.4f)
            + TailLamps(0.82f, 1.35f, -2.46f, 0.25f)
            + Bumper(Chrome, 1.1f, 0.58f, 2.45f).MirroredEndways()
            + Mirrors(Chrome, 1, 1.6f, 0.8f);
        // The mount falls within the cabin's z range of -0.5 to 1.1, which is the same for both
        // versions.
        return new(hull, Mount: 0.15f, front, rear);
    }

    public static VehicleDesign Scout(Livery paint, bool custom)
    {
        Tyre tyre = new(Tread.Knobbly, 0.66f, 0.56f, paint.Accent);
        (Axle front, Axle rear) = (new(1.3f, 1.12f, tyre), new(-1.15f, 1.12f, tyre));
        // Kept as a separate model so that the emblem can be laid on the bonnet alone.
        Model bonnet = Shell(paint.Body, (0.5f, 0.88f, 0.62f, 1.55f), (1.95f, 0.66f, 0.62f, 1.48f));
        // Custom closes the body with a cabin, and the rack, bedroll and cans sit at its roof
        // height of 2.25. Stock leaves it open, which is why it brings a seat pair, a driver and a
        // windscreen. There the gun post's 1.75 is the crate's base of 0.8 plus its height of
        // 0.95, so the crate carries the post.
        Model top = custom
            ? Cabin(paint.Trim, 0.93f, (1.48f, 2.25f), (-1.85f, 0.6f), (0.05f, 0.2f), 3)
                + Rack(Iron, 0.72f, 1.9f).At(0, 2.24f, -0.75f)
                + Bedroll(paint.Accent, 0.6f).At(0, 2.26f, -1.45f)
                + JerryCan(Hazard).Turned(yaw: 90).At(0, 2.26f, -1).Spread(2, x: 0.55f)
                + Tube(
                    Iron,
                    0.08f,
                    5,
                    V(0.85f, 1.4f, 1),
                    V(1, 1.55f, 0.65f),
                    V(0.92f, 2.35f, 0.5f),
                    V(0.92f, 2.4f, 0.75f)
                )
                + LampBar(3).At(0, 2.2f, 0.35f)
            : Windscreen(paint.Body, 0.88f, 0.72f, 12).At(0, 1.5f, 0.58f)
                + Seat(Leather).At(0.42f, 1.05f, -0.2f).Mirrored()
                + Driver(paint.Trim, Olive).At(-0.42f, 1.2f, -0.15f)
                + RollBar(paint.Trim, 0.85f, 0.85f).At(0, 1.45f, -0.7f)
                + Crate(paint.Trim, 1.2f, 0.95f, 0.85f).At(0, 0.8f, -1.3f)
                + GunPost(Gunmetal, 0.45f).At(0, 1.75f, -1.3f)
                + Pennant(Orange).At(0.85f, 1.45f, -1.75f);
        // The emblems are drawn in x and z and must stay within the bonnet, which runs from z 0.5
        // to 1.95. The bumpers are written out separately because the ends are not symmetrical:
        // 2.15 at the front and -1.98 at the back.
        Model hull =
            bonnet.OnTop(
                paint.Trim,
                paint.Body,
                custom
                    ? Markings.Chevron.Scaled(0.6f, 0.5f).At(0, 1.4f)
                    : Contour.Of((-0.55f, 0.85f), (0.55f, 0.85f), (0.25f, 1.45f), (0.08f, 1.25f), (-0.15f, 1.75f))
            )
            + Tray(paint.Body, Iron, 0.96f, 0.85f, 2.45f).At(0, 0.66f, -0.65f)
            + top
            + Arches(paint.Body.Shade(0.85f), 0.7f, front, rear)
            + SpareWheel(paint.Accent, 0.55f).Turned(pitch: -90).At(0, 1.25f, -1.88f)
            + Grille(0.36f, 0.6f, 3, paint.Trim).At(0, 0.78f, 1.95f)
            + RoundLamps(0.6f, 1.25f, 1.98f, 0.2f)
            + TailLamps(0.78f, 1.2f, -1.84f, 0.2f)
            + Bumper(Iron, 1.05f, 0.58f, 2.15f)
            + Bumper(Iron, 1.05f, 0.55f, -1.98f);
        // The mount follows the choice of top: on the cabin roof at -0.3, or at -1.3 where the
        // stock gun post and crate stand.
        return new(hull, Mount: custom ? -0.3f : -1.3f, front, rear);
    }

    public static VehicleDesign Buggy(Livery paint, bool custom)
    {
        Axle front = new(1.4f, 1.15f, new(Tread.Knobbly, 0.5f, 0.4f, paint.Accent));
        // The rear tyre is larger and wider than the front, and its axle is higher as a result of
        // neither being shared, so adjust the two separately.
        Axle rear = new(-1.15f, 1.22f, new(Tread.Knobbly, 0.72f, 0.72f, paint.Accent));
        // The tub tapers towards both ends and is widest at z -0.4. It is striped here, before any
        // fittings join, so the centre stripe stays on the bodywork.
        Model tub = Shell(
                paint.Body,
                (-1.4f, 0.75f, 0.6f, 1.2f),
                (-0.4f, 0.92f, 0.42f, 1.05f),
                (0.6f, 0.85f, 0.42f, 1.18f),
                (1.6f, 0.62f, 0.5f, 1),
                (2.05f, 0.4f, 0.58f, 0.8f)
            )
            .Stripes(paint.Trim, paint.Body, 0, 0.22f);
        // Both versions carry a roof panel at 1.92, which rests on the cage: base 1.05 plus height
        // 0.85 makes 1.9. The stock arches are cut to the part above y 0.8, leaving the lower
        // wheel open.
        Model dressed = custom
            ? Box(paint.Body, 1.3f, 0.1f, 1.1f, 0.04f).Numbered(9, paint.Body, 0, 0.48f).At(0, 1.92f, -0.3f)
                + Wing(paint.Trim, paint.Body, 1.1f, 0.85f).At(0, 1.25f, -1.8f)
                + LampBar(3).At(0, 1.95f, 0.3f)
            : Box(paint.Trim, 1.3f, 0.1f, 1.1f, 0.04f).Striped(paint.Body, 0.22f, Vector3.Right).At(0, 1.92f, -0.3f)
                + Arches(paint.Body, 0.75f, front, rear).Within(Zone.Y(from: 0.8f))
                + Pennant(Red, 1.6f).At(-0.6f, 1.2f, -1.3f);
        // The cage is centred at z -0.3 like the roof panel and the mount. The engine at -1.7 lies
        // behind it, and the mirrored rods run from near the front axle up to the body.
        Model hull =
            tub
            + dressed
            + AxleBars(front, rear)
            + Cage(custom ? paint.Trim : Chrome, 0.8f, 0.85f, 1.9f).At(0, 1.05f, -0.3f)
            + Driver(paint.Accent, Iron).At(0, 0.9f, -0.15f)
            + V8(paint.Trim).Scaled(0.9f).At(0, 0.75f, -1.7f)
            + Rod(paint.Trim, V(0.95f, 0.55f, 1.4f), V(0.5f, 1.15f, 1.3f), 0.1f, 5).Mirrored()
            + RoundLamps(0.48f, 1.15f, 1.68f, 0.2f)
            + TailLamps(0.6f, 1.1f, -1.4f, 0.22f);
        return new(hull, Mount: -0.3f, front, rear);
    }

    /// <summary>
    /// Two complete bodies are built and one is chosen at the end; the frame and wheels beneath are
    /// common to both. Either body must therefore keep its underside near 1.5 to sit on the same
    /// frame.
    /// </summary>
    public static VehicleDesign Monster(Livery paint, bool custom)
    {
        Tyre tyre = new(Tread.Knobbly, 1, 0.9f, paint.Accent);
        (Axle front, Axle rear) = (new(1.5f, 1.42f, tyre), new(-1.5f, 1.42f, tyre));
        // The mouth is a painted band from y 1.72 to 2.08, starting at z 1.2, and the teeth hang
        // over it from 2.12 to 1.75. Their x shrinks with the square of i to follow the narrowing
        // snout: the roots go from 0.93 at z 1.35 to 0.45 at z 2.43, where the shell is about 0.46
        // wide per side. Reshaping the nose means refitting this curve.
        Model shark =
            Shell(
                    paint.Body,
                    (-2.6f, 0.15f, 1.95f, 2.3f),
                    (-1.3f, 0.85f, 1.55f, 2.6f),
                    (0.5f, 1.05f, 1.45f, 2.75f),
                    (1.7f, 0.9f, 1.5f, 2.55f),
                    (2.7f, 0.3f, 2, 2.35f)
                )
                .Painted(Glass, Zone.Z(0.7f, 1.4f) & Zone.Y(from: 2.42f))
                .Painted(paint.Accent, Zone.Z(from: 1.2f) & Zone.Y(1.72f, 2.08f))
                .Belt(paint.Trim, paint.Body, 0, 1.9f)
            + Model
                .Of(
                    5,
                    i =>
                        Spike(
                            Bone,
                            V(0.93f - i * i * 0.03f, 2.12f, 1.35f + i * 0.27f),
                            V(1 - i * i * 0.04f, 1.75f, 1.35f + i * 0.27f),
                            0.12f,
                            3
                        )
                )
                .Mirrored()
            + (Sphere(Headlamp, 0.2f, 6) + Sphere(Charcoal, 0.1f, 4).At(0.08f, 0.04f, 0.12f))
                .At(0.6f, 2.42f, 1.95f)
                .Mirrored()
            + Fin(paint.Body, 1.2f, 0.95f, 0.3f).At(0, 2.55f, -1)
            + Fin(paint.Body, 0.7f, 1, 0.24f).At(0, 2.15f, -2.45f)
            + Fin(paint.Body, 0.9f, 1, 0.2f).Turned(roll: -80).At(0.9f, 2.1f, 0.25f).Mirrored();
        // The flame and bolt are laid on shell and cabin together, before the chrome parts join.
        // As on the pickup, the lamp bar's 3.18 is the roll bar's 2.3 plus 0.85 and a small
        // clearance.
        Model truck =
            (
                Shell(
                    paint.Body,
                    (-2.25f, 0.98f, 1.6f, 2.3f),
                    (-1, 1.05f, 1.5f, 2.35f),
                    (1.4f, 1.05f, 1.5f, 2.35f),
                    (2.25f, 0.95f, 1.58f, 2.18f)
                ) + Cabin(paint.Body, 0.95f, (2.3f, 3), (-0.9f, 0.9f), (0.15f, 0.5f))
            )
                .OnTop(
                    paint.Trim,
                    paint.Body,
                    Markings.Flame.Scaled(1.05f, 1.4f).At(0, 2.3f),
                    Markings.Bolt.Scaled(0.9f, 0.55f).At(0, -1.7f)
                )
                .Belt(paint.Trim, paint.Body, 0, 1.8f)
            + RollBar(Chrome, 0.85f, 0.85f).At(0, 2.3f, -1.05f)
            + LampBar(4).At(0, 3.18f, -1.05f)
            + Blower(paint.Accent).At(0, 2.28f, 1.45f)
            + Grille(0.45f, 0.36f).At(0, 1.7f, 2.25f)
            + RoundLamps(0.7f, 1.92f, 2.25f)
            + TailLamps(0.7f, 2.08f, -2.2f);
        // The frame is added after the choice, so it carries the same axles whichever body is
        // used.
        return new(
            (custom ? shark : truck) + MonsterFrame(paint.Accent, front, rear),
            Mount: custom ? 0.15f : -0.15f,
            front,
            rear
        );
    }

    /// <summary>
    /// Builds at a smaller size and enlarges the finished design by 1.15, so a hull length of 1
    /// here ends up as 1.15. Allow for that when copying sizes from other vehicles.
    /// </summary>
    public static VehicleDesign Bike(Livery paint, bool custom)
    {
        // An axle offset of 0 puts the wheel on the centre line. The custom version moves the
        // front wheel from 1.35 to 2, and Cycle receives the axles, so the frame is built for the
        // chosen wheelbase.
        Axle front = custom
            ? new(2, 0, new(Tread.Road, 0.52f, 0.26f, Chrome))
            : new(1.35f, 0, new(Tread.Knobbly, 0.58f, 0.36f, paint.Accent));
        Axle rear = new(
            -1.15f,
            0,
            new(custom ? Tread.Whitewall : Tread.Knobbly, 0.6f, custom ? 0.8f : 0.5f, paint.Accent)
        );
        // In the horn tube each point has its own thickness, 0.09, 0.08 and finally 0, which draws
        // it to a sharp tip. The saddle boxes are striped before being moved aside, so the stripe
        // runs down the middle of the box rather than of the bike.
        Model dressed = custom
            ? Tube(Chrome, 0.05f, 4, V(0.25f, 1.2f, -0.9f), V(0.2f, 2.1f, -1.1f), V(0, 2.3f, -1.15f)).Mirrored()
                + Box(paint.Body, 0.36f, 0.55f, 1, 0.1f)
                    .Stripes(paint.Trim, paint.Body, 0, 0.07f)
                    .At(0.66f, 0.8f, -1.25f)
                    .Mirrored()
                + Tube(Bone, 4, (V(0.22f, 2.15f, 0), 0.09f), (V(0.5f, 2.25f, 0), 0.08f), (V(0.55f, 2.6f, 0.1f), 0))
                    .Mirrored()
            : Box(paint.Trim, 0.7f, 0.08f, 0.6f).Numbered(5, paint.Trim, 0, 0.28f).Turned(pitch: 50).At(0, 1.8f, 0.85f)
                + JerryCan(paint.Accent).At(0.45f, 0.95f, -1.35f).Mirrored();
        // The post stands at 1.52, the top of the rear box: 1.32 plus 0.2. The rider is striped
        // around its own centre before being seated.
        Model hull =
            Cycle(paint.Body, paint.Body, front, rear)
            + Rider(paint.Trim, paint.Body).Stripes(paint.Accent, paint.Body, 0, 0.12f).At(0, 1.2f, -0.45f)
            + Box(paint.Trim, 0.7f, 0.2f, 0.7f, 0.05f).At(0, 1.32f, -1.5f)
            + GunPost(Chrome, 0.5f).At(0, 1.52f, -1.55f)
            + dressed;
        // Scaled is called on the whole design, not on the hull, so the mount and axles go through
        // the same step. Before it, the mount's -1.55 matches the z of the gun post.
        return new VehicleDesign(hull, Mount: -1.55f, front, rear).Scaled(1.15f);
    }

    public static VehicleDesign HalfTrack(Livery paint, bool custom)
    {
        Axle front = new(1.85f, 1.15f, new(Tread.Knobbly, 0.64f, 0.55f, paint.Trim));
        // The offset of 1.15 and width of 0.7 repeat the numbers given to Tracks on the next line;
        // keep the pairs equal so the driven wheel stays in line with the belt.
        Axle rear = new(-1.6f, 1.15f, new(Tread.Track, 0.55f, 0.7f, paint.Trim));
        // One call yields both the belts, which join the hull, and the wheels, which are returned
        // apart as RoadWheels, so the two cannot drift out of step.
        var tracks = Tracks(paint.Trim, 1.15f, 0.7f, 1.08f, -2.85f, 0.3f);
        Model nose = Shell(paint.Body, (-0.2f, 1.05f, 0.6f, 1.6f), (1.2f, 1, 0.6f, 1.6f), (2.65f, 0.68f, 0.65f, 1.4f));
        // The custom box is belted before it is raised by 1.1, so the band from 0.15 to 0.35 ends
        // up between 1.25 and 1.45. The dish is tipped on its own and then set at 0.5, the top of
        // its rod, so the rod stays upright. In the stock version the chevrons at z 2.2 and 1.7
        // fall on the nose, ahead of the cabin that ends at 1.2.
        Model dressed = custom
            ? nose.Stripes(paint.Trim, paint.Body, 0, 0.3f)
                + Box(paint.Body, 2.5f, 0.55f, 2.6f, 0.08f)
                    .Belt(paint.Trim, paint.Body, 0.15f, 0.35f)
                    .At(0, 1.1f, -1.45f)
                + Cabin(paint.Body, 1.15f, (1.6f, 2.35f), (-2.65f, 1.2f), (0.15f, 0.4f), 4)
                    .OnTop(paint.Trim, paint.Body, Contour.Star(0.75f, 0.25f, 6).At(0, -0.5f))
                + Beacons(paint.Glow, paint.Glow, 0.8f).At(0, 2.34f, 0.5f)
                + (
                    Rod(Steel, default, V(0, 0.5f, 0), 0.07f, 4)
                    + Lathe(Bone, 8, (0.1f, 0), (0.55f, 0.25f), (0, 0.12f)).Turned(pitch: -40).At(0, 0.5f, 0)
                ).At(0.3f, 2.33f, -1.95f)
            : (nose + Cabin(paint.Body, 1, (1.56f, 2.2f), (-0.2f, 1.2f), (0.05f, 0.3f))).OnTop(
                paint.Trim,
                paint.Body,
                Markings.Chevron.Scaled(0.8f, 0.5f).At(0, 2.2f),
                Markings.Chevron.Scaled(0.8f, 0.5f).At(0, 1.7f)
            )
                + Tray(paint.Body, Iron, 1.25f, 0.6f, 2.55f).At(0, 1.1f, -1.5f)
                + FrontProfile(
                        Palette.Canvas,
                        Contour.Symmetric((1.15f, 0), (1.05f, 0.55f), (0.55f, 0.85f)),
                        1.5f,
                        0.06f
                    )
                    .Striped(Palette.Canvas.Shade(0.82f), 0.25f, Vector3.Forward)
                    .At(0, 1.65f, -1.05f)
                + Drum(paint.Accent, paint.Trim).At(0, 1.18f, -2.25f).Spread(3, x: 0.72f);
        // Arches are made for the front axle alone, since the belts run at the rear.
        Model hull =
            dressed
            + tracks.Belts
            + Chassis(0.7f, 0.7f, -2.8f, 0)
            + Arches(paint.Body, 0.75f, front)
            + Rod(Gunmetal, V(-0.6f, 0.72f, 2.85f), V(0.6f, 0.72f, 2.85f), 0.25f, 8)
            + Grille(0.42f, 0.4f, 4, Iron).At(0, 0.92f, 2.65f)
            + RoundLamps(0.82f, 1.4f, 2.35f)
            + TailLamps(1, 1.35f, -2.75f, 0.25f);
        // The custom mount at -0.5 sits over the star on the long cabin roof, while the stock
        // mount at 0.35 falls within the short cabin, from z -0.2 to 1.2.
        return new(hull, Mount: custom ? -0.5f : 0.35f, front, rear) { RoadWheels = tracks.Wheels };
    }
}
