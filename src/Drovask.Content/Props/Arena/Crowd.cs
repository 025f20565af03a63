/*
 * Turns a list of standing places into a few meshes of spectators. Meshes builds them on first
 * use, and Group chooses the places of each mesh and has Spectator dress a figure for every one
 * that is filled. The dice are seeded from the group and the name's length, so a crowd looks the
 * same each time it is built.
 */
using static Drovask.Content.ArenaPaints;
using static Drovask.Content.Shapes;

namespace Drovask.Content;

/// <summary>Spectators who face -z, dealt into a few meshes so that neighbours can jump at different times.</summary>
public sealed class Crowd(string name, Paint colours, Vector3[] places)
{
    private const int Groups = 3;
    /// <summary>
    /// Seats are counted along a tier, then upward. Index 13 is tier 13 / 9 = 1, place 4, which
    /// lies at 4 * 2 / 8 - 1 = 0, the middle of the bay.
    /// </summary>
    private const int AcrossABay = 9;

    private static readonly Paint[] Skins =
    [
        Palette.Skin,
        Paint.Matte(0xB9774C),
        Paint.Matte(0x84523A),
        Paint.Matte(0xF0C39A),
    ];
    private static readonly Paint[] Clothes =
    [
        Chalk,
        Palette.Leather,
        Palette.Canvas,
        Palette.Gunmetal,
        Palette.Olive,
        Palette.Orange,
        Paint.Matte(0x5A7FB0),
    ];

    /// <summary>For a bay of each clan's stands, in the order of <see cref="Clan.All"/>.</summary>
    public static readonly Crowd[] InStands =
    [
        .. Clan.All.Select(clan => new Crowd(
            $"{clan.Name}' crowd",
            clan.Colour,
            [
                .. Enumerable
                    .Range(0, Colosseum.Tiers * AcrossABay)
                    .Select(i => Colosseum.Seat(i / AcrossABay, i % AcrossABay * 2f / (AcrossABay - 1) - 1)),
            ]
        )),
    ];

    /// <summary>For a roof 10 m by 4.</summary>
    public static readonly Crowd OnRoof = new(
        "Crowd on a roof",
        Oxblood,
        [.. Enumerable.Range(0, 11).Select(i => V(i * 0.85f - 4.25f, 0, i % 2 * 2 - 1))]
    );

    /// <summary>
    /// The places are points at the feet, so the box is widened to make room for bodies and raised
    /// arms.
    /// </summary>
    public Bounds Bounds { get; } = Bounds.Of(places).Grown(4);

    public Mesh[] Meshes =>
        field ??= [.. Enumerable.Range(0, Groups).Select(group => Model.Cached($"{name} {group}", () => Group(group)))];

    private Model Group(int group)
    {
        var dice = new Dice(group + name.Length);
        // Noise depends on the index alone, so a place falls to the same group whichever mesh is
        // being built, and no two meshes share a spectator. A value of 0.1 gives 55, and 55 % 3 =
        // 1. The dice are rolled only for the group's own places, and leave about 6% of them
        // empty.
        return Model.Of(
            places
                .Where((_, i) => (int)((Noise.Cell(i, 0, 0) + 1) * 50) % Groups == group && dice.Chance(0.94f))
                .Select(place =>
                    Spectator(dice)
                        .Scaled(dice.Range(0.9f, 1.15f))
                        .Turned(yaw: dice.Range(-25f, 25))
                        .At(place + dice.InsideUnitSphere.Flat * 0.45f)
                )
        );
    }

    private Model Spectator(Dice dice)
    {
        Paint skin = dice.Pick(Skins);
        Paint shirt = dice.Chance(0.5f) ? colours.Shade(dice.Range(0.95f, 1.3f)) : dice.Pick(Clothes);
        Model head = Box(skin, 0.6f, 0.62f, 0.6f)
            .Topped(dice.Chance(0.5f) ? skin : dice.Pick(Clothes).Shade(0.7f))
            .At(0, 1.45f, 0);
        Model arm = Spike(skin, V(0.5f, 1.2f, 0), V(0.9f, 2.5f, -0.2f), 0.24f, 3);
        // 0 waves a pennant, 1 to 3 raise both arms, 4 and 5 raise the left one through a negative
        // x scale, and the rest raise none.
        Model cheer = dice.Range(0, 8) switch
        {
            0 => arm + ArenaProps.Pennant(colours.Shade(1.2f), 3).Scaled(0.6f).At(0.85f, 2, -0.2f),
            < 4 => arm.Mirrored(),
            < 6 => arm.Scaled(-1, 1, 1),
            _ => Model.Empty,
        };
        return (TaperedBox(shirt, 0.75f, 1.4f, 0.55f, 1.15f, 0.65f).Grounded(0.55f) + head + cheer).Bottomless();
    }
}
