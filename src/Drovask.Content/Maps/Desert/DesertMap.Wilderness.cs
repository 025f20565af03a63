/*
 * Furnishes the land outside the districts. Landmarks places the mesas, arches, crashes, cinema,
 * grove and homesteads at fixed spots, and calls Halt for the railway and Homestead for each small
 * stop. Wilderness then works by weight: it scatters plants, rocks and decals over the whole map,
 * steered by functions built on the map's Wildness. The fixed tables are in map coordinates, while
 * a helper's own numbers are measured from the Site it is given.
 */
namespace Drovask.Content;

// The open country between the districts: its landmarks, and what grows everywhere.
public sealed partial class DesertMap
{
    // csharpier-ignore
    private static readonly (float X, float Z, float Yaw, float Scale)[] MesaPlaces =
    [
        (-95, 135, 30, 1), (95, 180, 110, 0.9f), (-190, 40, 160, 1.05f), (200, 45, 10, 0.95f), (-105, -105, 150, 0.9f), (190, -105, 160, 1),
        (385, 10, 10, 1.1f), (390, -95, -10, 1), (-385, -75, 170, 0.95f), (-400, 45, 15, 0.9f), (385, 140, 80, 1.1f), (-385, -215, 60, 1.1f),
        (400, -300, 100, 1), (-90, -310, 80, 1), (-380, -390, 20, 1.1f), (130, 360, 0, 1), (-300, 370, 140, 1), (75, -215, 120, 0.8f),
    ];

    private static void Landmarks(Site map, DesertRoads roads)
    {
        // The mesa's scale also stretches the wash under it, so a scale of 0.9 gives 77.4 by 61.2.
        // The stones keep one area of 100 by 80 whatever the scale.
        foreach ((float x, float z, float yaw, float scale) in MesaPlaces)
            map.At(x, z, yaw)
                .Put(Sandstone.Mesas, scale: scale)
                .Wash(RedEarth, 86 * scale, 68 * scale, 0.8f, 22)
                .Strew(Sandstone.Stones, 9, 100, 80);
        // The arch is placed from the road and not from the map, so it follows if the road's
        // course is changed.
        roads.EastWest.Near(385, -42).Put(Sandstone.Arch).Start(3, -26).Boost(0, 40);
        roads.NorthSouth.Near(0, -140).Put(Sandstone.Arch);

        Site crash = map.At(160, -400, -55)
            .Pad(70, 110)
            .Put(Wrecks.Airliner, scale: 1.15f)
            .Huddle(Clutter.Crate, 12, -20, 5, 3.4f)
            .Huddle(Clutter.Barrel, -14, 16, 3)
            .Fire(10, 10, 2, 1.8f)
            .OilTrail(-14, -50);
        // A narrow strip of bare earth, 90 long and centred 50 behind the airliner, so it ends 5
        // short of the wreck's origin and reads as the furrow it ploughed.
        crash.At(0, -50).Wash(Color.Hex(0x9A6A48), 14, 90, 0.8f, 9).Strew(Wrecks.Litter, 30, 40, 110);

        Halt(roads.Railway);

        Site cinema = map.At(-120, 370, -30)
            .Pad(90, 90)
            .Wash(Dirt, 80, 80, 0.5f)
            .Put(DesertBuildings.Screen, 0, 28)
            .Put(DesertBuildings.Shack, 34, -16)
            .OilTrail(0, -30);
        // Two rows deep, each split into a left and a right block. The gap from x = -10 to 10
        // leaves an aisle to the screen, in line with the oil trail at x = 0.
        foreach (float z in new[] { 8f, -12 })
            cinema.Row(Wrecks.Car, (-22, z), (-10, z), 6, gaps: 0.2f).Row(Wrecks.Car, (10, z), (22, z), 6, gaps: 0.2f);
        cinema.Row(Clutter.Fence, (-36, -30), (-36, 30), 6, gaps: 0.25f).Strew(Wrecks.Litter, 16, 80, 80);

        Site grove = map.At(-385, 150)
            .Pad(60, 60)
            .Wash(Color.Hex(0xA9A553), 62, 56, 0.85f, 20)
            .Put(DesertBuildings.Fountain)
            .Ring(Clutter.Oil, 11, 5)
            .Ring(DesertPlants.Palm, 22, 7, gaps: 0.1f);
        grove.Strew(DesertPlants.Agave, 16, 60, 60).Strew(DesertPlants.Bush, 24, 66, 66);

        // csharpier-ignore
        foreach ((float x, float z) in new (float, float)[] { (90, -70), (-160, -100), (80, 110), (-70, 205), (-235, 85), (355, -190), (-150, -395), (255, 385), (100, -350), (-420, -310), (235, -85), (-405, 385) })
            Homestead(map.At(x, z, map.Dice.Range(-60f, 30)));
    }

