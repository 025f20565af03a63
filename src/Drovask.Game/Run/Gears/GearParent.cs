namespace Drovask.Game;

/// <summary>A double gear: two gears in one item, each on its own socket.</summary>
public sealed class GearParent : Component
{
    public required GearScript[] childrenGears;
}
