/*
 * Builds the winter vegetation and timber from a few seeded shapes. Pine serves the sapling, the
 * grove, the thicket and Any, while Log serves the fallen log and the pile. Both draw on the
 * paints declared first, and snow comes from Snowscape.White. In the groups, a piece is first
 * moved off the axis and then turned, so that the turn swings it around the centre.
 */
using static Drovask.Content.Shapes;

namespace Drovask.Content;

/// <summary>The woods and what pokes through the snow.</summary>
public static class WinterPlants
{
    /// <summary>
    /// Pine wraps its seed into this array, but Shrub uses its own directly as the index.
    /// </summary>
    private static readonly Paint[] Needles = [Paint.Matte(0x2F5D56), Paint.Matte(0x3A6E5C), Paint.Matte(0x2C5560)];
    private static readonly Paint Bark = Paint.Matte(0x5E4234);
    private static readonly Paint Heartwood = Paint.Matte(0xE0B77E);

    /// <summary>Slight enough to smash through.</summary>
    public static readonly Prop Sapling = new Prop("Young pine", 3, seed => Pine(5 + seed * 0.6f, seed)).As(
        Furniture.Breakable
    ) with
    {
        SizeSpread = 0.2f,
    };

    /// <summary>Old trees that stand close together and stop a car.</summary>
    public static readonly Prop Grove = new Prop(
        "Pine grove",
        4,
        seed =>
            Pine(11, seed)
            + Model.Of(
                3 + seed % 2,
                i =>
                    Pine(7 + (i + seed) % 3 * 1.2f, seed + i + 1)
                        .At(3.7f, 0, 0)
                        .Turned(yaw: i * 360f / (3 + seed % 2) + seed * 30)
            )
    ).Blocking(Solid.Post(4.6f, 8)) with
    {
        SizeSpread = 0.15f,
        IsRound = true,
    };

    /// <summary>A thicket of about 26 by 16 m.</summary>
    public static readonly Prop Thicket = new Prop(
        "Pine thicket",
        3,
        seed =>
            Model.Of(
                13,
                i =>
                    Pine(11.5f - i * 0.35f + Noise.Cell(i, seed, 0), seed + i)
                        .At(
                            Quaternion.Euler(0, i * 137.5f + seed * 50, 0)
                                * Vector3.Forward
                                * MathF.Sqrt((i + 0.4f) / 13)
                                * V(11, 0, 6.4f)
                        )
            )
    ).Hulled(above: 4.5f);

    /// <summary>
    /// Striping comes first, then bone paint covers it wherever the height modulo 1.3 exceeds 0.35.
    /// Dark marks therefore survive only in short groups, such as 0 to 0.35 and 1.3 to 1.65. Three
    /// leaf clumps hang 1 off the trunk, and the last, at 5.9, sits on the axis to hide the tip.
    /// </summary>
    public static readonly Prop Birch = new Prop(
        "Birch",
        3,
        seed =>
            Cone(Palette.Bone, 0.34f, 6, 4, 0.12f)
                .Striped(Palette.Iron, 0.16f, V(0, 0.16f, 0))
                .Painted(Palette.Bone, facet => facet.Center.Y % 1.3f > 0.35f)
            + Model.Of(
                4,
                i =>
                    Lathe(Paint.Matte(i % 2 == 0 ? 0xD98A3A : 0xE5A94A), 5, (0.3f, -0.9f), (1.25f, 0), (0, 1.2f))
                        .Roughened(0.25f, seed + i)
                        .At(i == 3 ? 0 : 1, 3.8f + i * 0.7f, 0)
                        .Turned(yaw: i * 125 + seed * 40)
            )
    ).As(Furniture.Breakable) with
    {
        SizeSpread = 0.2f,
    };

    public static readonly Prop Reeds = new(
        "Reeds",
        2,
        seed => DesertPlants.Tuft(Paint.Matte(seed == 0 ? 0xB59A62 : 0x8A7A66), 6, 1.15f, seed)
    );

