/*
 * Builds the houses, ruins and roadside structures of the desert as static props. A typical
 * builder adds up blocks, roofs, panes and signs around the origin, with the ground at y = 0,
 * darkens the lower parts with Grounded, and then adds awnings or roofs that should keep their
 * full colour. Seeds choose paints and extras, either directly as an index or through Dice. The
 * solids given to Blocking are simple boxes and posts stated apart from the model, so a change of
 * size has to be made in both places.
 */
using static Drovask.Content.Shapes;

namespace Drovask.Content;

/// <summary>The houses of the ruined town and of the fuel stop. Their fronts face -z.</summary>
public static class DesertBuildings
{
    /// <summary>
    /// Adobe uses its seed 0 to 4 as an index here, so five entries are the minimum. Other props
    /// take fixed entries, such as 3 for the cinema sky, and change colour if the order does.
    /// </summary>
    private static readonly Paint[] Plaster =
    [
        .. new[] { 0xEBD7B4, 0xD99272, 0x8FB5A8, 0xE8C98A, 0xC9B4A4 }.Select(Paint.Matte),
    ];
    /// <summary>
    /// Shack draws from the whole length, so entries may be added, though that can recolour
    /// existing roofs.
    /// </summary>
    private static readonly Paint[] Tin =
    [
        .. new[] { 0x9C4A26, 0xA8583A, 0x9AA09C, 0x6F8F8C, 0xB4643A }.Select(Paint.Matte),
    ];
    private static readonly Paint Teal = Paint.Matte(0x3F8F8C);
    private static readonly Paint Brick = Paint.Matte(0xB0573A);
    private static readonly Paint Tar = Paint.Matte(0x9A8472);

    /// <summary>About 12 by 10 m, flat-roofed, with a second storey on some.</summary>
    public static readonly Prop Adobe = new Prop(
        "Adobe house",
        5,
        i =>
        {
            (Paint wall, Paint trim) = (Plaster[i], i % 2 == 0 ? Teal : Brick);
            // One window, centred on the origin, serves both storeys; OnWalls sets it along walls
            // of the given size.
            Model window = Masonry.Window(trim, Masonry.Dark).At(0, 1.5f, 0);
            // Even seeds get a second storey, odd ones a water tank and three tilted glass panels;
            // the panels belong to the second branch alone. Things on a Block roof sit 0.6 below
            // the block's height, behind its rim: 4.5 gives the 3.9 used here, and 3.8 gives 3.2
            // for the vent.
            Model upstairs =
                i % 2 == 0
                    ? (
                        Masonry.Block(wall, Tar, 6.4f, 3.8f, 7)
                        + Masonry.OnWalls(window, 6.4f, 7, 3).At(0, -0.4f, 0)
                        + Masonry.Vent().At(0.8f, 3.2f, 1)
                    ).At(-2.8f, 3.9f, 1.5f)
                    : (
                        Cylinder(Palette.Wood, 1.4f, 2.2f).Varied(0.1f) + Cone(Palette.Rust, 1.6f, 0.8f).At(0, 2.2f, 0)
                    ).At(-3.4f, 3.9f, 2.2f)
                        + Box(Palette.Glass, 1.5f, 0.15f, 2.6f).Turned(pitch: -18).Spread(3, x: 1.7f).At(1.8f, 4.5f, 2);
            // The 13.4 beams run right through the 12 wide house and stick out 0.7 on either side.
            // The patch lies at 3.93, a little over the roof at 3.9, so the two surfaces do not
            // coincide. The awning is added after Grounded and keeps its colour.
            return (
                    Masonry.Block(wall, Tar, 12, 4.5f, 10)
                    + upstairs
                    + Masonry.OnWalls(window, 12, 10)
                    + Masonry.Pane(Masonry.Dark, 2, 3.1f, 0.14f).At(0, 0, -5)
                    + Box(Palette.DarkWood, 13.4f, 0.35f, 0.35f).Spread(4, z: 2.4f).At(0, 3.4f, 0)
                    + Clutter.WoodenBox(1.4f).Turned(yaw: i * 25).At(3.6f, 3.9f, -2.4f)
                    + Patch(Plaster[3], Flats.Blob(2, i)).At(0.6f, 3.93f, -2.2f)
                ).Grounded(0.78f, 4) + Masonry.Awning(trim, 6.4f, 2.6f).At(0, 3.7f, -5);
        }
    ).Blocking(Solid.Box(12, 5, 10));

