namespace Drovask.Game;

/// <summary>A sheet that slides up over the current screen. The game has none yet.</summary>
public abstract class OverlayScreen : FinderBaseClass
{
    /// <summary>A value's name is also the name of its view resource.</summary>
    public enum OverlayScreens
    {
        Help,
        Credits,
        News,
        Offers,
        Profile,
        Statistics,
        Achievements,
        Leaderboard,
        Language,
        Controls,
    }

    public OverlayScreens screenType;

    public virtual void EnterScreen() { }

    public virtual void LeaveScreen() { }

    public void CloseOverlay() => ScreenManager.Live.CloseOverlay();
}
