/*
 * Builds flat marks, most of them varied by a seed that drives Dice or Noise. Marks for open
 * ground use Landscape tones and end in Shading, while marks for roads use paints of their own and
 * end in Decal with a height. Splash, Crack and TwinLines hold the shapes that several marks
 * share, with paint and size passed in. Where layers overlap, Flats.Stack takes them from the
 * bottom up, so the order of its arguments decides what is seen.
 */
using static Drovask.Content.Shapes;

namespace Drovask.Content;

/// <summary>Marks on the ground and on roads.</summary>
public static class Decals
{
    // Tones for decals that shade the ground they lie on, whatever its colour.
    private static readonly Paint Crest = Landscape.Tone(0.2f);
    private static readonly Paint Hollow = Landscape.Tone(-0.26f);
    private static readonly Paint Fissure = Landscape.Tone(-0.75f);

    /// <summary>
    /// A fixed colour rather than a tone, for the marks that lie on asphalt.
    /// </summary>
    private static readonly Paint Tar = Paint.Matte(0x433C3C);

    /// <summary>Wind ripples, running from left to right.</summary>
    public static readonly Prop Ripples = new Prop(
        "Ripples",
        5,
        seed =>
        {
            // The count of ripples is drawn first, then each ripple's half length, bend and
            // sideways shift. Changing that order reshapes all the variants.
            var dice = new Dice(seed);
            return Model.Of(
                dice.Range(3, 6),
                i =>
                {
                    float half = dice.Range(1.8f, 3.6f);
                    // The middle point is always pushed toward +z, by 0.5 to 1.2, so the ripples
                    // of one patch bow the same way.
                    Vector3[] line = Bend(
                        V(-half, 0, 0),
                        V(dice.Range(-1f, 1), 0, dice.Range(0.5f, 1.2f)),
                        V(half, 0, 0),
                        3
                    );
                    // A light line and a dark one 0.3 beside it read as a ridge with its shadow.
                    // Ripples follow each other 1.35 apart, from z = -2.5 on.
                    return (Flats.Wisp(Crest, 0.36f, line) + Flats.Wisp(Hollow, 0.3f, line).At(0, 0, 0.3f)).At(
                        dice.Range(-1.3f, 1.3f),
                        0,
                        i * 1.35f - 2.5f
                    );
                }
            );
        }
    ).Shading() with
    {
        SizeSpread = 0.25f,
    };

    public static readonly Prop Cracks = new Prop("Cracks", 4, seed => Crack(Fissure, seed, 0.3f)).Shading() with
    {
        SizeSpread = 0.4f,
    };

    /// <summary>A spread of gravel or crust, a shade darker or lighter than what is round it.</summary>
    public static readonly Prop Speckles = new Prop(
        "Speckles",
        4,
        seed =>
            Model
                .Of(
                    9,
                    i =>
                        Patch(
                                Landscape.Tone(seed == 0 ? 0.18f : -0.16f - i % 3 * 0.09f),
                                Flats.Blob(0.95f - i * 0.085f, seed + i, 5)
                            )
                            .At(MathF.Sqrt(i) * 1.35f, 0, 0)
                            .Turned(yaw: i * 137 + seed * 40)
                )
                .Scaled(1.25f, 1, 0.8f)
    ).Shading() with
    {
        SizeSpread = 0.35f,
    };

