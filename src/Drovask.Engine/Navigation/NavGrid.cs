namespace Drovask.Engine;

/// <summary>What a cell of the grid offers a car, from least to most.</summary>
internal enum NavCell : byte
{
    Void,
    Solid,

    /// <summary>Ground that a car may stand on but no path crosses: beside an obstacle, steep, or cut off.</summary>
    Tight,
    Open,
}

/// <summary>The cells of a <see cref="NavMesh"/> and the way between them and the world.</summary>
internal sealed class NavGrid
{
    private readonly Vector2 corner;

    public NavGrid(Bounds area, float cellSize)
    {
        corner = new Vector2(area.Min.X, area.Min.Z);
        CellSize = cellSize;
        Width = (int)MathF.Ceiling(area.Size.X / cellSize);
        Length = (int)MathF.Ceiling(area.Size.Z / cellSize);
        Kinds = new NavCell[Width * Length];
        Heights = new float[Width * Length];
    }

    public float CellSize { get; }
    public int Width { get; }
    public int Length { get; }
    public NavCell[] Kinds { get; }
    public float[] Heights { get; }

    public int IndexOf(int x, int z) => z * Width + x;

    public NavCell KindAt(int x, int z) => (uint)x < Width && (uint)z < Length ? Kinds[IndexOf(x, z)] : NavCell.Void;

    public bool IsOpen(int x, int z) => KindAt(x, z) == NavCell.Open;

    public float HeightAt(int x, int z) => Heights[IndexOf(x, z)];

    public Vector2 InCells(Vector3 point) => (new Vector2(point.X, point.Z) - corner) / CellSize;

    public (int X, int Z) CellAt(Vector3 point)
    {
        Vector2 at = InCells(point);
        return (Maths.FloorToInt(at.X), Maths.FloorToInt(at.Y));
    }

    public Vector3 CentreOf(int x, int z) =>
        new(corner.X + (x + 0.5f) * CellSize, HeightAt(x, z), corner.Y + (z + 0.5f) * CellSize);

    /// <summary>The cells that a box covers as seen from above, both ends included.</summary>
    public (int Left, int Near, int Right, int Far) CellsUnder(Bounds box)
    {
        (int left, int near) = CellAt(box.Min);
        (int right, int far) = CellAt(box.Max);
        return (Math.Max(left, 0), Math.Max(near, 0), Math.Min(right, Width - 1), Math.Min(far, Length - 1));
    }

    /// <summary>The height between the centres of cells. An open cell has ground on every side, so ask only in one.</summary>
    public float SurfaceHeight(Vector3 point)
    {
        Vector2 at = InCells(point) - new Vector2(0.5f);
        (int x, int z) = (Maths.FloorToInt(at.X), Maths.FloorToInt(at.Y));
        return float.Lerp(
            float.Lerp(HeightAt(x, z), HeightAt(x + 1, z), at.X - x),
            float.Lerp(HeightAt(x, z + 1), HeightAt(x + 1, z + 1), at.X - x),
            at.Y - z
        );
    }
}
