namespace Drovask.Game;

/// <summary>Scrolls a text that is wider than its row: a wait, a steady crawl to the end, and another wait.</summary>
public sealed class TextScroller
{
    private const float Margin = 0.0001f;

    public float StartWaitTime = 3;
    public float EndWaitTime = 2;

    /// <summary>Stay at the end until <see cref="Reset"/>, rather than start again.</summary>
    public bool Wait = true;

    /// <summary>In canvas units a second.</summary>
    public float Speed = 3;

    private ScrollView ScrollRect = null!;
    private float Timer;
    private float speed;
    private bool ending;

    public bool End { get; private set; }

    public void Initalize(ScrollView scrollRect)
    {
        ScrollRect = scrollRect;
        Reset();
    }

    public void Reset()
    {
        (Timer, speed) = (StartWaitTime, 0);
        End = ending = false;
        SetPosition(0);
    }

    public void SetPosition(float position) => ScrollRect.NormalizedPosition = Math.Clamp(position, Margin, 1 - Margin);

    public void Update(float deltaTime)
    {
        ScrollRect.Offset -= speed * deltaTime;
        Normalize();

        if (Timer > 0)
            Timer -= deltaTime;
        else if (ScrollRect.VisibleFraction < 1 && ScrollRect.NormalizedPosition < 1 - 2 * Margin)
            speed = Speed;
        else if (!ending)
            (speed, ending, Timer) = (0, true, EndWaitTime);
        else if (Wait)
            End = true;
        else
            Reset();
    }

    private void Normalize() => SetPosition(ScrollRect.NormalizedPosition);
}
