namespace Drovask.Content;

/// <summary>Paintwork for vehicles. It goes only onto the coat that it is told to cover, so glass and chrome stay clean.</summary>
public static class Markings
{
    // The seven bars of each digit: top, upper right, lower right, bottom, lower left, upper left, middle.
    private static readonly string[] Digits =
    [
        "abcdef",
        "bc",
        "abged",
        "abgcd",
        "fgbc",
        "afgcd",
        "afgedc",
        "abc",
        "abcdefg",
        "abfgcd",
    ];

    public static Contour Flame { get; } =
        Contour.Symmetric(
            (0.9f, 0),
            (1, -0.35f),
            (0.85f, -0.85f),
            (0.66f, -0.4f),
            (0.45f, -0.95f),
            (0.22f, -0.45f),
            (0, -1)
        );

    public static Contour Chevron { get; } = Contour.Symmetric((0, -0.1f), (1, -1), (1, -0.35f), (0, 0.55f));

    public static Contour Bolt { get; } =
        Contour.Of((0.35f, 1), (-0.55f, -0.15f), (-0.08f, -0.15f), (-0.35f, -1), (0.55f, 0.2f), (0.08f, 0.2f));

    extension(Model model)
    {
        /// <summary>Nose to tail, between two distances either side of the centre line.</summary>
        public Model Stripes(Paint paint, Paint coat, float from, float to) =>
            model.Painted(
                paint,
                (from == 0 ? [Zone.X(-to, to)] : new[] { Zone.X(from, to), Zone.X(-to, -from) }).Select(zone =>
                    zone.Over(coat)
                )
            );

        /// <summary>All the way round, between two heights.</summary>
        public Model Belt(Paint paint, Paint coat, float from, float to) =>
            model.Painted(paint, Zone.Y(from, to).Over(coat));

        /// <summary>Over the top and down both sides, between two places along the length.</summary>
        public Model Sash(Paint paint, Paint coat, float from, float to) =>
            model.Painted(paint, Zone.Z(from, to).Over(coat));

        public Model OnTop(Paint paint, Paint coat, params IEnumerable<Contour> shapes) =>
            model.Painted(paint, shapes.SelectMany(Zone.FromAbove).Select(zone => zone.Over(coat)));

        public Model OnSides(Paint paint, Paint coat, params IEnumerable<Contour> shapes) =>
            model.Painted(paint, shapes.SelectMany(Zone.FromSides).Select(zone => zone.Over(coat)));

        /// <summary>A racing number on a white disc, to be read from above.</summary>
        public Model Numbered(int digit, Paint coat, float z, float radius) =>
            model
                .OnTop(Palette.Bone, coat, Contour.Circle(radius).At(0, z))
                .OnTop(Palette.Charcoal, Palette.Bone, Digits[digit].Select(bar => Bar(bar).Scaled(radius).At(0, z)));

        /// <summary>The seams and handle of a door on each side.</summary>
        public Model Doors(Paint coat, float back, float front, float handleHeight) =>
            model
                .OnSides(
                    coat.Shade(0.55f),
                    coat,
                    Contour.Rectangle(0.035f, 4).At(back, 1),
                    Contour.Rectangle(0.035f, 4).At(front, 1)
                )
                .OnSides(Palette.Chrome, coat, Contour.Rectangle(0.22f, 0.06f).At(back + 0.22f, handleHeight));

        /// <summary>The dark hollows behind the wheels.</summary>
        public Model WheelWells(Paint coat, params Axle[] axles) =>
            model.OnSides(
                Palette.Charcoal,
                coat,
                axles.Select(a => Contour.Circle(a.Tyre.Radius * 1.2f, 6).At(a.Z, a.Tyre.Radius))
            );
    }

    /// <summary>The dark squares of a chequered band, centred on the origin.</summary>
    public static IEnumerable<Contour> Chequers(int columns, int rows, float size, float x, float y) =>
        from column in Enumerable.Range(0, columns)
        from row in Enumerable.Range(0, rows)
        where (column + row) % 2 == 0
        select Contour
            .Rectangle(size, size)
            .At(x + (column - (columns - 1) / 2f) * size, y + (row - (rows - 1) / 2f) * size);

    private static Contour Bar(char bar) =>
        bar is 'a' or 'g' or 'd'
            ? Contour
                .Rectangle(0.8f, 0.24f)
                .At(
                    0,
                    bar == 'a' ? 0.5f
                        : bar == 'd' ? -0.5f
                        : 0
                )
            : Contour
                .Rectangle(0.24f, 0.74f)
                .At(bar is 'b' or 'c' ? 0.28f : -0.28f, bar is 'b' or 'f' ? 0.25f : -0.25f);
}
