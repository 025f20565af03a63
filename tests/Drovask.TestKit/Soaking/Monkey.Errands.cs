using static Drovask.Game.GameManager;

namespace Drovask.TestKit;

// The moves that have an aim. Without them chance would hardly ever get past the first screens.
public sealed partial class Monkey
{
    /// <summary>Enough for the longest wait on the way, which is a spin of the slot machine.</summary>
    private const float SecondsToFindTheMenu = 25;

    // csharpier-ignore
    private static readonly string[] WaysOut =
        ["Positive", "CloseButton", "Later", "Cancel", "Close", "Collect", "Back", "Restart", "Play", "Pause", "Skip"];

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
        if (!ClickFirstOf("Maps"))
            return;

        for (int steps = dice.Range(0, MapScreen.indexToScene.Count); steps > 0; steps--)
            game.Press(Key.Down);
        game.Press(Key.Enter);
    }

    private void RunBoost()
    {
        ReturnToMenu();
        if (ConsumableManager.Live.isConsumableActive)
            return;

        ConsumableManager.Consumable boost = dice.Pick(ConsumableManager.Live.consumables);
        game.Manager.playerCash += boost.price;
        foreach (string button in (string[])["Boosts", boost.KeyText, "Buy", boost.KeyText])
            ClickFirstOf(button);
    }

    /// <summary>Starts a run with any car and gear, as if the garage had them all.</summary>
    private void PlayAgain()
    {
        ReturnToMenu();
        if (!ClickFirstOf("Garage"))
            return;

        Preferences.SetInt("ActiveCar", dice.Range(0, ItemManager.Live.carMesh.Length));
        Preferences.SetInt("ActiveGear", dice.Range(0, ItemManager.Live.gearMesh.Length));
        game.Press(Key.Escape);
        game.Press(Key.Up);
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
                ClickFirstOf(WaysOut);
            else
                KeyTheWayOut();
        }
    }

    /// <summary>False when none can be reached: a dialog may come up at any moment.</summary>
    private bool ClickFirstOf(params string[] names)
    {
        List<Button> buttons = game.ReachableButtons();
        Button? found = names.SelectMany(name => buttons.Where(button => button.Owner.Name == name)).FirstOrDefault();
        if (found is not null)
            game.Click(found.Frame.ScreenRect.Center);
        return found is not null;
    }

    private void KeyTheWayOut()
    {
        string? wanted = game.Runtime.Events.TopScope?.First?.Owner.Name switch
        {
            "Resume" => "Restart",
            "Positive" => "Positive",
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
