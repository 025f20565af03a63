/*
 * Drives a car across the map until the worm is close, then steps the game through the worm's
 * attack states, with a picture at each stage. The car stops and starts between those states, so
 * the order of the steps matters.
 */
namespace Drovask.Workbench;

/// <summary>The worm on the car's tail, and then its attack, which the car just escapes and a pursuer does not.</summary>
public sealed class WormChapter : Chapter
{
    private static readonly Vector3 BoneField = new(-70, 6, -100);

    protected override void Play() =>
        Launch(game =>
        {
            game.PlaceCar(BoneField, heading: 215);
            game.StartRunAlone();
            game.Manager.playerStars = 3;
            Worm worm = Worm.instance!;
            var pilot = new Autopilot(game) { Goal = new Vector3(-300, 0, -300) };
            pilot.Drive(8.5f);
            pilot.DriveUntil(() => Vector3.Distance(worm.Owner.Position, game.Car.Owner.Position) < 14, seconds: 20);
            Shoot("trail");

            game.Car.CarStop();
            game.StepUntil(() => worm.status == Worm.Status.BeginAttacking, seconds: 4);
            // The offset points six units backward along the car's heading, so it has to be worked
            // out after the car has stopped.
            game.PlaceEnemy(EnemyManager.Enemy.DeathBuggy, -game.Car.Owner.Forward * 6, parked: true);
            game.StepSeconds(0.5f);
            Shoot("warning");

            game.Car.CarStart();
            game.StepUntil(() => worm.status == Worm.Status.Attacking, seconds: 2);
            game.Car.CarStop();
            game.StepSeconds(0.5f);
            Shoot("eruption");
            // The waits add up: "roar" is taken two seconds after the Attacking state was seen.
            game.StepSeconds(1.5f);
            Shoot("roar");
        });
}
