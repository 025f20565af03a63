namespace Drovask.Game;

/// <summary>Changes the car's speed, pull, toughness and ramming damage for the whole run.</summary>
public sealed class CarStatsModifierGear : Gear
{
    public float MaxSpeedMultiplier = 1;
    public float AccelMultiplier = 1;
    public int AdditiveResistance;
    public int AdditiveImpactDamage;

    protected override void OnStart()
    {
        CarScript car = CarScript.Instance;
        car.CarController.AccelMultiplier = AccelMultiplier;
        car.CarController.MaxSpeedMultiplier = MaxSpeedMultiplier;
        car.carResistance += AdditiveResistance;
        car.carBaseDamage += AdditiveImpactDamage;

        // The run's values may have been reset already, in the frame in which the car was made.
        GameManager.Live.carMaxDamage = car.carResistance;
    }
}
