/*
 * Defines the balance command and turns its options into trials. Run starts from one usual trial
 * and follows the first mode that applies: careers, gears, cars, or else maps. The comparisons
 * vary one property of that trial, and Compare plays each variant with a range of seeds, prints
 * the table and returns the outcomes. The option fields are both registered in Create and used as
 * keys to read the values, so a new option needs both.
 */
using System.CommandLine;
using static Drovask.Game.GameManager;

namespace Drovask.Workbench;

/// <summary><c>./dev balance</c>: many runs by the autopilot, summed up by map, gear or car, or as a career.</summary>
public static class BalanceCommand
{
    /// <summary>
    /// Used when no maps are given. The first one is then also the map on which gears and cars are
    /// compared.
    /// </summary>
    private static readonly GameScene[] ScoredMaps =
    [
        GameScene.Desert,
        GameScene.Winter,
        GameScene.Arena,
        GameScene.Diekar,
    ];

    private static readonly Option<int> Runs = new("--runs")
    {
        Description = "Runs for each row.",
        DefaultValueFactory = _ => 24,
    };
    private static readonly Option<int> Threads = new("--threads")
    {
        Description = "Launches side by side.",
        DefaultValueFactory = _ => 4,
    };
    private static readonly Option<GameScene[]> Maps = ListOf<GameScene>(
        "--maps",
        "Only these maps. Gears and cars are compared on the first."
    );
    /// <summary>
    /// Three cases: left out, gears are not compared; given bare, all are; given with ids, only
    /// those.
    /// </summary>
    private static readonly Option<int[]> Gears = ListOf<int>("--gears", "Compares the gears with these ids, or all.");
    private static readonly Option<int[]> Cars = ListOf<int>("--cars", "Compares the cars with these ids, or all.");
    private static readonly Option<bool> Expert = new("--expert")
    {
        Description = "A pilot without a novice's delays and lapses.",
    };
    private static readonly Option<bool> Missions = new("--missions")
    {
        Description = "Also shows how far each kind of mission gets.",
    };
    private static readonly Option<bool> Careers = new("--career")
    {
        Description = "Plays a career on each thread, for the rate of new items.",
    };

    public static Command Create()
    {
        var command = new Command("balance", "Plays many runs without a window, and sums them up.")
        {
            Runs,
            Threads,
            Maps,
            Gears,
            Cars,
            Expert,
            Missions,
            Careers,
        };
        command.SetAction(Run);
        return command;
    }

    /// <summary>
    /// ZeroOrMore lets the option stand without a value, which Ids reads as "all". Several
    /// arguments per token allow "--gears 1 2 3" without repeating the name.
    /// </summary>
    private static Option<T[]> ListOf<T>(string name, string description) =>
        new(name)
        {
            Description = description,
            Arity = ArgumentArity.ZeroOrMore,
            AllowMultipleArgumentsPerToken = true,
        };

    private static void Run(ParseResult given)
    {
        // The pattern needs at least one element, so a missing list and an empty one both fall
        // back to the scored maps, and maps[0] below always exists.
        GameScene[] maps = given.GetValue(Maps) is [_, ..] chosen ? chosen : ScoredMaps;
        var usual = new Trial(maps[0], Seed: 0, given.GetValue(Expert));
        // The order of the branches decides when options are combined: a career hides both
        // comparisons, and gears hide cars.
        if (given.GetValue(Careers))
        {
            // Both sets of careers are played while the array is built, so nothing is printed
            // until the second is done.
            BalanceTables.PrintItemRate([
                ("takes no offer", PlayCareers(false)),
                ("takes every offer", PlayCareers(true)),
            ]);
        }
        else if (Ids(Gears, GearCatalogue.Gears.Count) is { } gears)
        {
            Compare(
                gears.Select(gear => usual with { Gear = gear }),
                "gear",
                trial => $"{trial.Gear} {GearCatalogue.Gears[trial.Gear].Key}"
            );
        }
        else if (Ids(Cars, CarCatalogue.Cars.Count) is { } cars)
        {
            Compare(
                cars.Select(car => usual with { Car = car }),
                "car",
                trial => $"{trial.Car} {CarCatalogue.Cars[trial.Car].Name}"
            );
        }
        else
        {
            // Compare has printed its own tables by the time it returns, so the enemies come last.
            BalanceTables.PrintEnemiesMet(
                Compare(maps.Select(map => usual with { Map = map }), "map", trial => $"{trial.Map}")
            );
        }

        // Null means that the option was not given, and sends Run on to the next branch. Bare
        // "--gears" with five gears in the catalogue gives 0 to 4.
        IEnumerable<int>? Ids(Option<int[]> option, int count) =>
            given.GetResult(option) is null ? null
            : given.GetValue(option) is [_, ..] ids ? ids
            : Enumerable.Range(0, count);

        List<Outcome> PlayCareers(bool takesOffers) =>
            Career.Play(given.GetValue(Threads), given.GetValue(Runs), usual.Expert, takesOffers);

        List<Outcome> Compare(IEnumerable<Trial> rows, string heading, Func<Trial, string> nameOf)
        {
            // Each row gets the same seeds, from 1 up to the number of runs, in place of the usual
            // trial's 0, so rows differ by what is compared and not by their seeds. Three rows of
            // 24 runs make 72 trials.
            Trial[] trials =
            [
                .. from row in rows
                from seed in Enumerable.Range(1, given.GetValue(Runs))
                select row with
                {
                    Seed = seed,
                },
            ];
            // Puts the outcomes back in the order of the trials, whatever order the threads finish
            // in. The tables group by first appearance, so this also sets the order of their rows.
            List<Outcome> outcomes =
            [
                .. TrialRunner
                    .PlayAll(trials, given.GetValue(Threads))
                    .OrderBy(run => Array.IndexOf(trials, run.Trial)),
            ];
            BalanceTables.PrintRuns(outcomes, heading, nameOf);
            if (given.GetValue(Missions))
                BalanceTables.PrintMissionCounts(outcomes);
            return outcomes;
        }
    }
}
