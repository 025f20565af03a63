namespace Drovask.Game;

/// <summary>The wide trigger that the car carries on the night map. It switches on every tile that it reaches.</summary>
public sealed class TileActivationChecker : Component
{
    /// <summary>The menu's orbit sees 205 m in the widest window, and a large block overhangs its tile by 75 m.</summary>
    public const float Reach = 300;

    protected override void OnTriggerEnter(Collider other) => other.Owner.Get<TileCollider>()?.ShowTile();
}
