namespace Drovask.Content;

/// <summary>The scene of the two logos, behind which the main scene and the first map are prepared.</summary>
public static class SplashView
{
    public static SceneDefinition Scene { get; } = new(GameContent.SplashScene, "Splash", _ => Build());

    private static void Build()
    {
        SceneSet.Current.Prepare((int)GameManager.GameScene.Main);
        SceneSet.Current.Prepare((int)GameManager.GameScene.Desert);

        var canvas = new SceneObject("Splash");
        canvas.Add(new Canvas());
        Image maker = canvas.AddImage("Maker", Place.Whole, null, Hues.Charcoal);
        maker.Owner.AddImage("Glow", Place.Centre(0, 40, 900, 900), Plates.Glow, Hues.Iron);
        maker.Owner.AddImage("Logo", Place.Centre(0, 0, 520, 380), Pictures.Named("logos/maker"));

        Image game = canvas.AddImage("Game", Place.Whole, null, Hues.Charcoal);
        game.Owner.AddImage("Wasteland", Place.Whole, Pictures.Named("splash"), fit: ImageFit.Cover);
        game.Owner.AddLogo(Place.Centre(0, 150, 840, 320));
        canvas.Add(new IntroScreen { logoZQImg = maker, logoGameImg = game });
    }
}
