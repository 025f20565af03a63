/*
 * Builds the publish command, which runs "dotnet publish" for one system after another. Each
 * result goes into its own folder, loses its native symbol files and receives the fonts. A system
 * counts as published only if all these steps succeed, and the first failure ends the run.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Drovask.Workbench;

/// <summary><c>./dev publish</c>: a folder for each system that holds the game and all that it needs of .NET.</summary>
public static class PublishCommand
{
    /// <summary>
    /// The default for --for. Other identifiers given there are passed on to dotnet unchecked.
    /// </summary>
    private static readonly string[] Systems = ["linux-x64", "win-x64", "osx-arm64"];

    /// <summary>The workbench runs from artifacts/bin/Drovask.Workbench/release.</summary>
    private static string Repository => Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, "../../../.."));

    public static Command Create()
    {
        var folder = new Argument<string>("DIR")
        {
            DefaultValueFactory = _ => Path.Combine(Repository, "artifacts", "publish"),
        };
        var only = new Option<string[]>("--for")
        {
            Description = "Runtime identifiers.",
            DefaultValueFactory = _ => Systems,
        };
        var command = new Command("publish", "Makes a self-contained folder for Linux, Windows and macOS.")
        {
            folder,
            only,
        };
        // All stops at the first system that fails, so those after it are not tried, and the exit
        // code is 1.
        command.SetAction(arguments =>
            arguments.GetRequiredValue(only).All(system => Publish(system, arguments.GetRequiredValue(folder))) ? 0 : 1
        );
        return command;
    }

    private static bool Publish(string system, string folder)
    {
        string output = Path.GetFullPath(Path.Combine(folder, $"drovask-{system}"));
        // Arguments passed as a list need no quoting, so a path with spaces stays whole. Each
        // system also has its own artifacts folder, which keeps its build files apart from the
        // others'.
        using var publishing = Process.Start(
            "dotnet",
            [
                "publish",
                Path.Combine(Repository, "src", "Drovask.Desktop"),
                $"--runtime={system}",
                "--self-contained",
                "-p:PublishReadyToRun=true",
                "--verbosity=quiet",
                $"--artifacts-path={Path.Combine(Repository, "artifacts", system)}",
                $"--output={output}",
            ]
        );
        publishing.WaitForExit();
        // Leaves before the output folder is read, since a failed build may not have made it.
        if (publishing.ExitCode != 0)
            return false;

        // The native libraries' debugging symbols would double the size of the Windows folder.
        foreach (string symbols in Directory.GetFiles(output, "lib*.pdb"))
            File.Delete(symbols);
        // Missing fonts fail the system even though the game itself was built; its folder then
        // stays behind, but its path is not printed.
        if (!GameFonts.CopyTo(Path.Combine(output, Fonts.FolderName)))
            return false;
        Console.WriteLine(output);
        return true;
    }
}
