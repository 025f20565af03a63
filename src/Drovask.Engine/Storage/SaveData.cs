namespace Drovask.Engine;

/// <summary>Everything that the game keeps between launches. A file's bytes are replaced whole, never changed.</summary>
/// <param name="Preferences">Each value is an int or a string.</param>
public sealed record SaveData(Dictionary<string, object> Preferences, Dictionary<string, byte[]> Files)
{
    public SaveData()
        : this([], []) { }

    public SaveData Copy() => new(new(Preferences), new(Files));
}
