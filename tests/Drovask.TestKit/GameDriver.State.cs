using static Drovask.Game.GameManager;

namespace Drovask.TestKit;

// Where the player is.
public sealed partial class GameDriver
{
    /// <summary>A run is on, with nothing open over it.</summary>
    public bool IsDriving =>
        gameStatus == GameStatus.During && Screen == GameScreens.InGame && !isGamePaused && !IsCovered;

    /// <summary>One of the services' views lies over the whole game.</summary>
    public bool IsCovered => Runtime.Events.TopScope is { IsExclusive: true };

    /// <summary>The main menu shows and has the keyboard.</summary>
    public bool IsInMenu =>
        gameStatus == GameStatus.Start
        && Screen == GameScreens.InGame
        && Runtime.Events.TopScope?.Owner == InGameScreen.Instance.startButtons;

    /// <summary>The buttons that a click at their middle would press.</summary>
    public List<Button> ReachableButtons() =>
        Runtime
            .Events.Canvases.SelectMany(canvas => canvas.Owner.GetInChildren<Button>())
            .Where(button =>
                button.Interactable && Runtime.Events.ObjectAt(button.Frame.ScreenRect.Center) == button.Owner
            )
            .ToList();
}
