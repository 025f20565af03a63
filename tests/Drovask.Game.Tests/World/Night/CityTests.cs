/*
 * Plays the Diekar map in a launched game and checks what the player must not notice: tiles being
 * hidden and shown around the car, the walkable ground beneath them, street lights, barrels and
 * the outer wall. The tests act through the game driver and then read the live objects directly.
 * Objects fetched before a crash or a hide are often kept and inspected again afterwards, so these
 * tests also pin down that tiles and poles are reused in place. Two helpers feed the long
 * visibility test: one collects the bounds of a tile's renderers, the other compares them with the
 * camera's view.
 */
using static Drovask.Game.GameManager;

namespace Drovask.Game.Tests;

public sealed class CityTests
{
    /// <summary>
    /// Looked up again on each use, so that after a map change it follows the current
    /// TileManager.Live instead of holding on to the colliders of the earlier visit.
    /// </summary>
    private static List<TileCollider> Tiles => TileManager.Live.tileCollidersParent.GetInChildren<TileCollider>();

    [Fact]
    public void No_hidden_tile_is_ever_in_the_widest_view_through_runs_reloads_and_a_return_to_the_map() =>
        Launch(
            new Setup { Map = GameScene.Diekar, ScreenSize = new Vector2(1680, 720) },
            game =>
            {
                // The second pass starts after the map was left for Clean and loaded again, so
                // anything stale from the first visit would show up here.
                for (int visit = 0; visit < 2; visit++)
                {
                    (SceneObject, Bounds[])[] scenery =
                    [
                        .. Tiles.Select(volume => (volume.tile, SceneryOf(volume.tile))),
                    ];
                    // Hands its argument back after checking, which lets the check ride along
                    // inside a stop condition. With false the condition is never met, and the
                    // drive is watched to its end.
                    bool Watching(bool done)
                    {
                        // Fails only for a tile that is inactive while one of its parts is in
                        // view. The bounds were taken at the start of the visit, so they are at
                        // hand for hidden tiles too.
                        foreach ((SceneObject tile, Bounds[] parts) in scenery)
                            Assert.False(!tile.IsActive && parts.Any(part => MainCamera.Sees(part)));
                        return done;
                    }

                    Watching(true);
                    game.StartRun();
                    game.KeepEnemiesAway();
                    var pilot = new Autopilot(game) { Goal = new Vector3(-760, 0, 760) };
                    pilot.DriveUntil(() => Watching(false), seconds: 20);
                    game.CrashOut();
                    game.Click("Play");
                    game.StepUntil(() => Watching(game.Screen == GameScreens.InGame), seconds: 4);
                    game.StepSeconds(1.5f);
                    Watching(true);
                    // The upper limit matters as much as the lower one: a game that kept all its
                    // tiles active would pass Watching without hiding anything.
                    Assert.InRange(Tiles.Count(volume => volume.tile.IsActive), 9, 45);
                    Assert.NotEmpty(UndestructableSensor.Live.startingTiles);

                    game.ChangeMap(GameScene.Clean);
                    game.ChangeMap(GameScene.Diekar);
                }

                // Inactive renderers must be included. A tile hidden at this moment would
                // otherwise yield no parts, and the check on it could never fail.
                static Bounds[] SceneryOf(SceneObject tile) =>
                    [.. tile.GetInChildren<StampRenderer>(includeInactive: true).Select(stamp => stamp.Bounds)];
            }
        );

    [Fact]
    public void A_far_tile_waits_for_its_enemy_to_leave_and_keeps_its_ground_and_navigation_when_hidden() =>
        Launch(
            GameScene.Diekar,
            game =>
            {
                var crossing = new Vector3(-680, 0, -680);
                // Single also demands that the point lies in exactly one tile's volume.
                TileCollider far = Tiles.Single(volume => volume.Bounds.Contains(crossing));
                game.StartRun();
                far.ShowTile();
                // PlaceEnemy adds the car's position to the offset, so subtracting it here puts
                // the enemy at the crossing itself.
                EnemyCar enemy = game.PlaceEnemy(
                    EnemyManager.Enemy.Motorbike,
                    crossing - game.Car.Owner.Position,
                    parked: true
                );
                // The body is set loose first, so that finding it kinematic after HideTile proves
                // that the call froze it.
                Rigidbody wreck = far.tile.Require<MapTile>().cars[0].Require<Rigidbody>();
                wreck.IsKinematic = false;

                far.HideTile();
                // With the enemy still on it the tile stays active, but its wreck is frozen at
                // once. The tile goes only after the enemy has been moved away.
                Assert.True(far.tile.IsActive && wreck.IsKinematic);
                enemy.Owner.Position = game.Car.Owner.Position + Vector3.Up * 10;
                game.StepFrames(2);
                Assert.False(far.tile.IsActive);

                // The tile is inactive by now, yet the obstacle must still be handed to it, and
                // the ground ray and the navigation sample must still find something at the
                // crossing.
                SceneObject obstacle = TileManager.Live.Owner.AddChild("Obstacle", crossing);
                TileManager.Live.ReparentObstacles();
                Assert.Same(far.tile, obstacle.Parent);
                Assert.True(Physics.Raycast(crossing + Vector3.Up, Vector3.Down, out _, 2, 1 << Layers.TerrainWalk));
                Assert.True(Navigation.SampleNearest(crossing, 1, out _));
            }
        );

