namespace Drovask.Content;

// The ruined town: a grid of streets round a square, with a chapel and a market.
public sealed partial class DesertMap
{
    private static void TownStreets(Site town)
    {
        town.Road(DesertRoads.Street, (-85, -2), (0, 0), (95, 2));
        town.Road(DesertRoads.Street, (0, -40), (0, 0), (0, 60), (-4, 110));
    }

    private static void Town(Site town)
    {
        town.At(0, 22).Pad(240, 190).Wash(Dirt, 220, 170, 0.55f, 26);
        town.Start(-50, -4, 90);

        // Houses line the two long streets, and lanes run between them.
        Prop[] houses =
        [
            DesertBuildings.Ruin,
            DesertBuildings.Adobe,
            DesertBuildings.Ruin,
            DesertBuildings.Adobe,
            DesertBuildings.Shack,
        ];
        // csharpier-ignore
        (float X, float Z, float Yaw)[] plots =
        [
            (-68, 17, 0), (-54, 17, 0), (-22, 17, 0), (-68, -19, 180), (-36, -18, 180), (-22, -18, 180), (22, -18, 180), (36, -19, 180), (68, -17, 180), (82, -17, 180),
            (-54, 43, 180), (-22, 44, 180), (82, 19, 0), (82, 45, 180), (-52, 82, 0), (-38, 80, 0), (22, 81, 0), (36, 81, 0), (68, 82, 0), (-104, 10, -90), (-104, -16, -90), (-50, -50, 170), (44, -52, 195),
        ];
        foreach ((int i, (float x, float z, float yaw)) in plots.Index())
            town.At(x, z, yaw).Put(houses[i % houses.Length], yaw: town.Dice.Range(-3f, 3));

        Site square = town.At(34, 30);
        square
            .Put(Decals.Paving("Town square", Color.Hex(0xD9BC98), 10, 9, worn: 0.15f))
            .Put(DesertBuildings.Fountain, -4, 0)
            .Put(DesertBuildings.Chapel, 30, 0, 90);
        square.At(-4, 0).Ring(Clutter.Oil, 11, 6).Ring(DesertPlants.Palm, 24, 4, gaps: 0.2f);
        square
            .Row(DesertBuildings.Stall, (-20, 19), (14, 19), 8.5f, gaps: 0.15f)
            .Row(DesertBuildings.Stall, (6, -17), (18, -17), 7)
            .Huddle(Clutter.Crate, -21, -16, 4, 2.8f);

        town.Put(DesertBuildings.WaterTower, -38, 31)
            .Put(Wrecks.Bus.Variant(0), -16, 76, 160)
            .Put(Wrecks.Car, -30, 6, 80)
            .Put(Wrecks.Car, 52, -7, 105)
            .Put(Wrecks.Car, 7, -26, 10);
        town.Row(Roadside.StreetLamp, (-70, -9), (90, -8), 27, gaps: 0.1f)
            .Row(Roadside.StreetLamp, (-60, 69), (60, 69), 30, yaw: 180);
        town.Huddle(Clutter.Barrel, -11, 12, 3)
            .Huddle(Clutter.Barrel, 52, -20, 3)
            .Huddle(Clutter.Barrel, -38, 48, 2)
            .Huddle(Clutter.Barrel, 52, 78, 3);
        town.BurningDrum(-43, 11)
            .BurningDrum(11, -12)
            .BurningDrum(10, 72)
            .FireTrap(-52, -20)
            .OilTrail(-38, 14, 2)
            .At(50, -1, 90)
            .OilTrail();
        town.Row(Clutter.Fence, (-42, -32), (-16, -32), 6, gaps: 0.2f)
            .Row(Clutter.Fence, (18, -33), (88, -31), 6, gaps: 0.35f)
            .Row(Clutter.TinFence, (18, 95), (72, 95), 6, gaps: 0.3f);
        town.At(0, 22)
            .Strew(Wrecks.Litter, 130, 220, 170)
            .Strew(Clutter.Crate, 10, 200, 150)
            .Strew(Clutter.EmptyDrum, 8, 200, 150)
            .Strew(DesertPlants.DeadTree, 6, 200, 150);
    }
}
