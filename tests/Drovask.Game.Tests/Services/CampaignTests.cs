/*
 * Checks the promotion client from the feed to the interstitial: which requests it sends, which
 * campaigns it keeps, when it agrees to show one and whose turn it is. Most scripts prepare
 * PromotionService through Offer, Configs and Device, start the game with Launch, and then read
 * Ads, the saved data or the server's request log. Several launch more than once on the same
 * service, so what one launch saves is what the next starts from. Frames are stepped before a
 * showing, because the feed and the pictures arrive while the game runs.
 */
using static Drovask.Game.Tests.PromotionService;

namespace Drovask.Game.Tests;

public sealed class CampaignTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so this service is not shared
    /// between cases.
    /// </summary>
    private readonly PromotionService service = new();

    private static IEnumerable<string> Ids => Ads.Campaigns.Select(campaign => campaign.campaignId);

    public void Dispose() => service.Dispose();

    /// <summary>
    /// One platform is spelled differently from request to request: Android is AND in the feed,
    /// "and" in the notice and "android" in the tracking id. A desktop has the store "none" but
    /// uses the Android spellings in the other two.
    /// </summary>
    [Theory]
    [InlineData(DeviceKind.Android, "ru", "AND", "and", "a%26b", "android", "Russian", "ru-RU")]
    [InlineData(DeviceKind.Ios, "zh-CN", "IOS", "ios", "a%26b", "ios", "ChineseSimplified", "zz-US")]
    [InlineData(DeviceKind.Desktop, "xx", "none", "and", "", "android", "Unknown", "zz-US")]
    public void Requests_carry_their_keys_in_order_with_escaped_values(
        DeviceKind kind,
        string code,
        string store,
        string system,
        string id,
        string property,
        string language,
        string locale
    )
    {
        service.Device.Info = service.Device.Info with { Kind = kind, Language = code };
        service.Configs = service.Configs with { kAppShortName = "K X", kAnalyticsHitInterval = 5 };
        // Sent unescaped, this value would put a second el parameter into the query.
        service.Offer(service.Campaign("one", ("protocol", "x&el=Click")));
        Launch(
            service.Setup,
            game =>
            {
                // Just past the 5 second hit interval, so that one more screenview goes out before
                // the interstitial comes up.
                game.StepSeconds(5.5f);
                BringUpInterstitial(game);
                game.Click("Interstitial");
            }
        );

        string version = AppIdentity.Version;
        string app = $"an=Drovask&av={version}";
        string screenview =
            $"/collect?v=1&tid=drovask&cid={id}&t=screenview&{app}&sr=1920%20x%201080%20%40%2060Hz&aid=com.korvex.drovask&cd=Home&qt=2500&ul={language}";
        string hit =
            $"/collect?v=1&tid=promotion-{property}&cid={id}&t=event&{app}&aid=com.korvex.drovask&ec=Interstitial&ea=From%20Drovask%20to%20x%26el%3DClick&el=";
        // The order counts as well: feed, first screenview, notice, picture, timed screenview, and
        // then the view and the click.
        Assert.Equal(
            [
                $"{FeedPath}?os_ver=28&os={store}&c=K%20X&l={language}&sdk_ver=0.7.1&h=720&w=1280&v={version}&cmd=interstitial&country={locale}",
                screenview,
                $"{NoticePath}?n=K%20X&os={system}&app_id=com.korvex.drovask&v={version}",
                "/wide.png",
                screenview,
                hit + "View",
                hit + "Click",
            ],
            service.Server.Requests.Select(request => request.Split("&z=")[0])
        );
        // The list above drops what follows &z= so that the rest can be compared exactly. Here
        // whole requests are compared, so two that differ only in z count as two.
        Assert.Equal(2, service.RequestsWith("&z=").Distinct().Count());
        Assert.Equal(["market://details?id=one"], service.Device.OpenedLinks);
    }

    [Fact]
    public void The_first_five_active_campaigns_for_apps_not_installed_are_kept_and_cached_for_three_hours()
    {
        service.Device.Info = service.Device.Info with { InstalledApps = ["com.korvex.owned"] };
        // The first two fail on their status and the third on the installed app, and none of them
        // uses up one of the five places. The text "1.9" still counts as active, while f comes
        // sixth and is dropped.
        service.Offer([
            service.Campaign("off", ("status", 0)),
            service.Campaign("odd", ("status", 2)),
            service.Campaign("owned"),
            service.Campaign("a", ("status", "1.9")),
            .. "bcdef".Select(letter => service.Campaign($"{letter}")),
        ]);

        // The minutes add up over the launches to 0, 179 and 180. At 179 the cache still serves;
        // at 180 the feed is asked for again.
        foreach ((int minutesLater, int feeds) in ((int, int)[])[(0, 1), (179, 1), (1, 2)])
        {
            service.Device.Now += TimeSpan.FromMinutes(minutesLater);
            Launch(
                service.Setup,
                game =>
                {
                    game.StepFrames(3);
                    Assert.Equal(["a", "b", "c", "d", "e"], Ids);
                }
            );
            Assert.Equal((feeds, 5), (service.RequestsWith(FeedPath).Length, service.RequestsWith(".png").Length));
            // From here on the feed is empty. The third launch fetches it but still lists a to e,
            // so the new list does not replace the cached one within those three frames.
            service.Offer();
        }
        Assert.Equal("[]", service.Device.Saved.Preferences["CACHED_JSON"]);
        // The empty feed has not removed the picture of e, and the steady count of 5 above shows
        // that no picture was fetched twice.
        Assert.Equal(Picture(160, 90), service.Device.Saved.Files["e"]);
    }

    [Theory]
    [InlineData(true, "kept")]
    [InlineData(false, "gone kept owned")]
    public void A_good_feed_forgets_the_pictures_that_no_kept_campaign_names(bool good, string pictures)
    {
        // Unlike "gone", these must survive a good feed: the cleanup has to tell the device's
        // other files from stored campaign pictures.
        string[] others = ["imgcache/c_1.png", "notes.txt"];
        string[] seeded = ["gone", "kept", "owned", .. others];
        foreach (string name in seeded)
            service.Device.Saved.Files[name] = Picture(160, 90);
        // The campaign "owned" is in the good feed but is not kept, because its app is installed,
        // so its picture goes too.
        service.Device.Info = service.Device.Info with { InstalledApps = ["com.korvex.owned"] };
        if (good)
            service.Offer(service.Campaign("owned"), service.Campaign("kept"));
        else
            service.Server.Serve(FeedPath, "<html>Oops</html>");

        Launch(service.Setup, game => game.StepFrames(3));

        // Intersect leaves out whatever else the launch writes, so that the seeded names alone are
        // compared.
        Assert.Equal(
            pictures.Split(' ').Concat(others).Order(),
            service.Device.Saved.Files.Keys.Intersect(seeded).Order()
        );
    }

    [Fact]
    public void The_gates_hold_in_their_order_and_across_launches()
    {
        service.Configs = service.Configs with { kSkipInterstitialChecks = false };
        // Neither stored time is usable: one is not a number and the other is the largest long.
        // The pause gate refuses at first, and the second value must not block the showing in the
        // next launch.
        service.Device.With("ON_PAUSE_TIMESTAMP", "yesterday").With("INTERSTITIAL_TIMESTAMP", $"{long.MaxValue}");
        Launch(
            service.Setup,
            game =>
            {
                AssertRefused(game, "KorvexSDKManager.Instance.GetPauseTimestamp");
                // The pause has to last 2 minutes: 1.9 is refused by the same gate, while 2 gets
                // through to the next one. The first execution is refused once, and an equal pause
                // then reaches the empty list.
                ComeBack(game, minutes: 1.9);
                AssertRefused(game, "KorvexSDKManager.Instance.GetPauseTimestamp");
                ComeBack(game, minutes: 2);
                AssertRefused(game, "It's the first execution of the app");
                ComeBack(game, minutes: 2);
                AssertRefused(game, "Internal Interstitial Campaign list is empty");
            }
        );

        service.Offer(service.Campaign("one"));
        DateTime shown = default;
        Launch(
            service.Setup,
            game =>
            {
                game.StepFrames(3);
                ComeBack(game, minutes: 2);
                shown = game.Device.Now;
                ComeBack(game, minutes: 2);
                AssertRefused(game, "Interstitial is on screen");
            }
        );
        Launch(
            service.Setup,
            game =>
            {
                // 28 minutes plus the 2 away make exactly 30, which is still refused; one second
                // more opens the gate. The showing happened in the previous launch, so its time
                // must have been saved.
                game.Device.Now = shown.AddMinutes(28);
                ComeBack(game, minutes: 2);
                AssertRefused(game, "Wait time between internal interstitial not over yet");
                game.Device.Now += TimeSpan.FromSeconds(1);
                KorvexSDKManager.Instance.ShowInterstitial();
                Assert.True(Ads.isInterstitialOnScreen);
            }
        );

        static void AssertRefused(GameDriver game, string reason)
        {
            Assert.Equal(
                $"kxdebug> Interstitial check failure: {reason}",
                game.Log.FindLast(line => line.Message.Contains("check failure")).Message
            );
            // With the log emptied, the next check needs a new refusal and cannot pass on an old
            // line.
            game.Log.Clear();
        }
    }

    [Fact]
    public void Campaigns_take_turns_by_their_counters_across_launches_and_offline_showings_are_not_counted()
    {
        service.Configs = service.Configs with { kEnableAutomaticInterstitial = false, debugLog = false };
        service.Offer(
            service.Campaign("z", ("repeat", 0)),
            service.Campaign("a", ("repeat", 2)),
            service.Campaign("b")
        );
        string shown = "";
        foreach (bool online in (bool[])[true, false, true])
        {
            service.Device.IsOnline = online;
            Launch(
                service.Setup,
                game =>
                {
                    game.StepFrames(3);
                    for (int i = 0; i < 2; i++)
                    {
                        KorvexSDKManager.Instance.ShowInterstitial();
                        shown += Ads.currentAd!.campaignId;
                    }
                    Assert.DoesNotContain(game.Log, line => line.Message.Contains("kxdebug"));
                }
            );
        }
        // z has a repeat of 0 and is passed over. a takes its two turns, then b comes up twice
        // offline without being counted, so back online b still has a turn before a starts again.
        // Had the first offline showing counted, b would have given way to a at once.
        Assert.Equal("aa" + "bb" + "ba", shown);
    }

    [Fact]
    public void A_fallback_is_shown_uncounted_when_the_first_choice_has_no_picture()
    {
        // "blank" comes first in the feed, but its picture cannot be fetched, so the choice falls
        // on "spare", whose repeat is not a number.
        service.Offer(
            service.Campaign("blank", ("image_url_landscape", service.Server.Address + "/missing")),
            service.Campaign("spare", ("repeat", "often"))
        );
        Launch(
            service.Setup,
            game =>
            {
                game.StepFrames(3);
                BringUpInterstitial(game);
                Assert.Equal(("spare", 0), (Ads.currentAd!.campaignId, Ads.currentAd.RepeatCounter));
                // No time is saved either, so a fallback does not start the wait before the next
                // showing.
                Assert.False(Preferences.HasString("INTERSTITIAL_TIMESTAMP"));
            }
        );
    }

    [Fact]
    public void A_second_root_destroys_itself_and_builds_nothing() =>
        Launch(game =>
        {
            game.ExpectError("GlobalSystem:: GlobalSystem already instantiated");
            KorvexSDKManager first = KorvexSDKManager.Instance;
            new Template("Twin", _ => PromotionKit.Build(new())).Instantiate();
            // Gives the twin a frame in which its removal can take effect before the roots are
            // counted.
            game.Step();

            Assert.Equal([first], SceneSet.Current.FindAll<KorvexSDKManager>());
            Assert.Single(SceneSet.Current.FindObjects(found => found.Name == "Interstitial Canvas"));
            Assert.Empty(game.Device.Requests);
        });

    [Fact]
    public void An_export_lists_each_language_once_and_english_last()
    {
        List<string> codes = ["de"];
        // The list is filled in place behind the "de" it already holds. Five language numbers add
        // four codes, with no repeat and with "en" at the end.
        CustomExport.InflateLocalization(
            codes,
            ServiceJson.Parse("""{ "kSystemLanguages": [40, 15, 41, 22, 42] }""")!.Value
        );

        Assert.Equal(["de", "zh_CN", "zz-US", "ja", "en"], codes);
        Assert.Equal(178, CustomExport.GenerateBundleIdList().Distinct().Count());
    }
}