    [Fact]
    public void A_street_light_goes_dark_when_hit_and_stands_lit_again_in_the_next_run() =>
        Launch(
            GameScene.Diekar,
            game =>
            {
                game.StartRun();
                game.KeepEnemiesAway();
                // Takes the lit pole nearest to the car. Its place, its tile and the tile's count
                // of lit poles are noted before the hit, as the values to return to.
                Diekar_LightPole pole = SceneSet
                    .Current.FindAll<Diekar_LightPole>()
                    .Where(pole => pole.isOn)
                    .MinBy(pole => Vector3.Distance(pole.Owner.Position, game.Car.Owner.Position))!;
                (Vector3 foot, MapTile tile) = (pole.Owner.Position, pole.Owner.GetInParents<MapTile>()!);
                int lit = tile.onPoles;

                // Eight units in front of the pole and turned by 180 degrees against it, so the
                // car faces what it is to hit.
                game.PlaceCar(foot + pole.Owner.Forward * 8 + Vector3.Up * 0.2f, pole.Owner.EulerAngles.Y + 180);
                game.StepUntil(() => !pole.isOn, seconds: 2);
                Assert.Equal((false, lit - 1), (pole._light.ActiveSelf, tile.onPoles));

                game.CrashOut();
                game.Replay();
                // The same pole and tile objects are read again, so the pole has to be reset in
                // place and not replaced by a new one.
                Assert.Equal((true, lit), (pole._light.ActiveSelf, tile.onPoles));
                Assert.True(Vector3.Distance(foot, pole.Owner.Position) < 0.01f);
            }
        );

    [Fact]
    public void The_cold_war_turns_the_barrels_of_hidden_tiles_blue_too() =>
        Launch(
            GameScene.Diekar,
            game =>
            {
                game.RunBoost(ConsumableManager.Consumables.ColdWar);
                game.StartRun();
                // Brings up the tiles that were hidden when the run started, since the boost has
                // to have reached their barrels as well.
                Tiles.ForEach(volume => volume.ShowTile());
                Assert.DoesNotContain(
                    SceneSet.Current.FindAll<Explosive>(),
                    barrel => barrel.Owner.Name == Furniture.Barrel
                );
            }
        );

    [Fact]
    public void The_wall_is_closed_all_round_and_every_socket_can_be_driven_to() =>
        Launch(
            GameScene.Diekar,
            game =>
            {
                // With the tiles off, the rays below have to be stopped by the wall without their
                // help.
                TileManager.DeactivateAllTiles();
                for (float yaw = 0; yaw < 360; yaw += 0.5f)
                {
                    Vector3 way = Quaternion.Euler(0, yaw, 0) * Vector3.Forward;
                    Assert.True(
                        Physics.Raycast(Vector3.Up * 39, way, out RayHit wall, 1200, 1 << Layers.Undestructable)
                    );
                    // The larger of the two coordinates measures the distance to a square's side,
                    // in the corners too. At 45 degrees a hit at (773, 773) is about 1093 away but
                    // still gives 773, and the ray length of 1200 covers that.
                    Assert.InRange(MathF.Max(MathF.Abs(wall.Point.X), MathF.Abs(wall.Point.Z)), 770, 776);
                }
                Assert.All(
                    SceneSet.Current.FindTagged(CheckPointManager.SocketTag),
                    socket => Assert.True(Navigation.SampleNearest(socket.Position, 2, out _))
                );
            }
        );
}
