using static Drovask.Content.Shapes;

namespace Drovask.Content;

/// <summary>Yards of old concrete.</summary>
public static class Paving
{
    private const float Slab = 5;

    /// <summary>Half the width of the gap between two slabs.</summary>
    private const float Joint = 0.07f;

    /// <summary>So many slabs of 5 m each way. The more worn, the more of them are broken or sunk out of sight.</summary>
    public static Prop Of(string name, Color colour, int across, int along, float worn = 0.25f)
    {
        Model SlabAt(int i)
        {
            (int z, int x) = Math.DivRem(i, across);
            bool outer = x == 0 || z == 0 || x == across - 1 || z == along - 1;
            float soundness =
                Noise.Cell(x, across, z) * 0.3f
                + Noise.Smooth(x / 2.3f, z / 2.3f, along) * 0.35f
                + 0.5f
                - worn * (outer ? 1.1f : 0.45f);
            if (soundness < 0.05f)
                return Model.Empty;

            Color tone = colour.Shade(1 + Noise.Cell(x, 1, z) * 0.03f + Noise.Smooth(x / 3f, z / 3f) * 0.05f);
            Model slab =
                soundness < 0.42f
                    ? Broken(tone, i, crumbled: soundness < 0.25f)
                    : Flats.Sheet(tone, Slab - 2 * Joint, Slab - 2 * Joint);
            return slab.Turned(yaw: i * 7 % 4 * 90)
                .At(Slab * (x - (across - 1) / 2f), 0, Slab * (z - (along - 1) / 2f));
        }
        return new Prop(name, () => Model.Of(across * along, SlabAt)).Decal(Heights.Paving) with { Covers = true };
    }

    /// <summary>A slab in three pieces, of which a crumbled one has lost the smallest.</summary>
    private static Model Broken(Color colour, int seed, bool crumbled)
    {
        const float Edge = Slab / 2;
        float Roll(int what) => Noise.Cell(seed, what, 0) * 1.2f;
        ((float, float) heart, (float, float) west, (float, float) north, (float, float) south) = (
            (Roll(0) * 0.6f, Roll(1) * 0.6f),
            (-Edge, Roll(2)),
            (Roll(3), Edge),
            (1 + Roll(4), -Edge)
        );
        Contour[] pieces =
        [
            Contour.Of(heart, north, (Edge, Edge), (Edge, -Edge), south),
            Contour.Of(heart, south, (-Edge, -Edge), west),
            Contour.Of(heart, west, (-Edge, Edge), north),
        ];
        return Model.Of(
            crumbled ? 2 : 3,
            i => Patch(colour.Shade(1 - i * 0.025f), pieces[i].Inset(Joint * (crumbled ? 2 : 1)))
        );
    }
}
