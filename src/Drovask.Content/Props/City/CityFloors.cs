/*
 * Makes the flat props that cover the city's ground and the marks that lie on it. Stack separates
 * overlapping sheets into layers, and Decal with a height from Heights sets where a finished prop
 * lies. Floor frames a given middle, from Quilt or Rough, with pavement, joints and kerb. Worn
 * ages road paint facet by facet, so long lines are built from short pieces that can vanish
 * singly.
 */
using static Drovask.Content.Flats;
using static Drovask.Content.Shapes;

namespace Drovask.Content;

/// <summary>The city's ground: streets, pavements, the floors of blocks, and what is painted or dropped on them.</summary>
public static class CityFloors
{
    private const float Width = CityGrid.StreetWidth;
    private const float Length = CityGrid.BlockSize;
    /// <summary>
    /// Floor takes this width off both sides, so the middle is 8 m smaller than the block and a
    /// block must be larger than that.
    /// </summary>
    private const float Pavement = 4;

    private static readonly Paint Asphalt = Paint.Matte(0x4E4F56);
    private static readonly Paint Slab = Paint.Matte(0x74747A);
    private static readonly Paint White = Paint.Matte(0xC8C8C0);
    private static readonly Paint Yellow = Paint.Matte(0xD8B040);

    /// <summary>Along z. The first has a dashed line, the second is an avenue with tram rails.</summary>
    public static readonly Prop Street = new Prop(
        "City street",
        2,
        i =>
        {
            // Eight bars cross the road, with a stop line behind them on one half. The half turn
            // in the stack below repeats both at the far end and puts the stop line on the
            // opposite lane.
            Model zebra = Worn(
                Sheet(White, 1, 3.4f).Spread(8, x: 2.05f).At(0, 0, Length / 2 - 2.4f)
                    + Sheet(White, 7.4f, 0.5f).At(4.3f, 0, Length / 2 - 5.6f)
            );
            // The edge line's pieces are as long as their spacing, 4.6 m, so they read as one line
            // until Worn drops some. The centre dashes are 3 m long every 6 m.
            Model lines =
                i == 0
                    ? Sheet(White, 0.36f, 3).Spread(8, z: 6)
                        + Sheet(White, 0.22f, 4.6f).Spread(10, z: 4.6f).At(6, 0, 0).Mirrored()
                    : Sheet(Yellow, 0.28f, 5).Spread(10, z: 5).Spread(2, x: 0.7f)
                        + Sheet(White, 0.3f, 2).Spread(9, z: 5).At(5.4f, 0, 0).Mirrored();
            // Order matters: asphalt, then gutters, then paint, then iron on top. A gutter's
            // centre is 0.35 m in from the edge, half its width, so it ends flush with the street.
            return Stack(
                Quilt(Asphalt, Width, Length, 6, 10, 0.05f),
                Sheet(Asphalt.Shade(0.66f), 0.7f, Length).At(Width / 2 - 0.35f, 0, 0).Mirrored(),
                Worn(lines) + zebra.Around(2),
                i == 0 ? Manhole().At(3, 0, 9) : TramRails(Length)
            );
        }
    ).Decal();

    /// <summary>
    /// The last variant is a yellow box 14 m square with crossed diagonals. A diagonal moved
    /// sideways by d loses 2d of length, hence the 7.2 m drop for each 3.6 m step: 19.6, 12.4 and
    /// 5.2. Mirrored adds the other direction.
    /// </summary>
    public static readonly Prop Crossing = new Prop(
        "City crossing",
        3,
        i =>
            Stack(
                Quilt(Asphalt, Width, Width, 4, 4, 0.05f),
                i switch
                {
                    0 => Manhole().At(2, 0, -3),
                    1 => Worn(Hoop(White, 5, 0.4f, 16, dashed: true)) + Manhole(),
                    _ => Worn(
                        Sheet(Yellow, 0.26f, 14).At(7, 0, 0).Around(4)
                            + Model
                                .Of(
                                    5,
                                    n =>
                                        Sheet(Yellow, 0.22f, 19.6f - MathF.Abs(n - 2) * 7.2f)
                                            .At((n - 2) * 3.6f, 0, 0)
                                            .Turned(yaw: 45)
                                )
                                .Mirrored()
                    ),
                }
            )
    ).Decal();

