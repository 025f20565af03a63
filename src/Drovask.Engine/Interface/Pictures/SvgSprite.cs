/*
 * Parses the SVG text once and paints it at any size asked for. Reading Size forces that parse, so
 * Image checks IsSized first and leaves the wait to a worker.
 */
using SkiaSharp;
using Svg.Skia;

namespace Drovask.Engine;

/// <summary>A sprite from an SVG document, parsed on first use.</summary>
internal sealed class SvgSprite(Func<string> readSvg) : Sprite
{
    private readonly Lazy<SKSvg> document = new(() => Easel.Parse(readSvg()));

    public override Vector2? Size => new(Picture.CullRect.Width, Picture.CullRect.Height);

    internal override bool IsSized => document.IsValueCreated;

    private SKPicture Picture => document.Value.Picture!;

    private protected override Texture Rasterise(Vector2 size, int width, int height) =>
        Easel.Paint(Picture, width, height);
}
