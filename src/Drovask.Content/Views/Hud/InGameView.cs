/*
 * Assembles the in-game screen as a tree of objects and ties it to one InGameScreen component. The
 * menu, missions, HUD and ending are built first, because the component's initialiser takes its
 * references from them. Their buttons look up InGameScreen.Instance only when clicked, so they can
 * be made before the component is added.
 */
namespace Drovask.Content;

/// <summary>The menu, the HUD and the end of a run: the three faces of the in-game screen.</summary>
public static class InGameView
{
    public static InGameScreen AddTo(SceneObject parent)
    {
        // The root is hidden before anything is added to it, so the tree is put together under an
        // inactive object.
        SceneObject screen = parent.AddBox("InGame", Place.Whole).Hidden();
        // The fade is a square texture, so it needs Stretch to fill a band as wide as the screen
        // and 200 high.
        Image winter = screen.AddImage(
            "WinterGradient",
            Place.TopBand(0, 200),
            Plates.FadeFromTop,
            Color.Hex(0x27345E).WithAlpha(0.45f),
            ImageFit.Stretch
        );
        var menu = new MenuView(screen);
        SceneObject missions = screen.AddBox("StartMissions", Place.Whole);
        var hud = new HudView(screen);

        // Neither image has a sprite yet. The backdrop is meant to be plain colour, from clear
        // white to a dark red at 0.6, while the stamp takes one of the busted or wasted pictures.
        // As a child of the backdrop, the stamp goes wherever that object goes.
        Image ending = screen.AddImage("Ending", Place.Whole, null);
        Image stamp = ending.Owner.AddImage("Stamp", Place.Centre(0, 130, 860, 340), null);
        // The initialiser runs before Add, so SettingsView adds its objects to the screen after
        // the ending but before the component is attached.
        return screen.Add(
            new InGameScreen
            {
                logo = menu.Logo,
                startButtons = menu.Root,
                startMissions = missions,
                selectItemBtnImg = menu.GarageMark,
                selectMapBtnImg = menu.MapMark,
                WinterGradient = winter.Owner,
                Settings = SettingsView.AddTo(screen, overRun: true),

                driveInfo = hud.Root,
                scoreTxt = hud.Score,
                scoreRectTransform = hud.Score.Frame,
                cashTxt = hud.Oil,
                cashRectTransform = hud.Oil.Frame,
                inGameLayer = hud.DropLayer,
                oilDropFinalPos = hud.OilMark,
                bustedCountdown = hud.Countdown.Owner.Parent!,
                bustedTimer = hud.Countdown,
                radiactiveIcon = hud.Radiation,
                checkPoint = hud.Checkpoint,
                checkpoinTextColor = Hues.Hazard,

                wastedScreen = ending.Owner,
                wastedBg = ending,
                wastedImg = stamp,
                wastedTransform = stamp.Frame,
                wastedStartColor = Color.Hex(0xFFFFFF).WithAlpha(0),
                wastedEndColor = Color.Hex(0x2A0A10).WithAlpha(0.6f),
                bustedSprite = Pictures.Named("stamps/busted"),
                bustedSpriteChinese = Pictures.Named("stamps/busted-zh"),
                bustedSpriteJapanese = Pictures.Named("stamps/busted-ja"),
                wastedSprite = Pictures.Named("stamps/wasted"),
                wastedSpriteChinese = Pictures.Named("stamps/wasted-zh"),
                wastedSpriteJapanese = Pictures.Named("stamps/wasted-ja"),
            }
        );
    }
}
