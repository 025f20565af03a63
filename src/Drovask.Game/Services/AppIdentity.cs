namespace Drovask.Game;

/// <summary>What the game calls itself to the world outside.</summary>
public static class AppIdentity
{
    public const string ProductName = "Drovask";
    public const string Identifier = "com.korvex.drovask";

    public static string Version { get; } = typeof(AppIdentity).Assembly.GetName().Version!.ToString(3);
}
