using Drovask.Game;

namespace KXSDK;

/// <summary>The promotion kit's helpers: its log, time stamps, routines, and what it asks of the device.</summary>
public sealed partial class Utils : Component
{
    public enum Orientation
    {
        Landscape,
        Portrait,
    }

    public delegate IEnumerator<Wait> FunctionImmediate();
    public delegate IEnumerator<Wait> FunctionDelayed(float delay);

    /// <summary>What a time stamp reads as when it is missing, "0" or unreadable.</summary>
    public static DateTime Never => DateTime.MinValue;

    public static Orientation GetOrientation() =>
        Display.Current.Size.Y >= Display.Current.Size.X ? Orientation.Portrait : Orientation.Landscape;

    /// <summary>Only phones have one.</summary>
    public static string GetDeviceId() => Platform.Device.Kind == DeviceKind.Desktop ? "" : Platform.Device.Id;

    public static double MinutesSince(DateTime stamp) =>
        (Platform.Clock.Now.ToUniversalTime() - stamp.ToUniversalTime()).TotalMinutes;

    public void DebugLog(string msg)
    {
        if (KorvexSDKManager.Configs.debugLog)
            Log.Info($"{KorvexSDKManager.Configs.debugTag}> {msg}");
    }

    public void SetTimestamp(string timestampTag) => StoredTime.Write(timestampTag, Platform.Clock.Now);

    public DateTime GetTimestamp(string timestampTag) => StoredTime.Read(timestampTag, Platform.Clock.Now) ?? Never;

    public void ExecuteCoroutine(FunctionImmediate function) => StartRoutine(function());

    public void ExecuteCoroutine(FunctionDelayed function, float delay) => StartRoutine(function(delay));

    /// <summary>Only Android lets one app ask after another.</summary>
    public bool IsAppInstalled(string bundleID) =>
        Platform.Device.Kind == DeviceKind.Android && Platform.Device.InstalledApps.Contains(bundleID);

    /// <summary>These links come from the service, so anything but a web or store link is refused.</summary>
    public void OpenUrl(string url)
    {
        if (Addresses.IsWebOrStore(url))
            Platform.Links.Open(url);
        else
            DebugLog("Not a web or store link, so not opened: " + url);
    }

    public void OpenAdUrl() => KorvexSDKManager.Instance.adManager.currentAd?.OpenUrl();

    /// <summary>Shows the system's alert, on Android only. An empty cancel text leaves that button out.</summary>
    public void OpenNativePopup(string url, string title, string message, string okButton, string cancelButton)
    {
        if (Platform.Device.Kind == DeviceKind.Android)
            Platform.Alerts.Show(
                new Alert(title, message, okButton, cancelButton),
                new JniOnClickListener(url).onClick
            );
    }

    /// <summary>Either button closes the alert; the positive one opens the link too.</summary>
    private sealed class JniOnClickListener(string url_)
    {
        public void onClick(AlertButton which)
        {
            if (which == AlertButton.Positive)
                KorvexSDKManager.Instance.utils.OpenUrl(url_);
        }
    }
}
