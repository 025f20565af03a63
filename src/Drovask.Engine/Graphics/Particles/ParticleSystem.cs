namespace Drovask.Engine;

/// <summary>
/// Emits and draws particles of one style. Only their births are recorded: where one is now follows from its age, so
/// particles that nobody draws cost nothing. Every switch also acts on the systems below this one.
/// </summary>
public sealed partial class ParticleSystem(ParticleStyle style) : Renderer
{
    /// <summary>A longer move within one frame is a jump, and the particles are taken along.</summary>
    private const float LongestStride = 25;

    private Dice? dice;
    private float time;
    private float owed;
    private bool burstIsDue;
    private Vector3 lastPosition;
    private Vector3 velocity;
    private bool hasLastPosition;

    public ParticleStyle Style { get; } = style;

    /// <summary>Seconds of emission in one play or loop.</summary>
    public float Duration { get; set; } = 1;

    /// <summary>Particles per second, at first the style's.</summary>
    public float EmissionRate { get; set; } = style.PerSecond;

    public bool Looping { get; init; }

    /// <summary>Plays on the wall clock, unslowed by the time scale: a blast that should bloom while the world crawls.</summary>
    public bool OnRealTime { get; init; }

    /// <summary>True from <see cref="Play"/> until <see cref="Stop"/> or, unless it loops, the end of the duration.</summary>
    public bool IsEmitting { get; private set; }

    /// <summary>While this is off the system plays on, but no particle is born except through <see cref="Emit"/>.</summary>
    public bool EmissionEnabled
    {
        get;
        set
        {
            field = value;
            Below(value, static (system, enabled) => system.EmissionEnabled = enabled);
        }
    } = true;

    private Dice Dice => dice ??= new Dice(Runtime.Stage.NextSeed());

    /// <summary>Starts from the beginning, unless it is already emitting.</summary>
    public void Play()
    {
        if (!IsEmitting)
            Begin();
        Below(0, static (system, _) => system.Play());
    }

    /// <summary>Ends the emission. Particles in the air live out their lives.</summary>
    public void Stop()
    {
        IsEmitting = false;
        Below(0, static (system, _) => system.Stop());
    }

    public void Clear()
    {
        count = 0;
        Below(0, static (system, _) => system.Clear());
    }

    /// <summary>Emits from this system alone at a point in the world, whether it plays or not.</summary>
    public void Emit(Vector3 position, int particles = 1)
    {
        for (int i = 0; i < particles; i++)
            Bear(position, age: 0);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Begin();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        (IsEmitting, hasLastPosition, velocity) = (false, false, default);
        LeaveRing();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        LeaveRing();
    }

    protected override void OnLateFrame()
    {
        float delta = OnRealTime ? Runtime.Clock.RealDelta : Runtime.Clock.Delta;
        bool bearing = IsEmitting && EmissionEnabled;
        if (delta == 0)
            return;

        Retire();
        if (bearing || count > 0)
        {
            Vector3 stride = TrackOwner(delta);
            if (bearing && time >= Style.Delay)
                BearDue(stride, delta);
        }
        else
        {
            hasLastPosition = false;
        }

        if (IsEmitting)
            AdvanceTime(delta);
    }

    private void Begin() => (IsEmitting, burstIsDue, time, owed) = (true, true, 0, 0);

    private void AdvanceTime(float delta)
    {
        burstIsDue &= time < Style.Delay;
        time += delta;
        if (burstIsDue || time < Style.Delay + Duration)
            return;

        if (Looping)
            (time, burstIsDue) = (time - Duration, true);
        else
            IsEmitting = false;
    }

    /// <summary>Returns how far the object travelled in this frame.</summary>
    private Vector3 TrackOwner(float delta)
    {
        Vector3 stride = hasLastPosition ? Owner.Position - lastPosition : default;
        (lastPosition, hasLastPosition) = (Owner.Position, true);
        if (stride.LengthSquared() > LongestStride * LongestStride)
        {
            Carry(stride - velocity * delta);
            return velocity * delta;
        }

        velocity = stride / delta;
        return stride;
    }

    private void BearDue(Vector3 stride, float delta)
    {
        if (burstIsDue)
            Emit(lastPosition, Style.Burst);

        owed += EmissionRate * delta + Style.PerMetre * stride.Length();
        int due = (int)owed;
        owed -= due;

        // Births are spread over the frame, or a fast emitter would leave clumps.
        for (int i = due - 1; i >= 0; i--)
            Bear(lastPosition - stride * i / due, delta * i / due);
    }

    private void Below<T>(T argument, Action<ParticleSystem, T> act)
    {
        for (int i = 0; i < Owner?.Children.Count; i++)
        {
            if (Owner.Children[i].TryGet(out ParticleSystem? system))
                act(system, argument);
        }
    }
}
