namespace Drovask.Game;

/// <summary>Starts the remote tuning service and logs what it suggests. Nothing is applied.</summary>
public sealed class RemoteTuningLog(IRemoteTuning service) : Component
{
    protected override void OnStart() =>
        service.Start(testEnvironment: true, new(FrameRate: 30, Shadows: false, "Normal"), Note);

    private static void Note(string settings, bool isBaseline)
    {
        if (!isBaseline)
            Log.Info(settings);
    }
}
