namespace Drovask.Workbench;

/// <summary>One thing on a sheet. It is built on an empty object at the origin; the ground is at height 0.</summary>
public sealed record Exhibit(string Label, Action<SceneObject> Build)
{
    public Exhibit(string label, Mesh mesh)
        : this(label, root => root.Add(new MeshRenderer(mesh))) { }

    /// <summary>The radius to frame, in metres. Without it, the pictures are fitted to the exhibit's meshes.</summary>
    public float? Radius { get; init; }

    /// <summary>Takes the place of the sheet's moments.</summary>
    public float[]? Moments { get; init; }
}
