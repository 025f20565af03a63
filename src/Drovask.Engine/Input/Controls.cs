namespace Drovask.Engine;

/// <summary>The keyboard keys that the engine knows.</summary>
public enum Key
{
    Left,
    Right,
    Up,
    Down,
    A,
    D,
    S,
    V,
    W,
    Enter,
    Space,
    Tab,
    Escape,
}

/// <summary>A game controller's buttons. The host reports its start button as <see cref="Key.Escape"/>.</summary>
public enum PadButton
{
    Left,
    Right,
    Up,
    Down,
    Confirm,
    Unconfirm,
}

/// <summary>A finger on the screen, in pixels from the top left, with a pressure from 0 to 1.</summary>
public readonly record struct Touch(Vector2 Position, float Pressure = 1);
