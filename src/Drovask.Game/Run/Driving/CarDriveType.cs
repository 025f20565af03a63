namespace Drovask.Game;

/// <summary>Which wheels the motor turns.</summary>
public enum CarDriveType
{
    FrontWheelDrive,
    RearWheelDrive,
    FourWheelDrive,
}
