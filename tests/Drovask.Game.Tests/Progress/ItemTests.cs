/*
 * Follows cars and gears from locked through unlocked to owned, and checks that this survives a
 * relaunch. Tests that need a second launch pass the same device to both, since that is where the
 * lists and counters are stored. The helpers read the live managers, so one expression serves
 * whichever launch is running. A toast must appear when an item is unlocked and must not come back
 * at the next launch.
 */
using static Drovask.Game.ItemManager;

namespace Drovask.Game.Tests;

public sealed class ItemTests
{
    private static ItemManager Items => ItemManager.Live;
    private static UnlockableManager Stats => UnlockableManager.Live;
    private static string Toast => ModalManager.Live.messageTxt.Text;

    [Fact]
    public void A_first_launch_owns_one_car_and_two_gears_with_the_mysterious_ones_locked() =>
        Launch(game =>
        {
            Assert.Equal([0], Items.carIndexOrdered.Where(Items.IsCarAvailable));
            // The list is in its own order, so the ids are sorted before they are compared.
            Assert.Equal([0, 5], Items.gearIndexOrdered.Where(Items.IsGearAvailable).Order());
            Assert.Equal([18, 19, 22, 23, 32, 33, 59], Items.carIndexOrdered.Where(Items.IsCarLocked));
            // The entries are positions in the ordered list and not car ids, so each goes through
            // carIndexOrdered before its rarity is looked up.
            Assert.Equal(
                [Rarity.Common, Rarity.Uncommon, Rarity.Rare],
                Items.carSpacesId.Select(end => Items.carRarity[Items.carIndexOrdered[end]])
            );
            Assert.Equal(
                [("OwnedCars", 1), ("OwnedGears", 1)],
                game.Device.Events.Where(sent => sent.Name == "Data")
                    .Select(sent => sent.Values.Single())
                    .Select(value => (value.Key, (int)value.Value))
            );
        });

    [Fact]
    public void Stored_lists_survive_rubbish_and_grow_by_each_id_once() =>
        Launch(
            new FakeDevice().With("CarsOwned", "0,x,,18,900,-4").With("GearsOwned", ""),
            _ =>
            {
                // Only 0 and 18 remain: "x" and the blank are no numbers, and 900 and -4 are no
                // cars.
                Assert.Equal([0, 18], Items.carIndexOrdered.Where(Items.IsCarAvailable));
                Items.AddGear(7);
                Items.AddGear(7);
                // Car 18 is already owned, so unlocking it must store nothing.
                Items.UnlockCar(18);
                Assert.Equal(
                    ("7", false),
                    (Preferences.GetString("GearsOwned"), Preferences.HasString("CarsUnlocked"))
                );
            }
        );

    [Theory]
    [InlineData("NitroSelection", 20, true, 19, "BLACK MOBILE 2")]
    [InlineData("WastedTimes", 20, true, 22, "PULSE")]
    [InlineData("WastedTimes", 40, true, 23, "PULSE 2")]
    [InlineData("HitByFlamethrower", 30, false, 16, "LASER")]
    [InlineData("DestroyWithSniperRifle", 50, false, 20, "50. CAL. RIFLE")]
    [InlineData("OilCollected", 1000, true, 32, "BAD RV")]
    [InlineData("SmokeSelection", 20, true, 33, "BAD RV VERSION 2")]
    [InlineData("BustedTimes", 50, false, 21, "NUCLEAR")]
    public void The_deed_that_reaches_a_threshold_unlocks_its_item_for_good(
        string key,
        int threshold,
        bool isCar,
        int id,
        string name
    )
    {
        // The gear that the deed needs to be worn at the start; the other deeds work with gear 0.
        int gear = key switch
        {
            "NitroSelection" => 11,
            "SmokeSelection" => 8,
            "DestroyWithSniperRifle" => 9,
            _ => 0,
        };
        // Starts one short of the threshold, so a single deed decides: 999 cans are stored and the
        // next makes 1000.
        FakeDevice device = new FakeDevice().With(key, threshold - 1).With("ActiveGear", gear);
        Launch(
            device,
            game =>
            {
                Assert.Equal(ItemAvailability.Locked, State());
                game.StartRunOnPlain();
                game.KeepEnemiesAway();
                DoTheDeed(game, key);
                // Some deeds take effect only after a while, so the run goes on for up to 12
                // seconds and stops once the lock is open.
                game.StepOnTreadmill(12, until: () => State() != ItemAvailability.Locked);
                Assert.Equal($"{name} UNLOCKED!", Toast);
            }
        );
        // The item is now unlocked but not yet owned, and the relaunch must not announce it again.
        Launch(device, _ => Assert.Equal((ItemAvailability.NotAvailable, ""), (State(), Toast)));

        // Reads the array at each call, so it answers for the launch that is running at the time.
        ItemAvailability State() => (isCar ? Items.carAvailability : Items.gearAvailability)[id];
    }

