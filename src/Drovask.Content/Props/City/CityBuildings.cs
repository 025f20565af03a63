/*
 * Defines the city's buildings as props, each a model builder, in most cases taking a variant
 * number, joined to simple solids for collision. The variant picks paints, seeds, damage and lit
 * windows, so the same number gives the same choices. Larger blocks come from Tenement, whose bays
 * measure 4 m here: five by five bays match a 20 m solid. The house and church are assembled from
 * Masonry pieces instead. Fronts places shop and fire escape details on the two visible sides, and
 * ShopLight reuses it so that its glow lines up with the shop windows.
 */
using static Drovask.Content.Shapes;

namespace Drovask.Content;

/// <summary>The city's buildings. Their fronts face -z and +x, the two sides that the camera sees.</summary>
public static class CityBuildings
{
    /// <summary>
    /// Variants index these arrays directly, so a prop's variant count must stay within the length
    /// of its palette. Apartments reads this one from 5 down to 2, Shops from 0 up to 3.
    /// </summary>
    private static readonly Paint[] Bricks = Matte(0x9A5848, 0xA88A68, 0x7F6A70, 0x8C7458, 0x6F8580, 0xA06E5A);
    private static readonly Paint[] Stones = Matte(0x8C929C, 0xA39C90, 0x6C7A88, 0x94868A);
    private static readonly Paint[] Sidings = Matte(0x7F9A96, 0xB8A47C, 0xA87C6C, 0x8C94A8, 0xB0B0A8);
    private static readonly Paint[] Tiles = Matte(0xB86A54, 0x7C808C, 0x7F9C88);

    /// <summary>20 m square, two storeys over shops.</summary>
    public static readonly Prop Shops = new Prop(
        "Shops",
        4,
        i =>
            new Tenement(5, 5, 2, Bricks[i], i + 40) { Collapse = i == 2 ? 1.8f : 0 }.Build()
            + Fronts(CityFittings.ShopFront(Paint.Matte(i % 2 == 0 ? 0xA8403A : 0x3F7F7C)))
    ).Blocking(Solid.Box(20, 7, 20));

    /// <summary>
    /// Even variants stand whole and carry a fire escape; odd ones have a collapse of 2.4 and go
    /// without, so no stairs hang on a broken wall.
    /// </summary>
    public static readonly Prop Apartments = new Prop(
        "Apartments",
        4,
        i =>
            new Tenement(5, 5, 3, Bricks[5 - i], i + 10) { Collapse = i % 2 * 2.4f }.Build()
            + (i % 2 == 0 ? Fronts(CityFittings.FireEscape(3).At(4, 0, 0)) : Model.Empty)
    ).Blocking(Solid.Box(20, 10, 20));

    /// <summary>
    /// Damage grows with the variant: 0, 1.5, then 3.
    /// </summary>
    public static readonly Prop Offices = new Prop(
        "Offices",
        3,
        i => new Tenement(5, 5, 4, Stones[i], i + 20) { IsOffice = true, Collapse = i * 1.5f }.Build()
    ).Blocking(Solid.Box(20, 13, 20));

    /// <summary>
    /// The fourth variant is stone, the others brick. Four bays of depth give the 16 m side of the
    /// solid.
    /// </summary>
    public static readonly Prop Ruin = new Prop(
        "City ruin",
        4,
        i => new Tenement(5, 4, 2, i == 3 ? Stones[1] : Bricks[i], i + 30) { Collapse = 3.6f, LitShare = 0.16f }.Build()
    ).Blocking(Solid.Box(20, 6, 16));

    /// <summary>A podium of 32 m whose tower stands at the corner nearest the camera, and so hides only its own roof.</summary>
    public static readonly Prop Tower = new Prop(
        "Tower",
        2,
        i =>
            new Tenement(8, 8, 1, Stones[3 - i], i + 50) { IsOffice = true, LitShare = 0.6f }.Build()
            + new Tenement(4, 4, 4, Stones[2 - i], i + 53)
            {
                // This upper block is 16 m square and centred on (6, -6), so it covers x from -2
                // to 14 and z from -14 to 2. That leaves a 2 m ledge along both fronts of the
                // podium, whose edges are at 16 m.
                IsOffice = true,
                Collapse = 2.4f * i,
                LitShare = 0.45f,
            }
                .Build()
                .At(6, Tenement.Storey, -6)
    ).Blocking(Solid.Box(32, 16, 32));

