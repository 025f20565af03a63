namespace Drovask.Game;

/// <summary>A sheet of ice, on which cars lose their grip.</summary>
public sealed class IcePool : HazardPool
{
    public override void InteractWithCar(SceneObject go)
    {
        if (go.Layer == Layers.Cars && CarScript.GetCar(go, out CarScript? car))
            car.EnterIcePool(this);
        else if (go.Layer == Layers.EnemyCars && EnemyCar.GetCar(go, out EnemyCar? enemy))
            enemy.EnterIcePool(this);
    }

    public override void EndInteractWithCar(SceneObject go)
    {
        if (go.Layer == Layers.Cars && CarScript.GetCar(go, out CarScript? car))
            car.ExitIcePool(this);
        else if (go.Layer == Layers.EnemyCars && EnemyCar.GetCar(go, out EnemyCar? enemy))
            enemy.ExitIcePool(this);
    }
}
