/*
 * Plays four scripts on the arena map, with a launch for each. Fight lets an autopilot gather a
 * crowd and shoots it five times, the last at low quality. Wall, Rack and Leap all begin with
 * Chase, which puts the car at a chosen point with a set speed and buggies behind it. Wall and
 * Rack then shoot after fixed waits, so a change to their start, heading or speed also moves what
 * the pictures catch.
 */
namespace Drovask.Workbench;

/// <summary>The arena: its menu, a crowded fight at both qualities, and each trap at work.</summary>
public sealed class ArenaChapter : Chapter
{
    private const int HighThreat = 11;

    protected override void Play()
    {
        InArena(Fight);
        InArena(Wall);
        InArena(Rack);
        InArena(Leap);
    }

    /// <summary>Sends the car off at speed, with buggies on its tail.</summary>
    private static void Chase(GameDriver game, Vector3 from, float heading)
    {
        game.StartRunAlone();
        game.StepSeconds(1.5f);
        game.PlaceCar(from + Vector3.Up * 0.3f, heading);
        SceneObject car = game.Car.Owner;
        game.Car.Rigidbody.Velocity = car.Forward * 22;
        // The offsets are taken from the car: for i = -1, 0 and 1 the buggies stand -4, 0 and 4 to
        // its right and 17, 22 and 27 behind, so they arrive staggered.
        foreach (int i in (int[])[-1, 0, 1])
            game.PlaceEnemy(EnemyManager.Enemy.DeathBuggy, car.Right * 4 * i - car.Forward * (22 + 5 * i));
    }

    private void InArena(Action<GameDriver> script) => Launch(new Setup { Map = GameManager.GameScene.Arena }, script);

    private void Fight(GameDriver game)
    {
        game.StepSeconds(4);
        Shoot("menu");
        game.StartRun();
        var pilot = new Autopilot(game);
        pilot.Drive(4);
        // The score is set straight to a high grade's threshold, as four seconds of driving would
        // not earn it.
        game.Manager.playerScore = GameParams.starGrades[HighThreat];
        for (int shot = 1; shot <= 5; shot++)
        {
            // Cleared before every shot, so that damage does not add up over the five rounds.
            game.Manager.carDamage = 0;
            pilot.Drive(3);
            // Waits until at least four living enemies are within 28 of the car, for at most 6
            // seconds.
            pilot.DriveUntil(() => game.Enemies.Count(IsClose) >= 4, seconds: 6);
            if (shot == 5)
            {
                game.Manager.LowQualitySettings();
                Arena.Live.CheckLights();
            }
            Shoot(shot == 5 ? "low" : $"fight-{shot}");
        }

        bool IsClose(EnemyCar enemy) =>
            !enemy.IsDead && Vector3.Distance(enemy.Owner.Position, game.Car.Owner.Position) < 28;
    }

    private void Wall(GameDriver game)
    {
        Chase(game, new Vector3(-46, 0, 0), heading: 270);
        game.StepSeconds(1.75f);
        Shoot("wall");
        // The waits add up: the gate is shot 3.7 seconds after the chase is set up.
        game.StepSeconds(1.95f);
        Shoot("gate");
    }

    private void Rack(GameDriver game)
    {
        Vector3 rack = SceneSet.Current.FindFirst<BarrelTrap>()!.platform.Position.Flat;
        Chase(game, rack + new Vector3(20, 0, 11), heading: 270);
        game.StepSeconds(0.6f);
        Shoot("rack-loaded");
        game.StepSeconds(1.5f);
        Shoot("rack-tipped");
    }

    private void Leap(GameDriver game)
    {
        Chase(game, new Vector3(0, 0, -66), heading: 0);
        // From Z = -66 at a speed of 22, the car needs about 3 seconds to cross the middle, which
        // fits in the limit of 4.
        game.StepUntil(() => game.Car.Owner.Position.Z > 0, seconds: 4);
        Shoot("leap");
    }
}
