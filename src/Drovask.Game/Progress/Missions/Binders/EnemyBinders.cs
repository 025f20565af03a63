using static Drovask.Game.EnemyManager;

namespace Drovask.Game;

/// <summary>Counts every enemy's death.</summary>
public sealed class MissionPlayerDestroyAnyEnemy : ForwardingBinder
{
    protected override void Subscribe() => EnemyCar.CarDestroyed += Count;

    protected override void Unsubscribe() => EnemyCar.CarDestroyed -= Count;

    private void Count(Enemy _) => bind?.IncreaseCounter();
}

/// <summary>Counts every enemy that the worm kills.</summary>
public sealed class MissionKaijuDestroyAnyEnemy : ForwardingBinder
{
    protected override void Subscribe() => Worm.CarDestroyed += Count;

    protected override void Unsubscribe() => Worm.CarDestroyed -= Count;

    private void Count(Enemy _) => bind?.IncreaseCounter();
}

/// <summary>Counts the deaths of one kind of enemy.</summary>
public sealed class MissionPlayerDestroyTypeOfEnemy(Enemy enemy) : MissionTargetEnemy(enemy)
{
    protected override void Subscribe() => EnemyCar.CarDestroyed += Count;

    protected override void Unsubscribe() => EnemyCar.CarDestroyed -= Count;
}

/// <summary>Counts the enemies of one kind that the worm kills.</summary>
public sealed class MissionKaijuDestroyTypeOfEnemy(Enemy enemy) : MissionTargetEnemy(enemy)
{
    protected override void Subscribe() => Worm.CarDestroyed += Count;

    protected override void Unsubscribe() => Worm.CarDestroyed -= Count;
}

/// <summary>Counts the frames in which an enemy of one kind is nearer than a distance.</summary>
public sealed class MissionApproachEnemy(Enemy enemy, float distance) : MissionTargetEnemy(enemy)
{
    private readonly float sqrtDistance = distance * distance;

    protected override void Subscribe() => EnemyCar.EnemyTypeApproached += CountIfNear;

    protected override void Unsubscribe() => EnemyCar.EnemyTypeApproached -= CountIfNear;

    private void CountIfNear(Enemy kind, float squaredDistance)
    {
        if (squaredDistance < sqrtDistance)
            Count(kind);
    }
}
