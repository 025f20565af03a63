/*
 * Holds the list of campaigns that may be shown, filled from a JSON feed. On construction the
 * stored copy is parsed first, and the network is asked only when there is no copy or its date is
 * missing or too old. Both ways lead through ParseJson, which filters the entries, builds the
 * campaigns and deletes pictures that are no longer named. KorvexSDKManager.Instance and its
 * utilities must be ready before this is constructed, since parsing and requesting go through
 * them.
 */
using System.Text.Json;

namespace Drovask.Game;

/// <summary>The campaigns for the maker's other apps: their feed and its cache, and whether and which one to show.</summary>
public sealed partial class AdManager
{
    public const int MAX_LIST_COUNTER = 5;
    public const string TIMESTAMP_TAG = "INTERSTITIAL_TIMESTAMP";
    public const string CACHED_JSON_TAG = "CACHED_JSON";
    public const string CACHED_JSON_DATE_TAG = "CACHED_JSON_DATE";

    private List<AdCampaign> _adList = [];

    public AdManager()
    {
        if (Preferences.GetString(CACHED_JSON_TAG) is not "" and var cached)
        {
            Kit.DebugLog("Cached json: " + cached);
            // Parsed without caching, so the stored date stays that of the fetch. Renewing it here
            // would make the copy look fresh at each launch and put off the next request.
            ParseJson(ServiceJson.Parse(cached), shouldCache: false);
            DateTime date = Kit.GetTimestamp(CACHED_JSON_DATE_TAG);
            if (date != KXSDK.Utils.Never && KXSDK.Utils.MinutesSince(date) < Configs.kJsonCacheLimit)
                return;
        }
        RequestFeed();
    }

    public IReadOnlyList<AdCampaign> Campaigns => _adList;

    private static KorvexSDKManager Root => KorvexSDKManager.Instance;
    private static KXSDK.Utils Kit => Root.utils;
    private static KXAppConstants.Configs Configs => KorvexSDKManager.Configs;

    private static string Store =>
        Platform.Device.Kind switch
        {
            DeviceKind.Android => Configs.kIsAmazon ? "AMZ" : "AND",
            DeviceKind.Ios => "IOS",
            _ => "none",
        };

    /// <summary>
    /// An installed app is dropped here before it can take a place in the list, and is checked
    /// again when a campaign is chosen, as it may have been installed since.
    /// </summary>
    private static bool IsWanted(JsonElement entry) =>
        entry.IntAt(AdCampaign.STATUS) == AdCampaign.Active
        && AdCampaign.IsPlainId(entry.TextAt(AdCampaign.CAMPAIGN_ID))
        && !Kit.IsAppInstalled(entry.TextAt(AdCampaign.PROTOCOL));

    private void RequestFeed()
    {
        if (Configs.kAdHocPromotionsUrl == "")
            return;

        string url = KXSDK.NetworkUtils.WithQuery(
            Configs.kAdHocPromotionsUrl,
            ("os_ver", SystemBridge.GetOSVersion()),
            ("os", Store),
            ("c", Configs.kAppShortName),
            ("l", KXSDK.Utils.DeviceLanguage),
            ("sdk_ver", Configs.kSDKVersion),
            ("h", (int)Display.Current.Size.Y),
            ("w", (int)Display.Current.Size.X),
            ("v", AppIdentity.Version),
            ("cmd", "interstitial"),
            ("country", Kit.GetISO3Country())
        );
        Kit.DebugLog(url);
        Root.nerworkUtils.FetchJsonFromUrl(ParseJson, url, shouldCache: true);
    }

    /// <summary>The pictures of campaigns that have left the list would otherwise stay on the disk for good.</summary>
    private void ForgetOtherPictures()
    {
        // Relies on _adList having been replaced already; otherwise the new campaigns' pictures
        // could be deleted and the old ones kept.
        HashSet<string> named = [.. _adList.Select(campaign => campaign.campaignId)];
        foreach (string name in PrivateFiles.Names.Where(AdCampaign.IsPictureName).Except(named).ToList())
            PrivateFiles.Delete(name);
    }

    /// <summary>A feed with nothing to keep leaves the old list.</summary>
    private void ParseJson(JsonElement? node, bool shouldCache)
    {
        if (node is not { } feed)
            return;

        if (shouldCache)
        {
            string text = ServiceJson.Write(feed);
            Preferences.SetString(CACHED_JSON_TAG, text);
            Kit.SetTimestamp(CACHED_JSON_DATE_TAG);
            Kit.DebugLog("Caching json: " + text);
        }
        if (feed.ValueKind != JsonValueKind.Array)
            return;

        // Maps each id, whatever its capitals, to the spelling seen first. After "Abc", an entry
        // "abc" fails TryAdd and differs from the stored text, so it is dropped, while a second
        // "Abc" is kept.
        var spellings = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        // Filtering comes before Take, so a rejected entry costs no place, and Take comes before
        // Select, because constructing a campaign can start the download of its picture.
        List<AdCampaign> kept =
        [
            .. feed.EnumerateArray()
                .Where(entry => IsWanted(entry) && IsOnlySpelling(entry.TextAt(AdCampaign.CAMPAIGN_ID)))
                .Take(MAX_LIST_COUNTER)
                .Select(entry => new AdCampaign(entry)),
        ];
        if (kept.Count > 0)
        {
            _adList = kept;
            ForgetOtherPictures();
        }

        // Two ids in other capitals would share one picture on a desktop's disk.
        bool IsOnlySpelling(string id) => spellings.TryAdd(id, id) || spellings[id] == id;
    }
}
