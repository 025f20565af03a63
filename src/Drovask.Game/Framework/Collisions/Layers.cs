namespace Drovask.Game;

/// <summary>The game's physics layers by number. Some rules test 9, 10, 11 and 15 directly, so those never move.</summary>
public static class Layers
{
    public const int Default = 0;

    /// <summary>Area volumes (pools, spawners, pickups), which rays pass through.</summary>
    public const int IgnoreRays = 2;
    public const int UI = 5;

    public const int Destructable = 8;
    public const int Undestructable = 9;
    public const int Cars = 10;
    public const int Terrain = 11;
    public const int EnemyCars = 12;
    public const int EnemyCarSensor = 13;
    public const int ItemActivator = 14;
    public const int TerrainWalk = 15;
    public const int TerrainFast = 16;
    public const int TerrainRamp = 17;
    public const int EnvironmentalEffects = 18;
    public const int EnableGraphics = 19;

    /// <summary>Small things that lie on the ground, and that vehicles drive through.</summary>
    public const int Litter = 20;

    /// <summary>The night map's tile volumes, and the trigger on the car that finds them.</summary>
    public const int Tiles = 21;

    /// <summary>The mask of the player's car and the enemies.</summary>
    public const int Vehicles = 1 << Cars | 1 << EnemyCars;

    /// <summary>The mask of everything that is driven on.</summary>
    public const int Ground = 1 << Terrain | 1 << TerrainWalk | 1 << TerrainFast | 1 << TerrainRamp;
}
