/*
 * Builds the model of a city block bay by bay from a plan of bays, storeys, wall paint and seed.
 * Build makes a column for each bay; the column asks LevelOf how many storeys are left on it and
 * on its four neighbours, and from that picks a facade, bared rooms or nothing for each side and a
 * roof or a broken floor for the top. One dice per bay, seeded from the plan, is passed through
 * these methods, so the same plan gives the same building. The order of the rolls is therefore
 * part of the result: an added or moved roll changes what follows in that bay.
 */
using static Drovask.Content.Shapes;

namespace Drovask.Content;

/// <summary>A city building of square bays and storeys, whole or fallen in from one corner, with some windows still lit.</summary>
public sealed record Tenement(int Across, int Along, int Storeys, Paint Wall, int Seed)
{
    /// <summary>
    /// Facade writes half of this as 2 in its broken outline, so the two must change together.
    /// </summary>
    public const float Bay = 4;
    public const float Storey = 3.3f;

    private const float Thickness = 0.6f;
    private const float Parapet = 0.8f;

    public static readonly Paint DarkGlass = Paint.Shiny(0x1A2233);
    /// <summary>
    /// Other props and BareRooms pick from this by index, up to 3, so keep the order and the
    /// length.
    /// </summary>
    public static readonly Paint[] Lamplight =
    [
        .. new[] { 0xFFC860, 0xFFB347, 0xFFE09A, 0xF08A38 }.Select(Paint.Glowing),
    ];
    public static readonly Paint[] Striplight =
    [
        .. new[] { 0x9FE8F0, 0x5FB8D8, 0xD8F4FF, 0xFFE09A }.Select(Paint.Glowing),
    ];

    private static readonly Paint Felt = Paint.Matte(0x34333C);
    private static readonly Paint Boards = Paint.Matte(0x77665A);
    private static readonly Paint[] Wallpapers =
    [
        .. new[] { 0x6F8F8C, 0xA8946A, 0x8C6068, 0x8A8A90 }.Select(Paint.Matte),
    ];

    /// <summary>How many storeys the worst corner has lost.</summary>
    public float Collapse { get; init; }

    /// <summary>
    /// The chance, from 0 to 1, that a window is lit, rolled for each window.
    /// </summary>
    public float LitShare { get; init; } = 0.34f;

    /// <summary>Wide panes and cold light.</summary>
    public bool IsOffice { get; init; }

    public float Width => Across * Bay;
    public float Length => Along * Bay;
    /// <summary>
    /// The height as planned: it leaves out the parapet's extra 0.8 and takes no account of
    /// Collapse.
    /// </summary>
    public float Height => Storeys * Storey;

    private Paint Trim => Wall.Toward(Palette.Bone, 0.35f);

    /// <summary>The tops of walls catch the moon, which draws every building's outline in the dark.</summary>
    private Paint Coping => Wall.Toward(Color.White, 0.7f);

    public Model Build() =>
        (Model.Of(Across * Along, i => Column(i % Across, i / Across).At(CentreOf(i % Across, i / Across)))).Grounded(
            0.8f,
            Storey
        );

    /// <summary>
    /// Centres the plan on the origin: three bays across lie at -4, 0 and 4, four at -6, -2, 2 and
    /// 6. The 2f matters, as whole-number division would shift even counts by half a bay.
    /// </summary>
    private Vector3 CentreOf(int x, int z) => V((x - (Across - 1) / 2f) * Bay, 0, (z - (Along - 1) / 2f) * Bay);

    /// <summary>The storeys left standing on a bay, or -1 outside the building.</summary>
    private int LevelOf(int x, int z)
    {
        // Column relies on -1 being different from 0: outside the plan a side gets a facade, while
        // a bay that has fallen to 0 leaves its neighbour's rooms bare.
        if (x < 0 || z < 0 || x >= Across || z >= Along)
            return -1;

        // The seed's remainder by 3 picks the corner: 0 gives (0, 0), 1 the far corner on both
        // axes, and 2 the far end of x at z 0.
        var worst = new Vector2(Seed % 3 == 0 ? 0 : Across - 1, Seed % 3 == 1 ? Along - 1 : 0);
        // This is 1 at the worst corner and falls with distance, below 0 at the far corner of a
        // large square plan, which the clamp below absorbs. Leaving noise aside, with Collapse 4
        // on five by five bays, a bay two away has 1 - 2 / 5 = 0.6 and loses 2.4, cut to 2
        // storeys.
        float nearness = 1 - Vector2.Distance(new Vector2(x, z), worst) / MathF.Max(Across, Along);
        int lost = (int)(Collapse * (nearness + Noise.Cell(x, 0, z, Seed) * 0.22f));
        return Math.Clamp(Storeys - lost, 0, Storeys);
    }

    private Model Column(int x, int z)
    {
        var dice = new Dice(Seed * 977 + z * 31 + x);
        int level = LevelOf(x, z);
        // The order has to match the turns in Side, where each step of 90 degrees leads on from -z
        // to -x, +z and +x.
        int[] neighbours = [LevelOf(x, z - 1), LevelOf(x - 1, z), LevelOf(x, z + 1), LevelOf(x + 1, z)];
        Model Side(int side) =>
            (neighbours[side] < 0 ? Facade(level, dice) : BareRooms(neighbours[side], level, dice))
                .At(0, 0, -Bay / 2)
                .Turned(yaw: side * 90);
        // No neighbour can stand higher than Storeys, so a minimum equal to level means that all
        // four are at full height.
        Model top = level == Storeys ? Roof(dice, isInner: neighbours.Min() == level) : BrokenFloor(dice);
        return Model.Of(4, Side) + top.At(0, level * Storey + 0.1f, 0);
    }

