namespace Drovask.Workbench;

/// <summary>The boosts shop: browsing, buying, and one boost running.</summary>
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
            }
        );
}
