namespace Drovask.Content;

/// <summary>Tells a fresh engine about the game: its texts, layers, scenes and resources.</summary>
public static class GameContent
{
    public const int SplashScene = 0;

    /// <summary>Installs the game and asks for the splash, which the next frame shows.</summary>
    public static void Launch(GameSettings settings)
    {
        Install(settings, withPoster: true);
        SceneSet.Current.Load(SplashScene);
    }

    /// <param name="withPoster">Whether this launch counts toward the house poster, which greets every third.</param>
    public static void Install(GameSettings settings, bool withPoster)
    {
        Localiser.Use(Texts.For(Platform.Device.Language));
        LayerMatrix.Install();

        // The splash readies the drawing for the quality that the player chose last, which the in-game screen applies
        // in full when the main scene wakes: a shader is compiled as it is first drawn with, and must not be mid-run.
        if (Preferences.HasInt(GameManager.BatterySaverKey))
            Display.Current.Shadows = !GameManager.StoresLowQuality;
        SceneSet scenes = SceneSet.Current;
        scenes.Register(MainScene.Definition(settings, withPoster));
        scenes.Register(SplashView.Scene);
        foreach (MapDefinition map in MapCatalogue.All)
            scenes.Register(map.Scene);
    }
}
