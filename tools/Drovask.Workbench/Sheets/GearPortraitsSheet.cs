/*
 * Makes one exhibit of each gear's portrait mesh, labelled with its key and set down on the
 * ground.
 */
namespace Drovask.Workbench;

/// <summary>The gears as the garage shows them, off the car.</summary>
public sealed class GearPortraitsSheet : Sheet
{
    public override Angle[] Angles => [Angle.Front];
    public override Vector2 CellSize => new(272, 220);

    /// <summary>
    /// Moving down by the lowest Y rests the mesh at height 0: a lowest point of -0.3 raises it by
    /// 0.3.
    /// </summary>
    public override IEnumerable<Exhibit> Exhibits =>
        from gear in GearCatalogue.Gears
        let mesh = GearCatalogue.PortraitOf(gear)
        select new Exhibit(
            gear.Key,
            root => root.AddChild(gear.Key, Vector3.Down * mesh.Bounds.Min.Y).Add(new MeshRenderer(mesh))
        );
}
