/*
 * Makes the flat props of the arena's floor. Paint goes through Coat, which weathers it toward the
 * colour of earth and lays it at a given height, while metal is laid at Bolted. Most curved shapes
 * come from Band, which splits part of a ring into patches whose corners Polar places; Chequers
 * and Field are made of such bands. The rings, avenue and fields take their radii from the shared
 * constants, so they fit together only when placed round the arena's middle.
 */
using static Drovask.Content.ArenaPaints;
using static Drovask.Content.Shapes;

namespace Drovask.Content;

/// <summary>What is painted on the arena's floor and bolted to it. The rings are modelled round the arena's middle.</summary>
public static class FloorPaint
{
    /// <summary>
    /// The middle of the chequered line, which covers 44 to 46. The avenue starts at 46.5 and the
    /// fields at 49.
    /// </summary>
    public const float InnerRing = 45;
    /// <summary>
    /// The track is 135 - 114 = 21 wide, and its dashed lines at 121 and 128 cut it into three
    /// lanes of 7. Its kerbs lie outside these radii, from 112 to 136.6, which stays within the
    /// wall at 140.
    /// </summary>
    public const float TrackInside = 114;
    public const float TrackOutside = 135;
    /// <summary>
    /// Measured between the middles of the two edge lines. The fields keep 2.5 more away from them
    /// on each side.
    /// </summary>
    public const float AvenueWidth = 18;

    /// <summary>Paint is laid in patches about this long, each a little more or less worn.</summary>
    private const float Stroke = 4.5f;

    private const float Undercoat = Heights.Verge;
    /// <summary>
    /// The small addition lifts this paint off the roundels, which lie at Heights.Paving itself.
    /// Faces at equal heights would flicker.
    /// </summary>
    private const float TopCoat = Heights.Paving + 0.006f;
    /// <summary>
    /// Lies 0.01 above the scuffs and flakes, which are at Heights.Road + 0.004.
    /// </summary>
    private const float Bolted = Heights.Road + 0.014f;

    /// <summary>Rays that lick outward from the pit.</summary>
    public static readonly Prop Sunburst = Coat(
        "Sunburst",
        Undercoat,
        () =>
            Flats.Stack(
                Band(Oxblood.Toward(Cinder, 0.35f), Pit.RimRadius - 1, InnerRing - 2),
                Ray(Ochre, 7.5f, InnerRing - 4).Around(16) + Ray(Chalk, 3.4f, 34).Turned(yaw: 11.25f).Around(16),
                Band(Chalk, InnerRing - 2.2f, InnerRing - 1)
                    + Chequers(Soot, Chalk, InnerRing - 1, InnerRing + 1, 1, 72)
            )
    );

    /// <summary>The cinder track along the wall, between its kerbs.</summary>
    public static readonly Prop Track = Coat(
        "Cinder track",
        Undercoat,
        () =>
            Flats.Stack(
                Band(Cinder, TrackInside, TrackOutside),
                Chequers(Oxblood, Chalk, TrackInside - 2, TrackInside, 1, 144)
                    + Chequers(Ochre, Soot, TrackOutside, TrackOutside + 1.6f, 1, 192)
                    + Model.Of(
                        2,
                        lane =>
                            Flats.Hoop(
                                Chalk.Toward(Cinder, 0.3f),
                                TrackInside + 7 * (lane + 1),
                                0.5f,
                                160,
                                dashed: true
                            )
                    )
            )
    );

