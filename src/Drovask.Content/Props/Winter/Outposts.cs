/*
 * Makes the station and village buildings as static props: a delegate sums simple shapes, and the
 * call after it gives solids, a decal height or a breakable kind. Sizes are repeated by hand from
 * part to part, so a change to a wall must be carried to whatever stands on or against it. Bowl
 * serves twice, as the radar dish's rotor and, scaled down and still, on the bunker's roof.
 */
using static Drovask.Content.Shapes;

namespace Drovask.Content;

/// <summary>The buildings of the radar station and of the village. Their fronts face -z.</summary>
public static class Outposts
{
    private static readonly Paint Army = Paint.Matte(0x5C7062);
    private static readonly Paint Slate = Paint.Matte(0x7F8C9E);
    /// <summary>
    /// Cabin has one variant for each of these five, so a further variant needs a further paint.
    /// </summary>
    private static readonly Paint[] Boards =
    [
        .. new[] { 0xB8443A, 0xDDA63E, 0x3E78A8, 0x7A5238, 0x3F8A74 }.Select(Paint.Matte),
    ];

    /// <summary>
    /// The model is just the base. The bowl is a separate rotor at height 8, a little above the
    /// cone's top at 3 + 4.5 = 7.5, and at 16 degrees per second it goes round in 22.5 seconds.
    /// </summary>
    public static readonly Prop Dish = new Prop(
        "Radar dish",
        () =>
            (
                Cylinder(Slate, 5, 3, 8, 0.4f).Topped(Snowscape.White, 10) + Cone(Army, 2.6f, 4.5f, 8, 1.5f).At(0, 3, 0)
            ).Grounded(0.8f)
    ).Blocking(Solid.Post(5, 8)) with
    {
        Rotor = new(Bowl, Hub: V(0, 8, 0), Axis: Vector3.Up, Speed: 16),
    };

    /// <summary>
    /// A ten-sided wall of radius 5.4 has its flat sides at 5.4 * cos 18° = 5.14, hence the panes'
    /// distance; Around(5) puts one on every second side. The ball is cut at -3 before it is lifted
    /// by 6.2, so its edge at 3.2 hides below the wall's top at 3.4.
    /// </summary>
    public static readonly Prop Radome = new Prop(
        "Radome",
        () =>
            Cylinder(Army, 5.4f, 3.4f, 10).Painted(Snowscape.Signal, Zone.Y(2.6f)).Grounded(0.8f)
            + Masonry.Pane(Palette.Sodium, 1.2f, 0.8f).At(0, 1.3f, -5.14f).Around(5)
            + Sphere(Paint.Matte(0xE6E2D8), 5.6f, 10).Roughened(0.12f).Varied(0.06f).Within(Zone.Y(-3)).At(0, 6.2f, 0)
    ).Blocking(Solid.Post(5.4f, 9)) with
    {
        IsRound = true,
    };

    public static readonly Prop Hut = new Prop(
        "Arched hut",
        () =>
        {
            Contour arch = Contour.Symmetric((4.6f, -0.3f), (4.3f, 1.9f), (3.1f, 3.6f), (1.2f, 4.5f));
            // Five ribs 3.7 apart put the end ones at z 7.4 either way, with outer faces at 7.575,
            // so the door and windows go at 7.6 to lie in front. Around(2) repeats them at the
            // back.
            return FrontProfile(Army, arch, 15).Topped(Snowscape.White, 30).Grounded(0.8f)
                + FrontProfile(Army.Shade(0.8f), arch.Scaled(1.04f), 0.35f).Spread(5, z: 3.7f)
                + (
                    Masonry.Pane(Snowscape.Signal, 2, 3)
                    + Masonry.Window(Palette.Bone, Palette.Sodium).At(2.6f, 1.2f, 0).Scaled(0.9f).Mirrored()
                )
                    .At(0, 0, -7.6f)
                    .Around(2)
                + Cylinder(Palette.Iron, 0.3f, 1.8f, 5).At(1, 4.2f, 2);
        }
    ).Boxed();

    /// <summary>
    /// Boxed takes its height from the mesh, so the roof mast raises the obstacle to 4.2 + 6 =
    /// 10.2. Dish.Make(0) gives the base alone, which is why Bowl is added here.
    /// </summary>
    public static readonly Prop Bunker = new Prop(
        "Bunker",
        () =>
            TaperedBox(Slate, 20, 4.2f, 14, 17.5f, 11.5f, bevel: 0.3f)
                .Painted(Palette.Glass, Zone.Y(2.4f, 3.1f))
                .Grounded(0.8f)
                .Dusted()
            + (
                Masonry.Vent().Spread(2, x: 2.4f).At(4.5f, 0, 2.5f)
                + (Dish.Make(0) + Bowl().At(0, 8, 0)).Scaled(0.3f).At(-4.5f, 0, 1)
                + Cone(Snowscape.Signal, 0.15f, 6, 4).At(6, 0, -3)
            ).At(0, 4.2f, 0)
    ).Boxed(0.4f);

    public static readonly Prop Antenna = new Prop(
        "Antenna mast",
        () =>
            Box(Slate, 4, 0.5f, 4)
            + Masonry.Lattice(Snowscape.Signal, 3.2f, 0.6f, 17, 6).Striped(Snowscape.White, 2.85f, Vector3.Up)
            + Sphere(Palette.TailLamp, 0.5f, 5).At(0, 17.4f, 0)
    ).Boxed();

