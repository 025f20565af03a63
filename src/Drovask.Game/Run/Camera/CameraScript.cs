namespace Drovask.Game;

/// <summary>
/// The game's camera. It circles the parked car before a run through a longer lens, then looks down on it from a
/// fixed direction, from further off the faster it goes.
/// </summary>
public sealed partial class CameraScript : Singleton<CameraScript>, IPUpdate
{
    private const float OrbitDegreesPerSecond = 2;

    private SceneObject? car;
    private Rigidbody carRigidbody = null!;
    private float distanceSpeed;
    private float lerpTimer;
    private Vector3 lastStartPosition;
    private Vector3? followedPosition;

    public required Camera _camera;

    /// <summary>A wider view.</summary>
    public bool debugMode;

    /// <summary>Seconds for the ease from the orbit into the chase.</summary>
    public float LerpTime = 0.5f;

    /// <summary>The camera's offset from the car. In the arena it looks from the other side.</summary>
    private Vector3 adjustment =>
        FollowView.Offset(distanceSpeed, fromFarSide: GameManager.CheckLoadedScene(GameManager.GameScene.Arena));

    public void Init()
    {
        GameManager.WillChangeScene -= SetActiveScene;
        GameManager.WillChangeScene += SetActiveScene;
        distanceSpeed = FollowView.OpeningDistance;
        followedPosition = null;
        if (!CarScript.Instance.IsAlive())
            return;

        (car, carRigidbody) = (CarScript.Instance.Owner, CarScript.Instance.Rigidbody);
        lastStartPosition = adjustment;
        LookFrom(car.Position + adjustment, car.Position);
    }

    public void PUpdate()
    {
        if (!car.IsAlive())
            return;

        if (GameManager.gameStatus == GameManager.GameStatus.Start)
            Orbit(car.Position);
        else
            Follow(car.Position);
    }

    protected override void OnCreate()
    {
        ModalPause.ResumeGame += StopShake;
    }

    protected override void OnStart() => Init();

    protected override void OnEnable() => DefaultPUpdate.AddConstantPUpdate(this);

    protected override void OnDisable() => DefaultPUpdate.RemoveConstantPUpdate(this);

    /// <summary>The world's wrap moves the car after the camera has had its turn, and must not show for a frame.</summary>
    protected override void OnLateFrame()
    {
        if (followedPosition is { } followed && car.IsAlive())
            Owner.Position += car.Position - followed;
        followedPosition = null;
    }

    private void Orbit(Vector3 centre)
    {
        lerpTimer = 0;
        _camera.FieldOfView = FollowView.MenuFieldOfView;
        Quaternion turn = Quaternion.AngleAxis(OrbitDegreesPerSecond * GameTime.Delta, Vector3.Down);
        lastStartPosition = turn * (Owner.Position - centre);
        Owner.SetPose(centre + lastStartPosition, Quaternion.Normalize(turn * Owner.Rotation));
    }

    private void Follow(Vector3 carPosition)
    {
        distanceSpeed = FollowView.Approach(distanceSpeed, carRigidbody.Velocity.Length(), debugMode);
        _camera.FieldOfView = FollowView.Widen(_camera.FieldOfView);

        bool inWorld = FollowView.IsInWorld(carPosition);
        followedPosition = inWorld ? carPosition : null;
        Vector3 target = (inWorld ? carPosition + adjustment : Owner.Position) + ShakeOffset();

        if (lerpTimer < LerpTime)
        {
            lerpTimer = MathF.Min(lerpTimer + GameTime.Delta, LerpTime);
            float share = MathF.Sqrt(lerpTimer / LerpTime);
            LookFrom(Vector3.Slerp(carPosition + lastStartPosition, target, share), carPosition);
        }
        else
        {
            Owner.SetPose(target, inWorld ? Quaternion.Look(-adjustment) : Owner.Rotation);
        }
    }

    private void LookFrom(Vector3 position, Vector3 subject) =>
        Owner.SetPose(position, Quaternion.Look(subject - position));
}
