/*
 * Plays short scenes on an open plain and checks which mission counters they move. Watch starts
 * the run, clears away the ordinary missions and enemies, and then gives the script a new Rows,
 * which holds one mission per BindingIndex. A script causes an event and calls AssertEvents, which
 * compares the moved counters and resets them, so consecutive steps in one scene are counted
 * separately. Distance and time move constantly and have their own test, which reads the counters
 * directly.
 */
using static Drovask.Game.EnemyManager;
using static Drovask.Game.Mission.MissionStatus;
using static Drovask.Game.Mission.MissionStatus.BindingIndex;

namespace Drovask.Game.Tests;

/// <summary>Every binder listens at once, so each scene shows which rows a real event moves, and that no other moves.</summary>
public sealed class BinderTests
{
    [Theory]
    [InlineData("DeathBuggy")]
    [InlineData("DeathBuggyAlt")]
    [InlineData("BossFoot")]
    [InlineData("FireWall")]
    [InlineData("Gargantua")]
    [InlineData("Leviathan")]
    [InlineData("PeaceBringer")]
    [InlineData("Man")]
    [InlineData("SoundBarrier")]
    public void A_kill_counts_for_any_enemy_and_for_its_own_kind(string type) =>
        Watch(
            (game, rows) =>
            {
                // The name is parsed twice, as an enemy and, with "Destroy" in front, as its row:
                // "Man" must move DestroyMan. The damage is large enough to kill at once.
                game.PlaceEnemy(Enum.Parse<Enemy>(type), new Vector3(60, 0, 0)).AddDamage(1000, frieldyFire: false);
                rows.AssertEvents((DestroyAnyEnemy, 1), (Enum.Parse<BindingIndex>($"Destroy{type}"), 1));
            }
        );

    [Fact]
    public void Cans_barrels_and_props_count_when_the_car_reaches_them() =>
        Watch(
            (game, rows) =>
            {
                game.PickUpOil();
                rows.AssertEvents((CollectOil, 1));

                DriveInto(game, new Destructible());
                rows.AssertEvents((DestroyObject, 1));

                DriveInto(game, new Explosive());
                rows.AssertEvents((DetonateBarrel, 1));

                // Dropped from 3 units above the car, it must count as one detonated barrel and
                // not also as a destroyed object.
                Ordnance.HelicopterBarrel.Instantiate(game.Car.Owner.Position + Vector3.Up * 3, Quaternion.Identity);
                game.StepOnTreadmill(2);
                rows.AssertEvents((DetonateBarrel, 1));
            }
        );

    [Fact]
    public void Following_the_gift_car_counts_its_nearness_and_its_oil_twice() =>
        Watch(
            (game, rows) =>
            {
                // At 21 units to the side the gift car is still too far to count, so the first 1.6
                // seconds must move no event row.
                EnemyCar gift = game.PlaceEnemy(Enemy.GiftCar, new Vector3(21, 0, 0), parked: true);
                game.StepOnTreadmill(1.6f);
                rows.AssertEvents();

                // Puts the car 6 units to the left of the oil that the gift car has left, near
                // enough to reach it in the short drive that follows.
                game.PlaceCar(SceneSet.Current.FindFirst<Cash>()!.Owner.Position.Flat + Vector3.Left * 6);
                game.StepOnTreadmill(1.2f, until: () => rows[CollectGiftOil] > 0);
                // One count of gift oil goes with two counts of ordinary oil.
                Assert.Equal((1, 2), (rows[CollectGiftOil], rows[CollectOil]));
                Assert.True(rows[MakeAppearGiftCar] > 0 && !gift.IsDead);
            }
        );

    [Fact]
    public void The_helicopter_comes_near_enough_to_count() =>
        Watch(
            (game, rows) =>
            {
                game.PlaceEnemy(Enemy.Helicopter, new Vector3(50, 0, 0));
                game.StepUntil(() => rows[MakeAppearHolvard] > 0, seconds: 30);
            }
        );