    /// <summary>Dried mud, curled into plates.</summary>
    public static readonly Prop Plates = new Prop(
        "Mud plates",
        4,
        seed =>
        {
            // The distance between the centres of neighbouring plates.
            const float Pitch = 1.7f;
            Model Plate(int x, int z)
            {
                // Rows are 0.866 of the pitch apart, half the root of 3, and each is shifted by
                // half a plate. The neighbours (1, 0) and (0, 1) land at (1.7, 0) and (0.85,
                // 1.47), both 1.7 from the middle.
                Vector3 middle = V((x + z / 2f) * Pitch, 0, z * Pitch * 0.866f);
                // A hexagon whose corners lie 0.577 of the pitch from its centre, one over the
                // root of 3, just meets its six neighbours.
                Vector3[] corners =
                [
                    .. Enumerable
                        .Range(0, 6)
                        .Select(i => middle + Quaternion.Euler(0, i * 60, 0) * Vector3.Forward * Pitch * 0.577f),
                ];
                // The shift depends on where a corner is and not on which plate owns it, so plates
                // that share a corner move it alike and stay joined.
                corners = Array.ConvertAll(
                    corners,
                    corner =>
                        corner
                        + Noise.Smooth(corner.X, corner.Z, seed) * V(0.4f, 0, 0)
                        + Noise.Smooth(corner.Z, corner.X, seed + 9) * V(0, 0, 0.4f)
                );
                // Noise added to the distance gives the patch a ragged edge. A plate 1.7 out is
                // dropped only if its noise is above 0.94, while one 3.4 out stays only if it is
                // at or below -0.125. The light face is drawn in by 16 percent, and the dark one
                // shows round it as a crack.
                return Noise.Cell(x, 0, z, seed) * 1.6f + middle.Length() > 3.2f
                    ? Model.Empty
                    : Flats.Stack(
                        Face(Landscape.Tone(-0.45f), corners),
                        Face(
                            Landscape.Tone(0.1f),
                            Array.ConvertAll(corners, corner => Vector3.Lerp(corner, middle, 0.16f))
                        )
                    );
            }
            // Columns and rows run from -2 to 2. The half shifts make this grid a slanted block,
            // and the distance test in Plate trims it toward a round patch.
            return Model.Of(25, i => Plate(i % 5 - 2, i / 5 - 2));
        }
    ).Shading() with
    {
        SizeSpread = 0.3f,
        Covers = true,
        IsRound = true,
    };

    /// <summary>The twin ruts of a car that passed long ago.</summary>
    public static readonly Prop OldTracks = new Prop(
        "Old tracks",
        3,
        seed => TwinLines(Hollow, 0.6f, 26, 5 + 3 * seed)
    ).Shading();

    /// <summary>
    /// Three layers, smaller and darker toward the middle. The second blob takes seed + 4 so that
    /// it does not repeat the outline of the first.
    /// </summary>
    public static readonly Prop Crater = new Prop(
        "Crater",
        2,
        seed =>
            Flats.Stack(
                Patch(
                    Hollow,
                    new Contour(
                        Contour
                            .Star(5, 3, 9)
                            .Points.Select((point, i) => point * (1 + Noise.Cell(i, 0, 0, seed) * 0.2f))
                    )
                ),
                Patch(Landscape.Tone(-0.6f), Flats.Blob(2.6f, seed)),
                Patch(Landscape.Tone(-1), Flats.Blob(1.5f, seed + 4))
            )
    ).Shading() with
    {
        SizeSpread = 0.3f,
    };

    public static readonly Prop OilStain = new Prop(
        "Oil stain",
        3,
        seed => Splash(Paint.Satin(0x4A3A38), 2, seed)
    ).Decal(Heights.OnRoad) with
    {
        SizeSpread = 0.4f,
    };
    /// <summary>
    /// Seeds 10 to 13 keep these shapes apart from those of Cracks, which uses 0 to 3. Scaling also
    /// thins the lines, from 0.26 to about 0.21.
    /// </summary>
    public static readonly Prop RoadCracks = new Prop(
        "Road cracks",
        4,
        seed => Crack(Tar, seed + 10, 0.26f).Scaled(0.8f)
    ).Decal(Heights.OnRoad);
    /// <summary>
    /// The swerve is -3, 0 or 3, which gives a bend to each side and a straight pair.
    /// </summary>
    public static readonly Prop SkidMarks = new Prop(
        "Skid marks",
        3,
        seed => TwinLines(Tar.Shade(1.12f), 0.55f, 18, 3 * seed - 3)
    ).Decal(Heights.OnRoad);

