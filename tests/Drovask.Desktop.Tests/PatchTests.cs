namespace Drovask.Desktop.Tests;

public sealed class PatchTests
{
    /// <summary>
    /// Ground is cut into square patches for culling and lamps. Within a patch the highest triangles come first, and
    /// level ones keep the mesh's order, for that order decides which of two at one height is seen.
    /// </summary>
    [Fact]
    public void Triangles_go_cell_by_cell_highest_first_and_level_ones_as_listed()
    {
        var dice = new Random(7);
        var positions = new List<Vector3>();
        for (int triangle = 0; triangle < 600; triangle++)
        {
            // Few heights, the lowest on the mesh's floor, so that many triangles of a cell stand level.
            var centre = new Vector3(dice.Next(0, 100), dice.Next(-2, 3) * 0.25f, dice.Next(0, 75));
            positions.AddRange([
                centre + Vector3.Right,
                centre + Vector3.Forward,
                centre - Vector3.Right - Vector3.Forward,
            ]);
        }
        var mesh = new Mesh("Ground") { Positions = [.. positions], Indices = [.. Enumerable.Range(0, 1800)] };

        int[] order = GpuMesh.PatchOrder(mesh, out List<int> ends);

        (int Cell, float Depth, int Triangle)[] expected =
        [
            .. Enumerable
                .Range(0, 600)
                .Select(triangle =>
                {
                    Vector3 centre =
                        (positions[triangle * 3] + positions[triangle * 3 + 1] + positions[triangle * 3 + 2]) / 3;
                    Vector3 place = (centre - mesh.Bounds.Min) / GpuMesh.PatchMetres;
                    return ((int)place.Z << 16 | (int)place.X, -place.Y, triangle);
                })
                .Order(),
        ];
        Assert.Equal(expected.Select(entry => entry.Triangle), order);
        Assert.Equal(
            expected
                .Select((entry, i) => (entry, i))
                .Where(pair => pair.i == 599 || expected[pair.i + 1].Cell != pair.entry.Cell)
                .Select(pair => pair.i + 1),
            ends
        );
    }
}
