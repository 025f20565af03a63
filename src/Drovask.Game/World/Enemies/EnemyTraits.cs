using static Drovask.Game.EnemyManager;

namespace Drovask.Game;

/// <summary>What the rules say of one enemy type, whatever its template.</summary>
/// <param name="Engine">Null where the template's own sound stays.</param>
/// <param name="Distance">How far from the player's car a place for it is sought, in metres.</param>
/// <param name="Spread">The largest turn of that direction, either way, in degrees.</param>
/// <param name="AheadAtNight">On the night map it is sought ahead of the car, and not behind.</param>
public sealed record EnemyTraits(
    int Score,
    EnemyTraits.EngineVoice? Engine,
    float Distance,
    float Spread,
    bool FacesCar = true,
    bool AheadAtNight = false,
    bool NeedsRoom = false,
    bool LeavesWreck = false
)
{
    /// <summary>The usual distance, and what the arena makes of it.</summary>
    private const float Far = 95,
        FarInArena = 72;

    // csharpier-ignore
    private static readonly EnemyTraits[] Table =
    [
        /* DeathBuggy    */ new(55,  new(3, 0.2f, 0.6f),  Far, 45),
        /* FireWall      */ new(105, new(3, 0.2f, 0.6f),  85,  45),
        /* BossFoot      */ new(90,  new(14, 0.2f, 0.7f), 85,  45),
        /* Gargantua     */ new(105, null,                Far, 0,  AheadAtNight: true, NeedsRoom: true, LeavesWreck: true),
        /* SoundBarrier  */ new(110, new(5, 0.4f, 0.9f),  85,  45),
        /* PeaceBringer  */ new(160, new(10, 0.3f, 0.7f), 85,  45),
        /* DeathBuggyAlt */ new(55,  new(3, 0.2f, 0.6f),  Far, 45),
        /* Leviathan     */ new(320, new(19, 0.3f, 0.7f), 85,  45, NeedsRoom: true),
        /* Helicopter    */ new(0,   null,                Far, 45, AheadAtNight: true),
        /* Man           */ new(5,   null,                85,  45, AheadAtNight: true),
        /* GiftCar       */ new(0,   new(14, 0.2f, 0.7f), 100, 45, FacesCar: false, LeavesWreck: true),
        /* CommonA       */ new(10,  new(3, 0.2f, 0.6f),  100, 90, FacesCar: false, AheadAtNight: true),
        /* CommonB       */ new(10,  new(3, 0.2f, 0.6f),  100, 90, FacesCar: false, AheadAtNight: true),
        /* Motorbike     */ new(15,  null,                65,  45, LeavesWreck: true),
    ];

    /// <summary>The gift car while the white rabbit boost runs.</summary>
    public static EnemyTraits EagerGiftCar { get; } =
        Of(Enemy.GiftCar) with
        {
            Distance = 55,
            Spread = 30,
            FacesCar = true,
        };

    public static int[] Scores => [.. Table.Select(traits => traits.Score)];

    public float DistanceInArena => Distance == Far ? FarInArena : Distance;

    public static EnemyTraits Of(Enemy type) => Table[(int)type];

    /// <param name="Clip">An index into the run manager's engine sounds.</param>
    public readonly record struct EngineVoice(int Clip, float MinPitch, float MaxPitch);
}
