namespace Drovask.Game;

/// <summary>Keeps the night map topped up with motorbikes, in waves. It is on the dispatcher only on that map.</summary>
public sealed class MotorbikeSpawner : Singleton<MotorbikeSpawner>, IPUpdate
{
    private const int WaveSize = 3;
    private const int QuietUntilScore = 20;

    /// <summary>The wave flag. A motorbike that finds its place while this is off only switches it on.</summary>
    public static bool CanSpawn;

    /// <summary>How many enemies the map keeps.</summary>
    public int motorbikes;

    /// <summary>The growth of <see cref="motorbikes"/> stops once it has reached this.</summary>
    public int maxInGame;

    private int _mbTemp;
    private int _maxTemp;
    private int _numberOfOrdes;
    private EnemyManager _enemyManager = null!;

    private int EnemiesOut => _enemyManager.activeEnemyCars.Count;

    public void ResetSpawner() => (motorbikes, maxInGame) = (_mbTemp, _maxTemp);

    public void UpdateNum(int plus)
    {
        if (GameManager.LoadedGameScene == GameManager.GameScene.Diekar && motorbikes < maxInGame)
            motorbikes += plus;
    }

    public void PUpdate()
    {
        if (GameManager.gameStatus != GameManager.GameStatus.During)
        {
            CanSpawn = false;
            return;
        }

        bool thinnedOut = GameManager.Live.playerScore > QuietUntilScore && EnemiesOut < motorbikes - motorbikes / 3;
        if (CanSpawn || thinnedOut)
        {
            CanSpawn = false;
            _numberOfOrdes = motorbikes / WaveSize;
            if (EnemiesOut < motorbikes)
                StartRoutine(SendWaves());
        }
    }

    protected override void OnStart()
    {
        _enemyManager = EnemyManager.Live;
        (_mbTemp, _maxTemp) = (motorbikes, maxInGame);
    }

    private IEnumerator<Wait> SendWaves()
    {
        for (int wave = 0; wave < _numberOfOrdes; wave++)
        {
            int attempts = WaveSize + (wave == _numberOfOrdes - 1 ? motorbikes % WaveSize : 0);
            for (int i = 0; i < attempts && EnemiesOut < motorbikes; i++)
                _enemyManager.TrySpawn(EnemyManager.Enemy.Motorbike);

            if (EnemiesOut > motorbikes - motorbikes / 2)
                yield return Wait.EndOfFrame;
        }
    }
}