    /// <summary>From the inner ring out to the track, along z.</summary>
    public static readonly Prop Avenue = Coat(
        "Avenue",
        TopCoat,
        () =>
        {
            const int Lengths = 13;
            // (114 - 45 - 4) / 13 = 5. The lengths run from 46.5 to 111.5, which leaves half a
            // unit free before the chequers of the inner ring and the kerb of the track.
            const float Pitch = (TrackInside - InnerRing - 4) / Lengths;
            // As long as the pitch, so that the pieces join into an unbroken line.
            Model edge = Flats.Sheet(Chalk, 0.9f, Pitch).At(AvenueWidth / 2, 0, 0).Mirrored();
            Model arrow = Flats.Chevron(Chalk.Toward(Earth, 0.3f), 11, 3.2f, 2.2f);
            // The odd lengths carry an arrow, so there are six, and the first and last lengths
            // have edges alone.
            return Model.Of(
                Lengths,
                i => (i % 2 == 1 ? edge + arrow : edge).At(0, 0, InnerRing + 1.5f + (i + 0.5f) * Pitch)
            );
        }
    );

    /// <summary>
    /// Three rows of ten squares, 10 * 2.1 = 21 across, the width of the track. A row has an even
    /// number of squares, so i alone would give stripes; adding the row's number shifts each row by
    /// one.
    /// </summary>
    public static readonly Prop FinishLine = Coat(
        "Finish line",
        TopCoat,
        () =>
            Model.Of(
                30,
                i =>
                    Flats
                        .Sheet((i + i / 10) % 2 == 0 ? Chalk : Soot, 2.1f, 2.1f)
                        .At((i % 10 - 4.5f) * 2.1f, 0, i / 10 * 2.1f)
            )
    );

    public static readonly Prop Arrows = Coat(
        "Track arrows",
        TopCoat,
        () => Flats.Chevron(Ochre, 5, 2, 1.5f).Spread(3, z: 3.2f)
    );

    /// <summary>A few riveted sheets over a hole in the floor.</summary>
    public static readonly Prop Patches = new Prop(
        "Floor patches",
        4,
        seed =>
            Model.Of(
                1 + seed % 2,
                i =>
                    SteelPlate(Scrap[(seed + 3 * i) % Scrap.Length].Toward(Plate, 0.4f), 3.4f, 4.6f)
                        .Turned(yaw: i * 24)
                        .At(i * 2.6f, i * 2 * Flats.Layer, i)
            )
    ).Decal(Bolted) with
    {
        Covers = true,
        SizeSpread = 0.2f,
    };

    /// <summary>A drain.</summary>
    public static readonly Prop Grating = new Prop(
        "Grating",
        () =>
            Flats.Stack(
                Flats.Sheet(Plate.Shade(0.85f), 5.4f, 3.4f),
                Model.Of(7, i => Flats.Sheet(Soot, 0.3f, 2.5f).At((i - 3) * 0.68f, 0, 0))
            )
    ).Decal(Bolted) with
    {
        Covers = true,
    };

    /// <summary>Where something blew up.</summary>
    public static readonly Prop Scorch = new Prop(
        "Scorch mark",
        3,
        seed =>
        {
            // The noise depends on the point's index and the seed but not on the radius, so both
            // blasts of a mark have the same ragged shape at different sizes.
            Contour Blast(float radius) =>
                new(
                    Contour
                        .Star(radius, radius * 0.5f, 10)
                        .Points.Select((point, i) => point * (1 + Noise.Cell(i, 0, 0, seed) * 0.3f))
                );
            // Half the angle between two of the ten spikes, so the darker blast points into the
            // notches of the outer one.
            return Flats.Stack(
                Patch(Soot.Toward(Earth, 0.58f), Blast(3.8f)),
                Patch(Soot.Toward(Earth, 0.32f), Blast(2.3f).Turned(18))
            );
        }
    ).Decal(Heights.Markings - Heights.Spread - Flats.Layer) with
    {
        SizeSpread = 0.35f,
    };

    /// <summary>Earth that wheels have dragged across the paint.</summary>
    public static readonly Prop Scuffs = Decals.OldTracks.Decal(Heights.Road + 0.004f);

