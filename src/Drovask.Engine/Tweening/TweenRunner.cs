/*
 * Each call of Advance moves the playing tweens on by one frame's time, real or scaled as each
 * asks, then drops those that are done. Members of a sequence are dropped too, since the sequence
 * seeks them itself.
 */
namespace Drovask.Engine;

/// <summary>Advances tweens in the order in which they were made.</summary>
internal sealed class TweenRunner(Runtime runtime)
{
    private readonly List<Tween> tweens = [];

    public void Add(Tween tween) => tweens.Add(tween);

    public void Stop(Predicate<Tween> matches) => tweens.FindAll(matches).ForEach(tween => tween.Stop());

    public TweenHold Hold() => new(tweens.FindAll(static tween => tween.PlaysByItself && !tween.IsHeld));

    public void Advance()
    {
        // The count is fixed first, so a tween made by a callback waits for the next call.
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            Tween tween = tweens[i];
            try
            {
                if (tween.PlaysByItself && !tween.IsHeld)
                    tween.Advance(tween.UsesRealTime ? runtime.Clock.RealDelta : runtime.Clock.Delta);
            }
            catch (Exception error) when (runtime.Survives(error))
            {
                tween.Stop();
            }
        }
        tweens.RemoveAll(static tween => !tween.PlaysByItself);
    }
}
