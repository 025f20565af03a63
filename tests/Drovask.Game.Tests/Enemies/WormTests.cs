/*
 * Plays real sessions against the worm and checks its states, its victims, its volume and its
 * place relative to the car. The tests under Launch start a run and use the worm it brings; those
 * under Duel call AddLair first. A test steps the game until Worm.status reaches a state, acts at
 * that moment and then asserts, so the order of the steps is the scenario itself.
 */
using static Drovask.Game.EnemyManager;
using static Drovask.Game.GameManager;

namespace Drovask.Game.Tests;

public sealed class WormTests
{
    private static readonly Vector3 BoneField = new(-200, 6, -220);

    /// <summary>
    /// A property may share its type's name: Worm.Owner goes through the current instance, while
    /// Worm.Status still names the nested type. The instance is looked up on each use, not cached.
    /// </summary>
    private static Worm Worm => Worm.instance!;

    [Fact]
    public void On_the_desert_it_wakes_at_threat_three_and_eats_only_a_car_that_stops() =>
        Launch(game =>
        {
            int attacks = 0;
            Worm.KaijuAttack += () => attacks++;
            game.PlaceCar(BoneField);
            game.StartRun();
            game.KeepEnemiesAway();
            game.Manager.playerStars = 2;
            var pilot = new Autopilot(game) { Goal = BoneField };
            pilot.Drive(5);
            Assert.Equal(Worm.Status.Wait, Worm.status);

            game.Manager.playerStars = 3;
            Assert.False(pilot.Drive(25));
            // The worm must come within 20 units while the car is driving; only then does the zero
            // attack count show that nearness alone provokes nothing.
            Assert.True(
                pilot.DriveUntil(
                    () =>
                        Worm.status == Worm.Status.Following
                        && Vector3.Distance(Worm.Owner.Position, game.Car.Owner.Position) < 20,
                    seconds: 20
                )
            );
            Assert.Equal(0, attacks);

            game.Car.CarStop();
            game.StepUntil(() => gameStatus == GameStatus.Finish, seconds: 8);
            Assert.Equal(1, attacks);
            Assert.True(game.Manager.carDamage >= 10000);
        });

    [Fact]
    public void A_car_that_drives_off_in_time_escapes_and_its_pursuers_are_eaten_instead() =>
        Duel(game =>
        {
            List<Enemy> eaten = [];
            Worm.CarDestroyed += eaten.Add;
            AddLair(game, Bounds.Around(Vector3.Zero, new Vector3(1000)));
            game.StepSeconds(6);
            game.Car.CarStop();
            // Waiting for BeginAttacking means the car drives off after the attack has begun, not
            // before it.
            game.StepUntil(() => Worm.status == Worm.Status.BeginAttacking, seconds: 2);

            game.Car.CarStart();
            game.PlaceEnemy(Enemy.BossFoot, new Vector3(5, 0, 0), parked: true);
            game.PlaceEnemy(Enemy.CommonA, new Vector3(-5, 0, 0), parked: true);
            // As near as the others but invulnerable, so it must be missing from the eaten list.
            game.PlaceEnemy(Enemy.DeathBuggy, new Vector3(0, 0, -6), parked: true).Invulnerabile = true;
            game.StepUntil(() => Worm.status == Worm.Status.Following, seconds: 6);

            // Sorting makes the order in which the two were eaten irrelevant.
            Assert.Equal([Enemy.BossFoot, Enemy.CommonA], eaten.Order());
            Assert.Equal(GameStatus.During, gameStatus);
        });

    [Fact]
    public void Its_rumble_dies_away_while_it_gathers_itself_and_swells_as_it_breaks_out() =>
        Duel(game =>
        {
            AddLair(game, Bounds.Around(Vector3.Zero, new Vector3(1000)));
            game.StepSeconds(6);
            game.Car.CarStop();
            game.StepUntil(() => Worm.status == Worm.Status.PreparingAttack, seconds: 2);
            // Halfway through the preparation a steady fade would stand at 0.5; the range leaves
            // room around that.
            game.StepSeconds(Worm.PrepareAttackTime / 2);
            Assert.InRange(Worm.TrailClip.Volume, 0.3f, 0.7f);

            game.StepUntil(() => Worm.status == Worm.Status.BeginAttacking, seconds: 1);
            Assert.Equal(Worm.AttackTime / Worm.PrepareAttackTime, Worm.TrailClip.Volume, 0.001f);
        });

    [Fact]
    public void It_keeps_to_its_areas_and_meets_a_far_car_head_on() =>
        Duel(game =>
        {
            AddLair(game, Bounds.Around(new Vector3(400, 0, 0), new Vector3(200)));
            game.StepSeconds(1);
            Assert.Equal(Worm.Status.Wait, Worm.status);

            game.PlaceCar(new Vector3(400, 0.1f, 0));
            game.StepUntil(() => Worm.status == Worm.Status.Following, seconds: 2);
            // The car heads along positive Z, so a positive difference puts the worm in front of
            // it.
            Assert.InRange(Worm.Owner.Position.Z - game.Car.Owner.Position.Z, 55, 125);
            game.StepUntil(() => Worm.status == Worm.Status.Wait, seconds: 7);
        });

    [Fact]
    public void It_stays_on_the_cars_heels_across_a_border() =>
        Launch(game =>
        {
            game.PlaceCar(new Vector3(330, 6, -400), heading: 90);
            game.StartRun();
            game.KeepEnemiesAway();
            game.Manager.playerStars = 3;
            game.StepUntil(() => Worm.status == Worm.Status.Following, seconds: 3);

            game.PlaceCar(new Vector3(454, game.Car.Owner.Position.Y + 6, -400), heading: 90);
            game.Car.Rigidbody.Velocity = Vector3.Right * 20;
            // The car sets off from X = 454 towards positive X, so a negative X within a second
            // means it was carried across the border to the other side.
            game.StepUntil(() => game.Car.Owner.Position.X < 0, seconds: 1);
            game.StepFrames(3);

            Assert.Equal(Worm.Status.Following, Worm.status);
            // A worm left behind near X = 454 would be over 450 units off and fail.
            Assert.InRange(Worm.Owner.Position.X - game.Car.Owner.Position.X, -130, 30);
        });

    /// <summary>
    /// Three stars are set as well because a lair alone is not enough: with two, the worm stays in
    /// Wait.
    /// </summary>
    private static void AddLair(GameDriver game, Bounds area)
    {
        new Template("Lair", root => WormLair.Add(root, Color.White, area)).Instantiate();
        game.Manager.playerStars = 3;
    }
}
