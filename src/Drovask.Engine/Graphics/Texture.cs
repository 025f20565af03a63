namespace Drovask.Engine;

/// <summary>A picture in memory. Rows run from the top; texture coordinate (0, 0) is the top left corner.</summary>
public sealed partial class Texture(int width, int height, Color32[] pixels)
{
    private Color32[]? pixels = pixels;
    private readonly Func<Color32[]>? repaint;

    public Texture(int width, int height)
        : this(width, height, new Color32[width * height]) { }

    /// <summary>
    /// A picture that is painted again if its pixels are read after <see cref="ForgetPixels"/>: the graphics card may
    /// hold its only copy. Painting must give the same pixels each time, and they are not to be changed.
    /// </summary>
    public Texture(int width, int height, Color32[] painted, Func<Color32[]> repaint)
        : this(width, height, painted) => this.repaint = repaint;

    public int Width { get; } = width;
    public int Height { get; } = height;
    public Color32[] Pixels => pixels ??= repaint!();

    /// <summary>Whether <see cref="ForgetPixels"/> lets the pixels go.</summary>
    public bool CanForgetPixels => repaint is not null;

    /// <summary>Whether coordinates beyond the edge repeat the picture rather than hold its last texel.</summary>
    public bool Repeats { get; init; }

    /// <summary>Grows with each <see cref="MarkChanged"/>, so that the renderer knows when its copy is stale.</summary>
    public int Version { get; private set; }

    /// <summary>Paints each texel by the texture coordinate of its centre.</summary>
    public static Texture Paint(int width, int height, Func<Vector2, Color> paint, bool repeats = false)
    {
        var texture = new Texture(width, height) { Repeats = repeats };
        for (int y = 0; y < height; y++)
        for (int x = 0; x < width; x++)
            texture.Pixels[y * width + x] = paint(new Vector2((x + 0.5f) / width, (y + 0.5f) / height));
        return texture;
    }

    public Color GetPixel(int x, int y) => Pixels[Wrap(y, Height) * Width + Wrap(x, Width)].ToColor();

    public void MarkChanged() => Version++;

    /// <summary>Lets the pixels go once a copy is kept elsewhere, if they can be painted again.</summary>
    public void ForgetPixels()
    {
        if (CanForgetPixels)
            pixels = null;
    }

    private int Wrap(int index, int size) => Repeats ? (index % size + size) % size : Math.Clamp(index, 0, size - 1);
}
