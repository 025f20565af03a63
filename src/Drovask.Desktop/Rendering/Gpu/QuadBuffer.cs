/*
 * Gathers quads corner by corner in a list and streams them to the graphics card in rounds of
 * Clear, four AddCorner calls for each quad, then Upload, while the indices stay on the card
 * between rounds.
 */
using System.Runtime.InteropServices;
using Vertex = Drovask.Desktop.VertexBuffer.Vertex;

namespace Drovask.Desktop;

/// <summary>Loose quads, gathered afresh for each picture.</summary>
internal sealed class QuadBuffer(bool instanced)
{
    private readonly List<Vertex> vertices = [];
    private int indexedQuads;

    public VertexBuffer Buffer { get; } = new(instanced);

    /// <summary>Six for each quad so far.</summary>
    public int IndexCount => vertices.Count / 4 * 6;

    public void Clear() => vertices.Clear();

    public void AddCorner(Vector3 position, Vector2 uv, Color32 color) =>
        vertices.Add(new Vertex(position, Vertex.Upward, color, default, uv));

    public void Upload()
    {
        Buffer.SetVertices(CollectionsMarshal.AsSpan(vertices), Gl.StreamDraw);
        if (vertices.Count / 4 <= indexedQuads)
            return;

        // Half the vertices is twice the quads, which leaves room to grow: 40 vertices are 10
        // quads, and indices are made for 20.
        indexedQuads = vertices.Count / 2;
        ReadOnlySpan<int> corners = [0, 1, 2, 0, 2, 3];
        var indices = new int[indexedQuads * 6];
        for (int i = 0; i < indices.Length; i++)
            indices[i] = i / 6 * 4 + corners[i % 6];
        Buffer.SetIndices(indices, Gl.StaticDraw);
    }
}
