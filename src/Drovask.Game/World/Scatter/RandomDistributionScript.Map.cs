/*
 * Turns a point of the box into texel coordinates and reads one channel of the distribution map
 * there. TryPlace finds the texel once and uses it for mask, colour and scale alike. Scatter must
 * have checked first that the map is set.
 */
namespace Drovask.Game;

public sealed partial class RandomDistributionScript
{
    /// <summary>The texel coordinates that lie over a point of the box.</summary>
    public Vector2 FindMapPosition(Vector3 pos)
    {
        var share = new Vector2(Maths.InverseLerp(0, bounds.X, pos.X), Maths.InverseLerp(0, bounds.Z, pos.Z));
        var size = new Vector2(distributionMap!.Width, distributionMap.Height);
        // Bilinear stops at the last texel, so that the neighbour rounded up stays on the map: at
        // width 4, a share of 0.5 gives 1.5, and a share of 1 gives 3. Point filtering gives 2 for
        // that half.
        return share * (filterType == FilterType.Bilinear ? size - Vector2.One : size);
    }

    public float FindMapValue(Vector2 texel, ChannelType channel)
    {
        float value =
            filterType == FilterType.Bilinear
                ? BilinearFilteringMap(texel, channel)
                : NoneBilinearFilteringMap(texel, channel);
        // Inverting comes before the mask test, so a threshold of 0.25 then rejects raw values
        // above 0.75.
        return inverted ? 1 - value : value;
    }

    private float NoneBilinearFilteringMap(Vector2 texel, ChannelType channel) =>
        Read((int)texel.X, (int)texel.Y, channel);

    /// <summary>
    /// At x 1.25 this takes three quarters of texel 1 and one quarter of texel 2. On a whole
    /// coordinate both neighbours are the same texel.
    /// </summary>
    private float BilinearFilteringMap(Vector2 texel, ChannelType channel)
    {
        (int x, int y) = ((int)texel.X, (int)texel.Y);
        (int nextX, int nextY) = ((int)MathF.Ceiling(texel.X), (int)MathF.Ceiling(texel.Y));
        float near = Maths.Lerp(Read(x, y, channel), Read(nextX, y, channel), texel.X - x);
        float far = Maths.Lerp(Read(x, nextY, channel), Read(nextX, nextY, channel), texel.X - x);
        return Maths.Lerp(near, far, texel.Y - y);
    }

    private float Read(int x, int y, ChannelType channel)
    {
        Color color = distributionMap!.GetPixel(x, y);
        return channel switch
        {
            ChannelType.Red => color.R,
            ChannelType.Green => color.G,
            ChannelType.Blue => color.B,
            _ => color.A,
        };
    }
}
