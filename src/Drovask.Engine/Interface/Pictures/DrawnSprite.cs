/*
 * Wraps the elements that a callback writes for a size in an SVG document, which Easel parses and
 * paints into a texture.
 */
using Svg.Skia;

namespace Drovask.Engine;

/// <summary>A sprite whose SVG is written anew for each size.</summary>
internal sealed class DrawnSprite(Func<Vector2, string> drawElements) : Sprite
{
    public override Vector2? Size => null;

    private protected override Texture Rasterise(Vector2 size, int width, int height)
    {
        // Invariant, since a culture's decimal comma would garble the viewBox; numbers inside the
        // callback's string are already formatted by then.
        string text = FormattableString.Invariant(
            $"""<svg xmlns="http://www.w3.org/2000/svg" width="{width}" height="{height}" viewBox="0 0 {size.X} {size.Y}" preserveAspectRatio="none">{drawElements(size)}</svg>"""
        );
        using SKSvg document = Easel.Parse(text);
        return Easel.Paint(document.Picture!, width, height);
    }
}
