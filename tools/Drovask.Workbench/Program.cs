/*
 * Gathers the subcommands under one root, hands the command line to the one it names and returns
 * that command's exit code to the shell.
 */
using System.CommandLine;

namespace Drovask.Workbench;

/// <summary>The developer's tools, run as <c>./dev</c>.</summary>
public static class Program
{
    public static int Main(string[] arguments)
    {
        // Comes before parsing, so that it is in force when a command first uses graphics.
        GraphicsContext.LogWarningsToConsole();
        return new RootCommand("Drovask's workbench.")
        {
            SheetsCommand.Create(),
            TourCommand.Create(),
            LookCommand.Create(),
            BenchCommand.Create(),
            BalanceCommand.Create(),
            SoakCommand.Create(),
            KillsCommand.Create(),
            SoundsCommand.Create(),
            PublishCommand.Create(),
            TryWindowsCommand.Create(),
        }
            .Parse(arguments)
            .Invoke();
    }
}