    /// <summary>
    /// Seed 2 is the red shrub, and the test for it comes before the lookup, so seeds 0 and 1 read
    /// Needles. A seed of 3 would run past the array's end, so a fourth variant needs its own
    /// paint.
    /// </summary>
    public static readonly Prop Shrub = new(
        "Juniper",
        3,
        seed =>
            Model.Of(
                2,
                i =>
                    Rock(seed == 2 ? Paint.Matte(0x9A4A3E) : Needles[seed], 1.1f - i * 0.35f, seed + i, 5)
                        .Topped(Snowscape.White, 26)
                        .At(i * 1.2f, 0, i * 0.4f)
            )
    )
    {
        SizeSpread = 0.3f,
    };

    /// <summary>
    /// Variant 0 shows cut wood and variant 1 is taller and snowed over. Sinking by 0.15 leaves
    /// 0.65 and 0.85 above the ground.
    /// </summary>
    public static readonly Prop Stump = new(
        "Stump",
        2,
        i =>
            Cone(Bark, 0.85f, 0.8f + i * 0.2f, 6, 0.6f)
                .Topped(i == 0 ? Heartwood : Snowscape.White, 10)
                .At(0, -0.15f, 0)
    )
    {
        SizeSpread = 0.25f,
    };

    /// <summary>
    /// Snow goes on after the log is laid down, so it lands on the side that then faces up.
    /// </summary>
    public static readonly Prop FallenLog = new Prop(
        "Fallen log",
        () => Log(7).At(0, 0.45f, 0).Topped(Snowscape.White, 15)
    ).As(Furniture.Breakable);

    /// <summary>
    /// Levels hold 4, 3 and 2 logs. Dividing by 2f keeps the half steps: level 0 starts at x =
    /// -1.875 and level 1 at -1.25, so each upper log rests over a gap. The noise slides logs
    /// lengthwise, and only the top level carries snow.
    /// </summary>
    public static readonly Prop LogPile = new Prop(
        "Log pile",
        () =>
            Model.Of(
                3,
                level =>
                    Model.Of(
                        4 - level,
                        i =>
                            Log(9)
                                .Topped(level == 2 ? Snowscape.White : Bark.Shade(1.25f), 15)
                                .At(
                                    (i - (3 - level) / 2f) * 1.25f,
                                    0.55f + level * 1.05f,
                                    Noise.Cell(i, level, 0) * 0.5f
                                )
                    )
            )
    ).Boxed();

    /// <summary>Something small and evergreen, by number.</summary>
    public static Model Any(int seed) => Pine(2.5f + seed % 3, seed);

    /// <summary>
    /// The ends are found by their vertical normals, so painting must come before the pitch that
    /// lays the log along z. Centring first makes it turn about its middle.
    /// </summary>
    private static Model Log(float length) =>
        Cylinder(Bark, 0.66f, length, 6)
            .Painted(Heartwood, facet => MathF.Abs(facet.Normal.Y) > 0.9f)
            .Centred()
            .Turned(pitch: 90);

    /// <summary>Tiers of dark needles, each under a cap of snow.</summary>
    private static Model Pine(float height, int seed)
    {
        // Tiers are made for a tree of height 1. Their feet stand at 0.12, 0.37 and 0.62, and the
        // last ends at 0.62 + 0.38 = 1, so the final scaling makes the tip equal the height asked
        // for.
        Model Tier(int i)
        {
            float radius = 0.3f - i * 0.075f;
            Contour Rim(float share, float dent) =>
                Contour.Star(radius * share, radius * share * dent, 4).Turned(i * 40 + seed * 25);
            // The snow limit of 0.19 is in the tier's own heights, so it must be applied before
            // the tier is raised. The lower skirt ends at 0.17 and stays green. A negative seed
            // would give a negative index here.
            return LoftUp(
                    Needles[seed % 3].Shade(0.95f + i * 0.12f),
                    (0, Rim(1.08f, 0.8f)),
                    (0.17f, Rim(0.56f, 0.95f)),
                    (0.38f, Rim(0, 1))
                )
                .Painted(Snowscape.White, facet => facet.Center.Y > 0.19f)
                .At(0, 0.12f + i * 0.25f, 0);
        }
        // The trunk starts 0.06 below the origin and ends at 0.14, just inside the lowest tier.
        // Scaling comes last so that both keep their proportions.
        return (Cone(Bark, 0.045f, 0.2f, 4, 0.04f).At(0, -0.06f, 0) + Model.Of(3, Tier)).Scaled(height);
    }
}
