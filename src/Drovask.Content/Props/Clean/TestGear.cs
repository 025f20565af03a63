/*
 * Builds the markings, obstacles and buildings of a test track as props. A prop here pairs a name,
 * and a count where it has variants, with a function that assembles the model from the numbered
 * variant, counted from 0. A chained call then says how it meets the world: Blocking or Boxed for
 * solid things, As for furniture, Decal with a height for flat marks. Target and Chequer are
 * shared by several of the models, and the bigger parts come from Masonry, Industry and Flats.
 */
using static Drovask.Content.Shapes;

namespace Drovask.Content;

/// <summary>The fittings of the proving ground, in white, slate and orange.</summary>
public static class TestGear
{
    public static readonly Paint Orange = Paint.Matte(0xFF7A1A);
    public static readonly Paint Line = Paint.Matte(0xC9D3DC);
    public static readonly Paint Slate = Paint.Matte(0x66748A);

    private static readonly Paint White = Snowscape.White;

    /// <summary>One square of the grid, with its lines every 10 m.</summary>
    public static readonly Prop Grid = new Prop(
        "Grid",
        () =>
        {
            // The bold line lies on the edge at x = -25 only, so squares laid 50 m apart give each
            // other the far edge and no line is drawn twice.
            Model lines = Flats.Sheet(Line, 0.3f, 50).Spread(4, x: 10) + Flats.Sheet(Line, 0.9f, 50).At(-25, 0, 0);
            // The turned copy supplies the lines of the other direction. The orange cross marks
            // the corner where the two bold edges meet, lifted by Heights.Spread to lie clear of
            // them.
            return Flats.Stack(
                lines + lines.Turned(yaw: -90),
                (Flats.Sheet(Orange, 0.9f, 4) + Flats.Sheet(Orange, 4, 0.9f)).At(-25, Heights.Spread, -25)
            );
        }
    ).Decal(Heights.Verge - Heights.Spread / 2);

    /// <summary>
    /// The variants are 6, 8 and 10 m wide. The target sits at 3.03, just over the top at 3, so
    /// that the two faces do not flicker.
    /// </summary>
    public static readonly Prop Block = new Prop(
        "Test block",
        3,
        i =>
            Box(White, 6 + i * 2, 3, 6, bevel: 0.4f).Painted(Orange, Zone.Y(0.8f, 2)).Grounded(0.85f)
            + Target(2.2f).At(0, 3.03f, 0)
    ).Boxed(0.1f);

    /// <summary>
    /// The solid post keeps the radius of the foot, 2.6, up to a height of 5, though the cone
    /// narrows on its way to 7.
    /// </summary>
    public static readonly Prop Pylon = new Prop(
        "Pylon",
        () =>
            (
                Cylinder(Slate, 2.6f, 1.2f, 8, 0.2f) + Cone(White, 2.1f, 7, 8, 0.3f).Striped(Orange, 1.75f, Vector3.Up)
            ).Grounded(0.85f)
    ).Blocking(Solid.Post(2.6f, 5));

    /// <summary>
    /// The striped band is 0.1 larger than the wall in width and depth, which keeps it 0.05 proud
    /// of each face. OnBoard takes the wall's depth of 3, so change both together. Targets of
    /// radius 1.5 centred at 3 reach from 1.5 to 4.5, between the band's top at 1.2 and the wall's
    /// top at 5.
    /// </summary>
    public static readonly Prop CrashWall = new Prop(
        "Crash wall",
        () =>
            Box(Slate, 24, 5, 3, bevel: 0.3f).Topped(White, 10)
            + Box(White, 24.1f, 1.2f, 3.1f).Striped(Orange, 1, V(1, 1, 0))
            + Target(1.5f).OnBoard(3).Spread(5, x: 4.6f).At(0, 3, 0)
    ).Boxed(0.1f);

    public static readonly Prop FoamCube = new Prop(
        "Foam cube",
        2,
        i => Box(i == 0 ? Orange : Line, 2.2f, 2.2f, 2.2f, bevel: 0.2f) + Target(0.75f).At(0, 2.22f, 0)
    ).As(Furniture.Loose);

    public static readonly Prop Flag = new Prop(
        "Flag",
        () => Cone(Slate, 0.16f, 6, 4, 0.1f) + Face(Orange, V(0, 4, 0), V(0, 6, 0), V(3, 4.8f, 0.5f)).TwoSided()
    ).As(Furniture.Breakable);

