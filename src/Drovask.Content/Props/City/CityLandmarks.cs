/*
 * Builds the large fixed props of the city from simple solids and flat sheets, as static fields
 * that other code can place. A prop pairs a name with a builder that returns its model, and where
 * a count of variants comes between them, the builder gets the variant's index, from 0, and picks
 * colours or shapes by it. Solid props end with a blocking shape in plain dimensions that are
 * repeated by hand, so a change to a model's size has to be carried over to it. Flat props stack
 * thin layers from the bottom up and become decals at a given height. Glows are props of their
 * own, apart from the lamps they belong to.
 */
using static Drovask.Content.Flats;
using static Drovask.Content.Shapes;

namespace Drovask.Content;

/// <summary>The set pieces of the city's squares, fairground, stadium and rail yard, and the wall round it all.</summary>
public static class CityLandmarks
{
    private static readonly Paint Bronze = Paint.Satin(0x5A9A88);
    /// <summary>
    /// The builders pick from this by position, so a new order recolours the wheel, the carousel,
    /// the booths, the festoon and the stand. Booth and Festoon reach index 3, as does the stand's
    /// second variant (1 * 2 + 1), so the array must keep at least four entries.
    /// </summary>
    private static readonly Paint[] Bulbs =
    [
        Palette.Headlamp,
        Paint.Glowing(0xFF4A9A),
        Palette.Sodium,
        Palette.Electric,
    ];

    /// <summary>
    /// The parts are stacked by hand: the plinth fills 0 to 3, the shaft 3 to 8, and the cone runs
    /// from 8 to 10.6, where the sphere centred on 11 with radius 0.5 just meets it. The glowing
    /// paint goes to facets that face up and lie below 0.9, so a basin floor at 0.7 takes it while
    /// the rim at 1.1 stays concrete. A change to either height must keep 0.9 between them.
    /// </summary>
    public static readonly Prop Monument = new Prop(
        "Monument",
        () =>
            (
                Lathe(Palette.Concrete, 8, (5.4f, 0), (5.4f, 1.1f), (4.7f, 1.1f), (4.7f, 0.7f))
                    .Painted(Paint.Glowing(0x1F7C94), facet => facet.Normal.Y > 0.9f && facet.Center.Y < 0.9f)
                + TaperedBox(Palette.Concrete, 3, 3, 3, 2.4f, 2.4f)
                + TaperedBox(Palette.Concrete, 1.7f, 5, 1.7f, 1.1f, 1.1f).At(0, 3, 0)
                + Cone(Bronze, 0.9f, 2.6f, 6, 0.4f).At(0, 8, 0)
                + Sphere(Bronze, 0.5f, 6).At(0, 11, 0)
                + FrontProfile(Bronze, Contour.Of((0.3f, 9), (2.4f, 10), (3, 12), (0.3f, 10.4f)), 0.25f)
                    .Mirrored()
                    .Turned(yaw: -45)
            ).Grounded(0.8f)
    ).Blocking(Solid.Post(5.2f, 6));