    [Fact]
    public void The_worm_counts_its_attack_and_what_it_eats() =>
        Watch(
            (game, rows) =>
            {
                // The lair's bounds are wide enough to hold the whole scene, so the car stays
                // inside them as it drives.
                WormLair.Add(new SceneObject("Lair"), Color.White, Bounds.Around(Vector3.Zero, new Vector3(1000)));
                game.Manager.playerStars = 3;
                game.StepSeconds(6);
                // The car stands still until the attack begins, which fixes the place where the
                // worm will strike.
                game.Car.CarStop();
                game.StepUntil(() => Worm.instance!.status == Worm.Status.BeginAttacking, seconds: 3);

                // The two victims are parked beside the halted car, 4 ahead and 8 behind, and the
                // car is then moved 40 units away so that it is not eaten itself.
                game.PlaceEnemy(Enemy.Gargantua, new Vector3(0, 0, 4), parked: true);
                game.PlaceEnemy(Enemy.Leviathan, new Vector3(0, 0, -8), parked: true);
                game.PlaceCar(game.Car.Owner.Position + Vector3.Right * 40);
                game.Car.CarStart();
                game.StepUntil(() => Worm.instance!.status == Worm.Status.Following, seconds: 6);
                // Each victim counts as any enemy, as its own kind, as something the worm
                // destroyed and as that kind destroyed by the worm. Two victims therefore give 2
                // in the general rows and 1 in the particular ones.
                rows.AssertEvents(
                    (DestroyAnyEnemy, 2),
                    (DestroyGargantua, 1),
                    (DestroyLeviathan, 1),
                    (MakeAppearKaiju, 1),
                    (MakeKaijuDestroy, 2),
                    (MakeKaijuDestroyGargantua, 1),
                    (MakeKaijuDestroyLeviathan, 1)
                );
            }
        );

    [Fact]
    public void Distance_and_time_count_by_where_the_car_is_and_until_its_first_hit() =>
        Watch(
            (game, rows) =>
            {
                // The four groups share one layout: two plain rows, then the two that end at the
                // first hit. The slices [..2] and [2..] further down depend on it.
                BindingIndex[] anywhere =
                [
                    TravelDistance,
                    SecondsElapsed,
                    TravelDistanceWithoutHit,
                    SecondsElapsedWithoutHit,
                ];
                BindingIndex[] offroad =
                [
                    TravelDistanceOffroad,
                    SecondsElapsedOffroad,
                    TravelDistanceWithoutHitOffroad,
                    SecondsWithoutHitOffroad,
                ];
                BindingIndex[] road =
                [
                    TravelDistanceInRoad,
                    SecondsElapsedInRoad,
                    TravelDistanceWithoutHitInRoad,
                    SecondsWithoutHitInRoad,
                ];
                BindingIndex[] acid =
                [
                    TravelDistanceInToxicZone,
                    SecondsElapsedInToxicZone,
                    TravelDistanceWithoutHitInToxicZone,
                    SecondsWithoutHitInToxicZone,
                ];
                // The layer of the ground decides between road and offroad, so changing it
                // switches the rows without moving the car.
                SceneObject plain = SceneSet.Current.FindNamed("Plain")!;

                Drive([.. anywhere, .. offroad]);
                plain.Layer = Layers.TerrainWalk;
                Drive([.. anywhere, .. road]);

                // With a radius of 100 the car cannot leave the pool during the drive; moving it
                // 200 units from the centre afterwards takes it out again.
                SceneObject pool = Volume(game, new AcidPool(), radius: 100);
                Drive([.. anywhere, .. road, .. acid]);
                Assert.Equal(rows[TravelDistanceWithoutHitInToxicZone], rows[SecondsWithoutHitInToxicZone]);
                game.PlaceCar(pool.Position + Vector3.Right * 200);

                game.StepSeconds(2);
                // The push must keep the car airborne through the 2.3 seconds that Drive takes.
                // Road rows are still expected to move in the air.
                game.Car.Rigidbody.Velocity += Vector3.Up * 22;
                Drive([.. anywhere, .. road, TravelDistanceInAir, SecondsElapsedInAir]);
                game.StepSeconds(1);

                // No row may have failed so far, so the failures below come from the collision.
                Assert.Empty(rows.Failed);
                game.PlaceEnemy(Enemy.CommonA, game.Car.Owner.Forward * 15, parked: true);
                game.StepUntil(() => rows.Failed.Any(), seconds: 2);
                // A hit fails the unhit rows of all four groups, including those for ground the
                // car is not on at that moment.
                Assert.Equal([.. anywhere[2..], .. offroad[2..], .. road[2..], .. acid[2..]], rows.Failed.ToHashSet());
                game.StepSeconds(2);
                // After the hit only the plain rows go on counting.
                Drive([.. anywhere[..2], .. road[..2]]);

                void Drive(HashSet<BindingIndex> expected)
                {
                    // Lets the car settle on its new ground before the counters are cleared, so
                    // that the change itself is not measured.
                    game.StepSeconds(0.3f);
                    rows.Clear();
                    Vector3 start = game.Car.Owner.Position;
                    game.StepSeconds(2);
                    // Moved follows the order of the enum, so the expected set, which has no order
                    // of its own, is sorted to match.
                    Assert.Equal(expected.Order(), rows.Moved);
                    // Seconds are counted whole, so two seconds of play may show as 1 or 2.
                    Assert.InRange(rows[SecondsElapsed], 1, 2);
                    // One count stands for 5 units. After 43 units the counter may show 8, and 8 +
                    // 1 >= 8.6 allows for the unfinished part. The path can be longer than the
                    // straight line, so there is no upper limit.
                    Assert.True(rows[TravelDistance] + 1 >= Vector3.Distance(start, game.Car.Owner.Position) / 5);
                }
            }
        );

