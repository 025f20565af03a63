/*
 * Turns textures into PNG files, either one by one or as a labelled grid. Both ways go through
 * ToImage for the pixels and Write for the file, so folders are made and paths are printed in one
 * place.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Drovask.Workbench;

/// <summary>Writes pictures as PNG files, and prints the path of each.</summary>
public static class PictureFiles
{
    /// <summary>
    /// The strip above each picture in a grid, in pixels.
    /// </summary>
    private const int LabelHeight = 22;

    public static void Save(this Texture picture, string path)
    {
        using SKImage image = ToImage(picture);
        Write(image, path);
    }

    /// <summary>Lays pictures of one size out in rows, each under its label.</summary>
    public static void SaveGrid(IReadOnlyList<(string Label, Texture Picture)> cells, int columns, string path)
    {
        (int width, int height) = (cells[0].Picture.Width + 2, cells[0].Picture.Height + LabelHeight);
        // Rounds up, so that a part-filled row counts: 7 cells in 3 columns give (7 + 2) / 3 = 3
        // rows.
        int rows = (cells.Count + columns - 1) / columns;
        // With fewer cells than columns, the page is only as wide as the cells.
        using var surface = SKSurface.Create(new SKImageInfo(width * Math.Min(columns, cells.Count), height * rows));
        using var font = new SKFont(SKTypeface.FromFamilyName("Roboto Condensed"), 15);
        using var ink = new SKPaint { Color = new SKColor(0xFFF3E9D2), IsAntialias = true };
        surface.Canvas.Clear(new SKColor(0xFF1E1B1D));
        // In 3 columns, cell 4 falls in column 1 of row 1. The y is the top of the picture,
        // already below its label strip.
        foreach ((int i, (string label, Texture picture)) in cells.Index())
        {
            (int x, int y) = (i % columns * width, i / columns * height + LabelHeight);
            using SKImage image = ToImage(picture);
            surface.Canvas.DrawImage(image, x + 1, y, SKSamplingOptions.Default);
            // The y is the text's baseline, six pixels above the picture.
            surface.Canvas.DrawText(label, x + 6, y - 6, SKTextAlign.Left, font, ink);
        }
        using SKImage whole = surface.Snapshot();
        Write(whole, path);
    }

    /// <summary>
    /// The pixels are read as four bytes each, in RGBA order, and are copied into the image.
    /// </summary>
    private static SKImage ToImage(Texture picture) =>
        SKImage.FromPixelCopy(
            new SKImageInfo(picture.Width, picture.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul),
            MemoryMarshal.AsBytes(picture.Pixels.AsSpan())
        );

    private static void Write(SKImage image, string path)
    {
        // A bare file name has an empty folder part, which CreateDirectory refuses, so the path is
        // made absolute first.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using SKData png = image.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, png.ToArray());
        Console.WriteLine(path);
    }
}
