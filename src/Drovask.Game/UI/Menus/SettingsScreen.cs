/*
 * Shows and changes the mute, quality and touch pressure settings. EnterScreen copies the stored
 * preferences into the three option fields and sets the knobs without animation; the button
 * methods then flip a field, apply the change and slide the knob. Whether a run is on decides the
 * rest: EnterScreen then stops time, and GoBackButton returns to the pause dialog rather than to
 * the previous screen.
 */
namespace Drovask.Game;

/// <summary>The switches for sound, quality and touch pressure: a screen of the menu, or during a run a part of the HUD.</summary>
public sealed class SettingsScreen : GameScreen
{
    public const int settingsWidthDefault = 400;
    public const int settingsHeightDefault = 190;
    public const int settingsHeightExtra = 248;
    public const float KnobTravel = 30;

    public static SettingsScreen? instance;

    public required SceneObject firstKnob;
    public required SceneObject secondKnob;
    public required SceneObject thirdKnob;
    public required Color onColor;
    public required Color offColor;
    public required float animDuration;
    public required Frame settingsRectTransform;
    public required SceneObject touchPressureText;
    public required SceneObject touchPressureKnob;

    /// <summary>The pause dialog to show again when the settings close during a run.</summary>
    public SceneObject? modalPause;

    /// <summary>
    /// These are copies of the preferences, taken in EnterScreen, which must run before a button is
    /// pressed, or the press may flip an outdated value.
    /// </summary>
    private bool muteOption;
    private bool batterySavOption;
    private bool touchPressureOption;

    private static bool IsDriving => GameManager.gameStatus == GameManager.GameStatus.During;

    public override void EnterScreen()
    {
        if (IsDriving)
            GameTime.Scale = 0;
        screenType = GameScreens.Settings;

        // Read afresh each time: the menu's view and the HUD's change the same preferences.
        muteOption = Preferences.GetInt("MuteOption") != 0;
        batterySavOption = Preferences.GetInt(GameManager.BatterySaverKey) != 0;
        touchPressureOption = Preferences.GetInt("TouchPressure") != 0;
        MoveKnob(firstKnob, muteOption, animate: false);
        MoveKnob(secondKnob, !batterySavOption, animate: false);
        MoveKnob(thirdKnob, touchPressureOption, animate: false);

        bool deviceHas3DTouch = Platform.Device.HasTouchPressure;
        touchPressureText.SetActive(deviceHas3DTouch);
        touchPressureKnob.SetActive(deviceHas3DTouch);
        // The panel is 400 by 248 with the touch pressure row and 400 by 190 without it.
        settingsRectTransform.Size = new Vector2(
            settingsWidthDefault,
            deviceHas3DTouch ? settingsHeightExtra : settingsHeightDefault
        );
    }

    public override void LeaveScreen(GameScreens newOne)
    {
        if (IsDriving)
            GameTime.Scale = 1;
        base.LeaveScreen(newOne);
    }

    public void GoBackButton()
    {
        if (IsDriving)
        {
            // Only the settings are hidden here; the time scale is not touched, so the run stays
            // still behind the pause dialog.
            Owner.SetActive(false);
            modalPause?.SetActive(true);
        }
        else
        {
            ScreenManager.Live.ChangeScreen(ScreenManager.Live.previousScreen);
        }
        InterfaceSounds.Play(SfxManager.Type.Click);
    }

    public void MuteButton()
    {
        InterfaceSounds.Play(SfxManager.Type.Switch);
        GameManager.isMuted = muteOption = !muteOption;
        Preferences.SetInt("MuteOption", muteOption ? 1 : 0);
        // Muting takes effect at once, but unmuting in a paused game only stores the choice and
        // leaves the volume alone.
        if (muteOption || !GameManager.isGamePaused)
            AudioListener.Volume = muteOption ? 0 : 1;
        MoveKnob(firstKnob, muteOption, animate: true);
    }

    /// <summary>The switch reads as "high quality": it is on while the battery saver is off.</summary>
    public void BatterySavButton()
    {
        InterfaceSounds.Play(SfxManager.Type.Switch);
        batterySavOption = !batterySavOption;
        if (batterySavOption)
            GameManager.Live.LowQualitySettings();
        else
            GameManager.Live.HighQualitySettings();
        MoveKnob(secondKnob, !batterySavOption, animate: true);

        if (GameManager.CheckLoadedScene(GameManager.GameScene.Arena))
            Arena.Live.CheckLights();
        CameraScript.Live.CheckActiveEffect();
    }

    public void TouchPressureButton()
    {
        touchPressureOption = !touchPressureOption;
        Preferences.SetInt("TouchPressure", touchPressureOption ? 1 : 0);
        // The refresh is given no value, so the preference has to be stored before it.
        RefreshSteering();
        MoveKnob(thirdKnob, touchPressureOption, animate: true);
    }

    internal static void RefreshSteering()
    {
        CarScript.Instance.Owner.Require<CarUserControl>().RefreshSettings();
    }

    protected override void OnCreate() => instance = this;

    private void MoveKnob(SceneObject knob, bool on, bool animate)
    {
        Image image = knob.Require<Image>();
        Vector2 animPos = image.Frame.Position with { X = on ? KnobTravel : 0 };
        Color animColor = on ? onColor : offColor;
        // The slide runs on the frame and the tint on the image, so both are stopped; a tween left
        // from a quick earlier press would pull the knob the other way.
        Tween.StopAll(image);
        Tween.StopAll(image.Frame);
        if (!animate)
        {
            (image.Frame.Position, image.Color) = (animPos, animColor);
            return;
        }

        // Real time lets the knob move while the time scale is 0 during a run.
        image.Frame.MoveTo(animPos, animDuration).InRealTime();
        image.TintTo(animColor, animDuration).InRealTime();
    }
}
