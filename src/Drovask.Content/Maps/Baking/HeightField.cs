/*
 * Makes the ground once, as a square grid of corners, and answers all later questions from it. The
 * constructor fills the corners; ToMesh, Facets and HeightAt then all go through Corner and
 * Triangles, which is what keeps the collision mesh, the painted facets and the heights in
 * agreement. Indices may run past the grid's edges, where Corner repeats the map shifted by its
 * whole size. On a wrapping map, Seamless blends height and colour so that the far edge meets the
 * near one.
 */
namespace Drovask.Content;

/// <summary>A map's ground: a grid of slightly shuffled corners, the same triangles to look at and to drive on.</summary>
public sealed class HeightField
{
    /// <summary>How far a corner strays from the grid, in cells. Below a quarter every cell stays convex.</summary>
    private const float Shuffle = 0.24f;

    /// <summary>The level verge beside roads and pads: a whole facet, so that no slope pokes through them.</summary>
    private const float Apron = 5.5f;

    /// <summary>Metres over which the land on one side of the wrap turns into the land on the other.</summary>
    private const float Seam = 100;

    /// <summary>
    /// Corner offsets for two triangles, cut from (0, 0) to (1, 1) here and from (0, 1) to (1, 0)
    /// below. All four wind the same way, so that the cross product in Painted points up and the
    /// weights in HeightIn are positive inside.
    /// </summary>
    private static readonly (int X, int Z)[] Rising = [(0, 0), (0, 1), (1, 1), (0, 0), (1, 1), (1, 0)];
    private static readonly (int X, int Z)[] Falling = [(0, 0), (0, 1), (1, 0), (1, 0), (0, 1), (1, 1)];

    /// <summary>
    /// The level direction in which the usual sunlight travels. It takes the usual angles, not
    /// those a map sets for itself.
    /// </summary>
    private static readonly Vector3 DownSun = Quaternion.Euler(0, Daylight.UsualAngles.Y, 0) * Vector3.Forward;

    // Only what the ground needs once made: the plan's fields of distance and its props would stay as long as the map.
    private readonly MapExtent extent;
    private readonly Landscape landscape;
    private readonly List<MapPlan.Wash> washes;
    /// <summary>
    /// Row by row, with no far row or column: those are the first ones again, one map further on.
    /// </summary>
    private readonly Vector3[] corners;
    private readonly int count;
    private readonly float cell;

    public HeightField(MapPlan plan)
    {
        (extent, landscape, washes) = (plan.Extent, plan.Landscape, plan.Washes);
        count = extent.Chunks * landscape.Fineness;
        cell = extent.Size / count;
        corners = new Vector3[count * count];
        // Each turn writes only its own slot, so the order doesn't matter, but MakeCorner reads
        // the fields set above. The distance field is needed only here and isn't kept.
        Parallel.For(0, corners.Length, i => corners[i] = MakeCorner(i % count, i / count, plan.Level));
    }

    public Landscape Landscape => landscape;

    public float HeightAt(Vector3 point) => HeightAt(point.X, point.Z);

    /// <summary>
    /// Takes no notice of HasGround, so it gives a height even over a hole in the mesh.
    /// </summary>
    public float HeightAt(float x, float z)
    {
        (float u, float v) = ((x + extent.Half) / cell, (z + extent.Half) / cell);
        (int left, int near) = (Maths.FloorToInt(u), Maths.FloorToInt(v));
        (int beside, int beyond) = (u - left < 0.5f ? left - 1 : left + 1, v - near < 0.5f ? near - 1 : near + 1);
        // Shuffled corners can put a point into a neighbour of the cell its coordinates name, so
        // the cells on its nearer sides are tried too: with u = 7.2 that is column 6, with 7.8
        // column 8. The corner's height is the last resort if all four miss.
        return HeightIn(left, near, x, z)
            ?? HeightIn(beside, near, x, z)
            ?? HeightIn(left, beyond, x, z)
            ?? HeightIn(beside, beyond, x, z)
            ?? Corner(left, near).Y;
    }

