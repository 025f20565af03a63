/*
 * Makes a family of rock props, from pebbles to an arch, that share the strata, cover and growth
 * given to the constructor. The properties describe the props, and the private methods supply the
 * parts: Table lofts flat-topped rocks, Banded paints beds by height, Stone and Chip make single
 * rocks, and Scree lays chips round a foot. Shapes follow from the seed, so a variant comes out
 * the same each time. Strata needs at least three entries, because Stone picks among the first
 * three.
 */
using static Drovask.Content.Shapes;

namespace Drovask.Content;

/// <summary>Rocks from pebbles to mesas, in the colours of one kind of stone.</summary>
/// <param name="strata">The beds of a cliff, from the bottom up.</param>
/// <param name="cover">What lies on top and round the foot: sand or snow.</param>
/// <param name="growth">Plants for the top of a mesa, by number.</param>
public sealed class Rocks(string name, Paint[] strata, Paint cover, Func<int, Model> growth)
{
    /// <summary>
    /// Two chips for seed 0 and three for seed 1, with radii of 0.5, 0.38 and 0.26. Multiplying the
    /// seed by 5 keeps the chips of one variant from repeating those of the other.
    /// </summary>
    public Prop Pebbles =>
        new(
            $"{name} pebbles",
            2,
            seed =>
                Model
                    .Of(2 + seed, i => Chip(0.5f - i * 0.12f, seed * 5 + i).At(i * 0.75f, 0, i % 2 * 0.6f))
                    .Tinted(Dusty)
        );

    /// <summary>Low enough to drive over.</summary>
    public Prop Stones =>
        new(
            $"{name} stones",
            4,
            seed =>
                Model
                    .Of(
                        3 + seed % 2,
                        i =>
                            Stone(1.15f - i * 0.22f, seed * 7 + i)
                                .Scaled(1, 0.5f, 1)
                                .At(i == 0 ? 0 : 1.7f, 0, 0)
                                .Turned(yaw: i * 100)
                    )
                    .Tinted(Dusty)
        )
        {
            SizeSpread = 0.3f,
        };

    /// <summary>
    /// Two lesser stones, of radius 2 and 1.5, lean on the big one 75 degrees apart. The height
    /// factor runs 0.95, 1.15, 1.35 and then starts again. Scree is added after Topped, so the
    /// chips keep the colour of their stratum and get no cover.
    /// </summary>
    public Prop Boulders =>
        new Prop(
            $"{name} boulders",
            5,
            seed =>
                (
                    Stone(3.2f, seed, 7).Scaled(1.15f, 0.95f + seed % 3 * 0.2f, 0.9f)
                    + Model.Of(2, i => Stone(2 - i * 0.5f, seed * 3 + i).At(2.9f, 0, 0).Turned(yaw: seed * 50 + i * 75))
                )
                    .Topped(cover, 24)
                    .Grounded(0.75f) + Scree(Flats.Blob(5.6f, seed), 6, 0.55f, seed)
        ).Hulled(0.8f) with
        {
            SizeSpread = 0.25f,
        };

    /// <summary>A pillar with a slab balanced on it.</summary>
    public Prop Hoodoos =>
        new Prop(
            $"{name} hoodoo",
            3,
            seed =>
            {
                // Levels are fractions of the height, so a taller pillar keeps its form: at 8 m
                // the neck is thinnest at 6.4 and the slab juts out at 6.88. The foot starts 1 m
                // below ground. Banding follows the roughening because it goes by where the facets
                // end up.
                Model Pillar(float height, int i) =>
                    Banded(
                            Lathe(
                                    strata[0],
                                    6,
                                    (3, -1),
                                    (2.2f, 0.2f * height),
                                    (1.9f, 0.42f * height),
                                    (1.3f, 0.62f * height),
                                    (1.2f, 0.8f * height),
                                    (2.3f, 0.86f * height),
                                    (2, height),
                                    (0, 1.04f * height)
                                )
                                .Roughened(0.3f, i),
                            height
                        )
                        .Topped(cover, 24);
                // The second pillar is about 8 * 0.62 = 5 m tall. Its seed is 5 higher, which
                // keeps it from being a small copy of any first pillar, whose seeds are 0 to 2.
                return (Pillar(8 + seed, seed) + Pillar(8, seed + 5).Scaled(0.62f).At(3.4f, 0, 1))
                        .Varied(0.05f)
                        .Grounded(0.8f) + Scree(Flats.Blob(5.5f, seed).At(1, 0), 7, 0.7f, seed);
            }
        ).Hulled(0.8f) with
        {
            SizeSpread = 0.15f,
        };

