using System.Diagnostics;

namespace Drovask.Workbench;

/// <summary>
/// A screen of its own (Xvfb, with no window manager) to start a published game on, drive with real key presses and
/// photograph from outside. Another process has no frames to count, so every wait is bounded in time.
/// </summary>
public sealed class TrialScreen : IDisposable
{
    /// <summary>Larger than the game's window, which some systems would otherwise shrink to leave room round it.</summary>
    private const string ScreenSize = "1600x900x24";

    private static readonly TimeSpan Poll = TimeSpan.FromMilliseconds(250);

    private readonly List<Process> started = [];
    private string window = "";

    /// <param name="display">An X display number that is free, or none to let the server choose one.</param>
    public TrialScreen(int? display)
    {
        string[] where = display is { } number ? [$":{number}"] : ["-displayfd", "1"];
        Process server = Start("Xvfb", [.. where, "-screen", "0", ScreenSize, "-nolisten", "tcp"], []);
        Display = display is { } chosen ? $":{chosen}" : $":{server.StandardOutput.ReadLine()}";
        WaitFor(() => Run("xdotool", "getdisplaygeometry") != "", TimeSpan.FromSeconds(30));
    }

    public string Display { get; } = "";

    /// <summary>Starts a program on this screen, with these variables added to its environment.</summary>
    public Process Start(string program, IEnumerable<string> arguments, Dictionary<string, string> environment)
    {
        var start = new ProcessStartInfo(program, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        if (Display != "")
            start.Environment["DISPLAY"] = Display;
        foreach ((string name, string value) in environment)
            start.Environment[name] = value;
        Process process = Process.Start(start)!;
        process.ErrorDataReceived += (_, _) => { };
        process.BeginErrorReadLine();
        started.Add(process);
        return process;
    }

    /// <summary>Waits for the condition for at most that long, and says whether it came.</summary>
    public static bool WaitFor(Func<bool> condition, TimeSpan patience)
    {
        for (var watch = Stopwatch.StartNew(); !condition(); Thread.Sleep(Poll))
            if (watch.Elapsed > patience)
                return false;
        return true;
    }

    /// <summary>Finds the game's window and gives it the keyboard.</summary>
    public bool FindWindow(TimeSpan patience)
    {
        if (!WaitFor(() => (window = Run("xdotool", "search", "--name", "^Drovask$").Split('\n')[0]) != "", patience))
            return false;
        Run("xdotool", "windowfocus", window);
        return true;
    }

    /// <summary>One press and release, as a keyboard sends it.</summary>
    public void Press(string key) => Run("xdotool", "key", key);

    public void Hold(string key) => Run("xdotool", "keydown", key);

    public void Release(string key) => Run("xdotool", "keyup", key);

    /// <summary>Writes the game's window, as it stands, as a PNG file.</summary>
    public bool Photograph(string path)
    {
        File.Delete(path);
        Run("import", "-window", window, path);
        return File.Exists(path);
    }

    public void Dispose()
    {
        foreach (Process process in Enumerable.Reverse(started))
        {
            if (!process.HasExited)
                process.Kill(entireProcessTree: true);
            process.WaitForExit();
            process.Dispose();
        }
    }

    /// <summary>Runs a short command on this screen, and returns what it printed.</summary>
    public string Run(string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.Environment["DISPLAY"] = Display;
        using Process process = Process.Start(start)!;
        Task<string> errors = process.StandardError.ReadToEndAsync();
        string output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        _ = errors.Result;
        return output.Trim();
    }
}
