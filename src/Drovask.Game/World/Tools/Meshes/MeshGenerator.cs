/*
 * Routes scene objects to a shared mesh, so that objects with the same mesh and material are drawn
 * together. AddElement and RemoveElement both go through GetItem, which returns the living item
 * for the pair or builds one under a common parent. The centre and size from SetMeshInfo are
 * handed over only at that moment, so they must be set before the first request for a pair.
 */
namespace Drovask.Game;

/// <summary>Keeps one <see cref="RealtimeMesh"/> for each pair of mesh and material.</summary>
public static class MeshGenerator
{
    private static readonly Dictionary<(Mesh, Material), RealtimeMesh> meshes = [];
    private static SceneObject? meshParent;
    private static SceneObject? center;
    private static Vector3 size;

    public static void SetMeshInfo(SceneObject? newCenter, Vector3 newSize) => (center, size) = (newCenter, newSize);

    public static void AddElement(SceneObject transform, Material sharedMaterial, Mesh sharedMesh) =>
        GetItem(sharedMaterial, sharedMesh).Add(transform);

    public static void RemoveElement(SceneObject transform, Material sharedMaterial, Mesh sharedMesh) =>
        GetItem(sharedMaterial, sharedMesh).Remove(transform);

    public static RealtimeMesh GetItem(Material sharedMaterial, Mesh sharedMesh)
    {
        // An item may have gone with its scene.
        if (meshes.TryGetValue((sharedMesh, sharedMaterial), out RealtimeMesh? item) && item.IsAlive())
            return item;

        SceneObject holder = Holder.Ensure(ref meshParent, "Realtime Mesh Generator");
        item = new SceneObject("Realtime Mesh", holder) { Layer = Layers.Undestructable }.Add(new RealtimeMesh());
        item.Set(sharedMesh, sharedMaterial, center, size);
        // Also overwrites the entry of an item that is no longer alive.
        return meshes[(sharedMesh, sharedMaterial)] = item;
    }
}
