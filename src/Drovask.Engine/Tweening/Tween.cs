namespace Drovask.Engine;

/// <summary>
/// A value that changes over time. It plays from the moment it is made, in game time and easing out, unless told
/// otherwise. Its target names it for <see cref="StopAll(object)"/>; when that is an object or a component and is
/// destroyed, the tween ends quietly.
/// </summary>
public class Tween
{
    private readonly object? target;
    private readonly Func<Action<float>> begin;
    private Action<float>? apply;
    private Action? completed;
    private Ease ease = Ease.OutQuad;
    private float delay;
    private float elapsed;
    private bool backAndForth;
    private bool nested;

    private protected Tween(object? target, float seconds, Func<Action<float>> begin)
    {
        (this.target, Duration, this.begin) = (target, seconds, begin);
        Runtime.Current.Tweens.Add(this);
    }

    public bool IsPlaying { get; private set; } = true;

    internal bool IsHeld { get; set; }
    internal bool UsesRealTime { get; private set; }
    internal float End => delay + Duration;
    internal bool PlaysByItself => IsPlaying && !nested;
    private protected float Duration { get; set; }

    /// <summary>Calls <paramref name="apply"/> with the eased progress, from 0 to 1.</summary>
    public static Tween Progress(object? target, float seconds, Action<float> apply) =>
        new(target, seconds, () => apply);

    public static Tween Between(object? target, float from, float to, float seconds, Action<float> set) =>
        To(target, () => from, set, to, seconds);

    /// <summary>Moves a value from whatever it is when the tween's delay ends.</summary>
    public static Tween To(object? target, Func<float> get, Action<float> set, float to, float seconds) =>
        To(target, get, set, to, seconds, float.Lerp);

    public static Tween To(object? target, Func<Vector2> get, Action<Vector2> set, Vector2 to, float seconds) =>
        To(target, get, set, to, seconds, Vector2.Lerp);

    public static Tween To(object? target, Func<Vector3> get, Action<Vector3> set, Vector3 to, float seconds) =>
        To(target, get, set, to, seconds, Vector3.Lerp);

    public static Tween To(object? target, Func<Color> get, Action<Color> set, Color to, float seconds) =>
        To(target, get, set, to, seconds, Color.Lerp);

    public static Tween LocalMove(SceneObject target, Vector3 to, float seconds) =>
        To(target, () => target.LocalPosition, value => target.LocalPosition = value, to, seconds);

    public static Tween LocalScale(SceneObject target, Vector3 to, float seconds) =>
        To(target, () => target.LocalScale, value => target.LocalScale = value, to, seconds);

    /// <summary>Stops the target's tweens where they stand.</summary>
    public static void StopAll(object target) => Runtime.Current.Tweens.Stop(tween => tween.target == target);

    /// <summary>
    /// Holds every playing tween where it stands, those in real time too, until the hold is let go; then each plays on
    /// from there. Tweens made meanwhile play.
    /// </summary>
    public static TweenHold HoldAll() => Runtime.Current.Tweens.Hold();

    public Tween Eased(Ease ease)
    {
        this.ease = ease;
        return this;
    }

    public Tween Delayed(float seconds)
    {
        delay = seconds;
        return this;
    }

    /// <summary>Ignores the time scale. Inside a sequence, the sequence's clock holds.</summary>
    public Tween InRealTime()
    {
        UsesRealTime = true;
        return this;
    }

    /// <summary>Plays forward and backward without end.</summary>
    public Tween BackAndForth()
    {
        backAndForth = true;
        return this;
    }

    /// <summary>Runs the action when the tween completes, but not when it is stopped.</summary>
    public Tween Then(Action action)
    {
        completed += action;
        return this;
    }

    public void Stop() => IsPlaying = false;

    internal void Nest() => nested = true;

    internal void Advance(float seconds) => Seek(elapsed + seconds);

    internal void Seek(float time)
    {
        elapsed = time;
        if (target is SceneObject { IsDestroyed: true } or Component { IsDestroyed: true })
            Stop();
        if (!IsPlaying || time < delay)
            return;

        Show(time - delay);
        if (IsPlaying && !backAndForth && time >= End)
        {
            Stop();
            completed?.Invoke();
        }
    }

    private protected virtual void Show(float time)
    {
        float share = Duration > 0 && (backAndForth || elapsed < End) ? time / Duration : 1;
        apply ??= begin();
        apply(ease.At(backAndForth ? Maths.PingPong(share, 1) : share));
    }

    private static Tween To<T>(
        object? target,
        Func<T> get,
        Action<T> set,
        T to,
        float seconds,
        Func<T, T, float, T> blend
    ) =>
        new(
            target,
            seconds,
            () =>
            {
                T from = get();
                return progress => set(progress == 1 ? to : blend(from, to, progress));
            }
        );
}
