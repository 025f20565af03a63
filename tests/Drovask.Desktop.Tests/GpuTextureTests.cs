/*
 * Checks GpuTexture.Premultiply against plain integer arithmetic, pixel by pixel.
 */
namespace Drovask.Desktop.Tests;

public sealed class GpuTextureTests
{
    /// <summary>Every colour with every alpha, and a few pixels left over after the last whole four.</summary>
    [Fact]
    public void Premultiplying_rounds_each_channel_down_and_keeps_alpha()
    {
        // Red runs through the low byte and alpha through the high one, so 65,536 pixels hold each
        // pair once. The last three wrap round to alpha 0.
        Color32[] pixels =
        [
            .. Enumerable
                .Range(0, 256 * 256 + 3)
                .Select(i => new Color32((byte)i, (byte)~i, (byte)(i * 7), (byte)(i >> 8))),
        ];
        var premultiplied = new Color32[pixels.Length];

        GpuTexture.Premultiply(pixels, premultiplied);

        for (int i = 0; i < pixels.Length; i++)
        {
            (byte r, byte g, byte b, byte a) = pixels[i];
            // Integer division drops the fraction: 3 at alpha 128 gives 384 / 255, so 1, where
            // rounding to nearest would give 2.
            Assert.Equal(
                new Color32((byte)(r * a / 255), (byte)(g * a / 255), (byte)(b * a / 255), a),
                premultiplied[i]
            );
        }
    }
}
