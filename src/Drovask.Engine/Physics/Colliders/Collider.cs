namespace Drovask.Engine;

/// <summary>A shape that is solid, or as a trigger only senses. It is on its object's layer and follows its pose and scale.</summary>
public abstract class Collider : Component
{
    private ColliderProxy? proxy;

    /// <summary>A trigger stops nothing. It and what overlaps it get notices, provided that one of the two has a body.</summary>
    public bool IsTrigger
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>In the object's space.</summary>
    public Vector3 Center
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Of two colliders that touch, the more slippery counts.</summary>
    public float Friction { get; set; } = 0.6f;

    /// <summary>The share of an impact's speed that is given back. Of two colliders, the bouncier counts.</summary>
    public float Bounce { get; set; }

    /// <summary>The body that this collider is a part of.</summary>
    public Rigidbody? Body => Owner.GetInParents<Rigidbody>();

    /// <summary>In the world, whether or not the collider is switched on.</summary>
    public Bounds Bounds => Shape(Owner.Scale).BoundsAt(Owner.ToWorldPoint(Center), Owner.Rotation);

    /// <summary>The shape about <see cref="Center"/>, at the object's scale.</summary>
    internal abstract Convex Shape(Vector3 scale);

    /// <summary>For a concave collider, the triangles that stand in for its shape.</summary>
    internal virtual TriangleGrid? Triangles => null;

    internal void MarkStale()
    {
        if (IsRunning)
            proxy?.MarkStale();
    }

    protected override void OnEnable() => (proxy ??= new ColliderProxy(this, Runtime.Physics)).MarkStale();

    protected override void OnDisable() => proxy?.Withdraw();

    protected override void OnMoved()
    {
        if (!Runtime.Physics.IsShowing || proxy?.DynamicBody is null)
            proxy?.MarkStale();
    }

    private protected void Change<T>(ref T setting, T value)
    {
        setting = value;
        MarkStale();
    }
}
