/*
 * Turns a list of trials into outcomes by running several launches of the game in parallel.
 * PlayAll splits the trials, and Gather starts the launches through Run and turns the JSON lines
 * they report back into outcomes. Within a launch, Play sets up the car and map, steps an
 * autopilot until the run ends or its time is up, and reads the outcome from the game's state. The
 * mission counters belong to the runner and last from trial to trial, so CountForEveryMission must
 * come before the first Play if Counts is to hold anything.
 */
using System.Text.Json;
using static Drovask.Game.GameManager;
using static Drovask.Game.Mission;

namespace Drovask.Workbench;

/// <summary>Plays one trial after another in a single launch, so that warming up is paid for once.</summary>
public sealed class TrialRunner(GameDriver game)
{
    /// <summary>
    /// Counted in simulated seconds, one frame's worth per step, so a slow machine does not cut
    /// runs short.
    /// </summary>
    private const float LongestRunSeconds = 480;

    /// <summary>The stuck rule and the worm kill outright, each with a blow far above any other.</summary>
    private const float StuckDamage = 999,
        WormDamage = 10000;

    /// <summary>
    /// Stays empty unless CountForEveryMission has run; Counts is then empty too, and Kills reads
    /// 0.
    /// </summary>
    private MissionStatus[] counters = [];

    /// <summary>Shares the trials out among launches. The same trials on as many threads give the same outcomes.</summary>
    public static List<Outcome> PlayAll(Trial[] trials, int threads) =>
        Gather(
            Math.Min(threads, trials.Length),
            (game, launch, report) =>
            {
                var runner = new TrialRunner(game);
                runner.CountForEveryMission();
                // With 7 trials on 3 threads, launch 0 plays trials 0, 3 and 6, launch 1 plays 1
                // and 4, and launch 2 plays 2 and 5. The outcomes come back in that order, launch
                // by launch, not in the order of the trials.
                for (int next = launch; next < trials.Length; next += threads)
                {
                    report(JsonSerializer.Serialize(runner.Play(trials[next])));
                    game.Replay();
                }
            }
        );

    /// <summary>Each launch has its own copy of the game's types, so outcomes leave it as text.</summary>
    public static List<Outcome> Gather(int launches, Action<GameDriver, int, Action<string>> script)
    {
        List<string>[] reports = [.. Enumerable.Range(0, launches).Select(_ => new List<string>())];
        // Each launch adds only to its own list, so no lock is needed, and the order of the
        // results does not depend on which launch finishes first.
        Parallel.For(0, launches, launch => Run(script, launch, reports[launch].Add));
        return [.. reports.SelectMany(lines => lines).Select(line => JsonSerializer.Deserialize<Outcome>(line)!)];
    }

    /// <summary>From the menu to the result screen.</summary>
    public Outcome Play(Trial trial)
    {
        Equip(trial);
        Array.ForEach(counters, counter => counter.Reset());
        int oilBefore = game.Manager.playerCash;
        var pilot = new Autopilot(game, trial.Seed)
        {
            Skill = trial.Expert ? Skill.Expert : Skill.Novice,
            Collects = true,
        };
        HashSet<string> met = [];

        game.StartRun();
        float seconds = 0;
        for (; seconds < LongestRunSeconds && gameStatus == GameStatus.During; seconds += Sandbox.FrameSeconds)
        {
            // Read again before each step, because the checkpoint may change during the run; in
            // other modes the pilot has no goal.
            pilot.Goal = DiekarGameplay.isActive ? CheckPointManager.checkpoint?.Owner.Position : null;
            pilot.Step();
            NoteWhoIsSeen(met);
        }
        pilot.Drive(seconds: 0);

        var outcome = new Outcome(
            trial,
            seconds,
            game.Manager.playerScore,
            CauseOfEnding(),
            game.Manager.playerCash - oilBefore,
            met,
            counters.ToDictionary(counter => counter.Mission.Targets[0].BinderIndex, counter => counter.CurrentAmount)
        );
        // Comes after the outcome is built, so nothing this call changes can reach the score, the
        // oil or the cause of the ending.
        game.CrashOut();
        return outcome;
    }

    private static void Run(Action<GameDriver, int, Action<string>> script, int launch, Action<string> report) =>
        Launcher.Launch(new Setup { Seed = launch + 1 }, game => script(game, launch, report));

    /// <summary>Puts an endless mission of each kind in the place of the three live ones.</summary>
    private void CountForEveryMission()
    {
        for (int slot = 0; slot < MissionManagerV2.SlotCount; slot++)
            MissionManagerV2.Instance.GetMissionStatus(slot).Skip();
        // Takes the manager's refresh off the reload event, so that a reload between trials no
        // longer sets it to work on the missions.
        ReloadScreen.OnLevelReload -= MissionManagerV2.Instance.RefreshStatus;

        counters = Array.ConvertAll(
            Enum.GetValues<MissionStatus.BindingIndex>(),
            kind =>
            {
                var counter = new MissionStatus();
                // The target is the largest int, so a counter goes on counting through a run
                // instead of completing.
                counter.Set(new Mission { Targets = [new(kind, int.MaxValue)] }, 0, 0, completed: false);
                return counter;
            }
        );
    }

    private void Equip(Trial trial)
    {
        game.ChangeMap(trial.Map);
        Preferences.SetInt("ActiveCar", trial.Car);
        Preferences.SetInt("ActiveGear", trial.Gear);
        game.ReturnToMenu();
    }

    private void NoteWhoIsSeen(HashSet<string> met)
    {
        // The test is on a small box around the enemy's position, not on the whole of its model.
        // The set keeps a type once, however many frames or cars show it.
        foreach (EnemyCar enemy in game.Enemies)
        {
            if (MainCamera.Sees(Bounds.Around(enemy.Owner.Position, Vector3.One)))
                met.Add(Enum.GetName(enemy.carId)!);
        }
        if (Worm.instance is { IsRunning: true, status: not Worm.Status.Wait })
            met.Add(nameof(Worm));
    }

    /// <summary>
    /// The order of the cases matters. A run still going or a car not dead is settled before damage
    /// is looked at, and then the highest threshold comes first. With a maximum of 100, damage of
    /// 999 is Stuck, 250 is Pit, 120 is Wasted, and a dead car with only 40 Fell; were Pit tested
    /// first, the 999 would be taken for it.
    /// </summary>
    private Ending CauseOfEnding() =>
        game.Manager.carDamage switch
        {
            _ when gameStatus == GameStatus.During => Ending.Alive,
            _ when !game.Car.isDead => Ending.Busted,
            >= WormDamage => Ending.Worm,
            >= StuckDamage => Ending.Stuck,
            var damage when damage >= 2 * game.Manager.carMaxDamage => Ending.Pit,
            var damage when damage >= game.Manager.carMaxDamage => Ending.Wasted,
            _ => Ending.Fell,
        };
}
