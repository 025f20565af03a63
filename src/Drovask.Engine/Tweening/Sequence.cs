namespace Drovask.Engine;

/// <summary>Tweens and calls on one timeline, which completes when the last of them does.</summary>
public sealed class Sequence(object? target = null) : Tween(target, 0, () => _ => { })
{
    /// <summary>Keeps rounding from leaving the last member a hair short of its end.</summary>
    private const float Slack = 1e-4f;

    private readonly List<(float Start, Tween Tween)> members = [];

    public Sequence At(float seconds, Tween tween)
    {
        tween.Nest();
        members.Insert(members.FindLastIndex(member => member.Start <= seconds) + 1, (seconds, tween));
        Duration = MathF.Max(Duration, seconds + tween.End);
        return this;
    }

    public Sequence At(float seconds, Action action) => At(seconds, Progress(null, 0, _ => { }).Then(action));

    public new Sequence InRealTime() => (Sequence)base.InRealTime();

    public new Sequence Then(Action action) => (Sequence)base.Then(action);

    private protected override void Show(float time)
    {
        for (int i = 0; i < members.Count && IsPlaying; i++)
            members[i].Tween.Seek(time - members[i].Start + Slack);
    }
}
