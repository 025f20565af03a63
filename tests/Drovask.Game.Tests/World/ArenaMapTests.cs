/*
 * Loads the Arena scene through Launch and uses a GameDriver to check its layout and its traps.
 * Layout tests query physics and navigation at many points without starting a run. Tests of play
 * mostly go through Alone, which starts a run before the script; Send then places the car and
 * gives it its speed, the game is stepped, and positions, damage and state are compared with
 * ranges. Scripts set carDamage to zero before the part that they measure. Distances are taken
 * from the origin, the centre of both pit and floor.
 */
using static Drovask.Game.EnemyManager;
using static Drovask.Game.GameManager;

namespace Drovask.Game.Tests;

/// <summary>The colosseum itself. The rules that fill it are tested on a bare plain.</summary>
public sealed class ArenaMapTests
{
    private const int Obstacles = 1 << Layers.Undestructable;

    /// <summary>Every so many metres of the floor, clear of the pit and of whatever stands on it.</summary>
    private static IEnumerable<Vector3> OpenFloor(int spacing, float clearance) =>
        from x in Enumerable.Range(-140 / spacing, 2 * (140 / spacing) + 1)
        from z in Enumerable.Range(-140 / spacing, 2 * (140 / spacing) + 1)
        let point = new Vector3(x, 0, z) * spacing
        where point.Length() is > Pit.Radius + 0.5f and < Colosseum.Radius
        where !Physics.CheckSphere(point + Vector3.Up, clearance, Obstacles)
        select point;

    [Fact]
    public void The_floor_is_whole_and_scoring_and_nothing_outside_it_can_be_spawned_on() =>
        Launch(
            GameScene.Arena,
            _ =>
            {
                // With a spacing of 2 the grid runs from -70 to 70 steps, 141 points a side;
                // points over the pit, past the wall or near an obstacle are left out.
                foreach (Vector3 point in OpenFloor(spacing: 2, clearance: 1.5f))
                {
                    // The ray starts 5 m up and is 5.1 m long, so floor more than 0.1 m below zero
                    // counts as missing.
                    Assert.True(
                        Physics.Raycast(point + Vector3.Up * 5, Vector3.Down, out RayHit ground, 5.1f, Layers.Ground),
                        $"No ground at {point}"
                    );
                    Assert.True(
                        Navigation.Raycast(ground.Point + Vector3.Up * 0.3f, Vector3.Down * 10),
                        $"No score at {point}"
                    );
                }
                // The search centres lie 20 m beyond the wall and reach 19 m, so they stop short
                // of the floor, and whatever they find lies outside it.
                for (int bearing = 0; bearing < 360; bearing += 3)
                    Assert.False(
                        Navigation.SampleNearest(FloorPaint.Polar(bearing, Colosseum.Radius + 20), 19, out Vector3 _)
                    );
                Assert.False(Navigation.SampleNearest(Vector3.Down * Pit.Depth, Pit.Radius - 1, out Vector3 _));
            }
        );

    [Fact]
    public void Starts_and_landings_are_clear_and_there_is_oil_enough_for_every_mission() =>
        Launch(
            GameScene.Arena,
            _ =>
            {
                ILookup<string, ScenePiece> pieces = MapCatalogue
                    .All.OfType<ArenaMap>()
                    .Single()
                    .Layout.ToLookup(piece => piece.Kind);
                // Walks metre by metre along a piece's forward direction, with the end excluded: 0
                // to 70 tests 70 points. The sphere's centre is radius + 0.1 up, which keeps its
                // underside just clear of level ground. A negative start covers the run-up behind
                // a ramp.
                IEnumerable<string> Blocked(string kind, int from, int to, float radius, int mask = Obstacles) =>
                    from piece in pieces[kind]
                    from metres in Enumerable.Range(@from, to - @from)
                    let point = piece.Position.Flat + piece.Rotation * Vector3.Forward * metres
                    where Physics.CheckSphere(point + Vector3.Up * (radius + 0.1f), radius, mask)
                    select $"{kind} {point:F0}";

                Assert.Empty(Blocked(Furniture.StartPoint, 0, 70, 3, Obstacles | 1 << Layers.Destructable));
                Assert.Empty(Blocked(Furniture.Ramp, -25, 45, 3));
                Assert.Empty(Blocked(Furniture.Oil, 0, 1, 2));
                Assert.InRange(SceneSet.Current.FindAll<Cash>().Count, 25, 100);
            }
        );

