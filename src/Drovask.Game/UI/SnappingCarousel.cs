namespace Drovask.Game;

/// <summary>
/// A column of evenly spaced entries in a scroll view that comes to rest with one entry in the middle. Let go, it
/// snaps to that entry once it has slowed; stepped by the keys, the controller, the wheel or a click on a neighbour,
/// it slides by whole entries. Its owner says which entry counts as the middle one, and what choosing it does.
/// </summary>
public sealed class SnappingCarousel
{
    private readonly ScrollView scroll;
    private readonly int count;
    private readonly float firstOffset;
    private readonly float pitch;
    private readonly Motion motion;
    private readonly Func<int> centred;
    private readonly Action choose;

    private Tween? move;
    private int aimed;

    /// <summary>It has been sent to a whole entry since it was last held.</summary>
    private bool hasSnapped;

    /// <param name="firstOffset">The content's vertical position that puts entry 0 in the middle.</param>
    /// <param name="pitch">How much further the content lies for each entry.</param>
    public SnappingCarousel(
        ScrollView scroll,
        int count,
        float firstOffset,
        float pitch,
        Motion motion,
        Func<int> centred,
        Action choose
    )
    {
        (this.scroll, this.count, this.firstOffset, this.pitch) = (scroll, count, firstOffset, pitch);
        (this.motion, this.centred, this.choose) = (motion, centred, choose);
    }

    public bool IsMoving => move is { IsPlaying: true };

    /// <summary>Where it is going, or the middle entry when it is going nowhere.</summary>
    public int Destination => IsMoving ? aimed : centred();

    /// <summary>The entry nearest to the middle.</summary>
    public int Nearest => Math.Clamp((int)MathF.Floor((Content.Position.Y - firstOffset) / pitch + 0.5f), 0, count - 1);

    private Frame Content => scroll.Content;

    /// <summary>Slides to an entry, or puts it in the middle at once when the time is 0.</summary>
    public void MoveTo(int entry, float seconds)
    {
        move?.Stop();
        scroll.StopMovement();
        (aimed, hasSnapped) = (entry, true);
        if (seconds > 0)
            move = Content.MoveTo(PositionOf(entry), seconds).Eased(Ease.OutCubic).InRealTime();
        else
            Content.Position = PositionOf(entry);
    }

    private Vector2 PositionOf(int entry) => Content.Position with { Y = firstOffset + pitch * entry };

    public void Step(int entries) => MoveTo(Math.Clamp(Destination + entries, 0, count - 1), motion.StepSeconds);

    /// <summary>A click on the entry in the middle chooses it; one on any other brings that to the middle.</summary>
    public void Click(int entry)
    {
        int middle = centred();
        if (entry == middle)
            choose();
        else
            Step(entry - middle);
    }

    /// <summary>Each frame: a held carousel never snaps; let go, it snaps once its speed is below the threshold.</summary>
    public void SnapWhenLetGo()
    {
        if (Input.PointerDown)
        {
            move?.Stop();
            if (motion.StillWhileHeld)
                scroll.StopMovement();
            hasSnapped = false;
        }
        else if (!hasSnapped && MathF.Abs(scroll.Velocity) < motion.SnapBelowSpeed)
        {
            MoveTo(centred(), motion.SnapSeconds);
        }
    }

    /// <param name="SnapSeconds">How long the snap to the middle entry takes.</param>
    /// <param name="StepSeconds">How long a step by whole entries takes.</param>
    /// <param name="SnapBelowSpeed">The scroll speed, in units a second, below which a carousel that was let go snaps.</param>
    /// <param name="StillWhileHeld">Whether holding it takes away its speed, so that only the last movement throws it.</param>
    public sealed record Motion(float SnapSeconds, float StepSeconds, float SnapBelowSpeed, bool StillWhileHeld);
}
