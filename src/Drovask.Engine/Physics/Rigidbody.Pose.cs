namespace Drovask.Engine;

// Keeps the body and its object together, whichever of them was moved.
public sealed partial class Rigidbody
{
    private Vector3 position;
    private Quaternion rotation;
    private Vector3 previousPosition;
    private Quaternion previousRotation;
    private Vector3 shownPosition;
    private Quaternion shownRotation;
    private bool showing;

    /// <summary>Moves the body without a break in its shown motion, for a jump that the player is not to notice.</summary>
    public void Shift(Vector3 offset)
    {
        (Vector3 now, Vector3 before) = (position, previousPosition);
        Owner.Position += offset;
        (position, previousPosition) = (now + offset, before + offset);
    }

    /// <summary>Puts the object between the last two steps' poses; 1 is the true pose.</summary>
    internal void Show(float fraction)
    {
        bool exact = fraction >= 1;
        Show(
            exact ? position : Vector3.Lerp(previousPosition, position, fraction),
            exact ? rotation : Quaternion.Lerp(previousRotation, rotation, fraction)
        );
    }

    protected override void OnMoved()
    {
        if (showing || IsKinematic)
            return;

        // A body that hangs under another in the hierarchy is not carried along by it.
        if (Runtime.Physics.IsShowing)
        {
            Show(shownPosition, shownRotation);
            return;
        }

        // Only what was changed is taken over, so that turning a moving body does not set it back.
        if (Owner.Position != shownPosition)
            position = previousPosition = shownPosition = Owner.Position;
        if (Owner.Rotation != shownRotation)
            rotation = previousRotation = shownRotation = Owner.Rotation;
        MarkStale();
    }

    private void TakeOwnersPose()
    {
        position = previousPosition = shownPosition = Owner.Position;
        rotation = previousRotation = shownRotation = Owner.Rotation;
    }

    private void Show(Vector3 place, Quaternion attitude)
    {
        showing = true;
        Owner.SetPose(place, attitude);
        (shownPosition, shownRotation) = (Owner.Position, Owner.Rotation);
        showing = false;
    }
}