    /// <summary>Places are sought behind the car, so one with its back to the wall must first drive a little way in.</summary>
    [Fact]
    public void A_buggy_finds_a_place_inside_and_out_of_sight_from_anywhere() =>
        Alone(game =>
        {
            const int TriesPerSecond = 10;
            (CanSpawn, Arena.Live.canSpawn) = (true, true);
            foreach (Vector3 start in OpenFloor(spacing: 34, clearance: 3))
            foreach (int heading in (int[])[0, 90, 180, 270])
            {
                for (int tries = 0; game.Enemies.Count == 0; tries++)
                {
                    Assert.True(tries < 6 * TriesPerSecond, $"No place from {start}, heading {heading}");
                    // Each failed try moves the car on by 2.4 m, as if at 24 m/s, until the clamp
                    // stops it 3 m short of the wall; after 60 tries the test fails.
                    Vector3 car = (start + FloorPaint.Polar(heading, 24f * tries / TriesPerSecond)).ClampLength(
                        Colosseum.Radius - 3
                    );
                    game.PlaceCar(car, heading);
                    MainCamera.Owner.Position = car + FollowView.Offset(48, fromFarSide: true);
                    MainCamera.Owner.LookAt(car);
                    for (int request = 0; request < Arena.Live.carsInGame && game.Enemies.Count == 0; request++)
                        EnemyManager.Live.TrySpawn(Enemy.DeathBuggy);
                }

                EnemyCar buggy = game.Enemies.Single();
                Assert.InRange(buggy.Owner.Position.Length(), Pit.Radius, Colosseum.Radius);
                Assert.False(MainCamera.Sees(Bounds.Around(buggy.Owner.Position, new Vector3(5))));
                // Without this the next start would find an enemy already there, skip its search
                // and check the old buggy again.
                EnemyManager.Live.RecycleCar(buggy);
            }
        });

    [Fact]
    public void No_car_gets_through_the_wall_or_over_it() =>
        Alone(game =>
        {
            for (int i = 0; i < 16; i++)
            {
                // At the joints between bays as well as at their middles, on the ground and in a great leap.
                float bearing = i * 26.25f;
                game.Manager.carDamage = 0;
                // Aimed straight outwards at 90 m/s, the car would get from 115 to 178 m out in
                // the 0.7 s below if nothing stopped it.
                Send(game, FloorPaint.Polar(bearing, 115), bearing, speed: 90);
                // Added after Send, which sets position and velocity anew. A remainder of 0 or 1
                // stays on the ground, 2 or 3 leaps.
                game.Car.Rigidbody.Velocity += Vector3.Up * (i % 4 < 2 ? 0 : 25);
                game.Car.Owner.Position += Vector3.Up * (i % 4 < 2 ? 0 : 15);
                game.StepSeconds(0.7f);
                Assert.InRange(game.Car.Owner.Position.Flat.Length(), 80, Colosseum.Radius + 0.5f);
            }
        });

    [Fact]
    public void The_pit_kills_whoever_falls_in_but_a_boosted_leap_clears_it() =>
        Alone(game =>
        {
            // PlaceEnemy takes an offset from the car, so the car's negated position puts the
            // buggy at the origin, over the pit.
            EnemyCar buggy = game.PlaceEnemy(Enemy.DeathBuggy, -game.Car.Owner.Position.Flat, parked: true);
            Send(game, new Vector3(0, 0, -70), heading: 0, speed: 22);
            game.StepUntil(() => game.Car.Owner.Position.Z > 35, seconds: 5);
            Assert.True(buggy.IsDead);
            Assert.InRange(game.Manager.carDamage, 0, 10);

            Send(game, new Vector3(-35, 0, 0), heading: 90, speed: 24);
            game.StepUntil(() => game.Car.isDead, seconds: 3);
            game.StepSeconds(1);
            Assert.InRange(game.Car.Owner.Position.Y, -Pit.Depth - 0.5f, 0);
        });

