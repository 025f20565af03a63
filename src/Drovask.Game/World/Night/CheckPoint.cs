/*
 * Waits unlit for a collider on the Cars layer to enter its trigger. The first entry lights it,
 * reports to CheckPointManager, which pays the reward and seeks the next beacon, and starts a
 * routine that destroys this one once the car is far off.
 */
namespace Drovask.Game;

/// <summary>A beacon on the night map. It catches fire when the car reaches it, and burns until it is left far behind.</summary>
public sealed class CheckPoint : Singleton<CheckPoint>
{
    private const float BurningIntensity = 24;
    private const float PollSeconds = 2;
    private const float ForgottenBeyond = 150;

    public required ParticleSystem[] fireParticles;
    public required Light[] fireLights;

    public bool reached { get; private set; }

    protected override void OnStart() => SetBurning(reached);

    protected override void OnTriggerEnter(Collider other)
    {
        if (reached || other.Owner.Layer != Layers.Cars)
            return;

        reached = true;
        SetBurning(true);
        // This replaces CheckPointManager.checkpoint, so the arrow no longer follows this beacon
        // when the routine destroys it.
        CheckPointManager.instance!.OnCheckpointReached();
        StartRoutine(GoWhenLeftBehind());
    }

    private void SetBurning(bool burning)
    {
        foreach (ParticleSystem fire in fireParticles)
        {
            if (!burning)
                fire.Stop();
            else if (!fire.IsEmitting)
                fire.Play();
        }
        foreach (Light light in fireLights)
            light.Intensity = burning ? BurningIntensity : 0;
    }

    private IEnumerator<Wait> GoWhenLeftBehind()
    {
        // Waits before measuring, so the fire lasts at least one poll, and at exactly 150 metres
        // it still stays.
        do
        {
            yield return Wait.Seconds(PollSeconds);
        } while (Vector3.Distance(Owner.Position, CarScript.Instance.Owner.Position) <= ForgottenBeyond);

        Owner.Destroy();
    }
}
