namespace Drovask.Engine;

/// <summary>The space that a view takes in: six planes that face inward.</summary>
public readonly struct Frustum
{
    [System.Runtime.CompilerServices.InlineArray(6)]
    private struct Planes
    {
        private Vector4 first;
    }

    private readonly Planes planes;

    /// <summary>From a matrix that takes the world to a clip space whose depth runs from 0 to 1.</summary>
    public Frustum(in Matrix4x4 viewProjection)
    {
        Matrix4x4 columns = Matrix4x4.Transpose(viewProjection);
        planes[0] = columns.W + columns.X;
        planes[1] = columns.W - columns.X;
        planes[2] = columns.W + columns.Y;
        planes[3] = columns.W - columns.Y;
        planes[4] = columns.W - columns.Z;
        planes[5] = columns.Z;
    }

    /// <summary>Never false for a box that reaches in, but may be true for one just outside a corner.</summary>
    public bool Touches(in Bounds bounds)
    {
        var centre = new Vector4(bounds.Min + bounds.Max, 2);
        var size = new Vector4(bounds.Max - bounds.Min, 0);
        foreach (Vector4 plane in planes)
        {
            if (Vector4.Dot(plane, centre) + Vector4.Dot(Vector4.Abs(plane), size) < 0)
                return false;
        }
        return true;
    }
}
