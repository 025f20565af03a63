/*
 * Splits the requested time into careers, plays each with Soak.Play under its own seed, and
 * carries on after a failed one. A single SoakRecord is passed to all careers, so the summary at
 * the end covers the whole session. The exit code is 1 if any career failed.
 */
using System.CommandLine;

namespace Drovask.Workbench;

/// <summary><c>./dev soak</c>: careers of a careless player, one for each seed from the first on, until the time is up.</summary>
public static class SoakCommand
{
    /// <summary>Short enough that a failure is soon repeated.</summary>
    private const double CareerMinutes = 30;

    public static Command Create()
    {
        var minutes = new Option<double>("--minutes")
        {
            HelpName = "N",
            Description = "Simulated minutes to play.",
            DefaultValueFactory = _ => CareerMinutes,
        };
        var seed = new Option<int>("--seed")
        {
            HelpName = "S",
            Description = $"The seed of the first {CareerMinutes} minutes. The next have S + 1, and so on.",
            DefaultValueFactory = _ => 1,
        };
        var command = new Command("soak", "Plays at random without a window, and fails on any fault.")
        {
            minutes,
            seed,
        };
        command.SetAction(given => Run(given.GetValue(minutes), given.GetValue(seed)));
        return command;
    }

    private static int Run(double minutes, int seed)
    {
        var record = new SoakRecord();
        int failures = 0;
        // With 70 minutes and seed 1, seeds 1 and 2 get 30 minutes each and seed 3 the remaining
        // 10. Zero minutes play nothing and succeed.
        for (double left = minutes; left > 0; left -= CareerMinutes, seed++)
        {
            try
            {
                Soak.Play(seed, Math.Min(left, CareerMinutes), record);
                Console.WriteLine($"Seed {seed}: clean");
            }
            catch (SoakFailure failure)
            {
                // The hint needs no minutes: the default is a full career, at least as long as the
                // one that failed. Exceptions other than SoakFailure are not caught and end the
                // session.
                Console.WriteLine($"{failure.Message}\nRepeat it with ./dev soak --seed {seed}");
                failures++;
            }
        }

        foreach ((string kind, SortedDictionary<string, int> met) in record.Met)
            Console.WriteLine($"{met.Count} {kind}: {string.Join(", ", met.Select(one => $"{one.Key} x{one.Value}"))}");
        Console.WriteLine($"most growth: {string.Join(", ", record.Growth.Select(one => $"{one.Value} {one.Key}"))}");
        Console.WriteLine(
            $"{record.Seconds / 60:0.0} minutes played, {record.SecondsDriving / 60:0.0} of them driving; {failures} failed"
        );
        return failures == 0 ? 0 : 1;
    }
}