    /// <summary>
    /// Heights run from 6.5 to 9.5 m. Adding 40 to the seed keeps the outlines apart from those of
    /// the mesas, which use 0 to 3 and 20 to 23.
    /// </summary>
    public Prop Buttes =>
        new Prop($"{name} butte", 4, seed => Table(10.5f, 8, 6.5f + seed, seed + 40, 11)).Hulled(1.4f) with
        {
            SizeSpread = 0.12f,
        };

    /// <summary>About 56 by 40 m, and low enough not to hide a car behind it for long.</summary>
    public Prop Mesas =>
        new Prop(
            $"{name} mesa",
            4,
            seed =>
                Table(28, 20, 10, seed, 26)
                + Table(11 + seed, 8, 4.2f, seed + 20, 12).Turned(yaw: seed * 50).At(7 - 5 * seed, 10.6f, 2)
        ).Hulled(1.4f);

    /// <summary>Wide enough to drive through, along z.</summary>
    public Prop Arch =>
        new Prop(
            $"{name} arch",
            () =>
                Banded(
                        Tube(
                                strata[0],
                                6,
                                (V(-16, -2, 0), 5.6f),
                                (V(-15, 3, 0), 4.4f),
                                (V(-13, 7.5f, 0), 3.2f),
                                (V(-8, 11, 0.5f), 2.4f),
                                (V(-1, 12.4f, 0), 1.9f),
                                (V(7, 11.6f, -0.5f), 2.2f),
                                (V(12.5f, 8, 0), 3.3f),
                                (V(15, 3, 0), 4.2f),
                                (V(16, -2, 0), 5.8f)
                            )
                            .Roughened(0.5f),
                        15
                    )
                    .Topped(cover, 22)
                    .Varied(0.06f)
                    .Grounded(0.8f) + Scree(Flats.Blob(6.5f, 1).At(16, 0), 8, 0.9f, 1).Mirrored()
        ).Blocking(Solid.Post(4.4f, 9, -15.3f), Solid.Post(4.4f, 9, 15.3f));

    /// <summary>
    /// Each read makes new props, here and in the properties it gathers, so keep the array instead
    /// of reading it again for each use.
    /// </summary>
    public Prop[] All => [Pebbles, Stones, Boulders, Hoodoos, Buttes, Mesas, Arch];

