/*
 * Finds the triangles of a mesh near a box or along a ray without looking at them all. The
 * constructor lays a grid over the mesh's X and Z extent and lists each triangle in every cell its
 * bounds touch, with all lists packed into one array. Query and Raycast turn their input into
 * ranges of cells through CellOf, read those cells through Members, and then test the triangles
 * themselves. Nothing is rebuilt later, so both depend on the layout the constructor leaves in
 * starts and members.
 */
namespace Drovask.Engine;

/// <summary>
/// A mesh's triangles sorted into square cells as seen from above. It is built in two passes, and a wheel's ray looks
/// at one cell however large the ground is.
/// </summary>
internal sealed class TriangleGrid
{
    private const int MostCellsAcross = 512;

    private readonly Vector3[] positions;
    private readonly int[] indices;
    private readonly Bounds bounds;
    private readonly float cellSize;
    private readonly int columns;
    private readonly int rows;

    /// <summary>The triangles of cell n are <see cref="members"/> from starts[n] up to starts[n + 1].</summary>
    private readonly int[] starts;

    private readonly int[] members;

    /// <summary>
    /// The cell size aims at about one cell per triangle: 9,999 triangles on 100 by 100 metres give
    /// sqrt(10000 / 10000) = 1. The second term keeps a long, thin mesh from getting too many cells
    /// along its length. The bounds are grown so that a mesh flat along X or Z still has a size to
    /// divide, and the + 1 allows for a mesh without triangles.
    /// </summary>
    public TriangleGrid(Mesh mesh)
    {
        (positions, indices, bounds) = (mesh.Positions, mesh.Indices, mesh.Bounds.Grown(0.01f));
        int count = indices.Length / 3;
        Vector3 size = bounds.Size;
        cellSize = MathF.Max(MathF.Sqrt(size.X * size.Z / (count + 1)), MathF.Max(size.X, size.Z) / MostCellsAcross);
        (columns, rows) = ((int)(size.X / cellSize) + 1, (int)(size.Z / cellSize) + 1);

        // Each triangle's cells are worked out once, for both passes: a map's ground is built while the player waits.
        var spans = new (int FirstColumn, int FirstRow, int LastColumn, int LastRow)[count];
        starts = new int[columns * rows + 1];
        for (int triangle = 0; triangle < count; triangle++)
        {
            Bounds extent = this[triangle].Bounds;
            ((int firstColumn, int firstRow), (int lastColumn, int lastRow)) = (CellOf(extent.Min), CellOf(extent.Max));
            spans[triangle] = (firstColumn, firstRow, lastColumn, lastRow);
            for (int row = firstRow; row <= lastRow; row++)
            for (int column = firstColumn; column <= lastColumn; column++)
                starts[row * columns + column]++;
        }
        // Turns counts into the end of each cell. The second pass steps each end back once per
        // triangle, which leaves it at the cell's start. Counts of 2, 0, 3 and the spare last 0
        // become 2, 2, 5, 5 and finally 0, 2, 2, 5.
        for (int cell = 1; cell < starts.Length; cell++)
            starts[cell] += starts[cell - 1];

        members = new int[starts[^1]];
        for (int triangle = 0; triangle < count; triangle++)
        {
            (int firstColumn, int firstRow, int lastColumn, int lastRow) = spans[triangle];
            for (int row = firstRow; row <= lastRow; row++)
            for (int column = firstColumn; column <= lastColumn; column++)
                members[--starts[row * columns + column]] = triangle;
        }
    }

    /// <summary>
    /// The order of the three corners decides which side is the front, so it must be kept.
    /// </summary>
    public Facet this[int triangle] =>
        new(
            positions[indices[triangle * 3]],
            positions[indices[triangle * 3 + 1]],
            positions[indices[triangle * 3 + 2]]
        );

    /// <summary>Fills the list with the triangles whose bounds meet the box, each once.</summary>
    public void Query(Bounds box, List<int> found)
    {
        found.Clear();
        (int firstColumn, int firstRow) = CellOf(box.Min);
        (int lastColumn, int lastRow) = CellOf(box.Max);
        for (int row = firstRow; row <= lastRow; row++)
        for (int column = firstColumn; column <= lastColumn; column++)
        {
            foreach (int triangle in Members(column, row))
            {
                Bounds extent = this[triangle].Bounds;
                // A triangle can be listed in several of the cells visited. It is taken only in
                // the one that holds the low corner of the overlap: if it spans columns 2 to 5 and
                // the box 4 to 7, that is column 4 and not 5.
                if (extent.Intersects(box) && CellOf(Vector3.Max(extent.Min, box.Min)) == (column, row))
                    found.Add(triangle);
            }
        }
    }

    /// <summary>The first triangle whose front the ray meets, or -1. The distance comes in as the limit.</summary>
    public int Raycast(Vector3 origin, Vector3 direction, ref float distance)
    {
        (float from, float to) = (0, distance);
        // Cuts the ray down to its part within the bounds. If it misses them, from ends up beyond
        // to and the loop below does not run.
        for (int axis = 0; axis < 3; axis++)
        {
            float a = (bounds.Min[axis] - origin[axis]) / direction[axis];
            float b = (bounds.Max[axis] - origin[axis]) / direction[axis];
            (from, to) = (MathF.Max(from, MathF.Min(a, b)), MathF.Min(to, MathF.Max(a, b)));
        }

        int nearest = -1;
        // The part of the ray that crosses one cell's width seen from above. A vertical ray has no
        // flat length, so the stride is infinite and one turn covers it all.
        float stride = cellSize / direction.Flat.Length();
        // A hit shortens distance, so the walk stops once no later stretch can hold a nearer one.
        // A hit may lie beyond the present stretch, and the walk then goes on until it gets there.
        for (; from <= MathF.Min(to, distance); from += stride)
        {
            Vector3 start = origin + direction * from;
            Vector3 end = origin + direction * MathF.Min(from + stride, to);
            (int firstColumn, int firstRow) = CellOf(Vector3.Min(start, end));
            (int lastColumn, int lastRow) = CellOf(Vector3.Max(start, end));
            for (int row = firstRow; row <= lastRow; row++)
            for (int column = firstColumn; column <= lastColumn; column++)
            {
                foreach (int triangle in Members(column, row))
                {
                    float along = this[triangle].Raycast(origin, direction);
                    // A miss is infinite and never passes. A hit exactly at the limit does not
                    // count either.
                    if (along < distance)
                        (nearest, distance) = (triangle, along);
                }
            }
        }
        return nearest;
    }

    private ReadOnlySpan<int> Members(int column, int row)
    {
        int cell = row * columns + column;
        // The spare last entry of starts gives the last cell its end too.
        return members.AsSpan(starts[cell], starts[cell + 1] - starts[cell]);
    }

    /// <summary>
    /// Points outside go to the nearest edge cell, so the ranges built from two corners are always
    /// valid, and callers must test the triangles' real extent.
    /// </summary>
    private (int Column, int Row) CellOf(Vector3 point)
    {
        Vector3 cells = (point - bounds.Min) / cellSize;
        return (Math.Clamp((int)cells.X, 0, columns - 1), Math.Clamp((int)cells.Z, 0, rows - 1));
    }
}