    /// <summary>It turns about z.</summary>
    public static readonly Prop BigWheel = new Prop(
        "Big wheel",
        () =>
        {
            // The hub stands at Radius + 2.6, or 11.6. The lowest rim point, at n = 6, is turned
            // 188 degrees and ends up near 2.7, so its cabin, which hangs 2 lower, clears the 0.6
            // high base by about a tenth. A larger cabin or a lower hub would sink into the base.
            const float Radius = 9;
            // Twelve points 30 degrees apart, with 8 degrees added so that no spoke stands
            // upright. Rim(12) comes round to Rim(0), which lets the last sector close the ring
            // without a special case.
            Vector3 Rim(int n) => Quaternion.Euler(0, 0, n * 30 + 8) * Vector3.Up * Radius;
            // One twelfth of the wheel: a spoke, a piece of the outer rim and a piece of an inner
            // ring at 0.55 of the radius, doubled into two wheels 2 apart in z. The cabin is added
            // after the doubling, so there is one between the two wheels, and it is moved but not
            // turned, so it hangs upright. Sector 7 has lost its cabin, and the rim of sectors 4
            // and 9 takes the other bulb colour.
            Model Sector(int n) =>
                (
                    Rod(Palette.Bone, default, Rim(n), 0.13f, 3)
                    + Rod(Bulbs[n % 5 == 4 ? 0 : 1], Rim(n), Rim(n + 1), 0.18f, 3)
                    + Rod(Bulbs[3], Rim(n) * 0.55f, Rim(n + 1) * 0.55f, 0.12f, 3)
                ).Spread(2, z: 2)
                + (
                    n == 7
                        ? Model.Empty
                        : Lathe(Wrecks.Faded[n % 6], 6, (0.7f, -2), (1.1f, -1.2f), (1.1f, -0.6f), (0, 0))
                            .Painted(Bulbs[2], Zone.Y(-1.2f, -0.7f))
                            .At(Rim(n))
                );
            // One leg is mirrored in both directions to make four. The legs meet the hub's height
            // at z 1.4, outside the two wheels at z 1 and -1.
            return Model.Of(12, Sector).At(0, Radius + 2.6f, 0)
                + Rod(Palette.Steel, V(5, 0, 2.6f), V(0, Radius + 2.6f, 1.4f), 0.35f, 4).Mirrored().MirroredEndways()
                + Box(Palette.Gunmetal, 13, 0.6f, 6);
        }
    ).Blocking(Solid.Box(13, 12, 6));

    /// <summary>
    /// The horses stand at radius 6 on a floor of radius 7, and their poles run up to 4.4, past the
    /// canopy's lower edge at 4, so no gap shows. The blocking post follows the floor, not the
    /// canopy, which overhangs it at 7.4.
    /// </summary>
    public static readonly Prop Carousel = new Prop(
        "Carousel",
        2,
        i =>
        {
            Paint cloth = Paint.Matte(i == 0 ? 0xB8403A : 0x4A58A8);
            // The canopy has 16 sides of 22.5 degrees, and the paint takes every second one. The
            // 360 within 371 shifts the count by 16 stripes, which leaves odd and even as they
            // were, while the remaining 11 moves the stripe edges by about half a side. A facet at
            // heading 0 gives 371 / 22.5 = 16.5, so 16, and is painted; its neighbour at 22.5
            // gives 17 and stays bone.
            return Cylinder(Palette.Wood, 7, 0.7f, 12)
                + Cylinder(Bulbs[2], 2.4f, 4.4f)
                + (
                    Rod(Palette.Brass, default, V(0, 4.4f, 0), 0.14f, 3)
                    + Box(Palette.Bone, 1.8f, 0.9f, 0.6f).At(0, 1.4f, 0)
                )
                    .At(0, 0, 6)
                    .Around(8)
                + Lathe(Palette.Bone, 16, (7.4f, 4), (7.4f, 4.8f), (3, 6.2f), (0, 8.6f))
                    .Painted(cloth, facet => Maths.FloorToInt((Site.Heading(facet.Center) + 371) / 22.5f) % 2 == 0)
                + Sphere(Bulbs[0], 0.3f, 4).At(0, 4.9f, 7.4f).Around(16);
        }
    ).Blocking(Solid.Post(7, 5));

    /// <summary>
    /// The variant indexes both Wrecks.Faded and Bulbs directly, so the count of 4 can't grow
    /// unless Bulbs grows with it. The awning tapers to a depth of 0, which makes a ridge along x.
    /// </summary>
    public static readonly Prop Booth = new Prop(
        "Fair booth",
        4,
        i =>
            Box(Wrecks.Faded[i], 5, 3, 3.4f)
            + Masonry.Pane(Bulbs[i].Shade(0.9f), 4.2f, 1.4f).At(0, 1.1f, -1.7f).Around(2)
            + TaperedBox(Palette.Bone, 5.8f, 1.2f, 4, 5.8f, 0)
                .Striped(Paint.Matte(i % 2 == 0 ? 0xB8403A : 0x3F7F7C), 0.8f, Vector3.Right)
                .At(0, 3, 0)
    ).As(Furniture.Breakable);