    [Fact]
    public void A_fire_jet_burns_a_car_that_lingers() =>
        Alone(game =>
        {
            FireTrap jet = SceneSet.Current.FindFirst<FireTrap>()!;
            // Waiting for the start of a burst lets the time below span the whole of it, so the
            // expected damage is that of one full burn.
            game.StepUntil(() => jet.state == FireTrap.TrapState.TurningOn, seconds: 8);
            game.Manager.carDamage = 0;
            game.PlaceCar(jet.Owner.Position + Vector3.Up * 0.1f);
            game.StepOnTreadmill(jet.turningOnTime + jet.onTime + 0.2f);
            Assert.InRange(game.Manager.carDamage, 10, 15);
            Assert.False(game.Car.insideAcidPool);
        });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Walls_stop_pursuers_and_racks_spill_and_both_are_set_again_for_the_next_run(bool restartFromPause) =>
        Launch(
            GameScene.Arena,
            game =>
            {
                // The second round springs the traps that the first one's restart built.
                for (int round = 0; round < 2; round++)
                {
                    game.StartRunAlone();
                    SceneSet.Current.FindAll<BarrelTrap>().ForEach(rack => TipAndRam(game, rack));
                    WallTrap wall = SceneSet.Current.FindFirst<WallTrap>()!;
                    RaiseBeforeAPursuer(game, wall);

                    if (restartFromPause)
                    {
                        game.Press(Key.Escape);
                        game.Click("Restart");
                        game.AwaitMenu();
                    }
                    else
                    {
                        game.CrashOut();
                        game.Replay();
                    }

                    game.StepSeconds(2);
                    // Lowered means wallHeight below the raised position of 0. Barrels back on a
                    // rack stand above 2.5 m, while spilled ones lie at 1.3 m or lower.
                    Assert.Equal(-wall.wallHeight, wall.wall.LocalPosition.Y);
                    Assert.Equal(
                        [6, 6, 6],
                        SceneSet
                            .Current.FindAll<BarrelTrap>()
                            .Select(rack => BarrelsOf(rack).Count(barrel => barrel.Position.Y > 2.5f))
                    );
                }
            }
        );

    [Fact]
    public void Chosen_under_the_battery_saver_it_loads_with_its_lights_off_and_leaves_nothing_behind() =>
        Launch(
            new FakeDevice().With(BatterySaverKey, 1),
            game =>
            {
                game.Click("Maps");
                game.Press(Key.Down);
                game.Press(Key.Down);
                game.Press(Key.Enter);
                game.StepUntil(() => game.Screen == GameScreens.InGame, seconds: 2);
                List<SceneObject> lamps = SceneSet.Current.FindTagged(Arena.Live.lightsTag);
                Assert.NotEmpty(lamps);
                Assert.DoesNotContain(lamps, lamp => lamp.Require<Light>().Enabled);

                // Held by reference before the map changes, so that its destruction can be checked
                // afterwards.
                SceneObject scrap = SceneSet.Current.FindFirst<VolumeSpawner>()!.MainGO!;
                Assert.InRange(scrap.Require<MeshRenderer>().Bounds.Center.Length(), 60, 100);
                game.ChangeMap(GameScene.Desert);
                Assert.False(scrap.IsAlive());
            }
        );

