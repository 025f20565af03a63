namespace Drovask.Desktop;

/// <summary>A picture with depth to draw into: the window's own, or one off the screen.</summary>
public sealed unsafe class RenderTarget : IDisposable
{
    private readonly int framebuffer;
    private readonly int depth;
    private readonly int multisampledColor;

    private RenderTarget(int width, int height) => (Width, Height) = (width, height);

    /// <summary>With samples, the picture can only be read through <see cref="CopyTo"/>.</summary>
    public RenderTarget(int width, int height, int samples)
        : this(width, height)
    {
        framebuffer = Gl.Create(Gl.GenFramebuffers);
        Gl.BindFramebuffer(Gl.Framebuffer, framebuffer);
        depth = Attach(Gl.DepthAttachment, Gl.Depth24, samples);
        if (samples > 0)
        {
            multisampledColor = Attach(Gl.ColorAttachment, Gl.Rgba8, samples);
            return;
        }

        ColorTexture = Gl.CreateTexture(Gl.Linear, Gl.Linear, Gl.ClampToEdge);
        Gl.TexImage2D(Gl.Texture2D, 0, Gl.Rgba8, width, height, 0, Gl.Rgba, Gl.UnsignedByte, null);
        Gl.FramebufferTexture2D(Gl.Framebuffer, Gl.ColorAttachment, Gl.Texture2D, ColorTexture, 0);
    }

    public int Width { get; }
    public int Height { get; }
    internal int ColorTexture { get; }

    public static RenderTarget OfWindow(int width, int height) => new(width, height);

    /// <summary>Keeps the target when it has that size, and otherwise replaces it.</summary>
    public static RenderTarget Fit(ref RenderTarget? target, int width, int height, int samples = 0)
    {
        if (target?.Width == width && target.Height == height)
            return target;

        target?.Dispose();
        return target = new RenderTarget(width, height, samples);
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
        Gl.DepthMask(1);
        Gl.ClearColor(color.R, color.G, color.B, color.A);
        Gl.Clear(Gl.ColorBit | Gl.DepthBit);
    }

    public void CopyTo(RenderTarget other)
    {
        Gl.BindFramebuffer(Gl.ReadFramebuffer, framebuffer);
        Gl.BindFramebuffer(Gl.DrawFramebuffer, other.framebuffer);
        Gl.BlitFramebuffer(0, 0, Width, Height, 0, 0, other.Width, other.Height, Gl.ColorBit, Gl.Linear);
    }

    /// <summary>Reads the picture back, opaque.</summary>
    public Texture Read()
    {
        var pixels = new Color32[Width * Height];
        Bind();
        fixed (Color32* first = pixels)
            Gl.ReadPixels(0, 0, Width, Height, Gl.Rgba, Gl.UnsignedByte, first);

        var picture = new Texture(Width, Height);
        for (int y = 0; y < Height; y++)
        for (int x = 0; x < Width; x++)
            picture.Pixels[y * Width + x] = pixels[(Height - 1 - y) * Width + x] with { A = 255 };
        return picture;
    }

    public void Dispose()
    {
        Gl.Delete(Gl.DeleteFramebuffers, framebuffer);
        Gl.Delete(Gl.DeleteRenderbuffers, depth);
        Gl.Delete(Gl.DeleteRenderbuffers, multisampledColor);
        Gl.Delete(Gl.DeleteTextures, ColorTexture);
    }

    private int Attach(int attachment, int format, int samples)
    {
        int buffer = Gl.Create(Gl.GenRenderbuffers);
        Gl.BindRenderbuffer(Gl.Renderbuffer, buffer);
        Gl.RenderbufferStorageMultisample(Gl.Renderbuffer, samples, format, Width, Height);
        Gl.FramebufferRenderbuffer(Gl.Framebuffer, attachment, Gl.Renderbuffer, buffer);
        return buffer;
    }
}
