using System.Globalization;

namespace Drovask.Game;

/// <summary>A preference that holds item ids joined by commas, such as "0,5". It only ever grows.</summary>
public sealed class StoredIdList(string key, string initial)
{
    public string Key { get; } = key;

    private string Text => Preferences.GetString(Key, initial);

    /// <summary>An element that is not a number is skipped.</summary>
    public List<int> Read()
    {
        List<int> ids = [];
        foreach (string element in Text.Split(','))
        {
            if (int.TryParse(element, CultureInfo.InvariantCulture, out int id))
                ids.Add(id);
        }
        return ids;
    }

    public void Append(int id) => Preferences.SetString(Key, Text == "" ? $"{id}" : $"{Text},{id}");

    public void Reset() => Preferences.SetString(Key, initial);
}
