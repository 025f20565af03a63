/*
 * A routine loops the trap through Off, TurningOn and On, and Enter sets the emission, light,
 * collider and pool for each state. Cycle also resets timer and raises canUpdate for the burn,
 * which lets PUpdate scale the flames and the light along the curve. OnStart builds that curve and
 * starts the routine, and OnEnable starts it again if it has ended.
 */
namespace Drovask.Game;

/// <summary>A jet of fire that sputters, burns and goes out on its own clock, driving the fire pool on its object.</summary>
public sealed class FireTrap : Component, IPUpdate
{
    public enum TrapState
    {
        Off,
        TurningOn,
        On,
    }

    private const float SmallestFlame = 0.4f;
    private const float FullLight = 10;
    private const float SputterRate = 100;
    private const float BurnRate = 200;

    /// <summary>Seconds that the flame takes to grow, and again to shrink.</summary>
    public float increaseDuratiuon = 0.5f;

    public float offTime = 3;
    public float turningOnTime = 1;
    public float onTime = 3;
    public ParticleSystem[] fireParticles = [];
    public Light? fireLight;

    private readonly Curve curve = new();
    private Collider _collider = null!;
    private AcidPool? _pool;
    private Routine? cycle;
    private float timer;
    private bool canUpdate;

    public TrapState state { get; private set; }

    /// <summary>
    /// Applies a state's effects only: timer and canUpdate stay as the cycle left them, and the
    /// cycle's next step overrides the state. The cast is unchecked, so a number outside 0 to 2 is
    /// stored but changes no effect.
    /// </summary>
    public void ChangeState(int newState) => Enter((TrapState)newState);

    public void PUpdate()
    {
        if (!canUpdate)
            return;

        timer += GameTime.Delta;
        float _scaleParam = curve.Evaluate(timer);
        fireLight?.Intensity = _scaleParam * FullLight;
        foreach (ParticleSystem jet in fireParticles)
            jet.Owner.LocalScale = new Vector3(_scaleParam);
    }

    protected override void OnEnable()
    {
        DefaultPUpdate.AddDynamicPUpdate(this);

        // On the night map the trap is switched off with its tile, which ends the cycle.
        if (cycle is { IsRunning: false })
            cycle = StartRoutine(Cycle());
    }

    protected override void OnDisable() => DefaultPUpdate.RemoveDynamicPUpdate(this);

    protected override void OnStart()
    {
        _collider = Owner.Require<Collider>();
        _pool = Owner.Get<AcidPool>();
        // With the default times the keys fall at 0, 0.5, 2.5 and 3 seconds, for scales of 0.4, 1,
        // 1 and 0.4. They stay in order only while onTime is at least twice increaseDuratiuon.
        curve.AddKey(0, SmallestFlame);
        curve.AddKey(increaseDuratiuon, 1);
        curve.AddKey(onTime - increaseDuratiuon, 1);
        curve.AddKey(onTime, SmallestFlame);
        cycle = StartRoutine(Cycle());
    }

    private IEnumerator<Wait> Cycle()
    {
        while (true)
        {
            (timer, canUpdate) = (0, false);
            Enter(TrapState.Off);
            yield return Wait.Seconds(offTime);

            Enter(TrapState.TurningOn);
            yield return Wait.Seconds(turningOnTime);

            canUpdate = true;
            Enter(TrapState.On);
            yield return Wait.Seconds(onTime);
        }
    }

    private void Enter(TrapState next)
    {
        state = next;
        switch (next)
        {
            case TrapState.Off:
                SetEmission(0);
                fireLight?.Intensity = 0;
                // Comes before SetBurning(false), so the pool lets its occupants go before this
                // step switches off the collider whose bounds it is given.
                _pool?.ReleaseOccupants(_collider.Bounds);
                SetBurning(false);
                break;
            case TrapState.TurningOn:
                SetEmission(SputterRate);
                // In the cycle timer is 0 here, so the light waits at 0.4 * 10 = 4, the level at
                // which the burn begins.
                fireLight?.Intensity = curve.Evaluate(timer) * FullLight;
                break;
            case TrapState.On:
                SetEmission(BurnRate);
                SetBurning(true);
                break;
        }
    }

    private void SetEmission(float rate)
    {
        foreach (ParticleSystem jet in fireParticles)
            jet.EmissionRate = rate;
    }

    private void SetBurning(bool burning)
    {
        _collider.Enabled = burning;
        _pool?.Enabled = burning;
    }
}
