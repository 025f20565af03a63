/*
 * Builds wrecked vehicles, freight and scrap out of a few shared parts. Faded supplies most of the
 * colours; CarShell makes the single cars, the stacks and the car on the scrap heap; Tank serves
 * both the tanker and the airliner's engine, and Wheel the road vehicles. Recipes mostly weather
 * the bodywork before adding windows and wheels, so that rust stays off those. Tilting and sinking
 * come last and move the whole wreck.
 */
using static Drovask.Content.Shapes;

namespace Drovask.Content;

/// <summary>Vehicles and freight that will never move again. Their colours are dull, so that the living ones stand out.</summary>
public static class Wrecks
{
    /// <summary>
    /// Container indexes this directly with 0 to 4, and the tanker uses entries 0 and 3, so don't
    /// shorten it below five. A new order recolours the wrecks. Static fields are filled from the
    /// top down, so it belongs above the props that read it.
    /// </summary>
    public static readonly Paint[] Faded =
    [
        .. new[] { 0x6F9A96, 0xC4A56A, 0x8C9A6B, 0xA86A48, 0x7C8BA3, 0xCDC2A8 }.Select(Paint.Matte),
    ];

    /// <summary>
    /// Six variants show each faded colour once. Roll goes from 6 down to -6.5 while pitch cycles
    /// through -2, 1 and 4. Sinking the shell by 0.2 keeps the tilted wheels from hanging in the
    /// air.
    /// </summary>
    public static readonly Prop Car = new Prop(
        "Wrecked car",
        6,
        i => CarShell(i).Turned(pitch: i % 3 * 3 - 2, roll: 6 - i * 2.5f).At(0, -0.2f, 0)
    ).Boxed();

    /// <summary>
    /// Two or three cars. Seeds step by 2, so no colour repeats within a stack. A flattened car is
    /// about 2.03 * 0.72 = 1.46 m tall but the next sits only 1.25 higher, so they press into each
    /// other. Every other one faces backwards.
    /// </summary>
    public static readonly Prop CarStack = new Prop(
        "Stack of cars",
        4,
        seed =>
            Model.Of(
                2 + seed % 2,
                i =>
                    CarShell(seed + 2 * i)
                        .Scaled(1.05f, 0.72f, 1.05f)
                        .Turned(yaw: i % 2 * 180 + Noise.Cell(i, seed, 0) * 14, roll: Noise.Cell(i, seed, 1) * 5)
                        .At(0, i * 1.25f - 0.1f, 0)
            )
    ).Boxed(0.4f);

    public static readonly Prop Bus = new Prop(
        "Wrecked bus",
        2,
        i =>
        {
            // The first variant has a colour of its own, the second borrows one from Faded.
            Paint paint = i == 0 ? Paint.Matte(0xD6A43C) : Faded[0];
            // The pale roof is painted from 2.85 up, then three narrow bands of body colour cross
            // it at z -3, 0 and 3. In the other order the roof would hide them.
            Model body = Box(paint, 3.8f, 3.4f, 12, bevel: 0.5f)
                .Painted(Palette.Bone.Shade(0.9f), Zone.Y(2.85f))
                .Painted(paint, Zone.Z(-0.1f, 0.1f), Zone.Z(-3.1f, -2.9f), Zone.Z(2.9f, 3.1f));
            // The panes are laid out for walls of 3.8 by 12, the size of the body, so change them
            // together. The wheels stand at z -3.5 and 5.5. The first variant rolls by 9 degrees,
            // the second by -7.
            return (
                (body + Box(paint, 3, 1.9f, 2.4f, bevel: 0.35f).At(0, 0, 6.8f)).Weathered(Palette.Rust, 0.6f, 2.5f, i)
                + Masonry.OnWalls(Masonry.Pane(Masonry.Dark, 1.3f, 1).At(0, 1.7f, 0), 3.8f, 12, 1.62f)
                + Box(Palette.Rust, 1.4f, 0.2f, 1.4f).Spread(2, z: 5).At(0, 3.4f, 0)
                + Wheel(0.95f).At(1.9f, 0.4f, 1).Spread(2, z: 9).Mirrored()
            )
                .Turned(pitch: 4, roll: 9 - 16 * i)
                .At(0, -0.2f, 0)
                .Grounded(0.75f);
        }
    ).Boxed(0.4f);

