/*
 * Rasterises a mesh on the CPU in one run through Paint: Project places the vertices on a sample
 * grid twice as fine as the picture, Shade lights each vertex, FillTriangle writes the nearest
 * samples, and Resolve averages them into pixels and adds the outline. The steps share the samples
 * and nearness arrays, which nothing clears, so a painter is good for one picture only.
 */
namespace Drovask.Engine;

/// <summary>Paints one mesh into a picture: depth-tested, under studio light, with an inked outline and smooth edges.</summary>
internal sealed class PortraitPainter(Mesh mesh, int width, int height)
{
    private const int Oversampling = 2;

    /// <summary>The eye's distance in lengths of the model: near enough for a heroic perspective.</summary>
    private const float EyeDistance = 1.9f;

    /// <summary>As a fraction of the picture's width.</summary>
    private const float InkWidth = 0.0075f;

    private static readonly Vector3 Ink = new(0.08f, 0.07f, 0.08f);
    private static readonly Vector3 ToKeyLight = Vector3.Normalize(new(-0.35f, 0.8f, -0.5f));
    private static readonly Vector3 ToRimLight = Vector3.Normalize(new(0.9f, 0.3f, 0.35f));

    private readonly int columns = width * Oversampling;
    private readonly int rows = height * Oversampling;
    private readonly Color32[] samples = new Color32[width * height * Oversampling * Oversampling];

    /// <summary>One over the distance from the eye, so 0 where nothing is painted.</summary>
    private readonly float[] nearness = new float[width * height * Oversampling * Oversampling];

    public Texture Paint(float yaw, float pitch)
    {
        // The half turn brings a model that faces +Z round to the eye, which Project puts on the
        // -Z side.
        Quaternion toView = Quaternion.Euler(pitch, 180 + yaw, 0).Inverted;
        int ink = Math.Max(1, Maths.RoundToInt(width * InkWidth));
        // Leaves room for the ink to grow, plus two blank pixels for Grown's border. At a width of
        // 400 the ink is 3 pixels and the margin 10 samples, or 5 pixels.
        Vector3[] points = Project(toView, margin: (ink + 2) * Oversampling);
        Vector3[] colours = [.. Enumerable.Range(0, points.Length).Select(vertex => Shade(vertex, toView))];
        for (int i = 0; i < mesh.Indices.Length; i += 3)
            FillTriangle(points, colours, mesh.Indices[i], mesh.Indices[i + 1], mesh.Indices[i + 2]);
        return Resolve(ink);
    }

    private Vector3[] Project(Quaternion toView, float margin)
    {
        Vector3 eye = Vector3.Back * MathF.Max(mesh.Bounds.Size.Length(), 0.01f) * EyeDistance;
        Vector3[] points = Array.ConvertAll(
            mesh.Positions,
            position =>
            {
                // The centre is 1.9 lengths from the eye and the bounds reach half a length from
                // it, so Z stays positive for the division.
                Vector3 seen = toView * (position - mesh.Bounds.Center) - eye;
                return new Vector3(seen.X, -seen.Y, 1) / seen.Z;
            }
        );

        Bounds outline = Bounds.Of(points);
        float scale = MathF.Min((columns - 2 * margin) / outline.Size.X, (rows - 2 * margin) / outline.Size.Y);
        var middle = new Vector2(columns, rows) / 2;
        foreach (ref Vector3 point in points.AsSpan())
            point = new Vector3((point - outline.Center).AsVector2() * scale + middle, point.Z);
        return points;
    }

    private Vector3 Shade(int vertex, Quaternion toView)
    {
        Color paint = mesh.Colors.Length > 0 ? mesh.Colors[vertex].ToColor() : Color.White;
        Finish finish = mesh.Finishes.Length > 0 ? mesh.Finishes[vertex] : Finish.Matte;
        Vector3 normal = toView * (mesh.Normals.Length > 0 ? mesh.Normals[vertex] : Vector3.Up);

        Vector3 light =
            Vector3.Lerp(new(0.4f, 0.36f, 0.38f), new(0.6f, 0.62f, 0.72f), normal.Y * 0.5f + 0.5f)
            + new Vector3(0.68f, 0.6f, 0.46f) * MathF.Max(0, Vector3.Dot(normal, ToKeyLight))
            + new Vector3(0.2f, 0.26f, 0.36f) * MathF.Max(0, Vector3.Dot(normal, ToRimLight));
        float facing = MathF.Max(0, Vector3.Dot(normal, Vector3.Normalize(ToKeyLight + Vector3.Back)));
        float highlight = MathF.Pow(facing, 24) * finish.Gloss / 255f * 0.3f;
        // Full glow replaces the light with a flat 1.15. The highlight is added last, so the paint
        // does not tint it.
        return new Vector3(paint.R, paint.G, paint.B) * Vector3.Lerp(light, new(1.15f), finish.Glow / 255f)
            + new Vector3(highlight);
    }

