/*
 * Builds the stamps with which CityGrid.LayOut fills the gaps between blocks: side streets,
 * avenues, a stretch for the run-up to a start point, and crossings. Each scene in the two static
 * tables places its own things only; Street adds the floor, light poles and litter that the
 * stretches share. Coordinates are local to a stretch, with x across the street and z along it.
 * LayOut may lay a stretch turned by half a turn, so a scene cannot count on which end is north.
 */
using static Drovask.Content.StreetFurniture;

namespace Drovask.Content;

/// <summary>The stretches of street between two crossings, each with something going on in it, and the crossings.</summary>
public sealed class CityStreets
{
    private const float StampSize = 100;

    /// <summary>From the middle of the street to what stands on the pavement, and to what is parked at the kerb.</summary>
    private const float Kerbside = CityGrid.StreetWidth / 2 + 1.4f,
        Parked = CityGrid.StreetWidth / 2 - 1.7f;

    public static readonly Prop Ramp = Stunts.Ramp(
        "Fallen slab",
        Palette.Concrete.Shade(0.85f),
        Palette.Concrete,
        Paint.Glowing(0xFFB347)
    );

    // csharpier-ignore
    private static readonly Action<Site>[] SideScenes =
    [
        street => street.Put(Wreck, Parked, 8).Put(Wreck, -Parked, -4, 184).Put(Skip, -Kerbside, -20, 90),
        street => street.OilTrail(-3, -9, 3).Put(Wreck, Parked, 18, -6).Put(Kiosk, Kerbside, 4),
        street => street.Roadworks().Put(Wreck, -Parked, 2, 170),
        street => street.BurningWreck(-Parked, -6, 14).Put(Decals.SkidMarks, -3, -16).Put(Clutter.Crate, Kerbside, 12),
        street => street.Put(CityFloors.ShellHole, 1, 2).Put(Wreck, -5, 11, 60).Huddle(Clutter.Barrel, Kerbside, 6, 2),
        street => street.Bonfire(Kerbside, 14).Put(Wreck, 4, -5, 35).Put(Tree, -Kerbside, -8).Put(Tree, -Kerbside, -20),
        street => street.GlowingPool(6, 4, 5).Huddle(Clutter.EmptyDrum, Kerbside, 11, 2).OilTrail(-4, -5, 3),
        street => street.Row(Clutter.Trestle, (-6, 3), (6, 3), 6).Put(Wreck, Parked, 10, 10).Huddle(Clutter.Barrel, -Kerbside, 6, 2),
        street => street.Put(Wreck, -Parked, -14, 178).Put(Tree, Kerbside, 6).Put(Tree, Kerbside, 20).Put(Bench, Kerbside, 13, 90),
    ];

    // csharpier-ignore
    private static readonly Action<Site>[] AvenueScenes =
    [
        street => street.Boost(4, lengths: 2).Put(BusShelter, -Kerbside, -6, -90),
        street => street.OilTrail(3, -14).Put(BusShelter, Kerbside, 8, 90).Put(Wreck, -Parked, -10, 175),
        street => street.Put(Tram, -Parked, -8, 6).Put(Clutter.Oil, 2, -8).Put(Kiosk, Kerbside, 10),
        street => street.Put(Ramp, 0, 2, scale: 0.75f).OilTrail(0, 20, 2),
        street => street.Put(Wreck, 5, 4, 20).Put(Wreck, 3, 10, 70).Put(Decals.SkidMarks, 4, -8).Bonfire(-Kerbside, -6),
        street => street.Row(Tree, (Kerbside, -4), (Kerbside, 22), 13).Huddle(Clutter.Barrel, -Kerbside, -8, 3),
    ];

    /// <summary>
    /// A scene's index is also its seed: 0 to 8 here, 20 to 25 for the avenues and 40 for the clear
    /// stretch, so no two streets share one. More than 20 side scenes would run into the avenues'
    /// seeds.
    /// </summary>
    public Stamp[] SideStreets { get; } = [.. SideScenes.Select((scene, i) => Street(0, i, scene))];
    public Stamp[] Avenues { get; } = [.. AvenueScenes.Select((scene, i) => Street(1, i + 20, scene))];

    /// <summary>For a run's first seconds.</summary>
    public Stamp Clear { get; } =
        Street(1, 40, street => street.Put(BusShelter, Kerbside, 6, 90).Put(Wreck, -Kerbside - 0.5f, -8, 172));

    public Stamp[] Crossings { get; } =
    [.. Enumerable.Range(0, 6).Select(i => new Stamp(StampSize, i, site => Crossing(site, i)))];

    private static Stamp Street(int markings, int seed, Action<Site> scene) =>
        new(
            StampSize,
            seed,
            street =>
            {
                street.Put(CityFloors.Street.Variant(markings));
                // The poles stand at (10.4, -15) and (-10.4, 15), each facing the other side, so
                // half a turn of the stretch leaves the pair as it was. A scene has to keep those
                // two spots free.
                street.Put(LightPole, Kerbside, -15, -90).Put(LightPole, -Kerbside, 15, 90);
                scene(street);
                street
                    .Strew(CityFloors.Cracks, 3, 12, 50)
                    .Strew(CityFloors.Puddle, 2, 13, 48)
                    .Strew(CityFloors.Papers, 5, 20, 58)
                    .Strew(Decals.OilStain, 1, 12, 48);
                // Shifts the origin to x = -10.4 and then to 10.4, so that the rubbish gathers
                // about the pavements and not about the middle of the street.
                foreach (int side in new[] { -1, 1 })
                    street.At(side * Kerbside, 0).Strew(Rubbish, 7, 5, 56);
            }
        );

    /// <summary>
    /// The floor goes by number % 3 and the corners by number % 2, so six numbers pair each floor
    /// with each diagonal once: 3 gives floor 0, 4 gives floor 1.
    /// </summary>
    private static void Crossing(Site crossing, int number)
    {
        crossing
            .Put(CityFloors.Crossing.Variant(number % 3))
            .Strew(CityFloors.Papers, 2, 14, 14)
            .Strew(CityFloors.Cracks, 1, 8, 8);
        // Steps by two to put lights on opposite corners: an even number takes turns of 0 and 180
        // degrees, an odd one 90 and 270.
        for (int corner = number % 2; corner < 4; corner += 2)
            crossing.At(0, 0, corner * 90).Put(TrafficLight, Kerbside, Kerbside);
    }
}
