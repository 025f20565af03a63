namespace Drovask.Engine;

/// <summary>A picture for the interface. It costs nothing until it is drawn, and is then made at the size it is shown.</summary>
public abstract class Sprite
{
    /// <summary>Enough for a plate's every size on a screen; a window being resized pushes the stale ones out.</summary>
    private const int MostRasters = 48;

    private const int LongestSide = 4096;

    private readonly OrderedDictionary<(int Width, int Height, ImageLook Look), Texture> rasters = [];

    /// <summary>The picture's own proportions, or null when it takes any shape.</summary>
    public abstract Vector2? Size { get; }

    /// <summary>A vector picture of fixed proportions.</summary>
    public static Sprite FromSvg(Func<string> readSvg) => new SvgSprite(readSvg);

    /// <summary>A plate: its SVG elements are written for each size (in canvas units, Y down), so nothing is stretched.</summary>
    public static Sprite Drawn(Func<Vector2, string> drawElements) => new DrawnSprite(drawElements);

    public static Sprite FromTexture(Texture texture) => new TextureSprite(texture);

    /// <summary>A lit, outlined portrait of a model that faces +Z, seen from its front right unless turned otherwise.</summary>
    public static Sprite FromModel(Func<Mesh> makeMesh, float yaw = 52, float pitch = 20) =>
        new ModelSprite(makeMesh, yaw, pitch);

    /// <summary>The picture for a rectangle of canvas units, at so many texels to a unit.</summary>
    public virtual Texture TextureFor(Vector2 size, float density, ImageLook look = ImageLook.Normal)
    {
        (int width, int height) = (Texels(size.X * density), Texels(size.Y * density));
        lock (rasters)
        {
            if (rasters.TryGetValue((width, height, look), out Texture? known))
                return known;
            if (rasters.Count == MostRasters)
                rasters.RemoveAt(0);

            Texture texture = Rasterise(size, width, height);
            Apply(look, texture.Pixels);
            return rasters[(width, height, look)] = texture;
        }
    }

    private protected abstract Texture Rasterise(Vector2 size, int width, int height);

    private static int Texels(float length) => Math.Clamp(Maths.RoundToInt(length), 1, LongestSide);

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

        public override Texture TextureFor(Vector2 size, float density, ImageLook look = ImageLook.Normal) =>
            look == ImageLook.Normal ? texture : base.TextureFor(Size!.Value, 1, look);

        private protected override Texture Rasterise(Vector2 size, int width, int height) =>
            new(texture.Width, texture.Height, [.. texture.Pixels]);
    }
}
