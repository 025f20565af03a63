using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;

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
        Upload(texture);
        if (texture.CanForgetPixels)
        {
            texture.ForgetPixels();
            source = null;
        }
    }

    public override void Free() => Gl.Delete(Gl.DeleteTextures, Id);

    /// <summary>Premultiplied a band of rows at a time, so that a large texture needs no copy of its own on the way.</summary>
    private void Upload(Texture texture)
    {
        const int BandPixels = 8192;
        Bind();
        Gl.TexImage2D(Gl.Texture2D, 0, Gl.Rgba8, texture.Width, texture.Height, 0, Gl.Rgba, Gl.UnsignedByte, null);
        ReadOnlySpan<Color32> from = texture.Pixels;
        if (from.IsEmpty)
            return;

        int rows = Math.Clamp(BandPixels / texture.Width, 1, texture.Height);
        Span<Color32> band = stackalloc Color32[rows * texture.Width];
        for (int top = 0; top < texture.Height; top += rows)
        {
            int height = Math.Min(rows, texture.Height - top);
            Premultiply(from.Slice(top * texture.Width, height * texture.Width), band);
            fixed (Color32* first = band)
                Gl.TexSubImage2D(Gl.Texture2D, 0, 0, top, texture.Width, height, Gl.Rgba, Gl.UnsignedByte, first);
        }
        if (mipmapped)
            Gl.GenerateMipmap(Gl.Texture2D);
    }

    /// <summary>Each colour times its alpha over 255, rounded down, four pixels at a time.</summary>
    internal static void Premultiply(ReadOnlySpan<Color32> from, Span<Color32> to)
    {
        ReadOnlySpan<byte> bytes = MemoryMarshal.AsBytes(from);
        Span<byte> into = MemoryMarshal.AsBytes(to);
        int done = 0;
        for (; done + Vector128<byte>.Count <= bytes.Length; done += Vector128<byte>.Count)
        {
            (Vector128<ushort> low, Vector128<ushort> high) = Vector128.Widen(Vector128.Create(bytes[done..]));
            Vector128.Narrow(Premultiplied(low), Premultiplied(high)).CopyTo(into[done..]);
        }
        for (int i = done / 4; i < from.Length; i++)
        {
            (byte r, byte g, byte b, byte a) = from[i];
            to[i] = new Color32((byte)(r * a / 255), (byte)(g * a / 255), (byte)(b * a / 255), a);
        }
    }

    /// <summary>Two widened pixels. For x up to 255², (x + 1 + x / 256) / 256 is x / 255 rounded down.</summary>
    private static Vector128<ushort> Premultiplied(Vector128<ushort> pixels)
    {
        Vector128<ushort> times = pixels * Vector128.Shuffle(pixels, Vector128.Create((ushort)3, 3, 3, 3, 7, 7, 7, 7));
        Vector128<ushort> scaled = (times + Vector128<ushort>.One + (times >>> 8)) >>> 8;
        return Vector128.ConditionalSelect(Vector128.Create((ushort)0, 0, 0, 0xFFFF, 0, 0, 0, 0xFFFF), pixels, scaled);
    }
}
