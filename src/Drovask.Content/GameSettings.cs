namespace Drovask.Content;

/// <summary>The sections of the player's settings.json that the game itself reads.</summary>
public record GameSettings
{
    public CheatSettings Cheats { get; init; } = new();
}
