/*
 * Builds tanks, process plant, pipework, sheds and machines as props, mostly from Shapes
 * primitives and the shared parts of Masonry and Wrecks. Models are laid out with y up and the
 * ground at 0, and a Blocking or Boxed call after the model gives the solid body. Blocking repeats
 * sizes by hand, so a change to a model must be carried over to it. Hall is the common building:
 * Shed paints its roof through a function of the strip number, and other halls can do the same.
 */
using static Drovask.Content.Shapes;

namespace Drovask.Content;

/// <summary>Tanks, pipes, sheds and machines.</summary>
public static class Industry
{
    /// <summary>
    /// Enamel, Teal and Ochre are shared by the plant below, so a change of colour here runs
    /// through tanks, pipes and machines alike.
    /// </summary>
    private static readonly Paint Enamel = Paint.Satin(0xDDD5C4);
    private static readonly Paint Teal = Paint.Matte(0x4E8583);
    private static readonly Paint Ochre = Paint.Matte(0xD39A2E);

    public static readonly Prop StorageTank = new Prop(
        "Storage tank",
        3,
        i =>
        {
            // These two drive the shell, steps, roof mark and plinth. The solid post below cannot
            // see them and states 8.3 and 7 itself.
            const float Radius = 8,
                Height = 7;
            // Points are radius and height. The pair at 3.8 and 5.4 exists to cut out a ring for
            // the coloured band: its centre is at 4.6, while the rings beside it centre at 1.9 and
            // 6.2 and keep the enamel. At the top the wall turns in and drops 0.5 to form a lip,
            // from which the roof rises to 7.1.
            Model shell = Lathe(
                    Enamel,
                    16,
                    (Radius, 0),
                    (Radius, 3.8f),
                    (Radius, 5.4f),
                    (Radius, Height),
                    (Radius - 0.5f, Height),
                    (Radius - 0.5f, Height - 0.5f),
                    (4.6f, Height + 0.1f),
                    (0, Height + 0.1f)
                )
                .Painted(i == 1 ? Palette.Rust : Teal, facet => facet.Center.Y is > 3.8f and < 5.4f)
                .Weathered(Palette.Rust, 0.35f, 3.5f, i)
                .Varied(0.035f);
            // Moving the step out to the wall before turning it swings it round the tank's axis,
            // and so the steps climb in a spiral. The last, step 9, is at a height of 6.88 and an
            // angle of 101 degrees.
            Model Step(int step) =>
                Box(Ochre, 1.3f, 0.25f, 1.4f).At(Radius + 0.5f, 0.4f + step * 0.72f, 0).Turned(yaw: 20 + step * 9);
            // The variants are numbered 3, 5 and 7. A ring of radius 3.9 keeps the mark on the
            // flat part of the roof, which ends at 4.6.
            Model mark =
                Flats.Hoop(i == 1 ? Palette.Rust : Teal, 3.9f, 0.5f, 16) + Flats.Text(Palette.Iron, $"{i * 2 + 3}", 4);
            // The mark lies at 7.13, 0.03 over the flat roof. The three stubs start at 6.6, below
            // the sloping roof at that radius, so their undersides stay hidden. The concrete foot
            // is added after Grounded and is left out of it.
            return (
                    shell
                    + Model.Of(10, Step)
                    + mark.At(0, Height + 0.13f, 0)
                    + Cylinder(Palette.Gunmetal, 0.7f, 1, 6).At(6, Height - 0.4f, 0).Around(3)
                ).Grounded(0.78f, 4) + Cylinder(Palette.Concrete, Radius + 0.8f, 0.3f, 16);
        }
    ).Blocking(Solid.Post(8.3f, 7)) with
    {
        IsRound = true,
    };

    /// <summary>
    /// The band is painted before the sphere is lifted by 5.4, so its range of 0.6 to 2 counts from
    /// the sphere's centre and ends up between 6 and 7.4.
    /// </summary>
    public static readonly Prop GasSphere = new Prop(
        "Gas sphere",
        () =>
            Sphere(Enamel, 4.8f, 12)
                .Painted(Ochre, Zone.Y(0.6f, 2))
                .Weathered(Palette.Rust, 0.25f, 3)
                .Varied(0.03f)
                .At(0, 5.4f, 0)
            + Rod(Palette.Iron, V(4.7f, 0, 0), V(4.6f, 5.6f, 0), 0.32f, 4).Around(6)
            + Cylinder(Palette.Gunmetal, 1.2f, 0.6f).At(0, 9.9f, 0)
            + Tube(Teal, 0.3f, 5, V(0, 10.4f, 0), V(0, 10.5f, 2.6f), V(0, 7.5f, 5.3f), V(0, 0, 5.4f))
    ).Blocking(Solid.Post(4.9f, 10)) with
    {
        IsRound = true,
    };

