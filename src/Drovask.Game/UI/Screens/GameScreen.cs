namespace Drovask.Game;

/// <summary>A view that fills the window. One is current at a time, and one that is left is hidden, not destroyed.</summary>
public abstract class GameScreen : FinderBaseClass
{
    public const float ANIMATION_TIME = 0.5f;

    public GameScreens screenType;
    public Action? OnClose;
    public Action? OnTransition;

    /// <summary>An opaque screen that takes the world's place: the world is not drawn while it shows.</summary>
    protected virtual bool HidesWorld => false;

    /// <summary>Sets <see cref="screenType"/> and shows the content.</summary>
    public abstract void EnterScreen();

    /// <summary>
    /// Hands over and hides at once. A screen with an outro may do either later, but must call
    /// <see cref="ScreenTransition"/> exactly once, or no other screen is ever entered.
    /// </summary>
    public virtual void LeaveScreen(GameScreens newOne)
    {
        ScreenTransition();
        ExitScreen();
    }

    public void ExitScreen()
    {
        OnClose?.Invoke();
        Owner.SetActive(false);
    }

    public void ScreenTransition() => OnTransition?.Invoke();

    protected override void OnEnable()
    {
        if (HidesWorld)
            GameManager.MainCamera.Enabled = false;
    }

    protected override void OnDisable()
    {
        if (HidesWorld)
            GameManager.MainCamera.Enabled = true;
    }
}
