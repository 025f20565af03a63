/*
 * Builds the ships, cargo, crane and shore buildings of a frozen port as static props. Each
 * delegate adds simple shapes into one model, and the call after it decides how a car meets the
 * prop: a fitted box, a hull outline, hand-set solids or a loose object. Variant numbers double as
 * seeds for paint, placing and snow.
 */
using static Drovask.Content.Shapes;

namespace Drovask.Content;

/// <summary>Ships, cranes and cargo.</summary>
public static class Harbour
{
    /// <summary>
    /// Cargo wraps its seed by the length, but the warehouse reads index 5 directly, so at least
    /// six paints are needed.
    /// </summary>
    private static readonly Paint[] Lines =
    [
        .. new[] { 0xC9503F, 0x3E78A8, 0xE0A838, 0x3F8A74, 0xD9742F, 0x6A7686 }.Select(Paint.Matte),
    ];
    private static readonly Paint Navy = Paint.Matte(0x2C4262);
    private static readonly Paint Deck = Paint.Matte(0x8A5A48);

    public static readonly Prop Container = new Prop("Cargo container", 6, Cargo).Boxed(0.1f);

    /// <summary>
    /// Integer division in seed / 2 picks where the upper row starts, so each upper container sits
    /// over a lower one: seed 0 has one at x -4.6, seed 1 at -4.6 and 0, seed 2 at 0, seed 3 at 0
    /// and 4.6.
    /// </summary>
    public static readonly Prop ContainerStack = new Prop(
        "Container stack",
        4,
        seed =>
            Model.Of(3, i => Cargo(seed + 2 * i + i / 2).At(i * 4.6f - 4.6f, 0, Noise.Cell(i, seed, 0) * 0.5f))
            + Model.Of(
                1 + seed % 2,
                i => Cargo(seed + 1 + 3 * i).Turned(yaw: seed * 2 - 3).At(i * 4.6f - 4.6f + seed / 2 * 4.6f, 3.9f, 0)
            )
    ).Boxed(0.4f);

    /// <summary>A freighter of 84 m, frozen in with a list, its bow ahead.</summary>
    public static readonly Prop Freighter = new Prop(
        "Stranded freighter",
        () =>
        {
            Model bridge =
                Box(Snowscape.White, 15, 3.4f, 10)
                + Box(Snowscape.White, 12, 3, 8).At(0, 3.4f, 0)
                + Box(Snowscape.White, 18, 2.6f, 5).Painted(Palette.Glass, Zone.Y(1, 2)).At(0, 6.4f, 1.5f)
                + Masonry.OnWalls(Masonry.Pane(Palette.Glass, 1, 1).At(0, 1.4f, 0), 15, 10, 2)
                + Masonry.OnWalls(Masonry.Pane(Palette.Sodium, 1, 1).At(0, 4.6f, 0), 12, 8, 2.6f)
                + Cylinder(Snowscape.Signal, 2.1f, 6)
                    .Painted(Palette.Charcoal, Zone.Y(5))
                    .Painted(Snowscape.White, Zone.Y(3, 4))
                    .Scaled(1, 1, 1.3f)
                    .At(0, 5, -4.6f)
                + Wrecks.Tank(Palette.Orange, 1, 5).At(7, 4.3f, -1).Mirrored()
                + Mast(5).At(0, 9, 2);
            Model cargo = Model.Of(
                12,
                i =>
                    i is 2 or 7
                        ? Model.Empty
                        : Cargo(i * 5 + i / 3).At(i % 3 * 4.7f - 4.7f, 0, i / 3 * 11.6f - 18).Scaled(1, 0.85f, 1)
            );
            // Deck loads are built from y 0 and raised together by 5.2: the hull's height of 6
            // less the 0.8 by which Hull sinks its deck.
            Model ship =
                Hull(84, 18, 6, Navy)
                + (
                    bridge.Weathered(Palette.Rust, 0.2f, 3).At(0, 0, -32)
                    + cargo
                    + Mast(7).At(0, 0, 32)
                    + Cylinder(Palette.Iron, 1, 1.2f).At(2.2f, 0, 27).Mirrored()
                ).At(0, 5.2f, 0);
            // Tilting comes before the cut at -0.3, so the cut lies level with the ice and not
            // with the deck. The floes join last and are neither tilted nor cut with the ship.
            return ship.Turned(pitch: -1, roll: -7).Within(Zone.Y(-0.3f)) + Floes(11.5f, 44, 34);
        }
    ).Hulled(2);

