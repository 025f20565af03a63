/*
 * Lays out a frozen lake on a site, with the flat decals and ice slabs that dress it. Lake draws a
 * seed and makes one Shore function from it, which shapes both the visible sheet and the smaller
 * convex mesh on which cars slide. It then strews cracks, snow and frost over the ice. Sheet turns
 * the same shore into rings of triangles, coarse in the middle and fine at the edge.
 */
using static Drovask.Content.Shapes;

namespace Drovask.Content;

/// <summary>Frozen water, and what lies on it.</summary>
public static class Lakes
{
    /// <summary>
    /// Each stride in Sheet (8, 4, 2, 1) must divide this, and the slippery zone's 16 points, three
    /// corners apart, need it to be 48 to go round once.
    /// </summary>
    private const int ShoreCorners = 48;
    private const float FacetSize = 7;

    private static readonly Color Shallows = Color.Hex(0xB2D4DC);
    private static readonly Color Rim = Color.Hex(0xD3E5EA);
    private static readonly Color Deep = Color.Hex(0x82B4B6);

    public static readonly Prop Fracture = new Prop(
        "Fracture",
        5,
        seed => Decals.Crack(Paint.Matte(0xE9FAFF), seed + 30, 0.13f).Scaled(2.2f)
    ).Decal(Heights.OnRoad);

    public static readonly Prop Frost = new Prop(
        "Frost streaks",
        3,
        seed =>
            Model.Of(
                3,
                i =>
                    Flats
                        .Wisp(
                            Paint.Matte(0xB9D9DB),
                            1.3f - i * 0.4f,
                            Bend(V(-7 + 2 * i, 0, 0), V(0, 0, 0.8f), V(6 - seed, 0, 0), 4)
                        )
                        .At(i % 2 * 5 - 2, 0, i * 1.7f)
            )
    ).Decal(Heights.Road + Heights.Spread);

    public static readonly Prop SnowPatch = new Prop(
        "Snow on the ice",
        3,
        seed =>
            Flats
                .Stack(
                    Decals.Splash(Paint.Matte(0xB2D4D7), 3.6f, seed),
                    Patch(Rim, Flats.Blob(2.2f, seed, 9, 0.5f).Chamfered(0.6f))
                )
                .Scaled(1.6f, 1, 0.8f)
    ).Decal(Heights.Drift);

    /// <summary>Slabs pushed up out of the ice.</summary>
    public static readonly Prop Hummock = new Prop(
        "Ice hummock",
        3,
        seed =>
            Model.Of(
                4,
                i =>
                    Prism(Palette.Ice, Flats.Blob(2.3f - i * 0.3f, seed + i, 5), 0.7f)
                        .Topped(Snowscape.White, 10)
                        .Turned(pitch: -20 - i * 11)
                        .At(0, 0.3f, 1.4f)
                        .Turned(yaw: i * 97 + seed * 30)
            )
    ).As(Furniture.Breakable);

    public static readonly Prop FishingHole = new Prop(
        "Fishing hole",
        () =>
            Flats.Stack(
                Patch(Snowscape.White, Flats.Blob(2.2f, 2)),
                Patch(Paint.Shiny(0x24557A), Contour.Circle(1.1f, 8))
            )
    ).Decal(Heights.Boost);

