/*
 * Shows the body that WormBody builds, lowered by 2, at three moments from the two default angles.
 */
namespace Drovask.Workbench;

/// <summary>The worm's body through one attack.</summary>
public sealed class WormSheet : Sheet
{
    public override IEnumerable<Exhibit> Exhibits =>
        [new("Worm", root => WormBody.Build(root.AddChild("Body", Vector3.Down * 2))) { Radius = 15 }];

    public override float[] Moments => [0.5f, 1, 2];
}
