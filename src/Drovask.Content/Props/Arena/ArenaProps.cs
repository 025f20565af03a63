/*
 * Describes the arena's free-standing props, each as a function that builds its model, followed by
 * calls that say how it meets the world: as a solid, as furniture or as a decal. Props with a
 * number after their name come in that many variants, and the function gets the variant's index.
 * Where that index picks from Clan.All, the number must not exceed the count of clans. The public
 * methods at the end build parts that the gate, the stands and the crowd use too.
 */
using static Drovask.Content.ArenaPaints;
using static Drovask.Content.Shapes;

namespace Drovask.Content;

/// <summary>What stands on the arena's floor. All of it is slim or low, so that it never hides a car for long.</summary>
public static class ArenaProps
{
    /// <summary>
    /// Also the height of the solid post. The bowl's foot is 1.2 lower, at 2.2, so its spikes,
    /// which end 1.9 above that foot, reach 4.1 and stand clear of the post. The stem has a fixed
    /// top at 0.4 + 2 = 2.4, so a height above 3.6 would leave a gap under the bowl.
    /// </summary>
    public const float BrazierHeight = 3.4f;
    /// <summary>
    /// The middle of the lamp bank, not its top: the bank's upright is 3 long and centred here, so
    /// it rises about 1.4 higher, above the solid box.
    /// </summary>
    public const float MastHeight = 11;
    /// <summary>
    /// The top face of the planks, which are 0.2 thick and start 0.2 lower. The rails, the pennant
    /// and the solid box use the same height. The container is not given it, so a change here moves
    /// the deck but not the box beneath.
    /// </summary>
    public const float PerchHeight = 4.1f;

    /// <summary>
    /// The bowl is added after Grounded, which therefore affects the base and stem alone. The with
    /// expression copies the prop that Blocking returns, so the post is kept.
    /// </summary>
    public static readonly Prop Brazier = new Prop(
        "Brazier",
        () =>
            (
                Cylinder(Plate, 1.7f, 0.5f, 8, 0.15f)
                + Cone(Palette.Iron.Shade(1.4f), 1.1f, 2, 6, 0.6f).At(0, 0.4f, 0)
                + Cylinder(Palette.Rust, 1, 0.35f, 6).At(0, 1.2f, 0)
            ).Grounded(0.75f) + FireBowl(1.7f).At(0, BrazierHeight - 1.2f, 0)
    ).Blocking(Solid.Post(1.5f, BrazierHeight)) with
    {
        IsRound = true,
    };

    /// <summary>Its lamps look ahead and down.</summary>
    public static readonly Prop Floodlight = new Prop(
        "Floodlight",
        () =>
        {
            // Built pointing up, then pitched to point ahead. The glass lies at 0.82, just beyond
            // the cone's mouth at 0.8, so that the two faces do not coincide.
            Model lamp = (
                Cone(Palette.Steel, 0.3f, 0.8f, 6, 0.7f)
                + Patch(Palette.Headlamp, Contour.Circle(0.55f, 6)).At(0, 0.82f, 0)
            ).Turned(pitch: 90);
            // Three lamps across and two up make six. The outer ones end at 1.5 + 0.7 = 2.2,
            // within the crossbars' half length of 2.3. The bank is centred on its own origin so
            // that it can be tilted about its middle.
            Model bank =
                Box(Palette.Rust, 4.6f, 0.3f, 0.3f).Spread(2, y: 1.4f)
                + Box(Palette.Rust, 0.3f, 3, 0.3f).Centred()
                + lamp.Spread(3, x: 1.5f).Spread(2, y: 1.4f);
            // The bank must be tilted before it is moved. Turned afterwards, it would swing round
            // the foot of the mast and end about 4 units in front of it.
            return Box(Palette.Hazard, 2.6f, 1.2f, 2.6f, bevel: 0.15f).HazardStriped(0.45f)
                + Masonry.Lattice(Palette.Rust, 1.8f, 0.8f, MastHeight - 1, 5)
                + bank.Turned(pitch: 20).At(0, MastHeight, 0.4f);
        }
    ).Blocking(Solid.Box(2.6f, MastHeight, 2.6f));

