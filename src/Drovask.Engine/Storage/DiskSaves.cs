using System.Text.Json;

namespace Drovask.Engine;

/// <summary>
/// Saves in a folder: preferences.json and files/. Writing happens in the background, through a temporary file and an
/// atomic replace, so a crash or a full disk leaves the old file whole.
/// </summary>
public sealed class DiskSaves(string folder, Action<LogLevel, string> log) : ISaveMedium
{
    private static readonly JsonSerializerOptions Indented = new() { WriteIndented = true };

    /// <summary>What a link leads to is not ours to read, and so never ours to delete.</summary>
    private static readonly EnumerationOptions WithoutLinks = new()
    {
        RecurseSubdirectories = true,
        AttributesToSkip = FileAttributes.ReparsePoint,
    };

    private readonly string preferencesPath = Path.Combine(folder, "preferences.json");
    private readonly string previousPath = Path.Combine(folder, "preferences.previous.json");
    private readonly string damagedPath = Path.Combine(folder, "preferences.damaged.json");
    private readonly string temporaryPath = Path.Combine(folder, "writing.tmp");
    private readonly string filesFolder = Path.Combine(folder, "files");

    private SaveData onDisk = new();
    private SaveData? latest;
    private Task writing = Task.CompletedTask;

    /// <summary>Set by the writing thread, read between frames.</summary>
    private volatile bool failing;

    public bool Failing => failing;

    public SaveData Read()
    {
        onDisk = new SaveData(ReadPreferences(), ReadFiles());
        return onDisk.Copy();
    }

    public void Write(SaveData snapshot)
    {
        latest = snapshot;
        writing = writing.ContinueWith(_ => StoreLatest(), TaskScheduler.Default);
    }

    /// <summary>Waits for the writing, and tries once more what failed; a failure in reading left nothing to write.</summary>
    public void Flush()
    {
        writing.Wait();
        if (failing && latest is not null)
            StoreLatest();
    }

    private static bool IsDiskTrouble(Exception error) => error is IOException or UnauthorizedAccessException;

    private Dictionary<string, object> ReadPreferences()
    {
        if (!File.Exists(preferencesPath))
            return [];
        if (Parse(preferencesPath) is { } preferences)
            return preferences;

        Dictionary<string, object>? previous = Parse(previousPath);
        log(
            LogLevel.Warning,
            $"preferences.json is damaged and was set aside; {(previous is null ? "starting afresh" : "using the last good copy")}."
        );
        // Setting the damage aside is no snapshot: whether the saves reach the disk is for the first snapshot to tell.
        Exception? trouble = Attempt(() =>
        {
            File.Copy(preferencesPath, damagedPath, overwrite: true);
            Replace(preferencesPath, Serialise(previous ?? []));
        });
        if (trouble is not null)
            log(LogLevel.Warning, $"Could not save; playing on: {trouble.Message}");
        return previous ?? [];
    }

    private static Dictionary<string, object>? Parse(string path)
    {
        try
        {
            using var document = JsonDocument.Parse(File.ReadAllText(path));
            var preferences = new Dictionary<string, object>();
            foreach (JsonProperty entry in document.RootElement.EnumerateObject())
            {
                if (entry.Value.ValueKind == JsonValueKind.String)
                    preferences[entry.Name] = entry.Value.GetString()!;
                else if (entry.Value.ValueKind == JsonValueKind.Number && entry.Value.TryGetInt32(out int number))
                    preferences[entry.Name] = number;
            }
            return preferences;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException || IsDiskTrouble(error))
        {
            return null;
        }
    }

    private static byte[] Serialise(Dictionary<string, object> preferences) =>
        JsonSerializer.SerializeToUtf8Bytes(
            new SortedDictionary<string, object>(preferences, StringComparer.Ordinal),
            Indented
        );

    private Dictionary<string, byte[]> ReadFiles()
    {
        var files = new Dictionary<string, byte[]>();
        try
        {
            foreach (
                string path in Directory.Exists(filesFolder) ? Directory.GetFiles(filesFolder, "*", WithoutLinks) : []
            )
                files[Path.GetRelativePath(filesFolder, path).Replace('\\', '/')] = File.ReadAllBytes(path);
        }
        catch (Exception error) when (IsDiskTrouble(error))
        {
            log(LogLevel.Warning, $"Could not read the saved files: {error.Message}");
        }
        return files;
    }

    /// <summary>Each file is tried on its own, so that one that cannot be written keeps no other from the disk.</summary>
    private void StoreLatest()
    {
        SaveData snapshot = latest!;
        Exception? trouble = Attempt(() => StorePreferences(snapshot.Preferences));
        foreach ((string name, byte[] bytes) in snapshot.Files.Where(file => !onDisk.Files.Contains(file)))
        {
            Exception? error = Attempt(() =>
            {
                Replace(Path.Combine(filesFolder, name), bytes);
                onDisk.Files[name] = bytes;
            });
            trouble ??= error;
        }
        foreach (string name in onDisk.Files.Keys.Except(snapshot.Files.Keys).ToList())
        {
            Exception? error = Attempt(() =>
            {
                File.Delete(Path.Combine(filesFolder, name));
                onDisk.Files.Remove(name);
            });
            trouble ??= error;
        }
        Settle(trouble);
    }

    private void StorePreferences(Dictionary<string, object> preferences)
    {
        if (preferences.Count == onDisk.Preferences.Count && preferences.All(onDisk.Preferences.Contains))
            return;

        Replace(preferencesPath, Serialise(preferences), keepOldAs: previousPath);
        onDisk = onDisk with { Preferences = preferences };
    }

    private void Replace(string path, byte[] bytes, string? keepOldAs = null)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using (FileStream stream = File.Create(temporaryPath))
        {
            stream.Write(bytes);
            stream.Flush(flushToDisk: true);
        }

        if (keepOldAs is not null && File.Exists(path))
            File.Replace(temporaryPath, path, keepOldAs);
        else
            File.Move(temporaryPath, path, overwrite: true);
    }

    /// <returns>What went wrong with the disk, or null.</returns>
    private static Exception? Attempt(Action write)
    {
        try
        {
            write();
            return null;
        }
        catch (Exception error) when (IsDiskTrouble(error))
        {
            return error;
        }
    }

    /// <summary>A disk that keeps failing is reported once, not twice a second, and once more when it works again.</summary>
    private void Settle(Exception? trouble)
    {
        if (trouble is not null && !failing)
            log(LogLevel.Warning, $"Could not save; playing on: {trouble.Message}");
        else if (trouble is null && failing)
            log(LogLevel.Info, "Saving works again.");
        failing = trouble is not null;
    }
}
