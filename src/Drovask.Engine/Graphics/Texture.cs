namespace Drovask.Engine;

/// <summary>A picture in memory. Rows run from the top; texture coordinate (0, 0) is the top left corner.</summary>
public sealed partial class Texture(int width, int height, Color32[] pixels)
{
    public Texture(int width, int height)
        : this(width, height, new Color32[width * height]) { }

    public int Width { get; } = width;
    public int Height { get; } = height;
    public Color32[] Pixels { get; } = pixels;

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

    private int Wrap(int index, int size) => Repeats ? (index % size + size) % size : Math.Clamp(index, 0, size - 1);
}
