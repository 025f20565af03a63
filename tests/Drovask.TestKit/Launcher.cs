namespace Drovask.TestKit;

/// <summary>Plays a script in a fresh, headless launch of the whole game, then quits it. A logged error fails it.</summary>
public static class Launcher
{
    public static void Launch(Action<GameDriver> script) => Launch(new Setup(), script);

    public static void Launch(int gear, Action<GameDriver> script) => Launch(new Setup { Gear = gear }, script);

    public static void Launch(GameManager.GameScene map, Action<GameDriver> script) =>
        Launch(new Setup { Map = map }, script);

    public static void Launch(FakeDevice device, Action<GameDriver> script) =>
        Launch(new Setup { Device = device }, script);

    public static void Launch(Setup setup, Action<GameDriver> script) =>
        Isolation.Run(() =>
        {
            using var game = new GameDriver(setup);
            script(game);
            game.Runtime.Quit();
            game.ThrowOnLoggedError();
        });

    /// <summary>An unarmed car on a plain, with no enemy but those that the script places.</summary>
    public static void Duel(Action<GameDriver> script, params Bounds[] walls) =>
        Launch(game =>
        {
            game.StartRunOnPlain(walls: walls);
            game.KeepEnemiesAway();
            game.Disarm();
            script(game);
        });

    /// <summary>Fresh statics and a bare engine, in which the script makes the services that it needs.</summary>
    public static void InEmptyEngine(Action<Sandbox> script) =>
        Isolation.Run(() =>
        {
            using var engine = new Sandbox();
            script(engine);
        });
}
