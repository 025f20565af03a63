/*
 * Lends pooled points to callers, collects the finished ones in order and supplies arrays to copy
 * them into. A round goes through GetPoint or AddToFinals, then FinalizePoints, then the array
 * getters, and ends with ClearAndRecycle. FinalizePoints and the vertex getter read the number of
 * points, so both must come before the clearing. Arrays are cached by their stepped length and
 * reused, so a later round of similar size overwrites the contents of an earlier one.
 */
namespace Drovask.Game;

/// <summary>Gathers the points of a mesh that changes often, into arrays that grow only in steps.</summary>
public sealed partial class MeshGenerationUtility(int meshStepSize)
{
    /// <summary>One vertex.</summary>
    public sealed class Point
    {
        public MeshGenerationUtility Mgu = null!;
        public float Vx,
            Vy,
            Vz;
        public float Uvx,
            Uvy;
        public float Cr,
            Cg,
            Cb,
            Ca;
        public float Nx,
            Ny,
            Nz;

        /// <summary>
        /// Writes all the coordinates and colour values, so nothing is left from an earlier loan,
        /// and returns the point for chaining.
        /// </summary>
        public Point Set(Vector3 position, Vector2 uv, Vector3 normal, Color color)
        {
            (Vx, Vy, Vz) = (position.X, position.Y, position.Z);
            (Uvx, Uvy) = (uv.X, uv.Y);
            (Nx, Ny, Nz) = (normal.X, normal.Y, normal.Z);
            (Cr, Cg, Cb, Ca) = color;
            return this;
        }

        public void AddToFinalPoints() => Mgu.AddToFinals(this);
    }

    private readonly YPool<Point> pointsPool = new(100);
    private readonly List<Point> pointsToRecycle = [];
    private readonly Dictionary<int, MeshArraysHolder> meshArrays = [];
    private readonly Dictionary<int, int[]> trianglesArrays = [];
    private int currentSize;
    private int previousSize;

    public List<Point> FinalPoints { get; } = [];
    public bool IsNull => currentSize == 0;
    /// <summary>
    /// Compares the last two finalized counts, so calling FinalizePoints twice in one round makes
    /// this false.
    /// </summary>
    public bool PointsSizeIsChanged => currentSize != previousSize;

    /// <summary>A point that is lent until <see cref="ClearAndRecycle"/>.</summary>
    public Point GetPoint()
    {
        Point point = pointsPool.Get();
        point.Mgu = this;
        pointsToRecycle.Add(point);
        return point;
    }

    public void AddToFinals(Point point) => FinalPoints.Add(point);

    public void AddToFinals(Vector3 position, Vector2 uv, Vector3 normal, Color color) =>
        AddToFinals(GetPoint().Set(position, uv, normal, color));

    public void FinalizePoints() => (previousSize, currentSize) = (currentSize, FinalPoints.Count);

    /// <summary>
    /// Takes back each lent point, including those that never reached FinalPoints; callers must not
    /// hold on to any of them.
    /// </summary>
    public void ClearAndRecycle()
    {
        FinalPoints.Clear();
        foreach (Point point in pointsToRecycle)
            pointsPool.Recycle(point);
        pointsToRecycle.Clear();
    }

    public MeshArraysHolder GetMeshArraysHolderOnFinalsPoints()
    {
        // Rounds up to a multiple of the step: with a step of 100, 130 points give 200, 200 stay
        // at 200 and 0 give 0.
        int length = (FinalPoints.Count + meshStepSize - 1) / meshStepSize * meshStepSize;
        return meshArrays.TryGetValue(length, out MeshArraysHolder? holder)
            ? holder
            : meshArrays[length] = new MeshArraysHolder(this, length);
    }

    /// <summary>An array with room for that many indices, the rest of it zero.</summary>
    public int[]? GetMeshTriangles(int lenght)
    {
        if (lenght <= 0)
            return null;

        // Goes to the next multiple even from an exact one: with a step of 100, both 200 and 250
        // give 300.
        int stepped = meshStepSize * (lenght / meshStepSize + 1);
        if (!trianglesArrays.TryGetValue(stepped, out int[]? triangles))
            trianglesArrays[stepped] = triangles = new int[stepped];
        // Clears what a longer earlier list left behind. The zeros form triangles with all corners
        // on vertex 0, which draw nothing; the caller must fill the entries before them.
        triangles.AsSpan(lenght).Clear();
        return triangles;
    }
}
