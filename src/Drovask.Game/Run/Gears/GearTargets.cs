using System.Diagnostics.CodeAnalysis;

namespace Drovask.Game;

/// <summary>How gears and what they leave behind recognise an enemy.</summary>
internal static class GearTargets
{
    public static bool IsEnemy(this Collider collider, [NotNullWhen(true)] out EnemyCar? enemy)
    {
        enemy = IVehicle.Behind(collider.Owner) as EnemyCar;
        return enemy is not null;
    }
}
