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

        if (other.Owner.Layer == Layers.Cars)
        {
            GameManager.Live.carDamage += Damage;
        }
        else if (EnemyCar.GetCar(other.Owner, out EnemyCar? enemy) && !enemy.IsDead)
        {
            enemy.AddDamage(Damage, true);
            if (enemy.IsDead)
                EnemyCarDestroyed?.Invoke(enemy.carId);
        }
    }
}
