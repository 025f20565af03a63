namespace Drovask.Game;

/// <summary>The tracers of each type of gun and their rates, and the pace of hit flashes for the whole game.</summary>
public sealed class ProjectilesManager : Singleton<ProjectilesManager>, IPUpdate
{
    public enum ProjectileType
    {
        Shotgun,
        Submachinegun,
        Gatling,
        Rifle,
    }

    /// <summary>A hit flash may be shown now.</summary>
    public static bool canSparkle;

    public required Template<Projectile> shotgun;
    public required Template<Projectile> submachinegun;
    public required Template<Projectile> gatling;
    public required Template<Projectile> rifle;

    /// <summary>Tracers in one firing phase, by type.</summary>
    public required float[] bulletsNumber;

    /// <summary>Seconds of one firing phase, by type. It replaces the gear's own.</summary>
    public required float[] firingTime;

    public bool enableSparkle;

    private float _sparkleDuration;
    private float _sparkleTimer;

    /// <summary>The first type whose name is part of the gear's, or null for a gear that fires no tracers.</summary>
    public static ProjectileType? TypeNamedBy(SceneObject gear)
    {
        string name = gear.Name.Split('(')[0];
        foreach (ProjectileType type in Enum.GetValues<ProjectileType>())
        {
            if (name.Contains(type.ToString(), StringComparison.OrdinalIgnoreCase))
                return type;
        }
        return null;
    }

    public void SetUp(GearScript gear)
    {
        canSparkle = true;
        int type = (int)TypeNamedBy(gear.Owner)!;
        Template<Projectile>[] templates = [shotgun, submachinegun, gatling, rifle];
        gear._gearRate = firingTime[type];
        gear.Owner.Require<ProjectilesSpawner>()
            .Load(templates[type], bulletsNumber[type], Owner.AddChild("Projectiles"));
    }

    public void PUpdate()
    {
        if (!enableSparkle || canSparkle)
            return;

        _sparkleTimer += GameTime.Delta;
        if (_sparkleTimer >= _sparkleDuration)
            (_sparkleTimer, canSparkle) = (0, true);
    }

    protected override void OnCreate() => _instance = this;

    protected override void OnEnable() => DefaultPUpdate.AddDynamicPUpdate(this);

    protected override void OnStart() =>
        _sparkleDuration = ParticleManager.Live.DurationOf(ParticleManager.Live.pDamageExplosion);

    protected override void OnDisable() => DefaultPUpdate.RemoveDynamicPUpdate(this);
}
