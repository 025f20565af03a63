/*
 * Measures waiting times in two ways. First, Run starts the separate program several times, and
 * TimeLaunch works out from its log when the splash and the menu appeared. Then it runs a
 * DesktopGame in this process, with TimeChanges as an iterator that is resumed after each frame,
 * to time changes of screen and map. Launches are reported by their median, changes by the slowest
 * one.
 */
using System.Diagnostics;
using static Drovask.Game.GameManager;
using static Drovask.Workbench.BenchCommand;

namespace Drovask.Workbench;

/// <summary>How long the player waits: for the window, for the menu, for another map and for another screen.</summary>
public static class StartBench
{
    /// <summary>
    /// An odd number, so the median is a real middle sample: index 1 of 3.
    /// </summary>
    private const int Launches = 3;
    private const int SettlingFrames = 60;

    /// <summary>
    /// InGame stands between the others, so both opening and leaving each screen are timed.
    /// </summary>
    private static readonly GameScreens[] Screens =
    [
        GameScreens.Shop,
        GameScreens.InGame,
        GameScreens.Settings,
        GameScreens.InGame,
        GameScreens.MapSelection,
        GameScreens.InGame,
    ];

    public static void Run()
    {
        DirectoryInfo scratch = Directory.CreateTempSubdirectory("drovask-bench");
        // Each launch gets a folder of its own, so it cannot find an earlier launch's lines in its
        // log. The list makes the launches run once, one after another, though it is read twice
        // below.
        var launches = Enumerable
            .Range(0, Launches)
            .Select(i => TimeLaunch(Path.Combine(scratch.FullName, $"{i}")))
            .ToList();
        Report("first_frame_ms", launches.ConvertAll(launch => launch.FirstFrame).Percentile(0.5));
        Report("menu_ms", launches.ConvertAll(launch => launch.Menu).Percentile(0.5));

        using (var game = new DesktopGame(new LaunchOptions { DataDirectory = scratch.FullName }))
            game.Run(afterFrame: TimeChanges().GetEnumerator().MoveNext);
        scratch.Delete(recursive: true);
    }

    /// <summary>Starts the real program, and reads the times from its log.</summary>
    private static (double FirstFrame, double Menu) TimeLaunch(string folder)
    {
        // Local time taken before the process starts, to be set against the log's timestamps;
        // starting the process is therefore part of the figure.
        DateTime start = DateTime.Now;
        using var game = Process.Start(Path.Combine(AppContext.BaseDirectory, "Drovask"), ["--data-dir", folder]);
        (double, double) times = (Until("Showing Splash"), Until("Showing Desert"));
        game.Kill();
        game.WaitForExit();
        return times;

        double Until(string text)
        {
            string log = Path.Combine(folder, "game.log");
            // The wait serves both as the pause between looks at the log and as the check that the
            // game still runs. It does not blur the result, which comes from the line's own
            // timestamp: a line stamped 800 ms after the start gives 800, whenever it is found.
            while (!game.WaitForExit(200))
            {
                if (File.Exists(log) && File.ReadAllLines(log).FirstOrDefault(line => line.EndsWith(text)) is { } line)
                    return (
                        DateTime.Parse(line[..line.IndexOf(" Info")], System.Globalization.CultureInfo.InvariantCulture)
                        - start
                    ).TotalMilliseconds;
            }
            throw new InvalidOperationException($"The game ended before \"{text}\".");
        }
    }

    /// <summary>Each yield lets one frame be played and shown.</summary>
    private static IEnumerable<bool> TimeChanges()
    {
        while (SceneSet.Current.Active.Index != (int)GameScene.Desert)
            yield return true;

        double slowest = 0;
        foreach (GameScreens screen in Screens)
        {
            // Lets the last change settle, so that its leftover work is not charged to the next
            // one.
            for (int i = 0; i < SettlingFrames; i++)
                yield return true;
            var watch = Stopwatch.StartNew();
            ScreenManager.Live.ChangeScreen(screen);
            // The watch is read only when the iterator resumes, so the frame that follows the
            // change is included.
            yield return true;
            slowest = Math.Max(slowest, watch.Elapsed.TotalMilliseconds);
        }
        Report("screen_change_ms", slowest);

        slowest = 0;
        GameScene arrived = LoadedGameScene;
        SceneChanged += map => arrived = map;
        // No map follows itself, and the first differs from the desert where the game stands.
        // Otherwise arrived would match at once, and the wait below would end before any change.
        foreach (
            GameScene map in new[]
            {
                GameScene.Winter,
                GameScene.Arena,
                GameScene.Diekar,
                GameScene.Clean,
                GameScene.Desert,
            }
        )
        {
            for (int i = 0; i < SettlingFrames; i++)
                yield return true;
            var watch = Stopwatch.StartNew();
            GameManager.Live.ChangeScene(map);
            while (arrived != map)
                yield return true;
            // One frame more after the arrival, so that the new map has also been played and
            // shown.
            yield return true;
            slowest = Math.Max(slowest, watch.Elapsed.TotalMilliseconds);
        }
        Report("map_change_ms", slowest);
    }
}