    [Fact]
    public void The_seven_kinds_must_fall_within_one_run() =>
        Launch(game =>
        {
            game.StartRunOnPlain();
            // Leaves out kind 6; kinds 7 and 9 must not stand in for it.
            Destroy(0, 1, 2, 3, 4, 5, 7, 9);
            game.CrashOut();
            game.Replay();
            game.StartRun();
            // Kind 6 comes now, but 5 is still missing from this run. If kinds were carried over
            // from the first run, the car would already be unlocked here.
            Destroy(6, 0, 1, 2, 3, 4);
            Assert.True(Items.IsCarLocked(18));

            Destroy(5);
            Assert.Equal((false, "BLACK MOBILE UNLOCKED!"), (Items.IsCarLocked(18), Toast));

            // Places the enemies well to the side of the car and destroys them by direct damage,
            // so no driving is needed.
            void Destroy(params int[] kinds) =>
                Array.ForEach(
                    kinds,
                    kind => game.PlaceEnemy((EnemyManager.Enemy)kind, Vector3.Right * 90).AddDamage(1000, false)
                );
        });

    [Theory]
    [InlineData(15, 11, 26)]
    [InlineData(5, 12, 27)]
    [InlineData(6, 4, 28)]
    [InlineData(7, 19, 29)]
    [InlineData(9, 18, 30)]
    [InlineData(17, 13, 31)]
    [InlineData(16, 10, 32)]
    public void Owning_a_pair_grants_its_double_in_every_launch_with_one_toast(int first, int second, int both)
    {
        var device = new FakeDevice();
        Launch(
            device,
            game =>
            {
                Items.AddGear(first);
                Stats.CheckForDoublesUnlock();
                // One half of the pair is not enough, even when the check is asked for.
                Assert.True(Items.IsGearLocked(both));

                Items.AddGear(second);
                // No check is called by hand this time; opening the garage has to bring the unlock
                // about.
                game.Click("Garage");
                Assert.Equal($"{Items.gearName[both]} UNLOCKED!".ToUpperInvariant(), Toast);
            }
        );
        Launch(
            device,
            game =>
            {
                game.StepSeconds(0.2f);
                Assert.Equal((true, ""), (Items.IsGearAvailable(both), Toast));
                // The double is never written to the stored list. It follows from owning the pair,
                // which is how the second launch has it again.
                Assert.DoesNotContain(both, ItemLists.GearsOwned.Read());
            }
        );
    }

    [Fact]
    public void Both_cheats_store_every_item_and_the_reset_takes_them_back()
    {
        var device = new FakeDevice();
        // The script is empty because the cheats do their work during the launch itself.
        Launch(
            With(
                new CheatSettings
                {
                    UnlockVehicles = true,
                    UnlockGears = true,
                    MaxOil = true,
                }
            ),
            _ => { }
        );
        // Launches without cheats, so the full counts can come only from what was stored.
        Launch(
            device,
            game => Assert.Equal((60, 35, 100000), (Items.carCounter, Items.gearCounter, game.Manager.playerCash))
        );
        // One car and two gears are what a first launch owns.
        Launch(
            With(new CheatSettings { ResetItemsPlayerPrefs = true }),
            _ => Assert.Equal((1, 2), (Items.carCounter, Items.gearCounter))
        );

        Setup With(CheatSettings cheats) =>
            new()
            {
                Device = device,
                Settings = new GameSettings { Cheats = cheats },
            };
    }

    /// <summary>
    /// Performs the one deed that is still missing. The nitro and smoke keys have no case, because
    /// for them driving with the gear worn is the deed.
    /// </summary>
    private static void DoTheDeed(GameDriver game, string key)
    {
        // csharpier-ignore
        switch (key)
        {
            case "WastedTimes": game.Manager.carDamage = game.Manager.carMaxDamage; break;
            case "BustedTimes": game.PinCarBeside(EnemyManager.Enemy.DeathBuggy); break;
            case "OilCollected": game.PickUpOil(); break;
            case "HitByFlamethrower": game.PlaceEnemy(EnemyManager.Enemy.FireWall, Vector3.Right * 9, parked: true); break;
            case "DestroyWithSniperRifle": game.PlaceEnemy(EnemyManager.Enemy.CommonA, Vector3.Right * 20, parked: true); break;
        }
    }
}
