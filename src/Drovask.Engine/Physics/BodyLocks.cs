namespace Drovask.Engine;

/// <summary>The world axes along or about which a body may not move.</summary>
[Flags]
public enum BodyLocks
{
    None = 0,
    PositionX = 1 << 0,
    PositionY = 1 << 1,
    PositionZ = 1 << 2,
    RotationX = 1 << 3,
    RotationY = 1 << 4,
    RotationZ = 1 << 5,
}
