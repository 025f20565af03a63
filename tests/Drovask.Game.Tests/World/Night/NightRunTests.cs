/*
 * Plays whole runs on the Diekar map to check what surrounds the driving: checkpoints and their
 * rewards, the enemies met, the car's spotlight and the arrow that shows the way. An autopilot
 * covers real driving, while the other tests jump or place the car and keep enemies away, so that
 * their numbers stay exact. Limits and distances are read from the live managers before they
 * change, and later values are compared with those readings. CheckPointManager.checkpoint moves on
 * once a checkpoint is reached, so a test that needs the old one keeps its own reference.
 */
using static Drovask.Game.EnemyManager;
using static Drovask.Game.GameManager;

namespace Drovask.Game.Tests;

public sealed class NightRunTests
{
    /// <summary>
    /// Found by name under the car's first socket on each use. It is null when no such child hangs
    /// there, which is what the Clean map must give.
    /// </summary>
    private static Light? Spotlight => CarScript.Instance.sockets[0].Find("CarSpotlight(Clone)")?.Require<Light>();

    [Fact]
    public void The_autopilot_reaches_three_checkpoints_in_a_row_meets_only_night_enemies_and_ends_its_run() =>
        Launch(
            GameScene.Diekar,
            game =>
            {
                game.StartRun();
                var pilot = new Autopilot(game);

                // A sturdy car, so that the test hangs on the way being open and not on the luck of the fight.
                int resistance = game.Manager.carMaxDamage;
                game.Manager.carMaxDamage *= 3;
                // A set, because the event may report the same type many times and only the kinds
                // matter.
                HashSet<Enemy> met = [];
                EnemyCar.EnemyTypeApproached += (type, _) => met.Add(type);

                for (int i = 0; i < 3; i++)
                    Assert.True(pilot.DriveToCheckpoint(seconds: 60), $"Checkpoint {i + 1} was not reached.");
                Assert.True(game.Manager.playerScore > 60);
                Assert.Contains(Enemy.Motorbike, met);
                // The expected set comes first: the common types may be missing from those met,
                // but nothing outside the three may appear.
                Assert.Subset(new HashSet<Enemy> { Enemy.Motorbike, Enemy.CommonA, Enemy.CommonB }, met);

                (pilot.Goal, game.Manager.carMaxDamage) = (null, resistance);
                // Without a goal and with the normal damage limit back, the drive has to report
                // its end within 300 seconds.
                Assert.True(pilot.Drive(seconds: 300));
            }
        );

    [Fact]
    public void The_spotlight_dims_with_damage_flickers_and_stays_behind_on_the_night_map() =>
        Launch(
            GameScene.Diekar,
            game =>
            {
                float full = Spotlight!.Intensity;
                game.StartRun();
                game.KeepEnemiesAway();
                Assert.Equal(full, Spotlight.Intensity, 0.001f);
                // Exactly one spot light may hang on the car, so a second clone would fail here.
                Assert.Single(game.Car.Owner.GetInChildren<Light>(), light => light.Kind == LightKind.Spot);

                game.Manager.carDamage = game.Manager.carMaxDamage / 2f;
                List<float> seen = [];
                // Note returns false each time, so the treadmill runs its full 2.5 seconds and one
                // reading is taken before each step.
                game.StepOnTreadmill(2.5f, until: () => Note(Spotlight.Intensity));
                // At half the damage a quarter of the range above 0.3 is left: a full intensity of
                // 2.3 would give 0.3 + 0.25 * 2 = 0.8. The first reading is skipped because it is
                // taken before any step has followed the new damage.
                Assert.Equal(0.3f + 0.25f * (full - 0.3f), seen.Skip(1).Max(), 0.001f);
                // Counts the flicker's low frames, which sit at exactly 0.3.
                Assert.InRange(seen.Count(intensity => intensity == 0.3f), 10, 14);

                game.CrashOut();
                game.Replay();
                Assert.Equal(full, Spotlight.Intensity, 0.001f);
                game.ChangeMap(GameScene.Clean);
                Assert.Null(Spotlight);

                bool Note(float intensity)
                {
                    seen.Add(intensity);
                    return false;
                }
            }
        );

