namespace Drovask.Engine.Tests;

public sealed class TweenTests : IDisposable
{
    private readonly Sandbox engine = new();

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
        engine.StepSeconds(1);

        Assert.Equal(0.5, stopped.LocalPosition.X, tolerance: 0.02);
    }

    [Fact]
    public void Every_ease_runs_from_0_to_1_without_a_jump()
    {
        foreach (Ease ease in Enum.GetValues<Ease>())
        {
            Assert.Equal(0, ease.At(0), tolerance: 1e-5);
            for (int i = 0; i < 1000; i++)
                Assert.Equal(ease.At(i / 1000f), ease.At((i + 1) / 1000f), tolerance: 0.05);
        }
    }
}
