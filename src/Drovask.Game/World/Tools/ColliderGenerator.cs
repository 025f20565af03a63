namespace Drovask.Game;

/// <summary>Turns a list of points into its object's mesh, without triangles, as the outline of a convex collider.</summary>
public sealed class ColliderGenerator : Singleton<ColliderGenerator>
{
    public List<Vector3> vertices = [];

    public void GenerateCollider() =>
        Owner.Require<MeshRenderer>().Mesh = new Mesh(Owner.Name) { Positions = [.. vertices] };
}
