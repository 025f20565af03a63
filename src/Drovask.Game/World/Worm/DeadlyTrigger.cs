namespace Drovask.Game;

/// <summary>The worm's jaws: while enabled, destroys every vehicle that stays in its volume.</summary>
public sealed class DeadlyTrigger : Component
{
    private const float Damage = 10000;

    public bool TriggerEnabled;

    /// <summary>Only for an enemy that did die: an invulnerable one raises nothing.</summary>
    public event Action<EnemyManager.Enemy>? EnemyCarDestroyed;

    protected override void OnTriggerStay(Collider other)
    {
        if (!TriggerEnabled || GameManager.gameStatus != GameManager.GameStatus.During)
            return;

        if (IVehicle.Behind(other.Owner) is not { } victim || victim is EnemyCar { IsDead: true })
            return;

        victim.Hurt(Damage);
        if (victim is EnemyCar { IsDead: true } enemy)
            EnemyCarDestroyed?.Invoke(enemy.carId);
    }
}
