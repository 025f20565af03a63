/*
 * Lays out the town in two methods, TownStreets for the two crossing roads and Town for what
 * stands along them. Their coordinates are worked out against each other, so both need a Site with
 * the same place and heading. Town levels the ground, sets a house on each plot, furnishes the
 * square, and then adds street lamps, hazards, fences and litter.
 */
namespace Drovask.Content;

// The ruined town: a grid of streets round a square, with a chapel and a market.
public sealed partial class DesertMap
{
    private static void TownStreets(Site town)
    {
        town.Road(DesertRoads.Street, (-95, -2), (0, 0), (95, 2));
        town.Road(DesertRoads.Street, (0, -40), (0, 0), (0, 60), (-4, 110));
    }

    private static void Town(Site town)
    {
        // The plots run from z = -52 to 106, so the pad's centre is moved to z = 22 to sit near
        // the middle of them. The strewing at the end makes the same move.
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
        Prop yard = Paving.Of("Yard", Color.Hex(0xCDB596), 4, 4, worn: 0.3f);
        // csharpier-ignore
        (float X, float Z, float Yaw)[] plots =
        [
            (-76, 17, 0), (-62, 17, 0), (-34, 17, 0), (-19, 17, 0), (-76, -20, 180), (-62, -19, 180), (-34, -18, 180), (-19, -18, 180),
            (19, -18, 180), (33, -18, 180), (47, -19, 180), (75, -17, 180), (89, -17, 180), (89, 19, 0), (89, 45, 180),
            (-72, 42, 180), (-34, 43, 180), (-19, 43, 180), (-62, 79, 0), (-48, 79, 0), (-34, 79, 0), (19, 79, 0), (33, 79, 0), (61, 80, 0), (75, 80, 0),
            (-114, 26, -90), (-113, 40, -90), (-114, -22, -90), (-56, -52, 170), (-22, -50, 90), (24, -50, -90), (58, -52, 195), (-24, 106, 90), (18, 106, -90),
        ];
        // The plot's index picks the house in turn, so plot 7 takes 7 % 5 = 2, a ruin; inserting a
        // plot changes the houses of those after it. The random turn of up to 3 is given to the
        // house alone, and its yard stays square to the plot.
        foreach ((int i, (float x, float z, float yaw)) in plots.Index())
            town.At(x, z, yaw).Put(houses[i % houses.Length], yaw: town.Dice.Range(-3f, 3)).Put(yard, 0, -1);

        Site square = town.At(34, 30);
        square
            .Put(Paving.Of("Town square", Color.Hex(0xD9B892), 10, 9, worn: 0.15f))
            .Put(DesertBuildings.Fountain, -4, 0)
            .Put(DesertBuildings.Chapel, 30, 0, 90);
        // Moves the origin to the fountain, so that the oil rings it and the palms are measured
        // from it. The palm at (-18, 4) stands at (-22, 4) in the square's own frame.
        square
            .At(-4, 0)
            .Ring(Clutter.Oil, 11, 6)
            .Put(DesertPlants.Palm, -18, 4, 40)
            .Put(DesertPlants.Palm, 2, -21, 160)
            .Put(DesertPlants.Palm, 24, 18, 250);
        square
            .Row(DesertBuildings.Stall, (-20, 19), (14, 19), 8.5f, gaps: 0.15f)
            .Row(DesertBuildings.Stall, (6, -17), (18, -17), 7)
            .Huddle(Clutter.Crate, -21, -16, 4, 2.8f);

        town.Put(DesertBuildings.WaterTower, -57, 42)
            .Put(Wrecks.Bus.Variant(0), -15, 82, 170)
            .Put(Wrecks.Car, -48, 9, 80)
            .Put(Wrecks.Car, 61, -10, 105)
            .Put(Wrecks.Car, 10, -32, 10);
        town.Row(Roadside.StreetLamp, (-70, -9), (90, -8), 27, gaps: 0.1f)
            .Row(Roadside.StreetLamp, (-60, 69), (60, 69), 30, yaw: 180);
        town.Huddle(Clutter.Barrel, -10, 30, 3)
            .Huddle(Clutter.Barrel, 61, -22, 3)
            .Huddle(Clutter.Barrel, -46, 50, 2)
            .Huddle(Clutter.Barrel, 47, 78, 3);
        // The At call has to stay near the end, because what follows it is placed in the frame
        // turned by 90.
        town.BurningDrum(-27, 9)
            .BurningDrum(11, -12)
            .BurningDrum(10, 72)
            .FireTrap(-48, -20)
            .OilTrail(-47, 20, 3)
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
