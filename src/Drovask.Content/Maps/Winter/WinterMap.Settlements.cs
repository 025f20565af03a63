/*
 * Lays out four places, each in a method that levels and tints a yard and then sets props at
 * offsets from it. Most calls chain because Pad, Put, Row and Start return the site they were
 * called on, whereas At returns a new one with its own origin and heading. Hand-laid props are not
 * checked for room. Strewn ones are queued and later kept off whatever has been laid, so a Strew
 * need not come last in its method.
 */
namespace Drovask.Content;

// The places that the roads through the woods lead to.
public sealed partial class WinterMap
{
    private static void RadarStation(Site station)
    {
        // Start turns only the start point, not the yard. Its 84 degrees aim the run at the gap
        // between the barriers at x = 66, which it passes at about z = 8.
        Site yard = station.At(0, 0, -20).Pad(170, 150).Wash(Trodden, 140, 120, 0.6f, 20).Start(-10, 0, 84);
        yard.Put(Paving.Of("Station yard", Color.Hex(0xA9B4C6), 15, 7, worn: 0.45f), 0, 32);
        yard.Put(Outposts.Dish, -24, 24, -20, 1.15f)
            .Put(Outposts.Bunker, 8, 28)
            .Put(Outposts.Radome, 36, 30)
            .Put(Outposts.Radome, 46, 24, scale: 0.7f)
            .Put(Outposts.Dish, -56, 26, -30, 0.7f)
            .Put(Outposts.Antenna, -8, 56);
        yard.Put(Outposts.Hut, -40, -28)
            .Put(Outposts.Hut, -29, -28)
            .Put(Outposts.Hut, 46, -26, 90)
            .Put(Outposts.Helipad, 16, -26)
            .Put(Outposts.Snowcat.Variant(1), -56, -22, 30)
            .Put(Outposts.Antenna, 30, -48);
        foreach ((float x, float z) in new (float, float)[] { (-70, 56), (70, 56), (-70, -54), (70, -54) })
            yard.Put(Outposts.Watchtower, x, z);
        // Three barriers stand on either side of a 32 m gateway, from z = -10 to 22. Move it
        // together with the start's yaw.
        yard.Row(Roadside.Barrier, (66, 22), (66, 32), 5).Row(Roadside.Barrier, (66, -10), (66, -20), 5);
        // 128 m at 6 m rounds to 21 steps, so 22 places; with gaps of 0.2 about 18 of them get a
        // fence.
        yard.Row(Outposts.SnowFence, (-64, 64), (64, 64), 6, gaps: 0.2f)
            .Row(Outposts.SnowFence, (-64, -60), (64, -60), 6, gaps: 0.25f);
        // At comes last because offsets after it count from the new site. It repeats the helipad's
        // position, so that the five oil patches ring the pad; move both together.
        yard.Huddle(Clutter.Barrel, 26, 20, 4)
            .Huddle(Clutter.Barrel, -12, -20, 3)
            .Huddle(Clutter.Crate, -42, 16, 4, 2.8f)
            .FireTrap(-10, 20)
            .FireTrap(28, -12, 4)
            .BurningDrum(-28, -17)
            .At(16, -26)
            .Ring(Clutter.Oil, 7, 5);
    }

