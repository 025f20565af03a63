/*
 * Checks that each layer property of GameLayers carries the index and mask the physics engine has
 * for its name, with nothing running but an empty engine and the installed layer matrix. Names and
 * properties are paired by hand because they do not all match, as with EnableGraphics and
 * GraphicsEnablerLayer.
 */
namespace Drovask.Game.Tests;

public sealed class LayerTests
{
    [Fact]
    public void Each_named_layer_is_the_layer_of_its_name_before_any_service_exists() =>
        InEmptyEngine(_ =>
        {
            LayerMatrix.Install();
            // csharpier-ignore
            (string Name, Func<GameLayers.Layer> Layer)[] named =
            [
                ("Default", () => GameLayers.DefaultLayer), ("Destructable", () => GameLayers.DestructableLayer),
                ("Undestructable", () => GameLayers.UndestructableLayer), ("Cars", () => GameLayers.CarsLayer),
                ("EnemyCars", () => GameLayers.EnemyCarsLayer), ("Terrain", () => GameLayers.TerrainLayer),
                ("TerrainWalk", () => GameLayers.TerrainWalkLayer), ("TerrainFast", () => GameLayers.TerrainFastLayer),
                ("TerrainRamp", () => GameLayers.TerrainRampLayer),
                ("EnemyCarSensor", () => GameLayers.EnemyCarSensorLayer),
                ("ItemActivator", () => GameLayers.ItemActivatorLayer),
                ("EnvironmentalEffects", () => GameLayers.EnvironmentalEffectsLayer),
                ("EnableGraphics", () => GameLayers.GraphicsEnablerLayer),
            ];

            foreach ((string name, Func<GameLayers.Layer> layer) in named)
            {
                // Declared nullable so that a missing layer fails the assertion below instead of
                // causing a null reference.
                GameLayers.Layer? found = layer();
                Assert.NotNull(found);
                // The mask is one bit at the layer's index: index 8 gives 256.
                Assert.Equal((Physics.LayerNamed(name), 1 << Physics.LayerNamed(name)), (found.Value, found.Mask));
            }
        });
}
