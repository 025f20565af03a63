/*
 * Loads the Desert, Winter and Clean scenes and checks that they work as worlds without edges.
 * Layout tests turn the pieces of the map definition into points, find the ground under them with
 * GroundAt and look for obstacles there. Driving tests place the car, step the game and compare
 * what moved. A WrapCarrier shifts the scenery to suit a given place, so it is centred, or the
 * game stepped, before the scenery is judged.
 */
using static Drovask.Game.GameManager;

namespace Drovask.Game.Tests;

/// <summary>The open maps, which wrap at their borders.</summary>
public sealed class MapTests
{
    private const int Obstacles = 1 << Layers.Undestructable;

    public static TheoryData<int> OpenMaps => [(int)GameScene.Desert, (int)GameScene.Winter, (int)GameScene.Clean];

    /// <summary>
    /// Single throws unless exactly one catalogue entry matches the loaded scene, so a missing or
    /// doubled map fails here.
    /// </summary>
    private static MapDefinition Loaded => MapCatalogue.All.Single(map => map.Scene.Index == (int)LoadedGameScene);

    /// <summary>
    /// The height passed in is ignored: the ray starts at Y 30 and reaches down to -10. A miss
    /// fails the test at once, so callers can use the hit without checking it.
    /// </summary>
    private static RayHit GroundAt(Vector3 point)
    {
        Assert.True(
            Physics.Raycast(point with { Y = 30 }, Vector3.Down, out RayHit hit, 40, Layers.Ground),
            $"No ground at {point}"
        );
        return hit;
    }

    [Theory, MemberData(nameof(OpenMaps))]
    public void The_ground_is_whole_low_and_scoring_and_repeats_past_the_borders(int map) =>
        Launch(
            (GameScene)map,
            _ =>
            {
                MapExtent extent = Loaded.Extent;
                WrapCarrier carrier = SceneSet.Current.FindFirst<WrapCarrier>()!;
                for (float x = -extent.Half; x < extent.Half; x += 7.5f)
                for (float z = -extent.Half; z < extent.Half; z += 7.5f)
                {
                    // The scenery is brought round this point before any ray is cast, as it would
                    // be for a car standing here.
                    carrier.Follow(new Vector3(x, 0, z));
                    Vector3 ground = GroundAt(new Vector3(x, 0, z)).Point;
                    Assert.InRange(ground.Y, -1, 10);
                    if (!Physics.CheckSphere(ground + Vector3.Up, 1.5f, Obstacles))
                        Assert.True(
                            Navigation.Raycast(ground + Vector3.Up * 0.3f, Vector3.Down * 10),
                            $"No score at {ground}"
                        );
                    // Within Margin of the low X border the ground must match the ground one full
                    // map size further along X, or a car would change height as it wraps. Hits on
                    // anything but terrain are skipped.
                    if (x < MapExtent.Margin - extent.Half && GroundAt(ground).Collider.Owner.Layer == Layers.Terrain)
                        Assert.Equal(ground.Y, GroundAt(ground + Vector3.Right * extent.Size).Point.Y, 0.05f);
                }
            }
        );

    [Theory, MemberData(nameof(OpenMaps))]
    public void Nothing_blocks_a_road_a_start_a_landing_a_can_of_oil_or_an_ambush(int map) =>
        Launch(
            (GameScene)map,
            _ =>
            {
                SceneSet.Current.FindFirst<WrapCarrier>()!.Recentre();
                ILookup<string, ScenePiece> pieces = Loaded.Layout.ToLookup(piece => piece.Kind);
                // Yields one point per metre, with the end excluded; -25 to 45 gives 70 points,
                // the first of them behind the piece.
                IEnumerable<Vector3> Ahead(string kind, int from, int to) =>
                    pieces[kind]
                        .SelectMany(piece =>
                            Enumerable
                                .Range(from, to - from)
                                .Select(metres => piece.Position + piece.Rotation * Vector3.Forward * metres)
                        );
                // The road mesh stores four vertices per quad, and the middle of two opposite
                // corners is the quad's centre.
                IEnumerable<Vector3> roads = ((Mesh)pieces[Furniture.Roads].First().Detail!)
                    .Positions.Chunk(4)
                    .Select(corners => (corners[0] + corners[2]) / 2);

                // Lists the points where a sphere centred 1 m above the ground touches an
                // obstacle. The mask leaves the terrain out, so dipping into it does no harm, and
                // the cut at 40 keeps the failure message short.
                string[] Blocked(string what, IEnumerable<Vector3> way, float radius) =>
                    [
                        .. way.Where(point =>
                                Physics.CheckSphere(GroundAt(point).Point + Vector3.Up, radius, Obstacles)
                            )
                            .Take(40)
                            .Select(point => $"{what} {point:F0}"),
                    ];
                string[] blocked =
                [
                    .. Blocked("road", roads, 4.4f),
                    .. Blocked("start", Ahead(Furniture.StartPoint, 0, 55), 3),
                    .. Blocked("jump", Ahead(Furniture.Ramp, -25, 45), 3),
                    .. Blocked("oil", Ahead(Furniture.Oil, 0, 1), 1),
                ];
                Assert.True(blocked.Length == 0, string.Join(", ", blocked));

                foreach (EnemyTriggerSpawner ambush in SceneSet.Current.FindAll<EnemyTriggerSpawner>())
                {
                    Vector3[] posts = [.. ambush.Enemies.Select(lurker => lurker.Target.Position)];
                    Assert.Empty(Blocked("ambush", posts, 4));
                    Assert.All(posts, post => Assert.InRange(post.Y - GroundAt(post).Point.Y, 0, 0.5f));
                    // A car that reaches the edge of the trigger is still at least 100 m from a
                    // post: with a radius of 30, posts would have to stand 130 to 135 m from the
                    // centre.
                    Assert.All(
                        posts,
                        post =>
                            Assert.InRange(
                                Vector3.Distance(post, ambush.Owner.Position)
                                    - ambush.Owner.Require<SphereCollider>().Radius,
                                100,
                                105
                            )
                    );
                }
            }
        );

