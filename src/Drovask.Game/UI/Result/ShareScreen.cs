namespace Drovask.Game;

/// <summary>A full screen kept for sharing, which today only leads back to the menu. Nothing opens it.</summary>
public sealed class ShareScreen : GameScreen
{
    public override void EnterScreen() => screenType = GameScreens.Share;

    public void ReturnToGame() => ScreenManager.Live.ChangeScreen(GameScreens.InGame);
}
