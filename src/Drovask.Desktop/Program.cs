/*
 * Runs the launch in order: the diagnostics switch first, since it may replace the process, then
 * the splash and the command line, and last Play, which turns a foreseen failure into one line and
 * exit code 1.
 */
using System.CommandLine;

namespace Drovask.Desktop;

/// <summary>Starts the game, or says in one line why it cannot.</summary>
public static class Program
{
    public static int Main(string[] arguments)
    {
        DiagnosticsSwitch.TurnOff(arguments);
        DesktopGame.PrepareSplash();
        return LaunchOptions.Command(Play).Parse(arguments).Invoke();
    }

    private static int Play(LaunchOptions options)
    {
        // Needs the parsed data folder, and comes before DesktopGame so that the game's
        // compilation is recorded.
        JitProfile.Start(options.DataDirectory);
        try
        {
            using var game = new DesktopGame(options);
            return game.Run();
        }
        catch (Exception error) when (error is DataException or StartException)
        {
            Console.Error.WriteLine(error.Message);
            return 1;
        }
    }
}
