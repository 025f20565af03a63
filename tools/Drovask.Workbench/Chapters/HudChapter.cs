/*
 * Plays one launch from the splash through two runs and their endings. ShowHud leaves its run
 * going and End starts one of its own, then waits for the game screen to return, which is what
 * lets the second End follow the first.
 */
namespace Drovask.Workbench;

/// <summary>The splash, everything that the HUD can show, both endings and the curtain between runs.</summary>
public sealed class HudChapter : Chapter
{
    protected override void Play()
    {
        Launch(
            new Setup { FromSplash = true },
            game =>
            {
                game.StepSeconds(1);
                Shoot("splash-maker");
                game.StepSeconds(3);
                Shoot("splash-game");
                // Waits for the screen itself rather than a set time, since the HUD and its
                // instance are used next.
                game.StepUntil(() => game.Screen == GameScreens.InGame, seconds: 4);
                game.StepFrames(3);

                ShowHud(game);
                End(game, InGameScreen.Instance.TriggerBusted, "busted");
                End(game, InGameScreen.Instance.TriggerWasted, "wasted");
            }
        );
    }

    private void ShowHud(GameDriver game)
    {
        game.StartRun();
        game.StepSeconds(2);
        game.Manager.playerScore += 640;
        game.StepSeconds(1.6f);

        InGameScreen hud = InGameScreen.Instance;
        // The message and the checkpoint text are started together so that one picture holds both.
        ModalManager.Live.ShowMessage("Tavrik " + Localiser.Get("Unlocked"));
        hud.StartRoutine(hud.ShowCheckpointText(0.5f, 0.5f));
        game.StepSeconds(0.5f);
        Shoot("checkpoint");

        game.StepSeconds(0.6f);
        // The warnings are switched on by hand and shot with no frame between, so the game cannot
        // update them away first.
        hud.bustedCountdown.SetActive(true);
        (hud.bustedTimer.Text, hud.radiactiveIcon.Enabled) = ("3", true);
        Shoot("in-danger");

        game.Press(Key.Escape);
        game.Click("Settings");
        game.Press(Key.Down);
        Shoot("settings");
        // Once to leave the settings and once to leave the pause.
        game.Press(Key.Escape);
        game.Press(Key.Escape);
    }

    private void End(GameDriver game, Action ending, string name)
    {
        game.StartRun();
        game.StepSeconds(1);
        ending();
        game.StepSeconds(2.4f);
        Shoot(name);

        game.StepSeconds(2);
        // Brings in the reload screen directly; 0.9 seconds later it is shot part of the way
        // through.
        ScreenManager.Live.ChangeScreen(GameScreens.Reload);
        game.StepSeconds(0.9f);
        Shoot("reload");
        game.StepUntil(() => game.Screen == GameScreens.InGame, seconds: 5);
    }
}
