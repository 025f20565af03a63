/*
 * Describes the blocks outside the centre: housing, a graveyard, ruins, works, container yards and
 * toxic dumps. Each method has the form that Kinds needs, a site centred on (0, 0) and a version,
 * and only places props on that site. The version picks building variants, moves parts from corner
 * to corner, or turns the whole layout by a quarter. Where a turned site is made first, what is
 * placed on it is given in the turned frame.
 */
using static Drovask.Content.CityBuildings;
using static Drovask.Content.StreetFurniture;

namespace Drovask.Content;

// The suburbs, the bombed streets and the factory yards.
public sealed partial class CityBlocks
{
    private static void Housing(Site block, int version)
    {
        for (int corner = 0; corner < 4; corner++)
        {
            // The remainder gives the column and the quotient the row: corners 0 to 3 are
            // south-west, south-east, north-west and north-east. One column of gardens is turned
            // by -90, and the next version turns the other.
            Site garden = block.At(
                corner % 2 * 2 * Lot - Lot,
                corner / 2 * 2 * Lot - Lot,
                (corner + version) % 2 * -90
            );
            garden.Row(Clutter.Fence, (-9, -6), (-9, 6), 6, gaps: 0.3f);
            // Versions 0 to 3 lose the house at the corner of that number. Version 4 matches no
            // corner, so all four of its houses stand. The house variants within a block differ,
            // since four corners in a row can't repeat a remainder by 5.
            if (corner == version)
                garden.Put(CityFloors.ShellHole).Bonfire(5, 5).Strew(Rubbish, 10, 16, 16);
            else
                garden
                    .Put(House.Variant((corner + 2 * version) % 5))
                    .Put(Tree, 8.5f, 7)
                    .Put(Flowers, 7.5f, -4)
                    .Put(Flowers, -4, -8.5f)
                    .LightSpill(0, -6.5f, 180);
        }
        block
            .Row(CityFloors.Walk, (-17, 0), (17, 0), 17)
            .Put(LightPole, 3, 4.5f, 180)
            .Put(Wreck, version * 2 - 4, -18, 10);
        if (version % 2 == 0)
            block.At(-9, 0, 90).OilTrail(cans: 3);
    }

    /// <summary>
    /// The ignored argument is there to fit Kind.Describe; this kind has a single version.
    /// </summary>
    private static void Graveyard(Site block, int _)
    {
        block
            .Put(Church, 15, -6)
            .LightSpill(15, -21, 180)
            .Row(CityFloors.Walk, (0, -17), (0, 17), 17)
            .OilTrail(0, -9, 3);
        // Seven rows, from -20 to 22 with both ends included. They stop at x = -7, short of the
        // walk along x = 0.
        for (float z = -20; z <= 22; z += 7)
            block.Row(Gravestone, (-22, z), (-7, z), 3.8f, gaps: 0.25f);
        block
            .Put(DesertPlants.DeadTree, 12, 18)
            .Put(DesertPlants.DeadTree, -24, 3)
            .Put(Tree, 22, 22)
            .Put(LightPole, 4, 8, -90)
            .Put(LightPole, -4, -16, -90)
            .LightSpill(21, -6, 90);
    }

    private static void Ruins(Site block, int version)
    {
        // The lots go clockwise from the south-east, so adding to the version moves round the
        // block and + 2 is the opposite corner. Version 1 has Ruin 1 in the south-west, burning
        // Ruin 2 in the north-east, rubble in the north-west and the shell hole in the south-east.
        Site[] lots = [block.At(16, -18), block.At(-16, -18), block.At(-16, 18), block.At(16, 18)];
        lots[version].Put(Ruin.Variant(version));
        // No whole number equals 3 minus itself, so the two ruins of a block are always different
        // variants.
        lots[(version + 2) % 4].Put(Ruin.Variant(3 - version)).Fire(3, 0, 3, 1.5f);
        lots[(version + 1) % 4].Put(RubbleHeap).Huddle(Clutter.Barrel, 8, 4, 2);
        lots[(version + 3) % 4].Put(CityFloors.ShellHole).Put(Wreck, 6, 4, 50).Bonfire(-7, 0);
        if (version % 2 == 0)
            block.At(2, 0, 90).Put(CityStreets.Ramp, scale: 0.7f).OilTrail(0, 14, 2);
        else
            block.Bonfire(0, 8).At(-9, 0, 90).OilTrail(cans: 3);
        block.Strew(Rubbish, 24, 52, 52);
    }

