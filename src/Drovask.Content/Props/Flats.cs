using static Drovask.Content.Shapes;

namespace Drovask.Content;

/// <summary>Flat shapes that look up, for decals and signs.</summary>
public static class Flats
{
    /// <summary>The step between two layers of one decal.</summary>
    public const float Layer = 0.004f;

    /// <summary>Strokes through points of a grid three wide and five high, each point as two digits.</summary>
    // csharpier-ignore
    private static readonly Dictionary<char, string> Letters = new()
    {
        ['A'] = "0003142320 0222", ['C'] = "24040020", ['D'] = "00041423211000", ['E'] = "24040020 0212", ['F'] = "240400 0212",
        ['G'] = "240400202212", ['H'] = "0004 2024 0222", ['I'] = "1014", ['K'] = "0004 240220", ['L'] = "040020",
        ['M'] = "0004122420", ['N'] = "00042024", ['O'] = "0004242000", ['P'] = "0004242202", ['R'] = "000424220220",
        ['S'] = "240402222000", ['T'] = "0424 1410", ['U'] = "04002024", ['V'] = "041024", ['W'] = "0400122024", ['X'] = "0024 0420",
        ['B'] = "0004142312211000 0212", ['Y'] = "041224 1210", ['Z'] = "04240020",
        ['0'] = "0004242000", ['1'] = "031410", ['2'] = "042422020020", ['3'] = "04242000 0222", ['4'] = "040222 2420",
        ['5'] = "240402222000", ['6'] = "240400202202", ['7'] = "042410", [' '] = "",
    };

    /// <summary>A lumpy round outline. Roughness is the share of the radius by which a corner may fall short.</summary>
    public static Contour Blob(float radius, int seed, int corners = 9, float roughness = 0.3f) =>
        new(
            Contour
                .Circle(radius, corners)
                .Points.Select((point, i) => point * (1 - roughness * (0.5f + Noise.Cell(i, 0, 0, seed) / 2)))
        );

    /// <summary>A line of one width through points in (x, z).</summary>
    public static Model Stroke(Paint paint, float width, params (float X, float Z)[] path) =>
        Model.Of(
            path.Length - 1,
            i =>
            {
                (Vector3 from, Vector3 to) = (V(path[i].X, 0, path[i].Z), V(path[i + 1].X, 0, path[i + 1].Z));
                Vector3 ahead = (to - from).Normalized * width / 2;
                Vector3 right = V(ahead.Z, 0, -ahead.X);
                return Face(paint, from - ahead - right, to + ahead - right, to + ahead + right, from - ahead + right);
            }
        );

    /// <summary>A line that swells from a point at each end to its width in the middle.</summary>
    public static Model Wisp(Paint paint, float width, params IEnumerable<Vector3> points)
    {
        Vector3[] path = [.. points];
        Vector3 Side(int i)
        {
            Vector3 ahead = (path[Math.Min(i + 1, path.Length - 1)] - path[Math.Max(i - 1, 0)]).Normalized;
            return i == 0 || i == path.Length - 1
                ? default
                : V(ahead.Z, 0, -ahead.X) * width / 2 * MathF.Sin(MathF.PI * i / (path.Length - 1));
        }
        return Model.Of(
            path.Length - 1,
            i => Face(paint, path[i] - Side(i), path[i + 1] - Side(i + 1), path[i + 1] + Side(i + 1), path[i] + Side(i))
        );
    }

    /// <summary>A ring, whole or as every other dash of it.</summary>
    public static Model Hoop(Paint paint, float radius, float width, int sides = 24, bool dashed = false)
    {
        Vector3 At(int i, float reach) => Quaternion.Euler(0, 360f * i / sides, 0) * Vector3.Forward * reach;
        (float inner, float outer) = (radius - width / 2, radius + width / 2);
        return Model.Of(
            sides,
            i =>
                dashed && i % 2 == 1
                    ? Model.Empty
                    : Face(paint, At(i, inner), At(i, outer), At(i + 1, outer), At(i + 1, inner))
        );
    }

    public static Model Sheet(Paint paint, float width, float length) => Patch(paint, Contour.Rectangle(width, length));

    /// <summary>Points ahead.</summary>
    public static Model Chevron(Paint paint, float width, float depth, float thickness) =>
        Face(paint, V(0, 0, depth), V(width / 2, 0, 0), V(width / 2, 0, -thickness), V(0, 0, depth - thickness))
            .Mirrored();

    /// <summary>Stencilled capitals, centred on the origin, to be read looking ahead.</summary>
    public static Model Text(Paint paint, string text, float height)
    {
        const float Advance = 3.7f,
            Stretch = 1.2f;
        Model Glyph(char letter) =>
            Model.Of(
                Letters[letter]
                    .Split(' ', StringSplitOptions.RemoveEmptyEntries)
                    .Select(line =>
                        Stroke(
                            paint,
                            0.74f,
                            [.. line.Chunk(2).Select(point => ((point[0] - '0') * Stretch, (float)(point[1] - '0')))]
                        )
                    )
            );
        return Model
            .Of(text.Length, i => Glyph(text[i]).At(i * Advance - (text.Length - 1) * Advance / 2 - Stretch, 0, -2))
            .Scaled(height / 4.8f);
    }

    /// <summary>A flat model stood up on both faces of a board of that thickness.</summary>
    public static Model OnBoard(this Model flat, float thickness) =>
        flat.Turned(pitch: -90).At(0, 0, -thickness / 2 - 0.03f).Around(2);

    /// <summary>Flat models laid one over the other, the first at the bottom.</summary>
    public static Model Stack(params Model[] layers) => Model.Of(layers.Length, i => layers[i].At(0, i * Layer, 0));
}
