/*
 * Changes maps over and over to find broken transitions and leaks. The tests go through the game's
 * own list of maps and compare object, body, listener and byte counts, either through the soak's
 * Watchdog or through two Census snapshots. The last one checks the loading screen alone.
 */
using static Drovask.Game.GameManager;

namespace Drovask.Game.Tests;

public class MapChangeTests
{
    private static IReadOnlyList<GameScene> Maps => MapScreen.indexToScene;

    [Fact]
    public void Each_map_leads_to_each_other_and_into_a_run() =>
        Launch(game =>
        {
            var watchdog = new Watchdog(game, [], new SoakRecord());

            // With five maps, each stride from one to four goes round them all, and together they make every pair.
            for (int stride = 1, index = 0; stride < Maps.Count; stride++)
            {
                do
                {
                    // The assignment moves the index on before it is used. With five maps and
                    // stride 2 the order is 2, 4, 1, 3, 0, and reaching 0 ends the round.
                    game.ChangeMap(Maps[index = (index + stride) % Maps.Count]);
                    game.StartRun();
                    Assert.False(new Autopilot(game).Drive(seconds: 2));
                    Assert.True(game.Manager.playerScore > 0, $"No score on {LoadedGameScene}");
                    game.Press(Key.Escape);
                    game.Click("Restart");
                    game.AwaitMenu();
                } while (index != 0);
            }
            watchdog.CountEverything();
        });

    [Fact]
    public void Ten_rounds_of_the_maps_leave_everything_as_it_was() =>
        Launch(game =>
        {
            // This boost holds on to each map's barrels.
            game.Manager.playerCash = 5000;
            game.RunBoost(ConsumableManager.Consumables.ColdWar);
            // Two rounds come first, so that whatever loads once is already in the baseline. Both
            // counts end on map 0, because the number of changes is a multiple of the map count,
            // and so they compare like with like.
            Census before = CountAfterChanges(game, 2 * Maps.Count);

            Census after = CountAfterChanges(game, 10 * Maps.Count);

            Assert.Empty(after.StrayListeners);
            // Counts must match exactly, while memory may grow by less than 2 percent.
            Assert.True(
                (after.Objects, after.Bodies, after.Listeners) == (before.Objects, before.Bodies, before.Listeners)
                    && after.Bytes < before.Bytes * 1.02,
                after.GrowthSince(before)
            );
        });

    [Fact]
    public void The_loading_screen_pulses_for_as_long_as_it_shows() =>
        Launch(game =>
        {
            ScreenManager.Live.ChangeScreen(GameScreens.LoadingScreen);
            var loading = (LoadingScreen)ScreenManager.Live.currentScreen!;

            for (int pulse = 0; pulse < 2; pulse++)
            {
                game.StepUntil(() => loading.Image.Alpha < 0.55f, loading.PulseTime);
                game.StepUntil(() => loading.Image.Alpha == 1, loading.PulseTime);
            }
            // The pulse was seen while game time stands still, so it must not depend on scaled
            // time.
            Assert.Equal(0, GameTime.Scale);
        });

    private static Census CountAfterChanges(GameDriver game, int changes)
    {
        for (int change = 1; change <= changes; change++)
        {
            game.ChangeMap(Maps[change % Maps.Count]);
            game.StepSeconds(1);
        }
        return new Census(game.Runtime);
    }
}
