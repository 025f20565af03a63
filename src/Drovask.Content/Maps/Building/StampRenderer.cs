namespace Drovask.Content;

/// <summary>
/// Draws one copy of a <see cref="Stamp"/>, from a mesh for each layer. A copy stays where it was put, so its shadow is
/// kept with the scenery's rather than drawn in every frame.
/// </summary>
public sealed class StampRenderer((Bounds Bounds, Lazy<Mesh[]> Layers) look) : Renderer
{
    public enum Layer
    {
        Floor,
        Standing,
        Glow,
    }

    private Bounds? bounds;

    public override Bounds Bounds => bounds ??= look.Bounds.Transformed(Owner.WorldMatrix);

    protected override bool KeepsItsBounds => true;

    protected override bool NeverMoves => true;

    public override void Describe(DrawList list)
    {
        Add(Layer.Floor, Material);
        Add(Layer.Standing, Material);
        Add(Layer.Glow, Glows.Material);

        void Add(Layer layer, Material material)
        {
            if (look.Layers.Value[(int)layer] is { Indices.Length: > 0 } mesh)
                list.Add(mesh, material, Owner.WorldMatrix, castsShadows: layer == Layer.Standing);
        }
    }
}
