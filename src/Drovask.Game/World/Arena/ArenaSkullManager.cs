namespace Drovask.Game;

/// <summary>The arena's cap for each threat grade. A grade that is not in the table keeps the cap.</summary>
public sealed class ArenaSkullManager : Singleton<ArenaSkullManager>
{
    public int[] skullNumber = [];
    public int[] spawnNumber = [];

    public void SkullManager()
    {
        int grade = GameManager.Live.playerStars;
        int row = Array.IndexOf(skullNumber, grade);
        if (row >= 0)
            Arena.Live.carsInGame = spawnNumber[row];
        Arena.Live.Report($"skulls: {grade}");
    }
}
