/*
 * Defines the clans as two paints and a function that draws a badge from them. Emblem gives the
 * badge lying flat, for floors, and Banner stands it up on a cloth of the clan's colour. Other
 * code picks clans by their index in All, so its order decides which variant of a prop belongs to
 * whom.
 */
using static Drovask.Content.ArenaPaints;
using static Drovask.Content.Shapes;

namespace Drovask.Content;

/// <summary>One of the four clans, each of which has a quarter of the arena's floor and the stands behind it.</summary>
/// <param name="Badge">Flat and about two units across, in an ink on a ground.</param>
public sealed record Clan(string Name, Paint Colour, Paint Ink, Func<Paint, Paint, Model> Badge)
{
    /// <summary>
    /// The right half, which Symmetric mirrors. SkullFace is drawn to fit these numbers, and the
    /// horned skull uses both, so change them together.
    /// </summary>
    public static readonly Contour SkullOutline = Contour.Symmetric(
        (0.36f, -0.82f),
        (0.42f, -0.4f),
        (0.7f, -0.24f),
        (0.76f, 0.3f),
        (0.58f, 0.7f),
        (0.24f, 0.88f)
    );

    /// <summary>
    /// Static fields are filled from top to bottom, so the four clans must stay above All, which
    /// would otherwise hold nulls.
    /// </summary>
    public static readonly Clan Flames = new("Flames", Oxblood, Ochre, Flame);
    public static readonly Clan Bolts = new("Bolts", Ochre, Soot, Bolt);
    public static readonly Clan Skulls = new("Skulls", Plum, Chalk, Skull);
    public static readonly Clan Cogs = new("Cogs", Verdigris, Chalk, Cog);

    /// <summary>Clockwise from the north-east.</summary>
    public static readonly Clan[] All = [Flames, Bolts, Skulls, Cogs];

    /// <summary>
    /// Just the ink and its details: whoever lays it down must put the clan's colour beneath.
    /// </summary>
    public Model Emblem => Badge(Ink, Colour);

    /// <summary>The eyes, nose and teeth that go on <see cref="SkullOutline"/>.</summary>
    public static Model SkullFace(Paint eyes, Paint gaps) =>
        Patch(eyes, Contour.Of((0.1f, 0.06f), (0.58f, 0.32f), (0.58f, -0.04f), (0.42f, -0.18f), (0.18f, -0.14f)))
            .Mirrored()
        + Patch(gaps, Contour.Symmetric((0.12f, -0.38f), (0, -0.14f)))
        + Flats.Sheet(gaps, 0.06f, 0.3f).Spread(3, x: 0.2f).At(0, 0, -0.67f);

    /// <summary>A swallow-tailed banner that hangs from the origin and faces -z.</summary>
    public Model Banner(float width, float drop)
    {
        Contour cloth = Contour.Symmetric((0, width * 0.35f - drop), (width / 2, -drop), (width / 2, 0));
        // The badge is about two units across, so 0.4 of the width makes it fill some 80% of the
        // cloth. For a width of 2.2 its middle hangs 1.28 below the bar.
        return FrontProfile(Colour, cloth, 0.08f)
            + Badge(Ink, Colour).Scaled(width * 0.4f, 3, width * 0.4f).OnBoard(0.08f).At(0, -width * 0.58f, 0)
            + Box(Palette.Iron, width + 0.6f, 0.25f, 0.25f);
    }

    /// <summary>
    /// Eyes, nose and teeth take the ground's paint, so they look like holes in the skull.
    /// </summary>
    private static Model Skull(Paint ink, Paint ground) =>
        Flats.Stack(Patch(ink, SkullOutline), SkullFace(ground, ground));

    private static Model Flame(Paint ink, Paint ground)
    {
        Contour tongue = Contour.Of(
            (-0.3f, -0.88f),
            (0.3f, -0.88f),
            (0.66f, -0.5f),
            (0.72f, -0.05f),
            (0.52f, 0.5f),
            (0.36f, 0.16f),
            (0.24f, 0.6f),
            (-0.12f, 1),
            (-0.12f, 0.55f),
            (-0.34f, 0.1f),
            (-0.56f, 0.4f),
            (-0.72f, -0.1f),
            (-0.64f, -0.52f)
        );
        // The inner tongue is the same shape, flipped and about half as large. It runs from -0.80
        // to 0.10, inside the outer one's foot at -0.88.
        return Flats.Stack(Patch(ink, tongue), Patch(Chalk, tongue.Scaled(-0.48f, 0.48f).At(0, -0.38f)));
    }

    private static Model Bolt(Paint ink, Paint ground) =>
        Patch(
            ink,
            Contour.Of(
                (-0.12f, 0.92f),
                (0.5f, 0.92f),
                (0.16f, 0.24f),
                (0.62f, 0.24f),
                (-0.36f, -1),
                (-0.1f, -0.16f),
                (-0.56f, -0.16f)
            )
        );

    /// <summary>
    /// The teeth start at 0.66, inside the hoop's outer edge at 0.56 + 0.15 = 0.71, so no gap
    /// shows.
    /// </summary>
    private static Model Cog(Paint ink, Paint ground) =>
        Flats.Hoop(ink, 0.56f, 0.3f, 16)
        + Patch(ink, Contour.Symmetric((0.17f, 0.66f), (0.11f, 0.94f))).Around(8)
        + Patch(ink, Contour.Star(0.34f, 0.15f));
}
