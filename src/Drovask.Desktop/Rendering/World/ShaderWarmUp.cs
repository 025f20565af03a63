namespace Drovask.Desktop;

/// <summary>
/// Draws a speck of each kind of surface off the screen, one in each frame of the splash. A driver finishes compiling
/// a shader only when it first draws with it, and that must not happen in the middle of a chase.
/// </summary>
internal sealed class ShaderWarmUp(SurfacePainter painter)
{
    private static readonly Mesh Speck = new("Speck")
    {
        Positions = [new(-1, -1, 0.5f), new(0, 1, 0.5f), new(1, -1, 0.5f)],
        Indices = [0, 1, 2, 2, 1, 0],
    };

    private readonly Queue<(Material Material, bool Shadows, int Lamps)> pending = new(Kinds());
    private readonly EdgeSmoother smoother = new();
    private readonly RenderTarget target = new(6, 6, samples: 0);
    private readonly DrawList list = new();

    public void DrawNext()
    {
        if (!pending.TryDequeue(out (Material Material, bool Shadows, int Lamps) kind))
            return;

        list.Items.Clear();
        list.Add(Speck, kind.Material, Matrix4x4.Identity);
        painter.Lamps.Pretend(kind.Lamps);
        painter.SetView(new ViewBlock(Matrix4x4.Identity, Vector3.Zero, new Atmosphere()));
        smoother.Begin(target).Clear(Color.Black);
        painter.Draw(list, new Frustum(Matrix4x4.Identity), Vector3.Zero, kind.Shadows);
        smoother.End(target);
    }

    /// <summary>The commonest come first.</summary>
    private static IEnumerable<(Material, bool, int)> Kinds()
    {
        Texture?[] textures = [null, new Texture(2, 2), new Texture(2, 2) { Repeats = true }];
        return from shadows in (bool[])[true, false]
            from lamps in SurfaceShaders.LampRoom.Distinct()
            from lit in (bool[])[true, false]
            where lit || (shadows && lamps == 0)
            from texture in textures
            from blend in (Blend[])[Blend.Opaque, Blend.Alpha]
            select (
                new Material
                {
                    Lit = lit,
                    Texture = texture,
                    Blend = blend,
                },
                shadows,
                lamps
            );
    }
}
