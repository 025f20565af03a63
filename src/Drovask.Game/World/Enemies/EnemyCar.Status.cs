/*
 * Puts passing effects on the enemy: stun, stop, confusion and slipping. The stun is a timer that
 * Live counts down through WearOffStun, while the others end in routines or delayed calls. Init
 * calls ClearStatusEffects to end slip and confusion for a new life and, with the rain of nails in
 * use, starts CheckForSparkles.
 */
namespace Drovask.Game;

public sealed partial class EnemyCar
{
    private const float SlipSeconds = 2;

    private float stunnedTimer;

    /// <summary>The body's own angular drag, kept only while it slips.</summary>
    private float? oldAngularDrag;

    private Routine? slipping;

    public void StunFor(float time, float maxSpeedMultiplier)
    {
        // A new stun replaces the one before, in strength and time. The time must be above 0, or
        // WearOffStun does not restore the multiplier.
        CarController.MaxSpeedMultiplier = maxSpeedMultiplier;
        stunnedTimer = time;
    }

    public void StopFor(float seconds)
    {
        if (!IsDead)
            StartRoutine(StopForSeconds(seconds));
    }

    public void StopForDelayed(float seconds, float delay) => After(delay, () => StopFor(seconds));

    /// <summary>Confuses the driver, who weaves, or with <paramref name="slip"/> lets go and spins.</summary>
    public void ChangeDir(float seconds, bool slip)
    {
        if (IsDead)
            return;

        CarAIControl.randomMovement = slip;
        if (slip)
        {
            // A second slip during the first finds the drag at 0 and must not save that as the
            // body's own.
            oldAngularDrag ??= Rigidbody.AngularDrag;
            Rigidbody.AngularDrag = 0;
            // The slip then lasts 2 s from the latest hit.
            slipping?.Stop();
            slipping = After(SlipSeconds, EndSlip);
        }

        CarAIControl.confused = true;
        After(seconds, () => CarAIControl.confused = false);
    }

    private IEnumerator<Wait> StopForSeconds(float seconds)
    {
        Hold();
        yield return Wait.Seconds(seconds);
        // It may have died during the wait, and a wreck must not be unlocked.
        if (!IsDead)
            CarStart();
    }

    private void EndSlip()
    {
        // Without a slip in progress the drag is set to itself, so ClearStatusEffects can call
        // this at any time.
        Rigidbody.AngularDrag = oldAngularDrag ?? Rigidbody.AngularDrag;
        oldAngularDrag = null;
    }

    private void WearOffStun(float seconds)
    {
        if (stunnedTimer <= 0)
            return;

        stunnedTimer -= seconds;
        if (stunnedTimer <= 0)
            CarController.MaxSpeedMultiplier = 1;
    }

    private void ClearStatusEffects()
    {
        insideAcidPool = false;
        icePoolsCounter = acidPoolsCounter = 0;
        EndSlip();
        CarController.SetGrip(true);
        CarAIControl.confused = CarAIControl.randomMovement = false;
    }

    /// <summary>Sweeps up the spent sparks that the rain of nails leaves on an enemy.</summary>
    private IEnumerator<Wait> CheckForSparkles()
    {
        Template<ParticleSystem> sparks = ParticleManager.Live.pDamageExplosion;
        string name = sparks.Name + Template.CloneSuffix;
        Wait lifetime = Wait.Seconds(ParticleManager.Live.DurationOf(sparks));
        while (true)
        {
            yield return lifetime;
            // Sparks that still emit are left for a later round.
            if (Owner.Find(name)?.Get<ParticleSystem>() is { IsEmitting: false } spent)
                spent.Owner.Destroy();
        }
    }
}
