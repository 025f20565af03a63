namespace Drovask.Engine;

/// <summary>
/// When particles are born, how they fly and what they look like. Lengths are multiplied by the scale of the object
/// that emits them. Styles are shared, and varied with <c>with</c>.
/// </summary>
public sealed record ParticleStyle
{
    /// <summary>Seconds from the start of play to the first particle.</summary>
    public float Delay { get; init; }

    /// <summary>Particles emitted at once when play starts, and again with each loop.</summary>
    public int Burst { get; init; }

    public float PerSecond { get; init; }
    public float PerMetre { get; init; }

    /// <summary>Seconds.</summary>
    public Between Life { get; init; } = 1;

    /// <summary>Aims along the object's forward axis. Otherwise the aim is straight up, however the object is turned.</summary>
    public bool AimsForward { get; init; }

    /// <summary>Degrees from the aim: (0, 20) is a cone, 90 a ring and (0, 180) a ball.</summary>
    public Between Spread { get; init; }

    /// <summary>How far along its direction a particle starts.</summary>
    public Between Radius { get; init; }

    /// <summary>How far above the object a particle starts.</summary>
    public float Lift { get; init; }

    public Between Speed { get; init; }

    /// <summary>The share of the object's own velocity that a particle leaves with.</summary>
    public float Inherit { get; init; }

    /// <summary>Metres per second squared, downward. Smoke has a negative one.</summary>
    public float Gravity { get; init; }

    /// <summary>Speed falls to a third in one second divided by this.</summary>
    public float Drag { get; init; }

    /// <summary>How far a particle can fall below the object before it comes to rest.</summary>
    public float Fall { get; init; } = float.PositiveInfinity;

    /// <summary>The particles go along with the object instead of staying in the world.</summary>
    public bool Local { get; init; }

    public ParticleForm Form { get; init; }
    public Material Material { get; init; } = Material.Standard;

    /// <summary>For <see cref="ParticleForm.Mesh"/>: a mesh one unit across.</summary>
    public Mesh? Mesh { get; init; }

    public bool CastsShadows { get; init; }

    /// <summary>The whole width.</summary>
    public Between Size { get; init; } = 1;

    /// <summary>Multiplies the size, from birth at 0 to death at 1.</summary>
    public Curve? SizeOverLife { get; init; }

    /// <summary>From birth at 0 to death at 1.</summary>
    public Gradient Color { get; init; } = Engine.Color.White;

    /// <summary>Multiplies the brightness, so that a cloud is not all of one tone.</summary>
    public Between Shade { get; init; } = 1;

    /// <summary>Degrees per second.</summary>
    public Between Spin { get; init; }

    /// <summary>For <see cref="ParticleForm.Stretched"/>: the seconds of travel that are added to the length.</summary>
    public float Stretch { get; init; }
}

/// <summary>How a particle is drawn.</summary>
public enum ParticleForm
{
    /// <summary>A square that faces the camera.</summary>
    Billboard,

    /// <summary>A streak along the particle's travel, with the right edge of its picture leading.</summary>
    Stretched,

    /// <summary>A square that lies level.</summary>
    Flat,

    /// <summary>A tumbling solid.</summary>
    Mesh,
}
