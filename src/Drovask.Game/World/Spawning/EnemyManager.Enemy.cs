namespace Drovask.Game;

public sealed partial class EnemyManager
{
    /// <summary>The enemy types. The values index every per-type table, so they never move.</summary>
    public enum Enemy
    {
        DeathBuggy,
        FireWall,
        BossFoot,
        Gargantua,
        SoundBarrier,
        PeaceBringer,
        DeathBuggyAlt,
        Leviathan,
        Helicopter,
        Man,
        GiftCar,
        CommonA,
        CommonB,
        Motorbike,
        SIZE,
    }
}
