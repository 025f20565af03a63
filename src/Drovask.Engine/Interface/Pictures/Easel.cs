using SkiaSharp;
using Svg.Skia;

namespace Drovask.Engine;

/// <summary>Lets Skia paint into a <see cref="Texture"/>.</summary>
internal static class Easel
{
    private static readonly Lock Parser = new();

    /// <summary>One at a time: the SVG library does not promise that its parser may run on several threads.</summary>
    public static SKSvg Parse(string svg)
    {
        lock (Parser)
            return SKSvg.CreateFromSvg(svg);
    }

    public static Texture Paint(SKPicture picture, int width, int height)
    {
        var texture = new Texture(width, height);
        Paint(
            texture,
            canvas =>
            {
                canvas.Scale(width / picture.CullRect.Width, height / picture.CullRect.Height);
                canvas.DrawPicture(picture);
            }
        );
        return texture;
    }

    public static unsafe void Paint(Texture texture, Action<SKCanvas> paint)
    {
        var layout = new SKImageInfo(texture.Width, texture.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(layout);
        paint(surface.Canvas);
        fixed (Color32* pixels = texture.Pixels)
            surface.ReadPixels(layout.WithAlphaType(SKAlphaType.Unpremul), (nint)pixels, layout.RowBytes, 0, 0);
        texture.MarkChanged();
    }
}
