namespace Drovask.Game;

public sealed partial class GameManager
{
    public const string BatterySaverKey = "BatterySaver";
    public const int LQ_Framerate = 30;
    public const int HQ_Framerate = 60;
    public const int UnlockedFramerate = 1000;

    private string _deviceOS = "";

    /// <summary>Low quality is in force.</summary>
    public bool batterySaver { get; set; }

    /// <summary>Whether the stored choice is low quality, "BatterySaver" 1; without one, it is not.</summary>
    public static bool StoresLowQuality => Preferences.GetInt(BatterySaverKey) == 1;

    public bool SupportHQ { get; private set; }

    /// <summary>"android", "ios", or the system's own description in lower case.</summary>
    public string GetDeviceOS()
    {
        _deviceOS = Platform.Device.OperatingSystem.ToLowerInvariant();
        if (_deviceOS.Contains("android"))
            return "android";
        return _deviceOS.Contains("iphone") || _deviceOS.Contains("ipad") || _deviceOS.Contains("ios")
            ? "ios"
            : _deviceOS;
    }

    /// <summary>The device probe, which picks the quality on a first launch.</summary>
    public void ShadowDeviceSettings()
    {
        string system = GetDeviceOS();
        Log.Info("OperatingSystem=" + system);
        if (system == "android")
        {
            ProbeAndroid(Platform.Device);
        }
        else if (system != "ios")
        {
            Log.Info("default");
            SetQuality(low: false, UnlockedFramerate);
        }
        Runtime.ReclaimMemory();
    }

    public void LowQualitySettings() => ChooseQuality(low: true);

    public void HighQualitySettings() => ChooseQuality(low: false);

    /// <summary>The two digits after the first dash of "Android OS 8.0 / API-26", or null when there are none.</summary>
    private static int? ApiLevelOf(string description) =>
        description.Split('-', 2) is [_, [>= '0' and <= '9', >= '0' and <= '9', ..] rest] ? int.Parse(rest[..2]) : null;

    private void ProbeAndroid(DeviceInfo device)
    {
        int? apiLevel = ApiLevelOf(device.OperatingSystem);
        Log.Info("graphicsShaderLevel = " + device.ShaderLevel);
        Log.Info("graphicsMemorySize = " + device.GraphicsMemory);
        Log.Info("processorCount = " + device.ProcessorCount);
        Log.Info("api_level = " + apiLevel);

        // An unknown API level says nothing against a device: the hardware decides.
        bool lowEnd =
            device.ShaderLevel < 45 || device.GraphicsMemory <= 1024 || device.ProcessorCount < 6 || apiLevel < 24;
        SupportHQ = !lowEnd;
        Preferences.SetInt("SupportHQ", lowEnd ? 0 : 1);
        SetQuality(lowEnd, lowEnd ? LQ_Framerate : HQ_Framerate);
    }

    private void ChooseQuality(bool low)
    {
        SetQuality(low, low ? LQ_Framerate : HQ_Framerate);
        Platform.Analytics.Send("BatterySaver", ("enabled", low));
    }

    private void SetQuality(bool low, int frameRateCap)
    {
        Preferences.SetInt(BatterySaverKey, low ? 1 : 0);
        Display.Current.FrameRateCap = frameRateCap;
        Display.Current.Shadows = !low;
        batterySaver = low;
    }
}
