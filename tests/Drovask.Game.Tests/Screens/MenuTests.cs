using static Drovask.Game.GameManager;

namespace Drovask.Game.Tests;

public sealed class MenuTests
{
    [Fact]
    public void The_splash_shows_each_logo_for_three_seconds_and_then_the_menu() =>
        Launch(
            new Setup { FromSplash = true },
            game =>
            {
                game.StepSeconds(2.9f);
                IntroScreen intro = SceneSet.Current.FindFirst<IntroScreen>()!;
                Assert.Equal((true, false), (intro.logoZQImg.IsRunning, intro.logoGameImg.IsRunning));
                game.StepSeconds(3);
                Assert.Equal((false, true), (intro.logoZQImg.IsRunning, intro.logoGameImg.IsRunning));

                game.StepUntil(() => game.Screen == GameScreens.InGame, seconds: 0.3f);
                Assert.False(intro.IsAlive());
            }
        );

    [Theory]
    [InlineData("click")]
    [InlineData("enter")]
    [InlineData("arrow")]
    [InlineData("controller")]
    public void A_run_starts_once_however_it_is_asked_for(string way) =>
        Launch(game =>
        {
            Action start = way switch
            {
                "click" => () => game.Click("Start"),
                "enter" => () => game.Press(Key.Enter),
                "arrow" => () => game.Hold(Key.Left, seconds: 0.5f),
                _ => () => game.Press(PadButton.Confirm),
            };
            start();
            game.Press(Key.Enter);
            game.Press(PadButton.Unconfirm);

            Assert.Equal(GameStatus.During, gameStatus);
            Assert.Single(game.Device.Events, sent => sent.Name == "StartGame");
            Assert.False(InGameScreen.Instance.startButtons.IsActive);
            Assert.Null(ScreenManager.Live.currentModal);
        });

    [Fact]
    public void Coming_back_from_the_boosts_is_not_an_opening() =>
        Launch(game =>
        {
            StartMissionsManager banner = StartMissionsManager.Instance!;
            game.StepUntil(() => banner.IsRunning, seconds: 4);
            game.StepUntil(() => !banner.IsRunning, seconds: 15);
            game.Click("Boosts");
            Assert.False(MainCamera.Enabled);

            game.Press(Key.Escape);
            Assert.Equal((1, true), (InGameScreen.Instance.logo.Alpha, MainCamera.Enabled));
            game.StepSeconds(4);
            Assert.False(banner.IsRunning);
        });

    [Theory]
    [InlineData("Garage", GameScreens.Shop, -2)]
    [InlineData("Maps", GameScreens.MapSelection, -1)]
    [InlineData("Settings", GameScreens.Settings, 2)]
    public void Each_screen_is_reached_and_left_by_pointer_keyboard_and_controller(
        string button,
        GameScreens screen,
        int slot
    ) =>
        Launch(game =>
        {
            game.Click(button);
            ThereAndBack(() => game.Click("Back"));

            for (int tabs = 0; tabs < 5 && game.Focused != button; tabs++)
                game.Press(Key.Tab);
            game.Press(Key.Enter);
            ThereAndBack(() => game.Press(Key.Escape));

            for (int i = 0; i < Math.Abs(slot); i++)
                game.Press(slot < 0 ? PadButton.Left : PadButton.Right);
            game.Press(PadButton.Confirm);
            ThereAndBack(() => game.Press(PadButton.Unconfirm));

            void ThereAndBack(Action goBack)
            {
                Assert.Equal((screen, screen != GameScreens.Settings), (game.Screen, !MainCamera.Enabled));
                goBack();
                Assert.Equal((GameScreens.InGame, GameStatus.Start, "Start"), (game.Screen, gameStatus, game.Focused));
                Assert.True(MainCamera.Enabled);
            }
        });

    [Fact]
    public void The_map_that_keeps_no_best_score_shows_none() =>
        Launch(game =>
        {
            game.Click("Maps");
            MapScreen maps = SceneSet.Current.FindFirst<MapScreen>()!;
            for (int card = 0; card < MapScreen.indexToScene.Count && maps.MapName.Text != "Clean"; card++)
            {
                string shown = maps.MapName.Text;
                game.Press(Key.Down);
                game.StepUntil(() => maps.MapName.Text != shown, seconds: 1);
            }
            Assert.Equal(("Clean", ""), (maps.MapName.Text, maps.MapScore.Text));
        });

