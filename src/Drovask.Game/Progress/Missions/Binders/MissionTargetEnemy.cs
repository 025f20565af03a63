/*
 * Filters enemy events for its subclasses: of the enemies they pass to Count, only the kind given
 * at construction advances the bound target.
 */
namespace Drovask.Game;

/// <summary>A binder about one kind of enemy, whose name stands for "{1}" in its text.</summary>
public abstract class MissionTargetEnemy(EnemyManager.Enemy targetEnemy) : ForwardingBinder
{
    // csharpier-ignore
    private static readonly string[] enemyToText =
    [
        "Deathbuggy", "Firewall", "Bossfoot", "Gargantua", "Soundbarrier", "Peacebringer", "Death2buggy",
        "Leviathan", "Holvard", "Predatoil", "GiftCar", "CommonA", "CommonB",
    ];

    public EnemyManager.Enemy TargetEnemy { get; } = targetEnemy;

    /// <summary>
    /// The enum value indexes enemyToText, so the names must keep Enemy's order; a value of 13 or
    /// more throws.
    /// </summary>
    public override string GetText(Mission.MissionTarget target) =>
        base.GetText(target).Replace("{1}", enemyToText[(int)TargetEnemy]);

    protected void Count(EnemyManager.Enemy enemy)
    {
        if (enemy == TargetEnemy)
            bind?.IncreaseCounter();
    }
}
