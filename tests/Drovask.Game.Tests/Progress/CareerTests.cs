/*
 * Plays one long script on a single fake device and compares the player's standing before and
 * after a relaunch. The steps must keep their order, because each takes over the cash, clock and
 * screen that the one before left. The device carries the saved data between the two launches, and
 * Standing turns the state into text that can be compared in one go.
 */
using static Drovask.Game.Tests.MissionSlots;

namespace Drovask.Game.Tests;

/// <summary>One player's first hours, through the screens, and what is left of them after a relaunch.</summary>
public sealed class CareerTests
{
    [Fact]
    public void From_a_first_launch_to_a_relaunch()
    {
        var device = new FakeDevice();
        string achieved = "";
        Launch(
            device,
            game =>
            {
                FinishTwoMissionsAndBuyOffTheThird(game);
                GetANewSetAndSkipOneByVideo(game);
                TakeTheFreeGift(game);
                WinAnItemAndDriveWithIt(game);
                game.RunBoost(ConsumableManager.Consumables.NoMan_sLand);
                Assert.True(ConsumableManager.Live.isConsumableActive);
                achieved = Standing(game);
            }
        );
        Launch(
            device,
            game =>
            {
                Assert.Equal(achieved, Standing(game));
                // Measures from the gift taken in the first launch. The spin after it alone takes
                // over ten seconds, so a smaller value would mean that the relaunch had restarted
                // the clock.
                Assert.InRange(GiftManager.Live.GetTimeDifference().TotalSeconds, 10, 60);
                game.StartRun();
                game.Press(Key.Escape);
                Assert.DoesNotContain(
                    ((ModalPause)ScreenManager.Live.currentModal!).rows,
                    row => row.missionsSkipBtn.Interactable
                );
            }
        );
    }

    private static void FinishTwoMissionsAndBuyOffTheThird(GameDriver game)
    {
        // Easy ones that a straight drive and two cans will finish, in place of the luck of the draw.
        foreach ((int slot, int category) in (ReadOnlySpan<(int, int)>)[(0, 1), (1, 3), (2, 2)])
            Live[slot]
                .Set(MissionManagerV2.Instance.Categories[category].Difficulties[0].Missions[0], 0, category, false);
        int[] prizes = [.. Live.Select(mission => mission.Mission.Prize)];

        game.StartRunOnPlain();
        game.KeepEnemiesAway();
        game.PickUpOil();
        game.PickUpOil();
        game.StepUntil(() => Live[0].Completed && Live[1].Completed, seconds: 35);
        // The two cans add 2 and the two finished missions their prizes; the third prize must not
        // be in yet.
        Assert.Equal(
            (99 + 2 + prizes[0] + prizes[1], 2),
            (game.Manager.playerCash, Preferences.GetInt("TotalMissionsCompleted"))
        );

        int before = game.Manager.playerCash;
        Skip(game, slot: 2, "Pay");
        // The first two prizes are already in the earlier cash, yet closing the set brings the sum
        // of all three. With prizes of 10, 20 and 30, the change is 60 less the 50 paid, so 10.
        Assert.Equal(before - 50 + prizes.Sum(), game.Manager.playerCash);
        game.StepSeconds(3.1f);
        Assert.Equal($"{prizes.Sum()}", MissionsModal.Instance!.completedMissionPrizeText.Text);

        game.CrashOut();
        game.Replay();
        Assert.True(MissionManagerV2.Instance.AllMissionCompleted());
    }

    private static void GetANewSetAndSkipOneByVideo(GameDriver game)
    {
        // An hour is the life of a set. The finished one gives way to three open missions by the
        // time of the replay.
        game.Device.Now += TimeSpan.FromMinutes(60);
        game.CrashOut();
        game.Click("SecondOffer");
        game.Replay();
        Assert.DoesNotContain(Live, mission => mission.Completed);

        game.StartRun();
        int before = game.Manager.playerCash;
        Skip(game, slot: 1, "Watch");
        // Watching completes the mission and leaves the cash alone, unlike paying.
        Assert.Equal((true, before), (Live[1].Completed, game.Manager.playerCash));
    }

    private static void TakeTheFreeGift(GameDriver game)
    {
        game.Device.Now += TimeSpan.FromMinutes(30);
        game.CrashOut();
        // Time alone may not bring the offer, so up to six more short runs are played until the
        // second button holds the gift.
        for (int run = 0; run < 6 && game.Result.secondButtonStatus != ResultScreen.SecondButtonStatus.FreeGift; run++)
        {
            game.Replay();
            game.CrashOut();
        }

        int before = game.Manager.playerCash;
        game.Click("SecondOffer");
        game.StepSeconds(3);
        game.Click("Collect");
        Assert.InRange(game.Manager.playerCash - before, 20, 60);
    }

    private static void WinAnItemAndDriveWithIt(GameDriver game)
    {
        game.Click("FirstOffer");
        game.Click("Spin");
        // Lets the spin come to rest before the won item is read.
        game.StepSeconds(10.2f);
        var slots = (GiftScreen)ScreenManager.Live.currentScreen!;
        ItemManager items = ItemManager.Live;
        // The won index counts through the cars first and then the gears: with 60 cars, 62 means
        // the gear at index 2. Models in play are clones, hence the suffix.
        string won = items.carMesh.Concat(items.gearMesh).ElementAt(slots.lastItemWon).Name + Template.CloneSuffix;

        game.Click("Drive");
        game.AwaitMenu();
        Assert.Contains(won, (string[])[game.Manager.activeCar!.Name, game.Manager.activeGear!.Name]);
        game.StartRun();
        game.StepUntil(() => game.Manager.playerScore > 3, seconds: 3);
        game.CrashOut();
        game.Replay();
    }

    /// <summary>
    /// Works only during a run, since Escape has to open the pause screen. The way is the label to
    /// click, "Pay" or "Watch", and Resume returns to the run.
    /// </summary>
    private static void Skip(GameDriver game, int slot, string way)
    {
        game.Press(Key.Escape);
        game.Click($"Skip{slot}");
        game.Click(way);
        game.Click("Resume");
    }

    /// <summary>
    /// Values are joined by position, so both launches must list them in the same order. A running
    /// boost is not part of it.
    /// </summary>
    private static string Standing(GameDriver game) =>
        string.Join(
            ' ',
            [
                game.Manager.playerCash,
                game.Manager.activeCar!.Name,
                game.Manager.activeGear!.Name,
                UnlockableManager.Live.wastedTimes,
                UnlockableManager.Live.oilCollected,
                .. Live.Select(mission => (object)(mission.Text, mission.Completed)),
                .. ItemManager.Live.carAvailability.Concat(ItemManager.Live.gearAvailability).Cast<object>(),
            ]
        );
}