    /// <summary>An oval sheet of ice round the site's origin, on which cars slide. It must not reach into a borderland from inland.</summary>
    public static Site Lake(this Site site, string name, float width, float length)
    {
        int seed = site.Dice.Range(0, 1000);
        // A share of 0 is the centre and 1 the shoreline. The noise depends on direction alone, so
        // all shares on a ray bulge alike and the rings stay nested.
        Vector3 Shore(int corner, float share)
        {
            Vector3 way = Quaternion.Euler(0, 360f * corner / ShoreCorners, 0) * Vector3.Forward;
            return way
                * V(width, 0, length)
                / 2
                * share
                * (
                    1
                    + Noise.Smooth(way.X * 1.6f, way.Z * 1.6f, seed) * 0.06f
                    + Noise.Smooth(way.X * 5, way.Z * 5, seed) * 0.025f
                );
        }

        // The slippery part is convex, and stays just inside the shore.
        Mesh slippery = Model.Cached(
            name + " zone",
            () =>
                Prism(
                        Color.White,
                        new Contour(
                            Enumerable
                                .Range(0, 16)
                                .Select(i => Shore(i * 3, 0.92f))
                                .Select(at => new Vector2(at.X, at.Z))
                        ),
                        2
                    )
                    .At(0, -0.5f, 0)
        );
        // The name is also the key of the cached meshes, so lakes of different shape need
        // different names.
        Prop sheet = new Prop(name, () => Sheet(Shore, MathF.Min(width, length) / 2, seed)).Decal(Heights.Paving) with
        {
            Covers = true,
            IsRound = true,
        };
        site.Put(sheet).Pad(width * 1.06f, length * 1.06f).Mark(Furniture.Ice, detail: slippery);

        // A lake of 60 by 40 gives 2400 / 260 = 9.2, so ten pieces.
        for (int i = 0; i < width * length / 260; i++)
        {
            // The square root spreads pieces evenly by area instead of crowding them at the
            // centre. The factor keeps them off the shore: at a least width of 40 it is 0.55, so
            // they lie within about 11 of the 20 to the shore. Below a width of about 26 it stays
            // at 0.3.
            Vector3 at = Shore(
                site.Dice.Range(0, ShoreCorners),
                MathF.Sqrt(site.Dice.Value) * MathF.Max(0.3f, 1 - 18 / MathF.Min(width, length))
            );
            // In each run of six, three are cracks, one is a snow patch and two are frost. The
            // last two kinds share one angle.
            site.Put(
                i % 2 == 0 ? Fracture
                    : i % 6 == 1 ? SnowPatch
                    : Frost,
                at.X,
                at.Z,
                i % 2 == 0 ? i * 47 : 20,
                site.Dice.Range(0.6f, 1.2f)
            );
        }
        return site;
    }

    /// <summary>Rings of facets that darken toward the middle, inside a rim of packed snow.</summary>
    private static Model Sheet(Func<int, float, Vector3> shore, float radius, int seed)
    {
        // A radius of 30 gives four rings, each 7.5 wide.
        int rings = Math.Max(2, (int)(radius / FacetSize));

        // Rings near the middle are short, and use only every so many of the shore's corners.
        int Stride(int ring) =>
            ring >= rings
                ? 1
                : ring switch
                {
                    <= 1 => 8,
                    2 or 3 => 4,
                    < 7 => 2,
                    _ => 1,
                };
        Vector3 At(int corner, int ring)
        {
            // The wrap makes the corner after the last the same point as the first, which closes
            // the ring. Ring rings + 1 is the rim's outer edge, about 1.6 beyond the shore on the
            // shorter axis.
            Vector3 point = shore(
                corner % ShoreCorners,
                MathF.Min(ring, rings) / rings + (ring > rings ? 1.6f / radius : 0)
            );
            // The shift depends on the point itself, so facets that share a corner still meet. It
            // is nil at the centre, grows outward, and drops to a factor of 0.3 at the shore to
            // keep the outline.
            return point + Noise.Offset(point, seed).Flat * (ring >= rings ? 0.3f : 1.6f * ring / rings);
        }
        Model Facet(int ring, params ReadOnlySpan<Vector3> points)
        {
            Vector3 middle = (points[0] + points[1] + points[2]) / 3;
            // Before noise, depth is 0 in the ring beside the shore and gains 0.2 a ring inward,
            // up to 1: with eight rings, ring 4 has 0.6.
            float depth =
                Maths.Clamp01((rings - 1 - ring) * 0.2f)
                    * (0.7f + 0.5f * Noise.Fractal(middle.X / 22, middle.Z / 22, 2, seed))
                + Noise.Offset(middle).X * 0.08f;
            return Face(
                ring == rings ? Rim : new Paint(Color.Lerp(Shallows, Deep, depth + 0.12f), new Finish(40, 0)),
                points
            );
        }
        return Model.Of(
            (rings + 1) * ShoreCorners,
            i =>
            {
                (int ring, int corner) = Math.DivRem(i, ShoreCorners);
                (int outer, int inner) = (Stride(ring + 1), Stride(ring));
                // The nearest inner corner at or before this one. Each outer edge makes a triangle
                // to it, and one more fills the gap to the next inner corner. With strides of 8
                // inside and 4 outside, corners 0 and 4 both use inner corner 0, and three
                // triangles span 0 to 8.
                int below = corner / inner * inner;
                return (
                        corner % outer == 0
                            ? Facet(ring, At(below, ring), At(corner, ring + 1), At(corner + outer, ring + 1))
                            : Model.Empty
                    )
                    + (
                        corner == below
                            ? Facet(ring, At(corner, ring), At(corner + inner, ring + 1), At(corner + inner, ring))
                            : Model.Empty
                    );
            }
        );
    }
}
