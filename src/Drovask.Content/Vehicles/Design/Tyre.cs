using static Drovask.Content.Shapes;

namespace Drovask.Content;

/// <summary>What a wheel runs on.</summary>
public enum Tread
{
    Road,
    Whitewall,
    Knobbly,
    Spiked,
    Drum,

    /// <summary>The track is part of the hull, and no wheel is drawn.</summary>
    Track,
}

/// <summary>A kind of wheel.</summary>
public sealed record Tyre(Tread Tread, float Radius, float Width, Paint Rim)
{
    private const int Sides = 12;

    /// <summary>How far out, as a share of the rubber's radius, the lugs stand.</summary>
    private const float LugRoot = 0.93f;

    /// <summary>Centred on its hub, with its rim to the right (1), to the left (-1) or to both sides (0).</summary>
    /// <param name="forShadow">Only the outline: a closed drum, and the spike of a spiked hub.</param>
    public Model Wheel(int side, bool forShadow = false)
    {
        Model lying = forShadow ? Outline : Lying;
        Model upright = side == 0 ? lying.Within(Zone.Y(from: 0)) : lying;
        Model right = upright.Turned(roll: -90);
        return side == 0 ? right.Mirrored() : right.Scaled(side, 1, 1);
    }

    /// <summary>On its side with the rim up, centred on its hub.</summary>
    public Model Lying
    {
        get
        {
            float outer = Outer;
            float rim = RimRadius;
            float half = Width / 2;
            Paint rubber = Tread == Tread.Drum ? Palette.Steel : Palette.Rubber;

            Model tyre = Lathe(
                    rubber,
                    Sides,
                    (outer - Shoulder, -half),
                    (outer, Shoulder - half),
                    (outer, half - Shoulder),
                    (outer - Shoulder, half),
                    (rim, half),
                    (rim * 0.8f, Dish)
                )
                .Painted(facet =>
                {
                    float fromHub = facet.Center.Flat.Length();
                    bool isFace = facet.Center.Y > 0 && facet.Normal.Y > 0.99f;
                    return fromHub < rim * 0.1f ? Palette.Charcoal
                        : fromHub < rim * 0.95f ? Rim
                        : isFace && Tread == Tread.Whitewall ? Palette.Bone
                        : rubber.Shade(isFace ? 1.45f : 1.15f);
                });
            Contour star = Contour.Star(rim * 1.05f, rim * 0.4f);
            Model spokes = LoftUp(Rim, (0.005f, star), (Shoulder * 1.1f, star.Scaled(0))).Bottomless();
            return tyre + (spokes + Hub.Bottomless()).At(0, Dish, 0) + (IsLugged ? Lugs(outer) : Model.Empty);
        }
    }

    private bool IsLugged => Tread is Tread.Knobbly or Tread.Spiked;

    private float LugHeight => Radius * 0.17f;

    /// <summary>Of the rubber, under any lugs.</summary>
    private float Outer => IsLugged ? Radius * 0.93f : Radius * 1.02f;

    private float RimRadius =>
        Radius
        * (
            Tread == Tread.Drum ? 0.84f
            : IsLugged ? 0.52f
            : 0.6f
        );

    private float Shoulder => MathF.Min(Width / 2 * 0.4f, Radius * 0.16f);

    /// <summary>How far out from the hub the face of the rim lies.</summary>
    private float Dish => Width / 2 - Shoulder * 1.2f;

    private Model Hub =>
        Tread == Tread.Spiked
            ? Cone(Palette.Chrome, RimRadius * 0.45f, Radius * 0.75f, sides: 4)
            : Cone(Palette.Chrome, RimRadius * 0.42f, Shoulder * 1.7f, sides: 5);

    /// <summary>What casts the wheel's shadow, with a fifth of its triangles: a drum out to the tops of the lugs, and the hub.</summary>
    private Model Outline
    {
        get
        {
            float outer = IsLugged ? Outer * LugRoot + LugHeight : Outer;
            float half = Width / 2;
            return Lathe(Palette.Rubber, Sides, (outer, -half), (outer, half)) + Hub.Bottomless().At(0, Dish, 0);
        }
    }

    private Model Lugs(float root) =>
        TaperedBox(Palette.Rubber.Shade(1.6f), Radius * 0.36f, LugHeight, Width * 0.96f, Radius * 0.26f, Width * 0.8f)
            .Bottomless()
            .Turned(pitch: 90)
            .At(0, 0, root * LugRoot)
            .Around(8);
}
