namespace Drovask.Game;

/// <summary>
/// The root of the maker's promotion kit, which runs beside the game on one lasting object: it wires its siblings
/// together, starts the analytics and asks for an interstitial at the start and whenever the app comes back.
/// </summary>
public sealed partial class KorvexSDKManager : Component
{
    public const string ON_PAUSE_TAG = "ON_PAUSE_TIMESTAMP";
    public const string FIRST_EXECUTION_TAG = "FIRST_EXECUTION";

    public static KorvexSDKManager Instance { get; private set; } = null!;
    public static KXAppConstants.Configs Configs => Instance.constants.configs;

    public KXSDK.NetworkUtils nerworkUtils { get; private set; } = null!;
    public KXSDK.Utils utils { get; private set; } = null!;
    public SceneObject interstitialPanel { get; private set; } = null!;
    public KXAppConstants constants { get; private set; } = null!;
    public AdManager adManager { get; private set; } = null!;

    public DateTime GetPauseTimestamp() => utils.GetTimestamp(ON_PAUSE_TAG);

    public bool IsFirstExecution() => Preferences.GetInt(FIRST_EXECUTION_TAG, 1) == 1;

    public void SetFirstExecution()
    {
        if (IsFirstExecution())
            Preferences.SetInt(FIRST_EXECUTION_TAG, 0);
    }

    public void ShowInterstitial() => adManager.ShowInterstitialIfNeeded(Configs.kSkipInterstitialChecks);

    /// <summary>The diagonal. A screen that reports no density is endlessly large.</summary>
    public float GetScreenInches() => Display.Current.Size.Length() / Platform.Device.DotsPerInch;

    /// <summary>Forgets every preference and private file, the player's progress among them.</summary>
    public void ClearCache()
    {
        Preferences.DeleteAll();
        PrivateFiles.DeleteAll();
    }

    protected override void OnCreate()
    {
        if (Instance.IsAlive())
        {
            Log.Error("GlobalSystem:: GlobalSystem already instantiated");
            Owner.DestroyNow();
            return;
        }

        Instance = this;
        Owner.KeepAcrossScenes();
        nerworkUtils = Owner.Require<KXSDK.NetworkUtils>();
        utils = Owner.Require<KXSDK.Utils>();
        interstitialPanel = BuildInterstitial();
        constants = Owner.Require<KXAppConstants>();
        adManager = new AdManager();
    }

    protected override void OnStart()
    {
        if (Configs.kEnableAnalytics)
            nerworkUtils.InitializeGoogleAnalytics();
        if (Configs.kEnableAutomaticInterstitial)
            ShowInterstitial();
    }

    protected override void OnAppPause(bool paused)
    {
        if (paused)
            utils.SetTimestamp(ON_PAUSE_TAG);
        else if (Configs.kEnableAutomaticInterstitial)
            ShowInterstitial();
    }
}
