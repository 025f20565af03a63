namespace Drovask.Game;

/// <summary>The settings of the nitro launcher, which makes the enemies it hits too fast for their own good.</summary>
public sealed class NytroLauncher : Singleton<NytroLauncher>
{
    /// <summary>Seconds for which a hit enemy is boosted.</summary>
    public required float nitroTime;

    /// <summary>A boosted enemy gains its top speed divided by this.</summary>
    public required float speedFactor;

    public required float torqueMultiplier;

    public void SetUp(EnemyCar enemy)
    {
        CarController vehicle = enemy.CarController;
        enemy.nitroSpeed = vehicle.m_Topspeed + vehicle.m_Topspeed / speedFactor;
        enemy.nitroTorque = vehicle.m_FullTorqueOverAllWheels * torqueMultiplier;
    }

    protected override void OnCreate() => _instance = this;
}