    /// <summary>Paint that has flaked off.</summary>
    public static readonly Prop Flakes = new Prop(
        "Flaked paint",
        4,
        seed => Decals.Splash(new Color(0.49f, 0.49f, 0.49f), 1, seed).Scaled(0.7f, 1, 1.3f)
    )
        .Shading()
        .Decal(Heights.Road + 0.004f) with
    {
        SizeSpread = 0.5f,
    };

    /// <summary>The circles of a victory spin.</summary>
    public static readonly Prop Doughnut = new Prop(
        "Doughnut",
        2,
        seed =>
            Model.Of(
                2,
                wheel =>
                    Flats.Wisp(
                        Soot.Toward(Earth, 0.45f),
                        0.6f,
                        Enumerable.Range(0, 24).Select(i => Polar(i * 19, 3.2f + seed + wheel * 2.2f + i * 0.05f))
                    )
            )
    ).Decal(Heights.OnRoad);

    /// <summary>A clan's quarter, which lies between the bearings 0 and 90.</summary>
    public static Prop Field(Clan clan, Func<int, int, bool> isPainted, int rings, int spokes) =>
        Coat(
            $"{clan.Name}' field",
            Undercoat,
            () =>
            {
                // The field runs from 49 to 109. The margin is 9 + 2.5 = 11.5 from the middle of
                // an avenue.
                const float From = InnerRing + 4,
                    To = TrackInside - 5,
                    Margin = AvenueWidth / 2 + 2.5f;
                float depth = (To - From) / rings;
                Model Cell(int ring, int spoke) =>
                    Band(
                        clan.Colour.Toward(Earth, 0.3f),
                        From + ring * depth,
                        From + (ring + 1) * depth,
                        90f * spoke / spokes,
                        90f * (spoke + 1) / spokes
                    );
                // The function is asked with ring and spoke, both counted from 0. The quarter lies
                // where x and z are positive, and Within trims its two straight sides parallel to
                // the avenues, which the wedge-shaped cells could not do.
                return Model
                    .Of(
                        rings * spokes,
                        i => isPainted(i / spokes, i % spokes) ? Cell(i / spokes, i % spokes) : Model.Empty
                    )
                    .Within(Zone.X(Margin) & Zone.Z(Margin));
            }
        );

    /// <summary>A clan's emblem, to be seen looking ahead.</summary>
    public static Prop Roundel(Clan clan, float radius) =>
        Coat(
            $"{clan.Name}' roundel",
            Heights.Paving,
            () =>
                Flats.Stack(
                    Band(clan.Colour, 0, radius - 2.4f)
                        + Band(Soot, radius - 2.4f, radius - 1.4f)
                        + Band(Chalk, radius - 1.4f, radius),
                    clan.Emblem.Scaled(radius * 0.74f, 1, radius * 0.74f)
                )
        ) with
        {
            Covers = true,
            IsRound = true,
        };

    public static Prop Lettering(string text, float height) =>
        Coat($"Painted {text}", TopCoat, () => Flats.Text(Chalk, text, height)) with
        {
            Covers = true,
        };

    /// <summary>A floor of steel plates, each 6 m square.</summary>
    public static Prop Decking(int across, int along) =>
        new Prop(
            $"Decking {across} by {along}",
            () =>
                Model.Of(
                    across * along,
                    i =>
                        SteelPlate(
                                Plate
                                    .Toward(Palette.Rust, Noise.Cell(i, across, 0) * 0.5f)
                                    .Shade(1 + Noise.Cell(i, 1, 0) * 0.09f),
                                6,
                                6
                            )
                            .At((i % across - (across - 1) / 2f) * 6, 0, (i / across - (along - 1) / 2f) * 6)
                )
        ).Decal(Bolted) with
        {
            Covers = true,
        };

