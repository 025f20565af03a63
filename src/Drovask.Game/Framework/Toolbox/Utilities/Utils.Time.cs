using System.Globalization;

namespace Drovask.Game;

public static partial class Utils
{
    /// <summary>The two largest units that are there, such as "1h 2m". The seconds always are.</summary>
    public static string formatTimeSeconds(float seconds)
    {
        var span = TimeSpan.FromSeconds(seconds);
        (int Count, char Unit)[] parts =
        [
            (span.Days, 'd'),
            (span.Hours, 'h'),
            (span.Minutes, 'm'),
            (span.Seconds, 's'),
        ];
        return string.Join(
            ' ',
            parts.Where(part => part.Count > 0 || part.Unit == 's').Take(2).Select(part => $"{part.Count}{part.Unit}")
        );
    }

    public static string FormatMinutesAndSeconds(float seconds) => $"{(int)seconds / 60}:{(int)seconds % 60:00}";

    /// <summary>Whole seconds since 1970 began in the player's own zone.</summary>
    public static double DateTimeToUnixTimestamp(DateTime time) =>
        Math.Round((time - new DateTime(1970, 1, 1, 0, 0, 0, DateTimeKind.Local)).TotalSeconds);

    public static long getTimestamp() => (long)DateTimeToUnixTimestamp(Platform.Clock.Now);

    public static int GetWeekNumber(DateTime date) =>
        Culture.Calendar.GetWeekOfYear(date, CalendarWeekRule.FirstFourDayWeek, DayOfWeek.Monday);
}
