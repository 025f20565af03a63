namespace Drovask.Workbench;

/// <summary>The interstitial, the notice, the leaderboard, the review prompt and the house poster.</summary>
public sealed class ServicesChapter : Chapter
{
    protected override void Play()
    {
        // Building the device already plays a game, because AdvertFromSplash launches one to get
        // its picture.
        var phone = new FakeDevice
        {
            Info = new() { Kind = DeviceKind.Android },
            Web = CannedPromotion.Web(AdvertFromSplash()),
        };
        Launch(new Setup { Device = phone, Settings = CannedPromotion.Settings }, ShowPromotion);
        Launch(ShowOwnServices);
    }

    private byte[] AdvertFromSplash()
    {
        // The script fills this from inside Launch, so it has to have run by the time Launch
        // returns.
        byte[] picture = [];
        Launch(
            new Setup { FromSplash = true },
            game =>
            {
                game.StepSeconds(4.5f);
                picture = Photographer.Screen().EncodePng();
            }
        );
        return picture;
    }

    private void ShowPromotion(GameDriver game)
    {
        game.StepSeconds(1);
        (Alert notice, Action<AlertButton> answer) = game.Device.Alerts.Single();
        // Single throws unless exactly one alert is waiting after the first second. The same
        // answer serves both notices.
        new WindowAlerts().Show(notice, answer);
        ShootSettled(game, "notice");
        game.Click("Negative");
        // A copy of the notice with its message nine times over and no negative text, to show how
        // the window copes with length. With no such button to click, it is closed by Enter.
        new WindowAlerts().Show(
            notice with
            {
                Message = string.Concat(Enumerable.Repeat(notice.Message + " ", 9)),
                Negative = "",
            },
            answer
        );
        ShootSettled(game, "notice-long");
        game.Press(Key.Enter);

        KorvexSDKManager.Instance.ShowInterstitial();
        // The first picture comes 2 seconds after the call and the second at 3, as ShootSettled
        // adds one more.
        game.StepSeconds(2);
        Shoot("interstitial-arriving");
        ShootSettled(game, "interstitial");
    }

    private void ShowOwnServices(GameDriver game)
    {
        GiftManager.Live.interstitialCounter = 2;
        HousePoster.Template.Instantiate();
        ShootSettled(game, "poster");
        game.Press(Key.Escape);

        var services = new LocalGameServices();
        game.CrashOut();
        services.SignIn(_ => { });
        ShootSettled(game, "signed-in");
        // Must come before MakeHistory, while the board has no entries.
        ShowLeaderboard("leaderboard-empty");
        MakeHistory(game);
        ShowLeaderboard("leaderboard");

        game.Click("Play");
        foreach (
            (string name, string store) in ((string, string)[])
                [("review", "https://store.invalid"), ("review-no-store", "")]
        )
        {
            new ReviewPrompt(store).ShowNow();
            ShootSettled(game, name);
            game.Press(Key.Escape);
        }

        void ShowLeaderboard(string name)
        {
            services.ShowLeaderboard("Points", () => { });
            ShootSettled(game, name);
            game.Press(Key.Escape);
        }
    }

    private static void MakeHistory(GameDriver game)
    {
        (string Key, GameManager.GameScene Map, int Best, int Car)[] records =
        [
            ("PlayerBestScore", GameManager.GameScene.Desert, 212, 0),
            ("PlayerBestScoreWinter", GameManager.GameScene.Winter, 640, 2),
            ("PlayerBestScoreArena", GameManager.GameScene.Arena, 455, 17),
            ("PlayerBestScore", GameManager.GameScene.Desert, 1874, 33),
            ("PlayerBestScoreDiekar", GameManager.GameScene.Diekar, 930, 8),
            ("PlayerBestScoreWinter", GameManager.GameScene.Winter, 1312, 1),
        ];
        // Each record replaces the best for its key, and the entry is the sum over the distinct
        // keys, so a map is counted once. With unset keys at 0, the totals are 212, 852, 1307,
        // 2969, 3899 and 4571: the second Desert record replaces 212 by 1874.
        foreach ((string key, GameManager.GameScene map, int best, int car) in records)
        {
            Preferences.SetInt(key, best);
            int total = records.DistinctBy(record => record.Key).Sum(record => Preferences.GetInt(record.Key));
            // The assignment moves the device's clock on and gives its new value as the entry's
            // time, so the entries are two days apart.
            LocalBoard.Enter("Points", new(total, game.Device.Now += TimeSpan.FromDays(2), car, map));
        }
    }

    private void ShootSettled(GameDriver game, string name)
    {
        game.StepSeconds(1);
        Shoot(name);
    }
}
