namespace Drovask.Game.Tests;

/// <summary>A real run on a bare slab high above the map, where nothing happens but what a gear does.</summary>
public sealed class FiringRange
{
    private const float Height = 20;
    private const float Length = 400;

    /// <summary>Enough to be hurt for a whole test and live.</summary>
    private const int Toughness = 1000;

    private readonly GameDriver game;
    private readonly List<(EnemyCar Enemy, Vector3 Offset)> escorts = [];

    public FiringRange(GameDriver game)
    {
        this.game = game;
        var slab = new SceneObject("Slab") { Layer = Layers.Terrain, Position = Vector3.Up * (Height - 1) };
        slab.Add(new BoxCollider { Size = new Vector3(120, 2, Length) });
        game.Manager.debugNoEnemies = true;
        game.PlaceCar(new Vector3(0, Height + 0.2f, 40 - Length / 2));
        game.StartRun();
        EnemyManager.CanSpawn = false;
        game.StepSeconds(0.5f);
    }

    /// <summary>An enemy that is kept at an offset from the car, so that it neither rams nor falls behind.</summary>
    public EnemyCar Escort(float right, float ahead, EnemyManager.Enemy type = EnemyManager.Enemy.BossFoot)
    {
        EnemyCar enemy = Loose(right, ahead, type);
        escorts.Add((enemy, new Vector3(right, 0, ahead)));
        return enemy;
    }

    public EnemyCar Loose(float right, float ahead, EnemyManager.Enemy type = EnemyManager.Enemy.BossFoot)
    {
        EnemyManager.CanSpawn = true;
        EnemyManager.Instance.InstantiateEnemy(type, Beside(new Vector3(right, 0, ahead)), Quaternion.Identity);
        EnemyManager.CanSpawn = false;
        EnemyCar enemy = EnemyManager.Instance.activeEnemyCars[^1];
        enemy.CarMaxDamage = enemy.CarResistance = Toughness;
        return enemy;
    }

    public void Until(Func<bool> condition, float seconds = 8) =>
        game.StepUntil(
            () =>
            {
                foreach ((EnemyCar enemy, Vector3 offset) in escorts)
                {
                    enemy.Owner.SetPose(Beside(offset), Quaternion.Identity);
                    enemy.Rigidbody.Velocity = game.Car.Rigidbody.Velocity;
                }
                return condition();
            },
            seconds
        );

    public void Wait(float seconds)
    {
        float end = GameTime.Now + seconds;
        Until(() => GameTime.Now >= end, seconds + 1);
    }

    private Vector3 Beside(Vector3 offset) => (game.Car.Owner.Position + offset) with { Y = Height + 0.05f };
}
