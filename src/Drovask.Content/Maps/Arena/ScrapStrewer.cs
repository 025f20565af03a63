namespace Drovask.Content;

/// <summary>Litters a square of the floor with the parts of earlier losers, differently at each visit.</summary>
public sealed class ScrapStrewer(float side) : Component
{
    private const float SquareMetresEach = 170;

    protected override void OnStart()
    {
        Owner.Add(
            new MeshRenderer(Model.Cached($"Scrap volume {side}", () => Shapes.Box(Color.White, side, 5, side)))
            {
                Enabled = false,
            }
        );
        VolumeSpawner spawner = Owner.Add(
            new VolumeSpawner
            {
                propList =
                [
                    .. ArenaProps.Parts.Meshes.Select(mesh => new Template(
                        mesh.Name,
                        copy => copy.Add(new MeshRenderer(mesh))
                    )),
                ],
                itemNum = side * side / SquareMetresEach,
                minDist = 4,
                minScale = 0.8f,
                maxScale = 1.25f,
                RotationY = 360,
                layerMask = 1 << Layers.Terrain,
                combineMesh = true,
            }
        );
        spawner.PopulateLocations();

        // The map may not be the active scene yet, and the scrap must be unloaded with it.
        spawner.MainGO!.SetParent(Owner);
    }
}
