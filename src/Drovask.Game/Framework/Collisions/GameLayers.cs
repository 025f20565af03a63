namespace Drovask.Game;

/// <summary>
/// The named physics layers, each with its number and its mask. They are the numbers of <see cref="Layers"/>, so they
/// hold from the first read, before any service exists.
/// </summary>
public static class GameLayers
{
    public sealed record Layer(int Value)
    {
        public int Mask => 1 << Value;
    }

    public static Layer DefaultLayer { get; } = new(Layers.Default);
    public static Layer DestructableLayer { get; } = new(Layers.Destructable);
    public static Layer UndestructableLayer { get; } = new(Layers.Undestructable);
    public static Layer CarsLayer { get; } = new(Layers.Cars);
    public static Layer EnemyCarsLayer { get; } = new(Layers.EnemyCars);
    public static Layer TerrainLayer { get; } = new(Layers.Terrain);
    public static Layer TerrainWalkLayer { get; } = new(Layers.TerrainWalk);
    public static Layer TerrainFastLayer { get; } = new(Layers.TerrainFast);
    public static Layer TerrainRampLayer { get; } = new(Layers.TerrainRamp);
    public static Layer EnemyCarSensorLayer { get; } = new(Layers.EnemyCarSensor);
    public static Layer ItemActivatorLayer { get; } = new(Layers.ItemActivator);
    public static Layer EnvironmentalEffectsLayer { get; } = new(Layers.EnvironmentalEffects);
    public static Layer GraphicsEnablerLayer { get; } = new(Layers.EnableGraphics);

    /// <summary>The mask of the layers that collide with this one.</summary>
    public static int GetCollisionMask(Layer layer) => Physics.CollisionMask(layer.Value);
}
