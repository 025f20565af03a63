namespace Drovask.Content;

/// <summary>
/// Draws a mesh bobbing and turning above its object. Only the picture moves, so hundreds cost nothing out of sight.
/// </summary>
public sealed class HoveringRenderer(Mesh mesh) : Renderer
{
    private const float RadiansPerSecond = 2.2f;
    private const float BobMetres = 0.25f;

    public required float Height { get; init; }

    public override Bounds Bounds =>
        Bounds.Around(Owner.Position + Vector3.Up * Height, new Vector3(mesh.Bounds.Size.Length() + BobMetres));

    public override void Describe(DrawList list)
    {
        // A row of them ripples, since the phase depends on the place.
        Vector3 position = Owner.Position;
        float phase = GameTime.Now * RadiansPerSecond + (position.X + position.Z) * 0.04f;
        Matrix4x4 pose = Matrix4x4.CreateRotationY(phase);
        pose.Translation = position + Vector3.Up * (Height + MathF.Sin(1.5f * phase) * BobMetres);
        list.Add(mesh, Material, pose, CastsShadows);
    }
}
