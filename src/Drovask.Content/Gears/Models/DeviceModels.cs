/*
 * Builds models by shaping a part about its own axis, painting and turning it, moving it into
 * place and joining it to the rest with +. The order in a chain matters: a paint zone is read
 * where the part lies at that moment, and a turn goes about the origin. NitroBottles and EmpCoil
 * stand on the rack of DropperModels, while Bottle and NitroBlue also serve the guns.
 */
using static Drovask.Content.Palette;
using static Drovask.Content.Shapes;

namespace Drovask.Content;

/// <summary>The gears that neither shoot, drop nor ram.</summary>
public static class DeviceModels
{
    public static readonly Paint NitroBlue = Paint.Shiny(0x2468F0);

    /// <summary>A pressure bottle that lies along Z, with its foot on the origin and its valve in front.</summary>
    public static Model Bottle(Paint paint, Paint label, float radius, float length) =>
        (
            Lathe(
                    paint,
                    8,
                    (0.6f * radius, 0),
                    (radius, 0.1f * length),
                    (radius, 0.78f * length),
                    (0.35f * radius, length)
                )
                .Painted(label, Zone.Y(0.35f * length, 0.55f * length))
            + Cylinder(Brass, 0.35f * radius, 0.2f, sides: 6).At(0, length, 0)
        ).Turned(pitch: 90);

    /// <summary>
    /// The nozzles are turned by -90 to point back, from z = -0.1 to -1.6. The bottles already lie
    /// along Z, so a pitch of -40 lifts their valves. Their spacing of 0.7 just clears their width
    /// of 0.66.
    /// </summary>
    public static Model NitroBottles() =>
        DropperModels.Rack()
        + (
            Lathe(Gunmetal, 8, (0.3f, 0), (0.42f, 0.3f), (0.42f, 0.9f), (0.3f, 1.1f), (0.48f, 1.5f))
                .Painted(Chrome, Zone.Y(from: 1.1f)) + Cylinder(Electric, 0.38f, 0.02f).At(0, 1.5f, 0)
        )
            .Turned(pitch: -90)
            .At(0.6f, 0.25f, -0.1f)
            .Mirrored()
        + Bottle(NitroBlue, Bone, 0.33f, 1.4f).Turned(pitch: -40).Spread(3, x: 0.7f).At(0, 0.7f, -1.1f);

    /// <summary>
    /// The rings shrink as they climb: radii 0.58, 0.49 and 0.4 at heights 0.65, 1.01 and 1.37. The
    /// coil is moved back as a whole, since the rack is already in place.
    /// </summary>
    public static Model EmpCoil() =>
        DropperModels.Rack()
        + (
            Cone(Gunmetal, 0.6f, 0.45f, topRadius: 0.4f)
            + Cylinder(Electric, 0.22f, 1.3f, sides: 6).At(0, 0.4f, 0)
            + Model.Of(3, i => Torus(Copper, 0.58f - 0.09f * i, 0.12f, tubeSides: 4).At(0, 0.65f + 0.36f * i, 0))
            + Sphere(Chrome, 0.42f).Painted(Electric, Zone.Y(-0.08f, 0.08f)).At(0, 1.9f, 0)
            + (Cylinder(NitroBlue, 0.26f, 0.8f, sides: 6) + Cone(Electric, 0.18f, 0.3f, sides: 6).At(0, 0.8f, 0))
                .At(0.88f, 0, 0)
                .Mirrored()
        ).At(0, 0, DropperModels.Middle);

