namespace Drovask.Engine;

/// <summary>What the player is doing in this frame.</summary>
public static class Input
{
    private static InputState State => Runtime.Current.InputState;
    private static InputSnapshot Now => State.Now;

    public static IReadOnlyList<Touch> Touches => Now.Touches;
    public static bool PadConnected => Now.PadConnected;
    public static Vector2 Stick => Now.Stick;
    public static Vector2 Pointer => Now.Pointer;
    public static bool PointerDown => Now.PointerDown;
    public static bool PointerPressed => Now.PointerDown && !State.Before.PointerDown;
    public static bool PointerReleased => !Now.PointerDown && State.Before.PointerDown;
    public static float Wheel => Now.Wheel;

    /// <summary>Arrows, A and D, d-pad and stick together, from -1 (left) to 1 (right).</summary>
    public static float Horizontal
    {
        get
        {
            bool left = IsHeld(Key.Left) || IsHeld(Key.A) || IsHeld(PadButton.Left);
            bool right = IsHeld(Key.Right) || IsHeld(Key.D) || IsHeld(PadButton.Right);
            return left == right ? Stick.X
                : right ? 1
                : -1;
        }
    }

    public static bool IsHeld(Key key) => Now.Keys.Contains(key);

    public static bool IsHeld(PadButton button) => Now.Buttons.Contains(button);

    /// <summary>Whether the key went down in this frame and nothing has consumed the press.</summary>
    public static bool WasPressed(Key key) =>
        IsHeld(key) && !State.Before.Keys.Contains(key) && !State.Consumed.Contains(key);

    public static bool WasPressed(PadButton button) => IsHeld(button) && !State.Before.Buttons.Contains(button);

    /// <summary>As <see cref="WasPressed(Key)"/>, but only the first to ask gets the press: one press does one thing.</summary>
    public static bool Consume(Key key) => WasPressed(key) && State.Consumed.Add(key);

    /// <summary>
    /// Escape, or the controller button that goes back in a menu. Only the interface asks, so that a screen goes back
    /// through its <see cref="FocusScope.OnBack"/> and nowhere else.
    /// </summary>
    internal static bool ConsumeBack() =>
        Consume(Key.Escape) || (WasPressed(PadButton.Unconfirm) && State.ConsumedButtons.Add(PadButton.Unconfirm));
}
