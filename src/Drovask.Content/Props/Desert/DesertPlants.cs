/*
 * Grows the desert's plants from seeds: cacti, tufts, bushes, a dead tree and a palm. Variation
 * comes from arithmetic on the seed, from Noise or from Dice, so no state is kept between calls.
 * Tuft, Shrub and Column do the building for several of the props, while Any and Tuft also give
 * other code a bare model without a prop around it.
 */
using static Drovask.Content.Shapes;

namespace Drovask.Content;

/// <summary>What grows, or once grew, in the desert.</summary>
public static class DesertPlants
{
    private static readonly Paint Cactus = Paint.Matte(0x5E8C4A);
    private static readonly Paint Sage = Paint.Matte(0x8C9A5B);
    private static readonly Paint Straw = Paint.Matte(0xB8933F);
    private static readonly Paint Driftwood = Paint.Matte(0x7A5640);

    public static readonly Prop Saguaro = new Prop("Saguaro", 4, Column).As(Furniture.Breakable) with
    {
        SizeSpread = 0.2f,
    };
    public static readonly Prop Grass = new("Dry grass", 2, seed => Tuft(seed == 0 ? Straw : Sage, 6, 1.1f, seed));
    public static readonly Prop Bush = new("Sage bush", 4, Shrub) { SizeSpread = 0.3f };
    /// <summary>
    /// The second tuft is halved in width, so its blades stand steeper and fill the heart of the
    /// first. Its seed is shifted by 3 to keep the two from sharing the same irregularities.
    /// </summary>
    public static readonly Prop Agave = new(
        "Agave",
        2,
        seed =>
            Tuft(Paint.Matte(0x5F9578), 8, 2, seed)
            + Tuft(Paint.Matte(0x7FB08A), 5, 1.7f, seed + 3).Scaled(0.5f, 1.1f, 0.5f)
    )
    {
        SizeSpread = 0.25f,
    };

    /// <summary>
    /// Seeds 0, 1 and 2 give 2, 3 and 2 cacti, scaled 1, 0.78 and 0.56. The flower is added before
    /// scaling and so stays on the tip at every size.
    /// </summary>
    public static readonly Prop BarrelCactus = new(
        "Barrel cactus",
        3,
        seed =>
            Model.Of(
                2 + seed % 2,
                i =>
                    (
                        Lathe(Cactus, 6, (0.5f, -0.1f), (0.72f, 0.55f), (0.3f, 1.15f)).Varied(0.12f).Grounded()
                        + Cone(Paint.Matte(seed == 1 ? 0xF2D15C : 0xE8738F), 0.3f, 0.25f, 4).At(0, 1.15f, 0)
                    )
                        .Scaled(1 - i * 0.22f)
                        .At(i * 0.95f, 0, i % 2 * 0.7f)
            )
    )
    {
        SizeSpread = 0.25f,
    };

    public static readonly Prop DeadTree = new Prop(
        "Dead tree",
        3,
        seed =>
        {
            var dice = new Dice(seed);
            // A limb is built towards +x and turned last. The ranges do not overlap, so the tip is
            // always higher and farther out than the fork. Limbs are 90 degrees apart and stray by
            // up to 25, which leaves at least 40 between neighbours.
            Model Limb(int i)
            {
                (Vector3 fork, Vector3 tip) = (
                    V(dice.Range(1.4f, 2.2f), dice.Range(3.4f, 4.4f), 0),
                    V(dice.Range(2.6f, 3.8f), dice.Range(5f, 6.6f), 0.6f)
                );
                // The limb starts at 2.2, inside a trunk that ends at 2.6, which hides the joint.
                return (
                    Tube(Driftwood, 4, (V(0, 2.2f, 0), 0.42f), (fork, 0.27f), (tip, 0))
                    + Spike(Driftwood, fork, fork + V(0.6f, 1.5f, -1.5f), 0.2f, 3)
                ).Turned(yaw: i * 90 + dice.Range(-25f, 25));
            }
            return (Lathe(Driftwood, 5, (1, -0.3f), (0.55f, 0.7f), (0.48f, 2.6f)) + Model.Of(4, Limb))
                .Varied()
                .Grounded();
        }
    ).As(Furniture.Breakable) with
    {
        SizeSpread = 0.2f,
    };

