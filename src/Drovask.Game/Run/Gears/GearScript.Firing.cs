/*
 * Steps a gun through its phases, one step a frame. RunFireCycle first settles the target and the
 * range, then hands the frame to Search, Cool or Fire; a phase set inside one of these is acted on
 * in the next frame. cooldownTimer measures the wait, fireRateTimer the firing phase and
 * shotRateTimer the gap between volleys. Fire does its damage through FireVolley, except that the
 * RPG launcher's comes from the rocket that ShowFiring launches.
 */
namespace Drovask.Game;

// The cycle of a gun: searching until an enemy is in range, then cooling and firing by turns.
public sealed partial class GearScript
{
    private const float SecondsBetweenVolleys = 1;

    /// <summary>Left on the volley timer after a phase, so that the next one opens with a volley.</summary>
    private const float AlmostLoaded = 0.99f;

    private const float WarmUpSeconds = 1;
    private const float HeavyCalibreSpeed = 1.6f;
    private const int FramesPerRicochet = 40;

    /// <summary>From the gear to where its rays and rockets start.</summary>
    private static readonly Vector3 adjustment = new(0, 0.75f, 0);

    /// <summary>
    /// Set by the first frame of Fire and cleared by Cool, so a stream is opened once in a firing
    /// phase and not on each frame.
    /// </summary>
    private bool shotOnce;

    private bool IsStream => subCategory is SubCategory.Flamethrower or SubCategory.Waterlauncher;

    /// <summary>Ends the firing phase.</summary>
    public void StartCooling() =>
        (fireSequence, cooldownTimer, shotRateTimer) = (FireSequence.Cooling, 0, AlmostLoaded);

    private void RunFireCycle()
    {
        if (target is null)
        {
            FindClosestTarget();
            if (subCategory != SubCategory.Flamethrower)
                HideParticle();
        }
        else
        {
            CheckRange();
        }

        if (fireSequence == FireSequence.Cooling)
            Cool();
        else if (fireSequence == FireSequence.Firing)
            Fire();
        else
            Search();
    }

    /// <summary>
    /// Leaving the range breaks off even a firing phase. Coming back leads to Cooling, never
    /// straight to Firing, so Cool gets to reset fireRateTimer and shotOnce.
    /// </summary>
    private void CheckRange()
    {
        if (!TargetIsInRange)
            fireSequence = FireSequence.Search;
        else if (fireSequence == FireSequence.Search)
            fireSequence = FireSequence.Cooling;
    }

    private void Search()
    {
        // Time spent searching counts towards the cooldown. With a cooldown of 3, an enemy that
        // comes into range after 5 seconds of search passes through Cool in that same frame and is
        // fired at in the next.
        cooldownTimer += GameTime.Delta;
        RestWeapon();
        if (subCategory == SubCategory.Laser)
            HideSecondParticle();
        else if (IsStream)
            shotRateTimer = 0;
        FindClosestTarget();
    }

    private void Cool()
    {
        cooldownTimer += GameTime.Delta;
        CheckIfTargetIsDead();
        if (cooldownTimer > cooldown)
            (fireSequence, fireRateTimer) = (FireSequence.Firing, 0);
        // With a cooldown of 3 the warm-up shows from 2 seconds on; with a cooldown below 1 it
        // shows at once.
        if (cooldownTimer > cooldown - WarmUpSeconds)
            ShowSecondParticle();

        RestWeapon();
        // The sniper picks the closest enemy anew on each frame of cooling, while other guns keep
        // theirs until it dies or leaves the range.
        if (subCategory == SubCategory.SniperRifle)
            FindClosestTarget();
        shotOnce = false;
    }

    /// <summary>Effects that end by themselves are left to play out; the others are put out.</summary>
    private void RestWeapon()
    {
        if (subCategory == SubCategory.Laser)
            SetAlpha(lineRenderer, 0);
        else if (!IsStream && subCategory is not (SubCategory.RPGLauncher or SubCategory.SniperRifle))
            HideParticle();
    }

    private void Fire()
    {
        fireRateTimer += GameTime.Delta;
        shotRateTimer += GameTime.Delta;
        CheckIfTargetIsDead();
        // About one frame in 40 adds a shot sound. The test on Delta keeps a paused game silent.
        if (subCategory == SubCategory.SMG && GameTime.Delta > 0 && Rng.Range(0, FramesPerRicochet) == 0)
            PlayEverywhere(SfxManager.Type.SMG, 0.1f);

        if (shotRateTimer > SecondsBetweenVolleys)
        {
            if (target is not null && subCategory != SubCategory.RPGLauncher)
                FireVolley(target);
            shotRateTimer = 0;
        }
        // This must follow the volley block, which zeroes shotRateTimer: StartCooling has to leave
        // it at AlmostLoaded. A 3-second phase that opens so gives volleys at about 0, 1 and 2
        // seconds.
        if (fireRateTimer > _gearRate)
            StartCooling();

        ShowFiring();
        shotOnce = true;
        // The target is tested again, since CheckIfTargetIsDead may have found no successor.
        if (target is not null && subCategory is not (SubCategory.Laser or SubCategory.RPGLauncher))
            Owner.LookAt(target.Position);
    }

    private void ShowFiring()
    {
        switch (subCategory)
        {
            case SubCategory.Laser:
                ShowLaserShot();
                break;
            case SubCategory.RPGLauncher:
                LaunchRocket();
                break;
            case SubCategory.SniperRifle:
                ShowSniperShot();
                break;
            case SubCategory.Flamethrower:
                OpenStream(SfxManager.Type.Flamethrower, 0.5f);
                break;
            case SubCategory.Waterlauncher:
                OpenStream(SfxManager.Type.Waterlauncher, 0.33f);
                break;
            default:
                ShowParticle();
                break;
        }
    }

    private void OpenStream(SfxManager.Type rush, float volume)
    {
        if (shotOnce)
            return;

        PlayEverywhere(rush, volume);
        RestartParticle();
    }

    private void LaunchRocket()
    {
        // A tenth of a second ahead, so that the car does not leave its own rocket behind.
        Vector3 firePosition = Owner.Position + car.Rigidbody.Velocity / 10;
        SceneObject rocket = ordnance!.Instantiate(firePosition + adjustment, Quaternion.Identity);
        // Aimed at the target's last known place, which is still there when the target is gone,
        // but at the launch height above the car, so that the rocket does not dive or climb
        // towards it.
        rocket.LookAt(lastTargetPos with { Y = Owner.Position.Y + adjustment.Y });
        // Enabling the rocket is what enters it in GMTPRef, so this has to come before the lookup
        // below.
        rocket.SetActive(true);

        GearMoveTowardsPlayer gmtp = GearMoveTowardsPlayer.GMTPRef[rocket];
        (gmtp.damage, gmtp.speed, gmtp.TargetLayer) = (damage, projectileSpeed, Layers.EnemyCars);

        if (projectileSpeed > HeavyCalibreSpeed)
            PlayHere(SfxManager.Type.Oneofivemm, 1);
        else
            PlayHere(SfxManager.Type.RPG, 0.3f);
        RestartParticle();
        // One rocket ends the phase, whatever _gearRate says.
        StartCooling();
    }
}
