namespace Drovask.Content;

/// <summary>
/// Keeps a gun's model on the roof, or on the post that lifts it over the car's fittings, and swings it after its
/// target, or back to the front, whatever way the controller has snapped the gear itself. It kicks back when a firing
/// phase opens, and shudders through a long one.
/// </summary>
public sealed class TurretMotion(GearScript gear, float kick) : Component
{
    private const float DegreesPerSecond = 540;
    private const float KickSeconds = 0.3f;
    private const float ShudderSeconds = 0.07f;
    private const float LargestShudder = 0.2f;

    /// <summary>A child of the roof's socket, on a car whose fittings would be in the gun's way.</summary>
    public const string Seat = "TurretSeat";

    private SceneObject? roofSeen;
    private SceneObject? seat;

    private float heading;
    private float sinceKick = KickSeconds;
    private bool wasFiring;

    protected override void OnLateFrame()
    {
        SceneObject roof = CarScript.Instance.sockets[(int)CarScript.Sockets.TopSocket];
        if (roof != roofSeen)
        {
            (roofSeen, seat) = (roof, roof.Find(Seat));
            seat?.SetActive(true);
        }
        Vector3 standing = seat?.Position ?? roof.Position;
        Quaternion deck = roof.Rotation;
        bool running = GameManager.gameStatus == GameManager.GameStatus.During;
        bool firing = running && gear.fireSequence == GearScript.FireSequence.Firing;

        float wanted = 0;
        if (running && gear.fireSequence != GearScript.FireSequence.Search && gear.target is { } target)
        {
            Vector3 aim = deck.Inverted * (target.Position - roof.Position);
            wanted = MathF.Atan2(aim.X, aim.Z) * Maths.RadiansToDegrees;
        }
        float turn = Maths.DeltaAngle(heading, wanted);
        heading += firing ? turn : Maths.MoveTowards(0, turn, DegreesPerSecond * GameTime.Delta);

        sinceKick += GameTime.Delta;
        if (firing && (!wasFiring || (kick < LargestShudder && sinceKick > ShudderSeconds)))
            sinceKick = 0;
        wasFiring = firing;

        Quaternion rotation = deck * Quaternion.Euler(0, heading, 0);
        float recoil =
            kick * (1 - Maths.SmoothStep(0, kick < LargestShudder ? ShudderSeconds : KickSeconds, sinceKick));
        Owner.SetPose(standing + rotation * Vector3.Back * recoil, rotation);
    }

    protected override void OnDisable()
    {
        if (seat.IsAlive())
            seat.SetActive(false);
        roofSeen = null;
    }
}
