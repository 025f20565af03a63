/*
 * Launches the night map three times, with seeds 2 and 3 for the second and third. Chase follows
 * the checkpoints and shoots what it meets on the way. Tour places the car and its pursuers at
 * each of the listed sights. The last launch shares DriveUntilPursued with Chase, which steers for
 * the current checkpoint until enemies are near.
 */
namespace Drovask.Workbench;

/// <summary>The night map: its menu, a chase from beacon to beacon, its quarters, and a frame at low quality.</summary>
public sealed class DiekarChapter : Chapter
{
    // csharpier-ignore
    private static readonly (string Name, Vector3 From, float Heading)[] Sights =
    [
        ("downtown", new(120, 0, -60), 0), ("fairground", new(-200, 0, -280), 0), ("park", new(40, 0, 120), 0),
        ("suburbs", new(-600, 0, -690), 0), ("works", new(440, 0, 440), 0), ("crash-site", new(520, 0, -340), 0),
    ];

    protected override void Play()
    {
        var night = new Setup { Map = GameManager.GameScene.Diekar };
        Launch(night, Chase);
        Launch(night with { Seed = 2 }, Tour);
        Launch(
            night with
            {
                Seed = 3,
            },
            game =>
            {
                // Set before the run starts, so that the whole run is played with it.
                game.Manager.batterySaver = true;
                game.StartRun();
                DriveUntilPursued(game, new Autopilot(game));
                Shoot("low-quality");
            }
        );
    }

    private static void DriveUntilPursued(GameDriver game, Autopilot pilot)
    {
        // The checkpoint is read once, when this is called, so a run must have one by then. In
        // Chase the call follows a reached checkpoint, and the goal is the one current at that
        // time.
        pilot.Goal = CheckPointManager.checkpoint!.Owner.Position;
        pilot.DriveUntil(
            () => game.Enemies.Count(enemy => Vector3.Distance(enemy.Owner.Position, game.Car.Owner.Position) < 28) > 1,
            seconds: 25
        );
    }

    private void Chase(GameDriver game)
    {
        game.StepSeconds(1);
        Shoot("menu");
        game.StartRun();
        var pilot = new Autopilot(game);
        pilot.DriveToCheckpoint(seconds: 40);
        DriveUntilPursued(game, pilot);
        Shoot("chase");
        // Uses the goal that DriveUntilPursued left in the pilot, and stops 22 short of it, so
        // that the beacon is shot before it is reached.
        pilot.DriveUntil(() => Vector3.Distance(game.Car.Owner.Position, pilot.Goal!.Value) < 22, seconds: 40);
        Shoot("beacon");
        pilot.DriveToCheckpoint(seconds: 5);
        pilot.Drive(0.55f);
        Shoot("beacon-lit");
    }

    private void Tour(GameDriver game)
    {
        game.StartRun();
        game.KeepEnemiesAway();
        foreach ((string name, Vector3 from, float heading) in Sights)
        {
            // Enemies and damage left from the previous sight would otherwise carry over into this
            // one.
            EnemyManager.Live.ResetEnemies();
            game.Manager.carDamage = 0;
            game.PlaceCar(from + Vector3.Up * 0.2f, heading);
            // Read after the car is placed, since the direction follows from the new heading.
            Vector3 ahead = game.Car.Owner.Forward;
            // Going from left to right, the motorbikes are 11, 14 and 17 behind the car and 5
            // apart.
            for (int i = -1; i <= 1; i++)
                game.PlaceEnemy(EnemyManager.Enemy.Motorbike, game.Car.Owner.Right * 5 * i - ahead * (14 + 3 * i));
            game.PlaceEnemy(EnemyManager.Enemy.CommonA, ahead * 95 + game.Car.Owner.Right * 5);
            new Autopilot(game) { Goal = from + ahead * 200 }.Drive(2.8f);
            Shoot(name);
        }
    }
}
