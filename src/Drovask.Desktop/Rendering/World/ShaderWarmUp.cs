namespace Drovask.Desktop;

/// <summary>
/// Draws a speck of each kind of surface, unseen, one in each frame of the splash. A driver finishes compiling
/// a shader only when it first draws with it, and that must not happen in the middle of a chase. Only the kinds of the
/// quality in force are drawn, for the driver keeps what it has compiled for as long as the program runs: those of the
/// other quality follow, one in each frame, once the player chooses it.
/// </summary>
internal sealed class ShaderWarmUp(SurfacePainter painter, Finisher finisher)
{
    private readonly record struct Kind(Material Material, bool HighQuality, int Lamps = 0, bool Wide = false);

    private static readonly Mesh Speck = new("Speck")
    {
        Positions = [new(-0.1f, 0, 0.5f), new(0, 0.1f, 0.5f), new(0.1f, 0, 0.5f)],
        Indices = [0, 1, 2, 2, 1, 0],
    };

    private readonly Queue<Kind> pending = new();
    private readonly HashSet<bool> qualities = [];
    private readonly DrawList list = new();

    /// <summary>Queues the kinds of that quality, the first time that it is asked for.</summary>
    public void Want(bool highQuality)
    {
        if (!qualities.Add(highQuality))
            return;
        foreach (Kind kind in Kinds(highQuality))
            pending.Enqueue(kind);
    }

    /// <summary>Leaves a mess in the target, to be cleared.</summary>
    public void DrawNext(RenderTarget target)
    {
        if (!pending.TryDequeue(out Kind kind))
            return;

        list.Items.Clear();
        list.Add(Speck, kind.Material, Matrix4x4.CreateScale(kind.Wide ? 100 : 1, 1, 1));
        painter.Lamps.Pretend(kind.Lamps);
        painter.SetView(new ViewBlock(Matrix4x4.Identity, Vector3.Zero, new Atmosphere()));
        finisher.Begin(target, kind.HighQuality).Clear(Color.Black);
        painter.Draw(list, new Frustum(Matrix4x4.Identity), Vector3.Zero, kind.HighQuality);
        finisher.End(target, new Grade());
    }

    /// <summary>Only what the game uses, the commonest first: in software each takes a tenth of a second on a first launch.</summary>
    private static IEnumerable<Kind> Kinds(bool highQuality)
    {
        foreach (Kind kind in UnderLamps(Material.Standard, highQuality))
            yield return kind;

        yield return new Kind(new Material { Lit = false }, highQuality);
        foreach (bool repeats in new[] { false, true })
        {
            var sprite = new Texture(2, 2) { Repeats = repeats };
            yield return new Kind(
                new Material
                {
                    Lit = false,
                    Blend = Blend.Alpha,
                    Texture = sprite,
                },
                highQuality
            );
        }
        foreach (Kind kind in UnderLamps(new Material { Blend = Blend.Alpha }, highQuality))
            yield return kind;
    }

    private static IEnumerable<Kind> UnderLamps(Material material, bool highQuality) =>
        from lamps in SurfaceShaders.LampRoom.Distinct()
        from wide in lamps == 0 ? [false] : new[] { false, true }
        select new Kind(material, highQuality, lamps, wide);
}
