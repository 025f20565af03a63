/*
 * Checks what the result screen offers after a crash, what each offer pays and what its buttons
 * open. Most scripts first set the saved count of consecutive runs, the device's clock or its
 * installed apps, then call CrashOut to reach the screen, because the second offer is picked from
 * these. They go on to take offers by clicking and compare the cash, the button texts, the opened
 * links or the order of offers over several runs. FakeDevice stands in for the phone, supplying
 * the video's outcome and recording links, shares and review prompts. The last test leaves the
 * result screen aside and plays the house reel over a paused run.
 */
using static Drovask.Game.ResultScreen.SecondButtonStatus;
using SecondOffer = Drovask.Game.ResultScreen.SecondButtonStatus;

namespace Drovask.Game.Tests;

public sealed class ResultScreenTests
{
    [Fact]
    public void Offers_rotate_and_the_review_is_asked_for_from_the_third_replay() =>
        Launch(
            WithApps("com.twitter.android"),
            game =>
            {
                List<ResultScreen.SecondButtonStatus> offers = [];
                for (int run = 1; run <= 8; run++)
                {
                    game.CrashOut();
                    offers.Add(game.Result.secondButtonStatus);
                    game.Press(Key.Enter);
                    game.AwaitMenu();
                    // Counts prompts in total, not per run: none after runs 1 and 2, one after run
                    // 3, and six after run 8.
                    Assert.Equal(Math.Max(run - 2, 0), game.Device.ReviewPrompts);
                }
                Assert.Equal(
                    [EarnCash, EarnCash, EarnCash, EarnCash, EarnCash, WaitFor, TwitterFollow, EarnCash],
                    offers
                );
                // Eight crashes and replays must leave the time scale and the physics step at
                // their normal values.
                Assert.Equal((1, 0.02f), (GameTime.Scale, GameTime.FixedStep));
            }
        );

    /// <summary>The offer taken on the result screen before the prize, and the offers of the seven runs after it.</summary>
    [Theory]
    [InlineData("Play", 0, EarnCash, new[] { EarnCash, EarnCash, EarnCash, EarnCash, WaitFor, WaitFor, EarnCash })]
    [InlineData("Drive", 0, EarnCash, new[] { EarnCash, EarnCash, EarnCash, EarnCash, WaitFor, WaitFor, EarnCash })]
    [InlineData("Drive", 5, FreeGift, new[] { WaitFor, EarnCash, EarnCash, EarnCash, EarnCash, WaitFor, WaitFor })]
    public void After_a_prize_the_next_run_begins_alike_from_the_result_screen_or_the_slot_machine(
        string way,
        int runs,
        ResultScreen.SecondButtonStatus taken,
        ResultScreen.SecondButtonStatus[] after
    ) =>
        Launch(
            new FakeDevice().With("PlayerCash", 300),
            game =>
            {
                // Moves the clock one second past the gift's waiting time. This has to precede the
                // crash, since the offer is already settled when the result appears.
                if (taken == FreeGift)
                    game.Device.Now += TimeSpan.FromSeconds(GameParams.secondsForFreeGift + 1);
                Preferences.SetInt("ConsecutiveRuns", runs);
                game.CrashOut();
                Assert.Equal(taken, game.Result.secondButtonStatus);
                game.Click("SecondOffer");
                if (taken == FreeGift)
                {
                    // The gift covers the result screen, so it must be shown for a while and
                    // closed before the first offer can be clicked.
                    game.StepSeconds(3);
                    game.Press(Key.Enter);
                }

                game.Click("FirstOffer");
                game.Click("Spin");
                game.StepSeconds(10);
                // After the spin there are two ways on: back to the result and Play there, or
                // Drive straight from the slot machine. The first two rows expect the same seven
                // offers from both.
                if (way == "Play")
                {
                    game.Press(Key.Escape);
                    game.Click("Play");
                }
                else
                    game.Click("Drive");
                game.AwaitMenu();

                List<ResultScreen.SecondButtonStatus> offers = [];
                foreach (ResultScreen.SecondButtonStatus _ in after)
                {
                    game.CrashOut();
                    offers.Add(game.Result.secondButtonStatus);
                    game.Replay();
                }
                // Comparing the whole sequence catches a run that was counted twice or not at all,
                // because either would shift every later offer.
                Assert.Equal(after, offers);
            }
        );

