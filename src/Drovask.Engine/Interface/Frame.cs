namespace Drovask.Engine;

/// <summary>
/// An object's rectangle on a canvas, in canvas units with Y up. The anchors are fractions of the parent's rectangle;
/// the object's local scale and its turn about Z apply about the pivot.
/// </summary>
public sealed class Frame : Component
{
    public Vector2 AnchorMin { get; set; } = new(0.5f);
    public Vector2 AnchorMax { get; set; } = new(0.5f);
    public Vector2 Pivot { get; set; } = new(0.5f);

    /// <summary>Added to the span between the anchors: with both anchors in one place, simply the size.</summary>
    public Vector2 Size { get; set; }

    /// <summary>The pivot's distance from its anchor. This is the object's local position, so either may be tweened.</summary>
    public Vector2 Position
    {
        get => Owner.LocalPosition.AsVector2();
        set => Owner.LocalPosition = new Vector3(value, Owner.LocalPosition.Z);
    }

    /// <summary>The size as laid out.</summary>
    public Vector2 ActualSize => Placement.Of(Owner).Rect.Size;

    /// <summary>Where the rectangle lies in the window, in pixels from the top left.</summary>
    public Rect ScreenRect => Placement.Of(Owner).ScreenRect;

    /// <summary>A further scale about the middle, for feedback that leaves the object's own scale to the game.</summary>
    internal float Swell { get; set; } = 1;

    /// <summary>The <see cref="Position"/> that would put this frame's middle on the middle of another, anywhere on a canvas.</summary>
    public Vector2 PositionOver(Frame other)
    {
        Matrix3x2.Invert(Placement.Of(Owner.Parent!).ToScreen, out Matrix3x2 toParent);
        return Position + Vector2.TransformNormal(other.ScreenRect.Center - ScreenRect.Center, toParent);
    }
}
