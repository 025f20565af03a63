using System.Text.Json.Nodes;

namespace Drovask.Game.Tests;

/// <summary>The maker's service on the loopback address, and an Android phone that reaches it over real HTTP.</summary>
public sealed class PromotionService : IDisposable
{
    public const string FeedPath = "/service/1/";
    public const string NoticePath = "/product/checkver.php";

    public PromotionService()
    {
        var fetcher = new WebFetcher(TimeSpan.FromMinutes(2));
        // Each answer is waited for on the spot, so that a test can count in frames.
        Device.Web = url => Task.FromResult(fetcher.Get(url).Result);
        Server.Serve("/wide.png", Picture(160, 90));
        Server.Serve("/tall.png", Picture(60, 90));
        Configs = new()
        {
            kAdHocPromotionsUrl = Server.Address + FeedPath,
            kAdHocPopupUrl = Server.Address + NoticePath,
            collectorUrl = Server.Address,
        };
    }

    public LoopbackServer Server { get; } = new();
    public FakeDevice Device { get; } =
        new()
        {
            Info = new()
            {
                Kind = DeviceKind.Android,
                ApiLevel = 28,
                Id = "a&b",
            },
        };
    public KXAppConstants.Configs Configs { get; set; }
    public Setup Setup =>
        new()
        {
            Device = Device,
            Settings = new() { Promotion = Configs },
        };

    public static AdManager Ads => KorvexSDKManager.Instance.adManager;
    public static SceneObject Panel => KorvexSDKManager.Instance.interstitialPanel;

    /// <summary>Noise, which no encoder squeezes down to a stump's size.</summary>
    public static byte[] Picture(int width, int height)
    {
        var dice = new Dice(1);
        return Texture.Paint(width, height, _ => new Color(dice.Value, 0, 0)).EncodePng();
    }

    /// <summary>The player leaves the app and comes back so much later.</summary>
    public static void ComeBack(GameDriver game, double minutes = 0)
    {
        game.Runtime.SetPaused(true);
        game.Device.Now += TimeSpan.FromMinutes(minutes);
        game.Runtime.SetPaused(false);
    }

    /// <summary>Comes back to the app, and waits until an interstitial has faded in.</summary>
    public static void BringUpInterstitial(GameDriver game)
    {
        ComeBack(game);
        game.StepUntil(() => Panel.Children[0].IsActive, seconds: 3);
    }

    public JsonObject Campaign(string id, params (string Key, JsonNode? Value)[] changes)
    {
        var entry = new JsonObject
        {
            ["campaign_id"] = id,
            ["protocol"] = $"com.korvex.{id}",
            ["status"] = 1,
            ["repeat"] = 1,
            ["store_url"] = $"market://details?id={id}",
            ["image_url_landscape"] = Server.Address + "/wide.png",
            ["image_url_portrait"] = Server.Address + "/tall.png",
        };
        foreach ((string key, JsonNode? value) in changes)
            entry[key] = value;
        return entry;
    }

    public void Offer(params JsonNode?[] campaigns) => Server.Serve(FeedPath, new JsonArray(campaigns).ToJsonString());

    public string[] RequestsWith(string text) => Array.FindAll(Server.Requests, request => request.Contains(text));

    public void Dispose() => Server.Dispose();
}
