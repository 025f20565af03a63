using System.Buffers;

namespace Drovask.Desktop;

/// <summary>
/// A texture on the graphics card. Its alpha is premultiplied there, so that filtering leaves no dark fringes. A
/// texture that can be painted again keeps its pixels here alone once they are uploaded, and this copy stays while the
/// texture lives.
/// </summary>
internal sealed unsafe class GpuTexture(Texture texture, bool mipmapped) : GpuCopy
{
    private int version = -1;
    private Texture? source = texture;

    public int Id { get; } =
        Gl.CreateTexture(
            mipmapped ? Gl.LinearMipmapNearest : Gl.Linear,
            Gl.Linear,
            texture.Repeats ? Gl.Repeat : Gl.ClampToEdge
        );

    /// <summary>Its texture's pixels are here alone, so it is freed when the texture is gone rather than when idle.</summary>
    public override bool IsTheOnlyCopy => source is null;

    public void Bind() => Gl.BindTexture(Gl.Texture2D, Id);

    public override void Refresh()
    {
        if (source is not { } texture || version == texture.Version)
            return;

        version = texture.Version;
        if (texture.CanForgetPixels)
        {
            // The pixels are let go after this, so they may be premultiplied where they are.
            Upload(texture, texture.Pixels);
            texture.ForgetPixels();
            source = null;
            return;
        }

        Color32[] pixels = ArrayPool<Color32>.Shared.Rent(texture.Pixels.Length);
        Upload(texture, pixels);
        ArrayPool<Color32>.Shared.Return(pixels);
    }

    public override void Free() => Gl.Delete(Gl.DeleteTextures, Id);

    /// <summary>Premultiplies the texture's pixels into the array, which may be their own, and uploads that.</summary>
    private void Upload(Texture texture, Color32[] pixels)
    {
        Color32[] from = texture.Pixels;
        for (int i = 0; i < from.Length; i++)
        {
            (byte r, byte g, byte b, byte a) = from[i];
            pixels[i] = new Color32((byte)(r * a / 255), (byte)(g * a / 255), (byte)(b * a / 255), a);
        }

        Bind();
        fixed (Color32* first = pixels)
            Gl.TexImage2D(Gl.Texture2D, 0, Gl.Rgba8, texture.Width, texture.Height, 0, Gl.Rgba, Gl.UnsignedByte, first);
        if (mipmapped)
            Gl.GenerateMipmap(Gl.Texture2D);
    }
}
