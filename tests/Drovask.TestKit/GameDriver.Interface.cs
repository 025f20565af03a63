namespace Drovask.TestKit;

public sealed partial class GameDriver
{
    public GameScreens? Screen => ScreenManager.Instance?.currentScreen?.screenType;

    /// <summary>The name of the button that the keyboard or the controller would press.</summary>
    public string? Focused => Runtime.Events.Focused?.Owner.Name;

    /// <summary>Clicks the showing button of that name with the pointer, and throws when none can be reached.</summary>
    public void Click(string buttonName)
    {
        List<Button> named = SceneSet.Current.FindAll<Button>().FindAll(button => button.Owner.Name == buttonName);
        Button button =
            named.Find(button => Runtime.Events.ObjectAt(button.Frame.ScreenRect.Center) == button.Owner)
            ?? throw new InvalidOperationException(
                $"The button {buttonName} is {(named.Count == 0 ? "not shown" : "covered")}."
            );
        Click(button.Frame.ScreenRect.Center);
    }

    /// <summary>Leaves the run through the reload screen, and waits for its curtain to go.</summary>
    public void ReturnToMenu()
    {
        ScreenManager.Live.ChangeScreen(GameScreens.Reload);
        GameScreen curtain = ScreenManager.Live.currentScreen!;
        StepUntil(() => !curtain.IsRunning, seconds: 5);
    }
}
