namespace Drovask.Content;

/// <summary>How a vehicle drives, in terms that can be felt. <see cref="VehicleRig"/> works out springs, tyres and torques.</summary>
public sealed record Handling
{
    /// <summary>In kilograms. It decides who pushes whom, and nothing else.</summary>
    public float Mass { get; init; } = 1500;

    /// <summary>Off the road, in m/s.</summary>
    public float TopSpeed { get; init; } = 24;

    /// <summary>In m/s².</summary>
    public float Acceleration { get; init; } = 14;

    /// <summary>About how fast it comes round at full lock and top speed, in degrees per second.</summary>
    public float Turn { get; init; } = 95;

    /// <summary>About how far the tail steps out at full lock, in degrees: 5 is on rails, 20 is a power slide.</summary>
    public float Drift { get; init; } = 12;

    public CarDriveType Drive { get; init; } = CarDriveType.FourWheelDrive;
}
