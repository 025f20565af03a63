namespace Drovask.Engine;

/// <summary>Makes its object's frame something to click, or to focus and confirm.</summary>
public sealed class Button : Component
{
    private const float HighlightedSwell = 1.045f;
    private const float PressedSwell = 0.96f;
    private const float SwellPerSecond = 0.9f;

    private ButtonLook? shown;

    public Action? OnClick { get; set; }
    public bool Interactable { get; set; } = true;

    /// <summary>Whether the keyboard and the controller can reach it.</summary>
    public bool Focusable { get; set; } = true;

    public bool TakesPointer { get; set; } = true;

    /// <summary>When set, up (-1) and down (1) come here while it has the focus, instead of moving the focus.</summary>
    public Action<int>? OnStep { get; set; }

    /// <summary>Dresses the button, at its first frame and whenever its look changes.</summary>
    public Action<ButtonLook>? Restyle { get; set; }

    /// <summary>Whether it grows a little when highlighted and dips when pressed.</summary>
    public bool Swells { get; set; } = true;

    public Frame Frame => Owner.Require<Frame>();
    public bool HasFocus => Runtime.Events.Focused == this;
    public ButtonLook Look => Interactable ? Runtime.Events.LookOf(this) : ButtonLook.Disabled;

    internal bool CanTakeFocus => IsRunning && Interactable && Focusable;

    public void Focus() => Owner.GetInParents<FocusScope>()?.Focused = this;

    internal void Click()
    {
        if (!IsRunning || !Interactable)
            return;

        // Going back in the same frame would close a dialog from under whatever the click opens over it.
        while (Input.ConsumeBack()) { }
        if (OnClick is { } click)
            Runtime.Call(click);
    }

    protected override void OnLateFrame()
    {
        ButtonLook look = Look;
        if (look != shown)
            Restyle?.Invoke(look);
        shown = look;

        float swell = look switch
        {
            ButtonLook.Highlighted when Swells => HighlightedSwell,
            ButtonLook.Pressed when Swells => PressedSwell,
            _ => 1,
        };
        Frame.Swell = Maths.MoveTowards(Frame.Swell, swell, SwellPerSecond * GameTime.RealDelta);
    }
}

public enum ButtonLook
{
    Normal,

    /// <summary>Under the pointer or, when keys or a controller were used last, in focus.</summary>
    Highlighted,
    Pressed,
    Disabled,
}
