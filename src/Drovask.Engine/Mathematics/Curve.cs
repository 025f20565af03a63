/*
 * Keeps keys sorted by time, so that Evaluate can take the first key at or after the given time
 * and ease from the one before.
 */
namespace Drovask.Engine;

/// <summary>A value over time, through keys with flat tangents. Beyond its ends it holds the nearest key.</summary>
public sealed class Curve
{
    private readonly List<(float Time, float Value)> keys = [];

    public Curve(params ReadOnlySpan<(float Time, float Value)> keys)
    {
        foreach ((float time, float value) in keys)
            AddKey(time, value);
    }

    /// <summary>
    /// A key at a time already taken goes after the others there, which makes a jump: Evaluate
    /// gives the earlier value at that very time.
    /// </summary>
    public void AddKey(float time, float value) =>
        keys.Insert(keys.FindLastIndex(key => key.Time <= time) + 1, (time, value));

    public float Evaluate(float time)
    {
        for (int i = 1; i < keys.Count; i++)
        {
            if (time <= keys[i].Time)
                return float.Lerp(
                    keys[i - 1].Value,
                    keys[i].Value,
                    Maths.SmoothStep(keys[i - 1].Time, keys[i].Time, time)
                );
        }
        return keys.Count > 0 ? keys[^1].Value : 0;
    }
}
