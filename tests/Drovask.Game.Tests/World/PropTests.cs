/*
 * Checks the props that react to being hit, entered or hidden, and how they come back: crates,
 * cones, barrels, fire traps, rising walls and hinged barrel traps. Most props are made by
 * Furnished, which runs the game's own furnishing code on a small template. The rest are assembled
 * by hand, so that a test can set their times and sizes. Each test then steps the game to a state
 * and reads the prop's live fields, with short time limits on the waits.
 */
using static Drovask.Game.EnemyManager;

namespace Drovask.Game.Tests;

public sealed class PropTests
{
    /// <summary>
    /// Builds a template for one piece and places a copy of it. Without a look the piece gets no
    /// detail mesh, and size scales all three axes alike.
    /// </summary>
    private static SceneObject Furnished(string kind, float x, float z, Prop? look = null, float size = 1)
    {
        var place = new Vector3(x, 0, z);
        var piece = new ScenePiece(kind, place, Size: new Vector3(size), Detail: look?.MeshOf(0));
        return new Template(kind, root => Furniture.Furnish(root, piece)).Instantiate(place, Quaternion.Identity);
    }

    [Fact]
    public void What_the_car_ploughs_through_is_back_in_place_for_the_next_run() =>
        Duel(game =>
        {
            // Lined up along Z in the order in which the car meets them, with enough room before
            // the barrel to check the first two on their own.
            SceneObject crate = Furnished(Furniture.Breakable, 0, 15, Clutter.Crate);
            SceneObject cone = Furnished(Furniture.Loose, 0, 30, Clutter.TrafficCone);
            SceneObject barrel = Furnished(Furniture.Barrel, 0, 55, Clutter.Barrel);
            (int broken, int exploded) = (0, 0);
            Destructible.ObjectDestroyed += () => broken++;
            Explosive.ExplosiveExploded += () => exploded++;

            // Stops between cone and barrel, so that speed, the cone's shift and the damage so far
            // are read before the explosion changes them.
            game.StepUntil(() => game.Car.Owner.Position.Z > 45, seconds: 5);
            Assert.True(game.Car.actualSpeed > 15);
            Assert.True(cone.Position.Z > 32);
            float before = game.Manager.carDamage;
            game.StepUntil(() => !barrel.IsActive, seconds: 2);
            Assert.Equal((1, 1, false), (broken, exploded, crate.IsActive));
            Assert.True(game.Manager.carDamage >= before + GameParams.barrelDamage);
            // Only the barrel is listed here. The broken crate is not, though both must be active
            // again after the replay.
            Assert.Equal([barrel], DestructibleManager.Live.destructedObj);

            game.CrashOut();
            game.Replay();
            // The cone must be back at its exact place and kinematic again, not merely moved near
            // it.
            Assert.True(crate.IsActive && barrel.IsActive && cone.Require<Rigidbody>().IsKinematic);
            Assert.Equal(new Vector3(0, 0, 30), cone.Position);
            Assert.Empty(DestructibleManager.Live.destructedObj);
        });

    [Fact]
    public void A_fire_trap_that_goes_out_releases_those_in_it_and_nobody_else() =>
        Duel(game =>
        {
            game.Car.CarStop();
            // The stopped car sits in the pool at the origin while the enemy is parked in the fire
            // 60 units away. Both hazards set the same insideAcidPool flag, so a trap that cleared
            // it for everyone would show on the car.
            Furnished(Furniture.ToxicPool, 0, 0, size: 12);
            FireTrap trap = Furnished(Furniture.FireJet, 60, 0, size: 0.2f).Require<FireTrap>();
            (trap.turningOnTime, trap.onTime) = (0.2f, 1.2f);
            EnemyCar enemy = game.PlaceEnemy(Enemy.PeaceBringer, Vector3.Right * 60, parked: true);

            game.StepUntil(() => trap.state == FireTrap.TrapState.TurningOn, seconds: 1);
            // The enemy stands in the trap already, but while the fire is only turning on it must
            // not count as inside.
            Assert.False(enemy.insideAcidPool);
            game.StepUntil(() => enemy.insideAcidPool, seconds: 1);
            game.StepUntil(() => trap.state == FireTrap.TrapState.Off, seconds: 2);
            Assert.False(enemy.insideAcidPool);
            Assert.True(game.Car.insideAcidPool);
            // The parked enemy has not moved, so the next cycle must catch it again without a
            // fresh entry.
            game.StepUntil(() => enemy.insideAcidPool, seconds: 1);
        });

