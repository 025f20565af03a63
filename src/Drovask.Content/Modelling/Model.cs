namespace Drovask.Content;

/// <summary>
/// A faceted, painted shape on its way to being a <see cref="Mesh"/>. It never changes: every method gives a new
/// model, so a piece can be used any number of times. Start from <see cref="Shapes"/> and join with <c>+</c>:
/// <code>(Box(Palette.Wood, 1, 1, 1, bevel: 0.1f) + Cone(Palette.Red, 0.4f, 1).At(0, 1, 0)).Grounded().ToMesh("Hut")</code>
/// </summary>
public sealed partial class Model
{
    // Joining and placing only note what is wanted; the facets are worked out once, when something reads them.
    private readonly Model[] parts = [];
    private readonly Matrix4x4 matrix = Matrix4x4.Identity;
    private Facet[]? facets;

    public Model(IEnumerable<Facet> facets) => this.facets = [.. facets];

    private Model(Model[] parts, Matrix4x4 matrix) => (this.parts, this.matrix) = (parts, matrix);

    public static Model Empty { get; } = new([]);

    public IReadOnlyList<Facet> Facets => facets ??= Flatten();

    public Bounds Bounds => Bounds.Of([.. Facets.SelectMany(facet => facet.Corners, (_, corner) => corner.Position)]);

    public static Model operator +(Model a, Model b) => Of(a, b);

    public static Model Of(params IEnumerable<Model> parts) => new([.. parts], Matrix4x4.Identity);

    /// <summary>Joins a model made for each number from 0 to one less than the count.</summary>
    public static Model Of(int count, Func<int, Model> make) => Of(Enumerable.Range(0, count).Select(make));

    /// <summary>The mesh of this name, made on first use and then shared. The name must be unique in the game.</summary>
    public static Mesh Cached(string name, Func<Model> make) => AssetCache.Get(name, () => make().ToMesh(name));

    public Mesh ToMesh(string name)
    {
        Facet[] solid = [.. Facets.Where(facet => facet.Normal != Vector3.Zero)];
        int vertexCount = solid.Sum(facet => facet.Corners.Length);
        var mesh = new Mesh(name)
        {
            Positions = new Vector3[vertexCount],
            Normals = new Vector3[vertexCount],
            Colors = new Color32[vertexCount],
            Finishes = new Finish[vertexCount],
            Indices = new int[3 * (vertexCount - 2 * solid.Length)],
        };

        (int vertex, int index) = (0, 0);
        foreach (Facet facet in solid)
        {
            Vector3 normal = facet.Normal;
            for (int i = 0; i < facet.Corners.Length; i++, vertex++)
            {
                mesh.Positions[vertex] = facet.Corners[i].Position;
                mesh.Normals[vertex] = normal;
                mesh.Colors[vertex] = facet.Corners[i].Color;
                mesh.Finishes[vertex] = facet.Finish;
                if (i < 2)
                    continue;
                mesh.Indices[index++] = vertex - i;
                mesh.Indices[index++] = vertex - 1;
                mesh.Indices[index++] = vertex;
            }
        }
        return mesh;
    }

    /// <summary>The height of the highest surface over a point of the ground, or null where the model is not.</summary>
    public float? HeightAt(float x, float z)
    {
        const float OnTheEdge = -1e-5f;
        var foot = new Vector3(x, 0, z);
        float? highest = null;
        foreach (Facet facet in Facets)
            for (int i = 2; i < facet.Corners.Length; i++)
            {
                Vector3 a = facet.Corners[0].Position - foot;
                Vector3 b = facet.Corners[i - 1].Position - foot;
                Vector3 c = facet.Corners[i].Position - foot;
                var weights = new Vector3(Vector3.Cross(b, c).Y, Vector3.Cross(c, a).Y, Vector3.Cross(a, b).Y);
                float whole = Vector3.Sum(weights);
                if (whole < -OnTheEdge || Vector3.LessThanAny(weights, new Vector3(OnTheEdge)))
                    continue;

                float height = Vector3.Dot(weights, new Vector3(a.Y, b.Y, c.Y)) / whole;
                highest = MathF.Max(height, highest ?? height);
            }
        return highest;
    }

    private Facet[] Flatten()
    {
        List<Facet> flat = [];
        Stack<(Model Model, Matrix4x4 Outer)> open = new([(this, Matrix4x4.Identity)]);
        while (open.TryPop(out var next))
        {
            if (next.Model.facets is not { } ready)
            {
                for (int i = next.Model.parts.Length - 1; i >= 0; i--)
                    open.Push((next.Model.parts[i], next.Model.matrix * next.Outer));
            }
            else if (next.Outer.IsIdentity)
            {
                flat.AddRange(ready);
            }
            else
            {
                bool mirrors = next.Outer.GetDeterminant() < 0;
                foreach (Facet facet in ready)
                    flat.Add(facet.Transformed(next.Outer, mirrors));
            }
        }
        return [.. flat];
    }
}