    /// <summary>A lonely station, and the train that never reached it.</summary>
    private static void Halt(Road railway)
    {
        Site station = railway
            .Near(-50, 425)
            .Pad(60, 70)
            .Wash(Dirt, 56, 66, 0.5f)
            .Put(Paving.Of("Platform", Color.Hex(0xCDB596), 3, 9), -12, 0);
        station
            .Put(DesertBuildings.Shack, -17, 4)
            .Put(DesertBuildings.WaterTower, 10, -14)
            .Put(Trains.Boxcar, 10, 10)
            .Huddle(Clutter.Crate, -10, -12, 4, 2.8f)
            .Huddle(Clutter.Barrel, -9, 17, 3)
            .OilTrail(0, -14);

        // The engine and wagons lie 11 to 14 to either side of x = 0, which leaves the middle to
        // the oil trail. The fire is set just off the engine's place, so move them together.
        Site crash = railway
            .Near(250, 436)
            .Pad(70, 110)
            .Wash(Dirt, 50, 100, 0.6f)
            .Put(Trains.Engine, 14, 26, 28)
            .Put(Trains.TankWagon, 11, 7, -8)
            .Put(Trains.Boxcar, -12, -10, -24)
            .Put(Trains.TankWagon, 11, -30, 12);
        crash
            .Fire(17, 31, 4, 1.6f)
            .ToxicPool(24, 2, 6.5f)
            .Huddle(Clutter.Barrel, 8, -14, 3)
            .Huddle(Clutter.Crate, -10, 4, 5, 3)
            .OilTrail(0, -18, 5)
            .Strew(Wrecks.Litter, 24, 60, 100);
    }

    /// <summary>A shack or a camp, with something worth the detour.</summary>
    private static void Homestead(Site place)
    {
        place
            .Pad(30, 30)
            .Wash(Dirt, 36, 32, 0.55f)
            .Huddle(Clutter.Barrel, 12, -6, 2)
            .Put(Clutter.Oil, 2, -10)
            .Put(Clutter.Oil, -6, -12)
            .Strew(Wrecks.Litter, 7, 40, 40);
        // Half the places become a camp, and the rest split evenly between shack and ruin, a
        // quarter of the total each. The second roll is made in the first branch alone, so the
        // branch taken also decides how many draws the dice have given.
        if (place.Dice.Chance(0.5f))
            place
                .Put(place.Dice.Chance(0.5f) ? DesertBuildings.Shack : DesertBuildings.Ruin, -4, 5)
                .Put(DesertBuildings.Windpump, 8, 9)
                .Row(Clutter.Fence, (-16, 12), (-16, -12), 6, gaps: 0.15f);
        else
            place
                .Ring(DesertBuildings.Tent, 8, 3)
                .BurningDrum(0, 0)
                .Put(Wrecks.Car, -13, 7, 30)
                .Huddle(Clutter.Crate, 10, 8, 3, 2.8f);
    }

    private static void Wilderness(Site map)
    {
        float Open(Vector3 point) => map.Wildness(point);
        // Smooth noise makes thickets, and the second factor thins them to 0.3 of their weight
        // where Open is 0. With noise at 0.5 the weight is 1.05 in open land and 0.315 there. The
        // fixed seed gives the same thickets to the saguaros, bushes, agaves and cacti.
        float Scrub(Vector3 point) =>
            (0.55f + Noise.Smooth(point.X / 40, point.Z / 40, seed: 8)) * (0.3f + 0.7f * Open(point));
        // The reverse of Open, so a Wildness of 0.2 weighs 0.8 here. Plates, cracks and craters
        // therefore gather where the boulders and carcasses are scarce.
        float Flats(Vector3 point) => 1 - Open(point);

        // csharpier-ignore
        foreach ((float x, float z, float yaw) in new (float, float, float)[] { (-85, 85, -60), (140, 60, 60), (-150, -140, 300), (130, -250, 170), (350, 230, 10), (-60, -390, 90), (-350, 290, 140), (370, -410, 60) })
            map.At(x, z, yaw).Jump(TimberRamp).OilTrail(0, -34, 3);

        // The cars carry no weight, unlike the rocks and buses, so Wildness does not steer where
        // they fall.
        map.Strew(Sandstone.Buttes, 50, Open)
            .Strew(Sandstone.Hoodoos, 46, Open)
            .Strew(Wrecks.Bus, 6, Open)
            .Strew(Wrecks.Car, 26)
            .Strew(Sandstone.Boulders, 120, Open);
        map.Strew(Bones.Carcass, 40, Open)
            .Strew(DesertPlants.Saguaro, 400, Scrub)
            .Strew(DesertPlants.DeadTree, 50, Open)
            .Strew(Clutter.Oil, 30, Open)
            .Strew(Clutter.Barrel, 40);
        map.Strew(DesertPlants.Bush, 1200, Scrub)
            .Strew(DesertPlants.Agave, 520, Scrub)
            .Strew(DesertPlants.BarrelCactus, 460, Scrub)
            .Strew(Sandstone.Stones, 420, Open);
        // The ripples share one yaw, 38, so they run the same way across the map.
        map.Strew(Decals.Plates, 200, Flats)
            .Strew(Decals.Cracks, 420, Flats)
            .Strew(Decals.Ripples, 2600, Open, yaw: 38)
            .Strew(Decals.OldTracks, 150)
            .Strew(Decals.Crater, 30, Flats);
        map.Strew(Decals.Speckles, 1100)
            .Dress(new Dressing(220, _ => 1, (Sandstone.Pebbles, 1), (DesertPlants.Grass, 1.6f)));
    }
}
