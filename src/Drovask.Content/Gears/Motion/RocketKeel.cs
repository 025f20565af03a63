namespace Drovask.Content;

/// <summary>A rocket flies level, so one fired from a high roof reaches down with its trigger to meet the low cars.</summary>
public sealed class RocketKeel(BoxCollider trigger) : Component
{
    private const float GroundClearance = 1.1f;
    private const float LongestKeel = 4;

    protected override void OnStart()
    {
        if (
            !Physics.Raycast(
                Owner.Position,
                Vector3.Down,
                out RayHit ground,
                LongestKeel + GroundClearance,
                Layers.Ground
            )
        )
            return;

        float keel = MathF.Max(ground.Distance - GroundClearance - trigger.Size.Y / 2, 0);
        trigger.Size += Vector3.Up * keel;
        trigger.Center += Vector3.Down * keel / 2;
    }
}
