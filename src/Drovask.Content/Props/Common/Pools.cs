using static Drovask.Content.Shapes;

namespace Drovask.Content;

/// <summary>The look of hazards that lie on the ground. Pools are modelled at one radius and scaled to fit.</summary>
public static class Pools
{
    public const float Radius = 10;

    public static readonly Prop Toxic = new Prop(
        "Toxic pool",
        3,
        seed =>
        {
            var dice = new Dice(seed);
            Contour shore = Flats.Blob(Radius * 1.06f, seed, 13, 0.2f).Chamfered(1.2f);
            Model Bubble(int i) =>
                (Flats.Hoop(Paint.Glowing(0xE6FF8C), dice.Range(0.3f, 0.8f), 0.18f, 7))
                    .At(dice.Range(1.5f, 6.5f), 0, 0)
                    .Turned(yaw: i * 47);
            return Flats.Stack(
                Patch(Paint.Matte(0x8A9A4A), Flats.Blob(Radius * 1.36f, seed + 7, 15, 0.2f).Chamfered(1.4f)),
                Patch(Paint.Matte(0x3D4A22), shore.Scaled(1.1f)),
                Patch(Paint.Glowing(0x5FB81E), shore),
                Patch(Paint.Glowing(0x86DC26), Flats.Blob(Radius * 0.82f, seed + 3, 11).Chamfered(1.2f)),
                Patch(Paint.Glowing(0xA8F23A), Flats.Blob(Radius * 0.5f, seed + 5, 8).Chamfered(1)),
                Model.Of(9, Bubble)
            );
        }
    ).Decal(Heights.Paving + Heights.Spread) with
    {
        Covers = true,
        IsRound = true,
    };

    /// <summary>The grate that a fire trap burns from.</summary>
    public static readonly Prop FireGrate = new Prop(
        "Fire grate",
        () =>
            Flats.Stack(
                Patch(Paint.Matte(0x4A3A36), Flats.Blob(4.4f, 3, 16, 0.16f)),
                Patch(Palette.Hazard, Contour.Circle(3.3f, 12)).HazardStriped(0.45f),
                Patch(Palette.Iron, Contour.Circle(2.5f, 12)),
                Model.Of(
                    5,
                    i =>
                        Flats
                            .Sheet(Palette.Flame.Shade(0.85f), 3.8f - MathF.Abs(i - 2) * 0.7f, 0.3f)
                            .At(0, 0, (i - 2) * 0.8f)
                )
            )
    ).Decal(Heights.Boost) with
    {
        Covers = true,
        IsRound = true,
    };

    /// <summary>A grate with a jet of fire that rests for so many seconds between burns.</summary>
    public static Site FireTrap(this Site site, float x, float z, float rest = 3) =>
        site.Put(FireGrate, x, z).Mark(Furniture.FireJet, x, z, size: new Vector3(rest));

    public static Site ToxicPool(this Site site, float x, float z, float radius)
    {
        // The trigger lies inside the rim, since a car enters it with its bumper and not its wheels.
        const float Rim = 2;
        site.Put(Toxic, x, z, site.Dice.Range(0f, 360), radius / Radius).At(x, z).Pad(2.6f * radius, 2.6f * radius);
        return site.Mark(Furniture.ToxicPool, x, z, size: new Vector3(2 * (radius - Rim)));
    }
}
