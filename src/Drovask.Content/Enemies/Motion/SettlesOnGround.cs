namespace Drovask.Content;

/// <summary>Lays what was let go of a little above the ground flat on it.</summary>
internal sealed class SettlesOnGround : Component
{
    private const float LongestFall = 4;

    protected override void OnCreate()
    {
        if (Physics.Raycast(Owner.Position + Vector3.Up, Vector3.Down, out RayHit ground, LongestFall, Layers.Ground))
            Owner.SetPose(ground.Point, Quaternion.FromTo(Vector3.Up, ground.Normal));
    }
}
