/*
 * Builds the set of platform services once the window is open. The log, the web fetcher and the
 * link opener are each made once and shared: the clock fetches through the same object as Http,
 * and sharing opens pages through Links. The machine's description passes through the settings'
 * ApplyTo before it becomes Device.
 */
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Drovask.Desktop;

/// <summary>Puts together the desktop's forms of the platform services.</summary>
internal static class DesktopServices
{
    private const float UsualDotsPerInch = 96;

    /// <summary>The window must be open: the device is described by its monitor.</summary>
    public static PlatformServices Create(LaunchOptions options, GameSettings settings, DataFolder folder)
    {
        var links = new BrowserLinks(folder.Log);
        var http = new WebFetcher(TimeSpan.FromSeconds(15));
        // Building the clock already starts its request to the time server, unless that address is
        // empty, so the fetcher must exist first.
        return new PlatformServices
        {
            Device = settings.Device.ApplyTo(ThisMachine(options.Language)),
            Saves = new DiskSaves(folder.Location, folder.Log.Write),
            Clock = new SystemClock(http, settings.Links.TimeServer, folder.Log.Write),
            Http = http,
            Links = links,
            Analytics = new LoggedAnalytics(folder.Log),
            Videos = new HouseReel(),
            Share = new WebShare(links, settings.Links),
            Review = new ReviewPrompt(settings.Links.Store),
            GameServices = new LocalGameServices(),
            Notifications = new StoredReminder(),
            Alerts = new WindowAlerts(),
            Reachability = new NetworkAdapters(),
        };
    }

    /// <summary>
    /// Density is derived from the window's horizontal scale: a scale of 1.5 gives 96 * 1.5 = 144
    /// dots per inch.
    /// </summary>
    private static DeviceInfo ThisMachine(string language) =>
        new()
        {
            OperatingSystem = RuntimeInformation.OSDescription,
            ProcessorCount = Environment.ProcessorCount,
            DisplayResolution = GameWindow.MonitorPixels,
            RefreshRate = Raylib.GetMonitorRefreshRate(Raylib.GetCurrentMonitor()),
            DotsPerInch = UsualDotsPerInch * Raylib.GetWindowScaleDPI().X,
            Language = language,
        };
}
