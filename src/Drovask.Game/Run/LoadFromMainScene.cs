namespace Drovask.Game;

/// <summary>Tells a map that it was loaded over the main scene.</summary>
public sealed class LoadFromMainScene : Component
{
    public static bool LoadedFromMain { get; set; }
}
