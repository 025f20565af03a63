using static Drovask.Game.EnemyManager;

namespace Drovask.Content;

/// <summary>What the enemies look like: dark iron, and one hot colour for each type.</summary>
public static partial class EnemyModels
{
    private static readonly Paint Armour = Paint.Satin(0x45404A);
    private static readonly Paint Plate = Paint.Satin(0x6E6875);
    private static readonly Paint Ember = Paint.Glowing(0xE8381A);

    private static readonly Dictionary<Enemy, Func<VehicleDesign>> Designs = new()
    {
        [Enemy.DeathBuggy] = DeathBuggy,
        [Enemy.FireWall] = FireWall,
        [Enemy.BossFoot] = BossFoot,
        [Enemy.Gargantua] = Gargantua,
        [Enemy.SoundBarrier] = SoundBarrier,
        [Enemy.PeaceBringer] = PeaceBringer,
        [Enemy.DeathBuggyAlt] = DeathBuggyAlt,
        [Enemy.Leviathan] = Leviathan,
        [Enemy.GiftCar] = GiftCar,
        [Enemy.CommonA] = CommonA,
        [Enemy.CommonB] = CommonB,
        [Enemy.Motorbike] = Motorbike,
    };

    /// <summary>The types that drive: all but the <see cref="Helicopter"/> and the <see cref="Pedestrian"/>.</summary>
    public static IEnumerable<Enemy> Wheeled => Designs.Keys;

    public static VehicleModel Vehicle(Enemy type) => new($"Enemy {type}", Designs[type]);

    /// <summary>An accent glows faintly, so that its wearer shows on asphalt and in the dark.</summary>
    private static Paint Accent(int rgb) => new(Color.Hex(rgb), new Finish(Gloss: 60, Glow: 70));
}
