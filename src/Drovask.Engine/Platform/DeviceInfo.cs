namespace Drovask.Engine;

/// <summary>The machine that the game runs on, or the phone that it stands in for.</summary>
public sealed record DeviceInfo
{
    public DeviceKind Kind { get; init; }

    /// <summary>As the system describes itself, such as "Android OS 8.0 / API-26".</summary>
    public string OperatingSystem { get; init; } = "";

    /// <summary>Android's; 0 on any other system.</summary>
    public int ApiLevel { get; init; }

    public int ShaderLevel { get; init; } = 50;

    /// <summary>In megabytes.</summary>
    public int GraphicsMemory { get; init; } = 2048;

    public int ProcessorCount { get; init; } = 8;
    public Vector2 DisplayResolution { get; init; } = new(1920, 1080);
    public int RefreshRate { get; init; } = 60;
    public float DotsPerInch { get; init; } = 96;
    public bool HasTouchPressure { get; init; }
    public string Id { get; init; } = "";

    /// <summary>The two-letter code of the player's language.</summary>
    public string Language { get; init; } = "en";

    /// <summary>Package ids.</summary>
    public IReadOnlyList<string> InstalledApps { get; init; } = [];
}

public enum DeviceKind
{
    Desktop,
    Android,
    Ios,
}
