/*
 * Keeps one current full screen and hands over to the next. ChangeScreen notes the target and asks
 * the current screen to leave; the OnTransition callback given to that screen completes the change
 * through ScreenTransition. With no current screen the target is entered at once and
 * OnChangeScreen is not raised. Screens come from the Screens list, or are found in the scene or
 * loaded on first use and then remembered.
 */
namespace Drovask.Game;

/// <summary>Switches the full screens, in two steps so that the one leaving may play an outro, and opens the dialogs.</summary>
public sealed partial class ScreenManager : Singleton<ScreenManager>
{
    public sealed record ScreenTypeToGameScreen(GameScreens ScreenType, GameScreen GameScreen);

    public required SceneObject canvasRoot;
    public required SceneObject modal;
    public List<ScreenTypeToGameScreen> Screens = [];

    private Dictionary<GameScreens, GameScreen>? screens;
    private GameScreens newOne;

    /// <summary>Raised at each hand-over, with the screen left and the one entered.</summary>
    public event Action<GameScreens, GameScreens>? OnChangeScreen;

    public GameScreen? currentScreen { get; private set; }
    public GameScreens previousScreen { get; private set; } = GameScreens.InGame;

    public void ChangeScreen(GameScreens newOne)
    {
        // Asking for the screen already shown changes nothing, but memory is still reclaimed.
        if (currentScreen?.screenType != newOne)
        {
            this.newOne = newOne;
            if (currentScreen is null)
                EnterNewScreen();
            else
                Leave(currentScreen);
        }
        Runtime.ReclaimMemory();
    }

    public void ScreenTransition()
    {
        // Handlers run while currentScreen is still the one being left.
        OnChangeScreen?.Invoke(previousScreen, newOne);
        EnterNewScreen();
    }

    public void BackToMain()
    {
        ChangeScreen(GameScreens.InGame);
        CarScript.Instance.Start();
    }

    protected override void OnCreate()
    {
        _instance = this;
        ChangeScreen(GameScreens.InGame);
    }

    private void Leave(GameScreen screen)
    {
        previousScreen = screen.screenType;
        screen.OnTransition = ScreenTransition;
        screen.LeaveScreen(newOne);
    }

    private void EnterNewScreen()
    {
        // Built once, on the first entry; a type listed twice makes ToDictionary throw.
        screens ??= Screens.ToDictionary(pair => pair.ScreenType, pair => pair.GameScreen);
        GameScreen? screen = currentScreen = screens.GetValueOrDefault(newOne) ?? AdoptMissingScreen();
        // currentScreen is null now too, so the next ChangeScreen enters its target directly.
        if (screen is null)
            return;

        screens[newOne] = screen;
        screen.Owner.SetActive(true);
        screen.EnterScreen();
    }

    private GameScreen? AdoptMissingScreen()
    {
        Log.Warning("Missing screen");
        SceneObject? view =
            SceneSet.Current.FindNamed(newOne + Template.CloneSuffix)
            ?? Resources.Load<Template>($"GameScreens/{newOne}")?.Instantiate(canvasRoot);
        view?.SetParent(canvasRoot, keepWorldPose: false);
        return view?.Get<GameScreen>();
    }
}