    public static Model Bomb()
    {
        Paint casing = Paint.Satin(0x4E6238);
        // Stands upright here, tail at -1.4 and nose at 1.35, so the paint bands are heights along
        // Y. The later pitch of 90 lays it along Z.
        Model shell = Lathe(
                casing,
                10,
                (0.2f, -1.4f),
                (0.62f, -0.7f),
                (0.8f, 0),
                (0.76f, 0.6f),
                (0.5f, 1.1f),
                (0, 1.35f)
            )
            .Painted(Hazard, Zone.Y(-0.35f, 0.6f))
            .Painted(Red, Zone.Y(from: 1.1f));
        // The yaw of 45 sets the fins diagonally, so that once the bomb lies down none points
        // straight at the ground.
        Model fins = SideProfile(Red, Contour.Of((0.3f, -0.8f), (0.85f, -1.2f), (0.85f, -1.75f), (0.1f, -1.5f)), 0.1f)
            .Turned(yaw: 45)
            .Around(4);
        // The blades turn about the sign's own centre and only then shift by 0.1, so they stay
        // together.
        IEnumerable<Zone> trefoil = Enumerable
            .Range(0, 3)
            .SelectMany(i =>
                Zone.FromAbove(Contour.Of((0, 0.06f), (-0.24f, 0.44f), (0.24f, 0.44f)).Turned(120 * i).At(0, 0.1f))
            );
        // The trefoil is painted after the pitch, to fall on the upper side of the lying bomb. The
        // shell's lowest point is 0.85 - 0.8 = 0.05, below the cradle tops at 0.32, so it rests in
        // them.
        return Box(Iron, 1.4f, 0.4f, 0.25f, bevel: 0.05f).Spread(2, z: 1.1f).At(0, -0.08f, 0)
            + (shell + fins).Turned(pitch: 90).Painted(Charcoal, trefoil).At(0, 0.85f, 0.1f);
    }

    public static Model StunnerMast() =>
        Cylinder(Iron, 0.7f, 0.28f, sides: 10, bevel: 0.06f).At(0, -0.08f, 0) + Cylinder(Steel, 0.2f, 0.7f, sides: 6);

    public static Model StunnerHorns()
    {
        (Paint violet, Paint glow) = (Paint.Shiny(0x8A3FE0), Paint.Glowing(0xE0A8FF));
        // Built upright and laid outwards later. It starts 0.2 from the axis, inside the hub of
        // radius 0.4, which leaves no gap.
        Model horn =
            Lathe(violet, 8, (0.18f, 0.2f), (0.24f, 0.7f), (0.56f, 1.2f)).Painted(Bone, Zone.Y(from: 1.08f))
            + Cylinder(Charcoal, 0.47f, 0.02f).At(0, 1.2f, 0)
            + Cone(glow, 0.22f, 0.3f, sides: 6).At(0, 1.2f, 0);
        // The hub and horns are centred on the vertical axis through the origin, so the model can
        // turn on it without wobbling.
        return Cylinder(Gunmetal, 0.4f, 0.6f, sides: 6, bevel: 0.08f).Centred()
            + Dome(glow, 0.3f).At(0, 0.3f, 0)
            + horn.Turned(pitch: 90).Around(3);
    }

    /// <summary>
    /// The scoop widens towards the front, and its three red discs sit at 0.95 + 0.15 = 1.1, the
    /// middle of its mouth.
    /// </summary>
    public static Model Supercharger() =>
        Box(Red, 1.3f, 0.5f, 1.7f, bevel: 0.1f).At(0, -0.08f, 0)
        + Box(Steel, 0.9f, 0.45f, 1.3f, bevel: 0.12f).Striped(Gunmetal, 0.11f, Vector3.Forward).At(0, 0.4f, 0)
        + Loft(
                Chrome,
                (-0.55f, Contour.Rectangle(0.6f, 0.15f).Chamfered(0.05f)),
                (0.8f, Contour.Rectangle(1.3f, 0.5f).Chamfered(0.15f).At(0, 0.15f))
            )
            .At(0, 0.95f, 0)
        + Rod(Red, V(0, 1.1f, 0.8f), V(0, 1.1f, 0.84f), 0.18f, sides: 8).Spread(3, x: 0.4f)
        + (
            Rod(Rubber, V(0, 0.6f, 0.65f), V(0, 0.6f, 0.95f), 0.22f, sides: 8)
            + Rod(Rubber, V(0, 0.2f, 0.85f), V(0, 0.2f, 0.98f), 0.26f, sides: 8)
        )
        + Tube(Chrome, 0.12f, 6, V(0.6f, 0.2f, 0), V(0.95f, 0.35f, -0.1f), V(1.05f, 1.1f, -0.4f))
            .Spread(3, z: 0.42f)
            .At(0, 0, 0.1f)
            .Mirrored();
}
