/*
 * Holds the smaller props of streets, parks and graveyards, together with extension methods that
 * put burning and glowing things on a site. The props are static fields with a builder, which gets
 * a variant's index or seed where the prop has several. The methods combine an object with one of
 * the private glow props at the same spot, and return the site so that calls can be chained. A
 * fire's light goes through Firelight, whether it comes from a drum or a car, and Weed serves both
 * the weeds and one kind of rubbish.
 */
using static Drovask.Content.Shapes;

namespace Drovask.Content;

/// <summary>What stands, or was left, on the city's pavements and in its streets.</summary>
public static class StreetFurniture
{
    /// <summary>The middle of a street light's lamp. Its arm points ahead.</summary>
    public static readonly Vector3 LampHead = new(0, 7.9f, 3);

    /// <summary>
    /// The lamp box is placed by LampHead, but the arm's points are written out. The arm ends at z
    /// 2.4, just inside a box that spans 2.3 to 3.7, so if LampHead moves, the last points of the
    /// tube must move too.
    /// </summary>
    public static readonly Prop LightPole = new Prop(
        "Light pole",
        () =>
            Cone(Palette.Gunmetal, 0.45f, 1.2f, 6, 0.26f)
            + Tube(Palette.Steel.Shade(0.75f), 0.19f, 4, V(0, 1, 0), V(0, 7, 0), V(0, 7.9f, 0.9f), V(0, 8.1f, 2.4f))
            + Box(Palette.Gunmetal, 0.6f, 0.36f, 1.4f).At(LampHead)
    ).As(CityFurniture.LightPole);

    /// <summary>Light enough to shove aside.</summary>
    public static readonly Prop Wreck = new Prop(
        "Abandoned car",
        6,
        i => Wrecks.CarShell(i).Tinted((colour, _) => colour.Shade(1.1f)) + Wrecks.Wheel(0.6f).At(-1.25f, 0.45f, 1.7f)
    ).As(CityFurniture.Wreck);

    /// <summary>
    /// The variant is the index of the lit lens, so the count must match the number of colours.
    /// With a fourth variant no lens would light.
    /// </summary>
    public static readonly Prop TrafficLight = new Prop(
        "Traffic light",
        3,
        i =>
        {
            int[] colours = [0xFF3A2A, 0xFFB020, 0x40F090];
            // The lenses sit at x -0.85, 0 and 0.85. They are 1 deep in a housing of 0.6, so they
            // stand out by 0.2 on both faces and the light reads from either side.
            Model Lens(int n) =>
                Box(n == i ? Paint.Glowing(colours[n]) : Palette.Charcoal, 0.62f, 0.62f, 1)
                    .At(n * 0.85f - 0.85f, 0.16f, 0);
            // The housing is centred on x -4.4 and spans 5.6 to 6.55 in height, so the arm's end
            // at x -4 and height 6.2 is buried in it.
            return Tube(Palette.Gunmetal, 0.17f, 4, default, V(0, 5.6f, 0), V(-0.8f, 6.2f, 0), V(-4, 6.2f, 0))
                + (Box(Palette.Hazard.Shade(0.6f), 2.9f, 0.95f, 0.6f) + Model.Of(3, Lens)).At(-4.4f, 5.6f, 0);
        }
    ).As(Furniture.Breakable);

    /// <summary>
    /// The lid covers the half from x 0.05 to 1.75, and the rock fills the open half. The lid lies
    /// at 1.72, a little above the rim at 1.7, so that the two surfaces don't share a plane and
    /// flicker.
    /// </summary>
    public static readonly Prop Skip = new Prop(
        "Skip",
        2,
        i =>
            TaperedBox(Paint.Matte(i == 0 ? 0x4A7058 : 0x4A6080), 3.2f, 1.7f, 1.9f, 3.6f, 2.2f)
                .Topped(Palette.Charcoal)
                .Grounded()
            + Box(Palette.Gunmetal, 1.7f, 0.14f, 2.2f).At(0.9f, 1.72f, 0)
            + Rock(Palette.Bone.Shade(0.6f), 0.7f, i, 5).At(-0.8f, 1.6f, 0)
    ).As(Furniture.Breakable);

    /// <summary>
    /// The panes are laid on one face, at z -0.85, and then turned to the other three. That fits
    /// only while the box is square and 0.85 stays half its width.
    /// </summary>
    public static readonly Prop Kiosk = new Prop(
        "Telephone box",
        () =>
            Box(Paint.Satin(0x2F5A8C), 1.7f, 3.3f, 1.7f, bevel: 0.15f)
            + Masonry.Pane(Tenement.Striplight[0], 1.1f, 0.85f).Repeated(2, y: 1).At(0, 0.9f, -0.85f).Around(4)
    ).As(Furniture.Breakable);

