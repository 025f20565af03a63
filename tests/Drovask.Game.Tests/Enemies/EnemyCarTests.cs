/*
 * Covers the life of a single enemy: damage, death, score, status effects and its return from the
 * pool. Duel supplies a game with the player's car, and PlaceEnemy puts enemies where a script
 * wants them. The scripts then hurt them directly or step the game until something happens.
 * Several tests recycle an enemy and place its type again, to prove that the same object comes
 * back without traces of its last life.
 */
using static Drovask.Game.EnemyManager;

namespace Drovask.Game.Tests;

public sealed class EnemyCarTests
{
    private static readonly Vector3 Aside = new(50, 0, 0);

    [Fact]
    public void Every_type_dies_once_for_its_score_and_comes_back_whole() =>
        Duel(game =>
        {
            // Indexed by the numeric value of the type, so a new type needs its score at the
            // matching position.
            int[] scores = [55, 105, 90, 105, 110, 160, 55, 320, 0, 5, 0, 10, 10, 15];
            List<Enemy> destroyed = [];
            EnemyCar.CarDestroyed += destroyed.Add;
            // The last value of the enum is left out, which leaves 14 types, one for each score.
            Enemy[] types = Enum.GetValues<Enemy>()[..^1];
            // Steps of 25 degrees on a circle of 75 m keep neighbours about 32 m apart, and the 14
            // types end at 325 degrees without overlapping.
            EnemyCar[] enemies =
            [
                .. types.Select(type => game.PlaceEnemy(type, Quaternion.Euler(0, 25 * (int)type, 0) * Aside * 1.5f)),
            ];
            game.Step();

            foreach (EnemyCar enemy in enemies)
            {
                int before = game.Manager.playerScore;
                // Damage equal to the resistance is already enough to kill. The extra point after
                // it hits a wreck and must not score again.
                enemy.AddDamage(enemy.CarResistance, false);
                enemy.AddDamage(1, false);
                Assert.Equal(scores[(int)enemy.carId], game.Manager.playerScore - before);
            }
            game.StepOnTreadmill(12);

            Assert.Equal(types, destroyed);
            // After 12 seconds the other wrecks are gone, and these three types still lie there.
            Assert.Equal([Enemy.Gargantua, Enemy.GiftCar, Enemy.Motorbike], game.Enemies.Select(wreck => wreck.carId));

            EnemyManager.Live.ResetEnemies();
            foreach (EnemyCar used in enemies)
            {
                // Places enemies of the type until the pool hands out this very object, so the
                // loop ends only once the wreck has been given back.
                while (game.PlaceEnemy(used.carId, Aside) != used) { }
                Assert.True(
                    used is { IsDead: false, CarDamage: 0, Collider.IsRunning: true, Renderer.IsRunning: true }
                );
                Assert.NotSame(game.Manager.explodedMaterial, used.Renderer.Material);
            }
        });

    [Fact]
    public void Smoke_turns_from_white_to_black_and_an_invulnerable_enemy_takes_nothing() =>
        Duel(game =>
        {
            EnemyCar enemy = game.PlaceEnemy(Enemy.SoundBarrier, Aside);
            game.Step();
            // Exactly half the resistance gives no smoke yet, 0.51 gives white, and by 0.76 black
            // has taken its place.
            foreach (
                (float share, bool white, bool black) in new[]
                {
                    (0.5f, false, false),
                    (0.51f, true, false),
                    (0.76f, false, true),
                }
            )
            {
                enemy.SetDamage(share * enemy.CarResistance, false);
                Assert.Equal(
                    (white, black),
                    (enemy.whiteSmokeParticle!.EmissionEnabled, enemy.blackSmokeParticle!.EmissionEnabled)
                );
            }

            enemy.Invulnerabile = true;
            enemy.AddDamage(999, false);
            Assert.False(enemy.IsDead);
        });

    [Fact]
    public void Ramming_the_gargantua_bursts_it_over_the_car_and_its_neighbours() =>
        Duel(game =>
        {
            EnemyCar giant = game.PlaceEnemy(Enemy.Gargantua, new Vector3(0, 0, 30), parked: true);
            EnemyCar neighbour = game.PlaceEnemy(Enemy.PeaceBringer, new Vector3(0, 0, 41), parked: true);
            // With its gear off the neighbour cannot hurt the car, so the damage read at the end
            // comes from the giant.
            neighbour._enemyGear!.SetActive(false);

            game.StepUntil(() => giant.IsDead, seconds: 3);

            Assert.Equal(20, neighbour.CarDamage);
            // The neighbour was parked 11 m behind the giant, so a speed along +Z means the burst
            // threw it away from the blast.
            Assert.True(neighbour.Rigidbody.Velocity.Z > 10);
            Assert.InRange(game.Manager.carDamage, 20, 45);
        });

    [Fact]
    public void After_the_run_a_gargantua_bursts_at_a_touch_for_nothing_and_lies_loose() =>
        Duel(game =>
        {
            EnemyCar giant = game.PlaceEnemy(Enemy.Gargantua, new Vector3(0, 0, 30), parked: true);
            game.Step();
            // Damage this high ends the run. The score is read only afterwards, so that the burst
            // can be shown to add nothing.
            game.Manager.carDamage = 99999;
            Assert.Equal(GameManager.GameStatus.Finish, GameManager.gameStatus);
            int score = game.Manager.playerScore;

            // Set down 9 m ahead of the car and thrown back at it, the giant makes contact even
            // though the run is over.
            giant.Rigidbody.Position = game.Car.Owner.Position + Vector3.Forward * 9 + Vector3.Up;
            giant.Rigidbody.Velocity = Vector3.Back * 10;
            game.StepUntil(() => giant.IsDead, seconds: 4);

            Assert.Equal(score, game.Manager.playerScore);
            Assert.Equal(BodyLocks.None, giant.Rigidbody.Locks);
        });

