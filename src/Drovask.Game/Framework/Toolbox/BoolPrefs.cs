namespace Drovask.Game;

/// <summary>Booleans among the preferences, kept as 1 and 0.</summary>
public static class BoolPrefs
{
    public static void SetBool(string name, bool boolValue) => Preferences.SetInt(name, boolValue ? 1 : 0);

    public static bool GetBool(string name, bool defaultValue = false) =>
        Preferences.GetInt(name, defaultValue ? 1 : 0) == 1;
}
