namespace Drovask.Engine;

/// <summary>A colour over time, through keys given in order. Beyond its ends it holds the nearest key.</summary>
public sealed class Gradient(params (float Time, Color Color)[] keys)
{
    public static implicit operator Gradient(Color color) => new((0, color));

    public Color Evaluate(float time)
    {
        for (int i = 1; i < keys.Length; i++)
        {
            if (time <= keys[i].Time)
                return Color.Lerp(
                    keys[i - 1].Color,
                    keys[i].Color,
                    Maths.InverseLerp(keys[i - 1].Time, keys[i].Time, time)
                );
        }
        return keys[^1].Color;
    }
}