    /// <summary>
    /// A flat-topped rock for buttes and for both tiers of a mesa. It stacks shrunken copies of one
    /// outline, paints them, then adds scree at the foot and stones and plants on top.
    /// </summary>
    private Model Table(float halfWidth, float halfLength, float height, int seed, int corners)
    {
        // Noise is sampled on the unit outline, before it is stretched, so the form doesn't depend
        // on the size. Every second point is drawn in by 0.06, which gives the cliff its
        // buttresses.
        Contour plan = new(
            Flats
                .Blob(1, seed, corners, 0.1f)
                .Points.Select(
                    (point, i) =>
                        point
                        * new Vector2(halfWidth, halfLength)
                        * (1 + Noise.Smooth(point.X * 1.4f, point.Y * 1.4f, seed) * 0.17f - i % 2 * 0.06f)
                )
        );
        // Moves the outline in by the same distance on both axes; a negative number moves it out.
        // For 28 by 20, In(3) scales by 0.89 and 0.85. The distance must stay below both half
        // sizes, or the outline turns inside out.
        Contour In(float metres) => plan.Scaled(1 - metres / halfWidth, 1 - metres / halfLength);
        // Rings run from the bottom up. They flare into a foot below ground, step back at 0.42 to
        // 0.46 of the height, and jut out by 0.3 at the rim. The last ring has no size and closes
        // the top, while the underside is left open.
        Model cliff = LoftUp(
                strata[0],
                (-2, In(-4.5f)),
                (0.17f * height, In(-0.6f)),
                (0.42f * height, In(0)),
                (0.46f * height, In(0.9f)),
                (0.68f * height, In(1.1f)),
                (0.84f * height, In(1.5f)),
                (height, In(1.2f)),
                (height + 0.3f, In(3)),
                (height + 0.45f, plan.Scaled(0.62f).Turned(6)),
                (height + 0.45f, plan.Scaled(0.3f)),
                (height + 0.5f, plan.Scaled(0))
            )
            .Bottomless()
            .Roughened(0.22f, seed);
        // Later paint covers earlier, so the beds come first. Cover then goes on facets near the
        // top that tilt less than about 37 degrees, and a half blend goes on the lowest tenth.
        Model painted = Banded(cliff, height)
            .Painted(cover, facet => facet.Center.Y > height - 0.2f && facet.Normal.Y > 0.8f)
            .Painted(cover.Toward(strata[0], 0.5f), facet => facet.Center.Y < 0.1f * height);

        // One dice serves everything on top, so the order of draws matters: a stone takes two
        // numbers and a plant one. An extra draw changes all that follow it.
        var dice = new Dice(seed);
        // Steps of 137 degrees spread the items round without lining them up. They stay within
        // 0.72 of the half sizes, clear of the rim. Every third is a stone; the others are plants.
        Model OnTop(int i) =>
            (i % 3 == 0 ? Stone(dice.Range(0.6f, 1.5f), i) : growth(i + seed)).At(
                V(halfWidth, 0, halfLength)
                    * (Quaternion.Euler(0, i * 137, 0) * Vector3.Forward)
                    * dice.Range(0.2f, 0.72f)
                    + V(0, height + 0.3f, 0)
            );
        // The number of items grows with the area: 28 * 20 / 22 gives 25, plus 1 is 26, and a
        // butte gets 4. The added one means that no top is bare. Scree lies 3 m out, where the
        // flared foot has already gone below ground.
        return painted.Varied(0.03f, seed)
            + Scree(In(-3), corners, 0.55f + halfWidth / 35, seed)
            + Model.Of((int)(halfWidth * halfLength / 22) + 1, OnTop);
    }

    /// <summary>What a car drives over is paler than what stops it.</summary>
    private Color Dusty(Color colour, Vector3 _) => Color.Lerp(colour, cover.Color, 0.3f);

    /// <summary>
    /// Gives each facet the bed at the height of its centre. With four beds and a height of 10, a
    /// centre at 6 gives 2.4, so bed 2. The clamp is needed because rocks reach below 0 and above
    /// their nominal height.
    /// </summary>
    private Model Banded(Model rock, float height) =>
        rock.Painted(facet => strata[Math.Clamp((int)(facet.Center.Y / height * strata.Length), 0, strata.Length - 1)]);

    /// <summary>
    /// Spreads the chips over the points of the outline. Multiplying before dividing keeps the
    /// steps even: 6 chips on 14 points take 0, 2, 4, 7, 9 and 11. With more chips than points,
    /// some share a place.
    /// </summary>
    private Model Scree(Contour round, int count, float size, int seed) =>
        Model.Of(
            count,
            i =>
                Chip(size * (1 + Noise.Cell(i, 1, 0, seed) * 0.5f), seed + i)
                    .At(
                        round.Points[i * round.Points.Count / count].X,
                        0,
                        round.Points[i * round.Points.Count / count].Y
                    )
        );

    /// <summary>
    /// Only the first three beds are used. The seed must not be negative, since the remainder would
    /// be negative too and fall outside the array.
    /// </summary>
    private Model Stone(float radius, int seed, int sides = 5) => Rock(strata[seed % 3], radius, seed, sides);

    /// <summary>
    /// Shaped at unit size and scaled last, so roughness and depth follow the radius: a chip of 0.5
    /// sinks by 0.05, which hides its open underside.
    /// </summary>
    private Model Chip(float radius, int seed) =>
        Cone(strata[seed % strata.Length], 1, 0.7f, 4, 0.5f)
            .Bottomless()
            .Roughened(0.2f, seed)
            .Turned(yaw: seed * 37)
            .At(0, -0.1f, 0)
            .Scaled(radius);
}
