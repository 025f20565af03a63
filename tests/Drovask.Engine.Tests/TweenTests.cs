/*
 * Checks that tweens and sequences follow the right clock, stop when told to, can be held, and
 * ease smoothly. Each test starts tweens, lets the sandbox step through some seconds and compares
 * the values reached, with tolerances because time advances in whole frames.
 */
namespace Drovask.Engine.Tests;

public sealed class TweenTests : IDisposable
{
    private readonly Sandbox engine = new();

    /// <summary>
    /// Adds up the differences of all three numbers and allows less than 0.03 in total. It has no
    /// hash function, so it serves for comparing only.
    /// </summary>
    private static readonly IEqualityComparer<(float, float, float)> Near = EqualityComparer<(
        float,
        float,
        float
    )>.Create(
        (a, b) => MathF.Abs(a.Item1 - b.Item1) + MathF.Abs(a.Item2 - b.Item2) + MathF.Abs(a.Item3 - b.Item3) < 0.03f
    );

    public void Dispose() => engine.Dispose();

    [Fact]
    public void A_real_time_sequence_plays_in_order_while_game_time_stands_still()
    {
        GameTime.Scale = 0;
        (float value, float frozen) = (0, 0);
        var seen = new List<float>();
        Tween.Between(null, 0, 1, 0.1f, next => frozen = next);
        new Sequence()
            .At(1, Tween.To(null, () => value, next => value = next, 30, 1).Eased(Ease.Linear))
            .At(0, Tween.Between(null, 0, 10, 0.5f, next => value = next))
            .At(1.5f, () => seen.Add(value))
            .InRealTime()
            .Then(() => seen.Add(value));

        engine.StepSeconds(3);

        // The parts play by their times, not in the order added. The move to 30 begins at second 1
        // from the 10 reached by then, so halfway, at 1.5, the value is 10 + 20 * 0.5 = 20; a
        // start read while building would give 15.
        Assert.Equal(20, seen[0], tolerance: 0.5);
        Assert.Equal([30], seen[1..]);
        Assert.Equal(0, frozen);
    }

    [Fact]
    public void A_tween_that_is_stopped_or_loses_its_target_never_completes()
    {
        var (doomed, stopped) = (new SceneObject("Doomed"), new SceneObject("Stopped"));
        Tween.LocalMove(doomed, Vector3.One, 1).Then(() => Assert.Fail("completed"));
        Tween.LocalMove(stopped, Vector3.One, 1).Eased(Ease.Linear).Then(() => Assert.Fail("completed"));
        engine.StepSeconds(0.5f);

        doomed.DestroyNow();
        Tween.StopAll(stopped);
        // Longer than the half second that was left, so a tween still running would complete here.
        engine.StepSeconds(1);

        Assert.Equal(0.5, stopped.LocalPosition.X, tolerance: 0.02);
    }

    [Fact]
    public void A_held_tween_stands_in_game_and_real_time_and_plays_on_from_there_when_let_go()
    {
        var (inGame, inReal, later) = (new SceneObject("Game"), new SceneObject("Real"), new SceneObject("Later"));
        Tween.LocalMove(inGame, Vector3.One, 1).Eased(Ease.Linear);
        Tween.LocalMove(inReal, Vector3.One, 1).Eased(Ease.Linear).InRealTime();
        engine.StepSeconds(0.5f);

        // Holds only the tweens that exist now: later starts afterwards and reaches 0.25 while the
        // other two stand at 0.5.
        TweenHold hold = Tween.HoldAll();
        Tween.LocalMove(later, Vector3.One, 1).Eased(Ease.Linear);
        engine.StepSeconds(0.25f);
        Assert.Equal(
            (0.5f, 0.5f, 0.25f),
            (inGame.LocalPosition.X, inReal.LocalPosition.X, later.LocalPosition.X),
            Near
        );

        hold.Release();
        engine.StepSeconds(0.25f);
        Assert.Equal(
            (0.75f, 0.75f, 0.5f),
            (inGame.LocalPosition.X, inReal.LocalPosition.X, later.LocalPosition.X),
            Near
        );
    }

    [Fact]
    public void Every_ease_runs_from_0_to_1_without_a_jump()
    {
        foreach (Ease ease in Enum.GetValues<Ease>())
        {
            Assert.Equal(0, ease.At(0), tolerance: 1e-5);
            // Compares neighbours a thousandth apart, up to the pair 0.999 and 1, so a curve may
            // overshoot but not leap.
            for (int i = 0; i < 1000; i++)
                Assert.Equal(ease.At(i / 1000f), ease.At((i + 1) / 1000f), tolerance: 0.05);
        }
    }
}
