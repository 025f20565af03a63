/*
 * Paints a TextLayout into a texture and works out where that picture lies in the label's frame.
 * Paint sizes the texture, sets UvMax, Offset and Size for whoever draws the quad, then has
 * DrawLayers stack shadow, outline and face through Draw. The four properties belong together and
 * hold for the latest Paint only.
 */
using System.Text;
using SkiaSharp;

namespace Drovask.Engine;

/// <summary>A label's picture. Its texture is painted over for as long as the text fits, so a ticking number is cheap.</summary>
internal sealed class TextRaster
{
    private const int TextureStep = 32;

    /// <summary>Room round the capitals for accents, tails and the italic's lean, in font sizes.</summary>
    private const float Overhang = 0.3f;

    private static readonly SKColor Ink = new(0x1E, 0x1B, 0x1D);

    /// <summary>
    /// Null until the first Paint, and replaced when a text outgrows it.
    /// </summary>
    public Texture? Texture { get; private set; }
    public Vector2 UvMax { get; private set; }

    /// <summary>From the top left of the label's frame to the picture's, in canvas units with Y down.</summary>
    public Vector2 Offset { get; private set; }

    public Vector2 Size { get; private set; }

    public void Paint(TextLayout layout, Vector2 room, TextAlign align, float density)
    {
        // Relies on the order of TextAlign, three to a row: MiddleCenter is 4, giving column 1 and
        // row 1, halved to (0.5, 0.5).
        Vector2 side = new Vector2((int)align % 3, (int)align / 3) / 2;
        Vector2 block = new Vector2(layout.Width, layout.Height) * layout.FontSize;
        float margin = Overhang + layout.Style.Outline + layout.Style.Shadow;
        Vector2 texels = Vector2.Round((block + new Vector2(2 * margin * layout.FontSize)) * density) + Vector2.One;

        if (Texture is null || Texture.Width < texels.X || Texture.Height < texels.Y)
            Texture = new Texture(RoundUp(texels.X), RoundUp(texels.Y));
        // The texture is often larger than the picture, so only this share of it may be shown.
        UvMax = texels / new Vector2(Texture.Width, Texture.Height);
        Offset = (room - block) * side - new Vector2(margin * layout.FontSize);
        Size = texels / density;

        Easel.Paint(
            Texture,
            canvas =>
            {
                // From here one unit is a font size and the origin is the first line's baseline.
                canvas.Scale(layout.FontSize * density);
                canvas.Translate(margin, margin + TextLayout.CapitalHeight);
                DrawLayers(canvas, layout, side.X);
            }
        );
    }

    /// <summary>
    /// Goes up to the next multiple even from an exact one: 31 gives 32, and 32 gives 64.
    /// </summary>
    private static int RoundUp(float texels) => ((int)texels / TextureStep + 1) * TextureStep;

    private static void DrawLayers(SKCanvas canvas, TextLayout layout, float side)
    {
        // Later layers cover earlier ones. A stroke straddles its path, so the outline counts
        // twice: weight 0.02 and outline 0.05 give 0.12, which reaches 0.06 out, and the face
        // covers 0.01 of that.
        TextStyle style = layout.Style;
        if (style.Shadow > 0)
            Draw(canvas, layout, side, Ink, style.Weight + 2 * style.Outline, style.Shadow);
        if (style.Outline > 0)
            Draw(canvas, layout, side, Ink, style.Weight + 2 * style.Outline, 0);
        Draw(canvas, layout, side, SKColors.White, style.Weight, 0);
    }

    private static void Draw(SKCanvas canvas, TextLayout layout, float side, SKColor colour, float stroke, float drop)
    {
        // Skia draws a stroke of width zero as a hairline, so plain letters are only filled.
        using var paint = new SKPaint
        {
            Color = colour,
            IsAntialias = true,
            Style = stroke > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill,
            StrokeWidth = stroke,
            StrokeJoin = SKStrokeJoin.Round,
        };
        (TextStyle style, float width) = (layout.Style, layout.Width);
        for (int row = 0; row < layout.Lines.Count; row++)
        {
            // Moves along the row add up, so each line starts again from the saved origin.
            canvas.Save();
            float indent = (width - TextLayout.Measure(layout.Lines[row], style, layout.Language)) * side;
            canvas.Translate(indent, row * TextLayout.LineHeight + drop);
            foreach (Rune character in layout.Lines[row].EnumerateRunes())
            {
                Glyph glyph = TextLayout.GlyphOf(character, style, layout.Language);
                canvas.DrawPath(glyph.Shape, paint);
                canvas.Translate(glyph.Advance + style.Tracking + style.Weight, 0);
            }
            canvas.Restore();
        }
    }
}
