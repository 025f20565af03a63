namespace Drovask.Game;

/// <summary>Takes something loose, such as a mine or a rocket, along when the car crosses a border, so that it does not vanish.</summary>
public sealed class WrapFollower : Component
{
    // Hundreds come and go in a chase, and an event would copy its whole list of listeners for each.
    private static readonly HashSet<WrapFollower> Followers = [];

    static WrapFollower() =>
        SceneBorders.Wrapped += shift =>
        {
            foreach (WrapFollower follower in Followers)
                follower.Follow(shift);
        };

    protected override void OnEnable() => Followers.Add(this);

    protected override void OnDisable() => Followers.Remove(this);

    private void Follow(Vector3 shift)
    {
        // What sticks to a vehicle has gone with it already.
        if (Owner.Parent?.GetInParents<Rigidbody>() is null)
            Owner.Position += shift;
    }
}
