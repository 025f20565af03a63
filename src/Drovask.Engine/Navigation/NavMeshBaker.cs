namespace Drovask.Engine;

/// <summary>
/// Makes a <see cref="NavMesh"/> from plain geometry, on any thread. Where two grounds overlap the higher one counts.
/// </summary>
/// <param name="area">The part of the world to cover. Its height does not matter.</param>
/// <param name="clearance">How far the middle of a car keeps from an obstacle, in metres.</param>
public sealed class NavMeshBaker(Bounds area, float cellSize = 2, float clearance = 2.6f)
{
    /// <summary>Rise over run of the steepest ground that paths cross: 35 degrees.</summary>
    private const float SteepestGrade = 0.7f;

    /// <summary>A car rolls over whatever is lower than this, and under whatever hangs higher than that.</summary>
    private const float Kerb = 0.35f,
        Headroom = 4.5f;

    /// <summary>An island with less than this share of the largest one's cells is a roof or a closed yard.</summary>
    private const float SmallestIslandShare = 0.1f;

    private readonly NavGrid grid = new(area, cellSize);
    private readonly List<Footprint> obstacles = [];

    /// <summary>Ground over the whole area, as a height for each x and z. NaN is a hole.</summary>
    public void AddGround(Func<float, float, float> heightAt)
    {
        for (int z = 0; z < grid.Length; z++)
        {
            for (int x = 0; x < grid.Width; x++)
            {
                Vector3 centre = grid.CentreOf(x, z);
                Raise(x, z, heightAt(centre.X, centre.Z));
            }
        }
    }

    public void AddGround(Mesh mesh, Matrix4x4 matrix)
    {
        Vector3 Corner(int i) => Vector3.Transform(mesh.Positions[mesh.Indices[i]], matrix);
        for (int i = 0; i < mesh.Indices.Length; i += 3)
            AddGround(Corner(i), Corner(i + 1), Corner(i + 2));
    }

    public void AddGround(Vector3 a, Vector3 b, Vector3 c)
    {
        const float OnTheEdge = -1e-4f;
        float whole = Footprint.Turn(a, b, c);
        if (MathF.Abs(whole) < 1e-6f)
            return;

        (int left, int near, int right, int far) = grid.CellsUnder(Bounds.Of([a, b, c]));
        for (int z = near; z <= far; z++)
        {
            for (int x = left; x <= right; x++)
            {
                Vector3 centre = grid.CentreOf(x, z);
                (float u, float v) = (Footprint.Turn(centre, b, c) / whole, Footprint.Turn(a, centre, c) / whole);
                if (u >= OnTheEdge && v >= OnTheEdge && 1 - u - v >= OnTheEdge)
                    Raise(x, z, a.Y * u + b.Y * v + c.Y * (1 - u - v));
            }
        }
    }

    public void AddBox(Vector3 centre, Vector3 size, Quaternion rotation)
    {
        Span<Vector3> corners = stackalloc Vector3[8];
        for (int i = 0; i < corners.Length; i++)
            corners[i] = centre + rotation * (size * (new Vector3(i & 1, i >> 1 & 1, i >> 2) - new Vector3(0.5f)));
        AddHull(corners);
    }

    /// <summary>An upright cylinder, which also serves for a sphere or a capsule.</summary>
    public void AddCylinder(Vector3 centre, float radius, float height) =>
        obstacles.Add(new Footprint([centre - Vector3.Up * height / 2, centre + Vector3.Up * height / 2], radius));

    /// <summary>The convex obstacle round some points of the world.</summary>
    public void AddHull(ReadOnlySpan<Vector3> points) => obstacles.Add(new Footprint(points, 0));

    /// <summary>Call once, when everything has been added.</summary>
    public NavMesh Bake()
    {
        KeepOffEdges();
        obstacles.ForEach(Stamp);
        DropSmallIslands();
        return new NavMesh(grid);
    }

    private void Raise(int x, int z, float height)
    {
        int cell = grid.IndexOf(x, z);
        if (!float.IsNaN(height) && (grid.Kinds[cell] == NavCell.Void || height > grid.Heights[cell]))
            (grid.Kinds[cell], grid.Heights[cell]) = (NavCell.Open, height);
    }

    /// <summary>Closes the cells at and next to a cliff, a hole or the rim of the grid.</summary>
    private void KeepOffEdges()
    {
        for (int z = 0; z < grid.Length; z++)
        {
            for (int x = 0; x < grid.Width; x++)
            {
                if (grid.KindAt(x, z) == NavCell.Void)
                    continue;

                if (Breaks(x, z, 1, 0) || Breaks(x, z, -1, 0) || Breaks(x, z, 0, 1) || Breaks(x, z, 0, -1))
                    TightenAround(x, z);
            }
        }
    }

    private bool Breaks(int x, int z, int dx, int dz) =>
        grid.KindAt(x + dx, z + dz) == NavCell.Void
        || MathF.Abs(grid.HeightAt(x + dx, z + dz) - grid.HeightAt(x, z)) > SteepestGrade * cellSize;

    private void TightenAround(int x, int z)
    {
        for (int dz = -1; dz <= 1; dz++)
        {
            for (int dx = -1; dx <= 1; dx++)
            {
                if (grid.IsOpen(x + dx, z + dz))
                    grid.Kinds[grid.IndexOf(x + dx, z + dz)] = NavCell.Tight;
            }
        }
    }

    private void Stamp(Footprint obstacle)
    {
        (int left, int near, int right, int far) = grid.CellsUnder(obstacle.Bounds.Grown(obstacle.Radius + clearance));
        for (int z = near; z <= far; z++)
        {
            for (int x = left; x <= right; x++)
            {
                ref NavCell kind = ref grid.Kinds[grid.IndexOf(x, z)];
                Vector3 centre = grid.CentreOf(x, z);
                bool inTheWay = obstacle.Bounds.Max.Y > centre.Y + Kerb && obstacle.Bounds.Min.Y < centre.Y + Headroom;
                if (kind < NavCell.Tight || !inTheWay)
                    continue;

                float distance = obstacle.DistanceTo(centre);
                if (distance < clearance)
                    kind = distance <= 0 ? NavCell.Solid : NavCell.Tight;
            }
        }
    }

    private void DropSmallIslands()
    {
        var islandOf = new int[grid.Kinds.Length];
        var frontier = new Queue<int>();
        List<int> sizes = [0];
        for (int seed = 0; seed < islandOf.Length; seed++)
        {
            if (!Reach(seed, sizes.Count))
                continue;

            int size = 0;
            for (; frontier.TryDequeue(out int cell); size++)
            {
                Reach(cell - 1, sizes.Count);
                Reach(cell + 1, sizes.Count);
                Reach(cell - grid.Width, sizes.Count);
                Reach(cell + grid.Width, sizes.Count);
            }
            sizes.Add(size);
        }

        float smallest = sizes.Max() * SmallestIslandShare;
        for (int cell = 0; cell < islandOf.Length; cell++)
        {
            if (islandOf[cell] > 0 && sizes[islandOf[cell]] < smallest)
                grid.Kinds[cell] = NavCell.Tight;
        }

        bool Reach(int cell, int island)
        {
            if (grid.Kinds[cell] != NavCell.Open || islandOf[cell] > 0)
                return false;

            islandOf[cell] = island;
            frontier.Enqueue(cell);
            return true;
        }
    }
}