    [Fact]
    public void The_pedestrian_runs_at_the_car_and_is_run_over() =>
        Duel(game =>
        {
            EnemyCar man = game.PlaceEnemy(Enemy.Man, new Vector3(0, 0, 60));
            game.StepUntil(() => man.IsDead, seconds: 4);

            // He started at 60, so dying below 55 shows that he ran towards the car.
            Assert.True(man.Owner.Position.Z < 55);
            Assert.Equal(0, game.Manager.carDamage);
        });

    [Fact]
    public void An_enemy_on_its_roof_or_in_a_deadly_pool_dies() =>
        Duel(game =>
        {
            EnemyCar flipped = game.PlaceEnemy(Enemy.PeaceBringer, Aside);
            EnemyCar sunk = game.PlaceEnemy(Enemy.Leviathan, -Aside);
            game.Step();
            // Lifted by 3 m so that the upside-down body does not start inside the ground.
            flipped.Owner.SetPose(flipped.Owner.Position + Vector3.Up * 3, Quaternion.Euler(0, 0, 180));
            // The locks keep it from rolling back onto its wheels, and the flag after them stops
            // the enemy from changing them.
            flipped.Rigidbody.Locks = BodyLocks.RotationX | BodyLocks.RotationZ;
            flipped.DisableConstraintChanges = true;
            sunk.EnterInAcidPool(new SceneObject("Pit") { Tag = "Deadly" }.Add(new AcidPool()));

            game.StepOnTreadmill(1.2f);
            // The pool has killed by 1.2 seconds, while lying on the roof kills only later, by
            // 1.8.
            Assert.Equal((false, true), (flipped.IsDead, sunk.IsDead));
            game.StepOnTreadmill(0.6f);
            Assert.True(flipped.IsDead);
        });

    [Fact]
    public void Status_effects_wear_off_even_when_they_overlap_or_the_enemy_is_recycled() =>
        Duel(game =>
        {
            EnemyCar enemy = game.PlaceEnemy(Enemy.BossFoot, Aside * 2);
            game.Step();
            float drag = enemy.Rigidbody.AngularDrag;
            enemy.StunFor(2, 0.5f);
            enemy.StopFor(0.5f);
            enemy.ChangeDir(2, slip: true);
            game.StepOnTreadmill(0.4f);
            // The second slip starts while the drag is still 0. Were that 0 remembered as the
            // normal drag, it would stay after both had ended.
            enemy.ChangeDir(2, slip: true);
            Assert.True(
                enemy
                    is {
                        CarController.MaxSpeedMultiplier: 0.5f,
                        CarAIControl.confused: true,
                        Rigidbody.AngularDrag: 0,
                        actualSpeed: < 1
                    }
            );

            // Now 2.5 seconds after the start, and 2.1 after the second slip of two seconds, so
            // everything must have worn off.
            game.StepOnTreadmill(2.1f);
            Assert.True(
                enemy
                    is {
                        CarController.MaxSpeedMultiplier: 1,
                        CarAIControl.confused: false,
                        Rigidbody.Locks: BodyLocks.None
                    }
            );
            Assert.Equal(drag, enemy.Rigidbody.AngularDrag);

            enemy.ChangeDir(2, slip: true);
            // Recycled in the middle of a slip: the next life must start with normal drag and a
            // clear head, 0.1 seconds in.
            EnemyManager.Live.RecycleCar(enemy);
            Assert.Same(enemy, game.PlaceEnemy(Enemy.BossFoot, Aside));
            game.StepOnTreadmill(0.1f);
            Assert.Equal((drag, false), (enemy.Rigidbody.AngularDrag, enemy.CarAIControl.confused));
        });

    [Fact]
    public void An_enemy_out_of_the_pool_shows_nothing_of_its_last_life() =>
        Duel(game =>
        {
            EnemyCar enemy = game.PlaceEnemy(Enemy.FireWall, Vector3.Right * 9, parked: true);
            EnemyGearScript flamethrower = enemy._enemyGear!.Require<EnemyGearScript>();
            game.StepOnTreadmill(10, until: () => flamethrower.particle!.IsActive);
            enemy.Explode();
            EnemyManager.Live.RecycleCar(enemy);

            // Ten times further away than before, so the flamethrower has no target and a flame
            // seen now could only be left over.
            Assert.Same(enemy, game.PlaceEnemy(Enemy.FireWall, Vector3.Right * 90, parked: true));
            game.Step();
            Assert.False(flamethrower.particle!.IsActive || flamethrower.secondParticle!.IsActive);
            Assert.False(enemy.Owner.Find(ParticleManager.Live.pCarExplosion.Name + Template.CloneSuffix)!.IsActive);
        });

    [Fact]
    public void Grip_returns_only_when_the_last_sheet_of_ice_is_left() =>
        Duel(game =>
        {
            EnemyCar enemy = game.PlaceEnemy(Enemy.DeathBuggy, Aside);
            // Entered twice, the one pool does for two overlapping sheets, because grip depends on
            // exits matching entries.
            var ice = new IcePool();
            enemy.EnterIcePool(ice);
            enemy.EnterIcePool(ice);
            enemy.ExitIcePool(ice);
            Assert.True(enemy.CarController.IsOnIce);
            enemy.ExitIcePool(ice);
            Assert.False(enemy.CarController.IsOnIce);
        });
}