    /// <summary>A roofless shell of 13 by 11 m.</summary>
    public static readonly Prop Ruin = new Prop(
        "Ruin",
        5,
        seed =>
        {
            // One dice serves the walls, then the planks and beams, so an extra draw in an early
            // part changes the later ones for the same seed.
            var dice = new Dice(seed + 3);
            // The shift by one gives a ruin another plaster than the house of the same seed; the
            // remainder brings seed 4 back to entry 0.
            Paint plaster = Plaster[(seed + 1) % Plaster.Length];
            // Builds a wall along x from five panels whose tops slope from one height to the
            // other.
            Model Wall(float length, float from, float to)
            {
                const int Steps = 5;
                // Heights are drawn once and kept, because each is read several times below. From
                // 7.5 to 3.5 the slope gives 7.5, 6.5, 5.5, 4.5 and 3.5, each then moved by up to
                // 1 and held at 1.3 or more. The divisor is a float, since whole-number division
                // would flatten the slope.
                float[] tops =
                [
                    .. Enumerable
                        .Range(0, Steps)
                        .Select(i => MathF.Max(1.3f, float.Lerp(from, to, i / (Steps - 1f)) + dice.Range(-1f, 1))),
                ];
                // A hole reaches 1.5 + 1.7 = 3.2, so panels of 3.8 or less go without. The 2 in
                // the offset is the middle index of five: a length of 13 gives centres from -5.2
                // to 5.2, and another value of Steps needs another middle.
                return Model.Of(
                    Steps,
                    i =>
                        (
                            Box(plaster, length / Steps, tops[i], 0.8f).Bottomless().Topped(Brick.Shade(1.15f))
                            + (
                                tops[i] > 3.8f && i % 2 == 1
                                    ? Masonry.Pane(Masonry.Dark, 1.4f, 1.7f, 0.44f).At(0, 1.5f, 0).Around(2)
                                    : Model.Empty
                            )
                        ).At((i - 2) * length / Steps, 0, 0)
                );
            }
            // Walls are 0.8 thick, so those at z = 5.1 and -5.1 leave 9.4 between them, just the
            // length of the side walls. The side walls' outer faces land on 6.5, half of 13.
            Model walls =
                Wall(13, 7.5f, 3.5f).At(0, 0, 5.1f)
                + Wall(13, 4.5f, 1).At(0, 0, -5.1f)
                + Wall(9.4f, 7.5f, 4.5f).Turned(yaw: 90).At(-6.1f, 0, 0)
                + Wall(9.4f, 3.5f, 1).Turned(yaw: 90).At(6.1f, 0, 0);
            // What is left of the upper floor. Planks shorten as i grows while their centres move
            // towards the back wall: the last is 3 to 5 long at z = 2.2, so it reaches 4.7 at
            // most, where that wall begins.
            Model floor = Model.Of(
                5,
                i =>
                    Box(Palette.Wood.Shade(dice.Range(0.85f, 1.1f)), 0.95f, 0.2f, 9 - i * dice.Range(1, 1.5f))
                        .At(i - 5.2f, 3.6f, i * 0.55f)
            );
            // Beams start high on the back wall. The first still hangs at 3.4 in front, the other
            // two have dropped to 0.4.
            Model beams = Model.Of(
                3,
                i =>
                    Beam(
                        Palette.DarkWood,
                        V(i * 2, 3.8f, 5),
                        V(i * 2.2f + dice.Range(-1f, 1), i == 0 ? 3.4f : 0.4f, -4.5f + i),
                        0.4f,
                        0.4f
                    )
            );
            // Weathering covers the walls alone, so wood does not show brick. Odd seeds are turned
            // by half a circle, which leaves the 13 by 11 footprint, and so the solid, unchanged.
            return (
                (walls.Weathered(Brick, 0.35f, 2, seed) + floor + beams).Grounded(0.75f, 4)
                + Flats.Sheet(Tar.Shade(0.85f), 12, 10).At(0, 0.1f, 0)
                + Masonry.Rubble(plaster, 3.5f, 8, seed).At(2, 0.2f, -1)
                + Masonry.Rubble(Brick, 3, 7, seed + 1).At(6, 0, -5)
            ).Turned(yaw: seed % 2 * 180);
        }
    ).Blocking(Solid.Box(13, 4, 11));

