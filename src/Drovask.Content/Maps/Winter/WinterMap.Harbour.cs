/*
 * Lays out the bay and the docks, each round the site it is given and in that site's own axes.
 * Put, Row and Huddle write to the plan at once without checking for room, so the offsets here
 * must keep things apart by hand. Strew only queues its work, and its copies then look for free
 * ground.
 */
namespace Drovask.Content;

// The frozen bay with its stranded freighter, and the docks on the shore.
public sealed partial class WinterMap
{
    private static void Bay(Site bay)
    {
        bay.Lake("Bay", 250, 210).Wash(Hollow, 280, 240, 0.6f, 20);

        // The freighter has a frame of its own, turned 12 degrees to the left, so its spilt cargo
        // moves and turns with it.
        Site wreck = bay.At(-92, 14, -12).Put(Harbour.Freighter).OilTrail(18, -30, 6);
        wreck
            .Put(Harbour.Container, 26, 34, 50)
            .Put(Harbour.Container, 32, -22, 110)
            .Huddle(Clutter.Barrel, 24, 6, 3)
            .Huddle(Clutter.Crate, 14, -50, 4, 3.2f);

        bay.Put(Harbour.Trawler, -84, -48, 60)
            .Put(Harbour.Trawler, 18, 56, 130)
            .Put(Harbour.Trawler, 74, -30, -20)
            .Put(Harbour.Trawler, -10, -70, 200)
            .Put(Harbour.Lighthouse, -70, 100);
        // The yaw is derived from x only to vary it: 20 gives 60 degrees, -24 gives -72.
        foreach ((float x, float z) in new (float, float)[] { (20, -16), (64, 40), (40, -66), (-24, 74) })
            Anglers(bay.At(x, z, x * 3));
        // The row is 149 m long, which rounds to 5 steps: six buoys, about 30 m apart.
        bay.Row(Harbour.Buoy, (-40, -52), (100, 0), 28);
        // Turning 137.5 degrees each time keeps the hummocks from lining up in spokes while they
        // spiral out from 20 to 95 m.
        for (int i = 0; i < 26; i++)
            bay.Out(i * 137.5f, 20 + i * 3).Put(Lakes.Hummock);
    }

    private static void Anglers(Site spot) =>
        spot.Put(Outposts.IceHut)
            .Put(Lakes.FishingHole, 6, -3)
            .Put(Lakes.FishingHole, -3, -8, 60)
            .Put(Clutter.Crate, -5, 1)
            .Put(Clutter.Oil, 3, -11)
            .Put(Clutter.Oil, 10, -9);

    private static void Docks(Site docks)
    {
        // Centred 30 m to the left, the pad spans x from -115 to 55. docks itself does not move,
        // so later offsets still count from its origin.
        docks.At(-30, 0).Pad(170, 220).Wash(Trodden, 140, 200, 0.55f, 20);
        docks
            .Put(Paving.Of("Quay", Color.Hex(0xA3AFC2), 8, 28, worn: 0.3f), 14, 0)
            .Put(Paving.Of("Container yard", Color.Hex(0xB2BDCE), 11, 22, worn: 0.5f), -52, 0);
        docks
            .Start(18, -6)
            .Put(Harbour.Gantry, 18, 22)
            .Put(Harbour.Gantry, 18, -50)
            .OilTrail(18, 10, 5)
            .Row(Roadside.StreetLamp, (-4, 60), (-4, -60), 30, yaw: 180);

        // The yaws come from the plan's shared dice, so adding or removing a stack can change
        // whatever is drawn later.
        foreach (
            (float x, float z) in new (float, float)[]
            {
                (-38, 38),
                (-66, 44),
                (-38, -20),
                (-66, -18),
                (-40, -46),
                (-38, 64),
            }
        )
            docks.Put(Harbour.ContainerStack, x, z, docks.Dice.Range(-4f, 4));
        docks
            .Put(Harbour.Container, -66, -44, 75)
            .Put(Harbour.Container, 2, 56, 8)
            .Put(Harbour.Container, 1, -24, -4)
            .Put(Harbour.Warehouse, -98, -16, 0)
            .Put(Harbour.Warehouse, -96, 52, 0)
            .Put(Harbour.Warehouse, -54, -78, 90);
        docks
            .Huddle(Clutter.Barrel, 31, -6, 4)
            .Huddle(Clutter.Barrel, -52, 52, 3)
            .Huddle(Clutter.Barrel, -52, -32, 3)
            .Huddle(Clutter.Crate, 4, 2, 5, 2.8f)
            .Huddle(Clutter.TyreStack, 30, 52, 3)
            .BurningDrum(5, 40)
            .BurningDrum(-28, -6);
        docks.At(34, -92, 70).Jump(SnowRamp);
        // Up to 8 drums get 96 tries in all, so a crowded yard ends up with fewer.
        docks
            .At(-30, 0)
            .Strew(Clutter.EmptyDrum, 8, 150, 200)
            .Strew(Clutter.Pallet, 10, 150, 200)
            .Strew(Wrecks.Litter, 30, 150, 200);
    }
}
