namespace Drovask.Game;

/// <summary>An ambush: places its enemies at their marks when something first enters its volume in a run.</summary>
public sealed class EnemyTriggerSpawner : Component
{
    /// <summary>Some ambush has been sprung in this run.</summary>
    private static bool shaderSpawned;

    /// <summary>Springs only if no other ambush has in this run.</summary>
    public bool SpawnOnce;

    public List<EnemySpawn> Enemies = [];

    private bool spawned;

    protected override void OnCreate()
    {
        EnemyManager.WillResetEnemies += Rearm;
        Rearm();
    }

    protected override void OnDestroy() => EnemyManager.WillResetEnemies -= Rearm;

    protected override void OnTriggerEnter(Collider other)
    {
        if (GameManager.gameStatus != GameManager.GameStatus.During || (SpawnOnce ? shaderSpawned : spawned))
            return;

        spawned = shaderSpawned = true;
        foreach ((EnemyManager.Enemy type, SceneObject mark) in Enemies)
        {
            if (EnemyManager.BoostAllows(type))
                EnemyManager.Live.InstantiateEnemy(type, mark.Position, mark.Rotation);
            else
                Log.Info($"non spawno {type}");
        }
    }

    private void Rearm() => spawned = shaderSpawned = false;

    public sealed record EnemySpawn(EnemyManager.Enemy EnemyToSpawn, SceneObject Target);
}
