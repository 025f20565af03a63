/*
 * Tests where, when and in what company enemies appear. Launch starts a game and the scripts set
 * up a plain, a map or an ambush, then either call TrySpawn directly or queue a request and step
 * until it is met. ResetEnemies empties the field between rounds, and the scripts set CanSpawn
 * again before they go on. Places are chosen at random, so several tests repeat a draw many times
 * and check each result or the extremes.
 */
using static Drovask.Game.EnemyManager;
using static Drovask.Game.GameManager;

namespace Drovask.Game.Tests;

public sealed class SpawningTests
{
    private static EnemyManager Service => EnemyManager.Live;

    [Theory]
    [InlineData(GameScene.Desert, new[] { 0, 3, 4 })]
    [InlineData(GameScene.Winter, new[] { 0, 3, 4 })]
    [InlineData(GameScene.Arena, new[] { 0, 1, 2 })]
    [InlineData(GameScene.Diekar, new[] { 1, 2 })]
    public void Drivers_aim_at_the_points_of_the_car_that_the_map_gives(GameScene map, int[] sockets) =>
        Launch(
            map,
            game =>
            {
                SortedSet<int> aimedAt = [];
                // With an even draw, a hundred tries leave next to no chance of missing a socket.
                // A point that is not a socket of the car would enter as -1 and fail the
                // comparison.
                for (int draw = 0; draw < 100; draw++)
                    aimedAt.Add(Array.IndexOf(game.Car.sockets, Service.GetRandomSocket()));
                Assert.Equal(sockets, aimedAt);
            }
        );

    [Theory]
    [InlineData(16f / 9)]
    [InlineData(21f / 9)]
    public void Enemies_appear_ahead_of_the_car_out_of_sight_and_apart(float aspect) =>
        Launch(
            new Setup { ScreenSize = new Vector2(720 * aspect, 720) },
            game =>
            {
                game.StartRunOnPlain();
                game.StepSeconds(2);
                for (int round = 0; round < 20; round++)
                {
                    Service.ResetEnemies();
                    CanSpawn = true;
                    for (int tries = 0; game.Enemies.Count < 3; tries++)
                        Assert.True(Service.TrySpawn(Enemy.BossFoot) || tries < 500);

                    foreach (SceneObject enemy in game.Enemies.Select(enemy => enemy.Owner))
                    {
                        Assert.False(MainCamera.Sees(Bounds.Around(enemy.Position, new Vector3(8))));
                        Assert.True(enemy.Position.Z > game.Car.Owner.Position.Z);
                        // The enemy finds itself at distance 0, so a single match means that no
                        // other stands within 19.9 m.
                        Assert.Single(
                            game.Enemies,
                            other => Vector3.Distance(other.Owner.Position, enemy.Position) < 19.9f
                        );
                    }
                }
            }
        );

    [Fact]
    public void A_giant_waits_for_room_and_a_wreck_left_behind_comes_back_alive() =>
        Launch(game =>
        {
            // The walls stand at x = -17, 8 and 33, and the lanes between them are too narrow for
            // the giant.
            game.StartRunOnPlain(
                walls:
                [
                    .. new[] { -25, 0, 25 }.Select(x =>
                        Bounds.Around(new Vector3(x + 8, 2, 100), new Vector3(2, 4, 60))
                    ),
                ]
            );
            Service.SpawnEnemy(Enemy.Gargantua);
            game.StepOnTreadmill(3);
            Assert.Null(Giant());

            // Open ground lies here. The giant is not asked for again, so its appearance shows
            // that the first request was kept.
            game.PlaceCar(new Vector3(300, 0.1f, 0));
            game.StepOnTreadmill(5, until: () => Giant() is not null);
            game.Step();
            Giant()!.AddDamage(999, false);

            // The wreck is now 600 m behind. A living giant within 40 m of the car shows that it
            // came back here.
            game.PlaceCar(new Vector3(-300, 0.1f, 0));
            game.StepOnTreadmill(5, until: () => Giant() is { IsDead: false });
            Assert.InRange(Giant()!.Owner.Position.X, -340, -260);

            EnemyCar? Giant() => game.Enemies.Find(enemy => enemy.carId == Enemy.Gargantua);
        });

