/*
 * Add lowers a square grid of distances plot by plot, and At blends the four samples round a
 * point. Samples start at the limit and only fall, so plots may come in any order, but At knows
 * only those added so far.
 */
namespace Drovask.Content;

/// <summary>How far each place of a map is from the nearest of some shapes, up to a limit.</summary>
public sealed class DistanceField
{
    private const float Cell = 2.5f;

    private readonly float[] distances;
    private readonly int count;
    private readonly float half;
    private readonly float reach;

    public DistanceField(MapExtent extent, float reach)
    {
        (count, half, this.reach) = (Maths.RoundToInt(extent.Size / Cell), extent.Half, reach);
        distances = new float[count * count];
        Array.Fill(distances, reach);
    }

    /// <summary>Negative inside a shape.</summary>
    public float At(Vector3 point)
    {
        (float u, float v) = ((point.X + half) / Cell, (point.Z + half) / Cell);
        (int x, int z) = (Maths.FloorToInt(u), Maths.FloorToInt(v));
        return float.Lerp(
            float.Lerp(distances[Index(x, z)], distances[Index(x + 1, z)], u - x),
            float.Lerp(distances[Index(x, z + 1)], distances[Index(x + 1, z + 1)], u - x),
            v - z
        );
    }

    public void Add(in Plot plot)
    {
        // The extra cell makes up for rounding down: radius 4.5 and reach 30 give 13.8, hence 14
        // cells each way.
        int cells = (int)((plot.Radius + reach) / Cell) + 1;
        (int middleX, int middleZ) = ((int)((plot.Centre.X + half) / Cell), (int)((plot.Centre.Z + half) / Cell));
        for (int z = middleZ - cells; z <= middleZ + cells; z++)
        for (int x = middleX - cells; x <= middleX + cells; x++)
        {
            ref float distance = ref distances[Index(x, z)];
            // Measured with x and z unwrapped, so a plot across an edge also lowers samples on the
            // far side.
            distance = MathF.Min(distance, plot.DistanceTo(x * Cell - half, z * Cell - half));
        }
    }

    /// <summary>
    /// C#'s % keeps the sign, hence the added 2 * count: of 240 cells, -1 becomes 239. Neither
    /// index may fall below -2 * count.
    /// </summary>
    private int Index(int x, int z) => (z + 2 * count) % count * count + (x + 2 * count) % count;
}
