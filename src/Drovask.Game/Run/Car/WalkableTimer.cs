namespace Drovask.Game;

/// <summary>Whether a car is on the navigation mesh, with a lag that forgives a short stray.</summary>
public sealed class WalkableTimer
{
    private float walkableAreaTimer;

    public bool IsOnWalkableGround => walkableAreaTimer >= 0;

    /// <param name="underTheGround">No ray along the mesh can arrive there, so one reports a hit exactly when it starts on the mesh.</param>
    public void Test(Vector3 position, Vector3 underTheGround, float longestLag)
    {
        float change = Navigation.Raycast(position, underTheGround) ? GameTime.Delta : -GameTime.Delta;
        walkableAreaTimer = Math.Clamp(walkableAreaTimer + change, -longestLag, longestLag);
    }
}
