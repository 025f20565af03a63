/*
 * Makes one instance of each map; baking waits until Layout is read.
 */
namespace Drovask.Content;

/// <summary>The game's maps.</summary>
public static class MapCatalogue
{
    public static MapDefinition[] All { get; } =
    [new DesertMap(), new WinterMap(), new ArenaMap(), new DiekarMap(), new CleanMap()];
}