    /// <summary>
    /// The stripe is painted while the tank is still centred on the origin, so it stays on the
    /// tank's middle after the move to z -2. Likewise the cab windows are fitted round the origin
    /// at the cab's 3.6 by 3 and then moved to z 5.4 with it.
    /// </summary>
    public static readonly Prop Tanker = new Prop(
        "Wrecked tanker",
        () =>
            (
                (
                    Tank(Palette.Bone.Shade(0.85f), 2, 11).Painted(Faded[0], Zone.Z(-1.5f, 1.5f)).At(0, 2.6f, -2)
                    + Box(Faded[3], 3.6f, 3.4f, 3, bevel: 0.4f).At(0, 0.4f, 5.4f)
                    + Box(Faded[3], 2.8f, 1.9f, 2.2f, bevel: 0.3f).At(0, 0.4f, 7.8f)
                ).Weathered(Palette.Rust, 0.55f, 2)
                + Masonry.OnWalls(Masonry.Pane(Masonry.Dark, 2, 1).At(0, 2.3f, 0), 3.6f, 3, 2.4f).At(0, 0, 5.4f)
                + Cylinder(Palette.Iron, 0.6f, 0.4f).Spread(3, z: 3.4f).At(0, 4.4f, -2)
                + Model.Of(new[] { -6f, -4, 3, 7.4f }.Select(z => Wheel(0.95f).At(1.7f, 0.7f, z).Mirrored()))
            )
                .Turned(roll: 7)
                .At(0, -0.2f, 0)
                .Grounded(0.75f)
    ).Boxed(0.4f);

    /// <summary>
    /// The variant number picks the colour with no wrap, so the count must not exceed the length of
    /// Faded.
    /// </summary>
    public static readonly Prop Container = new Prop("Container", 5, i => ContainerBox(Faded[i], i)).Boxed(0.1f);

    /// <summary>An airliner that came down on its belly, nose ahead. One wing lies flat enough to drive over.</summary>
    public static readonly Prop Airliner = new Prop(
        "Crashed airliner",
        () =>
        {
            (Paint skin, Paint stripe) = (Paint.Satin(0xE4DFD6), Paint.Matte(0x3F8F8C));
            // Facets that face almost straight along z, within about 14 degrees, are painted dark,
            // so the flat ends of the tube look like openings where the hull broke.
            Model Section(params (Vector3, float)[] path) =>
                Tube(skin, 10, path)
                    .Painted(stripe, Zone.Y(2.1f, 3.3f))
                    .Painted(Masonry.Dark, facet => MathF.Abs(facet.Normal.Z) > 0.97f);
            // Drawn for the right side only; the left wing is this one scaled by -1 along x.
            Model wing = Prism(skin.Shade(0.92f), Contour.Of((0, 5), (21, -6), (21, -8.5f), (6, -4), (0, -4)), 0.4f)
                .Painted(stripe, Zone.X(17.5f, 19.5f));
            // The last 0.15 m at the front is darkened as the intake, since a tank of length 4
            // ends at z 2.
            Model engine = Tank(Palette.Steel, 1.3f, 4).Painted(Masonry.Dark, Zone.Z(1.85f));
            // Eleven windows, 0.7 m wide and 1.5 m apart, run from z -4.5 to 11.2. They are
            // painted after Section has laid the stripe, because they lie inside its height.
            Model front = Section(
                    (V(0, 1.6f, -6), 3.2f),
                    (V(0, 1.6f, 2), 3.2f),
                    (V(0, 1.5f, 12), 3.2f),
                    (V(0, 1.1f, 16), 2.4f),
                    (V(0, 0.6f, 19), 0.7f)
                )
                .Painted(Palette.Glass, Zone.Z(14.2f, 15.4f) & Zone.Y(2.6f))
                .Painted(
                    Masonry.Dark,
                    Enumerable.Range(-3, 11).Select(i => Zone.Z(i * 1.5f, i * 1.5f + 0.7f) & Zone.Y(2.4f, 3))
                );
            // Built with its break at the origin, where the radius of 3.2 matches the rear end of
            // the front part, so the two look like halves of one hull.
            Model tail =
                Section((V(0, 1.6f, 0), 3.2f), (V(0, 1.7f, -6), 3), (V(0, 2.9f, -14), 0.9f))
                + SideProfile(stripe, Contour.Of((-7, 4), (-12.5f, 10.5f), (-15, 10.5f), (-13.5f, 3)), 0.5f)
                + Prism(skin, Contour.Of((0, -9), (7.5f, -13.5f), (7.5f, -15), (0, -13)), 0.3f)
                    .At(0, 2.8f, 0)
                    .Mirrored();
            // The front ends at z -6 and the tail starts at -9, turned by 24 degrees, which leaves
            // a gap at the break. Hull, tail and engine each have a solid listed in Blocking, in
            // fixed coordinates, so move the solid with the part. The wings have none.
            return (
                front
                + wing.At(0, -0.1f, 3)
                + wing.Scaled(-1, 1, 1).Turned(yaw: -14).At(-5, -0.1f, 1)
                + engine.Turned(yaw: 35).At(9, 0.8f, 9)
                + tail.Turned(yaw: 24, roll: 12).At(-1, 0, -9)
            )
                .Weathered(Palette.Rust, 0.25f, 3)
                .Varied(0.03f);
        }
    ).Blocking(Solid.Box(5.8f, 5, 24, 0, 6), Solid.Box(7, 5, 12, -3.5f, -15), Solid.Post(1.6f, 2, 9, 9));

