using System.CommandLine;
using System.Diagnostics;

namespace Drovask.Workbench;

/// <summary>
/// <c>./dev try-windows DIR</c>: publishes the Windows and Linux folders, plays each from the menu into a run and on
/// to the result screen, the Windows one under Wine, and saves the pictures side by side. It fails when the Windows
/// build does not reach a run or leaves a text blank.
/// </summary>
public static class TryWindowsCommand
{
    private const string Language = "en";
    private const string Seed = "7";

    /// <summary>The size at which the pictures of the two builds are compared.</summary>
    private const string WindowSize = "1280x720";

    /// <summary>
    /// The engine's words for a character that no font draws, and for a game that found none of its families, not
    /// even among the fonts that it carries.
    /// </summary>
    private static readonly string[] FontTroubles = ["No font draws", "so each character is drawn in a font found"];

    public static Command Create()
    {
        var pictures = new Argument<string>("DIR") { Description = "Where the pictures go." };
        var display = new Option<int?>("--display")
        {
            Description = "A free X display number to play on; without it the X server chooses.",
        };
        var command = new Command("try-windows", "Plays the published Windows folder under Wine beside the Linux one.")
        {
            pictures,
            display,
        };
        command.SetAction(arguments =>
            Run(Path.GetFullPath(arguments.GetRequiredValue(pictures)), arguments.GetValue(display))
        );
        return command;
    }

    /// <summary>
    /// Outside the repository, since a prefix links its drive Z to the root of the file system, which tools that walk
    /// the repository would then walk too.
    /// </summary>
    private static string WinePrefix => Path.Combine(Path.GetTempPath(), "drovask-wine");

    private static int Run(string pictures, int? display)
    {
        string builds = Path.Combine(PublishCommand.Repository, "artifacts", "try-windows");
        if (!PublishCommand.Publish("linux-x64", builds) || !PublishCommand.Publish("win-x64", builds))
            return 1;

        Directory.CreateDirectory(pictures);
        DirectoryInfo scratch = Directory.CreateTempSubdirectory("drovask-try-windows");
        try
        {
            GameTrial linux = PlayLinux(builds, scratch.FullName, pictures, display);
            GameTrial windows = PlayWindows(builds, scratch.FullName, pictures, display);
            List<string> faults = [.. windows.Faults, .. linux.Faults, .. CompareTexts(windows, linux)];
            SaveSideBySide(windows, linux, pictures);

            foreach (string fault in faults)
                Console.Error.WriteLine(fault);
            if (faults.Count > 0 || !windows.ReachedRun)
                return 1;
            Console.WriteLine("The Windows build played, with every text drawn.");
            return 0;
        }
        finally
        {
            scratch.Delete(recursive: true);
        }
    }

    private static GameTrial PlayLinux(string builds, string scratch, string pictures, int? display)
    {
        string data = Path.Combine(scratch, "linux");
        var trial = new GameTrial("Linux", data);
        trial.Play(display, Path.Combine(builds, "drovask-linux-x64", "Drovask"), Options(data), [], pictures);
        File.WriteAllText(Path.Combine(pictures, "linux-game.log"), trial.Log);
        return trial;
    }

    private static GameTrial PlayWindows(string builds, string scratch, string pictures, int? display)
    {
        string data = Path.Combine(scratch, "windows");
        var trial = new GameTrial("Windows", data);
        Dictionary<string, string> wine = new()
        {
            ["WINEPREFIX"] = WinePrefix,
            ["WINEDEBUG"] = "-all",
            // Under Wine the runtime otherwise stops in a finaliser with "Internal CLR error (0x80131506)".
            ["DOTNET_EnableWriteXorExecute"] = "0",
        };
        if (!MakePrefix(wine))
        {
            trial.Faults.Add("Windows: Wine could not make its prefix.");
            return trial;
        }
        string program = Path.Combine(builds, "drovask-win-x64", "Drovask.exe");
        trial.Play(display, "wine", [program, .. Options(WindowsPath(data))], wine, pictures);
        File.WriteAllText(Path.Combine(pictures, "windows-game.log"), trial.Log);
        return trial;
    }

    /// <summary>
    /// Wine's own folder of Windows, made before the game starts so that its offers to download Mono and a web browser
    /// engine, which the game never needs, are turned down in advance instead of waiting on a screen nobody sees.
    /// </summary>
    private static bool MakePrefix(Dictionary<string, string> wine)
    {
        var start = new ProcessStartInfo("wineboot", ["--init"]);
        foreach ((string name, string value) in wine)
            start.Environment[name] = value;
        start.Environment["WINEDLLOVERRIDES"] = "mscoree,mshtml=";
        using var boot = Process.Start(start)!;
        if (!boot.WaitForExit(TimeSpan.FromMinutes(5)))
            boot.Kill(entireProcessTree: true);
        return boot.HasExited && boot.ExitCode == 0;
    }

    /// <summary>Wine shows the whole file system as the drive Z.</summary>
    private static string WindowsPath(string path) => "Z:" + path.Replace('/', '\\');

    private static string[] Options(string data) =>
        ["--data-dir", data, "--size", WindowSize, "--language", Language, "--seed", Seed];

    private static IEnumerable<string> CompareTexts(GameTrial windows, GameTrial linux)
    {
        foreach (GameTrial trial in new[] { windows, linux })
        foreach (string line in trial.Log.Split('\n').Where(line => FontTroubles.Any(line.Contains)))
            yield return $"{trial.Name}: {line}";

        foreach (string screen in GameTrial.Screens)
            if (
                windows.Pictures.TryGetValue(screen, out string? tried)
                && linux.Pictures.TryGetValue(screen, out string? known)
            )
                foreach (string fault in LetterCheck.Compare(screen, tried, known))
                    yield return fault;
    }

    private static void SaveSideBySide(GameTrial windows, GameTrial linux, string pictures)
    {
        foreach (string screen in GameTrial.Screens)
        {
            if (
                !windows.Pictures.TryGetValue(screen, out string? tried)
                || !linux.Pictures.TryGetValue(screen, out string? known)
            )
                continue;
            if (
                Texture.Decode(File.ReadAllBytes(tried)) is not { } left
                || Texture.Decode(File.ReadAllBytes(known)) is not { } right
            )
                continue;
            if (left.Width != right.Width || left.Height != right.Height)
                continue;
            PictureFiles.SaveGrid(
                [($"Windows, under Wine: the {screen}", left), ($"Linux: the {screen}", right)],
                columns: 2,
                Path.Combine(pictures, $"{screen}.png")
            );
        }
    }
}
