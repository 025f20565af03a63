namespace Drovask.Engine;

/// <summary>Cuts everything on and under its object to the object's frame.</summary>
public sealed class Mask : Component;
