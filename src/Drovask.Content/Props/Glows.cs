using static Drovask.Content.Shapes;

namespace Drovask.Content;

/// <summary>Light that is only painted on: shapes that add their colour to the picture and fade out to black.</summary>
public static class Glows
{
    /// <summary>Just over everything that lies on the ground.</summary>
    public const float Lift = 0.13f;

    public static readonly Material Material = new()
    {
        Blend = Blend.Additive,
        Lit = false,
        TwoSided = true,
    };

    /// <summary>A flat disc, brightest in the middle.</summary>
    public static Model Pool(Color colour, float radius, int sides = 12) =>
        Band(colour, 0, colour.Shade(0.4f), radius * 0.45f, sides)
        + Band(colour.Shade(0.4f), radius * 0.45f, colour.Shade(0.1f), radius * 0.75f, sides)
        + Band(colour.Shade(0.1f), radius * 0.75f, Color.Black, radius, sides);

    /// <summary>A flat ring that runs from one colour to another.</summary>
    public static Model Band(Color inner, float from, Color outer, float to, int sides = 12) =>
        Sweep(inner, V(0, 0, from), outer, V(0, 0, to), sides);

    /// <summary>The wall of a shaft of light, fading upward.</summary>
    public static Model Shaft(Color colour, float radius, float height, int sides = 12) =>
        Sweep(colour, V(0, 0, radius), Color.Black, V(0, height, radius), sides);

    /// <summary>What falls ahead on the ground from a lit opening.</summary>
    public static Model Spill(Color colour, float width, float reach)
    {
        FacetCorner Dark(float x, float z) => new(V(x, 0, z), Color.Black);
        (FacetCorner middle, FacetCorner jamb) = (new(default, colour), new(V(width / 2, 0, 0), colour));
        FacetCorner corner = Dark(width / 2 + reach * 0.2f, reach * 0.85f);
        return new Model([
            new Facet([middle, Dark(0, reach), corner, jamb], Finish.Glowing),
            new Facet([jamb, corner, Dark(width / 2 + reach * 0.45f, 0)], Finish.Glowing),
        ]).Mirrored();
    }

    /// <summary>A glow as a prop for a <see cref="Stamp"/>.</summary>
    public static Prop Fixed(string name, Func<Model> make) => new Prop(name, make).As(Furniture.Glow).Decal(Lift);

    private static Model Sweep(Color first, Vector3 from, Color second, Vector3 to, int sides)
    {
        Quaternion step = Quaternion.Euler(0, 360f / sides, 0);
        return new Model([
            new Facet(
                [new(from, first), new(to, second), new(step * to, second), new(step * from, first)],
                Finish.Glowing
            ),
        ]).Around(sides);
    }
}
