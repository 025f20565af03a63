/*
 * Puts boosts to work in a launched game and checks what they change while they run and what comes
 * back when they end. WithBoost launches the game, starts a boost and hands the driver to a
 * script, while Expire ends the boost through its own timer. Results are read from live managers,
 * so they mean something only inside a Launch callback. The order of run, expiry, crash and replay
 * matters, because some effects end with the timer and others only at the end of the run.
 */
using static Drovask.Game.ConsumableManager;
using static Drovask.Game.EnemyManager;

namespace Drovask.Game.Tests;

public sealed class BoostTests
{
    /// <summary>
    /// Looked up at each use instead of being stored, because one test launches the game twice.
    /// </summary>
    private static ConsumableManager Boosts => ConsumableManager.Live;

    [Fact]
    public void Oil_is_doubled_until_the_end_which_is_told_only_after_the_run() =>
        WithBoost(
            Consumables.OilTycoon,
            game =>
            {
                game.StartRun();
                Assert.Equal(2, WorthOfACan());
                Expire(game);
                // Reading the first value picks up a can, so the tuple also plays the game. The
                // can is back to one at once, but the message must stay empty until the crash
                // below.
                Assert.Equal((1, ""), (WorthOfACan(), ModalManager.Live.messageTxt.Text));

                game.CrashOut();
                Assert.Equal("OIL TYCOON HAS RUN OUT", ModalManager.Live.messageTxt.Text);

                // Works by difference, since oilCollected keeps growing: a count that goes from 3
                // to 5 gives 2.
                int WorthOfACan()
                {
                    int before = UnlockableManager.Live.oilCollected;
                    game.PickUpOil();
                    return UnlockableManager.Live.oilCollected - before;
                }
            }
        );

    [Theory]
    [InlineData("NoMan_sLand", "Man")]
    [InlineData("BlackHawkDown", "Helicopter")]
    public void A_ban_holds_while_it_runs_and_does_not_return_under_a_later_boost(string boost, string enemy) =>
        WithBoost(
            Enum.Parse<Consumables>(boost),
            game =>
            {
                Assert.False(Appears());
                Expire(game);
                // A different boost is now running, so a ban that held whenever any boost is
                // active would be caught by the second call.
                game.RunBoost(Consumables.OilTycoon);
                Assert.True(Appears());

                // Plays a whole run and returns to the menu, so it can be called again. The answer
                // is kept before the crash ends the run, and the drive gives up after 6 seconds.
                bool Appears()
                {
                    Enemy type = Enum.Parse<Enemy>(enemy);
                    game.StartRun();
                    EnemyManager.Live.SpawnEnemy(type);
                    bool seen = new Autopilot(game).DriveUntil(() => game.Enemies.Exists(car => car.carId == type), 6);
                    game.CrashOut();
                    game.Replay();
                    return seen;
                }
            }
        );

    [Fact]
    public void Blue_barrels_spare_the_player_and_the_red_ones_are_back_for_the_next_run() =>
        Launch(
            new Setup { Gear = 0 },
            game =>
            {
                // Counted before the boost, while the barrels are red; the same number must turn
                // blue and later turn red again.
                int barrels = Barrels(red: true).Count;
                game.RunBoost(Consumables.ColdWar);
                game.StartRun();
                game.KeepEnemiesAway();
                Assert.Equal((0, barrels), (Barrels(red: true).Count, Barrels(red: false).Count));

                // The barrel nearest the origin. MinBy gives null for an empty list, so the map
                // needs at least one barrel.
                SceneObject blue = Barrels(red: false).MinBy(barrel => barrel.Owner.Position.Length())!.Owner;
                // The car is set down just above the barrel, and five frames give it time to
                // touch. The barrel staying active shows that the player's contact did nothing.
                game.PlaceCar(blue.Position + Vector3.Up * 0.2f);
                game.StepFrames(5);
                Assert.True(blue.ActiveSelf);
                // Moves the car 20 units off, so that only the enemy can set off the barrel. The
                // enemy is placed by an offset from the car, here (0, -2, -20), which lands it on
                // the barrel.
                game.PlaceCar(blue.Position + new Vector3(0, 2, 20));
                game.PlaceEnemy(Enemy.BossFoot, blue.Position - game.Car.Owner.Position, parked: true);
                game.StepUntil(() => !blue.ActiveSelf, seconds: 1);

                Expire(game);
                // The end of the boost leaves the barrels blue for the rest of this run; the
                // colour returns only after crash and replay.
                Assert.Empty(Barrels(red: true));
                game.CrashOut();
                game.Replay();
                Assert.Equal((barrels, 0), (Barrels(red: true).Count, Barrels(red: false).Count));
            }
        );