    [Fact]
    public void Crossing_a_corner_carries_car_enemies_and_scenery_alike() =>
        Launch(
            GameScene.Winter,
            game =>
            {
                game.StartRun();
                game.KeepEnemiesAway();
                game.PlaceCar(GroundAt(new Vector3(450, 0, -450)).Point + Vector3.Up);
                EnemyCar enemy = game.PlaceEnemy(EnemyManager.Enemy.DeathBuggy, new Vector3(-60, 0, 20), parked: true);
                game.Step();
                Destructible[] inSight =
                [
                    .. SceneSet
                        .Current.FindAll<Destructible>()
                        .Where(prop => Vector3.Distance(prop.Owner.Position, game.Car.Owner.Position) < 120),
                ];
                SceneObject[] things = [enemy.Owner, .. inSight.Select(prop => prop.Owner)];

                game.PlaceCar(GroundAt(new Vector3(455.1f, 0, -455.1f)).Point + Vector3.Up);
                // Stored as an array now, because the positions change in the next step; a lazy
                // query would compare the new offsets with themselves.
                Vector3[] before = [.. things.Select(thing => thing.Position - game.Car.Owner.Position)];
                game.Step();

                // The map is 900 m across, so 455.1 - 900 gives about -445 on X, and Z wraps the
                // other way.
                Assert.True(Vector3.Distance(new Vector3(-445, 0, 445), game.Car.Owner.Position.Flat) < 0.5f);
                Assert.True(Vector3.Distance(Camera.Main!.Owner.Position, game.Car.Owner.Position) < 140);
                // Four different pairs mean that there are props in every quarter round the new
                // corner at (-450, 450), so the offsets below cover both sides of both borders.
                Assert.Equal(
                    4,
                    inSight
                        .Select(prop => (prop.Owner.Position.X < -450, prop.Owner.Position.Z > 450))
                        .Distinct()
                        .Count()
                );
                Assert.All(
                    things,
                    (thing, i) =>
                        Assert.True(Vector3.Distance(before[i], thing.Position - game.Car.Owner.Position) < 0.6f)
                );
            }
        );

    [Fact]
    public void The_land_has_no_edge_from_anywhere_on_the_smallest_map() =>
        Launch(
            GameScene.Clean,
            game =>
            {
                List<ChunkRenderer> floors = SceneSet
                    .Current.FindAll<ChunkRenderer>()
                    .FindAll(chunk => chunk.Owner.Name == Furniture.Floor);
                foreach (float place in new[] { -100f, 20, 304, -304 })
                {
                    game.PlaceCar(new Vector3(place, 1, place));
                    game.Step();
                    // The point looked for lies 230 m away on X and on Z, about 325 m from the car
                    // in a straight line.
                    foreach (float sight in new[] { -230f, 230 })
                        Assert.Contains(
                            floors,
                            floor => floor.Bounds.Contains(new Vector3(place + sight, 0, place - sight))
                        );
                }
            }
        );

    [Fact]
    public void Strips_speed_a_car_up_ramps_throw_it_and_lakes_take_its_grip() =>
        Launch(
            GameScene.Clean,
            game =>
            {
                game.StartRun();
                game.KeepEnemiesAway();
                game.PlaceCar(new Vector3(5, 0.3f, -50));
                game.StepUntil(() => game.Car.CarController.m_Topspeed > game.Car.originalSpeed * 1.6f, seconds: 6);

                game.PlaceCar(new Vector3(100, 0.3f, -165));
                game.StepUntil(() => game.Car.Owner.Position.Y > 3.5f, seconds: 5);
                game.StepUntil(() => game.Car.Owner.Position.Z > -30, seconds: 4);
                // Up.Y above 0.9 means a tilt of less than about 26 degrees, so the car has to
                // come down upright and still be moving fast.
                Assert.True(game.Car is { IAWalkableArea: true, Owner.Up.Y: > 0.9f, actualSpeed: > 20 });

                game.PlaceCar(new Vector3(110, 0.3f, 50));
                game.StepUntil(() => game.Car.CarController.IsOnIce, seconds: 3);
                game.StepUntil(() => !game.Car.CarController.IsOnIce, seconds: 8);
            }
        );

    [Fact]
    public void Dressing_grows_only_where_a_camera_looks_and_only_on_the_ground() =>
        Launch(game =>
        {
            // A local function and not a stored list, so each call counts what has grown by then.
            List<MeshRenderer> Dressing() =>
                [
                    .. SceneSet
                        .Current.FindAll<RandomDistributionScript>()
                        .SelectMany(patch => patch.Owner.GetInChildren<MeshRenderer>()),
                ];
            Assert.Empty(Dressing());

            // Nothing has grown up to here; announcing the camera to the stage is what sets the
            // patches off.
            game.Runtime.Stage.Announce(Camera.Main);
            Assert.NotEmpty(Dressing());
            Assert.All(
                Dressing(),
                merged =>
                    Assert.True(
                        Vector3.Distance(merged.Bounds.Center, game.Car.Owner.Position) < 230
                            && merged.Bounds.Max.Y < 7.5f
                    )
            );
            Assert.DoesNotContain(game.Log, line => line.Level == LogLevel.Warning);
        });
}
