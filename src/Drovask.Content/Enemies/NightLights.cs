namespace Drovask.Content;

/// <summary>What gives an enemy away on the night map: its headlamps' pool on the ground ahead, and a red glow round it.</summary>
public sealed class NightLights(Bounds body) : Renderer
{
    private const float Reach = 13;

    private Mesh? glow;

    public override Bounds Bounds => Bounds.Around(Owner.Position, new Vector3(body.Size.Z + 2 * Reach));

    public override void Describe(DrawList list)
    {
        if (!DiekarGameplay.isActive || Owner.Require<EnemyCar>().IsDead)
            return;

        // The city is level, so the light stays on its streets however the vehicle leans or jumps.
        glow ??= Model.Cached($"Night lights {body}", Glow);
        Matrix4x4 pose = Matrix4x4.CreateRotationY(Owner.EulerAngles.Y * Maths.DegreesToRadians);
        list.Add(
            glow,
            Glows.Material,
            pose with
            {
                Translation = Owner.Position with { Y = Glows.Lift },
            },
            castsShadows: false
        );
    }

    private Model Glow() =>
        Glows.Spill(Color.Hex(0x8A7440), body.Size.X * 0.3f, Reach / 2.2f).Scaled(1, 1, 2.2f).At(0, 0, body.Max.Z)
        + Glows.Pool(Color.Hex(0xE8280A), 1).Scaled(body.Extents.X + 3, 1, body.Extents.Z + 3.4f);
}
