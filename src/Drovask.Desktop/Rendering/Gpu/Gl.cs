/*
 * Holds OpenGL's functions as static pointers, with the constants they take and a few helpers that
 * call through them. Load must run before any of these calls: until then the pointers are null,
 * and a call through one crashes. It walks the public fields by reflection and has Find look each
 * up under its own name, so a field's name and signature are the whole binding. Upload and
 * CreateTexture change what is bound in the context and do not put it back.
 */
using System.Reflection;
using System.Runtime.InteropServices;

namespace Drovask.Desktop;

/// <summary>
/// The OpenGL 3.3 calls that the renderer makes, on the context that Raylib opens. Raylib's own layer lacks several of
/// them (32-bit indices, shadow samplers, polygon offset, uniform blocks, multisampled targets).
/// </summary>
// csharpier-ignore
public static unsafe class Gl
{
    /// <summary>
    /// Constants must stay const: Load skips literal fields, but would take a public static
    /// readonly one for a function and look up its name.
    /// </summary>
    public const int Triangles = 4,
        Zero = 0,
        One = 1,
        OneMinusSourceAlpha = 0x303,
        LessOrEqual = 0x203;
    public const int Clockwise = 0x900,
        Anticlockwise = 0x901;
    public const int Culling = 0xB44,
        DepthTest = 0xB71,
        Blending = 0xBE2,
        ScissorTest = 0xC11;
    public const int OffsetFill = 0x8037,
        DepthClamp = 0x864F,
        Dither = 0xBD0;
    public const int DepthBit = 0x100,
        ColorBit = 0x4000,
        RendererName = 0x1F01;
    public const int Byte = 0x1400,
        UnsignedByte = 0x1401,
        UnsignedShort = 0x1403,
        UnsignedInt = 0x1405,
        Float = 0x1406;
    public const int Depth = 0x1902,
        Rgba = 0x1908,
        Rgba8 = 0x8058,
        Depth16 = 0x81A5,
        Depth24 = 0x81A6,
        Depth32F = 0x8CAC;
    public const int Texture2D = 0xDE1,
        MultisampledTexture = 0x9100,
        Texture0 = 0x84C0,
        MagFilter = 0x2800,
        MinFilter = 0x2801,
        WrapS = 0x2802,
        WrapT = 0x2803;
    public const int Nearest = 0x2600,
        Linear = 0x2601,
        LinearMipmapNearest = 0x2701,
        Repeat = 0x2901,
        ClampToEdge = 0x812F;
    public const int CompareMode = 0x884C,
        CompareToTexture = 0x884E;
    public const int ArrayBuffer = 0x8892,
        IndexBuffer = 0x8893,
        UniformBuffer = 0x8A11,
        StreamDraw = 0x88E0,
        StaticDraw = 0x88E4;
    public const int Framebuffer = 0x8D40,
        ReadFramebuffer = 0x8CA8,
        Renderbuffer = 0x8D41;
    public const int ColorAttachment = 0x8CE0,
        DepthAttachment = 0x8D00;

    /// <summary>
    /// Pointers are grouped by signature. OpenGL's enums, object names and booleans are all passed
    /// as int, so DepthMask takes 0 or 1. Nothing checks a signature against the driver, so a wrong
    /// one shows only as a broken call.
    /// </summary>
    public static delegate* unmanaged<int, void> Enable,
        Disable,
        Clear,
        DepthFunc,
        DepthMask,
        FrontFace;
    public static delegate* unmanaged<int, void> ActiveTexture,
        GenerateMipmap,
        UseProgram,
        DrawBuffer,
        ReadBuffer;
    public static delegate* unmanaged<int, void> BindVertexArray,
        EnableVertexAttribArray;
    public static delegate* unmanaged<int, int, void> BindBuffer,
        BindTexture,
        BindFramebuffer,
        BindRenderbuffer;
    public static delegate* unmanaged<int, int, void> BlendFunc,
        VertexAttribDivisor,
        Uniform1i;
    public static delegate* unmanaged<int, int, int, void> TexParameteri,
        BindBufferBase,
        UniformBlockBinding,
        DrawArrays;
    public static delegate* unmanaged<int, int, int, int, void> Viewport,
        Scissor,
        FramebufferRenderbuffer;
    public static delegate* unmanaged<int, int, int, int, int, void> FramebufferTexture2D,
        RenderbufferStorageMultisample;
    public static delegate* unmanaged<int, int*, void> GenBuffers,
        GenTextures,
        GenVertexArrays,
        GenFramebuffers,
        GenRenderbuffers;
    public static delegate* unmanaged<int, int*, void> DeleteBuffers,
        DeleteTextures,
        DeleteVertexArrays,
        DeleteFramebuffers,
        DeleteRenderbuffers;
    public static delegate* unmanaged<float, float, void> PolygonOffset;
    public static delegate* unmanaged<float, float, float, float, void> ClearColor;
    public static delegate* unmanaged<int, int, void*, void> Uniform4fv;
    public static delegate* unmanaged<int, byte*, int> GetUniformLocation,
        GetUniformBlockIndex;
    public static delegate* unmanaged<int, byte*> GetString;
    public static delegate* unmanaged<int, nint, void*, int, void> BufferData;
    public static delegate* unmanaged<int, nint, nint, void*, void> BufferSubData;
    /// <summary>
    /// The last argument is a byte offset into the bound ArrayBuffer rather than an address, hence
    /// nint; the fourth of DrawElementsInstanced is likewise an offset into the IndexBuffer.
    /// </summary>
    public static delegate* unmanaged<int, int, int, int, int, nint, void> VertexAttribPointer;
    public static delegate* unmanaged<int, int, int, nint, int, void> DrawElementsInstanced;
    public static delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void> TexImage2D,
        TexSubImage2D;
    public static delegate* unmanaged<int, int, int, int, int, int, void*, void> ReadPixels;
    public static delegate* unmanaged<int, int, int, int, int, int, void> TexImage2DMultisample;
    public static delegate* unmanaged<int, int, int, int, int, int, int, int, int, int, void> BlitFramebuffer;
    public static delegate* unmanaged<void> Finish,
        Flush;