    /// <summary>
    /// The upper sheet is 0.3 smaller both ways, so 0.15 of tar shows along each edge. The lengths
    /// are 3.4, 4.9 and 6.4.
    /// </summary>
    public static readonly Prop RoadPatch = new Prop(
        "Road patch",
        3,
        seed =>
            Flats.Stack(
                Flats.Sheet(Tar, 3, 3.4f + seed * 1.5f),
                Flats.Sheet(Paint.Matte(seed == 1 ? 0x7A716C : 0x554E4D), 2.7f, 3.1f + seed * 1.5f)
            )
    ).Decal(Heights.OnRoad);

    /// <summary>Sand or snow blown onto a road from its right, thinning out toward the asphalt.</summary>
    public static Prop Drift(string name, Color colour, Color road) =>
        new Prop(
            name,
            4,
            seed =>
            {
                Model Fan(Color paint, float depth, float half)
                {
                    // The sine brings the reach to zero at both ends, so the drift tapers out
                    // along the road. Noise depends on t and the seed but not on the fan, so the
                    // edges of the three layers wander together.
                    float Reach(float t) =>
                        depth * MathF.Sin(t * MathF.PI) * (1 + 0.6f * Noise.Smooth(t * 6.5f, 0, seed));
                    // Seventeen points run from z = -half to half. A greater reach moves the point
                    // toward -x, onto the road, and a little along it.
                    IEnumerable<(float, float)> edge = Enumerable
                        .Range(0, 17)
                        .Select(i => (1.6f - Reach(i / 16f), (i / 8f - 1) * half + Reach(i / 16f) * 0.12f));
                    // The edge ends at +half, so the two closing points must go from + to -, or
                    // the outline would cross itself.
                    return Patch(paint, Contour.Of([.. edge, (2, half * 0.7f), (2, -half * 0.7f)]));
                }
                // The deepest and longest fan is closest to the road's colour and lies at the
                // bottom. The shorter ones above it come nearer to the full colour.
                return Flats.Stack(
                    Fan(Color.Lerp(colour, road, 0.84f), 4.8f + seed * 0.4f, 13),
                    Fan(Color.Lerp(colour, road, 0.5f), 3.4f + seed * 0.3f, 11),
                    Fan(colour, 2.2f + seed * 0.3f, 9)
                );
            }
        ).Decal(Heights.Drift);

    /// <summary>A puddle with drops round it.</summary>
    public static Model Splash(Paint paint, float radius, int seed) =>
        Patch(paint, Flats.Blob(radius, seed, 9, 0.55f).Chamfered(radius * 0.25f))
        + Model.Of(
            3,
            i =>
                Patch(paint, Flats.Blob(radius * 0.2f, seed + i, 7, 0.1f))
                    .At(radius * (1.2f + i * 0.1f), 0, 0)
                    .Turned(yaw: seed * 70 + i * 85)
        );

    /// <summary>Jagged lines that fork from the middle.</summary>
    public static Model Crack(Paint paint, int seed, float width)
    {
        var dice = new Dice(seed);
        // Branches head for 0, 120 and 240 degrees, each up to 40 off, so two of them stay at
        // least 40 degrees apart.
        Model Branch(int i)
        {
            float reach = dice.Range(0.7f, 1.3f);
            // Each branch starts 0.4 behind the middle, so the three cross there and leave no
            // hole, and it ends between 2.4 and 4.8 out. The points are drawn lazily, while Wisp
            // reads them, so reading the sequence twice would give two different lines.
            return Flats
                .Wisp(
                    paint,
                    width,
                    Enumerable
                        .Range(0, 5)
                        .Select(step => V(step == 0 ? 0 : dice.Range(-0.45f, 0.45f), 0, step * reach - 0.4f))
                )
                .Turned(yaw: i * 120 + dice.Range(-40f, 40));
        }
        return Model.Of(3, Branch);
    }

    /// <summary>
    /// The curve leaves and returns to its own axis, and swerve pulls its middle sideways. The
    /// second line is a copy moved 2.3 along x, so the gap is measured across the mark as a whole
    /// and not square to the bend.
    /// </summary>
    private static Model TwinLines(Paint paint, float width, float length, float swerve) =>
        Flats
            .Wisp(paint, width, Bend(V(0, 0, -length / 2), V(swerve, 0, 0), V(0, 0, length / 2), 9))
            .Spread(2, x: 2.3f);
}
