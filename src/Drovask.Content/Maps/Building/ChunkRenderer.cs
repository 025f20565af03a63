namespace Drovask.Content;

/// <summary>Draws a square of a map's scenery, whose mesh is in the map's coordinates and is merged when first seen.</summary>
public sealed class ChunkRenderer(Bounds bounds, Func<Mesh> merge, Vector3 home) : Renderer
{
    private WrapCarrier? wrap;
    private Mesh? mesh;
    private Vector3 forgotten;

    public override Bounds Bounds => new(bounds.Min + Shift, bounds.Max + Shift);

    protected override bool KeepsItsBounds => true;

    protected override bool NeverMoves => true;

    /// <summary>On a map that wraps it is drawn wherever it is nearest, so the land has no edge even in the widest view.</summary>
    private Vector3 Shift => wrap?.ShiftOf(home) ?? Vector3.Zero;

    public override void Describe(DrawList list) =>
        list.Add(mesh ??= merge(), Material, Matrix4x4.CreateTranslation(Shift), CastsShadows);

    protected override bool IsPrepared => mesh is not null;

    /// <summary>The merge reads only the baked map, which no longer changes.</summary>
    protected override void Prepare() => mesh = merge();

    protected override void OnCreate()
    {
        wrap = Owner.GetInParents<WrapCarrier>();
        wrap?.Shifted += OnShifted;
    }

    /// <summary>Most squares stay where they are, and their kept shadows with them.</summary>
    private void OnShifted()
    {
        if (Shift == forgotten)
            return;

        forgotten = Shift;
        ForgetBounds();
    }
}
