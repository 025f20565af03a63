namespace Drovask.Workbench;

/// <summary>
/// A contact sheet: labelled things, each alone on a sunlit ground. Every subclass is found by <c>./dev sheets</c>,
/// under its name without "Sheet".
/// </summary>
public abstract class Sheet
{
    public abstract IEnumerable<Exhibit> Exhibits { get; }

    /// <summary>Each exhibit is shown from each of these.</summary>
    public virtual Angle[] Angles => [Angle.Game, Angle.Side];

    /// <summary>The simulated seconds at which each exhibit is shown. With none, no frame is ever run.</summary>
    public virtual float[] Moments => [];

    /// <summary>In pixels.</summary>
    public virtual Vector2 CellSize => new(320, 240);

    public virtual Color Ground => Color.Hex(0xE3A857);

    /// <summary>Makes whatever services the exhibits need. Called in each exhibit's fresh engine.</summary>
    public virtual void SetUp() { }
}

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

/// <summary>Where an exhibit is seen from. Its front is toward +Z.</summary>
public enum Angle
{
    /// <summary>The game camera's direction, close up.</summary>
    Game,

    /// <summary>The game camera's direction, at the size that the thing has on a 720p screen at cruising speed.</summary>
    InPlay,

    Side,
    Front,
    Top,
}
