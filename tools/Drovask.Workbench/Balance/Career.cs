using System.Text.Json;

namespace Drovask.Workbench;

/// <summary>A new player's first hours on the Desert, with the first car and gear and with the missions as drawn.</summary>
public static class Career
{
    /// <summary>Spent on the screens after each run.</summary>
    private static readonly TimeSpan Breather = TimeSpan.FromSeconds(20);

    /// <summary>The oil of each outcome includes missions, and the gifts and reels if the player takes them.</summary>
    public static List<Outcome> Play(int players, int runs, bool expert, bool takesOffers) =>
        TrialRunner.Gather(
            players,
            (game, player, report) =>
            {
                var runner = new TrialRunner(game);
                for (int run = 0; run < runs; run++)
                {
                    int before = game.Manager.playerCash;
                    Outcome outcome = runner.Play(new Trial(GameManager.GameScene.Desert, player * runs + run, expert));
                    game.Device.Now += Breather;
                    if (takesOffers)
                        TakeOffer(game);
                    report(JsonSerializer.Serialize(outcome with { Oil = game.Manager.playerCash - before }));
                    game.Replay();
                }
            }
        );

    private static void TakeOffer(GameDriver game)
    {
        if (!game.Result.secondButton.Interactable)
            return;

        game.Click("SecondOffer");
        game.StepSeconds(3);
        if (game.Screen == GameScreens.FreeGift)
            game.Click("Collect");
    }
}
