namespace Drovask.Game;

public sealed partial class GameManager
{
    /// <summary>One enemy of that kind is released when the score passes the target.</summary>
    public sealed record ScoreSpawnEvent
    {
        public EnemyManager.Enemy EnemyToSpawn { get; init; } = EnemyManager.Enemy.BossFoot;
        public int TargetScore { get; init; }
    }

    private const int ScorePerPop = 100;

    private static readonly Dictionary<GameScene, string> BestScoreKeys = new()
    {
        [GameScene.Desert] = "PlayerBestScore",
        [GameScene.Winter] = "PlayerBestScoreWinter",
        [GameScene.Arena] = "PlayerBestScoreArena",
        [GameScene.Diekar] = "PlayerBestScoreDiekar",
    };

    /// <summary>How many more motorbikes each threat level brings to the night map.</summary>
    private static readonly int[] MotorbikesByThreat = [0, 1, 1, 2, 2, 3, 3, 4];

    private int _score;
    private int _stars;
    private ScoreSpawnEvent[] spawnEvents = [];
    private int spawnEventIndex;

    public IReadOnlyList<ScoreSpawnEvent> SpawnEvents = [];

    public static int SkullsNumber { get; private set; } = 1;

    /// <summary>The best score of the map on which a score was last saved.</summary>
    public int playerBestScore { get; private set; }

    public int playerBestTotalScore { get; private set; }

    /// <summary>A rise counts only while the car is on walkable ground.</summary>
    public int playerScore
    {
        get => _score;
        set
        {
            if (value > _score && !(CarScript.Instance.IsAlive() && CarScript.Instance.IAWalkableArea))
                return;

            ReleaseEnemiesBetween(_score, value);
            _score = value;
            if (playerStars < GameParams.starGrades.Length && GameParams.starGrades[playerStars] < value)
                playerStars++;
            if (value > 0 && value % ScorePerPop == 0)
                InGameScreen.Instance.EnlargeScoreAnim();
            Preferences.SetInt("PlayerScore", value);
            InGameScreen.Instance.UpdateValues();
        }
    }

    /// <summary>The threat grade, from 0 to 15. Every odd grade is a new threat level and one more skull.</summary>
    public int playerStars
    {
        get => _stars;
        set
        {
            _stars = value;
            if (debugNoEnemies)
                return;

            if (value % 2 == 1 && value / 2 < MotorbikesByThreat.Length)
                ApplyThreatLevel(value / 2);
            if (Arena.Live.enemiesSpawnFactor == Arena.SpawnFactor.BySkulls)
                ArenaSkullManager.Live.SkullManager();
        }
    }

    /// <summary>The map's stored best, or -1 for a scene that keeps none.</summary>
    public static int GetTopScore(GameScene scene) =>
        BestScoreKeys.TryGetValue(scene, out string? key) ? Preferences.GetInt(key) : -1;

    public void SaveScore()
    {
        Preferences.SetInt("PlayerScore", playerScore);
        if (BestScoreKeys.TryGetValue(LoadedGameScene, out string? key))
        {
            if (playerScore > Preferences.GetInt(key))
            {
                Preferences.SetInt(key, playerScore);
                NativeOSManager.Live.SaveScore(TotalOfBestScores());
            }
            playerBestScore = Preferences.GetInt(key);
        }
        playerBestTotalScore = TotalOfBestScores();
    }

    private static int TotalOfBestScores() =>
        int.CreateSaturating(BestScoreKeys.Keys.Sum(map => (long)GetTopScore(map)));

    private static void ApplyThreatLevel(int level)
    {
        SkullsNumber = level + 1;
        StarSystem.Instance?.UpdateStars(level);
        MotorbikeSpawner.Live.UpdateNum(MotorbikesByThreat[level]);
    }

    private void ReleaseEnemiesBetween(int previous, int score)
    {
        for (; spawnEventIndex < spawnEvents.Length; spawnEventIndex++)
        {
            ScoreSpawnEvent next = spawnEvents[spawnEventIndex];
            if (previous > next.TargetScore || score <= next.TargetScore)
                return;
            EnemyManager.Live.SpawnEnemy(next.EnemyToSpawn);
        }
    }
}
