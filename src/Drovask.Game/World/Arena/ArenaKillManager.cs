namespace Drovask.Game;

/// <summary>The arena's cap from each number of kills on. The thresholds ascend from 0.</summary>
public sealed class ArenaKillManager : Singleton<ArenaKillManager>
{
    public int[] killNumber = [];
    public int[] spawnNumber = [];

    public void KillManager()
    {
        Arena arena = Arena.Live;
        arena.Report($"kill: {arena.kills}");
        if (killNumber.Length == 0)
            return;

        int row = Array.FindLastIndex(killNumber, threshold => threshold <= arena.kills);
        arena.carsInGame = row >= 0 ? spawnNumber[row] : spawnNumber[^1];
    }
}
