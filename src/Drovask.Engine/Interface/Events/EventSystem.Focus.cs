namespace Drovask.Engine;

public sealed partial class EventSystem
{
    private const float StickThreshold = 0.55f;
    private const float SecondsBeforeRepeat = 0.35f;
    private const float SecondsBetweenRepeats = 0.1f;

    private Vector2 heldDirection;
    private float nextRepeat;
    private FocusScope? lastScope;

    /// <summary>
    /// Hears the Escape that no scope takes: none is shown, as in a run, or the topmost has no way back and does not
    /// keep the keys to itself. The controller's back button is left alone here, since in a run it reverses.
    /// </summary>
    public Action? OnBackUnclaimed { get; set; }

    private void RunFocus()
    {
        FocusScope? scope = TopScope;
        Vector2 direction = TakeDirection(scope);

        // A click may have opened a screen that is not ready to be acted on until it has had a frame.
        if (Input.PointerReleased)
            return;

        bool isUnclaimed = scope is null or { OnBack: null, IsExclusive: false };
        if (isUnclaimed && OnBackUnclaimed is { } leave && Input.Consume(Key.Escape))
            Runtime.Current.Call(leave);
        if (scope is null)
            return;

        // A press comes before a step back in the same frame, as a click does: it may open something over the scope.
        if (IsConfirmPressed() && scope.Focused is { } pressed)
            pressed.Click();
        else if (scope.OnBack is { } goBack && Input.ConsumeBack())
            Runtime.Current.Call(goBack);
        else if (Input.WasPressed(Key.Tab) && scope.Focused is { } from)
            MoveFocus(scope.Next(from));
        else if (direction != Vector2.Zero && scope.Focused is { } focused)
            Navigate(scope, focused, direction);
    }

    private static bool IsConfirmPressed() =>
        Input.WasPressed(Key.Enter) || Input.WasPressed(Key.Space) || Input.WasPressed(PadButton.Confirm);

    private static void Navigate(FocusScope scope, Button focused, Vector2 direction)
    {
        if (direction.Y != 0 && focused.OnStep is { } step)
            Runtime.Current.Call(step, (int)direction.Y);
        else if (scope.Neighbour(focused, direction) is { } neighbour)
            MoveFocus(neighbour);
    }

    private static void MoveFocus(Button button)
    {
        button.Focus();
        ScrollViewAround(button.Owner.Parent)?.Reveal(button.Frame);
    }

    /// <summary>The direction (Y down) when it is first pressed and at each repeat while it is held, else zero.</summary>
    private Vector2 TakeDirection(FocusScope? scope)
    {
        Vector2 direction = HeldDirection(scope?.ArrowKeysNavigate ?? true);
        bool isFresh = direction != heldDirection;
        bool isCarriedOver = scope != lastScope;
        (heldDirection, lastScope) = (direction, scope);

        // Steering that is still held when a dialog opens must not run through its buttons.
        if (isCarriedOver)
            nextRepeat = float.PositiveInfinity;
        if (isCarriedOver || (!isFresh && GameTime.RealNow < nextRepeat))
            return Vector2.Zero;

        nextRepeat = GameTime.RealNow + (isFresh ? SecondsBeforeRepeat : SecondsBetweenRepeats);
        return direction;
    }

    private static Vector2 HeldDirection(bool withArrows)
    {
        return Holds(Key.Up, Key.W, PadButton.Up, Input.Stick.Y) ? -Vector2.UnitY
            : Holds(Key.Down, Key.S, PadButton.Down, -Input.Stick.Y) ? Vector2.UnitY
            : Holds(Key.Left, Key.A, PadButton.Left, -Input.Stick.X) ? -Vector2.UnitX
            : Holds(Key.Right, Key.D, PadButton.Right, Input.Stick.X) ? Vector2.UnitX
            : Vector2.Zero;

        bool Holds(Key arrow, Key letter, PadButton button, float lean) =>
            (withArrows && Input.IsHeld(arrow))
            || Input.IsHeld(letter)
            || Input.IsHeld(button)
            || lean > StickThreshold;
    }
}
