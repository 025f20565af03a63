namespace Drovask.TestKit;

/// <summary>
/// The whole game on a fake device, stepped by hand. The game's statics belong to the first driver made in a load of
/// its assemblies: for more than one in a process, use <see cref="Launcher"/>.
/// </summary>
public sealed partial class GameDriver : Sandbox
{
    private readonly List<string> expectedErrors = [];

    public GameDriver(Setup setup)
        : base(
            setup.Seed,
            setup.Device,
            setup.Services,
            reclaimMemory: setup.ReclaimMemory,
            reclaimAllMemory: setup.ReclaimAllMemory
        )
    {
        Runtime.Display.Size = setup.ScreenSize;
        if (setup.Car is { } car)
            Preferences.SetInt("ActiveCar", car);
        if (setup.Gear is { } gear)
            Preferences.SetInt("ActiveGear", gear);

        GameContent.Install(setup.Settings, withPoster: setup.FromSplash);
        SceneSet.Current.Load(setup.FromSplash ? GameContent.SplashScene : (int)GameManager.GameScene.Main);
        if (setup.FromSplash)
            return;

        StepFrames(3);
        if (setup.Map != GameManager.LoadedGameScene)
            ChangeMap(setup.Map);
    }

    public GameManager Manager => GameManager.Live;
    public CarScript Car => CarScript.Instance;

    /// <summary>Starts a run from the menu, with the up arrow.</summary>
    public void StartRun()
    {
        Runtime.Devices.Keys.Add(Key.Up);
        StepUntil(() => GameManager.gameStatus == GameManager.GameStatus.During, seconds: 2);
        Runtime.Devices.Keys.Remove(Key.Up);
    }

    public void ChangeMap(GameManager.GameScene map)
    {
        bool changed = map == GameManager.LoadedGameScene;
        void Note(GameManager.GameScene _) => changed = true;
        GameManager.SceneChanged += Note;
        Manager.ChangeScene(map);
        StepUntil(() => changed, seconds: 2);
        GameManager.SceneChanged -= Note;
        Step();
    }

    /// <summary>Puts the car down somewhere, at rest, with a heading in degrees.</summary>
    public void PlaceCar(Vector3 position, float heading = 0)
    {
        Car.Owner.SetPose(position, Quaternion.Euler(0, heading, 0));
        Car.Rigidbody.Velocity = Car.Rigidbody.AngularVelocity = Vector3.Zero;
    }

    public override void Dispose()
    {
        List<SceneObject> objects = Runtime.Scenes.FindObjects(_ => true, includeInactive: true);
        base.Dispose();
        Isolation.TakeApart([Runtime, .. objects]);
    }

    /// <summary>Lets the launch pass although errors holding this text were logged.</summary>
    public void ExpectError(string text) => expectedErrors.Add(text);

    public void ThrowOnLoggedError()
    {
        foreach ((LogLevel level, string message) in Log)
        {
            if (level == LogLevel.Error && !expectedErrors.Exists(message.Contains))
                throw new InvalidOperationException("The game logged an error: " + message);
        }
    }
}