    /// <summary>A single storey, 24 by 12 m.</summary>
    public static readonly Prop Diner = new Prop(
        "Diner",
        2,
        i =>
            new Tenement(6, 3, 1, Sidings[4 - i], i + 60) { IsOffice = i == 1, LitShare = 0.85f }.Build()
            + Masonry.Awning(Paint.Matte(i == 0 ? 0xB8403A : 0x3F6FA0), 22, 1.2f).At(0, 3.5f, -6)
    ).Blocking(Solid.Box(24, 4, 12));

    public static readonly Prop House = new Prop(
        "Town house",
        5,
        i =>
        {
            // The number n decides whether a window is lit. The long sides use 0 to 2 and the
            // gable ends 3 to 5, so they light independently, but the copies made by Around(2)
            // match on opposite walls.
            Model Window(int n) =>
                Masonry.Window(
                    Palette.Bone,
                    Noise.Cell(n, i, 1) > -0.1f ? Tenement.Lamplight[i % 4] : Tenement.DarkGlass
                );
            Model roof = Masonry.Roof(n => Tiles[i % 3].Shade(1 + Noise.Cell(n, i, 0) * 0.12f), 10, 4.4f, 13, 3, 2);
            // Five rafters 1.5 m apart stand at z from -3 to 3, which fills the hole cut in the
            // roof of odd variants.
            Model rafters = Beam(Palette.DarkWood, V(5.4f, 4.4f, 0), V(0, 7.5f, 0), 0.3f, 0.3f).Spread(5, z: 1.5f);
            // Side windows are set at z = -5, half the width, and then turned onto the long walls.
            // The gable windows are placed at z = -6.5, half the length, and copied to the far
            // end, while the door stays on the front alone.
            return Masonry.Gabled(Sidings[i], 10, 4.4f, 13, 3).Topped(Palette.Charcoal, 60).Grounded(0.7f)
                + (
                    i % 2 == 0
                        ? roof
                        : roof.Without(facet => facet.Center.X > 0.5f && MathF.Abs(facet.Center.Z) < 3) + rafters
                )
                + Model.Of(3, n => Window(n).At(n * 4 - 4, 1.4f, -5)).Turned(yaw: 90).Around(2)
                + (Model.Of(2, n => Window(n + 3).At(n * 6 - 3, 1.4f, 0)) + Window(5).Scaled(0.7f).At(0, 4.9f, 0))
                    .At(0, 0, -6.5f)
                    .Around(2)
                + (Masonry.Pane(Masonry.Dark, 1.4f, 2.6f) + Box(Tiles[i % 3], 2.6f, 0.2f, 1.6f).At(0, 2.9f, -0.6f)).At(
                    0,
                    0,
                    -6.5f
                )
                + Box(Bricks[0], 1.2f, 3, 1.2f).Topped(Palette.Charcoal).At(-2.4f, 5.4f, 3.5f);
        }
    ).Blocking(Solid.Box(10, 6, 13));

