using System.Globalization;

namespace Drovask.Game;

/// <summary>Times in the preferences, kept as the decimal text of their binary form.</summary>
public static class StoredTime
{
    /// <summary>Null for never: a missing key, "0", or a text that is no time.</summary>
    public static DateTime? Read(string key)
    {
        if (
            !long.TryParse(Preferences.GetString(key, "0"), CultureInfo.InvariantCulture, out long binary)
            || binary == 0
        )
            return null;

        try
        {
            return DateTime.FromBinary(binary);
        }
        catch (ArgumentException)
        {
            return null;
        }
    }

    public static void Write(string key, DateTime time) =>
        Preferences.SetString(key, time.ToBinary().ToString(CultureInfo.InvariantCulture));
}
