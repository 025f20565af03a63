namespace Drovask.Engine;

/// <summary>
/// The saves in memory. Snapshots are taken only between frames, so whatever one frame changes (a purchase and its
/// price) is stored together or not at all.
/// </summary>
internal sealed class SaveStore(ISaveMedium medium)
{
    private const float SecondsBetweenSnapshots = 0.5f;

    private bool changed;
    private float secondsSinceSnapshot = SecondsBetweenSnapshots;

    public SaveData Data { get; } = medium.Read();

    public bool Failing => medium.Failing;

    public SaveData Edit()
    {
        changed = true;
        return Data;
    }

    /// <param name="seconds">The frame's whole length: the game's clocks fall behind on a slow machine, and saving must not.</param>
    public void EndFrame(float seconds)
    {
        secondsSinceSnapshot += seconds;
        if (!(changed || medium.Failing) || secondsSinceSnapshot < SecondsBetweenSnapshots)
            return;

        secondsSinceSnapshot = 0;
        Snapshot();
    }

    /// <summary>A snapshot that failed is tried again, changes or none, so that a disk with room again is used at once.</summary>
    public void Snapshot()
    {
        if (changed || medium.Failing)
            medium.Write(Data.Copy());
        changed = false;
    }

    public void Flush()
    {
        Snapshot();
        medium.Flush();
    }
}
