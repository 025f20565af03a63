/*
 * Builds one OpenGL program from a single embedded source by compiling it twice through Raylib,
 * with a different preamble for each stage. The constructor also ties the shadow map and the view
 * block to fixed slots, so that passes can share them between programs. After that a caller calls
 * Use and then Set before it draws.
 */
using System.Text;
using Raylib_cs;

namespace Drovask.Desktop;

/// <summary>One of the embedded GLSL files, which holds both stages, compiled with a set of definitions, and SOFTWARE where that holds.</summary>
internal sealed unsafe class ShaderProgram
{
    public const int ViewBlockBinding = 0;
    public const int ShadowTextureUnit = 1;

    private readonly int id;

    public ShaderProgram(string file, params string[] definitions)
    {
        definitions = GraphicsContext.IsSoftware ? [.. definitions, "SOFTWARE"] : definitions;
        string source = string.Concat(definitions.Select(definition => $"#define {definition}\n")) + Read(file);
        // The version has to come first in GLSL, so it goes ahead of the definitions. VERTEX tells
        // the stages apart, and varying becomes out in one and in in the other.
        Shader shader = Raylib.LoadShaderFromMemory(
            "#version 330\n#define VERTEX\n#define varying out\n" + source,
            "#version 330\n#define varying in\n" + source
        );
        // Raylib may hand back its default shader when compiling fails, so an id other than 0 is
        // not enough.
        if (shader.Id == 0 || shader.Id == Rlgl.GetShaderIdDefault())
            throw new InvalidOperationException($"{file} ({string.Join(", ", definitions)}) does not compile.");

        id = (int)shader.Id;
        Use();
        Gl.Uniform1i(Locate("shadowMap"), ShadowTextureUnit);
        fixed (byte* name = "View\0"u8)
        {
            // A program without the block gets OpenGL's invalid index, which is -1 as an int, and
            // is left alone.
            if (Gl.GetUniformBlockIndex(id, name) is >= 0 and int block)
                Gl.UniformBlockBinding(id, block, ViewBlockBinding);
        }
        Parameters = Locate("parameters");
    }

    private int Parameters { get; }

    public void Use() => Gl.UseProgram(id);

    /// <summary>Sets the start of the shader's <c>parameters</c> array. The program must be in use.</summary>
    public void Set(params ReadOnlySpan<Vector4> parameters)
    {
        fixed (Vector4* first = parameters)
            Gl.Uniform4fv(Parameters, parameters.Length, first);
    }

    private int Locate(string uniform)
    {
        fixed (byte* name = Encoding.ASCII.GetBytes(uniform + '\0'))
            return Gl.GetUniformLocation(id, name);
    }

    private static string Read(string file)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        return reader.ReadToEnd();
    }
}