    [Theory]
    [InlineData(GameManager.GameScene.Winter)]
    [InlineData(GameManager.GameScene.Diekar)]
    public void Cold_war_turns_a_new_map_blue_and_then_spawns_without_searching_the_map(GameManager.GameScene map) =>
        WithBoost(
            Consumables.ColdWar,
            game =>
            {
                // The map is changed after the boost has started, so the boost must also reach
                // barrels that were not there when it began.
                game.ChangeMap(map);
                game.StartRun();
                game.KeepEnemiesAway();
                // Red barrels may still be found on the map as long as they are inactive.
                Assert.DoesNotContain(Barrels(red: true), barrel => barrel.Owner.IsActive);
                Assert.NotEmpty(Barrels(red: false));

                // A search of the map makes lists; the barrels' own list makes none.
                Boosts.canSpawn(Enemy.DeathBuggy, Boosts.enemyIdToCheck);
                // The count is taken after one unmeasured call, so that one-time costs of a first
                // call stay out of it. It covers this thread only, so work on other threads cannot
                // disturb the result.
                long before = GC.GetAllocatedBytesForCurrentThread();
                Boosts.canSpawn(Enemy.DeathBuggy, Boosts.enemyIdToCheck);
                Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
            }
        );

    [Fact]
    public void The_worm_sleeps_through_a_map_change_and_comes_back_at_the_end() =>
        WithBoost(
            Consumables.MuadDib,
            game =>
            {
                // Leaves for another map and ends on the desert, so the boost has to hold across
                // both loads.
                game.ChangeMap(GameManager.GameScene.Clean);
                game.ChangeMap(GameManager.GameScene.Desert);
                game.StartRun();
                game.Manager.playerStars = 3;
                game.StepSeconds(1);
                Assert.False(Worm.instance!.Owner.IsActive);

                Expire(game);
                game.KeepEnemiesAway();
                Assert.True(
                    new Autopilot(game).DriveUntil(() => Worm.instance.status != Worm.Status.Wait, seconds: 60)
                );
            }
        );

    [Fact]
    public void The_rabbit_brings_the_gift_car_in_the_very_next_run_and_no_longer_after_its_end() =>
        WithBoost(
            Consumables.WhiteRabbit,
            game =>
            {
                // Finds the spawner by the first enemy in its list. Single throws when none or
                // several match, so the scene must hold exactly one.
                EnemyRandomSpawner spawner = SceneSet
                    .Current.FindAll<EnemyRandomSpawner>()
                    .Single(found => found.Enemies[0].EnemyToSpawn == Enemy.GiftCar);
                game.StartRun();
                // The limit comes from the spawner itself: time for two attempts and 3 seconds to
                // spare, so an attempt time of 10 would give 23.
                Assert.True(
                    new Autopilot(game).DriveUntil(
                        () => game.Enemies.Exists(car => car.carId == Enemy.GiftCar),
                        2 * spawner.SpawnAttemptTime + 3
                    )
                );
                Assert.Equal(90, spawner.SpawnPercentage);

                Expire(game);
                // The percentage is read a little over a second after the end, which leaves room
                // for a reset that does not come in the same frame.
                game.StepSeconds(1.1f);
                Assert.Equal(20, spawner.SpawnPercentage);
            }
        );

