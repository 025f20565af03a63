using System.Diagnostics;
using static Drovask.Game.GameManager;
using static Drovask.Workbench.BenchCommand;

namespace Drovask.Workbench;

/// <summary>The memory of the real game in its window, as it goes round all the maps for fifty changes.</summary>
public static class MemoryBench
{
    private const int Changes = 50;
    private const int FramesOnEachMap = 10;

    public static void Run()
    {
        DirectoryInfo scratch = Directory.CreateTempSubdirectory("drovask-bench");
        using (var game = new DesktopGame(new LaunchOptions { DataDirectory = scratch.FullName }))
            game.Run(afterFrame: GoRound().GetEnumerator().MoveNext);
        scratch.Delete(recursive: true);
        Report("map_changes_peak_rss_mb", Process.GetCurrentProcess().PeakWorkingSet64 / 1e6);
    }

    /// <summary>Each yield lets one frame be played and shown.</summary>
    private static IEnumerable<bool> GoRound()
    {
        while (SceneSet.Current.Active.Index != (int)GameScene.Desert)
            yield return true;

        for (int change = 1; change <= Changes; change++)
        {
            GameManager.Live.ChangeScene(MapScreen.indexToScene[change % MapScreen.indexToScene.Count]);
            while (ScreenManager.Live.currentScreen is LoadingScreen)
                yield return true;
            for (int frame = 0; frame < FramesOnEachMap; frame++)
                yield return true;

            if (change % 10 == 0)
                Report($"rss_mb_after_{change}_changes", Environment.WorkingSet / 1e6);
        }
    }
}