    /// <summary>Finds each function above by its name. The context must be current.</summary>
    public static void Load()
    {
        nint library = NativeLibrary.Load(
            OperatingSystem.IsWindows() ? "opengl32.dll"
            : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
            : "libGL.so.1"
        );

        // The field Enable is looked up as glEnable, so renaming a field breaks its lookup.
        foreach (FieldInfo function in typeof(Gl).GetFields().Where(field => !field.IsLiteral))
            function.SetValue(null, Find(library, "gl" + function.Name));
    }

    /// <summary>
    /// Serves each Gen function, as they share one signature: a count, then where to write the
    /// names. The pointer is read from its field when the argument is passed, so objects that call
    /// this in a field initialiser must be constructed after Load.
    /// </summary>
    public static int Create(delegate* unmanaged<int, int*, void> generate)
    {
        int id;
        generate(1, &id);
        return id;
    }

    /// <summary>
    /// The parameter is a copy on the stack, so its address can be passed without pinning. OpenGL
    /// ignores the name 0 here.
    /// </summary>
    public static void Delete(delegate* unmanaged<int, int*, void> delete, int id) => delete(1, &id);

    public static void Switch(int capability, bool on) => (on ? Enable : Disable)(capability);

    /// <summary>
    /// Replaces the buffer's whole store and leaves the buffer bound. With IndexBuffer as the
    /// target, the binding is also recorded in the vertex array that is bound at the time.
    /// </summary>
    public static void Upload<T>(int target, int buffer, ReadOnlySpan<T> data, int usage)
        where T : unmanaged
    {
        BindBuffer(target, buffer);
        // OpenGL wants the size in bytes: three Vector4 make 3 * 16 = 48. It copies the data
        // before it returns, so the pin need only last for the call.
        fixed (T* first = data)
            BufferData(target, data.Length * sizeof(T), first, usage);
    }

    /// <summary>Makes a texture without a picture, and leaves it bound.</summary>
    public static int CreateTexture(int minFilter, int magFilter, int wrap)
    {
        int id = Create(GenTextures);
        // The parameters below go to whatever texture is bound on the active unit, so binding
        // comes first.
        BindTexture(Texture2D, id);
        // With a mipmap filter such as LinearMipmapNearest the texture is incomplete until its
        // smaller levels exist too, for instance through GenerateMipmap.
        TexParameteri(Texture2D, MinFilter, minFilter);
        TexParameteri(Texture2D, MagFilter, magFilter);
        TexParameteri(Texture2D, WrapS, wrap);
        TexParameteri(Texture2D, WrapT, wrap);
        return id;
    }

    private static nint Find(nint library, string name)
    {
        // The export comes first because wglGetProcAddress does not hand out the OpenGL 1.1
        // functions. What it does hand out belongs to the current context, which is why Load needs
        // one.
        if (NativeLibrary.TryGetExport(library, name, out nint address))
            return address;

        // Windows exports only OpenGL 1.1; the driver hands out the rest.
        string lookUp = OperatingSystem.IsWindows() ? "wglGetProcAddress" : "glXGetProcAddressARB";
        // The driver reads a C string, and GetBytes adds no terminator of its own: glGenBuffers is
        // passed as 13 bytes, the last of them zero.
        fixed (byte* text = System.Text.Encoding.ASCII.GetBytes(name + '\0'))
            return ((delegate* unmanaged<byte*, nint>)NativeLibrary.GetExport(library, lookUp))(text);
    }
}
