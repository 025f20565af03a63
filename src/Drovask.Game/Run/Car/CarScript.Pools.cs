/*
 * Counts the acid and ice pools the car is in, so that overlapping pools act as one until the last
 * is left. The first acid pool entered during a run sets the damage, which PUpdate then adds
 * through TakeAcidDamage. Init clears both counts through LeaveAllPools.
 */
namespace Drovask.Game;

public sealed partial class CarScript
{
    private const int UsualAcidDamage = 5;
    private const float AcidAmbienceVolume = 0.2f;

    private float acidPoolTimer;
    private int acidPoolsCounter;
    private int icePoolsCounter;

    public bool insideAcidPool { get; private set; }

    public void EnterInAcidPool(AcidPool pool)
    {
        // Counted before the early return, because ExitAcidPool lowers the count even for a pool
        // that was ignored here.
        acidPoolsCounter++;
        if (insideAcidPool || !RunIsOn)
            return;

        bool deadly = pool.Owner.Tag == "Deadly";
        GameParams.acidPoolDamage = deadly ? GameManager.Live.carMaxDamage * 2 : UsualAcidDamage;
        if (deadly)
            GameManager.Live.carDamage += GameParams.acidPoolDamage;

        if (pool.fire)
            ParticleManager.Live.NewParticle(
                ParticleManager.Type.DamageFlamethrower,
                Owner.Position,
                Owner,
                autoDestroy: true
            );
        else
            ShowRadiation(true);
        insideAcidPool = true;
    }

    public void ExitAcidPool(AcidPool pool)
    {
        // An exit that arrives after LeaveAllPools takes the count to -1; the test still passes,
        // and LeaveAcid puts it back to 0.
        if (--acidPoolsCounter <= 0)
            LeaveAcid();
    }

    public void EnterIcePool(IcePool pool)
    {
        if (icePoolsCounter++ == 0)
            CarController.SetGrip(false);
    }

    public void ExitIcePool(IcePool pool)
    {
        if (--icePoolsCounter <= 0)
            LeaveIce();
    }

    private void LeaveAllPools()
    {
        LeaveAcid();
        LeaveIce();
    }

    private void LeaveAcid()
    {
        ShowRadiation(false);
        (acidPoolsCounter, insideAcidPool) = (0, false);
    }

    private void LeaveIce()
    {
        icePoolsCounter = 0;
        CarController.SetGrip(true);
    }

    private void ShowRadiation(bool shown)
    {
        InGameScreen.Instance.showRadiactiveIcon = shown;
        SfxManager.Live.radioactiveArea.Volume = shown ? AcidAmbienceVolume : 0;
        ShowParticleSystem(falloutSmokeParticle, shown);
    }

    private void TakeAcidDamage()
    {
        // The timer advances only inside a pool, since || skips the addition outside. At 5 damage
        // a hit, a little over three seconds cost 15.
        if (!insideAcidPool || (acidPoolTimer += GameTime.Delta) <= 1)
            return;

        GameManager.Live.carDamage += GameParams.acidPoolDamage;
        acidPoolTimer = 0;
    }
}
