/*
 * Plays through the game's screens, dialogs and overlays with one input device at a time. Each
 * theory runs once per entry in Devices and wraps the game in Hands, whose Use, Choose, VisitAll,
 * Back, Pause and Confirm stand in for the player. After each stretch the tests check the focused
 * control, the topmost focus scope, the screen or the time scale, so that a dialog which cannot be
 * left, or which loses the focus, shows up as a failure. Time has to be stepped between opening
 * something and using it wherever the scripts do so.
 */
using static Drovask.Game.GameManager;

namespace Drovask.Game.Tests;

/// <summary>Every screen and dialog is reached, used and left by keyboard alone, and again by controller alone.</summary>
public sealed class PointerlessTests
{
    public static TheoryData<InputDevice> Devices => [InputDevice.Keyboard, InputDevice.Controller];

    /// <summary>
    /// Builds a fresh device on each read, so oil spent in one test is not missing in the next.
    /// </summary>
    private static FakeDevice Rich => new FakeDevice().With("PlayerCash", 900);

    [Theory, MemberData(nameof(Devices))]
    public void The_menu_and_its_screens(InputDevice device) =>
        Launch(
            Rich,
            game =>
            {
                var hands = new Hands(game, device);
                hands.Use("Settings");
                hands.Use("Mute");
                Assert.True(isMuted);
                BackToMenu();

                hands.Use("Boosts");
                hands.Use("GHOST TOWN");
                hands.Use("Cancel");
                // Cancelling must cost nothing. The same offer is then opened again and bought,
                // which has to lower the saved cash.
                Assert.Equal(900, Preferences.GetInt("PlayerCash"));
                hands.Use("GHOST TOWN");
                hands.Use("Buy");
                Assert.True(Preferences.GetInt("PlayerCash") < 900);
                BackToMenu();

                foreach (
                    (string tile, GameScreens screen) in new[]
                    {
                        ("Garage", GameScreens.Shop),
                        ("Maps", GameScreens.MapSelection),
                    }
                )
                {
                    hands.Use(tile);
                    hands.VisitAll();
                    // Visiting the controls must not itself leave the screen, so this comes before
                    // going back.
                    Assert.Equal(screen, game.Screen);
                    BackToMenu();
                }

                // The menu has no screen value of its own: it is InGame with the status Start.
                // Requiring the focus on the Start button as well makes sure that the next Use
                // begins from a known place.
                void BackToMenu()
                {
                    hands.Back();
                    Assert.Equal(
                        (GameScreens.InGame, GameStatus.Start, "Start"),
                        (game.Screen, gameStatus, game.Focused)
                    );
                }
            }
        );

    [Theory, MemberData(nameof(Devices))]
    public void Choosing_a_car_a_gear_and_a_map(InputDevice device) =>
        Launch(game =>
        {
            var hands = new Hands(game, device);
            ItemManager items = ItemManager.Live;
            (int car, int gear) = (items.carIndexOrdered[3], items.gearIndexOrdered[1]);
            items.AddCar(car);
            items.AddGear(gear);

            hands.Use("Garage");
            hands.Choose("Cars", () => ShopScreen.Instance!.CarByIndex() == car);
            hands.Choose("Gears", () => ShopScreen.Instance!.GearByIndex() == gear);
            // No step back is made here: picking the gear has to lead to the menu by itself within
            // two seconds.
            game.StepUntil(() => game.Screen == GameScreens.InGame, seconds: 2);
            Assert.Equal(
                (car, gear, "Start"),
                (Preferences.GetInt("ActiveCar"), Preferences.GetInt("ActiveGear"), game.Focused)
            );

            hands.Use("Maps");
            var maps = (MapScreen)ScreenManager.Live.currentScreen!;
            hands.Choose("Play", () => MapScreen.indexToScene[maps.currentIndex] == GameScene.Winter);
            // Both conditions are needed, since the new map may be loaded before its menu is
            // ready. The limit is long because a whole scene is loaded.
            game.StepUntil(() => LoadedGameScene == GameScene.Winter && game.IsInMenu, seconds: 30);
            Assert.Equal((GameStatus.Start, "Start"), (gameStatus, game.Focused));
            game.StartRun();
            // Shows that the car and gear outlive the change of map and are the ones the run
            // really uses.
            Assert.Equal((car, gear), (ChosenCar, ChosenGear));
        });

    [Theory, MemberData(nameof(Devices))]
    public void The_pause_dialog_and_what_it_opens(InputDevice device) =>
        Launch(
            Rich,
            game =>
            {
                var hands = new Hands(game, device);
                hands.Use("Start");
                game.StepSeconds(1);
                hands.Pause();
                hands.Use("Skip0");
                hands.Use("Cancel");
                hands.Use("Skip1");
                hands.Use("Pay");
                Assert.True(Preferences.GetInt("PlayerCash") < 900);

                hands.Use("Settings");
                hands.Use("Mute");
                Assert.True(isMuted);
                hands.Back();
                // Leaving the settings returns to the pause, not to the run, so time must still
                // stand. Only Resume sets the scale back to 1.
                Assert.Equal(0, GameTime.Scale);
                hands.Use("Resume");
                Assert.Equal(1, GameTime.Scale);

                hands.Pause();
                hands.Use("Restart");
                game.AwaitMenu();
                Assert.Equal((GameStatus.Start, "Start"), (gameStatus, game.Focused));
            }
        );

