using static Drovask.Game.Layers;

namespace Drovask.Game;

/// <summary>The names of the game's physics layers, and which of them meet.</summary>
public static class LayerMatrix
{
    private const int Scenery = 1 << Default | 1 << Destructable | 1 << Undestructable;
    private const int Things = Scenery | Layers.Vehicles;

    // csharpier-ignore
    private static readonly (int Layer, string Name)[] Names =
    [
        (Default, "Default"), (IgnoreRays, "IgnoreRays"), (Destructable, "Destructable"), (Undestructable, "Undestructable"),
        (Cars, "Cars"), (EnemyCars, "EnemyCars"), (Terrain, "Terrain"), (TerrainWalk, "TerrainWalk"),
        (TerrainFast, "TerrainFast"), (TerrainRamp, "TerrainRamp"), (EnemyCarSensor, "EnemyCarSensor"),
        (ItemActivator, "ItemActivator"), (EnvironmentalEffects, "EnvironmentalEffects"), (EnableGraphics, "EnableGraphics"),
        (Litter, "Litter"), (Tiles, "Tiles"),
    ];

    /// <summary>The layers of volumes that only sense, and what each hears. Rays pass through them. All others meet freely.</summary>
    // csharpier-ignore
    private static readonly (int Layer, int Hears)[] Sensors =
    [
        (IgnoreRays,           Layers.Vehicles | 1 << ItemActivator),  // pools, pickups, mines
        (EnvironmentalEffects, 1 << Cars),                             // what waits for the player alone
        (EnemyCarSensor,       1 << EnemyCars),
        (ItemActivator,        1 << ItemActivator | 1 << IgnoreRays),  // the car's reach for pickups
        (Tiles,                1 << Tiles),
        (EnableGraphics,       Scenery | 1 << EnableGraphics),
        (Litter,               Layers.Ground | 1 << Undestructable),   // solid, but only to the land
    ];

    public static void Install()
    {
        LayerTable table = Physics.Layers;
        foreach ((int layer, string name) in Names)
        {
            table.SetName(layer, name);
            if ((Layers.Ground & 1 << layer) != 0)
                table.MeetOnly(layer, Things | 1 << Litter);
        }
        foreach ((int layer, int hears) in Sensors)
        {
            table.MeetOnly(layer, hears);
            table.IgnoredByRays |= 1 << layer;
        }
    }
}
