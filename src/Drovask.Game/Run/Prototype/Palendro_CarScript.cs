/*
 * Publishes itself and its sockets on creation, then on start picks the engine sound profile of
 * the saved car and launches the body forward. Each frame after that only matches the engine's
 * pitch to the speed and tests the ground below. The prototype's camera finds the car through
 * Instance.
 */
namespace Drovask.Game;

/// <summary>A car for trying out a map or a handling on its own: it drives off at once, and needs no run and takes no damage.</summary>
public sealed class Palendro_CarScript : Component
{
    private readonly WalkableTimer walkable = new();
    private AudioSource engineSound = null!;
    private EngineProfile profile = null!;
    private CarController controller = null!;

    public required Rigidbody Rigidbody;
    public SceneObject? SocketsParent;
    public float StopScoreTimeWhenInNonWalkableArea = 2;

    public static Palendro_CarScript? Instance { get; private set; }

    public SceneObject[] sockets { get; private set; } = [];
    public bool IAWalkableArea => walkable.IsOnWalkableGround;

    protected override void OnCreate()
    {
        Instance = this;
        // With no separate parent for the sockets, the car itself is passed in its place.
        sockets = CarScript.FindSockets(Owner, SocketsParent ?? Owner);
    }

    protected override void OnStart()
    {
        (controller, engineSound) = (Owner.Require<CarController>(), Owner.Require<AudioSource>());
        profile = EngineProfile.Of(Preferences.GetInt("ActiveCar"));
        profile.Play(engineSound);
        Rigidbody.Velocity = Owner.Forward * CarScript.LaunchSpeed;
    }

    protected override void OnFrame()
    {
        engineSound.Pitch = profile.PitchAt(Rigidbody.Velocity.Length(), controller.m_Topspeed);
        // Passes the car's position and the point 10 units below it; the outcome is read through
        // IAWalkableArea.
        walkable.Test(Owner.Position, Owner.Position + Vector3.Down * 10, StopScoreTimeWhenInNonWalkableArea);
    }
}
