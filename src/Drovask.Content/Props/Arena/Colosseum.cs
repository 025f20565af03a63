using static Drovask.Content.ArenaPaints;
using static Drovask.Content.Shapes;

namespace Drovask.Content;

/// <summary>The bays that ring the arena. Each has its origin at the foot of the wall, and z pointing away from the floor.</summary>
public static class Colosseum
{
    /// <summary>From the middle of the arena to its wall.</summary>
    public const float Radius = 140;

    public const int Bays = 48;
    public const int Tiers = 7;
    public const float HighWall = 4.8f;

    /// <summary>On the camera's side, low enough to see a car that scrapes along it.</summary>
    public const float LowWall = 1.5f;

    public const float GateHeight = 9;

    private const float Tread = 2.7f;
    private const float Rise = 1.25f;
    private const float Parapet = 2;
    private const float Depth = Parapet + Tiers * Tread;

    private static readonly float Width = 2 * Radius * MathF.Tan(MathF.PI / Bays);

    /// <summary>Far taller than it looks, so that no jump or blast clears it.</summary>
    private static readonly Solid Barrier = Solid.Box(Width + 2, 60, 12, z: 6);

    /// <summary>A portcullis between two towers, under a horned skull. Fires belong on the towers.</summary>
    public static readonly Prop Gate = new Prop(
        "Arena gate",
        () =>
        {
            Model tower =
                TaperedBox(Palette.Iron.Shade(1.5f), 4.6f, GateHeight + 1, 5, 4, 4.4f, bevel: 0.3f)
                    .Striped(Palette.Rust, 1.7f, Vector3.Up)
                + ArenaProps.FireBowl(2).At(0, GateHeight + 1, 0)
                + Clan.Flames.Banner(2.6f, 6).At(0, GateHeight - 0.6f, -2.6f);
            Model portcullis =
                Masonry.Pane(Palette.Flame, 9.4f, 3)
                + Masonry.Pane(Paint.Glowing(0xC4401A), 9.4f, 3.2f).At(0, 3, 0)
                + Box(Palette.Charcoal, 0.42f, 6.2f, 0.3f).Spread(8, x: 1.15f).At(0, 0, -0.3f)
                + Box(Palette.Charcoal, 9.4f, 0.36f, 0.3f).Repeated(3, y: 1.8f).At(0, 1.2f, -0.4f)
                + Box(Palette.Hazard, 9.6f, 1, 0.8f).HazardStriped(0.5f).At(0, 6, -0.3f);
            Model house =
                Box(Palette.Iron.Shade(1.4f), Width, GateHeight, Depth - 1).At(0, 0, (Depth + 1) / 2)
                + Model.Of(
                    12,
                    i =>
                        Box(Scrap[i * 5 % Scrap.Length].Shade(0.7f), Width / 3 - 0.2f, 0.15f, 4.7f)
                            .At((i % 3 - 1) * Width / 3, GateHeight, 3.6f + i / 3 * 4.9f)
                );
            Model canopy =
                Awning(Clan.Flames, seed: 0).At(0, GateHeight + 2, Depth)
                + Box(Palette.Rust.Shade(0.7f), Width, 5, 0.6f).At(0, GateHeight, Depth - 0.3f)
                + Clan.Skulls.Banner(3, 4).Spread(4, x: 4.2f).At(0, GateHeight + 4.6f, Depth - 0.8f);
            return Fanned(house.Grounded(0.7f) + canopy)
                + tower.At(Width / 2 - 2.3f, 0, 2.6f).Mirrored().Grounded(0.75f)
                + portcullis.At(0, 0, 1)
                + ArenaProps.HornedSkull(2.7f).Turned(pitch: 22).At(0, GateHeight + 0.2f, 0.8f);
        }
    ).Blocking(Barrier);

    /// <summary>The dark plain round the stands.</summary>
    public static readonly Prop Outside = new Prop(
        "Round the arena",
        () => Flats.Hoop(Paint.Matte(0x6B4640), Radius + 202, 400, Bays).At(0, -0.3f, 0)
    ).Decal();

