namespace Drovask.Game;

/// <summary>Keeps a weightless body at its height over the ground. It is placed on the ground, and starts from the air.</summary>
public sealed class Hover : Component
{
    /// <summary>The share of the missing height that is made up each second.</summary>
    private const float Eagerness = 2;

    public required Rigidbody Rigidbody;
    public required float Altitude;

    protected override void OnEnable() => Rigidbody.Position += Vector3.Up * Altitude;

    protected override void OnFixedStep()
    {
        bool overGround = Physics.Raycast(
            Rigidbody.Position,
            Vector3.Down,
            out RayHit ground,
            3 * Altitude,
            Layers.Ground
        );
        Rigidbody.Velocity = Rigidbody.Velocity with { Y = overGround ? (Altitude - ground.Distance) * Eagerness : 0 };
    }
}