    [Fact]
    public void An_ambush_springs_once_in_a_run() =>
        Launch(game =>
        {
            game.StartRunOnPlain();
            var ambush = new SceneObject("Ambush")
            {
                Layer = Layers.EnvironmentalEffects,
                Position = new Vector3(0, 0, 12),
            };
            ambush.Add(new SphereCollider { IsTrigger = true, Radius = 4 });
            ambush.Add(
                new EnemyTriggerSpawner
                {
                    Enemies = [new(Enemy.Leviathan, ambush.AddChild("Mark", Vector3.Right * 100))],
                }
            );

            // The second pass must still count one: the same enemy is there and the trigger has
            // not sprung again.
            Assert.Equal([1, 1], [Pass(), Pass()]);
            Service.ResetEnemies();
            Assert.Empty(game.Enemies);
            CanSpawn = true;
            // The reset arms the ambush once more, as a new run would need.
            Assert.Equal(1, Pass());

            int Pass()
            {
                // Back to the origin each time, so that the car drives into the trigger, which
                // reaches from z = 8 to 16.
                game.PlaceCar(Vector3.Up * 0.1f);
                game.StepSeconds(1.5f);
                return game.Enemies.Count(enemy => enemy.carId == Enemy.Leviathan);
            }
        });

    [Fact]
    public void The_night_keeps_its_pack_of_motorbikes_and_sends_commons_in_company() =>
        Launch(game =>
        {
            game.StartRunOnPlain(GameScene.Diekar);
            game.Disarm();
            game.Manager.playerScore = 25;
            Service.SpawnEnemy(Enemy.FireWall);
            game.StepSeconds(2);
            int pack = MotorbikeSpawner.Live.motorbikes;
            // Up to a third of the pack may be missing, in whole numbers: a pack of 10 may count 7
            // to 10.
            Assert.InRange(game.Enemies.Count, pack - pack / 3, pack);
            Assert.All(game.Enemies, enemy => Assert.Equal(Enemy.Motorbike, enemy.carId));

            game.Manager.playerStars = 9;
            int mostAtOnce = 0;
            // Company is a matter of chance, so the largest group out of 300 tries is what counts.
            for (int tries = 0; tries < 300; tries++)
            {
                Service.ResetEnemies();
                CanSpawn = true;
                Service.TrySpawn(Enemy.CommonA);
                mostAtOnce = Math.Max(mostAtOnce, game.Enemies.Count);
            }
            Assert.InRange(mostAtOnce, 2, 3);

            // A stray comes back alone.
            Service.ResetEnemies();
            CanSpawn = true;
            (MotorbikeSpawner.Live.motorbikes, MotorbikeSpawner.Live.maxInGame) = (0, 0);
            // With the pack at zero and the random spawners off, nothing else can join the stray
            // and blur the count.
            SceneSet.Current.FindAll<EnemyRandomSpawner>().ForEach(spawner => spawner.Enabled = false);
            game.PlaceEnemy(Enemy.CommonA, Vector3.Left * 80);
            for (int returns = 0; returns < 10; returns++)
            {
                // Assert.Single also checks the round before: had the stray come back with
                // company, it would fail here.
                Service.RequestTeleport(Assert.Single(game.Enemies));
                game.StepOnTreadmill(3, until: () => game.Enemies.Count > 0);
            }
        });

    [Fact]
    public void The_drums_follow_the_closest_live_enemy() =>
        Duel(game =>
        {
            TribalDrumsManager drums = TribalDrumsManager.Live;
            EnemyCar enemy = game.PlaceEnemy(Enemy.DeathBuggy, Vector3.Right * 8, parked: true);
            game.StepOnTreadmill(0.4f);
            Assert.True(drums.drums.IsPlaying);
            Assert.Equal(drums.maxValue, drums.drums.Volume, 0.01f);

            // The wreck still lies 8 m away, so the drop to the minimum shows that the dead are
            // not counted.
            enemy.AddDamage(999, false);
            game.StepOnTreadmill(0.4f);
            Assert.Equal(drums.minValue, drums.drums.Volume, 0.01f);
        });
}
