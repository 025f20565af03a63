namespace Drovask.Content;

/// <summary>Draws a vehicle's wheels where the four that carry it have rolled, steered and sprung to.</summary>
/// <param name="carrying">Front left, front right, rear left, rear right.</param>
/// <param name="hull">Lends its material, so that a wreck's wheels are burnt too.</param>
/// <param name="frame">The object in whose space the model's wheels stand.</param>
internal sealed class RunningGear(VehicleModel model, WheelCollider[] carrying, Renderer hull, SceneObject frame)
    : Renderer
{
    private VisibleWheel[] Wheels => field ??= [.. model.Wheels];

    public override Bounds Bounds => hull.Bounds.Grown(1);

    public override void Describe(DrawList list)
    {
        Matrix4x4 toWorld = frame.WorldMatrix;
        float middle = (carrying[0].Owner.LocalPosition.Z + carrying[2].Owner.LocalPosition.Z) / 2;
        foreach (VisibleWheel wheel in Wheels)
        {
            WheelCollider nearest = carrying[(wheel.Position.Z > middle ? 0 : 2) + (wheel.Position.X > 0 ? 1 : 0)];
            float lift = nearest.Owner.LocalPosition.Y - nearest.Drop - nearest.Radius;
            float steer = wheel.Steers ? carrying[0].SteerAngle * Maths.DegreesToRadians : 0;
            Matrix4x4 pose = Matrix4x4.CreateFromYawPitchRoll(steer, nearest.Rolled / wheel.Radius, 0);
            pose.Translation = wheel.Position + Vector3.Up * lift;
            list.Add(wheel.Mesh, hull.Material, pose * toWorld, CastsShadows);
        }
    }
}
