namespace Drovask.Game.Tests;

/// <summary>A real run on a bare plain, where nothing happens but what a gear does.</summary>
public sealed class FiringRange
{
    /// <summary>Enough to be hurt for a whole test and live.</summary>
    private const int Toughness = 1000;

    private readonly GameDriver game;
    private readonly List<(EnemyCar Enemy, Vector3 Offset)> escorts = [];

    public FiringRange(GameDriver game)
    {
        this.game = game;
        game.StartRunOnPlain();
        game.KeepEnemiesAway();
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
        EnemyCar enemy = game.PlaceEnemy(type, new Vector3(right, 0, ahead));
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

    private Vector3 Beside(Vector3 offset) => (game.Car.Owner.Position + offset) with { Y = 0.05f };
}
