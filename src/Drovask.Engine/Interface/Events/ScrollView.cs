namespace Drovask.Engine;

/// <summary>
/// Slides a child frame along one axis by drag and wheel, and lets it coast. Add a <see cref="Mask"/> to hide what
/// sticks out. Switched off, it neither moves nor listens.
/// </summary>
public sealed class ScrollView : Component
{
    private const float SpeedLeftAfterASecond = 0.04f;
    private const float RestingSpeed = 1;
    private const float SpeedPerNotch = 420;

    /// <summary>How quickly the speed of a throw follows the pointer, per second.</summary>
    private const float ThrowResponse = 20;

    private float reported = float.NaN;

    /// <summary>The content has moved, for whatever reason. Raised late in the frame.</summary>
    public event Action? Changed;

    public required Frame Content { get; init; }
    public bool Horizontal { get; init; }

    /// <summary>Whether the player can move it.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>The content's least and greatest position, where keeping it over the view is not the rule.</summary>
    public (float Min, float Max)? Limits { get; set; }

    /// <summary>When set, each notch of the wheel comes here (-1 up, 1 down) instead of pushing the content.</summary>
    public Action<int>? OnStep { get; set; }

    /// <summary>In units per second along the axis; right and up are positive.</summary>
    public float Velocity { get; set; }

    public bool IsHeld { get; internal set; }

    /// <summary>The content's position along the axis.</summary>
    public float Offset
    {
        get => Along(Content.Position);
        set =>
            Content.Position = Horizontal ? Content.Position with { X = value } : Content.Position with { Y = value };
    }

    /// <summary>0 shows the content's left or bottom end, 1 its right or top end. A content that fits reads 0.</summary>
    public float NormalizedPosition
    {
        get
        {
            (float min, float max) = Range;
            return max > min ? (max - Offset) / (max - min) : 0;
        }
        set
        {
            (float min, float max) = Range;
            Offset = float.Lerp(max, min, value);
        }
    }

    /// <summary>How much of the content the view shows, from 0 to 1.</summary>
    public float VisibleFraction => Maths.Clamp01(Along(Placement.Of(Owner).Rect.Size) / Along(Content.ActualSize));

    private (float Min, float Max) Range
    {
        get
        {
            if (Limits is { } limits)
                return limits;

            float view = Along(Placement.Of(Owner).Rect.Size);
            float content = Along(Content.ActualSize);
            float pivot = Along(Content.Pivot);
            float anchor = view * float.Lerp(Along(Content.AnchorMin), Along(Content.AnchorMax), pivot);
            float lowEndsMeet = content * pivot - anchor;
            float highEndsMeet = lowEndsMeet + view - content;
            return content > view ? (highEndsMeet, lowEndsMeet)
                : Horizontal ? (lowEndsMeet, lowEndsMeet)
                : (highEndsMeet, highEndsMeet);
        }
    }

    public void StopMovement() => Velocity = 0;

    internal void Drag(Vector2 pixels)
    {
        float distance = ToUnits(pixels);
        float seconds = GameTime.RealDelta;
        if (seconds > 0)
            Velocity = Maths.Lerp(Velocity, distance / seconds, seconds * ThrowResponse);
        Move(distance);
    }

    internal void Turn(int notches)
    {
        if (OnStep is null)
            Velocity -= notches * SpeedPerNotch;
        for (int i = 0; i < Math.Abs(notches) && OnStep is { } step; i++)
            Runtime.Call(step, -Math.Sign(notches));
    }

    /// <summary>Moves just far enough to show the whole of a frame in the content.</summary>
    internal void Reveal(Frame frame)
    {
        (Rect view, Rect wanted) = (Placement.Of(Owner).ScreenRect, frame.ScreenRect);
        Move(
            ToUnits(Vector2.Max(view.Min - wanted.Min, Vector2.Zero) + Vector2.Min(view.Max - wanted.Max, Vector2.Zero))
        );
    }

    protected override void OnLateFrame()
    {
        if (!IsHeld && Velocity != 0)
        {
            Velocity *= MathF.Abs(Velocity) < RestingSpeed ? 0 : MathF.Pow(SpeedLeftAfterASecond, GameTime.RealDelta);
            Move(Velocity * GameTime.RealDelta);
        }
        if (Offset == reported)
            return;

        reported = Offset;
        Changed?.Invoke();
    }

    protected override void OnDisable() => (Velocity, IsHeld) = (0, false);

    private float Along(Vector2 vector) => Horizontal ? vector.X : vector.Y;

    private float ToUnits(Vector2 pixels)
    {
        Matrix3x2.Invert(Placement.Of(Owner).ToScreen, out Matrix3x2 toLocal);
        return Along(Vector2.TransformNormal(pixels, toLocal));
    }

    private void Move(float distance)
    {
        (float min, float max) = Range;
        float wanted = Offset + distance;
        Offset = Math.Clamp(wanted, min, max);
        if (Offset != wanted)
            Velocity = 0;
    }
}