    /// <summary>Sixteen metres of bulbs between two masts, along x.</summary>
    public static readonly Prop Festoon = new(
        "Festoon",
        () =>
        {
            // Points 0 to 10 run from x -8 to 8 on a parabola that sags to 5 at n = 5 and rises to
            // 5 + 25 * 0.05 = 6.25 at the masts.
            Vector3 On(int n) => V(n * 1.6f - 8, 5 + (n - 5) * (n - 5) * 0.05f, 0);
            // The second mast is a mirror image of the first, which works because the curve is
            // symmetrical about n = 5. The nine bulbs use points 1 to 9 and so leave out the two
            // mast tops.
            return Tube(Palette.Iron, 0.06f, 3, Enumerable.Range(0, 11).Select(On))
                + Rod(Palette.Gunmetal, V(8, 0, 0), On(10), 0.12f, 3).Mirrored()
                + Model.Of(9, n => Sphere(Bulbs[n % 4], 0.3f, 4).At(On(n + 1)));
        }
    );

    /// <summary>24 m of seats that look toward -z.</summary>
    public static readonly Prop Stand = new Prop(
        "Stadium stand",
        2,
        i =>
            Model
                .Of(
                    6,
                    row =>
                        (
                            Box(Palette.Concrete.Shade(0.8f), 24, 1.4f + row * 0.8f, 1.7f)
                            + Box(Paint.Matte(i == 0 ? 0xA8403A : 0x3F6FA0), 2, 0.4f, 0.9f)
                                .Spread(9, x: 2.6f)
                                .At(0, 1.4f + row * 0.8f, 0.2f)
                                .Varied(0.2f)
                        ).At(0, 0, row * 1.7f - 4.25f)
                )
                .Grounded(0.8f)
            + Masonry.Pane(Bulbs[i * 2 + 1].Shade(0.8f), 3.4f, 0.8f).Spread(6, x: 3.9f).At(0, 0.4f, -5.1f)
            + Masonry.Pane(Tenement.Lamplight[1], 2.4f, 3).Spread(3, x: 8).At(0, 0, -5.1f).Turned(yaw: 180)
    ).Blocking(Solid.Box(24, 5, 10.2f));

    /// <summary>
    /// The ten strips of 8.4 make 84 by 60, centred by the -37.8, and the chalk reaches 39 and 27
    /// from the centre, which leaves a margin of 3 on each side.
    /// </summary>
    public static readonly Prop Pitch = new Prop(
        "Pitch",
        () =>
        {
            Paint chalk = Palette.Bone.Shade(0.8f);
            // Only one half of the markings is drawn, and Around(2) adds the other by a half turn.
            // The first stroke's opening leg covers the halfway line from the centre to z 27, and
            // the turned copy covers the rest. The chalk must come after the grass, as later
            // layers lie on top.
            return Stack(
                Model.Of(
                    10,
                    n => Sheet(Paint.Matte(n % 2 == 0 ? 0x4C7448 : 0x436840), 8.4f, 60).At(n * 8.4f - 37.8f, 0, 0)
                ),
                (
                    Stroke(chalk, 0.4f, (0, 0), (0, 27), (39, 27), (39, -27), (0, -27))
                    + Stroke(chalk, 0.4f, (39, 13), (27, 13), (27, -13), (39, -13))
                ).Around(2) + Hoop(chalk, 8, 0.4f)
            );
        }
    ).Decal(Heights.Paving);