    [Theory]
    [InlineData(VideoResult.Finished, 119, "20 OIL EARNED")]
    [InlineData(VideoResult.Skipped, 99, "FREE OIL IN 01:29")]
    [InlineData(VideoResult.Failed, 99, "FREE OIL IN 01:29")]
    public void Only_a_finished_video_pays_or_is_shown_as_earned(VideoResult outcome, int oil, string shown) =>
        Launch(
            new FakeDevice { VideoOutcome = outcome },
            game =>
            {
                game.ExpectError("The ad failed");
                game.Manager.lastCashEarned = 49;
                game.CrashOut();
                // The player stands at 99 oil, one short of the 100 that a spin costs, so the
                // first button is disabled whatever the video does later.
                Assert.Equal(
                    ("1 MORE OIL FOR A SPIN", false),
                    (game.Result.firstButtonTxt.Text, game.Result.firstButton.Interactable)
                );
                game.Click("SecondOffer");
                // Opening and closing the settings brings the result back, and the text about the
                // video must survive that.
                game.Click("Settings");
                game.Click("Back");
                Assert.Equal((oil, shown), (game.Manager.playerCash, game.Result.secondButtonTxt.Text));
                // A finished video lifts 99 to 119 and enables the spin; a skipped or failed one
                // leaves 99 and the button disabled.
                Assert.Equal(oil >= 100, game.Result.firstButton.Interactable);
            }
        );

    [Fact]
    public void The_gift_that_is_offered_a_little_early_still_pays() =>
        Launch(game =>
        {
            // Stops 50 seconds short of 5400, to reach the case where the gift is offered before
            // the full wait is over.
            game.Device.Now += TimeSpan.FromSeconds(5400 - 50);
            Preferences.SetInt("ConsecutiveRuns", 5);
            game.CrashOut();
            game.Click("SecondOffer");
            // Takes off the 99 oil held before the gift, so cash of 134 would mean a gift of 35.
            // The text checked further down must name this same amount.
            int gift = game.Manager.playerCash - 99;
            Assert.InRange(gift, 20, 60);

            game.Press(Key.Enter);
            Assert.Equal(GameScreens.FreeGift, game.Screen);
            game.StepSeconds(3);
            game.Press(Key.Enter);
            Assert.Equal($"{gift} OIL EARNED", game.Result.secondButtonTxt.Text);
            // Taking the gift starts the wait afresh, so only the few seconds stepped since then
            // may have passed.
            Assert.InRange(GiftManager.Live.GetTimeDifference().TotalSeconds, 0, 5);
        });

    /// <summary>
    /// The first two rows differ only in the wait, which turns an offer to earn cash into the gift.
    /// The last row shows the limit: at six runs the social offer comes first even for a player who
    /// has waited.
    /// </summary>
    [Theory]
    [InlineData(0, false, EarnCash)]
    [InlineData(0, true, FreeGift)]
    [InlineData(3, true, FreeGift)]
    [InlineData(5, false, WaitFor)]
    [InlineData(6, true, FacebookLike)]
    public void A_player_who_has_waited_for_the_gift_is_offered_it(int runs, bool waited, SecondOffer offer) =>
        Launch(
            WithApps("com.facebook.katana"),
            game =>
            {
                if (waited)
                    game.Device.Now += TimeSpan.FromSeconds(GameParams.secondsForFreeGift);
                Preferences.SetInt("ConsecutiveRuns", runs);
                game.CrashOut();
                Assert.Equal(offer, game.Result.secondButtonStatus);
            }
        );

