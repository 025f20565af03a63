namespace Drovask.Game;

// Polygons are read in x and y.
public static partial class GMath
{
    /// <summary>Positive for a counter-clockwise polygon.</summary>
    public static float AreaBetweenPoints(IReadOnlyList<Vector3> points) =>
        points.Select((point, i) => Cross(points[Repeat(i - 1, points.Count)].XY(), point.XY())).Sum() / 2;

    /// <summary>Inside a counter-clockwise triangle, or on its border.</summary>
    public static bool PointInsideTriangle(Vector2 point, Vector2 a, Vector2 b, Vector2 c) =>
        Cross(c - b, point - b) >= 0 && Cross(a - c, point - c) >= 0 && Cross(b - a, point - a) >= 0;

    /// <summary>Whether three positions of <paramref name="indices"/> make an ear: counter-clockwise, and empty.</summary>
    public static bool TriangleNotContainingPoints(
        IReadOnlyList<Vector3> points,
        int indexA,
        int indexB,
        int indexC,
        IReadOnlyList<int> indices,
        int indicesCount
    )
    {
        (Vector2 a, Vector2 b, Vector2 c) = (At(indexA), At(indexB), At(indexC));
        return Cross(b - a, c - a) >= float.Epsilon
            && !Enumerable
                .Range(0, indicesCount)
                .Except([indexA, indexB, indexC])
                .Any(other => PointInsideTriangle(At(other), a, b, c));

        Vector2 At(int position) => points[indices[position]].XY();
    }

    /// <summary>Clockwise triangles, by ear clipping. A polygon that crosses itself gives those found before it stuck.</summary>
    public static int[] TrianglesIndicesFromPoints(IReadOnlyList<Vector3> points)
    {
        List<int> remaining = [.. Enumerable.Range(0, points.Count)];
        if (AreaBetweenPoints(points) <= 0)
            remaining.Reverse();

        List<int> triangles = [];
        for (int v = points.Count - 1, tries = 2 * points.Count; remaining.Count > 2; )
        {
            if (tries-- <= 0)
                return [.. triangles];

            int u = v % remaining.Count;
            v = (u + 1) % remaining.Count;
            int w = (v + 1) % remaining.Count;
            if (TriangleNotContainingPoints(points, u, v, w, remaining, remaining.Count))
            {
                triangles.AddRange([remaining[u], remaining[v], remaining[w]]);
                remaining.RemoveAt(v);
                tries = 2 * remaining.Count;
            }
        }
        triangles.Reverse();
        return [.. triangles];
    }

    public static Rect BoundingBox(Vector2[] points) =>
        points.Length == 0 ? default : new Rect(points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));

    /// <summary>The centre of the points' bounds.</summary>
    public static Vector3 CenterPointOfPoints(IReadOnlyList<Vector3>? points) =>
        points is { Count: > 0 }
            ? Bounds.Of([.. points]).Center
            : throw new ArgumentException("Points = null or points.Count < 1.");

    /// <summary>Untangles a polygon by moving one point onto the first edge that either of its own edges crosses.</summary>
    public static void SortPointInPolygon(
        List<Vector3> points,
        int index,
        Vector3 planePosition,
        Vector3 planeNormal,
        float intersectionTolerance = -0.002f
    )
    {
        int count = points.Count;
        if (count < 4 || index < 0 || index >= count)
            return;

        Quaternion axes = Quaternion.Look(planeNormal);
        for (int step = 1; step < count - 1; step++)
        {
            // The point's edges meet the first and the last edge at their ends, which is no crossing.
            if ((step > 1 && Crosses(1, step)) || (step < count - 2 && Crosses(-1, step)))
            {
                (Vector3 point, int edgeStart) = (points[index], (index + step) % count);
                points.RemoveAt(index);
                points.Insert(edgeStart < index ? edgeStart + 1 : edgeStart, point);
                return;
            }
        }

        Vector2 Flat(int offset) =>
            ProjectPointOnPlane(
                points[Repeat(index + offset, count)],
                planePosition,
                planeNormal,
                axes * Vector3.Up,
                axes * Vector3.Right
            );

        bool Crosses(int neighbour, int edge) =>
            SegmentIntersection(Flat(0), Flat(neighbour), Flat(edge), Flat(edge + 1), intersectionTolerance);
    }
}
