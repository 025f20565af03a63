namespace Drovask.Game;

/// <summary>Asks the operating system about itself.</summary>
public static class SystemBridge
{
    /// <summary>Android's API level, and "0" on any other system.</summary>
    public static string GetOSVersion() => $"{Platform.Device.ApiLevel}";
}
