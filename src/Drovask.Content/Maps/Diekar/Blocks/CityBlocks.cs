/*
 * Makes the stamps from which city blocks are laid and deals them out by letter. Kinds ties each
 * letter to a floor, a number of versions and the method that describes it. A new CityBlocks makes
 * a stamp for every version and queues them by letter; Next then deals from those queues, so one
 * stamp can be laid many times.
 */
using static Drovask.Content.StreetFurniture;

namespace Drovask.Content;

/// <summary>The kinds of block that the city is made of, each in a few versions.</summary>
public sealed partial class CityBlocks
{
    /// <summary>
    /// Describe is given 0 to Versions - 1 and must handle them all; Strip, for one, indexes an
    /// array by it. With no versions, Next would throw on an empty queue.
    /// </summary>
    private sealed record Kind(Prop Floor, int Versions, Action<Site, int> Describe, bool IsPaved = true);

    // csharpier-ignore
    private static readonly Dictionary<char, Kind> Kinds = new()
    {
        ['d'] = new(CityFloors.Flags, 8, Downtown),
        ['s'] = new(CityFloors.Tarmac, 4, Strip),
        ['z'] = new(CityFloors.Flags, 2, Square),
        ['l'] = new(CityFloors.Tarmac, 3, CarPark),
        ['h'] = new(CityFloors.Lawn, 5, Housing, IsPaved: false),
        ['g'] = new(CityFloors.Lawn, 1, Graveyard, IsPaved: false),
        ['r'] = new(CityFloors.Earth, 4, Ruins, IsPaved: false),
        ['f'] = new(CityFloors.Tarmac, 3, Works),
        ['c'] = new(CityFloors.Flags, 2, ContainerYard),
        ['t'] = new(CityFloors.Earth, 2, ToxicDump, IsPaved: false),
        ['P'] = new(CityFloors.WideLawn, 1, Park, IsPaved: false),
        ['A'] = new(CityFloors.WideFlags, 1, Stadium),
        ['W'] = new(CityFloors.WideFlags, 1, Fairground),
        ['Y'] = new(CityFloors.WideEarth, 2, RailYard, IsPaved: false),
        ['X'] = new(CityFloors.WideEarth, 1, CrashSite, IsPaved: false),
    };

    private readonly Dictionary<char, Queue<Stamp>> stamps = Kinds
        .AsParallel()
        .ToDictionary(
            kind => kind.Key,
            kind => new Queue<Stamp>(
                Enumerable.Range(0, kind.Value.Versions).Select(version => Make(kind.Key, version))
            )
        );

    /// <summary>Whether a car is as fast on it as on a street.</summary>
    public static bool IsPaved(char letter) => Kinds[letter].IsPaved;

    /// <summary>The versions of a kind take turns, so that neighbours differ.</summary>
    public Stamp Next(char letter)
    {
        // Turns depend on the order of calls: 'z', with two versions, gives 0, 1, 0. A letter
        // missing from Kinds throws.
        Stamp stamp = stamps[letter].Dequeue();
        stamps[letter].Enqueue(stamp);
        return stamp;
    }

    private static Stamp Make(char letter, int version)
    {
        const float Pavements = 10;
        // A capital letter means a quarter, with counts for four blocks: 56 pieces of rubbish, not
        // 14.
        Kind kind = Kinds[letter];
        (float size, int blocks) = char.IsUpper(letter) ? (CityGrid.QuarterSize, 4) : (CityGrid.BlockSize, 1);
        float inner = size - Pavements;
        // The seeds stay distinct while a kind has no more than 100 versions: 'd' has the code
        // 100, so its version 3 gets 10003.
        return new Stamp(
            size + 2 * Pavements,
            seed: letter * 100 + version,
            block =>
            {
                kind.Describe(block.Put(kind.Floor), version);
                block.Strew(Rubbish, 14 * blocks, inner, inner).Strew(CityFloors.Papers, 5 * blocks, inner, inner);
                if (kind.IsPaved)
                    block
                        .Strew(CityFloors.Cracks, 3 * blocks, inner, inner)
                        .Strew(CityFloors.Puddle, 2 * blocks, inner, inner);
                else
                    block.Strew(Weeds, 30 * blocks, inner, inner);
            }
        );
    }
}