    public static readonly Prop Goal = new Prop(
        "Goal",
        () =>
            Tube(Palette.Bone, 0.2f, 4, V(-5, 0, 0), V(-5, 3.6f, 0), V(5, 3.6f, 0), V(5, 0, 0))
            + Rod(Palette.Steel, V(5, 3.6f, 0), V(5, 0, 2.6f), 0.1f, 3).Mirrored()
    ).As(Furniture.Breakable);

    /// <summary>It shines ahead.</summary>
    public static readonly Prop Floodlight = new Prop(
        "Floodlight",
        () =>
            Masonry.Lattice(Palette.Steel, 2.4f, 1, 12, 4)
            + (
                Box(Palette.Gunmetal, 4.6f, 2.6f, 0.4f)
                + Box(Paint.Glowing(0xE4F4FF), 1.1f, 0.9f, 0.9f)
                    .Spread(3, x: 1.45f)
                    .Repeated(2, y: 1.2f)
                    .At(0, 0.25f, 0)
            ).At(0, 12, 0)
    ).Blocking(Solid.Post(1.4f, 12));

    /// <summary>
    /// This is pushed 17 along z because the lamps shine that way, so it needs the same place and
    /// yaw as its Floodlight to line up with it.
    /// </summary>
    public static readonly Prop FloodlitGround = Glows.Fixed(
        "Floodlit ground",
        () => Glows.Pool(Color.Hex(0x46565E), 15).Scaled(1, 1, 1.35f).At(0, 0, 17)
    );

    /// <summary>Along x, and as long as a quarter is wide.</summary>
    public static readonly Prop Track = new Prop(
        "Railway track",
        () =>
            Stack(
                CityFloors.Quilt(Paint.Matte(0x6E6A68), 134, 5.4f, 24, 1, 0.08f),
                Sheet(Palette.DarkWood.Shade(0.7f), 0.6f, 4.2f).Spread(83, x: 1.6f).Varied(0.15f),
                Sheet(Palette.Chrome.Shade(0.8f), 134, 0.24f).Spread(2, z: 2.6f)
            )
    ).Decal(Heights.Paving) with
    {
        Covers = true,
    };

    /// <summary>Along z: a van, a tank, a coal truck and a carriage.</summary>
    public static readonly Prop Wagon = new Prop(
        "Wagon",
        4,
        i =>
            Box(Palette.Iron, 3.4f, 0.5f, 13).At(0, 0.8f, 0)
            + Wrecks.Wheel(0.6f).At(1.5f, 0.6f, 0).Spread(2, z: 1.5f).Spread(2, z: 9).Mirrored()
            + (
                i switch
                {
                    0 => Wrecks.ContainerBox(Wrecks.Faded[3], 1).Scaled(0.9f, 0.85f, 1.15f),
                    1 => Wrecks
                        .Tank(Palette.Steel, 1.8f, 12)
                        .Painted(Palette.Acid, Zone.Z(-0.5f, 0.5f))
                        .Weathered(Palette.Rust, 0.4f, 2)
                        .At(0, 1.7f, 0),
                    2 => Masonry.Block(Wrecks.Faded[4], Palette.Rubber, 3.8f, 2.2f, 12.4f)
                        + Rock(Palette.Rubber, 1.4f, 2).Spread(4, z: 2.7f).At(0, 1.6f, 0),
                    _ => Box(Wrecks.Faded[0], 3.6f, 3.2f, 13, bevel: 0.6f).Painted(Palette.Gunmetal, Zone.Y(2.6f))
                        + Masonry.OnWalls(Masonry.Pane(Tenement.Lamplight[0], 1.3f, 1).At(0, 1.3f, 0), 3.6f, 13, 2),
                }
            ).At(0, 1.3f, 0)
    ).Blocking(Solid.Box(3.8f, 4.5f, 13));

