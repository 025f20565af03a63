namespace Drovask.Content;

/// <summary>The scene that lives as long as the game: the services, the camera and the interface.</summary>
public static class MainScene
{
    /// <summary>Those of the printable ASCII range, with which the menu's texts begin in most languages.</summary>
    private const string CommonLetters =
        " !\"#$%&'()*+,-./0123456789:;<=>?@ABCDEFGHIJKLMNOPQRSTUVWXYZ[\\]^_`abcdefghijklmnopqrstuvwxyz{|}~";

    /// <summary>Low enough that a machine holding 30 frames per second keeps its high quality.</summary>
    private const int SlowestGoodFrameRate = 22;

    public static SceneDefinition Definition(GameSettings settings, bool withPoster)
    {
        string language = Localiser.Language;
        return new((int)GameManager.GameScene.Main, "Main", _ => Build(settings, withPoster), () => Prepare(language));
    }

    /// <summary>
    /// What the build and the first frame would otherwise do on the game's thread: the drawings parsed, the fonts
    /// loaded with the shapes of the commonest letters, the catalogues read, the reminder's format worked out, the
    /// first car drawn up, which a new player's menu shows, and the enemies' vehicles for their pools.
    /// </summary>
    private static void Prepare(string language)
    {
        Pictures.ParseAll();
        Fonts.Prepare(CommonLetters, language);
        _ = CarCatalogue.Cars;
        _ = GearCatalogue.Gears;
        _ = Threats.Current;
        _ = EnemyEntry.ReadAll();
        StoredReminder.Prepare();
        CarCatalogue.Cars[GameManager.DefaultCar].Model.Prepare();
        foreach (EnemyManager.Enemy type in EnemyModels.Wheeled)
            EnemyModels.Vehicle(type).Prepare();
    }

    /// <summary>
    /// Objects wake in the order in which they are made, and each may use those above it at its creation. Built ahead
    /// behind the splash, each part takes a frame of its own, so that none holds a frame of the splash for long.
    /// </summary>
    private static IEnumerable<Wait> Build(GameSettings settings, bool withPoster)
    {
        // The first root is where the run manager puts the car and its gear.
        new SceneObject("Game").Add(new DefaultPUpdate());
        CameraScript camera = AddCamera();
        yield return Wait.NextFrame;

        SoundServices.AddTo(new SceneObject("Sound"));
        Service(EffectCatalogue.Manager());
        Service(Tracers.Manager());
        ItemManager items = Service(new ItemManager());
        GameManager game = Service(
            new GameManager { engineSound = SoundLibrary.Engines, tacPrefab = CityTiles.Checker }
        );
        Service(settings.Cheats.ToComponent());
        Service(new FrameRateCTRL { minFPS = SlowestGoodFrameRate });
        Service(new DestructibleManager());
        Service(new DiekarGameplay { carSpotlight = CarSpotlight.Template });
        yield return Wait.NextFrame;

        PlayerCars.Stock(items);
        GearCatalogue.Stock(items);
        EnemyServices.AddTo(new SceneObject("Enemies"), items, game);
        yield return Wait.NextFrame;

        game.carsBgColors = game.gearsBgColors = Hues.Rarities;
        var progress = new SceneObject("Progress");
        ProgressServices.AddTo(progress);
        yield return Wait.NextFrame;

        // The interface comes after the rules, since the menu resets the run as soon as it is made.
        GameInterface.Build(camera, progress.Require<ConsumableManager>(), settings.Links);
        yield return Wait.NextFrame;

        Service(new NativeOSManager());
        PromotionKit.Build(settings.Promotion);
        if (withPoster)
            HousePoster.Template.Instantiate();
        if (settings.Cheats.ShowFps)
            FpsView.Build();
    }

    private static T Service<T>(T service)
        where T : Component => new SceneObject(typeof(T).Name).Add(service);

    private static CameraScript AddCamera()
    {
        var rig = new SceneObject("Main Camera");
        Camera camera = rig.Add(new Camera());
        rig.Add(new Vignette { VignettePower = 3.5f });
        ColorGrades.AddTo(rig);
        return rig.Add(
            new CameraScript
            {
                _camera = camera,
                Sandstorm = Weather.Sandstorm(rig),
                Snowstorm = Weather.Snowstorm(rig),
            }
        );
    }
}
