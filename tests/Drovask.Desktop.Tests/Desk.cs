using System.Collections.Concurrent;
using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Drovask.Desktop.Tests;

/// <summary>A screen of its own (Xvfb, with no window manager) and an empty data folder, to run the real program on.</summary>
public sealed class Desk : IDisposable
{
    /// <summary>Another process has no frames to count, so waits are bounded in time, far beyond what they need.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("drovask-test");
    private readonly ConcurrentStack<Process> started = [];

    public Desk() =>
        Display =
            ":"
            + Start("Xvfb", ["-displayfd", "1", "-screen", "0", "1280x720x24", "-noreset", "-fbdir", folder.FullName])
                .StandardOutput.ReadLine();

    /// <summary>The screen's name, for a window opened by the tests themselves.</summary>
    public string Display { get; }

    public string Log => Read("game.log");

    /// <summary>How many of the screen's pixels are the warm colour of sunlit sand.</summary>
    public int SandyPixels() =>
        File.ReadAllBytes(PathOf("Xvfb_screen0"))[^(1280 * 720 * 4)..]
            .Chunk(4)
            .Count(bgra => bgra[2] > 180 && bgra[1] < bgra[2] && bgra[0] < bgra[1]);

    public string PathOf(string name) => Path.Combine(folder.FullName, name);

    public string Read(string name) => File.Exists(PathOf(name)) ? File.ReadAllText(PathOf(name)) : "";

    public Process StartGame(string options = "", string environment = "")
    {
        string[] arguments = ["--data-dir", folder.FullName, "--language", "en", .. Words(options)];
        return Start("env", [.. Words(environment), Path.Combine(AppContext.BaseDirectory, "Drovask"), .. arguments]);
    }

    /// <summary>Runs xdotool, and returns what it prints.</summary>
    public string Do(string command)
    {
        Process tool = Start("xdotool", Words(command));
        Assert.Equal((0, ""), Ending(tool));
        return tool.StandardOutput.ReadToEnd().Trim();
    }

    /// <summary>Asks the game to end as a session's logout would.</summary>
    public int Close(Process game)
    {
        Start("sh", ["-c", $"kill {game.Id}"]);
        return Ending(game).ExitCode;
    }

    public static (int ExitCode, string Errors) Ending(Process process)
    {
        Task<string> errors = process.StandardError.ReadToEndAsync();
        Assert.True(process.WaitForExit(Patience), "The process did not end.");
        return (process.ExitCode, errors.Result.Trim());
    }

    public void WaitForLog(string text) => WaitUntil(() => Log.Contains(text), text);

    public void WaitUntil(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var watch = Stopwatch.StartNew(); !condition(); Thread.Sleep(100))
            Assert.True(watch.Elapsed < Patience, $"Never happened: {what}\n{Log}");
    }

    public void Dispose()
    {
        foreach (Process process in started)
        {
            process.Kill();
            process.WaitForExit();
            process.Dispose();
        }
        folder.Delete(recursive: true);
    }

    private static string[] Words(string text) => text.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    private Process Start(string program, string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.Environment["DISPLAY"] = Display;
        Process process = Process.Start(start)!;
        started.Push(process);
        return process;
    }
}
