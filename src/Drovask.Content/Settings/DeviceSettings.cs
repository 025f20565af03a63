/*
 * Overlays the settings' device section on what is known of the real machine, so the game sees a
 * different device. Check refuses amounts out of range, and GameSettings.Parse calls it; ApplyTo
 * copies values as they stand and so relies on that having happened. ApplyTo returns a changed
 * copy and leaves the DeviceInfo it was given alone.
 */
namespace Drovask.Content;

/// <summary>Lets the desktop stand in for a phone. Whatever is left out is as the real machine has it.</summary>
public sealed record DeviceSettings
{
    public DeviceKind Platform { get; init; }
    public int ApiLevel { get; init; } = 28;
    public int? Cores { get; init; }

    /// <summary>In megabytes.</summary>
    public int? GraphicsMemory { get; init; }

    public float? DotsPerInch { get; init; }
    public bool TouchPressure { get; init; }
    public string? DeviceId { get; init; }
    public string[] InstalledApps { get; init; } = [];

    /// <summary>
    /// Amounts left out fall back to the machine's, but platform, touch pressure and installed apps
    /// replace the machine's even when left out. Off Android the API level becomes 0, whatever was
    /// written.
    /// </summary>
    public DeviceInfo ApplyTo(DeviceInfo machine) =>
        machine with
        {
            Kind = Platform,
            OperatingSystem = Platform switch
            {
                DeviceKind.Android => $"Android OS / API-{ApiLevel} (desktop)",
                DeviceKind.Ios => "iOS (desktop)",
                _ => machine.OperatingSystem,
            },
            ApiLevel = Platform == DeviceKind.Android ? ApiLevel : 0,
            ProcessorCount = Cores ?? machine.ProcessorCount,
            GraphicsMemory = GraphicsMemory ?? machine.GraphicsMemory,
            DotsPerInch = DotsPerInch ?? machine.DotsPerInch,
            HasTouchPressure = TouchPressure,
            Id = DeviceId ?? machine.Id,
            InstalledApps = InstalledApps,
        };

    internal void Check()
    {
        (string Key, float? Value)[] amounts =
        [
            ("apiLevel", ApiLevel),
            ("cores", Cores),
            ("graphicsMemory", GraphicsMemory),
            ("dotsPerInch", DotsPerInch),
        ];
        // A missing amount is null, and null <= 0 is false, so it passes; a "cores" of 0 throws
        // for device.cores.
        foreach ((string key, _) in amounts.Where(amount => amount.Value <= 0))
            throw new DataException(GameSettings.FileName, $"device.{key}", "it must be more than 0");

        const double TerabyteInMegabytes = 1024 * 1024;
        Ceilings.Check(
            "device",
            ("apiLevel", ApiLevel, 100),
            ("cores", Cores, 1024),
            ("graphicsMemory", GraphicsMemory, TerabyteInMegabytes),
            ("dotsPerInch", DotsPerInch, 10_000)
        );
    }
}