    [Fact]
    public void A_social_reward_is_paid_once_however_often_the_app_comes_back() =>
        Launch(
            WithApps("com.facebook.katana"),
            game =>
            {
                game.Device.VideoReady = false;
                for (int run = 0; run < 2; run++)
                {
                    // Put back to 6 in both rounds, so the second run starts from the same count
                    // as the first and would show a reward paid again.
                    Preferences.SetInt("ConsecutiveRuns", 6);
                    game.CrashOut();
                    // The app goes to the background and returns twice in each round, so there are
                    // four returns in all.
                    foreach (bool paused in (bool[])[true, false, true, false])
                        game.Runtime.SetPaused(paused);
                    game.Replay();
                }
                // The total after both rounds is 148 oil, and the page is marked as liked.
                Assert.Equal((99 + 49, 1), (game.Manager.playerCash, Preferences.GetInt("LikedFbPage")));
            }
        );

    [Theory]
    [InlineData("")]
    [InlineData("https://maker.invalid/")]
    public void A_button_opens_its_link_and_without_one_is_disabled(string link) =>
        Launch(
            new Setup
            {
                Device = WithApps("com.facebook.katana"),
                Settings = new()
                {
                    Links = new() { Facebook = link, MoreGames = link },
                },
            },
            game =>
            {
                Preferences.SetInt("ConsecutiveRuns", 6);
                game.CrashOut();
                game.Click("SecondOffer");
                game.Click("MoreGames");
                // The order of the clicks shows here: the offer opens the link as it stands, then
                // the other button opens it with a query added.
                Assert.Equal(link == "" ? [] : [link, link + "?C=DRVKSA&os=and"], game.Device.OpenedLinks);
            }
        );

    [Fact]
    public void Sharing_attaches_a_picture_of_the_screen_taken_before_the_dialog_opens() =>
        Launch(game =>
        {
            game.CrashOut();
            game.Result.ShareButton();
            // The picture is still awaited, so no dialog may be open yet, or it would appear in
            // the picture. It opens only after the capture has been served and the game stepped.
            Assert.Null(ScreenManager.Live.currentModal);
            Display.Current.ServeCapture(new Texture(8, 5), frame => frame);
            game.Step();

            game.Click("Twitter");
            (_, string text, string picture) = game.Device.Shares.Single();
            // The served texture is 8 wide, so the width of the decoded file shows that this very
            // capture was saved and attached.
            Assert.Equal(
                ($"I scored {game.Manager.playerScore} in Drovask! #Drovask", 8),
                (text, Texture.Decode(PrivateFiles.Read(picture)!)!.Width)
            );
            game.Press(Key.Escape);
            Assert.Null(ScreenManager.Live.currentModal);
        });

    [Fact]
    public void The_house_reel_plays_over_a_paused_run_and_answers_finished_or_skipped() =>
        Launch(game =>
        {
            List<VideoResult> answers = [];
            var reel = new HouseReel();
            game.StartRun();
            game.Press(Key.Escape);

            reel.Show("rewardedVideo", answers.Add);
            // Stops one second before the reel's end, so Escape counts as a skip. The second
            // showing runs one second past the end and must answer Finished.
            game.StepSeconds(ReelPlayer.Seconds - 1);
            game.Press(Key.Escape);
            reel.Show("rewardedVideo", answers.Add);
            game.StepSeconds(ReelPlayer.Seconds + 1);
            Assert.Equal([VideoResult.Skipped, VideoResult.Finished], answers);
            // The Escape that closed the reel must not also have resumed the run beneath it, and
            // the main camera has to be on again.
            Assert.True(GameManager.isGamePaused && GameManager.MainCamera.Enabled);
        });

    /// <summary>
    /// The social offers in these tests are expected on devices whose list names the matching app,
    /// which is why each test states its own.
    /// </summary>
    private static FakeDevice WithApps(params string[] apps) =>
        new() { Info = new DeviceInfo { InstalledApps = apps } };
}
