/*
 * Models the three pieces from which the worm is assembled: a body segment, the head and a
 * mandible. Each public mesh is cached under its own name, and its private builders add up lathes,
 * tubes and spikes in code. Up is +Y and the front is +Z throughout. The builders share Girth,
 * Sides, LipRadius and HeadHeight so that neighbouring shapes meet, and WormBody spaces its joints
 * and mandibles by the public sizes.
 */
using static Drovask.Content.Shapes;

namespace Drovask.Content;

/// <summary>The pieces of the giant worm. Each rises from its joint at the origin.</summary>
public static class WormModel
{
    /// <summary>
    /// Shorter than the segment itself: the plates end at 2.05 and the flesh starts at -0.9, so
    /// stacked segments overlap and a bend opens no gap at once.
    /// </summary>
    public const float SegmentHeight = 1.9f;
    public const float HeadHeight = 2.6f;
    public const float LipRadius = 4.1f;

    private const int Sides = 14;
    private const float Girth = 3.5f;

    private static readonly Paint Armour = Paint.Satin(0x6B4078);
    private static readonly Paint Ridge = Paint.Satin(0xA56A9C);
    private static readonly Paint Belly = new(Color.Hex(0xF2B184), new Finish(60, 50));
    private static readonly Paint Flesh = Paint.Satin(0xE0705A);
    private static readonly Paint Gum = Paint.Shiny(0xC2283C);
    private static readonly Paint Throat = Paint.Satin(0x5A0F26);
    private static readonly Paint Ivory = new(Color.Hex(0xFFF4DC), new Finish(60, 70));

    /// <summary>A ring of soft flesh under a skirt of plates: pale on the belly, which looks forward, and spined elsewhere.</summary>
    public static Mesh Segment => Model.Cached("Worm segment", () => Ring() + Spines());

    /// <summary>A flaring hood round a funnel that is lined with three rings of teeth and glows at the bottom.</summary>
    public static Mesh Head => Model.Cached("Worm head", () => Hood() + Maw() + Teeth());

    /// <summary>One of the hooked mandibles round the lip. It stands upright, and its inner face looks back.</summary>
    public static Mesh Mandible => Model.Cached("Worm mandible", MandibleShape);

    /// <summary>
    /// The paints apply to the plates alone, since the flesh is a separate lathe added to them. The
    /// belly takes the facets whose centre lies beyond Z = 2.1, which is 0.6 of the girth.
    /// </summary>
    private static Model Ring() =>
        Lathe(Flesh, Sides, (Girth - 0.5f, -0.9f), (Girth - 0.1f, 0.1f), (Girth - 0.3f, 0.9f)).Bottomless()
        + Lathe(
                Armour,
                Sides,
                (Girth + 0.4f, 0.35f),
                (Girth + 0.5f, 0.8f),
                (Girth + 0.15f, 1.5f),
                (Girth - 0.45f, 2.05f)
            )
            .Painted(Ridge, Zone.Y(to: 0.8f))
            .Painted(Belly, facet => facet.Center.Z > Girth * 0.6f)
            .Varied(0.1f);

    private static Model Spines()
    {
        // Modelled pointing forward from the girth, with its root inside the plates and its tip
        // bent down.
        Model spine = Tube(
            Ivory,
            4,
            (V(0, 1.05f, Girth), 0.55f),
            (V(0, 1, Girth + 1.1f), 0.32f),
            (V(0, 0.3f, Girth + 1.9f), 0.02f)
        );
        // Turns of 80 and 150 degrees and the mirroring put spines on the flanks and back and keep
        // them off the belly in front.
        return (spine.Turned(yaw: 80) + spine.Turned(yaw: 150)).Mirrored();
    }

