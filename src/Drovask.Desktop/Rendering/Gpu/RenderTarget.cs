/*
 * Wraps an OpenGL framebuffer that has a colour texture and a depth renderbuffer, both made and
 * attached by the public constructor. OfWindow goes through the private constructor instead, which
 * leaves the handles at 0, OpenGL's name for the default framebuffer. Clear and Read both go
 * through Bind and leave the target bound with the viewport covering it. Fit lets a caller hold
 * one target in a variable and have it replaced as its needs change.
 */
namespace Drovask.Desktop;

/// <summary>A picture with depth to draw into: the window's own, or one off the screen.</summary>
public sealed unsafe class RenderTarget : IDisposable
{
    private readonly int framebuffer;
    private readonly int depth;
    private readonly int samples;
    private readonly int filter;

    private RenderTarget(int width, int height) => (Width, Height) = (width, height);

    /// <summary>The filter is how the picture is read as a texture; multisampled pictures are read sample by sample.</summary>
    public RenderTarget(int width, int height, int samples, int filter = Gl.Linear)
        : this(width, height)
    {
        (this.samples, this.filter) = (samples, filter);
        framebuffer = Gl.Create(Gl.GenFramebuffers);
        Gl.BindFramebuffer(Gl.Framebuffer, framebuffer);

        depth = Gl.Create(Gl.GenRenderbuffers);
        Gl.BindRenderbuffer(Gl.Renderbuffer, depth);
        // With 0 samples this makes ordinary storage, so one call serves both kinds. The count has
        // to match the colour texture's, or the framebuffer is incomplete.
        Gl.RenderbufferStorageMultisample(Gl.Renderbuffer, samples, Gl.Depth24, width, height);
        Gl.FramebufferRenderbuffer(Gl.Framebuffer, Gl.DepthAttachment, Gl.Renderbuffer, depth);

        if (samples > 0)
        {
            Gl.BindTexture(TextureKind, ColorTexture = Gl.Create(Gl.GenTextures));
            Gl.TexImage2DMultisample(TextureKind, samples, Gl.Rgba8, width, height, 1);
        }
        else
        {
            ColorTexture = Gl.CreateTexture(filter, filter, Gl.ClampToEdge);
            Gl.TexImage2D(TextureKind, 0, Gl.Rgba8, width, height, 0, Gl.Rgba, Gl.UnsignedByte, null);
        }
        Gl.FramebufferTexture2D(Gl.Framebuffer, Gl.ColorAttachment, TextureKind, ColorTexture, 0);
    }

    public int Width { get; }
    public int Height { get; }
    internal int ColorTexture { get; }
    internal int TextureKind => samples > 0 ? Gl.MultisampledTexture : Gl.Texture2D;

    public static RenderTarget OfWindow(int width, int height) => new(width, height);

    /// <summary>Keeps the target when it has that size, those samples and that filter, and otherwise replaces it.</summary>
    public static RenderTarget Fit(
        ref RenderTarget? target,
        int width,
        int height,
        int samples = 0,
        int filter = Gl.Linear
    )
    {
        // A null target has a null width, which equals no number, so the other comparisons are
        // never reached.
        if (target?.Width == width && target.Height == height && target.samples == samples && target.filter == filter)
            return target;

        // The old handles are deleted here, so a reference to the old target kept elsewhere can no
        // longer be drawn to or read.
        target?.Dispose();
        return target = new RenderTarget(width, height, samples, filter);
    }

    public void Bind()
    {
        Gl.BindFramebuffer(Gl.Framebuffer, framebuffer);
        Gl.Viewport(0, 0, Width, Height);
    }

    /// <summary>Binds the target and wipes it.</summary>
    public void Clear(Color color)
    {
        Bind();
        // Clearing obeys the depth mask: were it left off by an earlier pass, the old depths would
        // survive.
        Gl.DepthMask(1);
        Gl.ClearColor(color.R, color.G, color.B, color.A);
        Gl.Clear(Gl.ColorBit | Gl.DepthBit);
    }

    /// <summary>Reads the picture back, opaque.</summary>
    public Texture Read()
    {
        var pixels = new Color32[Width * Height];
        Bind();
        fixed (Color32* first = pixels)
            Gl.ReadPixels(0, 0, Width, Height, Gl.Rgba, Gl.UnsignedByte, first);

        var picture = new Texture(Width, Height);
        // OpenGL returns the bottom row first, so rows are flipped: in a picture 4 high, row 0
        // comes from row 3.
        for (int y = 0; y < Height; y++)
        for (int x = 0; x < Width; x++)
            picture.Pixels[y * Width + x] = pixels[(Height - 1 - y) * Width + x] with { A = 255 };
        return picture;
    }

    public void Dispose()
    {
        Gl.Delete(Gl.DeleteFramebuffers, framebuffer);
        Gl.Delete(Gl.DeleteRenderbuffers, depth);
        Gl.Delete(Gl.DeleteTextures, ColorTexture);
    }
}
