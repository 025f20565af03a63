namespace Drovask.Engine;

/// <summary>Where saves are kept.</summary>
public interface ISaveMedium
{
    SaveData Read();

    /// <summary>Takes a snapshot that nobody changes afterwards. Must not make the frame wait.</summary>
    void Write(SaveData snapshot);

    /// <summary>Waits until the last snapshot has been written.</summary>
    void Flush();

    /// <summary>Whether the last snapshot, or a part of it, failed to reach the disk. Read between frames.</summary>
    bool Failing { get; }
}
