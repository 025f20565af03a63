/*
 * Plays one launch through several finished runs, choosing the offer on each result screen by
 * setting the count of consecutive runs and the device's clock. FinishRun replays and crashes to
 * reach the next result, and ShootLit times pictures to the blinking buttons.
 */
namespace Drovask.Workbench;

/// <summary>The result screen with each of its offers, the share dialog, the free gift and the house reel.</summary>
public sealed class RewardsChapter : Chapter
{
    protected override void Play()
    {
        var device = new FakeDevice().With("PlayerCash", 87).With("PlayerBestScore", 1240);
        device.Info = device.Info with { InstalledApps = ["com.facebook.katana"] };
        Launch(
            new Setup
            {
                Device = device,
                Settings = new() { Links = new() { Facebook = "https://social.invalid" } },
            },
            game =>
            {
                game.StartRun();
                new Autopilot(game).Drive(seconds: 25);
                game.CrashOut();
                ShootLit(game, "video-offer");
                ShowReel(game);
                game.Click("SecondOffer");
                ShootLit(game, "earned");
                game.Click("Share");
                Shoot("share");
                game.Press(Key.Escape);

                FinishRun(game, inARow: 5);
                Shoot("countdown");
                FinishRun(game, inARow: 6);
                ShootLit(game, "social");
                // The count of 5 gave the countdown before; with two hours gone, the same count
                // gives the gift.
                device.Now += TimeSpan.FromHours(2);
                FinishRun(game, inARow: 5);
                game.Click("SecondOffer");
                game.StepSeconds(0.95f);
                Shoot("gift-pouring");
                game.StepSeconds(2);
                Shoot("gift-full");
            }
        );
    }

    private static void FinishRun(GameDriver game, int inARow)
    {
        game.Replay();
        // Written after the replay has begun and before the crash, so that the count is in place
        // when the result is worked out.
        Preferences.SetInt("ConsecutiveRuns", inARow);
        game.CrashOut();
    }

    private void ShowReel(GameDriver game)
    {
        // Shown directly, with a callback that does nothing, so no reward follows from watching
        // it.
        new HouseReel().Show("rewardedVideo", _ => { });
        game.StepSeconds(4.4f);
        Shoot("reel");
        game.Press(Key.Escape);
    }

    /// <summary>Waits for the bright moment of the offers' blinking.</summary>
    private void ShootLit(GameDriver game, string name)
    {
        // The smaller of the two alphas must pass 0.65, so both texts are bright at once.
        game.StepUntil(
            () => MathF.Min(game.Result.firstButtonTxt.Alpha, game.Result.secondButtonTxt.Alpha) > 0.65f,
            seconds: 2
        );
        Shoot(name);
    }
}
