using System.Runtime.CompilerServices;

namespace Drovask.Engine;

/// <summary>
/// The triangles of a mesh, solid from their front only, for ground and scenery of any size. The mesh must not change
/// afterwards: what is worked out from it is kept for as long as it lives, but for its grid of triangles, which the
/// colliders of the mesh share while any of them is in the world. A map that was left keeps its meshes and lets the
/// grids of its ground go.
/// </summary>
public sealed class MeshCollider : Collider
{
    private static readonly ConditionalWeakTable<Mesh, WeakReference<TriangleGrid?>> Grids = [];
    private static readonly ConditionalWeakTable<Mesh, Vector3[]> Corners = [];

    public Mesh? Mesh
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Takes the hull round the vertices instead, as a trigger or a part of a moving body must. Keep them few.</summary>
    public bool Convex
    {
        get;
        set => Change(ref field, value);
    }

    internal override TriangleGrid? Triangles => Convex || Mesh is null ? null : GridOf(Mesh);

    internal override Convex Shape(Vector3 scale) =>
        Mesh is not { Positions.Length: > 0 }
            ? Engine.Convex.Sphere(0)
            : Engine.Convex.Hull(
                Convex ? Corners.GetValue(Mesh, static mesh => [.. mesh.Positions.Distinct()]) : [],
                Mesh.Bounds,
                scale
            );

    /// <summary>Held by the colliders' places in the world, which ask for it again only when they change.</summary>
    private static TriangleGrid GridOf(Mesh mesh)
    {
        WeakReference<TriangleGrid?> shared = Grids.GetValue(mesh, static _ => new WeakReference<TriangleGrid?>(null));
        if (!shared.TryGetTarget(out TriangleGrid? grid))
            shared.SetTarget(grid = new TriangleGrid(mesh));
        return grid;
    }
}
