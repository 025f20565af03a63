/*
 * Works in two steps that share a list of names. CheckRoot walks the tree under a root and
 * collects the first word of each qualifying name, adding to what earlier calls found until
 * ClearList empties it. ReplaceCollider then looks those names up in the whole current scene, not
 * just under the root, and swaps the colliders there.
 */
namespace Drovask.Game;

/// <summary>Finds the obstacles that have costly mesh colliders, and gives them boxes instead.</summary>
public sealed class MeshFilterFinder : Singleton<MeshFilterFinder>
{
    public SceneObject? rootGameObject;

    /// <summary>The first word of each such object's name.</summary>
    public List<string> GosWithMeshCollider { get; } = [];

    public static List<SceneObject> FindObjectsWithName(string name) =>
        SceneSet.Current.FindObjects(found => found.Name == name, includeInactive: true);

    /// <summary>Looks under the root. Directly under the hierarchy being built, only objects without children count.</summary>
    public void CheckRoot(SceneObject? root = null)
    {
        root ??= rootGameObject;
        SceneObject? hierarchy = PrefabCreator.Instance?.HierarchyRootObject;
        root?.Visit(found =>
        {
            bool counts = found != root && (found.Parent != hierarchy || found.Children.Count == 0);
            // "Rock 12" and "Rock 7" both give "Rock", which is listed once.
            string name = found.Name.Split(' ')[0];
            if (counts && found.Get<MeshCollider>() is not null && !GosWithMeshCollider.Contains(name))
                GosWithMeshCollider.Add(name);
        });
    }

    public void ReplaceCollider()
    {
        // Only logs; with no names the loops below do nothing.
        if (GosWithMeshCollider.Count == 0)
            Log.Error("WARNING: The list is empty, click Search fisrt!");

        foreach (List<SceneObject> namesakes in GosWithMeshCollider.Select(FindObjectsWithName))
        foreach ((int done, SceneObject found) in namesakes.Index())
        {
            Log.Info("Processing " + (done + 1) + "/" + namesakes.Count);
            // Objects without the tag, terrain in any letter case, and colliders whose mesh is
            // null are passed over and keep what they have.
            if (
                found.Tag == "Undestructable"
                && !found.Name.Contains("terrain", StringComparison.OrdinalIgnoreCase)
                && found.Get<MeshCollider>() is { Mesh.Bounds: var bounds } costly
            )
            {
                // The box takes the centre and size of the mesh bounds, read in the pattern above
                // before the mesh collider is removed.
                found.Add(new BoxCollider { Center = bounds.Center, Size = bounds.Size });
                costly.RemoveNow();
            }
        }
    }

    public void ClearList() => GosWithMeshCollider.Clear();
}
