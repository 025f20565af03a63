namespace Drovask.Desktop;

/// <summary>The folder of saves, settings and the log, held for as long as this copy of the game runs.</summary>
public sealed class DataFolder : IDisposable
{
    private const string LockName = "game.lock";

    private readonly FileStream? claim;

    /// <exception cref="StartException">Another copy holds the folder.</exception>
    public DataFolder(string path)
    {
        if (string.IsNullOrWhiteSpace(path) || File.Exists(path))
            throw new StartException($"The data folder \"{path}\" is not a folder.");

        Location = Path.GetFullPath(path);
        claim = Claim();
        Log = new LogFile(Path.Combine(Location, "game.log"));
    }

    public string Location { get; }
    public LogFile Log { get; }

    public GameSettings ReadSettings()
    {
        string path = Path.Combine(Location, GameSettings.FileName);
        try
        {
            return File.Exists(path) ? GameSettings.Parse(File.ReadAllText(path)) : new GameSettings();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new DataException(GameSettings.FileName, "", error.Message);
        }
    }

    public void Dispose() => claim?.Dispose();

    /// <summary>The system lets go of the lock when the process ends, however it ends. A folder that cannot be written needs none.</summary>
    private FileStream? Claim()
    {
        string path = Path.Combine(Location, LockName);
        try
        {
            Directory.CreateDirectory(Location);
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException) when (File.Exists(path))
        {
            throw new StartException($"Drovask is already running on {Location}.");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}
