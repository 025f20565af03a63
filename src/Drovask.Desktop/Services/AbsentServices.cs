namespace Drovask.Desktop;

/// <summary>The desktop has no advertising network, so no video is ever ready.</summary>
internal sealed class NoVideos : IVideos
{
    public void Start(string gameId) { }

    public bool IsReady(string placement) => false;

    public void Show(string placement, Action<VideoResult> done) => done(VideoResult.Failed);
}

/// <summary>Never asks for a review.</summary>
internal sealed class NoReviewPrompt : IReviewPrompt
{
    // PENDING: the review prompt, drawn in the window.
    public void ShowNow() { }
}