    private void FillTriangle(Vector3[] points, Vector3[] colours, int a, int b, int c)
    {
        (Vector3 p, Vector3 q, Vector3 r) = (points[a], points[b], points[c]);
        // Twice the signed area: (0,0), (1,0), (0,1) gives 1, which is clockwise on screen because
        // Y runs down. Triangles wound the other way or without area are dropped.
        float area = Side(p, q, r.X, r.Y);
        if (area <= 0)
            return;

        (Vector3 min, Vector3 max) = (Vector3.Min(p, Vector3.Min(q, r)), Vector3.Max(p, Vector3.Max(q, r)));
        for (int y = Math.Max(0, (int)min.Y); y <= Math.Min(rows - 1, (int)max.Y); y++)
        for (int x = Math.Max(0, (int)min.X); x <= Math.Min(columns - 1, (int)max.X); x++)
        {
            // Each corner weighs as much as the area opposite it. For corners (0,0), (4,0), (0,4)
            // the area is 16, and the point (1,1) gets 8, 4 and 4, so 0.5, 0.25 and 0.25.
            var weights = new Vector3(Side(q, r, x, y), Side(r, p, x, y), Side(p, q, x, y)) / area;
            // One over the distance changes evenly across the screen, so these weights interpolate
            // it exactly; the distance itself would come out wrong.
            float near = weights.X * p.Z + weights.Y * q.Z + weights.Z * r.Z;
            if (weights.X < 0 || weights.Y < 0 || weights.Z < 0 || near <= nearness[y * columns + x])
                continue;

            Vector3 colour = colours[a] * weights.X + colours[b] * weights.Y + colours[c] * weights.Z;
            nearness[y * columns + x] = near;
            samples[y * columns + x] = new Color(colour.X, colour.Y, colour.Z);
        }
    }

    private static float Side(Vector3 from, Vector3 to, float x, float y) =>
        (to.X - from.X) * (y - from.Y) - (to.Y - from.Y) * (x - from.X);

    /// <summary>Averages the samples, and lays the result over its own shape grown by the ink's width.</summary>
    private Texture Resolve(int ink)
    {
        var means = new Vector4[width * height];
        for (int y = 0; y < rows; y++)
        for (int x = 0; x < columns; x++)
        {
            Color32 sample = samples[y * columns + x];
            // Unpainted samples add zero, so the colour is already scaled by its cover: three
            // white samples of four give 0.75 in all four parts.
            means[y / Oversampling * width + x / Oversampling] +=
                new Vector4(sample.R, sample.G, sample.B, sample.A) / (255f * Oversampling * Oversampling);
        }

        float[] cover = Array.ConvertAll(means, mean => mean.W);
        // Straight and diagonal steps alternate, so the outline grows roughly round instead of
        // into a diamond.
        for (int pass = 0; pass < ink; pass++)
            cover = Grown(cover, diagonally: pass % 2 == 1);

        var texture = new Texture(width, height);
        for (int i = 0; i < means.Length; i++)
        {
            // Ink fills the cover that the model lacks, and the division undoes the scaling by
            // cover. With 0.25 of model under a cover of 1, the pixel is a quarter model and three
            // quarters ink.
            Vector3 colour = cover[i] > 0 ? (means[i].AsVector3() + Ink * (cover[i] - means[i].W)) / cover[i] : Ink;
            texture.Pixels[i] = new Color(colour.X, colour.Y, colour.Z, cover[i]);
        }
        return texture;
    }

    private float[] Grown(float[] cover, bool diagonally)
    {
        var grown = new float[cover.Length];
        (int across, int down) = diagonally ? (width + 1, width - 1) : (1, width);
        // The range keeps the furthest neighbour, width + 1 away, inside the array. Skipped cells
        // become 0, and side columns read across into the next row, so the shape must stay off the
        // border.
        for (int i = width + 1; i < cover.Length - width - 1; i++)
        {
            float around = MathF.Max(
                MathF.Max(cover[i - across], cover[i + across]),
                MathF.Max(cover[i - down], cover[i + down])
            );
            grown[i] = MathF.Max(cover[i], around);
        }
        return grown;
    }
}
