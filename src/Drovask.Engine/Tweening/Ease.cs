namespace Drovask.Engine;

/// <summary>How a tween spends its time.</summary>
public enum Ease
{
    Linear,
    InSine,
    OutSine,
    InOutSine,
    InQuad,
    OutQuad,
    OutCubic,
    OutCirc,
    OutBack,
    OutBounce,
}

public static class Easing
{
    private const float Overshoot = 1.70158f;

    /// <summary>The share of the way covered at a share of the time.</summary>
    public static float At(this Ease ease, float t) =>
        ease switch
        {
            _ when t >= 1 => 1,
            Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
            Ease.OutSine => MathF.Sin(t * MathF.PI / 2),
            Ease.InOutSine => (1 - MathF.Cos(t * MathF.PI)) / 2,
            Ease.InQuad => t * t,
            Ease.OutQuad => t * (2 - t),
            Ease.OutCubic => 1 - MathF.Pow(1 - t, 3),
            Ease.OutCirc => MathF.Sqrt(t * (2 - t)),
            Ease.OutBack => 1 + (t - 1) * (t - 1) * ((Overshoot + 1) * (t - 1) + Overshoot),
            Ease.OutBounce => Bounce(t * 2.75f),
            _ => t,
        };

    // Four parabolas, each a quarter as high as the one before.
    private static float Bounce(float x) =>
        x switch
        {
            < 1 => x * x,
            < 2 => (x - 1.5f) * (x - 1.5f) + 3 / 4f,
            < 2.5f => (x - 2.25f) * (x - 2.25f) + 15 / 16f,
            _ => (x - 2.625f) * (x - 2.625f) + 63 / 64f,
        };
}