    /// <summary>Spans a way 24 m wide that runs along z.</summary>
    public static readonly Prop Gantry = new Prop(
        "Timing gantry",
        () =>
            Masonry.Lattice(Slate, 1.8f, 1.8f, 8, 4).At(13.5f, 0, 0).Mirrored()
            + (
                Box(Orange, 29, 2.2f, 2.4f, bevel: 0.2f)
                + Flats.Text(White, "DROVASK", 1.7f).OnBoard(2.4f).At(0, 1.05f, 0)
                + Chequer(14, 1, 2).At(0, 2.23f, 0)
            ).At(0, 8, 0)
    ).Blocking(Solid.Box(2, 8, 2, -13.5f), Solid.Box(2, 8, 2, 13.5f));

    /// <summary>
    /// Lathe facets are painted by the height of their centre. The ring from 10 to 12 has its
    /// centre at 11 and becomes glass, the cap from 12 to 13 has it at 12.5 and turns orange, and
    /// the flat ledge at 12 stays white. Moving a profile point can push a ring out of its range.
    /// The vents stand at 3.8 because Block sinks its roof 0.6 below the parapet's 4.4.
    /// </summary>
    public static readonly Prop Tower = new Prop(
        "Control tower",
        () =>
            (
                Masonry.Block(White, Line, 16, 4.4f, 11).Painted(Orange, Zone.Y(3, 3.7f))
                + Masonry.OnWalls(Masonry.Pane(Palette.Glass, 2.4f, 1.3f).At(0, 1.2f, 0), 16, 11, 3)
                + Masonry.Vent().Spread(2, z: 2.6f).At(4.5f, 3.8f, 0)
            ).Grounded(0.85f)
            + Lathe(White, 8, (2.4f, 0), (2.2f, 9), (3.8f, 10), (4.4f, 12), (4.8f, 12), (3, 13))
                .Painted(Palette.Glass, facet => facet.Center.Y is > 10.5f and < 11.5f)
                .Painted(Orange, facet => facet.Center.Y > 12.1f)
                .At(-3.5f, 0, 0)
    ).Blocking(Solid.Box(16, 5, 11));

    /// <summary>
    /// Hall's roof has 12 strips a side, numbered 0 to 23, and the second side is turned half
    /// round. Taking both 1 and 10 of each dozen therefore makes the orange strips meet at the
    /// ridge.
    /// </summary>
    public static readonly Prop Hangar = new Prop(
        "Hangar",
        () => Industry.Hall(Slate, strip => strip % 12 is 1 or 10 ? Orange : White.Shade(0.98f - strip % 2 * 0.03f))
    ).Boxed(0.8f);

    public static readonly Prop StartLine = new Prop("Start line", () => Chequer(11, 2, 2)).Decal(Heights.Boost);

    public static readonly Prop LandingTarget = new Prop(
        "Landing target",
        () => Flats.Hoop(Orange, 9, 0.9f, 32) + Flats.Hoop(Orange, 5.5f, 0.9f, 24, dashed: true) + Target(2.4f)
    ).Decal(Heights.Paving) with
    {
        Covers = true,
    };

    public static readonly Prop SkidPad = new Prop(
        "Skid pad",
        () => Flats.Hoop(Orange, 48, 1.2f, 64) + Flats.Hoop(Slate, 40, 0.7f, 64, dashed: true)
    ).Decal(Heights.Paving);

    /// <summary>Lettering on the ground.</summary>
    public static Prop Caption(string text, Paint paint, float height) =>
        new Prop($"Caption {text} {height}", () => Flats.Text(paint, text, height)).Decal(Heights.Paving) with
        {
            Covers = true,
        };

    /// <summary>The quartered disc that crash tests are measured by.</summary>
    private static Model Target(float radius) =>
        Patch(Orange, Contour.Circle(radius, 12))
            .Painted(Slate.Shade(0.6f), Zone.X(0) & Zone.Z(0), Zone.X(to: 0) & Zone.Z(to: 0));

    /// <summary>
    /// Squares are numbered row by row, and the parity of column plus row picks the paint. Halving
    /// with 2f keeps an even count centred. For 11 by 2 squares of 2 m, square 12 is column 1 of
    /// row 1: the sum is even, so it is dark, and it lands at x = -8, z = 1.
    /// </summary>
    private static Model Chequer(int across, int along, float size) =>
        Model.Of(
            across * along,
            i =>
                Flats
                    .Sheet((i % across + i / across) % 2 == 0 ? Slate.Shade(0.5f) : White, size, size)
                    .At((i % across - (across - 1) / 2f) * size, 0, (i / across - (along - 1) / 2f) * size)
        );
}
