namespace Drovask.Game;

/// <summary>
/// The unseen hand that makes a vehicle easy to drive: it swings the nose with the steering sooner than tyres could,
/// and brings a flying vehicle down on its wheels. One that a blast has thrown right over is left on its roof.
/// </summary>
public sealed class CarBalance : Component
{
    /// <summary>How quickly the rate of turn follows the steering, per second.</summary>
    private const float Eagerness = 8;

    private const float EagernessOnIce = 3;

    /// <summary>In m/s. Below it the wanted rate of turn falls with the speed.</summary>
    private const float FullTurnSpeed = 12;

    /// <summary>In radians per second².</summary>
    private const float Righting = 45;

    /// <summary>How quickly a tumble dies down, per second.</summary>
    private const float Steadying = 9;

    /// <summary>The height of the roof's direction below which the vehicle is past saving.</summary>
    private const float Overturned = -0.3f;

    /// <summary>How much of its flight path's slope the nose follows.</summary>
    private const float ArcShare = 0.6f;

    public required Rigidbody Body;
    public required CarController Controller;

    /// <summary>At full lock, in degrees per second.</summary>
    public required float TurnRate;

    /// <summary>In m/s. Above it the tyres cannot keep up that rate.</summary>
    public required float CruisingSpeed;

    protected override void OnFixedStep()
    {
        (Vector3 ground, int grounded) = (Vector3.Zero, 0);
        foreach (WheelCollider wheel in Controller.m_WheelColliders)
        {
            if (wheel.GetGroundHit(out WheelHit hit))
                (ground, grounded) = (ground + hit.Normal, grounded + 1);
        }

        Vector3 up = Body.Rotation * Vector3.Up;
        if (up.Y < Overturned)
            return;

        Swing(up, steering: grounded > 0 ? Controller.NormalizedSteer : 0);
        if (grounded < Controller.m_WheelColliders.Length)
            Right(up, wanted: (grounded > 0 ? ground : UpInFlight(Body.Velocity)).Normalized);
    }

    private void Swing(Vector3 up, float steering)
    {
        float speed = Vector3.Dot(Body.Velocity, Body.Rotation * Vector3.Forward);
        float share =
            Math.Clamp(speed / FullTurnSpeed, -1, 1) * MathF.Sqrt(CruisingSpeed / MathF.Max(speed, CruisingSpeed));
        float lag = steering * share * TurnRate * Maths.DegreesToRadians - Vector3.Dot(Body.AngularVelocity, up);

        // The hand lets go of a slow vehicle, so that a wall can turn it aside.
        float eagerness =
            (Controller.IsOnIce ? EagernessOnIce : Eagerness) * Maths.Clamp01(MathF.Abs(speed) / FullTurnSpeed);
        Body.AngularVelocity += up * lag * eagerness * GameTime.FixedStep;
    }

    private void Right(Vector3 up, Vector3 wanted)
    {
        Vector3 tumble = Body.AngularVelocity - up * Vector3.Dot(Body.AngularVelocity, up);
        Body.AngularVelocity += (Vector3.Cross(up, wanted) * Righting - tumble * Steadying) * GameTime.FixedStep;
    }

    private Vector3 UpInFlight(Vector3 velocity) =>
        Vector3.Up
        - velocity.Flat * (ArcShare * velocity.Y / MathF.Max(velocity.LengthSquared(), CruisingSpeed * CruisingSpeed));
}
