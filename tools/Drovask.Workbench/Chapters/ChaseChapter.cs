using static Drovask.Game.EnemyManager;

namespace Drovask.Workbench;

/// <summary>The car with every kind of enemy after it, and the two ways in which a run ends.</summary>
public sealed class ChaseChapter : Chapter
{
    private static readonly (string Name, Enemy[] Pack)[] Packs =
    [
        ("buggies", [Enemy.DeathBuggy, Enemy.DeathBuggyAlt, Enemy.BossFoot, Enemy.DeathBuggy, Enemy.SoundBarrier]),
        ("heavies", [Enemy.Leviathan, Enemy.PeaceBringer, Enemy.FireWall, Enemy.Helicopter]),
    ];

    protected override void Play()
    {
        foreach ((string name, Enemy[] pack) in Packs)
            Launch(game => Chase(game, name, pack));
        Launch(Traffic);
        Launch(Busted);
        Launch(Wasted);
    }

    private static Autopilot SetOff(GameDriver game)
    {
        game.StartRun();
        game.KeepEnemiesAway();
        var pilot = new Autopilot(game);
        pilot.Drive(4);
        return pilot;
    }

    /// <summary>Places the enemies on an arc round a point that many degrees from the car's heading.</summary>
    private static void Surround(GameDriver game, Enemy[] pack, float bearing, float step, float distance)
    {
        for (int i = 0; i < pack.Length; i++)
        {
            Quaternion turn = Quaternion.Euler(0, bearing + (i - (pack.Length - 1) / 2f) * step, 0);
            game.PlaceEnemy(pack[i], turn * game.Car.Owner.Forward.Flat * distance);
        }
    }

    private void Chase(GameDriver game, string name, Enemy[] pack)
    {
        Autopilot pilot = SetOff(game);
        Surround(game, pack, bearing: 180, step: 30, distance: 17);
        pilot.DriveUntil(() => SceneSet.Current.FindAll<EnemyGearScript>().Exists(IsFiringAGun), seconds: 12);
        pilot.Drive(0.3f);
        Shoot(name);
        pilot.Drive(2);
        Shoot($"{name}-later");

        static bool IsFiringAGun(EnemyGearScript gun) => gun.particle is { IsActive: true };
    }

    private void Traffic(GameDriver game)
    {
        Autopilot pilot = SetOff(game);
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
        game.Manager.activeGear?.SetActive(false);
        game.Car.CarStop();
        Surround(game, [Enemy.DeathBuggy, Enemy.BossFoot, Enemy.DeathBuggyAlt], bearing: 180, step: 110, distance: 12);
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
        game.Manager.carDamage = game.Manager.carMaxDamage - 1;
        Surround(game, [Enemy.PeaceBringer, Enemy.SoundBarrier, Enemy.FireWall], bearing: 180, step: 40, distance: 16);
        pilot.Drive(30);
        game.StepSeconds(2.6f);
        Shoot("wasted");
    }
}
