/*
 * Checks the recycling pools for the order in which they hand objects out, and the weighted random
 * picks by drawing many times and comparing frequencies with the expected shares.
 */
namespace Drovask.Game.Tests;

public sealed class PoolAndPickTests
{
    [Fact]
    public void Pools_hand_out_their_oldest_and_know_when_all_is_back()
    {
        var pool = new YAutoRecyclePool<object>(preAllocateCount: 1);
        object[] handedOut = [pool.Get(), pool.Get(), pool.Get()];
        // The middle object goes back first, so it must come out first; RecycleAll then returns
        // the other two in the order they were handed out.
        pool.Recycle(handedOut[1]);
        Assert.False(pool.AllRecycled);
        pool.RecycleAll();
        Assert.True(pool.AllRecycled);
        Assert.Equal([handedOut[1], handedOut[0], handedOut[2]], [pool.Get(), pool.Get(), pool.Get()]);

        decimal[] three = DataContainer<decimal>.GetContainer(3);
        Assert.Equal(4, DataContainer<decimal>.RecycleAndGetNewContainer(three, 4).Length);
        Assert.Same(three, DataContainer<decimal>.GetContainer(3));
    }

    /// <summary>
    /// The pair of int.MaxValue weights would overflow a total kept in an int; negative weights
    /// count as zero.
    /// </summary>
    [Theory]
    [InlineData(new[] { 20, 1, 0 }, new[] { 20 / 21.0, 1 / 21.0, 0 })]
    [InlineData(new[] { -5, 3 }, new[] { 0.0, 1 })]
    [InlineData(new[] { int.MaxValue, int.MaxValue, 0 }, new[] { 0.5, 0.5, 0 })]
    [InlineData(new[] { 0, 0 }, new[] { 0.0, 0 })]
    public void Both_weighted_picks_draw_in_proportion(int[] weights, double[] shares)
    {
        const int Draws = 4000;
        using var sandbox = new Sandbox();
        float[] floats = Array.ConvertAll(weights, weight => (float)weight);
        foreach (
            Func<int> pick in (Func<int>[])
                [
                    () => GMath.GetRandomElementIndexFromProbabilities(weights),
                    () => GMath.GetRandomElementIndexFromProbabilities(floats),
                ]
        )
        {
            int[] drawn = [.. Enumerable.Range(0, Draws).Select(_ => pick())];
            // When no weight is positive each draw must give -1, otherwise none may.
            Assert.Equal(shares.Sum() == 0 ? Draws : 0, drawn.Count(-1));
            foreach ((int index, double share) in shares.Index())
                Assert.Equal(share, drawn.Count(index) / (double)Draws, tolerance: share == 0 ? 0 : 0.025);
        }
    }
}
