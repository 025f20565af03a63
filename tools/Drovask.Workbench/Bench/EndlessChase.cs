using static Drovask.Game.EnemyManager;

namespace Drovask.Workbench;

/// <summary>A run for measuring: the autopilot drives a car that cannot lose, and the pack behind it is kept up to strength.</summary>
public sealed class EndlessChase(GameDriver game, int enemies)
{
    private const float SpawnDistance = 45;

    private static readonly Enemy[] Pack =
    [
        Enemy.DeathBuggy,
        Enemy.DeathBuggyAlt,
        Enemy.BossFoot,
        Enemy.FireWall,
        Enemy.PeaceBringer,
        Enemy.SoundBarrier,
    ];

    private readonly Autopilot pilot = new(game);
    private readonly Dice dice = new(1);
    private int spawned;

    /// <summary>Wrecks, traffic and people on foot come on top of the pack.</summary>
    public bool IsAtStrength
    {
        get
        {
            int chasing = 0;
            foreach (EnemyCar car in EnemyManager.Live.activeEnemyCars)
                chasing += car is { IsDead: false, carId: < Enemy.Man or Enemy.Motorbike } ? 1 : 0;
            return chasing >= enemies;
        }
    }

    public void Step()
    {
        Direct();
        game.Step();
    }

    /// <summary>All that is not the game's own work: starts the run, replaces the fallen and sets the keys.</summary>
    public void Direct()
    {
        if (GameManager.gameStatus == GameManager.GameStatus.Start)
        {
            game.StartRun();
            game.Manager.carMaxDamage = int.MaxValue;
            SceneSet.Current.FindFirst<BustedSensor>()!.Enabled = false;
        }
        if (GameManager.gameStatus != GameManager.GameStatus.During)
            throw new InvalidOperationException("The chase has ended.");

        if (!IsAtStrength)
            Reinforce();
        pilot.Steer();
    }

    /// <summary>Goes back to the menu, by way of the reset between runs.</summary>
    public void Leave()
    {
        GameManager.gameStatus = GameManager.GameStatus.Finish;
        game.Runtime.Devices.Keys.Clear();
        ScreenManager.Live.ChangeScreen(GameScreens.Reload);
        game.StepUntil(() => GameManager.gameStatus == GameManager.GameStatus.Start, seconds: 5);
    }

    private void Reinforce()
    {
        Quaternion bearing = Quaternion.Euler(0, dice.Range(0f, 360f), 0);
        if (
            Navigation.SampleNearest(
                game.Car.Owner.Position - bearing * Vector3.Forward * SpawnDistance,
                10,
                out Vector3 point
            )
        )
            EnemyManager.Live.InstantiateEnemy(Pack[spawned++ % Pack.Length], point + Vector3.Up, bearing);
    }
}
