/*
 * Plays whole runs, mostly with an Autopilot at the wheel, to show that they can be survived for a
 * while, lost, and repeated exactly. Each test gives Launch a callback that starts a run and then
 * steps the game up to a time limit. Results that are needed after the launch leave the callback
 * through captured locals.
 */
namespace Drovask.Game.Tests;

public sealed class AutopilotTests
{
    [Fact]
    public void Fleeing_it_covers_ground_and_is_wasted_in_the_end() =>
        Launch(game =>
        {
            game.StartRun();
            var pilot = new Autopilot(game);
            // False means that the twenty seconds ran out with the car neither blocked for long
            // nor wasted.
            Assert.False(pilot.DriveUntil(() => game.Car.carBlockedCounter > 3 || game.Car.isDead, seconds: 20));

            Assert.True(pilot.Drive(seconds: 600));
            Assert.True(game.Car.isDead);
        });

    /// <summary>Every hard knock starts the bust afresh, so a car that stands in the open is often wasted first.</summary>
    [Fact]
    public void Surrendering_it_is_busted_in_some_run() =>
        Assert.Contains(Enumerable.Range(1, 20), IsBustedOnSurrender);

    [Fact]
    public void It_finds_its_way_to_a_far_goal() =>
        Launch(game =>
        {
            game.StartRun();
            EnemyManager.CanSpawn = false;
            // Goes 350 from the car towards the origin and beyond: a car 50 out on one side gets a
            // goal 300 out on the other.
            Vector3 across = game.Car.Owner.Position.Flat - game.Car.Owner.Position.Flat.Normalized * 350;
            // The computed point may lie where no car can go, so the goal is the nearest navigable
            // place within 60 of it.
            Assert.True(Navigation.SampleNearest(across, 60, out Vector3 goal));
            var pilot = new Autopilot(game) { Goal = goal };
            Assert.True(pilot.DriveUntil(() => Vector3.Distance(game.Car.Owner.Position, goal) < 15, seconds: 35));
        });

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_car_that_nobody_steers_is_finished_within_two_minutes(int seed) =>
        Launch(
            new Setup { Seed = seed },
            game =>
            {
                game.StartRun();
                game.StepUntil(() => GameManager.gameStatus == GameManager.GameStatus.Finish, seconds: 120);
            }
        );

    [Fact]
    public void The_same_seed_plays_the_same_run_and_another_does_not()
    {
        string first = StateAfterAChase(seed: 5);
        Assert.Equal(first, StateAfterAChase(seed: 5));
        Assert.NotEqual(first, StateAfterAChase(seed: 6));
    }

    /// <summary>
    /// Serves as the predicate over seeds 1 to 20, of which a single bust is enough.
    /// </summary>
    private static bool IsBustedOnSurrender(int seed)
    {
        bool busted = false;
        Launch(
            new Setup { Seed = seed, Gear = 0 },
            game =>
            {
                game.StartRun();
                // Drive returns true once the run is over, and a run that ended with the car not
                // dead was a bust.
                busted = new Autopilot(game) { Surrenders = true }.Drive(seconds: 30) && !game.Car.isDead;
            }
        );
        return busted;
    }

    private static string StateAfterAChase(int seed)
    {
        string state = "";
        Launch(
            new Setup { Seed = seed },
            game =>
            {
                game.StartRun();
                new Autopilot(game).Drive(seconds: 40);
                // Takes in each rigid body of the scene and not just the player's car, so a chase
                // that differs anywhere gives another string.
                IEnumerable<string> poses = SceneSet
                    .Current.FindAll<Rigidbody>()
                    .Select(body => $"{body.Position} {body.Rotation}");
                state = $"{game.Manager.carDamage} {string.Join(' ', poses)}";
            }
        );
        return state;
    }
}
