/*
 * Feeds the promotion client bad ids, bad pictures, malformed or oversized replies, stalled
 * connections and odd links, and checks what is listed, saved or opened in spite of them.
 * PromotionService holds both the loopback server and the fake device. The bad input is set up
 * before Launch, because the requests go out once the game starts, and the outcome is then read
 * from Ads, the saved data or the device's records.
 */
using System.Text.Json.Nodes;
using static Drovask.Game.Tests.PromotionService;

namespace Drovask.Game.Tests;

public sealed class HostileServiceTests : IDisposable
{
    private readonly PromotionService service = new();

    private LoopbackServer Server => service.Server;

    public void Dispose() => service.Dispose();

    [Fact]
    public void Only_plain_ids_and_sound_pictures_reach_the_private_files()
    {
        // None of these may become a file name. Their campaigns are missing from the list asserted
        // below, and they take no place from p0 to p4.
        string[] ids = ["../preferences.json", "/one", "a/b", "a\\b", "consumableData.dat", "", "é", new('x', 300)];
        // Five ways for a picture to fail: text instead of an image, one pixel over the decoding
        // limit, a good image under status 503, a body that never ends, and the address of a local
        // file. Their campaigns stay listed, but coming back shows no interstitial.
        string[] pictures =
        [
            Server.Serve("/text", new string('x', 500)),
            Server.Serve("/huge", new Texture(Texture.LongestDecodedSide + 1, 64).EncodePng()),
            Server.Serve("/error", Picture(160, 90), status: 503),
            Server.ServeEndlessly("/endless"),
            new Uri(DataFiles.PathOf("cars.json")).AbsoluteUri,
        ];
        Launch(service.Setup, _ => { });
        Dictionary<string, byte[]> files = service.Device.Saved.Files;

        service.Offer([
            null,
            7,
            new JsonArray(),
            service.Campaign("odd", ("campaign_id", new JsonObject())),
            service.Campaign("odd", ("status", new JsonArray(1))),
            .. ids.Select(id => service.Campaign(id)),
            .. pictures.Select((address, i) => service.Campaign($"p{i}", ("image_url_landscape", address))),
        ]);
        Launch(
            service.Setup,
            game =>
            {
                game.StepFrames(3);
                ComeBack(game);
                Assert.Equal(["p0", "p1", "p2", "p3", "p4"], Ads.Campaigns.Select(campaign => campaign.campaignId));
                Assert.False(Ads.isInterstitialOnScreen);
            }
        );
        Assert.Equal(files.Keys, service.Device.Saved.Files.Keys);
        // The local file's address must not even be requested.
        Assert.All(service.Device.Requests, request => Assert.StartsWith("http:", request));
    }

    [Fact]
    public void No_id_names_a_device_of_a_desktop_or_differs_from_another_only_by_case()
    {
        // The first four are reserved device names on Windows, in either case. "Abc" would share a
        // file with "abc" on a disk that ignores case, so it is dropped, whereas the exact repeat
        // of "abc" stays and uses the same file.
        string[] ids = ["NUL", "con", "COM1", "lpt9", "abc", "Abc", "abc"];
        service.Offer([.. ids.Select(id => service.Campaign(id))]);
        Launch(
            service.Setup,
            game =>
            {
                game.StepSeconds(1);
                Assert.Equal(["abc", "abc"], Ads.Campaigns.Select(campaign => campaign.campaignId));
            }
        );

        // Case is ignored in the search so that a file saved as "Abc" or "nul" would turn up too.
        Assert.Equal(
            ["abc"],
            service.Device.Saved.Files.Keys.Where(name => ids.Contains(name, StringComparer.OrdinalIgnoreCase))
        );
    }

    /// <summary>
    /// Two cases hold half of a surrogate pair, once in a value and once in a property name, which
    /// is no valid text. The last body is a proper empty list, but its 2 characters plus the
    /// padding go over LargestDocument by 2.
    /// </summary>
    [Theory]
    [InlineData("<html>Oops</html>", 200, 0)]
    [InlineData("[]", 500, 0)]
    [InlineData("""[{ "status": 1, "campaign_id": "\ud800" }]""", 200, 0)]
    [InlineData("""{ "\udc00": 1, "status": "OK" }""", 200, 0)]
    [InlineData("[]", 200, KXSDK.NetworkUtils.LargestDocument)]
    public void A_broken_reply_leaves_the_cache_and_the_list_as_they_were(string body, int status, int padding)
    {
        string cached = $"[{service.Campaign("old")}]";
        service.Device.With("CACHED_JSON", cached);
        // Feed and notice get the same broken reply, so one launch covers the readers of both.
        foreach (string path in (string[])[FeedPath, NoticePath])
            Server.Serve(path, body + new string(' ', padding), status);

        Launch(service.Setup, _ => Assert.Equal("old", Ads.Campaigns.Single().campaignId));

        Assert.Equal(cached, service.Device.Saved.Preferences["CACHED_JSON"]);
        // A single request shows that a failed feed is not retried within the launch.
        Assert.Single(service.RequestsWith(FeedPath));
        Assert.Empty(service.Device.Alerts);
    }

    [Fact]
    public void A_server_that_never_answers_holds_up_no_frame()
    {
        var fetcher = new WebFetcher(TimeSpan.FromMinutes(2));
        List<Task<HttpReply>> requests = [];
        service.Device.Web = url =>
        {
            requests.Add(fetcher.Get(url));
            return requests[^1];
        };
        foreach (string path in (string[])[FeedPath, NoticePath, "/collect"])
            Server.Stall(path);

        Launch(service.Setup, game => game.CrashOut());

        // Had the game waited for one of these, the wait would have lasted until the two-minute
        // limit and left that request completed.
        Assert.Equal([false, false, false], requests.Select(request => request.IsCompleted));
    }

    [Fact]
    public void Links_that_are_neither_web_nor_store_are_not_opened()
    {
        service.Offer(service.Campaign("one", ("store_url", "file:///bin/sh")));
        Launch(
            service.Setup,
            game =>
            {
                game.StepFrames(3);
                BringUpInterstitial(game);
                game.Click("Interstitial");
                foreach (string link in (string[])["/bin/sh", @"C:\a.exe", @"\\host\a", "javascript:1", "--help", ""])
                {
                    KorvexSDKManager.Instance.utils.OpenNativePopup(link, "", "", "OK", "");
                    // The positive answer is what would open the link, so each one is taken as far
                    // as that.
                    game.Device.Alerts[^1].Answer(AlertButton.Positive);
                }
                Assert.Empty(game.Device.OpenedLinks);
            }
        );
    }
}
