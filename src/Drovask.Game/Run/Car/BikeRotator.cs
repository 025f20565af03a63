/*
 * Turns speed and steering into a lean angle each frame, eases towards it and applies it on top of
 * the part's starting rotation, so the lean never accumulates.
 */
namespace Drovask.Game;

/// <summary>Leans a motorbike into its bends.</summary>
public sealed class BikeRotator : Component
{
    private Quaternion startRotation;
    private float angle;

    /// <summary>The part that leans.</summary>
    public required SceneObject Transform;

    public required CarScript CarScript;
    public Vector3 Axis = Vector3.Forward;

    /// <summary>Degrees.</summary>
    public float MaxAngle = 45;

    /// <summary>Degrees per second.</summary>
    public float AngularSpeed = 90;

    protected override void OnStart() => startRotation = Transform.LocalRotation;

    protected override void OnFrame()
    {
        CarController bike = CarScript.CarController;
        // Half speed at full steer gives -0.5 * 1 * 45 = -22.5 degrees, reached from upright in a
        // quarter of a second.
        float target = bike is { NormalizedSpeed: > 0, WheelsEnabled: true }
            ? -bike.NormalizedSpeed * bike.NormalizedSteer * MaxAngle
            : 0;
        angle = Maths.MoveTowards(angle, target, AngularSpeed * GameTime.Delta);
        Transform.LocalRotation = startRotation * Quaternion.AngleAxis(angle, Axis);
    }
}
