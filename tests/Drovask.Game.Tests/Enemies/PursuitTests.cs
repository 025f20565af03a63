/*
 * Lets enemies drive, fly and shoot on their own and checks where they get to and whom they hurt.
 * Duel builds the scene, with walls if bounds are passed, and the scripts place enemies and step
 * the game. StepOnTreadmill takes an optional condition that ends the wait early, so the
 * assertions after it decide whether the goal was reached or time ran out. Tests that use several
 * enemies in turn recycle each before placing the next.
 */
using static Drovask.Game.EnemyManager;

namespace Drovask.Game.Tests;

public sealed class PursuitTests
{
    [Fact]
    public void A_pursuer_drives_round_a_wall_to_the_car() =>
        Duel(
            game =>
            {
                // The wall at x = 50 lies across the straight line to the car, so the buggy has to
                // plan a way round it.
                EnemyCar buggy = game.PlaceEnemy(Enemy.DeathBuggy, new Vector3(100, 0, 0));
                game.StepOnTreadmill(9, until: () => game.Manager.carDamage > 0 || buggy.Owner.Position.Length() < 10);
                Assert.InRange(buggy.Owner.Position.Length(), 0, 10);
            },
            Bounds.Around(new Vector3(50, 2, 0), new Vector3(4, 4, 50))
        );

    [Fact]
    public void A_pursuer_that_runs_into_a_wall_is_hurt_and_backs_off() =>
        Duel(
            game =>
            {
                EnemyCar truck = game.PlaceEnemy(Enemy.BossFoot, new Vector3(57, 0, 0));
                game.StepOnTreadmill(3, until: () => truck.Owner.Position.X > 58);
                // Damage proves that it hit the wall, and an X above its starting 57 proves that
                // it then reversed.
                Assert.True(truck.CarDamage > 0);
                Assert.True(truck.Owner.Position.X > 58);
            },
            Bounds.Around(new Vector3(50, 2, 0), new Vector3(4, 4, 50))
        );

    [Fact]
    public void Pursuers_gain_on_a_straight() =>
        Duel(game =>
        {
            // Gives the car time to get up to speed, since the pursuers are measured against it.
            game.StepSeconds(2);
            foreach (Enemy type in (Enemy[])[Enemy.DeathBuggy, Enemy.BossFoot, Enemy.Motorbike])
            {
                EnemyCar pursuer = game.PlaceEnemy(type, new Vector3(0, 0, -60));
                game.StepSeconds(3);
                // A pursuer must be at least 3% faster than the car to catch up, but no more than
                // 30%.
                Assert.InRange(pursuer.actualSpeed / game.Car.actualSpeed, 1.03f, 1.3f);
                EnemyManager.Live.RecycleCar(pursuer);
            }
        });

    [Fact]
    public void A_driver_right_on_its_target_goes_on_planning() =>
        Duel(game =>
        {
            EnemyCar buggy = game.PlaceEnemy(Enemy.DeathBuggy, new Vector3(60, 0, 0));
            game.StepFrames(2);
            // Its own body as target makes the distance zero. The beacon then shows that the
            // planner still takes new goals after that.
            buggy.CarAIControl.SetTarget(buggy.Owner);
            game.StepFrames(20);

            var beacon = new SceneObject("Beacon") { Position = new Vector3(100, 0, 100) };
            buggy.CarAIControl.SetTarget(beacon);
            game.StepFrames(2);
            Assert.Equal(beacon.Position, buggy.CarAIControl.m_Agent.Destination);
        });

    [Fact]
    public void A_common_car_goes_its_own_way() =>
        Duel(game =>
        {
            EnemyCar common = game.PlaceEnemy(Enemy.CommonA, new Vector3(70, 0, 0));
            game.StepOnTreadmill(3);
            Assert.True(common.actualSpeed > 5);
            // The car stays near the origin, so a destination more than 10 m from it is not the
            // car.
            Assert.True(common.CarAIControl.m_Agent.Destination.Length() > 10);
        });

