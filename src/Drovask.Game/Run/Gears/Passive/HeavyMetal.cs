namespace Drovask.Game;

/// <summary>The settings of the heavy-metal gear, which the car reads as it is set up.</summary>
public sealed class HeavyMetal : Singleton<HeavyMetal>
{
    /// <summary>The car loses its top speed and its torque divided by this.</summary>
    public required int speedFactor;

    public int protectionFactor;

    protected override void OnCreate() => _instance = this;
}
