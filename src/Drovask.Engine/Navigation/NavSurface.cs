namespace Drovask.Engine;

/// <summary>Makes a baked mesh the running game's navigation mesh for as long as it is enabled.</summary>
public sealed class NavSurface(NavMesh mesh) : Component
{
    public NavMesh Mesh { get; } = mesh;

    internal PathFinder PathFinder => field ??= new PathFinder(Mesh);

    protected override void OnEnable() => Runtime.NavSurfaces.Add(this);

    protected override void OnDisable() => Runtime.NavSurfaces.Remove(this);
}