    /// <summary>
    /// Paints 0, 3 and 1 come from i * 3 % 5, and the roll is 14, 2 or -10 degrees.
    /// </summary>
    public static readonly Prop Trawler = new Prop(
        "Trawler",
        3,
        i =>
            (
                Hull(17, 6, 2.6f, Lines[i * 3 % 5])
                + (
                    Box(Snowscape.White, 3.6f, 2.8f, 4).Painted(Palette.Glass, Zone.Y(1.6f, 2.3f)).At(0, 0, -2.6f)
                    + Mast(5.5f).At(0, 0, 2)
                    + Clutter.WoodenBox(1.3f).At(0.5f, 0, 4)
                ).At(0, 1.8f, 0)
            )
                .Turned(roll: 14 - i * 12)
                .Within(Zone.Y(-0.3f)) + Floes(3.8f, 9, 9)
    ).Hulled(1);

    /// <summary>Straddles a way 20 m wide that runs along z.</summary>
    public static readonly Prop Gantry = new Prop(
        "Gantry crane",
        () =>
        {
            // The striped foot is 1.8 wide about x 11, so its inner face stands at 10.1, just
            // clear of the 20 m way.
            Model leg =
                Beam(Snowscape.Signal, V(11, 1, 4), V(11, 13, 1.3f), 1.1f, 1.1f).MirroredEndways()
                + Box(Palette.Hazard, 1.8f, 1.4f, 10).HazardStriped(0.7f).At(11, 0, 0)
                + Box(Snowscape.Signal, 0.7f, 0.7f, 5.6f).At(11, 6.5f, 0);
            // The girders run from x -13 to 19. The container hangs from the overhang at x 16 and
            // has no solid.
            return leg.Mirrored()
                + Box(Snowscape.Signal, 32, 1.3f, 0.9f)
                    .Striped(Snowscape.White, 4, Vector3.Right)
                    .Spread(2, z: 2.6f)
                    .At(3, 13, 0)
                + Box(Palette.Hazard, 4, 2, 4, bevel: 0.3f).Topped(Snowscape.White).At(14, 14, 0)
                + Rod(Palette.Iron, V(16, 13, 0.8f), V(16, 10, 3), 0.1f, 3).MirroredEndways()
                + Cargo(1).Scaled(0.85f).At(16, 6.8f, 0);
        }
    ).Blocking(Solid.Box(1.8f, 6, 10, -11), Solid.Box(1.8f, 6, 10, 11));

    public static readonly Prop Lighthouse = new Prop(
        "Lighthouse",
        () =>
            Cylinder(Palette.Concrete, 4.6f, 1.4f, 8, 0.3f).Topped(Snowscape.White)
            + Cone(Snowscape.White, 3.1f, 13, 10, 2).Striped(Snowscape.Signal, 2.6f, Vector3.Up).Varied(0.03f)
            + Cylinder(Palette.Iron, 3, 0.4f, 10).At(0, 13, 0)
            + Cylinder(Palette.Headlamp, 1.5f, 2.2f).At(0, 13.4f, 0)
            + Cone(Snowscape.Signal, 1.9f, 1.6f).At(0, 15.6f, 0)
    ).Blocking(Solid.Post(4.5f, 12));

