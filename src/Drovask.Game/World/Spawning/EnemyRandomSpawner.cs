/*
 * Adds up play time and makes one roll each time the interval fills; a hit sends out the whole
 * list of enemies at once. Time counts only while the game status is During. OnEnable and
 * OnDisable put PUpdate on the dispatcher and take it off, while the reset event of EnemyManager
 * calls Rearm, which restores the starting chance and lifts the SpawnOnce block.
 */
namespace Drovask.Game;

/// <summary>Now and then rolls for a group of enemies, with a chance that grows at every roll.</summary>
public sealed class EnemyRandomSpawner : Component, IPUpdate
{
    public const float standardPercentage = 20;

    public bool SpawnOnce;

    /// <summary>Seconds between rolls.</summary>
    public float SpawnAttemptTime = 10;

    public float SpawnPercentage = standardPercentage;
    public float SpawnPercentageIncreasePerAttempt;
    public List<EnemySpawn> Enemies = [];

    private bool spawned;
    private float timer;
    private float percentage;

    /// <summary>Sets the first roll's chance, for the coming run as well as for later ones.</summary>
    public void SetChance(float percent) => SpawnPercentage = percentage = percent;

    public void PUpdate()
    {
        if (GameManager.gameStatus != GameManager.GameStatus.During || (SpawnOnce && spawned))
            return;

        timer += GameTime.Delta;
        if (timer < SpawnAttemptTime)
            return;

        // Subtracting keeps the overshoot: with an interval of 10, a timer at 10.02 goes on from
        // 0.02, so late frames don't delay later rolls.
        timer -= SpawnAttemptTime;
        if (Rng.Range(0, 100) < percentage && !Arena.IsLoaded)
            Release();
        // Grows after a hit as well as a miss; from 20 with an increase of 5, the rolls use 20,
        // 25, 30 and so on up to 100.
        percentage = Math.Clamp(percentage + SpawnPercentageIncreasePerAttempt, 0, 100);
    }

    protected override void OnCreate()
    {
        EnemyManager.WillResetEnemies += Rearm;
        Rearm();
    }

    protected override void OnDestroy() => EnemyManager.WillResetEnemies -= Rearm;

    protected override void OnEnable() => DefaultPUpdate.AddConstantPUpdate(this);

    protected override void OnDisable() => DefaultPUpdate.RemoveConstantPUpdate(this);

    private void Rearm() => (spawned, percentage) = (false, SpawnPercentage);

    private void Release()
    {
        spawned = true;
        foreach (EnemySpawn entry in Enemies)
        {
            if (EnemyManager.BoostAllows(entry.EnemyToSpawn))
                EnemyManager.Live.SpawnEnemy(entry.EnemyToSpawn);
        }
    }

    public sealed record EnemySpawn(EnemyManager.Enemy EnemyToSpawn);
}
