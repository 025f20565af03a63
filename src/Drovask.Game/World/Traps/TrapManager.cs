/*
 * Holds lists of the map's wall and barrel traps, which GetAllTraps must fill before the restore
 * methods have anything to reset.
 */
namespace Drovask.Game;

/// <summary>Resets a map's wall and barrel traps between runs.</summary>
public sealed class TrapManager : Component
{
    public required Template<BarrelTrap> barrelTrapPrefab;

    private List<WallTrap> wallTraps = [];
    private List<BarrelTrap> barrelTraps = [];

    public static TrapManager Instance { get; private set; } = null!;

    public void GetAllTraps()
    {
        wallTraps = SceneSet.Current.FindAll<WallTrap>();
        barrelTraps = SceneSet.Current.FindAll<BarrelTrap>();
    }

    public void RestoreTraps()
    {
        RestoreBarrelTraps();
        RestoreWallTraps();

        // The barrel traps are new objects now.
        GetAllTraps();
    }

    /// <summary>
    /// Each Restore destroys its trap and builds a copy, so the list names destroyed objects until
    /// GetAllTraps runs again.
    /// </summary>
    public void RestoreBarrelTraps() => barrelTraps.ForEach(trap => trap.Restore());

    public void RestoreWallTraps() => wallTraps.ForEach(trap => trap.Restore());

    protected override void OnCreate() => Instance = this;
}
