/*
 * Downloads a notice when the component starts, keeps it in memory and shows it through the kit's
 * native popup. OnStart runs DownloadAndLaunch, which finishes DownloadPopupData before it calls
 * LaunchVersionPopup; a return from pause calls LaunchVersionPopup again on the same notice,
 * without a new request. The notice's own switches decide whether it appears and with how many
 * buttons. The DATA of the last launched notice is kept in the preferences, so a one-time notice
 * stays away on later launches too.
 */
using System.Text.Json;

namespace Drovask.Game;

/// <summary>Fetches the maker's notice once, and shows it as the system's alert then and whenever the app comes back.</summary>
public sealed class KXNativePopup : Component
{
    /// <summary>
    /// The preference key under which the last launched notice's DATA is stored. Renaming it would
    /// let one-time notices appear again.
    /// </summary>
    public const string POPUP_DATA = "POPUP_DATA";

    /// <summary>The texts of the two-button dialog.</summary>
    public string okButton = "";
    public string cancelButton = "";

    /// <summary>
    /// An undefined element reads as empty texts, so STATUS is not "1" and nothing is shown until a
    /// download succeeds. A failed download leaves this blank notice in place.
    /// </summary>
    private Notice notice = new(default);

    private static KXSDK.Utils Kit => KorvexSDKManager.Instance.utils;

    public IEnumerator<Wait> DownloadPopupData()
    {
        KXAppConstants.Configs configs = KorvexSDKManager.Configs;
        if (configs.kAdHocPopupUrl == "")
            yield break;

        string url = KXSDK.NetworkUtils.WithQuery(
            configs.kAdHocPopupUrl,
            ("n", configs.kAppShortName),
            ("os", Platform.Device.Kind == DeviceKind.Ios ? "ios" : "and"),
            ("app_id", AppIdentity.Identifier),
            ("v", AppIdentity.Version)
        );
        Task<HttpReply> request = Platform.Http.Get(url);
        yield return Wait.Until(request);

        Kit.DebugLog("Starting KXpopup request : " + url);
        (string text, string? error) = KXSDK.NetworkUtils.DocumentOf(request.Result);
        if (error is null)
            Read(text);
        else
            Kit.DebugLog("DownloadPopupData error: " + error);
    }

    /// <summary>
    /// Safe to call before the download ends, since the blank notice stops at the first check.
    /// </summary>
    public void LaunchVersionPopup()
    {
        if (notice.STATUS != "1")
            return;

        // Just the latest DATA is remembered: after notices A and then B, a one-time A would be
        // shown again.
        if (notice.ONE_TIME == "1" && notice.DATA == Preferences.GetString(POPUP_DATA))
        {
            Kit.DebugLog("KXNativePopup already shown once");
            return;
        }

        // Stored for repeating notices as well, and before the buttons are looked at, so a pair
        // that opens no dialog is still recorded.
        Preferences.SetString(POPUP_DATA, notice.DATA);
        switch (notice.OK_STRING, notice.CANCEL_STRING)
        {
            // Either switch alone gives the same single button, whichever of the two it was. A
            // pair outside these cases shows nothing.
            case ("1", "0") or ("0", "1"):
                CreatePopUpWithOneButton();
                break;
            case ("1", "1"):
                CreatePopUpWithTwoButton();
                break;
        }
    }

    protected override void OnStart()
    {
        // The defaults fill in before the routine starts, because the two-button dialog reads
        // these fields when it opens.
        okButton = okButton == "" ? "Ok" : okButton;
        cancelButton = cancelButton == "" ? "Cancel" : cancelButton;
        StartRoutine(DownloadAndLaunch());
    }

    protected override void OnAppPause(bool paused)
    {
        if (!paused)
            LaunchVersionPopup();
    }

    private IEnumerator<Wait> DownloadAndLaunch()
    {
        // Steps the inner routine by hand and passes its waits on, so the launch below runs after
        // the download has ended, whether it succeeded or not.
        for (IEnumerator<Wait> download = DownloadPopupData(); download.MoveNext(); )
            yield return download.Current;
        LaunchVersionPopup();
    }

    private void Read(string text)
    {
        Kit.DebugLog("Parsing popup Json: " + text);
        if (ServiceJson.Parse(text) is not { } reply)
            Kit.DebugLog("Error parsing Json");
        else if (reply.TextAt("status") is not "OK" and var status)
            Log.Info($"Popup Json status is {status}. Terminating popup initialization.");
        else
            notice = new Notice(reply.Member("data"));
    }

    private void CreatePopUpWithOneButton() =>
        Kit.OpenNativePopup(notice.URL, notice.TITLE_STRING, notice.TEXT_STRING, "OK", "");

    private void CreatePopUpWithTwoButton() =>
        Kit.OpenNativePopup(notice.URL, notice.TITLE_STRING, notice.TEXT_STRING, okButton, cancelButton);

    /// <summary>The service's values, all as texts. A switch is "1" or "0".</summary>
    private sealed class Notice(JsonElement data)
    {
        /// <summary>Tells one notice from another.</summary>
        public string DATA { get; } = data.TextAt("DATA");
        public string ONE_TIME { get; } = data.TextAt("ONETIME");
        public string VER { get; } = data.TextAt("VER");
        public string STATUS { get; } = data.TextAt("STATUS");
        public string CANCEL_STRING { get; } = data.TextAt("CANCEL");
        public string OK_STRING { get; } = data.TextAt("OK");
        /// <summary>
        /// Invariant casing keeps the title the same whatever culture the device uses.
        /// </summary>
        public string TITLE_STRING { get; } = data.TextAt("TITLE").ToUpperInvariant();
        public string TEXT_STRING { get; } = data.TextAt("TXT");
        public string URL { get; } = data.TextAt("URL");
    }
}