    /// <summary>The whole ground, to collide with.</summary>
    public Mesh ToMesh()
    {
        // One more corner than cells each way, so that the last cells end at the far edge and
        // don't index back to the near one. Four cells a side make 25 positions and at most 96
        // indices.
        int row = count + 1;
        var mesh = new Mesh("Terrain") { Positions = new Vector3[row * row], Indices = new int[6 * count * count] };
        for (int i = 0; i < mesh.Positions.Length; i++)
            mesh.Positions[i] = Corner(i % row, i / row);
        int next = 0;
        for (int z = 0; z < count; z++)
        for (int x = 0; x < count; x++)
        {
            foreach ((int dx, int dz) in Triangles(x, z))
            {
                mesh.Indices[next++] = (z + dz) * row + x + dx;
                // Tested after each third index. A triangle without ground is taken back and the
                // next one overwrites it, which leaves unused room at the end, cut off below.
                if (next % 3 == 0 && !HasGround(Written(next - 3), Written(next - 2), Written(next - 1)))
                    next -= 3;
            }
        }
        mesh.Indices = mesh.Indices[..next];
        return mesh;

        Vector3 Written(int index) => mesh.Positions[mesh.Indices[index]];
    }

    /// <summary>The painted facets of one chunk.</summary>
    public IEnumerable<Facet> Facets(int chunk)
    {
        int side = landscape.Fineness;
        (int left, int near) = (chunk % extent.Chunks * side, chunk / extent.Chunks * side);
        Vector3 middle = Corner(left + side / 2, near + side / 2);
        // Leaves out washes too far off to tint this chunk. Its corners lie about 0.71 of a chunk
        // from the middle, so a whole chunk on top of the feather leaves a margin.
        List<MapPlan.Wash> nearby =
        [
            .. washes.Where(wash => Distance(wash, middle) < wash.Feather + MapExtent.ChunkSize),
        ];
        for (int z = near; z < near + side; z++)
        for (int x = left; x < left + side; x++)
        {
            Vector3[] points = Array.ConvertAll(Triangles(x, z), at => Corner(x + at.X, z + at.Z));
            for (int first = 0; first < points.Length; first += 3)
            {
                // The same test on the same three corners as in ToMesh, so nothing is seen that
                // can't be driven on, nor the reverse.
                if (HasGround(points[first], points[first + 1], points[first + 2]))
                    yield return Painted(points.AsSpan(first, 3), nearby);
            }
        }
    }

    /// <summary>The colour of the ground round a point on it, without the tone of its own facet.</summary>
    public Color ColourAt(Vector3 point)
    {
        // A normal from the heights a metre to each side. Ground that rises 1 m per metre to the
        // right gives (-2, 2, 0) before normalising; level ground gives straight up.
        Vector3 slope = new(
            HeightAt(point + Vector3.Left) - HeightAt(point + Vector3.Right),
            2,
            HeightAt(point + Vector3.Back) - HeightAt(point + Vector3.Forward)
        );
        return ColourAt(extent.Fold(point), slope.Normalized, washes);
    }

    private bool HasGround(Vector3 a, Vector3 b, Vector3 c) => landscape.HasGround((a + b + c) / 3);

    private Facet Painted(ReadOnlySpan<Vector3> points, List<MapPlan.Wash> nearby)
    {
        Vector3 centre = (points[0] + points[1] + points[2]) / 3;
        Color colour = ColourAt(centre, Vector3.Cross(points[1] - points[0], points[2] - points[0]).Normalized, nearby);
        // The centre seeds the tone, so a facet keeps its shade whenever it is painted again.
        return Facet.Through(colour.Shade(1 + Noise.Offset(centre).X * landscape.FacetTone), points);
    }

    private Color ColourAt(Vector3 point, Vector3 normal, List<MapPlan.Wash> nearby)
    {
        const float LeeTint = 1.1f;
        Color colour = Seamless(point, landscape.Colour, Color.Lerp);
        float ragged = Noise.Smooth(point.X / 9, point.Z / 9, seed: 5);
        // Washes go on in list order, so a later one covers an earlier one where they overlap.
        foreach (MapPlan.Wash wash in nearby)
        {
            // Noise shifts the border to make it ragged. Where it is 0, a wash has half its
            // strength at distance 0 and none from half its feather outward.
            float outside = Maths.SmoothStep(-0.5f, 0.5f, Distance(wash, point) / wash.Feather + ragged * 0.4f);
            colour = Color.Lerp(colour, wash.Colour, (1 - outside) * wash.Strength);
        }
        // Tints slopes that face away from the sun. Level ground has a dot product of 0 and keeps
        // its colour; a slope of 45 degrees straight down-sun gets 0.71 * 1.1, about 0.78.
        return Color.Lerp(colour, landscape.Lee, Vector3.Dot(normal, DownSun) * LeeTint);
    }

