/*
 * Builds the things that line a road: poles, lamps, signs, rails, barriers and billboards, and two
 * layouts made of clutter from other classes. A prop is a static field that holds a recipe for its
 * model, and where the recipe takes i, that number picks the variant by tilt, shape or text. The
 * call that ends each field (As, Boxed or Blocking) is applied to the finished prop, not to its
 * model. OilTrail and Roadworks put props on a Site and return it, so that they can be chained.
 */
using static Drovask.Content.Shapes;

namespace Drovask.Content;

/// <summary>What stands beside a road. Boards and rails run along x.</summary>
public static class Roadside
{
    /// <summary>
    /// The variants differ only in how they lean: pitch runs -3, 1, 5 and roll 3, 0, -3. The turn
    /// comes after the crossarms are added, so that they lean with the pole.
    /// </summary>
    public static readonly Prop Pole = new Prop(
        "Telegraph pole",
        3,
        i =>
            (
                Cone(Palette.DarkWood, 0.32f, 9, 5, 0.22f)
                + (
                    Box(Palette.DarkWood.Shade(1.2f), 3.6f, 0.28f, 0.28f)
                    + Cone(Palette.Ice.Shade(0.8f), 0.18f, 0.6f, 4, 0.1f).At(1.5f, 0.1f, 0).Mirrored()
                ).At(0, 8, 0)
                + Box(Palette.DarkWood.Shade(1.2f), 2.4f, 0.26f, 0.26f).At(0, 6.9f, 0)
            ).Turned(pitch: i * 4 - 3, roll: 3 - i * 3)
    ).As(Furniture.Breakable);

    /// <summary>
    /// The tube ends at z 2.4 and height 8, inside the lamp head, which is centred on z 2.7 and
    /// starts at 7.85, so no gap shows between them.
    /// </summary>
    public static readonly Prop StreetLamp = new Prop(
        "Street lamp",
        () =>
            Box(Palette.Concrete, 0.9f, 0.5f, 0.9f)
            + Tube(Palette.Gunmetal, 0.18f, 4, V(0, 0, 0), V(0, 7, 0), V(0, 7.9f, 0.9f), V(0, 8, 2.4f))
            + Box(Palette.Bone, 0.8f, 0.35f, 1.5f, bevel: 0.12f).At(0, 7.85f, 2.7f)
    ).As(Furniture.Breakable);

    /// <summary>
    /// Shape, paint and mark are chosen together. The last arm catches every number above 1, so a
    /// fourth sign needs an arm of its own as well as a higher count.
    /// </summary>
    public static readonly Prop Sign = new Prop(
        "Road sign",
        3,
        i =>
        {
            (Contour shape, Paint paint, Model mark) = i switch
            {
                0 => (
                    Contour.Rectangle(2.1f, 2.1f).Turned(45),
                    Paint.Matte(0xE8B53A),
                    Flats.Chevron(Palette.Charcoal, 1.4f, 0.7f, 0.55f)
                ),
                1 => (Contour.Circle(1.3f, 8), Palette.Bone, Flats.Text(Palette.Charcoal, "70", 1.1f)),
                _ => (Contour.Rectangle(3.6f, 1.8f), Paint.Matte(0x3F7A63), Flats.Text(Palette.Bone, "EXIT", 0.95f)),
            };
            // OnBoard gets the same 0.16 as the depth of the board; change both together. The post
            // ends at 2.8, and even the shallowest board reaches down to 3.5 - 0.9 = 2.6, so post
            // and board always overlap.
            return (
                Box(Palette.Gunmetal, 0.22f, 2.8f, 0.1f)
                + (FrontProfile(paint, shape, 0.16f) + mark.OnBoard(0.16f)).At(0, 3.5f, 0)
            ).Turned(pitch: 6, roll: i * 4 - 4);
        }
    ).As(Furniture.Breakable);

