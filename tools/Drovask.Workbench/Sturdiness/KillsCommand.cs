/*
 * Kills child copies of this program and checks that the next launch in the same folder finds a
 * state which the killed one had reported. Run passes a folder to Live, which starts this
 * executable again with the hidden victim option; the child then goes to Play and prints JSON
 * reports, which Live collects until it kills it. Judge compares two successive lives.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;
using static Drovask.Workbench.Victim;

namespace Drovask.Workbench;

/// <summary>
/// <c>./dev kills</c>: kills the real game again and again, by turns in a run and among purchases, and compares what
/// each relaunch finds with what the game had reported.
/// </summary>
public static class KillsCommand
{
    /// <summary>After this many the slot machine could run out of things to sell.</summary>
    private const int KillsPerFolder = 20;

    private const float LongestPlaySeconds = 3;
    private const double MostSecondsLost = 1;
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);

    public static Command Create()
    {
        var times = new Option<int>("--times") { HelpName = "N", DefaultValueFactory = _ => 100 };
        var victim = new Option<string>("--victim") { Hidden = true };
        var buys = new Option<bool>("--buys") { Hidden = true };
        var command = new Command("kills", "Kills the game at random moments, and checks its saves.")
        {
            times,
            victim,
            buys,
        };
        command.SetAction(given =>
            given.GetValue(victim) is { } folder ? Play(folder, given.GetValue(buys)) : Run(given.GetValue(times))
        );
        return command;
    }

    private static int Run(int times)
    {
        List<Verdict> verdicts = [];
        while (verdicts.Count < times)
        {
            DirectoryInfo folder = Directory.CreateTempSubdirectory("drovask-kills");
            Life life = Live(folder.FullName, buys: false);
            // The life above only gives the first kill something to be compared with, so a full
            // folder takes 21 launches for 20 verdicts. Odd kills follow a life spent buying.
            for (int kill = 1; kill <= KillsPerFolder && verdicts.Count < times; kill++)
            {
                Life next = Live(folder.FullName, buys: kill % 2 == 1);
                verdicts.Add(Judge(life, next));
                Console.WriteLine($"{verdicts.Count}: {verdicts[^1]}");
                life = next;
            }
            folder.Delete(recursive: true);
        }

        int failures = verdicts.Count(verdict => verdict.Fault is not null);
        BenchCommand.Report("kills", verdicts.Count);
        BenchCommand.Report("purchases", verdicts.Sum(verdict => verdict.Purchases));
        BenchCommand.Report(
            "most_seconds_lost",
            verdicts.Select(verdict => verdict.SecondsLost).DefaultIfEmpty().Max()
        );
        BenchCommand.Report("failures", failures);
        return failures == 0 ? 0 : 1;
    }

    private static Life Live(string folder, bool buys)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!, ["kills", "--victim", folder, "--buys", $"{buys}"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using Process game = Process.Start(start)!;
        List<Report> reports = [];
        var playing = new TaskCompletionSource();
        game.OutputDataReceived += (_, line) =>
        {
            if (line.Data is ['{', .., '}'])
                reports.Add(JsonSerializer.Deserialize<Report>(line.Data)!);
            // Null marks the end of the output, so a child that dies early ends the wait as well.
            if (line.Data is null || reports is [.., { IsPlaying: true }])
                playing.TrySetResult();
        };
        game.BeginOutputReadLine();
        // Read alongside, or a child that filled the error pipe would block.
        Task<string> errors = game.StandardError.ReadToEndAsync();

        // A timeout is not tested here: the last report is then not a playing one, and the launch
        // counts as failed below.
        playing.Task.Wait(Patience);
        bool endedByItself = game.WaitForExit(TimeSpan.FromSeconds(Random.Shared.NextSingle() * LongestPlaySeconds));
        game.Kill();
        DateTime killedAt = DateTime.UtcNow;
        // Without a time limit this also waits for the output handler to finish, so the reports
        // are complete from here on.
        game.WaitForExit();

        string log = File.ReadAllText(Path.Combine(folder, "game.log"));
        bool worked =
            !endedByItself
            && reports is [.., { IsPlaying: true }]
            && !log.Contains(" Error: ")
            && !log.Contains("damaged");
        return new Life(reports, killedAt, worked ? null : $"a launch went wrong: {errors.Result}");
    }

    private static Verdict Judge(Life life, Life next)
    {
        // A failed launch may have no reports at all, while a good one has at least the one that
        // Reports[0] needs below.
        if ((life.Fault ?? next.Fault) is { } fault)
            return new Verdict(0, 0, fault);

        // Each pair of neighbouring reports gives what was paid and what was gained. A rise in oil
        // counts as nothing paid, since earning is no purchase.
        List<(int Paid, int Items)> changes =
        [
            .. life.Reports.Zip(
                life.Reports.Skip(1),
                (a, b) => (Math.Max(a.Progress.Oil - b.Progress.Oil, 0), b.Progress.Items - a.Progress.Items)
            ),
        ];
        Progress found = next.Reports[0].Progress;
        // The last match is taken, because the same progress can be reported twice when only
        // IsPlaying changed.
        int kept = life.Reports.FindLastIndex(report => report.Progress == found);
        // Loss runs from the first report that did not survive: if that came 0.4 s before the
        // kill, 0.4 s are lost. When the last report was found again, nothing is.
        double lost = kept + 1 < life.Reports.Count ? (life.KilledAt - life.Reports[kept + 1].Time).TotalSeconds : 0;
        // The faults are tried in this order and the first one that holds is named. Oil that fell
        // by one price without a new item, or an item gained for nothing, fails the first.
        return new Verdict(
            changes.Sum(change => change.Items),
            Math.Round(lost, 2),
            changes.Exists(change => change.Paid != change.Items * GameParams.coinsForNewItem)
                    ? "a price and its item came apart"
                : kept < 0 ? $"the game never had {found}"
                : lost > MostSecondsLost ? "too much was lost"
                : null
        );
    }

    private sealed record Life(List<Report> Reports, DateTime KilledAt, string? Fault);

    private sealed record Verdict(int Purchases, double SecondsLost, string? Fault);
}
