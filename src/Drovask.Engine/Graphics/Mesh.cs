namespace Drovask.Engine;

/// <summary>
/// Triangles. The front of triangle (a, b, c) is the side that cross(b - a, c - a) points to: clockwise when seen.
/// Every vertex array but <see cref="Positions"/> may be empty. A mesh in the <see cref="AssetCache"/> never changes.
/// </summary>
public sealed class Mesh(string name)
{
    private Bounds? bounds;

    public string Name { get; } = name;
    public Vector3[] Positions { get; set; } = [];
    public Vector3[] Normals { get; set; } = [];
    public Color32[] Colors { get; set; } = [];
    public Finish[] Finishes { get; set; } = [];
    public Vector2[] Uvs { get; set; } = [];
    public int[] Indices { get; set; } = [];

    /// <summary>A plainer mesh with the same outline, drawn in this one's place into the sun's shadow map.</summary>
    public Mesh? ShadowCaster { get; set; }

    /// <summary>Set on a mesh whose vertices are rewritten while it is shown, so that it is measured afresh each frame.</summary>
    public bool IsDynamic { get; init; }

    /// <summary>Grows with each <see cref="MarkChanged"/>, so that the renderer knows when its copy is stale.</summary>
    public int Version { get; private set; }

    public Bounds Bounds => bounds ??= Bounds.Of(Positions);

    /// <summary>Call after changing a mesh that may already have been measured or drawn.</summary>
    public void MarkChanged()
    {
        bounds = null;
        Version++;
    }

    /// <summary>Gives each vertex the mean direction of the triangles that share it.</summary>
    public void RecalculateNormals()
    {
        if (Normals.Length != Positions.Length)
            Normals = new Vector3[Positions.Length];
        Array.Clear(Normals);

        for (int i = 0; i < Indices.Length; i += 3)
        {
            (int a, int b, int c) = (Indices[i], Indices[i + 1], Indices[i + 2]);
            Vector3 normal = Vector3.Cross(Positions[b] - Positions[a], Positions[c] - Positions[a]);
            Normals[a] += normal;
            Normals[b] += normal;
            Normals[c] += normal;
        }
        for (int i = 0; i < Normals.Length; i++)
            Normals[i] = Normals[i].Normalized;
    }

    /// <summary>
    /// The same triangles, in the same order, with one vertex for each place that corners share and nothing but
    /// positions: for a picture of depth alone, where a vertex is worked out once for all the triangles that use it.
    /// </summary>
    public Mesh Welded(string name)
    {
        var firstAt = new Dictionary<Vector3, int>(Positions.Length);
        var places = new List<Vector3>(Positions.Length);
        var indices = new int[Indices.Length];
        for (int i = 0; i < indices.Length; i++)
        {
            Vector3 position = Positions[Indices[i]];
            if (!firstAt.TryGetValue(position, out int vertex))
            {
                firstAt[position] = vertex = places.Count;
                places.Add(position);
            }
            indices[i] = vertex;
        }
        return new Mesh(name) { Positions = [.. places], Indices = indices };
    }

    /// <summary>Merges meshes into one, each taken through its own matrix.</summary>
    public static Mesh Combine(string name, IReadOnlyList<(Mesh Mesh, Matrix4x4 Matrix)> pieces)
    {
        int vertexCount = pieces.Sum(piece => piece.Mesh.Positions.Length);
        var whole = new Mesh(name)
        {
            Positions = new Vector3[vertexCount],
            Normals = new Vector3[vertexCount],
            Colors = new Color32[vertexCount],
            Finishes = new Finish[vertexCount],
            Uvs = pieces.Any(piece => piece.Mesh.Uvs.Length > 0) ? new Vector2[vertexCount] : [],
            Indices = new int[pieces.Sum(piece => piece.Mesh.Indices.Length)],
        };
        Array.Fill(whole.Colors, Color.White);

        (int firstVertex, int firstIndex) = (0, 0);
        foreach ((Mesh mesh, Matrix4x4 matrix) in pieces)
        {
            whole.CopyIn(mesh, matrix, firstVertex, firstIndex);
            firstVertex += mesh.Positions.Length;
            firstIndex += mesh.Indices.Length;
        }
        return whole;
    }

    private void CopyIn(Mesh mesh, Matrix4x4 matrix, int firstVertex, int firstIndex)
    {
        Matrix4x4.Invert(matrix, out Matrix4x4 inverse);
        Matrix4x4 normalMatrix = Matrix4x4.Transpose(inverse);
        for (int i = 0; i < mesh.Positions.Length; i++)
            Positions[firstVertex + i] = Vector3.Transform(mesh.Positions[i], matrix);
        for (int i = 0; i < mesh.Normals.Length; i++)
            Normals[firstVertex + i] = Vector3.TransformNormal(mesh.Normals[i], normalMatrix).Normalized;
        mesh.Colors.CopyTo(Colors, firstVertex);
        mesh.Finishes.CopyTo(Finishes, firstVertex);
        if (mesh.Uvs.Length > 0)
            mesh.Uvs.CopyTo(Uvs, firstVertex);

        // A mirrored piece would be inside out unless its corners are listed the other way round.
        bool mirrored = matrix.GetDeterminant() < 0;
        for (int i = 0; i < mesh.Indices.Length; i++)
            Indices[firstIndex + i] = firstVertex + mesh.Indices[mirrored ? mesh.Indices.Length - 1 - i : i];
    }
}
