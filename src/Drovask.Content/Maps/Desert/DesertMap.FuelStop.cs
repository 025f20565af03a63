/*
 * Builds the fuel stop as four groups, pumps, diner, motel and lorries, each in a frame moved from
 * the stop's middle. Positions inside a group are measured from that group's own origin, so a
 * group can be shifted by its At call without touching its contents. Ground work comes first, and
 * litter and pallets are strewn over the whole stop at the end.
 */
namespace Drovask.Content;

// The crossroads in the middle of the map: pumps, a diner, a motel and a lorry park.
public sealed partial class DesertMap
{
    private static void FuelStop(Site stop)
    {
        // The pad is 20 larger each way than the wash, so the levelled ground reaches past the
        // coloured dirt. The litter at the end uses the wash's 130 by 120.
        stop.Pad(150, 140).Wash(Dirt, 130, 120, 0.45f, 24);
        stop.Start(4, -24);

        Site pumps = stop.At(-34, 30);
        pumps.Put(Paving.Of("Forecourt", Color.Hex(0xCDBBA0), 9, 8, worn: 0.2f));
        pumps
            .Put(DesertBuildings.FuelCanopy, 2, -4)
            .Put(DesertBuildings.Adobe.Variant(0), -8, 20)
            .Put(Wrecks.Car, 5, 21, 20);
        pumps
            .Huddle(Clutter.Barrel, -19, 11, 4)
            .Huddle(Clutter.TyreStack, 12, 16, 3)
            .Put(Clutter.Oil, 2, -11)
            .Put(Clutter.Oil, 2, 3);
        pumps
            .Put(Decals.OilStain, -4, -10)
            .Put(Decals.OilStain, 10, 4, 90)
            .Put(Decals.SkidMarks, 0, -13, 90)
            .Put(Roadside.StreetLamp, 21, -17, -45)
            .Put(Roadside.StreetLamp, -22, -17, 45);
        pumps
            .Put(DesertBuildings.WaterTower, -30, 24)
            .Put(DesertPlants.Palm, 19, 24)
            .Put(DesertPlants.Palm, 16, 31, 120);

        // The diner stands at z = 12 and its paving is centred on z = -6, which puts the car park
        // before the building with the two parked wrecks on it.
        Site diner = stop.At(36, 30);
        diner.Put(Paving.Of("Diner's car park", Color.Hex(0xC2AE98), 8, 5, worn: 0.35f), 0, -6);
        diner
            .Put(DesertBuildings.Diner, 0, 12)
            .Put(Wrecks.Car, 12, 0, 8)
            .Put(Wrecks.Car, -13, 1, -12)
            .Put(Roadside.Billboard.Variant(2), 28, -10, -25);
        diner
            .Huddle(Clutter.Crate, 15, 14, 3, 2.8f)
            .BurningDrum(-14, 13)
            .Row(Clutter.Fence, (-15, 24), (21, 24), 6, gaps: 0.2f)
            .Put(DesertPlants.Palm, -20, 18);

        Site motel = stop.At(-42, -34);
        motel
            .Put(DesertBuildings.Motel, -4, 8)
            .Put(Paving.Of("Motel's yard", Color.Hex(0xCDBBA0), 7, 3, worn: 0.3f), -4, -5);
        motel
            .Put(Wrecks.Car, -14, -5, 5)
            .Put(DesertPlants.Palm, 16, 10)
            .Put(DesertPlants.Palm, 19, 3, 200)
            .Huddle(Clutter.EmptyDrum, 12, -12, 3)
            .OilTrail(2, -30, 3);

        Site lorries = stop.At(40, -36);
        lorries
            .Put(Wrecks.Tanker, 0, 4, 35)
            .Put(Decals.OilStain, 5, -4, 0, 2.2f)
            .Huddle(Clutter.Barrel, 9, -2, 3)
            .Put(Wrecks.Container, 24, 8, 80)
            .Put(DesertBuildings.Windpump, 20, -22);
        lorries.Row(Clutter.TrafficCone, (-22, 18), (-22, -6), 6).Put(Roadside.Billboard.Variant(0), -16, -28, -20);

        stop.Strew(Wrecks.Litter, 26, 130, 120).Strew(Clutter.Pallet, 5, 120, 110);
    }
}
