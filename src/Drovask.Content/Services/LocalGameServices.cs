/*
 * Stands in for online game services by keeping scores in LocalBoard and showing them through
 * LeaderboardView. Signing in always succeeds and only puts up a short note. ReportScore writes to
 * the board's file and ShowLeaderboard reads it afresh, so no scores are held here.
 */
namespace Drovask.Content;

/// <summary>Game services without a network: whoever sits here is the player, and the leaderboards are this computer's.</summary>
public sealed class LocalGameServices : IGameServices
{
    private const float SecondsOfGreeting = 3;

    private SceneObject? greeting;

    public bool IsAvailable => true;
    public string LocalUser => "Local player";

    public void SignIn(Action<string?> done)
    {
        // A repeated sign-in replaces the note, so two never overlap.
        greeting?.DestroyNow();
        greeting = Overlays.Open("Signed in", BuildGreeting);
        greeting.Require<Canvas>().After(SecondsOfGreeting, greeting.Destroy);
        // The callback runs before SignIn returns and does not wait for the note to go.
        done(null);
    }

    /// <summary>
    /// Car and map are read at the moment of the call, so report before either changes.
    /// </summary>
    public void ReportScore(string leaderboard, int score) =>
        LocalBoard.Enter(
            leaderboard,
            new(score, Platform.Clock.Now, GameManager.ChosenCar, GameManager.LoadedGameScene)
        );

    public void ShowLeaderboard(string leaderboard, Action closed)
    {
        greeting?.DestroyNow();
        Overlays.Open("Leaderboard", root => LeaderboardView.Build(root, LocalBoard.Read(leaderboard), closed));
    }

    /// <summary>A note under the leaderboard's button, which would otherwise seem dead at its first press.</summary>
    private static void BuildGreeting(SceneObject root)
    {
        // The note gets a canvas but no focus scope, so it takes no input from the game.
        root.Add(new Canvas { SortingOrder = (int)Overlays.Level.Note });
        Place place = Place.TopLeft(Place.Margin - 12, 88, 250, 72);
        SceneObject plate = root.AddImage("Plate", place, Plates.Slanted(Hues.Charcoal, rim: Hues.Hazard)).Owner;
        plate.AddIcon("up", Place.TopLeft(38, -19, 28, 28), Hues.Hazard);
        plate.AddLabel("News", Place.Inset(26, 10, 22, 34), "Leaderboard/Signed in", 25, Hues.Hazard);
        plate.AddProse("Advice", Place.Inset(20, 37, 26, 13), "Leaderboard/Press again", 18);
    }
}