    /// <summary>
    /// The posts stand 0.22 off the line of the rail. They begin at 0.22 - 0.15 = 0.07 and the rail
    /// ends at 0.1, so the two just touch.
    /// </summary>
    public static readonly Prop GuardRail = new Prop(
        "Guard rail",
        () =>
            Box(Palette.Steel, 5.2f, 0.6f, 0.2f).Weathered(Palette.Rust, 0.5f, 3).At(0, 0.6f, 0)
            + Box(Palette.Iron, 0.3f, 1.1f, 0.3f).Spread(2, x: 2.6f).At(0, 0, 0.22f)
    ).As(Furniture.Breakable);

    /// <summary>
    /// The two painted bands leave the middle and both ends in bare concrete: the barrier reaches
    /// 2.3 m each way and the paint stops at 1.6.
    /// </summary>
    public static readonly Prop Barrier = new Prop(
        "Concrete barrier",
        () =>
            SideProfile(Palette.Concrete.Shade(1.15f), Contour.Symmetric((0.8f, 0), (0.35f, 0.7f), (0.3f, 1.6f)), 4.6f)
                .Painted(Paint.Matte(0xC9663A), Zone.X(-1.6f, -0.6f), Zone.X(0.6f, 1.6f))
                .Grounded(0.8f)
    ).Boxed(0.1f);

    /// <summary>
    /// The table needs one row for each variant, since i indexes it directly. The solid is 9.6 m
    /// wide to match the posts, whose outer faces lie 4.75 m from the middle; the 12 m board
    /// overhangs it.
    /// </summary>
    public static readonly Prop Billboard = new Prop(
        "Billboard",
        3,
        i =>
        {
            (int paper, int ink, string text) = new[]
            {
                (0x3F8F8C, 0xF3E9D2, "FUEL"),
                (0xEAD9B0, 0xB5482F, "WORM"),
                (0xC9663A, 0xF7E7B8, "EAT"),
            }[i];
            // Laid out flat on the ground first; OnBoard then stands it against the board. Text
            // and star are raised by 0.02 to lie above the paper.
            Model poster = Flats.Stack(
                Flats.Sheet(Paint.Matte(paper), 11.2f, 4.4f),
                Flats.Text(Paint.Matte(ink), text, 2.4f).At(1.3f, 0.02f, 0)
                    + Patch(Paint.Matte(ink), Contour.Star(1.3f, 0.55f)).At(-4, 0.02f, 0)
            );
            // The board is centred to line up with the poster, then lifted by half its height so
            // that the pitch tips it about its lower edge. Only then does it go up to 3 m, just
            // above the ledge.
            return Box(Palette.DarkWood, 0.5f, 3.4f, 0.5f).Spread(3, x: 4.5f)
                + (Box(Palette.Bone.Shade(0.85f), 12, 5, 0.3f).Centred() + poster.OnBoard(0.3f))
                    .At(0, 2.5f, 0)
                    .Turned(pitch: 10)
                    .At(0, 3, 0)
                + Box(Palette.Wood, 12, 0.15f, 1.8f).At(0, 2.8f, 0);
        }
    ).Blocking(Solid.Box(9.6f, 8, 0.8f));

    /// <summary>Cans of oil one after the other, ahead.</summary>
    public static Site OilTrail(this Site site, float x = 0, float z = 0, int cans = 4) =>
        site.Row(Clutter.Oil, (x, z), (x, z + 9 * (cans - 1)), 9);

    /// <summary>Closes the right half of a road, with barrels behind the cones.</summary>
    public static Site Roadworks(this Site site) =>
        site.Row(Clutter.TrafficCone, (7, -14), (1.5f, -2), 3.4f)
            .Put(Clutter.Trestle, 4.6f, 1, yaw: 8)
            .Huddle(Clutter.Barrel, 5.5f, 7, 2, 2.6f)
            .Put(Decals.RoadPatch, 4, 12)
            .Put(Decals.OilStain, 3, 5);
}
