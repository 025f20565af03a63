using System.Buffers;

namespace Drovask.Desktop;

/// <summary>A texture on the graphics card. Its alpha is premultiplied there, so that filtering leaves no dark fringes.</summary>
internal sealed unsafe class GpuTexture(Texture texture, bool mipmapped) : GpuCopy
{
    private int version = -1;

    public int Id { get; } =
        Gl.CreateTexture(
            mipmapped ? Gl.LinearMipmapNearest : Gl.Linear,
            Gl.Linear,
            texture.Repeats ? Gl.Repeat : Gl.ClampToEdge
        );

    public void Bind() => Gl.BindTexture(Gl.Texture2D, Id);

    public override void Refresh()
    {
        if (version == texture.Version)
            return;

        version = texture.Version;
        Color32[] pixels = ArrayPool<Color32>.Shared.Rent(texture.Pixels.Length);
        for (int i = 0; i < texture.Pixels.Length; i++)
        {
            (byte r, byte g, byte b, byte a) = texture.Pixels[i];
            pixels[i] = new Color32((byte)(r * a / 255), (byte)(g * a / 255), (byte)(b * a / 255), a);
        }

        Bind();
        fixed (Color32* first = pixels)
            Gl.TexImage2D(Gl.Texture2D, 0, Gl.Rgba8, texture.Width, texture.Height, 0, Gl.Rgba, Gl.UnsignedByte, first);
        if (mipmapped)
            Gl.GenerateMipmap(Gl.Texture2D);
        ArrayPool<Color32>.Shared.Return(pixels);
    }

    public override void Free() => Gl.Delete(Gl.DeleteTextures, Id);
}
