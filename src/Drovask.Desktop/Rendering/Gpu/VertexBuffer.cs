/*
 * Owns a vertex array with one buffer of vertices and one of indices, and describes their layout
 * to OpenGL once, in the constructor. Vertices arrive whole, or in runs after MakeRoom, and the
 * indices separately. The shorter Draw draws a single instance, while the longer one first points
 * the instance attributes at a place in a buffer the caller has bound. Free deletes all three
 * handles, after which nothing here can be used.
 */
namespace Drovask.Desktop;

/// <summary>Vertices and indices on the graphics card, drawn once for each of a run of instances.</summary>
internal sealed unsafe class VertexBuffer
{
    /// <summary>As the shaders read it. The normal is in signed bytes.</summary>
    public readonly record struct Vertex(Vector3 Position, Color32 Normal, Color32 Color, Color32 Finish, Vector2 Uv)
    {
        public static readonly Color32 Upward = Pack(Vector3.Up);

        public static Color32 Pack(Vector3 normal) => new(Signed(normal.X), Signed(normal.Y), Signed(normal.Z), 0);

        /// <summary>
        /// Expects -1 to 1: 1 becomes 127, and -1 becomes -127, stored as the byte 129. The
        /// attribute is read back as signed and normalised.
        /// </summary>
        private static byte Signed(float value) => (byte)(sbyte)MathF.Round(value * 127);
    }

    /// <summary>The columns of a world matrix, and a colour.</summary>
    public readonly record struct Instance(Vector4 X, Vector4 Y, Vector4 Z, Color Tint)
    {
        public static Instance Of(in Matrix4x4 matrix, Color tint)
        {
            // The transpose turns columns into rows that can be read whole. The fourth column is
            // not kept.
            Matrix4x4 columns = Matrix4x4.Transpose(matrix);
            return new Instance(columns.X, columns.Y, columns.Z, tint);
        }
    }

    private const int FirstInstanceAttribute = 5;
    private const int InstanceAttributes = 4;

    private readonly int vertices = Gl.Create(Gl.GenBuffers);
    private readonly int indices = Gl.Create(Gl.GenBuffers);

    public VertexBuffer(bool instanced = true)
    {
        Gl.BindVertexArray(Id);
        Gl.BindBuffer(Gl.ArrayBuffer, vertices);
        // Each pointer remembers the array buffer bound at this moment, hence the binding just
        // above. The offsets follow the fields of Vertex, so a field added or moved there must
        // change them here: 12 bytes of position, three groups of 4, then the texture coordinates
        // at 24.
        Gl.VertexAttribPointer(0, 3, Gl.Float, 0, sizeof(Vertex), 0);
        Gl.VertexAttribPointer(1, 4, Gl.Byte, 1, sizeof(Vertex), 12);
        Gl.VertexAttribPointer(2, 4, Gl.UnsignedByte, 1, sizeof(Vertex), 16);
        Gl.VertexAttribPointer(3, 4, Gl.UnsignedByte, 1, sizeof(Vertex), 20);
        Gl.VertexAttribPointer(4, 2, Gl.Float, 0, sizeof(Vertex), 24);
        for (int i = 0; i < FirstInstanceAttribute + (instanced ? InstanceAttributes : 0); i++)
        {
            Gl.EnableVertexAttribArray(i);
            // A divisor of 1 moves an attribute on once for each instance, and 0 once for each
            // vertex.
            Gl.VertexAttribDivisor(i, i >= FirstInstanceAttribute ? 1 : 0);
        }
    }

    public int Id { get; } = Gl.Create(Gl.GenVertexArrays);

    public void SetVertices(ReadOnlySpan<Vertex> data, int usage) => Gl.Upload(Gl.ArrayBuffer, vertices, data, usage);

    /// <summary>Room for the vertices, which then come a run at a time.</summary>
    public void MakeRoom(int count, int usage)
    {
        Gl.BindBuffer(Gl.ArrayBuffer, vertices);
        // Null data reserves the storage but leaves its contents undefined until the runs have
        // filled it.
        Gl.BufferData(Gl.ArrayBuffer, count * sizeof(Vertex), null, usage);
    }

    /// <summary>Writes a run into the room made for it.</summary>
    public void SetVertices(int first, ReadOnlySpan<Vertex> run)
    {
        Gl.BindBuffer(Gl.ArrayBuffer, vertices);
        fixed (Vertex* data = run)
            Gl.BufferSubData(Gl.ArrayBuffer, first * sizeof(Vertex), run.Length * sizeof(Vertex), data);
    }

    public void SetIndices(ReadOnlySpan<int> data, int usage)
    {
        // The index buffer's binding belongs to the vertex array, so without this the indices
        // would attach to whichever array was bound before.
        Gl.BindVertexArray(Id);
        Gl.Upload(Gl.IndexBuffer, indices, data, usage);
    }

    public void Draw(int firstIndex, int indexCount)
    {
        Gl.BindVertexArray(Id);
        Gl.DrawElementsInstanced(Gl.Triangles, indexCount, Gl.UnsignedInt, firstIndex * sizeof(int), 1);
    }

    /// <summary>The instances are read from the array buffer that is bound.</summary>
    public void Draw(int firstIndex, int indexCount, int firstInstance, int instanceCount)
    {
        Gl.BindVertexArray(Id);
        for (int i = 0; i < InstanceAttributes; i++)
        {
            // The first instance is chosen by moving the pointers, since the draw call takes no
            // such number. Instances are four vectors of 16 bytes, so attribute 2 of instance 10
            // starts at 10 * 64 + 32 = 672.
            nint offset = firstInstance * sizeof(Instance) + i * sizeof(Vector4);
            Gl.VertexAttribPointer(FirstInstanceAttribute + i, 4, Gl.Float, 0, sizeof(Instance), offset);
        }
        Gl.DrawElementsInstanced(Gl.Triangles, indexCount, Gl.UnsignedInt, firstIndex * sizeof(int), instanceCount);
    }

    public void Free()
    {
        Gl.Delete(Gl.DeleteVertexArrays, Id);
        Gl.Delete(Gl.DeleteBuffers, vertices);
        Gl.Delete(Gl.DeleteBuffers, indices);
    }
}
