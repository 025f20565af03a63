/*
 * Tests the soak itself, in which a Monkey plays at random while a Watchdog looks for faults. One
 * test plays the same seed twice and compares the records; the other plants a fault and expects
 * the next Rest to report it.
 */
using static Drovask.Game.GameManager;

namespace Drovask.Game.Tests;

/// <summary>
/// Each key in Sabotage is both the name of a test case and the text that the report must contain,
/// so rewording a watchdog message means changing the key as well.
/// </summary>
public class SoakTests
{
    // csharpier-ignore
    private static readonly Dictionary<string, Action<GameDriver>> Sabotage = new()
    {
        ["logged an error"] = _ => Log.Error("Oops"),
        ["not a number"] = _ => new SceneObject("Lost") { LocalPosition = new Vector3(float.NaN) },
        ["cannot be left"] = _ => InGameScreen.Instance.startButtons.SetActive(false),
        ["time scale is left wrong"] = _ => GameTime.Scale = 0.33f,
        ["fixed step is left wrong"] = _ => GameTime.FixedStep = 0.006f,
        ["oil is negative"] = _ => Preferences.SetInt("PlayerCash", -1),
        ["item is lost"] = _ => Preferences.SetString(ItemLists.GearsOwned.Key, "0"),
        ["objects on Desert grew"] = _ => Repeat(10_000, () => new SceneObject("Litter")),
        ["bodies on Desert grew"] = _ => Repeat(1000, () => new SceneObject("Litter").Hidden().Add(new Rigidbody())),
        ["listeners on Desert grew"] = _ => Repeat(1000, () => ModalPause.ResumeGame += new List<int>().Clear),
        ["kilobytes on Desert grew"] = _ => ModalPause.ResumeGame += new List<int>(10_000_000).Clear,
        ["Stray listeners"] = _ => DefaultPUpdate.AddConstantPUpdate(CameraScript.Live),
    };

    public static TheoryData<string> Faults => [.. Sabotage.Keys];

    [Fact]
    public void A_short_soak_is_clean_and_repeats_with_its_seed()
    {
        (SoakRecord first, SoakRecord second) = (new(), new());

        Soak.Play(seed: 1, minutes: 4, first);
        Soak.Play(seed: 1, minutes: 4, second);

        Assert.Superset(new HashSet<string> { "Menu", "Pause", "Reload" }, first.Met["views"].Keys.ToHashSet());
        // Each play fills its own record, so equal seconds and last moves mean that the seed alone
        // settles the course.
        Assert.Equal(first.Seconds, second.Seconds);
        Assert.Equal(first.LastMoves, second.LastMoves);
    }

    [Theory, MemberData(nameof(Faults))]
    public void The_soak_notices(string fault) =>
        Launch(game =>
        {
            var watchdog = new Watchdog(game, [], new SoakRecord());
            var monkey = new Monkey(game, new Dice(1), watchdog, new SoakRecord());
            // This Rest must pass, so that the exception expected below can be put down to the
            // sabotage.
            monkey.Rest();

            Sabotage[fault](game);

            Assert.Contains(fault, Assert.ThrowsAny<Exception>(monkey.Rest).Message);
            game.Log.Clear();
        });

    /// <summary>
    /// The action runs anew each time, so a lambda that creates a List adds a different listener on
    /// each pass.
    /// </summary>
    private static void Repeat(int times, Action action)
    {
        for (int i = 0; i < times; i++)
            action();
    }
}
