namespace Drovask.Engine;

public sealed partial class EventSystem
{
    /// <summary>A press that has travelled this many pixels inside a scroll view is a drag, not a click.</summary>
    private const float DragThreshold = 8;

    private Button? hovered;
    private Button? pressed;
    private ScrollView? held;
    private Vector2 pressedAt;
    private float wheelRemainder;

    /// <summary>The topmost button, scroll view or blocking graphic at a pixel.</summary>
    public SceneObject? ObjectAt(Vector2 pixel)
    {
        for (int i = Canvases.Count - 1; i >= 0; i--)
        {
            if (Hit(Canvases[i].Owner, Placement.Of(Canvases[i].Owner), pixel) is { } hit)
                return hit;
        }
        return null;
    }

    private void RunPointer(Vector2 travel)
    {
        SceneObject? under = LastDevice == InputDevice.Pointer ? ObjectAt(Input.Pointer) : null;
        hovered = under?.Get<Button>();
        TurnWheel(under);

        if (Input.PointerPressed)
        {
            (pressed, held, pressedAt) = (hovered, ScrollViewAround(under), Input.Pointer);
            held?.StopMovement();
            held?.IsHeld = true;
        }
        else if (Input.PointerDown && held is { IsRunning: true })
        {
            if (Vector2.Distance(Input.Pointer, pressedAt) > DragThreshold)
                pressed = null;
            held.Drag(pressed is null ? travel : Vector2.Zero);
        }
        else if (Input.PointerReleased)
        {
            Button? clicked = pressed == hovered ? pressed : null;
            held?.IsHeld = false;
            (pressed, held) = (null, null);

            // The keys take up from what was clicked, not from a focus that the pointer has kept out of sight.
            if (clicked is { CanTakeFocus: true })
                clicked.Focus();
            clicked?.Click();
        }
    }

    /// <summary>A touchpad reports fractions of a notch, which add up.</summary>
    private void TurnWheel(SceneObject? under)
    {
        wheelRemainder += Input.Wheel;
        int notches = (int)wheelRemainder;
        wheelRemainder -= notches;
        if (notches != 0)
            ScrollViewAround(under)?.Turn(notches);
    }

    private static ScrollView? ScrollViewAround(SceneObject? sceneObject) =>
        sceneObject?.GetInParents<ScrollView>() is { IsRunning: true, Interactable: true } view ? view : null;

    private static SceneObject? Hit(SceneObject sceneObject, in Placement place, Vector2 pixel)
    {
        if (place.Alpha <= 0)
            return null;

        for (int i = sceneObject.Children.Count - 1; i >= 0; i--)
        {
            if (
                sceneObject.Children[i] is { IsActive: true } child
                && Hit(child, place.OfChild(child), pixel) is { } hit
            )
                return hit;
        }
        return TakesPointer(sceneObject) && place.Covers(pixel) ? sceneObject : null;
    }

    private static bool TakesPointer(SceneObject sceneObject) =>
        sceneObject.Get<Button>() is { IsRunning: true, TakesPointer: true }
        || sceneObject.Get<ScrollView>() is { IsRunning: true, Interactable: true }
        || sceneObject.Get<Graphic>() is { IsRunning: true, BlocksPointer: true };
}
