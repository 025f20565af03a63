/*
 * Checks the game's dealings with services outside it: the reminder, score reports and
 * leaderboards, the review prompt and the house poster. FakeDevice plays the platform and records
 * what it is asked to do, and passing one device to several launches shows what is carried from
 * start to start. Where something opens over the menu, the scripts send it keys and then use
 * gameStatus or StartRun to confirm that the menu did not react too early and still works
 * afterwards.
 */
namespace Drovask.Game.Tests;

public sealed class NativeServiceTests
{
    [Fact]
    public void Each_start_leaves_one_reminder_due_a_day_later()
    {
        var device = new FakeDevice { Info = new() { Language = "ru" } };
        Launch(device, _ => { });
        // The assignment moves the clock and also yields the new time. The first launch's
        // reminder, due an hour earlier, must be gone, or Assert.Single would find two.
        DateTime secondStart = device.Now += TimeSpan.FromHours(1);
        Launch(device, _ => { });

        Notification reminder = Assert.Single(device.PendingNotifications);
        Assert.Equal(secondStart.AddDays(1), reminder.FireDate, TimeSpan.FromSeconds(1));
        // One of five texts may be picked, so a match with any of them will do.
        Assert.Contains(reminder.AlertBody, Enumerable.Range(0, 5).Select(i => Texts.For("ru").Texts[$"Notif{i}"]));
        Assert.Equal(7, (int)device.RegisteredNotifications);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_new_best_is_reported_where_it_can_be_and_the_board_opens_only_after_signing_in(bool available) =>
        Launch(
            new FakeDevice { HasGameServices = available, SignInError = "refused" }.With("PlayerBestScoreWinter", 500),
            game =>
            {
                game.StartRun();
                game.StepSeconds(2);
                game.CrashOut();
                // The expected figure is the stored 500 plus the score of this run, not the run
                // alone. Without game services nothing is reported, and LastOrDefault gives the
                // default pair.
                Assert.Equal(
                    available ? ("Points", 500 + game.Manager.playerScore) : default,
                    game.Device.ReportedScores.LastOrDefault()
                );

                // The first click is refused, the second signs in without opening the board, and
                // the third opens it. This goes for both cases.
                game.Click("Charts");
                game.Device.SignInError = null;
                game.Click("Charts");
                Assert.Empty(game.Device.ShownLeaderboards);
                game.Click("Charts");
                Assert.Equal(["Points"], game.Device.ShownLeaderboards);
            }
        );

    [Fact]
    public void The_local_board_keeps_the_best_scores_across_launches_and_closes_by_any_device()
    {
        var device = new FakeDevice();
        // These bytes are no saved board, and reading them must neither fail nor add a score.
        device.Saved.Files["leaderboard-Points.dat"] = [1, 2, 3];
        // Eight different scores come in, with 90 given twice. The board shows seven, so 90 stands
        // there once and 5 drops off the end.
        Launch(device, _ => Array.ForEach([5, 90, 20, 90, 30, 40, 50, 60, 70], Report));
        Launch(
            device,
            game =>
            {
                Action[] waysOut =
                [
                    () => game.Click("Back"),
                    () => game.Press(Key.Enter),
                    () => game.Press(PadButton.Unconfirm),
                ];
                int closed = 0;
                foreach (Action leave in waysOut)
                {
                    new LocalGameServices().ShowLeaderboard("Points", () => closed++);
                    IEnumerable<Label> labels = SceneSet
                        .Current.FindNamed("Leaderboard(Clone)")!
                        .GetInChildren<Label>();
                    Assert.Equal(
                        "90 70 60 50 40 30 20",
                        string.Join(' ', labels.Where(IsScore).Select(label => label.Text))
                    );
                    leave();
                }
                // One callback per closing makes 3. The status shows that Enter closed the board
                // without also starting a run in the menu below.
                Assert.Equal((3, GameManager.GameStatus.Start), (closed, GameManager.gameStatus));
            }
        );

        // Each score gets a new LocalGameServices, so the list cannot be kept in the object
        // between reports.
        static void Report(int score) => new LocalGameServices().ReportScore("Points", score);
        static bool IsScore(Label label) => label.Owner.Name == "Score";
    }

    /// <summary>
    /// The arrow picks the answer and Enter confirms it. With a store address either answer raises
    /// the counter, but only Right opens the link.
    /// </summary>
    [Theory]
    [InlineData(Key.Right, "https://store.invalid/", 1, 1)]
    [InlineData(Key.Right, "", 0, 0)]
    [InlineData(Key.Left, "https://store.invalid/", 1, 0)]
    public void The_review_prompt_keeps_the_keys_over_the_returning_menu(
        Key way,
        string store,
        int counter,
        int opened
    ) =>
        Launch(game =>
        {
            game.CrashOut();
            game.Click("Play");
            // Shown before the menu is back, so the menu arrives underneath and must not take the
            // keys from the prompt.
            new ReviewPrompt(store).ShowNow();
            game.AwaitMenu();

            game.Press(way);
            game.Press(Key.Enter);
            Assert.Equal(
                (counter, opened),
                (Preferences.GetInt(IReviewPrompt.CounterKey), game.Device.OpenedLinks.Count)
            );
            Assert.Equal(GameManager.GameStatus.Start, GameManager.gameStatus);
            // Proves that the menu has the keys again once the prompt is done.
            game.StartRun();
        });

    /// <summary>
    /// From 1, the second launch greets and its neighbours do not. From int.MaxValue the first one
    /// greets and the next two do not, so the count starts over instead of overflowing.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { false, true, false })]
    [InlineData(int.MaxValue, new[] { true, false, false })]
    public void The_house_poster_greets_every_third_launch(int stored, bool[] greetings)
    {
        FakeDevice device = new FakeDevice().With("InterstitialCounter", stored);
        foreach (bool greets in greetings)
        {
            Launch(
                new Setup { Device = device, FromSplash = true },
                game =>
                {
                    game.StepUntil(() => game.Screen == GameScreens.InGame, seconds: 10);
                    Assert.Equal(greets, SceneSet.Current.FindFirst<FakeInterstitial>() is not null);
                    // Pressed with or without a poster on screen; either way a run must be able to
                    // start afterwards.
                    game.Press(Key.Escape);
                    game.StartRun();
                }
            );
        }
    }
}
