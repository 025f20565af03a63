namespace Drovask.Game;

/// <summary>Shrinks a prop, and turns it to face one way or the other.</summary>
public sealed class RandomRotRule : ScaleRule
{
    public override void GetTransform(
        in Placement placement,
        out Vector3 position,
        out Quaternion rotation,
        out Vector3 scale
    )
    {
        base.GetTransform(placement, out position, out _, out scale);
        rotation = Quaternion.Euler(0, Rng.Range(0, 2) * 180, 0);
    }
}