    [Fact]
    public void A_fire_trap_that_was_hidden_with_its_tile_takes_up_its_cycle_again() =>
        Launch(game =>
        {
            SceneObject piece = Furnished(Furniture.FireJet, 60, 0, size: 0.2f);
            FireTrap trap = piece.Require<FireTrap>();
            game.StepUntil(() => trap.state == FireTrap.TrapState.On, seconds: 2);

            // Hidden in the middle of the On phase and stepped once while inactive. Both waits
            // below must succeed, which rules out a trap that stays stuck in On.
            piece.SetActive(false);
            game.Step();
            piece.SetActive(true);
            game.StepUntil(() => trap.state == FireTrap.TrapState.Off, seconds: 4);
            game.StepUntil(() => trap.state == FireTrap.TrapState.On, seconds: 2);
        });

    [Fact]
    public void A_wall_rises_behind_the_player_and_sinks_again() =>
        Duel(game =>
        {
            var root = new SceneObject("Wall trap")
            {
                Layer = Layers.EnvironmentalEffects,
                Position = Vector3.Forward * 20,
            };
            // Two units deep around Z = 20, so the trigger spans 19 to 21 and the car crosses it
            // on its way.
            root.Add(new BoxCollider { Size = new(10, 4, 2), IsTrigger = true });
            SceneObject wall = root.AddChild("Wall");
            root.Add(
                new WallTrap
                {
                    wall = wall,
                    wallHeight = 4,
                    activationTime = 1,
                }
            );

            // The car has passed the trap's centre and the wall is still down by its full height
            // of 4. It may rise only behind the car.
            game.StepUntil(() => game.Car.Owner.Position.Z > 20, seconds: 3);
            Assert.Equal(-4, wall.LocalPosition.Y);
            game.StepUntil(() => wall.LocalPosition.Y == 0, seconds: 1);
            // Stays just inside the activationTime of 1 second, so the wall must still be up. The
            // two seconds after that cover the way down.
            game.StepSeconds(0.9f);
            Assert.Equal(0, wall.LocalPosition.Y);
            game.StepSeconds(2);
            Assert.Equal(-4, wall.LocalPosition.Y);
        });

    [Fact]
    public void A_restored_barrel_trap_is_a_fresh_copy_hinged_in_the_same_place() =>
        Launch(game =>
        {
            var template = new Template<BarrelTrap>(
                "Barrel trap",
                root =>
                {
                    SceneObject platform = root.AddChild("Platform", BarrelTrap.HingeOffset);
                    platform.Add(new Rigidbody());
                    platform.Add(new BoxCollider());
                    platform.Add(new HingeJoint());
                    return root.Add(new BarrelTrap { platform = platform });
                }
            );
            TrapManager manager = new SceneObject("Traps").Add(new TrapManager { barrelTrapPrefab = template });
            var place = new Vector3(30, 20, 40);
            BarrelTrap first = template.Instantiate(place, Quaternion.Identity);
            // Called once the trap exists, so that the manager has it on record before restoring.
            manager.GetAllTraps();

            // Restoring twice shows that a copy is itself replaced: the single hinge found below
            // rules out leftovers from the first round.
            manager.RestoreTraps();
            manager.RestoreTraps();
            game.Step();

            Assert.False(first.IsAlive());
            HingeJoint hinge = Assert.Single(manager.Owner.GetInChildren<HingeJoint>());
            // The anchor is a point in the world, (30, 20, 40) plus the offset, so a joint
            // anchored before its copy was put in place would fail.
            Assert.Equal(place + BarrelTrap.HingeOffset, hinge.ConnectedAnchor);
            Assert.Equal(-30, hinge.Limits?.Min);
        });
}