    /// <summary>Part of a ring round the origin, between two radii and two bearings.</summary>
    public static Model Band(Paint paint, float inner, float outer, float from = 0, float to = 360)
    {
        // At least one ring, since a narrow band such as 1.2 / 4.5 would round to none. The
        // track's 21 gives 5 rings of 4.2.
        int rings = Math.Max(1, Maths.RoundToInt((outer - inner) / Stroke));
        // Enough spokes to keep a patch's outer arc within the stroke. The minimum of 0.1 per
        // degree limits a patch to 10 degrees, which keeps small circles round: it applies below a
        // radius of about 26. A full ring at 135 gets 189 spokes. If both bearings are equal there
        // are no spokes, and the model is empty.
        int spokes = (int)MathF.Ceiling((to - from) * MathF.Max(outer * Maths.DegreesToRadians / Stroke, 0.1f));
        // Neighbouring cells work out a shared corner from the same numbers, so no cracks open
        // between them. The casts prevent integer division, which would put nearly all corners at
        // the start.
        Vector3 Corner(int ring, int spoke) =>
            Polar(float.Lerp(from, to, spoke / (float)spokes), float.Lerp(inner, outer, ring / (float)rings));
        // With an inner radius of 0, as in a roundel, the two inner corners of the first ring
        // coincide and the face becomes a triangle.
        Model Cell(int ring, int spoke) =>
            Face(
                paint,
                Corner(ring, spoke),
                Corner(ring + 1, spoke),
                Corner(ring + 1, spoke + 1),
                Corner(ring, spoke + 1)
            );
        return Model.Of(rings * spokes, i => Cell(i / spokes, i % spokes)).Varied(0.025f);
    }

    /// <summary>A whole ring in squares of two colours.</summary>
    public static Model Chequers(Paint one, Paint other, float inner, float outer, int rings, int spokes)
    {
        float depth = (outer - inner) / rings;
        // The number of spokes must be even, or the last square would have the same colour as the
        // first, beside it. Band may split a square further: 2.5 degrees at radius 114 comes to
        // 1.1 patches, rounded up to 2.
        Model Square(int ring, int spoke) =>
            Band(
                (ring + spoke) % 2 == 0 ? one : other,
                inner + ring * depth,
                inner + (ring + 1) * depth,
                360f * spoke / spokes,
                360f * (spoke + 1) / spokes
            );
        return Model.Of(rings * spokes, i => Square(i / spokes, i % spokes));
    }

    /// <summary>
    /// Bearing 0 is +z and 90 is +x, so bearings run clockwise seen from above. Polar(90, 10) is
    /// about (10, 0, 0).
    /// </summary>
    public static Vector3 Polar(float bearing, float distance) =>
        Quaternion.Euler(0, bearing, 0) * Vector3.Forward * distance;

    /// <summary>
    /// The model is made inside the prop's own function, not when Coat is called, so defining a
    /// coat costs little.
    /// </summary>
    private static Prop Coat(string name, float lift, Func<Model> make) =>
        new Prop(name, () => make().Weathered(Earth, 0.24f, 7)).Decal(lift);

    /// <summary>
    /// Starts one unit inside the pit's rim at 60% of its width, is widest 5 beyond the rim and
    /// ends in a point, so the reach must be greater than the rim's radius plus 5.
    /// </summary>
    private static Model Ray(Paint paint, float width, float reach) =>
        Patch(paint, Contour.Symmetric((width * 0.3f, Pit.RimRadius - 1), (width / 2, Pit.RimRadius + 5), (0, reach)));

    /// <summary>
    /// The darker sheet beneath shows as a border 0.15 wide, which makes a seam of 0.3 where two
    /// plates meet. One rivet, 0.6 in from both edges, is mirrored twice to give four.
    /// </summary>
    private static Model SteelPlate(Paint paint, float width, float length) =>
        Flats.Stack(
            Flats.Sheet(paint.Shade(0.62f), width, length),
            Flats.Sheet(paint, width - 0.3f, length - 0.3f),
            Flats
                .Sheet(paint.Shade(1.35f), 0.28f, 0.28f)
                .At(width / 2 - 0.6f, 0, length / 2 - 0.6f)
                .Mirrored()
                .MirroredEndways()
        );
}