    /// <summary>Cars on a spit, under a horned skull that looks toward -z.</summary>
    public static readonly Prop Totem = new Prop(
        "Scrap totem",
        4,
        seed =>
        {
            // The step of 2 gives each totem three different cars: 0, 2 and 4 for seed 0, or 3, 5
            // and 1 for seed 3. The middle one is tinted toward the clan's colour, the others
            // toward bone. Squashing comes before turning, so it follows the car's own axes. The
            // lowest car sits at 0.8, on top of the base, and each next one is 1.3 higher.
            Model Car(int i) =>
                Wrecks
                    .Car.Make((seed + 2 * i) % 6)
                    .Tinted(
                        (colour, _) =>
                            Color.Lerp(colour.Shade(1.3f), (i == 1 ? Clan.All[seed].Colour : Palette.Bone).Color, 0.45f)
                    )
                    .Scaled(0.85f, 0.7f, 0.85f)
                    .Turned(yaw: 50 + i * 65 + seed * 30, roll: Noise.Cell(i, seed, 0) * 8)
                    .At(0, 0.8f + i * 1.3f, 0);
            // The spikes reach out to 3.7, beyond the solid post of 2.9, so a car can touch their
            // tips before it is stopped. One banner is placed at x = 2.9 and mirrored, which makes
            // the pair that hangs from the crossbar.
            return (
                    Cylinder(Palette.Iron, 2.9f, 0.8f, 8, 0.2f)
                    + Spike(Palette.Steel, V(0, 0.5f, 2.3f), V(0, 1.7f, 3.7f), 0.35f).Around(8)
                ).Grounded(0.8f)
                + Model.Of(3, Car)
                + Cylinder(Palette.Iron, 0.35f, 7, 5)
                + Clan.All[seed].Banner(1.7f, 3.4f).At(2.9f, 6.2f, 0).Mirrored()
                + Box(Palette.Iron, 7, 0.3f, 0.3f).At(0, 6.2f, 0)
                + HornedSkull(1.6f).Turned(pitch: 25).At(0, 7.2f, -0.3f);
        }
    ).Blocking(Solid.Post(2.9f, 6)) with
    {
        IsRound = true,
    };

    /// <summary>The best seats in the house: a railed container, along x. Its roof has room for a crowd.</summary>
    public static readonly Prop Perch = new Prop(
        "Perch",
        4,
        i =>
            Wrecks.ContainerBox(Clan.All[i].Colour.Toward(Plate, 0.35f), i).Turned(yaw: 90)
            + Box(Palette.DarkWood, 11.4f, 0.2f, 4.8f)
                .Striped(Palette.DarkWood.Shade(1.25f), 0.8f, Vector3.Right)
                .At(0, PerchHeight - 0.2f, 0)
            + (
                Box(Palette.Iron, 11.4f, 0.16f, 0.16f).At(0, 1, 0)
                + Box(Palette.Iron, 0.18f, 1, 0.18f).Spread(5, x: 2.8f)
            )
                .At(0, PerchHeight, 2.3f)
                .MirroredEndways()
            + Clan.All[i].Banner(2.4f, 3.2f).Spread(2, x: 5.5f).At(0, PerchHeight - 0.3f, -2.5f).Around(2)
            + Pennant(Clan.All[i].Colour, 4.5f).At(5.5f, PerchHeight, 2.2f)
    ).Blocking(Solid.Box(11, PerchHeight, 4.4f));

    /// <summary>Girders welded into a star.</summary>
    public static readonly Prop Hedgehog = new Prop(
        "Hedgehog",
        () =>
            Beam(Palette.Steel, V(0, 0, -1.6f), V(0, 2.4f, 1.4f), 0.45f, 0.45f)
                .Painted(Palette.Rust, Zone.Y(1.8f))
                .Around(3)
                .Grounded(0.75f)
    ).As(Furniture.Loose);

    /// <summary>A clan's banner on a pole that snaps.</summary>
    public static readonly Prop Standard = new Prop(
        "Clan's standard",
        4,
        i =>
            Cone(Palette.Iron, 0.6f, 0.5f, 5, 0.2f)
            + Cone(Palette.DarkWood, 0.16f, 7, 4, 0.05f)
            + Clan.All[i].Banner(2.2f, 3.8f).At(0, 5.8f, -0.2f)
    ).As(Furniture.Breakable);