    /// <summary>
    /// Dropping the facets that face straight up or down removes the lathe's flat ends, which would
    /// otherwise close the mouth. The lamps are added after the painting, so they keep their own
    /// colour.
    /// </summary>
    private static Model Hood() =>
        Lathe(
                Armour,
                Sides,
                (Girth - 0.4f, -0.4f),
                (Girth + 0.5f, 0.7f),
                (LipRadius + 0.45f, 1.9f),
                (LipRadius + 0.1f, HeadHeight)
            )
            .Without(facet => MathF.Abs(facet.Normal.Y) > 0.99f)
            .Painted(Ridge, Zone.Y(from: 1.9f))
            .Varied(0.12f) + Sphere(Palette.Sodium, 0.34f, 5).At(0, 1.75f, LipRadius + 0.3f).Around(Sides);

    /// <summary>
    /// The funnel is turned inside out because it is seen from within. The gum ring spans radii
    /// 3.35 to 4.35 and so hides the seam between the funnel's rim at 3.7 and the hood's at 4.2.
    /// The glowing disc of 1.15 nearly fills the funnel at height 0.5, where that is about 1.17
    /// wide from the axis.
    /// </summary>
    private static Model Maw() =>
        Torus(Gum, LipRadius - 0.25f, 0.5f, Sides, 4).At(0, HeadHeight, 0).Varied(0.08f)
        + Lathe(Gum, Sides, (0.9f, 0.35f), (1.9f, 0.9f), (2.8f, 1.6f), (LipRadius - 0.4f, HeadHeight))
            .Without(facet => MathF.Abs(facet.Normal.Y) > 0.99f)
            .InsideOut()
            .Faded(Throat, fullAt: 0.7f, noneAt: HeadHeight)
        + Patch(Palette.Flame, Contour.Circle(1.15f, Sides)).At(0, 0.5f, 0);

    /// <summary>
    /// Each row's radius and height follow the funnel's profile, so a change to the wall in Maw has
    /// to be repeated here.
    /// </summary>
    private static Model Teeth() =>
        Tooth(LipRadius - 0.45f, HeadHeight + 0.1f, 1.7f).Around(Sides)
        + Tooth(2.75f, 1.6f, 1.25f).Turned(yaw: 15).Around(11)
        + Tooth(1.8f, 0.85f, 0.9f).Around(8);

    /// <summary>
    /// The tip rises by 0.75 of the length and leans inward by 0.66 of it: a tooth of 1.7 at radius
    /// 3.65 ends 1.28 higher, at radius 2.53.
    /// </summary>
    private static Model Tooth(float radius, float height, float length) =>
        Spike(Ivory, V(0, height, radius), V(0, height + 0.75f * length, radius - 0.66f * length), 0.24f * length);

    private static Model MandibleShape()
    {
        Model plate = LoftUp(
            Armour,
            (-0.3f, Plan(2.9f, 0.9f, 0)),
            (1.1f, Plan(2.7f, 1.1f, 0.15f)),
            (2.3f, Plan(1.7f, 0.9f, -0.15f)),
            (3, Plan(0.9f, 0.7f, -0.55f))
        );
        // WormBody seats the mandible out along +Z, so facets that look toward -Z face the mouth
        // and become flesh. The hook and spikes are added after the painting and stay ivory.
        return plate.Painted(Flesh, facet => facet.Normal.Z < -0.5f).Varied(0.1f)
            + Tube(Ivory, 5, (V(0, 2.8f, -0.4f), 0.5f), (V(0, 3.8f, -1.1f), 0.32f), (V(0, 4.2f, -2.2f), 0.02f))
            + Spike(Ivory, V(0.95f, 1, -0.2f), V(1.05f, 1.3f, -1.3f), 0.24f).Mirrored()
            + Spike(Ivory, V(0.6f, 2, -0.35f), V(0.7f, 2.2f, -1.3f), 0.2f).Mirrored();

        // Half an outline, mirrored across X: broad at the back and narrow in front. A width of
        // 2.9 gives 1.45 to each side behind and 0.58 in front.
        static Contour Plan(float width, float depth, float z) =>
            Contour.Symmetric((width / 2, -depth / 2), (width / 2, 0), (width / 5, depth / 2)).At(0, z);
    }
}