    private static void Village(Site village)
    {
        // The run starts at x = 14 and goes left along z = 0 for 90 m. The cabins keep at least 15
        // m from that line.
        Site street = village.At(0, 0, 26).Pad(190, 130).Wash(Trodden, 150, 70, 0.4f, 20).Start(14, 0, -90);
        // csharpier-ignore
        (float X, float Z)[] plots = [(-62, 16), (-48, 17), (-20, 21), (24, 20), (38, 18), (66, 15), (-66, -24), (-38, -21), (-24, -20), (42, -22), (56, -25), (-40, 46), (34, 48), (60, 44)];
        // Cabins whose x is a multiple of 4 stand a quarter turn round, which is half of the
        // fourteen. Shifting one from 24 to 25 therefore turns it as well.
        foreach ((float x, float z) in plots)
            street.Put(Outposts.Cabin, x, z, street.Dice.Range(-10f, 10) + (x % 4 == 0 ? 90 : 0));
        street
            .Row(Roadside.StreetLamp, (-54, 9), (54, 10), 27, yaw: 180)
            .Row(Clutter.Fence.Snowy(), (-70, 32), (-16, 34), 6, gaps: 0.25f)
            .Row(Clutter.Fence.Snowy(), (20, 34), (70, 30), 6, gaps: 0.25f);
        street
            .Put(Snowscape.Snowman, -34, 13)
            .Put(Snowscape.Snowman, 52, 13, -30)
            .Put(Snowscape.Snowman, -10, -16)
            .Put(Outposts.Snowcat.Variant(0), 28, -18, 40)
            .Put(WinterPlants.LogPile, -52, -40, 80)
            .BurningDrum(-8, 12)
            .Huddle(Clutter.Barrel, -52, -20, 3);

        // Ring returns the site it was called on, so the hut and the fishing hole count from the
        // centre of the oil ring.
        Site tarn = street.At(8, -52).Lake("Tarn", 72, 56).Ring(Clutter.Oil, 16, 6);
        tarn.Put(Outposts.IceHut, -2, 2, 30).Put(Lakes.FishingHole, 4, -3);
        // Strewn from street, not from tarn, so the birches spread over the same 190 by 130 m as
        // the pad.
        street.Strew(WinterPlants.Birch, 22, 190, 130).Strew(Snowscape.Footprints, 20, 160, 100);
    }

    private static void Sawmill(Site mill)
    {
        Site yard = mill.At(0, 0, 20).Pad(130, 120).Wash(Color.Hex(0xCFC6B0), 90, 80, 0.55f, 20);
        yard.Put(Harbour.Warehouse.Variant(0), 6, 34, 90)
            .Put(Industry.Crane.Snowy(), 40, 26, 220)
            .Put(Outposts.Cabin, -36, -30)
            .Put(Outposts.Snowcat.Variant(0), -14, -20, 120);
        // Some piles lie side by side, 6 m apart and nearly parallel. Nothing checks for overlap,
        // so keep that spacing when moving them.
        foreach (
            (float x, float z, float yaw) in new (float, float, float)[]
            {
                (-22, 40, 0),
                (-28, 41, 4),
                (36, -22, 80),
                (36, -28, 86),
                (-12, -42, 30),
                (52, 46, 50),
            }
        )
            yard.Put(WinterPlants.LogPile, x, z, yaw);
        // The stumps reach 30 m past the pad on every side, the logs 10 m. Stumps are queued
        // first, so the logs get only the room they leave.
        yard.Huddle(Clutter.Barrel, 22, 20, 3)
            .FireTrap(-8, 18)
            .BurningDrum(-26, -22)
            .OilTrail(22, -44, 3)
            .Strew(WinterPlants.Stump, 110, 190, 180)
            .Strew(WinterPlants.FallenLog, 14, 150, 140);
    }

    private static void Depot(Site depot)
    {
        // No At here: yard is the depot's own site, with its origin and heading.
        Site yard = depot
            .Pad(140, 120)
            .Wash(Trodden, 110, 100, 0.6f, 20)
            .Put(Paving.Of("Depot yard", Color.Hex(0xA9B4C6), 14, 7, worn: 0.45f), 4, 32);
        // The fire repeats the flare stack's x and z, so move the two together.
        yard.Put(Industry.StorageTank, -14, 34)
            .Put(Industry.StorageTank, 26, 34)
            .Put(Industry.GasSphere, 50, 24)
            .Put(Industry.FlareStack, -38, 24)
            .Fire(-38, 24, 15, 2);
        yard.ToxicPool(8, -28, 11)
            .ToxicPool(38, -36, 7)
            .Put(Wrecks.Tanker.Snowy(), -14, -34, 30)
            .Put(Outposts.Hut, 54, -18, 90)
            .Huddle(Clutter.Barrel, 6, 20, 5)
            .Huddle(Clutter.EmptyDrum, 24, -18, 4)
            .FireTrap(6, 40)
            .OilTrail(6, 46, 3);
    }
}
