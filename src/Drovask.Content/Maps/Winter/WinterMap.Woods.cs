/*
 * Fills the country between the settlements, from fixed landmarks down to scattered cover. Woods
 * first puts crags, lakes, lodges and ramps at written positions, then strews props, many of them
 * weighted by local functions built on Wildness and the Woodland noise. Describe calls it last,
 * once the roads and settlements are on the same site. The fixed positions are not tested here
 * against the roads, so a change of course there means checking them too.
 */
namespace Drovask.Content;

// The woods and fells between the settlements.
public sealed partial class WinterMap
{
    // csharpier-ignore
    private static readonly (float X, float Z, float Yaw, float Scale)[] CragPlaces =
    [
        (-250, 115, 20, 1), (-240, -85, 160, 1.05f), (-380, -120, 70, 0.9f), (-385, 150, 100, 1), (380, -100, 40, 1.1f), (375, 130, 140, 0.95f),
        (-60, 320, 10, 1), (195, 380, 80, 0.85f), (-140, -340, 100, 0.9f), (-370, -390, 30, 1), (-110, 420, 150, 0.9f), (400, -400, 0, 0.9f),
    ];

    private static void Woods(Site map)
    {
        // Scale sizes the mesa and the tint under it together: 0.85 gives a wash of 71.4 by 56.1.
        // The strewn stones keep the same figures for each crag.
        foreach ((float x, float z, float yaw, float scale) in CragPlaces)
            map.At(x, z, yaw)
                .Put(Granite.Mesas, scale: scale)
                .Wash(Hollow, 84 * scale, 66 * scale, 0.8f, 22)
                .Strew(Granite.Stones, 10, 100, 80);

        // Populate names the ground round this lake again as a worm area, from -140 to 170 and
        // -470 to -230, so the two must move together.
        Site lake = map.At(10, -350)
            .Lake("Southern lake", 130, 96)
            .Put(Wrecks.Airliner, -6, 0, 60)
            .Fire(6, -4, 2, 1.8f)
            .Ring(Lakes.Hummock, 36, 7, gaps: 0.2f)
            .Ring(Clutter.Oil, 30, 8);
        lake.At(0, 66, 180).Jump(SnowRamp);
        Anglers(map.At(-350, 70).Lake("Western pond", 54, 44));
        Anglers(map.At(-10, 400).Lake("Northern pond", 60, 44));

        // csharpier-ignore
        foreach ((float x, float z) in new (float, float)[] { (-180, 130), (170, 280), (-330, -60), (330, -170), (210, -390), (-190, -410), (420, 210), (-320, 400), (-90, -245), (335, 70), (-420, -190), (10, 265) })
            Lodge(map.At(x, z, map.Dice.Range(-60f, 30)));
        foreach (
            (float x, float z, float yaw) in new (float, float, float)[]
            {
                (-310, 200, 160),
                (410, -30, 10),
                (60, -240, 280),
                (-170, 350, 60),
                (380, 390, 300),
            }
        )
            map.At(x, z, yaw).Jump(SnowRamp).OilTrail(0, -34, 3);

        float Open(Vector3 point) => map.Wildness(point);
        // Woodland also tints the snow in GroundColour, so the thickets and the deeper ground
        // colour fall in the same places.
        float Wooded(Vector3 point) => Woodland(point) * Open(point);
        // Wooded is 0 wherever either factor is 0, but this keeps a floor: 0.15 * 0.25 = 0.0375
        // with both at 0, and 0.25 in full woodland where Open is 0.
        float Fringe(Vector3 point) => (0.15f + 0.85f * Woodland(point)) * (0.25f + 0.75f * Open(point));
        map.Strew(Granite.Buttes, 22, Open)
            .Strew(Outposts.Snowcat, 6, Open)
            .Strew(Wrecks.Car.Snowy(), 14)
            .Strew(WinterPlants.Thicket, 150, Wooded)
            .Strew(WinterPlants.Grove, 200, Fringe)
            .Strew(Granite.Boulders, 90, Open);
        map.Strew(WinterPlants.Sapling, 620, Fringe)
            .Strew(WinterPlants.Birch, 120, Open)
            .Strew(WinterPlants.FallenLog, 40, Wooded)
            .Strew(Snowscape.Snowman, 12)
            .Strew(Clutter.Oil, 30, Open)
            .Strew(Clutter.Barrel, 40);
        // Drifts here and ripples below share a yaw of 38; change both, or they no longer lie the
        // same way.
        map.Strew(WinterPlants.Shrub, 900, Fringe)
            .Strew(Granite.Stones, 420, Open)
            .Strew(Snowscape.Drift, 620, yaw: 38)
            .Strew(WinterPlants.Stump, 160, Wooded);
        map.Strew(Decals.Ripples, 1500, Open, yaw: 38)
            .Strew(Decals.OldTracks, 130)
            .Strew(Snowscape.Footprints, 170)
            .Strew(Decals.Speckles, 700);
        map.Dress(
            new Dressing(190, _ => 1, (Granite.Pebbles, 0.6f), (Snowscape.Lumps, 0.8f), (WinterPlants.Reeds, 1.5f))
        );
    }

    /// <summary>A lone cabin or lookout, with something worth the detour.</summary>
    private static void Lodge(Site place)
    {
        place
            .Pad(30, 30)
            .Wash(Trodden, 34, 30, 0.45f)
            .Huddle(Clutter.Barrel, 12, -6, 2)
            .Put(Clutter.Oil, 2, -10)
            .Put(Clutter.Oil, -6, -12);
        // On average about seven of the twelve lodges get the cabin and the rest the watchtower.
        if (place.Dice.Chance(0.6f))
            place
                .Put(Outposts.Cabin, -4, 5)
                .Put(WinterPlants.LogPile, 5, 7)
                .Put(Snowscape.Snowman, -11, -5)
                .Row(Outposts.SnowFence, (-16, 12), (-16, -12), 6, gaps: 0.15f);
        else
            place
                .Put(Outposts.Watchtower, -6, 8)
                .Put(Outposts.Hut, 3, 9)
                .BurningDrum(-3, -3)
                .Huddle(Clutter.Crate, -12, 0, 3, 2.8f);
    }
}
