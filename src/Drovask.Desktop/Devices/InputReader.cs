/*
 * Fills the game's input snapshot once a frame from Raylib's state. Read looks for a waiting
 * click, polls the events, and then writes the keys, the mouse and the controllers in that order.
 * The keys must come before the controllers, because ReadKeys empties the set of keys to which
 * ReadPads may add. Only the set of struck keys is kept in the reader, and it is emptied at each
 * reading.
 */
using Raylib_cs;

namespace Drovask.Desktop;

/// <summary>Takes the window's events and writes the keyboard, the mouse and the controller into the game's snapshot.</summary>
internal sealed class InputReader(bool mouseIsFinger)
{
    private const float DeadZone = 0.22f;
    private const int MostPads = 4;

    // csharpier-ignore
    private static readonly (KeyboardKey From, Key To)[] Keys =
    [
        (KeyboardKey.Left, Key.Left), (KeyboardKey.Right, Key.Right), (KeyboardKey.Up, Key.Up), (KeyboardKey.Down, Key.Down),
        (KeyboardKey.A, Key.A), (KeyboardKey.D, Key.D), (KeyboardKey.S, Key.S), (KeyboardKey.W, Key.W), (KeyboardKey.V, Key.V),
        (KeyboardKey.Enter, Key.Enter), (KeyboardKey.KpEnter, Key.Enter), (KeyboardKey.Space, Key.Space),
        (KeyboardKey.Tab, Key.Tab), (KeyboardKey.Escape, Key.Escape),
    ];

    private static readonly (GamepadButton From, PadButton To)[] Buttons =
    [
        (GamepadButton.LeftFaceLeft, PadButton.Left),
        (GamepadButton.LeftFaceRight, PadButton.Right),
        (GamepadButton.LeftFaceUp, PadButton.Up),
        (GamepadButton.LeftFaceDown, PadButton.Down),
        (GamepadButton.RightFaceDown, PadButton.Confirm),
        (GamepadButton.RightFaceRight, PadButton.Unconfirm),
    ];

    private readonly HashSet<KeyboardKey> struck = [];

    public void Read(InputSnapshot devices)
    {
        // Must come before the poll, which takes the events out of the queue where the click can
        // still be seen.
        bool clicked = QuickClicks.IsWaiting();
        Raylib.PollInputEvents();
        ReadKeys(devices);
        ReadMouse(devices, clicked);
        ReadPads(devices);
    }

    private void ReadKeys(InputSnapshot devices)
    {
        // A key that went down and up again since the last frame counts as held for this one.
        struck.Clear();
        // Each call takes the next key from Raylib's queue, and 0 means that it is empty.
        while (Raylib.GetKeyPressed() is not 0 and int code)
            struck.Add((KeyboardKey)code);

        devices.Keys.Clear();
        foreach ((KeyboardKey from, Key to) in Keys)
        {
            if (Raylib.IsKeyDown(from) || struck.Contains(from))
                devices.Keys.Add(to);
        }
        // Acts on the stroke and not on the key being down, so holding F11 does not flip the
        // window at every frame.
        if (struck.Contains(KeyboardKey.F11))
            Raylib.ToggleBorderlessWindowed();
    }

    private void ReadMouse(InputSnapshot devices, bool clicked)
    {
        var points = new Vector2(Math.Max(Raylib.GetScreenWidth(), 1), Math.Max(Raylib.GetScreenHeight(), 1));
        // The mouse is measured in points and the game in pixels. With 1280 by 720 points on 2560
        // by 1440 pixels, (640, 360) becomes (1280, 720). The floor of 1 above prevents a division
        // by zero.
        devices.Pointer = Raylib.GetMousePosition() * GameWindow.Pixels / points;
        devices.PointerDown = clicked || Raylib.IsMouseButtonDown(MouseButton.Left);
        devices.Wheel = Raylib.GetMouseWheelMoveV().Y;

        devices.Touches.Clear();
        // In this mode the held left button stands in for a single finger at the pointer.
        if (mouseIsFinger && devices.PointerDown)
            devices.Touches.Add(new Touch(devices.Pointer));
    }

    /// <summary>Every controller that is plugged in counts, so that it does not matter which the system lists first.</summary>
    private static void ReadPads(InputSnapshot devices)
    {
        // The keys are left alone here, since ReadKeys has already filled them for this frame.
        devices.Buttons.Clear();
        (devices.PadConnected, devices.Stick) = (false, Vector2.Zero);
        for (int pad = 0; pad < MostPads; pad++)
        {
            if (!Raylib.IsGamepadAvailable(pad))
                continue;

            devices.PadConnected = true;
            foreach ((GamepadButton from, PadButton to) in Buttons)
            {
                if (Raylib.IsGamepadButtonDown(pad, from))
                    devices.Buttons.Add(to);
            }
            // This button is passed on as the Escape key, so the game needs no separate case for
            // it.
            if (Raylib.IsGamepadButtonDown(pad, GamepadButton.MiddleRight))
                devices.Keys.Add(Key.Escape);
            // Buttons of all controllers are merged, but the stick comes from the first one that
            // is tilted. Raylib counts down as positive, so Y is negated to make up positive.
            if (devices.Stick == Vector2.Zero)
                devices.Stick = new Vector2(Axis(pad, GamepadAxis.LeftX), -Axis(pad, GamepadAxis.LeftY));
        }
    }

    /// <summary>
    /// Stretches the range beyond the dead zone to start from zero, so there is no jump at its
    /// edge: 0.22 gives 0, 0.61 gives 0.5 and 1 gives 1. The sign is put back afterwards, so -0.61
    /// gives -0.5.
    /// </summary>
    private static float Axis(int pad, GamepadAxis axis)
    {
        float tilt = Raylib.GetGamepadAxisMovement(pad, axis);
        return MathF.CopySign(Maths.InverseLerp(DeadZone, 1, MathF.Abs(tilt)), tilt);
    }
}