    /// <summary>32 by 20 m, under a saw-toothed roof whose lights face the camera.</summary>
    public static readonly Prop Factory = new Prop(
        "Factory",
        2,
        i =>
        {
            // Panes are numbered n * 12 + pane, from 0 to 47 over the four teeth, so lit and dark
            // ones don't repeat from tooth to tooth.
            Paint Glazing(int n) =>
                Noise.Cell(n, i, 4) > 0 ? Paint.Glowing(i == 0 ? 0xE88A30 : 0x7CC8A0) : Tenement.DarkGlass;
            // A tooth is 4.7 m deep, from -2.3 to 2.4, and the next one starts 4.7 m further on,
            // so they touch. The upright side faces -z and takes the twelve panes; the painted
            // strips go on upward faces alone, which is the slope.
            Model Tooth(int n) =>
                (
                    SideProfile(Bricks[i * 3], Contour.Of((-2.3f, 0), (2.4f, 0), (-2.3f, 2.6f)), 30.6f)
                        .Topped(Tiles[1])
                        .Painted(
                            Tiles[1].Shade(0.85f),
                            Enumerable.Range(-4, 8).Select(k => Zone.X(k * 3.8f, k * 3.8f + 1.9f).Facing(Vector3.Up))
                        )
                    + Model.Of(
                        12,
                        pane => Masonry.Pane(Glazing(n * 12 + pane), 2.1f, 1.7f).At(pane * 2.5f - 13.75f, 0.6f, -2.3f)
                    )
                ).At(0, 2 * Tenement.Storey, n * 4.7f - 7);
            Model shell = new Tenement(8, 5, 2, Bricks[i * 3], i + 70) { IsOffice = true, LitShare = 0.15f }.Build();
            // Cuts away the upper facets inside the roof's edge to make room for the teeth, and
            // leaves the outer walls standing. The cut tests facet centres, so a change in the
            // shell's height or size needs new limits here.
            return shell.Without(facet =>
                    facet.Center.Y > 6.6f && MathF.Abs(facet.Center.X) < 15 && MathF.Abs(facet.Center.Z) < 9
                )
                + Model.Of(4, Tooth)
                + (
                    Masonry.Pane(Palette.Hazard, 7.6f, 5.4f, 0.2f).HazardStriped(0.5f)
                    + Masonry.Pane(Palette.Gunmetal, 6.4f, 3.2f, 0.3f).At(0, 1.6f, 0)
                    + Masonry.Pane(Palette.Flame, 6.4f, 1.6f, 0.3f)
                ).At(0, 0, -10);
        }
    ).Blocking(Solid.Box(32, 8, 20));

    /// <summary>
    /// The profile climbs the outside, crosses the lip at 16 m and turns down inside to 15.4. The
    /// last paint step finds that inner face by its centre, about 1.02 m from the axis on eight
    /// sides; the lip's top is about 1.29 m out and so misses the 1.2 limit.
    /// </summary>
    public static readonly Prop Chimney = new Prop(
        "Chimney",
        () =>
            Lathe(
                    Bricks[0],
                    8,
                    (2.6f, 0),
                    (2.6f, 2),
                    (2, 2.4f),
                    (1.4f, 15),
                    (1.7f, 15),
                    (1.7f, 16),
                    (1.1f, 16),
                    (1.1f, 15.4f)
                )
                .Painted(Palette.Bone, Zone.Y(11, 13))
                .Painted(Palette.Flame, facet => facet.Center is { Y: > 15.2f, Flat: var off } && off.Length() < 1.2f)
                .Grounded()
    ).Blocking(Solid.Post(2.6f, 16));

    public static readonly Prop Church = new Prop(
        "Church",
        () =>
        {
            Model Lancet(int rgb) =>
                FrontProfile(Paint.Glowing(rgb), Contour.Symmetric((0.7f, 0), (0.7f, 2.8f), (0, 3.8f)), 0.2f);
            // One colour for each of the four aisle bays, so the two counts must change together.
            int[] glass = [0xE0503C, 0x4C8CF0, 0xFFC860, 0xB060E0];
            // Bays are laid out along x at z = -6, half the nave's width, then turned to run down
            // its sides. Windows stand at -8, -3.2, 1.6 and 6.4, with a buttress 2.4 m past each.
            Model aisle = Model.Of(
                4,
                n =>
                    (
                        Lancet(glass[n]).At(0, 1.4f, 0)
                        + TaperedBox(Stones[0], 0.9f, 5.4f, 2, 0.9f, 0.4f).At(2.4f, 0, 0)
                    ).At(n * 4.8f - 8, 0, -6)
            );
            // The bell tower is centred at z = -12 and reaches back to -9, so it overlaps the
            // nave's end at -11 and leaves no gap. Its small windows go on four sides, the wide
            // one on the front.
            return (
                Masonry.Gabled(Stones[1], 12, 6, 22, 4.4f)
                + Masonry.Roof(n => Tiles[2].Shade(1 + Noise.Cell(n, 0, 0) * 0.1f), 12, 6, 22, 4.4f, 2)
                + aisle.Turned(yaw: 90).Around(2)
                + (
                    Box(Stones[1], 6, 11.5f, 6)
                    + Cone(Tiles[2], 4.6f, 5.5f, 4).At(0, 11.5f, 0)
                    + Lancet(0xFFC860).Scaled(0.8f).At(0, 7.6f, -3).Around(4)
                    + Lancet(0xF08A38).Scaled(1.7f, 1, 1).At(0, 0, -3)
                ).At(0, 0, -12)
            ).Grounded(0.7f);
        }
    ).Blocking(Solid.Box(12.6f, 9, 22), Solid.Box(6, 12, 6, 0, -12));

