/*
 * Casts rays straight down from random places on the top of the bounds and keeps the hits that lie
 * far enough apart. PopulateLocations gathers these points in a shared list, then SpawnMeshes puts
 * a randomly picked, turned and scaled prop at each and empties the list. If merging is on,
 * MergeMeshes bakes the copies into new meshes and destroys the holder, so MainGO changes from the
 * holder to the merged object.
 */
namespace Drovask.Game;

/// <summary>Drops props at random onto the ground under its own renderer's bounds, and can merge them into one mesh.</summary>
public sealed class VolumeSpawner : Component
{
    private const int SpareAttempts = 100;

    private readonly List<Vector3> locations = [];

    public required IReadOnlyList<Template> propList;
    public float itemNum;
    public float minDist;
    public float minScale = 1;
    public float maxScale = 1;

    /// <summary>The greatest turn about each axis, in degrees.</summary>
    public float RotationX,
        RotationY,
        RotationZ;

    /// <summary>The ground's layers.</summary>
    public int layerMask = Layers.Ground;

    public bool combineMesh;
    public bool castShadow = true;
    public bool receiveShadows = true;

    /// <summary>What was spawned last: the props' holder, or what they were merged into.</summary>
    public SceneObject? MainGO { get; private set; }

    public void PopulateLocations()
    {
        Bounds area = Owner.Require<Renderer>().Bounds;
        // The count is compared with a float, so an itemNum of 2.5 gives 3 props. A ray that
        // misses or lands too near a kept point uses up an attempt without adding anything.
        for (int attempt = 0; locations.Count < itemNum; attempt++)
        {
            // Bounds the search when the area can't hold enough points: an itemNum of 10 allows
            // 111 attempts, numbered 0 to 110. The points found so far are still spawned.
            if (attempt > itemNum + SpareAttempts)
            {
                Log.Info("Infinite loop: not enough 'minDist'");
                break;
            }

            var above = new Vector3(Rng.Range(area.Min.X, area.Max.X), area.Max.Y, Rng.Range(area.Min.Z, area.Max.Z));
            if (
                Physics.Raycast(above, Vector3.Down, out RayHit hit, mask: layerMask)
                && locations.TrueForAll(kept => Vector3.Distance(kept, hit.Point) >= minDist)
            )
                locations.Add(hit.Point);
        }
        SpawnMeshes();
    }

    private void SpawnMeshes()
    {
        SceneObject holder = MainGO = new SceneObject("SpawnedProps") { Position = Owner.Position };
        foreach (Vector3 location in locations)
        {
            Quaternion rotation = Quaternion.Euler(
                Rng.Range(0, RotationX),
                Rng.Range(0, RotationY),
                Rng.Range(0, RotationZ)
            );
            Rng.Pick(propList).Instantiate(location, rotation, holder).LocalScale = new Vector3(
                Rng.Range(minScale, maxScale)
            );
        }
        // The next call must start from an empty list, or old points would count towards itemNum
        // and block their surroundings.
        locations.Clear();
        if (combineMesh)
            MergeMeshes(holder);
    }

    /// <summary>Replaces the holder and its copies with one object for each material.</summary>
    private void MergeMeshes(SceneObject parentOfObjectsToCombine)
    {
        // With the holder at the origin, the world matrices of the copies become offsets from it.
        // A prop at x 103 under a holder at x 100 is baked at 3, and the merged object, placed at
        // the owner's position, brings it back to 103.
        parentOfObjectsToCombine.Position = Vector3.Zero;
        IGrouping<Material, MeshRenderer>[] byMaterial =
        [
            .. parentOfObjectsToCombine.GetInChildren<MeshRenderer>().GroupBy(renderer => renderer.Material),
        ];
        SceneObject merged = MainGO = new SceneObject(parentOfObjectsToCombine.Name) { Position = Owner.Position };
        foreach ((int number, IGrouping<Material, MeshRenderer> copies) in byMaterial.Index())
        {
            // A single material needs no child object. Otherwise the number keeps the names apart
            // when two materials share a first word.
            SceneObject target =
                byMaterial.Length == 1
                    ? merged
                    : merged.AddChild($"{merged.Name}{copies.Key.Name.Split(' ')[0]}_{number}");
            Mesh mesh = Mesh.Combine(target.Name, [.. copies.Select(copy => (copy.Mesh, copy.Owner.WorldMatrix))]);
            target
                .Add(new MeshRenderer(mesh) { Material = copies.Key, CastsShadows = castShadow })
                .OwnMaterial.ReceivesShadows = receiveShadows;
        }
        // Must come last, because combining reads the meshes and matrices of the copies.
        parentOfObjectsToCombine.DestroyNow();
    }
}
