using System.Runtime.InteropServices;
using SkiaSharp;

namespace Drovask.Engine;

public sealed partial class Texture
{
    /// <summary>A small file may claim a picture of any size; none that we show is longer than this on a side.</summary>
    public const int LongestDecodedSide = 4096;

    private SKImageInfo Layout => new(Width, Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);

    /// <summary>Reads a PNG or JPEG file's bytes. Null when they are not a whole picture, or claim too large a one.</summary>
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

    /// <summary>A copy in the same proportions that fits into so many texels, or this one when it fits already.</summary>
    public unsafe Texture ShrunkToFit(Vector2 room)
    {
        float scale = MathF.Min(room.X / Width, room.Y / Height);
        if (scale >= 1)
            return this;

        var shrunk = new Texture(Math.Max((int)(Width * scale), 1), Math.Max((int)(Height * scale), 1));
        fixed (
            Color32* from = Pixels,
                to = shrunk.Pixels
        )
        {
            using var source = new SKPixmap(Layout, (nint)from);
            using var target = new SKPixmap(shrunk.Layout, (nint)to);
            source.ScalePixels(target, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        }
        return shrunk;
    }

    public byte[] EncodePng()
    {
        using var image = SKImage.FromPixelCopy(Layout, MemoryMarshal.AsBytes(Pixels.AsSpan()));
        using SKData data = image.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }
}