    /// <summary>A plank house of 8 by 11 m under a patched tin roof.</summary>
    public static readonly Prop Shack = new Prop(
        "Shack",
        3,
        i =>
            Masonry
                .Gabled(Palette.Wood, 8, 3.6f, 11, 2.2f)
                .Striped(Palette.Wood.Shade(0.86f), 0.7f, Vector3.Up)
                .Grounded(0.75f)
            + Masonry.Roof(strip => Tin[new Dice(strip + 31 * i).Range(0, Tin.Length)], 8, 3.6f, 11, 2.2f)
            + Masonry.OnWalls(Masonry.Window(Palette.Bone.Shade(0.85f), Masonry.Dark).At(0, 1.2f, 0), 8, 11)
            + Cylinder(Palette.Iron, 0.35f, 2.6f, 5).At(2, 4.4f, 2.5f)
    ).Boxed(0.8f);

    /// <summary>
    /// A gabled hall with a bell tower set into its front; the second solid covers the part of the
    /// tower that juts out.
    /// </summary>
    public static readonly Prop Chapel = new Prop(
        "Chapel",
        () =>
        {
            Paint lime = Paint.Matte(0xF3E6CC);
            // The tower is built round the origin so that Around(4) puts an opening on each face,
            // 2.7 out, which is half its width.
            Model belfry =
                Box(lime, 5.4f, 11, 5.4f)
                + Box(lime.Shade(0.9f), 6, 0.4f, 6).At(0, 7, 0)
                + Masonry.Pane(Masonry.Dark, 2.2f, 2.6f).At(0, 7.9f, -2.7f).Around(4)
                + TaperedBox(Teal, 6.4f, 3, 6.4f, 0.2f, 0.2f).At(0, 11, 0)
                + Sphere(Palette.Brass, 0.45f, 5).At(0, 14.2f, 0);
            // Moved to z = -10, the tower runs from -12.7 to -7.3 and overlaps the hall, which
            // ends at -9; the door therefore sits at -12.7. The 13 wide boxes pass through the 11
            // wide hall and show as buttresses. Three roof strips are painted dark to look like
            // holes.
            return (
                    Masonry.Gabled(lime, 11, 5, 18, 3)
                    + belfry.At(0, 0, -10)
                    + Box(lime, 13, 3.4f, 0.9f).Spread(4, z: 5).At(0, 0, 0.5f)
                ).Grounded(0.75f, 5)
                + Masonry.Roof(
                    strip => strip is 4 or 5 or 17 ? Masonry.Dark : Brick.Shade(1.1f + Noise.Cell(strip, 0, 0) * 0.1f),
                    11,
                    5,
                    18,
                    3
                )
                + Masonry.Pane(Palette.DarkWood, 2.6f, 4).At(0, 0, -12.7f)
                + Masonry.Pane(Masonry.Dark, 1.2f, 2.4f).Spread(3, x: 5).At(0, 1.6f, -5.5f).Turned(yaw: 90).Around(2);
        }
    ).Blocking(Solid.Box(12.6f, 6, 18), Solid.Box(5.4f, 11, 4, 0, -10.7f));

    /// <summary>
    /// A door and a window form one unit, repeated six times at 4.8 and copied to the back. The
    /// roof lies at 4.6 - 0.6 = 4, so the lettering at 4.04 is just clear of it.
    /// </summary>
    public static readonly Prop Motel = new Prop(
        "Motel",
        () =>
            (
                Masonry.Block(Plaster[1], Plaster[0].Shade(0.9f), 30, 4.6f, 9)
                + (
                    Masonry.Pane(Teal, 1.5f, 2.9f).At(-1.1f, 0, 0)
                    + Masonry.Window(Palette.Bone, Palette.Glass).At(1, 1.2f, 0)
                )
                    .Spread(6, x: 4.8f)
                    .At(0, 0, -4.5f)
                    .Around(2)
                + Masonry.Vent().Spread(2, x: 25).At(0, 4, 1)
            ).Grounded(0.8f, 3)
            + Flats.Text(Teal, "MOTEL", 5).At(0, 4.04f, 0)
            + Masonry.Awning(Teal, 29, 2.2f).At(0, 3.8f, -4.5f)
    ).Blocking(Solid.Box(30, 5, 9));

