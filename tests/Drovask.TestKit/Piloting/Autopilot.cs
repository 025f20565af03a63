namespace Drovask.TestKit;

/// <summary>
/// Plays a run as a fair player would: it sees what is near the car, makes up its mind several times a second, and touches
/// nothing but the arrow keys.
/// </summary>
public sealed class Autopilot(GameDriver game, int seed = 1)
{
    /// <summary>Degrees off course that are not worth a key press.</summary>
    private const float Tolerance = 4;

    /// <summary>The keys are let go this many seconds before the nose would come round.</summary>
    private const float Anticipation = 0.12f;

    private const float StuckSpeed = 3;
    private const float LapseSeconds = 0.7f;
    private const float BackingSeconds = 0.9f;
    private const float SecondsPerWhim = 5;

    /// <summary>How near a pursuer must be, in metres, to be surrendered to.</summary>
    private const float SurrenderRange = 14;

    private readonly Dice dice = new(seed);
    private readonly Lookout lookout = new();
    private NavAgent? guide;
    private int frame;
    private float course;
    private float decision;
    private int actsAtFrame;
    private float lapseUntil;
    private float whim;
    private float nextWhimAt;
    private float stuckFor;
    private float backingUntil;

    /// <summary>A place to head for, round whatever is in the way. Without one the car roams.</summary>
    public Vector3? Goal { get; set; }

    public Skill Skill { get; init; } = Skill.Expert;

    /// <summary>Swerves for the cans of oil that it sees ahead.</summary>
    public bool Collects { get; init; }

    /// <summary>Stops the car as soon as a pursuer is close, which gets it busted.</summary>
    public bool Surrenders { get; set; }

    private static bool RunIsOn => GameManager.gameStatus == GameManager.GameStatus.During;
    private Rigidbody Body => game.Car.Rigidbody;

    /// <summary>Plays until the run ends or the time is up, then lets go of the keys. True if the run has ended.</summary>
    public bool Drive(float seconds) => DriveUntil(() => !RunIsOn, seconds);

    /// <summary>Plays until the condition holds, the run ends or the time is up, and says whether the condition holds.</summary>
    public bool DriveUntil(Func<bool> condition, float seconds)
    {
        for (float played = 0; played < seconds && RunIsOn && !condition(); played += Sandbox.FrameSeconds)
            Step();
        Press(steering: 0, reverse: false);
        return condition();
    }

    /// <summary>Heads for the night map's checkpoint, and says whether it got there before the run or the time ended.</summary>
    public bool DriveToCheckpoint(float seconds)
    {
        CheckPoint next = CheckPointManager.checkpoint!;
        Goal = next.Owner.Position;
        return DriveUntil(() => next.reached, seconds);
    }

    /// <summary>Sets the keys and plays one frame.</summary>
    public void Step()
    {
        Steer();
        game.Step();
    }

    /// <summary>Sets the keys for the next frame. Outside a run it presses none.</summary>
    public void Steer()
    {
        if (!RunIsOn)
        {
            Press(steering: 0, reverse: false);
            return;
        }

        if (Surrenders && EnemyManager.Live.GetClosestEnemyDistance(Body.Position, onlyAlive: true) < SurrenderRange)
        {
            Press(steering: 0, reverse: Vector3.Dot(Body.Velocity, Body.Owner.Forward) > 0);
            return;
        }

        float heading = Body.Owner.EulerAngles.Y;
        if (frame % Skill.FramesPerDecision == 0 && IsWatching())
            Decide(heading);
        if (frame++ >= actsAtFrame)
            course = decision;

        float error =
            Maths.DeltaAngle(heading, course) - Body.AngularVelocity.Y * Maths.RadiansToDegrees * Anticipation;
        int steering = MathF.Abs(error) < Tolerance ? 0 : MathF.Sign(error);
        bool backing = MustBackOut();
        if (backing || game.Car.CarUserControl.autoReverse)
            steering = error < 0 ? 1 : -1;
        Press(steering, backing);
    }

    private bool IsWatching()
    {
        float odds = Skill.LapsesPerSecond * Skill.FramesPerDecision * Sandbox.FrameSeconds;
        if (frame > 0 && odds > 0 && dice.Chance(odds))
            lapseUntil = GameTime.Now + LapseSeconds;
        return GameTime.Now >= lapseUntil;
    }

    private void Decide(float heading)
    {
        if (frame == 0)
            course = heading;
        float wanted = Maths.DeltaAngle(heading, WantedHeading(heading));
        decision = heading + lookout.BestTurn(game.Car, wanted, Maths.DeltaAngle(heading, course));
        actsAtFrame = frame + Skill.ReactionFrames;
    }

    private float WantedHeading(float heading)
    {
        if (Collects && lookout.WayToOil(game.Car) is { } way)
            return Quaternion.Look(way).EulerAngles.Y;
        if (Goal is { } goal)
            return Quaternion.Look(WayTo(goal).Flat).EulerAngles.Y;

        if (GameTime.Now >= nextWhimAt)
            (whim, nextWhimAt) = (heading + dice.Range(-70f, 70f), GameTime.Now + SecondsPerWhim);
        return whim;
    }

    private Vector3 WayTo(Vector3 goal)
    {
        if (!guide.IsAlive())
            guide = new SceneObject("Autopilot's guide").Add(new NavAgent());

        guide.Owner.Position = Body.Position;
        guide.Destination = goal;
        return guide.IsOnMesh && guide.DesiredVelocity != Vector3.Zero ? guide.DesiredVelocity : goal - Body.Position;
    }

    private bool MustBackOut()
    {
        bool backing = GameTime.Now < backingUntil;
        stuckFor = backing || Body.Velocity.Length() > StuckSpeed ? 0 : stuckFor + Sandbox.FrameSeconds;
        if (stuckFor > Skill.PatienceSeconds)
            backingUntil = GameTime.Now + BackingSeconds;
        return backing;
    }

    private void Press(int steering, bool reverse)
    {
        Hold(Key.Left, steering < 0);
        Hold(Key.Right, steering > 0);
        Hold(Key.Down, reverse);
    }

    private void Hold(Key key, bool held)
    {
        if (held)
            game.Runtime.Devices.Keys.Add(key);
        else
            game.Runtime.Devices.Keys.Remove(key);
    }
}
