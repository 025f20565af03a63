/*
 * Prints outcomes to the console as Markdown tables. Each public method writes a Heading and then
 * one Row for each group, map, kind of mission or player. The columns are matched to their
 * headings only by position, so the two lists have to change together. Quantile supplies the
 * medians and other shares, and needs at least one value.
 */
using static Drovask.Game.Mission;

namespace Drovask.Workbench;

/// <summary>Prints outcomes as Markdown tables.</summary>
public static class BalanceTables
{
    /// <summary>
    /// Both the heading and the cells of PrintRuns are built from this array, so a new ending gets
    /// its column in the right place by itself.
    /// </summary>
    private static readonly Ending[] Endings = Enum.GetValues<Ending>();

    /// <summary>A row for each group: medians for the length and the score, means for the rest.</summary>
    public static void PrintRuns(IEnumerable<Outcome> outcomes, string heading, Func<Trial, string> nameOf)
    {
        Heading([
            heading,
            "runs",
            "seconds",
            "quartiles",
            "longest",
            "score",
            "kills",
            "oil",
            .. Endings.Cast<object>(),
        ]);
        // Groups come in the order in which their names first appear, and none is empty, so Max
        // and the averages have something to work on.
        foreach (IGrouping<string, Outcome> runs in outcomes.GroupBy(run => nameOf(run.Trial)))
        {
            float[] seconds = [.. runs.Select(run => run.Seconds)];
            Row([
                runs.Key,
                seconds.Length,
                $"{Quantile(seconds, 0.5f):0}",
                $"{Quantile(seconds, 0.25f):0}-{Quantile(seconds, 0.75f):0}",
                $"{seconds.Max():0}",
                $"{Quantile(runs.Select(run => (float)run.Score), 0.5f):0}",
                $"{runs.Average(run => run.Kills):0}",
                $"{runs.Average(run => run.Oil):0.0}",
                .. Endings.Select(ending => (object)runs.Count(run => run.Ending == ending)),
            ]);
        }
    }

    public static void PrintEnemiesMet(IEnumerable<Outcome> outcomes)
    {
        Heading(["map", "runs that met each enemy"]);
        foreach (var runs in outcomes.GroupBy(run => run.Trial.Map))
        {
            // Adds up the names over all runs of a map, the most frequent first. The figures are
            // numbers of runs only as long as a run lists each name once.
            var met = runs.SelectMany(run => run.Met).CountBy(name => name).OrderByDescending(type => type.Value);
            Row([runs.Key, string.Join(", ", met.Select(type => $"{type.Key} {type.Value}"))]);
        }
    }

    /// <summary>For each thing that missions count, the median run, the best run in ten and the best of all.</summary>
    public static void PrintMissionCounts(IEnumerable<Outcome> outcomes)
    {
        // Kept as a list because the groups are walked once for the heading and again for each
        // kind, and the columns must stay in the same order.
        var maps = outcomes.GroupBy(run => run.Trial.Map).ToList();
        Heading(["median / top tenth / best", .. maps.Select(runs => (object)runs.Key)]);
        foreach (MissionStatus.BindingIndex kind in Enum.GetValues<MissionStatus.BindingIndex>())
            Row([kind, .. maps.Select(runs => Spread([.. runs.Select(run => (float)run.Counts[kind])]))]);

        static string Spread(float[] counts) =>
            $"{Quantile(counts, 0.5f):0} / {Quantile(counts, 0.9f):0} / {counts.Max():0}";
    }

    public static void PrintItemRate(IEnumerable<(string Player, List<Outcome> Runs)> careers)
    {
        Heading(["player", "runs", "oil a run", "runs for an item"]);
        foreach ((string player, List<Outcome> runs) in careers)
        {
            double oil = runs.Average(run => run.Oil);
            // What a new item costs, divided by the mean oil of a run: at a cost of 100, a mean of
            // 25 gives 4.0 runs. A mean of zero gives infinity and not an exception, as the
            // division is in doubles.
            Row([player, runs.Count, $"{oil:0.0}", $"{GameParams.coinsForNewItem / oil:0.0}"]);
        }
    }

    private static float Quantile(IEnumerable<float> values, float share)
    {
        float[] sorted = [.. values.Order()];
        // The place lies between the first and last index and may fall between two values. For 10,
        // 20, 30, 40 a share of 0.5 gives place 1.5 and so 25, and a share of 0.9 gives 2.7 and so
        // 37.
        float place = share * (sorted.Length - 1);
        // At a whole place both indexes are the same and the fraction is zero, so the value itself
        // comes back.
        return float.Lerp(sorted[(int)place], sorted[(int)MathF.Ceiling(place)], place % 1);
    }

    private static void Heading(object[] cells)
    {
        // The blank line ends the table before; without it Markdown would read the new heading as
        // one more row.
        Console.WriteLine();
        Row(cells);
        Row([.. cells.Select(_ => "---")]);
    }

    private static void Row(object[] cells) => Console.WriteLine($"| {string.Join(" | ", cells)} |");
}
