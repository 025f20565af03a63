using System.Text.Json;

namespace Drovask.Content;

/// <summary>The settings.json that a player may write in the data folder. Every section and every key is optional.</summary>
public sealed record GameSettings
{
    public const string FileName = "settings.json";

    public DeviceSettings Device { get; init; } = new();

    /// <summary>Overrides of the promotion settings, under their own names.</summary>
    public Dictionary<string, JsonElement> Promotion { get; init; } = [];

    public LinkSettings Links { get; init; } = new();
    public CheatSettings Cheats { get; init; } = new();

    /// <exception cref="DataException">It names the key that is wrong.</exception>
    public static GameSettings Parse(string json)
    {
        GameSettings settings = DataFiles.Parse<GameSettings>(FileName, json);
        settings.Device.Check();
        settings.Links.Check();
        return settings;
    }
}
