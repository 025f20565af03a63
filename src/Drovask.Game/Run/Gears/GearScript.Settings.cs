namespace Drovask.Game;

public sealed partial class GearScript
{
    public enum Category
    {
        /// <summary>Spikes and rams, which add to the car's ramming damage.</summary>
        Contact,
        Drop,
        Fire,

        /// <summary>One-shot devices and nitro.</summary>
        Trigger,
    }

    public enum SubCategory
    {
        NA,
        Laser,
        RPGLauncher,
        SniperRifle,
        Flamethrower,
        Oil,
        Fallout,
        Smoke,
        Mines,
        Barrel,
        EMP,
        Nitro,
        SMG,
        Shotgun,
        Nuclear,
        Waterlauncher,
        NytroLauncher,
        HeavyMetal,
        NailsRain,
    }

    /// <summary>How long a firing phase lasts.</summary>
    public enum GearRate
    {
        NA,
        Permanent,
        SingleShot,
        Continuous,
        OneSec,
        ThreeSecs,
        FiveSecs,
        FourSecs,
        EightSecs,
    }

    public enum FireSequence
    {
        Search,
        Firing,
        Cooling,
    }

    /// <summary>One more than the matching <see cref="CarScript.Sockets"/>. No gear may have NA.</summary>
    public enum GearSocketPos
    {
        NA,
        Front,
        SideL,
        SideR,
        Rear,
        Center,
        Top,
    }

    private static readonly Dictionary<GearRate, float> SecondsOfRate = new()
    {
        [GearRate.SingleShot] = 0.5f,
        [GearRate.OneSec] = 1,
        [GearRate.ThreeSecs] = 3,
        [GearRate.FourSecs] = 4,
        [GearRate.FiveSecs] = 5,
        [GearRate.EightSecs] = 8,
    };

    public required Category category;
    public required GearSocketPos gearSocketPos;
    public SubCategory subCategory;
    public GearRate gearRate;

    /// <summary>The seconds of a firing phase, where <see cref="gearRate"/> does not name them.</summary>
    public float _gearRate;

    /// <summary>For each hit, rocket or touch of a hazard. It is also added to the car's ramming damage.</summary>
    public float damage;

    /// <summary>Half the range.</summary>
    public int distance;

    /// <summary>Seconds between firing phases, drops or boosts.</summary>
    public float cooldown;

    /// <summary>The degrees over which a volley's rays are spread.</summary>
    public int fireRadius;

    public int fireBullets;
    public bool penetrate;

    /// <summary>Seconds for which a dropped hazard lasts.</summary>
    public float persistence;

    /// <summary>A rocket's metres per frame.</summary>
    public float projectileSpeed;

    /// <summary>Seconds for which a dropped hazard confuses a driver.</summary>
    public float stunTime;

    public bool bigCalProjectile;

    /// <summary>Seconds in which a beam fades.</summary>
    public float laserFade = 0.4f;

    /// <summary>A machine gun's loop.</summary>
    public AudioSource? sound;

    /// <summary>Shown while the gear works: a muzzle flash, a stream, the laser's beam.</summary>
    public SceneObject? particle;

    /// <summary>Shown from the last second of cooling: a warm-up effect, the sniper's beam.</summary>
    public SceneObject? secondParticle;

    /// <summary>What the gear drops or launches.</summary>
    public Template? ordnance;

    /// <summary>What the nitro launcher leaves on the enemies it hits.</summary>
    public Template<ParticleSystem>? optionalParticle;

    /// <summary>The length of a firing phase that the settings give.</summary>
    public float FiringSeconds => SecondsOfRate.GetValueOrDefault(gearRate, _gearRate);
}
