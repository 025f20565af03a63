using System.Runtime.CompilerServices;

namespace Drovask.Engine;

/// <summary>
/// The triangles of a mesh, solid from their front only, for ground and scenery of any size. The mesh must not change
/// afterwards: what is worked out from it is kept for as long as it lives.
/// </summary>
public sealed class MeshCollider : Collider
{
    private static readonly ConditionalWeakTable<Mesh, TriangleGrid> Grids = [];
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

    internal override TriangleGrid? Triangles =>
        Convex || Mesh is null ? null : Grids.GetValue(Mesh, static mesh => new TriangleGrid(mesh));

    internal override Convex Shape(Vector3 scale) =>
        Mesh is not { Positions.Length: > 0 }
            ? Engine.Convex.Sphere(0)
            : Engine.Convex.Hull(
                Convex ? Corners.GetValue(Mesh, static mesh => [.. mesh.Positions.Distinct()]) : [],
                Mesh.Bounds,
                scale
            );
}
