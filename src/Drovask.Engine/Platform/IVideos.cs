/*
 * Videos are shown by placement name, and the outcome reaches the caller's callback as a
 * VideoResult.
 */
namespace Drovask.Engine;

/// <summary>Rewarded videos.</summary>
public interface IVideos
{
    void Start(string gameId);

    bool IsReady(string placement);

    void Show(string placement, Action<VideoResult> done);
}

public enum VideoResult
{
    Failed,
    Skipped,
    Finished,
}
