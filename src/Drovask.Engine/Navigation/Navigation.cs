namespace Drovask.Engine;

/// <summary>Questions to the navigation mesh that was enabled last. Without one, nothing is on it.</summary>
public static class Navigation
{
    internal static NavSurface? Surface => Runtime.Current.NavSurfaces is [.., var last] ? last : null;

    /// <inheritdoc cref="NavMesh.SampleNearest"/>
    public static bool SampleNearest(Vector3 source, float radius, out Vector3 point)
    {
        point = default;
        return Surface?.Mesh.SampleNearest(source, radius, out point) ?? false;
    }

    /// <inheritdoc cref="NavMesh.Raycast"/>
    public static bool Raycast(Vector3 from, Vector3 to) => Surface?.Mesh.Raycast(from, to) ?? false;
}