    /// <summary>Columns and vessels on a plinth, tied together with pipes.</summary>
    public static readonly Prop Cracker = new Prop(
        "Cracking plant",
        () =>
        {
            // The pipe leaves the top and comes down 1.1 outside the shell, clear of the rings,
            // which stand out by 0.7. It always descends on the +z side, so a caller turns the
            // whole column to choose where it goes.
            Model Column(float radius, float height) =>
                Lathe(
                        Palette.Steel,
                        8,
                        (radius, 0),
                        (radius, height / 2),
                        (radius, height),
                        (radius / 2, height + radius / 2)
                    )
                    .Weathered(Palette.Rust, 0.5f, 2)
                + Cylinder(Ochre, radius + 0.7f, 0.3f).At(0, height * 0.45f, 0).Repeated(2, y: height * 0.4f)
                + Tube(
                    Palette.Rust,
                    0.28f,
                    4,
                    V(0, height, 0),
                    V(0, height + 1.6f, 0.6f),
                    V(0, height + 1, radius + 1.1f),
                    V(0, 0, radius + 1.1f)
                );
            // Parts on the plinth start at 0.8, its height. The two long pipes have fixed ends,
            // inside the columns at x = -5.5 and at the vessels, so moving a column or a vessel
            // means moving the pipe as well.
            return (
                Box(Palette.Concrete, 18, 0.8f, 13, bevel: 0.2f)
                + Column(2, 13).At(-5.5f, 0.8f, 2.5f)
                + Column(1.5f, 10).Turned(yaw: 90).At(-0.5f, 0.8f, 3.5f)
                + Column(1.2f, 7.5f).Turned(yaw: 200).At(-5.5f, 0.8f, -3.4f)
                + Wrecks.Tank(Enamel, 1.5f, 8).Painted(Teal, Zone.Z(-1, 1)).Spread(2, x: 3.4f).At(5.2f, 2.4f, 1)
                + Tube(Teal, 0.4f, 5, V(7, 3, 0), V(7, 5.6f, 0), V(-5, 5.6f, 0), V(-5, 5.6f, 2))
                + Tube(Ochre, 0.4f, 5, V(3.5f, 3, -2), V(3.5f, 4.6f, -3.4f), V(-5, 4.6f, -3.4f))
                + Masonry.Vent().Spread(2, x: 2.2f).At(0, 0.8f, -5)
            ).Grounded(0.8f, 5);
        }
    ).Boxed();

    /// <summary>Its flame belongs at a height of 15 m.</summary>
    public static readonly Prop FlareStack = new Prop(
        "Flare stack",
        () =>
            Box(Palette.Concrete, 4.6f, 0.6f, 4.6f)
            + Masonry.Lattice(Palette.Iron, 3.6f, 1.4f, 11, 4)
            + Cylinder(Enamel, 0.6f, 15, 6).Striped(Palette.Rust, 2.5f, Vector3.Up)
    ).Boxed();

    /// <summary>Twelve metres of it, along x.</summary>
    public static readonly Prop PipeRack = new Prop(
        "Pipe rack",
        () =>
            Model.Of(
                3,
                i =>
                    Rod(
                        new[] { Teal, Enamel, Palette.Rust }[i],
                        V(-6, 1.7f, i * 1.15f - 1.15f),
                        V(6, 1.7f, i * 1.15f - 1.15f),
                        0.5f
                    )
            ) + (Box(Palette.Concrete, 0.8f, 1.3f, 3.8f) + Box(Palette.Iron, 0.3f, 2.3f, 3.5f)).Spread(2, x: 7)
    ).Boxed(0.1f);

    /// <summary>Carries pipes along x over a way 20 m wide.</summary>
    public static readonly Prop PipeBridge = new Prop(
        "Pipe bridge",
        () =>
            Model.Of(
                2,
                i =>
                    Tube(
                            i == 0 ? Teal : Enamel,
                            0.5f,
                            6,
                            V(-12.4f, 0, 0),
                            V(-12.4f, 6.6f, 0),
                            V(-11.2f, 7.8f, 0),
                            V(11.2f, 7.8f, 0),
                            V(12.4f, 6.6f, 0),
                            V(12.4f, 0, 0)
                        )
                        .At(0, 0, i * 1.2f - 0.6f)
            ) + Masonry.Lattice(Ochre, 2.4f, 2.4f, 7.2f, 3).At(11.4f, 0, 0).Mirrored()
    ).Blocking(Solid.Box(3, 7, 2.8f, -11.6f), Solid.Box(3, 7, 2.8f, 11.6f));

