/*
 * Draws the gear's beams as lines ending at the stored lastFireDestination. UpdateBeam places the
 * line, while the laser and sniper shots control its visibility by fading its alpha over
 * laserFade. The nitro launcher's line is switched on and off instead. While shotOnce is set,
 * repeated calls do not replay a shot's sound.
 */
namespace Drovask.Game;

// The beams of the laser, the rifles and the nitro launcher.
public sealed partial class GearScript
{
    private LineRenderer? lineRenderer;
    private LineRenderer? secondLineRenderer;
    private Tween? fadeTween;
    private float _fadeTimer;
    private Vector3 lastFireDestination;

    /// <summary>
    /// With a null beam the right-hand side is not evaluated either, so beam.Material is not
    /// reached.
    /// </summary>
    private static void SetAlpha(LineRenderer? beam, float alpha) =>
        beam?.OwnMaterial.Color = beam.Material.Color.WithAlpha(alpha);

    private void ShowLaserShot()
    {
        ShowParticle();
        HideSecondParticle();
        if (shotOnce)
            return;

        Fade(lineRenderer, from: 1, to: 0);
        PlayEverywhere(SfxManager.Type.Laser, 0.5f);
    }

    private void ShowSniperShot()
    {
        // Read before Fade sets the alpha to 1, because the shot fades back to this value. Without
        // a renderer it is 0, which rules out both later branches.
        float alpha = secondLineRenderer?.Material.Color.A ?? 0;
        if (!shotOnce)
        {
            RestartParticle();
            PlayEverywhere(SfxManager.Type.Sniper, 0.5f);
            Fade(secondLineRenderer, from: 1, to: alpha);
            UnlockableManager.Live.sniperDestroy++;
            _fadeTimer = 0;
        }
        else if (alpha > 0 && _fadeTimer < laserFade)
        {
            _fadeTimer += GameTime.Delta;
        }
        else if (alpha > 0)
        {
            Fade(secondLineRenderer, from: 0, to: alpha);
        }
    }

    private void Fade(LineRenderer? beam, float from, float to)
    {
        SetAlpha(beam, from);
        fadeTween = Tween.Between(this, from, to, laserFade, alpha => SetAlpha(beam, alpha)).Eased(Ease.InQuad);
    }

    /// <summary>
    /// Only the far end is shifted, since UpdateBeam reads the near end afresh from the particle or
    /// owner.
    /// </summary>
    private void CarryBeam(Vector3 shift) => lastFireDestination += shift;

    private void UpdateBeam()
    {
        // A launcher whose target is missing or takes no nitro gets null, so its line is disabled
        // and its ends stay unchanged.
        LineRenderer? beam = subCategory switch
        {
            SubCategory.Laser => lineRenderer,
            SubCategory.NytroLauncher when targetEnemyScript is { } enemy && TakesNitro(enemy) => lineRenderer,
            SubCategory.SniperRifle => secondLineRenderer,
            _ => null,
        };

        // A beam that is not redrawn must not hang in the air where the car was.
        if (subCategory == SubCategory.NytroLauncher)
            lineRenderer?.Enabled = beam is not null;
        beam?.Start = (particle ?? Owner).Position;
        beam?.End = lastFireDestination;
    }
}
