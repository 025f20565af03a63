namespace Drovask.Engine;

/// <summary>Hands the pointer, the wheel, the keyboard and the controller to the interface, before the game's frame.</summary>
public sealed partial class EventSystem
{
    public static EventSystem Current => Runtime.Current.Events;

    /// <summary>What the player touched last. The focus is not shown while that is the pointer.</summary>
    public InputDevice LastDevice { get; private set; } = InputDevice.Keyboard;

    /// <summary>The screen or dialog that hears the keyboard and the controller.</summary>
    public FocusScope? TopScope => Scopes is [.., var top] ? top : null;

    public Button? Focused => TopScope?.Focused;

    /// <summary>Back to front.</summary>
    public List<Canvas> Canvases { get; } = [];

    internal List<FocusScope> Scopes { get; } = [];

    internal void Run(InputState input)
    {
        // Asked first, so that the press that closes such a dialog does not reach the game either.
        bool exclusive = TopScope is { IsExclusive: true };
        NoteDevice(input.Now, input.Before);
        RunPointer(input.Now.Pointer - input.Before.Pointer);
        RunFocus();
        if (exclusive)
            input.Withhold();
    }

    internal ButtonLook LookOf(Button button)
    {
        if (LastDevice != InputDevice.Pointer)
            return button.HasFocus ? ButtonLook.Highlighted : ButtonLook.Normal;

        return button != hovered ? ButtonLook.Normal
            : button == pressed ? ButtonLook.Pressed
            : ButtonLook.Highlighted;
    }

    private void NoteDevice(InputSnapshot now, InputSnapshot before)
    {
        if (now.Keys.Count > before.Keys.Count && !(Input.IsHeld(Key.Escape) && LastDevice == InputDevice.Controller))
            LastDevice = InputDevice.Keyboard;
        else if (now.Buttons.Count > before.Buttons.Count || now.Stick.Length() > StickThreshold)
            LastDevice = InputDevice.Controller;
        else if (now.Pointer != before.Pointer || now.PointerDown || now.Wheel != 0)
            LastDevice = InputDevice.Pointer;
    }
}

public enum InputDevice
{
    Pointer,
    Keyboard,
    Controller,
}
