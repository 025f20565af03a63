namespace Drovask.Engine;

/// <summary>Whether the saves reach the disk. While they do not, what the player earns is kept only until the game ends.</summary>
public static class SaveHealth
{
    public static bool Failing => Runtime.Current.Saves.Failing;
}
