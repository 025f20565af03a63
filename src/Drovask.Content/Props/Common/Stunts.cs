/*
 * Makes the boost strip and the ramps, which pair a detailed model with a plainer Deck tagged with
 * a kind of Furniture. Both are cut from the same measures, so look and deck stay in step when a
 * constant changes. For a ramp, Mound gives the deck and also the body under the planks.
 */
using static Drovask.Content.Shapes;

namespace Drovask.Content;

/// <summary>Ramps and boost strips. Each points ahead.</summary>
public static class Stunts
{
    /// <summary>
    /// Sizes both the visible strip and its deck.
    /// </summary>
    public const float BoostWidth = 8;
    public const float BoostLength = 12;

    /// <summary>
    /// A ramp climbs from z -11 to its crest at z 0, a grade of about 13 degrees.
    /// </summary>
    private const float RampWidth = 10;
    private const float RampLength = 11;
    private const float RampHeight = 2.6f;

    /// <summary>
    /// The deck is raised to the same Heights.Boost that is passed to Decal, so the two lie level.
    /// Chevrons and side lights repeat every 4 m, three to a strip.
    /// </summary>
    public static readonly Prop BoostStrip = new Prop(
        "Boost strip",
        () =>
            Flats.Stack(
                Flats.Sheet(Paint.Satin(0x26232B), BoostWidth, BoostLength),
                Flats.Chevron(Paint.Glowing(0xFF9A1F), 6, 2, 1.5f).At(0, 0, -0.2f).Spread(3, z: 4)
                    + Flats.Sheet(Palette.Headlamp, 0.3f, 3).At(3.6f, 0, 0).Spread(3, z: 4).Mirrored()
            )
    ).Decal(Heights.Boost) with
    {
        Covers = true,
        Deck = (Furniture.Boost, () => Flats.Sheet(Color.White, BoostWidth, BoostLength).At(0, Heights.Boost, 0)),
    };

    /// <summary>
    /// A mound with a deck up its front. Its sides and back slope as well, so that a car meeting it the wrong way is
    /// tossed about but never stopped.
    /// </summary>
    public static Prop Ramp(string name, Paint mound, Paint deck, Paint arrows) =>
        new(
            name,
            () =>
            {
                // The length along the incline, about 11.3 m, not the 11 m it covers on the
                // ground. The parts are cut to it.
                float slope = MathF.Sqrt(RampLength * RampLength + RampHeight * RampHeight);
                // Each plank takes an eighth of the incline, about 1.41 m, less a gap of 0.08.
                Model planks = Model.Of(
                    8,
                    i =>
                        Box(deck.Shade(1 + Noise.Cell(i, 0, 0) * 0.1f), RampWidth, 0.1f, slope / 8 - 0.08f)
                            .At(0, 0, (i + 0.5f) * slope / 8)
                );
                // Planks are 0.1 thick, so the marks lie at 0.12 to show above them.
                Model marks = Flats.Chevron(arrows, 6, 1.8f, 1.2f).At(0, 0.12f, 2.6f).Repeated(3, z: 2.9f);
                Model rails = Box(Palette.Iron, 0.5f, 0.3f, slope).At(RampWidth / 2, 0, slope / 2).Mirrored();
                Model lip = Box(Palette.Bone, RampWidth + 0.5f, 0.16f, 0.7f)
                    .Striped(Palette.Charcoal, 0.9f, Vector3.Right)
                    .At(0, 0, slope - 0.3f);
                // The parts are laid flat from the origin, tipped up about their near end and only
                // then moved back to the toe. Moving them first would swing them off the mound.
                return Mound(mound).Varied(0.04f)
                    + (planks + marks + rails + lip)
                        .Turned(pitch: -MathF.Atan2(RampHeight, RampLength) * Maths.RadiansToDegrees)
                        .At(0, 0, -RampLength);
            }
        )
        {
            // The deck is the bare mound, without planks, rails or lip.
            Deck = (Furniture.Ramp, () => Mound(mound)),
        };

    private static Model Mound(Paint paint)
    {
        // The sides run out 6 m at the crest line, and the back falls to the ground over the same
        // 6 m, at about 23 degrees.
        const float Half = RampWidth / 2,
            Skirt = 6;
        (Vector3 toe, Vector3 crest) = (V(Half, 0, -RampLength), V(Half, RampHeight, 0));
        (Vector3 side, Vector3 heel) = (V(Half + Skirt, 0, 0), V(Half, 0, Skirt));
        // Front and back faces span the full width and need both corners. The side triangles are
        // built once and mirrored.
        Vector3 Left(Vector3 point) => point with { X = -point.X };
        return Face(paint, Left(toe), Left(crest), crest, toe)
            + Face(paint, Left(crest), Left(heel), heel, crest)
            + (Face(paint, toe, crest, side) + Face(paint, crest, heel, side)).Mirrored();
    }
}
