namespace Drovask.Game;

public static partial class Utils
{
    public static void DestroyImmediateAllChildren(SceneObject parent)
    {
        while (parent.Children is [.., SceneObject last])
        {
            last.SetParent(null);
            last.Destroy();
        }
    }

    public static void SetLayerRecursively(SceneObject root, string layer) =>
        SetLayerRecursively(root, Physics.LayerNamed(layer));

    public static void SetLayerRecursively(SceneObject root, int layer) => root.Visit(each => each.Layer = layer);

    public static T? GetComponentInParent<T>(SceneObject transform)
        where T : class => transform.GetInParents<T>();

    /// <summary>The host reclaims memory in one go, so the first report of progress is the last.</summary>
    public static void UnloadUnusedAssets()
    {
        Log.Info("UnloadUnusedAssets Start");
        Runtime.ReclaimMemory();
        Log.Info("UnloadUnusedAssets 100%");
        Log.Info("UnloadUnusedAssets Done!");
    }

    /// <summary>Drops an asset from the cache. Whoever asks for it next has it made again.</summary>
    public static void UnloadAsset<T>(string name, T? asset)
        where T : class
    {
        if (asset is null)
        {
            Log.Info("UnloadAssets: l'oggetto è null!");
            return;
        }

        Log.Info("UnloadAssets " + name + " " + asset);
        AssetCache.Forget<T>(name);
    }
}
