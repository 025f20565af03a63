using static Drovask.Game.GameManager;

namespace Drovask.TestKit;

// The moves that have an aim. Without them chance would hardly ever get past the first screens.
public sealed partial class Monkey
{
    /// <summary>Enough for the longest wait on the way, which is a spin of the slot machine.</summary>
    private const float SecondsToFindTheMenu = 25;

    /// <summary>Goes to the menu, lets it settle, and has everything counted.</summary>
    public void Rest()
    {
        record.NoteMove("rest");
        ReturnToMenu();
        game.StepSeconds(3);
        if (game.IsInMenu)
            watchdog.CountEverything();
    }

    private void FindOil()
    {
        if (game.IsInMenu || isGamePaused)
            game.Manager.playerCash += dice.Range(0, 400);
    }

    private void ChangeMap()
    {
        ReturnToMenu();
        game.Click("Maps");
        for (int steps = dice.Range(0, MapScreen.indexToScene.Count); steps > 0; steps--)
            game.Press(Key.Down);
        game.Press(Key.Enter);
    }

    private void RunBoost()
    {
        ReturnToMenu();
        if (ConsumableManager.Instance.isConsumableActive)
            return;

        ConsumableManager.Consumable boost = dice.Pick(ConsumableManager.Instance.consumables);
        game.Manager.playerCash += boost.price;
        game.Click("Boosts");
        game.StepFrames(3);
        game.Click(boost.KeyText);
        if (!ConsumableManager.Instance.isConsumableActive)
        {
            game.Click("Buy");
            game.Click(boost.KeyText);
        }
    }

    /// <summary>Starts a run with any car and gear, as if the garage had them all.</summary>
    private void PlayAgain()
    {
        ReturnToMenu();
        game.Click("Garage");
        Preferences.SetInt("ActiveCar", dice.Range(0, ItemManager.Instance.carMesh.Length));
        Preferences.SetInt("ActiveGear", dice.Range(0, ItemManager.Instance.gearMesh.Length));
        game.Press(Key.Escape);
        game.StartRun();
    }

    /// <summary>Goes there as anyone would, with one device or another, and fails where that leads nowhere.</summary>
    private void ReturnToMenu()
    {
        bool byPointer = dice.Chance(0.5f);
        game.Step();
        for (float until = GameTime.RealNow + SecondsToFindTheMenu; !game.IsInMenu; game.StepFrames(6))
        {
            if (GameTime.RealNow > until)
            {
                throw new SoakFailure(
                    $"{game.Runtime.Events.TopScope?.Owner.Name} over {game.Screen} cannot be left by {(byPointer ? "pointer" : "keyboard")}."
                );
            }

            if (byPointer)
                ClickTheWayOut();
            else
                KeyTheWayOut();
        }
    }

    private void ClickTheWayOut()
    {
        List<Button> buttons = game.ReachableButtons();
        string[] waysOut = ["Cancel", "Close", "Collect", "Back", "Restart", "Play", "Pause", "Skip"];
        if (waysOut.SelectMany(name => buttons.Where(button => button.Owner.Name == name)).FirstOrDefault() is { } way)
            game.Click(way.Frame.ScreenRect.Center);
    }

    private void KeyTheWayOut()
    {
        string? wanted = game.Runtime.Events.TopScope?.First?.Owner.Name switch
        {
            "Resume" => "Restart",
            "Play" when game.Screen == GameScreens.Result => "Play",
            _ => null,
        };
        game.Press(
            wanted is null ? Key.Escape
            : game.Focused == wanted ? Key.Enter
            : Key.Tab
        );
    }
}
