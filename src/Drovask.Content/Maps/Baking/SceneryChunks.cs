namespace Drovask.Content;

/// <summary>
/// Sorts a map's fixed scenery into squares, each with one mesh for the floor and one for what stands on it. A mesh is
/// only merged when it is first drawn, so a headless run never pays for it, and it goes when the map is unloaded.
/// </summary>
public sealed class SceneryChunks(MapExtent extent, HeightField ground)
{
    public sealed record Decal(Mesh Mesh, Matrix4x4 Matrix, float Lift, bool ShadesGround);

    private sealed class Chunk
    {
        public List<(Mesh Mesh, Matrix4x4 Matrix)> Standing { get; } = [];
        public List<Decal> Decals { get; } = [];
        public List<Facet> Roads { get; } = [];
    }

    /// <summary>How far ground and road facets may reach out of their square, and the land rise or sink.</summary>
    private const float Overhang = 10;

    private readonly Chunk[] chunks = [.. Enumerable.Range(0, extent.Chunks * extent.Chunks).Select(_ => new Chunk())];

    public void AddStanding(Mesh mesh, Matrix4x4 matrix) => At(matrix.Translation).Standing.Add((mesh, matrix));

    /// <summary>A flat model that follows the ground.</summary>
    public void AddDecal(Decal decal) => At(decal.Matrix.Translation).Decals.Add(decal);

    public void AddRoad(Facet facet) => At(facet.Center).Roads.Add(facet);

    public IEnumerable<ScenePiece> Placements()
    {
        for (int i = 0; i < chunks.Length; i++)
        {
            (Chunk chunk, int number) = (chunks[i], i);
            Vector3 centre =
                new Vector3(i % extent.Chunks + 0.5f, 0, i / extent.Chunks + 0.5f) * MapExtent.ChunkSize
                - new Vector3(extent.Half).Flat;
            Bounds square = Bounds.Around(centre, new Vector3(MapExtent.ChunkSize).Flat).Grown(Overhang);
            Bounds floor = chunk.Decals.Aggregate(
                square,
                (all, decal) => all.Including(decal.Mesh.Bounds.Transformed(decal.Matrix))
            );
            yield return Lazily(Furniture.Floor, centre, floor, () => Floor(chunk, number));
            if (chunk.Standing.Count == 0)
                continue;

            Bounds standing = chunk
                .Standing.Select(piece => piece.Mesh.Bounds.Transformed(piece.Matrix))
                .Aggregate((all, one) => all.Including(one));
            yield return Lazily(
                Furniture.Scenery,
                centre,
                standing,
                () => Mesh.Combine(Furniture.Scenery, chunk.Standing)
            );
        }
    }

    private static ScenePiece Lazily(string kind, Vector3 centre, Bounds bounds, Func<Mesh> merge) =>
        new(kind, centre, Detail: (bounds, merge));

    private Chunk At(Vector3 point) => chunks[extent.SquareAt(point, MapExtent.ChunkSize)];

    /// <summary>The uppermost things come first, so that the ground they cover need not be shaded.</summary>
    private Mesh Floor(Chunk chunk, int number) =>
        Mesh.Combine(
            Furniture.Floor,
            [
                .. chunk
                    .Decals.OrderByDescending(decal => decal.Lift)
                    .Select(decal => (Draped(decal), Matrix4x4.Identity)),
                (new Model(chunk.Roads.Concat(ground.Facets(number))).ToMesh(Furniture.Floor), Matrix4x4.Identity),
            ]
        );

    private Mesh Draped(Decal decal)
    {
        // On a slope a decal spans the creases between facets, and needs more room above them.
        const float LiftOnDunes = 0.05f;
        (Mesh flat, Matrix4x4 matrix, float lift, bool shadesGround) = decal;
        Color? under = shadesGround ? ground.ColourAt(matrix.Translation) : null;
        Mesh mesh = Mesh.Combine(flat.Name, [(flat, matrix)]);
        for (int i = 0; i < mesh.Positions.Length; i++)
        {
            float height = ground.HeightAt(mesh.Positions[i]);
            mesh.Positions[i].Y = flat.Positions[i].Y + height + lift + MathF.Min(MathF.Abs(height), LiftOnDunes);
            if (under is { } colour)
                mesh.Colors[i] = ground.Landscape.Shaded(colour, flat.Colors[i].ToColor());
        }
        mesh.RecalculateNormals();
        return mesh;
    }
}
