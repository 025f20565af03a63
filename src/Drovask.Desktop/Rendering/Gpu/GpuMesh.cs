using Vertex = Drovask.Desktop.VertexBuffer.Vertex;

namespace Drovask.Desktop;

/// <summary>
/// A mesh on the graphics card. A wide one (terrain, merged scenery) is sorted into patches that are culled and lit
/// one by one, so that merging costs nothing for the part that is out of sight. A small one that never changes also
/// has a copy for the shadow map, where corners in the same place are one vertex: the driver shades each vertex once
/// for all the triangles that share it, and a facet's corners are otherwise its own for its normal and colour.
/// </summary>
internal sealed class GpuMesh(Mesh mesh) : GpuCopy
{
    /// <summary>A run of indices, and the box round its triangles.</summary>
    public readonly record struct Patch(int FirstIndex, int IndexCount, Bounds Bounds);

    /// <summary>
    /// A patch gets only the lamps that reach its box, six at most, and its pixels work out every one of them: in 12 m
    /// squares the Arena's ground works out 43% fewer than in 24 m ones, and fewer boxes are reached by more than six.
    /// </summary>
    internal const float PatchMetres = 12;

    /// <summary>Only what is wider than this is split, for the rest keeps a welded copy for its shadow.</summary>
    private const float WidestUnsplit = 36;

    private const int FewestTrianglesToSplit = 96;

    private int version = -1;

    private bool weldable;
    private VertexBuffer? welded;

    public VertexBuffer Buffer { get; } = new();
    public List<Patch> Patches { get; } = [];

    /// <summary>
    /// The same triangles, with the same runs of indices, for a pass that needs only their depth. Made when first asked
    /// for, since most meshes cast no shadow.
    /// </summary>
    public VertexBuffer DepthBuffer => weldable ? welded ??= UploadWelded() : Buffer;

    private int Usage => mesh.IsDynamic ? Gl.StreamDraw : Gl.StaticDraw;

    public override void Refresh()
    {
        if (version == mesh.Version)
            return;

        version = mesh.Version;
        UploadVertices(mesh, Buffer, Usage);
        Patches.Clear();

        Vector3 size = mesh.Bounds.Size;
        bool wide = MathF.Max(size.X, size.Z) > WidestUnsplit;
        if (wide && !mesh.IsDynamic && mesh.Indices.Length >= FewestTrianglesToSplit * 3)
        {
            UploadInPatches();
        }
        else if (mesh.Indices.Length > 0)
        {
            Buffer.SetIndices(mesh.Indices, Usage);
            Patches.Add(new Patch(0, mesh.Indices.Length, mesh.Bounds));
        }

        // The shadows of what is split into patches are kept from frame to frame, so only small things gain.
        FreeWelded();
        weldable = Patches.Count == 1 && !mesh.IsDynamic;
    }

    public override void Free()
    {
        Buffer.Free();
        FreeWelded();
    }

    private void FreeWelded()
    {
        welded?.Free();
        welded = null;
    }

    private VertexBuffer UploadWelded()
    {
        Mesh copy = mesh.Welded(mesh.Name);
        var buffer = new VertexBuffer();
        UploadVertices(copy, buffer, Gl.StaticDraw);
        buffer.SetIndices(copy.Indices, Gl.StaticDraw);
        return buffer;
    }

    /// <summary>A run at a time, so that a large mesh needs no copy of its own on the way, nor leaves one in a pool.</summary>
    private static void UploadVertices(Mesh mesh, VertexBuffer buffer, int usage)
    {
        const int Run = 1024;
        int count = mesh.Positions.Length;
        Span<Vertex> run = stackalloc Vertex[Math.Min(count, Run)];
        buffer.MakeRoom(count, usage);
        for (int first = 0; first < count; first += Run)
        {
            int length = Math.Min(Run, count - first);
            for (int j = 0; j < length; j++)
            {
                int i = first + j;
                Finish finish = i < mesh.Finishes.Length ? mesh.Finishes[i] : default;
                run[j] = new Vertex(
                    mesh.Positions[i],
                    i < mesh.Normals.Length ? Vertex.Pack(mesh.Normals[i]) : Vertex.Upward,
                    i < mesh.Colors.Length ? mesh.Colors[i] : new Color32(255, 255, 255),
                    new Color32(finish.Gloss, finish.Glow, 0, 0),
                    i < mesh.Uvs.Length ? mesh.Uvs[i] : default
                );
            }
            buffer.SetVertices(first, run[..length]);
        }
    }

    private void UploadInPatches()
    {
        int[] triangles = PatchOrder(mesh, out List<int> ends);
        var indices = new int[triangles.Length * 3];
        int start = 0;
        foreach (int end in ends)
        {
            Vector3 first = mesh.Positions[mesh.Indices[triangles[start] * 3]];
            var bounds = new Bounds(first, first);
            for (int i = start; i < end; i++)
            {
                for (int corner = 0; corner < 3; corner++)
                {
                    int index = indices[i * 3 + corner] = mesh.Indices[triangles[i] * 3 + corner];
                    bounds = bounds.Including(mesh.Positions[index]);
                }
            }
            Patches.Add(new Patch(start * 3, (end - start) * 3, bounds));
            start = end;
        }
        Buffer.SetIndices(indices, Usage);
    }

    /// <summary>
    /// The triangles cell by cell, in rows from the mesh's low corner, and within a cell the highest first, so that
    /// ground under road and paint is never shaded; then as the mesh lists them. Each patch ends where its cell does.
    /// </summary>
    /// <remarks>Plain integer keys, which a map's first frame sorts several times faster than tuples.</remarks>
    internal static int[] PatchOrder(Mesh mesh, out List<int> ends)
    {
        int count = mesh.Indices.Length / 3;
        var keys = new ulong[count];
        var heights = new uint[count];
        for (int triangle = 0; triangle < count; triangle++)
        {
            Vector3 place = (CentreOf(mesh, triangle) - mesh.Bounds.Min) / PatchMetres;
            int cell = (int)place.Z << 16 | (int)place.X;
            keys[triangle] = (ulong)(uint)(cell ^ int.MinValue) << 32 | (uint)triangle;
            heights[triangle] = Ascending(-place.Y);
        }
        keys.AsSpan().Sort();

        ends = [];
        for (int start = 0, end = 0; start < count; start = end)
        {
            uint cell = (uint)(keys[start] >> 32);
            for (; end < count && (uint)(keys[end] >> 32) == cell; end++)
                keys[end] = (ulong)heights[(int)(uint)keys[end]] << 32 | (uint)keys[end];
            keys.AsSpan(start, end - start).Sort();
            ends.Add(end);
        }
        return Array.ConvertAll(keys, key => (int)(uint)key);
    }

    /// <summary>A key whose order as an unsigned integer is the number's own, with both zeros alike.</summary>
    private static uint Ascending(float value)
    {
        if (float.IsNaN(value))
            return 0;
        int bits = BitConverter.SingleToInt32Bits(value == 0 ? 0 : value);
        return bits >= 0 ? (uint)bits | 0x8000_0000u : ~(uint)bits;
    }

    private static Vector3 CentreOf(Mesh mesh, int triangle)
    {
        Vector3 sum = Vector3.Zero;
        for (int corner = 0; corner < 3; corner++)
            sum += mesh.Positions[mesh.Indices[triangle * 3 + corner]];
        return sum / 3;
    }
}
