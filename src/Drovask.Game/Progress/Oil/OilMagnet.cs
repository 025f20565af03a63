namespace Drovask.Game;

/// <summary>A trigger volume on the player's car that draws oil pickups to it.</summary>
public sealed class OilMagnet : Component
{
    public required SceneObject player;

    protected override void OnTriggerStay(Collider other)
    {
        if (other.Owner.Tag == Cash.Tag && other.Owner.TryGet(out Cash? pickup))
            pickup.FlyTo(player);
    }
}
