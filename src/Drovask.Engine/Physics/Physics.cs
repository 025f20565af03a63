namespace Drovask.Engine;

/// <summary>
/// Questions to the running game's colliders. A mask has one bit for each layer. Casts ignore a collider that they
/// start inside, and whatever lies on a layer in <see cref="LayerTable.IgnoredByRays"/>.
/// </summary>
public static class Physics
{
    public const int AllLayers = ~0;

    /// <summary>Downward, in m/s². Stronger than the Earth's, because from high above true gravity looks like floating.</summary>
    public const float Gravity = 18;

    private const float Unlimited = float.PositiveInfinity;

    public static LayerTable Layers => Runtime.Current.Physics.Layers;

    private static ColliderTree Tree => Runtime.Current.Physics.UpToDate();

    /// <summary>The number of the layer with that name, or -1.</summary>
    public static int LayerNamed(string name) => Layers.Named(name);

    /// <summary>The mask of the layers that meet this one.</summary>
    public static int CollisionMask(int layer) => Layers.CollisionMask(layer);

    public static bool Raycast(
        Vector3 origin,
        Vector3 direction,
        out RayHit hit,
        float maxDistance = Unlimited,
        int mask = AllLayers
    ) => Tree.Raycast(origin, direction, maxDistance, mask & ~Layers.IgnoredByRays, out hit);

    /// <summary>Fills the list with one hit for each collider along the ray, nearest first.</summary>
    public static void RaycastAll(
        Vector3 origin,
        Vector3 direction,
        List<RayHit> hits,
        float maxDistance = Unlimited,
        int mask = AllLayers
    ) => Tree.RaycastAll(origin, direction, maxDistance, mask & ~Layers.IgnoredByRays, hits);

    public static bool SphereCast(
        Vector3 origin,
        float radius,
        Vector3 direction,
        out RayHit hit,
        float maxDistance = Unlimited,
        int mask = AllLayers
    ) => Tree.SphereCast(origin, radius, direction, maxDistance, mask & ~Layers.IgnoredByRays, out hit);

    /// <summary>Fills the list with the colliders that reach into the sphere, triggers too.</summary>
    public static void OverlapSphere(Vector3 center, float radius, List<Collider> found, int mask = AllLayers)
    {
        found.Clear();
        Tree.OverlapSphere(center, radius, mask, found);
    }

    public static bool CheckSphere(Vector3 center, float radius, int mask = AllLayers) =>
        Tree.OverlapSphere(center, radius, mask, found: null);
}