    /// <summary>
    /// The solid is as wide as the cabin, 4.4, so the wider roof stops nothing; Boxed would have
    /// measured the roof.
    /// </summary>
    public static readonly Prop Watchtower = new Prop(
        "Watchtower",
        () =>
            Masonry.Lattice(Palette.DarkWood, 4.4f, 3.2f, 6, 2, 0.36f)
            + Box(Army, 4.4f, 2.8f, 4.4f).Painted(Palette.Glass, Zone.Y(1.4f, 2.3f)).At(0, 6, 0)
            + TaperedBox(Snowscape.White, 5.6f, 1.4f, 5.6f, 0.4f, 0.4f).At(0, 8.8f, 0)
    ).Blocking(Solid.Box(4.4f, 8, 4.4f));

    public static readonly Prop Helipad = new Prop(
        "Helipad",
        () =>
            Flats.Stack(
                Patch(Slate.Shade(0.8f), Contour.Circle(11, 8)),
                Flats.Hoop(Palette.Hazard, 8, 0.7f) + Flats.Text(Snowscape.White, "H", 8)
            )
    ).Decal(Heights.OnRoad) with
    {
        Covers = true,
    };

    /// <summary>
    /// Mirrored acts on the track alone. The solid runs from z -3.1 to 3.7, which takes in the
    /// tracks but not the middle of the snow heap at 4.6.
    /// </summary>
    public static readonly Prop Snowcat = new Prop(
        "Abandoned snowcat",
        2,
        i =>
            Box(Palette.Rubber, 1.3f, 1.2f, 6.2f, bevel: 0.4f).At(1.6f, 0, 0).Mirrored()
            + (
                Box(i == 0 ? Boards[1] : Army, 3.2f, 1.2f, 5.6f, bevel: 0.2f).At(0, 0.8f, 0)
                + TaperedBox(i == 0 ? Boards[1] : Army, 3, 1.6f, 3.2f, 2.6f, 2.4f)
                    .Painted(Palette.Glass, Zone.Y(0.4f, 1.2f))
                    .Topped(Snowscape.White, 10)
                    .At(0, 2, 0.8f)
            )
            + Box(Slate, 5, 1.4f, 0.3f).Turned(pitch: 14).At(0, 0, 3.6f)
            + Snowscape.Heap(2.4f, 1, i).At(0.6f, 0, 4.6f)
    ).Blocking(Solid.Box(4.4f, 3, 6.8f, 0, 0.3f));

    /// <summary>Painted boards and lit windows under a thick roof of snow; 9 by 12 m.</summary>
    public static readonly Prop Cabin = new Prop(
        "Cabin",
        5,
        i =>
            Masonry
                .Gabled(Boards[i], 9, 4.4f, 12, 3.4f)
                .Striped(Boards[i].Shade(0.88f), 0.75f, Vector3.Up)
                .Grounded(0.8f)
            + Masonry.Roof(_ => Boards[i].Shade(0.62f), 9, 4.4f, 12, 3.4f, strip: 6)
            + FrontProfile(
                    Snowscape.White,
                    Contour.Symmetric((0, 3.3f), (3.9f, 0.5f), (4.1f, 0.95f), (2, 2.7f), (0, 4)),
                    11.6f,
                    bevel: 0.2f
                )
                .Varied(0.015f)
                .At(0, 4.6f, 0)
            + Masonry.OnWalls(Masonry.Window(Snowscape.White, Palette.Sodium).At(0, 1.5f, 0), 9, 12)
            + Masonry.Window(Snowscape.White, Palette.Sodium).Scaled(0.7f, 0.7f, 1).At(0, 5, -6).Around(2)
            + Box(Slate, 1.3f, 3.2f, 1.3f).Topped(Palette.Charcoal).At(2, 6, 2.6f - i)
            + Snowscape.Heap(2.6f, 1.1f, i).At(-4.6f, 0, 3)
    ).Blocking(Solid.Box(9, 6, 12));

    public static readonly Prop IceHut = new Prop(
        "Fishing hut",
        3,
        i =>
            Masonry.Gabled(Boards[i], 3.6f, 2.6f, 4.4f, 1.1f)
            + Masonry.Roof(_ => Snowscape.White, 3.6f, 2.6f, 4.4f, 1.1f, strip: 5)
            + Masonry.Window(Snowscape.White, Palette.Sodium).Scaled(0.7f, 0.7f, 1).At(0, 1, -2.2f).Around(2)
    ).As(Furniture.Breakable);

    public static readonly Prop SnowFence = new Prop(
        "Snow fence",
        () =>
            Box(Snowscape.Signal.Shade(0.9f), 0.5f, 2, 0.14f).Spread(6, x: 1)
            + Box(Palette.DarkWood, 6, 0.2f, 0.2f).At(0, 1.3f, 0.15f)
    ).As(Furniture.Breakable);

    private static Model Bowl()
    {
        // The profile runs out along the back to the rim and returns along the inner face. The
        // paint tests read positions on the upright bowl, so they must come before the tilt.
        Model bowl = Lathe(
                Snowscape.White.Shade(0.92f),
                14,
                (1, -0.6f),
                (8, 2.2f),
                (8, 2.5f),
                (6.8f, 1.85f),
                (4, 0.7f),
                (1.4f, 0.2f)
            )
            .Painted(Snowscape.Signal, facet => facet.Center.Flat.Length() > 7 && facet.Center.Y > 1.9f)
            .Painted(Slate, facet => facet.Center.Flat.Length() < 1)
            .Varied(0.06f);
        // Three struts meet on the axis at 6.5, inside the cylinder that stands from 6 to 7.2.
        Model feed =
            Rod(Palette.Iron, V(6, 1.5f, 0), V(0, 6.5f, 0), 0.16f, 3).Around(3)
            + Cylinder(Snowscape.Signal, 0.6f, 1.2f, 6).At(0, 6, 0);
        // Bowl and feed tilt as one, so they stay in line. The rotor's axis is upright, so the
        // slanted dish sweeps round.
        return (bowl + feed).Turned(pitch: -30);
    }
}
