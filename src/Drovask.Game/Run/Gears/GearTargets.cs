using System.Diagnostics.CodeAnalysis;

namespace Drovask.Game;

/// <summary>How gears and what they leave behind recognise an enemy.</summary>
internal static class GearTargets
{
    public static bool IsEnemy(this Collider collider, [NotNullWhen(true)] out EnemyCar? enemy)
    {
        enemy = null;
        return collider.Owner.Layer == Layers.EnemyCars && EnemyCar.GetCar(collider.Owner, out enemy);
    }
}
