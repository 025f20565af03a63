/*
 * Submits one mesh at its owner's pose, and forgets its bounds when the mesh or the pose changes.
 */
namespace Drovask.Engine;

/// <summary>Draws a mesh at its object's pose.</summary>
public sealed class MeshRenderer(Mesh mesh) : Renderer
{
    public Mesh Mesh
    {
        get;
        set
        {
            field = value;
            ForgetBounds();
        }
    } = mesh;

    public override Bounds Bounds => Mesh.Bounds.Transformed(Owner.WorldMatrix);

    /// <summary>
    /// Rewritten vertices can shift the bounds without a move or a new mesh.
    /// </summary>
    protected internal override bool KeepsItsBounds => !Mesh.IsDynamic;

    public override void Describe(DrawList list) => list.Add(Mesh, Material, Owner.WorldMatrix, CastsShadows);

    protected override void OnMoved() => ForgetBounds();
}
