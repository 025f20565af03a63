/*
 * Drives the game into moments where two events collide, such as a crash during a pause or a key
 * held as the menu appears. Each test launches its own game, brings it to the state in question,
 * injects the second event before the first has run its course, and then checks which screen,
 * dialog or flag has won.
 */
using static Drovask.Game.GameManager;

namespace Drovask.Game.Tests;

/// <summary>Things that happen at just the wrong moment.</summary>
public class AwkwardOrderTests
{
    [Fact]
    public void A_run_that_ends_as_it_is_paused_closes_the_dialog_and_reaches_its_result() =>
        Launch(game =>
        {
            game.StartRun();
            InGameScreen.Instance.PauseButton();

            game.CrashOut();

            Assert.False(isGamePaused);
            Assert.Null(ScreenManager.Live.currentModal);
        });

    [Fact]
    public void Behind_the_curtain_of_a_restart_the_old_run_can_neither_pause_nor_end() =>
        Launch(game =>
        {
            game.StartRun();
            game.Press(Key.Escape);
            game.Click("Restart");
            // The pause flag drops before the menu is back, so stopping here lands in the middle
            // of the restart.
            game.StepUntil(() => !isGamePaused, seconds: 2);

            game.Runtime.SetPaused(true);
            game.Runtime.SetPaused(false);
            InGameScreen.Instance.TriggerWasted();
            // Six seconds give a wrongly accepted pause or ending time to show itself, and either
            // would keep the game out of the menu.
            game.StepSeconds(6);

            Assert.True(game.IsInMenu);
        });

    [Fact]
    public void Escape_in_the_frame_that_starts_a_video_leaves_the_run_paused_under_it() =>
        Launch(
            new Setup { ShowsServices = true },
            game =>
            {
                game.StartRun();
                game.Press(Key.Escape);
                game.Click("Skip0");
                game.ReachableButtons().Single(button => button.Owner.Name == "Watch").Focus();

                // Escape is put among the held keys directly, without a step, so that it falls in
                // the same frame as the Enter that starts the video.
                game.Runtime.Devices.Keys.Add(Key.Escape);
                game.Press(Key.Enter);

                Assert.True(isGamePaused);
                Assert.NotNull(SceneSet.Current.FindFirst<ReelPlayer>());
            }
        );

    [Theory]
    [InlineData(Key.Enter)]
    [InlineData(Key.Up)]
    public void A_key_pressed_in_the_first_frame_of_the_menu_starts_a_sound_run(Key key) =>
        Launch(
            new Setup { FromSplash = true },
            game =>
            {
                // A second scene in the set marks the menu's arrival, and the key goes down right
                // then.
                game.StepUntil(() => SceneSet.Current.All.Count > 1, seconds: 7);
                game.Hold(key, seconds: 2);

                Assert.True(game.IsDriving && game.Car.started && game.Manager.playerScore > 0);
            }
        );

    [Fact]
    public void A_boost_that_ends_with_the_run_is_announced_although_the_result_is_left_at_once() =>
        Launch(
            new FakeDevice().With("PlayerCash", 5000),
            game =>
            {
                game.RunBoost(ConsumableManager.Consumables.OilTycoon);
                game.StartRun();
                // With no time left, the boost runs out together with the run that TriggerWasted
                // ends.
                ConsumableManager.Live.timer = 0;
                InGameScreen.Instance.TriggerWasted();
                game.StepUntil(() => game.Screen == GameScreens.Result, seconds: 5);

                game.Press(Key.Enter);
                game.AwaitMenu();

                Assert.StartsWith("OIL TYCOON", ModalManager.Live.messageTxt.Text);
            }
        );

    [Fact]
    public void The_finger_that_closed_the_map_screen_chooses_nothing_when_it_opens_again() =>
        Launch(game =>
        {
            game.Click("Maps");
            // The finger is still down when Back closes the screen. If that touch were remembered,
            // reopening would choose a map and leave MapSelection within the half second.
            game.Runtime.Devices.Touches.Add(new Touch(Vector2.One));
            game.Click("Back");
            game.Runtime.Devices.Touches.Clear();

            game.Click("Maps");
            game.StepSeconds(0.5f);

            Assert.Equal(GameScreens.MapSelection, game.Screen);
        });
}
