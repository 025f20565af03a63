/*
 * Turns a material and its lighting into a shader program. For reduces the conditions of a draw to
 * a Variant, and the indexer compiles that variant from the one source file on first request, then
 * returns the kept program. Compile expresses each choice as a preprocessor definition. DepthOnly
 * stands apart from the variants and is built on first use.
 */
namespace Drovask.Desktop;

/// <summary>The variants of the surface shader. Each surface is drawn with the cheapest that can show it.</summary>
internal sealed class SurfaceShaders
{
    public readonly record struct Variant(bool Textured, bool Lit, bool Shadowed, int Lamps, bool LampsByVertex);

    private const string File = "Surface.glsl";

    /// <summary>For each number of lamps, the smallest variant with room for them.</summary>
    public static readonly int[] LampRoom = [0, 1, 2, 4, 4, Lamps.MostAtOnce, Lamps.MostAtOnce];

    private readonly Dictionary<Variant, ShaderProgram> programs = [];

    public ShaderProgram DepthOnly => field ??= new ShaderProgram(File, "DEPTH_ONLY", "LAMPS 0");

    public ShaderProgram this[Variant variant] =>
        programs.TryGetValue(variant, out ShaderProgram? program) ? program : programs[variant] = Compile(variant);

    /// <summary>
    /// Three lamps set three bits, and LampRoom[3] gives 4, so three and four lamps share a
    /// program. The table ends at index 6, so no more than six bits may be set. Unlit materials
    /// ignore shadows and lamps.
    /// </summary>
    public static Variant For(Material material, bool shadows, ulong lamps, bool small) =>
        material.Lit
            ? new Variant(
                material.Texture is not null,
                true,
                shadows && material.ReceivesShadows,
                LampRoom[BitOperations.PopCount(lamps)],
                small && lamps != 0
            )
            : new Variant(material.Texture is not null, false, false, 0, false);

    private static ShaderProgram Compile(Variant variant)
    {
        List<string> definitions = [$"LAMPS {variant.Lamps}"];
        if (variant.Textured)
            definitions.Add("TEXTURED");
        if (variant.Lit)
            definitions.Add("LIT");
        if (variant.Shadowed)
            definitions.Add("SHADOWED");
        if (variant.LampsByVertex)
            definitions.Add("LAMPS_BY_VERTEX");
        return new ShaderProgram(File, [.. definitions]);
    }
}