    /// <summary>What is left of the losers, small enough to drive over.</summary>
    public static readonly Prop Parts = new(
        "Car parts",
        6,
        i =>
            i switch
            {
                0 => Box(Wrecks.Faded[0], 1.3f, 0.14f, 1.7f)
                    .Painted(Masonry.Dark, Zone.X(0.1f, 0.55f) & Zone.Z(-0.7f, 0.6f))
                    .Turned(roll: 6),
                1 => Tube(
                    Palette.Steel,
                    0.14f,
                    4,
                    V(-1.2f, 0.15f, 0.4f),
                    V(-0.8f, 0.15f, 0),
                    V(0.8f, 0.15f, 0),
                    V(1.2f, 0.15f, 0.3f)
                ),
                2 => Cone(Palette.Steel, 0.55f, 0.22f, 7, 0.25f),
                3 => Prism(Palette.Rust, Contour.Star(0.7f, 0.48f, 6), 0.18f),
                4 => Box(Palette.Gunmetal, 0.8f, 0.45f, 1.1f)
                    + Box(Palette.Copper, 0.5f, 0.15f, 0.16f).Spread(3, z: 0.3f).At(0, 0.45f, 0),
                _ => Prism(Wrecks.Faded[1], Flats.Blob(0.9f, 2, 4, 0.5f), 0.1f).Turned(roll: 10),
            }
    );

    /// <summary>What the crowd throws.</summary>
    public static readonly Prop Confetti = new Prop(
        "Confetti",
        4,
        seed =>
            Model.Of(
                7,
                i =>
                    Flats
                        .Sheet(i % 3 == 0 ? Chalk : Clan.All[(i + seed) % 4].Colour.Shade(1.2f), 0.34f, 0.55f)
                        .Turned(yaw: i * 50)
                        .At(FloorPaint.Polar(i * 137 + seed * 40, 0.8f + i * 0.5f))
            )
    ).Decal(Heights.OnRoad);

    /// <summary>A bowl of embers with a crown of spikes, 1.2 m high.</summary>
    public static Model FireBowl(float radius) =>
        Cone(Palette.Iron.Shade(1.3f), radius * 0.45f, 1.1f, 8, radius)
        + Flats
            .Stack(
                Patch(Palette.Flame, Contour.Circle(radius * 0.84f, 8)),
                Patch(Embers, Contour.Circle(radius * 0.5f, 6))
            )
            .At(0, 1.13f, 0)
        + Spike(Palette.Iron, V(0, 0.8f, radius * 0.85f), V(0, 1.9f, radius * 1.15f), 0.22f, 3).Around(8);

    /// <summary>Centred on the origin and looking toward -z, with burning eyes.</summary>
    public static Model HornedSkull(float size) =>
        (
            FrontProfile(Palette.Bone, Clan.SkullOutline, 0.8f, bevel: 0.1f).Grounded(0.8f)
            + Clan.SkullFace(Palette.Flame, Palette.Charcoal).Scaled(0.9f).Turned(pitch: -90).At(0, 0, -0.42f)
            + Tube(
                    Palette.Canvas,
                    5,
                    (V(0.55f, 0.45f, 0), 0.26f),
                    (V(1.15f, 0.6f, 0), 0.2f),
                    (V(1.45f, 1.05f, -0.1f), 0.13f),
                    (V(1.35f, 1.6f, -0.2f), 0)
                )
                .Mirrored()
        ).Scaled(size);

    /// <summary>A long flag in the wind, on a pole of that height.</summary>
    public static Model Pennant(Paint cloth, float height) =>
        Cone(Palette.Iron, 0.14f, height, 3, 0.08f)
        + (
            Face(cloth, V(0, -1.7f, 0), V(0, 0, 0), V(1.7f, -0.35f, 0.5f), V(1.7f, -1.4f, 0.5f))
            + Face(cloth.Shade(0.85f), V(1.7f, -1.4f, 0.5f), V(1.7f, -0.35f, 0.5f), V(3.8f, -0.9f, -0.1f))
        )
            .TwoSided()
            .At(0, height, 0);
}