    /// <summary>
    /// Measures from the copy of the point nearest to the plot's centre, so a wash by one edge of a
    /// wrapping map also colours the ground across it.
    /// </summary>
    private float Distance(MapPlan.Wash wash, Vector3 point)
    {
        Vector3 nearest = wash.Plot.Centre + extent.Fold(point - wash.Plot.Centre);
        return wash.Plot.DistanceTo(nearest.X, nearest.Z);
    }

    private Vector3 MakeCorner(int x, int z, DistanceField level)
    {
        // Noise.Cell's middle argument picks the use: 1 shifts x, 2 shifts z, and 3 chooses the
        // diagonal in Triangles. Sharing a number would tie these together.
        var point = new Vector3(
            (x + Noise.Cell(x, 1, z) * Shuffle) * cell - extent.Half,
            0,
            (z + Noise.Cell(x, 2, z) * Shuffle) * cell - extent.Half
        );
        // 0 within the apron, where the ground stays level at height 0, and 1 from the bank
        // outward, where the landscape has its full height.
        float wild = Maths.SmoothStep(Apron, MapPlan.Bank, level.At(point));
        return wild == 0
            ? point
            : point with
            {
                Y = wild * Seamless(point, at => landscape.Height(at.X, at.Z), float.Lerp),
            };
    }

    /// <summary>A value that, toward the far edges of the map, turns into the one just before the near edges.</summary>
    private T Seamless<T>(Vector3 point, Func<Vector3, T> sample, Func<T, T, float, T> blend)
    {
        T Across(Vector3 at, Vector3 axis, Func<Vector3, T> inner)
        {
            // On a wrapping map 400 m across, t is 0 up to x = 100, 0.5 at 150 and 1 at 200, where
            // the value is wholly the one from x = -200. At 150 it mixes in the value from -250,
            // so the landscape's functions must also work outside the map.
            float t = extent.Wraps ? Maths.SmoothStep(extent.Half - Seam, extent.Half, Vector3.Dot(at, axis)) : 0;
            return t == 0 ? inner(at) : blend(inner(at), inner(at - axis * extent.Size), t);
        }
        // Blends along z and, inside that, along x, so near the far corner four samples are mixed.
        return Across(point, Vector3.Forward, at => Across(at, Vector3.Right, sample));
    }

    private Vector3 Corner(int x, int z)
    {
        (int column, int row) = (Inside(x), Inside(z));
        // The division is exact and counts whole maps. With 64 cells, index 64 is corner 0 moved
        // one map on, and -1 is corner 63 moved one map back.
        return corners[row * count + column] + new Vector3((x - column) / count, 0, (z - row) / count) * extent.Size;
    }

    /// <summary>
    /// C# remainders keep the sign of the dividend, so two maps are added first. Indices below -2 *
    /// count would still come out negative.
    /// </summary>
    private int Inside(int index) => (index + 2 * count) % count;

    /// <summary>A cell's two triangles, cut along whichever diagonal its number says.</summary>
    private (int X, int Z)[] Triangles(int x, int z) => Noise.Cell(Inside(x), 3, Inside(z)) > 0 ? Rising : Falling;

    private float? HeightIn(int left, int near, float x, float z)
    {
        // Lets a point on an edge shared by two triangles count as inside despite rounding, so it
        // doesn't slip between them.
        const float OnTheEdge = -1e-3f;
        (int X, int Z)[] order = Triangles(left, near);
        var foot = new Vector3(x, 0, z);
        for (int i = 0; i < order.Length; i += 3)
        {
            Vector3 a = Corner(left + order[i].X, near + order[i].Z) - foot;
            Vector3 b = Corner(left + order[i + 1].X, near + order[i + 1].Z) - foot;
            Vector3 c = Corner(left + order[i + 2].X, near + order[i + 2].Z) - foot;
            // Twice the signed area, seen from above, of the triangle that the point forms with
            // the side opposite each corner. All are positive inside. Divided by their sum they
            // are the corners' shares in the height; a point right on corner a takes a's height
            // alone.
            var weights = new Vector3(b.Z * c.X - b.X * c.Z, c.Z * a.X - c.X * a.Z, a.Z * b.X - a.X * b.Z);
            if (!Vector3.LessThanAny(weights, new Vector3(OnTheEdge)))
                return Vector3.Dot(weights, new Vector3(a.Y, b.Y, c.Y)) / Vector3.Sum(weights);
        }
        return null;
    }
}
