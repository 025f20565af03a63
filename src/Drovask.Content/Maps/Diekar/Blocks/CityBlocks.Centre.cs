/*
 * Describes the centre's blocks: towers and shops, a diner strip, a monument square and a car
 * park. Each block method gets a site with its middle at (0, 0), x to the east and z to the north,
 * and a version that chooses buildings, signs and corners. Make calls it through Kinds, after the
 * floor is down and before the litter is strewn. Coordinates chained after Put still count from
 * the same site, while those after At count from the new one and turn with it.
 */
using static Drovask.Content.CityBuildings;
using static Drovask.Content.StreetFurniture;

namespace Drovask.Content;

// Downtown and the shopping streets round it. A building hides the ground to its north-west, so the tallest of a block
// stands at its south-east corner and the lowest along its north and west sides.
public sealed partial class CityBlocks
{
    /// <summary>From the middle of a block to the middle of a corner lot, which leaves alleys of 14 m.</summary>
    private const float Lot = 17;

    /// <summary>
    /// Versions run from 0 to 7, so NeonSigns.Downtown needs at least eight entries. Version 5, for
    /// example, gets Apartments 2 in the south-east, Shops 3 in the north-east, Shops 2 in the
    /// south-west and trees in the north-west.
    /// </summary>
    private static void Downtown(Site block, int version)
    {
        (string, Color) sign = NeonSigns.Downtown[version];
        // Versions 3 and 7 are an open plaza round tower variants 0 and 1, and skip the four lots.
        if (version % 4 == 3)
        {
            block.Put(Tower.Variant(version / 4), 8, -8).Neon(sign, 0, -23, Tenement.Storey).LightSpill(24, -8, 90);
            block.Row(Tree, (-20, -20), (-20, 4), 12).Row(Bench, (-2, 14), (18, 14), 10).Put(LightPole, -14, 14, 135);
            block.Put(Kiosk, -22, 22).At(-4, 20, 90).OilTrail(cans: 3);
            return;
        }

        // South-west, north-east and north-west. The south-east lot is left out because the tall
        // building takes it.
        Site[] lots = [block.At(-Lot, -Lot), block.At(Lot, Lot), block.At(-Lot, Lot)];
        block.Put(version % 2 == 0 ? Offices.Variant(version / 2 % 3) : Apartments.Variant(version % 3), Lot, -Lot);
        // Even versions have their main shops in the south-west, odd ones in the north-east. The
        // index 1 - version % 2 below is the lot left over.
        Site shops = lots[version % 2];
        // Where the remainder is 2, the other lot gets Shops 2, so variant 3 is used here to avoid
        // the same building twice.
        shops.Put(Shops.Variant(version % 3 == 2 ? 3 : version % 3)).Mark(CityFurniture.ShopWindows);
        // Puts the sign on the lot's outer side: (0, -9.6) to the south for even versions, (9.6,
        // 0) to the east with a turn of -90 for odd ones.
        shops.Neon(sign, version % 2 * 9.6f, version % 2 * 9.6f - 9.6f, 2 * Tenement.Storey, version % 2 * -90);
        lots[1 - version % 2]
            .Put(
                version % 3 == 0 ? Ruin
                : version % 3 == 1 ? Apartments.Variant(3)
                : Shops.Variant(2)
            );
        OpenLot(lots[2], version % 3);
        block.Put(Skip, 5.5f, -20, 90).Huddle(Clutter.Barrel, -12, -5, 2).Bonfire(version % 2 * 24 - 5.5f, 5.5f);
        if (version % 2 == 0)
            block.OilTrail(0, -9, 3);
    }

    private static void OpenLot(Site lot, int use)
    {
        if (use == 0)
            lot.Put(CityFloors.Court).Put(LightPole, 9, -9, -45).Put(Bench, -9, 0, -90);
        else if (use == 1)
            lot.Put(CityFloors.ShellHole).Bonfire(6, -6).Put(Wreck, -6, 5, 40).Strew(Rubbish, 12, 20, 20);
        else
            lot.Ring(Tree, 8, 4).Ring(Bench, 4, 2).Put(LightPole, 0, 0, 135);
    }

    /// <summary>
    /// The version indexes signs, so their order matters: 1 is FUEL, and the check for 1 below
    /// gives that block pumps in place of parking bays. A fifth version would need a fifth sign.
    /// </summary>
    private static void Strip(Site block, int version)
    {
        (string, Color)[] signs =
        [
            ("DINER", NeonSigns.Pink),
            ("FUEL", NeonSigns.Red),
            ("MOTEL", NeonSigns.Cyan),
            ("PIZZA", NeonSigns.Violet),
        ];
        block.Put(Diner.Variant(version % 2), -10, 17).LightSpill(-16, 11, 180).LightSpill(-4, 11, 180);
        block.Neon(signs[version], -10, 12, Tenement.Storey).Put(Skip, 5, 20, 90).Put(LightPole, 16, 12, 200);
        if (version == 1)
        {
            block
                .Put(Pumps, 4, -12)
                .LightSpill(4, -13, 180)
                .Huddle(Clutter.Barrel, 20, 20, 4)
                .Huddle(Clutter.Barrel, -6, -12, 2);
            block.Put(Wreck, 6, -7, 85).Put(Decals.OilStain, 2, -17).At(-14, -21, 90).OilTrail();
            return;
        }

        block.Put(CityFloors.Bays, 0, -14).Row(Wreck, (-18, -11), (18, -11), 4, gaps: 0.75f).Bonfire(22, -22);
        block.Huddle(Clutter.Crate, 20, 22, 3, 2.8f).At(-8, 0, 90).OilTrail(cans: 3);
    }

    private static void Square(Site block, int version)
    {
        block.Put(CityFloors.Rosette).Put(CityLandmarks.Monument).Ring(Clutter.Oil, 12, 6);
        block.At(0, 0, 45).Ring(LightPole, 20, 4, yaw: 180).Ring(Tree, 31, 4);
        // Eight places lie 45 degrees apart, so a turn of 22 sets them about midway between the
        // axes and the diagonals, where the lamps and trees stand.
        block.At(0, 0, 22).Ring(version == 0 ? Bench : CityLandmarks.Booth, 23, 8, gaps: 0.25f);
    }

    private static void CarPark(Site block, int version)
    {
        foreach (float z in new[] { -15f, 15 })
        {
            // The lamp's x comes from z too, which puts the two lamps at opposite ends: (-12, -15)
            // and (12, 15).
            block.Put(CityFloors.Bays, 0, z).Put(LightPole, z * 0.8f, z, z > 0 ? 180 : 0);
            block
                .Row(Wreck, (-18, z + 3), (18, z + 3), 4, gaps: 0.8f)
                .Row(Wreck, (-18, z - 3), (18, z - 3), 4, yaw: 180, gaps: 0.85f);
        }
        block.Neon(("PARK", NeonSigns.Cyan), -20, 25, 3).Put(Kiosk, 24, -24);
        if (version == 0)
            block.At(4, 0, 90).Put(CityStreets.Ramp, scale: 0.8f).OilTrail(0, 16, 2);
        else if (version == 1)
            block.At(0, 0, -90).Boost();
        else
            block.Bonfire(24, 6).At(-12, 0, 90).OilTrail();
    }
}
