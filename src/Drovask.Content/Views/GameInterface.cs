/*
 * Assembles the canvas in layers, fills them with screens, and passes the finished list to a
 * ScreenManager. Siblings added later cover earlier ones, so the order of the calls in Build is
 * the order of depth. The camera receives its flash overlay and the ConsumableManager its shop
 * screen along the way.
 */
namespace Drovask.Content;

/// <summary>The main scene's canvas, with every screen in the order in which they cover each other.</summary>
public static class GameInterface
{
    public static void Build(CameraScript camera, ConsumableManager boosts, LinkSettings links)
    {
        var canvas = new SceneObject("Canvas");
        canvas.Add(new Canvas());
        // Added first, so the flash lies beneath the screens, dialogs and curtains.
        AddFlash(canvas, camera);
        SceneObject screens = canvas.AddBox("Screens", Place.Whole);
        SceneObject modals = canvas.AddBox("Modals", Place.Whole);
        // Curtains come after the modals so that they hide an open dialog too; only the toasts lie
        // above them.
        SceneObject curtains = canvas.AddBox("Curtains", Place.Whole);
        ToastView.AddTo(canvas);

        InGameScreen inGame = InGameView.AddTo(screens);
        MissionBannerViews.AddStartBanner(inGame.startMissions, y: 470);
        MissionBannerViews.AddNewsBanner(inGame.driveInfo, y: Place.Footer + Place.Gap);
        // The shop is missing from the list below, since it is reached through the
        // ConsumableManager instead.
        BoostsView.AddTo(screens, inGame, boosts);
        // Registered before the ScreenManager exists, so that the paths are known by the time it
        // wakes.
        RegisterViews();
        List<ScreenManager.ScreenTypeToGameScreen> views =
        [
            new(GameScreens.InGame, inGame),
            new(GameScreens.Result, ResultView.AddTo(screens, links)),
            new(GameScreens.FreeGift, FreeGiftView.AddTo(screens)),
            new(GameScreens.Gift, SlotMachineView.AddTo(screens)),
            new(GameScreens.Shop, GarageView.AddTo(screens)),
            new(GameScreens.MapSelection, MapView.AddTo(screens)),
            new(GameScreens.Settings, SettingsView.AddTo(screens, overRun: false)),
            new(GameScreens.Reload, CurtainViews.AddReload(curtains)),
            new(GameScreens.LoadingScreen, CurtainViews.AddLoading(curtains)),
        ];

        // Made last, since it opens the menu as soon as it wakes.
        new SceneObject("ScreenManager").Add(
            new ScreenManager
            {
                canvasRoot = screens,
                modal = modals,
                Screens = views,
            }
        );
    }

    /// <summary>Those that are made only when they are opened.</summary>
    private static void RegisterViews()
    {
        // Each path is the key by which the view is asked for, so a change here must be matched
        // wherever it is loaded.
        Resources.Register("ModalScreens/ModalPause", () => PauseView.Dialog);
        Resources.Register("ModalScreens/ModalShare", () => ShareViews.Dialog);
        Resources.Register("GameScreens/Share", () => ShareViews.Screen);
    }

    private static void AddFlash(SceneObject canvas, CameraScript camera)
    {
        // The flash starts hidden, and the camera gets both the object and its CanvasGroup; the
        // second line relies on the first having set the field.
        camera.lightFlash = canvas.AddImage("Flash", Place.Whole, null).Owner.Hidden();
        camera.lightFlashCanvas = camera.lightFlash.Add(new CanvasGroup());
    }
}