    private static void Watch(Action<GameDriver, Rows> script) =>
        Launch(
            gear: 0,
            game =>
            {
                game.StartRunOnPlain();
                game.KeepEnemiesAway();
                // The run's own missions are skipped before Rows is made, so that the rows start
                // counting in a game already prepared.
                Array.ForEach(MissionSlots.Live, mission => mission.Skip());
                script(game, new Rows());
            }
        );

    /// <summary>
    /// The prop is placed around the car itself, so they overlap at once. A prop that does not
    /// switch itself off within a second fails the wait.
    /// </summary>
    private static void DriveInto(GameDriver game, InteractiveObject prop)
    {
        SceneObject owner = Volume(game, prop, radius: 2);
        game.StepUntil(() => !owner.ActiveSelf, seconds: 1);
    }

    private static SceneObject Volume(GameDriver game, InteractiveObject behaviour, float radius)
    {
        // A trigger on a layer that rays ignore, so that it detects the car without blocking it or
        // being taken for ground.
        var volume = new SceneObject("Volume") { Layer = Layers.IgnoreRays, Position = game.Car.Owner.Position };
        volume.Add(new SphereCollider { IsTrigger = true, Radius = radius });
        return volume.Add(behaviour).Owner;
    }

    /// <summary>One endless mission for each binder.</summary>
    private sealed class Rows
    {
        private readonly Dictionary<BindingIndex, Mission.MissionStatus> missions = [];

        public Rows()
        {
            // The target of int.MaxValue is out of reach, so a mission never completes and its
            // amount goes on counting.
            foreach (BindingIndex row in Enum.GetValues<BindingIndex>())
                (missions[row] = new()).Set(new Mission { Targets = [new(row, int.MaxValue)] }, 0, 0, completed: false);
        }

        public IEnumerable<BindingIndex> Moved => missions.Keys.Where(row => this[row] > 0);
        public IEnumerable<BindingIndex> Failed => missions.Keys.Where(row => missions[row].Failed);

        public int this[BindingIndex row] => missions[row].CurrentAmount;

        public void Clear() => missions.Values.ToList().ForEach(mission => mission.Reset());

        /// <summary>Leaves out distance and time, which always move, and then starts afresh.</summary>
        public void AssertEvents(params (BindingIndex Row, int Count)[] expected)
        {
            // Rows are recognised by the start of their names, so a new distance or time row must
            // begin with "Travel" or "Seconds" to be left out here.
            IEnumerable<BindingIndex> events = Moved.Where(row =>
                !$"{row}".StartsWith("Travel") && !$"{row}".StartsWith("Seconds")
            );
            // Compared as a sequence in the order of the enum, so callers must list their expected
            // rows in that order. An empty list asserts that no event row moved.
            Assert.Equal(expected, events.Select(row => (row, this[row])));
            Clear();
        }
    }
}
