/*
 * Forwards each property to the service of the same name in the current runtime's options, looked
 * up anew at every access. Nothing is cached here, so code that keeps a service in a field goes on
 * using the old one if the current runtime changes.
 */
namespace Drovask.Engine;

/// <summary>The running game's <see cref="PlatformServices"/>.</summary>
public static class Platform
{
    public static DeviceInfo Device => Services.Device;
    public static IClock Clock => Services.Clock;
    public static IHttp Http => Services.Http;
    public static ILinks Links => Services.Links;
    public static IAnalytics Analytics => Services.Analytics;
    public static IVideos Videos => Services.Videos;
    public static IShare Share => Services.Share;
    public static IReviewPrompt Review => Services.Review;
    public static IGameServices GameServices => Services.GameServices;
    public static INotifications Notifications => Services.Notifications;
    public static IAlerts Alerts => Services.Alerts;
    public static IReachability Reachability => Services.Reachability;

    private static PlatformServices Services => Runtime.Current.Options.Platform;
}