    [Theory, MemberData(nameof(Devices))]
    public void The_result_and_what_it_opens(InputDevice device) =>
        Launch(
            Rich,
            game =>
            {
                var hands = new Hands(game, device);
                game.CrashOut();
                hands.Use("Play");
                game.AwaitMenu();

                // By now the second offer is the free gift.
                game.Device.Now += TimeSpan.FromHours(2);
                // Set before the crash, because the result screen picks its second offer from this
                // count and the device's clock.
                Preferences.SetInt("ConsecutiveRuns", 5);
                game.CrashOut();
                // Kept so that the loop can tell when something has opened over the result, which
                // is then no longer topmost, and when it has closed again.
                FocusScope result = EventSystem.Current.TopScope!;
                foreach (string button in (string[])["Settings", "Share", "SecondOffer", "FirstOffer"])
                {
                    hands.Use(button);
                    game.StepSeconds(3);
                    Assert.False(result.IsTopmost, $"{button} opened nothing.");
                    // Everything opened from the result must let the device reach its controls and
                    // then go back, after which the result has to be topmost again within three
                    // seconds.
                    hands.VisitAll();
                    hands.Back();
                    game.StepUntil(() => result.IsTopmost, seconds: 3);
                    game.StepSeconds(1);
                }

                // The loop left the slot machine without a spin. This time the prize is played
                // for, and the wait covers the spin before Drive is used.
                hands.Use("FirstOffer");
                game.StepSeconds(1);
                hands.Use("Spin");
                game.StepSeconds(12);
                hands.Use("Drive");
                game.AwaitMenu();
            }
        );

    [Theory, MemberData(nameof(Devices))]
    public void The_notice_the_interstitial_and_sharing(InputDevice device)
    {
        // Lives until the method ends, so it goes on answering for as long as Launch runs the
        // game. The campaign and the notice are set up first, ready for when the game asks.
        using var service = new PromotionService();
        service.Offer(service.Campaign("one"));
        service.Server.Serve(
            PromotionService.NoticePath,
            """
            { "status": "OK", "data": { "DATA": "news", "ONETIME": "0", "STATUS": "1", "OK": "1", "CANCEL": "1",
              "TITLE": "New cars", "TXT": "Come and see.", "URL": "https://store.invalid/drovask" } }
            """
        );
        Launch(
            service.Setup with
            {
                ShowsServices = true,
            },
            game =>
            {
                var hands = new Hands(game, device);
                game.StepUntil(() => IsOnTop("Alert"), seconds: 5);
                hands.Use("Negative");
                Assert.Equal((false, 0), (IsOnTop("Alert"), game.Device.OpenedLinks.Count));

                // Each return brings the notice back, and the interstitial after it.
                foreach (Action leave in (Action[])[hands.Back, hands.Confirm])
                {
                    PromotionService.ComeBack(game);
                    game.StepUntil(() => IsOnTop("Alert"), seconds: 5);
                    hands.Use("Negative");
                    game.StepUntil(() => PromotionService.Panel.Children[0].IsActive, seconds: 3);
                    Assert.True(IsOnTop("Interstitial"));
                    hands.VisitAll();
                    leave();
                    Assert.Equal((1, false), (GameTime.Scale, PromotionService.Panel.IsActive));
                }
                // Declining the notice opened no link, and the two ways out of the interstitial
                // together account for exactly one.
                Assert.Single(game.Device.OpenedLinks);
                Assert.Equal((GameStatus.Start, "Start"), (gameStatus, game.Focused));

                game.CrashOut();
                hands.Use("Share");
                game.StepSeconds(1);
                hands.Use("Facebook");
                hands.Use("Twitter");
                Assert.Equal(
                    [SocialNetwork.Facebook, SocialNetwork.Twitter],
                    game.Device.Shares.Select(share => share.Network)
                );
                hands.Use("Close");
                game.StepSeconds(1);
                hands.Use("Play");
                game.AwaitMenu();

                // Switches to the share screen by code, where the sharing above was opened from
                // the result by the device.
                ScreenManager.Live.ChangeScreen(GameScreens.Share);
                game.StepSeconds(1);
                hands.VisitAll();
                hands.Back();
                game.StepSeconds(1);
                Assert.Equal((GameScreens.InGame, "Start"), (game.Screen, game.Focused));

                // Matches only the beginning of the name of the topmost scope's owner, and gives
                // false when there is no scope.
                bool IsOnTop(string name) =>
                    EventSystem.Current.TopScope?.Owner.Name.StartsWith(name, StringComparison.Ordinal) == true;
            }
        );
    }

    [Theory, MemberData(nameof(Devices))]
    public void The_overlays(InputDevice device) =>
        Launch(game =>
        {
            var hands = new Hands(game, device);
            var services = new LocalGameServices();
            services.SignIn(_ => { });
            GiftManager.Live.interstitialCounter = 2;
            // Kept as actions so that each overlay opens in its own turn of the loop, after the
            // one before has closed.
            Action[] overlays =
            [
                () => HousePoster.Template.Instantiate(),
                () => services.ShowLeaderboard("Points", () => { }),
                () => new ReviewPrompt("https://store.invalid").ShowNow(),
                () => new HouseReel().Show("rewardedVideo", _ => { }),
            ];
            FocusScope menu = EventSystem.Current.TopScope!;
            foreach (Action open in overlays)
            {
                open();
                game.StepSeconds(1);
                Assert.False(menu.IsTopmost);
                hands.VisitAll();
                hands.Back();
                // Going back must close just the overlay: the menu is topmost again and no run has
                // begun.
                Assert.Equal((true, GameStatus.Start), (menu.IsTopmost, gameStatus));
            }
        });
}