    /// <summary>
    /// The index sets the lamp's height as well as its colour: 5.2 for variant 0 and 5.9 for
    /// variant 1, both within the head, which spans 4.6 to 6.5. The radius of 0.62 is more than the
    /// head's half width of 0.45, so the lamp bulges out on the sides.
    /// </summary>
    public static readonly Prop Signal = new Prop(
        "Railway signal",
        2,
        i =>
            Box(Palette.Steel, 0.25f, 5, 0.25f)
            + Box(Palette.Charcoal, 0.9f, 1.9f, 0.9f).At(0, 4.6f, 0)
            + Sphere(Paint.Glowing(i == 0 ? 0xFF3A2A : 0x40F090), 0.62f, 6).At(0, 5.2f + i * 0.7f, 0)
    ).As(Furniture.Breakable);

    /// <summary>Shallow enough to splash through.</summary>
    public static readonly Prop Pond = new Prop(
        "Pond",
        () =>
        {
            // The rim and the water share this outline. The rim is the same shape scaled by 1.07
            // and laid first, so it shows as a border round the water.
            Contour shore = Blob(19, 4, 12, 0.25f).Chamfered(2.4f);
            // The glints are longest in the middle and shorter toward both ends: the one at n = 4
            // runs from -4 to 4, the one at n = 0 from -0.8 to 1.2. The green patches lie about 12
            // from the centre, and n * n * 11 turns them by uneven steps (0, 11, 44, 99), so they
            // look scattered yet come out the same on each build.
            return Stack(
                Patch(Palette.Concrete.Shade(0.75f), shore.Scaled(1.07f)),
                Patch(Paint.Matte(0x46687A), shore),
                Patch(Paint.Matte(0x527890), Blob(13, 2, 10).Chamfered(2)),
                Model.Of(
                    9,
                    n =>
                        Wisp(
                                Paint.Glowing(0x9CB8E8),
                                0.5f,
                                V(MathF.Abs(n - 4) * 0.8f - 4, 0, 0),
                                default,
                                V(4 - MathF.Abs(n - 4) * 0.7f, 0, 0)
                            )
                            .At(Noise.Cell(n, 0, 0), 0, n * 1.1f - 4)
                            .Turned(yaw: -45)
                )
                    + Model.Of(
                        14,
                        n =>
                            Patch(Paint.Matte(0x5A8A58), Contour.Circle(0.9f, 6))
                                .At(12 + Noise.Cell(n, 1, 0) * 2.5f, 0, 0)
                                .Turned(yaw: n * n * 11)
                    )
            );
        }
    ).Decal(Heights.Road) with
    {
        Covers = true,
        IsRound = true,
    };

    /// <summary>Ten metres of the quarantine wall, along x.</summary>
    public static readonly Prop Wall = new(
        "Quarantine wall",
        3,
        i =>
            SideProfile(
                    Palette.Concrete.Shade(0.75f + i * 0.06f),
                    Contour.Symmetric((1.4f, 0), (0.7f, 1.4f), (0.6f, 5)),
                    9.8f
                )
                .Painted(Palette.Hazard, Zone.Y(3.2f, 4.3f))
                .Painted(
                    Palette.Charcoal,
                    Enumerable.Range(-2, 8).Select(n => Zone.Y(3.2f, 4.3f) & Zone.Between(V(1, 1, 0), 2 * n, 2 * n + 1))
                )
                .Grounded()
            + Spike(Palette.Steel, V(0, 5, 0), V(0, 6.2f, -0.7f), 0.12f, 3).Spread(6, x: 1.6f)
            + Box(Palette.TailLamp, 0.6f, 0.6f, 0.6f).At(0, 5, 0)
    );

    /// <summary>
    /// The red box on top of Wall is just the lamp. This is its light, and it has to be put at the
    /// same place and yaw.
    /// </summary>
    public static readonly Prop WallLight = Glows.Fixed("Wall light", () => Glows.Spill(Color.Hex(0x5A0E08), 2, 8));
}