    /// <summary>
    /// The size passed to the builder is that of the middle, after the pavement has been taken off.
    /// </summary>
    public static readonly Prop Flags = Floor(
        "Flagstones",
        Length,
        size => Quilt(Slab.Shade(0.86f), size, size, 14, 14, 0.09f)
    );
    public static readonly Prop Tarmac = Floor(
        "Tarmac",
        Length,
        size => Quilt(Asphalt.Shade(1.08f), size, size, 8, 8, 0.06f)
    );
    public static readonly Prop Earth = Floor("Waste ground", Length, size => Rough(0x66584C, 0x54524E, size));
    public static readonly Prop Lawn = Floor("Lawn", Length, size => Rough(0x4C6A44, 0x646440, size));
    public static readonly Prop WideEarth = Floor(
        "Wide waste ground",
        CityGrid.QuarterSize,
        size => Rough(0x66584C, 0x54524E, size)
    );
    public static readonly Prop WideLawn = Floor(
        "Wide lawn",
        CityGrid.QuarterSize,
        size => Rough(0x4C6A44, 0x646440, size)
    );
    /// <summary>
    /// Twice as many slabs each way as Flags, since the quarter is wider.
    /// </summary>
    public static readonly Prop WideFlags = Floor(
        "Wide flagstones",
        CityGrid.QuarterSize,
        size => Quilt(Slab.Shade(0.86f), size, size, 28, 28, 0.09f)
    );

    /// <summary>A double row of ten parking bays, along x.</summary>
    public static readonly Prop Bays = new Prop(
        "Parking bays",
        () => Worn(Sheet(White, 0.24f, 6).Spread(11, x: 4).Spread(2, z: 6) + Sheet(White, 4, 0.24f).Spread(10, x: 4))
    ).Decal(Heights.Markings);

    /// <summary>
    /// The three hoops share a layer because their bands are apart: 7.3 to 8.7, 18.9 to 19.9 and
    /// 20.7 to 22.1. The middle one hides the edge of the 19 m disc.
    /// </summary>
    public static readonly Prop Rosette = new Prop(
        "Paved rosette",
        () =>
            Stack(
                Patch(Paint.Matte(0x8A7468), Contour.Circle(19, 24)),
                Patch(Slab.Shade(1.3f), Contour.Star(18, 8, 8)),
                Hoop(Slab.Shade(0.6f), 19.4f, 1)
                    + Hoop(Slab.Shade(1.3f), 21.4f, 1.4f, 48, dashed: true)
                    + Hoop(Paint.Matte(0x4F7478), 8, 1.4f)
            )
    ).Decal(Heights.Paving) with
    {
        Covers = true,
        IsRound = true,
    };

    /// <summary>
    /// The stroke starts at the centre and stops at (-7, 0) instead of closing. Its half turn draws
    /// the other half of the court and completes the centre line without painting it twice.
    /// </summary>
    public static readonly Prop Court = new Prop(
        "Ball court",
        () =>
            Stack(
                Sheet(Paint.Matte(0x84504A), 16, 22),
                Sheet(Paint.Matte(0x4A7070), 5, 5).At(0, 0, 7.5f).Around(2),
                Stroke(White, 0.24f, (0, 0), (7, 0), (7, 10), (-7, 10), (-7, 0)).Around(2)
                    + Hoop(White, 2.4f, 0.24f, 12)
            )
    ).Decal(Heights.Paving);