    [Fact]
    public void One_runs_at_a_time_and_the_shop_works_by_controller() =>
        Launch(
            new FakeDevice().With("PlayerCash", 34),
            game =>
            {
                // Each press acts on the focus that the one before left behind, so the order is
                // part of the test. The purchases take the cash from 34 to 4 and leave the first
                // two tiles usable.
                Press(PadButton.Right, PadButton.Confirm);
                Press(PadButton.Confirm, PadButton.Confirm, PadButton.Down, PadButton.Confirm, PadButton.Confirm);
                Assert.Equal(4, game.Manager.playerCash);
                Assert.Equal(
                    [true, true, false, false, false, false],
                    Boosts.Tiles.Select(tile => tile.button.Interactable)
                );

                // The second tile is started first, then the first is pressed while that boost
                // runs. The press must neither replace the running boost nor use up the one in
                // stock.
                Boosts.Tiles[1].ButtonCalls();
                Boosts.Tiles[0].ButtonCalls();
                Assert.Equal(
                    (Consumables.BlackHawkDown, "BlackHawkDown"),
                    (Boosts.activeType, Preferences.GetString("activeType"))
                );
                // The flags are stored as text, under a title joined directly to its suffix.
                Assert.Equal(
                    ("True", "True"),
                    (Preferences.GetString("GHOST TOWNavailable"), Preferences.GetString("NO-FLY ZONEactive"))
                );

                Expire(game);
                // Only the boost that ran is used up; the refused one is still there to start.
                Assert.Equal([true, false], Boosts.Tiles.Take(2).Select(tile => tile.isAvailable));
                Press(PadButton.Unconfirm);
                Assert.True(InGameScreen.Instance.IsRunning && GameManager.MainCamera.Enabled);

                void Press(params PadButton[] buttons) => Array.ForEach(buttons, game.Press);
            }
        );

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_launch_clears_every_boost_and_the_next_runs_in_full(bool withDamagedFiles)
    {
        var device = new FakeDevice();
        Launch(
            device,
            game =>
            {
                game.RunBoost(Consumables.OilTycoon);
                // Leaves 30 seconds on the boost, and one step lets the game run with that value
                // before the launch ends.
                Boosts.timer = 30;
                game.Step();
            }
        );
        device.Now += TimeSpan.FromHours(3);
        // Cuts the first three elements off both saved files. In the undamaged case the list is
        // empty and the files stay whole.
        foreach (string file in withDamagedFiles ? (string[])["consumableData.dat", "consumableTimerData.dat"] : [])
            device.Saved.Files[file] = device.Saved.Files[file][3..];

        Launch(
            device,
            game =>
            {
                Assert.Equal((Consumables.None, 0), (Boosts.activeType, game.Manager.plusCashForBarrel));
                game.RunBoost(Consumables.OilTycoon);
                game.Click("Boosts");
                game.StepSeconds(1);
                // Two seconds short of ten minutes. The 30 seconds left from the first launch
                // could not give this, so the timer must have started afresh.
                Assert.Equal("00:09:58", Boosts.activeConsumable!.timerText.Text);
            }
        );
    }

    /// <summary>
    /// The boost starts before any run; the script has to start the run itself.
    /// </summary>
    private static void WithBoost(Consumables boost, Action<GameDriver> script) =>
        Launch(game =>
        {
            game.RunBoost(boost);
            script(game);
        });

    /// <summary>
    /// Leaves a sliver of time instead of zero, so that the game's own countdown crosses the end
    /// and does whatever belongs to it within the five frames.
    /// </summary>
    private static void Expire(GameDriver game)
    {
        Boosts.timer = 0.02f;
        game.StepFrames(5);
    }

    /// <summary>
    /// Sorts by tag alone: an explosive tagged "Explosives" counts as red and any other as blue, so
    /// the two lists together hold all that were found.
    /// </summary>
    private static List<Explosive> Barrels(bool red) =>
        SceneSet.Current.FindAll<Explosive>().FindAll(barrel => (barrel.Owner.Tag == "Explosives") == red);
}