    /// <summary>
    /// The posts stand at the back, at z 0.8, so the shelter is open toward -z. The glowing panel
    /// closes the end at positive x.
    /// </summary>
    public static readonly Prop BusShelter = new Prop(
        "Bus shelter",
        () =>
            Box(Palette.Gunmetal, 0.2f, 3, 0.2f).Spread(2, x: 5).At(0, 0, 0.8f)
            + Box(Paint.Satin(0x5A7484), 5.8f, 0.2f, 2.2f).At(0, 3, 0)
            + Box(Paint.Glowing(0xE87CB0), 0.25f, 2.4f, 1.7f).At(2.7f, 0.4f, 0)
            + Box(Palette.Wood, 3.6f, 0.2f, 0.7f).At(0, 0.7f, 0.4f)
    ).As(Furniture.Breakable);

    /// <summary>
    /// The back rest is at z 0.5, so whoever sits here looks toward -z.
    /// </summary>
    public static readonly Prop Bench = new Prop(
        "Bench",
        () =>
            Box(Palette.Wood, 3.2f, 0.16f, 0.9f).At(0, 0.7f, 0)
            + Box(Palette.Wood, 3.2f, 0.7f, 0.16f).At(0, 0.95f, 0.5f)
            + Box(Palette.Iron, 0.2f, 0.8f, 1).Spread(2, x: 2.6f)
    ).As(Furniture.Breakable);

    /// <summary>
    /// Three balls of leaves climb from 4.2 to 5.8, smaller and lighter as they go up, with radii
    /// of 2.3, 1.95 and 1.6. They are moved off the trunk before the turn, so 125 degrees a step
    /// spreads them round it, and the seed's 40 degrees gives the variants different outlines. Seed
    /// 3 is the brown tree.
    /// </summary>
    public static readonly Prop Tree = new Prop(
        "City tree",
        4,
        seed =>
            Cone(Palette.DarkWood, 0.5f, 4, 5, 0.28f)
            + Model.Of(
                3,
                n =>
                    Sphere(Paint.Matte(seed == 3 ? 0x8A6440 : 0x3F6A4C).Shade(0.85f + n * 0.16f), 2.3f - n * 0.35f, 6)
                        .Roughened(0.35f, seed + n)
                        .Varied(0.08f)
                        .At(1.1f, 4.2f + n * 0.8f, 0)
                        .Turned(yaw: n * 125 + seed * 40)
            )
    ).As(Furniture.Breakable) with
    {
        SizeSpread = 0.2f,
    };

    /// <summary>Small enough to drive over.</summary>
    public static readonly Prop Rubbish = new(
        "Rubbish",
        5,
        i =>
            i switch
            {
                0 => Rock(Palette.Rubber.With(Finish.Satin), 0.6f, 1, 5)
                    + Rock(Paint.Satin(0x3F5560), 0.5f, 2, 5).At(0.9f, 0, 0.3f),
                1 => Masonry.Rubble(Paint.Matte(0x9A5848), 1.6f, 3, 4).Scaled(0.7f),
                2 => Masonry.Rubble(Palette.Concrete, 1.6f, 3, 9).Scaled(0.8f),
                3 => Box(Palette.Canvas.Shade(0.7f), 0.9f, 0.6f, 1.2f),
                _ => Weed(i),
            }
    );

    /// <summary>
    /// Rubbish calls the same method with 4, a seed these three variants don't reach, so its clump
    /// comes from a seed of its own.
    /// </summary>
    public static readonly Prop Weeds = new("Weeds", 3, Weed) { SizeSpread = 0.4f };

    /// <summary>
    /// The blossoms follow the bush's slope: from the first to the fifth they go out from 0.2 to 1
    /// and down from 0.95 to 0.63. Steps of 137 degrees, close to the golden angle, keep them from
    /// lining up.
    /// </summary>
    public static readonly Prop Flowers = new(
        "Flowering shrub",
        3,
        seed =>
            Rock(Paint.Matte(0x4C8054), 1.3f, seed).Scaled(1.2f, 0.7f, 1)
            + Model.Of(
                5,
                n =>
                    Cone(Paint.Matte(seed == 0 ? 0xF0A0C0 : 0xF0ECD8), 0.3f, 0.2f, 4)
                        .At(0.2f + n * 0.2f, 0.95f - n * 0.08f, 0)
                        .Turned(yaw: n * 137)
            )
    );

