namespace Drovask.Game;

/// <summary>A timer that counts up to its target or down to zero, and never leaves that range.</summary>
public struct GTimer(float targetTime, float currentTime = 0)
{
    private float targetTime = MathF.Abs(targetTime);
    private float currentTime = Math.Clamp(currentTime, 0, MathF.Abs(targetTime));

    public float CurrentTime
    {
        readonly get => currentTime;
        set => currentTime = Math.Clamp(value, 0, targetTime);
    }

    public float TargetTime
    {
        readonly get => targetTime;
        set => this = new GTimer(value, currentTime);
    }

    /// <summary>The share of the target that has been reached. A target of 0 always has been.</summary>
    public float Lerp
    {
        readonly get => targetTime > 0 ? currentTime / targetTime : 1;
        set => CurrentTime = targetTime * value;
    }

    public bool IncreaseToTarget(float deltaTime)
    {
        CurrentTime += deltaTime;
        return currentTime >= targetTime;
    }

    public bool DecreaseToZero(float deltaTime)
    {
        CurrentTime -= deltaTime;
        return currentTime <= 0;
    }
}
