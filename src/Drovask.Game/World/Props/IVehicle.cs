namespace Drovask.Game;

/// <summary>
/// A car as the world's hazards see it, the player's or an enemy's: each hazard finds the car behind what touched it
/// in one place, and then acts on it alike.
/// </summary>
public interface IVehicle
{
    Rigidbody Rigidbody { get; }

    /// <summary>Damage from the world: the run's damage for the player's car, friendly fire for an enemy.</summary>
    void Hurt(float damage);

    void EnterInAcidPool(AcidPool pool);

    void ExitAcidPool(AcidPool pool);

    void EnterIcePool(IcePool pool);

    void ExitIcePool(IcePool pool);

    void ExplosiveTriggered(Explosive explosive);

    /// <summary>The player's car on its layer, else an enemy on theirs, else nothing.</summary>
    static IVehicle? Behind(SceneObject go) =>
        go.Layer == Layers.Cars && CarScript.GetCar(go, out CarScript? car) ? car
        : go.Layer == Layers.EnemyCars && EnemyCar.GetCar(go, out EnemyCar? enemy) ? enemy
        : null;
}
