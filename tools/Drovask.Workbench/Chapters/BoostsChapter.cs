/*
 * Shops with a prepared balance of 80, then stays in the same launch for ShowColdWar. That method
 * relies on the boost bought before it still running, since its first picture is of the boost's
 * end.
 */
namespace Drovask.Workbench;

/// <summary>The boosts shop: browsing, buying, one boost running and ending, and the blue barrels of another.</summary>
public sealed class BoostsChapter : Chapter
{
    protected override void Play() =>
        Launch(
            new Setup { Device = new FakeDevice().With("PlayerCash", 80) },
            game =>
            {
                game.Click("Boosts");
                game.Press(Key.Down);
                Shoot("shop");
                game.Click("GHOST TOWN");
                game.Click("Buy");
                game.Click("OIL TYCOON");
                Shoot("confirm");
                game.Click("Buy");
                game.Click("OIL TYCOON");
                game.Click("COLD WAR");
                game.Click("Cancel");
                game.StepSeconds(3);
                Shoot("running");
                ShowColdWar(game);
            }
        );

    private void ShowColdWar(GameDriver game)
    {
        // Ends the running boost at once instead of waiting for its time to pass.
        ConsumableManager.Live.timer = 0;
        game.Click("Back");
        game.StepSeconds(0.6f);
        Shoot("expired");

        game.RunBoost(ConsumableManager.Consumables.ColdWar);
        game.StartRun();
        // Picks the explosive nearest the map's origin and puts the car 22 short of it along Z and
        // 1 up. MinBy throws here if the map has no explosives, because positions are values and
        // cannot be null.
        game.PlaceCar(
            SceneSet.Current.FindAll<Explosive>().Select(barrel => barrel.Owner.Position).MinBy(at => at.Length())
                + new Vector3(0, 1, -22)
        );
        game.StepSeconds(1.4f);
        Shoot("blue-barrels");
    }
}
