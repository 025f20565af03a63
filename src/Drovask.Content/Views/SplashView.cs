namespace Drovask.Content;

/// <summary>The scene of the two logos, behind which the main scene and the first map are prepared.</summary>
public static class SplashView
{
    private const string MakerLogo = "logos/maker";
    private const string Wasteland = "splash";

    public static SceneDefinition Scene { get; } = new(GameContent.SplashScene, "Splash", _ => Build());

    /// <summary>
    /// Parses the splash's drawings, which its first frame would otherwise wait for. Safe on any thread and before the
    /// game runs, so that a host may have it done while its window opens.
    /// </summary>
    public static void PrepareDrawings()
    {
        foreach (string drawing in (string[])[MakerLogo, Wasteland, Logos.Drawing])
            _ = Pictures.Named(drawing).Size;
    }

    /// <summary>One after the other, the first map first, so that no later change of map has to wait.</summary>
    private static async Task PrepareMaps(SceneSet scenes)
    {
        foreach (MapDefinition map in MapCatalogue.All)
            await scenes.Prepare(map.Scene.Index);
    }

    private static void Build()
    {
        // The main scene and the first map are built after the maps are baked, when the game's thread has cores to itself.
        Task maps = PrepareMaps(SceneSet.Current);
        SceneSet.Current.BuildAhead((int)GameManager.GameScene.Main, notBefore: maps);
        SceneSet.Current.BuildAhead((int)GameManager.GameScene.Desert, notBefore: maps);

        var canvas = new SceneObject("Splash");
        canvas.Add(new Canvas());
        Image maker = canvas.AddImage("Maker", Place.Whole, null, Hues.Charcoal);
        maker.Owner.AddImage("Glow", Place.Centre(0, 40, 900, 900), Plates.Glow, Hues.Iron);
        maker.Owner.AddImage("Logo", Place.Centre(0, 0, 520, 380), Pictures.Named(MakerLogo));

        Image game = canvas.AddImage("Game", Place.Whole, null, Hues.Charcoal);
        game.Owner.AddImage("Wasteland", Place.Whole, Pictures.Named(Wasteland), fit: ImageFit.Cover);
        AddChase(game.Owner);
        game.Owner.AddLogo(Place.Centre(0, 190, 760, 290));
        canvas.Add(new IntroScreen { logoZQImg = maker, logoGameImg = game });
    }

    /// <summary>The first car comes down the painted road with two pursuers on its tail.</summary>
    private static void AddChase(SceneObject scenery)
    {
        AddVehicle(
            Place.Centre(-190, -168, 250, 156),
            () => EnemyModels.Vehicle(EnemyManager.Enemy.BossFoot),
            yaw: -14
        );
        AddVehicle(
            Place.Centre(200, -178, 230, 144),
            () => EnemyModels.Vehicle(EnemyManager.Enemy.DeathBuggy),
            yaw: 16
        );
        AddVehicle(Place.Centre(0, -228, 360, 225), () => CarCatalogue.Cars[GameManager.DefaultCar].Model, yaw: 24);

        void AddVehicle(Place place, Func<VehicleModel> model, float yaw)
        {
            scenery.AddImage(
                "Shadow",
                place with
                {
                    Position = place.Position - new Vector2(0, place.Size.Y * 0.38f),
                    Size = place.Size * new Vector2(1.3f, 0.4f),
                },
                Plates.Glow,
                Hues.Charcoal,
                ImageFit.Stretch
            );
            scenery.AddImage("Vehicle", place, Sprite.FromModel(() => model().Whole, yaw, pitch: 9));
        }
    }
}
