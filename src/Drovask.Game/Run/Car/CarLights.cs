namespace Drovask.Game;

/// <summary>Keeps the right headlight the mirror image of the left.</summary>
public sealed class CarLights : Component
{
    public required SceneObject lightLeft;
    public required SceneObject lightRight;

    protected override void OnFrame()
    {
        lightRight.LocalPosition = lightLeft.LocalPosition * new Vector3(-1, 1, 1);
        lightRight.LocalEulerAngles = lightLeft.LocalEulerAngles * new Vector3(1, 1, -1);
        lightRight.LocalScale = lightLeft.LocalScale;
    }
}
