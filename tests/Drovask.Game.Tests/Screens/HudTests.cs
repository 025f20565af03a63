using static Drovask.Game.GameManager;

namespace Drovask.Game.Tests;

public sealed class HudTests
{
    [Fact]
    public void The_score_ticks_three_times_a_second_and_the_skulls_follow_the_threat() =>
        Launch(game =>
        {
            game.StartRunOnPlain();
            game.KeepEnemiesAway();
            game.StepSeconds(3.6f);
            Assert.InRange(int.Parse(InGameScreen.Instance.scoreTxt.Text), 10, 11);
            Assert.Equal(1, Skulls());

            while (game.Manager.playerStars < 5)
                game.Manager.playerScore++;
            Assert.Equal(3, Skulls());
            Assert.Equal(0.3f, StarSystem.Instance!.barImg.Fill, tolerance: 0.001f);

            game.ReturnToMenu();
            game.StartRun();
            Assert.Equal((1, "0"), (Skulls(), InGameScreen.Instance.scoreTxt.Text));

            static int Skulls() => StarSystem.Instance!.starObj.Count(skull => skull.IsActive);
        });

    [Fact]
    public void A_car_that_cannot_move_is_wasted_after_five_seconds() =>
        Launch(game =>
        {
            game.StartRunOnPlain();
            game.KeepEnemiesAway();
            game.Car.Rigidbody.Locks = BodyLocks.PositionX | BodyLocks.PositionZ;
            game.StepSeconds(4.5f);
            Assert.Equal(GameStatus.During, gameStatus);

            game.StepUntil(() => gameStatus == GameStatus.Finish, seconds: 1.5f);
            Assert.Same(InGameScreen.Instance.wastedSprite, InGameScreen.Instance.wastedImg.Sprite);
        });

    [Fact]
    public void A_bust_slows_time_ends_the_run_only_once_and_shows_the_result_four_real_seconds_later() =>
        Launch(
            new FakeDevice { Info = new() { Language = "ja" } },
            game =>
            {
                InGameScreen hud = InGameScreen.Instance;
                game.StartRun();
                hud.TriggerBusted();
                hud.TriggerWasted();
                game.StepSeconds(3.9f);
                Assert.Equal((GameScreens.InGame, 0.33f), (game.Screen, GameTime.Scale));
                Assert.Same(hud.bustedSpriteJapanese, hud.wastedImg.Sprite);
                Assert.Equal((1, 0), (Preferences.GetInt("BustedTimes"), Preferences.GetInt("WastedTimes")));

                game.StepUntil(() => game.Screen == GameScreens.Result, seconds: 0.2f);
            }
        );

    [Fact]
    public void The_reload_resets_the_level_once_before_the_menu_and_its_curtain_never_sticks() =>
        Launch(game =>
        {
            var screensAtReset = new List<GameScreens?>();
            ReloadScreen.OnLevelReload += () => screensAtReset.Add(game.Screen);
            game.StartRun();
            SceneObject firstCar = game.Car.Owner;
            ScreenManager.Live.ChangeScreen(GameScreens.Reload);
            GameScreen curtain = ScreenManager.Live.currentScreen!;
            game.StepUntil(() => game.Screen == GameScreens.InGame, seconds: 1.1f);

            game.StartRun();
            game.Press(Key.Escape);
            game.Press(Key.Escape);
            game.StepSeconds(1);
            Assert.Equal([GameScreens.Reload], screensAtReset);
            Assert.False(firstCar.IsAlive());
            Assert.False(curtain.IsRunning);
        });
}
