namespace Drovask.Game;

/// <summary>
/// Turns a vehicle that has lifted a wheel back toward the ground, so that it lands on its wheels. One that a blast has
/// thrown right over is left on its roof.
/// </summary>
public sealed class CarBalance : Component
{
    /// <summary>In radians per second².</summary>
    private const float Righting = 45;

    /// <summary>Per second.</summary>
    private const float Steadying = 9;

    /// <summary>The height of the roof's direction below which the vehicle is past saving.</summary>
    private const float Overturned = -0.3f;

    /// <summary>How much of its flight path's slope the nose follows.</summary>
    private const float ArcShare = 0.6f;

    /// <summary>In m/s. Slower than this, a fall is a drop and not a flight.</summary>
    private const float FlyingSpeed = 20;

    public required Rigidbody Body;
    public required WheelCollider[] Wheels;

    protected override void OnFixedStep()
    {
        (Vector3 ground, int grounded) = (Vector3.Zero, 0);
        foreach (WheelCollider wheel in Wheels)
        {
            if (wheel.GetGroundHit(out WheelHit hit))
                (ground, grounded) = (ground + hit.Normal, grounded + 1);
        }

        Vector3 up = Body.Rotation * Vector3.Up;
        if (grounded == Wheels.Length || up.Y < Overturned)
            return;

        Vector3 wanted = (grounded > 0 ? ground : UpInFlight(Body.Velocity)).Normalized;
        Vector3 tumble = Body.AngularVelocity - up * Vector3.Dot(Body.AngularVelocity, up);
        Body.AngularVelocity += (Vector3.Cross(up, wanted) * Righting - tumble * Steadying) * GameTime.FixedStep;
    }

    private static Vector3 UpInFlight(Vector3 velocity) =>
        Vector3.Up
        - velocity.Flat * (ArcShare * velocity.Y / MathF.Max(velocity.LengthSquared(), FlyingSpeed * FlyingSpeed));
}