    public static readonly Prop Diner = new Prop(
        "Diner",
        () =>
        {
            // The second chamfer cuts the corners left by the first, which makes the ends look
            // rounded.
            Contour plan = Contour.Rectangle(20, 9).Chamfered(2.4f).Chamfered(0.9f);
            // Sections at equal height make the flat underside of the eave, and a negative inset
            // widens the outline. The section at 1.5 is there for the paint, which is chosen by
            // facet centre: the bands centre on 0.75 (teal), 2.3 (glass), 3.5 (teal) and 4.3 (left
            // as bone).
            return LoftUp(
                        Palette.Bone,
                        (0, plan),
                        (1.5f, plan),
                        (3.1f, plan),
                        (3.1f, plan.Inset(-0.7f)),
                        (3.9f, plan.Inset(-0.7f)),
                        (4.7f, plan.Inset(1))
                    )
                    .Painted(Teal, facet => facet.Center.Y is < 1.5f or (> 3.2f and < 3.8f))
                    .Painted(Palette.Glass, facet => facet.Center.Y is > 1.5f and < 3)
                    .Weathered(Plaster[3], 0.4f, 3)
                + Box(Palette.Bone, 0.3f, 3.1f, 9.1f).Spread(6, x: 2.6f)
                + Flats.Text(Brick, "DINER", 3.5f).At(0, 4.73f, 0);
        }
    ).Boxed(0.8f);

    /// <summary>A roof over an island of pumps that runs along x; cars pass on either side.</summary>
    public static readonly Prop FuelCanopy = new Prop(
        "Fuel canopy",
        () =>
        {
            Model pump =
                Box(Brick, 1.5f, 2.3f, 1.1f, bevel: 0.2f)
                + Masonry.Pane(Palette.Bone, 1, 0.8f).At(0, 1.2f, -0.55f).Around(2)
                + Sphere(Palette.Bone, 0.42f, 6).At(0, 2.65f, 0);
            // Everything in the last group is measured from the underside of the roof at 6.4, so
            // the sign at 1.03 lies just over its 1 thick slab. The solid covers the island alone,
            // which leaves the lanes under the roof open.
            return Box(Palette.Concrete, 19, 0.4f, 2.6f, bevel: 0.15f)
                + pump.Spread(4, x: 3.4f).At(0, 0.4f, 0)
                + Box(Palette.Bone, 0.8f, 6.4f, 0.8f).Spread(2, x: 16)
                + (
                    Box(Brick, 20, 1, 7, bevel: 0.25f).Topped(Palette.Bone, 10)
                    + (
                        Flats.Text(Brick, "FUEL", 4)
                        + Flats.Sheet(Teal, 0.8f, 6.4f).At(7.4f, 0, 0).Repeated(2, x: 1.3f).Mirrored()
                    ).At(0, 1.03f, 0)
                ).At(0, 6.4f, 0);
        }
    ).Blocking(Solid.Box(19, 3, 2.6f));

    /// <summary>
    /// Heights stack up: legs to 7, platform to 7.3, then the tank. The pale band is painted before
    /// the lift, so its 1.4 to 2.6 are measured from the tank's own base.
    /// </summary>
    public static readonly Prop WaterTower = new Prop(
        "Water tower",
        () =>
            Masonry.Lattice(Palette.DarkWood, 6, 4, 7, 2, 0.4f)
            + Cylinder(Palette.Wood, 4, 0.3f, 10).At(0, 7, 0)
            + (
                Cylinder(Teal.Shade(1.2f), 3.2f, 4, 10)
                    .Painted(Palette.Bone, Zone.Y(1.4f, 2.6f))
                    .Weathered(Palette.Rust, 0.5f, 2)
                + Cone(Palette.Rust.Shade(1.15f), 3.6f, 1.7f, 10).Varied(0.1f).At(0, 4, 0)
            ).At(0, 7.3f, 0)
    ).Blocking(Solid.Box(5.8f, 7, 5.8f));

