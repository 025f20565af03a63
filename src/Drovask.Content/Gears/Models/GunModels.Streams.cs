/*
 * Adds guns with bottles, tanks and glowing parts to the class, on the same Mount and the same
 * axis height, Bore, as the others. Pipe, Receiver and Mouth place their parts on that axis
 * themselves, while shapes made directly must be raised to it. Neighbouring sections overlap a
 * little or hide their joint under a ring, so moving one usually means moving the next.
 */
using static Drovask.Content.Palette;
using static Drovask.Content.Shapes;

namespace Drovask.Content;

// The guns that pour or shine rather than shoot.
public static partial class GunModels
{
    /// <summary>
    /// The bottles' valves reach from z = 0.35 to 0.55, so each hose can start inside one at 0.45
    /// and bend in to the barrel.
    /// </summary>
    public static Model Flamethrower() =>
        Mount()
        + DeviceModels.Bottle(Red, Hazard, radius: 0.4f, length: 1.6f).At(0.5f, 0.72f, -1.25f).Mirrored()
        + Receiver(Iron, 0.5f, 0.5f, from: -0.6f, to: 0.7f)
        + Pipe(Steel, 0.7f, 1.55f, 0.22f).Striped(Iron, 0.14f, Vector3.Forward)
        + Pipe(Copper, 1.5f, 2, 0.2f, sides: 8, endRadius: 0.42f)
        + Pipe(Flame, 2, 2.02f, 0.32f, sides: 8)
        + Tube(Rubber, 0.08f, 5, Bend(V(0.5f, 0.72f, 0.45f), V(0.6f, 0.75f, 1.05f), V(0.15f, Bore, 1.1f), 3))
            .Mirrored();

    public static Model WaterCannon()
    {
        Paint blue = Paint.Shiny(0x2B8CF0);
        // The second chrome ring runs from z = 1.1 to 1.22 and hides the joint at 1.2 between
        // barrel and nozzle. The wheel's stem starts at 1.65, inside the tank, whose top is at
        // 1.73.
        return Mount()
            + Sphere(blue, 0.78f, sides: 10).Painted(Bone, Zone.Z(-0.12f, 0.12f)).At(0, 0.95f, -0.5f)
            + Pipe(Red, 0.1f, 1.2f, 0.27f, sides: 8)
            + Pipe(Chrome, 0.4f, 0.52f, 0.35f, sides: 8).Repeated(2, z: 0.7f)
            + Pipe(Brass, 1.2f, 1.85f, 0.27f, sides: 8, endRadius: 0.14f)
            + Mouth(Brass, 1.85f, 2, 0.22f)
            + (
                Torus(Red, 0.3f, 0.06f, sides: 8, tubeSides: 4)
                + Box(Red, 0.6f, 0.05f, 0.07f).Around(4)
                + Cylinder(Steel, 0.07f, 0.3f, 5).At(0, -0.25f, 0)
            ).At(0, 1.9f, -0.5f);
    }

    public static Model Laser()
    {
        (Paint shell, Paint ruby) = (Paint.Shiny(0xF2F4F8), Paint.Glowing(0xFF1F5E));
        // Drawn with its heights measured from the gun's axis, not from the ground, because it is
        // copied around that axis first.
        Model prong = SideProfile(
            shell,
            Contour.Of((0.2f, 0.25f), (0.2f, 0.62f), (1.2f, 0.58f), (1.9f, 0.25f), (1.1f, 0.42f)),
            0.2f
        );
        // The prongs go around Z before they are raised to Bore; raised first, they would circle
        // the origin instead. Their tips close in around the crystal.
        return Mount()
            + Tube(
                    shell,
                    8,
                    (V(0, Bore, -1.2f), 0.25f),
                    (V(0, Bore, -0.8f), 0.58f),
                    (V(0, Bore, 0.1f), 0.58f),
                    (V(0, Bore, 0.5f), 0.35f)
                )
                .Painted(ruby, Zone.Z(-0.55f, -0.42f), Zone.Z(-0.28f, -0.15f))
            + Pipe(Charcoal, 0.5f, 1.3f, 0.13f)
            + Pipe(ruby, 0.62f, 0.72f, 0.28f, sides: 8).Repeated(3, z: 0.22f)
            + Tube(ruby, 4, (V(0, Bore, 1.25f), 0.05f), (V(0, Bore, 1.45f), 0.2f), (V(0, Bore, 1.85f), 0))
            + prong.Around(3, Vector3.Forward).At(0, Bore, 0)
            + Prism(Iron, Contour.Of((0.5f, -0.1f), (1.05f, -0.8f), (1.05f, -1.3f), (0.4f, -0.85f)), 0.1f)
                .At(0, Bore - 0.05f, 0)
                .Mirrored();
    }

    /// <summary>
    /// The four rings start at 0.6, 0.88, 1.16 and 1.44, and the last covers the joint at 1.5 where
    /// the needle begins. The bottles sink slightly into the receiver.
    /// </summary>
    public static Model NitroLauncher() =>
        Mount()
        + Receiver(Iron, 0.85f, 0.55f, from: -1, to: 0.6f)
        + DeviceModels.Bottle(DeviceModels.NitroBlue, Bone, radius: 0.3f, length: 1.4f).At(0, Bore + 0.48f, -1.1f)
        + DeviceModels
            .Bottle(DeviceModels.NitroBlue, Bone, radius: 0.3f, length: 1.4f)
            .At(0.68f, Bore, -1.1f)
            .Mirrored()
        + Pipe(Electric, 0.6f, 1.5f, 0.2f)
        + Pipe(Chrome, 0.6f, 0.72f, 0.32f, sides: 8).Repeated(4, z: 0.28f)
        + Pipe(Chrome, 1.5f, 2.05f, 0.2f, endRadius: 0.03f);
}
