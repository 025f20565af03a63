namespace Drovask.Game;

/// <summary>
/// One tracer. It is only for show, except that its flash kills a pedestrian. It feels its way with a ray, since it
/// crosses a whole car between two physics steps.
/// </summary>
public sealed class Projectile : Component, IPUpdate
{
    private const float LongestStartDelay = 0.1f;
    private const float SecondsWithTheCar = 0.1f;
    private const float Radius = 0.1f;
    private const int Solid = ~(1 << Layers.Cars | 1 << Layers.IgnoreRays);

    private static readonly Vector3 RifleScale = new(2, 2, 4);
    private static readonly Vector3 BigCalibreScale = new(3, 3, 6);

    public required ProjectilesManager.ProjectileType type;
    public required Renderer Look;

    /// <summary>Metres per second.</summary>
    public required float speed;

    /// <summary>Degrees to either side of the target.</summary>
    public float targetOffsetRange;

    /// <summary>Seconds. With 0 it lives until it is out of view.</summary>
    public float maxLifetime;

    /// <summary>All the tracers of a phase go out at once, as an even fan.</summary>
    public bool deflagration;

    private GearScript _gear = null!;
    private float _lifeTime;
    private bool moving;

    /// <summary>No camera would see it go.</summary>
    private bool _canDestroy => Camera.Main?.Sees(Look.Bounds) != true;

    public void SetUp(GearScript gear, Vector3 _target, float yawOffset)
    {
        (_gear, _lifeTime) = (gear, 0);
        if (type == ProjectilesManager.ProjectileType.Rifle)
            Owner.LocalScale = gear.bigCalProjectile ? BigCalibreScale : RifleScale;

        float _randomOffsetY = Rng.Range(-targetOffsetRange, targetOffsetRange);
        Owner.LocalPosition = Vector3.Zero;
        Owner.LookAt(_target);
        Owner.LocalEulerAngles += Vector3.Up * (deflagration ? yawOffset : _randomOffsetY);
        Look.Enabled = false;
        After(Rng.Range(0, LongestStartDelay), StartMoving);
    }

    public void PUpdate()
    {
        if (!IsRunning)
            return;

        if (maxLifetime > 0 ? _lifeTime >= maxLifetime : _canDestroy)
        {
            Owner.DestroyNow();
            return;
        }

        _lifeTime += GameTime.Delta;
        Fly(speed * GameTime.Delta);
        if (maxLifetime == 0 && _lifeTime > SecondsWithTheCar)
            Owner.SetParent(ProjectilesManager.Live.Owner);
    }

    protected override void OnDisable()
    {
        if (moving)
            DefaultPUpdate.RemoveDynamicPUpdate(this);
        moving = false;
    }

    private void StartMoving()
    {
        moving = true;
        DefaultPUpdate.AddDynamicPUpdate(this);
    }

    private void Fly(float distance)
    {
        bool struck = Physics.Raycast(Owner.Position, Owner.Forward, out RayHit hit, distance, Solid);
        Owner.Position += Owner.Forward * (struck ? hit.Distance : distance);
        Look.Enabled = Look.Enabled || !Physics.CheckSphere(Owner.Position, Radius, 1 << Layers.Cars);
        if (!struck)
            return;

        if (ProjectilesManager.Live.enableSparkle)
            ShowSparkle(hit.Collider.Owner);
        Owner.Destroy();
    }

    private void ShowSparkle(SceneObject touched)
    {
        if (_gear.targetEnemyScript is not { } enemy || touched != enemy.Owner || !ProjectilesManager.canSparkle)
            return;

        ProjectilesManager.canSparkle = false;
        ParticleManager.Live.NewParticle(
            ParticleManager.Type.DamageExplosion,
            Owner.Position,
            touched,
            autoDestroy: true
        );
        if (enemy.carId == EnemyManager.Enemy.Man)
        {
            Log.Info("Man Down");
            enemy.AddDamage(enemy.CarResistance, false);
        }
    }
}
