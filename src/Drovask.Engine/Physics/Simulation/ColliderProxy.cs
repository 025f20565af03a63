using Jitter2.Collision;
using Jitter2.DataStructures;
using Jitter2.LinearMath;

namespace Drovask.Engine;

/// <summary>A collider as the simulation sees it: its shape where it truly is, and its leaf in the tree.</summary>
internal sealed class ColliderProxy(Collider collider, PhysicsWorld world) : IDynamicTreeProxy, IRayCastable
{
    /// <summary>A moving collider's leaf is this much too large, in metres, so that the tree changes only now and then.</summary>
    private const float Slack = 2;

    private Vector3 offsetOnBody;
    private Quaternion turnOnBody;
    private Matrix4x4 meshToWorld;
    private Matrix4x4 worldToMesh;
    private Bounds leaf;
    private bool stale;

    public Collider Collider { get; } = collider;
    public Convex Shape { get; private set; }
    public TriangleGrid? Triangles { get; private set; }
    public Vector3 Position { get; private set; }
    public Quaternion Rotation { get; private set; }
    public Bounds Bounds { get; private set; }

    /// <summary>The bounds over the whole of the step in hand.</summary>
    public Bounds Swept { get; private set; }

    public Rigidbody? Body { get; private set; }

    /// <summary>The body, unless it is kinematic.</summary>
    public Rigidbody? DynamicBody { get; private set; }

    /// <summary>Names the collider to the solver, which remembers contacts by it. It is new whenever the body is.</summary>
    public uint Id { get; private set; }

    public bool IsInTree { get; set; }

    /// <summary>The last step for which this collider was listed among those that look for others.</summary>
    public int MovedInStep { get; set; } = -1;

    /// <summary>Null until it first meets something, as most scenery never does.</summary>
    public List<Meeting>? Meetings { get; set; }

    public int Layer => Collider.Owner.Layer;
    public Vector3 BodyVelocity => DynamicBody?.Velocity ?? Vector3.Zero;
    public Bounds BoundsOnBody => Shape.BoundsAt(offsetOnBody, turnOnBody);

    int IPartitionedSetIndex.SetIndex { get; set; } = -1;
    int IDynamicTreeProxy.NodePtr { get; set; }
    JVector IDynamicTreeProxy.Velocity => JVector.Zero;
    JBoundingBox IDynamicTreeProxy.WorldBoundingBox => new(leaf.Min, leaf.Max);

    public void MarkStale()
    {
        if (!stale)
            world.AddStale(this);
        stale = true;
    }

    /// <summary>Reads the collider's settings, pose and body afresh.</summary>
    public void Refresh()
    {
        stale = false;
        if (!Collider.IsRunning)
            return;

        SceneObject owner = Collider.Owner;
        Vector3 position = owner.ToWorldPoint(Collider.Center);
        (Shape, Triangles) = (Collider.Shape(owner.Scale), Collider.Triangles);
        Join(Collider.Body is { IsRunning: true } body ? body : null);
        if (DynamicBody is { Owner: var carrier })
        {
            offsetOnBody = carrier.ToLocalDirection(position - carrier.Position);
            turnOnBody = carrier.Rotation.Inverted * owner.Rotation;
            if (!Collider.IsTrigger)
                DynamicBody.MarkStale();
            PlaceOnBody(DynamicBody.Position, DynamicBody.Rotation);
        }
        else
        {
            Place(position, owner.Rotation);
        }

        DisturbNeighbours();
        world.AddMover(this);
    }

    /// <summary>
    /// Takes the collider out of the world. Its grid of triangles goes with it, so that a collider that something still
    /// names after its map was left does not hold the ground's grid: it is asked for again when the collider comes back.
    /// </summary>
    public void Withdraw()
    {
        DisturbNeighbours();
        DynamicBody?.Disturb();
        world.Meetings.Forget(this);
        world.Tree.Remove(this);
        Join(null);
        Triangles = null;
    }

    public void PlaceOnBody(Vector3 position, Quaternion rotation) =>
        Place(position + rotation * offsetOnBody, rotation * turnOnBody);

    public void Sweep(float seconds)
    {
        Vector3 travel = BodyVelocity * seconds;
        Cover(Bounds.Including(new Bounds(Bounds.Min + travel, Bounds.Max + travel)));
    }

    /// <summary>Fills the list with the triangles of a concave collider that may reach into a box in the world.</summary>
    public void TrianglesNear(Bounds box, List<int> found) => Triangles!.Query(box.Transformed(worldToMesh), found);

    public Facet WorldTriangle(int index)
    {
        (Vector3 a, Vector3 b, Vector3 c) = Triangles![index];
        return new Facet(
            Vector3.Transform(a, meshToWorld),
            Vector3.Transform(b, meshToWorld),
            Vector3.Transform(c, meshToWorld)
        );
    }

    /// <summary>The farthest point in a direction of the world, measured from <see cref="Position"/>.</summary>
    public Vector3 Farthest(Vector3 direction) => Rotation * Shape.Farthest(Rotation.Inverted * direction);

    public bool Raycast(Vector3 origin, Vector3 direction, float limit, out float distance, out Vector3 normal)
    {
        if (Triangles is null)
        {
            Quaternion back = Rotation.Inverted;
            bool hit = Shape.Raycast(back * (origin - Position), back * direction, out distance, out normal);
            normal = Rotation * normal;
            return hit && distance <= limit;
        }

        distance = limit;
        int triangle = Triangles.Raycast(
            Vector3.Transform(origin, worldToMesh),
            Vector3.TransformNormal(direction, worldToMesh),
            ref distance
        );
        normal = triangle < 0 ? default : WorldTriangle(triangle).Normal;
        return triangle >= 0;
    }

    bool IRayCastable.RayCast(in JVector origin, in JVector direction, out JVector normal, out float lambda)
    {
        bool hit = Raycast(origin, direction, world.Tree.RayLimit, out lambda, out Vector3 outward);
        normal = outward;
        return hit;
    }

    private void Place(Vector3 position, Quaternion rotation)
    {
        (Position, Rotation) = (position, rotation);
        Bounds = Shape.BoundsAt(position, rotation);
        if (Triangles is not null)
        {
            meshToWorld = Matrix4x4.CreateScale(Collider.Owner.Scale) * Matrix4x4.CreateFromQuaternion(rotation);
            meshToWorld.Translation = position;
            Matrix4x4.Invert(meshToWorld, out worldToMesh);
        }
        Cover(Bounds);
    }

    private void Cover(Bounds swept)
    {
        Swept = swept;
        if (IsInTree && leaf.Contains(swept.Min) && leaf.Contains(swept.Max))
            return;

        leaf = swept.Grown(IsInTree ? Slack : 0.01f);
        world.Tree.Put(this);
    }

    private void Join(Rigidbody? body)
    {
        Body = body;
        Rigidbody? dynamicBody = body is { IsDynamic: true } ? body : null;
        if (dynamicBody == DynamicBody && IsInTree)
            return;

        DynamicBody?.Parts.Remove(this);
        DynamicBody?.MarkStale();
        DynamicBody = dynamicBody;
        DynamicBody?.Parts.Add(this);
        Id = world.NextColliderId();
    }

    private void DisturbNeighbours()
    {
        for (int i = 0; i < Meetings?.Count; i++)
        {
            if (!Meetings[i].IsTrigger)
                Meetings[i].PartnerOf(this).DynamicBody?.Disturb();
        }
    }
}
