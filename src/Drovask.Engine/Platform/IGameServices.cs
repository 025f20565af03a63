namespace Drovask.Engine;

/// <summary>The player's account with the platform, and its leaderboards, which are named by a global id.</summary>
public interface IGameServices
{
    bool IsAvailable { get; }

    /// <summary>Describes the player who is signed in.</summary>
    string LocalUser { get; }

    /// <param name="done">Gets null on success, else what went wrong.</param>
    void SignIn(Action<string?> done);

    void ReportScore(string leaderboard, int score);

    /// <summary>Shows the best scores of all time.</summary>
    void ShowLeaderboard(string leaderboard, Action closed);
}
