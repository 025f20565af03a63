/*
 * Shoots packs of enemies round the car, a crowd that gathers unaided, traffic ahead, and a run
 * ending in each of two ways, with a launch for each scene. Apart from Melee, the scenes go
 * through SetOff, which starts the run in the open with other enemies held back, and then
 * Surround, which places the chosen ones. The same pilot that SetOff returns drives on until the
 * picture, except in Busted, where the car is stopped.
 */
using static Drovask.Game.EnemyManager;

namespace Drovask.Workbench;

/// <summary>The car with every kind of enemy after it, and the two ways in which a run ends.</summary>
public sealed class ChaseChapter : Chapter
{
    private static readonly (string Name, Enemy[] Pack)[] Packs =
    [
        ("buggies", [Enemy.DeathBuggy, Enemy.DeathBuggyAlt, Enemy.BossFoot, Enemy.DeathBuggy, Enemy.SoundBarrier]),
        ("heavies", [Enemy.Helicopter, Enemy.FireWall, Enemy.Leviathan, Enemy.PeaceBringer]),
    ];

    private static readonly Vector3 OpenDunes = new(40, 7, 130);

    protected override void Play()
    {
        foreach ((string name, Enemy[] pack) in Packs)
            Launch(game => Chase(game, name, pack));
        Launch(Melee);
        Launch(Traffic);
        Launch(Busted);
        Launch(Wasted);
    }

    private static Autopilot SetOff(GameDriver game)
    {
        game.PlaceCar(OpenDunes, heading: 20);
        game.StartRun();
        game.KeepEnemiesAway();
        // The goal lies 300 from the starting point, far enough that the pilot has somewhere to
        // head for during the short scenes.
        var pilot = new Autopilot(game) { Goal = OpenDunes + Vector3.Forward * 300 };
        pilot.Drive(4);
        return pilot;
    }

    /// <summary>Places the enemies on an arc round a point that many degrees from the car's heading.</summary>
    private static void Surround(GameDriver game, Enemy[] pack, float bearing, float step, float distance)
    {
        for (int i = 0; i < pack.Length; i++)
        {
            // Centres the arc on the bearing. Five enemies with a step of 42 round 180 stand at
            // 96, 138, 180, 222 and 264 degrees. Dividing by 2f keeps the half step that an even
            // number needs: four stand at 117, 159, 201 and 243.
            Quaternion turn = Quaternion.Euler(0, bearing + (i - (pack.Length - 1) / 2f) * step, 0);
            game.PlaceEnemy(pack[i], turn * game.Car.Owner.Forward.Flat * distance);
        }
    }

    private void Chase(GameDriver game, string name, Enemy[] pack)
    {
        Autopilot pilot = SetOff(game);
        Surround(game, pack, bearing: 180, step: 42, distance: 19);
        foreach (EnemyCar enemy in game.Enemies)
        {
            // The enemies take over the car's direction and speed, or the moving car would leave
            // them behind before the picture.
            enemy.Owner.Rotation = game.Car.Owner.Rotation;
            enemy.Rigidbody.Velocity = game.Car.Rigidbody.Velocity;
            // A cooldown of 0.45 falls within the 0.6 seconds driven before the first picture.
            enemy.Owner.GetInChildren<EnemyGearScript>().ForEach(gun => gun.cooldown = 0.45f);
        }
        pilot.Drive(0.6f);
        Shoot(name);
        pilot.Drive(0.45f);
        Shoot($"{name}-closing");
        game.Enemies.Last().AddDamage(1000, frieldyFire: false);
        pilot.Drive(0.2f);
        Shoot($"{name}-wreck");
    }

    /// <summary>Nothing is staged here but the car's endurance.</summary>
    private void Melee(GameDriver game)
    {
        game.StartRun();
        (game.Manager.carMaxDamage, game.Manager.debugNoBusted) = (int.MaxValue, true);
        // Needs seven living enemies in view of the main camera at one moment, hence the long
        // limit and the car that can neither be busted nor easily wrecked.
        new Autopilot(game).DriveUntil(() => game.Enemies.Count(IsInThePicture) >= 7, seconds: 200);
        Shoot("melee");

        static bool IsInThePicture(EnemyCar enemy) =>
            !enemy.IsDead && GameManager.MainCamera.Sees(Bounds.Around(enemy.Owner.Position, default));
    }

    private void Traffic(GameDriver game)
    {
        Autopilot pilot = SetOff(game);
        // With a bearing of 0 the arc lies ahead: the six stand from -40 to 40 degrees, 16 apart,
        // and the car drives towards them.
        Surround(
            game,
            [Enemy.CommonA, Enemy.GiftCar, Enemy.Man, Enemy.Man, Enemy.Gargantua, Enemy.CommonB],
            bearing: 0,
            step: 16,
            distance: 48
        );
        pilot.Drive(1);
        Shoot("traffic");
    }

    private void Busted(GameDriver game)
    {
        SetOff(game);
        // The car is disarmed and stopped before the enemies are placed, so that it neither fights
        // them off nor drives away. They stand at 70, 180 and 290 degrees, closing it in from
        // three sides.
        game.Disarm();
        game.Car.CarStop();
        Surround(game, [Enemy.DeathBuggy, Enemy.BossFoot, Enemy.DeathBuggyAlt], bearing: 180, step: 110, distance: 12);
        // Waits on the game's own state first and on fixed times after it, so the pictures keep
        // their place in the sequence however long the enemies take to arrive.
        game.StepUntil(() => BustedSensor.BeingBusted, seconds: 5);
        game.StepSeconds(1);
        Shoot("countdown");
        game.StepUntil(() => GameManager.gameStatus == GameManager.GameStatus.Finish, seconds: 5);
        game.StepSeconds(2.6f);
        Shoot("busted");
    }

    private void Wasted(GameDriver game)
    {
        Autopilot pilot = SetOff(game);
        // Leaves one point of endurance, so that the pack behind can soon finish the car.
        game.Manager.carDamage = game.Manager.carMaxDamage - 1;
        Surround(game, [Enemy.PeaceBringer, Enemy.SoundBarrier, Enemy.FireWall], bearing: 180, step: 40, distance: 16);
        pilot.Drive(30);
        game.StepSeconds(2.6f);
        Shoot("wasted");
    }
}
