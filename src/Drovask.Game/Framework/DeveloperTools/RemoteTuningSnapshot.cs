namespace Drovask.Game;

/// <summary>Names the tuning service's snapshot after the map, and ends it with the map.</summary>
public sealed class RemoteTuningSnapshot(IRemoteTuning service) : Component
{
    protected override void OnStart()
    {
        if (string.IsNullOrEmpty(service.SnapshotName) && SceneSet.Current.All is [_, Scene map, ..])
            service.SnapshotName = map.Name;
    }

    protected override void OnDisable()
    {
        if (service.IsSnapshotRunning)
            service.EndSnapshot();
    }
}