    [Fact]
    public void A_checkpoint_pays_repairs_calls_a_motorbike_and_moves_the_band_out_four_times() =>
        Launch(
            GameScene.Diekar,
            game =>
            {
                game.StartRun();
                game.KeepEnemiesAway();
                MotorbikeSpawner pack = MotorbikeSpawner.Live;
                (float nearest, int bikes) = (CheckPointManager.s_minDistance, pack.motorbikes);
                // Leaves room for two more bikes. Five checkpoints follow, so ending at bikes + 2
                // shows that the limit holds.
                pack.maxInGame = bikes + 2;
                game.Manager.carDamage = 1;
                CheckPoint first = CheckPointManager.checkpoint!;
                Assert.Equal(0, first.fireLights[0].Intensity);

                // The distances are totals from the starting value, not steps: 5, then 10, 15 and
                // 20 more. The repeated 50 shows that the fifth checkpoint moves the band no
                // further.
                foreach (int movedOut in (int[])[5, 15, 30, 50, 50])
                {
                    int oil = game.Manager.playerCash;
                    CheckPoint reached = game.JumpToCheckpoint();
                    Assert.InRange(game.Manager.playerCash - oil, 10, int.MaxValue);
                    Assert.True(reached.fireParticles[0].IsEmitting && reached.fireLights[0].Intensity == 24);
                    Assert.Equal(nearest + movedOut, CheckPointManager.s_minDistance);

                    // The next checkpoint is already set at this point, so its distance is
                    // measured against the band that has just moved, with one unit of slack at
                    // either end.
                    Vector3 way = CheckPointManager.checkpoint!.Owner.Position - game.Car.Owner.Position;
                    Assert.InRange(way.Length(), nearest + movedOut - 1, CheckPointManager.s_maxDistance + 1);
                    Assert.True(Vector3.Angle(SceneSet.Current.FindFirst<Arrow>()!.Owner.Forward, way) < 2);
                }

                // Only one repair shows after five checkpoints. With a maximum of 300 the first
                // takes 1 down to -99, and the later ones leave it there.
                Assert.Equal(1 - game.Manager.carMaxDamage / 3, game.Manager.carDamage);
                Assert.Equal(bikes + 2, pack.motorbikes);
                // Puts the car on the far side of the origin from the first beacon, which then has
                // to disappear within 2.1 seconds.
                game.PlaceCar(-first.Owner.Position.Normalized * 760);
                game.StepUntil(() => !first.IsAlive(), seconds: 2.1f);
            }
        );

    [Fact]
    public void With_no_socket_inside_the_band_the_nearest_to_it_is_taken() =>
        Launch(
            GameScene.Diekar,
            game =>
            {
                // From here even the socket at (760, 760) is about 5996 away, beyond the band's
                // far end, so the nearest to the band is the one nearest to the car.
                game.PlaceCar(new Vector3(5000, 0, 5000));
                CheckPointManager.FindCheckPoint();
                Assert.Equal(new Vector3(760, 0, 760), CheckPointManager.checkpoint!.Owner.Position);
            }
        );

    [Fact]
    public void A_restart_from_the_pause_dialog_takes_the_unreached_checkpoint_away_and_brings_a_new_one_with_one_arrow() =>
        Launch(
            GameScene.Diekar,
            game =>
            {
                game.StartRun();
                // Reaching one checkpoint leaves a reached beacon beside a new unreached one, and
                // the restart has to cope with both.
                game.JumpToCheckpoint();
                ScreenManager.Live.OpenModal(ModalScreen.ModalScreens.ModalPause, "");
                game.StepSeconds(0.5f);
                game.Click("Restart");
                game.StepSeconds(3);
                Assert.Equal((0, 0), Guides());

                game.StartRun();
                Assert.Equal((1, 1), Guides());

                // Reached beacons are left out of the count, so a fire still burning does not pass
                // for a second goal.
                static (int, int) Guides() =>
                    (
                        SceneSet.Current.FindAll<CheckPoint>().Count(beacon => !beacon.reached),
                        SceneSet.Current.FindAll<Arrow>().Count
                    );
            }
        );
}
