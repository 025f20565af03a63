namespace Drovask.Engine;

/// <summary>What one camera is to draw in one frame.</summary>
public sealed class DrawList
{
    /// <param name="NeverMoves">Whether the same item comes in each frame until the stage counts a change.</param>
    public readonly record struct Item(
        Mesh Mesh,
        Material Material,
        Matrix4x4 Matrix,
        bool CastsShadows,
        bool NeverMoves = false
    )
    {
        /// <summary>Multiplies the colour of this one copy of the mesh.</summary>
        public Color32 Tint { get; init; } = new(255, 255, 255);
    }

    /// <summary>A corner of a loose quad, in world space.</summary>
    public readonly record struct Corner(Vector3 Position, Vector2 Uv, Color32 Color);

    /// <summary>Lists of quads are kept from frame to frame, until materials that have died make them too many.</summary>
    private const int MostMaterialsKept = 256;

    public Camera Camera { get; private set; } = null!;

    /// <summary>Whether the renderer now describing itself never moves. The stage sets it round each renderer.</summary>
    internal bool FromFixed { get; set; }

    public List<Item> Items { get; } = [];

    /// <summary>Loose quads (particles, lines) by material, four corners each.</summary>
    public Dictionary<Material, List<Corner>> Quads { get; } = [];

    public void Begin(Camera camera)
    {
        Camera = camera;
        Items.Clear();
        if (Quads.Count > MostMaterialsKept)
            Quads.Clear();
        foreach (List<Corner> corners in Quads.Values)
            corners.Clear();
    }

    public void Add(Mesh mesh, Material material, in Matrix4x4 matrix, bool castsShadows = true) =>
        Items.Add(new Item(mesh, material, matrix, castsShadows, FromFixed));

    /// <summary>Adds a two-sided quad, its corners in order round the edge. One material's quads are drawn together.</summary>
    public void AddQuad(Material material, Corner a, Corner b, Corner c, Corner d)
    {
        if (!Quads.TryGetValue(material, out List<Corner>? corners))
            Quads[material] = corners = [];
        // One by one: a range given as a collection would be a new array and its wrapper for every quad.
        corners.Add(a);
        corners.Add(b);
        corners.Add(c);
        corners.Add(d);
    }
}