    /// <summary>
    /// The wheel is a separate Rotor because it spins while the rest stands still. Its axis rises
    /// 0.25 per 1 ahead, about 14 degrees, to match the pitch of the shaft; change the two
    /// together, and the hub with them.
    /// </summary>
    public static readonly Prop Windpump = new Prop(
        "Windpump",
        () =>
            Masonry.Lattice(Palette.Gunmetal, 3, 0.6f, 9, 3, 0.24f)
            + (
                Rod(Palette.Iron, V(0, 0, -1.4f), V(0, 0, 2.5f), 0.25f, 4)
                + SideProfile(Brick, Contour.Of((2, 0), (4, 1), (4, -1)), 0.1f)
            )
                .Turned(pitch: 14)
                .At(0, 9.2f, 0)
            + Cylinder(Palette.Steel, 2, 1.2f, 9).Topped(Teal).At(3.4f, 0, 0)
    ).Blocking(Solid.Box(6.6f, 4, 3.4f, 1.9f)) with
    {
        Rotor = new(
            () =>
                Face(Palette.Bone, V(-0.12f, 0, 0.6f), V(-0.5f, 0.15f, 2.8f), V(0.5f, -0.15f, 2.8f), V(0.12f, 0, 0.6f))
                    .TwoSided()
                    .Around(10),
            Hub: V(0, 9.5f, -1.2f),
            Axis: V(0, 0.25f, -1),
            Speed: 110
        ),
    };

    /// <summary>A dry fountain.</summary>
    public static readonly Prop Fountain = new Prop(
        "Fountain",
        () =>
            Lathe(
                    Plaster[0],
                    8,
                    (5, 0),
                    (5, 1.2f),
                    (4.2f, 1.2f),
                    (4.2f, 0.5f),
                    (1, 0.5f),
                    (0.7f, 2.6f),
                    (2.2f, 3.2f),
                    (0.4f, 3.2f),
                    (0, 5)
                )
                .Painted(Teal, facet => facet.Center.Y is > 0.4f and < 0.55f)
                .Varied()
                .Grounded(0.85f)
    ).Blocking(Solid.Post(5, 3));

    /// <summary>
    /// One post, mirrored both ways, gives all four. The paint array needs an entry for each of the
    /// three seeds.
    /// </summary>
    public static readonly Prop Stall = new Prop(
        "Market stall",
        3,
        i =>
            Box(Palette.Wood, 4, 1.2f, 2)
            + Box(Palette.DarkWood, 0.2f, 3, 0.2f).At(2, 0, 1.2f).Mirrored().MirroredEndways()
            + Masonry.Awning(new[] { Teal, Brick, Paint.Matte(0xD6A43C) }[i], 4.8f, 3.4f).At(0, 3.6f, 1.6f)
    ).As(Furniture.Breakable);

    /// <summary>
    /// The dark entrance stands at z = -2.85, just ahead of the canvas, which ends at half of 5.6.
    /// </summary>
    public static readonly Prop Tent = new Prop(
        "Tent",
        3,
        i =>
            (
                FrontProfile(
                        new[] { Palette.Canvas, Palette.Olive, Plaster[1] }[i],
                        Contour.Symmetric((2.6f, -0.2f), (1.9f, 1.6f), (0, 3)),
                        5.6f
                    )
                    .Striped(Palette.Canvas.Shade(0.85f), 1.4f, Vector3.Forward)
                + Face(Masonry.Dark, V(-1.1f, 0, -2.85f), V(0, 2.5f, -2.85f), V(1.1f, 0, -2.85f))
            ).Grounded(0.8f)
    ).As(Furniture.Breakable);

    /// <summary>The screen of an open-air cinema, with a sunset still painted on it.</summary>
    public static readonly Prop Screen = new Prop(
        "Cinema screen",
        () =>
        {
            // Painted lying flat, with z as the later height. Steps of 0.03 keep the layers apart:
            // sky, sun, then dunes, which hide the sun's lower edge.
            Model picture =
                Flats.Sheet(Plaster[3], 22, 8)
                + Patch(Brick.Shade(1.2f), Contour.Circle(2.6f, 12)).At(3, 0.03f, 0.4f)
                + Patch(Teal, Contour.Of((-11, -4), (-11, -1), (-6, 1.2f), (-1, -1.8f), (5, -1), (11, -2.4f), (11, -4)))
                    .At(0, 0.06f, 0);
            // Board and picture share a centre before both are lifted, so the 9.4 high board hangs
            // from 1.8 to 11.2.
            return (Box(Palette.Bone, 23.4f, 9.4f, 0.6f).Centred() + picture.OnBoard(0.6f)).At(0, 6.5f, 0)
                + SideProfile(Palette.DarkWood, Contour.Of((-0.2f, 0), (0.3f, 9), (3, 0)), 0.5f).Spread(4, x: 7);
        }
    ).Boxed();
}
