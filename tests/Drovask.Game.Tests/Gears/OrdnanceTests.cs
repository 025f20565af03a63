/*
 * Plays out dropped, fired and planted ordnance in a launched game and checks what it hits, what
 * it leaves alone and what is pooled afterwards. Except for the pure fan arithmetic, a test passes
 * a script to Launch, which hands it a running game to step. Several scripts wrap that game in a
 * FiringRange, place targets, then step until a condition holds or a time limit ends the wait.
 * Barrels go through the static DropItem pool, so what a script takes from it is gone for the next
 * query.
 */
namespace Drovask.Game.Tests;

public class OrdnanceTests
{
    /// <summary>
    /// Given to Launch by the tests that compare damage on the car or on enemies, so that the
    /// ordnance they place is what they measure.
    /// </summary>
    private const int NoGear = 0;

    [Fact]
    public void The_dropper_never_hands_out_what_was_destroyed_with_its_map() =>
        Launch(game =>
        {
            SceneObject lost = Ordnance.HelicopterBarrel.Instantiate();
            // The barrel is parked while its map is still loaded, so the map change destroys an
            // object that the pool has been given.
            DropItem.ReturnItem(DropItem.Item.HelicopterBarrel, lost);
            game.ChangeMap(GameManager.GameScene.Clean);
            SceneObject kept = Ordnance.HelicopterBarrel.Instantiate();
            DropItem.ReturnItem(DropItem.Item.HelicopterBarrel, kept);

            // Precondition of the rest: if the first barrel survived the change, the queries below
            // would prove nothing about dead entries.
            Assert.False(lost.IsAlive());
            // The first query must pass over the destroyed barrel and give the living one; the
            // second must then fail, which shows that the dead one is not left in the pool either.
            Assert.True(DropItem.TryGetItem(DropItem.Item.HelicopterBarrel, out SceneObject? found));
            Assert.Same(kept, found);
            Assert.False(DropItem.TryGetItem(DropItem.Item.HelicopterBarrel, out _));
        });

    [Fact]
    public void A_helicopter_barrel_is_announced_only_when_it_hits_a_car_and_is_parked_once() =>
        Launch(
            NoGear,
            game =>
            {
                var range = new FiringRange(game);
                int announced = 0;
                // Subscribed before the barrels exist, so that no detonation can be missed.
                GearDropPhysics.ExplosiveDetonated += () => announced++;
                SceneObject Drop(Vector3 offset) =>
                    Ordnance.HelicopterBarrel.Instantiate(game.Car.Owner.Position + offset, Quaternion.Identity);
                (SceneObject inTheWay, SceneObject aside) = (Drop(new(0, 0.6f, 12)), Drop(new(20, 0.6f, 0)));

                range.Until(() => !inTheWay.IsActive, seconds: 2);
                Assert.True(game.Manager.carDamage >= GameParams.barrelDamage);
                range.Until(() => !aside.IsActive);
                // Leaves a moment after the second barrel has gone, so that a late second
                // announcement or return would still be counted.
                range.Wait(0.1f);

                Assert.Equal(1, announced);
                // Taking from the pool empties it, so two barrels give true, true, false. A barrel
                // parked twice would turn the third answer to true.
                Assert.Equal(
                    [true, true, false],
                    Enumerable.Range(0, 3).Select(i => DropItem.TryGetItem(DropItem.Item.HelicopterBarrel, out _))
                );
            }
        );

    [Fact]
    public void A_restart_takes_the_helicopter_barrels_off_the_map_before_they_land() =>
        Launch(game =>
        {
            game.StartRunAlone();
            game.PlaceEnemy(EnemyManager.Enemy.Helicopter, new Vector3(0, 0, 40));
            static List<GearDropPhysics> Dropped() => SceneSet.Current.FindAll<GearDropPhysics>();
            // The restart must come while a barrel exists, or there would be nothing for it to
            // remove.
            game.StepUntil(() => Dropped().Count > 0, seconds: 3);

            game.Press(Key.Escape);
            game.Click("Restart");
            game.AwaitMenu();
            bool blew = false;
            // Checked at each step and accumulated with "or", because an explosion sound could
            // start and end between two checks made further apart.
            game.Stepped += () =>
                blew |= SceneSet
                    .Current.FindAll<AudioSource>()
                    .Exists(source => source.IsPlaying && SfxManager.Live.explosions.Contains(source.Clip));
            game.StepSeconds(8);
            Assert.Equal((0, false), (Dropped().Count, blew));
        });

