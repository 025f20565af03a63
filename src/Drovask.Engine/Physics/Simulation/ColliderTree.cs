/*
 * Holds the collider proxies in a bounding box tree and answers rays, sphere casts and overlap
 * questions from it. The tree first yields the proxies whose boxes may be touched, and an exact
 * test against the convex shape or the single triangles then decides. Proxies enter and move
 * through Put, which relies on the box that they report. Queries share the candidate and triangle
 * lists, and Raycast passes its mask and length on through fields, so one query has to finish
 * before the next begins.
 */
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Drovask.Engine;

/// <summary>Every collider that is switched on, sorted by place, and the queries that this answers.</summary>
internal sealed class ColliderTree
{
    /// <summary>No map is as wide as this, in metres.</summary>
    private const float LongestCast = 5000;

    private readonly DynamicTree tree = new(static (_, _) => false) { EnableAutomaticOptimization = false };
    private readonly List<IDynamicTreeProxy> candidates = [];
    private readonly List<int> triangles = [];
    private readonly PhysicsWorld world;
    /// <summary>
    /// Built once, so that a cast need not create a delegate. It therefore reads the mask from
    /// rayMask, which Raycast sets before it asks the tree.
    /// </summary>
    private readonly DynamicTree.RayCastFilterPre rayFilter;
    private int rayMask;

    public ColliderTree(PhysicsWorld world)
    {
        this.world = world;
        rayFilter = proxy => InMask((ColliderProxy)proxy, rayMask);
    }

    /// <summary>The length of the ray in hand.</summary>
    public float RayLimit { get; private set; }

    /// <summary>
    /// Serves for entering and for moving. The tree reads the box from the proxy, so the proxy's
    /// leaf must be set before the call.
    /// </summary>
    public void Put(ColliderProxy proxy)
    {
        if (proxy.IsInTree)
            tree.Update(proxy);
        else
            tree.AddProxy(proxy, active: false);
        proxy.IsInTree = true;
    }

    public void Remove(ColliderProxy proxy)
    {
        if (proxy.IsInTree)
            tree.RemoveProxy(proxy);
        proxy.IsInTree = false;
    }

    /// <summary>The colliders that may reach into the box. The list is good until the next query.</summary>
    public List<IDynamicTreeProxy> Near(Bounds box)
    {
        candidates.Clear();
        tree.Query(candidates, new JBoundingBox(box.Min, box.Max));
        return candidates;
    }

    /// <summary>
    /// The tree calls back into each proxy's own ray test, which takes its limit from RayLimit;
    /// that is why the length is stored before the tree is asked. The direction is normalized, so
    /// distances are in metres.
    /// </summary>
    public bool Raycast(Vector3 origin, Vector3 direction, float limit, int mask, out RayHit hit)
    {
        using PhysicsMeter.Lap lap = world.SolverAndRays.Time();
        hit = default;
        (direction, rayMask, RayLimit) = (direction.Normalized, mask, MathF.Min(limit, LongestCast));
        if (direction == Vector3.Zero)
            return false;

        if (
            tree.RayCast(
                origin,
                direction,
                RayLimit,
                rayFilter,
                null,
                out var proxy,
                out JVector normal,
                out float distance
            )
        )
            hit = new RayHit(((ColliderProxy)proxy!).Collider, origin + direction * distance, normal, distance);
        return hit.Collider is not null;
    }

    public void RaycastAll(Vector3 origin, Vector3 direction, float limit, int mask, List<RayHit> hits)
    {
        using PhysicsMeter.Lap lap = world.SolverAndRays.Time();
        hits.Clear();
        (direction, limit) = (direction.Normalized, MathF.Min(limit, LongestCast));
        if (direction == Vector3.Zero)
            return;

        candidates.Clear();
        // This query knows no limit, so proxies beyond it turn up too and are dropped by their own
        // ray test.
        tree.Query(candidates, origin, direction);
        foreach (ColliderProxy proxy in candidates)
        {
            if (InMask(proxy, mask) && proxy.Raycast(origin, direction, limit, out float distance, out Vector3 normal))
                hits.Add(new RayHit(proxy.Collider, origin + direction * distance, normal, distance));
        }
        // The tree yields candidates in no order of distance.
        hits.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
    }

    /// <summary>A short ray for a wheel: it meets only what is solid to its body and stands still.</summary>
    public bool FindGround(Vector3 origin, Vector3 direction, float limit, Rigidbody body, out RayHit hit)
    {
        using PhysicsMeter.Lap lap = world.SolverAndRays.Time();
        hit = default;
        int mask = world.Layers.CollisionMask(body.Owner.Layer);
        foreach (ColliderProxy proxy in Near(new Bounds(origin, origin).Including(origin + direction * limit)))
        {
            if (proxy.DynamicBody is not null || proxy.Collider.IsTrigger || !InMask(proxy, mask))
                continue;

            // Each hit shortens the limit, so a later candidate counts only if it is no farther:
            // after a hit at 0.3 m, one at 0.4 m fails.
            if (proxy.Raycast(origin, direction, limit, out float distance, out Vector3 normal))
                hit = new RayHit(proxy.Collider, origin + direction * distance, normal, limit = distance);
        }
        return hit.Collider is not null;
    }

