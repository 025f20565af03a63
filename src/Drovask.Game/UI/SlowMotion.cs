namespace Drovask.Game;

/// <summary>The slowing of time at the end of a run. The physics step shrinks with it, so the wreck moves smoothly.</summary>
public static class SlowMotion
{
    private const float Seconds = 1;

    private static readonly Pace Normal = new(TimeScale: 1, FixedStep: 0.02f);
    private static readonly Pace Slow = new(TimeScale: 0.33f, FixedStep: 0.006f);

    public static void Begin() => Change(Normal, Slow);

    public static void End() => Change(Slow, Normal);

    private static void Change(Pace from, Pace to)
    {
        Tween.Between(null, from.TimeScale, to.TimeScale, Seconds, scale => GameTime.Scale = scale).InRealTime();
        Tween.Between(null, from.FixedStep, to.FixedStep, Seconds, step => GameTime.FixedStep = step).InRealTime();
    }

    private readonly record struct Pace(float TimeScale, float FixedStep);
}
