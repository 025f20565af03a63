namespace Drovask.Engine;

/// <summary>
/// Where cars can drive: a grid of square cells over the ground, made by a <see cref="NavMeshBaker"/>. It never
/// changes, so launches share it through the <see cref="AssetCache"/>.
/// </summary>
public sealed class NavMesh
{
    /// <summary>How far under the surface a point may lie and still count as on it, in metres.</summary>
    private const float Depth = 3;

    private readonly NavGrid grid;

    internal NavMesh(NavGrid grid) => this.grid = grid;

    internal NavGrid Grid => grid;

    /// <summary>True at any height over ground that a car could stand on, also right beside an obstacle.</summary>
    public bool Holds(Vector3 point)
    {
        (int x, int z) = grid.CellAt(point);
        if (grid.KindAt(x, z) == NavCell.Void)
            return false;

        for (int dz = -1; dz <= 1; dz++)
        {
            for (int dx = -1; dx <= 1; dx++)
            {
                if (grid.KindAt(x + dx, z + dz) >= NavCell.Tight && point.Y > grid.HeightAt(x + dx, z + dz) - Depth)
                    return true;
            }
        }
        return false;
    }

    /// <summary>The nearest point with room for a car, when there is one within the radius.</summary>
    public bool SampleNearest(Vector3 source, float radius, out Vector3 point) =>
        TryNearestOpen(source, radius, out point) && Vector3.Distance(point, source) <= radius;

    /// <summary>True when a straight drive starts on the mesh and cannot arrive, as at a target under the surface.</summary>
    public bool Raycast(Vector3 from, Vector3 to) => Holds(from) && !(Holds(to) && IsClear(from, to));

    /// <summary>The nearest open point as seen from above, at the height of the ground.</summary>
    internal bool TryNearestOpen(Vector3 source, float radius, out Vector3 point)
    {
        (int x, int z) = grid.CellAt(source);
        point = source;
        if (grid.IsOpen(x, z))
        {
            point.Y = grid.SurfaceHeight(source);
            return true;
        }

        float nearest = radius * radius;
        bool found = false;
        for (int ring = 1; MathF.Pow((ring - 0.5f) * grid.CellSize, 2) < nearest; ring++)
        {
            for (int dz = -ring; dz <= ring; dz++)
            {
                int stride = Math.Abs(dz) == ring ? 1 : 2 * ring;
                for (int dx = -ring; dx <= ring; dx += stride)
                {
                    if (!grid.IsOpen(x + dx, z + dz))
                        continue;

                    Vector3 centre = grid.CentreOf(x + dx, z + dz);
                    float distance = (centre - source).Flat.LengthSquared();
                    if (distance < nearest)
                        (nearest, point, found) = (distance, centre, true);
                }
            }
        }
        return found;
    }

    /// <summary>Whether every cell along the line is open.</summary>
    internal bool IsClear(Vector3 from, Vector3 to)
    {
        Vector2 start = grid.InCells(from);
        Vector2 line = grid.InCells(to) - start;
        int samples = (int)(MathF.Max(MathF.Abs(line.X), MathF.Abs(line.Y)) * 2) + 1;
        for (int i = 0; i <= samples; i++)
        {
            Vector2 at = start + line * i / samples;
            if (!grid.IsOpen(Maths.FloorToInt(at.X), Maths.FloorToInt(at.Y)))
                return false;
        }
        return true;
    }
}
