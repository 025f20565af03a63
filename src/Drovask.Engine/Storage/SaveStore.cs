namespace Drovask.Engine;

/// <summary>
/// The saves in memory. Snapshots are taken only between frames, so whatever one frame changes (a purchase and its
/// price) is stored together or not at all.
/// </summary>
internal sealed class SaveStore(ISaveMedium medium)
{
    private const float SecondsBetweenSnapshots = 0.5f;

    private bool changed;
    private double nextSnapshot;

    public SaveData Data { get; } = medium.Read();

    public SaveData Edit()
    {
        changed = true;
        return Data;
    }

    public void EndFrame(double realNow)
    {
        if (!changed || realNow < nextSnapshot)
            return;

        nextSnapshot = realNow + SecondsBetweenSnapshots;
        Snapshot();
    }

    public void Snapshot()
    {
        if (changed)
            medium.Write(Data.Copy());
        changed = false;
    }

    public void Flush()
    {
        Snapshot();
        medium.Flush();
    }
}
