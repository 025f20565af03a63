namespace Drovask.Game;

/// <summary>The unit of a car's top speed.</summary>
public enum SpeedType
{
    MPH,
    KPH,
}
