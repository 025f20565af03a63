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
