namespace Drovask.Engine;

/// <summary>A picture for the interface. It costs nothing until it is drawn, and is then made at the size it is shown.</summary>
public abstract class Sprite
{
    /// <summary>Enough for a plate's every size on a screen; a window being resized pushes the stale ones out.</summary>
    private const int MostRasters = 48;

    private const int MostTexelsKept = 16_000_000;

    /// <summary>A larger picture is made at this size and stretched.</summary>
    private const float MostTexelsEach = 4_000_000;

    private readonly OrderedDictionary<(int Width, int Height, ImageLook Look), Raster> rasters = [];

    /// <summary>The picture's own proportions, or null when it takes any shape.</summary>
    public abstract Vector2? Size { get; }

    /// <summary>Whether <see cref="Size"/> can be read without waiting for the picture to be parsed.</summary>
    internal virtual bool IsSized => true;

    /// <summary>Whether it takes so long to make that a frame goes without it rather than wait.</summary>
    internal virtual bool IsSlow => false;

    /// <summary>A vector picture of fixed proportions.</summary>
    public static Sprite FromSvg(Func<string> readSvg) => new SvgSprite(readSvg);

    /// <summary>A plate: its SVG elements are written for each size (in canvas units, Y down), so nothing is stretched.</summary>
    public static Sprite Drawn(Func<Vector2, string> drawElements) => new DrawnSprite(drawElements);

    public static Sprite FromTexture(Texture texture) => new TextureSprite(texture);

    /// <summary>A lit, outlined portrait of a model that faces +Z, seen from its front right unless turned otherwise.</summary>
    public static Sprite FromModel(Func<Mesh> makeMesh, float yaw = 52, float pitch = 20) =>
        new ModelSprite(makeMesh, yaw, pitch);

    /// <summary>The picture for a rectangle of canvas units, at so many texels to a unit.</summary>
    public Texture TextureFor(Vector2 size, float density, ImageLook look = ImageLook.Normal) =>
        RasterFor(size, density, look).Texture;

    internal virtual Raster RasterFor(Vector2 size, float density, ImageLook look)
    {
        density = MathF.Min(density, MathF.Sqrt(MostTexelsEach / (size.X * size.Y)));
        (int Width, int Height, ImageLook Look) key = (Texels(size.X * density), Texels(size.Y * density), look);
        lock (rasters)
            return rasters.GetValueOrDefault(key) ?? AddRaster(size, key);
    }

    private protected abstract Texture Rasterise(Vector2 size, int width, int height);

    private static int Texels(float length) => Math.Max(Maths.RoundToInt(length), 1);

    private Raster AddRaster(Vector2 size, (int Width, int Height, ImageLook Look) key)
    {
        while (rasters.Count >= MostRasters || rasters.Keys.Sum(kept => kept.Width * kept.Height) > MostTexelsKept)
            rasters.RemoveAt(0);

        return rasters[key] = new Raster(() =>
        {
            Texture texture = Rasterise(size, key.Width, key.Height);
            Apply(key.Look, texture.Pixels);
            return texture;
        });
    }

    private static void Apply(ImageLook look, Span<Color32> pixels)
    {
        if (look == ImageLook.Normal)
            return;

        foreach (ref Color32 pixel in pixels)
        {
            byte level = look == ImageLook.Grey ? (byte)((pixel.R * 3 + pixel.G * 6 + pixel.B) / 10) : byte.MaxValue;
            pixel = new Color32(level, level, level, pixel.A);
        }
    }

    private sealed class TextureSprite(Texture texture) : Sprite
    {
        public override Vector2? Size => new(texture.Width, texture.Height);

        internal override Raster RasterFor(Vector2 size, float density, ImageLook look) =>
            base.RasterFor(Size!.Value, 1, look);

        private protected override Texture Rasterise(Vector2 size, int width, int height) =>
            new(texture.Width, texture.Height, [.. texture.Pixels]);
    }
}