    /// <summary>Twenty metres of gravel walk, along x.</summary>
    public static readonly Prop Walk = new Prop(
        "Gravel walk",
        () => Quilt(Paint.Matte(0x8A8070), 20, 6, 5, 2, 0.06f)
    ).Decal(Heights.Paving) with
    {
        Covers = true,
    };

    /// <summary>Rainwater, with the night sky in it.</summary>
    public static readonly Prop Puddle = new Prop(
        "Puddle",
        3,
        seed =>
            Stack(
                    Patch(Asphalt.Shade(0.7f), Blob(2.5f, seed, 9, 0.4f)),
                    Patch(Paint.Satin(0x5A6478), Blob(2.1f, seed, 9, 0.4f)),
                    Wisp(Paint.Matte(0xA8BCD8), 0.2f, V(-0.9f, 0, 0.3f), V(0, 0, 0.4f), V(0.8f, 0, 0.3f))
                )
                .Scaled(1.3f, 1, 0.85f)
    ).Decal(Heights.OnRoad) with
    {
        SizeSpread = 0.4f,
    };

    /// <summary>
    /// Every sheet is lifted by one more Layer, so papers that land on each other don't flicker.
    /// Separate noise channels keep turn, x and z independent.
    /// </summary>
    public static readonly Prop Papers = new Prop(
        "Waste paper",
        4,
        seed =>
            Model.Of(
                4,
                n =>
                    Sheet(n == 0 ? Palette.Canvas.Shade(0.7f) : White.Shade(0.9f - n * 0.1f), 0.5f + n * 0.08f, 0.75f)
                        .Turned(yaw: Noise.Cell(n, seed, 0) * 90)
                        .At(Noise.Cell(n, seed, 1) * 2.4f, n * Layer, Noise.Cell(n, seed, 2) * 2.4f)
            )
    ).Decal(Heights.Boost);

    public static readonly Prop Cracks = new Prop(
        "City cracks",
        4,
        seed => Decals.Crack(Palette.Rubber, seed + 30, 0.24f).Scaled(0.8f)
    ).Decal(Heights.OnRoad);

    /// <summary>
    /// Blobs shrink from 5.8 to 2 so that a ring of each shows. Dark cracks go underneath and
    /// spread beyond them, glowing ones go last, over the pit.
    /// </summary>
    public static readonly Prop ShellHole = new Prop(
        "Shell hole",
        2,
        seed =>
            Stack(
                Decals.Crack(Palette.Rubber, seed + 5, 0.4f).Scaled(1.2f),
                Patch(Asphalt.Shade(0.78f), Blob(5.8f, seed + 2, 17, 0.35f)),
                Patch(Paint.Matte(0x7E6E60), Blob(4.4f, seed, 11)),
                Patch(Palette.Rubber, Blob(3.2f, seed + 1, 9)),
                Patch(Paint.Glowing(0x5A1E12), Blob(2, seed + 3, 9, 0.5f)),
                Decals.Crack(Paint.Glowing(0xF0701A), seed, 0.6f).Scaled(0.45f)
            )
    ).Decal(Heights.OnRoad);