    [Fact]
    public void The_map_carousel_changes_the_map_behind_a_silent_loading_screen_and_reopens_at_the_top() =>
        Launch(
            new FakeDevice().With("PlayerBestScoreWinter", 321),
            game =>
            {
                game.Click("Maps");
                MapScreen maps = SceneSet.Current.FindFirst<MapScreen>()!;
                game.Drag(new Vector2(420, 420), new Vector2(420, 220));
                game.StepSeconds(1.1f);
                Assert.Equal(
                    (GameScreens.MapSelection, "Winter", "Top score 321"),
                    (game.Screen, maps.MapName.Text, maps.MapScore.Text)
                );

                game.Click("Winter");
                Assert.Equal((GameScreens.LoadingScreen, 0, 0), (game.Screen, GameTime.Scale, AudioListener.Volume));
                game.StepUntil(() => game.Screen == GameScreens.InGame, seconds: 2);
                Assert.Equal((GameScene.Winter, 1, 1), (LoadedGameScene, GameTime.Scale, AudioListener.Volume));

                // The first poster is back in the middle, and the loaded map needs no loading.
                game.Click("Maps");
                Assert.Equal(376, maps.Elements[0].Frame.ScreenRect.Center.Y, tolerance: 1);
                game.Press(Key.Down);
                game.Press(Key.Enter);
                Assert.Equal((GameScreens.InGame, GameScene.Winter), (game.Screen, LoadedGameScene));
            }
        );

    [Fact]
    public void A_click_on_a_neighbour_brings_it_to_the_middle_and_a_second_click_chooses_it() =>
        Launch(game =>
        {
            ItemManager.Live.AddCar(ItemManager.Live.carIndexOrdered[1]);
            game.Click("Garage");
            var garage = ShopScreen.Instance!;
            game.Click("1");
            game.StepSeconds(0.5f);
            Assert.Equal((1, false), (garage.carIndex(), garage.isCarSelected));
            game.Click("1");
            Assert.True(garage.isCarSelected);
            game.Click("Back");

            game.Click("Maps");
            MapScreen maps = SceneSet.Current.FindFirst<MapScreen>()!;
            game.Click("Winter");
            game.StepSeconds(0.5f);
            Assert.Equal((GameScreens.MapSelection, "Winter"), (game.Screen, maps.MapName.Text));
            game.Click("Winter");
            Assert.Equal(GameScreens.LoadingScreen, game.Screen);
        });

    [Fact]
    public void The_menus_switches_and_the_runs_agree_and_the_run_stays_paused_behind_them() =>
        Launch(game =>
        {
            game.Click("Settings");
            Assert.Throws<InvalidOperationException>(() => game.Click("Pressure"));
            game.Click("Mute");
            game.Click("Quality");
            game.Click("Back");
            Assert.Equal((0, false, 30), (AudioListener.Volume, Display.Current.Shadows, Display.Current.FrameRateCap));

            game.StartRun();
            game.Press(Key.Escape);
            game.Click("Settings");
            game.Press(Key.Enter);
            Assert.Equal((0, false, 0), (Preferences.GetInt("MuteOption"), isMuted, AudioListener.Volume));

            game.Press(Key.Escape);
            Assert.Equal((true, 0), (ScreenManager.Live.currentModal!.IsRunning, GameTime.Scale));
            game.Press(Key.Escape);
            Assert.Equal((1, 1), (GameTime.Scale, AudioListener.Volume));

            game.ReturnToMenu();
            game.Click("Settings");
            game.Click("Mute");
            Assert.True(isMuted);
        });

    [Fact]
    public void Touch_pressure_is_on_at_first_where_the_device_has_it_and_can_be_switched_off() =>
        Launch(
            new FakeDevice { Info = new() { HasTouchPressure = true } },
            game =>
            {
                Assert.Equal(1, Preferences.GetInt("TouchPressure"));
                game.Click("Settings");
                game.Click("Pressure");
                game.Click("Back");
                Assert.Equal(0, Preferences.GetInt("TouchPressure"));
            }
        );

    [Fact]
    public void The_cannon_unlocks_the_tavrik_with_a_toast_that_a_pause_does_not_leave_hanging() =>
        Launch(game =>
        {
            ItemManager.Live.AddGear(14);
            game.Click("Settings");
            game.Click("Back");
            game.StartRun();
            game.StepSeconds(1);
            ModalManager toast = ModalManager.Live;
            Assert.Equal(("TAVRIK UNLOCKED!", 1), (toast.messageTxt.Text, toast.messageAlpha.Alpha));
            Assert.False(ItemManager.Live.IsCarLocked(59));

            game.Press(Key.Escape);
            game.Press(Key.Escape);
            game.StepSeconds(2);
            Assert.Equal(0, toast.messageAlpha.Alpha);
        });

    [Fact]
    public void A_screen_that_the_scene_lacks_is_made_from_its_resource_once() =>
        Launch(game =>
        {
            const GameScreens Extra = (GameScreens)10;
            Resources.Register(
                $"GameScreens/{Extra}",
                () => new Template("Extra", root => root.Add(new BlankScreen(Extra)))
            );
            for (int visit = 0; visit < 2; visit++)
            {
                ScreenManager.Live.ChangeScreen(Extra);
                Assert.Same(ScreenManager.Live.canvasRoot, ScreenManager.Live.currentScreen!.Owner.Parent);
                ScreenManager.Live.BackToMain();
            }

            Assert.Equal(Extra, ScreenManager.Live.previousScreen);
            Assert.Single(game.Log, line => line.Message == "Missing screen");
        });

    private sealed class BlankScreen(GameScreens type) : GameScreen
    {
        public override void EnterScreen() => screenType = type;
    }
}
