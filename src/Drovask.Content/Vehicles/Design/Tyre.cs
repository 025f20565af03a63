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

    /// <summary>Centred on its hub, with its rim to the right (1), to the left (-1) or to both sides (0).</summary>
    public Model Wheel(int side)
    {
        Model upright = side == 0 ? Lying.Within(Zone.Y(from: 0)) : Lying;
        Model right = upright.Turned(roll: -90);
        return side == 0 ? right.Mirrored() : right.Scaled(side, 1, 1);
    }

    /// <summary>On its side with the rim up, centred on its hub.</summary>
    public Model Lying
    {
        get
        {
            bool lugged = Tread is Tread.Knobbly or Tread.Spiked;
            float outer = lugged ? Radius * 0.93f : Radius * 1.02f;
            float rim =
                Radius
                * (
                    Tread == Tread.Drum ? 0.84f
                    : lugged ? 0.52f
                    : 0.6f
                );
            float half = Width / 2;
            float shoulder = MathF.Min(half * 0.4f, Radius * 0.16f);
            float dish = half - shoulder * 1.2f;
            Paint rubber = Tread == Tread.Drum ? Palette.Steel : Palette.Rubber;

            Model tyre = Lathe(
                    rubber,
                    Sides,
                    (outer - shoulder, -half),
                    (outer, shoulder - half),
                    (outer, half - shoulder),
                    (outer - shoulder, half),
                    (rim, half),
                    (rim * 0.8f, dish)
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
            Model spokes = LoftUp(Rim, (0.005f, star), (shoulder * 1.1f, star.Scaled(0))).Bottomless();
            Model hub =
                Tread == Tread.Spiked
                    ? Cone(Palette.Chrome, rim * 0.45f, Radius * 0.75f, sides: 4)
                    : Cone(Palette.Chrome, rim * 0.42f, shoulder * 1.7f, sides: 5);
            return tyre + (spokes + hub.Bottomless()).At(0, dish, 0) + (lugged ? Lugs(outer) : Model.Empty);
        }
    }

    private Model Lugs(float root) =>
        TaperedBox(
                Palette.Rubber.Shade(1.6f),
                Radius * 0.36f,
                Radius * 0.17f,
                Width * 0.96f,
                Radius * 0.26f,
                Width * 0.8f
            )
            .Bottomless()
            .Turned(pitch: 90)
            .At(0, 0, root * 0.93f)
            .Around(8);
}
