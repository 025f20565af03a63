namespace Drovask.Desktop;

/// <summary>Never asks for a review.</summary>
internal sealed class NoReviewPrompt : IReviewPrompt
{
    // PENDING: the review prompt, drawn in the window.
    public void ShowNow() { }
}
