namespace Drovask.Engine;

/// <summary>Everything that the game asks of the world outside. The desktop has real ones; tests have fakes.</summary>
public sealed record PlatformServices
{
    public required DeviceInfo Device { get; init; }
    public required ISaveMedium Saves { get; init; }
    public required IClock Clock { get; init; }
    public required IHttp Http { get; init; }
    public required ILinks Links { get; init; }
    public required IAnalytics Analytics { get; init; }
    public required IVideos Videos { get; init; }
    public required IShare Share { get; init; }
    public required IReviewPrompt Review { get; init; }
    public required IGameServices GameServices { get; init; }
    public required INotifications Notifications { get; init; }
    public required IAlerts Alerts { get; init; }
    public required IReachability Reachability { get; init; }
}
