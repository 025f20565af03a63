using System.Runtime.CompilerServices;

namespace Drovask.Engine;

/// <summary>
/// The triangles of a mesh, solid from their front only, for ground and scenery of any size. The mesh must not change
/// afterwards: what is worked out from it is kept for as long as it lives, but for its grid of triangles, which the
/// colliders of the mesh share while any of them is in the world, or about to come into it from a scene built ahead. A
/// map that was left keeps its meshes and lets the grids of its ground go.
/// </summary>
public sealed class MeshCollider : Collider
{
    private static readonly ConditionalWeakTable<Mesh, WeakReference<TriangleGrid?>> Grids = [];
    private static readonly ConditionalWeakTable<Mesh, Vector3[]> Corners = [];

    public Mesh? Mesh
    {
        get;
        set
        {
            Change(ref field, value);
            GridAhead = null;
        }
    }

    /// <summary>Takes the hull round the vertices instead, as a trigger or a part of a moving body must. Keep them few.</summary>
    public bool Convex
    {
        get;
        set
        {
            Change(ref field, value);
            GridAhead = null;
        }
    }

    internal override TriangleGrid? Triangles => Convex || Mesh is null ? null : GridOf(Mesh);

    /// <summary>The grid made for the collider before it first comes into the world, let go once it is there.</summary>
    internal Task<TriangleGrid>? GridAhead { get; private set; }

    /// <summary>
    /// Has the grids of the concave colliders among these objects made in the background, where the host allows that,
    /// for the colliders that will be switched on when the objects wake. Colliders of one mesh share the work.
    /// </summary>
    internal static void MakeGridsAhead(IEnumerable<SceneObject> objects)
    {
        var making = new Dictionary<Mesh, Task<TriangleGrid>>();
        foreach (SceneObject made in objects)
        {
            foreach (Component component in made.Components)
            {
                if (component is not MeshCollider { Enabled: true, Convex: false, Mesh: { } mesh } collider)
                    continue;
                if (
                    !WakesActive(made)
                    || (Grids.TryGetValue(mesh, out WeakReference<TriangleGrid?>? shared) && shared.TryGetTarget(out _))
                )
                    continue;

                if (!making.TryGetValue(mesh, out Task<TriangleGrid>? grid))
                    making[mesh] = grid = Runtime.InBackground(() => new TriangleGrid(mesh));
                collider.GridAhead = grid;
            }
        }

        static bool WakesActive(SceneObject? sceneObject)
        {
            for (; sceneObject is not null; sceneObject = sceneObject.Parent)
            {
                if (!sceneObject.ActiveSelf)
                    return false;
            }
            return true;
        }
    }

    internal override Convex Shape(Vector3 scale) =>
        Mesh is not { Positions.Length: > 0 }
            ? Engine.Convex.Sphere(0)
            : Engine.Convex.Hull(
                Convex ? Corners.GetValue(Mesh, static mesh => [.. mesh.Positions.Distinct()]) : [],
                Mesh.Bounds,
                scale
            );

    /// <summary>Held by the colliders' places in the world, which ask for it again only when they change.</summary>
    private TriangleGrid GridOf(Mesh mesh)
    {
        WeakReference<TriangleGrid?> shared = Grids.GetValue(mesh, static _ => new WeakReference<TriangleGrid?>(null));
        if (!shared.TryGetTarget(out TriangleGrid? grid))
            shared.SetTarget(grid = GridAhead?.GetAwaiter().GetResult() ?? new TriangleGrid(mesh));
        GridAhead = null;
        return grid;
    }
}
