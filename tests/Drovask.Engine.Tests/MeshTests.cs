namespace Drovask.Engine.Tests;

public sealed class MeshTests
{
    [Fact]
    public void A_welded_mesh_keeps_every_triangle_in_order_and_shares_the_corners_that_meet()
    {
        // A square of two facets, each with its own corners as a flat-shaded model has them, and a lone triangle.
        var mesh = new Mesh("Facets")
        {
            Positions =
            [
                new(0, 0, 0),
                new(0, 0, 1),
                new(1, 0, 1),
                new(0, 0, 0),
                new(1, 0, 1),
                new(1, 0, 0),
                new(5, 0, 5),
                new(5, 1, 5),
                new(6, 0, 5),
            ],
            Normals = [.. Enumerable.Repeat(Vector3.Up, 9)],
            Indices = [0, 1, 2, 3, 4, 5, 8, 7, 6],
        };

        Mesh welded = mesh.Welded("Welded");

        Assert.Equal(7, welded.Positions.Length);
        Assert.Equal(
            mesh.Indices.Select(index => mesh.Positions[index]),
            welded.Indices.Select(index => welded.Positions[index])
        );
    }
}
