using System.Globalization;

namespace Drovask.Game;

/// <summary>
/// Times in the preferences, kept as the decimal text of their binary form. Every reader of one goes through here, so
/// that a time that lies ahead of the clock is mended in one place, and times are compared in one zone.
/// </summary>
public static class StoredTime
{
    /// <summary>
    /// Null for never: a missing key, "0", or a text that is no time. A time ahead of <paramref name="now"/>, left by a
    /// clock that was set back or corrected, is taken as now and stored so, since nothing should wait for it.
    /// </summary>
    public static DateTime? Read(string key, DateTime now)
    {
        if (Parse(key) is not { } stored)
            return null;
        if (Between(stored, now) >= TimeSpan.Zero)
            return stored;

        Log.Info($"{key} lay ahead of the clock and now holds the clock's time");
        Write(key, now);
        return now;
    }

    /// <summary>The time from the stored time to <paramref name="now"/>; null for never.</summary>
    public static TimeSpan? Since(string key, DateTime now) =>
        Read(key, now) is { } stored ? Between(stored, now) : null;

    /// <summary>Kept in the form in which it is given, which for the clock's times is local.</summary>
    public static void Write(string key, DateTime time) =>
        Preferences.SetString(key, time.ToBinary().ToString(CultureInfo.InvariantCulture));

    /// <summary>In universal time, since the zone that wrote a time need not be the zone that reads it.</summary>
    private static TimeSpan Between(DateTime earlier, DateTime later) =>
        later.ToUniversalTime() - earlier.ToUniversalTime();

    private static DateTime? Parse(string key)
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
}