    private static void Works(Site block, int version)
    {
        // Version 2 is a tank yard. Versions 0 and 1 go on to the factory, where the version is
        // also its variant.
        if (version == 2)
        {
            // The flames repeat the flare stack's x and z and are raised by 15 to burn at its top,
            // so move both together. The chimney below has its fire in the same way, at 16.
            block
                .Put(Industry.StorageTank.Variant(0), 16, -16, scale: 0.85f)
                .Put(Industry.GasSphere, -17, -17)
                .Put(Industry.FlareStack, 18, 18)
                .Fire(18, 18, 15, 2);
            block
                .Row(Industry.PipeRack, (-20, 24), (-8, 24), 12)
                .FireTrap(-2, 4)
                .Huddle(Clutter.Barrel, -16, 16, 4)
                .Put(LightPole, 8, 10, -135);
            return;
        }

        block
            .Put(Factory.Variant(version), 8, -14)
            .LightSpill(8, -24, 180)
            .Put(Chimney, -12, -20)
            .Fire(-12, -20, 16, 1.2f);
        block
            .Put(Wrecks.Container, 16, 22, 90)
            .Put(LightPole, -4, 14, 120)
            .Huddle(Clutter.Barrel, -20, 20, 3)
            .Huddle(Clutter.Crate, 2, 22, 3, 2.8f);
        block
            .Row(Clutter.TinFence, (-26, -22), (-26, 2), 6, gaps: 0.3f)
            .Strew(Clutter.Pallet, 5, 50, 50)
            .At(-6, 8, 90)
            .OilTrail(cans: 3);
    }

    private static void ContainerYard(Site block, int version)
    {
        Site yard = block.At(0, 0, version * 90);
        // A spacing of 5 puts containers at x = 12, 17 and 22. The last call lays another on the
        // middle one, lifted by 3.9 and slightly askew, so it must follow if the row moves.
        yard.Row(Wrecks.Container, (-22, 19), (-12, 19), 5)
            .Row(Wrecks.Container, (12, -19), (22, -19), 5)
            .Put(Wrecks.Container, 17, -19, 4, lift: 3.9f);
        // The lit ground repeats the floodlight's place and turn, and has to be changed with it.
        yard.Put(Wrecks.Container, -18, -20, 70)
            .Put(CityLandmarks.Floodlight, 22, 22, -135)
            .Put(CityLandmarks.FloodlitGround, 22, 22, -135);
        yard.Huddle(Clutter.Barrel, -6, 22, 3)
            .Huddle(Clutter.Crate, 5, -22, 4, 2.8f)
            .Bonfire(-20, -10)
            .OilTrail(0, -9, 3)
            .Strew(Clutter.Pallet, 6, 50, 50);
    }

    private static void ToxicDump(Site block, int version)
    {
        Site dump = block.At(0, 0, version * 90);
        dump.GlowingPool(-13, -12, 9)
            .GlowingPool(14, 13, 8)
            .Put(Wrecks.Tanker, 18, -18, 50)
            .Put(Wrecks.ScrapHeap, -18, 19, scale: 0.8f);
        // The three patches of oil run from north-west to south-east, through the gap between the
        // pools in the other two corners.
        dump.Huddle(Clutter.EmptyDrum, 4, 22, 3)
            .Huddle(Clutter.Barrel, -2, -22, 3)
            .Put(Clutter.Oil, 0, 0)
            .Put(Clutter.Oil, 6, -5)
            .Put(Clutter.Oil, -6, 5);
    }
}