    /// <summary>Pumps under a slim roof with a lit edge, along x.</summary>
    public static readonly Prop Pumps = new Prop(
        "Petrol pumps",
        () =>
            Box(Palette.Concrete, 14, 0.4f, 2.4f)
            + (Box(Palette.Red, 1.3f, 2.4f, 1) + Masonry.Pane(Palette.Headlamp, 0.9f, 0.8f).At(0, 1.3f, -0.5f)).Spread(
                3,
                x: 3.4f
            )
            + Box(Palette.Bone, 0.6f, 5.4f, 0.6f).Spread(2, x: 12)
            + Box(Palette.Bone.Shade(0.7f), 16, 0.9f, 5)
                .Painted(Paint.Glowing(0xFF4A3A), Zone.Y(0.3f, 0.6f))
                .At(0, 5.4f, 0)
    ).Blocking(Solid.Box(14, 5, 2.4f));

    /// <summary>
    /// Pieces are tilted first, then moved out, then swung round the heap, so that the tilt follows
    /// the slope. Piece 0 lies 1.2 m out at height 2.3, piece 6 lies 3.6 m out at 0.74. Numbers 0,
    /// 3 and 6 are rusty beams, the rest slabs.
    /// </summary>
    public static readonly Prop RubbleHeap = new Prop(
        "Rubble heap",
        3,
        seed =>
            Lathe(Stones[seed].Shade(0.7f), 8, (5, -0.2f), (2.8f, 1.6f), (0, 2.8f)).Roughened(0.5f, seed).Varied(0.14f)
            + Model.Of(
                7,
                n =>
                    (
                        n % 3 == 0
                            ? Box(Palette.Rust, 0.35f, 0.35f, 5)
                            : Box(n % 2 == 0 ? Bricks[seed] : Palette.Concrete, 2.6f, 0.5f, 1.9f)
                    )
                        .Turned(Noise.Cell(n, seed, 0) * 30, n * 50, -28)
                        .At(1.2f + n * 0.4f, 2.3f - n * 0.26f, 0)
                        .Turned(yaw: n * 137)
            )
    ).Hulled(0.8f);

    private static Paint[] Matte(params int[] colours) => [.. colours.Select(Paint.Matte)];

    /// <summary>On both fronts of a building 20 m square.</summary>
    /// <summary>The light in and before the windows of <see cref="Shops"/>, in white, for each shop to tint.</summary>
    public static Mesh ShopLight =>
        Model.Cached(
            "Shop windows",
            () =>
                Fronts(
                    CityFittings.ShopWindows(Paint.Glowing(0xFFFFFF)).At(0, 0, -0.04f)
                        + Glows
                            .Spill(Color.White.Shade(0.5f), CityFittings.ShopWidth, 8)
                            .Turned(yaw: 180)
                            .At(0, Glows.Lift, 0)
                )
        );

    /// <summary>
    /// Moves the piece to the -z wall before turning the copy about the building's centre, which
    /// carries it to the +x wall; turned first, it would merely spin in place. The 10 is half of a
    /// 20 m side, so other sizes don't fit.
    /// </summary>
    private static Model Fronts(Model piece) => piece.At(0, 0, -10) + piece.At(0, 0, -10).Turned(yaw: -90);
}
