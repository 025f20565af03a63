namespace Drovask.Content;

// Paintwork. Markings cut the facets they cross, so they follow any shape and never flicker. Shading comes last.
public sealed partial class Model
{
    public Model Painted(Paint paint) => Painted(_ => paint);

    public Model Painted(Func<Facet, Paint> choose) => new(Facets.Select(facet => facet.Painted(choose(facet))));

    public Model Painted(Paint paint, Func<Facet, bool> where) =>
        new(Facets.Select(facet => where(facet) ? facet.Painted(paint) : facet));

    /// <summary>Paints exactly what lies within the zones.</summary>
    public Model Painted(Paint paint, params IEnumerable<Zone> zones)
    {
        List<Facet> painted = [];
        IReadOnlyList<Facet> bare = Facets;
        foreach (Zone zone in zones)
        {
            List<Facet> outside = new(bare.Count);
            foreach (Facet facet in bare)
                if (zone.Cut(facet, outside) is { } inside)
                    painted.Add(inside.Painted(paint));
            bare = outside;
        }
        return new Model(bare.Concat(painted));
    }

    /// <summary>Paints the facets that look upward: snow on a roof, sand on a rock.</summary>
    public Model Topped(Paint paint, float steepestDegrees = 40) =>
        Painted(paint, facet => Vector3.Angle(facet.Normal, Vector3.Up) <= steepestDegrees);

    /// <summary>Sets a sunken pane into each chosen facet and leaves a frame round it: windows, hatches, trays.</summary>
    public Model Panelled(Paint pane, float frame, float depth, Func<Facet, bool> where) =>
        new(Facets.SelectMany(facet => where(facet) ? facet.Panelled(pane, frame, depth) : [facet]));

    /// <summary>Bands of the paint and gaps between them, each of the given width, counted along a direction.</summary>
    public Model Striped(Paint paint, float width, Vector3 along)
    {
        Vector3 axis = along.Normalized;
        float[] reach = [.. Facets.SelectMany(facet => facet.Corners, (_, at) => Vector3.Dot(at.Position, axis))];
        int first = Maths.FloorToInt(reach.Min() / (2 * width));
        int count = Maths.FloorToInt(reach.Max() / (2 * width)) - first + 1;
        return Painted(
            paint,
            Enumerable.Range(first, count).Select(i => Zone.Between(axis, 2 * i * width, (2 * i + 1) * width))
        );
    }

    /// <summary>Slanting yellow and black, from whichever side it is seen.</summary>
    public Model HazardStriped(float width = 0.25f) =>
        Painted(Palette.Hazard).Striped(Palette.Charcoal, width, Vector3.One);

    /// <summary>Each facet a little lighter or darker than the next.</summary>
    public Model Varied(float amount = 0.06f, int seed = 0) =>
        Shaded((facet, _) => 1 + Noise.Offset(facet.Center, seed).X * amount);

    /// <summary>Darker toward the foot, so that it sits on the ground. The shade ends at the top, or at a height.</summary>
    public Model Grounded(float darkest = 0.65f, float? height = null)
    {
        Bounds bounds = Bounds;
        float top = height ?? bounds.Max.Y;
        return Shaded((_, at) => Maths.Lerp(darkest, 1, Maths.InverseLerp(bounds.Min.Y, top, at.Y)));
    }

    /// <summary>Takes on a colour: wholly at one height, not at all at another.</summary>
    public Model Faded(Paint toward, float fullAt, float noneAt) =>
        Tinted((color, at) => Color.Lerp(color, toward.Color, Maths.InverseLerp(noneAt, fullAt, at.Y)));

    /// <summary>Blotches of rust, moss or dust, about as wide as the size.</summary>
    public Model Weathered(Paint stain, float strength = 0.5f, float size = 1, int seed = 0) =>
        Tinted((color, at) => Color.Lerp(color, stain.Color, strength * 2 * Noise.Smooth(at / size, seed)));

    /// <summary>Recolours each corner from its colour and its position. Whatever glows is left as it is.</summary>
    public Model Tinted(Func<Color, Vector3, Color> tint) =>
        Recoloured((_, corner) => tint(corner.Color, corner.Position));

    private Model Shaded(Func<Facet, Vector3, float> factor) =>
        Recoloured((facet, corner) => corner.Color.Shade(factor(facet, corner.Position)));

    private Model Recoloured(Func<Facet, FacetCorner, Color> color) =>
        new(
            Facets.Select(facet =>
                facet.Finish == Finish.Glowing
                    ? facet
                    : facet.Changed(corner => corner with { Color = color(facet, corner) })
            )
        );
}
