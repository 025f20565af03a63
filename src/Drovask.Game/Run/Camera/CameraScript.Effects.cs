/*
 * Handles the camera's weather, shake and flash. SetActiveScene picks the weather renderer for a
 * map but leaves it off; CheckActiveEffect turns it on if the quality setting allows, SetCamera
 * fades it out and ResetCamera undoes the fade. The shake only tweens cameraShakeAmount, which
 * ShakeOffset turns into a random offset that Follow adds to the camera's target.
 */
namespace Drovask.Game;

public sealed partial class CameraScript
{
    private const float WeatherFadeSeconds = 0.5f;

    private Renderer? activeEffect;
    private Tween? shake;
    private float cameraShakeAmount;

    public required Renderer Sandstorm;
    public required Renderer Snowstorm;

    /// <summary>The white layer of the flash.</summary>
    public SceneObject? lightFlash;

    public CanvasGroup? lightFlashCanvas;

    private static bool WeatherAllowed => !GameManager.StoresLowQuality;

    /// <summary>Brings back the weather and the opening view.</summary>
    public void ResetCamera()
    {
        if (activeEffect is null)
            SetActiveScene(GameManager.LoadedGameScene);
        // A fade still running would go on lowering the alpha restored below and then switch the
        // renderer off.
        if (activeEffect is { } weather)
            Tween.StopAll(weather);
        // SetCamera leaves the alpha at zero, so enabling the renderer alone would not bring the
        // weather back.
        activeEffect?.OwnMaterial.Color = Color.White;
        CheckActiveEffect();
        Init();
    }

    /// <summary>A run starts: the weather clears.</summary>
    public void SetCamera()
    {
        if (!WeatherAllowed || activeEffect is not { } weather)
            return;

        Material material = weather.OwnMaterial;
        Tween
            .To(
                weather,
                () => material.Color,
                color => material.Color = color,
                material.Color.WithAlpha(0),
                WeatherFadeSeconds
            )
            .Eased(Ease.InOutSine)
            .Then(() => weather.Enabled = false);
    }

    public void CheckActiveEffect() => activeEffect?.Enabled = WeatherAllowed;

    public void SetActiveScene(GameManager.GameScene scene)
    {
        Sandstorm.Enabled = Snowstorm.Enabled = false;
        // A scene not listed keeps the previous choice, which may be null.
        activeEffect = scene switch
        {
            GameManager.GameScene.Winter or GameManager.GameScene.Clean => Snowstorm,
            GameManager.GameScene.Desert or GameManager.GameScene.Arena or GameManager.GameScene.Diekar => Sandstorm,
            _ => activeEffect,
        };
    }

    /// <summary>The shake of the nuclear blast.</summary>
    public void CameraShake() => CameraShake(start: 6, end: 0, time: 2.25f, delay: 0.25f);

    public void CameraShake(float start, float end, float time, float delay)
    {
        // Without this, an earlier tween would go on writing the same amount.
        StopShake();
        shake = Tween.Between(this, start, end, time, amount => cameraShakeAmount = amount).Delayed(delay).InRealTime();
    }

    public void StopShake()
    {
        shake?.Stop();
        // Stopping the tween leaves its last amount behind, and the camera would keep shaking by
        // it.
        cameraShakeAmount = 0;
    }

    public void CameraFlash()
    {
        lightFlash?.SetActive(true);
        lightFlashCanvas?.Alpha = 1;
        // Full strength holds for 0.1 seconds and fades over two; the layer is then switched off.
        lightFlashCanvas?.FadeTo(0, 2).Delayed(0.1f).InRealTime().Then(() => lightFlash?.SetActive(false));
    }

    /// <summary>In the run and in its end sequence alike: the nuclear blast's shake starts only after the run is over.</summary>
    private Vector3 ShakeOffset()
    {
        bool cameraShakeEnabled = cameraShakeAmount > 0;
        // At an amount of 6, x and z each fall between -6 and 6, drawn anew on each call; the
        // height is left alone.
        return cameraShakeEnabled
            ? new Vector3(Rng.Range(-1f, 1f), 0, Rng.Range(-1f, 1f)) * cameraShakeAmount
            : Vector3.Zero;
    }
}