    public static Prop Stand(Clan clan, float wall) =>
        new Prop(
            $"{clan.Name}' {(wall < HighWall ? "low" : "high")} stand",
            2,
            seed =>
                Fanned(
                    Wall(wall, seed)
                        + Terraces(clan).At(0, wall - 1, 0)
                        + Awning(clan, seed).At(0, wall - 1 + Tiers * Rise, Depth)
                ) + Colours(clan, wall)
        ).Blocking(Barrier);

    /// <summary>A place on a tier, from -1 at the left of the bay to 1 at its right. Its height counts from the top of the wall.</summary>
    public static Vector3 Seat(int tier, float across) =>
        Fanned(V(across * (Width / 2 - 1.7f), (tier + 1) * Rise - 1, Parapet + (tier + 0.4f) * Tread));

    private static Model Wall(float height, int seed)
    {
        const int Sheets = 7;
        var dice = new Dice(seed + 3);
        Model Sheet(int i) =>
            Box(dice.Pick(Scrap), Width / Sheets + 0.1f, height + dice.Range(-0.3f, 0.3f), 0.3f)
                .Turned(roll: dice.Range(-2f, 2))
                .At((i - (Sheets - 1) / 2f) * Width / Sheets, 0, 0.15f + i % 2 * 0.12f);
        Model tyres = Clutter
            .Tyre(Palette.Rubber)
            .Scaled(0.8f)
            .Turned(pitch: -90)
            .At(0, 0.8f, 0.2f)
            .Spread(4, x: Width / 4);
        return (
                Model.Of(Sheets, Sheet)
                + Box(Palette.Iron.Shade(1.3f), Width, height - 0.3f, Parapet).At(0, 0, Parapet / 2 + 0.3f)
            ).Grounded(0.7f)
            + tyres
            + Spike(Palette.Steel, V(0, height - 0.4f, 0.9f), V(0, height + 0.9f, 0.1f), 0.3f).Spread(9, x: Width / 9);
    }

    private static Model Terraces(Clan clan)
    {
        Model Tier(int i) =>
            Box(Palette.Iron.Shade(1.2f), Width, Rise, Tread)
                .Bottomless()
                .Topped(i % 2 == 0 ? Palette.DarkWood : clan.Colour.Toward(Palette.Iron, 0.6f))
                .At(0, i * Rise, Parapet + (i + 0.5f) * Tread)
            + Box(Plate, 1, Rise / 2 + 0.1f, Tread / 2)
                .Bottomless()
                .At(Width / 2 - 0.5f, (i + 0.5f) * Rise, Parapet + (i + 0.2f) * Tread)
                .Mirrored();
        return Model.Of(Tiers, Tier)
            + Box(Palette.Rust.Shade(0.7f), Width, Tiers * Rise + 8, 0.6f).At(0, -HighWall, Depth + 0.3f);
    }

    private static Model Awning(Clan clan, int seed) =>
        Box(Chalk, Width - 1.2f, 0.12f, 6)
            .Striped(clan.Colour, Width / 10, Vector3.Right)
            .Turned(pitch: -14 - 4 * seed)
            .At(0, 4.2f, -1.2f) + Spike(Palette.Iron, V(Width / 2, 0, 0), V(Width / 2, 11, -1.5f), 0.7f);

    /// <summary>A banner on a high wall, or a pennant behind a low one.</summary>
    private static Model Colours(Clan clan, float wall) =>
        wall < HighWall
            ? ArenaProps.Pennant(clan.Colour, 6).At(Width / 2, 3, 8)
            : clan.Banner(3.2f, 4.4f).At(0, wall + 0.3f, -0.3f)
                + ArenaProps.Pennant(clan.Colour, 6).At(Width / 2, wall, 1.2f);

    /// <summary>Widened toward the back, so that one bay meets the next.</summary>
    private static Model Fanned(Model straight) => straight.Warped(Fanned);

    private static Vector3 Fanned(Vector3 point) => point with { X = point.X * (1 + point.Z / Radius) };
}
