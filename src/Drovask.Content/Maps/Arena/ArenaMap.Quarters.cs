namespace Drovask.Content;

// The clans' quarters. Each is described from its emblem, looking toward the wall.
public sealed partial class ArenaMap
{
    private const float EmblemDistance = 78;
    private const float EmblemRadius = 17;

    /// <summary>Paints a clan's field in a pattern of rings and spokes, with its emblem in the middle.</summary>
    private static Site Quarter(Site map, Clan clan, Func<int, int, bool> pattern, int rings, int spokes)
    {
        int number = Array.IndexOf(Clan.All, clan);
        Site spoke = map.At(0, 0, 90 * number).Put(FloorPaint.Field(clan, pattern, rings, spokes));
        Site quarter = spoke.Out(45, EmblemDistance);
        Facing(quarter, Upright).Put(FloorPaint.Roundel(clan, EmblemRadius));
        quarter.KeepClear((0, 0), (0, 0), width: EmblemRadius);

        foreach (float along in (float[])[57, 90])
        {
            Facing(spoke.At(12, along), Upright).Put(ArenaProps.Standard.Variant(number));
            Facing(spoke.At(along, 12), Upright).Put(ArenaProps.Standard.Variant(number));
        }
        quarter.At(0, 27, 180).Put(ArenaProps.Perch.Variant(number)).Spectators(ArenaProps.PerchHeight);
        return quarter;
    }

    /// <summary>Steel decks full of fire jets, and the tanks that feed them.</summary>
    private static void Furnace(Site quarter)
    {
        foreach (int side in (int[])[-1, 1])
        {
            Site deck = quarter.At(side * 36, 0, side * 25).Put(FloorPaint.Decking(4, 5));
            deck.FireTrap(-6, -9, rest: 1.6f)
                .FireTrap(6, -9, rest: 2.8f)
                .FireTrap(-6, 9, rest: 3.4f)
                .FireTrap(6, 9, rest: 2.2f)
                .Put(Clutter.Oil);
            Totem(quarter.At(side * 17, -21), Clan.Flames);
        }
        quarter
            .Put(Wrecks.Tanker, -19, 20, 70)
            .Fire(-19, 20, 4, 2)
            .Huddle(Clutter.Barrel, 17, 19, 4)
            .Huddle(Clutter.EmptyDrum, 23, 17, 3);
    }

    /// <summary>Racks of barrels, waiting to be tipped into the way of whoever comes next.</summary>
    private static void PowderYard(Site quarter, Site map)
    {
        foreach ((float x, float z) in ((float, float)[])[(84, -44), (30, -92), (36, -46)])
            map.At(x, z, ArenaTraps.RackYaw).BarrelRack().Put(FloorPaint.Decking(2, 1), 0, -1);
        quarter.Huddle(Clutter.Crate, -18, 19, 4, 3).Huddle(Clutter.Barrel, 17, 20, 3).Brazier(-22, 8).Put(Clutter.Oil);
    }

    /// <summary>Totems and the wrecks of those who lost.</summary>
    private static void Boneyard(Site quarter)
    {
        foreach (int side in (int[])[-1, 1])
        {
            Totem(quarter.At(side * 24, 8), Clan.Skulls);
            quarter
                .Brazier(side * 17, -17)
                .Put(Wrecks.CarStack, side * 46, 8, side * 40)
                .Put(Wrecks.Car, side * 49, 4, 70)
                .Huddle(Clutter.Barrel, side * 41, 12, 2);
        }
        quarter
            .Put(Wrecks.Car, -35, -11, 30)
            .Fire(-35, -11, 1.4f, 1.6f)
            .Put(Wrecks.Bus.Variant(0), 35, -10, 25)
            .Put(Clutter.Oil);
    }

    /// <summary>Two ramps that throw a car over the emblem.</summary>
    private static void StuntPark(Site quarter)
    {
        quarter.At(-24, 8, 90).Jump(ArenaRamps.Kicker).OilTrail(0, -26, 2);
        quarter.At(24, -9, -90).Jump(ArenaRamps.Kicker).Put(Clutter.Oil, 0, -17);
        Totem(quarter.At(-22, -17), Clan.Cogs);
        Totem(quarter.At(42, 9), Clan.Cogs);
        quarter
            .Huddle(Clutter.Barrel, 0, 0, 5)
            .Huddle(Clutter.TyreStack, 15, 22, 4)
            .Brazier(27, 18)
            .Put(Wrecks.Car, -18, 22, 80);
    }

    private static void Totem(Site place, Clan clan) =>
        Facing(place, Upright).Put(ArenaProps.Totem.Variant(Array.IndexOf(Clan.All, clan)));

    /// <summary>The same place, turned to a heading on the map.</summary>
    private static Site Facing(Site place, float heading) =>
        place.At(0, 0, heading - Site.Heading(place.Point(0, 1) - place.Origin));
}