    /// <summary>
    /// Strips whose noise is above 0.45 take Lines[5]; the rest are white, shaded by 0.98 or 0.95
    /// in turn.
    /// </summary>
    public static readonly Prop Warehouse = new Prop(
        "Warehouse",
        2,
        i =>
            Industry.Hall(
                i == 0 ? Lines[0] : Lines[1],
                strip => Noise.Cell(strip, i, 3) > 0.45f ? Lines[5] : Snowscape.White.Shade(0.98f - strip % 2 * 0.03f)
            )
    ).Boxed(0.8f);

    /// <summary>
    /// Loose is the one kind for which Prop.MeshOf keeps the facets that rest on the ground.
    /// </summary>
    public static readonly Prop Buoy = new Prop(
        "Buoy",
        () =>
            Lathe(Snowscape.Signal, 6, (1.2f, 0), (1.3f, 0.7f), (0.45f, 1), (0.25f, 3))
                .Painted(Snowscape.White, Zone.Y(1.6f, 2.2f)) + Sphere(Palette.Sodium, 0.35f, 4).At(0, 3.2f, 0)
    ).As(Furniture.Loose);

    /// <summary>
    /// The seed indexes Lines, so it must not be negative. Snow covers the roof from one end to a
    /// ragged edge moved by seed % 3 and seed % 4: seed 5 puts its corners at z -1, 0.2, -0.6 and
    /// 1.4. The half turn for odd seeds acts on the snow alone.
    /// </summary>
    private static Model Cargo(int seed) =>
        Wrecks.ContainerBox(Lines[seed % Lines.Length], seed)
        + Prism(
                Snowscape.White,
                Contour.Of(
                    (-2.1f, -5.4f),
                    (2.1f, -5.4f),
                    (2.1f, seed % 3 - 3),
                    (0.6f, seed % 3 - 1.8f),
                    (-0.8f, seed % 4 - 1.6f),
                    (-2.1f, seed % 4 + 0.4f)
                ),
                0.25f
            )
            .Bottomless()
            .At(0, 3.85f, 0)
            .Turned(yaw: seed % 2 * 180);

    private static Model Mast(float height) =>
        Cone(Palette.Bone, 0.28f, height, 4, 0.14f)
        + Box(Palette.Bone, height / 2, 0.2f, 0.2f).At(0, height * 0.72f, 0);

    private static Model Hull(float length, float beam, float height, Paint paint)
    {
        Contour plan = Contour
            .Symmetric((0.36f, -0.5f), (0.5f, -0.42f), (0.5f, -0.1f), (0.5f, 0.22f), (0.36f, 0.38f), (0, 0.5f))
            .Scaled(beam, length);
        // The last three sections make a flat rim 0.45 wide and a deck sunk by 0.8. The first test
        // that fits gives the paint, so the rim must come before the deck, as both face up. For
        // height 6 the lower band centres near -0.45 and goes red, while the upper, near 4.05,
        // keeps the ship's paint.
        return LoftUp(
                paint,
                (-3, plan.Scaled(0.8f, 0.92f)),
                (height * 0.35f, plan.Scaled(0.95f, 0.96f)),
                (height, plan),
                (height, plan.Inset(0.45f)),
                (height - 0.8f, plan.Inset(0.45f))
            )
            .Painted(facet =>
                facet.Center.Y < height * 0.3f ? Paint.Matte(0xA63C32)
                : facet.Center.Y > height - 0.01f ? Snowscape.White
                : facet.Normal.Y > 0.9f ? Deck
                : paint
            )
            .Weathered(Palette.Rust, 0.25f, 6)
            .Dusted(beam / 3);
    }

    /// <summary>Broken ice heaped along an oval.</summary>
    private static Model Floes(float halfWidth, float halfLength, int count) =>
        Model.Of(
            count,
            i =>
                Prism(Palette.Ice, Flats.Blob(1 + halfWidth * 0.17f, i, 5), 0.6f)
                    .Topped(Snowscape.White, 10)
                    .Turned(pitch: 14 + i % 3 * 6, yaw: i * 71)
                    .At(Quaternion.Euler(0, 360f * i / count, 0) * Vector3.Forward * V(halfWidth, 0, halfLength))
        );
}
