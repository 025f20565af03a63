namespace Drovask.Game;

/// <summary>A service that measures stretches of play ("snapshots") and suggests quality settings for the device.</summary>
public interface IRemoteTuning
{
    public sealed record Settings(int FrameRate, bool Shadows, string QualityName);

    string? SnapshotName { get; set; }
    bool IsSnapshotRunning { get; }

    /// <param name="received">Given the settings as JSON, and whether they are the service's baseline.</param>
    void Start(bool testEnvironment, Settings defaults, Action<string, bool> received);

    void EndSnapshot();
}
