namespace Drovask.Engine;

/// <summary>
/// A* over a window of the grid round the start, with a cap on its work. When it runs out of either, it answers with
/// the way to the cell that came nearest to the goal. It keeps its scratch space, and allocates nothing per search.
/// </summary>
internal sealed class PathFinder(NavMesh mesh)
{
    private const int Window = 192;
    private const int MostCellsSearched = 2500;

    /// <summary>Overrating the distance left gives slightly longer ways for much less search.</summary>
    private const float Greed = 1.4f;

    private static readonly (int X, int Z)[] Steps =
    [
        (1, 0),
        (-1, 0),
        (0, 1),
        (0, -1),
        (1, 1),
        (1, -1),
        (-1, 1),
        (-1, -1),
    ];

    private readonly NavGrid grid = mesh.Grid;
    private readonly Node[] nodes = new Node[Window * Window];
    private readonly PriorityQueue<int, float> frontier = new(MostCellsSearched * Steps.Length);
    private readonly List<Vector3> trail = new(MostCellsSearched + 1);
    private int search;
    private (int X, int Z) origin;

    /// <summary>Fills in the corners of the way between two open points, and says whether it reaches the goal.</summary>
    public bool Find(Vector3 from, Vector3 to, List<Vector3> corners)
    {
        corners.Clear();
        if (mesh.IsClear(from, to))
        {
            corners.Add(to);
            return true;
        }

        (int x, int z) = grid.CellAt(from);
        origin = (x - Window / 2, z - Window / 2);
        (int goalX, int goalZ) = grid.CellAt(to);
        int end = Search(goalX - origin.X, goalZ - origin.Z, out bool arrived);

        trail.Clear();
        for (int node = end; node >= 0; node = nodes[node].Parent)
            trail.Add(grid.CentreOf(origin.X + node % Window, origin.Z + node / Window));
        PullTight(from, corners);
        return arrived;
    }

    private int Search(int goalX, int goalZ, out bool arrived)
    {
        search++;
        frontier.Clear();
        int best = Window / 2 * Window + Window / 2;
        float bestLeft = float.PositiveInfinity;
        nodes[best] = new Node(search, Parent: -1, Cost: 0);
        frontier.Enqueue(best, 0);

        for (
            int searched = 0;
            searched < MostCellsSearched && bestLeft > 0 && frontier.TryDequeue(out int node, out _);

        )
        {
            if (nodes[node].Closed)
                continue;

            searched++;
            nodes[node].Closed = true;
            float left = Distance(goalX - node % Window, goalZ - node / Window);
            if (left < bestLeft)
                (best, bestLeft) = (node, left);
            Expand(node, goalX, goalZ);
        }
        arrived = bestLeft == 0;
        return best;
    }

    private void Expand(int node, int goalX, int goalZ)
    {
        (int x, int z) = (node % Window, node / Window);
        foreach ((int dx, int dz) in Steps)
        {
            if (!IsOpen(x + dx, z + dz) || !IsOpen(x + dx, z) || !IsOpen(x, z + dz))
                continue;

            int next = node + dz * Window + dx;
            float cost = nodes[node].Cost + Distance(dx, dz);
            if (nodes[next].Search == search && (nodes[next].Closed || nodes[next].Cost <= cost))
                continue;

            nodes[next] = new Node(search, node, cost);
            frontier.Enqueue(next, cost + Greed * Distance(goalX - x - dx, goalZ - z - dz));
        }
    }

    /// <summary>Keeps only the cells at which the trail, which runs from the end to the start, has to bend.</summary>
    private void PullTight(Vector3 from, List<Vector3> corners)
    {
        for (int i = trail.Count - 2; i > 0 && corners.Count < NavAgent.MostCorners - 1; i--)
        {
            if (!mesh.IsClear(from, trail[i - 1]))
                corners.Add(from = trail[i]);
        }
        corners.Add(trail[0]);
    }

    private bool IsOpen(int x, int z) =>
        (uint)x < Window && (uint)z < Window && grid.IsOpen(origin.X + x, origin.Z + z);

    private static float Distance(int dx, int dz) => MathF.Sqrt(dx * dx + dz * dz);

    /// <param name="Search">The search that last wrote this node, which spares clearing them all.</param>
    private record struct Node(int Search, int Parent, float Cost, bool Closed = false);
}