    private Model Facade(int level, Dice dice)
    {
        float height = level * Storey;
        // On a broken wall each call rolls a new height, which makes the ragged edge. On a whole
        // one it returns the same value each time. A bay with no storeys left keeps a stump of at
        // least 1.2.
        float Crest() => height + (level == Storeys ? Parapet : dice.Range(level == 0 ? 1.2f : 0.3f, Storey));
        Contour outline =
            level == Storeys
                ? Contour.Rectangle(Bay, Crest()).At(0, Crest() / 2)
                : Contour.Of((-2, 0), (2, 0), (2, Crest()), (0.7f, Crest()), (-0.4f, Crest()), (-2, Crest()));
        // Moving the wall in by half its thickness puts its outer face on the bay's edge, level
        // with the windows' origin. Whole walls lose their end faces, which at a corner would
        // share a plane with the next wall's outer face.
        return FrontProfile(Wall.Shade(dice.Range(0.94f, 1.05f)), outline, Thickness)
                .Topped(Coping, 70)
                .Without(facet => level == Storeys && MathF.Abs(facet.Normal.X) > 0.9f)
                .At(0, 0, Thickness / 2)
            + Model.Of(
                level,
                storey =>
                    (Window(dice) + Masonry.Pane(Trim, Bay, 0.28f).At(0, Storey - 0.28f, 0)).At(0, storey * Storey, 0)
            );
    }

    private Model Window(Dice dice)
    {
        // Boards come only to unlit windows outside offices, so at the default share about 0.66 *
        // 0.25, or one in six, is boarded up.
        bool lit = dice.Chance(LitShare);
        Paint glass = lit ? dice.Pick(IsOffice ? Striplight : Lamplight) : DarkGlass.Shade(dice.Range(0.7f, 1.5f));
        Model panes = Masonry.Pane(glass, IsOffice ? 1.6f : 0.95f, 1.7f, 0.08f).Spread(2, x: IsOffice ? 1.76f : 1.1f);
        Model dressing =
            IsOffice ? Model.Empty
            : !lit && dice.Chance(0.25f)
                ? Masonry.Pane(Palette.Wood, 2.6f, 0.4f, 0.14f).Turned(roll: dice.Range(-30f, 30)).At(0, 0.7f, 0)
            : Masonry.Pane(Trim, 2.5f, 0.22f, 0.1f).At(0, -0.22f, 0);
        return (panes + dressing).At(0, 0.9f, 0);
    }

    /// <summary>The inner walls that a fallen neighbour has left open to the air.</summary>
    private static Model BareRooms(int from, int to, Dice dice) =>
        Model.Of(
            Math.Max(0, to - from),
            i =>
                (
                    Masonry.Pane(dice.Pick(Wallpapers), Bay, Storey, 0)
                    + Masonry.Pane(Palette.Concrete, Bay, 0.4f).At(0, Storey - 0.3f, 0)
                    + Masonry
                        .Pane(dice.Chance(0.3f) ? Lamplight[3] : Masonry.Dark, 1.1f, 2.2f)
                        .At(dice.Range(-1f, 1), 0, 0)
                ).At(0, (from + i) * Storey, 0)
        );

    /// <summary>
    /// Rolls above 1 fall through to rubble, which makes it the most common result.
    /// </summary>
    private Model BrokenFloor(Dice dice) =>
        Flats.Sheet(Boards.Shade(dice.Range(0.7f, 1)), Bay, Bay)
        + dice.Range(0, 4) switch
        {
            0 => Rock(Wall.Shade(0.85f), 1.7f, Seed, 5).Scaled(1, 0.6f, 1),
            1 => Beam(Palette.Rust, V(-1.6f, 0, -1), V(1.5f, 2.2f, 1.2f), 0.35f, 0.35f)
                .Turned(yaw: dice.Range(0f, 360)),
            _ => Masonry.Rubble(Wall, 1.5f, 2, dice.Range(0, 99)),
        };

    /// <summary>
    /// The water butt, stair head and skylight are kept for inner bays, away from edges and
    /// collapsed parts. A building less than three bays wide or long has no inner bay and gets none
    /// of them.
    /// </summary>
    private Model Roof(Dice dice, bool isInner)
    {
        Model felt = Flats.Sheet(Felt.Toward(Wall, 0.18f).Shade(dice.Range(0.9f, 1.08f)), Bay, Bay);
        return !isInner
            ? felt
                + dice.Range(0, 8) switch
                {
                    0 => Masonry.Vent(),
                    1 => CityFittings.Aerial(),
                    2 or 3 => Patch(Felt.Toward(Wall, 0.18f).Shade(0.72f), Flats.Blob(1.6f, Seed, 7, 0.5f))
                        .At(0, 0.03f, 0),
                    _ => Model.Empty,
                }
            : felt
                + dice.Range(0, 11) switch
                {
                    0 or 1 => Masonry.Vent(),
                    2 => CityFittings.WaterButt(),
                    3 => CityFittings.StairHead(Wall),
                    4 => CityFittings.Skylight(dice.Pick(IsOffice ? Striplight : Lamplight)),
                    5 => CityFittings.Aerial(),
                    6 => Patch(Palette.Charcoal, Flats.Blob(2, Seed, 8, 0.5f)).At(0, 0.03f, 0),
                    _ => Model.Empty,
                };
    }
}
