/*
 * Builds small roadside objects, from drums and crates to fences, and tags most of them with a
 * Furniture kind through As. Drum, Tyre and WoodenBox return bare models, so that props here and
 * elsewhere can paint and scale them. The two Site extensions work on a placed scene instead:
 * BurningDrum puts the private FireDrum down and then calls Fire at the same spot, which only adds
 * a mark. Both return the Site, so calls can be chained.
 */
using static Drovask.Content.Shapes;

namespace Drovask.Content;

/// <summary>Small man-made things that a car blows up, breaks or knocks over.</summary>
public static class Clutter
{
    public static readonly Prop Barrel = new Prop(
        "Explosive barrel",
        () => Drum(Palette.Red, Palette.Hazard).Scaled(1.15f)
    ).As(Furniture.Barrel);

    /// <summary>The place of an oil pickup, which brings its own look.</summary>
    public static readonly Prop Oil = new Prop("Oil pickup's room", () => Box(Palette.Oil, 2, 2, 2)).As(Furniture.Oil);

    /// <summary>
    /// The variant number indexes the array of colours, so the count of 3 must match its length or
    /// the last variant fails with an index out of range.
    /// </summary>
    public static readonly Prop EmptyDrum = new Prop(
        "Empty drum",
        3,
        i =>
            Drum(Paint.Satin(new[] { 0x5C7F86, 0x8A7F6A, 0x6B6F55 }[i]), Palette.Rust)
                .Weathered(Palette.Rust, 0.5f, 0.8f, i)
    ).As(Furniture.Loose);

    /// <summary>
    /// The two variants measure 1.8 and 2.2 m.
    /// </summary>
    public static readonly Prop Crate = new Prop("Crate", 2, i => WoodenBox(1.8f + i * 0.4f)).As(Furniture.Breakable);

    /// <summary>
    /// The cone starts at the ground inside the 0.14 m plate, which hides its open bottom.
    /// </summary>
    public static readonly Prop TrafficCone = new Prop(
        "Traffic cone",
        () =>
            Box(Palette.Orange.Shade(0.75f), 1.3f, 0.14f, 1.3f)
            + Cone(Palette.Orange, 0.52f, 1.6f, 6, 0.1f).Bottomless().Painted(Palette.Bone, Zone.Y(0.7f, 1.05f))
    ).As(Furniture.Loose);

    /// <summary>
    /// Variant 0 has two tyres and variant 1 has three, of which the top one, level 2, is pale. The
    /// step of 0.55 is just under the 0.56 height of Tyre, so no gap shows. Each tyre turns about
    /// its own axis before it is moved.
    /// </summary>
    public static readonly Prop TyreStack = new Prop(
        "Tyre stack",
        2,
        i =>
            Model.Of(
                2 + i,
                level =>
                    Tyre(level == 1 + i && i == 1 ? Palette.Bone : Palette.Rubber)
                        .Turned(yaw: level * 20)
                        .At(level * 0.08f, level * 0.55f, 0)
            )
    ).As(Furniture.Loose);

    /// <summary>Six metres of it, along x.</summary>
    public static readonly Prop Fence = new Prop(
        "Wooden fence",
        3,
        seed =>
            (
                Box(Palette.DarkWood, 0.36f, 1.9f, 0.36f).Spread(2, x: 3)
                + Model.Of(
                    2,
                    i =>
                        Box(Palette.Wood.Shade(1.1f - i * 0.12f), 5.9f, 0.36f, 0.22f)
                            .Turned(roll: Noise.Cell(i, seed, 0) * 4)
                            .At(0, 1.35f - i * 0.7f, -0.2f)
                )
            ).Grounded(0.8f)
    ).As(Furniture.Breakable);

    /// <summary>Six metres of odd tin sheets, along x.</summary>
    public static readonly Prop TinFence = new Prop(
        "Tin fence",
        4,
        seed =>
        {
            // One dice serves all three panels, so the order of the draws is part of the look:
            // adding or moving one changes the rest of the fence.
            var dice = new Dice(seed + 20);
            int[] tins = [0x9C4A26, 0x6F8F8C, 0xB9A58A, 0x8A5A3C, 0x77737A];
            // Panels stand at x = -2, 0 and 2. At 2.05 wide they overlap a little, and the middle
            // one is set 0.15 back so that the overlapping sheets do not share a plane.
            Model Panel(int i) =>
                Box(Paint.Matte(dice.Pick(tins)), 2.05f, dice.Range(2.2f, 3), 0.16f)
                    .Turned(dice.Range(-7f, 7), 0, dice.Range(-3f, 3))
                    .At(2 * i - 2, 0, i % 2 * 0.15f);
            // The rail runs behind the sheets at 1.5, below the lowest sheet height of 2.2, and
            // ties them together.
            return (Model.Of(3, Panel) + Box(Palette.DarkWood, 6, 0.25f, 0.25f).At(0, 1.5f, 0.3f)).Grounded(0.75f);
        }
    ).As(Furniture.Breakable);

