namespace Drovask.Game;

/// <summary>A sheet of ice, on which cars lose their grip.</summary>
public sealed class IcePool : HazardPool
{
    public override void InteractWithCar(SceneObject go) => IVehicle.Behind(go)?.EnterIcePool(this);

    public override void EndInteractWithCar(SceneObject go) => IVehicle.Behind(go)?.ExitIcePool(this);
}
