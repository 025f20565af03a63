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
        foreach (MapDefinition map in MapCatalogue.All)
            scenes.Register(map.Scene);
    }
}