    /// <summary>
    /// One leg is modelled and mirrored twice to make four. The mirroring binds to the beam alone,
    /// not to the board before the plus sign.
    /// </summary>
    public static readonly Prop Trestle = new Prop(
        "Trestle",
        () =>
            Box(Palette.Bone, 4.4f, 0.7f, 0.3f).Striped(Palette.Orange, 0.5f, V(1, 1, 0)).At(0, 1, 0)
            + Beam(Palette.Gunmetal, V(1.8f, 0, 0.7f), V(1.8f, 1.4f, 0), 0.2f, 0.2f).Mirrored().MirroredEndways()
    ).As(Furniture.Breakable);

    /// <summary>
    /// The boards start at 0.2, the height of the two bearers, and their outer edges end flush with
    /// them at 1.1 from the middle.
    /// </summary>
    public static readonly Prop Pallet = new(
        "Pallet",
        () =>
            Box(Palette.DarkWood, 0.25f, 0.2f, 2.2f).Spread(2, x: 1.8f)
            + Box(Palette.Wood, 2.2f, 0.08f, 0.4f).Spread(4, z: 0.6f).At(0, 0.2f, 0)
    );

    /// <summary>A drum with a fire in it.</summary>
    public static Site BurningDrum(this Site site, float x, float z) => site.Put(FireDrum, x, z).Fire(x, z, 1.9f, 0.9f);

    /// <summary>Flames and smoke, only for show.</summary>
    public static Site Fire(this Site site, float x, float z, float height, float size) =>
        site.Mark(Furniture.Fire, x, z, size: V(size, height, size));

    /// <summary>
    /// The profile turns in at 1.9 and drops to 1.8, which leaves a rim round a sunken lid. The
    /// band is the ring from 0.7 to 1.25, whose centre at 0.975 falls inside the range. The small
    /// dark sheet lies at 1.82, just over the lid.
    /// </summary>
    public static Model Drum(Paint paint, Paint band) =>
        Lathe(paint, 8, (0.72f, 0), (0.8f, 0.7f), (0.8f, 1.25f), (0.74f, 1.9f), (0.6f, 1.9f), (0.6f, 1.8f))
            .Painted(band, facet => facet.Center.Y is > 0.7f and < 1.25f)
            .Grounded(0.75f) + Flats.Sheet(Palette.Charcoal, 0.26f, 0.26f).At(0.28f, 1.82f, 0);

    /// <summary>
    /// The profile climbs the tread to 0.56, then goes down inside to 0.1, which makes the hollow.
    /// TyreStack relies on this height.
    /// </summary>
    public static Model Tyre(Paint paint) =>
        Lathe(paint, 7, (0.95f, 0), (1, 0.42f), (0.78f, 0.56f), (0.45f, 0.5f), (0.42f, 0.1f));

    /// <summary>
    /// Everything is laid out on a cube of 1 m and scaled last, so trim and gaps grow with the box:
    /// the 0.14 strips become 0.252 on a crate of 1.8 m. The side trim is drawn flat, tipped
    /// upright, moved 0.01 off one face and only then copied round to all four.
    /// </summary>
    public static Model WoodenBox(float size) =>
        (
            Box(Palette.Wood.Shade(1.15f), 1, 1, 1)
            + (
                Flats.Stroke(
                    Palette.DarkWood.Shade(1.3f),
                    0.14f,
                    (-0.43f, -0.43f),
                    (-0.43f, 0.43f),
                    (0.43f, 0.43f),
                    (0.43f, -0.43f),
                    (-0.43f, -0.43f)
                ) + Flats.Wisp(Palette.DarkWood.Shade(1.3f), 0.2f, V(-0.45f, 0, -0.45f), default, V(0.45f, 0, 0.45f))
            ).At(0, 1.01f, 0)
            + Flats
                .Stroke(Palette.DarkWood.Shade(1.3f), 0.14f, (-0.43f, -0.43f), (-0.43f, 0.43f), (0.43f, 0.43f))
                .Turned(pitch: -90)
                .At(0, 0.5f, -0.51f)
                .Around(4)
        )
            .Scaled(size)
            .Grounded(0.8f);

    /// <summary>
    /// The flame disc fits in the drum's opening: its radius of 0.58 is under the rim's 0.6, and
    /// 1.85 lies between the lid's sheet at 1.82 and the rim at 1.9.
    /// </summary>
    private static readonly Prop FireDrum = new(
        "Fire drum",
        () => Drum(Palette.Iron, Palette.Rust) + Patch(Palette.Flame, Contour.Circle(0.58f, 8)).At(0, 1.85f, 0)
    );
}