    [Fact]
    public void The_helicopter_keeps_up_in_the_air_and_drops_barrels() =>
        Duel(game =>
        {
            EnemyCar helicopter = game.PlaceEnemy(Enemy.Helicopter, new Vector3(40, 0, 80));
            game.StepSeconds(12);

            Vector3 offset = helicopter.Owner.Position - game.Car.Owner.Position;
            // Measured from the car, not the ground: 8 to 12 m above it and within 35 m across.
            Assert.InRange(offset.Y, 8, 12);
            Assert.InRange(offset.Flat.Length(), 0, 35);
            Assert.NotEmpty(SceneSet.Current.FindAll<GearDropPhysics>());
        });

    [Fact]
    public void Every_gun_hurts_the_car_within_its_range_and_not_beyond() =>
        Duel(game =>
        {
            foreach (
                Enemy type in (Enemy[])
                    [Enemy.DeathBuggyAlt, Enemy.FireWall, Enemy.SoundBarrier, Enemy.PeaceBringer, Enemy.Leviathan]
            )
            foreach (float distance in (float[])[60, 13])
            {
                game.Manager.carDamage = 0;
                // Each type gets its own direction, 50 degrees per enum value, so what one gunner
                // leaves behind is not in the next one's way.
                EnemyCar gunner = game.PlaceEnemy(
                    type,
                    Quaternion.Euler(0, 50 * (int)type, 0) * Vector3.Right * distance,
                    parked: true
                );
                game.StepOnTreadmill(7, until: () => game.Manager.carDamage > 0);
                // Comparisons bind tighter than ==, so this reads: the car was hurt exactly when
                // the gunner stood within 20 m. Of the two distances, 13 must hurt and 60 must
                // not.
                Assert.True(game.Manager.carDamage > 0 == distance < 20, $"{type} at {distance} m");
                EnemyManager.Live.RecycleCar(gunner);
            }
        });

    [Fact]
    public void A_three_second_burst_warns_first_and_fires_three_times() =>
        Duel(game =>
        {
            EnemyGearScript gun = game.PlaceEnemy(Enemy.SoundBarrier, Vector3.Right * 15, parked: true)
                ._enemyGear!.Require<EnemyGearScript>();
            (gun.cooldown, gun.damage, gun.fireBullets, gun.fireRadius) = (4, 1, 1, 0);

            // Times add up to 2.9, 3.9, 4.2 and 10.7 seconds, and hits are running totals. The
            // warning comes on before 3.9, the first hit follows the cooldown of 4, and the count
            // ends at 3.
            foreach (
                (float seconds, bool warns, int hits) in new[]
                {
                    (2.9f, false, 0),
                    (1f, true, 0),
                    (0.3f, true, 1),
                    (6.5f, true, 3),
                }
            )
            {
                game.StepOnTreadmill(seconds);
                Assert.Equal((warns, hits), (gun.secondParticle!.IsActive, (int)game.Manager.carDamage));
            }
        });

    [Fact]
    public void A_mine_spares_its_layer_and_goes_off_under_the_next_vehicle() =>
        Duel(game =>
        {
            var lay = new Vector3(40, 0, 0);
            EnemyCar layer = game.PlaceEnemy(Enemy.FireWall, lay, parked: true);
            game.StepOnTreadmill(3);
            EnemyGearDrop mine = Assert.Single(SceneSet.Current.FindAll<EnemyGearDrop>());
            Assert.Equal(0, layer.CarDamage);
            // Takes the layer away so that it cannot drop a second mine or set off this one.
            EnemyManager.Live.RecycleCar(layer);

            // Starts 14 m beyond the mine on the line to the car, so its pursuit leads over it.
            EnemyCar victim = game.PlaceEnemy(Enemy.BossFoot, lay + Vector3.Right * 14);
            game.StepOnTreadmill(2, until: () => !mine.IsAlive());
            Assert.Equal(mine.damage, victim.CarDamage);
        });
}
