/*
 * Builds the designs of the tanker and two worn civilian cars. They go through the same steps as
 * the armed vehicles, from axles to summed hull to VehicleDesign, and each has a mount too, since
 * the design needs one to find its top socket and the height of its body. Dull paints, rust
 * patches and luggage are laid over plain shells and cabins. The mount has to lie over the hull,
 * or reading TopSocket throws.
 */
using static Drovask.Content.Coachwork;
using static Drovask.Content.Fittings;
using static Drovask.Content.Palette;
using static Drovask.Content.Shapes;

namespace Drovask.Content;

// Those who only want to get home, and the tanker that everybody wants.
public static partial class EnemyModels
{
    private static VehicleDesign GiftCar()
    {
        Tyre tyre = new(Tread.Road, 0.58f, 0.5f, Gold);
        Axle[] axles = [new(2, 1.12f, tyre), new(-0.9f, 1.12f, tyre), new(-2.15f, 1.12f, tyre)];
        Paint black = Paint.Shiny(0x2A2630);
        // The last point lies on the axis, so the two mirrored halves close in a single tip.
        Contour drop = Contour.Symmetric((0.25f, -0.7f), (0.52f, -0.45f), (0.52f, -0.05f), (0, 0.85f));
        // Painted while still round and centred on the origin, then flattened, so the markings are
        // squashed along with it. The drop on top reaches z 0.98 and so stays clear of the band
        // that starts at 1.15.
        Model tank = Bottle(black, 1.15f, 3.9f, 10)
            .Sash(Gold, black, 1.15f, 1.5f)
            .Sash(Gold, black, -1.5f, -1.15f)
            .OnTop(Gold.With(Finish.Glowing), black, drop.Scaled(1.15f))
            .OnSides(Gold, black, drop.Scaled(0.6f))
            .Scaled(1.05f, 0.82f, 1);
        // Only the front axle gets arches; the rear ones run beneath the tank. The bumpers are
        // placed one by one because the ends lie at different distances, 2.9 and -3.1.
        Model hull =
            tank.At(0, 1.8f, -1.1f)
            + Chassis(0.8f, 0.65f, -3.1f, 2.6f)
            + Shell(black, (0.95f, 1.05f, 0.55f, 1.5f), (2, 1, 0.55f, 1.5f), (2.85f, 0.75f, 0.55f, 1.35f))
                .Stripes(Gold, black, 0, 0.2f)
            + Cabin(Gold, 0.98f, (1.45f, 2.2f), (0.95f, 2.2f), (0.05f, 0.3f))
            + Arches(Gold, 0.7f, axles[0])
            + Cylinder(Sodium, 0.2f, 0.28f, 6).At(0, 2.2f, 1.45f)
            + Grille(0.42f, 0.6f, frame: Gold).At(0, 0.68f, 2.85f)
            + Bumper(Gold, 1.2f, 0.45f, 2.9f)
            + Bumper(Gold, 1.2f, 0.6f, -3.1f)
            + RoundLamps(0.68f, 1.1f, 2.8f, 0.16f)
            + TailLamps(0.7f, 0.92f, -3.1f);
        // The middle of the tank, so a gun would stand on its crown at about 1.8 + 1.15 * 0.82 =
        // 2.74.
        return new(hull, Mount: -1.1f, axles);
    }

    private static VehicleDesign CommonA()
    {
        Paint dull = Paint.Matte(0x8494A0);
        Tyre tyre = new(Tread.Road, 0.44f, 0.36f, Steel);
        (Axle front, Axle rear) = (new(1.3f, 0.92f, tyre), new(-1.25f, 0.92f, tyre));
        // The wheel wells are cut from the shell alone, before the cabin is added to it.
        Model body =
            Shell(
                    dull,
                    (-2.1f, 0.88f, 0.45f, 1.05f),
                    (-1.2f, 0.96f, 0.35f, 1.12f),
                    (1.2f, 0.96f, 0.35f, 1.1f),
                    (2.1f, 0.88f, 0.42f, 0.95f)
                )
                .WheelWells(dull, front, rear) + Cabin(dull, 0.85f, (1.08f, 1.72f), (-1.95f, 0.85f), (0.25f, 0.5f), 3);
        // The patches are painted on the joined body, before any luggage is added, so the load
        // keeps its own colours. MirroredEndways copies the bumper only, giving one at z 2.08 and
        // one at -2.08.
        Model hull =
            body.OnTop(Rust, dull, Contour.Circle(0.5f, 5).At(0.45f, 1.5f))
                .OnSides(Paint.Matte(0xA89878), dull, Contour.Rectangle(1, 0.5f).At(0.1f, 0.75f))
            + Rack(Iron, 0.6f, 1.7f).At(0, 1.7f, -0.7f)
            + Trunk(Leather, 0.9f, 0.32f, 0.65f).At(0, 1.76f, -0.35f)
            + Bedroll(Palette.Canvas, 0.55f).At(0, 1.76f, -1.1f)
            + Bumper(Steel, 0.95f, 0.4f, 2.08f, 0.16f).MirroredEndways()
            + RoundLamps(0.6f, 0.76f, 2.1f, 0.14f)
            + TailLamps(0.65f, 0.85f, -2.06f, 0.25f);
        // On the roof, just ahead of the trunk. Its lid rises less than 0.42 above the roof, too
        // little to call for any turret lift.
        return new(hull, Mount: 0, front, rear);
    }

    private static VehicleDesign CommonB()
    {
        Paint dull = Paint.Matte(0x8E9A72);
        Tyre tyre = new(Tread.Road, 0.48f, 0.4f, Palette.Canvas);
        (Axle front, Axle rear) = (new(1.45f, 0.95f, tyre), new(-1.3f, 0.95f, tyre));
        // The shell covers only the front, from z -0.1; behind it the chassis carries the tray.
        // The iron box fills the space under the tray, and the load rests inside at 1.05.
        Model hull =
            Shell(dull, (-0.1f, 0.92f, 0.42f, 1.25f), (1.1f, 0.88f, 0.42f, 1.25f), (2.2f, 0.62f, 0.45f, 1.12f))
                .OnTop(Rust, dull, Contour.Circle(0.4f, 5).At(-0.3f, 1.7f))
            + Cabin(dull, 0.84f, (1.2f, 1.9f), (-0.1f, 1.15f), (0.08f, 0.3f))
            + Arches(dull.Shade(0.8f), 0.8f, front)
            + Chassis(0.6f, 0.5f, -2.2f, 0)
            + Tray(Wood.Shade(0.85f), DarkWood, 1.05f, 0.5f, 2.1f).At(0, 0.98f, -1.2f)
            + Box(Iron, 1.2f, 0.3f, 1.8f).At(0, 0.7f, -1.2f)
            + Crate(Palette.Canvas, 0.8f, 0.75f, 0.8f).Turned(yaw: 12).At(-0.4f, 1.05f, -0.75f)
            + Drum(Concrete, Rust).At(0.5f, 1.05f, -0.7f)
            + Bedroll(Concrete, 0.8f, 0.28f).At(0, 1.05f, -1.75f)
            + Grille(0.38f, 0.45f, frame: Steel).At(0, 0.55f, 2.2f)
            + Bumper(Steel, 1, 0.4f, 2.25f, 0.16f)
            + RoundLamps(0.72f, 1.05f, 2, 0.14f);
        // On the cab roof at 1.9. The crate behind it ends at 1.8, so it does not get in the way
        // of a barrel.
        return new(hull, Mount: 0.45f, front, rear);
    }
}
