namespace Drovask.Content;

/// <summary>Game services without a network: whoever sits here is the player, and the leaderboards are this computer's.</summary>
public sealed class LocalGameServices : IGameServices
{
    public bool IsAvailable => true;
    public string LocalUser => "Local player";

    public void SignIn(Action<string?> done)
    {
        // There is nothing else to see of signing in, and the button would seem dead.
        ModalManager.Instance.ShowMessage(Localiser.Get("Leaderboard/Signed in"));
        done(null);
    }

    public void ReportScore(string leaderboard, int score) =>
        LocalBoard.Enter(leaderboard, new(score, Platform.Clock.Now, GameManager.ChosenCar, GameManager.LoadedGameScene));

    public void ShowLeaderboard(string leaderboard, Action closed) =>
        Overlays.Open("Leaderboard", root => LeaderboardView.Build(root, LocalBoard.Read(leaderboard), closed));
}