    [Fact]
    public void An_enemy_rocket_waits_out_a_pause_passes_its_own_side_and_hurts_the_car() =>
        Launch(
            NoGear,
            game =>
            {
                var range = new FiringRange(game);
                // Stands on the rocket's line, ten units behind the car, while the rocket starts
                // twenty behind. With Cars as target layer the rocket has to pass through it.
                EnemyCar between = range.Escort(0, -10);
                Vector3 start = game.Car.Owner.Position + new Vector3(0, 1.2f, -20);
                var rocket = Ordnance.Rocket.Instantiate(start, Quaternion.Identity).Require<GearMoveTowardsPlayer>();
                (rocket.damage, rocket.speed, rocket.TargetLayer) = (9, 1, Layers.Cars);

                // With time stopped, ten frames must not move the rocket at all, hence the exact
                // comparison of positions.
                GameTime.Scale = 0;
                game.StepFrames(10);
                Assert.Equal(start, rocket.Owner.Position);

                GameTime.Scale = 1;
                range.Until(() => rocket.stop, seconds: 2);
                // The car takes exactly the rocket's 9 points and the enemy on the way none.
                Assert.Equal((9, 0), (game.Manager.carDamage, between.CarDamage));
                // The rocket has stopped but is still listed in the static GMTPRef; it has to
                // leave that list soon after.
                range.Until(() => GearMoveTowardsPlayer.GMTPRef.Count == 0, seconds: 0.6f);
            }
        );

    [Fact]
    public void A_mine_and_an_explosion_stay_behind_the_car_as_it_crosses_a_border() =>
        Launch(game =>
        {
            // A point on the forward border, from which the car and the loose objects are
            // measured.
            Vector3 edge = SceneSet.Current.FindAll<SceneBorders>()[0].Forward.Position with { X = 0, Y = 5 };
            SceneObject mine = Ordnance.Mine.Instantiate(edge + Vector3.Back * 10, Quaternion.Identity);
            mine.Require<GearDrop>().persistence = 5;
            SceneObject blast = ParticleManager.Live.RequestParticle(ParticleManager.Type.CarExplosion, true);
            blast.Position = mine.Position;
            blast.SetActive(true);

            // The car starts 1 unit past the border and the mine lies 10 before it, a gap of 11.
            // The upper limit of 12 leaves 1 unit for the car's own movement.
            game.PlaceCar(edge + Vector3.Forward);
            // A negative Z shows that the car has been carried to the other end. Objects left
            // where they were would then be far ahead of it, and the gap would be negative.
            game.StepUntil(() => game.Car.Owner.Position.Z < 0, seconds: 0.1f);
            Assert.All([mine, blast], loose => Assert.InRange(game.Car.Owner.Position.Z - loose.Position.Z, 0, 12));
        });

    [Theory]
    [InlineData(5)]
    [InlineData(20)]
    public void A_gun_on_the_roof_or_at_the_centre_hits_every_enemy_on_the_ground(int gear) =>
        Launch(
            gear,
            game =>
            {
                game.StartRunOnPlain();
                // Other enemies could draw the gun's fire away from the one under test.
                game.KeepEnemiesAway();
                foreach (
                    EnemyManager.Enemy type in Enum.GetValues<EnemyManager.Enemy>()
                        .Except([EnemyManager.Enemy.Helicopter, EnemyManager.Enemy.SIZE])
                )
                {
                    // Parked 22 units to the right, so a hit depends on the gun's aim and not on
                    // the enemy driving into the fire.
                    EnemyCar enemy = game.PlaceEnemy(type, Vector3.Right * 22, parked: true);
                    game.StepOnTreadmill(seconds: 5, until: () => enemy.CarDamage > 0);
                    // A dead enemy passes whatever its damage count says; a living one must have
                    // taken at least one full hit.
                    Assert.True(enemy.IsDead || enemy.CarDamage >= GearScript.Instance!.damage, $"{type} was missed");
                    // Takes the enemy away before the next kind is placed, so that the gun has one
                    // target at a time.
                    EnemyManager.Live.RecycleCar(enemy);
                }
            }
        );

    /// <summary>
    /// The rows fit (index - (tracers - 1) / 2) * range: the first of three gives (0 - 1) * 15 =
    /// -15, and a lone tracer gives 0.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0)]
    [InlineData(0, 3, -15)]
    [InlineData(1, 3, 0)]
    [InlineData(2, 3, 15)]
    public void A_fan_of_tracers_is_even_and_a_fan_of_one_points_ahead(int index, float tracers, float degrees) =>
        Assert.Equal(degrees, ProjectilesSpawner.FanOffset(index, tracers, range: 15));

    [Fact]
    public void Two_guns_on_one_car_each_keep_their_tracers() =>
        Launch(game =>
        {
            var range = new FiringRange(game);
            GearScript second = ItemManager.Live.gearMesh[17].Instantiate().Require<GearScript>();
            game.Step();
            second.SetProjectileSpawner();
            range.Escort(8, -20);
            // Tracers are grouped by their parent object. The wait ends only when tracers of two
            // parents exist in the same step, which guns sharing one set could not produce.
            range.Until(() =>
                SceneSet.Current.FindAll<Projectile>().DistinctBy(tracer => tracer.Owner.Parent).Count() == 2
            );
        });

    [Fact]
    public void A_tracer_flash_kills_a_pedestrian_whatever_the_damage() =>
        Launch(game =>
        {
            var range = new FiringRange(game);
            EnemyCar man = range.Escort(9, 3, EnemyManager.Enemy.Man);
            range.Until(() => man.IsDead);
            // The log line is checked as well as the death, since it names the kind of kill.
            Assert.Contains((LogLevel.Info, "Man Down"), game.Log);
        });
}
