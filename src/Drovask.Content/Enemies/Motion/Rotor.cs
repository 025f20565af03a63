namespace Drovask.Content;

/// <summary>Draws blades that whirl about one of their object's axes.</summary>
internal sealed class Rotor(Mesh blades, Vector3 axis) : Renderer
{
    /// <summary>Slow enough that four blades do not seem to run backwards at 30 frames a second.</summary>
    private const float DegreesPerSecond = 1020;

    public override Bounds Bounds => blades.Bounds.Grown(1).Transformed(Owner.WorldMatrix);

    public override void Describe(DrawList list)
    {
        Quaternion turn = Quaternion.AngleAxis(GameTime.Now * DegreesPerSecond % 360, axis);
        list.Add(blades, Material, Matrix4x4.CreateFromQuaternion(turn) * Owner.WorldMatrix, CastsShadows);
    }
}
