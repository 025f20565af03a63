namespace Drovask.Engine;

/// <summary>Tweens that stand where they were when the hold was taken, and play on from there when it is let go.</summary>
public sealed class TweenHold
{
    private readonly List<Tween> held;

    internal TweenHold(List<Tween> tweens)
    {
        held = tweens;
        foreach (Tween tween in held)
            tween.IsHeld = true;
    }

    public void Release()
    {
        foreach (Tween tween in held)
            tween.IsHeld = false;
        held.Clear();
    }
}
