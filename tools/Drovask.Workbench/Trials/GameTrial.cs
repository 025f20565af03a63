using System.Diagnostics;

namespace Drovask.Workbench;

/// <summary>
/// One published build driven as a player would, from the main menu into a run and on to the result screen, with a
/// picture of each. The game's log says where it has got to.
/// </summary>
public sealed class GameTrial
{
    public static readonly string[] Screens = ["menu", "run", "result"];

    /// <summary>The splash bakes the maps, which takes minutes on a slow system.</summary>
    private static readonly TimeSpan MenuPatience = TimeSpan.FromMinutes(6);

    private static readonly TimeSpan RunPatience = TimeSpan.FromMinutes(1);

    /// <summary>Steering one way only, the car is caught or wrecked within a few minutes.</summary>
    private static readonly TimeSpan EndPatience = TimeSpan.FromMinutes(8);

    /// <summary>For the menu's camera, a run's first score and the result screen's counters to settle.</summary>
    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(6);

    private readonly string dataFolder;

    public GameTrial(string name, string dataFolder)
    {
        Name = name;
        this.dataFolder = dataFolder;
    }

    public string Name { get; }

    public Dictionary<string, string> Pictures { get; } = [];

    /// <summary>What went wrong, in the order that it happened.</summary>
    public List<string> Faults { get; } = [];

    public bool ReachedRun { get; private set; }

    public string Log => File.Exists(LogPath) ? File.ReadAllText(LogPath) : "";

    private string LogPath => Path.Combine(dataFolder, "game.log");

    /// <summary>Starts the program on a screen of its own and plays it through, writing its pictures into the folder.</summary>
    public void Play(
        int? display,
        string program,
        string[] arguments,
        Dictionary<string, string> environment,
        string pictures
    )
    {
        foreach (string screenName in Screens)
            File.Delete(PicturePath(pictures, screenName));
        using var screen = new TrialScreen(display);
        Process game = screen.Start(program, arguments, environment);

        if (!Until("Showing Desert", MenuPatience, game) || !screen.FindWindow(TimeSpan.FromSeconds(30)))
        {
            Faults.Add($"{Name}: the main menu never showed.");
            return;
        }
        Thread.Sleep(Settling);
        Photograph(screen, "menu", pictures);

        screen.Press("Up");
        if (!(ReachedRun = Until("Event StartGame", RunPatience, game)))
        {
            Faults.Add($"{Name}: an arrow key did not start a run.");
            return;
        }
        Thread.Sleep(Settling);
        Photograph(screen, "run", pictures);

        screen.Hold("Left");
        bool ended = Until("Event EndGame", EndPatience, game);
        screen.Release("Left");
        if (!ended)
        {
            Faults.Add($"{Name}: the run never reached the result screen.");
            return;
        }
        Thread.Sleep(Settling);
        Photograph(screen, "result", pictures);
    }

    private string PicturePath(string folder, string screen) =>
        Path.Combine(folder, $"{Name.ToLowerInvariant()}-{screen}.png");

    private bool Until(string line, TimeSpan patience, Process game) =>
        TrialScreen.WaitFor(() => game.HasExited || Log.Contains(line), patience) && !game.HasExited;

    private void Photograph(TrialScreen screen, string what, string folder)
    {
        string path = PicturePath(folder, what);
        if (screen.Photograph(path))
            Pictures[what] = path;
        else
            Faults.Add($"{Name}: no picture of the {what} could be taken.");
    }
}
