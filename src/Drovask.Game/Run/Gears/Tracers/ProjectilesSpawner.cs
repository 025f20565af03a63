namespace Drovask.Game;

/// <summary>Sends tracers from the car toward the target while its gear fires. Each spawner has a holder of its own.</summary>
public sealed class ProjectilesSpawner : Singleton<ProjectilesSpawner>, IPUpdate
{
    private const float SingleShotSeconds = 0.03f;

    private GearScript gear = null!;
    private Template<Projectile> activeProjectile = null!;
    private SceneObject? parent;
    private float bullets;

    /// <summary>A vehicle's position is on the ground, so tracers fly at half the car's height.</summary>
    private Vector3 lift;

    private float spawnTimer;

    private float fireTime => gear._gearRate;
    private float SpawnPeriod => fireTime / bullets;

    /// <summary>The degrees by which one tracer of an even fan is turned. A fan of one points straight ahead.</summary>
    public static float FanOffset(int index, float tracers, float range) =>
        tracers > 1 ? index * (2 * range / (tracers - 1)) - range : 0;

    public void Load(Template<Projectile> tracer, float bulletsPerPhase, SceneObject holder)
    {
        parent?.DestroyNow();
        (activeProjectile, bullets, parent) = (tracer, bulletsPerPhase, holder);
        lift = Vector3.Up * CarScript.Instance.carMesh.GetInChildren<Renderer>()[0].Bounds.Size.Y / 2;
        spawnTimer = SpawnPeriod;
    }

    public void CoolGear() => gear.StartCooling();

    public void PUpdate()
    {
        if (!IsRunning || parent is null)
            return;
        if (GameManager.gameStatus == GameManager.GameStatus.Finish)
            Enabled = false;

        CarScript car = CarScript.Instance;
        parent.Position = car.Owner.Position + lift;

        bool firing = gear.fireSequence == GearScript.FireSequence.Firing && !car.isDead;
        if (firing && gear.target is { } target && spawnTimer >= SpawnPeriod)
        {
            Spawn(target);
            spawnTimer = 0;
            if (gear.gearRate == GearScript.GearRate.SingleShot)
                After(SingleShotSeconds, CoolGear);
        }
        spawnTimer += GameTime.Delta;
    }

    protected override void OnCreate() => gear = Owner.Require<GearScript>();

    protected override void OnEnable() => DefaultPUpdate.AddDynamicPUpdate(this);

    protected override void OnDisable() => DefaultPUpdate.RemoveDynamicPUpdate(this);

    protected override void OnDestroy()
    {
        base.OnDestroy();
        parent?.Destroy();
    }

    private void Spawn(SceneObject target)
    {
        for (int i = 0; i < bullets; i++)
        {
            Projectile tracer = activeProjectile.Instantiate(parent);
            tracer.SetUp(gear, target.Position + lift, FanOffset(i, bullets, tracer.targetOffsetRange));
            if (!tracer.deflagration)
                break;
        }
    }
}
