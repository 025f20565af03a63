namespace Drovask.Content;

/// <summary>
/// The largest value that a time or a count of the settings may take. Beyond it a wait outlasts any play, or a fade
/// never ends, and the game would seem frozen.
/// </summary>
internal static class Ceilings
{
    /// <exception cref="DataException">It names the first key above its ceiling.</exception>
    public static void Check(string section, params (string Key, double? Value, double Most)[] amounts)
    {
        foreach ((string key, double? value, double most) in amounts)
        {
            if (value is { } number && !(number <= most))
                throw new DataException(GameSettings.FileName, $"{section}.{key}", $"it must be {most} or less");
        }
    }
}
