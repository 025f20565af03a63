/*
 * Builds three derailed rail vehicles. Each field supplies a name, a lean and a function for its
 * upper body, and Derailed adds the frame, wheels, rust, tilt and solid they share. Bodies are
 * modelled with y = 0 at the top of the frame.
 */
using static Drovask.Content.Shapes;

namespace Drovask.Content;

/// <summary>Rolling stock that has left the rails. Each is 15 m long, along z.</summary>
public static class Trains
{
    /// <summary>
    /// Bonnet and cab overlap slightly near z = -2.5, so no gap shows. Bands are painted before
    /// each box is moved and are measured from its own base.
    /// </summary>
    public static readonly Prop Engine = Derailed(
        "Locomotive",
        lean: -9,
        () =>
            Box(Paint.Matte(0xD39A2E), 3.2f, 2.8f, 9.6f, bevel: 0.5f)
                .Painted(Palette.Iron, Zone.Y(0.8f, 1.4f))
                .At(0, 0, 2.2f)
            + Box(Paint.Matte(0x3F8F8C), 4.2f, 4, 3.8f, bevel: 0.4f)
                .Painted(Masonry.Dark, Zone.Y(2.3f, 3.3f))
                .At(0, 0, -4.4f)
            + Masonry.Vent().Spread(3, z: 2.4f).At(0, 2.1f, 2.4f)
            + TaperedBox(Palette.Rust, 4, 1.4f, 2.4f, 3, 0.3f, -1).At(0, -1.2f, 8.2f)
    );

    public static readonly Prop TankWagon = Derailed(
        "Tank wagon",
        lean: 14,
        () =>
            Wrecks
                .Tank(Palette.Gunmetal, 2.1f, 13)
                .Painted(Palette.Bone, Zone.Z(-4.6f, -3.6f), Zone.Z(3.6f, 4.6f))
                .At(0, 2, 0) + Cylinder(Palette.Iron, 1, 0.8f).At(0, 3.8f, 0)
    );

    /// <summary>
    /// The door is placed 2.1 out, half the width, then turned to one side and copied to the other.
    /// </summary>
    public static readonly Prop Boxcar = Derailed(
        "Boxcar",
        lean: 5,
        () =>
            Masonry.Gabled(Paint.Matte(0xA4502F), 4.2f, 3.4f, 13.6f, 0.6f)
            + Masonry.Roof(strip => Palette.Concrete.Shade(1 - strip % 3 * 0.06f), 3.2f, 3.6f, 12.6f, 0.5f)
            + Masonry.Pane(Masonry.Dark, 3.4f, 2.9f).At(0, 0, -2.1f).Turned(yaw: 90).Around(2)
    );

    /// <summary>
    /// The frame spans 0.9 to 1.5, hence the lift of 1.5 for the body. Wheels are added after the
    /// rust and stay free of it; one pair mirrored both ways makes eight. Grounded comes after the
    /// roll, so its shading follows the ground and not the tilted floor.
    /// </summary>
    private static Prop Derailed(string name, float lean, Func<Model> body) =>
        new Prop(
            name,
            () =>
                (
                    (Box(Palette.Iron, 4, 0.6f, 15).At(0, 0.9f, 0) + body().At(0, 1.5f, 0)).Weathered(
                        Palette.Rust,
                        0.45f,
                        2.5f
                    ) + Wrecks.Wheel(0.8f).Spread(2, z: 1.9f).At(1.9f, 0.7f, 4.8f).Mirrored().MirroredEndways()
                )
                    .Turned(roll: lean)
                    .At(0, -0.2f, 0)
                    .Grounded(0.78f)
        ).Blocking(Solid.Box(4.4f, 5, 15));
}
