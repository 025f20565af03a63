/*
 * Values live in the save store's data in memory, where reads see a change at once. Each write
 * goes through Store.Edit, which marks the saves as changed, so that a snapshot can follow at the
 * end of a frame.
 */
namespace Drovask.Engine;

/// <summary>Small values by key, kept between launches. A value of the wrong type reads as missing.</summary>
public static class Preferences
{
    private static SaveStore Store => Runtime.Current.Saves;

    public static bool HasInt(string key) => Find(key) is int;

    public static bool HasString(string key) => Find(key) is string;

    public static int GetInt(string key, int fallback = 0) => Find(key) is int value ? value : fallback;

    public static string GetString(string key, string fallback = "") => Find(key) as string ?? fallback;

    public static void SetInt(string key, int value)
    {
        // An equal value skips Edit, so it causes no snapshot. A stored string "7" is not an int,
        // so setting 7 replaces it.
        if (Find(key) is not int stored || stored != value)
            Store.Edit().Preferences[key] = value;
    }

    public static void SetString(string key, string value)
    {
        if (Find(key) as string != value)
            Store.Edit().Preferences[key] = value;
    }

    public static void Delete(string key) => Store.Edit().Preferences.Remove(key);

    public static void DeleteAll() => Store.Edit().Preferences.Clear();

    private static object? Find(string key) => Store.Data.Preferences.GetValueOrDefault(key);
}
