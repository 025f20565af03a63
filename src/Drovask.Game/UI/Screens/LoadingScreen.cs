/*
 * Freezes scaled time and mutes the sound on entry, restores time and the unmuted volume on
 * leaving, and pulses the cover image on unscaled time in between.
 */
namespace Drovask.Game;

/// <summary>Covers a change of map, with time and sound stopped.</summary>
public sealed class LoadingScreen : GameScreen
{
    public required Image Image;
    public float PulseTime = 3;

    private float timer;

    public override void EnterScreen()
    {
        screenType = GameScreens.LoadingScreen;
        GameTime.Scale = 0;
        AudioListener.Volume = 0;
    }

    public override void LeaveScreen(GameScreens newOne)
    {
        GameTime.Scale = 1;
        AudioListener.Volume = GameManager.isMuted ? 0 : 1;
        base.LeaveScreen(newOne);
    }

    protected override void OnFrame()
    {
        timer = Maths.Repeat(timer + GameTime.RealDelta, PulseTime);
        // The sum is capped at 1, so the image stays opaque for half the period, then dips to 0.5
        // (at 2.25 s of 3).
        Image.Alpha = MathF.Min(1, 1 + 0.5f * MathF.Sin(MathF.Tau * timer / PulseTime));
    }
}