    /// <summary>
    /// The variants tilt the beam by -11 and 11 degrees. Centred makes it turn about its middle, at
    /// 5.5. Its tail at z = -4 then lies about 0.76 lower or higher, which is why the crank rods
    /// end at 4.7 or 6.2: change the tilt and they no longer meet the beam. The hanging rod at the
    /// front is the same for both.
    /// </summary>
    public static readonly Prop Pumpjack = new Prop(
        "Pumpjack",
        2,
        i =>
            (
                Box(Palette.Concrete, 3.6f, 0.5f, 11)
                + Masonry.Lattice(Palette.Iron, 2.8f, 0.6f, 5.2f, 2)
                + (
                    Box(Teal, 0.8f, 0.8f, 9).Centred()
                    + SideProfile(Ochre, Contour.Of((4, 1.2f), (5.2f, 1), (5.7f, -0.4f), (5.2f, -2), (4, -0.6f)), 1.1f)
                )
                    .Turned(pitch: 22 * i - 11)
                    .At(0, 5.5f, 0)
                + Rod(Palette.Steel, V(0, 0, 5.1f), V(0, 4.6f, 5.1f), 0.14f, 4)
                + (
                    Cylinder(Palette.Rust, 1.5f, 0.4f).Turned(roll: 90).At(1.4f, 2, -3.6f)
                    + Rod(Palette.Iron, V(1.5f, 2.4f, -3.4f), V(0.4f, 4.7f + 1.5f * i, -4), 0.16f, 4)
                ).Mirrored()
                + Box(Teal, 1.8f, 1.8f, 2.2f).At(0, 0.5f, -3.6f)
            ).Weathered(Palette.Rust, 0.3f, 2)
    ).Boxed();

    /// <summary>
    /// Noise of the strip number picks rust above 0.55, light teal below -0.75 and otherwise a grey
    /// shaded by up to a few percent: 0.3 gives 1.03. The function must give the same answer each
    /// time, since Roof asks for strip 0 twice, once for the strip and once for the ridge. The
    /// variant number is part of the noise, so the two roofs differ.
    /// </summary>
    public static readonly Prop Shed = new Prop(
        "Shed",
        2,
        i =>
            Hall(
                i == 0 ? Teal : Paint.Matte(0xB08A62),
                strip =>
                    Noise.Cell(strip, i, 0) switch
                    {
                        > 0.55f => Palette.Rust,
                        < -0.75f => Teal.Shade(1.3f),
                        var tone => Paint.Matte(0xA9A49C).Shade(1 + tone * 0.1f),
                    }
            )
    ).Boxed(0.8f);

    /// <summary>
    /// The solid box covers the tracks and body only, 6.2 wide like the tracks. The boom and its
    /// load have no part in it.
    /// </summary>
    public static readonly Prop Crane = new Prop(
        "Crawler crane",
        () =>
        {
            // The head of the boom, before the shift of 0.8 along x that boom, stay and load all
            // get. The load repeats its z of 13 as a plain number, so move them together.
            Vector3 tip = V(0, 13, 13);
            // Pointing needs a direction from the boom's foot, so the foot at (0, 3, 2) is taken
            // off the tip. That leaves (0, 10, 11), about 14.9 long, which the lattice of 15 just
            // covers. The rope ends at 8, inside the disc that spans 7.5 to 8.2. Rope, disc and
            // car are added after Weathered, so they get no rust from it.
            return (
                    Box(Palette.Rubber, 1.6f, 1.5f, 8, bevel: 0.4f).At(2.3f, 0, 0).Mirrored()
                    + Box(Ochre, 5, 2.6f, 6.4f, bevel: 0.35f).At(0, 1.5f, -0.6f)
                    + Box(Palette.Iron, 5.2f, 2, 1.6f).At(0, 1.5f, -4.2f)
                    + Masonry.Vent().At(1, 3.8f, -2)
                    + Box(Palette.Glass, 2, 1.6f, 2.2f).Topped(Ochre).At(-1.5f, 3.6f, 1.6f)
                    + Masonry.Lattice(Ochre, 1.8f, 0.7f, 15, 6).Pointing(tip - V(0, 3, 2)).At(0.8f, 3, 2)
                    + Rod(Palette.Iron, V(0.8f, 4, -3), tip + V(0.8f, 0, 0), 0.1f, 3)
                ).Weathered(Palette.Rust, 0.3f, 2)
                + (
                    Rod(Palette.Iron, tip, tip with { Y = 8 }, 0.1f, 3)
                    + Cylinder(Palette.Iron, 1.7f, 0.7f, 10, 0.15f).At(0, 7.5f, 13)
                    + Model.Of(Wrecks.Car.Make(4)).Turned(yaw: 50).At(0, 5.7f, 13)
                ).At(0.8f, 0, 0);
        }
    ).Blocking(Solid.Box(6.2f, 5, 9, 0, -0.5f));

    /// <summary>A hall of 16 by 24 m under a roof of strips, with a great door at each end.</summary>
    public static Model Hall(Paint wall, Func<int, Paint> roof) =>
        Masonry.Gabled(wall, 16, 5, 24, 2.8f).Grounded(0.75f)
        + Masonry.Roof(roof, 16, 5, 24, 2.8f, 2)
        + (Masonry.Pane(Palette.Bone.Shade(0.85f), 8, 5) + Masonry.Pane(Masonry.Dark, 7, 4.5f, 0.1f))
            .At(0, 0, -12)
            .Around(2)
        + Masonry
            .Window(Palette.Bone.Shade(0.85f), Palette.Glass)
            .Spread(5, x: 4.2f)
            .At(0, 2, -8)
            .Turned(yaw: 90)
            .Around(2)
        + (Cylinder(Palette.Gunmetal, 0.6f, 1, 6) + Cone(Palette.Steel, 1, 0.6f, 6).At(0, 1, 0))
            .Spread(3, z: 7)
            .At(0, 7.8f, 0);
}
