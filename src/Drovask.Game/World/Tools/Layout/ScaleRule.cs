namespace Drovask.Game;

/// <summary>Makes a prop a little smaller than its socket.</summary>
public class ScaleRule : TransformationRule
{
    private const float Shrunk = 0.8f;

    public override void GetTransform(
        in Placement placement,
        out Vector3 position,
        out Quaternion rotation,
        out Vector3 scale
    )
    {
        base.GetTransform(placement, out position, out rotation, out _);
        scale = new Vector3(Shrunk);
    }
}