    public bool SphereCast(Vector3 origin, float radius, Vector3 direction, float limit, int mask, out RayHit hit)
    {
        hit = default;
        (direction, limit) = (direction.Normalized, MathF.Min(limit, LongestCast));
        Convex ball = Convex.Sphere(radius);

        // Stretch by stretch, so that a long cast does not gather the whole map.
        float stretch = MathF.Max(radius * 4, 10);
        // The stretches only choose candidates; each of these is swept from the origin. With a
        // radius of 0.5 a stretch is 10 m. A hit at 7 m lowers the limit to 7 and ends the loop,
        // while one at 13 m still lets the stretch from 10 m be searched, as something nearer may
        // lie there.
        for (float from = 0; from < limit; from += stretch)
        {
            Vector3 start = origin + direction * from;
            // Grown by the radius, to take in what the ball would brush beside its path.
            Bounds box = new Bounds(start, start).Including(start + direction * stretch).Grown(radius);
            foreach (ColliderProxy proxy in Near(box))
            {
                if (!InMask(proxy, mask))
                    continue;

                if (proxy.Triangles is null)
                {
                    // Places are measured from the origin, so that the ball starts at zero; the
                    // local Sweep adds the origin back to the point.
                    Sweep(proxy, proxy.Shape, proxy.Rotation, proxy.Position - origin, ref hit);
                    continue;
                }

                proxy.TrianglesNear(box, triangles);
                foreach (int triangle in triangles)
                    Sweep(proxy, proxy.WorldTriangle(triangle).From(origin), Quaternion.Identity, default, ref hit);
            }
        }
        return hit.Collider is not null;

        void Sweep<T>(ColliderProxy proxy, in T shape, Quaternion turn, Vector3 offset, ref RayHit nearest)
            where T : ISupportMappable
        {
            // The ball stands still and the shape comes towards it, hence the reversed direction.
            // A distance of 0 means that they touch at the start, which is no hit. Storing the
            // distance in limit, which is shared with the loop outside, makes later hits count
            // only if they are nearer.
            if (
                NarrowPhase.Sweep(
                    ball,
                    shape,
                    turn,
                    offset,
                    -direction,
                    out _,
                    out JVector point,
                    out JVector normal,
                    out float distance
                )
                && distance > 0
                && distance < limit
            )
                nearest = new RayHit(proxy.Collider, origin + (Vector3)point, -normal, limit = distance);
        }
    }

    /// <summary>Without a list to fill it stops at the first collider.</summary>
    public bool OverlapSphere(Vector3 center, float radius, int mask, List<Collider>? found)
    {
        Convex ball = Convex.Sphere(radius);
        foreach (ColliderProxy proxy in Near(new Bounds(center, center).Grown(radius)))
        {
            if (!InMask(proxy, mask) || !Overlaps(ball, center, Quaternion.Identity, proxy))
                continue;

            if (found is null)
                return true;
            found.Add(proxy.Collider);
        }
        // The list is not emptied here, so it must come in empty for the answer to be right.
        // Without a list the comparison with null is false, which fits, since a find would have
        // returned already.
        return found?.Count > 0;
    }

    /// <summary>
    /// Refills the triangle list but leaves the candidates alone, so it can be called while looping
    /// over what Near returned. Both shapes are placed relative to the given position.
    /// </summary>
    public bool Overlaps(in Convex shape, Vector3 position, Quaternion rotation, ColliderProxy other)
    {
        if (other.Triangles is null)
            return NarrowPhase.Overlap(
                shape,
                other.Shape,
                rotation,
                other.Rotation,
                JVector.Zero,
                other.Position - position
            );

        other.TrianglesNear(shape.BoundsAt(position, rotation), triangles);
        foreach (int triangle in triangles)
        {
            if (NarrowPhase.Overlap(other.WorldTriangle(triangle).From(position), shape, rotation, JVector.Zero))
                return true;
        }
        return false;
    }

    /// <summary>
    /// The shift binds tighter than the and: layer 3 gives 8, and a mask of 10 holds that bit. The
    /// layer is read from the object at each test, so a change of layer counts from the next query.
    /// </summary>
    private static bool InMask(ColliderProxy proxy, int mask) => (mask & 1 << proxy.Layer) != 0;
}
