using System.CommandLine;
using System.Globalization;

namespace Drovask.Workbench;

/// <summary><c>./dev bench</c>: measures the real game, and prints a name and a value on each line.</summary>
public static class BenchCommand
{
    private static readonly Dictionary<string, Action<GameManager.GameScene?>> Groups = new()
    {
        ["sim"] = _ => SimBench.Run(),
        ["frame"] = FrameBench.Run,
        ["start"] = _ => StartBench.Run(),
        ["memory"] = _ => MemoryBench.Run(),
    };

    public static Command Create()
    {
        var group = new Argument<string?>("GROUP") { Arity = ArgumentArity.ZeroOrOne };
        group.AcceptOnlyFromAmong([.. Groups.Keys]);
        var map = new Option<GameManager.GameScene?>("--map") { Description = "The one map to measure frames on." };
        var cores = new Option<int?>("--cores")
        {
            Description = "Runs the bench, the game and the graphics driver on this many of the machine's cores.",
        };
        var command = new Command("bench", "Measures the game's speed.") { group, map, cores };
        command.SetAction(given =>
        {
            int? pinnedCores = given.GetValue(cores);
            if (pinnedCores is { } count && !CorePinning.IsPinnedTo(count, out int exitCode))
                return exitCode;

            if (given.GetValue(group) is { } chosen)
            {
                Groups[chosen](given.GetValue(map));
                if (pinnedCores is not null)
                    Report("cores", CorePinning.CoresUsed);
                return 0;
            }

            // Each group wants the window, the game's statics and the peak of memory to itself.
            string[] pinning = pinnedCores is { } held ? ["--cores", $"{held}"] : [];
            foreach (string name in Groups.Keys)
                System.Diagnostics.Process.Start(Environment.ProcessPath!, ["bench", name, .. pinning]).WaitForExit();
            return 0;
        });
        return command;
    }

    public static void Report(string name, double value) =>
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{name} {value:0.##}"));

    /// <summary>The sample that this share of them do not exceed: 0.5 gives the median.</summary>
    public static double Percentile(this IReadOnlyCollection<double> samples, double share) =>
        samples.Order().ElementAt((int)(share * (samples.Count - 1)));
}