    public static readonly Prop ScrapHeap = new Prop(
        "Scrap heap",
        3,
        seed =>
        {
            // The pieces draw from this dice in turn, so a change to one piece alters the later
            // ones.
            var dice = new Dice(seed);
            Model Junk(int i)
            {
                // The square root gives each piece an equal share of the area, where an even step
                // would crowd the middle. Reach goes from 0.9 for the first to 6.5 for the last.
                // The 26 must match the count passed to Model.Of.
                float reach = 6.6f * MathF.Sqrt((i + 0.5f) / 26);
                // Remainders 3 and 4 both fall to the last arm, so two pieces in five are flat
                // panels.
                Model piece = (i % 5) switch
                {
                    0 => Clutter.Tyre(Palette.Rubber),
                    1 => Cylinder(dice.Pick(Faded), 0.7f, 1.8f, 6),
                    2 => Box(Palette.Gunmetal, 0.4f, 0.4f, 4.5f),
                    _ => Box(dice.Pick(Faded), dice.Range(1.6f, 3), 0.35f, dice.Range(1.3f, 2.2f)),
                };
                // The piece is tumbled about its own centre, tipped to follow the slope, and set
                // out at a height that falls by 0.62 per metre. The last turn swings it round the
                // heap; 137.5 degrees a step keeps pieces from forming lines.
                return piece
                    .Turned(dice.Range(-25f, 25), dice.Range(0f, 360))
                    .Turned(roll: -25)
                    .At(reach, 4.3f - reach * 0.62f, 0)
                    .Turned(yaw: i * 137.5f);
            }
            // The cone of earth fills the space under the scrap, and a car juts from it with a
            // pitch of 28 degrees.
            return Lathe(Paint.Matte(0x6B4434), 9, (7.2f, -0.3f), (4, 2.2f), (0, 4.3f))
                    .Roughened(0.5f, seed)
                    .Varied(0.15f)
                + Model.Of(26, Junk)
                + CarShell(seed).Turned(pitch: 28).At(0, 2.2f, 2.6f);
        }
    ).Hulled(0.9f);

