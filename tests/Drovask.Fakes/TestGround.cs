namespace Drovask.Fakes;

/// <summary>Ground to try things on.</summary>
public static class TestGround
{
    /// <summary>A square of triangles round the origin, flat unless a height is given for each x and z.</summary>
    public static Mesh Grid(int size, int cell, Func<float, float, float>? height = null)
    {
        int across = size / cell + 1;
        return new Mesh("Test ground")
        {
            Positions =
            [
                .. from index in Enumerable.Range(0, across * across)
                let x = index % across * cell - size / 2f
                let z = index / across * cell - size / 2f
                select new Vector3(x, height?.Invoke(x, z) ?? 0, z),
            ],
            Indices =
            [
                .. from corner in Enumerable.Range(0, across * (across - 1))
                where corner % across < across - 1
                from step in new[] { 0, across, across + 1, 0, across + 1, 1 }
                select corner + step,
            ],
        };
    }
}