    /// <summary>
    /// The variants lean differently: pitch -4, 3 and 10, roll 5, 0 and -5. The slab is added after
    /// the tilt and so stays level, which lets the flowers of variant 1 stand on its top at 0.15.
    /// </summary>
    public static readonly Prop Gravestone = new(
        "Gravestone",
        3,
        i =>
            (
                i == 0
                    ? Box(Palette.Concrete, 0.4f, 2.2f, 0.35f) + Box(Palette.Concrete, 1.4f, 0.4f, 0.36f).At(0, 1.3f, 0)
                    : FrontProfile(Palette.Concrete, Contour.Symmetric((0.7f, 0), (0.7f, 1.2f), (0.3f, 1.6f)), 0.35f)
            ).Turned(pitch: i * 7 - 4, roll: 5 - i * 5)
            + Box(Palette.Concrete.Shade(0.6f), 1.4f, 0.15f, 2.4f).At(0, 0, -1.3f)
            + (i == 1 ? Cone(Palette.Sodium, 0.2f, 0.6f, 4).At(0.3f, 0.15f, -0.7f) : Model.Empty)
    );

    /// <summary>
    /// The windows are set on walls of 3.4 by 15, and the roof gear starts at 3.6. These repeat the
    /// body's size and must change with it.
    /// </summary>
    public static readonly Prop Tram = new Prop(
        "Derailed tram",
        () =>
            Box(Paint.Matte(0x3F7468), 3.4f, 3.6f, 15, bevel: 0.5f)
                .Painted(Palette.Bone.Shade(0.7f), Zone.Y(1.5f))
                .Weathered(Palette.Rust, 0.4f, 3)
                .Grounded()
            + Masonry.OnWalls(
                Masonry.Pane(Tenement.Lamplight[2].Shade(0.9f), 1.3f, 1.1f).At(0, 1.7f, 0),
                3.4f,
                15,
                1.8f
            )
            + Box(Palette.Gunmetal, 1.8f, 0.4f, 3).Spread(2, z: 8).At(0, 3.6f, 0)
            + Tube(Palette.Iron, 0.12f, 3, V(0, 3.6f, 0), V(0, 5, 1.4f), V(0, 6, -0.6f))
    ).Boxed();

    /// <summary>
    /// Built at one size and stretched by Firelight's scale: 1 for a drum, 1.4 for a car.
    /// </summary>
    private static readonly Prop FireGlow = Glows.Fixed("Fire glow", () => Glows.Pool(Color.Hex(0xB05000), 8));
    /// <summary>
    /// Sized for a pool of Pools.Radius. GlowingPool scales it by the ratio of the two radii, so a
    /// pool of twice that radius gets a glow twice as wide.
    /// </summary>
    private static readonly Prop ToxicGlow = Glows.Fixed(
        "Toxic glow",
        () => Glows.Band(Color.Hex(0x1E4004), 8, Color.Black, 17, 14)
    );
    private static readonly Prop Shoplight = Glows.Fixed("Shop light", () => Glows.Spill(Color.Hex(0x80520E), 10, 8));

    /// <summary>A burning drum in its own light.</summary>
    public static Site Bonfire(this Site site, float x, float z) => site.BurningDrum(x, z).Firelight(x, z, 1);

    /// <summary>
    /// Puts down the light alone; the flames are up to the caller.
    /// </summary>
    public static Site Firelight(this Site site, float x, float z, float scale) =>
        site.Put(FireGlow, x, z, scale: scale);

    /// <summary>
    /// The yaw turns only the car. The fire and its light get just the position, so they stay over
    /// its middle.
    /// </summary>
    public static Site BurningWreck(this Site site, float x, float z, float yaw) =>
        site.Put(Wrecks.Car, x, z, yaw).Fire(x, z, 1.6f, 1.7f).Firelight(x, z, 1.4f);

    /// <summary>A toxic pool that lights the ground round it.</summary>
    public static Site GlowingPool(this Site site, float x, float z, float radius) =>
        site.ToxicPool(x, z, radius).Put(ToxicGlow, x, z, scale: radius / Pools.Radius);

    /// <summary>The light from a shop front that faces the way of the yaw.</summary>
    public static Site LightSpill(this Site site, float x, float z, float yaw) => site.Put(Shoplight, x, z, yaw);

    /// <summary>
    /// Even and odd seeds give different greens, so Weeds 0 and 2 share a colour and 1 differs.
    /// </summary>
    private static Model Weed(int seed) =>
        DesertPlants.Tuft(Paint.Matte(seed % 2 == 0 ? 0x6C8A50 : 0x8A8A58), 6, 1.1f, seed);
}