    /// <summary>Bits too small to hurt.</summary>
    public static readonly Prop Litter = new(
        "Litter",
        4,
        i =>
            i switch
            {
                0 => Clutter.Tyre(Palette.Rubber).Scaled(0.75f).Turned(roll: 9).At(0, -0.08f, 0),
                1 => Box(Palette.Wood, 0.4f, 0.12f, 2.4f)
                    + Box(Palette.DarkWood, 0.4f, 0.2f, 1.7f).Turned(yaw: 55).At(0.4f, 0, 0),
                2 => Box(Palette.Rust, 1.2f, 0.1f, 1.6f).Turned(roll: 9),
                _ => Masonry.Rubble(Palette.Concrete, 1, 2, 3).Scaled(0.7f),
            }
    );

    /// <summary>Twelve metres long, along z.</summary>
    public static Model ContainerBox(Paint paint, int seed) =>
        (
            Box(paint, 4.2f, 3.8f, 11).Weathered(Palette.Rust, 0.3f, 3, seed)
            + Box(paint.Shade(0.84f), 4.36f, 3.88f, 0.4f).Spread(8, z: 1.3f)
            + Box(paint.Shade(0.7f), 4.44f, 3.94f, 0.35f).Spread(2, z: 10.8f)
        )
            .Bottomless()
            .Grounded(0.78f);

    /// <summary>A pressure vessel that lies along z, centred on the origin.</summary>
    public static Model Tank(Paint paint, float radius, float length) =>
        Lathe(
                paint,
                10,
                (radius * 0.55f, -length / 2),
                (radius, radius * 0.4f - length / 2),
                (radius, 0),
                (radius, length / 2 - radius * 0.4f),
                (radius * 0.55f, length / 2)
            )
            .Turned(pitch: 90);

    /// <summary>On an axle along x, centred on the origin.</summary>
    public static Model Wheel(float radius) => Cylinder(Palette.Rubber, radius, 0.6f, 7).Centred().Turned(roll: 90);

    /// <summary>
    /// One shell in two forms, a car or a pickup, both chosen by the seed, which must not be
    /// negative. It is not tilted, so that callers can turn, squash or stack it.
    /// </summary>
    public static Model CarShell(int seed)
    {
        // Wraps round the palette, so large seeds such as those of a stack are fine.
        Paint paint = Faded[seed % Faded.Length];
        // Every third seed from 1 on. As the palette has six colours, pickups come only in entries
        // 1 and 4.
        bool pickup = seed % 3 == 1;
        Model body = SideProfile(
            paint,
            Contour.Of((-2.7f, 0.15f), (-2.75f, 1.1f), (0, 1.25f), (2.6f, 1.05f), (2.75f, 0.15f)),
            2.7f,
            bevel: 0.14f
        );
        // The whole cabin is dark, to pass for windows, and only its top gets body paint. It
        // starts at 1.18, below the body's highest point of 1.25, so its open underside stays
        // hidden.
        Model cabin = TaperedBox(Masonry.Dark, 2.35f, 0.85f, pickup ? 2 : 3.1f, 1.95f, pickup ? 1.3f : 1.8f, -0.1f)
            .Bottomless()
            .Topped(paint.Shade(1.08f), 10)
            .At(0, 1.18f, pickup ? 0.4f : -0.3f);
        // A rusty sheet stands for the load bed behind a pickup's cabin or the bare engine bay in
        // front of a car's. It lies at 1.26, just clear of the body's 1.25, or the body would
        // cover it.
        Model hollow = Flats
            .Sheet(pickup ? Palette.Rust.Shade(0.6f) : Palette.Rust, 2, pickup ? 1.8f : 1)
            .At(0, 1.26f, pickup ? -1.65f : 1.85f);
        // Mirrored applies to the last wheel alone, so the shell has a pair at the back and a
        // single wheel in front, at positive x.
        return (
            (body + cabin).Weathered(Palette.Rust, 0.55f, 1.6f, seed)
            + hollow
            + Wheel(0.6f).At(1.25f, 0.45f, 1.7f)
            + Wheel(0.6f).At(1.25f, 0.45f, -1.7f).Mirrored()
        ).Grounded(0.75f);
    }
}