    [Fact]
    public void The_autopilot_scores_meets_buggies_and_ends_its_run_with_requests_bounded() =>
        Launch(
            GameScene.Arena,
            game =>
            {
                game.StartRun();
                // Serves the autopilot as its stop condition, so the limits are checked during the
                // drive and not merely at its end.
                bool RunIsOver()
                {
                    Assert.InRange(EnemyManager.Live.PendingRequests, 0, Arena.Live.carsInGame + 1);
                    Assert.All(
                        game.Enemies,
                        enemy => Assert.InRange(enemy.Owner.Position.Flat.Length(), 0, Colosseum.Radius + 1)
                    );
                    return gameStatus == GameStatus.Finish;
                }
                Assert.True(new Autopilot(game).DriveUntil(RunIsOver, seconds: 400));
                Assert.True(Arena.Live.kills >= 5 && game.Manager.playerScore > 5 * Arena.Live.buggyScore);
            }
        );

    private static void Alone(Action<GameDriver> script) =>
        Launch(
            GameScene.Arena,
            game =>
            {
                game.StartRunAlone();
                script(game);
            }
        );

    /// <summary>
    /// Places the car first and then reads Forward, because the velocity must follow the new
    /// heading: 90 with a speed of 24 gives 24 along X. The 0.1 m lift keeps the car from starting
    /// in the ground.
    /// </summary>
    private static void Send(GameDriver game, Vector3 from, float heading, float speed)
    {
        game.PlaceCar(from + Vector3.Up * 0.1f, heading);
        game.Car.Rigidbody.Velocity = game.Car.Owner.Forward * speed;
    }

    /// <summary>
    /// Barrels stay children of the platform after a spill, so this finds them both on the rack and
    /// on the floor.
    /// </summary>
    private static SceneObject[] BarrelsOf(BarrelTrap rack) =>
        [.. rack.platform.GetInChildren<Explosive>().Select(barrel => barrel.Owner)];

    /// <summary>Drives through the trip bar, waits for the barrels to settle, and runs into one.</summary>
    private static void TipAndRam(GameDriver game, BarrelTrap rack)
    {
        Vector3 hinge = rack.platform.Position.Flat;
        // Starting 8 m to one side, the car covers up to 16 m in 0.8 s and so crosses the line of
        // the hinge, 10 m in front of it.
        Send(game, hinge + new Vector3(8, 0, 10), heading: 270, speed: 20);
        game.StepSeconds(0.8f);
        Send(game, Vector3.Left * 30, heading: 0, speed: 20);
        game.StepOnTreadmill(7);

        SceneObject[] barrels = BarrelsOf(rack);
        Assert.All(barrels, barrel => Assert.InRange(barrel.Position.Y, 0.5f, 1.3f));
        Assert.All(barrels, barrel => Assert.InRange(barrel.Position.Z - hinge.Z, 5, 35));

        // Forgets what the trip did to the car, so that the check below counts the barrel's damage
        // alone.
        game.Manager.carDamage = 0;
        Send(game, barrels[0].Position.Flat, heading: 0, speed: 10);
        game.StepFrames(3);
        Assert.False(barrels[0].ActiveSelf);
        Assert.True(game.Manager.carDamage >= GameParams.barrelDamage);
        // The wall check that follows in the same round expects a damage of exactly 0.
        game.Manager.carDamage = 0;
    }

    private static void RaiseBeforeAPursuer(GameDriver game, WallTrap trap)
    {
        SceneObject gate = trap.Owner;
        // At 24 m/s the 6 m to the gate take 0.25 s. The buggy starts 20 m behind the car, 26 m
        // from the gate, so the wall has time to rise between them.
        Send(game, gate.Position - gate.Forward * 6, gate.EulerAngles.Y, speed: 24);
        EnemyCar buggy = game.PlaceEnemy(Enemy.DeathBuggy, gate.Forward * -20);
        game.StepSeconds(1.8f);

        Assert.Equal(0, trap.wall.LocalPosition.Y);
        // A negative product means that the buggy is still on the near side; its damage shows that
        // it ran into something and did not merely stop short.
        Assert.True(Vector3.Dot(buggy.Owner.Position - gate.Position, gate.Forward) < 0 && buggy.CarDamage > 5);
        Assert.Equal(0, game.Manager.carDamage);
    }
}
