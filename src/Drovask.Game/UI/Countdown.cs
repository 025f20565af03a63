namespace Drovask.Game;

/// <summary>How a long wait is written.</summary>
public static class Countdown
{
    public static string HoursAndMinutes(int seconds) => $"{seconds / 3600:00}:{seconds % 3600 / 60:00}";
}
