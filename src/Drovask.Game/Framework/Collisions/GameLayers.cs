namespace Drovask.Game;

/// <summary>The named physics layers, resolved once at the run manager's creation.</summary>
public static class GameLayers
{
    /// <param name="Value">The layer's number, or -1 when no layer has the name.</param>
    public sealed record Layer(int Value)
    {
        public int Mask => 1 << Value;
    }

    public static bool Initialized { get; private set; }
    public static Layer DefaultLayer { get; private set; } = null!;
    public static Layer DestructableLayer { get; private set; } = null!;
    public static Layer UndestructableLayer { get; private set; } = null!;
    public static Layer CarsLayer { get; private set; } = null!;
    public static Layer EnemyCarsLayer { get; private set; } = null!;
    public static Layer TerrainLayer { get; private set; } = null!;
    public static Layer TerrainWalkLayer { get; private set; } = null!;
    public static Layer TerrainFastLayer { get; private set; } = null!;
    public static Layer TerrainRampLayer { get; private set; } = null!;
    public static Layer EnemyCarSensorLayer { get; private set; } = null!;
    public static Layer ItemActivatorLayer { get; private set; } = null!;
    public static Layer EnvironmentalEffectsLayer { get; private set; } = null!;
    public static Layer GraphicsEnablerLayer { get; private set; } = null!;

    public static void Initialise()
    {
        if (Initialized)
            return;

        Initialized = true;
        DefaultLayer = Named("Default");
        DestructableLayer = Named("Destructable");
        UndestructableLayer = Named("Undestructable");
        CarsLayer = Named("Cars");
        EnemyCarsLayer = Named("EnemyCars");
        TerrainLayer = Named("Terrain");
        TerrainWalkLayer = Named("TerrainWalk");
        TerrainFastLayer = Named("TerrainFast");
        TerrainRampLayer = Named("TerrainRamp");
        EnemyCarSensorLayer = Named("EnemyCarSensor");
        ItemActivatorLayer = Named("ItemActivator");
        EnvironmentalEffectsLayer = Named("EnvironmentalEffects");
        GraphicsEnablerLayer = Named("EnableGraphics");
    }

    /// <summary>The mask of the layers that collide with this one.</summary>
    public static int GetCollisionMask(Layer layer) => Physics.CollisionMask(layer.Value);

    private static Layer Named(string name) => new(Physics.LayerNamed(name));
}
