namespace Drovask.TestKit;

public sealed partial class GameDriver
{
    /// <summary>Puts the car down on the night map's checkpoint, and gives that checkpoint once it is reached.</summary>
    public CheckPoint JumpToCheckpoint()
    {
        CheckPoint next = CheckPointManager.checkpoint!;
        PlaceCar(next.Owner.Position + Vector3.Up * 0.2f);
        StepUntil(() => next.reached, seconds: 1);
        return next;
    }
}
