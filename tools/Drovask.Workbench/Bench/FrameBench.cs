/*
 * Measures what a frame costs on each map, in wall time and in processor time. Run opens the
 * window and the game once, then for each map starts a new EndlessChase, lets it warm up, times a
 * fixed number of frames and leaves the chase so that the next map starts from the menu. Time
 * gives the wall time of single frames, while ProcessorTimes is read before and after to give
 * averages. The spread and the peak of memory cover all the maps measured.
 */
using System.Diagnostics;
using static Drovask.Game.GameManager;
using static Drovask.Workbench.BenchCommand;

namespace Drovask.Workbench;

/// <summary>Uncapped frames in a real window at high quality, while twenty enemies chase the car.</summary>
public static class FrameBench
{
    private const int Enemies = 20;
    private const int WarmUpFrames = 180;
    private const int MeasuredFrames = 600;

    private static readonly GameScene[] Maps = [GameScene.Desert, GameScene.Winter, GameScene.Arena, GameScene.Diekar];

    public static void Run(GameScene? only)
    {
        using var window = new GameWindow(new Vector2(1280, 720), fullScreen: false, syncToDisplay: false);
        using var game = new GameDriver(
            new Setup
            {
                FromSplash = true,
                ReclaimMemory = MemoryReclaimer.InBackground,
                ReclaimAllMemory = MemoryReclaimer.All,
            }
        );
        // Drawing hangs on the runtime's event, so stepping the chase is all that Time has to do
        // to include it.
        game.Runtime.Drawing += () =>
        {
            window.Update(game.Runtime.Display);
            window.Draw(game.Runtime);
        };

        // The shaders are compiled behind the splash, as they are for a player.
        game.StepUntil(() => SceneSet.Current.Active.Index == (int)GameScene.Desert, seconds: 10);

        double worstSpread = 0;
        foreach (GameScene map in only is { } one ? [one] : Maps)
        {
            game.ChangeMap(map);
            var chase = new EndlessChase(game, Enemies);
            // These timings are thrown away; the frames bring the pack together before measuring
            // begins.
            Time(chase, WarmUpFrames);

            (TimeSpan all, TimeSpan own) = ProcessorTimes();
            List<double> frames = Time(chase, MeasuredFrames);
            (TimeSpan allAfter, TimeSpan ownAfter) = ProcessorTimes();

            // On a busy machine the processor times still compare: of all threads, and of the game's own.
            string name = map.ToString().ToLowerInvariant();
            Report($"frame_ms_{name}", frames.Percentile(0.5));
            // Sums all threads, so it can exceed the wall time of a frame: 9000 ms over 600 frames
            // is 15 ms each, even if the median frame took 8.
            Report($"frame_cpu_ms_{name}", (allAfter - all).TotalMilliseconds / MeasuredFrames);
            Report($"frame_main_thread_ms_{name}", (ownAfter - own).TotalMilliseconds / MeasuredFrames);
            // Of 600 sorted samples this takes index 593, so six frames may be slower.
            Report($"frame_p99_ms_{name}", frames.Percentile(0.99));
            worstSpread = Math.Max(worstSpread, frames.Percentile(0.99) / frames.Percentile(0.5));
            chase.Leave();
        }
        Report("frame_p99_over_median", worstSpread);
        Report("peak_rss_mb", Process.GetCurrentProcess().PeakWorkingSet64 / 1e6);
    }

    private static List<double> Time(EndlessChase chase, int frames)
    {
        var milliseconds = new List<double>(frames);
        for (int i = 0; i < frames; i++)
        {
            long start = Stopwatch.GetTimestamp();
            chase.Step();
            milliseconds.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }
        return milliseconds;
    }

    private static (TimeSpan All, TimeSpan MainThread) ProcessorTimes()
    {
        // A new Process object for each reading, since one that is kept caches its figures. The
        // first thread listed is taken as the main one.
        using var process = Process.GetCurrentProcess();
        return (process.TotalProcessorTime, process.Threads[0].TotalProcessorTime);
    }
}
