using System.Runtime.InteropServices;
using SkiaSharp;

namespace Drovask.Engine;

public sealed partial class Texture
{
    /// <summary>A small file may claim a picture of any size; none that we show is longer than this on a side.</summary>
    private const int LongestDecodedSide = 8192;

    private SKImageInfo Layout => new(Width, Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);

    /// <summary>Reads a PNG or JPEG file's bytes. Null when they are not a whole picture.</summary>
    public static unsafe Texture? Decode(ReadOnlySpan<byte> bytes)
    {
        using var data = SKData.CreateCopy(bytes);
        using SKCodec? codec = SKCodec.Create(data);
        if (codec is null || Math.Max(codec.Info.Width, codec.Info.Height) > LongestDecodedSide)
            return null;

        var texture = new Texture(codec.Info.Width, codec.Info.Height);
        fixed (Color32* pixels = texture.Pixels)
            return codec.GetPixels(texture.Layout, (nint)pixels) == SKCodecResult.Success ? texture : null;
    }

    public byte[] EncodePng()
    {
        using var image = SKImage.FromPixelCopy(Layout, MemoryMarshal.AsBytes(Pixels.AsSpan()));
        using SKData data = image.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }
}
