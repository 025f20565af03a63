using static Drovask.Content.Coachwork;
using static Drovask.Content.Fittings;
using static Drovask.Content.Palette;
using static Drovask.Content.Shapes;

namespace Drovask.Content;

// The two that are too big to argue with.
public static partial class EnemyModels
{
    /// <summary>A road train, long enough to close a road when it stands across it.</summary>
    private static VehicleDesign Gargantua()
    {
        Paint hot = Paint.Satin(0xE81E32);
        Tyre tyre = new(Tread.Spiked, 1, 0.9f, hot);
        Axle[] axles =
        [
            new(5.4f, 1.85f, tyre),
            new(1.2f, 1.85f, tyre),
            new(-3.4f, 1.85f, tyre),
            new(-5.6f, 1.85f, tyre),
        ];
        Model tractor =
            Shell(
                    Armour,
                    (2.2f, 1.7f, 0.9f, 2.7f),
                    (4.5f, 1.7f, 0.9f, 2.7f),
                    (4.7f, 1.3f, 0.9f, 2.7f),
                    (7, 1.1f, 0.9f, 2.45f)
                )
                .Stripes(hot, Armour, 0, 0.55f)
            + Cabin(Armour, 1.6f, (2.65f, 3.75f), (2.3f, 4.6f), (0, 0.4f), 2, Sodium.Shade(0.8f))
            + Arches(Plate, 0.6f, axles[0])
            + Blower(hot).Scaled(1.4f).At(0.55f, 2.5f, 5.7f).Mirrored()
            + Grille(0.85f, 1.1f, frame: Steel).At(0, 1.25f, 7)
            + Stack(3.4f, 0.24f).At(1.8f, 1.5f, 2.4f).Mirrored()
            + LampBar(6).At(0, 3.7f, 4.1f)
            + LoftUp(
                    hot,
                    (0.4f, Contour.Symmetric((2.3f, 6.7f), (2.3f, 7.2f), (0, 8.5f))),
                    (1.5f, Contour.Symmetric((2, 6.6f), (2, 6.8f), (0, 7.4f)))
                )
                .Striped(Armour, 0.42f, Vector3.Right);
        Model tank = Bottle(Armour, 1.75f, 8.8f, 10)
            .Painted(hot, new[] { -3.3f, -0.3f, 2.7f }.Select(z => Zone.Z(z, z + 0.6f)))
            .Scaled(1.05f, 0.8f, 1)
            .At(0, 2.65f, -2.6f);
        Model trailer =
            tank
            + Box(Plate, 1.3f, 0.14f, 4.6f).At(0, 3.97f, -2.2f)
            + Cylinder(Iron, 0.45f, 0.25f).At(0, 4.1f, -2.2f).Spread(2, z: 2.8f)
            + Spike(Steel, V(1.3f, 3.4f, -2.6f), V(2.4f, 4.2f, -2.6f), 0.24f).Spread(6, z: 1.4f).Mirrored()
            + TaperedBox(Plate, 0.3f, 1.3f, 2.3f, 0.2f, 2.6f).At(1.95f, 0.6f, -1.1f).Mirrored()
            + Tray(hot, Charcoal, 1.15f, 0.9f, 1.7f).At(0, 3.6f, -5.9f)
            + Driver(Bone, Leather).Scaled(1.3f).Turned(yaw: 180).At(0, 4.1f, -5.9f)
            + Pennant(hot, 1.6f).Scaled(1.5f).At(1.05f, 4.3f, -6.6f).Mirrored()
            + Bumper(Plate, 2, 0.8f, -7, 0.6f)
            + TailLamps(1.3f, 1.5f, -7, 0.8f);
        return new(tractor + trailer + Chassis(1.2f, 1, -7, 6.5f, axles), Mount: 3.2f, axles);
    }

    /// <summary>A quarry machine rebuilt as a beast, with jaws for a bumper and a crest down its back.</summary>
    private static VehicleDesign Leviathan()
    {
        Paint hot = Paint.Satin(0x14E0B4);
        Tyre tyre = new(Tread.Spiked, 1.55f, 1.4f, hot);
        (Axle front, Axle rear) = (new(2.1f, 2.45f, tyre), new(-2.7f, 2.45f, tyre));
        Model Teeth(float tipY) =>
            Model
                .Of(
                    4,
                    i =>
                        Spike(
                            Bone,
                            V(0.25f + i * 0.45f, 0, -0.09f * i * i),
                            V(0.3f + i * 0.5f, tipY, 0.25f - 0.09f * i * i),
                            0.26f
                        )
                )
                .Mirrored();
        Model head =
            Shell(Armour, (1.2f, 1.9f, 2.2f, 4.1f), (3.4f, 1.9f, 2.4f, 3.8f), (5.2f, 1.3f, 2.6f, 3.15f))
                .OnTop(hot, Armour, Markings.Chevron.Scaled(1.6f, 0.9f).At(0, 4.6f))
            + TaperedBox(Headlamp, 0.9f, 0.3f, 0.5f, 0.8f, 0.2f).Turned(yaw: -25).At(1.15f, 3.72f, 3.3f).Mirrored()
            + Teeth(-0.85f).At(0, 2.75f, 5.1f)
            + Prism(Plate, Contour.Symmetric((1.7f, 3), (2, 4.9f), (1.1f, 5.9f)), 0.7f, 0.12f).At(0, 0.55f, 0)
            + Teeth(0.95f).At(0, 1.2f, 5.65f)
            + Box(Flame, 2.6f, 1.3f, 0.8f).At(0, 1.2f, 3.9f);
        Model scales = Model.Of(
            4,
            i =>
                (
                    Shell(Armour, (-0.9f, 2.35f, 2.9f, 4.75f), (0.7f, 2, 2.9f, 4.25f)).Sash(hot, Armour, -1, -0.6f)
                    + Fin(hot, 1.3f, 1.2f, 0.4f).At(0, 4.35f, -0.1f)
                    + Spike(Steel, V(1.9f, 4.1f, 0), V(3, 4.9f, -0.7f), 0.3f).Mirrored()
                )
                    .At(0, -2.9f, 0)
                    .Scaled(1 - 0.09f * i, 1 - 0.12f * i, 1)
                    .At(0, 2.9f, 0.5f - 1.45f * i)
        );
        Model hull =
            head
            + scales
            + Shell(Iron, (-4.8f, 1.5f, 1.3f, 3), (3.6f, 1.7f, 0.9f, 3))
            + AxleBars(front, rear)
            + Nozzle(Flame, 0.55f, 0.9f).At(0.8f, 2.3f, -4.7f).Mirrored();
        return new(hull, Mount: 2.2f, front, rear);
    }
}
