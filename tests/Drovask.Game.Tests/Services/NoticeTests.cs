/*
 * Covers the maker's notice, a dialog whose text and switches arrive as JSON from the loopback
 * server. A test first publishes a notice, then launches the game against it, because the game
 * fetches it over HTTP once it runs. One PromotionService supplies both server and device, so
 * shown alerts and saved preferences add up over the launches of a test. The last test hands the
 * captured alert to the in-game window instead and answers it there.
 */
using static Drovask.Game.Tests.PromotionService;

namespace Drovask.Game.Tests;

public sealed class NoticeTests : IDisposable
{
    private const string Link = "https://store.invalid/drovask";

    private readonly PromotionService service = new();

    public void Dispose() => service.Dispose();

    [Theory]
    [InlineData(DeviceKind.Android, 1, 1, 1, "Ok|Cancel", true)]
    [InlineData(DeviceKind.Android, 1, 1, 0, "OK|", true)]
    [InlineData(DeviceKind.Android, 1, 0, 1, "OK|", true)]
    [InlineData(DeviceKind.Android, 1, 0, 0, null, true)]
    [InlineData(DeviceKind.Android, 0, 1, 1, null, false)]
    [InlineData(DeviceKind.Ios, 1, 1, 1, null, true)]
    public void The_switches_choose_the_dialog_which_returns_with_the_focus(
        DeviceKind kind,
        int status,
        int ok,
        int cancel,
        string? buttons,
        bool remembered
    )
    {
        service.Device.Info = service.Device.Info with { Kind = kind };
        Publish("news", oneTime: 0, status, ok, cancel);
        LaunchAndComeBack();

        // A dialog is expected twice, once for the launch and once for the return to the app. An
        // absent negative button leaves nothing after the bar, as in "OK|".
        Assert.Equal(
            buttons is null ? [] : [buttons, buttons],
            service.Device.Alerts.Select(shown => $"{shown.Alert.Positive}|{shown.Alert.Negative}")
        );
        Assert.Equal(remembered, service.Device.Saved.Preferences.ContainsKey("POPUP_DATA"));
    }

    [Fact]
    public void A_one_time_notice_shows_once_for_each_identity()
    {
        // The counts are running totals on one device: 1 after the first launch, still 1 when
        // "first" is served again, 2 once the data changes to "second".
        foreach ((string data, int alerts) in ((string, int)[])[("first", 1), ("first", 1), ("second", 2)])
        {
            Publish(data, oneTime: 1);
            LaunchAndComeBack();
            Assert.Equal(alerts, service.Device.Alerts.Count);
        }
        Assert.Equal(new Alert("NEW CARS", "Come and see.", "Ok", "Cancel"), service.Device.Alerts[0].Alert);
    }

    [Fact]
    public void In_the_window_only_its_buttons_close_it_and_only_the_positive_one_opens_the_link()
    {
        Publish("news", oneTime: 0);
        Launch(
            service.Setup,
            game =>
            {
                var window = new WindowAlerts();
                (Alert alert, Action<AlertButton> answer) = game.Device.Alerts.Single();
                window.Show(alert, answer);
                window.Show(alert with { Message = new string('x', 200_000) }, answer);
                // The message of 200,000 characters must be cut before it reaches a label.
                Assert.All(SceneSet.Current.FindAll<Label>(), label => Assert.InRange(label.Text.Length, 0, 500));

                game.Click(Vector2.One);
                // Left comes before Enter so that the focus is off the positive button: the
                // windows go, yet no link opens and no run starts.
                foreach (Key key in (Key[])[Key.Escape, Key.Left, Key.Enter])
                    game.Press(key);
                Assert.Null(SceneSet.Current.FindNamed("Alert(Clone)"));
                Assert.Equal(
                    (GameManager.GameStatus.Start, 0),
                    (GameManager.gameStatus, game.Device.OpenedLinks.Count)
                );

                window.Show(alert, answer);
                game.Press(PadButton.Confirm);
                Assert.Equal([Link], game.Device.OpenedLinks);
            }
        );
    }

    /// <summary>
    /// The values go into the JSON unescaped, so data must not contain quotes. STATUS is sent as a
    /// bare number, the other switches as strings.
    /// </summary>
    private void Publish(string data, int oneTime, int status = 1, int ok = 1, int cancel = 1) =>
        service.Server.Serve(
            NoticePath,
            $$"""
            { "status": "OK", "data": { "DATA": "{{data}}", "ONETIME": "{{oneTime}}", "STATUS": {{status}}, "OK": "{{ok}}",
              "CANCEL": "{{cancel}}", "TITLE": "New cars", "TXT": "Come and see.", "URL": "{{Link}}" } }
            """
        );

    private void LaunchAndComeBack() => Launch(service.Setup, game => ComeBack(game));
}
