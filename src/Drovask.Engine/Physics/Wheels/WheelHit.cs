namespace Drovask.Engine;

/// <summary>Where a wheel stands on the ground.</summary>
/// <param name="SidewaysSlip">The sine of the angle between where the wheel points and where it goes; right is positive.</param>
public readonly record struct WheelHit(Collider Collider, Vector3 Point, Vector3 Normal, float SidewaysSlip);
