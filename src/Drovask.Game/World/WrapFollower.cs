namespace Drovask.Game;

/// <summary>Takes something loose, such as a mine or a rocket, along when the car crosses a border, so that it does not vanish.</summary>
public sealed class WrapFollower : Component
{
    protected override void OnEnable() => SceneBorders.Wrapped += Follow;

    protected override void OnDisable() => SceneBorders.Wrapped -= Follow;

    private void Follow(Vector3 shift)
    {
        // What sticks to a vehicle has gone with it already.
        if (Owner.Parent?.GetInParents<Rigidbody>() is null)
            Owner.Position += shift;
    }
}
