namespace Drovask.Content;

/// <summary>Lets a vehicle's visible body lean out of bends, squat under power and nod at a knock. Only the look changes.</summary>
internal sealed class BodySway(Rigidbody body) : Component
{
    /// <summary>In radians per second.</summary>
    private const float Frequency = 11;

    private const float DampingRatio = 0.5f;

    /// <summary>In m/s; a crash or a teleport counts for no more.</summary>
    private const float HardestJolt = 5;

    /// <summary>Degrees of pitch and of roll for each m/s².</summary>
    private static readonly Vector2 Softness = new(0.24f, 0.25f);

    private static readonly Vector2 Furthest = new(5, 11);

    private Vector3 lastVelocity;
    private Vector2 tilt;
    private Vector2 swing;

    protected override void OnFrame()
    {
        Vector3 jolt = body.Owner.ToLocalDirection(body.Velocity - lastVelocity).ClampLength(HardestJolt);
        lastVelocity = body.Velocity;

        float seconds = GameTime.Delta;
        swing += (new Vector2(-jolt.Z, jolt.X) * Softness - tilt * seconds) * Frequency * Frequency;
        swing /= 1 + 2 * DampingRatio * Frequency * seconds;
        tilt = Vector2.Clamp(tilt + swing * seconds, -Furthest, Furthest);
        Owner.LocalRotation = Quaternion.Euler(tilt.X, 0, tilt.Y);
    }
}
