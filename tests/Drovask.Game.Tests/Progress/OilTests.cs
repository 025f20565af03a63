/*
 * Covers oil cans on the road, cans spilled by the gift car, the drops shown for a prize and the
 * stored gift date. Cans are counted in the scene, after enough time for them to appear, and again
 * after crash and replay, which must restore placed cans and remove spilled ones.
 */
namespace Drovask.Game.Tests;

public sealed class OilTests
{
    [Fact]
    public void The_magnet_fetches_a_can_beside_the_way_and_the_next_run_finds_it_in_its_place() =>
        Launch(game =>
        {
            game.StartRunOnPlain();
            game.KeepEnemiesAway();
            // Six units to the side is within the magnet's reach, while the can at 14 on the other
            // side must stay.
            Vector3 place = new(6, 0, 80);
            SceneObject near = OilPickups.Placed.Instantiate(place, Quaternion.Identity);
            SceneObject far = OilPickups.Placed.Instantiate(place with { X = -14 }, Quaternion.Identity);
            game.StepSeconds(6);
            Assert.Equal((false, true), (near.ActiveSelf, far.ActiveSelf));

            game.CrashOut();
            game.Replay();
            // The same object is back at its first position, although the magnet had moved it.
            Assert.Equal((true, place), (near.ActiveSelf, near.Position));
        });

    [Fact]
    public void The_gift_car_spills_by_damage_and_at_its_death_and_nothing_is_left_for_the_next_run() =>
        Launch(
            gear: 0,
            game =>
            {
                game.StartRunOnPlain();
                game.KeepEnemiesAway();
                EnemyCar car = game.PlaceEnemy(EnemyManager.Enemy.GiftCar, Vector3.Right * 50, parked: true);
                car.AddDamage(5, frieldyFire: false);
                game.StepOnTreadmill(1);
                Assert.Equal(3, Cans().Count);

                // One point short of the limit, so the next hit is fatal. The hit of 50 then
                // strikes a dead car and must not spill again: three cans from before and six more
                // make nine.
                car.CarDamage = car.CarMaxDamage - 1;
                car.AddDamage(1, frieldyFire: false);
                car.AddDamage(50, frieldyFire: false);
                game.StepOnTreadmill(5);
                Assert.Equal(3 + 1 + 5, Cans().Count);
                Assert.All(Cans(), can => Assert.InRange(can.Owner.Position.Y, -0.2f, 0.5f));

                EnemyManager.Live.RecycleCar(car);
                game.CrashOut();
                game.Replay();
                Assert.Empty(Cans());
            }
        );

    [Fact]
    public void A_prize_sends_five_to_nine_drops_to_the_counter_and_takes_them_back() =>
        Launch(game =>
        {
            game.StartRunOnPlain();
            HashSet<SceneObject> seen = [];
            MissionManagerV2.OilAnimation();
            // Drops come and go at different times, so the children are gathered at each frame.
            // The set counts a drop once however long it stays.
            for (int frame = 0; frame < 130; frame++)
            {
                game.Step();
                seen.UnionWith(InGameScreen.Instance.inGameLayer.Owner.Children);
            }
            Assert.InRange(seen.Count, 5, 9);
            Assert.Empty(InGameScreen.Instance.inGameLayer.Owner.Children);
        });

    [Theory]
    [InlineData("yesterday")]
    [InlineData("4611686018427387903")]
    public void An_unreadable_gift_date_restarts_the_clock(string stored) =>
        Launch(
            new FakeDevice().With("sysString", stored).With("CoinsQueue", 40),
            game =>
            {
                // The clock restarts at launch, so ten minutes later the age is ten. The cast
                // drops odd seconds, and the queued 40 coins are gone.
                game.Device.Now += TimeSpan.FromMinutes(10);
                Assert.Equal(
                    (10, 0),
                    ((int)GiftManager.Live.GetTimeDifference().TotalMinutes, GiftManager.Live.coinsQueue)
                );
            }
        );

    private static List<Cash> Cans() => SceneSet.Current.FindAll<Cash>();
}
