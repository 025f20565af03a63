/*
 * Walks from the menu through the garage, the maps and the settings in one launch. Each visit has
 * to end back at a screen from which the next button can be clicked: the garage by Escape, the
 * maps by loading the chosen one.
 */
namespace Drovask.Workbench;

/// <summary>The menu and the screens that it leads to.</summary>
public sealed class MenusChapter : Chapter
{
    protected override void Play()
    {
        Launch(game =>
        {
            game.StepSeconds(4.5f);
            Shoot("menu");
            VisitGarage(game);
            VisitMaps(game);

            game.Click("Settings");
            game.Press(Key.Down);
            game.StepSeconds(0.3f);
            Shoot("settings");
        });
    }

    private void VisitGarage(GameDriver game)
    {
        // Gives the player the second car in the garage's order, so that there is an owned one to
        // choose.
        ItemManager.Live.AddCar(ItemManager.Live.carIndexOrdered[1]);
        game.Click("Garage");
        game.Press(Key.Down);
        game.StepSeconds(0.8f);
        Shoot("garage");

        game.Press(Key.Enter);
        game.Hold(Key.Down, seconds: 2.5f);
        game.StepSeconds(0.8f);
        Shoot("garage-car-chosen");
        game.Press(Key.Escape);
    }

    private void VisitMaps(GameDriver game)
    {
        game.Click("Maps");
        // The file names come from this list and not from the screen, so its order must match the
        // order in which Down moves through the maps.
        foreach (GameManager.GameScene map in MapScreen.indexToScene)
        {
            game.StepSeconds(0.6f);
            Shoot($"map-{map.ToString().ToLowerInvariant()}");
            game.Press(PadButton.Down);
        }

        game.Press(PadButton.Confirm);
        Shoot("loading");
        game.StepUntil(() => game.Screen == GameScreens.InGame, seconds: 5);
    }
}
