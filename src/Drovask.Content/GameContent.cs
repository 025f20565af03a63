namespace Drovask.Content;

/// <summary>Tells a fresh engine about the game: its texts, layers, scenes and resources.</summary>
public static class GameContent
{
    public const int SplashScene = 0;

    /// <summary>Installs the game and asks for the splash, which the next frame shows.</summary>
    public static void Launch(GameSettings settings)
    {
        Install(settings);
        SceneSet.Current.Load(SplashScene);
    }

    public static void Install(GameSettings settings)
    {
        Localiser.Use(Texts.For(Platform.Device.Language));
        LayerMatrix.Install();
        SceneSet scenes = SceneSet.Current;
        scenes.Register(MainScene.Definition(settings));
        scenes.Register(SplashView.Scene);

        // PENDING: remove this loop once all five maps are in MapCatalogue
        for (int map = 2; map <= 6; map++)
            scenes.Register(
                new SceneDefinition(
                    map,
                    "Flat",
                    _ =>
                        new SceneObject("Ground") { Layer = Layers.Terrain, LocalPosition = new(0, -2, 0) }.Add(
                            new BoxCollider { Size = new(2000, 2, 2000) }
                        )
                )
            );
        foreach (MapDefinition map in MapCatalogue.All)
            scenes.Register(map.Scene);
    }
}
