namespace Drovask.Engine.Tests;

public sealed class StripRendererTests
{
    private const float Stride = 0.4f;

    /// <summary>A track of quads that starts at the origin, each edge placed by its number.</summary>
    private static List<DrawList.Corner> Drawn(int quads, Func<int, Vector3> edge, int solid = 100)
    {
        var strip = new StripRenderer(quads) { Material = new Material(), SolidQuads = solid };
        for (int i = 0; i < quads; i++)
        {
            float u = i * Stride % 1;
            strip.Add(new(edge(i), Vector3.UnitX * 0.25f, u), new(edge(i + 1), Vector3.UnitX * 0.25f, u + Stride));
        }
        var list = new DrawList();
        strip.Describe(list);
        return list.Quads.Values.Single();
    }

    [Fact]
    public void A_straight_run_is_drawn_as_few_quads_over_the_same_length_and_texture()
    {
        List<DrawList.Corner> corners = Drawn(30, i => Vector3.UnitZ * Stride * i);

        Assert.InRange(corners.Count / 4, 2, 4);
        Assert.Equal(30 * Stride, corners.Chunk(4).Sum(quad => quad[3].Position.Z - quad[0].Position.Z), 0.001f);
        Assert.All(
            corners.Chunk(4),
            quad => Assert.Equal(quad[3].Position.Z - quad[0].Position.Z, quad[3].Uv.X - quad[0].Uv.X, 0.001f)
        );
    }

    [Fact]
    public void A_bend_keeps_its_quads()
    {
        // On a circle of 3 m, two quads as one would cut the bend by more than 2 cm.
        List<DrawList.Corner> corners = Drawn(
            20,
            i => new Vector3(MathF.Cos(i * Stride / 3), 0, MathF.Sin(i * Stride / 3)) * 3
        );
        Assert.Equal(20, corners.Count / 4);
    }

    [Fact]
    public void A_fading_run_blends_between_the_colours_of_its_ends()
    {
        List<DrawList.Corner> corners = Drawn(40, i => Vector3.UnitZ * Stride * i, solid: 0);
        Assert.True(corners.Count / 4 < 40);

        // Quads come newest first. The oldest edge is nearly clear and the newest full; alpha rises along the length.
        Assert.InRange(corners[^4].Color.A, 1, 16);
        Assert.Equal(255, corners[3].Color.A);
        foreach (DrawList.Corner[] quad in corners.Chunk(4))
            Assert.True(quad[3].Color.A >= quad[0].Color.A);
        Assert.All(
            corners.Chunk(4).Zip(corners.Chunk(4).Skip(1)),
            pair => Assert.True(pair.First[0].Color.A >= pair.Second[3].Color.A)
        );
    }
}
