namespace Drovask.Engine;

/// <summary>Asks the player to rate the game.</summary>
public interface IReviewPrompt
{
    /// <summary>The preference in which the prompt counts. It is above 0 once the player has answered for good.</summary>
    const string CounterKey = "ReviewPromptCounter";

    void ShowNow();
}
