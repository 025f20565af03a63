namespace Drovask.Content;

/// <summary>The wheels inside a caterpillar track, which turn with it.</summary>
/// <param name="Wheel">The right-hand one, centred on its hub and turning about X; the left-hand ones mirror it.</param>
/// <param name="Hubs">On the right.</param>
public sealed record RoadWheels(Model Wheel, Vector3[] Hubs)
{
    public RoadWheels Scaled(float factor) => new(Wheel.Scaled(factor), [.. Hubs.Select(hub => hub * factor)]);
}
