using System.Text.Json;

namespace Drovask.Game;

/// <summary>One active entry of the campaign feed, with its cached picture and the count of its showings.</summary>
public sealed partial class AdCampaign
{
    public const string CAMPAIGN_ID = "campaign_id";
    public const string PROTOCOL = "protocol";
    public const string STATUS = "status";
    public const string ICON_URL = "icon_url";
    public const string STORE_URL = "store_url";
    public const string IMAGE_URL_PORTRAIT = "image_url_portrait";
    public const string IMAGE_URL_LANDSCAPE = "image_url_landscape";
    public const string REPEAT = "repeat";
    public const string REPEAT_COUNTER_TAG = "REPEAT_COUNTER_";

    /// <summary>The status of a campaign that is running.</summary>
    public const int Active = 1;

    /// <summary>In bytes. A file no longer than this is the stump of a failed download.</summary>
    private const int LongestStump = 100;

    public AdCampaign(JsonElement entry)
    {
        campaignId = entry.TextAt(CAMPAIGN_ID);
        protocol = entry.TextAt(PROTOCOL);
        status = entry.IntAt(STATUS);
        iconUrl = entry.TextAt(ICON_URL);
        storeUrl = entry.TextAt(STORE_URL);
        imageUrlPortrait = entry.TextAt(IMAGE_URL_PORTRAIT);
        imageUrlLandscape = entry.TextAt(IMAGE_URL_LANDSCAPE);
        repeatValue = entry.IntAt(REPEAT);

        string picture = IsScreenPortrait ? imageUrlPortrait : imageUrlLandscape;
        if (!IsPictureCached && Addresses.IsWeb(picture))
            Root.nerworkUtils.FetchBytesFromUrl(bytes => Root.utils.ExecuteCoroutine(() => Cache(bytes)), picture);
    }

    public string campaignId { get; }

    /// <summary>The package id of the promoted app.</summary>
    public string protocol { get; }
    public int status { get; }
    public string iconUrl { get; }
    public string storeUrl { get; }
    public string imageUrlPortrait { get; }
    public string imageUrlLandscape { get; }

    /// <summary>How many counted showings it may have before all counters are reset.</summary>
    public int repeatValue { get; }

    public string PNGCachePath => "/" + campaignId;
    public string repeatCounterKey => REPEAT_COUNTER_TAG + campaignId;

    public int RepeatCounter
    {
        get => Preferences.GetInt(repeatCounterKey);
        set => Preferences.SetInt(repeatCounterKey, value);
    }

    private static KorvexSDKManager Root => KorvexSDKManager.Instance;
    private static bool IsScreenPortrait => KXSDK.Utils.GetOrientation() == KXSDK.Utils.Orientation.Portrait;
    private bool IsPictureCached => PrivateFiles.Read(PNGCachePath) is { Length: > LongestStump };

    /// <summary>
    /// An id names a file. Without dots or slashes it can be no other file of the game's, nor any outside; nor may it be
    /// a device of a desktop's, or another file's name in other capitals.
    /// </summary>
    public static bool IsPlainId(string id) => IsPictureName(id) && PrivateFiles.CanWrite(id);

    /// <summary>Whether a private file is named as a campaign's picture: at the top of the folder, with no extension.</summary>
    public static bool IsPictureName(string name) =>
        name.Length > 0 && name.All(letter => char.IsAsciiLetterOrDigit(letter) || letter is '_' or '-');

    /// <summary>Each switch says whether that condition is considered.</summary>
    public bool CanShowInterstitial(bool picture, bool installation, bool repeat) =>
        (!picture || IsPictureCached)
        && (!installation || !Root.utils.IsAppInstalled(protocol))
        && (!repeat || RepeatCounter < repeatValue);

    public void OpenUrl()
    {
        Root.nerworkUtils.AnalyticsInterstitialHit(protocol, KXSDK.NetworkUtils.EventLabel.Click);
        Root.utils.OpenUrl(storeUrl);
    }

    private IEnumerator<Wait> Cache(byte[] bytes)
    {
        Task<bool> isPicture = Runtime.InBackground(() => Texture.Decode(bytes) is not null);
        yield return Wait.Until(isPicture);

        if (!isPicture.Result)
        {
            Root.utils.DebugLog("No usable picture for campaign " + campaignId);
            yield break;
        }

        PrivateFiles.Write(PNGCachePath, bytes);
        Root.utils.DebugLog("PNG successfully saved to " + PNGCachePath);
    }
}