    /// <summary>Faceted soil or grass, in drifts of two colours.</summary>
    public static Model Rough(int colour, int other, float width, float? length = null)
    {
        // The count is rounded down and the squares stretched to fit: a width of 20 gives four
        // squares of 5 m. A side shorter than this gives none.
        const float Cell = 4.5f;
        (int across, int along) = ((int)(width / Cell), (int)((length ?? width) / Cell));
        // Inner corners shift by noise times 0.3 of a square, but corners on the border keep to
        // it, so the outline stays straight. The result depends on x and z alone, so neighbouring
        // squares share corners and no cracks open.
        Vector3 Corner(int x, int z) =>
            V(
                ((x + (x % across == 0 ? 0 : Noise.Cell(x, 1, z) * 0.3f)) / across - 0.5f) * width,
                0,
                ((z + (z % along == 0 ? 0 : Noise.Cell(x, 2, z) * 0.3f)) / along - 0.5f) * (length ?? width)
            );
        Model Triangle(Vector3 a, Vector3 b, Vector3 c)
        {
            Vector3 centre = (a + b + c) / 3;
            // Noise below -0.3 gives the first colour, above 0.5 the second, and 0.1 an even mix.
            // Sampling at a thirteenth of the position spreads the drifts over several squares.
            float drift = Maths.SmoothStep(-0.3f, 0.5f, Noise.Smooth(centre.X / 13, centre.Z / 13, colour));
            return Face(
                Color.Lerp(Color.Hex(colour), Color.Hex(other), drift).Shade(1 + Noise.Offset(centre).X * 0.05f),
                a,
                b,
                c
            );
        }
        // Both triangles use the same diagonal and run round in the same direction, so they face
        // the same way.
        Model Square(int x, int z) =>
            Triangle(Corner(x, z), Corner(x, z + 1), Corner(x + 1, z + 1))
            + Triangle(Corner(x, z), Corner(x + 1, z + 1), Corner(x + 1, z));
        // Counts row by row: with four across, i = 6 is x = 2, z = 1.
        return Model.Of(across * along, i => Square(i % across, i / across));
    }

    /// <summary>A rectangle of patches, each in its own tone.</summary>
    public static Model Quilt(Paint paint, float width, float length, int across, int along, float tone) =>
        Sheet(paint, width / across, length / along)
            .Spread(across, x: width / across)
            .Spread(along, z: length / along)
            .Varied(tone);

    /// <summary>The floor of a block, with the pavement and kerb round it.</summary>
    private static Prop Floor(string name, float size, Func<float, Model> middle) =>
        new Prop(
            name,
            () =>
            {
                int slabs = (int)(size / Pavement);
                // The strip is one pavement width short and pushed to one end, so four turned
                // copies fill the ring without overlapping at the corners. For a size of 40 it is
                // 36 m long, from x = -16 to 20, in ten slabs of 3.6 m.
                Model side = Quilt(Slab, size - Pavement, Pavement, slabs, 1, 0.08f)
                    .At(Pavement / 2, 0, (size - Pavement) / 2);
                // Uses the strip's own start and slab length, so the lines fall on the slab edges.
                Model joints = Sheet(Slab.Shade(0.7f), 0.14f, Pavement)
                    .Repeated(slabs, x: (size - Pavement) / slabs)
                    .At(Pavement - size / 2, 0, (size - Pavement) / 2);
                Model kerb = Quilt(Slab.Shade(1.4f), size, 0.5f, slabs, 1, 0.1f).At(0, 0, size / 2 - 0.25f);
                // The middle and pavement don't overlap and can share a layer; joints and kerb lie
                // over them.
                return Stack(middle(size - 2 * Pavement) + side.Around(4), joints.Around(4), kerb.Around(4));
            }
        ).Decal();

    /// <summary>Paint that has faded in places and is gone in others.</summary>
    private static Model Worn(Model paint) =>
        paint
            .Without(facet => Noise.Offset(facet.Center).Y > 0.82f)
            .Painted(facet => facet.Paint.Toward(Asphalt, 0.25f + Noise.Offset(facet.Center).X * 0.25f));

    /// <summary>
    /// Rails at 1.75 and 3.65 m from the centre make one track, and mirroring adds the track on the
    /// other side.
    /// </summary>
    private static Model TramRails(float length) =>
        Sheet(Palette.Steel.Shade(0.8f), 0.16f, length).Spread(2, x: 1.9f).At(2.7f, 0, 0).Mirrored();

    /// <summary>
    /// The iron lid leaves a 0.22 m ring of the slab showing.
    /// </summary>
    private static Model Manhole() =>
        Stack(Patch(Slab, Contour.Circle(1.1f, 8)), Patch(Palette.Iron, Contour.Circle(0.88f, 8)));
}
