/*
 * Bursts on interaction: it spawns particles, plays a sound, raises ObjectDestroyed and then
 * switches its object off.
 */
namespace Drovask.Game;

/// <summary>A fence, crate or cactus that bursts when a car drives through it.</summary>
public sealed class Destructible : InteractiveObject
{
    private const float BreakVolume = 0.3f;

    /// <summary>
    /// Being static, it reports every instance, and it keeps a subscriber referenced until that one
    /// unsubscribes.
    /// </summary>
    public static event Action? ObjectDestroyed;

    public override void Interact(SceneObject go)
    {
        base.Interact(go);
        DestroyObject();
    }

    public override void Restore()
    {
        base.Restore();
        Owner.SetActive(true);
    }

    public void DestroyObject()
    {
        ParticleManager.Live.NewParticle(ParticleManager.Type.DamageFence, Owner.Position, null, autoDestroy: true);
        SfxManager.Live.PlaySFXAt(
            SfxManager.Type.FenceExplosion,
            BreakVolume,
            Owner.Position,
            isEverywhere: false,
            variablePitch: true
        );
        ObjectDestroyed?.Invoke();
        // Switched off and not destroyed, so that Restore can bring the same object back.
        Owner.SetActive(false);
    }
}
