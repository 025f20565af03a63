namespace Drovask.Content;

/// <summary>Draws a square of a map's scenery, whose mesh is in the map's coordinates and is merged when first seen.</summary>
public sealed class ChunkRenderer(Bounds bounds, Lazy<Mesh> mesh, Vector3 home) : Renderer
{
    public override Bounds Bounds => new(bounds.Min + Shift, bounds.Max + Shift);

    protected override bool KeepsItsBounds => true;

    /// <summary>How far the wrap has carried it.</summary>
    private Vector3 Shift => Owner.Position - home;

    public override void Describe(DrawList list) =>
        list.Add(mesh.Value, Material, Matrix4x4.CreateTranslation(Shift), CastsShadows);

    protected override void OnMoved() => ForgetBounds();
}