    public static readonly Prop Palm = new Prop(
        "Palm",
        3,
        seed =>
        {
            // The trunk's end and the root of the fronds share this point; seed 2 puts it at (2.4,
            // 9, 0).
            Vector3 crown = V(1.2f + seed * 0.6f, 7 + seed, 0);
            // Eight fronds at 45 degrees close the circle. Odd ones bend lower, with tips at -1.9
            // instead of -1.2, so the crown has two tiers.
            Model Frond(int i) =>
                Flats
                    .Wisp(
                        Cactus.Shade(0.9f + i % 3 * 0.14f),
                        1.6f,
                        Bend(default, V(0, 1.6f - i % 2, 2.2f), V(0, -1.2f - i % 2 * 0.7f, 4.4f), 3)
                    )
                    .TwoSided()
                    .Turned(yaw: i * 45);
            return Tube(Palette.Wood, 0.4f, 5, Bend(V(0, -0.3f, 0), V(0, 4, 0), crown, 4)).Varied(0.1f)
                + Model.Of(8, Frond).At(crown);
        }
    ).Blocking(Solid.Post(0.5f, 6));

    /// <summary>Something small and green or dry, by number.</summary>
    public static Model Any(int seed) => seed % 2 == 0 ? Shrub(seed) : Tuft(Straw, 6, 1.3f, seed);

    /// <summary>Blades that splay from one root, seen only from above.</summary>
    public static Model Tuft(Paint paint, int blades, float length, int seed) =>
        Model
            .Of(
                blades,
                i =>
                {
                    // Reach and height add up to 1.3: a lean of 0.72 gives a tip 0.58 high, and a
                    // blade that leans farther stands lower.
                    float lean = 0.72f + Noise.Cell(i, 0, 0, seed) * 0.2f;
                    // The second Noise.Cell argument, 0, 1 or 2, keeps lean, shade and turn
                    // independent. Blades stray by up to 0.3 of their spacing, so they keep their
                    // order round the root.
                    return Face(
                            paint.Shade(1 + Noise.Cell(i, 1, 0, seed) * 0.12f),
                            V(-0.17f, 0, 0.05f),
                            V(0, 1.3f - lean, lean),
                            V(0.17f, 0, 0.05f)
                        )
                        .Turned(yaw: (i + Noise.Cell(i, 2, 0, seed) * 0.3f) * 360 / blades);
                }
            )
            .Scaled(length)
            .Grounded(0.7f);

    private static Model Shrub(int seed)
    {
        // Any passes even seeds, so those from zero up come out as Sage; the other two colours
        // show on Bush.
        Paint leaves = (seed % 4) switch
        {
            0 or 2 => Sage,
            1 => Paint.Matte(0x778A48),
            _ => Paint.Matte(0xA08648),
        };
        // The first clump stays in the middle. The others are moved out by 1 before the turn,
        // which swings them round it.
        return Model
            .Of(
                3,
                i =>
                    Lathe(leaves.Shade(1 + i * 0.07f), 5, (0.7f, -0.1f), (1, 0.55f), (0, 1.1f))
                        .Bottomless()
                        .Roughened(0.2f, seed + i)
                        .Scaled(1 - i * 0.2f)
                        .At(i == 0 ? 0 : 1, 0, 0)
                        .Turned(yaw: i * 110 + seed * 40)
            )
            .Grounded(0.65f);
    }

    private static Model Column(int seed)
    {
        // Gives 4.6, 5.3 or 6, and 4.6 again for seed 3.
        float height = 4.6f + seed % 3 * 0.7f;
        // Starts on the trunk's axis so that the joint is hidden, and ends at at + rise + 0.35.
        Model Arm(float at, float rise) =>
            Tube(
                Cactus,
                5,
                (V(0, at, 0), 0.36f),
                (V(1.25f, at + 0.15f, 0), 0.44f),
                (V(1.45f, at + rise, 0), 0.44f),
                (V(1.45f, at + rise + 0.35f, 0), 0.18f)
            );
        Model trunk = Lathe(Cactus, 6, (0.52f, -0.3f), (0.66f, height * 0.6f), (0.56f, height - 0.4f), (0.2f, height));
        // The third arm ends at 4.75, above the shortest trunk, so it grows on seed 2 alone, where
        // the trunk is 6 high.
        Model arms =
            Arm(1.7f, 1.6f)
            + Arm(2.5f, 1.3f).Turned(yaw: 170)
            + (seed == 2 ? Arm(3.2f, 1.2f).Turned(yaw: 80) : Model.Empty);
        return (trunk + arms).Varied(0.1f).Grounded(0.72f).Tinted((colour, _) => colour.Shade(1.12f));
    }
}
